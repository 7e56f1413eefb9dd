namespace Game.Config;

/// <summary>The hero level from which each shop kind opens.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgShopOpen : KaAssetConfig<RuCfgShopOpenTab>
{
    public const int Id = (int)RuConfigType.ShopOpen;

    /// <summary>False for a kind without a row; otherwise whether the level has reached the row's opening level.</summary>
    public bool IsShopOpen(int shopKind, int heroLevel) => TryGetTab(shopKind) is { } row && heroLevel >= row.OpenLevel;
}
