namespace Game.Config;

/// <summary>Consumable effects by item id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgConsumeItem : KaAssetConfig<RuCfgConsumeItemTab>
{
    public const int Id = (int)RuConfigType.ConsumeItem;
}
