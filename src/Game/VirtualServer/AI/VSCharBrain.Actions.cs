/*
 * Turns the brain's choices into orders for the owner's move and skill managers: walks, turns,
 * charges, dodges and casts. Destinations derive from the target, the follow target or the born
 * position, and random ones are drawn through the room. Directions are flattened to the ground
 * plane, while the squared range tests also count height. MoveToTarget records the spot that
 * IsTargetFlee later measures from. MakeDecisionSkills fills a queue of skill ids, which
 * GetFirstDecisionSkill then hands out one at a time.
 */
using Engine.Mathematics;
using Game.Framework.Utils;

namespace Game.VirtualServer;

public partial class VSCharBrain
{
    public const string ChargeAnim = "tuci_short";
    public const int ChargeAnimLayer = 3;

    public bool CheckFollowTargetIsExist() => FollowTarget?.Trans is not null;
    public bool CheckFollowTargetIsMonster() => CheckFollowTargetIsExist() && FollowTarget!.EntityType == RuEntityType.Monster;
    /// <summary>
    /// Without a placed follow target the owner's own position stands in, so the result is 0, the
    /// same as standing on it.
    /// </summary>
    public float GetSqrDistToFollowTarget() => Vector3.DistanceSquared(OwnerPos, FollowTarget?.Trans?.Position ?? OwnerPos);

    public void ForcePositionToFollowTarget()
    {
        if (FollowTarget?.Trans is { } trans) _owner.MoveMgr.ForceSetPosition(trans.Position);
    }

    public bool AroundMoveToFollowTarget(float around) =>
        FollowTarget?.Trans is { } trans && MoveTo(AroundPoint(trans.Position, around));

    public bool MoveToFollowTarget() => FollowTarget?.Trans is { } trans && MoveTo(trans.Position);

    public bool MoveTo(IReadOnlyList<Vector3> points) => _owner.MoveMgr.MoveTo(points);
    public bool MoveTo(Vector3 point) => _owner.MoveMgr.MoveTo(point);

    /// <summary>
    /// The position is stored before the move because IsTargetFlee compares against it: with a dist
    /// of 3, the target counts as fleeing once it is more than 3 units from this spot.
    /// </summary>
    public bool MoveToTarget()
    {
        _lastHuntMovePos = TargetPos;
        return MoveTo(_lastHuntMovePos);
    }

    /// <summary>
    /// Leaves _lastHuntMovePos alone, so IsTargetFlee goes on measuring from the last direct move.
    /// </summary>
    public bool AroundMoveToTarget(float around) => MoveTo(AroundPoint(TargetPos, around));
    public bool AroundMoveToBornPosition(float around) => MoveTo(AroundPoint(_owner.BornPosition, around));

    /// <summary>
    /// Only a missing room makes this return the centre itself.
    /// </summary>
    private Vector3 AroundPoint(Vector3 centre, float around) => Room?.FindRandomNavPos(centre, around) ?? centre;

    public bool IsPathMoving => _owner.MoveMgr.IsPathMoving;
    public bool IsCanMove => _owner.InfoMgr.IsCanMove;
    public bool IsCanRotate => _owner.InfoMgr.IsCanRotate;
    public bool IsInAbnormalState => _owner.InfoMgr.IsInAbnormalState;
    public void ClearMove() => _owner.MoveMgr.ClearMove();

    /// <summary>
    /// The owner's body radius is the tolerance: a radius of 0.5 accepts squared distances below
    /// 0.25.
    /// </summary>
    public bool IsCloseToDest(Vector3 point)
    {
        float r = _owner.InfoMgr.BodyRadius;
        return Vector3.DistanceSquared(OwnerPos, point) < r * r;
    }

    public bool IsCloseToTarget(int skillID)
    {
        // Distances run from centre to centre, so the target's radius extends the reach: range 3
        // and radius 0.5 give 3.5, and a squared distance below 12.25 is close enough.
        float reach = _owner.SkillMgr.GetSkillMaxAttackRange(skillID) + (Target?.InfoMgr.BodyRadius ?? 0f);
        return GetSqrDistToTarget() < reach * reach;
    }

