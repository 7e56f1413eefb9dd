/*
 * Holds one story level: its entry cost and limits, rating and pass conditions, resources and
 * rewards shown by profession. Fixed titles are read by the static column table, and titles
 * containing "showItem" get a reader built by ShowItemReader. It extends KaCfgTab directly, so it
 * reads id, name and type itself instead of using the common map columns. The row only stores the
 * conditions; it doesn't evaluate them.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One story dungeon level, keyed by its map id; row 100 is the newbie battle's level.</summary>
public sealed class RuCfgStoryMapTab : KaCfgTab
{
    private const string ShowItemTitle = "showItem";

    /// <summary>
    /// One dictionary per row, filled by the "showItem" columns and exposed read-only as
    /// ShowAwardsInfo; it is empty, not null, when there are none.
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
    /// <summary>
    /// Null when the table has no "preLoadRes" column, so check before looping over it.
    /// </summary>
    public IReadOnlyList<int>? PreLoadRes { get; private set; }
    public string? SuggestLevel { get; private set; }
    public float PartnerDelayBornTime { get; private set; }
    public int PosX { get; private set; }
    public int PosY { get; private set; }
    public int SuggestAbility { get; private set; }
    /// <summary>
    /// The cost is split over two columns, "intoCostID" for what is paid and "intoCostNum" for how
    /// much; neither reader checks the other.
    /// </summary>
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
    /// <summary>
    /// Read from the "type" column into RuStroyMapType, not the RuDungeonType that the common map
    /// columns use for the same title.
    /// </summary>
    public RuStroyMapType mapType { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// ShowItemReader is the fallback for titles without an entry here, since the profession is
    /// part of the title and can't be listed as a fixed string.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgStoryMapTab> ColumnReaders = new(ShowItemReader)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "panelBackground", (t, c) => t.PanelBackground = c.ToString() },
        { "mapRes", (t, c) => t.MapResId = Int(c) },
        { "mapNameRes", (t, c) => t.MapNameRes = c.ToString() },
        { "mapId", (t, c) => t.MapId = Int(c) },
        { "background", (t, c) => t.Background = Int(c) },
        { "backMusic", (t, c) => t.BackMusic = Int(c) },
        { "preLoadRes", (t, c) => t.PreLoadRes = IntList(c) },
        { "suggestLevel", (t, c) => t.SuggestLevel = c.ToString() },
        { "partnerDelayBorn", (t, c) => t.PartnerDelayBornTime = Float(c) },
        { "uiPos", (t, c) => t.ReadUiPos(c.ToString()) },
        { "suggestAbility", (t, c) => t.SuggestAbility = Int(c) },
        { "intoCostID", (t, c) => t.NeedCostID = Int(c) },
        { "intoCostNum", (t, c) => t.NeedCostNum = NonNegative<int>(c) },
        { "intoLevel", (t, c) => t.NeedLevel = Int(c) },
        { "intoCount", (t, c) => t.IntoTimesLimit = Int(c) },
        { "rateKillTarget", (t, c) => t.RateKillTarget = Int(c) },
        { "rateKillNum", (t, c) => t.RateKillNum = Int(c) },
        { "rateTime", (t, c) => t.RateTime = Int(c) },
        { "rateDeadCount", (t, c) => t.RateDeadCount = Int(c) },
        { "passBossDead", (t, c) => t.PassBossDead = Int(c) },
        { "passAllMonsterDead", (t, c) => t.PassAllMonsterDead = Int(c) },
        { "passNpcSurvive", (t, c) => t.PassNpcSurvive = Int(c) },
        { "passGetArea", (t, c) => t.PassGetArea = IntList(c) },
        { "desc", (t, c) => t.Desc = c.ToString() },
        { "timeLimit", (t, c) => t.TimeLimit = Int(c) },
        { "mapDifficult01CfgId", (t, c) => t.MapDiff01CfgId = Int(c) },
        { "mapDifficult02CfgId", (t, c) => t.MapDiff02CfgId = Int(c) },
        { "mapDifficult03CfgId", (t, c) => t.MapDiff03CfgId = Int(c) },
        { "payChestCost", (t, c) => t.PayChestCost = c.ToString() },
        { "payChestDropID", (t, c) => t.PayChestDropID = Int(c) },
        { "siteName", (t, c) => t.SiteName = c.ToString() },
        { "bossIconName", (t, c) => t.BossIconName = c.ToString() },
        { "type", (t, c) => t.mapType = Enum<RuStroyMapType>(c) },
    };

    private void ReadUiPos(string cell)
    {
        // The separator is ';', so '120;45' gives PosX 120 and PosY 45.
        List<int> pos = IntList(cell, ';');
        // Fewer than two numbers fail the cell before either position is set; numbers after the
        // second are ignored.
        if (pos.Count < 2)
            throw RuCfgCells.Malformed(cell);
        PosX = pos[0];
        PosY = pos[1];
    }

    // The profession's text is cut from the title once per table; a title whose text is no number fails every record.
    private static KaCellReader<RuCfgStoryMapTab>? ShowItemReader(string title)
    {
        // Null tells the column table that this title isn't handled here. The match is
        // case-sensitive and accepts the text anywhere in the title.
        if (!title.Contains(ShowItemTitle, StringComparison.Ordinal)) return null;
        // 'showItem2' leaves '2', the number later cast to RuCharJob.
        string profession = title.Replace(ShowItemTitle, "", StringComparison.Ordinal);
        // The number is parsed inside the lambda, so a bad title raises no error until a record is
        // read. The cast doesn't check that RuCharJob defines the value, so an unknown number
        // still becomes a key.
        return (t, c) => RuCfgCells.AddItemsOnce(t._showAwardsInfo, (RuCharJob)Int(profession), c);
    }
}
