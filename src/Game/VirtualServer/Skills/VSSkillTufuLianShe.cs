/*
 * Runs a wind-up timer, then adds marks at random offsets on a repeat timer while aging the ones
 * already laid. A mark whose age passes the delay strikes a circle once and plays its effect.
 * Deploy resets both timers and empties the list, so marks do not carry over between casts.
 */
using Game.Framework.Utils;

namespace Game.VirtualServer;

/// <summary>The rain of marks: after a wind-up it lays marks in front of the caster, each exploding its delay after being laid.</summary>
[VSSkillPortal((int)RuSkillScriptType.TufuLianShe)]
public sealed class VSSkillTufuLianShe : VSSpecialSkill
{
    private const float EffectLife = 3f, AttackHeight = 2f;

    /// <summary>One mark, at an offset in the caster's space; it follows the caster until it explodes.</summary>
    public sealed class Wrapper(Vector3 offset)
    {
        /// <summary>
        /// True once the mark has exploded, which keeps it from striking again.
        /// </summary>
        public bool IsActive { get; set; }
        public float Timer { get; set; }
        public Vector3 Offset { get; } = offset;
    }

    private float _findRadius, _delay, _attackRadius;
    private int _markEffectId, _action, _attackEffectId, _maxCount;
    private KaForeverTimer _qianyaoTimer = null!;
    private KaRepeatTimer _repeatTimer = null!;
    /// <summary>
    /// Exploded marks stay listed until the next deploy, so _maxCount limits the marks laid per
    /// cast, not those still waiting.
    /// </summary>
    private readonly List<Wrapper> _marks = new();

    protected override int ParamCount => 9;

    public IReadOnlyList<Wrapper> Marks => _marks;

    protected override void Prepare(List<float> values)
    {
        (_findRadius, _markEffectId, _delay, _attackRadius) = (values[1], (int)values[3], values[4], values[5]);
        (_action, _attackEffectId, _maxCount) = ((int)values[6], (int)values[7], (int)values[8]);
        _qianyaoTimer = new KaForeverTimer(values[0]);
        _repeatTimer = new KaRepeatTimer(0f, values[2]);
    }

    protected override void OnDeploy()
    {
        _qianyaoTimer.Reset();
        _repeatTimer.Reset();
        _marks.Clear();
    }

    protected override void OnUpdate(float deltaTime)
    {
        // While the owner has no transform or room, marks neither appear nor age.
        if (!_qianyaoTimer.Update(deltaTime) || Owner.Trans is not { } trans || Owner.Room is not { } room) return;
        if (_repeatTimer.Update(deltaTime) && _marks.Count < _maxCount)
        {
            var offset = KaMath.GetRandomSemicirclePos(_findRadius);
            room.SendPlayPublicParticleMsg(Owner.EntityID, _markEffectId, EffectLife, trans.TransformPoint(offset), trans.EulerAngles);
            _marks.Add(new Wrapper(offset));
        }
        foreach (var mark in _marks)
        {
            if (mark.IsActive) continue;
            // A mark laid in this same update already ages by this step.
            mark.Timer += deltaTime;
            if (mark.Timer <= _delay) continue;
            mark.IsActive = true;
            // The offset goes through the caster's current transform, so the blast lands relative
            // to where the caster stands now, while the mark's effect was sent with the position
            // at laying.
            StrikeEnemiesIn(new VSSkillShapeCircle(trans, mark.Offset, _attackRadius, AttackHeight), _action);
            room.SendPlayPublicParticleMsg(Owner.EntityID, _attackEffectId, EffectLife, trans.TransformPoint(mark.Offset), trans.EulerAngles);
        }
    }
}
