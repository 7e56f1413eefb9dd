namespace Game.Features.Team;

/// <summary>Whom a request for invitable players asks about.</summary>
public enum RuReqTeamType : sbyte
{
    Near = 0,
    Family = 1,
    Friend = 2,
}
