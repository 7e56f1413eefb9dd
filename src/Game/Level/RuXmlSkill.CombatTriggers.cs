namespace Game.Level;

// The action triggers that create bullets, traps and auras, and hurt, heal or buff the skill's target or owner.
public sealed partial class RuXmlSkill
{
    /// <summary>Where a trap is placed.</summary>
    public enum FireTypeEnum
    {
        FireTarget = 0,
        FireOwner = 1,
        FireCircle = 2,
        FireSemicircle = 3,
    }

    /// <summary>When a buff named by a clearing trigger leaves the owner.</summary>
    public enum ClearBuffMethod
    {
        OnSkillEnd = 0,
        OnSkillInterrupt = 1,
    }

    /// <summary>Bullet <see cref="BulletId"/>, born at <see cref="Offset"/> from the owner and turned by the two angles (degrees).</summary>
    public sealed class CreateBulletTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrBulletId = "bulletId";
        public const string StrAngleYaw = "angleYaw";
        public const string StrAnglePitch = "anglePitch";
        public const string StrOffset = "offset";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<CreateBulletTriggerWrapper>(BaseAttributes)
            .Integer(StrBulletId, static (w, v) => w.BulletId = v)
            .Number(StrAngleYaw, RuXmlRange.Degrees, static (w, v) => w.AngleYaw = v)
            .Number(StrAnglePitch, RuXmlRange.Degrees, static (w, v) => w.AnglePitch = v)
            .Vector(StrOffset, static (w, v) => w.Offset = v);

        public int BulletId { get; private set; }
        public float AngleYaw { get; private set; }
        public float AnglePitch { get; private set; }
        public Vector3 Offset { get; private set; } = new(0f, 1f, 0f);

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>Trap <see cref="TrapId"/>, placed as <see cref="FireType"/> says.</summary>
    public sealed class CreateTrapTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrTrapId = "trapId";
        public const string StrBornOffsetPos = "bornOffsetPos";
        public const string StrFireType = "fireType";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<CreateTrapTriggerWrapper>(BaseAttributes)
            .Integer(StrTrapId, static (w, v) => w.TrapId = v)
            .Vector(StrBornOffsetPos, static (w, v) => w.BornOffsetPos = v)
            .Enumeration<FireTypeEnum>(StrFireType, static (w, v) => w.FireType = v);

        public int TrapId { get; private set; }
        public Vector3 BornOffsetPos { get; private set; }
        public FireTypeEnum FireType { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>Aura <see cref="AuraId"/> is added to the owner.</summary>
    public sealed class CreateAuraTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrAuraId = "auraId";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<CreateAuraTriggerWrapper>(BaseAttributes)
            .Integer(StrAuraId, static (w, v) => w.AuraId = v);

        public int AuraId { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>The hits on the target, of <see cref="DamageType"/>; both read the type first, so it is kept here once.</summary>
    public abstract class DamageTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrDamageType = "damageType";

        private protected static readonly RuTriggerAttributes DamageAttributes = new RuTriggerAttributesOf<DamageTriggerWrapper>(BaseAttributes)
            .Enumeration<RuDamageType>(StrDamageType, static (w, v) => w.DamageType = v);

        public RuDamageType DamageType { get; private set; }

        private protected override RuTriggerAttributes Attributes => DamageAttributes;
    }

    /// <summary>A hit worth <see cref="DamagePercent"/> percent of the owner's attack.</summary>
    public sealed class ApplyTargetDamageTriggerWrapper : DamageTriggerWrapper
    {
        public const string StrDamagePercent = "damagePercent";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<ApplyTargetDamageTriggerWrapper>(DamageAttributes)
            .Number(StrDamagePercent, static (w, v) => w.DamagePercent = v);

        public float DamagePercent { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>A hit worth <see cref="MaxHpPercent"/> percent of the target's maximum HP.</summary>
    public sealed class ApplyTargetDamageExTriggerWrapper : DamageTriggerWrapper
    {
        public const string StrMaxHpPercent = "maxHpPercent";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<ApplyTargetDamageExTriggerWrapper>(DamageAttributes)
            .Number(StrMaxHpPercent, static (w, v) => w.MaxHpPercent = v);

        public float MaxHpPercent { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>The target is healed by <see cref="RecoveryRate"/> times the owner's attack; the type is carried unused.</summary>
    public sealed class ApplyTargetRecoveryTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrRecoveryType = "recoveryType";
        public const string StrRecoveryRate = "recoveryRate";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<ApplyTargetRecoveryTriggerWrapper>(BaseAttributes)
            .Integer(StrRecoveryType, static (w, v) => w.RecoveryType = v)
            .Number(StrRecoveryRate, static (w, v) => w.RecoveryRate = v);

        public int RecoveryType { get; private set; }
        public float RecoveryRate { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>
    /// The buff triggers: buff <see cref="BuffId"/> with a <see cref="Chance"/> in percent. They read the same two
    /// attributes first, so those are kept here once.
    /// </summary>
    public abstract class BuffTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrBuffId = "buffId";
        public const string StrChance = "chance";

        private protected static readonly RuTriggerAttributes BuffAttributes = new RuTriggerAttributesOf<BuffTriggerWrapper>(BaseAttributes)
            .Integer(StrBuffId, static (w, v) => w.BuffId = v)
            .Integer(StrChance, static (w, v) => w.Chance = v);

        public int BuffId { get; private set; }
        public int Chance { get; private set; } = 100;

        private protected override RuTriggerAttributes Attributes => BuffAttributes;
    }

    /// <summary>The buff is added to the target, the owner as its source.</summary>
    public sealed class ApplyTargetBuffTriggerWrapper : BuffTriggerWrapper;

    /// <summary>The buff is added to the target by chance, otherwise <see cref="StandbyBuffId"/>.</summary>
    public sealed class ApplyTargetBuffExTriggerWrapper : BuffTriggerWrapper
    {
        public const string StrStandbyBuffId = "standbyBuffId";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<ApplyTargetBuffExTriggerWrapper>(BuffAttributes)
            .Integer(StrStandbyBuffId, static (w, v) => w.StandbyBuffId = v);

        public int StandbyBuffId { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>The owner takes base feature <see cref="FeatureType"/>; only base features are meant for it.</summary>
    public sealed class ApplyOwnerBaseFeatureTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrFeatureType = "featureType";
        public const string StrFeatureValue = "featureValue";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<ApplyOwnerBaseFeatureTriggerWrapper>(BaseAttributes)
            .Enumeration<RuFeatureType>(StrFeatureType, static (w, v) => w.FeatureType = v)
            .Number(StrFeatureValue, static (w, v) => w.FeatureValue = v);

        public RuFeatureType FeatureType { get; private set; } = RuFeatureType.RestoreHP;
        public float FeatureValue { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>The buff is added to the owner, the owner as its source.</summary>
    public sealed class ApplyOwnerBuffTriggerWrapper : BuffTriggerWrapper;

    /// <summary>Does nothing when it runs: the skill clears buff <see cref="BuffId"/> from the owner as <see cref="Method"/> says.</summary>
    public sealed class ClearOwnerBuffTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrBuffId = "buffId";
        public const string StrMethod = "method";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<ClearOwnerBuffTriggerWrapper>(BaseAttributes)
            .Integer(StrBuffId, static (w, v) => w.BuffId = v)
            .Enumeration<ClearBuffMethod>(StrMethod, static (w, v) => w.Method = v);

        public int BuffId { get; private set; }
        public ClearBuffMethod Method { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }
}
