namespace Game.Config;

/// <summary>The reward boxes of the PvP participation targets.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgTargetGiftBag : KaAssetConfig<RuCfgTargetGiftBagTab>
{
    public const int Id = (int)RuConfigType.TargetGiftBag;
}
