namespace Game.Core.Player;

/// <summary>What knows the hero's team (the team module).</summary>
public interface IRuHeroTeam
{
    /// <summary>Whether that player stands in the hero's team.</summary>
    bool IsTeammate(long playerGuid);
}
