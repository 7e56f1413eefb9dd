using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A roulette band: its hero levels, its prizes per profession and the cost of a spin.</summary>
public sealed class RuCfgTreasureActivitiesTab : KaCfgTab
{
    public int LowLevel { get; private set; }
    public int HighLevel { get; private set; }
    public IReadOnlyList<RuItemWrapper>? MonkeyReward { get; private set; }
    public IReadOnlyList<RuItemWrapper>? CowReward { get; private set; }
    public IReadOnlyList<RuItemWrapper>? BoneReward { get; private set; }
    /// <summary>Diamonds a spin costs when the hero lacks tickets.</summary>
    public int Consume { get; private set; }
    public int NeedTicketID { get; private set; }
    public int NeedTicketNum { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "level": SplitLevel(cell); return true;
            case "monkReward": MonkeyReward = RuItemWrapper.ParaseList(cell); return true;
            case "soldierReward": CowReward = RuItemWrapper.ParaseList(cell); return true;
            case "mageReward": BoneReward = RuItemWrapper.ParaseList(cell); return true;
            case "consume": Consume = Int(cell); return true;
            case "needTicketID": NeedTicketID = Int(cell); return true;
            case "needTicketNum": NeedTicketNum = Int(cell); return true;
            default: return false;
        }
    }

    private void SplitLevel(string cell)
    {
        if (string.IsNullOrEmpty(cell))
            return;
        List<string> levels = TextList(cell, '_');
        if (levels.Count < 2)
            throw RuCfgCells.Malformed(cell);
        LowLevel = Int(levels[0]);
        HighLevel = Int(levels[1]);
    }
}
