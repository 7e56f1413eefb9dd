namespace Game.Config;

/// <summary>The passive skills of heroes, skills, equipment, sets, magic objects and atronachs.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPassiveSkill : KaAssetConfig<RuCfgPassiveSkillTab>
{
    public const int Id = (int)RuConfigType.PassiveSkill;
}
