/*
 * Starts the town demo, then feeds the objective module a prepared report as if the server had
 * sent it. The panel opens on that state, gets the same report again to fill its conditions and
 * slider, and shown is called once its model is ready.
 */
using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Objective;

/// <summary>The first objective of a monk over the town: five conditions done, one box taken, the monk model shown.</summary>
[RuUIDemo("Objective", 852)]
public sealed class RuUIDemoObjective : RuUIDemo
{
    private static readonly (int Id, int Progress, sbyte Done)[] Conditions = [(1, 10, 1), (2, 1, 1), (3, 1, 1), (6, 3, 1), (7, 1, 1), (8, 0, 0), (9, 0, 0), (13, 0, 0)];

    /// <summary>
    /// Here 0.621 is the third slider segment's start, 0.506, plus half its width of 0.23: five
    /// done conditions stand midway between the second and third thresholds.
    /// </summary>
    public override string Description =>
        "the first objective of a monk over the town with its model: five of eight conditions done, the first box taken, the second ready to take and the slider at 0.621";
    public override string Keys => "Escape closes it, as its close button does";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        player.Prof = RuCharJob.Monk;
        player.SetGameModuleState(RuGameModule.Objective, RuDataPlayer.GameModuleOpenState.Open);
        var objective = Data<RuDataObjective>();
        // Must precede ShowPanel: the panel fixes its objective from CurObjectiveId when it
        // initializes.
        objective.OnDataReceive(Report());
        yield return ShowPanel(RuUIPanelType.UIPanelObjectiveCondition, null);
        // The server answers the panel's request with the same state.
        objective.OnDataReceive(Report());
        var panel = Panel<RuUIPanelObjectiveCondition>(RuUIPanelType.UIPanelObjectiveCondition);
        while (panel.ModelView?.Prepare() == false) yield return null;
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }

    private static PK_SC_objectiveCondition Report() => RuUIDemoReplies.AsReceived(new PK_SC_objectiveCondition
    {
        ConditionId = 1, GededBoxNum = 1,
        TaskInfoList = [.. Conditions.Select(c => new PK_SC_objectiveCondition.taskInfo { ConditionId = c.Id, Progress = c.Progress, IsDone = c.Done })],
    });
}
