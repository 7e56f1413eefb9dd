namespace Game.VirtualServer;

/// <summary>Stands, runs to its fixed destination and attacks on the way.</summary>
public sealed class VSCharAIType5(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Stand, VSAINodeMap.Runner);
