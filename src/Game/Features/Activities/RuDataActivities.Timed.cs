using Game.Features.Dungeon;
using Game.Core.Town;
using Game.Scene.Battle;
using Game.Story;

namespace Game.Features.Activities;

/// <summary>The alert of a time-limited activity that opened, and the main panel's preview of one about to open.</summary>
public partial class RuDataActivities : IRuHubActivityPreview
{
    private readonly KaRepeatTimer _activityTimer = new(0f, 1f);

    /// <summary>A time-limited activity is open and its alert was raised.</summary>
    public bool IsHaveTimerActivity { get; private set; }

    /// <summary>The player dismissed the alert button; set by the chat panel.</summary>
    public bool IsClickedTimerActivityAlertBtn { get; set; }

    /// <summary>The activity shown in the main panel's preview; below 1 none.</summary>
    public int PreShowActivityId { get; set; }

    /// <summary>Seconds to the previewed activity's start, counting on into negative values after it.</summary>
    public float PreShowActivtyTime { get; set; }

    public override void Update() => Step(Engine.Time.DeltaTime);

    /// <summary>One frame: the alert check, then the preview pick, then its countdown.</summary>
    public void Step(float deltaTime)
    {
        if (_activityTimer.Update(deltaTime)) CheckTimerActiviity();
        if (PreShowActivityId < 1) CheckWillOpenActivty();
        else UpdateActivityTime(deltaTime);
    }

    private void CheckTimerActiviity()
    {
        var row = CheckHaveTimerActivity();
        if (row != null && IsHaveTimerActivity)
        {
            if (!IsClickedTimerActivityAlertBtn) SendDataEvent(new EventTimerActivity { IsShow = true });
        }
        else if (row != null)
        {
            SendDataEvent(new EventTimerActivity { IsShow = true });
            ShowActivityAlertPanel(row.Id);
            IsHaveTimerActivity = true;
        }
        else if (IsHaveTimerActivity)
        {
            SendDataEvent(new EventTimerActivity { IsShow = false });
            IsHaveTimerActivity = false;
            WantPanelHidden(RuUIPanelType.UIPanelActivityAlert);
            Data<RuDataTown>()?.RemoveDynamicPanel((int)RuUIPanelType.UIPanelActivityAlert);
        }
    }

    private RuCfgActivitiesTab? CheckHaveTimerActivity()
    {
        foreach (var row in Rows())
            if (IsTimeLimit(row) && IsShowActivity(row.Id) && IsCanDoActivity(row.Id, false)) return row;
        return null;
    }

    private static void ShowActivityAlertPanel(int activityId)
    {
        if (Data<RuDataBattleCenter>()?.IsInPVPMatching == true) return;
        var state = KaGame.Instance.FsmManager?.CurState;
        bool inBottingGround = Data<RuDataBattle>()?.Battle?.DungeonType == RuDungeonType.BottingGround;
        if (state != KaFsmStateType.Town && !(state == KaFsmStateType.BattleRemote && inBottingGround)) return;
        if (Data<RuDataGuide>()?.IsGuideRunning == true) return;
        Data<RuDataTown>()?.AddDynamicPanel((int)RuUIPanelType.UIPanelActivityAlert, activityId);
    }

    // Asked each frame from the first one, so quietly 0 until the constants have loaded.
    private static int PreActivityTime => Table<RuCfgConst>()?.GetValue(RuConstsType.PreActivityTime) ?? 0;

    private void CheckWillOpenActivty()
    {
        int lead = PreActivityTime;
        foreach (var row in Rows())
        {
            if (!IsTimeLimit(row) || !row.PreShowInMainPanel || !IsShowActivity(row.Id) || GetActivityLeftTimes(row.Id) <= 0) continue;
            if (!IsActivityTimeWithPreTime(row.Id, lead, out int left)) continue;
            PreShowActivityId = row.Id;
            PreShowActivtyTime = left;
            SendDataEvent(new EventShowActivityTimer());
            return;
        }
    }

    // Tested before the frame's time is taken off. The preview starts at the full lead time, so only the far end
    // closes it; testing the magnitude would close it on the frame it opens and pick it again each frame of that second.
    private void UpdateActivityTime(float deltaTime)
    {
        if (PreShowActivtyTime > -PreActivityTime)
        {
            PreShowActivtyTime -= deltaTime;
            return;
        }
        PreShowActivityId = -1;
        PreShowActivtyTime = 0f;
    }
}
