namespace Game.VirtualServer;

/// <summary>A player's auto fight: keeps or finds a target, hunts, turns and casts, and stays near where it began.</summary>
public sealed class VSCharAIAutoFight(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Guard, VSAINodeMap.AutoFighter);
