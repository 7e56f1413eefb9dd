using Game.Config;
using Game.Features.Activities;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Features.Refine;
using Game.Framework;

namespace Game.Story;

/// <summary>Guide 7: the screen is locked while the guide waits for its control.</summary>
public sealed class GuideRuntimeFuWen(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntime(dataGuide, row)
{
    protected override void AfterUpdate() => GuideUI?.LockScreen(State == StepState.PrePare);
}
