namespace Game.Config;

/// <summary>The skill events that a callback group answers; only OnAction carries an action id.</summary>
public enum RuSkillCallbackType
{
    OnSpellStart = 0,
    OnSpellOver = 1,
    OnKill = 2,
    OnHit = 3,
    OnCrit = 4,
    OnAction = 5,
}
