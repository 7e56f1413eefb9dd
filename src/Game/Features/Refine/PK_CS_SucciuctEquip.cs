namespace Game.Features.Refine;

/// <summary>Draws three candidates for one attribute row of an equipment instance.</summary>
public sealed class PK_CS_SucciuctEquip() : KaNetPacket(RuNetMsgType.CS_SucciuctEquip)
{
    public RuItemBagType BagType { get; set; }
    public int BagIndex { get; set; }
    public sbyte AttrIndex { get; set; }

    public override void Serialize(KaWire wire)
    {
        BagType = (RuItemBagType)wire.Sbyte((sbyte)BagType);
        BagIndex = wire.Int(BagIndex);
        AttrIndex = wire.Sbyte(AttrIndex);
    }
}
