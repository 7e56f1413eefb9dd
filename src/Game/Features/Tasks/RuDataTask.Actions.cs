/*
 * Turns a held task into something the player sees: a popup, a panel, a walk to an NPC or a chain
 * of story dialogs. DoTask picks the route from the task's table row and may attach a command to
 * the walk, while OnClickNpc runs what the task wants at the NPC. ExcuteDialog starts a chain,
 * OnDialogEnd moves it on and reports the task after the last dialog, and ExitDialog clears the
 * chain. These three share IsTaskDialog, _curDialogMissionId and _curDialogIndex, so a dialog end
 * counts only while the flag is set.
 */
using Game.Core.Player;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Scene.Battle;
using Game.Story;
using MissionVo = Game.Features.Tasks.PK_SC_Mission.MissionVo;

namespace Game.Features.Tasks;

// Doing a task: a popup, a panel, a walk to an NPC with the command the hero hands back, and the dialog chains.
public partial class RuDataTask
{
    public const string NoTaskTips = "任务有误";
    public const string NoRowTips = "任务表有误";
    /// <summary>
    /// Compared as text with a row's AfterTaskID; DoTask does nothing for such a row.
    /// </summary>
    public const string ChainEnd = "-1";

    // Where the running dialog chain stands in its row's story list, so a dialog that recurs is passed, not looped.
    private int _curDialogIndex;

    /// <summary>
    /// The checks run from general to special: task type first, then level-up, then a row without
    /// an NPC, so the last switch handles only tasks that have an NPC to walk to.
    /// </summary>
    public void DoTask(MissionVo? record)
    {
        if (record is null)
        {
            RuUITools.ShowHintTips(NoTaskTips);
            return;
        }
        if (Row(record.MissionId) is not { } row)
        {
            RuUITools.ShowHintTips(NoRowTips);
            return;
        }
        if (row.AfterTaskID == ChainEnd) return;
        // Set before the branches, so a task that only opens a popup or panel becomes the current
        // one too.
        CurMissionId = row.Id;
        if (row.Type == (int)TaskType.Activity)
        {
            RuUITools.ShowCommonExplain(RuUITools.GetLanguage("UIInfo_FuMoTitle"), RuUITools.GetLanguage("UIInfo_FuMo"), true);
            return;
        }
        if (row.TaskType == (int)SpecialMissionType.LevelUp)
        {
            WantPanel(RuUIPanelType.UIPanelActivities, null);
            return;
        }
        if (row.NpcID == 0)
        {
            ShowRowPanel(row);
            return;
        }
        switch ((SpecialMissionType)row.TaskType)
        {
            case SpecialMissionType.RangeOfGoods or SpecialMissionType.SpecificItems or SpecialMissionType.Action or SpecialMissionType.Dialogue:
                DataManager?.Operate<RuDataBattle>(new RuBattleBase.OpFindNpc { NpcId = row.NpcID, Cmd = new OpDoOtherTask { MissionID = record.MissionId } });
                break;
            case SpecialMissionType.Gather:
                // The target comes from RandomGatherNpc instead of the row's NpcID; when it yields
                // none, the hero stays put.
                if (RandomGatherNpc(row) is { } npcId) DataManager?.Operate<RuDataBattle>(new RuBattleBase.OpFindNpc { NpcId = npcId });
                break;
            case SpecialMissionType.SpecialMission:
                DataManager?.Operate<RuDataBattle>(new RuBattleBase.OpFindNpc { NpcId = row.NpcID, Cmd = new OpDugonMission { DugonMissionID = ArgInt(row.TaskArgument2) } });
                break;
            default:
                DataManager?.Operate<RuDataBattle>(new RuBattleBase.OpFindNpc { NpcId = row.NpcID });
                break;
        }
    }

    /// <summary>Does the first held daily-list task of the kind, else the best reward task while reward tasks are open.</summary>
    public void DoTaskByType(TaskType kind)
    {
        // A record whose table row is missing compares as null and is skipped.
        foreach (var record in DailyTaskList.Values)
        {
            if (Row(record.MissionId)?.Type != (int)kind) continue;
            DoTask(record);
            return;
        }
        if (CanDoReward && BestRewardTask() is { } best) DoTask(best);
    }

    /// <summary>The reward task of the highest quality; the earliest wins a tie.</summary>
    public MissionVo? BestRewardTask()
    {
        MissionVo? best = null;
        int bestQuality = int.MinValue;
        foreach (var record in RewardTaskList.Values)
        {
            // A missing row counts as quality 0. With qualities 2, 4, 4 the second record wins: 4
            // beats 2, and the later 4 is not greater.
            int quality = Row(record.MissionId)?.TaskQuality ?? 0;
            if (best is not null && quality <= bestQuality) continue;
            best = record;
            bestQuality = quality;
        }
        return best;
    }

    /// <summary>
    /// Clicks are ignored while an action is running. Without a bag module the submit panel still
    /// opens, with an empty list.
    /// </summary>
    public void OnClickNpc(int missionId)
    {
        if (IsDoingAction) return;
        if (Row(missionId) is not { } row)
        {
            KaDebug.LogError("TaskTabError");
            return;
        }
        var bag = Data<RuDataBag>();
        switch ((SpecialMissionType)row.TaskType)
        {
            case SpecialMissionType.Dialogue:
                if (row.StoryID is { Count: > 0 } story) ExcuteDialog(story[0], missionId);
                break;
            case SpecialMissionType.RangeOfGoods:
                var equips = bag?.GetTaskNeedEquips((RuItemQuality)ArgInt(row.TaskArgument1), (RuEquipType)ArgInt(row.TaskArgument2), ArgInt(row.TaskArgument3)) ?? [];
                ShowSubmitGoods(row, equips, 0);
                break;
            case SpecialMissionType.SpecificItems:
                int itemId = ArgInt(row.TaskArgument1);
                ShowSubmitGoods(row, bag?.GetTaskNeedItems(itemId, ArgInt(row.TaskArgument2)) ?? [], itemId);
                break;
            case SpecialMissionType.Action:
                SendDataEvent(new EventDoAction { MissionID = row.Id });
                break;
            default:
                ShowRowPanel(row);
                break;
        }
    }

