/*
 * Carries out the single actions of a skill: effects, sounds, summons, bullets, traps, damage,
 * healing, buffs and movement. A leaf copies its settings from its wrapper once, when it is
 * constructed, and keeps no state between runs, so how often it acts is decided by the groups
 * above it. Caster, Target and Room are read from the skill at the moment of the run. Target is
 * there while a shape group runs its children for one character, and leaves that need a target or
 * a body do nothing without one.
 */
using Game.Framework.Utils;
using static Game.Level.RuXmlSkill;

namespace Game.VirtualServer;

// The leaves of the trees: each does one thing for the caster or on the current target when its group runs it.
public abstract partial class VSSkillBase
{
    /// <summary>Trap circles reach 10 from the caster.</summary>
    private const float TrapCircleRadius = 10f;
    /// <summary>
    /// Life sent with the birth effect of each summoned pet; the pet's own life is _petLife.
    /// </summary>
    private const float SummonEffectLife = 5f;

    /// <summary>A chance in percent, rolled on the room's own source so that a seeded room repeats its fights.</summary>
    private bool RollChance(int chance) => Owner.Room?.Rolls.Roll(chance / 100f) ?? KaRandom.Chance(chance / 100f);

    public sealed class FirePublicEffectTrigger(VSSkillBase skill, FirePublicEffectTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly int _effectResId = w.EffectResId;
        private readonly float _effectLife = w.EffectLife;
        private readonly Vector3 _bornOffsetPos = w.BornOffsetPos;
        private readonly bool _fireOwner = w.FireOwner;

        public override void Trigger(float deltaTime)
        {
            // With _fireOwner off and no current target the anchor is null and nothing is sent;
            // there is no fallback to the caster.
            var anchor = _fireOwner ? Caster : Target;
            if (anchor?.Trans is not { } trans) return;
            // The offset is in the anchor's own space, so it turns with the anchor, but the
            // message carries a world position worked out once.
            Room?.SendPlayPublicParticleMsg(anchor.EntityID, _effectResId, _effectLife, trans.TransformPoint(_bornOffsetPos), trans.EulerAngles);
        }
    }

    /// <summary>
    /// Needs only an entity id and a body part, so unlike the public effect it is also sent for an
    /// anchor that has no transform.
    /// </summary>
    public sealed class FireBodyEffectTrigger(VSSkillBase skill, FireBodyEffectTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly int _effectResId = w.EffectResId;
        private readonly float _effectLife = w.EffectLife;
        private readonly RuEffectPartsType _effectPart = w.EffectPart;
        private readonly bool _fireOwner = w.FireOwner;

        public override void Trigger(float deltaTime)
        {
            if ((_fireOwner ? Caster : Target) is not { } anchor) return;
            Room?.SendPlayBodyParticleMsg(anchor.EntityID, _effectResId, _effectLife, _effectPart);
        }
    }

    public sealed class FireAnimTrigger(VSSkillBase skill, FireAnimTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly string _anim = w.Anim ?? "";

        public override void Trigger(float deltaTime) => Room?.SendPlaySkillAnimMsg(Caster.EntityID, _skill.MainSkillID, _anim);
    }

    public sealed class FireSoundTrigger(VSSkillBase skill, FireSoundTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly int _soundResId = w.SoundResId;

        public override void Trigger(float deltaTime) => Room?.SendPlaySoundMsg(Caster.EntityID, _soundResId);
    }

    /// <summary>Each run summons up to its count around the caster; the caster keeps at most that many of the monster.</summary>
    public sealed class SummonPetTrigger(VSSkillBase skill, SummonPetTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly int _monsterID = w.MonsterID;
        private readonly int _maxCount = w.MaxCount;
        private readonly float _petLife = w.PetLife;
        private readonly float _spawnRange = w.SpawnRange;
        private readonly float _maxHpRate = w.MaxHpRate;
        private readonly int _bornEffectResID = w.BornEffectResID;

        public override void Trigger(float deltaTime)
        {
            if (Room is not { } room || Caster.Trans is not { } trans) return;
            // The passive bonus raises both the number of births in this run and the limit handed
            // to OnPetBorn: a maximum of 2 with a bonus of 1 loops three times and passes 3 each
            // time. A sum of 0 or less summons nothing.
            int count = _maxCount + Caster.PassiveMgr.GetPetExtraSummonCount(_skill.MainSkillID);
            for (var i = 0; i < count; i++)
            {
                // Drawn anew for each pet, so that they spread out over the range instead of
                // sharing one spot.
                var position = room.FindRandomNavPos(trans.Position, _spawnRange);
                var rotation = trans.EulerAngles;
                Caster.OnPetBorn(_monsterID, count, _petLife, _maxHpRate, position, rotation);
                room.SendPlayPublicParticleMsg(Caster.EntityID, _bornEffectResID, SummonEffectLife, position, rotation);
            }
        }
    }

