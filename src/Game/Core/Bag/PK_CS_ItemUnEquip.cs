namespace Game.Core.Bag;

/// <summary>Takes off the piece worn on a part of a preset, or of every preset.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ItemUnEquip() : KaNetPacket(RuNetMsgType.CS_ItemUnEquip)
{
    public sbyte Preset { get; set; }
    [KaWire(As = typeof(sbyte))]
    public RuEquipPart Equippart { get; set; }
    public sbyte UnequipAll { get; set; }
}
