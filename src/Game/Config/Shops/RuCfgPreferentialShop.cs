namespace Game.Config;

/// <summary>The items shown for a pack of the time-limited shop, by the pack's item id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPreferentialShop : KaAssetConfig<RuCfgPreferentialShopTab>
{
    public const int Id = (int)RuConfigType.PreferentialShop;
}
