namespace Game.Features.Friend;

/// <summary>Gives a friend wine to raise the intimacy.</summary>
public sealed class PK_CS_GiveWineFriend() : KaNetPacket(RuNetMsgType.CS_GiveWineFriend)
{
    public long Guid { get; set; }
    public int WineId { get; set; }
    public int WineNum { get; set; }

    public override void Serialize(KaWire wire)
    {
        Guid = wire.Long(Guid);
        WineId = wire.Int(WineId);
        WineNum = wire.Int(WineNum);
    }
}
