namespace Game.Features.Friend;

/// <summary>Gives a friend wine to raise the intimacy.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GiveWineFriend() : KaNetPacket(RuNetMsgType.CS_GiveWineFriend)
{
    public long Guid { get; set; }
    public int WineId { get; set; }
    public int WineNum { get; set; }
}
