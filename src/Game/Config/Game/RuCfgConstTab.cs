/*
 * Holds one constant as a row id and a whole number, both converted from text cells by the readers
 * in ColumnReaders.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One game constant.</summary>
public sealed class RuCfgConstTab : KaCfgTab
{
    public int Param { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgConstTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "param", (t, c) => t.Param = Int(c) },
    };
}
