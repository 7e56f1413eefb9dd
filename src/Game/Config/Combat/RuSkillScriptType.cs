namespace Game.Config;

/// <summary>Skill implementation of the battle server; the cell holds the member name.</summary>
public enum RuSkillScriptType
{
    SkillBase = 0,
    MonkJump = 1,
    MageLaser = 2,
    TufuLianShe = 3,
    RotateLaser = 4,
}
