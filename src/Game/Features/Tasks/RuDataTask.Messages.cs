/*
 * Applies the server's task messages to the module's lists, counts and flags, then raises a data
 * event for listeners such as the task list. A full list rebuilds the daily and reward lists,
 * while a partial one updates entries one at a time. Chains continue across two messages:
 * OnMissionDone records whether the finished task was the chosen one and whether its successor may
 * start, and a later partial update reads those flags and calls DoTask. The skill handlers keep no
 * state and pass on the start and end of the hero's action skill.
 */
using Game.Core.Player;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Story;
using MissionVo = Game.Features.Tasks.PK_SC_Mission.MissionVo;

namespace Game.Features.Tasks;

// What the logic server's task messages and the hero's action skill do to the module.
public partial class RuDataTask
{
    /// <summary>
    /// The counts are stored before the entries are applied, because both branches below read
    /// CanDoReward to decide what happens to reward tasks.
    /// </summary>
    private void OnMissionList(PK_SC_Mission msg)
    {
        ActivityTaskLoopNum = msg.ActivityloopNum;
        FamilyTaskLoopNum = msg.FamilyloopNum;
        NormalTaskLoopNum = msg.NormalloopNum;
        RewardTaskNum = msg.RewardTaskTimes;
        // The comparison is strict: with a limit of 10, a count of 9 still allows reward tasks and
        // 10 does not.
        CanDoReward = msg.RewardTaskTimes < RuCfgConst.GetConstValue(RuConstsType.RewardTaskLimit);
        IsTaskListKnown = true;
        switch ((UpdateType)msg.Update)
        {
            case UpdateType.All:
                ApplyFullList(msg);
                break;
            case UpdateType.Part:
                foreach (var entry in msg.MissionList)
                    ApplyPartEntry(entry);
                break;
        }
    }

    private void ApplyFullList(PK_SC_Mission msg)
    {
        // Set merges by id, so without clearing first, tasks the server no longer lists would
        // stay.
        DailyTaskList.Clear();
        RewardTaskList.Clear();
        foreach (var entry in msg.MissionList)
        {
            if (entry.MissionType == (sbyte)TaskType.Main)
            {
                MainTask = entry;
                // An id with no table row gives NPC 0, the same value that is sent when there is
                // no main task.
                MarkMainTaskNpc(Row(entry.MissionId)?.NpcID ?? 0);
            }
            else if (IsDailyListKind(entry.MissionType))
                DailyTaskList.Set(entry);
            else if (entry.MissionType == (sbyte)TaskType.Reward && CanDoReward)
                RewardTaskList.Set(entry);
        }
        RefreshTimes = msg.RefreshTime;
        SendDataEvent(new EventSynMessageSuccess((int)UpdateType.All, new MissionVo()));
    }

    private void ApplyPartEntry(MissionVo entry)
    {
        // An id with no table row is dropped here, before any list changes or event is raised.
        if (Row(entry.MissionId) is not { } row) return;
        GatherWalk(row, entry);
        if (entry.MissionType == (sbyte)TaskType.Main)
        {
            MainTask = entry;
            MarkMainTaskNpc(row.NpcID);
            // Both flags come from OnMissionDone. NextTaskAutoDo is cleared after use, so later
            // progress updates of the same main task do not start it again.
            if (_nextTaskIsChoose && NextTaskAutoDo)
            {
                DoTask(MainTask);
                NextTaskAutoDo = false;
            }
        }
        else if (IsDailyListKind(entry.MissionType))
        {
            // Set returns true for a new id, so a progress update of a task already held never
            // starts it.
            if (DailyTaskList.Set(entry) && _nextTaskIsChoose && _nextDaylyTaskAutoDo) AutoDoDaily((TaskType)entry.MissionType);
        }
        else if (entry.MissionType == (sbyte)TaskType.Reward)
        {
            if (!CanDoReward)
                RewardTaskList.Clear();
            else if (RewardTaskList.Set(entry) && _nextTaskIsChoose && NextRewardAutoDo && BestRewardTask() is { } best)
                DoTask(best);
        }
        SendDataEvent(new EventSynMessageSuccess((int)UpdateType.Part, entry));
    }

    /// <summary>
    /// A branch continues with the exact successor noted in _nextBranchId. Family and normal loop
    /// tasks take the first record of their kind in slot order. Daily and activity tasks match
    /// neither test and start nothing.
    /// </summary>
    private void AutoDoDaily(TaskType kind)
    {
        if (kind == TaskType.Branch && DailyTaskList.Get(_nextBranchId) is { } next) DoTask(next);
        if (kind is TaskType.Family or TaskType.NormalLoop && FirstDaily(kind) is { } first) DoTask(first);
    }

    private MissionVo? FirstDaily(TaskType kind) =>
        DailyTaskList.Values.FirstOrDefault(record => record.MissionType == (sbyte)kind);

    // An unfinished gather task with progress goes on at another collecting NPC.
    private void GatherWalk(RuCfgMainTaskTab row, MissionVo entry)
    {
        // MissionStat 1 marks a finished task and Target 0 one without progress; neither sends the
        // hero walking.
        if (row.TaskType != (int)SpecialMissionType.Gather || entry.MissionStat == 1 || entry.Target == 0) return;
        if (RandomGatherNpc(row) is { } npcId) DataManager?.Operate<RuDataBattle>(new RuBattleBase.OpFindNpc { NpcId = npcId });
    }

