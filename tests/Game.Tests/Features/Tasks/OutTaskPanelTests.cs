/*
 * Two test classes for the task strip, one for the order and texts of its rows, the other for its
 * keys, its slide and the timed action of a task. Both show the strip in their constructor, and
 * xUnit builds a new instance for each test, so no test sees another's panel or world. The control
 * tests also load a task list and clear the recorded events, so their assertions count from the
 * test's own first step. An action runs from an NPC click through the F key or a delay to a start
 * event and an end event, and the end decides whether the task is reported.
 */
using Game.Features.Tasks;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Tasks.TaskWorld;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Tests.Features.Tasks;

public sealed class OutTaskPanelTests : IDisposable
{
    private readonly TaskWorld _w = new();
    private readonly RuUIPanelOutTask _panel;

    public OutTaskPanelTests()
    {
        // The panel exists only after some host steps, so the constructor waits for it before
        // storing it.
        var ui = _w.F.Game.UIManager;
        ui.Show((int)RuUIPanelType.UIPanelOutTask, null);
        _w.F.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelOutTask));
        _panel = (RuUIPanelOutTask)ui.GetPanel((int)RuUIPanelType.UIPanelOutTask)!;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Kinds and ids are out of order on purpose, so the strip has to sort them. The main and
    /// bounty tasks are included to show that they stay out of the daily rows.
    /// </summary>
    private static readonly PK_SC_Mission.MissionVo[] FullList =
    [
        Vo(TaskType.Main, 1001), Vo(TaskType.Daily, 4001, target: 1), Vo(TaskType.Branch, 3050), Vo(TaskType.Family, 2201),
        Vo(TaskType.Branch, 3002), Vo(TaskType.Activity, 2101), Vo(TaskType.NormalLoop, 2001, target: 3), Vo(TaskType.Reward, 5001),
    ];

    private string[] RowNames() =>
        [.. Enumerable.Range(0, 10).Select(i => _panel.FindWidget<KaUILabel>($"DailyTaskItem{i}")).Where(l => l is not null).Select(l => l!.Text)];

    private KaUILabel? Label(string row, string name) => KaUIFind.Widget<KaUILabel>(name, KaUIFind.Child(row, _panel.CachedTransform));

    [Theory]
    [InlineData(false, new[] { 2001, 2101, 3002, 3050, 4001 })]
    [InlineData(true, new[] { 2001, 2101, 2201, 3002, 3050, 4001 })]
    public void A_full_list_shows_the_main_row_then_loop_activity_family_branch_by_id_and_daily(bool hasFamily, int[] order)
    {
        // With a family id of 0 the family task 2201 is left out, although the server sent it.
        // With 7 it stands between the activity and the branch tasks.
        _w.Player.FamilyId = hasFamily ? 7 : 0;
        _w.Full(FullList);

        Assert.Equal(order, Ids(_panel.DailyTasksShown));
        Assert.Equal("Talk", Label("MainTaskItem", "LblTaskName")?.Text);
        // The loop task was sent with a target of 3, which appears both as the round in its name
        // and as 3/10 in its progress.
        Assert.Equal("Patrol (round 3 of 10)", Label("DailyTaskItem0", "LblTaskName")?.Text);
        Assert.Equal("【3/10】", Label("DailyTaskItem0", "LblTaskProgress")?.Text);
    }

    [Fact]
    public void With_no_main_task_the_strip_says_tasks_come_from_the_server_till_it_has_told_them_then_where_to_take_one()
    {
        var none = _panel.FindWidget<KaUILabel>("DontHaveMainTask")!;
        Assert.True(none.Visible);
        // No list has arrived yet, so the strip cannot say that the hero has no main task.
        Assert.Equal("No main task: tasks come\nfrom the game server.", none.Text);
        // A list without a main task is still an answer, and that is enough to change the text.
        _w.Full(Vo(TaskType.Daily, 4001, target: 1));
        Assert.Equal("No main task for now.\nTalk to the townsfolk to take one.", none.Text);
        _w.Full(FullList);
        Assert.False(none.Visible);
    }
}

