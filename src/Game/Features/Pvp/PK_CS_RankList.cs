namespace Game.Features.Pvp;

/// <summary>Asks for one leaderboard.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RankList() : KaNetPacket(RuNetMsgType.CS_RankList)
{
    /// <summary>A <see cref="Game.Config.RuRankType"/> value.</summary>
    public short RankType { get; set; }
}
