namespace Game.Features.Fashion;

/// <summary>The bag button's point for a fashion to see.</summary>
internal sealed class RuFashionHubEntries : RuHubEntries
{
    public RuFashionHubEntries()
    {
        Mark("BtnBag", () => Data<RuDataFashion>()?.CheckRedVisible() == true);
        On<RuDataFashion.EventExchangeFashion>(hub => hub.RefreshMark("BtnBag"));
    }
}
