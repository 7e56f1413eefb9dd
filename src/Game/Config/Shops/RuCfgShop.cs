namespace Game.Config;

/// <summary>The goods of every shop but the family shop, by goods id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgShop : KaAssetConfig<RuCfgShopTab>
{
    public const int Id = (int)RuConfigType.Shop;
}
