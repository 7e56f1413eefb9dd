using Game.Core.Player;

namespace Game.Features.Family;

/// <summary>
/// The family fight data module (data type 35): the last state, ground and main records the server sent, the
/// countdowns the fight panels share, and the watch that tells the main screen when the apply window opens.
/// </summary>
[KaDataModulePortal(35)]
public partial class RuDataFamilyFight : KaDataModule, IRuRenameGuard, IRuHubFamilyAreaEntry
{
    public const int GroundIdDivisor = 99990;
    public const int FamilyFightActivityType = 16;
    public const int Ground1Id = GroundIdDivisor + 1, Ground2Id = GroundIdDivisor + 2, Ground3Id = GroundIdDivisor + 3;
    private const float ApplyWatchPeriod = 10f;

    public static int GroundIdToMapId(int ground) => GroundIdDivisor + ground;

    /// <summary>The last successful state record; an empty one (state 0) until the first arrives.</summary>
    public PK_SC_ReqFamilyFightState FamilyFightState { get; private set; } = new();
    public PK_SC_ReqFamilyFightGroundInfo FamilyFightGroundInfo { get; private set; } = new();
    public PK_SC_ReqFamilyFightMainInfo FamilyFightMainInfo { get; private set; } = new();

    public bool IsShowMarkAndEffect { get; set; }
    public bool IsFistGetEnd { get; private set; } = true;
    public bool IsFirstSentBeginEvent { get; private set; } = true;

    /// <summary>Whether the main screen shows the entry, after the module-unlock check.</summary>
    public bool IsShowGameModule { get; set; } = true;

    public bool IsShowResumeBattleNumTime { get; set; }
    public int LeftBattleEnterNum { get; set; }
    public float LeftBattleTimer { get; set; }
    public float RefreshTimer { get; set; }
    public float LeftResumeBattleNumTimer { get; set; }

    private readonly KaRepeatTimer _timer = new(0f, ApplyWatchPeriod);
    private RuTimeSlotWrapper? _applyTime;

    /// <summary>The family fight's state as the server reports it; 1 to 3 are its battle period.</summary>
    public int FightState => FamilyFightState.FamilyFightState;

    public bool IsInFamilyBattlePeriod() => FightState is 1 or 2 or 3;

    public string? RenameRefusalKey() => IsInFamilyBattlePeriod() ? "UIFamily_BattleDissTips" : null;

    public int RefreshTime => RuCfgConst.GetConstValue(RuConstsType.GuildBattleRefreshTime);
    public int ResumeEnterNumTime => RuCfgConst.GetConstValue(RuConstsType.GuildBattleResumeEnterNumTime);
    public int BattleEnterNum => RuCfgConst.GetConstValue(RuConstsType.GuildBattleEnterNum);

    /// <summary>The apply window, found once; a miss is looked up again next time.</summary>
    public RuTimeSlotWrapper? ApplyTime => _applyTime ??= ApplyRow()?.TimeSlot;

    /// <summary>Today is an apply day and its start has passed, for a hero with a family; it stays for the rest of the day.</summary>
    public bool ShowEntry =>
        Data<RuDataPlayer>()?.IsHaveFamily() == true
        && ApplyRow() is { TimeSlot: { } slot } row
        && row.OpenDayList.Contains(KaTime.CaculateWeekDay())
        && KaTime.TotalSecondsSinceToday() >= slot.StartTime;

    /// <summary>The family has not applied while the apply window is open.</summary>
    public bool NotApply =>
        FightState == 0 && ApplyRow()?.TimeSlot is { } slot
        && KaTime.TotalSecondsSinceToday() is var now && now >= slot.StartTime && now < slot.EndTime;

    /// <summary>The day's application and battle windows of the family fight, the last row of each kind.</summary>
    public static (RuTimeSlotWrapper? Apply, RuTimeSlotWrapper? Battle) FightWindows()
    {
        RuTimeSlotWrapper? apply = null, battle = null;
        if (Table<RuCfgActivityTime>() is not { } table) return (apply, battle);
        foreach (int key in table.GetTabKeys())
        {
            if (table.GetTab(key) is not RuCfgActivityTimeTab { Type: FamilyFightActivityType } tab) continue;
            if (tab.TypePrepare == RuCfgActivityTimeTab.PrepareType.Apply) apply = tab.TimeSlot;
            else if (tab.TypePrepare == RuCfgActivityTimeTab.PrepareType.Battle) battle = tab.TimeSlot;
        }
        return (apply, battle);
    }

    /// <summary>The last family-fight apply row of the activity table.</summary>
    private static RuCfgActivityTimeTab? ApplyRow()
    {
        if (Table<RuCfgActivityTime>() is not { } table) return null;
        RuCfgActivityTimeTab? last = null;
        foreach (int key in table.GetTabKeys())
            if (table.GetTab(key) is RuCfgActivityTimeTab { Type: FamilyFightActivityType, TypePrepare: RuCfgActivityTimeTab.PrepareType.Apply } tab)
                last = tab;
        return last;
    }

    public override void Update()
    {
        float dt = Engine.Time.DeltaTime;
        LeftBattleTimer = CountDown(LeftBattleTimer, dt);
        RefreshTimer = CountDown(RefreshTimer, dt);
        LeftResumeBattleNumTimer = CountDown(LeftResumeBattleNumTimer, dt);
        WatchApplyStart(dt);
    }

    private static float CountDown(float left, float dt) => left > dt ? left - dt : 0f;

    // Once when the apply window opens each day, and once after midnight, so the listeners look at the entry again.
    private void WatchApplyStart(float dt)
    {
        if (!_timer.Update(dt) || ApplyTime is not { } apply) return;
        bool started = KaTime.TotalSecondsSinceToday() >= apply.StartTime;
        if (started != IsFirstSentBeginEvent) return;
        IsFirstSentBeginEvent = !started;
        SendDataEvent(new EventBeginApply());
    }


    public sealed class EventGetResult : KaDataEvent;
    public sealed class EventFamilyFightApplySuccess : KaDataEvent;
    public sealed class EventFamilyFightApplyFaile : KaDataEvent;
    public sealed class EventBeginApply : KaDataEvent;
    public sealed class EventSeeResult : KaDataEvent;
    public sealed class EventReqFamilyFightState : KaDataEvent;
    public sealed class EventReqFamilyFightGroundInfo : KaDataEvent;
    public sealed class EventReqFamilyFightMainInfo : KaDataEvent;
    public sealed class EventEnterFamilyFightGroundFail : KaDataEvent;
}
