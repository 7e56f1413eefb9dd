namespace Game.Features.Team;

/// <summary>A member's answer to the start of an activity; Ignore marks one who has not answered yet.</summary>
public enum RuTeamOperType
{
    None = -1,
    Refuse = 0,
    Agree = 1,
    Ignore = 2,
}
