using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One participation target (joins, kills or wins) with its boxes and their rewards per profession.</summary>
public sealed class RuCfgTargetGiftBagTab : KaCfgTab
{
    /// <summary>0 joins, 1 kills, 2 wins; also the suffix of the row's language keys.</summary>
    public int Type { get; private set; }
    /// <summary>The counts at which the boxes open, one per box.</summary>
    public IReadOnlyList<int>? Target { get; private set; }
    public IReadOnlyList<IReadOnlyList<RuItemWrapper>>? ItemShow1 { get; private set; }
    public IReadOnlyList<IReadOnlyList<RuItemWrapper>>? ItemShow2 { get; private set; }
    public IReadOnlyList<IReadOnlyList<RuItemWrapper>>? ItemShow3 { get; private set; }
    public IReadOnlyList<IReadOnlyList<RuItemWrapper>>? ItemShow4 { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgTargetGiftBagTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "Type", (t, c) => t.Type = Int(c) },
        { "target", (t, c) => t.Target = IntList(c) },
        { "itemShow1", (t, c) => t.ItemShow1 = RuItemWrapper.ParseListList(c) },
        { "itemShow2", (t, c) => t.ItemShow2 = RuItemWrapper.ParseListList(c) },
        { "itemShow3", (t, c) => t.ItemShow3 = RuItemWrapper.ParseListList(c) },
        { "itemShow4", (t, c) => t.ItemShow4 = RuItemWrapper.ParseListList(c) },
    };

    /// <summary>The rewards of box <paramref name="index"/> for a profession; none for another profession or a missing box.</summary>
    public IReadOnlyList<RuItemWrapper>? GetReward(RuCharJob job, int index)
    {
        var groups = RuJobPick.Of(job, ItemShow1, ItemShow2, ItemShow3, ItemShow4);
        return groups != null && index >= 0 && index < groups.Count ? groups[index] : null;
    }
}