    /// <summary>
    /// Height is ignored, so a target straight above also counts as the same spot; from there no
    /// horizontal direction to it exists.
    /// </summary>
    public bool IsSamePos() => Flat(TargetPos - OwnerPos).Length() < 0.00001f;
    public bool IsTargetFlee(float dist) => Vector3.DistanceSquared(TargetPos, _lastHuntMovePos) > dist * dist;
    public bool IsFarAwayFightPosition(float range) => Vector3.DistanceSquared(OwnerPos, AutoFightOriginPos) > range * range;
    public bool IsFarAwayBornPosition(float range) => Vector3.DistanceSquared(OwnerPos, _owner.BornPosition) > range * range;

    /// <summary>A point <paramref name="distance"/> beyond <paramref name="self"/>, away from the target, inside the arc.</summary>
    public static Vector3 GetRandomArcPosition(RandomStream random, Vector3 self, Vector3 target, float angleLimit, float distance) =>
        self + ArcDirection(random, self - target, angleLimit) * distance;

    /// <summary>A point at <paramref name="distance"/> from the target on the side of <paramref name="self"/>, inside the arc.</summary>
    public static Vector3 GetRandomArcPositionAround(RandomStream random, Vector3 self, Vector3 target, float angleLimit, float distance) =>
        target + ArcDirection(random, self - target, angleLimit) * distance;

