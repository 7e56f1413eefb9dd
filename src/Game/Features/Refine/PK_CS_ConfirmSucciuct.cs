namespace Game.Features.Refine;

/// <summary>Replaces the re-rolled attribute row by one of its three candidates (1 to 3).</summary>
[KaWireRecord]
public sealed partial class PK_CS_ConfirmSucciuct() : KaNetPacket(RuNetMsgType.CS_ConfirmSucciuct)
{
    [KaWire(As = typeof(sbyte))]
    public RuItemBagType BagType { get; set; }
    public int BagIndex { get; set; }
    public sbyte EquipAttrIndex { get; set; }
    public sbyte AttrIndex { get; set; }
}
