using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The items the profession-test battle shows to heroes whose level lies in the row's range.</summary>
public sealed class RuCfgProfTestTab : KaCfgTab
{
    public IReadOnlyList<RuItemWrapper> ShowItems { get; private set; } = [];

    /// <summary>Lowest level of the range, included.</summary>
    public int MinLevel { get; set; }

    /// <summary>Highest level of the range, included.</summary>
    public int MaxLevel { get; set; }

    public bool Holds(int level) => MinLevel <= level && level <= MaxLevel;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgProfTestTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "LevelMin", (t, c) => t.MinLevel = Int(c) },
        { "LevelMax", (t, c) => t.MaxLevel = NonNegative<int>(c) },
        { "showItem", (t, c) => t.ShowItems = RuItemWrapper.ParaseList(c) },
    };
}
