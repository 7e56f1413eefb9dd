/*
 * Models the reply registered under SC_GetGiftBag, naming the gift by its id alone.
 */
namespace Game.Core.Player;

/// <summary>The gift claimed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetGiftBag)]
[KaWireRecord]
public sealed partial class PK_SC_GetGiftBag : KaNetReply
{
    public PK_SC_GetGiftBag() : base(RuNetMsgType.SC_GetGiftBag) { }

    public int GiftId { get; private set; }
}
