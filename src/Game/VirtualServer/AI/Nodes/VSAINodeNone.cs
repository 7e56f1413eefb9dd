/*
 * Idles: its tick asks nothing of Brain and returns Processing.
 */
namespace Game.VirtualServer;

public sealed class VSAINodeNone(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public override Result FixedUpdate(float deltaTime) => Result.Processing;
}
