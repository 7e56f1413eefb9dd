namespace Game.Features.Pvp;

/// <summary>Asks for one leaderboard.</summary>
public sealed class PK_CS_RankList() : KaNetPacket(RuNetMsgType.CS_RankList)
{
    /// <summary>A <see cref="Game.Config.RuRankType"/> value.</summary>
    public short RankType { get; set; }

    public override void Serialize(KaWire wire) => RankType = wire.Short(RankType);
}
