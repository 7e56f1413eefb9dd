namespace Game.Shared;

/// <summary>How a blow ended, as clients are told.</summary>
public enum RuAttackResult : byte
{
    Immune = 0,
    Miss = 1,
    Block = 2,
    BeHit = 3,
}
