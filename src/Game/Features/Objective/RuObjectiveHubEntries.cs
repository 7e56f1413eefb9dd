namespace Game.Features.Objective;

/// <summary>The objective entry beside the hub follows the objective's rewards.</summary>
internal sealed class RuObjectiveHubEntries : RuHubEntries
{
    public RuObjectiveHubEntries()
    {
        On<RuDataObjective.EventGetObjectiveRewardSuccess>(hub =>
        {
            hub.ShowObjectiveBtn();
            hub.RefreshObjectiveMark();
        });
        On<RuDataObjective.EventRefreshObjectivePanel>(hub => hub.RefreshObjectiveMark());
    }
}
