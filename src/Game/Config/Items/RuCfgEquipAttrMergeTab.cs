using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Under which attribute type the range of a type is added up when ranges of several pieces are summed.</summary>
public sealed class RuCfgEquipAttrMergeTab : KaCfgTab
{
    public int AttrType { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgEquipAttrMergeTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "attrType", (t, c) => t.AttrType = Int(c) },
    };
}
