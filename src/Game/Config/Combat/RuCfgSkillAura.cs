namespace Game.Config;

/// <summary>The auras that passives keep around their owners.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgSkillAura : KaAssetConfig<RuCfgSkillAuraTab>
{
    public const int Id = (int)RuConfigType.SkillAura;
}
