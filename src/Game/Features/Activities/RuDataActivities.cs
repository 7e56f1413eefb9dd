using Game.Core.Player;
using Game.Story;

namespace Game.Features.Activities;

/// <summary>
/// The activities data module (data type 31): today's counts of each activity kind, the point boxes taken, the
/// dungeon types whose hours the server switched off, the experience-back offers and the world bosses; and the
/// answers to whether an activity is listed, open and can be done.
/// </summary>
[KaDataType(RuDataType.Activities)]
[KaDataModulePortal(31)]
public partial class RuDataActivities : KaDataModule, IRuActivityFocus
{
    public const int Box_Count = 5;

    public enum ActivityCategory
    {
        Daily = 1,
        TimeLimit = 2,
        BOSS = 3,
    }

    public enum BoxState
    {
        Lock = 0,
        UnLock = 1,
        Empty = 2,
    }

    private const int NoTime = int.MaxValue;
    private const int UnlimitedTimes = 999;

    private readonly List<RuDungeonType> _notCheckTimeActivity = new();

    /// <summary>Times each activity kind was done today.</summary>
    private bool _unknownKindLogged;

    public Dictionary<RuActivityType, int> ActivityDatas { get; } = new();

    /// <summary>The point boxes taken today.</summary>
    public List<int> OwnedAwardList { get; } = new();

