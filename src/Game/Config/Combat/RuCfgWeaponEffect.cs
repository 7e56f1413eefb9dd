namespace Game.Config;

/// <summary>The resonance effects of weapon models.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgWeaponEffect : KaAssetConfig<RuCfgWeaponEffectTab>
{
    public const int Id = (int)RuConfigType.WeaponEffect;
}
