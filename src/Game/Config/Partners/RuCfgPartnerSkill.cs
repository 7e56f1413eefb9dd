namespace Game.Config;

/// <summary>Every level of every partner skill.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPartnerSkill : KaAssetConfig<RuCfgPartnerSkillTab>
{
    public const int Id = (int)RuConfigType.PartnerSkill;
}
