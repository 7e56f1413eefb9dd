namespace Game.VirtualServer;

/// <summary>An AI type whose whole behaviour is its initial node and its map of node results.</summary>
public abstract class VSCharAIMapped(VSEntityCharacter owner, float thinkInterval, VSAINodeType initNode, VSAINodeMap map)
    : VSCharAI(owner, thinkInterval, initNode)
{
    protected override void FixedUpdate(float deltaTime) => RunNode(deltaTime, map);
}
