namespace Game.VirtualServer;

/// <summary>Runs to the fixed destination; after its least time it attacks once a skill is usable.</summary>
public sealed class VSAINodeRun(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    private float _timer;

    public override void Enter() => _timer = 0f;

    public override Result FixedUpdate(float deltaTime)
    {
        _timer += deltaTime;
        if (_timer > _ai.RunDuration && Brain.IsAnySkillCanUse) return Result.RunComplete;
        if (Brain.IsCanMove && !Brain.IsPathMoving) Brain.MoveTo(_ai.RunDestPosition);
        return Result.Processing;
    }

    public override void Exit() => Brain.ClearMove();
}
