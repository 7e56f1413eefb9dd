/*
 * Decides when the branches of a skill's trigger tree run and for which target. GroupTrigger holds
 * the children and passes Trigger and Reset down in the order they were added; the other groups
 * derive from it and call base.Trigger only when their timer, count, stage or condition allows.
 * ShapeGroupTrigger also sets the skill's shared Target around each pass, which is how leaves at
 * any depth below it learn whom to act on. Timers and counters keep their state between calls, so
 * the tree needs a Reset before it is used for a fresh run.
 */
using System.Numerics;
using Game.Config;
using Game.Framework;
using static Game.Level.RuXmlSkill;

namespace Game.VirtualServer;

// The inner nodes of the trees: each decides when, and for a shape on whom, its children run.
public abstract partial class VSSkillBase
{
    /// <summary>A find-enemy condition's shapes reach 2 up and down.</summary>
    private const float FindEnemyHeight = 2f;

    /// <summary>
    /// Common base of groups and leaves. Caster, Target and Room are looked up in the skill on each
    /// access and must not be cached in a node, since Target changes while the tree is running.
    /// </summary>
    public abstract class BaseTrigger(VSSkillBase skill, int id, int depend)
    {
        protected readonly VSSkillBase _skill = skill;

        public int ID { get; } = id;
        public int Depend { get; } = depend;

        protected VSEntityCharacter Caster => _skill.Owner;
        protected VSEntityCharacter? Target => _skill.Target;
        protected VSRoomBase? Room => _skill.Owner.Room;

        /// <summary>
        /// Does nothing by default, which suits nodes without run state. A node that keeps a timer
        /// or counter overrides it, and a group that does so must still call base.Reset to reach
        /// its children.
        /// </summary>
        public virtual void Reset() { }
        public abstract void Trigger(float deltaTime);
    }

    public class GroupTrigger(VSSkillBase skill, int id, int depend) : BaseTrigger(skill, id, depend)
    {
        private readonly List<BaseTrigger> _groupTriggers = new();

        public IReadOnlyList<BaseTrigger> Children => _groupTriggers;

        /// <summary>
        /// Add children before the tree runs: changing the list while Trigger or Reset loops over
        /// it makes the foreach throw.
        /// </summary>
        public void AddSubTrigger(BaseTrigger trigger) => _groupTriggers.Add(trigger);

        /// <summary>
        /// Reaches all children, including those below a gate that is closed at the moment.
        /// </summary>
        public override void Reset()
        {
            foreach (var child in _groupTriggers) child.Reset();
        }

        public override void Trigger(float deltaTime)
        {
            foreach (var child in _groupTriggers) child.Trigger(deltaTime);
        }

        /// <summary>On the callback root: runs the top-level callback groups of the type and action, with no time passing.</summary>
        public void TriggerCallback(RuSkillCallbackType type, int action)
        {
            foreach (var child in _groupTriggers)
                if (child is CallbackGroupTrigger callback && callback.CallbackType == type && callback.Action == action)
                    callback.Trigger(0f);
        }
    }

    /// <summary>
    /// The type and action are compared only in TriggerCallback, which looks at direct children of
    /// the group it is called on. Reached through an ordinary Trigger, this group runs its children
    /// without any test.
    /// </summary>
    public sealed class CallbackGroupTrigger(VSSkillBase skill, CallbackGroupTriggerWrapper w) : GroupTrigger(skill, w.Id, w.Depend)
    {
        public RuSkillCallbackType CallbackType { get; } = w.CallbackType;
        public int Action { get; } = w.Action;
    }

    /// <summary>A group that runs its children on the steps its timer reports.</summary>
    public abstract class SteppedGroupTrigger(VSSkillBase skill, int id, int depend) : GroupTrigger(skill, id, depend)
    {
        /// <summary>
        /// Advances the timer and tells whether the children run now. It changes state, so it may
        /// be called only once per Trigger.
        /// </summary>
        protected abstract bool Step(float deltaTime);
        protected abstract void ResetTimer();

