using Game.Core.Player;
using Game.Story;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using MissionVo = Game.Features.Tasks.PK_SC_Mission.MissionVo;

namespace Game.Features.Tasks;

/// <summary>
/// The task data module (data type 11): the main task, the daily-list and reward tasks the server pushes, the loop
/// and reward counts, and the flags that let the next task of a chain start by itself.
/// </summary>
[KaDataType(RuDataType.Task)]
[KaDataModulePortal(12)]
public partial class RuDataTask : KaDataModule
{
    public const string AutoNextRewardKey = "autoNextReward";

    /// <summary>A task's objective: the task row's TaskType column.</summary>
    public enum SpecialMissionType
    {
        None = -1,
        Dungeon = 0,
        LevelUp = 4,
        Dialogue = 18,
        Gather = 19,
        SpecificItems = 24,
        RangeOfGoods = 25,
        Action = 26,
        SpecialMission = 27,
    }

    public enum UpdateType
    {
        All = 0,
        Part = 1,
    }

    public enum MissionSpecialMark
    {
        None = 0,
        Recommend = 1,
        Epic = 2,
    }

    // Picks collecting NPCs; a module of its own so a test can seed it without touching the shared generator.
    private readonly Random _random;

    public RuDataTask() : this(new Random(Time.Seed)) { }

    public RuDataTask(Random random)
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        Hears<RuDataDrama.EventDialogEnd>(end => OnDialogEnd(end.DialogId));
        _random = random;
        OnSuccess<PK_SC_Mission>(OnMissionList);
        OnSuccess<PK_SC_MissionDone>(OnMissionDone);
        OnSuccess<PK_SC_RefreshMission>(OnRefreshMission);
        OnSuccess<PK_SC_DeleteMission>(OnDeleteMission);
        OnSuccess<PK_SC_SubmitGoods>(OnSubmitGoods);
        On<PK_BC_SkillStart>(OnSkillStart);
        On<PK_BC_SkillEnd>(OnSkillEnd);
        Handle<OpRefreshMission>(refresh => Send(new PK_CS_RefreshMission { MissionId = refresh.MissionId }));
        Handle<OpChageValue>(change =>
        {
            RefreshTimes = change.RefreshTimes;
            Msg = change.Msg;
        });
        Handle<OpDoMainTask>(_ =>
        {
            if (MainTask is { } main) OnClickNpc(main.MissionId);
        });
        Handle<OpDoOtherTask>(other => OnClickNpc(other.MissionID));
        Handle<OpGetCollectNPC>(collect => GetCollectNpc(collect.CollectNpcID));
        Handle<OpLaskOpenTask>(last => LaskTaskType = last.LastTaskType);
        Handle<OpDoingAction>(doing => IsDoingAction = doing.IsDoingAction);
    }

    public MissionVo? MainTask { get; set; }
    public RuTaskSlotMap DailyTaskList { get; } = new();
    public RuTaskSlotMap RewardTaskList { get; } = new();
    public bool IsTaskDialog { get; private set; }
    private int _curDialogMissionId;
    /// <summary>The tab kind the task list opened last; it opens on it again.</summary>
    public TaskType LaskTaskType { get; private set; } = TaskType.Other;
    private bool _nextDaylyTaskAutoDo = true;
    private bool _nextTaskIsChoose;
    private int _nextBranchId;
    /// <summary>The skill of the action task being performed; the task list sets it when it casts.</summary>
    public int SkillId { get; set; }
    public bool IsDoingAction { get; private set; }
    public int RefreshTimes { get; set; }
    public int ActivityTaskLoopNum { get; private set; }
    public int FamilyTaskLoopNum { get; private set; }
    public int NormalTaskLoopNum { get; private set; }
    public int RewardTaskNum { get; private set; }
    public string? Msg { get; private set; }
    public bool CanDoReward { get; private set; }

    /// <summary>Whether the game server has told the hero's tasks yet; till it has, nothing is known of his bounties.</summary>
    public bool IsTaskListKnown { get; private set; }

    /// <summary>What a bounty list with nothing to do says: the day's bounties are spent, or none has been told yet.</summary>
    public string NoRewardTextKey => IsTaskListKnown ? "UITask_NoRewardLeft" : "UITask_RewardFromServer";

    /// <summary>What the task strip says with no main task: the townsfolk give one, or none has been told yet.</summary>
    public string NoMainTaskTextKey => IsTaskListKnown ? "UITask_NoMainTask" : "UITask_MainFromServer";
    public bool NextTaskAutoDo { get; set; }
    /// <summary>The task the player chose last; a finished task continues its chain only when it was this one.</summary>
    public int CurMissionId { get; private set; }

    public bool NextRewardAutoDo
    {
        get => KaPlayerSetting.GetBool(AutoNextRewardKey, true);
        set => KaPlayerSetting.SetBool(AutoNextRewardKey, value);
    }

    public static bool IsDailyListKind(int kind) =>
        (TaskType)kind is TaskType.Daily or TaskType.Activity or TaskType.Family or TaskType.NormalLoop or TaskType.Branch;

    public static RuCfgMainTaskTab? Row(int missionId) =>
        Table<RuCfgMainTask>()?.TryGetTab(missionId);


    private static RuDataPlayer? Player => Data<RuDataPlayer>();


    // Queries of the guide, the dungeons, the main panel and the hero.

    public virtual bool TaskIsDone(int taskId)
    {
        if (Row(taskId) is not { } row) return false;
        return row.ShowType switch
        {
            0 => MainTask is { } main && taskId < main.MissionId,
            1 => DailyTaskList.Get(taskId) is { MissionStat: not 0 },
            _ => false,
        };
    }

    public bool MainTaskCanDo => MainTask is { } main && Row(main.MissionId) is { } row && (Player?.Level ?? 0) >= row.LevelLimit;

    public bool MainTaskParticle => MainTaskCanDo;

    public static bool FamilyLoopAutoDo => RuCfgVip.GetCurNum(Player?.VipLevel ?? 0, VipDataType.FamilyAutoDo) == 1;

    public bool IsDungeonTask(int storyDungeonId) =>
        MainRow is { TaskType: (int)SpecialMissionType.Dungeon } row && ArgInt(row.TaskArgument2) == storyDungeonId;

    public string GetMainTaskDesc() => MainRow?.Info ?? "";

    public int GetNpcID() => MainRow?.NpcID ?? 0;

    private RuCfgMainTaskTab? MainRow => MainTask is { } main ? Row(main.MissionId) : null;

    /// <summary>A task-row argument read as an integer; 0 when it is not one.</summary>
    public static int ArgInt(string? text) => int.TryParse(text, out int value) ? value : 0;

    private void GetCollectNpc(int npcId)
    {
        if (Table<RuCfgNpc>()?.TryGetTab(npcId) is not { } npc)
        {
            KaDebug.LogError("TaskTab error,Call Quillon");
            return;
        }
        Send(new PK_CS_GetCollectNpc { ModelId = npc.ModelResId });
    }

    // The battle tells every NPC of the scene whether it is the main task's.
    private static void MarkMainTaskNpc(int npcId) => DataManager?.Operate<RuDataBattle>(new RuBattleBase.OpMainTaskNpcId { NpcId = npcId });

    private static MissionVo Finished(MissionVo record) => new(record.MissionType, 1, record.MissionId, record.Target);
}
