namespace Game.Config;

/// <summary>The passives the magic lines unlock as they grow, listed per line in file order.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMagicPassive : KaAssetConfig<RuCfgMagicPassiveTab>
{
    public const int Id = (int)RuConfigType.MagicPassive;
}
