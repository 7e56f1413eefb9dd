namespace Game.Config;

/// <summary>Which characters around its owner an aura takes.</summary>
public enum RuTargetSelectRule
{
    All = 1,
    Self = 2,
    Enemy = 3,
    Team = 4,
    SelfAndMaster = 5,
    SelfAndPets = 6,
}
