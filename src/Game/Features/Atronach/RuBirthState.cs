/*
 * OpenAtronachState answers with 1 to 6, the birth checks with 7 to 10; both use Other for an id
 * not held.
 */
namespace Game.Features.Atronach;

/// <summary>What the activation and birth rules answer.</summary>
public enum RuBirthState
{
    Other = 0,
    LessLevelOpenAtronach = 1,
    LessVIPOpenAtronach = 2,
    LessTypeOpenAtronach = 3,
    LessQualityOpenAtronach = 4,
    LessTargetFullOpenAtronach = 5,
    CanOpenAtronach = 6,
    UnOpenBirth = 7,
    LessMaterialLevelUp = 8,
    CanLevelBirth = 9,
    MaxLevelBirht = 10,
}
