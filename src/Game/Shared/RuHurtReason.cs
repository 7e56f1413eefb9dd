namespace Game.Shared;

/// <summary>What dealt a hit: it chooses the hurt effect a character shows.</summary>
public enum RuHurtReason
{
    Skill = 0,
    Bullet = 1,
    Buff = 2,
    Trap = 3,
}
