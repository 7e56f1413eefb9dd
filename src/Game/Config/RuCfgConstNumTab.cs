/*
 * Fills one row of per-repetition prices and waits, one cell at a time. ReadCell receives a column
 * title with its text, converts the text and stores it in the property for that title, so columns
 * may come in any order. Most cells are plain integers; the two equipment costs are maps from
 * level to price. The setters are private, so outside code can only read the values.
 */
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Costs and times of the Nth repetition of an action (the row id is N).</summary>
public sealed class RuCfgConstNumTab : KaCfgTab
{
    /// <summary>
    /// A column that is never read leaves its number at 0, which a reader can't tell from a cell
    /// that holds 0; the two maps stay null instead.
    /// </summary>
    public int PowerAcer { get; private set; }
    public int ReliveTime { get; private set; }
    public int ReliveCost { get; private set; }
    public int PvpBuyCost { get; private set; }
    public int Pvp1V1BuyCost { get; private set; }
    public int HideStoryMapCost { get; private set; }
    public int StoryMapCost { get; private set; }
    public int SweepCost { get; private set; }
    public int SweepLiLianCost { get; private set; }
    public int RewardTaskRefreshCost { get; private set; }
    public int SecretRoomRefreshTimeLimit { get; private set; }
    public int SecretCost { get; private set; }
    public int PVP3V3ReviveTime { get; private set; }
    public int ArenaBuyCost { get; private set; }
    public int WorldReliveCost { get; private set; }
    public int WorldCountDown { get; private set; }
    public int GuildReliveCost { get; private set; }
    public int GuildCopyCost { get; private set; }
    /// <summary>Gold of the re-roll by equipment level.</summary>
    public IReadOnlyDictionary<int, int>? SucciuctCost { get; private set; }
    /// <summary>Diamonds of the refine by equipment level.</summary>
    public IReadOnlyDictionary<int, int>? RefineCost { get; private set; }
    public int BuyExpGroundTimeCost { get; private set; }
    public int TowerCopyCost { get; private set; }

    /// <summary>
    /// Returns true once the cell is stored and false for a title the row doesn't know; a
    /// conversion that throws leaves the property as it was.
    /// </summary>
    protected override bool ReadCell(string title, string cell)
    {
        // Titles match exactly, including case: "reliveCost" with "50" sets ReliveCost to 50,
        // while "ReliveCost" falls to the default.
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "powerAcer": PowerAcer = Int(cell); return true;
            case "reliveTime": ReliveTime = Int(cell); return true;
            case "reliveCost": ReliveCost = Int(cell); return true;
            case "pvpBuyCost": PvpBuyCost = Int(cell); return true;
            case "1v1BuyCost": Pvp1V1BuyCost = Int(cell); return true;
            case "hideStoryMapCost": HideStoryMapCost = Int(cell); return true;
            case "storyMapCost": StoryMapCost = Int(cell); return true;
            case "sweepCost": SweepCost = Int(cell); return true;
            // The title differs from the property name here, so renaming the property must leave
            // this string alone.
            case "sweepActiveCost": SweepLiLianCost = Int(cell); return true;
            case "rewardTaskRefreshCost": RewardTaskRefreshCost = Int(cell); return true;
            case "secretRoomRefresh": SecretRoomRefreshTimeLimit = Int(cell); return true;
            case "secretCost": SecretCost = Int(cell); return true;
            // Fills PVP3V3ReviveTime, not ReliveTime, which has its own column above.
            case "pvpReliveTime": PVP3V3ReviveTime = Int(cell); return true;
            case "arenaBuyCost": ArenaBuyCost = Int(cell); return true;
            case "worldReliveCost": WorldReliveCost = Int(cell); return true;
            case "worldCountDown": WorldCountDown = Int(cell); return true;
            case "guildReliveCost": GuildReliveCost = Int(cell); return true;
            case "guildCopyCost": GuildCopyCost = Int(cell); return true;
            // One cell holds the prices of several levels, so look up the equipment level in the
            // map, not the row id.
            case "succiuctCost": SucciuctCost = RuCfgCells.IntMap(cell); return true;
            case "refineCost": RefineCost = RuCfgCells.IntMap(cell); return true;
            // Another title unlike its property: search for "tenfoldBuyCost" to find the column
            // behind BuyExpGroundTimeCost.
            case "tenfoldBuyCost": BuyExpGroundTimeCost = Int(cell); return true;
            case "towerCopyCost": TowerCopyCost = Int(cell); return true;
            // Nothing is stored for an unknown title, so a new column needs both a property and a
            // case here.
            default: return false;
        }
    }
}
