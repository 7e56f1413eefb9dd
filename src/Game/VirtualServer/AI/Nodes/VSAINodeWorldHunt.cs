namespace Game.VirtualServer;

/// <summary>A hunt that gives up beyond the world range from the born position.</summary>
public sealed class VSAINodeWorldHunt(VSAINodeType nodeType, VSCharAI ai) : VSAINodeHunt(nodeType, ai)
{
    public override Result FixedUpdate(float deltaTime) =>
        Brain.IsFarAwayBornPosition(_ai.WorldRange) ? Result.FarAwayBornPos : base.FixedUpdate(deltaTime);
}
