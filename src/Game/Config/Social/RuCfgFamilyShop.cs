namespace Game.Config;

/// <summary>The goods of the family shop, by goods id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgFamilyShop : KaAssetConfig<RuCfgFamilyShopTab>
{
    public const int Id = (int)RuConfigType.FamilyShop;
}
