namespace Game.Story;

/// <summary>Guide 32: points at the combine entry the gemstone panel names, its list scrolled to the end.</summary>
public sealed class GuideRuntimeDiamodCombine(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeGemstone(dataGuide, row)
{
    private const string ItemToggle = "ToggleItem";

    public override string? GetWidgetName()
    {
        if (Step.EventWidget != ItemToggle) return base.GetWidgetName();
        if (_dataGuide.GemEntry(inlay: false) is not { } entry) return "";
        return EntryOrBreak(entry, "realwidgetName:", "diamond can not combinem,break the guide");
    }

    public override void AfterFindSrcObj()
    {
        if (Step.EventWidget == ItemToggle && _dataGuide.ScrollGemCombineList()) RuDataGuide.Log("guide combine ScrollComBottom");
    }
}
