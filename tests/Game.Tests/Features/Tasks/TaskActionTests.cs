/*
 * Checks how the task feature turns a task into action, both when the player chooses it and when
 * the hero reaches its NPC. DoTask picks a walk, a panel or nothing from the objective, while
 * OpDoOtherTask runs the step at the NPC, such as a dialog chain or a hand-in. TaskWorld records
 * walks, dialogs and panels as text in Did, and packets, toasts and events separately. Tests clear
 * Did after setup, because handing over tasks can itself start one. Dialog chains move on when the
 * drama feature is told that a dialog ended.
 */
using Game.Config;
using Game.Features.Tasks;
using Game.Framework.Ui;
using Game.Story;
using static Game.Tests.Features.Tasks.TaskWorld;
using static Game.Tests.Net.NetBytes;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Tests.Features.Tasks;

public sealed class TaskActionTests
{
    /// <summary>
    /// Columns are the case label, task kind, mission id, scene the hero stands in, and the
    /// expected Did text. Mission 1002 appears in three scenes to show that the map opens in the
    /// city and the open world but not in a dungeon.
    /// </summary>
    public static TheoryData<string, TaskType, int, RuDungeonType, string> Objectives => new()
    {
        { "dialogue walks with the task as its command", TaskType.Main, 1001, RuDungeonType.MainCity, "find 1001 other 1001" },
        { "gather walks to a collecting NPC without a command", TaskType.Main, 1005, RuDungeonType.MainCity, $"find {FirstGatherPick(1003, 1004, 1005)}" },
        { "a special mission carries its story dungeon", TaskType.Main, 1006, RuDungeonType.MainCity, "find 1001 dungeon 1002" },
        { "level up opens the activities", TaskType.Main, 1004, RuDungeonType.MainCity, "show 700143" },
        { "an activity-kind task only explains", TaskType.Activity, 2101, RuDungeonType.MainCity, "show 700180 explain Festival task | Festival tasks are taken and done at the festival square while the festival runs. task True" },
        { "no NPC opens the level map on its dungeon", TaskType.Main, 1002, RuDungeonType.MainCity, "show 700032 dungeon 1001 chapter 1 select True" },
        { "no NPC in the open world too", TaskType.Main, 1002, RuDungeonType.BottingGround, "show 700032 dungeon 1001 chapter 1 select True" },
        { "no NPC in a dungeon opens nothing", TaskType.Main, 1002, RuDungeonType.TuiTu, "" },
        { "a first part 0 opens the map without a command", TaskType.Main, 1009, RuDungeonType.MainCity, "show 700032" },
        { "goods walk with the task as its command", TaskType.Family, 2202, RuDungeonType.MainCity, "find 1001 other 2202" },
        { "an action walks with the task as its command", TaskType.Main, 1007, RuDungeonType.MainCity, "find 1005 other 1007" },
        { "any other objective with an NPC walks without a command", TaskType.NormalLoop, 2001, RuDungeonType.MainCity, "find 1001" },
    };

    [Theory]
    [MemberData(nameof(Objectives))]
    public void Doing_a_task_acts_by_its_objective(string @case, TaskType kind, int id, RuDungeonType scene, string expected)
    {
        using var w = new TaskWorld(scene);
        w.Part(Vo(kind, id));
        w.Did.Clear();

        w.Task.DoTask(Vo(kind, id));

        // Joining an empty record gives "", so the same comparison covers cases where nothing may
        // happen. The label goes into the message to tell which row failed.
        Assert.True(string.Join("; ", w.Did) == expected, $"{@case}: {string.Join("; ", w.Did)}");
        // The task becomes the current one even when its objective opened nothing, as for 1002
        // inside a dungeon.
        Assert.Equal(id, w.Task.CurMissionId);
    }

    [Fact]
    public void A_task_whose_chain_ended_does_nothing_and_keeps_the_chosen_task()
    {
        using var w = new TaskWorld();
        w.Task.DoTask(Vo(TaskType.Main, 1001));
        w.Did.Clear();

        // Mission 1008 is refused before the choice is stored, so 1001 from the earlier call must
        // remain.
        w.Task.DoTask(Vo(TaskType.Main, 1008));

        Assert.Empty(w.Did);
        Assert.Equal(1001, w.Task.CurMissionId);
    }

    [Theory]
    [InlineData(null, "That task cannot be found.")]
    [InlineData(9999, "That task is missing from the task list.")]
    public void A_missing_task_or_row_shows_the_fixed_text_through_the_language_table(int? id, string toast)
    {
        using var w = new TaskWorld();

        // Null stands for no task at all, 9999 for a task whose id has no row; each has its own
        // toast and neither leads to an action.
        w.Task.DoTask(id is null ? null : Vo(TaskType.Main, id.Value));

        Assert.Contains(toast, w.Toasts);
        Assert.Empty(w.Did);
    }

