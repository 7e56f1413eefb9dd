/*
 * Starts in a wander node set to wander only and steps that node directly, so no node map turns a
 * result into another node.
 */
namespace Game.VirtualServer;

/// <summary>Only wanders; what its node reports is ignored.</summary>
public sealed class VSCharAIType8 : VSCharAI
{
    public VSCharAIType8(VSEntityCharacter owner, float thinkInterval) : base(owner, thinkInterval, VSAINodeType.Wander) =>
        ((VSAINodeWander)GetNode(VSAINodeType.Wander)!).IsOnlyWander = true;

    protected override void FixedUpdate(float deltaTime) => CurNode?.FixedUpdate(deltaTime);
}
