/*
 * Holds one row of a table whose row id is a repetition count, mostly as whole numbers for costs
 * and times. The values come from text cells: each entry of ColumnReaders ties a column title to a
 * lambda that converts the cell and writes one property of the row it is given. The setters are
 * private, so the lambdas in this class are the way a value gets in. A number whose reader has not
 * run stays 0, and the two level maps stay null.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Costs and times of the Nth repetition of an action (the row id is N).</summary>
public sealed class RuCfgConstNumTab : KaCfgTab
{
    public int PowerAcer { get; private set; }
    public int ReliveTime { get; private set; }
    public int ReliveCost { get; private set; }
    public int PvpBuyCost { get; private set; }
    /// <summary>
    /// Read from "1v1BuyCost"; a C# name cannot begin with a digit, so property and title differ.
    /// </summary>
    public int Pvp1V1BuyCost { get; private set; }
    public int HideStoryMapCost { get; private set; }
    public int StoryMapCost { get; private set; }
    public int SweepCost { get; private set; }
    /// <summary>
    /// Filled from the column "sweepActiveCost", so a search for the property name will not find
    /// the title.
    /// </summary>
    public int SweepLiLianCost { get; private set; }
    public int RewardTaskRefreshCost { get; private set; }
    public int SecretRoomRefreshTimeLimit { get; private set; }
    public int SecretCost { get; private set; }
    /// <summary>
    /// Filled from "pvpReliveTime", although the property speaks of 3V3.
    /// </summary>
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
    /// <summary>
    /// Filled from the column "tenfoldBuyCost".
    /// </summary>
    public int BuyExpGroundTimeCost { get; private set; }
    public int TowerCopyCost { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// One static set serves all rows: the lambdas capture nothing and receive the row as t. A new
    /// column needs a property and an entry here under its exact title.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgConstNumTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "powerAcer", (t, c) => t.PowerAcer = Int(c) },
        { "reliveTime", (t, c) => t.ReliveTime = Int(c) },
        { "reliveCost", (t, c) => t.ReliveCost = Int(c) },
        { "pvpBuyCost", (t, c) => t.PvpBuyCost = Int(c) },
        { "1v1BuyCost", (t, c) => t.Pvp1V1BuyCost = Int(c) },
        { "hideStoryMapCost", (t, c) => t.HideStoryMapCost = Int(c) },
        { "storyMapCost", (t, c) => t.StoryMapCost = Int(c) },
        { "sweepCost", (t, c) => t.SweepCost = Int(c) },
        { "sweepActiveCost", (t, c) => t.SweepLiLianCost = Int(c) },
        { "rewardTaskRefreshCost", (t, c) => t.RewardTaskRefreshCost = Int(c) },
        { "secretRoomRefresh", (t, c) => t.SecretRoomRefreshTimeLimit = Int(c) },
        { "secretCost", (t, c) => t.SecretCost = Int(c) },
        { "pvpReliveTime", (t, c) => t.PVP3V3ReviveTime = Int(c) },
        { "arenaBuyCost", (t, c) => t.ArenaBuyCost = Int(c) },
        { "worldReliveCost", (t, c) => t.WorldReliveCost = Int(c) },
        { "worldCountDown", (t, c) => t.WorldCountDown = Int(c) },
        { "guildReliveCost", (t, c) => t.GuildReliveCost = Int(c) },
        { "guildCopyCost", (t, c) => t.GuildCopyCost = Int(c) },
        { "succiuctCost", (t, c) => t.SucciuctCost = RuCfgCells.IntMap(c.ToString()) },
        { "refineCost", (t, c) => t.RefineCost = RuCfgCells.IntMap(c.ToString()) },
        { "tenfoldBuyCost", (t, c) => t.BuyExpGroundTimeCost = Int(c) },
        { "towerCopyCost", (t, c) => t.TowerCopyCost = Int(c) },
    };
}
