/*
 * Decides which mini chat buttons and invitation flags are visible, and reacts to taps on the
 * flags. ListenFlags ties team, family, alliance, level and VIP events to the refresh methods,
 * which work everything out again from current data. Flag changes go through SetFlag, which keeps
 * the growth mark in step. A tap on a flag opens its panel and then lowers the flag.
 */
using Engine.Ui;
using Game.Core.Player;
using Game.Features.Alliance;
using Game.Features.Team;
using Game.Scene.Battle;

namespace Game.Features.Chat;

// The mini chat's buttons: the three talk buttons by the map's rule, the town ride button, and the team and
// alliance flags that lead to their invitations.
public sealed partial class RuUIPanelChat
{
    /// <summary>A battle rule with fewer chat flags than this shows no talk buttons.</summary>
    private const int MiniButtonRuleLength = 5;

    [KaWidget("BtnWorld", Under = "BtnGrid")] private KaUIButton? _btnMiniWorld;
    [KaWidget("BtnGuild", Under = "BtnGrid")] private KaUIButton? _btnMiniGuild;
    [KaWidget("BtnTeam", Under = "BtnGrid")] private KaUIButton? _btnMiniTeam;
    [KaWidget("BtnGrid")] private GameObject? _btnGrid;
    [KaWidget("BtnShowRide")] private KaUIButton? _btnShowRide;
    /// <summary>
    /// These fields only take the taps; the same widgets are bound again as game objects (_teamFlag
    /// and its siblings), and those are what SetFlag switches.
    /// </summary>
    [KaWidget("TeamFlagBtn")] private KaUIButton? _teamFlagBtn;
    [KaWidget("AllianceFlagBtn")] private KaUIButton? _allianceFlagBtn;
    [KaWidget("FullTeamFlagBtn")] private KaUIButton? _fullTeamFlagBtn;

    public bool TeamFlagShown => _teamFlag?.ActiveSelf == true;
    public bool FullTeamFlagShown => _fullTeamFlag?.ActiveSelf == true;

    private void WireFlags()
    {
        _teamFlagBtn?.AddListener(_ => OpenFromFlag(_teamFlag, RuUIPanelType.UIPanelSubTeam, RuOpenSubTeamType.BeInvitedList));
        _allianceFlagBtn?.AddListener(_ => OpenFromFlag(_allianceFlag, RuUIPanelType.UIPanelSubTeam, RuOpenSubTeamType.AllianceInvitedList));
        _fullTeamFlagBtn?.AddListener(_ =>
            OpenFromFlag(_fullTeamFlag, RuUIPanelType.UIPanelActiveTeam, Data<RuDataTeam>()?.SubTargeActiveId ?? 0));
    }

    private void OpenFromFlag(GameObject? flag, RuUIPanelType panel, object command)
    {
        RuUITools.ShowPanel(panel, command);
        SetFlag(flag, false);
    }

    private void SetFlag(GameObject? flag, bool shown)
    {
        // An unchanged flag returns early, so the growth mark is searched again only after a real
        // change.
        if (flag is null || flag.ActiveSelf == shown) return;
        flag.SetActive(shown);
        RefreshBringUpMark();
    }

    private static bool ActiveTeamShown => UIManager.IsShow((int)RuUIPanelType.UIPanelActiveTeam);

    private void SetTeamFlagVisible()
    {
        var team = Data<RuDataTeam>();
        // Missing team data fails the pattern and so lowers the flag, as do an empty invitation
        // list, an open active-team panel and a dungeon.
        SetFlag(_teamFlag, team is { TeamID: < 0, BeinvitedTeamList.Count: > 0 } && !ActiveTeamShown && !_inDungeon);
    }

    private void SetTeamFullVisible()
    {
        var team = Data<RuDataTeam>();
        // Only the leader of a team with exactly MaxMembers entries sees this flag.
        SetFlag(_fullTeamFlag, !_inDungeon && team is { IsLeader: true, TeamMateDataArray.Count: RuDataTeam.MaxMembers } && !ActiveTeamShown);
    }

    private void RefreshChatMiniBtns()
    {
        var dungeon = Data<RuDataBattle>()?.DungeonType ?? RuDungeonType.None;
        var rule = Table<RuCfgBattleRule>()?.TryGetTab((int)dungeon);
        // The count test comes first so that a missing or short rule answers false and is never
        // indexed. RuleOrder has to contain each channel asked for, because IndexOf gives -1 for
        // an absent one and the indexer would throw.
        bool Allowed(RuChatChannelType channel) =>
            rule is { ShowChatType.Count: >= MiniButtonRuleLength } && rule.ShowChatType[Array.IndexOf(RuleOrder, channel)];
        _btnMiniWorld?.Visible = Allowed(RuChatChannelType.World);
        _btnMiniGuild?.Visible = Allowed(RuChatChannelType.Guild) && Player?.IsHaveFamily() == true;
        _btnMiniTeam?.Visible = Allowed(RuChatChannelType.Team) && TeamId >= 1;
        // Runs after the three visibilities are set, so the grid lays out the buttons as they now
        // stand.
        _btnGrid?.GetComponent<UiGrid>()?.Reposition();
        // All conditions must hold together; the VIP limit is the same constant OnBtnShowRide
        // checks on a tap.
        if (RuCfgConst.GetConstValue(RuConstsType.ShowVipFlag) != 0 && dungeon == RuDungeonType.MainCity && RuUITools.IsCanOpenGameModule((int)RuGameModule.Ride)
            && (Player?.VipLevel ?? 0) >= RuCfgConst.GetConstValue(RuConstsType.ShowTownRideBtnVipLevel))
            _btnShowRide?.Visible = true;
    }

    /// <summary>The flags and buttons that follow the team, the family and the alliance.</summary>
    private void ListenFlags()
    {
        Listen<RuDataTeam.EventRefreshBeInvite>(_ => SetTeamFlagVisible());
        Listen<RuDataTeam.EventTeammateDataChange>(_ => SetTeamFullVisible());
        Listen<RuDataPlayer.FamilyIdChanged>(_ => OnMembershipChange());
        Listen<RuDataTeam.EventTeamChange>(_ =>
        {
            OnMembershipChange();
            SetTeamFlagVisible();
            SetTeamFullVisible();
        });
        // An invitation that arrives in a dungeon passes false, so it raises no flag and lowers
        // one already up.
        Listen<RuDataAlliance.EventReceiveInvite>(_ => SetFlag(_allianceFlag, !_inDungeon));
        Listen<RuDataAlliance.EventHideAllianceInvite>(_ => SetFlag(_allianceFlag, false));
        Listen<Game.Core.Player.RuDataPlayer.EventLevelChange>(_ => RefreshChatMiniBtns());
        Listen<Game.Core.Player.RuDataPlayer.EventVipChange>(_ => RefreshChatMiniBtns());
    }

    /// <summary>
    /// Runs on family and team changes alike and tests both memberships each time, so a team change
    /// also clears the guild channel of a player without a family. A missing player counts as
    /// having no family.
    /// </summary>
    private void OnMembershipChange()
    {
        RefreshChatMiniBtns();
        RereshNoneTips();
        if (Player?.IsHaveFamily() != true) DataManager.Operate<RuDataChat>(new RuDataChat.OpClearChannelChat { ChatType = RuChatChannelType.Guild });
        if (TeamId < 1) DataManager.Operate<RuDataChat>(new RuDataChat.OpClearChannelChat { ChatType = RuChatChannelType.Team });
    }
}
