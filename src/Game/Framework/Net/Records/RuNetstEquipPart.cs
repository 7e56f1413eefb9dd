namespace Game.Framework.Net.Records;

/// <summary>The compact form of a worn piece of equipment, as a player profile keeps it.</summary>
public sealed class RuNetstEquipPart : RuNetBase
{
    public const int AttrCount = 10;

    public RuNetstEquipPart() { }

    public RuNetstEquipPart(int tableId, int attrGroup)
    {
        TableId = tableId;
        AttrGroup = attrGroup;
    }

    public int TableId { get; set; }
    public int AttrGroup { get; set; }
    public RuNetstEquipAttr?[] EquipAttr { get; set; } = new RuNetstEquipAttr?[AttrCount];

    public override void Serialize(KaWire wire)
    {
        TableId = wire.Int(TableId);
        AttrGroup = wire.Int(AttrGroup);
        EquipAttr = wire.Records(EquipAttr, AttrCount);
    }
}
