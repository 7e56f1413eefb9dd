namespace Game.Config;

/// <summary>The six practice attributes; attribute t sits in slot t − 1 of the hero's practice state.</summary>
public enum RuPracticeAttr
{
    PA_MainAttr = 1,
    PA_Armor = 2,
    PA_HitRate = 3,
    PA_Evade = 4,
    PA_Vitality = 5,
    PA_AllResistance = 6,
}
