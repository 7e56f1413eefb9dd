namespace Game.Config;

/// <summary>The hit particles and sounds, keyed by the attacker's profession number.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgHurtEffectRule : KaAssetConfig<RuCfgHurtEffectRuleTab>
{
    public const int Id = (int)RuConfigType.HurtEffectRule;

    /// <summary>The record of a hit on that material by that profession, critical or not; none when unknown.</summary>
    public RuCfgHurtEffectRuleTab.Wrapper? GetHurtWrapper(RuMaterialType material, RuCharJob job, bool isCrit)
    {
        var tab = GetTab((int)job);
        if (tab is null)
        {
            KaDebug.LogWarning("Invalid value {0}", (int)job);
            return null;
        }
        switch (material)
        {
            case RuMaterialType.Flesh: return isCrit ? tab.FleshCritEffect : tab.FleshEffect;
            case RuMaterialType.Ston: return isCrit ? tab.StonCritEffect : tab.StonEffect;
            case RuMaterialType.Wood: return isCrit ? tab.WoodCritEffect : tab.WoodEffect;
            case RuMaterialType.Metal: return isCrit ? tab.MetalCritEffect : tab.MetalEffect;
            default:
                KaDebug.LogError("Should never get here. {0}", (int)material);
                return null;
        }
    }
}
