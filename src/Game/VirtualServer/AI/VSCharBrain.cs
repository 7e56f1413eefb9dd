/*
 * Keeps one character's target and the rules for taking, keeping and dropping it. Searches, hits
 * and the distance check all change it through SetTarget, which also informs a player's client.
 * CheckTargetExist is more than a query: it drops a target that is dead, in the safe state or
 * without a transform before it answers. Failed hunts are counted per target, and AmendHuntFailed
 * breaks the deadlock once there are more than two.
 */
using Engine.Mathematics;

namespace Game.VirtualServer;

/// <summary>What a character's AI knows: its target, the character it follows, and the moves, turns and casts it makes.</summary>
public partial class VSCharBrain(VSEntityCharacter owner)
{
    public const float SamplePointRange = 5f;

    private readonly VSEntityCharacter _owner = owner;
    private readonly List<int> _decisionSkills = [];
    private Vector3 _lastHuntMovePos;
    private int _huntFailedCount;
    private int _huntFailedTargetEntityId;
    /// <summary>
    /// A squared distance, filled in by UpdateLostTarget; a value below 1 means it is not computed
    /// yet.
    /// </summary>
    private float _lostTargetSqrtDist;

    public VSEntityCharacter? FollowTarget { get; set; }
    public VSEntityCharacter? Target { get; private set; }

    /// <summary>The point auto fight keeps to.</summary>
    public Vector3 AutoFightOriginPos { get; set; }

    /// <summary>The draws of arcs, ranges and combos; tests seed their own.</summary>
    public RandomStream Random { get; set; } = SharedRandom.Stream;

    private VSRoomBase? Room => _owner.Room;
    private Vector3 OwnerPos => _owner.Trans?.Position ?? _owner.BornPosition;
    /// <summary>
    /// Without a placed target this is the world origin, so distances and directions built on it
    /// mean something only after a target check.
    /// </summary>
    private Vector3 TargetPos => Target?.Trans?.Position ?? Vector3.Zero;

    /// <summary>A player's client hears of every call, also when the target stays the same.</summary>
    public void SetTarget(VSEntityCharacter? target)
    {
        Target = target;
        if (_owner is VSEntityPlayer player)
            Room?.SendPlayerConfirmTarget(player.PlayerGUID, target?.EntityID ?? 0);
    }

    public int GetTargetID() => Target?.EntityID ?? 0;

    public bool CheckTargetExist()
    {
        if (Target is null) return false;
        if (Target.Trans is null || Target.InfoMgr.IsDead || Target.IsSafeState)
        {
            SetTarget(null);
            return false;
        }
        return true;
    }

    /// <summary>
    /// Weaker than CheckTargetExist: a dead or safe target still passes, and nothing is cleared.
    /// </summary>
    public bool CheckTargetObjValid() => Target?.Trans is not null;

    public float GetSqrDistToTarget() => Vector3.DistanceSquared(OwnerPos, TargetPos);

    public float GetTargetCurrentHpPercent() => Target is null ? 0f : HpPercent(Target);

    /// <summary>
    /// On a scale of 0 to 100: 50 of 200 HP gives 25. A maximum of zero gives 0 instead of a
    /// division by it.
    /// </summary>
    public static float HpPercent(VSEntityCharacter character) =>
        character.InfoMgr.FinalData.MaxHP > 0 ? (float)(character.InfoMgr.CurHP * 100 / character.InfoMgr.FinalData.MaxHP) : 0f;

    /// <summary>
    /// Acts for players only, and drops a live target that no longer fits the room's enemy rule.
    /// </summary>
    public void ClearAllyTarget()
    {
        if (!_owner.IsPlayer || !CheckTargetExist() || Room is not { } room) return;
        if (!room.IsIncludeChar(_owner, Target!, RuTargetSelectRule.Enemy)) SetTarget(null);
    }

    public bool FindNearestEnemy(float dist, bool keepOldTarget, bool fromAutoFightOriginPos)
    {
        ClearAllyTarget();
        if (keepOldTarget && CheckTargetExist()) return true;
        Vector3 centre = fromAutoFightOriginPos ? AutoFightOriginPos : OwnerPos;
        // An empty search leaves the old target in place, so the result can be true for a target
        // that was not found by this call.
        if (Room?.FindNearestEnemy(_owner, centre, dist) is { } enemy) SetTarget(enemy);
        return CheckTargetExist();
    }

    public bool FindFaceEnemy(float dist, bool keepOldTarget)
    {
        ClearAllyTarget();
        if (keepOldTarget && CheckTargetExist()) return true;
        Vector3 forward = _owner.Trans?.Forward ?? Vector3.UnitZ;
        if (Room?.FindFaceEnemy(_owner, OwnerPos, forward, dist) is { } enemy) SetTarget(enemy);
        return CheckTargetExist();
    }

    /// <summary>The threshold comes from the guarding area once and is kept for the brain's life.</summary>
    public void UpdateLostTarget()
    {
        if (Target is null) return;
        if (Target.Trans is null)
        {
            SetTarget(null);
            return;
        }
        // The added 10 keeps the stored value above 1, so this runs once. An area of 10 gives 110,
        // which loses the target beyond about 10.5 units.
        if (_lostTargetSqrtDist < 1f)
        {
            float area = _owner.CharAI?.GuardingArea ?? 0f;
            _lostTargetSqrtDist = area * area + 10f;
        }
        if (GetSqrDistToTarget() > _lostTargetSqrtDist) SetTarget(null);
    }

    public void OnHit(int targetEntityId) => TakeAttacker(targetEntityId);
    public void OnBeHurt(int sourceEntityId) => TakeAttacker(sourceEntityId);
    public void OnAbnormalState(int sourceEntityId, RuCharState state) => TakeAttacker(sourceEntityId);

    // A valid target is never replaced by whoever hits next.
    private void TakeAttacker(int entityId)
    {
        if (Room?.GetEntity(entityId) is not VSEntityCharacter other || other.EntityType == RuEntityType.God) return;
        // Must precede the check below: a player's target that is no longer an enemy is dropped
        // here, which lets the attacker take its place.
        ClearAllyTarget();
        if (!CheckTargetExist()) SetTarget(other);
    }

    public void RecordHuntFailed()
    {
        if (Target is null || !(_owner is VSEntityMonster || _owner.IsPlayer)) return;
        // Only failures against the same target add up: failing on A, A and then B leaves a count
        // of 1 for B.
        if (Target.EntityID == _huntFailedTargetEntityId) _huntFailedCount++;
        else
        {
            _huntFailedCount = 1;
            _huntFailedTargetEntityId = Target.EntityID;
        }
    }

    public void AmendHuntFailed()
    {
        // Two failures are tolerated and the third acts. The count is then zeroed, so three more
        // are needed before it acts again.
        if (Target is null || Target.EntityID != _huntFailedTargetEntityId || _huntFailedCount <= 2) return;
        _huntFailedCount = 0;
        if (_owner is VSEntityMonster) ResetMonsterState();
        else if (_owner.IsPlayer)
        {
            ForceLookTarget();
            DoDodgeSkill();
        }
    }

    public void ResetMonsterState() => _owner.OnResetMonster();

    /// <summary>The follow target, <see cref="AutoFightOriginPos"/> and the lost-target distance outlive a reset.</summary>
    public void Reset(bool resetTarget)
    {
        _lastHuntMovePos = Vector3.Zero;
        _decisionSkills.Clear();
        _huntFailedCount = 0;
        _huntFailedTargetEntityId = 0;
        // Going through SetTarget also sends a player's client the id 0.
        if (resetTarget) SetTarget(null);
    }
}
