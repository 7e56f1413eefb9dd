/*
 * Drives the team window from the team module's state: a TeamID below zero shows the no-team view,
 * any other the in-team view. OnInitialize subscribes to the module's events and sets up the goal,
 * member, action, team and match parts; OnShow then has SetDefault pick the view and the goal, and
 * the events repaint it from there. While the hero has no team, OnUpdate asks again for the
 * selected goal's teams once their refresh time has passed. OnHide lowers the flag that OnShow
 * raised in the module and ends the followed lists.
 */
using Game.Features.Friend;
using Game.Core.Player;

namespace Game.Features.Team;

/// <summary>
/// The team window: the goal list on the left, and on the right the in-team view (members, applications, goal
/// actions) or the no-team view (teams for the goal, creating, invitations, matching), as the hero's team decides.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelActiveTeam, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelActiveTeam(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int ProfessionTestActiveID = 16;
    public const int SoundClick = 503211, SoundGroup = 503214, SoundEntry = 503216;

    [KaWidget("BtnCloseOper")] private KaUIButton? _closeBtn;
    [KaWidget("HasTeamTran")] private GameObject? _hasTeamTran;
    [KaWidget("NonTeamTran")] private GameObject? _nonTeamTran;
    [KaWidget("GoalLbl")] private KaUILabel? _golaLabel;
    [KaWidget("NeedMemNumLbl")] private KaUILabel? _needMemNumDes;
    [KaWidget("CancelGoalDes", Under = "HasTeamTran")] private KaUILabel? _cancelGoalDes;
    [KaWidget("ApplyListMark", Under = "HasTeamTran")] private KaUISprite? _applyMark;
    [KaWidget("BeInvitedMark", Under = "NonTeamTran")] private KaUISprite? _beInvitedMark;
    [KaWidget("MatchTeamBtn", Under = "NonTeamTran")] private KaUIButton? _mathcTeamBtn;
    [KaWidget("EffectBtn", Under = "NonTeamTran")] private GameObject? _matchEffect;
    [KaWidget("LblMatchDes", Under = "NonTeamTran")] private KaUILabel? _matchTeamLbl;
    [KaWidget("AutoAgreeApplyBtn", Under = "HasTeamTran")] private KaUIButton? _autoAgreeBtn;
    [KaWidget("AutoAgreeApplyLbl", Under = "HasTeamTran")] private KaUILabel? _autoAgreeLbl;
    [KaWidget("SelectSprite", Under = "AutoAgreeApplyBtn")] private KaUISprite? _autoAgreeSelectSpr;
    [KaWidget("WorldTalkDes", Under = "HasTeamTran")] private KaUILabel? _worldTalkBes;
    private RuDataTeam? _dataTeam => Data<RuDataTeam>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataFriend? _dataFriend => Data<RuDataFriend>();

    private RuCfgActivities? _cfgActivity;
    /// <summary>
    /// The goal that SetDefault selects again when the team changes, unless the hero has just
    /// gained a team.
    /// </summary>
    private int _targetSelectId;
    private readonly List<int> _needGrayTeamId = [];

    public int TargetSelectId => _targetSelectId;
    public bool InTeamViewShown => _hasTeamTran is { ActiveSelf: true };
    public bool NoTeamViewShown => _nonTeamTran is { ActiveSelf: true };

    protected override void OnInitialize()
    {
        _cfgActivity = Table<RuCfgActivities>();
        ListenToModules();
        _closeBtn?.AddListener(_ => Close());
        InitGoals();
        InitMembers();
        InitActions();
        InitTeams();
        InitMatch();
    }

    private void Close() => UIManager.Hide(PanelType);

    protected override void OnShow()
    {
        _dataTeam?.ActiveTeamInView = true;
        // A window left open when the panel hid follows the applications again.
        if (_applyTran is { ActiveSelf: true }) RefreshApplyItem();
        FollowGoalTeams();
        _needGrayTeamId.Clear();
        _cancelGoalDes?.Text = RuUITools.GetLanguage("UITeam_BegionActiveBtn");
        // ShowCmd carries the sub-activity to select. With another kind of command, or without the
        // team module, only the steps above run and the views stay as they were.
        if (ShowCmd is not int subActivityId || _dataTeam is not { } team) return;
        CreateToggle();
        SetDefault(subActivityId);
        _applyMark?.Visible = team.IsLeader && team.IsShowApplyMark;
        // The match button belongs to the no-team view. CanBegionMatch decides whether it is
        // offered or locked with the seconds of the running search.
        if (team.TeamID < 0)
        {
            if (team.CanBegionMatch) ShowMatchIdle();
            else ShowMatchRunning();
        }
        // The mark is cleared before the event goes out, so that a listener reading the marks no
        // longer finds the member change.
        team.SetMark(RuTeamTipsReason.MemberChange, false);
        DataManager.SendDataEvent<RuDataTeam>(new RuDataTeam.EventOutTaskMustCloseMark());
        _groups?.ScrollToStart();
        _groups?.Relayout();
    }

    /// <summary>
    /// Also the way back from a match result without teams, so it has to undo all that
    /// ShowMatchRunning sets: caption, effect and button.
    /// </summary>
    private void ShowMatchIdle()
    {
        _matchTeamLbl?.Text = RuUITools.GetLanguage("UITeam_MatchBtn");
        _matchEffect?.SetActive(true);
        _mathcTeamBtn?.EnableButton();
        ResetAllLeftItem();
    }

    /// <summary>
    /// The seconds written here are only the first; EventMatchEndTime rewrites the caption as the
    /// search goes on.
    /// </summary>
    private void ShowMatchRunning()
    {
        _mathcTeamBtn?.DisableButton("The search for a team is on");
        _matchEffect?.SetActive(false);
        _matchTeamLbl?.Text = RuUITools.GetLanguage("UITeam_MatchingBtn", _dataTeam?.CurrMatchSecond ?? 0);
    }

    /// <summary>Shows the view the hero's team calls for and selects the goal of that sub-activity.</summary>
    private void SetDefault(int subActivityId)
    {
        if (_dataTeam is not { } team) return;
        // Zero is a valid team id; only a negative one means no team.
        var inTeam = team.TeamID >= 0;
        _nonTeamTran?.SetActive(!inTeam);
        _hasTeamTran?.SetActive(inTeam);
        if (!inTeam) _beInvitedMark?.Visible = team.RedState.HasFlag(RuTeamTipsReason.BeInvitedChange);
        else
        {
            // The rows are created before the refresh that fills them.
            CreateMemberItem();
            RefreshMemberItem();
            _autoAgreeSelectSpr?.Visible = team.IsAutoIn;
        }
        // Applies the match result the module keeps, through the same method that OnMatchResult
        // uses for a new one.
        RefreshLeftItemState(team.MatchEven);
        GetDefaultClicked(subActivityId);
        RefreshLeftSelectGoal();
    }

    protected override void OnUpdate()
    {
        // Needs an entry for the selected sub-activity; without one nothing is requested here.
        if (_dataTeam is not { TeamID: < 0 } team || !team.TargetActivityTeamInfo.TryGetValue(currentSubId, out var entry)) return;
        if (entry.NextRefreshTime >= KaTime.ServerTime) return;
        // The time moves on before the request is sent, or each frame until the reply would send
        // another. With a NonTeamActiveCD of 5 and a server time of 12:00:00, the next request
        // goes out just after 12:00:05.
        entry.NextRefreshTime = KaTime.ServerTime.AddSeconds(team.NonTeamActiveCD);
        DataManager.Operate<RuDataTeam>(new RuDataTeam.OperGetTargetActiviTeam { SubActivityId = currentSubId });
    }

    /// <summary>
    /// Escape tries these in order and closes one per press, so with two open the earlier name goes
    /// first.
    /// </summary>
    private static readonly string[] PopUps = ["UIViewPlayer", "UIPropaganda", "UIMatchPanel", "UIApplyPanel"];

    /// <summary>Escape closes the sub-teams panel or the open pop-up first, then the panel.</summary>
    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        var ui = UIManager;
        // The sub-teams panel does not take Escape while this window is shown, so it has to be
        // closed from here.
        if (ui.IsShow((int)RuUIPanelType.UIPanelSubTeam))
        {
            ui.Hide((int)RuUIPanelType.UIPanelSubTeam);
            return;
        }
        foreach (var name in PopUps)
            if (Node(name) is { ActiveInHierarchy: true } open)
            {
                // The member pop-up closes through CloseOperMember, as it does when teammate data
                // changes; the others are just switched off.
                if (name == "UIViewPlayer") CloseOperMember();
                else open.SetActive(false);
                return;
            }
        Close();
    }

    /// <summary>
    /// The module is told that the window is out of view, and both followings end so that later
    /// list changes do not repaint a hidden window.
    /// </summary>
    protected override void OnHide()
    {
        _dataTeam?.ActiveTeamInView = false;
        _dataTeam?.ForgetGoalTeams();
        StopFollowingApplicants();
        StopFollowingGoalTeams();
    }

    private static void Play(int sound) => AudioManager?.PlayUI(sound);

    private void ListenToModules()
    {
        OnTeam<RuDataTeam.EventTeammateDataChange>((_, _) =>
        {
            RefreshMemberItem();
            CloseOperMember();
        });
        OnTeam<RuDataTeam.EventTeamChange>((team, _) =>
        {
            // NoTeamViewShown still tells of the view before the change, because SetDefault
            // switches it only afterwards. Going from TeamID -1 to 7 therefore selects the new
            // team's own goal, while a change inside team 7, or leaving it, keeps the current
            // selection.
            SetDefault(NoTeamViewShown && team.TeamID >= 0 ? team.SubTargeActiveId : _targetSelectId);
            if (team.TeamID >= 0) ResetAllLeftItem();
        });
        OnTeam<RuDataTeam.EventMatchResult>((_, match) => OnMatchResult(match));
        OnTeam<RuDataTeam.EventSetAutoIn>((team, _) =>
        {
            _autoAgreeSelectSpr?.Visible = team.IsAutoIn;
            Play(SoundClick);
        });
        // Only the caption changes here; the button and the effect wait for the match result.
        OnTeam<RuDataTeam.EventMatchEndTime>((team, _) => _matchTeamLbl?.Text = team.CurrMatchSecond > 0
            ? RuUITools.GetLanguage("UITeam_MatchingBtn", team.CurrMatchSecond)
            : RuUITools.GetLanguage("UITeam_MatchBtn"));
        OnTeam<RuDataTeam.EventRefreshActiveCD>((team, _) => _cancelGoalDes?.Text = CountdownText("UITeam_BegionActiveBtn", team.BegionActiveCD));
        OnTeam<RuDataTeam.EventRefreshBeInvite>((team, _) => OnInvitationsChanged(team));
        OnTeam<RuDataTeam.EventRedTipsChanged>((team, _) => OnInvitationsChanged(team));
        OnTeam<RuDataTeam.EventApplyMarkChanged>((team, _) => OnApplyMarkChanged(team));
        OnTeam<RuDataTeam.EventOutTaskMarkChanged>((team, _) => OnApplyMarkChanged(team));
        OnTeam<RuDataTeam.EventWorldTalkCD>((team, _) => _worldTalkBes?.Text = CountdownText("UITeam_WorldTalkBtn", team.BegionWorldTalkCD));
        OnTeam<RuDataTeam.EventAutoAgreeCD>((team, _) => OnAutoAgreeCD(team));
        OnTeam<RuDataTeam.EventApplySuccess>((_, applied) => OnApplySuccess(applied.TeamId));
        OnTeam<RuDataPlayer.EventFightPowerChange>((_, _) => RefreshOwnFightPower());
    }

    // The panel shows nothing of an event without the team module.
    private void OnTeam<TEvent>(Action<RuDataTeam, TEvent> handler) where TEvent : KaDataEvent =>
        Listen<TEvent>(e =>
        {
            // The module is looked up at each event, not once at registration, so handlers work on
            // the current one and need no null check of their own.
            if (_dataTeam is { } team) handler(team, e);
        });

    private void OnInvitationsChanged(RuDataTeam team)
    {
        // RedState is read only after ResetRedTips has run, so the mark shows the state that call
        // leaves.
        team.ResetRedTips();
        _beInvitedMark?.Visible = team.RedState.HasFlag(RuTeamTipsReason.BeInvitedChange);
    }

    /// <summary>The caption, or while its countdown runs the caption's countdown form with the seconds left.</summary>
    private static string CountdownText(string key, float seconds) =>
        seconds > 0f ? RuUITools.GetLanguage(key + "CD", seconds) : RuUITools.GetLanguage(key);

    private void OnMatchResult(RuDataTeam.EventMatchResult match)
    {
        _matchTran?.SetActive(false);
        // A result with teams locks the button and stops the effect; an empty one makes the search
        // available again.
        if (match.TeamActiveInfoList.Count > 0)
        {
            _mathcTeamBtn?.DisableButton("A team has been found");
            _matchEffect?.SetActive(false);
        }
        else ShowMatchIdle();
        RefreshLeftItemState(match);
    }

    private void OnAutoAgreeCD(RuDataTeam team)
    {
        if (team.AutoAgreeCD > 0)
        {
            // The reason is a function over the label, so it gives the text of the moment it is
            // asked for, including the seconds written on the next line and at later ticks.
            _autoAgreeBtn?.DisableButton(() => _autoAgreeLbl?.Text);
            _autoAgreeLbl?.Text = RuUITools.GetLanguage("UITeam_AutoAgreeCD", team.AutoAgreeCD);
        }
        else
        {
            _autoAgreeLbl?.Text = RuUITools.GetLanguage("UITeam_AutoAgree");
            _autoAgreeBtn?.EnableButton();
        }
    }
}