    /// <summary>
    /// Next excludes its upper bound, so three NPCs give index 0, 1 or 2. A missing or empty list
    /// gives null and no walk.
    /// </summary>
    private int? RandomGatherNpc(RuCfgMainTaskTab row) =>
        row.GatherNpcID is { Count: > 0 } npcs ? npcs[_random.Next(npcs.Count)] : null;

    private void OnMissionDone(PK_SC_MissionDone msg)
    {
        var done = new EventMissionDone { MissionType = msg.MissionType, MissionId = msg.MissionId };
        // Set for each finished task, so finishing one the player did not choose also stops the
        // chain from continuing.
        _nextTaskIsChoose = CurMissionId == msg.MissionId;
        var row = Row(msg.MissionId);
        if (msg.MissionType == (sbyte)TaskType.Main)
        {
            if (row is not null)
            {
                // A task with a reward does not start its successor by itself, and neither does
                // one that plays a scene event, which overrides this value just below.
                NextTaskAutoDo = !row.HaveReward;
                if (row.MovieShowID > 0)
                {
                    NextTaskAutoDo = false;
                    RuBhvSceneEventMgr.PlaySceneEventSet(row.MovieShowID);
                }
            }
            MarkMainTaskNpc(0);
            MainTask = null;
        }
        else if (IsDailyListKind(msg.MissionType))
        {
            if (row is not null)
            {
                bool goods = row.TaskType is (int)SpecialMissionType.SpecificItems or (int)SpecialMissionType.RangeOfGoods;
                // Tasks that hand in goods stop the chain, except branch tasks and, when
                // FamilyLoopAutoDo holds, family tasks. Other objectives let it continue.
                _nextDaylyTaskAutoDo = !goods || row.Type == (int)TaskType.Branch || (FamilyLoopAutoDo && row.Type == (int)TaskType.Family);
                // AutoDoDaily looks this id up when the successor arrives; text that is not a
                // number becomes 0.
                if (row.Type == (int)TaskType.Branch) _nextBranchId = ArgInt(row.AfterTaskID);
            }
            DailyTaskList.Remove(msg.MissionId);
        }
        else if (msg.MissionType == (sbyte)TaskType.Reward && CanDoReward)
            RewardTaskList.Remove(msg.MissionId);
        SendDataEvent(done);
    }

    private void OnRefreshMission(PK_SC_RefreshMission msg)
    {
        if (!CanDoReward) return;
        // Removing before adding lets the new bounty take the slot just freed, so it appears in
        // the old one's place. In slots A, B, C, replacing B by D gives A, D, C.
        RewardTaskList.Remove(msg.MissionId);
        if (Row(msg.NewMissionId) is not { } row)
        {
            KaDebug.LogWarning("ServerTab is not same as client");
            return;
        }
        RewardTaskList.Set(new MissionVo((sbyte)row.Type, 0, msg.NewMissionId, 0));
        SendDataEvent(new EventRefreshRewardTaskSuccess { MissionId = msg.MissionId, RefreshTimes = msg.RefreshTime, NewMissionId = msg.NewMissionId });
    }

    private void OnDeleteMission(PK_SC_DeleteMission msg)
    {
        if (msg.MissionType == (sbyte)TaskType.Main)
        {
            // The ids must match, so a late delete for an earlier main task leaves the current one
            // and its NPC mark alone.
            if (MainTask is { } main && main.MissionId == msg.MissionId)
            {
                MainTask = null;
                MarkMainTaskNpc(0);
            }
        }
        else if (IsDailyListKind(msg.MissionType))
            DailyTaskList.Remove(msg.MissionId);
        else if (msg.MissionType == (sbyte)TaskType.Reward)
            RewardTaskList.Remove(msg.MissionId);
        SendDataEvent(new EventDeleteMission { MissionId = msg.MissionId, MissionType = msg.MissionType });
    }

    /// <summary>
    /// Shows a hint naming the item and changes no task state; an item missing from the table shows
    /// nothing.
    /// </summary>
    private static void OnSubmitGoods(PK_SC_SubmitGoods msg)
    {
        if (Table<RuCfgItem>()?.TryGetTab(msg.Tableid) is { } item)
            RuUITools.ShowHintTipsByKey("UITask_SubmitGoods", item.Name);
    }

    private void OnSkillStart(PK_BC_SkillStart msg)
    {
        if (IsHeroActionSkill(msg.EntityId, msg.SkillId)) SendDataEvent(new EventStartAction());
    }

    private void OnSkillEnd(PK_BC_SkillEnd msg)
    {
        if (IsHeroActionSkill(msg.EntityId, msg.SkillId)) SendDataEvent(new EventActionEnd { IsEnd = msg.IsInterrupt });
    }

    /// <summary>
    /// Skill messages can concern other entities, so both the hero's entity id and the SkillId set
    /// at casting must match. Without a battle or a main player the answer is false.
    /// </summary>
    private bool IsHeroActionSkill(int entityId, int skillId) =>
        Data<RuDataBattle>()?.Battle?.GetMainPlayer() is { } hero && hero.EntityID == entityId && skillId == SkillId;
}
