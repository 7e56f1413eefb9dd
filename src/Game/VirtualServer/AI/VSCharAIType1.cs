namespace Game.VirtualServer;

/// <summary>Guards; on an enemy decides to stand, taunt, beset or fight, then hunts, turns and casts.</summary>
public sealed class VSCharAIType1(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Guard, VSAINodeMap.Fighter);