    private void ShowSubmitGoods(RuCfgMainTaskTab row, List<RuDataBag.RewardItem> stacks, int itemId) =>
        WantPanel(RuUIPanelType.UIPanelTaskSubmitGoods, new SubmitGoodsItem
        {
            ItemList = stacks, MissionID = row.Id, MissionType = row.Type, Type = (SpecialMissionType)row.TaskType, ItemID = itemId,
        });

    private void ShowRowPanel(RuCfgMainTaskTab row)
    {
        // Needs a non-empty first cell that parses as a number, otherwise nothing opens. The cells
        // "12" and "5;3" open panel 12 with the command "5;3".
        if (row.Enumeration is [{ Length: > 0 } panel, ..] cell && int.TryParse(panel, out int panelId))
            ShowPanelCmd(panelId, cell.Length > 1 ? cell[1] : "");
    }

    public void ExcuteDialog(int dialogId, int missionId)
    {
        DataManager?.Operate<RuDataDrama>(new RuDataDrama.OpShowDialog(dialogId));
        IsTaskDialog = true;
        _curDialogMissionId = missionId;
        // A dialog missing from the story gives -1, raised to 0 so the index is never negative.
        _curDialogIndex = Row(missionId)?.StoryID is { } story ? Math.Max(0, IndexOf(story, dialogId)) : 0;
    }

    private static int IndexOf(IReadOnlyList<int> story, int dialogId)
    {
        for (int i = 0; i < story.Count; i++)
            if (story[i] == dialogId) return i;
        return -1;
    }

    /// <summary>The story-dialog module's report of every ended dialog: the chain plays on, then reports its task done.</summary>
    public virtual void OnDialogEnd(int dialogId)
    {
        if (!IsTaskDialog) return;
        if (Row(_curDialogMissionId)?.StoryID is not { Count: > 0 } story) return;
        // Only the dialog at the current position advances the chain. With story 5, 7, 5 the ends
        // move the index 0, 1, 2, and the second 5 finishes the task instead of restarting at 7.
        if (_curDialogIndex >= story.Count || story[_curDialogIndex] != dialogId) return;
        if (_curDialogIndex < story.Count - 1)
        {
            _curDialogIndex++;
            DataManager?.Operate<RuDataDrama>(new RuDataDrama.OpShowDialog(story[_curDialogIndex]));
            return;
        }
        // The main task is tried before the daily list. The finished record replaces the held one
        // before the report is sent; if neither holds the task, nothing is sent and the dialog
        // just closes.
        if (MainTask is { } main && main.MissionId == _curDialogMissionId)
        {
            MainTask = Finished(main);
            Send(new PK_CS_MissionDone { MissionType = main.MissionType, MissionId = main.MissionId });
        }
        else if (DailyTaskList.Get(_curDialogMissionId) is { } daily)
        {
            DailyTaskList.Set(Finished(daily));
            Send(new PK_CS_MissionDone { MissionType = daily.MissionType, MissionId = daily.MissionId });
        }
        // Comes last because it zeroes the mission id that the lookups above depend on.
        ExitDialog();
    }

    public void ExitDialog()
    {
        WantPanelHidden(RuUIPanelType.UIPanelStoryDialog);
        IsTaskDialog = false;
        _curDialogMissionId = 0;
        _curDialogIndex = 0;
    }

    /// <summary>Opens the feature panel a task row names; only in the town and the open world.</summary>
    public void ShowPanelCmd(int panelId, string cmd)
    {
        // Having no battle at all also fails this test.
        if (Data<RuDataBattle>()?.Battle?.DungeonType is not (RuDungeonType.BottingGround or RuDungeonType.MainCity)) return;
        switch ((RuUIPanelType)panelId)
        {
            // A hero with a family falls through to the default case and gets the family panel
            // itself.
            case RuUIPanelType.UIPanelFamilyMain when Player?.IsHaveFamily() != true:
                WantPanel(RuUIPanelType.UIPanelFamilyList, null);
                break;
            case RuUIPanelType.UIPanelLevelMap:
                // Only the part before the first semicolon counts: "12;3" selects dungeon 12, and
                // 0 opens the map without a target.
                int dungeonId = ArgInt(cmd.Split(';')[0]);
                WantPanel(RuUIPanelType.UIPanelLevelMap, dungeonId == 0 ? null : new ShowLevelMapParam
                {
                    TargetDungeonId = dungeonId,
                    TargetChapterId = Table<RuCfgStoryMap>()?.TryGetTab(dungeonId)?.MapId ?? 0,
                    IsShowDungeonSelect = true,
                });
                break;
            default:
                // The panel receives an int when the command parses as one, otherwise the string:
                // "3" arrives as the number 3.
                WantPanel((RuUIPanelType)panelId, int.TryParse(cmd, out int number) ? number : cmd);
                break;
        }
    }
}
