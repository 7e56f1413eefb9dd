using System.Globalization;
using System.Numerics;
using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Ui;
using Game.Ui.Items;
using Category = Game.Features.Activities.RuDataActivities.ActivityCategory;

namespace Game.Features.Activities;

// The activity rows: filled from the table, ordered, scrolled to a kind, their time windows refreshed each second.
public sealed partial class RuUIPanelActivities
{
    private const string Unlimited = "不限", NoPoints = "无", Done = "已完成";
    private static readonly Vector3 TimeLimitGoPos = new(471, -8, 0), GoPos = new(471, 0, 0);
    private static readonly Vector3 TimeLimitTimePos = new(467, 34.2f, 0), BossTimePos = new(470.7f, 38.4f, 0);

    private readonly List<UIActivityItem> _uiActivityList = new();
    private readonly Queue<UIActivityItem> _activityItemsCache = new();

    public IReadOnlyList<UIActivityItem> Rows => _uiActivityList;

    /// <summary>The page the list was last scrolled to for an activity kind; 0 before any.</summary>
    public int ScrolledPage { get; private set; }

    /// <summary>One activity row.</summary>
    public sealed class UIActivityItem
    {
        public GameObject? Root;
        public int Id;
        public KaUISprite? Icon, Tag1, Tag2, Bg, FinishFlag;
        public KaUILabel? Name, LeftTimes, OpenTime, ActiveValue, Desc;
        public RuUIItem? Award1, Award2;
        public KaUIButton? BtnGo;
        public GameObject? ParticleObj;
        public Category ActivityType;

        public bool IsShown => Root?.ActiveSelf == true;

        public static UIActivityItem On(GameObject root)
        {
            var t = root.Transform;
            var row = new UIActivityItem
            {
                Root = root, Icon = KaUIFind.Widget<KaUISprite>("ActivityIcon", t), Name = KaUIFind.Widget<KaUILabel>("ActivityName", t),
                LeftTimes = KaUIFind.Widget<KaUILabel>("LeftTime", t), OpenTime = KaUIFind.Widget<KaUILabel>("Time", t),
                ActiveValue = KaUIFind.Widget<KaUILabel>("ActiveValue", t), Desc = KaUIFind.Widget<KaUILabel>("Desc", t),
                Award1 = new RuUIItem(KaUIFind.Node("ItemTemplate1", t), false), Award2 = new RuUIItem(KaUIFind.Node("ItemTemplate2", t), false),
                BtnGo = KaUIFind.Widget<KaUIButton>("BtnGo", t), Tag1 = KaUIFind.Widget<KaUISprite>("Tag1", t), Tag2 = KaUIFind.Widget<KaUISprite>("Tag2", t),
                Bg = KaUIFind.Widget<KaUISprite>("ItemBg", t), ParticleObj = KaUIFind.Node("ParticlePoint", t),
                FinishFlag = KaUIFind.Widget<KaUISprite>("FinishFlag", t),
            };
            row.Award1.RegisterClick(RuUIItem.OnItemClick);
            row.Award2.RegisterClick(RuUIItem.OnItemClick);
            row.BtnGo?.AddListener(w => { if (w is KaUIButton { UserData: int id }) DoActivity(id); });
            return row;
        }
    }

    private void RebuildRows()
    {
        foreach (var row in _uiActivityList) _activityItemsCache.Enqueue(row);
        _uiActivityList.Clear();
        if (Table is { } table && _dataActivities is { } data)
            foreach (int id in table.GetTabKeys())
            {
                if (!data.IsShowActivity(id) || table.TryGetTab(id) is not { } tab || TakeRow() is not { } row) continue;
                _uiActivityList.Add(row);
                Fill(row, id, tab);
            }
        // Rows left in the queue stand for nothing now; hidden, they cannot show a stale activity.
        foreach (var unused in _activityItemsCache) unused.Root?.SetActive(false);
        _scrollList?.Reposition();
        _scrollList?.ResetPosition();
    }

    private UIActivityItem? TakeRow()
    {
        if (_activityItemsCache.TryDequeue(out var cached)) return cached;
        if (_scrollList is null) return null;
        _scrollList.CreateItems(1, "ActivityItem");
        return _scrollList.GetItem(_scrollList.GetItemCount() - 1) is { } copy ? UIActivityItem.On(copy) : null;
    }

