/*
 * Exercises the task strip by delivering task module replies and reading back its rows, its bounty
 * page and its tab buttons. Show must come first in each test, because the helpers that read
 * labels or press tabs go through the panel it stores. Full, Part, Done and Delete then change the
 * task lists through the world, and the strip is expected to follow. What a tab press opens is
 * read from the world's Did list.
 */
using Engine.Ui;
using Game.Core.Player;
using Game.Features.Tasks;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Tasks.TaskWorld;
using static Game.Tests.Net.NetBytes;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Tests.Features.Tasks;

/// <summary>The task strip's lists as the task module's replies patch them, its bounty page and its tab buttons.</summary>
public sealed class OutTaskListTests : IDisposable
{
    private readonly TaskWorld _w = new();
    /// <summary>
    /// Null until Show has run, so Label, Active, Check and PressTab cannot be used before it.
    /// </summary>
    private RuUIPanelOutTask _panel = null!;

    public void Dispose() => _w.Dispose();

    private RuUIPanelOutTask Show()
    {
        var ui = _w.F.Game.UIManager;
        ui.Show((int)RuUIPanelType.UIPanelOutTask, null);
        // Showing takes some host steps, so the panel is fetched only after the manager reports it
        // as shown.
        _w.F.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelOutTask));
        return _panel = (RuUIPanelOutTask)ui.GetPanel((int)RuUIPanelType.UIPanelOutTask)!;
    }

    /// <summary>
    /// Rows use the same label names, so the search starts at the named row. A missing label gives
    /// an empty string.
    /// </summary>
    private string Label(string row, string name) => KaUIFind.Widget<KaUILabel>(name, KaUIFind.Child(row, _panel.CachedTransform))?.Text ?? "";

    private string Label(string name) => _panel.FindWidget<KaUILabel>(name)?.Text ?? "";

    /// <summary>
    /// A node that does not exist counts as inactive, so a False here does not prove that the node
    /// is there.
    /// </summary>
    private bool Active(string node) => KaUIFind.Node(node, _panel.CachedTransform)?.ActiveSelf == true;

    private void Check(string tab)
    {
        _panel.FindWidget<KaUIToggle>(tab)!.IsCheck = true;
        _w.F.Host.Step(); // a tab's button answers from the frame after its selection
    }

    /// <summary>
    /// Calls the button's handler directly and steps no frame, so a tab just selected has to go
    /// through Check first.
    /// </summary>
    private void PressTab(string tab) => ((IUiEventHandler)KaUIFind.Node(tab, _panel.CachedTransform)!.GetComponent<UiButton>()!).OnClick();

    /// <summary>
    /// The body holds the result code, the task's kind and its id, in that order.
    /// </summary>
    private void Delete(TaskType kind, int id) =>
        _w.Deliver(RuNetMsgType.SC_DeleteMission, Body(b => { b.WriteShort(10001); b.WriteSbyte((sbyte)kind); b.WriteInt(id); }));

    [Fact]
    public void Partial_lists_put_a_new_task_in_its_sorted_place_renew_a_held_one_and_a_finished_main_task_stays_until_the_next()
    {
        Show();
        _w.Full(Vo(TaskType.Main, 1001), Vo(TaskType.NormalLoop, 2001), Vo(TaskType.Daily, 4001, target: 1));

        _w.Part(Vo(TaskType.Branch, 3050));
        _w.Part(Vo(TaskType.Daily, 4001, target: 2));
        // The branch task 3050 arrives last but lands between the loop task 2001 and the daily
        // 4001, and the second 4001 replaces the first instead of adding a row.
        Assert.Equal([2001, 3050, 4001], Ids(_panel.DailyTasksShown));
        // Row 2 is task 4001, whose renewed target of 2 gives 2/2.
        Assert.Equal("【2/2】", Label("DailyTaskItem2", "LblTaskProgress"));

        _w.Part(Vo(TaskType.Main, 1003));
        Assert.Equal("Echo", Label("MainTaskItem", "LblTaskName"));
        _w.Done(TaskType.Main, 1003);
        Delete(TaskType.Main, 1003);
        // Neither the finish nor the delete clears the row, since no other main task has come to
        // take its place.
        Assert.Equal("Echo", Label("MainTaskItem", "LblTaskName"));
        Assert.False(Active("DontHaveMainTask"));
        Assert.True(Active("ParticleCompelete")); // the main task's completion effect, for 1.3 seconds
        // Just past the effect's 1.3 seconds.
        _w.F.StepSeconds(1.4f);
        Assert.False(Active("ParticleCompelete"));
    }

    [Fact]
    public void A_finished_or_deleted_task_leaves_the_strip_and_a_deleted_task_of_no_kind_goes_by_its_rows_list()
    {
        Show();
        _w.Full(Vo(TaskType.NormalLoop, 2001), Vo(TaskType.Daily, 4001), Vo(TaskType.Reward, 5001), Vo(TaskType.Reward, 5002));

        _w.Done(TaskType.Daily, 4001);
        // The kind Other names no list, so the strip has to find 2001 by its id among the rows it
        // holds.
        Delete(TaskType.Other, 2001);
        _w.Done(TaskType.Reward, 5001);

        Assert.Empty(_panel.DailyTasksShown);
        Assert.Equal([5002], Ids(_panel.RewardTasksShown));
    }

    /// <summary>
    /// The limit follows the number done: up to 10 it is 10, past that it is 20 with another
    /// caption, and at 20 no bounty is left. Hence 10 done reads 10/10 but 15 done reads 15/20.
    /// </summary>
    public static TheoryData<int, int, string, string, string> Pages => new()
    {
        // hero level, bounties done today, what the page shows, count text, count caption key
        { 10, 0, "RewardTaskIsnotOpen", "", "" },
        { 30, 0, "RewardTaskDesc", "0/10", "UITask_RewardTaskDesc" },
        { 30, 10, "RewardTaskDesc", "10/10", "UITask_RewardTaskDesc" },
        { 30, 15, "RewardTaskDesc", "15/20", "UITask_TodayRwardNum" },
        { 30, 20, "RewardTaskIsNull", "", "" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_bounty_page_opens_at_its_level_counts_the_days_bounties_and_says_when_none_is_left(int level, int done, string shown, string count, string caption)
    {
        _w.Player.Level = level;
        Show();
        // The number of bounties done today travels in the mission list itself, so the same
        // message brings both the count and the bounty.
        _w.Deliver(RuNetMsgType.SC_Mission, MissionBody(10001, RuDataTask.UpdateType.All, done, Vo(TaskType.Reward, 5002)));

        Check("RewardTask");

        // All three pages are checked, so two showing at once would fail as well.
        foreach (var page in new[] { "RewardTaskIsnotOpen", "RewardTaskDesc", "RewardTaskIsNull" }) Assert.Equal(page == shown, Active(page));
        // The locked page and the used-up page have no count or caption to compare.
        if (caption.Length == 0) return;
        Assert.Equal((count, RuUITools.GetLanguage(caption)), (Label("RewardNum"), Label("LblRewardDesc")));
        Assert.Equal(RuOutTaskItem.EpicMark + "Big Bounty", Label("RewardTaskItem0", "LblTaskName"));
    }

    [Fact]
    public void A_press_on_the_selected_tab_opens_the_task_panel_on_that_tab_and_bounties_only_once_open()
    {
        _w.Player.Level = 10;
        Show();
        _w.F.Host.Step();
        // Drops whatever opening the strip has recorded, so the list below starts with the first
        // press.
        _w.Did.Clear();

        PressTab("MainTask");
        Check("RewardTask");
        PressTab("RewardTask");
        // The last number is the tab to open, 1 for main tasks. The press on the bounty tab adds
        // nothing, because bounties are still locked at level 10.
        Assert.Equal(["show 700071 1"], _w.Did);

        _w.Player.Level = 30;
        // The event lights the mark on the bounty tab. That tab is still selected from before, so
        // the next press counts as a press on the selected tab.
        _w.Player.SendDataEvent(new RuDataPlayer.EventOpenTask { OpenType = TaskType.Reward });
        Assert.True(Active("RewardTiShi"));
        PressTab("RewardTask");

        Assert.Equal(["show 700071 1", "show 700071 2"], _w.Did);
    }

    [Fact]
    public void A_bag_change_recounts_the_goods_a_hand_in_task_holds()
    {
        // Family tasks are listed only for a hero who has a family, so the id is set before the
        // list arrives.
        _w.Player.FamilyId = 7;
        Show();
        _w.Full(Vo(TaskType.Family, 2202));
        Assert.Equal("【0/1】", Label("DailyTaskItem0", "LblTaskProgress"));

        _w.Hold(2003, 2);
        // The bag event is what makes the strip count again.
        _w.Bag.SendDataEvent(new Game.Core.Bag.RuDataBag.EventBagChangeSuccess());

        // The held amount is not cut to the target: two held for one wanted reads 2/1.
        Assert.Equal("【2/1】", Label("DailyTaskItem0", "LblTaskProgress"));
    }

    [Fact]
    public void The_first_highlight_after_the_strip_opens_waits_half_a_second_and_later_ones_a_fifth()
    {
        Show();
        _w.Full(Vo(TaskType.Main, 1001));
        // Leaving the main tab and coming back starts the highlight again. Check steps a frame
        // each time, so slightly more time passes than the waits below add up to.
        Check("RewardTask");
        Check("MainTask");
        Assert.False(Active("Object01"));
        _w.F.StepSeconds(0.4f);
        Assert.False(Active("Object01"));
        // 0.4 seconds were too few and 0.6 are enough, which puts the first delay at about half a
        // second.
        _w.F.StepSeconds(0.2f);
        Assert.True(Active("Object01") && Active("Object02"));

        Check("RewardTask");
        Check("MainTask");
        Assert.False(Active("Object01"));
        // A quarter of a second would have been too short for the first highlight, but it is
        // enough for a later one.
        _w.F.StepSeconds(0.25f);
        Assert.True(Active("Object01"));
    }

    [Fact]
    public void A_row_carries_its_kinds_badge_the_family_mark_and_a_progress_only_where_there_is_one_to_count()
    {
        _w.Player.FamilyId = 7;
        Show();
        _w.Full(Vo(TaskType.Main, 1001), Vo(TaskType.Family, 2201), Vo(TaskType.Daily, 4001, target: 1));

        // These read the active state of nodes within one row, as the same names occur in the
        // others.
        bool Progress(string row) => KaUIFind.Node("LblTaskProgress", KaUIFind.Child(row, _panel.CachedTransform))?.ActiveSelf == true;
        bool FamilyMark(string row) => KaUIFind.Node("FamilyRoot", KaUIFind.Child(row, _panel.CachedTransform))?.ActiveSelf == true;
        string Badge(string row) => KaUIFind.Widget<KaUISprite>("TaskIdentifying", KaUIFind.Child(row, _panel.CachedTransform))?.GetSpriteName() ?? "";

        Assert.False(Progress("MainTaskItem")); // a dialogue has nothing to count
        // The family task sorts ahead of the daily one, so it is row 0 and the daily task is row
        // 1.
        Assert.Equal((true, true, "ui_renwu_jia"), (Progress("DailyTaskItem0"), FamilyMark("DailyTaskItem0"), Badge("DailyTaskItem0")));
        Assert.Equal((true, false, "ui_renwu_ri"), (Progress("DailyTaskItem1"), FamilyMark("DailyTaskItem1"), Badge("DailyTaskItem1")));
        Assert.Equal("Drill twice.", Label("DailyTaskItem1", "LblTaskDesc"));
    }
}
