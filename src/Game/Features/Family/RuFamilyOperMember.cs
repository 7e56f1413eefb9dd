namespace Game.Features.Family;

/// <summary>A chief's or elder's action on a member.</summary>
public enum RuFamilyOperMember
{
    Assigh = 0,
    Depose = 1,
    Dismiss = 2,
    Transfer = 3,
}
