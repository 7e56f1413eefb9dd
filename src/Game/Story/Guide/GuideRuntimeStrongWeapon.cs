namespace Game.Story;

/// <summary>Guide 5: starts over the open bag at its second step and leaves the other panels open.</summary>
public sealed class GuideRuntimeStrongWeapon(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntime(dataGuide, row)
{
    protected override void BeforeBeginGuide()
    {
        GuideHelper.SetMainPanel();
        CloseStoryDialog();
    }

    public override int GetStartStep() => IsPanelShown(GuideKinds.BagPanel) ? 1 : base.GetStartStep();
}
