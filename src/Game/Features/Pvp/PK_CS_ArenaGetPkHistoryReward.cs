namespace Game.Features.Pvp;

/// <summary>Claims one best-rank reward by its reward id.</summary>
public sealed class PK_CS_ArenaGetPkHistoryReward() : KaNetPacket(RuNetMsgType.CS_ArenaGetPkHistoryReward)
{
    public short Id { get; set; }

    public override void Serialize(KaWire wire) => Id = wire.Short(Id);
}
