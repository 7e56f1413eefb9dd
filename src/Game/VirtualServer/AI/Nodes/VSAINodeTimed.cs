namespace Game.VirtualServer;

/// <summary>Stands for a drawn time, facing the target when the tuning says so.</summary>
public sealed class VSAINodeStand(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    private float _timer;
    private float _standTime;

    public override void Enter()
    {
        _timer = 0f;
        _standTime = Brain.Random.Range(_ai.StandMinTime, _ai.StandMaxTime);
    }

    public override void Update(float deltaTime)
    {
        if (_ai.IsLookTargetOnStand && Brain.CheckTargetExist()) Brain.LookAtTarget();
    }

    public override Result FixedUpdate(float deltaTime)
    {
        _timer += deltaTime;
        return _timer > _standTime ? Result.StandComplete : Result.Processing;
    }
}

/// <summary>Plays the taunt animation for its time.</summary>
public sealed class VSAINodeSneer(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public const int SneerAnimLayer = 3;
    private float _timer;

    public override void Enter()
    {
        _timer = 0f;
        Brain.SendPlayAnim(_ai.SneerAnim, SneerAnimLayer);
    }

    public override Result FixedUpdate(float deltaTime)
    {
        _timer += deltaTime;
        return _timer > _ai.SneerTime ? Result.SneerComplete : Result.Processing;
    }
}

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

/// <summary>A monster returns to its spawn state; other owners go straight on.</summary>
public sealed class VSAINodeResetMonster(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public override void Enter() => Brain.ResetMonsterState();
    public override Result FixedUpdate(float deltaTime) => Result.ResetMonsterOver;
}

/// <summary>Walks back to where auto fight began.</summary>
public sealed class VSAINodeGoFightPos(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public override Result FixedUpdate(float deltaTime)
    {
        if (!Brain.IsCanMove) return Result.Processing;
        if (Brain.IsCloseToDest(Brain.AutoFightOriginPos)) return Result.GoFightPosOver;
        if (!Brain.IsPathMoving) Brain.MoveTo(Brain.AutoFightOriginPos);
        return Result.Processing;
    }
}
