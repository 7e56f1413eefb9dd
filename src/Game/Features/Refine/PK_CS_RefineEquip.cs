namespace Game.Features.Refine;

/// <summary>Refines the value of one attribute row once, or ten times when <see cref="OneKey"/> is 1.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RefineEquip() : KaNetPacket(RuNetMsgType.CS_RefineEquip)
{
    [KaWire(As = typeof(sbyte))]
    public RuItemBagType BagType { get; set; }
    public int BagIndex { get; set; }
    public sbyte AttrIndex { get; set; }
    public sbyte OneKey { get; set; }
}
