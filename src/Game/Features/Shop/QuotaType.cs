namespace Game.Features.Shop;

/// <summary>Which purchase quota a goods counts against.</summary>
public enum QuotaType
{
    None = 0,
    Day = 1,
    Forever = 2,
}
