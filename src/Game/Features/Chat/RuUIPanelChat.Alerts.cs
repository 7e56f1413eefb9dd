/*
 * Runs two buttons beside the mini chat. A timer-activity event shows or hides the alert, and
 * either way the growth mark is refreshed afterwards; a tap opens the activities panel and records
 * the alert as clicked. The ride button sends its operation only after the mount, VIP level and
 * cool-down checks pass in that order. WireAlerts attaches both tap handlers.
 */
using Game.Features.Activities;
using Game.Features.Magic;

namespace Game.Features.Chat;

// The timer-activity alert beside the mini chat, and the town ride button.
public sealed partial class RuUIPanelChat
{
    public const int ActivitiesCommand = 1000;

    [KaWidget("TimerActivityAtlerBtn")] private GameObject? _activityAlert;
    [KaWidget("Bg", Under = "TimerActivityAtlerBtn")] private KaUIButton? _activityAlertBg;
    private float _lastTimeClickRideBtn;

    public bool ActivityAlertShown => _activityAlert?.ActiveSelf == true;

    private static RuDataActivities? Activities => Data<RuDataActivities>();

    private void WireAlerts()
    {
        _activityAlertBg?.AddListener(_ =>
        {
            RuUITools.ShowPanel(RuUIPanelType.UIPanelActivities, ActivitiesCommand);
            HideActivityAlertBtn();
            Activities?.IsClickedTimerActivityAlertBtn = true;
        });
        _btnShowRide?.AddListener(_ => OnBtnShowRide());
    }

    public void ShowActivityAlertBtn()
    {
        // In a dungeon this hides the alert instead, yet the clicked mark below is still cleared.
        _activityAlert?.SetActive(!_inDungeon);
        Activities?.IsClickedTimerActivityAlertBtn = false;
        RefreshBringUpMark();
    }

    public void HideActivityAlertBtn()
    {
        _activityAlert?.SetActive(false);
        RefreshBringUpMark();
    }

    /// <summary>
    /// A hide event also counts as clicked. A show event is ignored only while the team flag is up
    /// without the full-team flag.
    /// </summary>
    private void OnTimerActivity(RuDataActivities.EventTimerActivity e)
    {
        if (!e.IsShow)
        {
            HideActivityAlertBtn();
            Activities?.IsClickedTimerActivityAlertBtn = true;
        }
        else if (!(TeamFlagShown && !FullTeamFlagShown)) ShowActivityAlertBtn();
    }

    private void OnBtnShowRide()
    {
        var magic = Data<RuDataMagic>();
        if ((magic?.EquipMountId ?? 0) < 1)
        {
            RuUITools.ShowHintTipsByKey("UIRide_VipNoRide");
            return;
        }
        if ((Player?.VipLevel ?? 0) < RuCfgConst.GetConstValue(RuConstsType.ShowTownRideBtnVipLevel))
        {
            RuUITools.ShowHintTipsByKey("UIRide_VipRide");
            return;
        }
        var now = (float)Engine.Time.RealtimeSinceStartup;
        // With a configured 5 and a last ride at 100, taps are refused up to and including 106.
        if (now <= _lastTimeClickRideBtn + RuCfgConst.GetConstValue(RuConstsType.TownRideBtnCDTime) + 1f)
        {
            RuUITools.ShowHintTipsByKey("UIRide_VipRideCD");
            return;
        }
        DataManager.Operate<RuDataMagic>(new RuDataMagic.OpShowOrHideTownRide { Show = false });
        // Set only after a sent operation, so refused taps do not lengthen the wait.
        _lastTimeClickRideBtn = now;
    }
}
