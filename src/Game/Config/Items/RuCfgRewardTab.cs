/*
 * Merges the four item columns of a row into one list: BeginRecord starts it, then each column
 * reader appends through AddRewardIds.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The distinct ids named by a reward's four columns, in file order.</summary>
public sealed class RuCfgRewardTab : KaCfgTab
{
    private List<int> _rewardIds = new();

    public IReadOnlyList<int> rewardIds => _rewardIds;

    protected override void BeginRecord(string[] titles, KaCfgRecord record)
    {
        // A new list, not a cleared one, leaves a list already handed out through rewardIds
        // unchanged.
        _rewardIds = new List<int>();
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgRewardTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "rewardItem1", (t, c) => t.AddRewardIds(c) },
        { "rewardItem2", (t, c) => t.AddRewardIds(c) },
        { "rewardItem3", (t, c) => t.AddRewardIds(c) },
        { "rewardItem4", (t, c) => t.AddRewardIds(c) },
    };

    private void AddRewardIds(ReadOnlySpan<char> cell)
    {
        foreach (int id in IntList(cell))
        {
            // Cells holding 5, 0 and then 5, 7 give 5, 7.
            if (id != 0 && !_rewardIds.Contains(id))
                _rewardIds.Add(id);
        }
    }
}
