namespace Game.Features.Family;

/// <summary>The tabs of the family frame.</summary>
public enum RuFamilyType
{
    Family_Info = 0,
    Family_Skill = 1,
    Family_Shop = 2,
    Family_Activity = 3,
    Max = 4,
}
