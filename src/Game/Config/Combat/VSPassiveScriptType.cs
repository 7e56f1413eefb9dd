namespace Game.Config;

/// <summary>Passive implementation of the battle server; the cell holds the member name.</summary>
public enum VSPassiveScriptType
{
    GeneralPassive = 0,
    SkillPassiveMonk1 = 1,
    SkillPassiveMonk2 = 2,
    SkillPassiveMonk3 = 3,
}
