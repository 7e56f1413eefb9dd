/*
 * Checks what the task panel shows and does for given task lists, player values and clicks. A test
 * sets the player and delivers a list through the world in _w, opens the panel on a tab, then
 * reads widgets by node name or the panel's own DailyRows and RewardRows. Lists or events sent
 * after opening exercise the live update path instead of the first build. Row records and row
 * objects are separate: a record can exist while its object is left out of the grid, so tests
 * choose deliberately between DailyRows and RowNames.
 */
using Engine.Ui;
using Engine;
using Game.Core.Player;
using Game.Features.Family;
using Game.Features.Tasks;
using Game.Framework.Ui;
using TaskType = Game.Core.Player.TaskType;
using UpdateType = Game.Features.Tasks.RuDataTask.UpdateType;
using static Game.Tests.Features.Tasks.TaskPanelWorld;

namespace Game.Tests.Features.Tasks;

public sealed class TaskPanelTests : IDisposable
{
    private readonly TaskPanelWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The command is passed as an object, and a boxed int and a boxed TaskType are different types
    /// to the receiver. Tests use both forms to pick a tab.
    /// </summary>
    private RuUIPanelTask Open(object? cmd = null) => _w.Open<RuUIPanelTask>(RuUIPanelType.UIPanelTask, cmd);

    private static Transform Root(RuUIPanelTask panel) => panel.GetPanelRoot()!;

    /// <summary>
    /// A missing label reads as an empty string, the same as a label without text.
    /// </summary>
    private static string Text(RuUIPanelTask panel, string name) => KaUIFind.Widget<KaUILabel>(name, Root(panel))?.Text ?? "";

    /// <summary>
    /// Reads the node's own switch only, so a node under a hidden parent still counts as active. A
    /// missing node gives false.
    /// </summary>
    private static bool Active(RuUIPanelTask panel, string name) => KaUIFind.Node(name, Root(panel))?.ActiveSelf == true;

    /// <summary>
    /// Also requires every parent to be active, which is what decides whether the player can see
    /// the node.
    /// </summary>
    private static bool Seen(RuUIPanelTask panel, string name) => KaUIFind.Node(name, Root(panel))?.ActiveInHierarchy == true;

    /// <summary>Whether any word of the bounties' count line or their auto switch is in view.</summary>
    private static bool BountyWordsSeen(RuUIPanelTask panel) =>
        new[] { "LblDoubleDesc", "LblDoubleNum", "RewardComplete", "ToggleCheckAuto" }.Any(name => Seen(panel, name));

    /// <summary>The names the grid's row objects show, in their order under the grid.</summary>
    private static string[] RowNames(RuUIPanelTask panel, string grid)
    {
        // Goes by the objects under the grid and not by the panel's records, so a row kept without
        // an object does not appear, and the order is the one on screen.
        var node = KaUIFind.Child(grid, Root(panel))!;
        return [.. Enumerable.Range(0, node.ChildCount).Select(i => KaUIFind.Widget<KaUILabel>("LblTaskName", node.GetChild(i))?.Text ?? "")];
    }

    /// <summary>
    /// Up to 5 bounties the line counts against the raised ones ("5/5"); from 6 it gives the day's
    /// plain count, and at 11, past the limit of 10, it is empty. RewardComplete goes with the
    /// first stage only.
    /// </summary>
    [Theory]
    [InlineData(0, "0/5", "Bounties at double reward")]
    [InlineData(5, "5/5", "Bounties at double reward")]
    [InlineData(6, "6", "Bounties taken")]
    [InlineData(10, "10", "Bounties taken")] // at the day's limit
    [InlineData(11, "", "")]
    public void The_double_reward_line_counts_up_to_the_raised_bounties_then_the_day_and_stops_past_the_limit(int done, string num, string desc)
    {
        _w.List(UpdateType.All, done, Vo(TaskType.Reward, 5001));
        var panel = Open(2);

        Assert.Equal((num, desc), (Text(panel, "LblDoubleNum"), Text(panel, "LblDoubleDesc")));
        Assert.Equal(done <= 5, Active(panel, "RewardComplete"));
    }

    /// <summary>
    /// The label belongs to the daily page: with no task at all it shows there, but not when the
    /// panel opens on the bounty tab.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 2, false)]
    public void An_empty_daily_page_says_so_in_words(bool withTask, int cmd, bool shown)
    {
        if (withTask) _w.List(UpdateType.All, 0, Vo(TaskType.Main, 1001));
        else _w.List(UpdateType.All, 0);
        var panel = Open(cmd == 2 ? TaskType.Reward : cmd);

        Assert.Equal(shown, Active(panel, "LblDailyIsNone"));
    }

