namespace Game.Level;

// The group triggers: each decides when, and for a shape on whom, the triggers that depend on it run.
public sealed partial class RuXmlSkill
{
    /// <summary>The plain group, which runs all its children, and the base of every group kind.</summary>
    public class GroupTriggerWrapper : BaseTriggerWrapper;

    /// <summary>The old frame timer over <see cref="TimeValue"/> seconds in one of its modes.</summary>
    public sealed class OldTimerGroupTriggerWrapper : GroupTriggerWrapper
    {
        public const string StrTimeValue = "timeValue";
        public const string StrTimeMode = "timeMode";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<OldTimerGroupTriggerWrapper>(BaseAttributes)
            .Number(StrTimeValue, static (w, v) => w.TimeValue = v)
            .Enumeration<KaOldTimer.Mode>(StrTimeMode, static (w, v) => w.TimeMode = v);

        public float TimeValue { get; private set; }
        public KaOldTimer.Mode TimeMode { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>After a delay, runs its children on every update for a duration.</summary>
    public sealed class OldClampTimerGroupTriggerWrapper : GroupTriggerWrapper
    {
        public const string StrDelayTimeValue = "delayTimeValue";
        public const string StrDurationTimeMode = "durationTimeValue";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<OldClampTimerGroupTriggerWrapper>(BaseAttributes)
            .Number(StrDelayTimeValue, static (w, v) => w.DelayTimeValue = v)
            .Number(StrDurationTimeMode, static (w, v) => w.DurationTimeValue = v);

        public float DelayTimeValue { get; private set; }
        public float DurationTimeValue { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>In the callback list: runs its children on the skill event <see cref="CallbackType"/> with <see cref="Action"/>.</summary>
    public sealed class CallbackGroupTriggerWrapper : GroupTriggerWrapper
    {
        public const string StrCallbackType = "callbackType";
        public const string StrAction = "action";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<CallbackGroupTriggerWrapper>(BaseAttributes)
            .Enumeration<RuSkillCallbackType>(StrCallbackType, static (w, v) => w.CallbackType = v)
            .Integer(StrAction, static (w, v) => w.Action = v);

        public RuSkillCallbackType CallbackType { get; private set; }
        public int Action { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>The timers that start counting after <see cref="DelayTime"/> seconds.</summary>
    public abstract class TimerGroupTriggerWrapper : GroupTriggerWrapper
    {
        public const string StrDelayTime = "delayTime";

        private protected static readonly RuTriggerAttributes TimerAttributes = new RuTriggerAttributesOf<TimerGroupTriggerWrapper>(BaseAttributes)
            .Number(StrDelayTime, static (w, v) => w.DelayTime = v);

        public float DelayTime { get; private set; }

        private protected override RuTriggerAttributes Attributes => TimerAttributes;
    }

    /// <summary>Runs its children once, after the delay.</summary>
    public sealed class OnceTimerGroupTriggerWrapper : TimerGroupTriggerWrapper;

    /// <summary>After the delay, runs its children on every update for <see cref="DurationTime"/> seconds.</summary>
    public sealed class DurationTimerGroupTriggerWrapper : TimerGroupTriggerWrapper
    {
        public const string StrDurationTime = "durationTime";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<DurationTimerGroupTriggerWrapper>(TimerAttributes)
            .Number(StrDurationTime, static (w, v) => w.DurationTime = v);

        public float DurationTime { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>After the delay, runs its children every <see cref="RepeatTime"/> seconds.</summary>
    public sealed class RepeatTimerGroupTriggerWrapper : TimerGroupTriggerWrapper
    {
        public const string StrRepeatTime = "repeatTime";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<RepeatTimerGroupTriggerWrapper>(TimerAttributes)
            .Number(StrRepeatTime, static (w, v) => w.RepeatTime = v);

        public float RepeatTime { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>After the delay, runs its children on every update.</summary>
    public sealed class ForeverTimerGroupTriggerWrapper : TimerGroupTriggerWrapper;

    /// <summary>
    /// The hit shapes: each run picks up to <see cref="SelectMaxCount"/> characters by <see cref="SelectRule"/> inside
    /// the shape around the owner moved by <see cref="Offset"/>, and runs the children once for each.
    /// </summary>
    public abstract class ShapeGroupTriggerWrapper : GroupTriggerWrapper
    {
        public const string StrSelectRule = "selectRule";
        public const string StrSelectMaxCount = "selectMaxCount";
        public const string StrIsMustHit = "isMustHit";
        public const string StrIsConfirmTarget = "isConfirmTarget";
        public const string StrOffset = "offset";

        // Every shape reads its offset first, so it is kept here once.
        private protected static readonly RuTriggerAttributes ShapeAttributes = new RuTriggerAttributesOf<ShapeGroupTriggerWrapper>(BaseAttributes)
            .Enumeration<RuTargetSelectRule>(StrSelectRule, static (w, v) => w.SelectRule = v)
            .Integer(StrSelectMaxCount, static (w, v) => w.SelectMaxCount = v)
            .Flag(StrIsMustHit, static (w, v) => w.IsMustHit = v)
            .Flag(StrIsConfirmTarget, static (w, v) => w.IsConfirmTarget = v)
            .Vector(StrOffset, static (w, v) => w.Offset = v);

        public RuTargetSelectRule SelectRule { get; private set; } = RuTargetSelectRule.Enemy;
        public int SelectMaxCount { get; private set; } = 999;
        public bool IsMustHit { get; private set; }
        public bool IsConfirmTarget { get; private set; }
        public Vector3 Offset { get; private set; }

        private protected override RuTriggerAttributes Attributes => ShapeAttributes;
    }

    /// <summary>A circle of <see cref="Radius"/>; targets more than <see cref="OffsetHeight"/> above or below are outside.</summary>
    public sealed class CircleShapeGroupTriggerWrapper : ShapeGroupTriggerWrapper
    {
        public const string StrRadius = "radius";
        public const string StrOffsetHeight = "offsetHeight";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<CircleShapeGroupTriggerWrapper>(ShapeAttributes)
            .Number(StrRadius, RuXmlRange.Distance, static (w, v) => w.Radius = v)
            .Number(StrOffsetHeight, RuXmlRange.Distance, static (w, v) => w.OffsetHeight = v);

        public float Radius { get; private set; }
        public float OffsetHeight { get; private set; } = 2f;

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>A rectangle of <see cref="Length"/> by <see cref="Width"/>, with the same height limit.</summary>
    public sealed class RectShapeGroupTriggerWrapper : ShapeGroupTriggerWrapper
    {
        public const string StrLength = "length";
        public const string StrWidth = "width";
        public const string StrOffsetHeight = "offsetHeight";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<RectShapeGroupTriggerWrapper>(ShapeAttributes)
            .Number(StrLength, RuXmlRange.Distance, static (w, v) => w.Length = v)
            .Number(StrWidth, RuXmlRange.Distance, static (w, v) => w.Width = v)
            .Number(StrOffsetHeight, RuXmlRange.Distance, static (w, v) => w.OffsetHeight = v);

        public float Length { get; private set; }
        public float Width { get; private set; }
        public float OffsetHeight { get; private set; } = 2f;

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>A sector of <see cref="Radius"/> whose full opening is <see cref="Angle"/> degrees, with the same height limit.</summary>
    public sealed class SectorShapeGroupTriggerWrapper : ShapeGroupTriggerWrapper
    {
        public const string StrRadius = "radius";
        public const string StrAngle = "angle";
        public const string StrOffsetHeight = "offsetHeight";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<SectorShapeGroupTriggerWrapper>(ShapeAttributes)
            .Number(StrRadius, RuXmlRange.Distance, static (w, v) => w.Radius = v)
            .Number(StrAngle, RuXmlRange.Degrees, static (w, v) => w.Angle = v)
            .Number(StrOffsetHeight, RuXmlRange.Distance, static (w, v) => w.OffsetHeight = v);

        public float Radius { get; private set; }
        public float Angle { get; private set; }
        public float OffsetHeight { get; private set; } = 2f;

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>A sphere of <see cref="Radius"/>.</summary>
    public sealed class SphereShapeGroupTriggerWrapper : ShapeGroupTriggerWrapper
    {
        public const string StrRadius = "radius";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<SphereShapeGroupTriggerWrapper>(ShapeAttributes)
            .Number(StrRadius, RuXmlRange.Distance, static (w, v) => w.Radius = v);

        public float Radius { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>Runs its children only while the skill is in attack stage <see cref="AttackStage"/>.</summary>
    public sealed class AttackStageGroupTriggerWrapper : GroupTriggerWrapper
    {
        public const string StrAttackStage = "attackStage";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<AttackStageGroupTriggerWrapper>(BaseAttributes)
            .Integer(StrAttackStage, static (w, v) => w.AttackStage = v);

        public int AttackStage { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>Runs its children on its first <see cref="MaxCount"/> runs only.</summary>
    public sealed class CountGroupTriggerWrapper : GroupTriggerWrapper
    {
        public const string StrMaxCount = "maxCount";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<CountGroupTriggerWrapper>(BaseAttributes)
            .Integer(StrMaxCount, static (w, v) => w.MaxCount = v);

        public int MaxCount { get; private set; } = 1;

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>Runs its children when an enemy is within <see cref="Radius"/>; <see cref="InvertState"/> turns it over.</summary>
    public sealed class IsFindEnemyGroupTriggerWrapper : GroupTriggerWrapper
    {
        public const string StrRadius = "radius";
        public const string StrInvertState = "invertState";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<IsFindEnemyGroupTriggerWrapper>(BaseAttributes)
            .Number(StrRadius, RuXmlRange.Distance, static (w, v) => w.Radius = v)
            .Flag(StrInvertState, static (w, v) => w.InvertState = v);

        public float Radius { get; private set; }
        public bool InvertState { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>
    /// The enemy tests in an area around the owner moved by <see cref="Offset"/>; <see cref="InvertState"/> turns the
    /// test over. The offset is read first and the flag last, around the area's own sizes.
    /// </summary>
    public abstract class EnemyAreaGroupTriggerWrapper : GroupTriggerWrapper
    {
        public const string StrOffset = "offset";
        public const string StrInvertState = "invertState";

        private protected static RuTriggerAttributes AreaAttributes<TWrapper>(Func<RuTriggerAttributesOf<TWrapper>, RuTriggerAttributesOf<TWrapper>> sizes)
            where TWrapper : EnemyAreaGroupTriggerWrapper =>
            sizes(new RuTriggerAttributesOf<TWrapper>(BaseAttributes).Vector(StrOffset, static (w, v) => w.Offset = v))
                .Flag(StrInvertState, static (w, v) => w.InvertState = v);

        public Vector3 Offset { get; private set; }
        public bool InvertState { get; private set; }
    }

    /// <summary>The enemy test in a circle of <see cref="Radius"/>.</summary>
    public sealed class IsFindEnemyCircleGroupTriggerWrapper : EnemyAreaGroupTriggerWrapper
    {
        public const string StrRadius = "radius";

        private static readonly RuTriggerAttributes Own = AreaAttributes<IsFindEnemyCircleGroupTriggerWrapper>(a => a
            .Number(StrRadius, RuXmlRange.Distance, static (w, v) => w.Radius = v));

        public float Radius { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>The enemy test in a rectangle.</summary>
    public sealed class IsFindEnemyRectGroupTriggerWrapper : EnemyAreaGroupTriggerWrapper
    {
        public const string StrLength = "length";
        public const string StrWidth = "width";

        private static readonly RuTriggerAttributes Own = AreaAttributes<IsFindEnemyRectGroupTriggerWrapper>(a => a
            .Number(StrLength, RuXmlRange.Distance, static (w, v) => w.Length = v)
            .Number(StrWidth, RuXmlRange.Distance, static (w, v) => w.Width = v));

        public float Length { get; private set; }
        public float Width { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>The enemy test in a sector of <see cref="Angle"/> degrees.</summary>
    public sealed class IsFindEnemySectorGroupTriggerWrapper : EnemyAreaGroupTriggerWrapper
    {
        public const string StrRadius = "radius";
        public const string StrAngle = "angle";

        private static readonly RuTriggerAttributes Own = AreaAttributes<IsFindEnemySectorGroupTriggerWrapper>(a => a
            .Number(StrRadius, RuXmlRange.Distance, static (w, v) => w.Radius = v)
            .Number(StrAngle, RuXmlRange.Degrees, static (w, v) => w.Angle = v));

        public float Radius { get; private set; }
        public float Angle { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>The conditions that read only <see cref="InvertState"/>, which turns the condition over.</summary>
    public abstract class StateGroupTriggerWrapper : GroupTriggerWrapper
    {
        public const string StrInvertState = "invertState";

        private protected static readonly RuTriggerAttributes StateAttributes = new RuTriggerAttributesOf<StateGroupTriggerWrapper>(BaseAttributes)
            .Flag(StrInvertState, static (w, v) => w.InvertState = v);

        public bool InvertState { get; private set; }

        private protected override RuTriggerAttributes Attributes => StateAttributes;
    }

    /// <summary>For a player owner: runs its children while auto fight is on (off when inverted).</summary>
    public sealed class IsAuotFightGroupTriggerWrapper : StateGroupTriggerWrapper;

    /// <summary>Runs its children when the battle is not a local one (a local one when inverted).</summary>
    public sealed class IsRemoteGroupTriggerWrapper : StateGroupTriggerWrapper;
}
