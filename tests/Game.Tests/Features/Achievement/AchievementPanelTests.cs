/*
 * Drives the achievement panel through its real widgets, with hero data fed in as server packets.
 * Most tests fill the module, show the panel, click or toggle, then read labels, marks and row
 * states. The fixture hosts the game and its frames, while the gate records messages sent to the
 * server, which is how taking rewards and wearing titles are checked. The module keeps the state
 * the panel displays, so a packet received after Show must reach the open panel as well.
 */
using System.Text;
using Engine.Input;
using Engine.Ui;
using Game.Config;
using Game.Features.Achievement;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Achievement;

/// <summary>
/// The achievement panel on its packaged asset, over forty achievements (kinds 0, 1, 2 in turn; 1-6 to take, 7-12
/// taken), overview ids 3, 0, 5, 6 and 9, the packaged points and title tables, and points rows 1 and 2 taken.
/// </summary>
public sealed class AchievementPanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelAchievement;

    /// <summary>
    /// Reports a fixed number of free places whatever bag type is asked for, so a test can choose
    /// between a full bag and one with room.
    /// </summary>
    private sealed class Bag(int free) : RuDataBag
    {
        public override int RestEquipBagNum(RuBagFullType type) => free;
    }

    /// <summary>
    /// Builds the table by arithmetic so the tests can work out what a row holds. Row 4, for
    /// example, has kind (4 - 1) % 3 = 0 and, being even, 10 points; row 1 has the same kind but no
    /// points. The conditions all ask for 5.
    /// </summary>
    private static string Forty()
    {
        var text = new StringBuilder("id\tspecies\tkinds\tachieveConditions\trankingOrder\tname\ticon\tbeforeCompletion\tafterCompletion\trewardPoint\trewardList\tprogressDisplay\r\n");
        for (var i = 1; i <= 40; i++) text.Append($"{i}\t1\t{(i - 1) % 3}\t1_1_5\t{i}\tA{i}\tach_1\tTo do {i}\tDone {i}\t{(i % 2 == 0 ? 10 : 0)}\t2001_1_0_0\t1\r\n");
        return text.ToString();
    }

    private readonly TipsFixture _f = new(true, [RuCfgAchievement.Id, RuCfgAchievementPoints.Id, RuCfgTitle.Id, RuCfgItem.Id, RuCfgGameModule.Id],
        [("Config/Achievement.txt", Forty())]);
    private readonly RuDataAchievement _module;
    private readonly LogicGate _gate;

    public AchievementPanelTests()
    {
        _f.Add(new RuDataPlayer { Level = 30 });
        _module = _f.Add(new RuDataAchievement());
        _gate = new LogicGate(_f.Game.NetManager);
    }

    public void Dispose()
    {
        // The gate was built on the fixture's NetManager, so it goes first, while that still
        // exists.
        _gate.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// Puts the module in the state most tests start from. The default of 100 points is exactly the
    /// threshold of the next points reward; tests pass another number to move off it.
    /// </summary>
    private void Fill(int points = 100)
    {
        // State 1 is ready to take, 2 is taken and 0 is still to do, so ids 1 to 6, 7 to 12 and 13
        // to 40 fall into the three states.
        var states = Enumerable.Range(1, 40).Select(i => (i, i <= 6 ? 1 : i <= 12 ? 2 : 0, 1)).ToArray();
        _module.OnDataReceive(Read<PK_SC_AchievementInfo>(AchievementWorld.AchievementBody(0, points, [3, 0, 5, 6, 9], states)));
        _module.OnDataReceive(Read<PK_SC_AchievementPoint>(AchievementWorld.PointBody(0, 1, 2)));
    }

    private RuUIPanelAchievement Show()
    {
        return _f.ShowPanel<RuUIPanelAchievement>(Panel);
    }

    /// <summary>
    /// Searches only below the named node, because widget names repeat: BtnGetReward exists under
    /// both Achievement and Designation, and each toggle has its own Checked. The result is not
    /// checked for null, so a wrong name fails where the widget is used.
    /// </summary>
    private static T Widget<T>(RuUIPanelAchievement panel, string name, string under) where T : KaUIWidget =>
        KaUIFind.Widget<T>(name, KaUIFind.Child(under, panel.GetPanelRoot()))!;

    /// <summary>
    /// Calls the button's click handler directly, without a pointer event or hit test.
    /// </summary>
    private static void Click(KaUIWidget widget) => ((IUiEventHandler)widget.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

    /// <summary>
    /// Holds the key for one frame and then lets two frames pass after the release, so that two
    /// calls with the same key count as two separate presses.
    /// </summary>
    private void Key(KeyCode key)
    {
        var input = (ScriptedInput)InputSystem.Require(Engine.World.Current).Source;
        input.Press(key);
        _f.Host.Step();
        input.Release(key);
        _f.Host.Step(2);
    }

    [Fact]
    public void The_overview_counts_hides_an_empty_slot_and_offers_the_points_reward_at_its_threshold()
    {
        Fill(points: 100);
        var panel = Show();
        // Twelve counts both the six waiting and the six taken achievements.
        Assert.Equal("12/40", Widget<KaUILabel>(panel, "LblAchievementNum", "AllAchievement").Text);
        // The overview ids are 3, 0, 5, 6 and 9; the 0 in second place hides that row and the
        // later ones do not move up.
        Assert.Equal([true, false, true, true, true], panel.OverviewRows.Select(r => r.Item.ActiveSelf));
        Assert.Equal("A3", panel.OverviewRows[0].AchievementName!.Text);
        // The button shows at the threshold; the overview's red mark waits for one point more.
        Assert.True(Widget<KaUIButton>(panel, "BtnGetReward", "Achievement").Visible);
        Assert.False(Widget<KaUISprite>(panel, "Checked", "ToggleAll").Visible);
        Assert.Equal(3, panel.RewardCells.Count(c => c!.Go!.ActiveSelf));
        Assert.False(Widget<KaUILabel>(panel, "LblOverviewEmpty", "AllAchievement").Visible);
    }

    [Fact]
    public void A_fresh_hero_has_every_achievement_to_do_an_overview_that_says_so_and_the_first_points_reward_in_view()
    {
        _module.StartAchievements();
        var panel = Show();

        Assert.Equal("0/40", Widget<KaUILabel>(panel, "LblAchievementNum", "AllAchievement").Text);
        Assert.All(panel.OverviewRows, r => Assert.False(r.Item.ActiveSelf));
        Assert.True(Widget<KaUILabel>(panel, "LblOverviewEmpty", "AllAchievement").Visible);
        // With no points and no points row taken, the first row is the one in view, and its 20
        // points are out of reach, so the button stays hidden.
        Assert.Equal(1, _module.PandectIndex);
        Assert.Equal("A pouch of gold\nReach 20 points to claim", Widget<KaUILabel>(panel, "LblAllAchievementExpain", "AllAchievement").Text);
        Assert.False(Widget<KaUIButton>(panel, "BtnGetReward", "Achievement").Visible);
    }

    [Fact]
    public void A_received_list_is_kept_by_a_later_start()
    {
        Fill();
        _module.StartAchievements();
        // A start that reset the list would give 0 here, as it does for a fresh hero.
        Assert.Equal(12, _module.AchievementNums);
        Assert.Equal(6, _module.AchievementInfos.Count(a => a.State == RuDataAchievement.AchievementState.CanGet));
    }

    [Fact]
    public void A_group_page_lists_its_group_with_stamps_and_selects_the_first()
    {
        Fill();
        var panel = Show();
        Widget<KaUIToggle>(panel, "ToggleGrowUp", "Achievement").IsCheck = true;

        // Ids 1, 4, 7 and so on up to 40, fourteen in all, so rows 0, 2 and 4 are achievements 1
        // (waiting), 7 (taken) and 13 (to do).
        var growth = Enumerable.Range(1, 40).Where(i => (i - 1) % 3 == 0).ToList();
        Assert.Equal(growth.Count, panel.GroupRows.Count(r => r.Item.ActiveSelf));
        Assert.Equal(1, panel.Selected!.AchievementTab.Id);
        var (canGet, taken, todo) = (panel.GroupRows[0], panel.GroupRows[2], panel.GroupRows[4]);
        Assert.Equal(("ui_kelingqu", true, true), (canGet.ItemState!.GetSpriteName(), canGet.ItemState.Visible, canGet.AlphaBg!.Visible));
        Assert.Equal(("ui_yiwancheng", false), (taken.ItemState!.GetSpriteName(), taken.AlphaBg!.Visible));
        Assert.Equal((false, UiWidget.GreySignal), (todo.ItemState!.Visible, todo.ItemBg!.GetColor()));
        // The label reads as progress over target; only the target is checked, the 5 that ends the
        // condition 1_1_5.
        Assert.Equal("5", KaUIFind.Widget<KaUILabel>("LblAchievementPlan", panel.GetPanelRoot())!.Text.Split('/')[1]);
        Assert.True(Widget<KaUIButton>(panel, "BtnGetReward", "Achievement").Visible);
    }

    // The growth group's rows: 1 and 4 to take (4 gives 10 points), 7 and 10 taken, 13 on to do.
    [Theory]
    [InlineData(0, "Done 1", true, "UICharge_Get", false)]
    [InlineData(1, "Done 4", true, "UICharge_Get", true)]
    [InlineData(2, "Done 7", false, "UICharge_Geted", false)]
    [InlineData(4, "To do 13", false, "UICharge_Get", false)]
    public void A_selected_achievement_shows_its_text_for_its_state_its_points_and_a_take_button_only_while_it_waits(int row, string text, bool take, string caption, bool points)
    {
        Fill();
        var panel = Show();
        Widget<KaUIToggle>(panel, "ToggleGrowUp", "Achievement").IsCheck = true;

        Click(panel.GroupRows[row].BtnItem!);

        Assert.Equal(text, Widget<KaUILabel>(panel, "LblAchievementdescribe", "Achievement").Text);
        Assert.Equal(take, Widget<KaUIButton>(panel, "BtnGetReward", "Achievement").Visible);
        Assert.Equal(RuUITools.GetLanguage(caption), Widget<KaUILabel>(panel, "AchievementGet", "Achievement").Text);
        var pointsLabel = Widget<KaUILabel>(panel, "LblAchievementPoints", "Achievement");
        Assert.Equal(points, pointsLabel.IsActive);
        // Only row 1 of the tried rows has an even id, 4, and so a reward of 10 points.
        if (points) Assert.Equal(RuUITools.GetLanguage("UIAchievement_PointsReward", 10), pointsLabel.Text);
        // Compares the first six rows at once, so a check mark left on the row selected earlier
        // would fail too.
        Assert.Equal([.. Enumerable.Range(0, 6).Select(i => i == row)], panel.GroupRows.Take(6).Select(r => r.ItemCheck!.IsActive));
    }

    [Fact]
    public void The_marks_follow_what_waits_in_each_group_the_points_and_a_new_title()
    {
        // One point above the threshold of 100, since the mark on ToggleAll does not show at the
        // threshold itself.
        Fill(points: 101);
        var panel = Show();
        bool Mark(string toggle) => Widget<KaUISprite>(panel, "Checked", toggle).IsActive;
        Assert.Equal((true, true, true, true), (Mark("ToggleGrowUp"), Mark("ToggleChallenge"), Mark("ToggleSecret"), Mark("ToggleAll")));
        Assert.True(KaUIFind.Widget<KaUISprite>("AchievementRedPoint", panel.GetPanelRoot())!.IsActive);
        Assert.False(KaUIFind.Widget<KaUISprite>("TitleRedPoint", panel.GetPanelRoot())!.IsActive);

        // The challenge group's two waiting rewards taken, the points spent below the next row.
        _module.OnDataReceive(Read<PK_SC_AchievementInfo>(AchievementWorld.AchievementBody(1, 0, [3, 0, 5, 6, 9], (2, 2, 1), (5, 2, 1))));
        // A leading 1 in the body makes it a change to the held list, so 1 and 4 (growth) and 3
        // and 6 (secret) still wait while 2 and 5 no longer do. With points at 0 the mark on
        // ToggleAll goes as well.
        Assert.Equal((true, false, true, false), (Mark("ToggleGrowUp"), Mark("ToggleChallenge"), Mark("ToggleSecret"), Mark("ToggleAll")));

        // The list must come first with title 1 unearned; the second packet then raises it to the
        // 20 it needs, and that step is what makes it new.
        _module.OnDataReceive(Read<PK_SC_TitleInfo>(AchievementWorld.TitleBody(0, 0, (1, 0, 0))));
        _module.OnDataReceive(Read<PK_SC_TitleInfo>(AchievementWorld.TitleBody(1, 0, (1, 20, 0))));
        Assert.True(KaUIFind.Widget<KaUISprite>("TitleRedPoint", panel.GetPanelRoot())!.IsActive);

        // Opening the titles page swaps the two page nodes and also counts as seeing the new
        // title, which clears the flag and its mark.
        KaUIFind.Widget<KaUIToggle>("ToggleTitle", panel.GetPanelRoot())!.IsCheck = true;
        Assert.Equal((false, true), (KaUIFind.Node("Achievement", panel.GetPanelRoot())!.ActiveSelf, KaUIFind.Node("Designation", panel.GetPanelRoot())!.ActiveSelf));
        Assert.False(_module.GetNewTitle);
        Assert.False(KaUIFind.Widget<KaUISprite>("TitleRedPoint", panel.GetPanelRoot())!.IsActive);
    }

    [Fact]
    public void A_change_arriving_while_a_group_is_shown_reorders_its_rows_at_once_as_one_change()
    {
        Fill();
        var panel = Show();
        Widget<KaUIToggle>(panel, "ToggleGrowUp", "Achievement").IsCheck = true;
        var changes = 0;
        // Subscribed only after the group is open, so the count covers just the packet below.
        _module.AchievementInfos.Changed += _ => changes++;
        _module.OnDataReceive(Read<PK_SC_AchievementInfo>(AchievementWorld.AchievementBody(1, 100, [3, 0, 5, 6, 9], (13, 1, 5))));
        Assert.Equal(1, changes);
        // Rows sort by state first, waiting then taken then to do, and by ranking order within a
        // state. Achievement 13 therefore climbs above 7 and 10 but stays below 4.
        Assert.Equal(["A1", "A4", "A13", "A7", "A10", "A16"], panel.GroupRows.Take(6).Select(r => r.AchievementName!.Text));
        Assert.Equal("ui_kelingqu", panel.GroupRows[2].ItemState!.GetSpriteName());
        // The selection follows the achievement and is not reset by the reordering.
        Assert.Equal(1, panel.Selected!.AchievementTab.Id);

        // The other group is sorted when opened: 2 and 5 wait, 8 and 11 are taken.
        Widget<KaUIToggle>(panel, "ToggleChallenge", "Achievement").IsCheck = true;
        Assert.Equal(["A2", "A5", "A8", "A11"], panel.GroupRows.Take(4).Select(r => r.AchievementName!.Text));
    }

    [Fact]
    public void An_overview_row_jumps_to_its_group_and_selects_it()
    {
        Fill();
        var panel = Show();
        // The first overview row is achievement 3, of kind 2, which belongs to the secret group
        // and is its first row there.
        Click(panel.OverviewRows[0].BtnItem!);
        Assert.True(Widget<KaUIToggle>(panel, "ToggleSecret", "Achievement").IsCheck);
        Assert.Equal(3, panel.Selected!.AchievementTab.Id);
        Assert.True(panel.GroupRows[0].ItemCheck!.Visible);
    }

    [Fact]
    public void With_a_full_bag_taking_asks_and_its_right_button_opens_the_bag_and_closes_the_panel()
    {
        Fill();
        _f.Add(new Bag(0));
        var panel = Show();
        // Reads and discards what was sent so far, so the check at the end sees only what the
        // clicks cause.
        _gate.Sent();
        Click(Widget<KaUIButton>(panel, "BtnGetReward", "Achievement"));
        Assert.True(_f.Tips.IsAskShown);
        Assert.Contains(RuUITools.GetLanguage("TIPS_BagFull"), KaUIFind.Widget<KaUILabel>("AskInfo", _f.Tips.GetPanelRoot())!.Text);
        _f.Click("ButtonRight");
        // Closing the panel and opening the bag take some frames after the click.
        _f.Host.Step(3);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
        // Either result proves the bag was asked for: the panel exists, or the manager logged that
        // it has no class for that panel type.
        Assert.True(_f.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelBagGroup) || _f.Log.Errors.Contains("PanelType 700136 base class is null"));
        // Message 1152 carries a request to take a reward, so none may go out while the bag has no
        // room.
        Assert.DoesNotContain(_gate.Sent(), m => m.StartsWith("1152", StringComparison.Ordinal));
    }

    [Fact]
    public void With_room_the_overview_takes_the_points_reward_and_a_group_takes_the_selected_achievement()
    {
        Fill();
        _f.Add(new Bag(3));
        var panel = Show();
        _gate.Sent();
        // One button serves both pages; what it takes depends on the toggle that is on when it is
        // clicked.
        var take = Widget<KaUIButton>(panel, "BtnGetReward", "Achievement");
        Click(take);
        Widget<KaUIToggle>(panel, "ToggleGrowUp", "Achievement").IsCheck = true;
        Click(take);
        // The first byte tells the two requests apart, 01 for the points reward and 00 for an
        // achievement. In the second message 0100 is achievement 1, low byte first, the one
        // selected when the group opened.
        Assert.Equal(["1152 010500", "1152 000100"], _gate.Sent());
    }

    [Fact]
    public void Page_keys_step_the_group_toggles_and_escape_closes_the_panel()
    {
        Fill();
        var panel = Show();
        Key(KeyCode.PageDown);
        Assert.True(Widget<KaUIToggle>(panel, "ToggleGrowUp", "Achievement").IsCheck);
        // The steps wrap round: the first press goes from growth back to the overview, the second
        // from the overview to the last toggle, the secret group.
        Key(KeyCode.PageUp);
        Key(KeyCode.PageUp);
        Assert.True(Widget<KaUIToggle>(panel, "ToggleSecret", "Achievement").IsCheck);
        Key(KeyCode.Escape);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }

    /// <summary>
    /// Sends a whole title list. Worn is the id of the title being worn, and End is the server time
    /// in seconds at which a title runs out, with 0 for no end.
    /// </summary>
    private void Titles(int worn, params (int Id, int Progress, int End)[] titles) =>
        _module.OnDataReceive(Read<PK_SC_TitleInfo>(AchievementWorld.TitleBody(0, worn, titles)));

    private RuUIPanelAchievement ShowTitles()
    {
        var panel = Show();
        KaUIFind.Widget<KaUIToggle>("ToggleTitle", panel.GetPanelRoot())!.IsCheck = true;
        return panel;
    }

    [Theory]
    [InlineData((2 * 24 + 3) * 60 + 10, "UITilte_TimeLimitAddDay", new[] { 2, 3, 10 })]
    [InlineData(5 * 60 + 7, "UITilte_TimeLimitDeleteDay", new[] { 5, 7 })]
    public void The_titles_page_lists_owned_titles_first_and_shows_the_time_left(int minutes, string key, int[] parts)
    {
        // The end time below is counted from this clock, so it must be set first. 3070 minutes
        // split into 2 days, 3 hours and 10 minutes, and 307 into 5 hours and 7 minutes, where the
        // days are left out. The extra 30 seconds are dropped from the text and keep a slightly
        // later clock from lowering the minute.
        KaTime.SetServerTime(1_900_000_000);
        // Titles 1, 2, 7 and 12 are growth titles, owned at 20, 50, 30 and 10.
        Titles(12, (1, 0, 0), (2, 50, 0), (7, 30, 1_900_000_000 + minutes * 60 + 30), (12, 10, 0));
        var panel = ShowTitles();

        // Title 1 has progress 0 of 20, so it is not owned and comes after the others despite its
        // lower id.
        Assert.Equal([2, 7, 12, 1], panel.TitleRows.Where(r => r.Item.ActiveSelf).Select(r => r.Title!.TitleTab.Id));
        Assert.Equal(2, panel.SelectedTitle!.TitleTab.Id);
        // Row 2 is title 12, the worn one; row 3 is the unowned title 1, drawn grey.
        Assert.True(panel.TitleRows[2].TitleShow!.Visible);
        Assert.Equal(UiWidget.GreySignal, panel.TitleRows[3].ItemBg!.GetColor());
        Click(panel.TitleRows[1].BtnItem!);
        Assert.Equal(RuUITools.GetLanguage(key, [.. parts.Cast<object?>()]), KaUIFind.Widget<KaUILabel>("LblTimeLimit", panel.GetPanelRoot())!.Text);
        Assert.False(_module.GetNewTitle);
    }

    [Fact]
    public void The_minute_refresh_lives_from_show_to_hide()
    {
        // Taken before Show, because the test compares counts of scheduled calls: showing adds
        // exactly one, and hiding must bring the number back or the refresh would outlive the
        // panel.
        int before = _f.Game.Invoke.Count;
        var panel = Show();
        Assert.True(panel.TitleRefreshRunning);
        Assert.Equal(before + 1, _f.Game.Invoke.Count);
        _f.Game.UIManager.Hide(Panel);
        _f.Host.Step(2);
        Assert.Equal(before, _f.Game.Invoke.Count);
    }

    [Fact]
    public void Wearing_a_title_moves_the_mark_at_once_and_is_sent_when_the_panel_hides()
    {
        Titles(12, (7, 30, 0), (12, 10, 0));
        var panel = ShowTitles();
        _gate.Sent();
        // Row 0 is title 7, owned but not worn, so the button offers to wear it.
        Click(panel.TitleRows[0].BtnItem!);
        var wear = Widget<KaUIButton>(panel, "BtnGetReward", "Designation");
        Assert.Equal(RuUITools.GetLanguage(RuUIPanelAchievement.Wear), KaUIFind.Widget<KaUILabel>("LblShowOrDownTitle", panel.GetPanelRoot())!.Text);
        Click(wear);
        Assert.Contains("ui " + RuUIPanelAchievement.SoundWear, _f.Events);
        Assert.Equal([true, false], panel.TitleRows.Take(2).Select(r => r.TitleShow!.Visible));
        Assert.Equal(RuUITools.GetLanguage(RuUIPanelAchievement.TakeOff), KaUIFind.Widget<KaUILabel>("LblShowOrDownTitle", panel.GetPanelRoot())!.Text);
        // The click changes only what is displayed; the request waits until the panel hides.
        Assert.Empty(_gate.Sent());
        _f.Game.UIManager.Hide(Panel);
        _f.Host.Step(2);
        // Title 7 as two bytes, low byte first, then 00 for putting it on.
        Assert.Equal(["1154 070000"], _gate.Sent());
    }

    [Fact]
    public void Taking_the_worn_title_off_clears_every_worn_mark_and_is_sent_when_the_panel_hides()
    {
        Titles(12, (7, 30, 0), (12, 10, 0));
        var panel = ShowTitles();
        _gate.Sent();
        // Row 1 is title 12, which is worn, so the same button now offers to take it off.
        Click(panel.TitleRows[1].BtnItem!);
        // A function rather than a stored string, since the caption is read again after the click
        // changes it.
        string Caption() => KaUIFind.Widget<KaUILabel>("LblShowOrDownTitle", panel.GetPanelRoot())!.Text;
        Assert.Equal(RuUITools.GetLanguage(RuUIPanelAchievement.TakeOff), Caption());
        // This node marks the growth tab as holding the worn title; it must go out together with
        // the row marks.
        Assert.True(KaUIFind.Node("GrowUpIsShow", panel.GetPanelRoot())!.ActiveSelf);

        Click(Widget<KaUIButton>(panel, "BtnGetReward", "Designation"));

        Assert.Contains("ui " + RuUIPanelAchievement.SoundTakeOff, _f.Events);
        Assert.All(panel.TitleRows, r => Assert.False(r.TitleShow!.IsActive));
        Assert.False(KaUIFind.Node("GrowUpIsShow", panel.GetPanelRoot())!.ActiveSelf);
        Assert.Equal(RuUITools.GetLanguage(RuUIPanelAchievement.Wear), Caption());
        _f.Game.UIManager.Hide(Panel);
        _f.Host.Step(2);
        // 0C is title 12, and the final 01 asks to take it off where wearing sends 00.
        Assert.Equal(["1154 0C0001"], _gate.Sent());
    }

    [Fact]
    public void A_title_tab_without_titles_empties_the_details_and_disables_the_wear_button()
    {
        Titles(12, (7, 30, 0), (12, 10, 0));
        var panel = ShowTitles();

        // None of the titles loaded belongs to this tab, so there is nothing to select, and the
        // details of the growth title selected before must not remain.
        KaUIFind.Widget<KaUIToggle>("ToggleRankingList", panel.GetPanelRoot())!.IsCheck = true;

        Assert.All(panel.TitleRows, r => Assert.False(r.Item.ActiveSelf));
        Assert.Equal(("", ""), (KaUIFind.Widget<KaUILabel>("LblConditions", panel.GetPanelRoot())!.Text, KaUIFind.Widget<KaUILabel>("LblEffect", panel.GetPanelRoot())!.Text));
        // The button is disabled, and its caption falls back to the wear text although title 12 is
        // still worn.
        Assert.False(Widget<KaUIButton>(panel, "BtnGetReward", "Designation").IsEnabled);
        Assert.Equal(RuUITools.GetLanguage(RuUIPanelAchievement.Wear), KaUIFind.Widget<KaUILabel>("LblShowOrDownTitle", panel.GetPanelRoot())!.Text);
    }

    [Fact]
    public void An_expired_title_still_shows_and_says_its_time_is_over_while_one_without_an_end_shows_no_time()
    {
        KaTime.SetServerTime(1_900_000_000);
        // Title 7 ended 100,000,000 seconds before the clock set above, and title 12 has no end.
        Titles(12, (7, 30, 1_800_000_000), (12, 10, 0));
        var panel = ShowTitles();
        var timeLimit = KaUIFind.Widget<KaUILabel>("LblTimeLimit", panel.GetPanelRoot())!;

        // Going to the title without an end first hides the label, so the next click has to bring
        // it back for the expired one.
        Click(panel.TitleRows[1].BtnItem!);
        Assert.False(timeLimit.IsActive);
        Click(panel.TitleRows[0].BtnItem!);

        Assert.True(timeLimit.IsActive);
        // Searched for among the toasts, as others may have been shown as well.
        Assert.Contains(RuUITools.GetLanguage("UITitle_HintTimeOver", panel.SelectedTitle!.TitleTab.TitleName), _f.Tips.Toasts.Select(t => t.Tips));
    }
}
