namespace Game.Story;

/// <summary>Guide 7: the screen is locked while the guide waits for its control.</summary>
public sealed class GuideRuntimeFuWen(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntime(dataGuide, row)
{
    protected override void AfterUpdate() => LockScreen(State == StepState.PrePare);
}
