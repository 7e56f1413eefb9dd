namespace Game.VirtualServer;

/// <summary>Walks its patrol path and fights a target given from outside.</summary>
public sealed class VSCharAIType9(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Patrol, VSAINodeMap.Patroller);