    private void Fill(UIActivityItem row, int id, RuCfgActivitiesTab tab)
    {
        row.Id = id;
        row.Root!.Name = Number(id);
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
        row.OpenTime?.Visible = timeLimit || kind == RuActivityType.BossBattle;
        row.BtnGo?.LocalPosition = timeLimit ? TimeLimitGoPos : GoPos;
        row.ParticleObj?.SetActive(false);
        if (timeLimit)
        {
            row.OpenTime?.Text = WindowText(tab);
            row.OpenTime?.LocalPosition = TimeLimitTimePos;
            row.ParticleObj?.SetActive(_dataActivities?.IsCanDoActivity(id, false) == true);
        }
        else if (kind == RuActivityType.BossBattle)
        {
            int rounds = RuUITools.Data<RuDataBattle>()?.Battle?.MaxTrialsRound ?? 0;
            row.OpenTime?.Text = RuUITools.AddFontColor(RuUITools.GetLanguage("UIMowangshilian_boci"), RuUIFontColor.BBlue)
                                 + RuUITools.AddFontColor(Number(rounds), RuUIFontColor.YBrown);
            row.OpenTime?.LocalPosition = BossTimePos;
        }
        int finished = _dataActivities?.GetFinishCount(id) ?? 0;
        if (TimesText(tab, finished, _dataPlayer?.Prof ?? default, _dataPlayer?.Level ?? 0) is { } times) row.LeftTimes?.Text = times;
        row.ActiveValue?.Text = PointsText(tab, finished);
        row.FinishFlag?.Visible = tab.ActivityTime >= 1 && tab.ActiveValueTimes >= 1 && finished >= tab.ActiveValueTimes;
    }

    private static string[] Parts(string? cell) => string.IsNullOrWhiteSpace(cell) ? [] : cell.Trim().Split(';');

    private static void ShowTag(KaUISprite? tag, string[] parts, int index)
    {
        tag?.Visible = index < parts.Length;
        if (index < parts.Length) tag?.SetSprite(parts[index]);
    }

    private static void ShowAward(RuUIItem? cell, string[] parts, int index)
    {
        if (cell is null) return;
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
        if (tab.ActivityTime == 0) return RuUITools.AddFontColor(RuUITools.Shown(Unlimited), RuUIFontColor.YBrown);
        int allowed = tab.ActivityTime;
        if ((RuActivityType)tab.ActivityClientType == RuActivityType.FieldBoxes)
        {
            if (RuUITools.Config<RuCfgLevelUp>(RuCfgLevelUp.Id)?.TryGetTab(RuCfgLevelUp.ConvertTabID((int)prof, level)) is not { } levelRow) return null;
            allowed = levelRow.CanOpenBoxTimes;
        }
        return RuUITools.AddFontColor($"{Math.Min(finished, allowed)}/{allowed}", RuUIFontColor.YBrown);
    }

    /// <summary>The points label: none for a row without points, the points so far of the most, or done.</summary>
    public static string PointsText(RuCfgActivitiesTab tab, int finished)
    {
        int times = tab.ActiveValueTimes;
        if (times < 1) return RuUITools.AddFontColor(RuUITools.Shown(NoPoints), RuUIFontColor.YBrown);
        int counted = Math.Min(finished, times);
        if (counted < times) return RuUITools.AddFontColor($"{counted * tab.ActiveValue}/{times * tab.ActiveValue}", RuUIFontColor.YBrown);
        return RuUITools.AddFontColor(RuUITools.Shown(Done), RuUIFontColor.Green);
    }

    /// <summary>Today's window as "hh:mm-hh:mm", green while it is open; empty without a window.</summary>
    public static string WindowText(RuCfgActivitiesTab tab)
    {
        if (!RuDataActivities.GetBeginEndTime(tab, out int begin, out int end)) return "";
        int now = KaTime.TotalSecondsSinceToday();
        string text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}-{2:D2}:{3:D2}", begin / 3600, begin % 3600 / 60, end / 3600, end % 3600 / 60);
        return RuUITools.AddFontColor(text, begin <= now && now <= end ? RuUIFontColor.Green : RuUIFontColor.Red);
    }

    private void RefreshTimeLabels()
    {
        foreach (var row in _uiActivityList)
            if (row.ActivityType == Category.TimeLimit && Table?.TryGetTab(row.Id) is { } tab) row.OpenTime?.Text = WindowText(tab);
    }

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
        if (a is null || b is null) return 0;
        var (ca, cb) = ((Category)a.ActivityCategory, (Category)b.ActivityCategory);
        if (ca == Category.TimeLimit && cb == Category.Daily) return -1;
        if (ca == Category.Daily && cb == Category.TimeLimit) return 1;
        if (ca == Category.Daily && cb == Category.Daily)
        {
            bool leftA = data.IsActivityHaveTimes(a.Id), leftB = data.IsActivityHaveTimes(b.Id);
            if (leftA != leftB) return leftA ? -1 : 1;
            return a.SortOrder.CompareTo(b.SortOrder);
        }
        if (ca != Category.TimeLimit || cb != Category.TimeLimit) return 0;
        RuDataActivities.GetBeginEndTime(a, out int beginA, out int endA);
        RuDataActivities.GetBeginEndTime(b, out int beginB, out int endB);
        bool endedA = endA < now, endedB = endB < now;
        if (endedA != endedB) return endedA ? 1 : -1;
        return beginA.CompareTo(beginB);
    }

    private void ScrollToKind(RuActivityType kind)
    {
        var shown = _uiActivityList.Where(r => r.IsShown).ToList();
        var target = shown.LastOrDefault(r => Table?.TryGetTab(r.Id)?.ActivityClientType == (int)kind);
        if (target?.Root is not { } root) return;
        int page = 1 + shown.Count(r => r.Root!.Transform.LocalPosition.Y > root.Transform.LocalPosition.Y);
        ScrolledPage = page;
        _scrollList?.ScrollPage(page, false);
    }
}
