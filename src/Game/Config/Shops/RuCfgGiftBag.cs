namespace Game.Config;

/// <summary>Every gift bag of the gift-bag and charge panels, by gift id, in the order the panels list them.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgGiftBag : KaAssetConfig<RuCfgGiftBagTab>
{
    public const int Id = (int)RuConfigType.GiftBag;
}
