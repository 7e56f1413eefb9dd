/*
 * Holds the steps that bring a character to its target and let it strike: closing in, turning to
 * face it and casting. Each reports through its FixedUpdate result when its part is done or the
 * target is gone. The hunting node keeps state between ticks, which Enter and Exit prepare and
 * clear; the world variant only puts a distance check in front of it.
 */
using Game.Config;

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
        // Chosen once per hunt, so every range check until Exit measures against the same skill.
        _farAttackRangeSkill = Brain.GetFarAttackRangeSkill();
        Brain.AmendHuntFailed();
    }

    public override Result FixedUpdate(float deltaTime)
    {
        if (!Brain.CheckTargetExist()) return Result.TargetLost;
        // Standing on the same spot starts a sidestep around the target. While that path runs, the
        // range check below is not reached, so the hunt cannot complete halfway through it; if no
        // path started, the flag drops again in this same tick.
        if (Brain.IsSamePos())
        {
            _aroundState = true;
            Brain.AroundMoveToTarget(AroundDist);
        }
        if (_aroundState)
        {
            if (Brain.IsPathMoving) return Result.Processing;
            _aroundState = false;
        }
        if (Brain.IsCloseToTarget(_farAttackRangeSkill)) return Result.HuntComplete;
        if (!Brain.IsCanMove) return Result.Processing;
        // A running path is kept unless the target flees by the FleeDist test; only then is a new
        // path requested while still moving.
        if (Brain.IsPathMoving && !Brain.IsTargetFlee(FleeDist)) return Result.Processing;
        if (Brain.MoveToTarget()) return Result.Processing;
        Brain.RecordHuntFailed();
        return Result.MoveFailed;
    }

    public override void Exit()
    {
        Brain.ClearMove();
        // Keeps a sidestep cut short by leaving the node from carrying over into the next hunt.
        _aroundState = false;
    }
}

/// <summary>A hunt that gives up beyond the world range from the born position.</summary>
public sealed class VSAINodeWorldHunt(VSAINodeType nodeType, VSCharAI ai) : VSAINodeHunt(nodeType, ai)
{
    /// <summary>
    /// The range is tested first, so the hunt is given up even when the target is lost or already
    /// within reach.
    /// </summary>
    public override Result FixedUpdate(float deltaTime) =>
        Brain.IsFarAwayBornPosition(_ai.WorldRange) ? Result.FarAwayBornPos : base.FixedUpdate(deltaTime);
}

/// <summary>Turns until the target is in front.</summary>
public sealed class VSAINodeLook(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public const float LookAngle = 15.0f;

    public override void Update(float deltaTime)
    {
        if (Brain.CheckTargetExist()) Brain.LookAtDir();
    }

    /// <summary>
    /// Only judges the facing; the turning itself happens in Update, so both must run for the node
    /// to finish.
    /// </summary>
    public override Result FixedUpdate(float deltaTime)
    {
        if (!Brain.CheckTargetExist()) return Result.TargetLost;
        return Brain.IsFaceToTarget(LookAngle) ? Result.LookComplete : Result.Processing;
    }
}

/// <summary>Casts the decided skill and its combo one after another, each once the one before has ended.</summary>
public sealed class VSAINodeAttack(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public const float DodgeSqrDist = 1f;
    private int _skillId;

    public override void Enter() => Brain.MakeDecisionSkills();

    public override Result FixedUpdate(float deltaTime)
    {
        // Nothing is fetched while attacking is barred or a skill is still live, which makes the
        // combo run in sequence.
        if (!Brain.IsCanAttack(Brain.CheckFirstIsGeneralSkill()) || Brain.IsAnySkillLife) return Result.Processing;
        _skillId = Brain.GetFirstDecisionSkill();
        if (_skillId == 0) return Result.AttackComplete;
        var owner = _ai.Owner;
        if (owner.Room?.DungeonType == RuDungeonType.ArenaOutline && Brain.CheckTargetObjValid()
            && !owner.InfoMgr.CheckInState(RuFeatureType.GoodPolymorph) && Brain.GetSqrDistToTarget() < DodgeSqrDist
            && Brain.DoDodgeSkill())
            return Result.AttackComplete;
        Brain.TryAttack(_skillId);
        Brain.AttackTarget(_skillId);
        return Result.Processing;
    }

    public override void Exit() => Brain.ClearAllDecisionSkills();
}
