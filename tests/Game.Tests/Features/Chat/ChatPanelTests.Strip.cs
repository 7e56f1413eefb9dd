/*
 * Drives the buttons and flags around the chat panel with data events and direct clicks, then
 * checks what shows, which panel opens and which operation goes out. The tests build on the shared
 * _w world, _team, Hero and Open(). State that must be read on opening is set before Open();
 * events are sent after it, once the panel is there to hear them. Click() stands for the player's
 * tap, and time passes only by AdvanceRealTime.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Features.Alliance;
using Game.Features.Chat;
using Game.Features.Magic;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Ui;

namespace Game.Tests.Features.Chat;

// The mini strip's flags, talk buttons, town ride button and timer-activity alert.
public sealed partial class ChatPanelTests
{
    /// <summary>The magic module counting the town rides asked of it.</summary>
    private sealed class RidingMagic : RuDataMagic
    {
        public int Rides { get; private set; }

        public override void OnOperate(KaDataOperate operate)
        {
            // Counts a request to hide the button as a ride; a Show of true or another operation
            // leaves the count alone, and nothing is passed to the base class.
            if (operate is OpShowOrHideTownRide { Show: false }) Rides++;
        }
    }

    /// <summary>
    /// Calls the button's click handler directly, so no pointer position or hit test is involved.
    /// Giving a parent in under narrows the search to that child, for node names that are not
    /// distinctive; a missing node or button fails the test with a null reference.
    /// </summary>
    private static void Click(RuUIPanelChat panel, string button, string? under = null) =>
        ((Engine.Ui.IUiEventHandler)KaUIFind.Node(button, under is null ? panel.GetPanelRoot() : KaUIFind.Child(under, panel.GetPanelRoot()))!
            .GetComponent<Engine.Ui.UiButton>()!).OnClick();

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void A_pending_invitation_shows_the_team_flag_at_opening_outside_a_team_and_its_tap_opens_the_invitations(int team, bool shown)
    {
        // Here -1 means no team, while 0 already counts as a team and keeps the flag hidden.
        _team.TeamID = team;
        // The invitation is listed before opening and no event follows, so the panel has to read
        // the list itself.
        _team.BeinvitedTeamList.Add(new RuDataTeam.BeInvitedData { RefreshCD = 60 });
        var panel = Open();
        Assert.Equal(shown, panel.TeamFlagShown);
        if (!shown) return;
        Click(panel, "TeamFlagBtn");
        Assert.False(panel.TeamFlagShown);
        Assert.True(_w.F.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelSubTeam));
    }

    [Theory]
    [InlineData(RuDungeonType.MainCity, true)]
    [InlineData(RuDungeonType.BattleGround, false)]
    public void An_alliance_invitation_shows_its_flag_outside_dungeons_until_it_is_withdrawn(RuDungeonType dungeon, bool shown)
    {
        _w.F.Game.DataManager.Get<RuDataBattle>()!.DungeonType = dungeon;
        var alliance = _w.F.Add(new RuDataAlliance());
        var panel = Open();
        var flag = KaUIFind.Node("AllianceFlagBtn", panel.GetPanelRoot())!;
        // The alliance data holds no invitation here; the event alone raises the flag, or is
        // ignored in a dungeon.
        alliance.SendDataEvent(new RuDataAlliance.EventReceiveInvite());
        Assert.Equal(shown, flag.ActiveSelf);
        alliance.SendDataEvent(new RuDataAlliance.EventHideAllianceInvite());
        Assert.False(flag.ActiveSelf);
    }

    [Fact]
    public void The_alliance_flag_tapped_opens_the_alliance_invitations_and_goes()
    {
        var alliance = _w.F.Add(new RuDataAlliance());
        var panel = Open();
        alliance.SendDataEvent(new RuDataAlliance.EventReceiveInvite());
        Click(panel, "AllianceFlagBtn");
        Assert.False(KaUIFind.Node("AllianceFlagBtn", panel.GetPanelRoot())!.ActiveSelf);
        // Alliance invitations open in the same panel as team invitations.
        Assert.True(_w.F.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelSubTeam));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void On_a_map_that_allows_team_chat_the_team_talk_button_shows_for_a_hero_in_a_team(int team, bool shown)
    {
        // The town's rule forbids team chat, so the battleground is used to leave team membership
        // as the deciding condition.
        _w.F.Game.DataManager.Get<RuDataBattle>()!.DungeonType = RuDungeonType.BattleGround;
        _team.TeamID = team;
        var panel = Open();
        Assert.Equal(shown, panel.FindWidget<KaUIButton>("BtnTeam")!.Visible);
    }

    [Fact]
    public void A_family_joined_or_a_level_gained_refreshes_the_talk_buttons()
    {
        var panel = Open();
        var guild = panel.FindWidget<KaUIButton>("BtnGuild")!;
        Hero.FamilyId = 5;
        Hero.SendDataEvent(new Game.Core.Player.RuDataPlayer.FamilyIdChanged(true));
        Assert.True(guild.Visible);
        Hero.FamilyId = 0;
        // No family event goes with this change, so the button can only go if the level event also
        // recomputes it.
        Hero.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventLevelChange());
        Assert.False(guild.Visible);
    }

    [Fact]
    public void The_town_ride_button_rides_from_the_lowest_mount_and_vip_and_then_waits_out_its_cool_down_and_a_second()
    {
        var magic = _w.F.Add(new RidingMagic());
        magic.EquipMountId = 1;
        Hero.VipLevel = RuCfgConst.GetConstValue(RuConstsType.ShowTownRideBtnVipLevel);
        var panel = Open();
        _w.F.Host.AdvanceRealTime(3);
        Click(panel, "BtnShowRide");
        Assert.Equal(1, magic.Rides);
        Click(panel, "BtnShowRide");
        Assert.Equal(1, magic.Rides);
        Assert.Equal([RuUITools.GetLanguage("UIRide_VipRideCD")], _w.Toasts);
        // The extra second is part of the wait. With a cool-down of 10 the wait is 11: the click
        // at 10.5 seconds is refused and the one at 11.5 rides.
        var wait = RuCfgConst.GetConstValue(RuConstsType.TownRideBtnCDTime) + 1;
        _w.F.Host.AdvanceRealTime(wait - 0.5);
        Click(panel, "BtnShowRide");
        Assert.Equal(1, magic.Rides);
        _w.F.Host.AdvanceRealTime(1);
        Click(panel, "BtnShowRide");
        Assert.Equal(2, magic.Rides);
    }

    [Fact]
    public void A_team_invitation_keeps_the_activity_alert_away_and_the_alert_tapped_opens_the_activities()
    {
        var activities = _w.F.Add(new RuDataActivities());
        var panel = Open();
        _team.BeinvitedTeamList.Add(new RuDataTeam.BeInvitedData { RefreshCD = 60 });
        _team.SendDataEvent(new RuDataTeam.EventRefreshBeInvite());
        activities.SendDataEvent(new RuDataActivities.EventTimerActivity { IsShow = true });
        Assert.False(panel.ActivityAlertShown);
        // The invitation is removed before the tap, so nothing is left to raise the flag again and
        // hold back the alert.
        _team.BeinvitedTeamList.Clear();
        Click(panel, "TeamFlagBtn");
        activities.SendDataEvent(new RuDataActivities.EventTimerActivity { IsShow = true });
        Assert.True(panel.ActivityAlertShown);
        // Bg is a general name, so it is looked up beneath the alert's own node.
        Click(panel, "Bg", "TimerActivityAtlerBtn");
        Assert.False(panel.ActivityAlertShown);
        Assert.True(activities.IsClickedTimerActivityAlertBtn);
        Assert.True(_w.F.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelActivities));
    }
}
