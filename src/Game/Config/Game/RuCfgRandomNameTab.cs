using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A first part, a second part, or both, of random hero names.</summary>
public sealed class RuCfgRandomNameTab : KaCfgTab
{
    public string? adj { get; private set; }
    public string? name { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgRandomNameTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "adj", (t, c) => t.adj = c.ToString() },
        { "name", (t, c) => t.name = c.ToString() },
    };
}