        public override void Reset()
        {
            base.Reset();
            ResetTimer();
        }

        /// <summary>
        /// The children receive the frame's deltaTime, not the timer's interval: with frames of
        /// 0.05 and a timer that reports every 0.5, they are given 0.05.
        /// </summary>
        public override void Trigger(float deltaTime)
        {
            if (Step(deltaTime)) base.Trigger(deltaTime);
        }
    }

    /// <summary>
    /// The timer comes ready-made from the caller, so its kind is chosen there. Each node needs its
    /// own instance, because Step advances it and ResetTimer rewinds it.
    /// </summary>
    public sealed class TimerGroupTrigger(VSSkillBase skill, TimerGroupTriggerWrapper w, KaTimer timer)
        : SteppedGroupTrigger(skill, w.Id, w.Depend)
    {
        private readonly KaTimer _timer = timer;
        protected override bool Step(float deltaTime) => _timer.Update(deltaTime);
        protected override void ResetTimer() => _timer.Reset();
    }

    public sealed class OldTimerGroupTrigger(VSSkillBase skill, OldTimerGroupTriggerWrapper w)
        : SteppedGroupTrigger(skill, w.Id, w.Depend)
    {
        private readonly KaOldTimer _timer = new(w.TimeValue, w.TimeMode);
        protected override bool Step(float deltaTime) => _timer.Update(deltaTime);
        protected override void ResetTimer() => _timer.Reset();
    }

    public sealed class OldClampTimerGroupTrigger(VSSkillBase skill, OldClampTimerGroupTriggerWrapper w)
        : SteppedGroupTrigger(skill, w.Id, w.Depend)
    {
        private readonly KaClampTimer _timer = new(w.DelayTimeValue, w.DurationTimeValue);
        protected override bool Step(float deltaTime) => _timer.Update(deltaTime);
        protected override void ResetTimer() => _timer.Reset();
    }

    public sealed class AttackStageGroupTrigger(VSSkillBase skill, AttackStageGroupTriggerWrapper w) : GroupTrigger(skill, w.Id, w.Depend)
    {
        private readonly int _attackStage = w.AttackStage;

        public override void Trigger(float deltaTime)
        {
            // Compared on every run, so the group follows the skill's current attack index. While
            // the index differs, nested timers get no Trigger and stand still.
            if (_attackStage == _skill.AttackIndex) base.Trigger(deltaTime);
        }
    }

    public sealed class CountGroupTrigger(VSSkillBase skill, CountGroupTriggerWrapper w) : GroupTrigger(skill, w.Id, w.Depend)
    {
        private readonly int _maxCount = w.MaxCount;
        private int _curCount;

        public override void Reset()
        {
            base.Reset();
            _curCount = 0;
        }

        public override void Trigger(float deltaTime)
        {
            // With a maximum of 3 the first three runs pass and the fourth stops here; a maximum
            // of 0 or less never runs the children. A pass is used up even if a nested condition
            // then blocks everything below.
            if (_curCount >= _maxCount) return;
            // Counted before the children run, so a Reset made by one of them leaves the count at
            // 0 and is not followed by an increment.
            _curCount++;
            base.Trigger(deltaTime);
        }
    }

    /// <summary>Runs its children once per character that the room selects inside its shape, with that character as the target.</summary>
    public sealed class ShapeGroupTrigger : GroupTrigger
    {
        /// <summary>
        /// Built once, on the transform the caster has at construction. It is null when the caster
        /// has none then or the wrapper is of no listed kind, and the group then never runs its
        /// children.
        /// </summary>
        private readonly VSSkillShape? _skillShape;
        private readonly RuTargetSelectRule _selectRule;
        private readonly int _selectMaxCount;
        private readonly bool _isConfirmTarget;

