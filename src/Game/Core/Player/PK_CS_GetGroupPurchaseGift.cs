/*
 * Names the gift and its group by two separate ids, both set by the caller before sending.
 */
namespace Game.Core.Player;

/// <summary>Claims a group-purchase gift.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetGroupPurchaseGift : KaNetPacket
{
    public PK_CS_GetGroupPurchaseGift() : base(RuNetMsgType.CS_GetGroupPurchaseGift) { }

    public int GiftId { get; set; }
    public int GroupId { get; set; }
}