    public RuDataActivities()
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        SubscribeMessages();
        WorldBossRefusal = RefusalOf(RuNetMsgType.CS_WorldBossList);
        Handle<OpGetActiveAward>(get => Send(new PK_CS_GetActiveAward { Id = get.Id }));
        Handle<OpOpenTimerActivityList>(_ => SendDataEvent(new EventTimerActivity { IsShow = false }));
        Handle<OpOneKeyExpBack>(_ => Send(new PK_CS_OneKeyExpBack()));
        Handle<OpExpBack>(back => Send(new PK_CS_ExpBack { ExpBackType = back.ExpBackType, ExpBackMode = back.ExpBackMode }));
        Handle<OpGetWorldBossInfos>(_ => Send(new PK_CS_WorldBossList()));
    }

    private static RuCfgActivities? Activities => Table<RuCfgActivities>();

    private static RuCfgActivitiesTab? Row(int activityId) => Activities?.TryGetTab(activityId);

    private static bool IsTimeLimit(RuCfgActivitiesTab row) => row.ActivityCategory == (int)ActivityCategory.TimeLimit;

    /// <summary>The rows in table order; the timed checks walk them every frame.</summary>
    private static KaCfgRows<RuCfgActivitiesTab> Rows() => new(Activities);

    public static RuDungeonType GetDungeonType(RuActivityType activityType) => activityType switch
    {
        RuActivityType.TeamPVP => RuDungeonType.ArenaOnline,
        RuActivityType.ProfessionTest => RuDungeonType.ProfessionTest,
        RuActivityType.PVP1V1 => RuDungeonType.PVP1V1,
        _ => RuDungeonType.None,
    };

    /// <summary>Both PvP kinds share the arena's server switch.</summary>
    public bool NeedCheckTime(RuDungeonType dungeonType) =>
        !_notCheckTimeActivity.Contains(dungeonType == RuDungeonType.PVP1V1 ? RuDungeonType.ArenaOnline : dungeonType);

    public RuActivityType GetAcivityTypeById(int activityId) => Row(activityId) is { } row ? (RuActivityType)row.ActivityClientType : RuActivityType.Invalid;

    public int GetFinishCount(int activityId) => ActivityDatas.GetValueOrDefault(GetAcivityTypeById(activityId));

    /// <summary>The activity's entries left today, 999 when unlimited.</summary>
    public virtual int GetActivityLeftTimes(int activityId)
    {
        if (Row(activityId) is not { } row || row.ActivityTime == 0) return UnlimitedTimes;
        return Math.Max(0, row.ActivityTime - GetFinishCount(activityId));
    }

    public bool IsActivityHaveTimes(int activityId) => GetActivityLeftTimes(activityId) > 0;

    /// <summary>Whether the activity's game module is open to the hero.</summary>
    public virtual bool IsActivityOpen(int activityId) =>
        Row(activityId) is { } row && (row.GameModuleId == 0 || RuUITools.IsCanOpenGameModule(row.GameModuleId));

    public bool IsActivityLevel(int activityId)
    {
        if (Row(activityId) is not { } row || Player is not { } player) return false;
        return player.Level >= row.ActivityLevel && (row.LevelCap < 1 || player.Level <= row.LevelCap);
    }

    public bool IsActivityOpenToday(int activityId)
    {
        if (Row(activityId) is not { } row) return false;
        return !IsTimeLimit(row) || row.ActivityCycle?.Contains(KaTime.CaculateWeekDay()) == true;
    }

    public bool IsShowActivity(int activityId)
    {
        if (!IsActivityOpen(activityId) || !IsActivityLevel(activityId) || !IsActivityOpenToday(activityId)) return false;
        return GetAcivityTypeById(activityId) is not (RuActivityType.FamilyTask or RuActivityType.FamilyActivity)
            || Player?.IsHaveFamily() == true;
    }

    /// <summary>
    /// Today's window: the first whose end is still to come or now, else the last of the day. False, with both ends
    /// <see cref="int.MaxValue"/>, for a list that does not pair up.
    /// </summary>
    public static bool GetBeginEndTime(RuCfgActivitiesTab row, out int begin, out int end)
    {
        begin = end = NoTime;
        var times = row.OpenTimes;
        if (times.Count == 0 || times.Count % 2 != 0) return false;
        int now = KaTime.TotalSecondsSinceToday();
        for (int i = 0; i < times.Count; i += 2)
        {
            begin = times[i];
            end = times[i + 1];
            if (end >= now) break;
        }
        return true;
    }

    /// <summary>Whether the activity is open this moment; only time-limited rows keep hours.</summary>
    public bool IsActivityTime(int activityId)
    {
        if (Row(activityId) is not { } row) return false;
        if (!NeedCheckTime(GetDungeonType((RuActivityType)row.ActivityClientType)) || !IsTimeLimit(row)) return true;
        if (!IsActivityOpenToday(activityId)) return false;
        if (!TryWindow(row, out int begin, out int end)) return false;
        int now = KaTime.TotalSecondsSinceToday();
        return begin <= now && now <= end;
    }

    public bool IsCanDoActivity(int activityId, bool showHint)
    {
        if (GetActivityLeftTimes(activityId) < 1)
        {
            if (showHint) RuUITools.ShowHintTipsByKey("今日活动已完成，无法进入");
            return false;
        }
        bool open = IsActivityTime(activityId);
        if (!open && showHint) RuUITools.ShowHintTipsByKey("请在活动开放时间内前往");
        return open;
    }

    /// <summary>
    /// Whether the activity starts within <paramref name="preSeconds"/> or began less than that ago;
    /// <paramref name="leftSeconds"/> is the time to its start, negative once begun.
    /// </summary>
    public bool IsActivityTimeWithPreTime(int activityId, int preSeconds, out int leftSeconds)
    {
        leftSeconds = NoTime;
        if (preSeconds <= 0 || Row(activityId) is not { } row) return false;
        if (!NeedCheckTime(GetDungeonType((RuActivityType)row.ActivityClientType)) || !IsTimeLimit(row) || !IsActivityOpenToday(activityId)) return false;
        if (!TryWindow(row, out int begin, out _)) return false;
        int now = KaTime.TotalSecondsSinceToday();
        if (now < begin - preSeconds || now >= begin + preSeconds) return false;
        leftSeconds = begin - now;
        return true;
    }

    private static bool TryWindow(RuCfgActivitiesTab row, out int begin, out int end)
    {
        if (GetBeginEndTime(row, out begin, out end)) return true;
        KaDebug.LogError("GetBeginEndTime failed");
        return false;
    }

    public RuCfgActivitiesTab? FindAnyActivityByType(RuActivityType activityType)
    {
        foreach (var row in Rows())
            if (row.ActivityClientType == (int)activityType) return row;
        KaDebug.LogError("can not find activty ,type is " + activityType);
        return null;
    }

    /// <summary>Today's points: each kind pays its value up to its counted times.</summary>
    public int GetCurActiveValue()
    {
        int points = 0;
        foreach (var (kind, count) in ActivityDatas)
            if (FindAnyActivityByType(kind) is { } row)
                points += Math.Min(count, row.ActiveValueTimes) * row.ActiveValue;
        return points;
    }

    public BoxState GetBoxState(int boxId, int points)
    {
        var box = Table<RuCfgActivityAward>()?.TryGetTab(boxId);
        if (box is null || points < box.ActivityValue) return BoxState.Lock;
        return OwnedAwardList.Contains(boxId) ? BoxState.Empty : BoxState.UnLock;
    }

    /// <summary>Whether a box of today's points is unlocked and not yet taken.</summary>
    public bool IsHaveBoxCanGet
    {
        get
        {
            int points = GetCurActiveValue();
            for (int box = 1; box <= Box_Count; box++)
                if (GetBoxState(box, points) == BoxState.UnLock) return true;
            return false;
        }
    }

    /// <summary>Whether a field-boxes activity is listed and open now.</summary>
    public bool IsFieldBoxesOpen()
    {
        foreach (var row in Rows())
            if (row.ActivityClientType == (int)RuActivityType.FieldBoxes && IsShowActivity(row.Id) && IsActivityTime(row.Id)) return true;
        return false;
    }

    private static RuDataPlayer? Player => Data<RuDataPlayer>();

    /// <summary>Raised to the module's listeners, never from its own state: the activities panel brings that activity into focus.</summary>
    public sealed class EventForcusActivity : KaDataEvent
    {
        public RuActivityType ActivityType;
    }

    /// <summary>A guide's focus, told to the module's listeners as its own event.</summary>
    public void FocusActivity(RuActivityType activityType) => SendDataEvent(new EventForcusActivity { ActivityType = activityType });

    public sealed class EventUpdateActivity : KaDataEvent;
    public sealed class EventUpdateAwards : KaDataEvent;
    public sealed class EventShowActivityTimer : KaDataEvent;
    public sealed class EventUpdateWorldBoss : KaDataEvent;

    public sealed class EventUpdateExpBack : KaDataEvent
    {
        public long ExpNum;
        public bool Repostion;
    }

    public sealed class EventTimerActivity : KaDataEvent
    {
        public bool IsShow;
    }
}
