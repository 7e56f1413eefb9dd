using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Two halves of a proposed alliance title, shown one after the other.</summary>
public sealed class RuCfgAllianceTitleTab : KaCfgTab
{
    public string? TitleFirst { get; private set; }
    public string? TitleSecond { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgAllianceTitleTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "title1", (t, c) => t.TitleFirst = c.ToString() },
        { "title2", (t, c) => t.TitleSecond = c.ToString() },
    };
}
