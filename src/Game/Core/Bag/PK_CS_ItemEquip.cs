namespace Game.Core.Bag;

/// <summary>Wears a piece from a bag slot on a part of a preset, or of every preset.</summary>
public sealed class PK_CS_ItemEquip() : KaNetPacket(RuNetMsgType.CS_ItemEquip)
{
    public RuItemBagType SourceBagType { get; set; }
    public short SourceBagIndex { get; set; }
    public sbyte Preset { get; set; }
    public RuEquipPart Equippart { get; set; }
    public sbyte EquipAll { get; set; }

    public override void Serialize(KaWire wire)
    {
        SourceBagType = (RuItemBagType)wire.Sbyte((int)SourceBagType);
        SourceBagIndex = wire.Short(SourceBagIndex);
        Preset = wire.Sbyte(Preset);
        Equippart = (RuEquipPart)wire.Sbyte((int)Equippart);
        EquipAll = wire.Sbyte(EquipAll);
    }
}
