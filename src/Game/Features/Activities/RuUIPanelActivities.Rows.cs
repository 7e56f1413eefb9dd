/*
 * Builds and orders the activity rows of the window. RebuildRows picks the activities to show, has
 * Fill write each into a reused row and lays the list out; CompareRows finds the activities again
 * through the node names that Fill sets and leaves the order to CompareActivities.
 * RefreshTimeLabels rewrites the time windows between rebuilds, and ScrollToKind brings a kind of
 * activity into view. The static text and compare methods work from a table row and the values
 * passed in, along with tables and the clock.
 */
using System.Globalization;
using Game.Scene.Battle;
using Game.Ui.Items;
using Category = Game.Features.Activities.RuDataActivities.ActivityCategory;

namespace Game.Features.Activities;

// The activity rows: filled from the table, ordered, scrolled to a kind, their time windows refreshed each second.
public sealed partial class RuUIPanelActivities
{
    private const string Unlimited = "不限", NoPoints = "无", Done = "已完成";
    private static readonly Vector3 TimeLimitGoPos = new(471, -8, 0), GoPos = new(471, 0, 0);
    private static readonly Vector3 TimeLimitTimePos = new(467, 34.2f, 0), BossTimePos = new(470.7f, 38.4f, 0);

    public IReadOnlyList<UIActivityItem> Rows => [.. ActivityRows];

    /// <summary>
    /// The pool can hold more rows than the current list uses, so the surplus is cut off by Count;
    /// before the list is bound this is empty.
    /// </summary>
    private IEnumerable<UIActivityItem> ActivityRows => _activityRows?.Rows.Take(_activityRows.Count) ?? [];

    /// <summary>The page the list was last scrolled to for an activity kind; 0 before any.</summary>
    public int ScrolledPage { get; private set; }

    /// <summary>One activity row.</summary>
    public sealed class UIActivityItem : KaUIRow
    {
        public int Id;
        [KaWidget("ActivityIcon")] public KaUISprite? Icon;
        [KaWidget("Tag1")] public KaUISprite? Tag1;
        [KaWidget("Tag2")] public KaUISprite? Tag2;
        [KaWidget("ItemBg")] public KaUISprite? Bg;
        [KaWidget("FinishFlag")] public KaUISprite? FinishFlag;
        [KaWidget("ActivityName")] public KaUILabel? Name;
        [KaWidget("LeftTime")] public KaUILabel? LeftTimes;
        [KaWidget("Time")] public KaUILabel? OpenTime;
        [KaWidget("ActiveValue")] public KaUILabel? ActiveValue;
        [KaWidget("Desc")] public KaUILabel? Desc;
        [KaWidget("ItemTemplate1")] private GameObject? _award1;
        [KaWidget("ItemTemplate2")] private GameObject? _award2;
        public RuUIItem? Award1, Award2;
        [KaWidget("BtnGo")] public KaUIButton? BtnGo;
        [KaWidget("ParticlePoint")] public GameObject? ParticleObj;
        public Category ActivityType;

        public bool IsShown => Visible;

        protected override void OnBound()
        {
            Award1 = new RuUIItem(_award1, false);
            Award2 = new RuUIItem(_award2, false);
            Award1.RegisterClick(RuUIItem.OnItemClick);
            Award2.RegisterClick(RuUIItem.OnItemClick);
            // The id is read from the button at the press, so one listener made at binding serves
            // whatever activity the row holds by then.
            BtnGo?.AddListener(w => { if (w is KaUIButton { UserData: int id }) DoActivity(id); });
        }
    }

    // Rows are kept and filled again in order; the ones past the shown activities are hidden, so none shows a stale one.
    private void RebuildRows()
    {
        // Gathered before any row is touched, so that the list knows its length and hidden or
        // missing activities take up no row.
        var shown = new List<(int Id, RuCfgActivitiesTab Tab)>();
        if (Table is { } table && _dataActivities is { } data)
            foreach (int id in table.GetTabKeys())
                if (data.IsShowActivity(id) && table.TryGetTab(id) is { } tab) shown.Add((id, tab));
        _activityRows?.Show(shown, (row, activity) => Fill(row, activity.Id, activity.Tab));
        // Laid out again once filled: the order goes by the ids the rows are named after.
        _activityRows?.Relayout();
        _activityRows?.ScrollToStart();
    }

