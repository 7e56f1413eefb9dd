namespace Game.Framework.Net.Records;

/// <summary>The compact form of a worn piece of equipment, as a player profile keeps it.</summary>
[KaWireRecord]
public sealed partial class RuNetstEquipPart : RuNetBase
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
    [KaWireCount(nameof(AttrCount))]
    public RuNetstEquipAttr?[] EquipAttr { get; set; } = new RuNetstEquipAttr?[AttrCount];
}