    /// <summary>
    /// With 10 done the day is spent, so the none label takes the place of the bounty list although
    /// 5001 was sent. The count line and the auto switch stay in view on that tab.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, false, false)]
    [InlineData(2, 0, false, true, false)]
    [InlineData(2, 10, false, false, true)]
    public void The_command_picks_the_tab_and_a_spent_day_shows_the_none_label_instead_of_the_bounties(int cmd, int done, bool daily, bool rewards, bool none)
    {
        _w.List(UpdateType.All, done, Vo(TaskType.Main, 1001), Vo(TaskType.Reward, 5001));
        var panel = Open(cmd == 2 ? TaskType.Reward : cmd);

        Assert.Equal((daily, !daily, rewards, none),
            (Active(panel, "DailyTaskScoll"), Active(panel, "SpriteRewardTask"), Active(panel, "RewardTaskScoll"), Active(panel, "LblRewardIsNone")));
        Assert.Equal(!daily, Seen(panel, "LblDoubleDesc") && Seen(panel, "ToggleCheckAuto"));
    }

    /// <summary>
    /// Both cases have no bounty to show. What separates them is whether a list has arrived at all:
    /// without one the text points to the server, with one at 10 done it says the day is over.
    /// </summary>
    [Theory]
    [InlineData(false, "Bounties come from the game server: they show here once it answers.")]
    [InlineData(true, "No bounty left today")]
    public void A_bounty_page_with_nothing_to_do_says_whether_the_day_is_spent_or_no_list_has_come(bool listed, string says)
    {
        if (listed) _w.List(UpdateType.All, 10);
        var panel = Open(TaskType.Reward);

        Assert.True(Active(panel, "LblRewardIsNone"));
        Assert.Equal(says, Text(panel, "LblRewardIsNone"));
    }

    /// <summary>
    /// The entries are sent out of order, with branch 3050 ahead of 3002, so the expected names can
    /// only come from the panel's sorting by kind and then by branch id.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "Talk", "Patrol (round 4 of 10)", "Festival (round 2 of 10)", "Letter", "Reply", "Drill" })]
    [InlineData(true, new[] { "Talk", "Patrol (round 4 of 10)", "Festival (round 2 of 10)", "Errand (round 0 of 10)", "Letter", "Reply", "Drill" })]
    public void The_daily_tab_shows_main_loop_activity_family_branch_by_id_then_the_rest(bool family, string[] names)
    {
        _w.Player.FamilyId = family ? 9 : 0;
        _w.List(UpdateType.All, 0, Vo(TaskType.Branch, 3050), Vo(TaskType.Daily, 4001), Vo(TaskType.Family, 2201), Vo(TaskType.Main, 1001),
            Vo(TaskType.Branch, 3002), Vo(TaskType.Activity, 2101), Vo(TaskType.NormalLoop, 2001));
        var panel = Open(1);

        Assert.Equal(names, RowNames(panel, "DailyGrid"));
        // The panel keeps the family row while only the row objects leave it out.
        Assert.Equal(7, panel.DailyRows.Count);
    }

    /// <summary>
    /// FamilyId is set before each event so that the player's value and the announcement agree when
    /// the panel reacts. Comparing the full name list also catches a main row added twice by the
    /// rebuild.
    /// </summary>
    [Fact]
    public void A_family_change_while_open_shows_or_hides_the_family_rows_with_the_main_row_once_at_the_top()
    {
        var family = _w.F.Add(new RuDataFamily());
        _w.List(UpdateType.All, 0, Vo(TaskType.Main, 1001), Vo(TaskType.Family, 2201), Vo(TaskType.Branch, 3002));
        var panel = Open(1);

        _w.Player.FamilyId = 9;
        family.SendDataEvent(new RuDataPlayer.FamilyIdChanged(true));
        Assert.Equal(["Talk", "Errand (round 0 of 10)", "Letter"], RowNames(panel, "DailyGrid"));

        _w.Player.FamilyId = 0;
        family.SendDataEvent(new RuDataPlayer.FamilyIdChanged(false));
        Assert.Equal(["Talk", "Letter"], RowNames(panel, "DailyGrid"));
    }