        public ShapeGroupTrigger(VSSkillBase skill, ShapeGroupTriggerWrapper w) : base(skill, w.Id, w.Depend)
        {
            (_selectRule, _selectMaxCount, _isConfirmTarget) = (w.SelectRule, w.SelectMaxCount, w.IsConfirmTarget);
            // Only a warning: the node is still built and passes the 0 on to the room's search.
            if (_selectMaxCount == 0) KaDebug.LogWarning("Skill {0} ShapeGroupTrigger selectMaxCount is zero.", skill.MainSkillID);
            _skillShape = w switch
            {
                CircleShapeGroupTriggerWrapper c => CreateCircleShape(c.Offset, c.Radius, c.OffsetHeight),
                RectShapeGroupTriggerWrapper r => CreateRectShape(r.Offset, r.Length, r.Width, r.OffsetHeight),
                SectorShapeGroupTriggerWrapper s => CreateSectorShape(s.Offset, s.Radius, s.Angle, s.OffsetHeight),
                SphereShapeGroupTriggerWrapper s => CreateSphereShape(s.Offset, s.Radius),
                _ => null,
            };
        }

        public VSSkillShape? Shape => _skillShape;

        private VSSkillShape? CreateCircleShape(Vector3 offset, float radius, float height) =>
            Caster.Trans is { } origin ? new VSSkillShapeCircle(origin, offset, radius, height) : null;

        private VSSkillShape? CreateRectShape(Vector3 offset, float length, float width, float height) =>
            Caster.Trans is { } origin ? new VSSkillShapeRect(origin, offset, length, width, height, false) : null;

        private VSSkillShape? CreateSectorShape(Vector3 offset, float radius, float angle, float height) =>
            Caster.Trans is { } origin ? new VSSkillShapeSector(origin, offset, radius, angle, height) : null;

        private VSSkillShape? CreateSphereShape(Vector3 offset, float radius) =>
            Caster.Trans is { } origin ? new VSSkillShapeSphere(origin, offset, radius) : null;

        public override void Trigger(float deltaTime)
        {
            if (_skillShape is null || Room is not { } room) return;
            // A null result means there is nothing to run and no list to hand back.
            if (room.SkillFindChar(Caster, _selectRule, _selectMaxCount, _skillShape, _isConfirmTarget, true) is not { } targets) return;
            foreach (var target in targets)
            {
                // Every leaf and group below reads this through Target, so it must be set before
                // the children run.
                _skill.Target = target;
                base.Trigger(deltaTime);
                // Cleared after each pass, so that leaves outside the shape do not act on the last
                // character found.
                _skill.Target = null;
            }
            // Hands the list back to the room once the loop has finished with it; do not read it
            // after this.
            room.ReleaseTargets(targets);
        }
    }

    /// <summary>A group that runs its children when its condition differs from its invert flag.</summary>
    public abstract class ConditionGroupTrigger(VSSkillBase skill, int id, int depend, bool invertState) : GroupTrigger(skill, id, depend)
    {
        private readonly bool _invertState = invertState;

        protected abstract bool Condition();

        public override void Trigger(float deltaTime)
        {
            // With the flag off the children run on true, with it on they run on false. A
            // condition that is false only because something is missing therefore runs the
            // children when inverted.
            if (Condition() != _invertState) base.Trigger(deltaTime);
        }
    }

    public sealed class IsFindEnemyGroupTrigger(VSSkillBase skill, IsFindEnemyGroupTriggerWrapper w)
        : ConditionGroupTrigger(skill, w.Id, w.Depend, w.InvertState)
    {
        private readonly float _radius = w.Radius;

        /// <summary>
        /// Gives false without a room or a body, which an inverted group treats the same as finding
        /// no enemy.
        /// </summary>
        protected override bool Condition() =>
            Room is { } room && Caster.Trans is { } trans && room.IsFindEnemy(Caster, trans.Position, _radius);
    }

