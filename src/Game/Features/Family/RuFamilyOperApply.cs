namespace Game.Features.Family;

/// <summary>An action on the applications to join the family.</summary>
public enum RuFamilyOperApply
{
    SinglePass = 0,
    MultiplePass = 1,
    MultipleRefuse = 2,
    SingleRefrese = 3,
    None = 4,
}
