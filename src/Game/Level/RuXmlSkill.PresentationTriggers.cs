namespace Game.Level;

// The action triggers that show a skill or move its owner; each does one thing when its group lets it run.
public sealed partial class RuXmlSkill
{
    /// <summary>
    /// The effect triggers: effect <see cref="EffectResId"/> living <see cref="EffectLife"/>. Both read those two
    /// first, so they are kept here once.
    /// </summary>
    public abstract class EffectTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrEffectResId = "effectResId";
        public const string StrEffectLife = "effectLife";

        private protected static readonly RuTriggerAttributes EffectAttributes = new RuTriggerAttributesOf<EffectTriggerWrapper>(BaseAttributes)
            .Integer(StrEffectResId, static (w, v) => w.EffectResId = v)
            .Number(StrEffectLife, static (w, v) => w.EffectLife = v);

        public int EffectResId { get; private set; }
        public float EffectLife { get; private set; }

        private protected override RuTriggerAttributes Attributes => EffectAttributes;
    }

    /// <summary>Shown at <see cref="BornOffsetPos"/> in the frame of the owner, or of the target when not <see cref="FireOwner"/>.</summary>
    public sealed class FirePublicEffectTriggerWrapper : EffectTriggerWrapper
    {
        public const string StrBornOffsetPos = "bornOffsetPos";
        public const string StrFireOwner = "fireOwner";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<FirePublicEffectTriggerWrapper>(EffectAttributes)
            .Vector(StrBornOffsetPos, static (w, v) => w.BornOffsetPos = v)
            .Flag(StrFireOwner, static (w, v) => w.FireOwner = v);

        public Vector3 BornOffsetPos { get; private set; }
        public bool FireOwner { get; private set; } = true;

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>Played on body part <see cref="EffectPart"/> of the owner, or of the target when not <see cref="FireOwner"/>.</summary>
    public sealed class FireBodyEffectTriggerWrapper : EffectTriggerWrapper
    {
        public const string StrEffectPart = "effectPart";
        public const string StrFireOwner = "fireOwner";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<FireBodyEffectTriggerWrapper>(EffectAttributes)
            .Enumeration<RuEffectPartsType>(StrEffectPart, static (w, v) => w.EffectPart = v)
            .Flag(StrFireOwner, static (w, v) => w.FireOwner = v);

        public RuEffectPartsType EffectPart { get; private set; } = RuEffectPartsType.Body;
        public bool FireOwner { get; private set; } = true;

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>The owner plays animation <see cref="Anim"/>; the one attribute a document may leave out.</summary>
    public sealed class FireAnimTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrAnim = "anim";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<FireAnimTriggerWrapper>(BaseAttributes)
            .Text(StrAnim, static (w, v) => w.Anim = v);

        public string? Anim { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>Sound <see cref="SoundResId"/> plays at the owner.</summary>
    public sealed class FireSoundTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrSoundResId = "soundResId";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<FireSoundTriggerWrapper>(BaseAttributes)
            .Integer(StrSoundResId, static (w, v) => w.SoundResId = v);

        public int SoundResId { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary><see cref="MaxCount"/> pets of monster <see cref="MonsterID"/> are born around the owner.</summary>
    public sealed class SummonPetTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrMonsterID = "monsterID";
        public const string StrMaxCount = "maxCount";
        public const string StrPetLife = "petLife";
        public const string StrSpawnRange = "spawnRange";
        public const string StrMaxHpRate = "maxHpRate";
        public const string StrBornEffectResID = "bornEffectResID";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<SummonPetTriggerWrapper>(BaseAttributes)
            .Integer(StrMonsterID, static (w, v) => w.MonsterID = v)
            .Integer(StrMaxCount, static (w, v) => w.MaxCount = v)
            .Number(StrPetLife, static (w, v) => w.PetLife = v)
            .Number(StrSpawnRange, static (w, v) => w.SpawnRange = v)
            .Number(StrMaxHpRate, static (w, v) => w.MaxHpRate = v)
            .Integer(StrBornEffectResID, static (w, v) => w.BornEffectResID = v);

        public int MonsterID { get; private set; }
        public int MaxCount { get; private set; }
        public float PetLife { get; private set; }
        public float SpawnRange { get; private set; }
        public float MaxHpRate { get; private set; } = 1f;
        public int BornEffectResID { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>The owner steps forward at <see cref="MoveSpeed"/> for the frame's time.</summary>
    public sealed class MoveTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrMoveSpeed = "moveSpeed";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<MoveTriggerWrapper>(BaseAttributes)
            .Number(StrMoveSpeed, static (w, v) => w.MoveSpeed = v);

        public float MoveSpeed { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>The owner jumps <see cref="TeleportDist"/> forward at once.</summary>
    public sealed class TeleportTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrTeleportDist = "teleportDist";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<TeleportTriggerWrapper>(BaseAttributes)
            .Number(StrTeleportDist, static (w, v) => w.TeleportDist = v);

        public float TeleportDist { get; private set; }

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>The owner faces its target or the nearest enemy within <see cref="FindNearestEnemyRange"/>.</summary>
    public sealed class LookTriggerWrapper : BaseTriggerWrapper
    {
        public const string StrFindNearestEnemyRange = "findNearestEnemyRange";

        private static readonly RuTriggerAttributes Own = new RuTriggerAttributesOf<LookTriggerWrapper>(BaseAttributes)
            .Number(StrFindNearestEnemyRange, static (w, v) => w.FindNearestEnemyRange = v);

        public float FindNearestEnemyRange { get; private set; } = 10f;

        private protected override RuTriggerAttributes Attributes => Own;
    }

    /// <summary>Ends the skill as at its normal end.</summary>
    public sealed class ForbidTriggerWrapper : BaseTriggerWrapper;
}
