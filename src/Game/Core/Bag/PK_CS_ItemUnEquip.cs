namespace Game.Core.Bag;

/// <summary>Takes off the piece worn on a part of a preset, or of every preset.</summary>
public sealed class PK_CS_ItemUnEquip() : KaNetPacket(RuNetMsgType.CS_ItemUnEquip)
{
    public sbyte Preset { get; set; }
    public RuEquipPart Equippart { get; set; }
    public sbyte UnequipAll { get; set; }

    public override void Serialize(KaWire wire)
    {
        Preset = wire.Sbyte(Preset);
        Equippart = (RuEquipPart)wire.Sbyte((int)Equippart);
        UnequipAll = wire.Sbyte(UnequipAll);
    }
}
