/*
 * Settles which target to keep and where to search from, then leaves the search to
 * FindNearestEnemy.
 */
namespace Game.VirtualServer;

/// <summary>Watches the guarding area; a player's partner or pet takes its master's target while the master fights.</summary>
public sealed class VSAINodeGuard(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public override Result FixedUpdate(float deltaTime)
    {
        bool keepOldTarget = false, fromOrigin = false;
        var owner = _ai.Owner;
        // The type pattern covers both kinds, so a partner too needs a player as master to enter
        // this branch.
        if (owner is VSEntityPartner or VSEntityPet && owner.Master is VSEntityPlayer master)
        {
            if (!master.InfoMgr.StateMgr.IsInFightState)
            {
                Brain.SetTarget(null);
                return Result.NotFindTarget;
            }
            // An id of 0 leaves the present target alone; an id that yields no character in the
            // room clears it.
            if (master.CharAI?.Brain.GetTargetID() is int id and not 0)
                Brain.SetTarget(owner.Room?.GetEntity(id) as VSEntityCharacter);
            keepOldTarget = true;
        }
        if (owner.IsPlayer)
        {
            // Here the distance from the fight position is checked before any search, so a player
            // too far out returns first.
            if (owner.Room?.DungeonType == RuDungeonType.BottingGround)
            {
                if (Brain.IsFarAwayFightPosition(_ai.GuardingArea)) return Result.FarAwayFightPos;
                fromOrigin = true;
            }
            keepOldTarget = true;
        }
        return Brain.FindNearestEnemy(_ai.GuardingArea, keepOldTarget, fromOrigin) ? Result.FindTarget : Result.NotFindTarget;
    }
}
