namespace Game.Features.Friend;

/// <summary>The gift collected from a friend: a row of the friend-gift table.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetFriendGift)]
[KaWireRecord]
public sealed partial class PK_SC_GetFriendGift : KaNetReply
{
    public PK_SC_GetFriendGift() : base(RuNetMsgType.SC_GetFriendGift) { }

    public long Guid { get; set; }
    public int GiftId { get; set; }
}
