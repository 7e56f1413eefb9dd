/*
 * Each tick compares the squared distance to the follow target with limits that depend on the
 * target's kind, and then places the character, starts a stroll or leaves it alone.
 */
namespace Game.VirtualServer;

/// <summary>Keeps near the follow target: placed at it when far behind, strolling round it when near.</summary>
public sealed class VSAINodeFollow(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public const float FollowDist = 5.0f, ForcePlayerDist = 15.0f, ForceMonsterDist = 25.0f, AroundCD = 8.0f, AroundRange = 3.0f;
    private float _aroundTimer;

    public override Result FixedUpdate(float deltaTime)
    {
        if (!Brain.CheckFollowTargetIsExist()) return Result.FollowOver;
        if (Brain.IsInAbnormalState || Brain.IsAnySkillLife) return Result.Processing;
        float d2 = Brain.GetSqrDistToFollowTarget();
        float limit = Brain.CheckFollowTargetIsMonster() ? ForceMonsterDist : ForcePlayerDist;
        // Both sides are squared: a monster is followed up to 25 (625), other targets up to 15
        // (225).
        if (d2 > limit * limit)
        {
            Brain.ClearMove();
            Brain.ForcePositionToFollowTarget();
        }
        else if (!Brain.CheckTargetExist() && !Brain.IsPathMoving)
        {
            if (d2 > FollowDist * FollowDist)
            {
                Brain.AroundMoveToFollowTarget(AroundRange);
                _aroundTimer = 0f;
            }
            else
            {
                // Time counts only while near, without an enemy target and not walking.
                _aroundTimer += deltaTime;
                if (_aroundTimer > AroundCD)
                {
                    _aroundTimer = 0f;
                    Brain.AroundMoveToFollowTarget(AroundRange);
                }
            }
        }
        // Returned even while following goes well, so FollowOver does not by itself mean the
        // follow target is gone.
        return Result.FollowOver;
    }
}
