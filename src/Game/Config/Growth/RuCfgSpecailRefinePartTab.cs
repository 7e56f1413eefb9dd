using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The special attributes of each part that open at one refine level (the row id).</summary>
public sealed class RuCfgSpecailRefinePartTab : KaCfgTab
{
    public int LevelOpend { get; private set; }
    public IReadOnlyList<RuRefinePartAttr>? EquipPartAttrs { get; private set; }

    /// <summary>The entries, none for a row without the column.</summary>
    internal IReadOnlyList<RuRefinePartAttr> Entries => EquipPartAttrs ?? [];

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgSpecailRefinePartTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = t.LevelOpend = Int(c) },
        { "specailAttr", (t, c) => t.EquipPartAttrs = ParseAttrs(c.ToString()) },
    };

    // "part;name;value|part;name;value": entries at '|', pieces at ';'. An entry of fewer than three pieces is a data error.
    private static List<RuRefinePartAttr> ParseAttrs(string cell)
    {
        var attrs = new List<RuRefinePartAttr>();
        foreach (string entry in TextList(cell, '|'))
        {
            var pieces = TextList(entry, ';');
            if (pieces.Count < 3) throw RuCfgCells.Malformed(cell);
            attrs.Add(new RuRefinePartAttr
            {
                RefinePart = (RuEquipPart)Int(pieces[0]),
                AttrName = EnumName<RuAddAttrType>(pieces[1]),
                AttrValue = Int(pieces[2]),
            });
        }
        return attrs;
    }
}
