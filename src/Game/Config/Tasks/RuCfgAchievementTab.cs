using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>An achievement of the achievement panel, or a step of the level-progress panel.</summary>
public sealed class RuCfgAchievementTab : KaCfgTab
{
    public enum Species
    {
        Achiement = 1,
        LevelProgress = 2,
    }

    /// <summary>One condition of an achievement; the spelling is the table's own.</summary>
    public sealed class ParamWarrper
    {
        public int param1 { get; set; }
        public int param2 { get; set; }
        /// <summary>The target the panel shows progress against.</summary>
        public int param3 { get; set; }

        public ParamWarrper(int param1, int param2, int param3)
        {
            this.param1 = param1;
            this.param2 = param2;
            this.param3 = param3;
        }
    }

    /// <summary>The condition kind (<c>param1</c>) that the game server meets once the hero's level reaches <c>param3</c>.</summary>
    public const int HeroLevelCondition = 1;

    /// <summary>The hero level the first condition asks for, or 0 when it asks for something else.</summary>
    public int HeroLevelTarget => ParamList is [{ param1: HeroLevelCondition } first, ..] ? first.param3 : 0;

    /// <summary>Target of the level-progress go button: panel id, then the number handed to it (-1 for none).</summary>
    public IReadOnlyList<int> OpenParams = [];
    public IReadOnlyList<ParamWarrper>? ParamList;

    public Species AchievementSpecies { get; set; }
    public int LevelLimit { get; set; }
    /// <summary>Species 1: the panel tab (growth, challenge, secret); species 2: the level-progress group.</summary>
    public int AchievementKinds { get; set; }
    public int RankingOrder { get; set; }
    public string? AchievementName { get; set; }
    public string? IconName { get; set; }
    public string? BeforeCompletion { get; set; }
    public string? AfterCompletion { get; set; }
    public string? BeforeRewardDescription { get; set; }
    public string? AfterRewardDescription { get; set; }
    public int RewardPoint { get; set; }
    public IReadOnlyList<RuItemWrapper>? ItemShow { get; set; }
    /// <summary>Type code; the tower takes type 44 as its first-clear rewards.</summary>
    public int AchievementType { get; set; }
    /// <summary>Module that must be open for the go button; -1 needs none.</summary>
    public int GameModule { get; set; } = -1;
    public bool IsShowPlan { get; set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgAchievementTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "species", (t, c) => t.AchievementSpecies = Enum<Species>(c) },
        { "levelLimits", (t, c) => t.LevelLimit = Int(c) },
        { "kinds", (t, c) => t.AchievementKinds = Int(c) },
        { "achieveConditions", (t, c) => t.ParamList = ParseConditions(c.ToString()) },
        { "rankingOrder", (t, c) => t.RankingOrder = Int(c) },
        { "name", (t, c) => t.AchievementName = c.ToString() },
        { "icon", (t, c) => t.IconName = c.ToString() },
        { "beforeCompletion", (t, c) => t.BeforeCompletion = c.ToString() },
        { "afterCompletion", (t, c) => t.AfterCompletion = c.ToString() },
        { "beforeRewardDescription", (t, c) => t.BeforeRewardDescription = c.ToString() },
        { "afterRewardDescription", (t, c) => t.AfterRewardDescription = c.ToString() },
        { "rewardPoint", (t, c) => t.RewardPoint = Int(c) },
        { "rewardList", (t, c) => t.ItemShow = RuItemWrapper.ParaseList(c) },
        { "type", (t, c) => t.AchievementType = Int(c) },
        { "openUI", (t, c) => t.OpenParams = ParseOpenParams(c.ToString()) },
        { "gamemoduleId", (t, c) => t.GameModule = c.Length == 0 ? -1 : Int(c) },
        { "progressDisplay", (t, c) => t.IsShowPlan = Flag(c) },
    };

    /// <summary>The integer after the first '_' of the text, or the whole text when it holds none.</summary>
    public static int IntParse(string text)
    {
        int separator = text.IndexOf('_');
        return Int(separator < 0 ? text : text[(separator + 1)..]);
    }

    // Entries of exactly three numbers; any other entry, an empty one too, is passed over.
    private static List<ParamWarrper> ParseConditions(string cell)
    {
        var conditions = new List<ParamWarrper>();
        foreach (string entry in cell.Split(';'))
        {
            string[] pieces = entry.Trim().Split('_');
            if (pieces.Length != 3)
                continue;
            conditions.Add(new ParamWarrper(
                Int(pieces[0]),
                Int(pieces[1]),
                Int(pieces[2])));
        }
        return conditions;
    }

    // An empty cell names no target; otherwise empty pieces keep their place, so '700103_' is a data error.
    private static List<int> ParseOpenParams(string cell)
    {
        var target = new List<int>();
        if (cell.Length == 0)
            return target;
        foreach (string piece in cell.Split('_'))
            target.Add(Int(piece));
        return target;
    }
}