    /// <summary>
    /// A row may have held another activity before, so optional parts such as tags, awards,
    /// particles and the flag are switched both on and off here.
    /// </summary>
    private void Fill(UIActivityItem row, int id, RuCfgActivitiesTab tab)
    {
        row.Id = id;
        // CompareRows parses this name back to the id; any other text in it would make the row
        // compare as equal to all others.
        row.Node.Name = Number(id);
        row.Icon?.SetSprite(tab.Icon ?? "");
        row.Name?.Text = RuUITools.AddFontColor(tab.Name ?? "", RuUIFontColor.BBlue);
        row.Desc?.Text = RuUITools.AddFontColor(tab.Instruction ?? "", RuUIFontColor.GBlue);
        var tags = Parts(tab.Label);
        ShowTag(row.Tag1, tags, 0);
        ShowTag(row.Tag2, tags, 1);
        var awards = Parts(tab.Awards);
        ShowAward(row.Award1, awards, 0);
        ShowAward(row.Award2, awards, 1);
        row.BtnGo?.UserData = id;
        row.ActivityType = (Category)tab.ActivityCategory;
        var kind = (RuActivityType)tab.ActivityClientType;
        bool timeLimit = row.ActivityType == Category.TimeLimit;
        // Boss battles borrow the time label for their number of rounds, so it is shown for them
        // as well.
        row.OpenTime?.Visible = timeLimit || kind == RuActivityType.BossBattle;
        row.BtnGo?.LocalPosition = timeLimit ? TimeLimitGoPos : GoPos;
        row.ParticleObj?.SetActive(false);
        if (timeLimit)
        {
            row.OpenTime?.Text = WindowText(tab);
            row.OpenTime?.LocalPosition = TimeLimitTimePos;
            // The particles mark a time-limited activity that can be done right now; missing data
            // counts as no.
            row.ParticleObj?.SetActive(_dataActivities?.IsCanDoActivity(id, false) == true);
        }
        else if (kind == RuActivityType.BossBattle)
        {
            int rounds = Data<RuDataBattle>()?.Battle?.MaxTrialsRound ?? 0;
            row.OpenTime?.Text = RuUITools.AddFontColor(RuUITools.GetLanguage("UIMowangshilian_boci"), RuUIFontColor.BBlue)
                                 + RuUITools.AddFontColor(Number(rounds), RuUIFontColor.YBrown);
            row.OpenTime?.LocalPosition = BossTimePos;
        }
        int finished = _dataActivities?.GetFinishCount(id) ?? 0;
        if (TimesText(tab, finished, _dataPlayer?.Prof ?? default, _dataPlayer?.Level ?? 0) is { } times) row.LeftTimes?.Text = times;
        row.ActiveValue?.Text = PointsText(tab, finished);
        // The flag goes by the times that earn points, not by the times allowed: with ActivityTime
        // 5 and ActiveValueTimes 3 it appears at the third. Rows with an ActivityTime or
        // ActiveValueTimes of 0 do not get it.
        row.FinishFlag?.Visible = tab.ActivityTime >= 1 && tab.ActiveValueTimes >= 1 && finished >= tab.ActiveValueTimes;
    }

    /// <summary>
    /// Splitting an empty text would give one empty part, so a blank cell returns no parts and both
    /// slots are hidden. A cell of "a;b" gives two.
    /// </summary>
    private static string[] Parts(string? cell) => string.IsNullOrWhiteSpace(cell) ? [] : cell.Trim().Split(';');

    private static void ShowTag(KaUISprite? tag, string[] parts, int index)
    {
        tag?.Visible = index < parts.Length;
        if (index < parts.Length) tag?.SetSprite(parts[index]);
    }

