namespace Game.Config;

/// <summary>The bullets that skills and passives fire.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgSkillBullet : KaAssetConfig<RuCfgSkillBulletTab>
{
    public const int Id = (int)RuConfigType.SkillBullet;
}
