/*
 * Clicks the hub's buttons by node name and checks the panels, sounds, pop-ups and points that
 * result. The constructor opens every module and subscribes to the battle centre, so tests that
 * need a module closed or locked set that before calling Show. The private Show then empties the
 * records of panels and sounds, leaving only what the clicks caused. Pop-up state is read through
 * Shown, which maps a group button's name to the matching property of the main panel.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Ui;
using Game.Platform;
using Game.Scene.Battle;
using Game.Tests.Platform;
using Game.Ui;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Ui.Main;

/// <summary>What the hub's buttons do beyond opening their panel: the pop-ups a click leaves open, the news it puts out.</summary>
public sealed class MainButtonTests : IDisposable
{
    private readonly MainFixture _m = new();
    private readonly List<KaDataEvent> _centerEvents = new();

    public MainButtonTests()
    {
        _m.SetAll(State.Open);
        _m.Center.AddListener(_centerEvents.Add);
    }

    public void Dispose() => _m.Dispose();

    /// <summary>
    /// Clears the shown panels and the sound events, but not _centerEvents, which keeps collecting
    /// from the constructor on.
    /// </summary>
    private RuUIPanelMain Show()
    {
        var main = _m.Show();
        _m.UI.Shows.Clear();
        _m.F.Events.Clear();
        return main;
    }

    /// <summary>
    /// Any name other than the two listed falls to the social pop-up, so a mistyped group would
    /// silently be read as that one.
    /// </summary>
    private bool Shown(RuUIPanelMain main, string group) => group switch
    {
        "BtnLimits" => main.IsLimitPopUpShown,
        "BtnExp" => main.IsExpPopUpShown,
        _ => main.IsSocialPopUpShown,
    };

    // A group's own members leave its pop-up open; any other hub button folds it, and the battle centre hears each click.
    [Theory]
    [InlineData("BtnLimits", "BtnTurntable", true)]
    [InlineData("BtnLimits", "BtnSnatch", true)]
    [InlineData("BtnLimits", "BtnOffline", false)]
    [InlineData("BtnLimits", "BtnBag", false)]
    [InlineData("BtnExp", "BtnOffline", true)]
    [InlineData("BtnExp", "BtnGetback", true)]
    [InlineData("BtnExp", "BtnTurntable", false)]
    [InlineData("BtnExp", "BtnArrow", false)]
    [InlineData("BtnSocial", "BtnShop", false)]
    [InlineData("BtnSocial", "BtnFriend", false)]
    [InlineData("BtnLimits", "BtnScroll", false)]
    public void A_click_folds_every_pop_up_but_its_own_and_tells_the_battle_centre(string group, string clicked, bool stays)
    {
        var main = Show();
        _m.Click(group);
        // Confirms the pop-up really opened, without which the folding cases would pass for a
        // group that never unfolded.
        Assert.True(Shown(main, group));
        _m.Click(clicked);
        Assert.Equal(stays, Shown(main, group));
        // The list is not cleared between the two clicks, so exactly one such event is expected
        // over the whole test, not one for each click.
        Assert.Single(_centerEvents.OfType<RuDataBattleCenter.EventOnMainClick>());
    }

    [Theory]
    [InlineData("BtnArrow")]
    [InlineData("BtnScroll")]
    public void The_slide_and_scroll_buttons_play_the_slide_sound_and_not_the_window_sound(string button)
    {
        Show();
        _m.Click(button);
        // The whole list is compared, so a window sound played beside the slide sound would fail
        // here.
        Assert.Equal(["ui " + RuUIPanelMain.SoundSlide], _m.F.Events);
    }

    [Fact]
    public void The_charge_rebate_tells_the_channel_of_the_pay_page_and_opens_its_panel()
    {
        Show();
        _m.Click("BtnChargeBonus");
        Assert.Contains("Pay page entered: " + RuUIPanelMain.PayPageReason, _m.F.Log.Lines.Select(l => l.Text));
        Assert.Equal([((int)RuUIPanelType.UIPanelChargeReturn, (object?)null)], _m.UI.Shows);
    }

    [Fact]
    public void The_guild_opens_the_family_of_a_player_who_has_one()
    {
        _m.Player.FamilyId = 5;
        Show();
        _m.Click("BtnGuild");
        Assert.Equal((int)RuUIPanelType.UIPanelFamilyMain, _m.UI.Shows[0].Panel);
        // The first assertion checks only the first panel shown; this one rules out the family
        // list at any later place.
        Assert.DoesNotContain(_m.UI.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelFamilyList);
    }

    // The growth helper and the turntable put their point out as they open; other buttons leave theirs.
    [Theory]
    [InlineData("BtnStronger", false)]
    [InlineData("BtnTurntable", false)]
    [InlineData("BtnShop", true)]
    public void Opening_the_helper_or_the_turntable_puts_its_point_out(string button, bool stays)
    {
        var main = Show();
        // Lit by hand, so the test does not depend on whichever rule would light each of these
        // buttons.
        main.ModuleButton(button)!.RefreshMark(true);
        var mark = KaTools.FindChild("Mark", _m.Node(button), false)!.GameObject;
        Assert.True(mark.ActiveSelf);
        _m.Click(button);
        Assert.Equal(stays, mark.ActiveSelf);
    }

    [Fact]
    public void The_forum_button_opens_the_channel_s_forum_and_folds_the_pop_ups()
    {
        // The recording side is installed before the hub is shown, and its CalledMethods proves
        // that the click reached the platform call.
        var side = new RecordingPlatformSide { Channel = (int)ChannelType.YSDK, Methods = ["_GetChannel", "_CallPerformFeatureBBS"] };
        PlatformSDK.Create(side);
        var main = Show();
        // Opens a pop-up first, so that the final check shows the forum button folding it.
        _m.Click("BtnLimits");
        _m.Click("BtnBBS");
        Assert.Contains("_CallPerformFeatureBBS", side.CalledMethods);
        Assert.False(main.IsLimitPopUpShown);
    }

    // A limited activity's button opens its panel on the activity; locked (from the look pass after the one that made
    // it), it plays no window sound and says why.
    [Theory]
    [InlineData(State.Open, true)]
    [InlineData(State.PreOpen, false)]
    public void A_limited_activity_button_opens_its_activity(State state, bool opens)
    {
        _m.Player.SetGameModuleState(RuGameModule.LimitActivity, state);
        _m.Limited.LimitActivityInfos[2] = new();
        var main = Show();
        main.RefreshGameMuduleState();
        _m.Click("BtnLimits");
        // Drops the sounds of opening the group, so a window sound found below can only belong to
        // the activity's button.
        _m.F.Events.Clear();
        // The node is numbered by position, not by activity: activity 2 is the only one, so it
        // sits at index 0, while the panel is still opened with 2.
        _m.Click("BtnLimit0");

        Assert.Equal(opens, _m.UI.Shows.Contains(((int)RuUIPanelType.UIPanelLimitActivity, 2)));
        Assert.Equal(opens, _m.F.Events.Contains("ui " + (int)RuUISoundType.BigWindowOpen));
        Assert.Equal(!opens, main.LimitActivityButtons[0].IsLock);
        Assert.Equal("Lucky Wheel", KaTools.FindChild("Label", _m.Node("BtnLimit0"), false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text);
        // The pop-up that holds it stays as it was.
        Assert.True(main.IsLimitPopUpShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mini_map_opens_the_world_panel_only_in_a_battle(bool inBattle)
    {
        // The battle module is present in both cases and just its Battle is null in one, so the
        // test turns on the battle itself.
        _m.F.Add(new RuDataBattle { Battle = inBattle ? new Game.Tests.Ui.Battle.PanelBattle(Game.Config.RuDungeonType.MainCity) : null });
        Show();
        _m.Click("BgTouch");
        Assert.Equal(inBattle, _m.UI.Shows.Contains(((int)RuUIPanelType.UIPanelWorld, null)));
        Assert.Equal(inBattle, _m.F.Events.Contains("ui " + (int)RuUISoundType.SmallWindowOpen));
    }

    [Theory]
    [InlineData("BtnLimits", "BtnExp")]
    [InlineData("BtnLimits", "BtnSocial")]
    [InlineData("BtnExp", "BtnLimits")]
    [InlineData("BtnExp", "BtnSocial")]
    [InlineData("BtnSocial", "BtnLimits")]
    [InlineData("BtnSocial", "BtnExp")]
    public void Opening_a_pop_up_folds_the_one_open_before(string first, string second)
    {
        var main = Show();
        _m.Click(first);
        _m.Click(second);
        Assert.Equal((false, true), (Shown(main, first), Shown(main, second)));
    }

    // 76 for each active member and 26 of frame; the grid stands in the middle of it.
    [Theory]
    [InlineData("BtnExp", "ExpContent", "GridExp", 2)]
    [InlineData("BtnSocial", "SocialContent", "GridSocial", 2)]
    [InlineData("BtnLimits", "LimitContent", "GridLimit", 3)]
    public void A_pop_up_is_as_wide_as_its_active_members_with_its_grid_in_the_middle(string group, string content, string grid, int members)
    {
        // With the snatch closed, the limits group holds the turntable and the two activities
        // added below, which makes the three members expected.
        _m.Player.SetGameModuleState(RuGameModule.Snatch, State.Close);
        _m.Limited.LimitActivityInfos[2] = new();
        _m.Limited.LimitActivityInfos[1] = new();
        Show();
        _m.Click(group);
        // Two members give 76 * 2 + 26 = 178 with the grid at 89; three give 254 with the grid at
        // 127.
        int width = 76 * members + 26;
        Assert.Equal(width, _m.Node(content).GameObject.GetComponent<Engine.Ui.UiSprite>()!.Width);
        Assert.Equal(width / 2f, _m.Node(grid).LocalPosition.X);
    }

    // Each group counts every member: it shows while one alone is active, and lights its point while one alone is marked.
    [Theory]
    [InlineData("BtnExp", "BtnGetback", RuGameModule.ExpOffline)]
    [InlineData("BtnExp", "BtnOffline", RuGameModule.ExpGetBack)]
    [InlineData("BtnSocial", "BtnFriend", RuGameModule.Alliance)]
    [InlineData("BtnSocial", "BtnAlliance", RuGameModule.Friend)]
    public void A_group_shows_for_any_one_member_and_lights_for_its_point(string group, string member, RuGameModule closed)
    {
        // Closing the sibling leaves the tested member as the group's single active one, so the
        // group cannot be showing on the sibling's account.
        _m.Player.SetGameModuleState(closed, State.Close);
        var main = Show();
        var mark = KaTools.FindChild("Mark", _m.Node(group), false)!.GameObject;
        Assert.True(_m.Node(group).GameObject.ActiveSelf);
        Assert.False(mark.ActiveSelf);

        // The member is marked directly, and the group's refresh then has to derive its own point
        // from it.
        main.ModuleButton(member)!.RefreshMark(true);
        if (group == "BtnExp") main.RefreshExp();
        else main.RefreshSocial();
        Assert.True(mark.ActiveSelf);
    }
}
