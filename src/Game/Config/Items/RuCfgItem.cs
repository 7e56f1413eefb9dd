namespace Game.Config;

/// <summary>Every item of the game by item id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgItem : KaAssetConfig<RuCfgItemTab>
{
    public const int Id = (int)RuConfigType.Item;
}
