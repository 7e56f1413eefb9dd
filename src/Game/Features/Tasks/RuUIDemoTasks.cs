using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;
using MissionVo = Game.Features.Tasks.PK_SC_Mission.MissionVo;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Features.Tasks;

/// <summary>
/// The task panel on its bounty tab for a level-30 monk: two bounties with their refresh cost, the count line of
/// double-reward bounties and the auto-continue switch, from a full task list given as the server's 3074.
/// </summary>
[RuUIDemo("Tasks", 860)]
public sealed class RuUIDemoTasks : RuUIDemo
{
    private static readonly (TaskType Kind, int Id, int Target)[] SampleTasks =
    [
        (TaskType.Main, 1005, 0), (TaskType.NormalLoop, 2002, 4), (TaskType.Activity, 2101, 0), (TaskType.Branch, 4002, 0),
        (TaskType.Daily, 5001, 1), (TaskType.Reward, 3002, 2), (TaskType.Reward, 3001, 0),
    ];

    public override string Description => "the task panel of a level-30 monk on its bounty tab: two bounties with their progress, awards and refresh cost, the double-reward count line and the auto-continue switch";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        player.Level = 30;
        player.Prof = RuCharJob.Monk;
        player.Diamond = 120;
        // The list marks the main task's NPC through the battle module; the panel listens to the family's tasks.
        Data<Scene.Battle.RuDataBattle>();
        Data<Family.RuDataFamily>();
        Data<RuDataTask>().OnDataReceive(FullList(SampleTasks, rewardTimes: 2));
        // The task module's own game-module gate is the hub's business; the demonstration opens the panel itself.
        yield return ShowDirectly(RuUIPanelType.UIPanelTask, (int)TaskType.Reward);
        for (int i = 0; i < 3; i++) yield return null;
        shown();
    }

    /// <summary>A full task list as the client reads it off the wire.</summary>
    internal static PK_SC_Mission FullList((TaskType Kind, int Id, int Target)[] tasks, int rewardTimes) => Reply<PK_SC_Mission>(w =>
    {
        w.Sbyte((sbyte)RuDataTask.UpdateType.All);
        w.Short(1);
        w.Int(3);
        w.Int(1);
        w.Int(5);
        w.Int(rewardTimes);
        w.List<MissionVo>([.. tasks.Select(t => new MissionVo((sbyte)t.Kind, 0, t.Id, t.Target))]);
    });
}
