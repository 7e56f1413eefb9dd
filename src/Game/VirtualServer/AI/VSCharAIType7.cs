namespace Game.VirtualServer;

/// <summary>Wanders and looks for enemies while it does.</summary>
public sealed class VSCharAIType7 : VSCharAIMapped
{
    public VSCharAIType7(VSEntityCharacter owner, float thinkInterval)
        : base(owner, thinkInterval, VSAINodeType.Wander, VSAINodeMap.Wanderer) =>
        ((VSAINodeWander)GetNode(VSAINodeType.Wander)!).IsAutoFindEnemy = true;
}