public sealed class OutTaskStripControlTests : IDisposable
{
    private readonly TaskWorld _w = new();
    private readonly RuUIPanelOutTask _panel;

    public OutTaskStripControlTests()
    {
        var ui = _w.F.Game.UIManager;
        ui.Show((int)RuUIPanelType.UIPanelOutTask, null);
        _w.F.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelOutTask));
        _panel = (RuUIPanelOutTask)ui.GetPanel((int)RuUIPanelType.UIPanelOutTask)!;
        // Task 1007 offers an action at its NPC, and 2001 fills the first daily row, which the
        // click test uses.
        _w.Full(Vo(TaskType.Main, 1007), Vo(TaskType.NormalLoop, 2001));
        // Opening the strip and loading the list may have left records, which would upset the
        // exact comparisons in the tests.
        _w.Events.Clear();
        _w.Did.Clear();
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The key is held for one frame and up for one, so each call is a full press and a second call
    /// counts as a new one.
    /// </summary>
    private void Press(Engine.Input.KeyCode key)
    {
        _w.F.Host.Input.Press(key);
        _w.F.Host.Step(1);
        _w.F.Host.Input.Release(key);
        _w.F.Host.Step(1);
    }

    /// <summary>
    /// Looked up on each read, so the value belongs to the moment of the assertion.
    /// </summary>
    private Engine.Ui.UiTweener Tween => KaUIFind.Node("TweenRoot", _panel.CachedTransform)!.GetComponent<Engine.Ui.UiTweener>()!;

    private string CloseSprite => KaUIFind.Node("BtnClose", _panel.CachedTransform)!.GetComponent<Engine.Ui.UiButton>()!.NormalSprite ?? "";

    /// <summary>
    /// The search begins under BtnClose, so an Arrow elsewhere in the strip is not taken by
    /// mistake.
    /// </summary>
    private Engine.Ui.UiFlip ArrowFlip => KaUIFind.Node("Arrow", KaUIFind.Child("BtnClose", _panel.CachedTransform)!)!.GetComponent<Engine.Ui.UiSprite>()!.Flip;

    [Fact]
    public void H_slides_the_strip_away_and_back_swapping_the_button_face_and_telling_the_main_panel()
    {
        Press(Engine.Input.KeyCode.H);
        // The tween runs forward to hide the strip and backward to bring it back.
        Assert.Equal((false, true, RuUIPanelOutTask.CollapsedSprite), (_panel.IsExpanded, Tween.IsForward, CloseSprite));
        Assert.Equal(Engine.Ui.UiFlip.Horizontally, ArrowFlip);
        // Slid wholly out of the window, the strip is put away rather than left drawn there.
        _w.F.StepUntil(() => !Tween.GameObject.ActiveSelf);

        Press(Engine.Input.KeyCode.H);
        // The slide out switched the strip's node off, so the second press has to switch it on
        // again before it can slide in.
        Assert.True(Tween.GameObject.ActiveSelf);
        Assert.Equal((true, false, RuUIPanelOutTask.ExpandedSprite), (_panel.IsExpanded, Tween.IsForward, CloseSprite));
        Assert.Equal(Engine.Ui.UiFlip.Nothing, ArrowFlip);

        // One event for each press, closed first and then open.
        Assert.Equal([false, true], _w.Raised<RuDataPanel.EventOutTaskState>().Select(e => e.IsOpen));
        Assert.Equal("H", KaUIFind.Widget<KaUILabel>(RuUIPanelOutTask.HintName, KaUIFind.Child("BtnClose", _panel.CachedTransform))?.Text);
    }

    [Fact]
    public void No_strip_key_acts_while_a_full_panel_is_shown()
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelCommonExplain, new RuUIPanelCommonExplain.CommonExplainCmd { Title = "t", ext = "e" });
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelCommonExplain));

        Press(Engine.Input.KeyCode.H);

        Assert.True(_panel.IsExpanded);
        // The key must have no effect at all, so the main panel is not told of a change either.
        Assert.Empty(_w.Raised<RuDataPanel.EventOutTaskState>());
    }

    [Fact]
    public void An_offered_action_shows_its_button_and_presses_itself_after_the_delay()
    {
        _w.Task.OnClickNpc(1007);
        Assert.True(_panel.IsActionOffered);
        Assert.Equal("Pray", KaUIFind.Widget<KaUILabel>("LblActionName", _panel.CachedTransform)?.Text);
        Assert.Equal("F", KaUIFind.Widget<KaUILabel>(RuUIPanelOutTask.HintName, KaUIFind.Child("BtnAction", _panel.CachedTransform))?.Text);

        // Without the NPC in the scene a press casts nothing, but it is taken: the pressed task is reported at the end.
        _w.F.Host.Step((int)(Game.Config.RuCfgConst.GetConstValue(Game.Config.RuConstsType.AutoDoFamilyTime) * 30) + 2);
        _w.Task.SendDataEvent(new RuDataTask.EventActionEnd { IsEnd = false });

        // The report is message 1076 with a zero byte and the task id as four bytes, so on a
        // little-endian machine 1007 ends it as EF030000.
        Assert.Equal(["1076 00" + Convert.ToHexString(BitConverter.GetBytes(1007))], _w.Gate.Sent());
    }

    [Fact]
    public void F_with_no_action_offered_says_so()
    {
        Press(Engine.Input.KeyCode.F);

        Assert.Contains("No task action here: walk to the NPC of an action task first.", _w.Toasts);
        Assert.Empty(_w.Gate.Sent());
    }

    /// <summary>
    /// With the same start and the same full bar, the way the action ends is the one difference
    /// between the rows.
    /// </summary>
    [Theory]
    [InlineData(false, "act 1005 attack 5001")]
    [InlineData(true, "")]
    public void The_bar_fills_over_the_action_time_and_only_an_uninterrupted_end_reports_the_task(bool interrupted, string acted)
    {
        _w.Task.OnClickNpc(1007);
        Press(Engine.Input.KeyCode.F);
        // The event stands for the action really starting. It withdraws the offer and starts the
        // bar.
        _w.Task.SendDataEvent(new RuDataTask.EventStartAction());
        Assert.False(_panel.IsActionOffered);
        Assert.True(_w.Task.IsDoingAction);

        float seconds = Game.Config.RuCfgConst.GetConstValue(Game.Config.RuConstsType.ActionTaskContinueTime);
        // Half of the action time in frames, so the bar should be near 0.5. The range allows for
        // rounding to whole frames.
        _w.F.Host.Step((int)(seconds * 30 / 2));
        Assert.InRange(_panel.ActionProgress, 0.45f, 0.55f);
        // A full action time more makes one and a half in all, and the bar must stop at 1.
        _w.F.Host.Step((int)(seconds * 30));
        Assert.Equal(1f, _panel.ActionProgress);

        // Despite its name, a true IsEnd means that the action was broken off. False is the normal
        // end, which reports the task.
        _w.Task.SendDataEvent(new RuDataTask.EventActionEnd { IsEnd = interrupted });

        Assert.False(_w.Task.IsDoingAction);
        Assert.Equal(acted, string.Join("; ", _w.Did));
        Assert.Equal(interrupted ? [] : ["1076 00" + Convert.ToHexString(BitConverter.GetBytes(1007))], _w.Gate.Sent());
    }

    [Fact]
    public void A_task_click_during_an_action_is_ignored()
    {
        // Sets the busy state directly, without an NPC or a key.
        _w.Task.OnOperate(new RuDataTask.OpDoingAction { IsDoingAction = true });

        Engine.Ui.IUiEventHandler click = KaUIFind.Node("ItemBG", KaUIFind.Child("DailyTaskItem0", _panel.CachedTransform))!.GetComponent<Engine.Ui.UiButton>()!;
        click.OnClick();

        Assert.Empty(_w.Did);
        // Zero means that no task was taken up, so the click did not even change the current task.
        Assert.Equal(0, _w.Task.CurMissionId);
    }
}
