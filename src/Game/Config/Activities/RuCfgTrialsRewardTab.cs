/*
 * Turns one row of the trial rewards table into a round id and its item list: the column readers
 * fill the row, and ParseItems builds the items from the reward cell.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>First-time rewards for reaching one round of the trial battle mode.</summary>
public sealed class RuCfgTrialsRewardTab : KaCfgTab
{
    private const int RewardItemLevel = 1;

    public IReadOnlyList<RuItemWrapper> RewardItems = Array.Empty<RuItemWrapper>();

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgTrialsRewardTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "items", (t, c) => t.RewardItems = ParseItems(c.ToString()) },
    };

    // "id_count;id_count", each shown at item level 1 and attribute level 1.
    private static List<RuItemWrapper> ParseItems(string cell)
    {
        var items = new List<RuItemWrapper>();
        foreach (string piece in TextList(cell, ';'))
        {
            List<int> numbers = IntList(piece);
            // Empty pieces are already dropped, and numbers after the second are ignored:
            // "101_5;102_1_9" gives 5 of item 101 and 1 of item 102, while a lone "101" fails the
            // whole cell.
            if (numbers.Count < 2)
                throw RuCfgCells.Malformed(cell);
            items.Add(new RuItemWrapper(numbers[0], numbers[1], RewardItemLevel, RewardItemLevel));
        }
        return items;
    }
}
