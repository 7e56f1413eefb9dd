namespace Game.Shared;

/// <summary>Character state flags as the battle server reports them.</summary>
public enum RuCharState
{
    God = 0,
    Immune = 1,
    Disappear = 2,
    ShapeShifting = 3,
    GoodPolymorph = 4,
    Silence = 5,
    Flight = 6,
    KnockFly = 7,
    KnockBack = 8,
    Fear = 9,
    Weak = 10,
    Attract = 11,
    Frozen = 12,
    Stun = 13,
    Bound = 14,
    HitRecover = 15,
    BadPolymorph = 16,
}
