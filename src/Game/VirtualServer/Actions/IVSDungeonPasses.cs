namespace Game.VirtualServer.Actions;

/// <summary>Whether the hero passed the story dungeon he is in before; the client module of the dungeons serves it.</summary>
public interface IVSDungeonPasses
{
    bool IsCurrentDungeonPassed { get; }
}
