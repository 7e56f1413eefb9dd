namespace Game.Story;

/// <summary>Guide 3: the story-map guide begins again once the bag, opened while it waited, closes.</summary>
public sealed class GuideRuntimeStoryMap2(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntime(dataGuide, row)
{
    public bool IsBagShowing;

    protected override void BeforeBeginGuide()
    {
        base.BeforeBeginGuide();
        IsBagShowing = false;
    }

    protected override void AfterUpdate()
    {
        if (IsBagShowing)
        {
            if (!IsPanelShown(GuideKinds.BagPanel)) Begin();
        }
        else if (State == StepState.WaitComplete && IsPanelShown(GuideKinds.BagPanel))
        {
            IsBagShowing = true;
        }
    }
}