    /// <summary>
    /// One row of each of four kinds is compared, because the kind decides which parts show: the
    /// daily row hides its progress, and only the bounty is checked for a refresh button and cost.
    /// Its "2/5" is the target of 2 against the amount needed.
    /// </summary>
    [Fact]
    public void A_row_shows_its_kind_progress_first_three_awards_marks_and_go_button_by_its_row()
    {
        _w.List(UpdateType.All, 0, Vo(TaskType.Main, 1001), Vo(TaskType.Daily, 4001, target: 1), Vo(TaskType.Activity, 2101), Vo(TaskType.Reward, 5001, target: 2));
        var panel = Open(1);
        var main = panel.DailyRows.Single(r => r.TaskTab.Id == 1001);
        var daily = panel.DailyRows.Single(r => r.TaskTab.Id == 4001);
        var activity = panel.DailyRows.Single(r => r.TaskTab.Id == 2101);
        var bounty = panel.RewardRows.Single();

        Assert.Equal(("ui_renwu_zhuxian", "0/1", true, false), (main.TaskTitle?.GetSpriteName(), main.LblTaskProgress?.Text, main.BtnGetAward?.Visible, main.BtnRefresh?.Visible));
        Assert.False(daily.LblTaskProgress?.IsActive);
        Assert.Equal((false, true, "2/5", "5"), (bounty.TaskTitle?.IsActive, bounty.BtnRefresh?.IsActive, bounty.LblTaskProgress?.Text, bounty.LblCurrencyNum?.Text));
        // Four awards, three cells: the first three show.
        Assert.Equal([2001, 2003, 2005], bounty.TaskAwardList.Select(c => c!.ItemId));
        Assert.Equal(["x1", "x2", "x3"], bounty.TaskAwardList.Select(c => c!.NumText));
        Assert.Equal((true, false), (bounty.ShiShi?.IsActive, bounty.TuiJian?.IsActive));
        Assert.Equal((false, true), (activity.ShiShi?.IsActive, activity.TuiJian?.IsActive));
        // Of two matching loop rewards the later fills the cells.
        Assert.Equal((2003, "x9", false), (activity.TaskAwardList[0]!.ItemId, activity.TaskAwardList[0]!.NumText, activity.TaskAwardList[1]!.Go!.ActiveSelf));
    }

    /// <summary>
    /// Task 1002 asks for more than the hero's level in this world; the row itself stays and only
    /// its button goes.
    /// </summary>
    [Fact]
    public void A_main_task_above_the_heros_level_hides_its_go_button()
    {
        _w.List(UpdateType.All, 0, Vo(TaskType.Main, 1002));
        var panel = Open(1);

        Assert.False(panel.DailyRows.Single().BtnGetAward?.IsActive);
    }

