namespace Game.Features.Sanskrit;

/// <summary>Why the next Sanskrit level cannot be bought; the flags combine.</summary>
[Flags]
public enum RuSanskritUpReason
{
    Success = 0,
    LessMoney = 2,
    LessMaterial = 4,
    LessLevel = 8,
}
