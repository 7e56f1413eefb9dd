namespace Game.VirtualServer;

/// <summary>A monster returns to its spawn state; other owners go straight on.</summary>
public sealed class VSAINodeResetMonster(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public override void Enter() => Brain.ResetMonsterState();
    public override Result FixedUpdate(float deltaTime) => Result.ResetMonsterOver;
}
