namespace Game.Config;

/// <summary>Costs and times that grow with repetition; rows are numbered 1 to N without gaps.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgConstNum : KaAssetConfig<RuCfgConstNumTab>
{
    public const int Id = (int)RuConfigType.ConstNum;

    /// <summary>Gold of the re-roll number <paramref name="times"/> at an equipment level; beyond the table the last row counts.</summary>
    public int GetSucciuctCost(int times, int equipLevel) => Cost(times, equipLevel, static tab => tab.SucciuctCost);

    /// <summary>Diamonds of the refine number <paramref name="times"/> at an equipment level; beyond the table the last row counts.</summary>
    public int GetRefineCost(int times, int equipLevel) => Cost(times, equipLevel, static tab => tab.RefineCost);

    private int Cost(int times, int equipLevel, Func<RuCfgConstNumTab, IReadOnlyDictionary<int, int>?> costs)
    {
        if (times <= 0)
            return 0;
        RuCfgConstNumTab? row = TryGetTab(times) ?? TryGetTab(GetTabCount());
        return row != null && costs(row) is { } map && map.TryGetValue(equipLevel, out int cost) ? cost : 0;
    }
}
