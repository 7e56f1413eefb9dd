namespace Game.Core.Player;

/// <summary>What knows the hero's dungeons (the dungeon module).</summary>
public interface IRuHeroDungeons
{
    /// <summary>The story dungeon the hero is in or has chosen.</summary>
    int CurDungeonId { get; }

    /// <summary>Whether the hero has passed that dungeon.</summary>
    bool IsDungeonPass(int dungeonId);
}
