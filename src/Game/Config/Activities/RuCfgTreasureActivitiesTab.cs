/*
 * Describes one roulette band, read from its record through a static table of column readers that
 * Columns passes to the base class. Most cells convert directly to a number or an item list; the
 * level cell goes through SplitLevel, which fills both bounds from one text.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A roulette band: its hero levels, its prizes per profession and the cost of a spin.</summary>
public sealed class RuCfgTreasureActivitiesTab : KaCfgTab
{
    public int LowLevel { get; private set; }
    public int HighLevel { get; private set; }
    /// <summary>
    /// The three prize lists are named unlike their columns: "monkReward" fills this one,
    /// "soldierReward" CowReward and "mageReward" BoneReward.
    /// </summary>
    public IReadOnlyList<RuItemWrapper>? MonkeyReward { get; private set; }
    public IReadOnlyList<RuItemWrapper>? CowReward { get; private set; }
    public IReadOnlyList<RuItemWrapper>? BoneReward { get; private set; }
    /// <summary>Diamonds a spin costs when the hero lacks tickets.</summary>
    public int Consume { get; private set; }
    public int NeedTicketID { get; private set; }
    public int NeedTicketNum { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgTreasureActivitiesTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "level", (t, c) => t.SplitLevel(c.ToString()) },
        { "monkReward", (t, c) => t.MonkeyReward = RuItemWrapper.ParaseList(c) },
        { "soldierReward", (t, c) => t.CowReward = RuItemWrapper.ParaseList(c) },
        { "mageReward", (t, c) => t.BoneReward = RuItemWrapper.ParaseList(c) },
        { "consume", (t, c) => t.Consume = Int(c) },
        { "needTicketID", (t, c) => t.NeedTicketID = Int(c) },
        { "needTicketNum", (t, c) => t.NeedTicketNum = NonNegative<int>(c) },
    };

    private void SplitLevel(string cell)
    {
        // An empty cell is accepted and leaves both bounds at 0 on a new row.
        if (string.IsNullOrEmpty(cell))
            return;
        List<string> levels = TextList(cell, '_');
        // "10_20" gives 10 and 20; a lone "10" is rejected as malformed, and pieces after the
        // second are ignored.
        if (levels.Count < 2)
            throw RuCfgCells.Malformed(cell);
        LowLevel = Int(levels[0]);
        HighLevel = Int(levels[1]);
    }
}
