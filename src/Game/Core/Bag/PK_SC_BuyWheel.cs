namespace Game.Core.Bag;

/// <summary>The wheel's prize: where it went and how many.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BuyWheel)]
[KaWireRecord]
public sealed partial class PK_SC_BuyWheel() : KaNetReply(RuNetMsgType.SC_BuyWheel)
{
    [KaWire(As = typeof(sbyte))]
    public RuItemBagType BagType { get; set; }
    public short BagIndex { get; set; }
    public int ItemNum { get; set; }
}
