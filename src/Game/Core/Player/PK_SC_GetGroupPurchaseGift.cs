/*
 * Has the same single-id shape as PK_SC_GetGiftBag, but its own message type keeps the two claims
 * apart.
 */
namespace Game.Core.Player;

/// <summary>The group-purchase gift claimed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetGroupPurchaseGift)]
[KaWireRecord]
public sealed partial class PK_SC_GetGroupPurchaseGift : KaNetReply
{
    public PK_SC_GetGroupPurchaseGift() : base(RuNetMsgType.SC_GetGroupPurchaseGift) { }

    public int GiftId { get; private set; }
}
