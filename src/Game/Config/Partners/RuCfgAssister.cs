namespace Game.Config;

/// <summary>The entries of the growth helper, each leading to a feature's panel.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAssister : KaAssetConfig<RuCfgAssisterTab>
{
    public const int Id = (int)RuConfigType.Assister;
}
