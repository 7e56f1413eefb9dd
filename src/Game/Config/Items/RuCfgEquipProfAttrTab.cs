/*
 * Holds one row of the mapping between neutral and profession attribute types. The column readers
 * fill it, and RuCfgEquipProfAttr searches its lists in both directions.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Which attribute types of each profession stand for one profession-neutral type.</summary>
public sealed class RuCfgEquipProfAttrTab : KaCfgTab
{
    /// <summary>
    /// Set from the same cell as Id, so a cell of 5 gives both the value 5; lookups by type rely on
    /// this.
    /// </summary>
    public RuEquipAttrType EquipAttrTypeV { get; private set; }
    /// <summary>
    /// Null until its column is read; RuCfgEquipProfAttr turns null into an empty list.
    /// </summary>
    public IReadOnlyList<int>? MonkEquipAttrs { get; private set; }
    public IReadOnlyList<int>? SoldierEquipAttrs { get; private set; }
    public IReadOnlyList<int>? MagicEquipAttrs { get; private set; }
    public IReadOnlyList<int>? ShooterEquipAttrs { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgEquipProfAttrTab> ColumnReaders = new()
    {
        { "id", (t, c) => { t.Id = Int(c); t.EquipAttrTypeV = (RuEquipAttrType)t.Id; } },
        { "profAttr1", (t, c) => t.MonkEquipAttrs = IntList(c) },
        { "profAttr2", (t, c) => t.SoldierEquipAttrs = IntList(c) },
        { "profAttr3", (t, c) => t.MagicEquipAttrs = IntList(c) },
        { "profAttr4", (t, c) => t.ShooterEquipAttrs = IntList(c) },
    };
}