    public sealed class CreateBulletTrigger(VSSkillBase skill, CreateBulletTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly int _bulletId = w.BulletId;
        private readonly float _angleYaw = w.AngleYaw;
        private readonly float _anglePitch = w.AnglePitch;
        private readonly Vector3 _offset = w.Offset;

        public override void Trigger(float deltaTime)
        {
            if (Room is not { } room || Caster.Trans is not { } trans) return;
            // Pitch and yaw are relative to the caster: with both at 0 the bullet takes the
            // caster's own rotation.
            var rotation = trans.Rotation * EulerMath.FromEuler(_anglePitch, _angleYaw, 0f);
            // The start point uses the caster's transform alone, so the extra angles turn the
            // flight but do not swing the offset around.
            room.CreateBullet(Caster, _bulletId, _skill.MainSkillID, trans.TransformPoint(_offset), EulerMath.ToEuler(rotation));
        }
    }

    public sealed class CreateTrapTrigger(VSSkillBase skill, CreateTrapTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly int _trapId = w.TrapId;
        private readonly Vector3 _bornOffsetPos = w.BornOffsetPos;
        private readonly FireTypeEnum _fireType = w.FireType;

        public override void Trigger(float deltaTime)
        {
            if (Room is not { } room || Caster.Trans is not { } caster) return;
            // The caster is the default anchor, and FireTarget keeps it when there is no target or
            // the target has no transform, so the trap is still created.
            var anchor = caster;
            Vector3 local;
            switch (_fireType)
            {
                case FireTypeEnum.FireTarget:
                    if (Target?.Trans is { } target) anchor = target;
                    local = _bornOffsetPos;
                    break;
                case FireTypeEnum.FireOwner:
                    local = _bornOffsetPos;
                    break;
                case FireTypeEnum.FireCircle:
                    // The two random modes ignore _bornOffsetPos and pick a fresh point on each
                    // run.
                    local = KaMath.GetRandomCirclePos(TrapCircleRadius);
                    break;
                case FireTypeEnum.FireSemicircle:
                    local = KaMath.GetRandomSemicirclePos(TrapCircleRadius);
                    break;
                default:
                    // A fire type outside the four cases is logged and creates no trap.
                    KaDebug.LogError("Should never get here. {0}", _fireType);
                    return;
            }
            // The local point is placed through the anchor's transform, so a semicircle turns with
            // the caster's facing.
            room.CreateTrap(Caster, _trapId, _skill.MainSkillID, anchor.TransformPoint(local), anchor.EulerAngles);
        }
    }

    public sealed class CreateAuraTrigger(VSSkillBase skill, CreateAuraTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly int _auraId = w.AuraId;

        /// <summary>
        /// Adds the aura on every run, so a parent that steps repeatedly repeats the call; put it
        /// under a group that limits the runs when one is enough.
        /// </summary>
        public override void Trigger(float deltaTime) => Caster.InfoMgr.AddAura(_auraId);
    }

    public sealed class ApplyTargetDamageTrigger(VSSkillBase skill, ApplyTargetDamageTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly RuDamageType _damageType = w.DamageType;
        private readonly float _damagePercent = w.DamagePercent;

        public override void Trigger(float deltaTime)
        {
            if (Target is not { } target) return;
            // The main skill id and attack index identify the blow. They are the pair that
            // VSGeneralPassive reads as configId and param when the reason is Skill.
            VSCharInfoMgr.ProcessAttack(target, Caster, RuHurtReason.Skill, true, _damageType, _damagePercent, _skill.MainSkillID,
                _skill.AttackIndex);
        }
    }

    /// <summary>
    /// Works like ApplyTargetDamageTrigger, with the same guard and the same source values, but
    /// gives ProcessAttackEx _maxHpPercent where the other gives a damage percent.
    /// </summary>
    public sealed class ApplyTargetDamageExTrigger(VSSkillBase skill, ApplyTargetDamageExTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly RuDamageType _damageType = w.DamageType;
        private readonly float _maxHpPercent = w.MaxHpPercent;

        public override void Trigger(float deltaTime)
        {
            if (Target is not { } target) return;
            VSCharInfoMgr.ProcessAttackEx(target, Caster, RuHurtReason.Skill, true, _damageType, _maxHpPercent, _skill.MainSkillID,
                _skill.AttackIndex);
        }
    }

    public sealed class ApplyTargetRecoveryTrigger(VSSkillBase skill, ApplyTargetRecoveryTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        public int RecoveryType { get; } = w.RecoveryType;
        public float RecoveryRate { get; } = w.RecoveryRate;

        public override void Trigger(float deltaTime)
        {
            if (Target is { } target) VSCharInfoMgr.ProcessRecovery(target, Caster, RecoveryRate);
        }
    }

