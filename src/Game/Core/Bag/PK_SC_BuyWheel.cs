namespace Game.Core.Bag;

/// <summary>The wheel's prize: where it went and how many.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BuyWheel)]
public sealed class PK_SC_BuyWheel() : KaNetReply(RuNetMsgType.SC_BuyWheel)
{
    public RuItemBagType BagType { get; set; }
    public short BagIndex { get; set; }
    public int ItemNum { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BagType = (RuItemBagType)wire.Sbyte((int)BagType);
        BagIndex = wire.Short(BagIndex);
        ItemNum = wire.Int(ItemNum);
    }
}
