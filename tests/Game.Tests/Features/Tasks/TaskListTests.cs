/*
 * Checks how the task module turns server messages into its main task, daily list and reward list,
 * and which events, logs and hero actions follow. A test delivers messages through the world in _w
 * (Full for a whole list, Part for single entries, Done for a finished task) and then reads
 * _w.Task, the raised events and Did, the record of started actions. Those records pile up, so
 * tests clear Events or Did once the setup is over. The auto-start tests depend on order: choose
 * with DoTask, finish, then deliver the next entry.
 */
using Game.Features.Tasks;
using Game.Framework.Net;
using static Game.Tests.Features.Tasks.TaskWorld;
using static Game.Tests.Net.NetBytes;
using Game.Config;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Tests.Features.Tasks;

public sealed class TaskListTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every case, theory rows included, so no case sees another's
    /// task state.
    /// </summary>
    private readonly TaskWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Branch 3050 stands before 3002, so a list sorted by id would differ from one kept in arrival
    /// order.
    /// </summary>
    private static readonly PK_SC_Mission.MissionVo[] FullList =
    [
        Vo(TaskType.Main, 1001), Vo(TaskType.NormalLoop, 2001), Vo(TaskType.Activity, 2101), Vo(TaskType.Family, 2201),
        Vo(TaskType.Branch, 3050), Vo(TaskType.Branch, 3002), Vo(TaskType.Daily, 4001), Vo(TaskType.Reward, 5001),
    ];

    [Fact]
    public void A_full_list_fills_the_lists_in_arrival_order_marks_the_main_npc_and_raises_one_event()
    {
        _w.Full(FullList);

        // One event stands for the whole list and names no task: its mission id is 0.
        var synced = Assert.Single(_w.Raised<RuDataTask.EventSynMessageSuccess>());
        Assert.Equal((0, 0), (synced.UpdataType, synced.DataEventInfo.MissionId));
        Assert.Equal(1001, _w.Task.MainTask!.MissionId);
        Assert.Equal([2001, 2101, 2201, 3050, 3002, 4001], Ids(_w.Task.DailyTaskList.Values));
        Assert.Equal([5001], Ids(_w.Task.RewardTaskList.Values));
        Assert.Equal((3, 2, 3, 4), (_w.Task.RefreshTimes, _w.Task.ActivityTaskLoopNum, _w.Task.FamilyTaskLoopNum, _w.Task.NormalTaskLoopNum));
        Assert.Equal(["mark 1001"], _w.Did);
    }

    /// <summary>
    /// Both bodies are well formed up to the last int of the fixed part, the entry count. It is -1
    /// in the first; in the second it is 2 with only one entry behind it, so reading the next entry
    /// runs out of bytes.
    /// </summary>
    public static TheoryData<string, byte[]> RefusedLists => new()
    {
        { "a count of -1", Body(b => { b.WriteShort(10001); b.WriteSbyte(0); b.WriteShort(0); for (int i = 0; i < 4; i++) b.WriteInt(0); b.WriteInt(-1); }) },
        { "a count beyond the body", Body(b => { b.WriteShort(10001); b.WriteSbyte(0); b.WriteShort(0); for (int i = 0; i < 4; i++) b.WriteInt(0); b.WriteInt(2); Vo(TaskType.Daily, 4001).WriteByte(b); }) },
    };

    /// <summary>
    /// A good list is delivered first, so the asserts can tell a dropped message from one applied
    /// in part: the six daily ids must survive and no event may be raised.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedLists))]
    public void A_list_whose_count_does_not_fit_is_logged_and_dropped(string @case, byte[] body)
    {
        _w.Full(FullList);
        _w.Events.Clear();

        Assert.False(_w.Deliver(RuNetMsgType.SC_Mission, body), @case);

        Assert.Contains(_w.F.Log.Errors, e => e.StartsWith("Failed to decode msg 3074"));
        Assert.Empty(_w.Events);
        Assert.Equal([2001, 2101, 2201, 3050, 3002, 4001], Ids(_w.Task.DailyTaskList.Values));
    }

    /// <summary>
    /// The 25 bytes are a short (2), an sbyte (1), a short (2), four ints (16) and the entry count
    /// (4). The empty list still replaces the daily tasks, while the held main task is left alone.
    /// </summary>
    [Fact]
    public void An_empty_list_is_its_25_fixed_bytes_and_keeps_the_main_task()
    {
        _w.Full(FullList);
        var body = MissionBody(10001, RuDataTask.UpdateType.All, 0);

        Assert.Equal(25, body.Length);
        Assert.True(_w.Deliver(RuNetMsgType.SC_Mission, body));
        Assert.Equal(1001, _w.Task.MainTask!.MissionId);
        Assert.Empty(_w.Task.DailyTaskList.Values);
    }

    /// <summary>
    /// The three tasks fill consecutive slots. Finishing 2101 frees the middle one, and 2201 lands
    /// there, between 2001 and 4001, instead of at the end.
    /// </summary>
    [Fact]
    public void A_task_added_right_after_a_removal_takes_its_slot()
    {
        _w.Full(Vo(TaskType.NormalLoop, 2001), Vo(TaskType.Activity, 2101), Vo(TaskType.Daily, 4001));
        _w.Done(TaskType.Activity, 2101);
        _w.Part(Vo(TaskType.Family, 2201));

        Assert.Equal([2001, 2201, 4001], Ids(_w.Task.DailyTaskList.Values));
    }

    /// <summary>
    /// Finishing a chosen loop task can let the next new one start by itself. 2002 is already held,
    /// so its entry only renews the data (Target becomes 4) and does not count as new.
    /// </summary>
    [Fact]
    public void A_known_id_is_replaced_without_starting_anything()
    {
        _w.Full(Vo(TaskType.NormalLoop, 2001), Vo(TaskType.NormalLoop, 2002));
        _w.Task.DoTask(_w.Task.DailyTaskList.Get(2001));
        _w.Done(TaskType.NormalLoop, 2001);
        _w.Did.Clear();

        _w.Part(Vo(TaskType.NormalLoop, 2002, target: 4));

        Assert.Equal(4, _w.Task.DailyTaskList.Get(2002)!.Target);
        Assert.Empty(_w.Did);
    }

    /// <summary>
    /// The arriving 3060 is only the trigger. What starts is 3050, named by the finished 3002 and
    /// already in the list, so Did mentions 3050 and not 3060.
    /// </summary>
    [Fact]
    public void After_the_chosen_branch_task_any_new_branch_entry_starts_the_task_it_named()
    {
        _w.Full(Vo(TaskType.Branch, 3002), Vo(TaskType.Branch, 3050));
        _w.Task.DoTask(_w.Task.DailyTaskList.Get(3002));
        _w.Done(TaskType.Branch, 3002);
        _w.Did.Clear();

        _w.Part(Vo(TaskType.Branch, 3060));

        Assert.Equal(["find 1002 other 3050"], _w.Did);
    }

    /// <summary>
    /// A message whose count has reached the configured limit empties the whole reward list, 5001
    /// included. 5002 is announced all the same, so a listener cannot take the event as proof that
    /// the list holds the task.
    /// </summary>
    [Fact]
    public void A_reward_entry_at_the_limit_clears_the_reward_list_and_still_raises_its_event()
    {
        _w.Full(Vo(TaskType.Reward, 5001));
        _w.Events.Clear();
        int limit = Game.Config.RuCfgConst.GetConstValue(Game.Config.RuConstsType.RewardTaskLimit);

        _w.Deliver(RuNetMsgType.SC_Mission, MissionBody(10001, RuDataTask.UpdateType.Part, limit, Vo(TaskType.Reward, 5002)));

        Assert.Empty(_w.Task.RewardTaskList.Values);
        Assert.False(_w.Task.CanDoReward);
        Assert.Equal(5002, Assert.Single(_w.Raised<RuDataTask.EventSynMessageSuccess>()).DataEventInfo.MissionId);
    }

    /// <summary>
    /// The npc is picked at random, so FirstGatherPick supplies the one to expect from the three
    /// candidates. The assert also fixes the order: the walk is recorded before the npc mark.
    /// </summary>
    [Fact]
    public void A_gather_task_with_progress_sends_the_hero_to_a_random_collecting_npc()
    {
        _w.Part(Vo(TaskType.Main, 1005, target: 1));

        Assert.Equal([$"find {FirstGatherPick(1003, 1004, 1005)}", "mark 1001"], _w.Did);
    }

    /// <summary>
    /// The cast gives a kind handled neither as All nor as Part. The count before the entries is
    /// still taken over (RewardTaskNum becomes 1), but 1005 and 4002 are both ignored.
    /// </summary>
    [Fact]
    public void A_list_of_another_update_kind_sets_only_the_counts()
    {
        _w.Full(Vo(TaskType.Daily, 4001));
        _w.Events.Clear();
        _w.Did.Clear();

        _w.Deliver(RuNetMsgType.SC_Mission, MissionBody(10001, (RuDataTask.UpdateType)2, 1, Vo(TaskType.Main, 1005, target: 1), Vo(TaskType.Daily, 4002)));

        Assert.Equal(1, _w.Task.RewardTaskNum);
        Assert.Null(_w.Task.MainTask);
        Assert.Equal([4001], Ids(_w.Task.DailyTaskList.Values));
        Assert.Empty(_w.Events);
        Assert.Empty(_w.Did);
    }

    /// <summary>
    /// Whether the next task may start is decided when the chosen one finishes, and is held in
    /// NextTaskAutoDo. The next main task uses the flag up: the npc mark appears either way, the
    /// "show" step only if the flag was set.
    /// </summary>
    [Theory]
    [InlineData(1010, true)] // no reward to take first
    [InlineData(1001, false)] // its reward is taken first
    [InlineData(1011, false)] // its vision plays first
    public void The_next_main_task_starts_by_itself_only_after_a_chosen_one_without_reward_or_vision(int finished, bool starts)
    {
        _w.Full(Vo(TaskType.Main, finished));
        _w.Task.DoTask(_w.Task.MainTask);
        _w.Done(TaskType.Main, finished);
        Assert.Null(_w.Task.MainTask);
        Assert.Equal(starts, _w.Task.NextTaskAutoDo);
        _w.Did.Clear();

        _w.Part(Vo(TaskType.Main, 1004));

        Assert.Equal(starts ? ["mark 1001", "show 700143"] : ["mark 1001"], _w.Did); // a level task opens the way to grow
        Assert.False(_w.Task.NextTaskAutoDo);
    }

    /// <summary>
    /// The kind comes from the finished task's config row and is used for both entries, so a case
    /// needs only ids. The assert asks whether anything started, not which step it was.
    /// </summary>
    [Theory]
    [InlineData(2202, 8, 2201, true)] // a clan goods task, with the privilege
    [InlineData(2202, 0, 2201, false)]
    [InlineData(2003, 8, 2001, false)] // a road goods task, privilege or not
    [InlineData(2002, 0, 2001, true)] // a road task of another objective
    [InlineData(4001, 0, 4002, false)] // a daily task never goes on by itself
    public void After_a_chosen_loop_task_the_next_of_its_kind_starts_by_itself_as_its_objective_and_privilege_allow(int finished, int vip, int next, bool starts)
    {
        _w.Player.VipLevel = vip;
        var kind = (TaskType)RuDataTask.Row(finished)!.Type;
        _w.Full(Vo(kind, finished));
        _w.Task.DoTask(_w.Task.DailyTaskList.Get(finished));
        _w.Done(kind, finished);
        _w.Did.Clear();

        _w.Part(Vo(kind, next));

        Assert.Equal(starts, _w.Did.Count > 0);
    }

    /// <summary>
    /// The hero is entity 1 and the awaited skill is 7; a message must match both. The end is sent
    /// as interrupted, and its event is still expected with IsEnd true.
    /// </summary>
    [Theory]
    [InlineData(1, 7, true)]
    [InlineData(2, 7, false)] // another entity's skill
    [InlineData(1, 8, false)] // another skill of the hero's
    public void Only_the_heros_action_skill_raises_its_start_and_end(int entityId, int skillId, bool raised)
    {
        _w.Battle.SetHero(new Game.Scene.Entities.RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new Game.VirtualServer.VSPlayerData()));
        _w.Task.SkillId = 7;

        _w.Receive(new Game.Framework.Net.Messages.Battle.PK_BC_SkillStart { EntityId = entityId, SkillId = skillId });
        _w.Receive(new Game.Framework.Net.Messages.Battle.PK_BC_SkillEnd { EntityId = entityId, SkillId = skillId, IsInterrupt = true });

        Assert.Equal(raised ? 1 : 0, _w.Raised<RuDataTask.EventStartAction>().Length);
        Assert.Equal(raised ? [true] : [], _w.Raised<RuDataTask.EventActionEnd>().Select(e => e.IsEnd));
    }

    /// <summary>
    /// With 1002 as main task, 1001 counts as done because it comes earlier in the storyline. Tasks
    /// outside it need the finished mark (stat 1) in the daily list; the reward list does not
    /// count, so 5004 gives false despite its mark.
    /// </summary>
    [Theory]
    [InlineData(1001, true)] // a storyline task before the main one
    [InlineData(1002, false)] // the main task itself
    [InlineData(1003, false)]
    [InlineData(9999, false)] // no such task
    [InlineData(4001, true)] // a listed task the server marks finished
    [InlineData(2001, false)] // listed, still open
    [InlineData(2002, false)] // not listed
    [InlineData(5004, false)] // a reward-list row, even when finished
    public void A_task_is_done_below_the_main_task_or_when_listed_finished(int taskId, bool done)
    {
        _w.Full(Vo(TaskType.Main, 1002), Vo(TaskType.Daily, 4001, stat: 1), Vo(TaskType.NormalLoop, 2001), Vo(TaskType.Reward, 5004, stat: 1));

        Assert.Equal(done, _w.Task.TaskIsDone(taskId));
    }

    /// <summary>
    /// The body follows the wire order: result code, kind, mission id. 10001 is the code handled as
    /// success, 10002 the one the failure cases use.
    /// </summary>
    private void Delete(TaskType kind, int id) =>
        _w.Deliver(RuNetMsgType.SC_DeleteMission, Body(b => { b.WriteShort(10001); b.WriteSbyte((sbyte)kind); b.WriteInt(id); }));

    private void Refresh(int old, int replacement, short times) =>
        _w.Deliver(RuNetMsgType.SC_RefreshMission, Body(b => { b.WriteShort(10001); b.WriteInt(old); b.WriteInt(replacement); b.WriteShort(times); }));

    /// <summary>
    /// Kind and id must both fit what is held: 1003 leaves main task 1001 in place, and 2001 sent
    /// as Other stays listed. All five messages raise the event regardless, but only the removal of
    /// 1001 clears the npc mark, hence the single "mark 0".
    /// </summary>
    [Fact]
    public void A_deleted_task_leaves_its_list_and_the_main_task_goes_only_when_it_is_the_held_one()
    {
        _w.Full(Vo(TaskType.Main, 1001), Vo(TaskType.Daily, 4001), Vo(TaskType.NormalLoop, 2001), Vo(TaskType.Reward, 5001));
        _w.Did.Clear();

        Delete(TaskType.Main, 1003);
        Assert.Equal(1001, _w.Task.MainTask!.MissionId);
        Delete(TaskType.Main, 1001);
        Delete(TaskType.Daily, 4001);
        Delete(TaskType.Reward, 5001);
        Delete(TaskType.Other, 2001);

        Assert.Null(_w.Task.MainTask);
        Assert.Equal(["mark 0"], _w.Did);
        Assert.Equal([2001], Ids(_w.Task.DailyTaskList.Values));
        Assert.Empty(_w.Task.RewardTaskList.Values);
        Assert.Equal([(1003, 0), (1001, 0), (4001, 1), (5001, 2), (2001, 9)],
            _w.Raised<RuDataTask.EventDeleteMission>().Select(e => (e.MissionId, (int)e.MissionType)));
    }

    /// <summary>
    /// Only a finished main task touches the npc mark. Bounty 5002 is there to show that finishing
    /// 5001 removes that one entry and not the whole reward list.
    /// </summary>
    [Theory]
    [InlineData(TaskType.Main, 1001, "mark 0")]
    [InlineData(TaskType.Daily, 4001, "")]
    [InlineData(TaskType.Reward, 5001, "")]
    public void A_finished_task_leaves_its_list_and_is_announced(TaskType kind, int id, string did)
    {
        _w.Full(Vo(TaskType.Main, 1001), Vo(TaskType.Daily, 4001), Vo(TaskType.Reward, 5001), Vo(TaskType.Reward, 5002));
        _w.Did.Clear();

        _w.Done(kind, id);

        var done = Assert.Single(_w.Raised<RuDataTask.EventMissionDone>());
        Assert.Equal((id, (int)kind), (done.MissionId, (int)done.MissionType));
        Assert.Equal(did, string.Join("; ", _w.Did));
        Assert.DoesNotContain(id, Ids(_w.Task.DailyTaskList.Values).Concat(Ids(_w.Task.RewardTaskList.Values)));
        Assert.Equal(kind == TaskType.Main ? null : 1001, _w.Task.MainTask?.MissionId);
        Assert.Equal(kind == TaskType.Reward ? [5002] : [5001, 5002], Ids(_w.Task.RewardTaskList.Values));
    }

    /// <summary>
    /// 5003 takes the first slot, where 5001 was. An id without a config row still costs the old
    /// bounty its place but raises no event: the records are not cleared in between, so the second
    /// Assert.Single proves it.
    /// </summary>
    [Fact]
    public void A_replaced_bounty_takes_the_old_ones_place_and_an_unknown_replacement_only_removes_the_old_one()
    {
        _w.Full(Vo(TaskType.Reward, 5001), Vo(TaskType.Reward, 5002));
        _w.Events.Clear();

        Refresh(5001, 5003, 4);
        Assert.Equal([5003, 5002], Ids(_w.Task.RewardTaskList.Values));
        var refreshed = Assert.Single(_w.Raised<RuDataTask.EventRefreshRewardTaskSuccess>());
        Assert.Equal((5001, 4, 5003), (refreshed.MissionId, refreshed.RefreshTimes, refreshed.NewMissionId));
        Assert.Equal(3, _w.Task.RefreshTimes); // only a full list sets it

        Refresh(5002, 9999, 5);
        Assert.Equal([5003], Ids(_w.Task.RewardTaskList.Values));
        Assert.Single(_w.Raised<RuDataTask.EventRefreshRewardTaskSuccess>());
        Assert.Contains(_w.F.Log.Lines, l => l.Text == "ServerTab is not same as client");
    }

    /// <summary>
    /// With the count at the limit, the second list drops the held 5001 and does not keep its own
    /// entry 5002 either. The refresh then has nothing to replace and raises no event.
    /// </summary>
    [Fact]
    public void At_the_days_limit_a_full_list_keeps_no_bounties_and_a_replacement_is_ignored()
    {
        int limit = Game.Config.RuCfgConst.GetConstValue(Game.Config.RuConstsType.RewardTaskLimit);
        _w.Full(Vo(TaskType.Reward, 5001));
        _w.Deliver(RuNetMsgType.SC_Mission, MissionBody(10001, RuDataTask.UpdateType.All, limit, Vo(TaskType.Reward, 5002)));
        Assert.Empty(_w.Task.RewardTaskList.Values);
        _w.Events.Clear();

        Refresh(5002, 5003, 4);

        Assert.Empty(_w.Task.RewardTaskList.Values);
        Assert.Empty(_w.Raised<RuDataTask.EventRefreshRewardTaskSuccess>());
    }

    /// <summary>
    /// Finishing 2101 leaves the second slot free. A new full list must forget that, or 4001 would
    /// be aimed at the slot 2201 now fills; after the reset it takes the third.
    /// </summary>
    [Fact]
    public void A_full_list_frees_every_slot_so_the_next_tasks_fill_them_from_the_first()
    {
        _w.Full(Vo(TaskType.NormalLoop, 2001), Vo(TaskType.Activity, 2101), Vo(TaskType.Daily, 4001));
        _w.Done(TaskType.Activity, 2101);
        _w.Full(Vo(TaskType.NormalLoop, 2002), Vo(TaskType.Family, 2201));

        _w.Part(Vo(TaskType.Daily, 4001));

        Assert.Equal([2002, 2201, 4001], Ids(_w.Task.DailyTaskList.Values));
    }

    /// <summary>
    /// In the first case the returning 5001 triggers a start, yet 5002 is taken, because the best
    /// bounty in the list wins over the one that arrived. In the others CurMissionId stays at the
    /// one picked by hand, 5001 or 5003.
    /// </summary>
    [Theory]
    [InlineData(true, true, 5002)] // the best bounty, the first of the highest quality
    [InlineData(true, false, 5001)] // the player turned it off
    [InlineData(false, true, 5003)] // the finished bounty was not the chosen one
    public void After_the_chosen_bounty_a_new_one_starts_the_best_bounty_while_the_preference_allows(bool chosen, bool auto, int current)
    {
        Assert.True(_w.Task.NextRewardAutoDo); // the stored default
        _w.Task.NextRewardAutoDo = auto;
        _w.Full(Vo(TaskType.Reward, 5001), Vo(TaskType.Reward, 5002), Vo(TaskType.Reward, 5003));
        _w.Task.DoTask(_w.Task.RewardTaskList.Get(chosen ? 5001 : 5003));
        _w.Done(TaskType.Reward, 5001);

        _w.Part(Vo(TaskType.Reward, 5001));

        Assert.Equal(current, _w.Task.CurMissionId);
    }

    /// <summary>
    /// Did may also hold an npc mark for a main task, so the check looks only for an entry
    /// beginning with "find ".
    /// </summary>
    [Theory]
    [InlineData(TaskType.Main, 1005, 1, 0, true)]
    [InlineData(TaskType.Main, 1005, 0, 0, false)] // no progress yet
    [InlineData(TaskType.Main, 1005, 1, 1, false)] // finished
    [InlineData(TaskType.Daily, 4001, 1, 0, false)] // no gathering
    public void Only_an_unfinished_gather_task_with_progress_walks_on_to_a_collecting_npc(TaskType kind, int id, int target, int stat, bool walks)
    {
        _w.Part(Vo(kind, id, target, (sbyte)stat));

        Assert.Equal(walks, _w.Did.Any(d => d.StartsWith("find ")));
    }

    /// <summary>
    /// Without a main task the queries fall back to false, an empty string or 0.
    /// IsDungeonTask(1001) turns true once 1002 is held, so its answer rests on the held task and
    /// not on the argument alone.
    /// </summary>
    [Fact]
    public void The_main_tasks_answers_follow_its_row_and_say_nothing_without_one()
    {
        Assert.Equal((false, false, "", 0), (_w.Task.MainTaskCanDo, _w.Task.IsDungeonTask(1001), _w.Task.GetMainTaskDesc(), _w.Task.GetNpcID()));
        _w.Full(Vo(TaskType.Main, 1002));

        Assert.Equal((true, false, "Clear the forest.", 0), (_w.Task.IsDungeonTask(1001), _w.Task.IsDungeonTask(1002), _w.Task.GetMainTaskDesc(), _w.Task.GetNpcID()));
        _w.Player.Level = 1;
        Assert.True(_w.Task.MainTaskCanDo); // at its level limit
        _w.Player.Level = 0;
        Assert.False(_w.Task.MainTaskCanDo);
        _w.Full(Vo(TaskType.Main, 1001));
        Assert.Equal(1001, _w.Task.GetNpcID());
    }

    /// <summary>
    /// The entry without a row comes first, which shows that skipping it does not stop the rest of
    /// the message.
    /// </summary>
    [Fact]
    public void A_partial_entry_without_a_row_is_skipped()
    {
        _w.Part(Vo(TaskType.Daily, 9999), Vo(TaskType.Daily, 4001));

        Assert.Equal([4001], Ids(_w.Task.DailyTaskList.Values));
        Assert.Equal(4001, Assert.Single(_w.Raised<RuDataTask.EventSynMessageSuccess>()).DataEventInfo.MissionId);
    }

    /// <summary>
    /// Apart from the code 10002 the bodies are complete, and several would visibly change the
    /// state if it were ignored, such as 4001 replacing 2001 or 5002 replacing 5001.
    /// </summary>
    public static TheoryData<RuNetMsgType, byte[]> FailedReplies => new()
    {
        { RuNetMsgType.SC_Mission, MissionBody(10002, RuDataTask.UpdateType.All, 0, Vo(TaskType.Daily, 4001)) },
        { RuNetMsgType.SC_MissionDone, Body(b => { b.WriteShort(10002); b.WriteSbyte(1); b.WriteInt(2001); }) },
        { RuNetMsgType.SC_RefreshMission, Body(b => { b.WriteShort(10002); b.WriteInt(5001); b.WriteInt(5002); b.WriteShort(9); }) },
        { RuNetMsgType.SC_DeleteMission, Body(b => { b.WriteShort(10002); b.WriteSbyte(6); b.WriteInt(2001); }) },
        { RuNetMsgType.SC_SubmitGoods, Body(b => { b.WriteShort(10002); b.WriteInt(1001); }) },
    };

    /// <summary>
    /// The toast is the language text stored under the code itself. RefreshTimes must stay at 3
    /// although the refresh reply carries 9.
    /// </summary>
    [Theory]
    [MemberData(nameof(FailedReplies))]
    public void A_failed_task_reply_is_logged_and_toasted_and_changes_nothing(RuNetMsgType type, byte[] body)
    {
        _w.Full(Vo(TaskType.Main, 1001), Vo(TaskType.NormalLoop, 2001), Vo(TaskType.Reward, 5001));
        _w.Events.Clear();

        _w.Deliver(type, body);

        Assert.True(_w.F.Log.Has($"{type} ResultCode Is 10002"));
        Assert.Contains(Game.Ui.RuUITools.GetLanguage("10002"), _w.Toasts);
        Assert.Empty(_w.Events);
        Assert.Equal((1001, 3), (_w.Task.MainTask!.MissionId, _w.Task.RefreshTimes));
        Assert.Equal([2001], Ids(_w.Task.DailyTaskList.Values));
        Assert.Equal([5001], Ids(_w.Task.RewardTaskList.Values));
    }
}