    private static void ShowAward(RuUIItem? cell, string[] parts, int index)
    {
        if (cell is null) return;
        // A part that is not a whole number hides the cell, just as a missing part does.
        if (index < parts.Length && int.TryParse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out int itemId))
            cell.FillData(itemId, 1, 1, 1, false, false, false);
        else cell.SetVisible(false);
    }

    /// <summary>
    /// The times label: unlimited for a row without a count; a field-boxes row counts against the level's box
    /// allowance (nothing without its level row); any other against its own times.
    /// </summary>
    public static string? TimesText(RuCfgActivitiesTab tab, int finished, RuCharJob prof, int level)
    {
        // Tested before the field-boxes case, so a field-boxes row with a count of 0 reads as
        // unlimited whatever the hero's level.
        if (tab.ActivityTime == 0) return RuUITools.AddFontColor(RuUITools.Shown(Unlimited), RuUIFontColor.YBrown);
        int allowed = tab.ActivityTime;
        if ((RuActivityType)tab.ActivityClientType == RuActivityType.FieldBoxes)
        {
            if (Table<RuCfgLevelUp>()?.TryGetTab(RuCfgLevelUp.ConvertTabID((int)prof, level)) is not { } levelRow) return null;
            allowed = levelRow.CanOpenBoxTimes;
        }
        // The count is capped for display: 7 finished of 5 allowed reads 5/5.
        return RuUITools.AddFontColor($"{Math.Min(finished, allowed)}/{allowed}", RuUIFontColor.YBrown);
    }

    /// <summary>The points label: none for a row without points, the points so far of the most, or done.</summary>
    public static string PointsText(RuCfgActivitiesTab tab, int finished)
    {
        int times = tab.ActiveValueTimes;
        if (times < 1) return RuUITools.AddFontColor(RuUITools.Shown(NoPoints), RuUIFontColor.YBrown);
        // With 4 times of 5 points each, 2 finished give 10/20, and from the fourth on the label
        // turns to done.
        int counted = Math.Min(finished, times);
        if (counted < times) return RuUITools.AddFontColor($"{counted * tab.ActiveValue}/{times * tab.ActiveValue}", RuUIFontColor.YBrown);
        return RuUITools.AddFontColor(RuUITools.Shown(Done), RuUIFontColor.Green);
    }

    // Deeper than the named green and red: the window stands on the row's shaded right end.
    private const string OpenWindowMark = "[0a6a06]", ClosedWindowMark = "[a00a0a]";

    /// <summary>Today's window as "hh:mm-hh:mm", green while it is open, red outside it; empty without a window.</summary>
    public static string WindowText(RuCfgActivitiesTab tab)
    {
        if (!RuDataActivities.GetBeginEndTime(tab, out int begin, out int end)) return "";
        int now = KaTime.TotalSecondsSinceToday();
        // The bounds are seconds since midnight: 45000 gives 45000 / 3600 = 12 and 1800 / 60 = 30,
        // so 12:30.
        string text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}-{2:D2}:{3:D2}", begin / 3600, begin % 3600 / 60, end / 3600, end % 3600 / 60);
        // Both ends belong to the window, so its last second still shows green; "[-]" ends the
        // colour that the mark starts.
        return (begin <= now && now <= end ? OpenWindowMark : ClosedWindowMark) + text + "[-]";
    }

    /// <summary>
    /// Changes the text and its colour alone. No relayout follows, so a row whose window has just
    /// ended turns red but keeps its place.
    /// </summary>
    private void RefreshTimeLabels()
    {
        foreach (var row in ActivityRows)
            if (row.ActivityType == Category.TimeLimit && Table?.TryGetTab(row.Id) is { } tab) row.OpenTime?.Text = WindowText(tab);
    }

    /// <summary>
    /// Names that are no ids, or missing data, give 0, which leaves the two rows without an order
    /// between them.
    /// </summary>
    private int CompareRows(Transform a, Transform b) =>
        int.TryParse(a.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int idA)
        && int.TryParse(b.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int idB)
        && _dataActivities is { } data && Table is { } table
            ? CompareActivities(table.TryGetTab(idA), table.TryGetTab(idB), data, KaTime.TotalSecondsSinceToday())
            : 0;

    /// <summary>
    /// Time-limited rows first; daily rows with times left before those without, then by sort order; time-limited
    /// rows whose window has ended after those still to come, then by begin.
    /// </summary>
    public static int CompareActivities(RuCfgActivitiesTab? a, RuCfgActivitiesTab? b, RuDataActivities data, int now)
    {
        // An id without a table row cannot be ranked and compares as equal.
        if (a is null || b is null) return 0;
        var (ca, cb) = ((Category)a.ActivityCategory, (Category)b.ActivityCategory);
        if (ca == Category.TimeLimit && cb == Category.Daily) return -1;
        if (ca == Category.Daily && cb == Category.TimeLimit) return 1;
        if (ca == Category.Daily && cb == Category.Daily)
        {
            bool leftA = data.IsActivityHaveTimes(a.Id), leftB = data.IsActivityHaveTimes(b.Id);
            // A daily row with times left goes before one without even when its SortOrder is
            // higher; SortOrder decides between two rows of the same standing.
            if (leftA != leftB) return leftA ? -1 : 1;
            return a.SortOrder.CompareTo(b.SortOrder);
        }
        // What is left past here is a pair of time-limited rows; pairs with any other category
        // have no order.
        if (ca != Category.TimeLimit || cb != Category.TimeLimit) return 0;
        RuDataActivities.GetBeginEndTime(a, out int beginA, out int endA);
        RuDataActivities.GetBeginEndTime(b, out int beginB, out int endB);
        // The strict comparison keeps a window in its last second among the open ones, in step
        // with the colour in WindowText.
        bool endedA = endA < now, endedB = endB < now;
        // At 50000 seconds a window of 36000 to 39600 has ended and goes after one that begins at
        // 72000, though it began earlier. A running window has not ended, so its earlier begin
        // puts it before those still to come.
        if (endedA != endedB) return endedA ? 1 : -1;
        return beginA.CompareTo(beginB);
    }

    private void ScrollToKind(RuActivityType kind)
    {
        var shown = ActivityRows.Where(r => r.IsShown).ToList();
        // Takes the last shown row of the kind in pool order. With none, both the scroll position
        // and ScrolledPage stay as they were.
        if (shown.LastOrDefault(r => Table?.TryGetTab(r.Id)?.ActivityClientType == (int)kind)?.Root is not { } root) return;
        // Y grows upwards, so the rows above have the greater Y: three of them make this page 4,
        // and ScrollToRow gets the index 3. Positions are counted because the order of the pool is
        // not the order on screen.
        int page = 1 + shown.Count(r => r.Root.LocalPosition.Y > root.LocalPosition.Y);
        ScrolledPage = page;
        _activityRows?.ScrollToRow(page - 1, false);
    }
}
