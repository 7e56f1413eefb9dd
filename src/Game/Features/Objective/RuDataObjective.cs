namespace Game.Features.Objective;

/// <summary>
/// The objective data module (data type 39): the hero's current staged objective, its conditions' progress and how
/// many of its reward boxes were taken, as the server reports them.
/// </summary>
[KaDataType(RuDataType.Objective)]
[KaDataModulePortal(39)]
public sealed class RuDataObjective : KaDataModule, IRuHubObjective
{
    public RuDataObjective()
    {
        OnSuccess<PK_SC_objectiveCondition>(OnObjectiveCondition);
        OnSuccess<PK_SC_GetobjectiveReward>(OnGetObjectiveReward);
        Handle<OpRequestObjective>(_ => Send(new PK_CS_objectiveCondition()));
        Handle<OpGetObjectiveReward>(_ => Send(new PK_CS_GetobjectiveReward()));
    }

    public sealed class ObjectiveConditionParma(int conditionId)
    {
        public int ConditionId { get; } = conditionId;
        public int Progress { get; set; }
        public bool IsDone { get; set; }
    }

    public sealed class EventGetObjectiveRewardSuccess : KaDataEvent;
    public sealed class EventRefreshObjectivePanel : KaDataEvent;

    public sealed class OpRequestObjective : KaDataOperate;
    public sealed class OpGetObjectiveReward : KaDataOperate;

    /// <summary>The objective the hero works on; below 1 while none.</summary>
    public int CurObjectiveId { get; private set; }

    /// <summary>The objective the open objective panel shows; only that panel writes it.</summary>
    public int LastObjectiveId { get; set; }

    /// <summary>Boxes of the current objective taken; box k is taken when k is below it.</summary>
    public int GetedBoxNum { get; private set; }

    /// <summary>The current objective's conditions, in the order the server first named them.</summary>
    public List<ObjectiveConditionParma> ConditionProgressList { get; } = new();


    private void MoveTo(int objectiveId, int boxes)
    {
        if (objectiveId != CurObjectiveId) ConditionProgressList.Clear();
        CurObjectiveId = objectiveId;
        GetedBoxNum = boxes;
    }

    private void OnObjectiveCondition(PK_SC_objectiveCondition msg)
    {
        MoveTo(msg.ConditionId, msg.GededBoxNum);
        foreach (var record in msg.TaskInfoList)
        {
            var entry = ConditionProgressList.Find(c => c.ConditionId == record.ConditionId);
            if (entry is null) ConditionProgressList.Add(entry = new ObjectiveConditionParma(record.ConditionId));
            entry.Progress = record.Progress;
            entry.IsDone = record.IsDone == 1;
        }
        SendDataEvent(new EventRefreshObjectivePanel());
    }

    private void OnGetObjectiveReward(PK_SC_GetobjectiveReward msg)
    {
        MoveTo(msg.ConditionId, msg.GededBoxNum);
        SendDataEvent(new EventGetObjectiveRewardSuccess());
    }

    /// <summary>Conditions done now.</summary>
    public int DoneCount => ConditionProgressList.Count(static c => c.IsDone);

    /// <summary>Whether a box of the current objective can be taken now; a pure read.</summary>
    public bool CanGetObjective
    {
        get
        {
            if (CurObjectiveId < 1) return false;
            if (Table<RuCfgObjective>()?.TryGetTab(CurObjectiveId) is not { } row) return false;
            // Counted by index: the gift bag's red mark asks this every few seconds, and a predicate or the list's
            // interface enumerator would allocate.
            if (row.RewardCondition is not { } needs) return GetedBoxNum < 0;
            int done = DoneCount, reached = 0;
            for (int i = 0; i < needs.Count; i++)
                if (done >= needs[i]) reached++;
            return reached > GetedBoxNum;
        }
    }
}