    [Theory]
    [InlineData(1001, "dialog 1; dialog 2")]
    [InlineData(1003, "dialog 1; dialog 2; dialog 1")]
    public void A_dialog_chain_plays_by_position_and_reports_its_task_once(int id, string dialogs)
    {
        using var w = new TaskWorld();
        w.Full(Vo(TaskType.Main, id));
        w.Did.Clear();

        w.Task.OnOperate(new RuDataTask.OpDoOtherTask { MissionID = id });
        // Ends the dialogs in the row's own order. Mission 1003 plays 1, 2, 1, so progress has to
        // be kept as a position: looking up dialog 1 by id would find its first place again and
        // never reach the end.
        foreach (int dialog in RuDataTask.Row(id)!.StoryID!) w.Drama.OnOperate(new RuDataDrama.OpStoryDialogEnd(dialog));
        // One more end after the chain is finished must neither open a dialog nor send a second
        // report.
        w.Drama.OnOperate(new RuDataDrama.OpStoryDialogEnd(1));

        Assert.Equal(dialogs, string.Join("; ", w.Did));
        Assert.Equal([$"1076 00{Hex(id)}"], w.Gate.Sent());
        Assert.Equal(1, w.Task.MainTask!.MissionStat);
        Assert.False(w.Task.IsTaskDialog);
    }

    // A chain entered part-way plays on from that dialog; one it does not hold starts at its first.
    [Theory]
    [InlineData(2, "2", "dialog 2", true)]
    [InlineData(99, "1 2", "dialog 99; dialog 2", true)]
    [InlineData(99, "2", "dialog 99", false)]
    public void A_dialog_chain_entered_part_way_plays_on_from_that_dialog(int first, string ended, string dialogs, bool reported)
    {
        using var w = new TaskWorld();
        w.Full(Vo(TaskType.Main, 1001));
        w.Did.Clear();

        // Mission 1001 holds dialogs 1 and 2. Entering at 2 leaves one end to wait for. Entering
        // at 99 shows 99 but waits as if at dialog 1, so ends 1 and 2 complete it, while an end of
        // 2 alone matches nothing and the chain stays open.
        w.Task.ExcuteDialog(first, 1001);
        foreach (string dialog in ended.Split(' ')) w.Drama.OnOperate(new RuDataDrama.OpStoryDialogEnd(int.Parse(dialog)));

        Assert.Equal(dialogs, string.Join("; ", w.Did));
        Assert.Equal(reported ? [$"1076 00{Hex(1001)}"] : [], w.Gate.Sent());
        Assert.Equal(!reported, w.Task.IsTaskDialog);
        // The request to hide the story dialog goes out just when the chain completes, together
        // with the report.
        Assert.Equal(reported, w.Raised<RuPanelRequests.EventPanelRequest>()
            .Any(r => r is { Hide: true, Panel: RuUIPanelType.UIPanelStoryDialog }));
    }

    [Fact]
    public void The_task_operations_keep_what_they_carry_and_run_the_main_task()
    {
        using var w = new TaskWorld();
        w.Full(Vo(TaskType.Main, 1001));
        w.Did.Clear();

        w.Task.OnOperate(new RuDataTask.OpChageValue { RefreshTimes = 4, Msg = "four left" });
        w.Task.OnOperate(new RuDataTask.OpLaskOpenTask { LastTaskType = TaskType.Reward });
        // Running the main task this way plays its first dialog at once; DoTask on the same
        // mission would walk to the NPC instead.
        w.Task.OnOperate(new RuDataTask.OpDoMainTask());

        Assert.Equal((4, "four left", TaskType.Reward), (w.Task.RefreshTimes, w.Task.Msg, w.Task.LaskTaskType));
        Assert.Equal("dialog 1", string.Join("; ", w.Did));
    }

    /// <summary>
    /// Four bytes in machine order, so on a little-endian machine 1001 (0x3E9) gives E9030000.
    /// </summary>
    private static string Hex(int value) => Convert.ToHexString(BitConverter.GetBytes(value));

