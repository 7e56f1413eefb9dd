namespace Game.Story;

/// <summary>Guide 33: over the open gemstone panel it starts at its third step, closes nothing, and points at the inlay entry.</summary>
public sealed class GuideRuntimeDiamondInlay(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeGemstone(dataGuide, row)
{
    private const string FirstItem = "ItemTemplate0";

    public override int GetStartStep() => IsPanelShown(GuideKinds.GemstonePanel) ? 2 : base.GetStartStep();

    protected override void BeforeBeginGuide()
    {
        if (IsPanelShown(GuideKinds.GemstonePanel)) RuDataGuide.Log("ProcessBeforeBegin do nothing");
        else base.BeforeBeginGuide();
    }

    public override string? GetWidgetName()
    {
        if (Step.Widget != FirstItem) return base.GetWidgetName();
        if (_dataGuide.GemEntry(inlay: true) is not { } entry) return "";
        return EntryOrBreak(entry, "inlayListName:", "GetInlayListName is empty, break the guide");
    }
}
