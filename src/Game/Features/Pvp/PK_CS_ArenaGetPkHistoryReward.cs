namespace Game.Features.Pvp;

/// <summary>Claims one best-rank reward by its reward id.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ArenaGetPkHistoryReward() : KaNetPacket(RuNetMsgType.CS_ArenaGetPkHistoryReward)
{
    public short Id { get; set; }
}