    [Fact]
    public void A_daily_tasks_chain_passes_over_a_dialog_that_is_not_its_next_and_reports_the_daily_task()
    {
        using var w = new TaskWorld();
        w.Full(Vo(TaskType.Main, 1001), Vo(TaskType.Branch, 3002));
        w.Did.Clear();

        w.Task.OnOperate(new RuDataTask.OpDoOtherTask { MissionID = 1001 });
        w.Drama.OnOperate(new RuDataDrama.OpStoryDialogEnd(2)); // not the chain's next: nothing
        Assert.Equal("dialog 1", string.Join("; ", w.Did));
        w.Task.OnOperate(new RuDataTask.OpDoOtherTask { MissionID = 3002 }); // another chain takes over
        // Dialog 4 is the last of 3002's chain, so its end reports 3002. The replaced chain of
        // 1001 is dropped unreported, which is why the main task's state stays 0.
        w.Drama.OnOperate(new RuDataDrama.OpStoryDialogEnd(4));

        Assert.Equal("dialog 1; dialog 4", string.Join("; ", w.Did));
        Assert.Equal([$"1076 07{Hex(3002)}"], w.Gate.Sent());
        Assert.Equal(1, w.Task.DailyTaskList.Get(3002)!.MissionStat);
        Assert.Equal(0, w.Task.MainTask!.MissionStat);
    }

    [Fact]
    public void What_the_hero_brings_back_from_an_npc_is_done_by_its_command()
    {
        using var w = new TaskWorld();
        // Stands in for the dungeon feature and records entries, so the dungeon command can be
        // checked without entering one.
        var dungeon = w.F.Add(new EnteringDungeon());
        Assert.True(w.Task.Carry(new RuDataTask.OpDoOtherTask { MissionID = 1001 }));
        Assert.Equal(["dialog 1"], w.Did);
        Assert.True(w.Task.Carry(new RuDataTask.OpDugonMission { DugonMissionID = 1001 }));
        // The command carries just the dungeon id; the chapter comes from the MapId of that
        // dungeon's story map row.
        Assert.Equal([(w.F.Game.CfgManager.GetConfig<RuCfgStoryMap>(RuCfgStoryMap.Id)!.TryGetTab(1001)!.MapId, 1001)], dungeon.Entered);
        // Carry answers false for a command it does not know, which tells the caller that nothing
        // was done.
        Assert.False(w.Task.Carry("anything else"));

        w.Task.Collected(1005);
        // An id without an NPC row logs an error and sends nothing, so the single packet below
        // belongs to 1005 and carries that NPC's model id rather than 1005 itself.
        w.Task.Collected(424242);

        var model = w.F.Game.CfgManager.GetConfig<RuCfgNpc>(RuCfgNpc.Id)!.TryGetTab(1005)!.ModelResId;
        Assert.Equal([$"1404 {Hex(model)}"], w.Gate.Sent());
        Assert.Equal(["TaskTab error,Call Quillon"], w.F.Log.Errors);
    }

    [Theory]
    [InlineData(5001, 5002)]
    [InlineData(5001, 5002, 5003)] // 5002 and 5003 tie: the earlier wins
    [InlineData(5001, 5003, 5002)]
    public void The_best_reward_task_is_the_first_of_the_highest_quality(params int[] rewards)
    {
        using var w = new TaskWorld();
        w.Full([.. rewards.Select(id => Vo(TaskType.Reward, id))]);
        w.Did.Clear();

        // No family task is held, so the request falls back to the reward tasks. 5001 has the
        // lowest quality, hence the expected pick is the first other id: for 5001, 5003, 5002 it
        // is 5003.
        w.Task.DoTaskByType(TaskType.Family);

        Assert.Equal(rewards.First(id => id != 5001), w.Task.CurMissionId);
    }

    [Fact]
    public void A_held_task_of_the_kind_comes_before_any_reward_task()
    {
        using var w = new TaskWorld();
        // The reward and daily tasks come first in the list yet are passed over. Of the two loop
        // tasks 2002 wins by its place in the list, not by the lower id.
        w.Full(Vo(TaskType.Reward, 5002), Vo(TaskType.Daily, 4001), Vo(TaskType.NormalLoop, 2002), Vo(TaskType.NormalLoop, 2001));

        w.Task.DoTaskByType(TaskType.NormalLoop);

        Assert.Equal(2002, w.Task.CurMissionId);
    }