    /// <summary>
    /// Gives a unit direction from the target towards self, turned about the vertical axis by up to
    /// half the limit to either side: a limit of 60 draws between -30 and +30 degrees.
    /// </summary>
    private static Vector3 ArcDirection(RandomStream random, Vector3 offset, float angleLimit)
    {
        Vector3 d = Flat(offset);
        // A zero offset cannot be normalized; returning zero makes the callers yield their base
        // point, self or target, unchanged.
        if (d.LengthSquared() < 1e-10f) return Vector3.Zero;
        float a = random.Range(-angleLimit * 0.5f, angleLimit * 0.5f) * MathF.PI / 180f;
        return Vector3.Transform(Vector3.Normalize(d), Quaternion.CreateFromAxisAngle(Vector3.UnitY, a));
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>
    /// Replaces the list's points (a node that besets again reuses its list) with points that walk round the target,
    /// each in the arc on the side of the one before; a failed sample ends the list.
    /// </summary>
    public void FillBesetPoints(List<Vector3> points, int minNavPointCount, int maxNavPointCount, float minDistToTarget,
        float maxDistToTarget, float pointToTargetAngle)
    {
        // Cleared before the checks, so a missing target or room leaves an empty list and not the
        // previous walk.
        points.Clear();
        if (!CheckTargetExist() || Room is not { } room) return;
        // Sized for the longest walk at once, so a later, longer draw does not grow the list mid-fight.
        points.EnsureCapacity(Math.Max(0, maxNavPointCount));
        int n = Random.Range(minNavPointCount, maxNavPointCount);
        Vector3 basePos = OwnerPos;
        for (int i = 0; i < n; i++)
        {
            float distance = Random.Range(minDistToTarget, maxDistToTarget);
            Vector3 p = GetRandomArcPositionAround(Random, basePos, TargetPos, pointToTargetAngle, distance);
            if (!room.SamplePosition(p, out var hit, SamplePointRange)) break;
            points.Add(hit.Position);
            // The next arc opens from the point just added, not from the owner; this is what
            // carries the walk round the target.
            basePos = hit.Position;
        }
    }

    /// <summary>A refused move is left to the flee node, which takes it for a finished flee.</summary>
    public void DoFlee(float fleeMinDist, float fleeMaxDist, float pointToTargetAngle)
    {
        if (Room is not { } room) return;
        float distance = Random.Range(fleeMinDist, fleeMaxDist);
        Vector3 p = GetRandomArcPosition(Random, OwnerPos, TargetPos, pointToTargetAngle, distance);
        // If no point near the far end can be sampled, the flee falls back to a random one round
        // the owner, drawn with the mean distance: 4 and 8 give 6. That draw takes no account of
        // where the target is.
        p = room.SamplePosition(p, out var hit, SamplePointRange) ? hit.Position
            : room.FindRandomNavPos(OwnerPos, (fleeMinDist + fleeMaxDist) * 0.5f);
        MoveTo(p);
    }

    public bool DoCharge(float chargeMinRange, float chargeSpeed)
    {
        // The gap is measured to the target's edge: centres 10 apart with a radius of 1 leave 9 to
        // cover, which at speed 30 takes 0.3 seconds.
        float dist = Flat(TargetPos - OwnerPos).Length() - (Target?.InfoMgr.BodyRadius ?? 0f);
        // The speed test must come before the division below. The negated comparison also refuses
        // a gap that is NaN.
        if (!(chargeMinRange < dist) || chargeSpeed <= 0f) return false;
        SendPlayAnim(ChargeAnim, ChargeAnimLayer);
        // The charge follows the owner's current forward, not the line to the target, so a caller
        // has to finish turning first.
        _owner.MoveMgr.Charge(Flat(_owner.Trans?.Forward ?? Vector3.UnitZ), dist, dist / chargeSpeed);
        return true;
    }

    public bool IsCharge => _owner.MoveMgr.IsCharge;

    public void LookAtTarget()
    {
        if (IsCanRotate) _owner.MoveMgr.LookAtTarget(Target);
    }

    public void LookAtDir()
    {
        if (IsCanRotate) _owner.MoveMgr.LookAtDir(Flat(TargetPos - OwnerPos));
    }

    /// <summary>
    /// Skips the IsCanRotate test that LookAtTarget and LookAtDir make, so the turn is ordered even
    /// while rotation is barred.
    /// </summary>
    public void ForceLookTarget() => _owner.MoveMgr.ForceSetRotate(Flat(TargetPos - OwnerPos));

    /// <summary>
    /// Standing on the target, or having a forward with no horizontal part, counts as facing, so a
    /// state that waits for this cannot hang on an undefined angle.
    /// </summary>
    public bool IsFaceToTarget(float angle)
    {
        Vector3 v = Flat(TargetPos - OwnerPos);
        if (v.LengthSquared() < 1e-10f) return true;
        Vector3 forward = Flat(_owner.Trans?.Forward ?? Vector3.UnitZ);
        if (forward.LengthSquared() < 1e-10f) return true;
        float cos = Vector3.Dot(Vector3.Normalize(forward), Vector3.Normalize(v));
        // Rounding can push the dot product slightly past 1, where Acos gives NaN and the
        // comparison would fail although the owner faces the target exactly.
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * 180f / MathF.PI < angle;
    }

    public void MakeDecisionSkills()
    {
        _decisionSkills.Clear();
        if (!CheckTargetExist()) return;
        int skillId = _owner.SkillMgr.MakeDecisionSkill(GetSqrDistToTarget(), Target!.InfoMgr.BodyRadius);
        // An id below 1 means no skill was chosen, and the queue stays empty.
        if (skillId < 1) return;
        _decisionSkills.Add(skillId);
        // ComboChance is in percent, so 25 is passed as 0.25. On success the combo's ids queue up
        // behind the chosen skill.
        if (_owner.SkillMgr.GetSkill(skillId)?.Data is { } row && KaRandom.Chance(row.ComboChance / 100f))
            _decisionSkills.AddRange(row.ComboAttackList);
    }

    /// <summary>
    /// Only peeks at the head of the queue; the skill stays there for GetFirstDecisionSkill.
    /// </summary>
    public bool CheckFirstIsGeneralSkill() =>
        _decisionSkills.Count > 0 && _owner.SkillMgr.GetSkill(_decisionSkills[0])?.Data is { IsGeneralAttack: true };

    /// <summary>
    /// Removes what it returns, so each call moves on to the next queued skill; 0 signals an empty
    /// queue.
    /// </summary>
    public int GetFirstDecisionSkill()
    {
        if (_decisionSkills.Count == 0) return 0;
        int id = _decisionSkills[0];
        _decisionSkills.RemoveAt(0);
        return id;
    }

    public void ClearAllDecisionSkills() => _decisionSkills.Clear();
    public bool IsCanAttack(bool isGeneralSkill) => _owner.InfoMgr.IsCanAttack(isGeneralSkill);
    public void TryAttack(int skillId) => _owner.SkillMgr.TryDo(skillId);
    public void AttackTarget(int skillId) => _owner.SkillMgr.DoSkill(skillId);
    public bool DoDodgeSkill() => _owner.SkillMgr.DoDodgeSkillByAI();
    public bool IsAnySkillLife => _owner.SkillMgr.IsAnySkillLife;
    public bool IsAnySkillCanUse => _owner.SkillMgr.IsAnySkillCanUseByAI();
    public int GetFarAttackRangeSkill() => _owner.SkillMgr.GetFarAttackRangeSkill();

    public void SendPlayAnim(string anim, int layer) => Room?.SendPlayAnimMsg(_owner.EntityID, anim, layer, (int)RuWrapMode.Once);
}
