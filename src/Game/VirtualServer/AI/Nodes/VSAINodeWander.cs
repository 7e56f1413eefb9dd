/*
 * Strolls near the born position each time a drawn pause runs out, and leaves with FindTarget once
 * there is an enemy, unless it may only wander. Entry and every stroll draw a new pause.
 */
namespace Game.VirtualServer;

/// <summary>Wanders round the born position between drawn pauses.</summary>
public sealed class VSAINodeWander(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    private float _cd;
    private float _timer;

    public bool IsAutoFindEnemy { get; set; }
    public bool IsOnlyWander { get; set; }

    public void RandomCD() => _cd = Brain.Random.Range(_ai.WanderMinCD, _ai.WanderMaxCD);

    public override void Enter()
    {
        _timer = 0f;
        RandomCD();
    }

    public override Result FixedUpdate(float deltaTime)
    {
        if (!IsOnlyWander)
        {
            bool found = IsAutoFindEnemy ? Brain.FindNearestEnemy(_ai.GuardingArea, false, false) : Brain.CheckTargetExist();
            if (found) return Result.FindTarget;
        }
        if (_ai.WanderRange <= 0f) return Result.Processing;
        _timer += deltaTime;
        // The pause runs from the start of the last stroll, not its end, since path movement is
        // not checked.
        if (_timer > _cd)
        {
            _timer = 0f;
            RandomCD();
            Brain.AroundMoveToBornPosition(_ai.WanderRange);
        }
        return Result.Processing;
    }
}
