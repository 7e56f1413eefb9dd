namespace Game.Features.Team;

/// <summary>The page the sub-teams panel opens on.</summary>
public enum RuOpenSubTeamType
{
    BeInvitedList = 0,
    AddMember = 1,
    AllianceInvitedList = 2,
}
