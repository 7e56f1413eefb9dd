namespace Game.VirtualServer;

/// <summary>Wanders round its born position and fights only a target given from outside.</summary>
public sealed class VSCharAIType6(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Wander, VSAINodeMap.Wanderer);
