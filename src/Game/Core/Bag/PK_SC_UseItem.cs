namespace Game.Core.Bag;

/// <summary>An item was used: its table id and how many.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_UseItem)]
[KaWireRecord]
public sealed partial class PK_SC_UseItem() : KaNetReply(RuNetMsgType.SC_UseItem)
{
    public int ItemId { get; set; }
    public int UseNum { get; set; }
}
