namespace Game.Features.Friend;

/// <summary>The gift collected from a friend: a row of the friend-gift table.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetFriendGift)]
public sealed class PK_SC_GetFriendGift : KaNetReply
{
    public PK_SC_GetFriendGift() : base(RuNetMsgType.SC_GetFriendGift) { }

    public long Guid { get; set; }
    public int GiftId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Guid = wire.Long(Guid);
        GiftId = wire.Int(GiftId);
    }
}
