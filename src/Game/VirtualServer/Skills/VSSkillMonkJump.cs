/*
 * Picks a target at deploy, then lets two timers run the rest: the first starts the jump, the
 * second runs the action branch. The target's position and body radius are stored at deploy, so
 * the leap heads for where the enemy stood then. Without a target the owner jumps straight ahead
 * for the full search distance.
 */
namespace Game.VirtualServer;

/// <summary>The monk's leap: it jumps at the farthest enemy of its sector, landing short by its body, then strikes.</summary>
[VSSkillPortal((int)RuSkillScriptType.MonkJump)]
public sealed class VSSkillMonkJump : VSSpecialSkill
{
    private const float FindHeight = 2f;

    private float _findAngle, _findDistance, _chargeTime, _chance;
    private int _action, _runeId;
    private bool _confirmTarget;
    private KaOnceTimer _jumpTimer = null!, _attackTimer = null!;
    private bool _isFindTarget;
    private Vector3 _targetPos;
    private float _targetBodyRadius;

    protected override int ParamCount => 9;

    protected override void Prepare(List<float> values)
    {
        (_findAngle, _findDistance, _chargeTime) = (values[0], values[1], values[3]);
        (_action, _runeId, _chance, _confirmTarget) = ((int)values[5], (int)values[6], values[7], values[8] != 0f);
        _jumpTimer = new KaOnceTimer(values[2]);
        // Counted from deploy, not from the jump: with values 0.2, 0.5 and 0.1 the jump starts at
        // 0.2 and the strike comes at 0.8.
        _attackTimer = new KaOnceTimer(values[2] + values[3] + values[4]);
    }

    protected override void OnDeploy()
    {
        _jumpTimer.Reset();
        _attackTimer.Reset();
        _isFindTarget = false;
        if (Owner.Trans is not { } trans || Owner.Room is not { } room) return;
        var sector = new VSSkillShapeSector(trans, Vector3.Zero, _findDistance, _findAngle, FindHeight);
        // Starts below zero so that even an enemy at distance 0 is accepted. Squared distances
        // suffice for comparing, and on a tie the earlier enemy stays.
        float farthest = -1f;
        foreach (var enemy in room.SkillFindChar(Owner, RuTargetSelectRule.Enemy, -1, sector, _confirmTarget, false) ?? [])
        {
            float distance = Vector3.DistanceSquared(enemy.Trans!.Position, trans.Position);
            if (distance <= farthest) continue;
            (farthest, _isFindTarget, _targetPos, _targetBodyRadius) = (distance, true, enemy.Trans.Position, enemy.InfoMgr.BodyRadius);
        }
        // The chance is a percentage, so 30 rolls at 0.3. The roll does not depend on a target
        // having been found.
        if (RuneID == _runeId && room.Rolls.Roll(_chance / 100f)) ReduceCD(Data.CD);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (_jumpTimer.Update(deltaTime) && Owner.Trans is { } trans)
        {
            if (_isFindTarget)
            {
                var toTarget = _targetPos - trans.Position;
                float distance = toTarget.Length();
                Owner.MoveMgr.ForceSetRotate(toTarget);
                // Distance 5 with body radius 1 gives a jump of 4; a distance within the radius is
                // jumped in full, so the length never turns negative.
                Owner.MoveMgr.Jump(toTarget, distance > _targetBodyRadius ? distance - _targetBodyRadius : distance, _chargeTime);
            }
            else Owner.MoveMgr.Jump(trans.Forward, _findDistance, _chargeTime);
        }
        if (_attackTimer.Update(deltaTime)) OnAction(_action);
    }

    protected override void OnForbid() => Owner.MoveMgr.StopJump();
}
