namespace Game.Level;

/// <summary>The kind of object a node's parameters address, resolved together with a simulate id or an object name.</summary>
public enum ActionTargetType
{
    Null = 0,
    Player = 1,
    NPC = 2,
    Monster = 3,
    SceneObj = 4,
    Camera = 5,
    Spawner = 6,
}
