/*
 * An AI with no initial node and an empty update override, so updates do nothing.
 */
namespace Game.VirtualServer;

/// <summary>Never acts.</summary>
public sealed class VSCharAIType3(VSEntityCharacter owner, float thinkInterval) : VSCharAI(owner, thinkInterval, VSAINodeType.None)
{
    protected override void FixedUpdate(float deltaTime) { }
}
