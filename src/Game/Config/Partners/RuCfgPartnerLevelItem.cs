namespace Game.Config;

/// <summary>The experience pills that raise partner levels, by item id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPartnerLevelItem : KaAssetConfig<RuCfgPartnerLevelItemTab>
{
    public const int Id = (int)RuConfigType.PartnerLevelItem;
}
