/*
 * Advances everything in the team data that depends on time. Update polls the repeat timers,
 * removes lapsed applications and invitations, and runs the cooldowns. A countdown field of -1
 * means stopped, and reading its property loads the full constant into the field, so a read can
 * change state.
 */
namespace Game.Features.Team;

public partial class RuDataTeam
{
    private float _limiteTime = -1f, _matchInterval = -1f, _begionActiveCD = -1f, _begionWorldTalkCD = -1f;
    private float _nonTeamActiveCD = -1f, _getNearTeamListCD = -1f, _getLeaderGatherCD = -1f;
    private int _autoAgreeCd = -1;
    /// <summary>
    /// Time gathered towards the next whole second of the two countdowns run by CountDown.
    /// </summary>
    private float _activeTime, _worldTalkTime;
    /// <summary>
    /// Also serves as the running flag: OnSetAutoAgree starts a cooldown only while this is null.
    /// </summary>
    private KaRepeatTimer? _autoCdTimer;

    public bool StartRefreshActive { get; set; }
    public bool StartRefreshWorldTalk { get; set; }
    /// <summary>Set and cleared by the add-member page; each tick asks for the invitable players.</summary>
    public KaRepeatTimer? RefreshCanInvitedTimer { get; set; }
    /// <summary>Set and cleared by the task panel's near-team list; each tick asks for the near teams.</summary>
    public KaRepeatTimer? NearTeamListCdTimer { get; set; }
    public KaRepeatTimer? LeaderGatherCdTimer { get; private set; }

    // A stopped countdown reads its constant afresh; a running one gives the seconds left.
    private static float Lazy(ref float field, RuConstsType constant) =>
        field != -1f ? field : field = RuCfgConst.GetConstValue(constant);

    public int AutoAgreeCD
    {
        get => _autoAgreeCd != -1 ? _autoAgreeCd : _autoAgreeCd = RuCfgConst.GetConstValue(RuConstsType.AutoAgreeTeamCD);
        set => _autoAgreeCd = value;
    }

    /// <summary>
    /// Reading this while the field is -1 stores the constant there, and later reads return that
    /// stored value.
    /// </summary>
    public float MatchLimiteTime => Lazy(ref _limiteTime, RuConstsType.TeamMatchActiveCD);
    public float MatchIntervvalTime => Lazy(ref _matchInterval, RuConstsType.MatchTeamInterval);
    public float BegionActiveCD => Lazy(ref _begionActiveCD, RuConstsType.ResponseEnterTeamActiveCD);
    public float BegionWorldTalkCD => Lazy(ref _begionWorldTalkCD, RuConstsType.WorldTalkCD);
    public float NonTeamActiveCD => Lazy(ref _nonTeamActiveCD, RuConstsType.NonTeamActivityCD);
    public float GetNearTeamListCD => Lazy(ref _getNearTeamListCD, RuConstsType.RefreshNearTeamCD);
    /// <summary>
    /// Uses the same constant as BegionActiveCD but counts in its own field, so the two run
    /// independently.
    /// </summary>
    public float GetLeaderGatherCD => Lazy(ref _getLeaderGatherCD, RuConstsType.ResponseEnterTeamActiveCD);

    public override void Update()
    {
        var dt = Time.DeltaTime;
        if (RefreshCanInvitedTimer?.Update(dt) == true) RefreshCanInvited();
        ExpireApplications();
        UpdateMatching(dt);
        AgeInvitations(dt);
        if (StartRefreshActive) CountDown(ref _begionActiveCD, ref _activeTime, dt, RuConstsType.ResponseEnterTeamActiveCD, () => StartRefreshActive = false, new EventRefreshActiveCD());
        if (StartRefreshWorldTalk) CountDown(ref _begionWorldTalkCD, ref _worldTalkTime, dt, RuConstsType.WorldTalkCD, () => StartRefreshWorldTalk = false, new EventWorldTalkCD());
        if (_autoCdTimer?.Update(dt) == true)
        {
            // Counting from 1 gives 0, which drops the timer. The field then stays at 0 rather
            // than -1, so readers see 0 until OnSetAutoAgree loads the constant again.
            _autoAgreeCd = AutoAgreeCD - 1;
            if (AutoAgreeCD < 1) _autoCdTimer = null;
            SendDataEvent(new EventAutoAgreeCD());
        }
        if (NearTeamListCdTimer?.Update(dt) == true) OnOperate(new OperGetNearTeamList());
        if (LeaderGatherCdTimer?.Update(dt) == true)
        {
            _getLeaderGatherCD -= 1f;
            // Sent before the reset below so that listeners read 0 on the last tick; after the
            // field is -1, a read would return the full constant again.
            SendDataEvent(new EventLeaderGatherCD());
            if (_getLeaderGatherCD <= 0f)
            {
                LeaderGatherCdTimer = null;
                _getLeaderGatherCD = -1f;
            }
        }
    }

    /// <summary>
    /// Takes off one second whenever the gathered time reaches 1. With steps of 0.4 the sums are
    /// 0.4, 0.8 and 1.2, so the third call subtracts a second and gathering restarts at 0. Once the
    /// value is 0, the next call resets the field to -1 and calls stop without sending the event.
    /// </summary>
    private void CountDown(ref float seconds, ref float gathered, float dt, RuConstsType constant, Action stop, KaDataEvent tick)
    {
        if (Lazy(ref seconds, constant) > 0f)
        {
            gathered += dt;
            if (gathered < 1f) return;
            seconds -= 1f;
            gathered = 0f;
            SendDataEvent(tick);
            return;
        }
        seconds = -1f;
        gathered = 0f;
        stop();
    }

    private void ExpireApplications()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be checked.
        for (var i = ReqTeamPlayerList.Count - 1; i >= 0; i--)
        {
            if ((ReqTeamPlayerList[i].DeleteTime - KaTime.ServerTime).TotalSeconds > 0) continue;
            ReqTeamPlayerList.RemoveAt(i);
            SendDataEvent(new EventRefreshReqPlayerInfoList());
            // The apply mark goes out only for a leader, and only when the last application has
            // lapsed.
            if (ReqTeamPlayerList.Count > 0 || !IsLeader) continue;
            IsShowApplyMark = false;
            SendDataEvent(new EventApplyMarkChanged());
        }
    }

    private void AgeInvitations(float dt)
    {
        for (var i = BeinvitedTeamList.Count - 1; i >= 0; i--)
        {
            var invitation = BeinvitedTeamList[i];
            invitation.Time += dt;
            // An invitation lapses as soon as its age equals its lifetime: with a RefreshCD of 30
            // it stays at 29.9 and is removed at 30.
            if (invitation.Time < invitation.RefreshCD) continue;
            BeinvitedTeamList.RemoveAt(i);
            if (BeinvitedTeamList.Count == 0) SetMark(RuTeamTipsReason.BeInvitedChange, false);
            SendDataEvent(new EventRefreshBeInvite());
        }
    }
}
