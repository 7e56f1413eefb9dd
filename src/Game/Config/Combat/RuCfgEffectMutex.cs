namespace Game.Config;

/// <summary>Effects that remove other effects; loaded with the other tables.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEffectMutex : KaAssetConfig<RuCfgEffectMutexTab>
{
    public const int Id = (int)RuConfigType.EffectMutex;
}
