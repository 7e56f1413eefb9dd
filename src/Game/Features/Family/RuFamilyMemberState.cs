namespace Game.Features.Family;

/// <summary>The family's dissolve and recall state as the hero sees it.</summary>
public enum RuFamilyMemberState
{
    FamilyState_None = -1,
    /// <summary>Nothing pending; the chief cannot start a dissolve now.</summary>
    FamilyState_Normal = 0,
    /// <summary>The chief may start a dissolve.</summary>
    FamilyState_Disbanded = 1,
    /// <summary>A dissolve is pending; the chief may cancel it.</summary>
    FamilyState_Disbanding = 2,
    FamilyState_Disable = 3,
    FamilyState_Recall = 4,
    FamilyState_Vote = 5,
    FamilyState_ViewVote = 6,
    FamilyState_Max = 7,
}
