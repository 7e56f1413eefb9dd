using Game.Story;

namespace Game.Features.Activities;

/// <summary>The guide's condition on the activities: the limited activity's guide skips while it is not open.</summary>
public sealed class RuActivityGuideConditions : KaGameServices, IRuGuideConditions
{
    public IEnumerable<(RuGuideCompleteConditon Condition, Func<string, bool> Skips)> SkipChecks =>
        [(RuGuideCompleteConditon.LimitActivity, _ => RuDataGuide.Skips(Data<RuDataLimitedActivity>()?.IsLimitActivityOpen() == false, "limited activity not open,skip the guide"))];
}
