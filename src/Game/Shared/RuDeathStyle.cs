namespace Game.Shared;

/// <summary>How a character dies, which picks its death show.</summary>
public enum RuDeathStyle
{
    General = 0,
    FlyDead = 1,
    BombDead = 2,
    FrozenDead = 3,
    Max = 4,
}
