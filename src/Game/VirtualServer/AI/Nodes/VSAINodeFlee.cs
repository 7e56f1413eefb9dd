/*
 * Starts one flee per Enter, waits for its path to end, then reports whether the flee count is
 * used up.
 */
namespace Game.VirtualServer;

/// <summary>Runs away from the target; after its flee count every flee reports that fleeing is over.</summary>
public sealed class VSAINodeFlee(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    private bool _isDoFlee;
    /// <summary>
    /// Not reset by Enter, so it adds up over the node's life: with a FleeCount of 3, the first two
    /// flees return FleeComplete, the third and later ones FleeOver.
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
        if (!_isDoFlee)
        {
            _isDoFlee = true;
            _fleeCount++;
            Brain.DoFlee(_ai.FleeMinDist, _ai.FleeMaxDist, _ai.FleePointToTargetAngle);
        }
        if (Brain.IsPathMoving) return Result.Processing;
        return _fleeCount < _ai.FleeCount ? Result.FleeComplete : Result.FleeOver;
    }

    public override void Exit() => Brain.ClearMove();
}