    public sealed class ApplyTargetBuffTrigger(VSSkillBase skill, ApplyTargetBuffTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly int _buffId = w.BuffId;
        private readonly int _chance = w.Chance;

        public override void Trigger(float deltaTime)
        {
            // The target is tested before the roll, so a run without one draws nothing from the
            // room's source and leaves a seeded sequence unchanged. Under a shape group each
            // target gets its own roll; a chance of 30 is rolled as 0.3.
            if (Target is { } target && _skill.RollChance(_chance)) target.InfoMgr.AddBuff(_buffId, Caster, RuBuffReason.Skill, null);
        }
    }

    /// <summary>One roll: the buff on success, the standby buff otherwise.</summary>
    public sealed class ApplyTargetBuffExTrigger(VSSkillBase skill, ApplyTargetBuffExTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly int _buffId = w.BuffId;
        private readonly int _chance = w.Chance;
        private readonly int _standbyBuffId = w.StandbyBuffId;

        public override void Trigger(float deltaTime)
        {
            if (Target is not { } target) return;
            // Exactly one AddBuff call follows for a present target, whichever way the roll goes.
            target.InfoMgr.AddBuff(_skill.RollChance(_chance) ? _buffId : _standbyBuffId, Caster, RuBuffReason.Skill, null);
        }
    }

    public sealed class ApplyOwnerBaseFeatureTrigger(VSSkillBase skill, ApplyOwnerBaseFeatureTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly RuFeatureType _featureType = w.FeatureType;
        private readonly float _featureValue = w.FeatureValue;

        /// <summary>
        /// Acts on the caster whatever the target is, so under a shape group it is applied once for
        /// each character found.
        /// </summary>
        public override void Trigger(float deltaTime) => Caster.InfoMgr.TakeBaseFeature(_featureType, _featureValue);
    }

    public sealed class ApplyOwnerBuffTrigger(VSSkillBase skill, ApplyOwnerBuffTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly int _buffId = w.BuffId;
        private readonly int _chance = w.Chance;

        public override void Trigger(float deltaTime)
        {
            // The caster takes the buff, but a shape group above still runs this once per target:
            // three targets mean three separate rolls. Place it outside the shape for a single
            // roll per step.
            if (_skill.RollChance(_chance)) Caster.InfoMgr.AddBuff(_buffId, Caster, RuBuffReason.Skill, null);
        }
    }

    /// <summary>Does its work when the tree is built: its buff joins the skill's end or interrupt clearing.</summary>
    public sealed class ClearOwnerBuffTrigger(VSSkillBase skill, ClearOwnerBuffTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        public int BuffId { get; } = w.BuffId;
        public ClearBuffMethod Method { get; } = w.Method;

        /// <summary>
        /// Empty on purpose, so that running the tree clears nothing early; BuffId and Method are
        /// public because they are read from outside.
        /// </summary>
        public override void Trigger(float deltaTime) { }
    }

    public sealed class MoveTrigger(VSSkillBase skill, MoveTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly float _moveSpeed = w.MoveSpeed;

        public override void Trigger(float deltaTime)
        {
            // The step is given the time of the current frame, so this belongs under a group that
            // runs on every frame of the movement. A callback group passes 0 as the time, which
            // leaves the step no time to cover.
            if (Caster.Trans is { } trans) Caster.MoveMgr.StepMove(trans.Forward, _moveSpeed, deltaTime);
        }
    }

    public sealed class TeleportTrigger(VSSkillBase skill, TeleportTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly float _teleportDist = w.TeleportDist;

        public override void Trigger(float deltaTime)
        {
            // Takes no account of deltaTime: every run asks for the full distance, so a parent
            // that fires twice teleports twice.
            if (Caster.Trans is { } trans) Caster.MoveMgr.Teleport(trans.Forward, _teleportDist);
        }
    }

    /// <summary>Turns the caster at once to its target, or else to the nearest enemy in range.</summary>
    public sealed class LookTrigger(VSSkillBase skill, LookTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        private readonly float _findNearestEnemyRange = w.FindNearestEnemyRange;

        public override void Trigger(float deltaTime)
        {
            if (Caster.Trans is not { } trans) return;
            // The search runs only when there is no current target. With no room either, enemy
            // stays null and the caster keeps its facing.
            var enemy = Target ?? Room?.FindNearestEnemy(Caster, trans.Position, _findNearestEnemyRange);
            if (enemy?.Trans is not { } enemyTrans) return;
            // The vector points from the caster to the enemy and is not normalised: from (1, 0, 1)
            // to (4, 0, 5) it is (3, 0, 4).
            Caster.MoveMgr.ForceSetRotate(enemyTrans.Position - trans.Position);
        }
    }

    /// <summary>Ends the cast normally.</summary>
    public sealed class ForbidTrigger(VSSkillBase skill, ForbidTriggerWrapper w) : BaseTrigger(skill, w.Id, w.Depend)
    {
        /// <summary>
        /// The group loop does not check whether the cast has ended, so siblings placed after this
        /// leaf still run in the same pass; put it last when nothing should follow.
        /// </summary>
        public override void Trigger(float deltaTime) => _skill.Forbid(false);
    }
}
