namespace Game.Core.Bag;

/// <summary>Wears a piece from a bag slot on a part of a preset, or of every preset.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ItemEquip() : KaNetPacket(RuNetMsgType.CS_ItemEquip)
{
    [KaWire(As = typeof(sbyte))]
    public RuItemBagType SourceBagType { get; set; }
    public short SourceBagIndex { get; set; }
    public sbyte Preset { get; set; }
    [KaWire(As = typeof(sbyte))]
    public RuEquipPart Equippart { get; set; }
    public sbyte EquipAll { get; set; }
}
