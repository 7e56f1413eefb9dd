/*
 * Brings the owner within reach of its target and reports how that went. Enter stops any earlier
 * path and fixes the reach for the whole visit; each tick checks target, overlap, reach and
 * movement in that order, and Exit stops the path and drops the overlap flag.
 */
namespace Game.VirtualServer;

/// <summary>Closes in on the target until its farthest-reaching skill reaches.</summary>
public class VSAINodeHunt(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public const float FleeDist = 3.0f;
    public const float AroundDist = 2f;

    private int _farAttackRangeSkill;
    private bool _aroundState;

    public override void Enter()
    {
        Brain.ClearMove();
        _farAttackRangeSkill = Brain.GetFarAttackRangeSkill();
        Brain.AmendHuntFailed();
    }

    public override Result FixedUpdate(float deltaTime)
    {
        if (!Brain.CheckTargetExist()) return Result.TargetLost;
        if (Brain.IsSamePos())
        {
            _aroundState = true;
            Brain.AroundMoveToTarget(AroundDist);
        }
        // Reach is not tested until the around move has ended, so an overlapping owner steps aside
        // before the hunt can complete.
        if (_aroundState)
        {
            if (Brain.IsPathMoving) return Result.Processing;
            _aroundState = false;
        }
        if (Brain.IsCloseToTarget(_farAttackRangeSkill)) return Result.HuntComplete;
        if (!Brain.IsCanMove) return Result.Processing;
        if (Brain.IsPathMoving && !Brain.IsTargetFlee(FleeDist)) return Result.Processing;
        if (Brain.MoveToTarget()) return Result.Processing;
        Brain.RecordHuntFailed();
        return Result.MoveFailed;
    }

    public override void Exit()
    {
        Brain.ClearMove();
        _aroundState = false;
    }
}
