namespace Game.VirtualServer;

/// <summary>Stands and flees by turns; after its flees are used up each flee ends in an attack.</summary>
public sealed class VSCharAIType4(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Guard, VSAINodeMap.Fleer);
