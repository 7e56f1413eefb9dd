namespace Game.Features.Refine;

/// <summary>The bag button's point for a stone to inlay, refreshed as a part is refined.</summary>
internal sealed class RuRefineHubEntries : RuHubEntries
{
    public RuRefineHubEntries()
    {
        Mark("BtnBag", () => Data<RuDataGemstone>()?.CanInlayStone() == true);
        On<RuDataRefinePart.EventLevelUp>(hub => hub.Marks("BtnBag").RefreshMenuMarks());
    }
}
