namespace Game.Config;

/// <summary>The group-purchase stages, each a row of boxes that open as more players make their first charge.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgGroupPurchase : KaAssetConfig<RuCfgGroupPurchaseTab>
{
    public const int Id = (int)RuConfigType.GroupPurchase;
}
