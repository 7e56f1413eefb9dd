namespace Game.Scene.Entities;

/// <summary>What the scene reads of the hero's team (the team module): teammates' map icons and who may lead the team in.</summary>
public interface IRuHeroTeam
{
    /// <summary>The hero's team, -1 without one.</summary>
    int TeamID { get; }

    /// <summary>Whether the hero is in a team and leads it.</summary>
    bool IsLeader { get; }
}
