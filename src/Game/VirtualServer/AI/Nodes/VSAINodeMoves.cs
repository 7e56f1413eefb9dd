/*
 * Moves an owner round, away from or along with something, or over its own ground. Each node asks
 * Brain for a path and answers with a Result, which the AI's map turns into the next node. Node
 * objects are built once per AI and entered again, so a field that Enter does not reset, such as
 * the flee count or patrol index, carries over between visits. Beset, Flee and Patrol also stop
 * their path in Exit.
 */
using Game.Framework;

namespace Game.VirtualServer;

/// <summary>Walks round the target through the drawn beset points.</summary>
public sealed class VSAINodeBeset(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    /// <summary>
    /// Points not yet handed to MoveTo; drawn afresh on each entry.
    /// </summary>
    private List<System.Numerics.Vector3> _navPoints = [];

    public override void Enter() => _navPoints = Brain.GetBesetPoints(_ai.BesetMinNavPointCount, _ai.BesetMaxNavPointCount,
        _ai.BesetMinDistToTarget, _ai.BesetMaxDistToTarget, _ai.BesetPointToTargetAngle);

    public override void Update(float deltaTime)
    {
        if (_ai.IsLookTargetOnBeset && Brain.CheckTargetExist()) Brain.LookAtTarget();
    }

    public override Result FixedUpdate(float deltaTime)
    {
        if (!Brain.CheckTargetExist()) return Result.TargetLost;
        // Both tests are needed, as the list is already empty while its path is being walked. An
        // entry that draws no points completes here too.
        if (_navPoints.Count == 0 && !Brain.IsPathMoving) return Result.BesetComplete;
        if (!Brain.IsCanMove || Brain.IsPathMoving) return Result.Processing;
        if (!Brain.MoveTo(_navPoints)) return Result.MoveFailed;
        // Marks the points as handed over, so later ticks wait for the path instead of starting it
        // again.
        _navPoints.Clear();
        return Result.Processing;
    }

    public override void Exit() => Brain.ClearMove();
}

/// <summary>Runs away from the target; after its flee count every flee reports that fleeing is over.</summary>
public sealed class VSAINodeFlee(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    private bool _isDoFlee;
    /// <summary>
    /// Not reset by Enter, so it counts flees over all visits.
    /// </summary>
    private int _fleeCount;

    public override void Enter()
    {
        _isDoFlee = false;
        Brain.ClearMove();
    }

    public override Result FixedUpdate(float deltaTime)
    {
        if (!Brain.CheckTargetExist()) return Result.TargetLost;
        if (!Brain.IsCanMove) return Result.Processing;
        // Starts one flee per visit; later ticks only wait for its path to end.
        if (!_isDoFlee)
        {
            _isDoFlee = true;
            _fleeCount++;
            Brain.DoFlee(_ai.FleeMinDist, _ai.FleeMaxDist, _ai.FleePointToTargetAngle);
        }
        if (Brain.IsPathMoving) return Result.Processing;
        // With FleeCount 3, the first and second flee give FleeComplete, the third and later ones
        // FleeOver. With 0, the first already gives FleeOver.
        return _fleeCount < _ai.FleeCount ? Result.FleeComplete : Result.FleeOver;
    }

    public override void Exit() => Brain.ClearMove();
}

/// <summary>Keeps near the follow target: placed at it when far behind, strolling round it when near.</summary>
public sealed class VSAINodeFollow(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public const float FollowDist = 5.0f, ForcePlayerDist = 15.0f, ForceMonsterDist = 25.0f, AroundCD = 8.0f, AroundRange = 3.0f;
    /// <summary>
    /// Idle time near the follow target. It is kept between visits because a visit often lasts a
    /// single tick, too short to reach AroundCD.
    /// </summary>
    private float _aroundTimer;

    public override Result FixedUpdate(float deltaTime)
    {
        if (!Brain.CheckFollowTargetIsExist()) return Result.FollowOver;
        if (Brain.IsInAbnormalState || Brain.IsAnySkillLife) return Result.Processing;
        float d2 = Brain.GetSqrDistToFollowTarget();
        float limit = Brain.CheckFollowTargetIsMonster() ? ForceMonsterDist : ForcePlayerDist;
        // Compares squares to spare a root: a limit of 15 is tested as 225, one of 25 as 625.
        if (d2 > limit * limit)
        {
            Brain.ClearMove();
            Brain.ForcePositionToFollowTarget();
        }
        else if (!Brain.CheckTargetExist() && !Brain.IsPathMoving)
        {
            // Beyond 5 (25 squared) it walks up at once; nearer, it strolls only after more than 8
            // seconds of gathered idle ticks.
            if (d2 > FollowDist * FollowDist)
            {
                Brain.AroundMoveToFollowTarget(AroundRange);
                _aroundTimer = 0f;
            }
            else
            {
                _aroundTimer += deltaTime;
                if (_aroundTimer > AroundCD)
                {
                    _aroundTimer = 0f;
                    Brain.AroundMoveToFollowTarget(AroundRange);
                }
            }
        }
        // Returned even when a move has just begun, so the AI can look for an enemy while the
        // owner walks.
        return Result.FollowOver;
    }
}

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
            // Either searches the guarding area itself or only notices a target that was set
            // elsewhere.
            bool found = IsAutoFindEnemy ? Brain.FindNearestEnemy(_ai.GuardingArea, false, false) : Brain.CheckTargetExist();
            if (found) return Result.FindTarget;
        }
        // Without a range the owner stands still, yet the target check above has already run.
        if (_ai.WanderRange <= 0f) return Result.Processing;
        _timer += deltaTime;
        if (_timer > _cd)
        {
            _timer = 0f;
            RandomCD();
            Brain.AroundMoveToBornPosition(_ai.WanderRange);
        }
        return Result.Processing;
    }
}

/// <summary>Walks the patrol path in a loop; where a fight begins becomes the new born position.</summary>
public sealed class VSAINodePatrol(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    private int _pathIndex;
    private bool _isEmptyPathLogged;

    public override Result FixedUpdate(float deltaTime)
    {
        var owner = _ai.Owner;
        if (Brain.CheckTargetExist())
        {
            // VSAINodeWorldHunt measures its range from the born position, so the chase is limited
            // from where the patrol broke off.
            if (owner.Trans is { } trans) owner.SetBornPosition(trans.Position);
            return Result.FindTarget;
        }
        if (!Brain.IsCanMove) return Result.Processing;
        var path = _ai.PatrolPath;
        if (path.Count == 0)
        {
            // A patrol row without points is a data error: stand instead of reading outside the path.
            if (!_isEmptyPathLogged) KaDebug.LogError("Patrol path of entity {0} is empty.", owner.EntityID);
            _isEmptyPathLogged = true;
            return Result.Processing;
        }
        // Wrapping before the read closes the loop and also covers a path replaced by a shorter
        // one.
        if (_pathIndex >= path.Count) _pathIndex = 0;
        var dest = owner.Room?.ClientPosToServerPos(path[_pathIndex]) ?? path[_pathIndex];
        // Only the index moves on; dest stays the reached point until the next tick.
        if (Brain.IsCloseToDest(dest)) _pathIndex++;
        if (!Brain.IsPathMoving) Brain.MoveTo(dest);
        return Result.Processing;
    }

    public override void Exit() => Brain.ClearMove();
}
