namespace Game.Scene.Entities;

/// <summary>What the scene and the plates read of the hero's team (the team module): teammates, their map icons and who may lead the team in.</summary>
public interface IRuHeroTeam
{
    /// <summary>The hero's team, -1 without one.</summary>
    int TeamID { get; }

    /// <summary>The leader of the hero's team; -1 without one.</summary>
    long TeamLeaderGuid { get; }

    /// <summary>Whether the hero is in a team and leads it.</summary>
    bool IsLeader { get; }

    /// <summary>Whether that player stands in the hero's team.</summary>
    bool IsTeammate(long playerGuid);
}
