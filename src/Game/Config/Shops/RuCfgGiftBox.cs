namespace Game.Config;

/// <summary>Gift box opening rules by item id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgGiftBox : KaAssetConfig<RuCfgGiftBoxTab>
{
    public const int Id = (int)RuConfigType.GiftBox;
}
