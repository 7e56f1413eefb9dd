/*
 * Turns the cells of one story level row into typed properties. ReadCell receives a column title
 * with its cell text, converts the text with the RuCellConvert helpers and stores it, answering
 * true for a title it handled and false for one it does not know. The columns with showItem in
 * their title have no case of their own; they are gathered by profession in one dictionary, which
 * ShowAwardsInfo exposes. A property whose column is not read keeps its default, so numbers stay 0
 * and texts and lists stay null.
 */
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One story dungeon level, keyed by its map id; row 100 is the newbie battle's level.</summary>
public sealed class RuCfgStoryMapTab : KaCfgTab
{
    private const string ShowItemTitle = "showItem";

    /// <summary>
    /// Filled one column at a time by ReadCell. A profession without a showItem column has no key
    /// here, so readers need a lookup that allows for a missing entry.
    /// </summary>
    private readonly Dictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> _showAwardsInfo = new();

    public string? Name { get; private set; }
    public string? PanelBackground { get; private set; }
    public int MapResId { get; private set; }
    public string? MapNameRes { get; private set; }
    /// <summary>The chapter (story chapter row) the level belongs to.</summary>
    public int MapId { get; private set; }
    public int Background { get; private set; }
    public int BackMusic { get; private set; }
    public IReadOnlyList<int>? PreLoadRes { get; private set; }
    public string? SuggestLevel { get; private set; }
    public float PartnerDelayBornTime { get; private set; }
    public int PosX { get; private set; }
    public int PosY { get; private set; }
    public int SuggestAbility { get; private set; }
    public int NeedCostID { get; private set; }
    public int NeedCostNum { get; private set; }
    public int NeedLevel { get; private set; }
    public int IntoTimesLimit { get; private set; }
    public int RateKillTarget { get; private set; }
    public int RateKillNum { get; private set; }
    public int RateTime { get; private set; }
    public int RateDeadCount { get; private set; }
    public int PassBossDead { get; private set; }
    public int PassAllMonsterDead { get; private set; }
    public int PassNpcSurvive { get; private set; }
    /// <summary>x, y, z of a point and a radius; a radius of 0 or less means no area condition.</summary>
    public IReadOnlyList<int>? PassGetArea { get; private set; }
    /// <summary>
    /// The same dictionary under a read-only type, not a copy, so it is complete only once the last
    /// showItem column has been read.
    /// </summary>
    public IReadOnlyDictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> ShowAwardsInfo => _showAwardsInfo;
    public string? Desc { get; private set; }
    public int TimeLimit { get; private set; }
    public int MapDiff01CfgId { get; private set; }
    public int MapDiff02CfgId { get; private set; }
    public int MapDiff03CfgId { get; private set; }
    public string? PayChestCost { get; private set; }
    public int PayChestDropID { get; private set; }
    public string? SiteName { get; private set; }
    public string? BossIconName { get; private set; }
    public RuStroyMapType mapType { get; private set; }

    /// <summary>
    /// Titles match exactly, case included. No case reads a value set by another, so the columns
    /// may come in any order.
    /// </summary>
    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "panelBackground": PanelBackground = cell; return true;
            case "mapRes": MapResId = Int(cell); return true;
            case "mapNameRes": MapNameRes = cell; return true;
            // Not the key of the row, which comes from the id column.
            case "mapId": MapId = Int(cell); return true;
            case "background": Background = Int(cell); return true;
            case "backMusic": BackMusic = Int(cell); return true;
            case "preLoadRes": PreLoadRes = IntList(cell); return true;
            case "suggestLevel": SuggestLevel = cell; return true;
            case "partnerDelayBorn": PartnerDelayBornTime = Float(cell); return true;
            case "uiPos":
                // This cell is split at ';', so "120;45" gives PosX 120 and PosY 45.
                List<int> pos = IntList(cell, ';');
                // Checked before either property is set, so a cell with fewer than two numbers
                // fails as malformed instead of running past the end of the list. Numbers after
                // the second are ignored.
                if (pos.Count < 2)
                    throw RuCfgCells.Malformed(cell);
                PosX = pos[0];
                PosY = pos[1];
                return true;
            case "suggestAbility": SuggestAbility = Int(cell); return true;
            // The into titles fill properties that start with Need, except intoCount, which fills
            // IntoTimesLimit.
            case "intoCostID": NeedCostID = Int(cell); return true;
            case "intoCostNum": NeedCostNum = Int(cell); return true;
            case "intoLevel": NeedLevel = Int(cell); return true;
            case "intoCount": IntoTimesLimit = Int(cell); return true;
            case "rateKillTarget": RateKillTarget = Int(cell); return true;
            case "rateKillNum": RateKillNum = Int(cell); return true;
            case "rateTime": RateTime = Int(cell); return true;
            case "rateDeadCount": RateDeadCount = Int(cell); return true;
            case "passBossDead": PassBossDead = Int(cell); return true;
            case "passAllMonsterDead": PassAllMonsterDead = Int(cell); return true;
            case "passNpcSurvive": PassNpcSurvive = Int(cell); return true;
            // Unlike uiPos, the count is not checked here, so a shorter list is stored as it
            // stands.
            case "passGetArea": PassGetArea = IntList(cell); return true;
            case "desc": Desc = cell; return true;
            case "timeLimit": TimeLimit = Int(cell); return true;
            case "mapDifficult01CfgId": MapDiff01CfgId = Int(cell); return true;
            case "mapDifficult02CfgId": MapDiff02CfgId = Int(cell); return true;
            case "mapDifficult03CfgId": MapDiff03CfgId = Int(cell); return true;
            case "payChestCost": PayChestCost = cell; return true;
            case "payChestDropID": PayChestDropID = Int(cell); return true;
            case "siteName": SiteName = cell; return true;
            case "bossIconName": BossIconName = cell; return true;
            case "type": mapType = Enum<RuStroyMapType>(cell); return true;
            default:
                // The marker may stand anywhere in the title, but its case must match: "ShowItem1"
                // is not recognised and returns false.
                if (!title.Contains(ShowItemTitle, StringComparison.Ordinal))
                    return false;
                // What is left after removing the marker is the profession number: "showItem3"
                // leaves "3", which is Mage. The cast does not check that a RuCharJob member has
                // that number.
                var job = (RuCharJob)Int(title.Replace(ShowItemTitle, "", StringComparison.Ordinal));
                RuCfgCells.AddOnce(_showAwardsInfo, job, RuItemWrapper.ParaseList(cell), cell);
                return true;
        }
    }
}
