namespace Game.Core.Player;

/// <summary>Claims a group-purchase gift.</summary>
public sealed class PK_CS_GetGroupPurchaseGift : KaNetPacket
{
    public PK_CS_GetGroupPurchaseGift() : base(RuNetMsgType.CS_GetGroupPurchaseGift) { }

    public int GiftId { get; set; }
    public int GroupId { get; set; }

    public override void Serialize(KaWire wire)
    {
        GiftId = wire.Int(GiftId);
        GroupId = wire.Int(GroupId);
    }
}
