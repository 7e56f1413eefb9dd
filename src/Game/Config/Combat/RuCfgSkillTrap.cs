namespace Game.Config;

/// <summary>The traps that skills, passives and dying monsters set.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgSkillTrap : KaAssetConfig<RuCfgSkillTrapTab>
{
    public const int Id = (int)RuConfigType.SkillTrap;
}
