namespace Game.VirtualServer;

/// <summary>Walks round the target through the drawn beset points.</summary>
public sealed class VSAINodeBeset(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    // Sized when the monster stands, so its first walk in the fight grows nothing.
    private readonly List<System.Numerics.Vector3> _navPoints = new(Math.Max(0, ai.BesetMaxNavPointCount));

    public override void Enter() => Brain.FillBesetPoints(_navPoints, _ai.BesetMinNavPointCount, _ai.BesetMaxNavPointCount,
        _ai.BesetMinDistToTarget, _ai.BesetMaxDistToTarget, _ai.BesetPointToTargetAngle);

    public override void Update(float deltaTime)
    {
        if (_ai.IsLookTargetOnBeset && Brain.CheckTargetExist()) Brain.LookAtTarget();
    }

    public override Result FixedUpdate(float deltaTime)
    {
        if (!Brain.CheckTargetExist()) return Result.TargetLost;
        if (_navPoints.Count == 0 && !Brain.IsPathMoving) return Result.BesetComplete;
        if (!Brain.IsCanMove || Brain.IsPathMoving) return Result.Processing;
        if (!Brain.MoveTo(_navPoints)) return Result.MoveFailed;
        _navPoints.Clear();
        return Result.Processing;
    }

    public override void Exit() => Brain.ClearMove();
}
