using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>An equipment kind: its base attribute types and the types a re-roll can offer.</summary>
public sealed class RuCfgEquipTypeAttrTab : KaCfgTab
{
    public RuEquipType EquipTypeV { get; private set; }
    public string? EquipTypeName { get; private set; }
    public IReadOnlyList<int>? BaseEquipAttrs { get; private set; }
    /// <summary>Candidates of the main slots of orange equipment.</summary>
    public IReadOnlyList<int>? OrangeEquipAttrs { get; private set; }
    /// <summary>Candidates of the main slots of purple equipment.</summary>
    public IReadOnlyList<int>? GreenEquipAttrs { get; private set; }
    public IReadOnlyList<int>? SecondEquipAttrs { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgEquipTypeAttrTab> ColumnReaders = new()
    {
        { "id", (t, c) => { t.Id = Int(c); t.EquipTypeV = (RuEquipType)t.Id; } },
        { "name", (t, c) => t.EquipTypeName = c.ToString() },
        { "baseAttrID", (t, c) => t.BaseEquipAttrs = IntList(c) },
        { "orangeMainAttrID", (t, c) => t.OrangeEquipAttrs = IntList(c) },
        { "greenMainAttrID", (t, c) => t.GreenEquipAttrs = IntList(c) },
        { "secondaryAttrID", (t, c) => t.SecondEquipAttrs = IntList(c) },
    };
}
