using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One experience pill for partners; the row id is the pill's item id.</summary>
public sealed class RuCfgPartnerLevelItemTab : KaCfgTab
{
    public int Experience { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPartnerLevelItemTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "pillExp", (t, c) => t.Experience = Int(c) },
    };
}
