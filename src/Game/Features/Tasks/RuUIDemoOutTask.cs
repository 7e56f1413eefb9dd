using System.Collections;
using Game.Ui.Demos;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Features.Tasks;

/// <summary>
/// The town with a sample task list given to the task module as the server's full list (3074): the strip beside
/// the hub shows the main row and the daily-list rows with their badges and progress, and the action task's button.
/// </summary>
[RuUIDemo("OutTask", 500)]
public sealed class RuUIDemoOutTask : RuUIDemo
{
    public const int ActionTaskId = 1007;

    private static readonly (TaskType Kind, int Id, int Target)[] SampleTasks =
    [
        (TaskType.Main, 1005, 1), (TaskType.NormalLoop, 2002, 6), (TaskType.Activity, 2101, 0), (TaskType.Branch, 4001, 0),
        (TaskType.Daily, 5001, 1), (TaskType.Reward, 3002, 2),
    ];

    public override string Description => "the town with a sample task list: the task strip's main row and daily-list rows with their badges and progress, and an action task's button";
    public override string Keys => "F casts the action task, H folds or unfolds the strip";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        if (Data<RuDataTask>() is { } task)
        {
            task.OnDataReceive(FullList());
            task.OnClickNpc(ActionTaskId);
        }
        for (var i = 0; i < 10; i++) yield return null;
        shown();
    }

    // Written and read back as the wire carries it, so the module's own handling of 3074 applies it.
    private static PK_SC_Mission FullList()
    {
        var sent = new PK_SC_Mission((short)RuPKResultCode.Success)
        {
            Update = (sbyte)RuDataTask.UpdateType.All, RefreshTime = 1, ActivityloopNum = 3, FamilyloopNum = 1, NormalloopNum = 5, RewardTaskTimes = 2,
            MissionList = [.. SampleTasks.Select(t => new PK_SC_Mission.MissionVo((sbyte)t.Kind, 0, t.Id, t.Target))],
        };
        var buffer = new KaByteBuffer(256);
        sent.Serialize(KaWire.Writer(buffer));
        var msg = new PK_SC_Mission();
        msg.Serialize(KaWire.Reader(buffer));
        return msg;
    }
}
