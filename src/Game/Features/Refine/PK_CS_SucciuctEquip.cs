namespace Game.Features.Refine;

/// <summary>Draws three candidates for one attribute row of an equipment instance.</summary>
[KaWireRecord]
public sealed partial class PK_CS_SucciuctEquip() : KaNetPacket(RuNetMsgType.CS_SucciuctEquip)
{
    [KaWire(As = typeof(sbyte))]
    public RuItemBagType BagType { get; set; }
    public int BagIndex { get; set; }
    public sbyte AttrIndex { get; set; }
}