    /// <summary>Whether an enemy stands in a shape around the caster, made again only when the caster's body changes.</summary>
    public abstract class FindEnemyInShapeGroupTrigger(VSSkillBase skill, int id, int depend, bool invertState)
        : ConditionGroupTrigger(skill, id, depend, invertState)
    {
        private VSSkillShape? _shape;

        protected abstract VSSkillShape CreateShape(Engine.Transform origin);

        protected override bool Condition()
        {
            if (Room is not { } room || Caster.Trans is not { } trans) return false;
            // The shape is tied to a transform, so it is kept while the caster has the same one
            // and remade when that is replaced; otherwise it would go on testing around the old
            // body.
            if (_shape is null || _shape.Origin != trans) _shape = CreateShape(trans);
            // One match is enough to answer the question, hence a maximum of 1.
            var found = room.SkillFindChar(Caster, RuTargetSelectRule.Enemy, 1, _shape, false, false);
            bool any = found is { Count: > 0 };
            // The count is read above, before the list goes back to the room. This call is made
            // for a null result too.
            room.ReleaseTargets(found);
            return any;
        }
    }

    /// <summary>
    /// The three shapes below take their height from FindEnemyHeight, whereas ShapeGroupTrigger
    /// reads the height of its circle, rectangle and sector from the wrapper.
    /// </summary>
    public sealed class IsFindEnemyCircleGroupTrigger(VSSkillBase skill, IsFindEnemyCircleGroupTriggerWrapper w)
        : FindEnemyInShapeGroupTrigger(skill, w.Id, w.Depend, w.InvertState)
    {
        private readonly Vector3 _offset = w.Offset;
        private readonly float _radius = w.Radius;

        protected override VSSkillShape CreateShape(Engine.Transform origin) => new VSSkillShapeCircle(origin, _offset, _radius, FindEnemyHeight);
    }

    public sealed class IsFindEnemyRectGroupTrigger(VSSkillBase skill, IsFindEnemyRectGroupTriggerWrapper w)
        : FindEnemyInShapeGroupTrigger(skill, w.Id, w.Depend, w.InvertState)
    {
        private readonly Vector3 _offset = w.Offset;
        private readonly float _length = w.Length;
        private readonly float _width = w.Width;

        protected override VSSkillShape CreateShape(Engine.Transform origin) =>
            new VSSkillShapeRect(origin, _offset, _length, _width, FindEnemyHeight, false);
    }

    public sealed class IsFindEnemySectorGroupTrigger(VSSkillBase skill, IsFindEnemySectorGroupTriggerWrapper w)
        : FindEnemyInShapeGroupTrigger(skill, w.Id, w.Depend, w.InvertState)
    {
        private readonly Vector3 _offset = w.Offset;
        private readonly float _radius = w.Radius;
        private readonly float _angle = w.Angle;

        protected override VSSkillShape CreateShape(Engine.Transform origin) =>
            new VSSkillShapeSector(origin, _offset, _radius, _angle, FindEnemyHeight);
    }

    /// <summary>Only a player's skill has an auto-fight flag to test; other casters never run the children.</summary>
    public sealed class IsAuotFightGroupTrigger(VSSkillBase skill, IsAuotFightGroupTriggerWrapper w) : GroupTrigger(skill, w.Id, w.Depend)
    {
        private readonly bool _invertState = w.InvertState;

        public override void Trigger(float deltaTime)
        {
            // The player test stands outside the inversion. As a ConditionGroupTrigger, a false
            // condition for a monster would run the children whenever the flag was set.
            if (Caster is VSEntityPlayer player && player.IsAuotFight() != _invertState) base.Trigger(deltaTime);
        }
    }

    /// <summary>Runs its children in remote rooms, or with the flag in local ones.</summary>
    public sealed class IsRemoteGroupTrigger(VSSkillBase skill, IsRemoteGroupTriggerWrapper w) : GroupTrigger(skill, w.Id, w.Depend)
    {
        private readonly bool _invertState = w.InvertState;

        public override void Trigger(float deltaTime)
        {
            // Without the flag this passes when IsLocalBattle is false, with it when IsLocalBattle
            // is true. A caster without a room runs nothing in either case, which is why the
            // inversion is not left to ConditionGroupTrigger.
            if (Room is { } room && room.IsLocalBattle == _invertState) base.Trigger(deltaTime);
        }
    }
}