    /// <summary>
    /// Columns are the case label, mission id and expected Did text. The tasks are not handed to
    /// the world first, as the step at the NPC needs just the mission's row.
    /// </summary>
    public static TheoryData<string, int, string> Arrivals => new()
    {
        { "a dialogue plays its first dialog", 1001, "dialog 1" },
        { "specific items open the hand-in with the wanted item", 2202, "show 700148 goods 2202 kind 5 SpecificItems item 2003 stacks 0" },
        { "goods of a kind open the hand-in without an item", 2003, "show 700148 goods 2003 kind 6 RangeOfGoods item 0 stacks 0" },
        { "an action only offers itself", 1007, "" },
        { "any other objective opens its row's panel", 1002, "show 700032 dungeon 1001 chapter 1 select True" },
        { "no row", 9999, "" },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void Reaching_a_tasks_npc_acts_by_its_objective(string @case, int id, string expected)
    {
        using var w = new TaskWorld();

        w.Task.OnOperate(new RuDataTask.OpDoOtherTask { MissionID = id });

        Assert.True(string.Join("; ", w.Did) == expected, $"{@case}: {string.Join("; ", w.Did)}");
        // An action leaves Did empty and shows itself through its event instead, so 1007 is told
        // apart from a missing row by the event, and 9999 by the logged error.
        Assert.Equal(id == 1007 ? [1007] : [], w.Raised<RuDataTask.EventDoAction>().Select(e => e.MissionID));
        Assert.Equal(id == 9999 ? ["TaskTabError"] : [], w.F.Log.Errors);
    }

    [Fact]
    public void The_hand_in_offers_the_held_stacks_of_the_wanted_item()
    {
        using var w = new TaskWorld();
        // With the item in the bag the hand-in lists one stack, where the same mission in
        // Arrivals, with an empty bag, lists none.
        w.Hold(2003, 2);

        w.Task.OnOperate(new RuDataTask.OpDoOtherTask { MissionID = 2202 });

        Assert.Equal(["show 700148 goods 2202 kind 5 SpecificItems item 2003 stacks 1"], w.Did);
    }

    [Theory]
    [InlineData(2003, "Handed in: Spirit Stone")]
    [InlineData(999999, null)] // an item the table lacks: no tip
    public void A_hand_in_the_server_accepts_names_the_item(int itemId, string? toast)
    {
        using var w = new TaskWorld();

        // The reply names the item by id alone, so the toast text depends on finding its row.
        w.Deliver(Game.Framework.Net.RuNetMsgType.SC_SubmitGoods, Body(b => { b.WriteShort(10001); b.WriteInt(itemId); }));

        Assert.Equal(toast is null ? [] : [toast], w.Toasts);
    }

    // Before any daily task was finished, a new one may start by itself once the chosen task is done.
    [Theory]
    [InlineData(TaskType.NormalLoop, 2001, "find 1001")]
    [InlineData(TaskType.Daily, 4001, "")]
    public void A_new_daily_task_after_the_chosen_task_is_done_starts_by_its_kind(TaskType kind, int id, string expected)
    {
        using var w = new TaskWorld();
        w.Full(Vo(TaskType.Main, 1001));
        w.Task.DoTask(Vo(TaskType.Main, 1001));
        // The chosen task has to be finished before the new one arrives. A loop task then starts
        // walking to its NPC, while a daily task waits for the player.
        w.Done(TaskType.Main, 1001);
        w.Did.Clear();

        w.Part(Vo(kind, id));

        Assert.Equal(expected, string.Join("; ", w.Did));
    }

    [Fact]
    public void While_an_action_is_performed_no_npc_step_runs()
    {
        using var w = new TaskWorld();
        w.Task.OnOperate(new RuDataTask.OpDoingAction { IsDoingAction = true });

        w.Task.OnOperate(new RuDataTask.OpDoOtherTask { MissionID = 1001 });
        w.Task.OnOperate(new RuDataTask.OpDoingAction { IsDoingAction = false });
        // Mission 1001 was blocked while the flag was set, or Did would hold its dialog. Once the
        // flag is cleared, 1007 raises its event, which proves that the block was lifted.
        w.Task.OnOperate(new RuDataTask.OpDoOtherTask { MissionID = 1007 });

        Assert.Empty(w.Did);
        Assert.Single(w.Raised<RuDataTask.EventDoAction>());
    }

    [Theory]
    [InlineData(700103, "", "show 700092")] // no family yet: the family list instead
    [InlineData(700057, "5", "show 700057 5")]
    [InlineData(700057, "five", "show 700057 five")]
    public void A_rows_panel_shortcut_opens_with_its_command(int panelId, string cmd, string expected)
    {
        using var w = new TaskWorld();

        // The command is text and need not be a number: "five" must reach the panel just as "5"
        // does, and an empty one adds nothing.
        w.Task.ShowPanelCmd(panelId, cmd);

        Assert.Equal([expected], w.Did);
    }

    private sealed class EnteringDungeon : Game.Features.Dungeon.RuDataDungeon
    {
        public readonly List<(int Chapter, int Dungeon)> Entered = new();

        /// <summary>
        /// Does not call the base method, so no real dungeon entry starts; operations other than
        /// OpGoDungeonTask are ignored.
        /// </summary>
        public override void OnOperate(Game.Framework.KaDataOperate operate)
        {
            if (operate is OpGoDungeonTask go) Entered.Add((go.ChapterId, go.DungeonId));
        }
    }
}
