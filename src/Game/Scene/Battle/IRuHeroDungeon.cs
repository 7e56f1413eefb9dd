namespace Game.Scene.Battle;

/// <summary>What knows the dungeon the hero plays (the dungeon module).</summary>
public interface IRuHeroDungeon
{
    /// <summary>The story or tower map being played; 0 for none.</summary>
    int CurDungeonId { get; }

    /// <summary>Whether the hero has passed that dungeon.</summary>
    bool IsDungeonPass(int dungeonId);
}
