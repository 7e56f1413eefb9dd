using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One activity of the daily list: when and for whom it is open, how it is entered and what it pays.</summary>
public sealed class RuCfgActivitiesTab : KaCfgTab
{
    private const int SecondsPerHour = 3600;
    private const int SecondsPerMinute = 60;

    private IReadOnlyList<int> _openTimes = Array.Empty<int>();
    private string? _openTimeStr;

    /// <summary>Ids of the team goal's sub-activities.</summary>
    public IReadOnlyList<int> SubTeamActiId = Array.Empty<int>();
    /// <summary>Names of the sub-activities, in the order of <see cref="SubTeamActiId"/>.</summary>
    public IReadOnlyList<string> SubTeamName = Array.Empty<string>();

    public int GameModuleId { get; private set; }
    /// <summary>Daily 1, TimeLimit 2 (bound to week days and windows), BOSS 3.</summary>
    public int ActivityCategory { get; private set; }
    public string? Icon { get; private set; }
    public string? Name { get; private set; }
    /// <summary>Times per day; 0 means unlimited.</summary>
    public int ActivityTime { get; private set; }
    public int ActiveValueTimes { get; private set; }
    public int ActiveValue { get; private set; }
    public int MapId { get; private set; }
    /// <summary>Week days (1 Monday to 7 Sunday) on which a time-limited activity is open.</summary>
    public IReadOnlyList<int>? ActivityCycle { get; private set; }
    /// <summary>Item ids separated by ';'.</summary>
    public string? Awards { get; private set; }
    public int PanelId { get; private set; }
    /// <summary>"-1" for none.</summary>
    public string? PanelParam { get; private set; }
    public int ActivityLevel { get; private set; }
    public string? Instruction { get; private set; }
    public int Troops { get; private set; }
    public string? Label { get; private set; }
    /// <summary>Highest level at which the activity shows; below 1 no bound.</summary>
    public int LevelCap { get; private set; }
    public int TeamNumLowerLimite { get; private set; }
    /// <summary>A <see cref="RuActivityType"/> number.</summary>
    public int ActivityClientType { get; private set; }
    public int SortOrder { get; private set; }
    public int TeamLowerLimit { get; private set; }
    /// <summary>Below 1 no upper bound.</summary>
    public int TeamUperLimit { get; private set; }
    public bool PreShowInMainPanel { get; private set; }
    public bool IsFullNumContinue { get; private set; }

    /// <summary>Daily windows in seconds since midnight, in pairs of start and end; read when the row loads.</summary>
    public IReadOnlyList<int> OpenTimes
    {
        get => _openTimes;
        set => _openTimes = value;
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgActivitiesTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "gameModuleId", (t, c) => t.GameModuleId = Int(c) },
        { "activityCategory", (t, c) => t.ActivityCategory = Int(c) },
        { "icon", (t, c) => t.Icon = c.ToString() },
        { "name", (t, c) => t.Name = c.ToString() },
        { "activityTimes", (t, c) => t.ActivityTime = Int(c) },
        { "activityNum", (t, c) => t.ActiveValueTimes = Int(c) },
        { "activeValue", (t, c) => t.ActiveValue = Int(c) },
        // Parsed here rather than on first use, so a bad cell is reported with its row at load.
        { "openTime", (t, c) => t._openTimes = ParasTime(t._openTimeStr = c.ToString()) },
        { "activityCycle", (t, c) => t.ActivityCycle = ParseCycle(c.ToString()) },
        { "award", (t, c) => t.Awards = c.ToString() },
        { "panelID", (t, c) => t.PanelId = Int(c) },
        { "panelParam", (t, c) => t.PanelParam = KaStringConvert.StringToString(c.ToString(), true) },
        { "activityLevel", (t, c) => t.ActivityLevel = Int(c) },
        { "instructions", (t, c) => t.Instruction = c.ToString() },
        { "label", (t, c) => t.Label = c.ToString() },
        { "troops", (t, c) => t.Troops = Int(c) },
        { "levelCap", (t, c) => t.LevelCap = Int(c) },
        { "numberlimit", (t, c) => t.TeamNumLowerLimite = Int(c) },
        { "subId", (t, c) => t.SubTeamActiId = IntList(c) },
        { "nameTeam", (t, c) => t.SubTeamName = TextList(c, '_') },
        { "activityClientType", (t, c) => t.ActivityClientType = Int(c) },
        { "mapId", (t, c) => t.MapId = Int(c) },
        { "order", (t, c) => t.SortOrder = Int(c) },
        { "limiteLevel", (t, c) => t.ReadTeamLevels(c.ToString()) },
        { "show", (t, c) => t.PreShowInMainPanel = Flag(c) },
        { "fullNumContinue", (t, c) => t.IsFullNumContinue = Flag(c) },
    };

    /// <summary>
    /// Reads "hh:mm-hh:mm|hh:mm-hh:mm" into seconds since midnight, start and end of each window in turn;
    /// "0" or an empty text gives none, a window without exactly one '-' is passed over and seconds are ignored.
    /// </summary>
    public static List<int> ParasTime(string? text)
    {
        var times = new List<int>();
        if (string.IsNullOrEmpty(text) || text == "0")
            return times;
        foreach (string window in text.Split('|'))
        {
            string[] ends = window.Split('-');
            if (ends.Length != 2)
                continue;
            foreach (string end in ends)
            {
                string[] fields = end.Split(':');
                if (fields.Length < 2)
                    throw RuCfgCells.Malformed(text);
                times.Add(Int(fields[0]) * SecondsPerHour
                    + Int(fields[1]) * SecondsPerMinute);
            }
        }
        return times;
    }

    // Every piece counts, so an empty one is a data error.
    private static List<int> ParseCycle(string cell)
    {
        var days = new List<int>();
        foreach (string piece in cell.Split('_'))
            days.Add(Int(piece));
        return days;
    }

    private void ReadTeamLevels(string cell)
    {
        List<int> levels = IntList(cell);
        TeamLowerLimit = levels.Count > 0 ? levels[0] : 0;
        TeamUperLimit = levels.Count > 1 ? levels[1] : 0;
    }
}
