namespace Game.Features.Family;

/// <summary>A member's post in a family.</summary>
public enum RuFamilyPos
{
    FamilyPos_None = -1,
    FamilyPos_Chief = 0,
    FamilyPos_Elder = 1,
    FamilyPos_Ethnic = 2,
}
