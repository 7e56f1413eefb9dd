namespace Game.Config;

/// <summary>How an activity treats teams: solo only, a team's start only, or either.</summary>
public enum RuTroopType
{
    UnTeam = 0,
    MustTeam = 1,
    EnableTeam = 2,
}