    /// <summary>
    /// The balance is 3 + 2 = 5, and neither part alone would do. With no refresh made the cost is
    /// 5 and the request is sent; after one refresh it is 6, so a toast appears and nothing goes
    /// out.
    /// </summary>
    [Theory]
    [InlineData(0, "1078 89130000")]
    [InlineData(1, null)]
    public void Refresh_counts_bound_diamonds_in_a_64_bit_sum_against_the_next_refresh_cost(short refreshTimes, string? sent)
    {
        _w.Player.Diamond = 3;
        _w.Player.BindDiamond = 2;
        _w.List(UpdateType.All, 0, refreshTimes, Vo(TaskType.Reward, 5001));
        var panel = Open(2);

        ((IUiEventHandler)panel.RewardRows.Single().BtnRefresh!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

        Assert.Equal(sent is null ? [] : [sent], _w.Gate.Sent());
        Assert.Equal(sent is null ? ["Not enough diamonds to refresh."] : [], _w.Toasts);
    }

    /// <summary>
    /// The sum is long.MaxValue - 5, just short of overflowing. Cut to 32 bits it would read as -6
    /// and the refresh would be refused.
    /// </summary>
    [Fact]
    public void Diamonds_past_32_bits_still_pay_for_a_refresh()
    {
        _w.Player.Diamond = long.MaxValue - 10;
        _w.Player.BindDiamond = 5;
        _w.List(UpdateType.All, 0, Vo(TaskType.Reward, 5001));
        var panel = Open(2);

        ((IUiEventHandler)panel.RewardRows.Single().BtnRefresh!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

        Assert.Single(_w.Gate.Sent());
    }

    /// <summary>
    /// The cost shown is for the refresh after the reported one: 1 made gives 6. With 5 made the
    /// sixth has no row, so a warning is logged and 7 is shown. The untouched 5002 must change its
    /// cost too.
    /// </summary>
    [Theory]
    [InlineData(1, "6", false)]
    [InlineData(5, "7", true)]
    public void A_refreshed_bounty_takes_the_old_ones_place_and_every_cost_shows_the_next_refresh(short refreshTime, string cost, bool pastTable)
    {
        _w.List(UpdateType.All, 0, Vo(TaskType.Reward, 5001), Vo(TaskType.Reward, 5002));
        var panel = Open(2);

        _w.Task.OnDataReceive(TaskReplies.Refresh(5001, 5003, refreshTime));

        Assert.Equal(["New Bounty", "Big Bounty"], RowNames(panel, "RewardGrid"));
        Assert.All(panel.RewardRows, r => Assert.Equal(cost, r.LblCurrencyNum?.Text));
        Assert.Equal(pastTable, _w.Warnings.Any(w => w.StartsWith("ConstNum has no row 6")));
    }

    /// <summary>
    /// The updates arrive in the opposite order to the rows, so a row that took its progress from
    /// the latest message instead of its own task would show the wrong numbers.
    /// </summary>
    [Fact]
    public void A_partial_list_renews_the_progress_of_the_main_row_and_of_a_daily_row_each_from_its_own_record()
    {
        _w.List(UpdateType.All, 0, Vo(TaskType.Main, 1001), Vo(TaskType.NormalLoop, 2001));
        var panel = Open(1);

        _w.List(UpdateType.Part, 0, Vo(TaskType.NormalLoop, 2001, target: 4));
        _w.List(UpdateType.Part, 0, Vo(TaskType.Main, 1001, target: 1));

        Assert.Equal(["1/1", "4/10"], panel.DailyRows.Select(r => r.LblTaskProgress?.Text ?? ""));
    }

    /// <summary>
    /// The bounty page is already open with 5001 on it, so the switch to the none label must come
    /// from the partial list's count of 10 and not from opening the panel.
    /// </summary>
    [Fact]
    public void A_bounty_arriving_while_the_day_is_spent_shows_the_none_label_on_the_bounty_page()
    {
        _w.List(UpdateType.All, 0, Vo(TaskType.Reward, 5001));
        var panel = Open(2);

        _w.List(UpdateType.Part, 10, Vo(TaskType.Reward, 5002));

        Assert.True(Active(panel, "LblRewardIsNone"));
        Assert.False(Active(panel, "RewardTaskScoll"));
    }

    /// <summary>
    /// One message carries a known bounty, a new branch task and a new bounty. The branch task is
    /// sorted in between main and daily, while the new bounty goes to the end. The daily grid is
    /// kept up to date even with the other tab open.
    /// </summary>
    [Fact]
    public void Partial_lists_update_a_held_row_reorder_the_daily_tab_for_a_new_task_and_append_a_new_bounty()
    {
        _w.List(UpdateType.All, 0, Vo(TaskType.Main, 1001), Vo(TaskType.Daily, 4001), Vo(TaskType.Reward, 5001));
        var panel = Open(2);

        _w.List(UpdateType.Part, 0, Vo(TaskType.Reward, 5001, target: 4), Vo(TaskType.Branch, 3002), Vo(TaskType.Reward, 5002));

        Assert.Equal("4/5", panel.RewardRows[0].LblTaskProgress?.Text);
        Assert.Equal(["Talk", "Letter", "Drill"], RowNames(panel, "DailyGrid"));
        Assert.Equal(["Bounty", "Big Bounty"], RowNames(panel, "RewardGrid"));
    }

    /// <summary>
    /// While the player has no family the record has no row object, so Task is null and there is
    /// nothing to update. The progress is not lost: once the family comes, the new row shows "2/3".
    /// </summary>
    [Fact]
    public void An_update_for_a_family_task_without_a_family_is_skipped_and_shows_once_the_family_comes()
    {
        var family = _w.F.Add(new RuDataFamily());
        _w.List(UpdateType.All, 0, Vo(TaskType.Main, 1001), Vo(TaskType.Family, 2201));
        var panel = Open(1);

        _w.List(UpdateType.Part, 0, Vo(TaskType.Family, 2201, target: 2));
        Assert.Equal(["Talk"], RowNames(panel, "DailyGrid"));
        Assert.Null(panel.DailyRows.Single(r => r.TaskTab.Id == 2201).Task);

        _w.Player.FamilyId = 9;
        family.SendDataEvent(new RuDataPlayer.FamilyIdChanged(true));
        Assert.Equal("2/3", panel.DailyRows.Single(r => r.TaskTab.Id == 2201).LblTaskProgress?.Text);
    }

    /// <summary>
    /// The tab and RewardComplete are checked by their own switch, the words by real visibility,
    /// since a hidden parent is enough to take those out of view.
    /// </summary>
    [Fact]
    public void Below_the_bounty_opening_level_the_bounty_tab_its_count_line_and_its_switch_are_out_of_view()
    {
        _w.Player.Level = 1;
        _w.List(UpdateType.All, 0, Vo(TaskType.Main, 1001));
        var panel = Open(1);

        Assert.False(Active(panel, "TableRewardTask"));
        Assert.False(Active(panel, "RewardComplete"));
        Assert.False(BountyWordsSeen(panel));
    }

    /// <summary>
    /// The events are raised directly, without a server message, so this covers only the panel's
    /// reaction. 4242 matches no row and must leave 5001 alone.
    /// </summary>
    [Fact]
    public void A_finished_or_deleted_task_loses_its_row_and_an_unknown_one_changes_nothing()
    {
        _w.List(UpdateType.All, 0, Vo(TaskType.Main, 1001), Vo(TaskType.Daily, 4001), Vo(TaskType.Reward, 5001), Vo(TaskType.Reward, 5002));
        var panel = Open(1);

        _w.Task.SendDataEvent(new RuDataTask.EventMissionDone { MissionType = (sbyte)TaskType.Main, MissionId = 1001 });
        _w.Task.SendDataEvent(new RuDataTask.EventDeleteMission { MissionType = (sbyte)TaskType.Reward, MissionId = 5002 });
        _w.Task.SendDataEvent(new RuDataTask.EventMissionDone { MissionType = (sbyte)TaskType.Reward, MissionId = 4242 });

        Assert.Equal(["Drill"], RowNames(panel, "DailyGrid"));
        Assert.Equal(["Bounty"], RowNames(panel, "RewardGrid"));
    }

    /// <summary>
    /// The click goes through the same handler interface the UI uses. The host is stepped before
    /// the check so that the close can take effect.
    /// </summary>
    [Fact]
    public void The_go_button_closes_the_panel_and_does_the_task()
    {
        _w.List(UpdateType.All, 0, Vo(TaskType.Branch, 3002));
        var panel = Open(1);

        ((IUiEventHandler)panel.DailyRows.Single().BtnGetAward!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();
        _w.F.Host.Step(2);

        Assert.False(_w.IsShown(RuUIPanelType.UIPanelTask));
        Assert.Equal(3002, _w.Task.CurMissionId);
    }

    /// <summary>
    /// Three rows spring back and four do not, so the limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Dragging_a_short_list_springs_it_back_to_its_first_page(int rows, bool springs)
    {
        // The two arrays run in parallel, one id for each kind, in the order the daily tab sorts
        // them, so row 0 is 2001 in both cases.
        int[] ids = [2001, 2101, 3002, 4001];
        TaskType[] kinds = [TaskType.NormalLoop, TaskType.Activity, TaskType.Branch, TaskType.Daily];
        _w.List(UpdateType.All, 0, [.. Enumerable.Range(0, rows).Select(i => Vo(kinds[i], ids[i]))]);
        var panel = Open(1);
        var row = panel.DailyRows[0].Task!.GameObject;

        row.GetComponent<UiEventListener>()!.DragEnd!(row);

        // A scroll node without a spring component counts as not springing, the same as one whose
        // component is disabled.
        Assert.Equal(springs, KaUIFind.Node("DailyTaskScoll", Root(panel))!.GetComponent<UiSpringPanel>() is { Enabled: true });
    }

    /// <summary>
    /// The preference is set before opening because the switch takes its first state from it;
    /// afterwards changing the switch writes back.
    /// </summary>
    [Fact]
    public void The_auto_switch_writes_the_modules_preference_and_escape_closes_the_panel()
    {
        _w.Task.NextRewardAutoDo = true;
        var panel = Open(2);
        var toggle = KaUIFind.Widget<KaUIToggle>("ToggleCheckAuto", Root(panel))!;
        Assert.True(toggle.IsCheck);

        toggle.IsCheck = false;
        Assert.False(_w.Task.NextRewardAutoDo);

        // The key is held down for one step so that a frame sees it pressed, then released before
        // the steps in which the panel closes.
        _w.F.Host.Input.Press(Engine.Input.KeyCode.Escape);
        _w.F.Host.Step(1);
        _w.F.Host.Input.Release(Engine.Input.KeyCode.Escape);
        _w.F.Host.Step(2);
        Assert.False(_w.IsShown(RuUIPanelType.UIPanelTask));
    }
}
