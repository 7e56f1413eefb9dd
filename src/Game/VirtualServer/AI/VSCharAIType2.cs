namespace Game.VirtualServer;

/// <summary>Attacks an enemy in its guarding area from where it stands.</summary>
public sealed class VSCharAIType2(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Guard, VSAINodeMap.StandingAttacker);
