using Game.Framework.Utils;

namespace Game.VirtualServer;

/// <summary>
/// A passive driven by its row's effect cells: each effect is a fixed rule (a trigger, conditions, a chance and a
/// cool-down) that is off while its key number is 0. The table refuses a row whose cells are too short, so every
/// position read here exists.
/// </summary>
public sealed partial class VSGeneralPassive : VSPassiveBase
{
    private const float StartDelay = 1f;
    private const float FullHpPercent = 99.99f;
    private static readonly int[] CoolDownEffects = [5, 8, 10, 16, 17, 19, 20, 21, 22, 23, 27, 29, 30];

    private readonly Dictionary<int, CoolDown> _coolDowns = new();
    private readonly KaOnceTimer _startTimer = new(StartDelay);
    private readonly KaRepeatTimer _hpAuraTimer = new(0f, 1f), _petAuraTimer = new(0f, 1f), _lowHpAuraTimer = new(0f, 1f);
    private readonly int[] _aoeFrames = new int[32];

    public VSGeneralPassive(int configId, VSEntityCharacter owner) : base(configId, owner)
    {
        if (Data is null) return;
        foreach (int effect in CoolDownEffects) _coolDowns[effect] = new CoolDown(CoolDownOf(effect));
        ApplyStaticEffects();
    }

    /// <summary>Number <paramref name="index"/> of an effect cell.</summary>
    private float E(int effect, int index) => Data!.GetEffect(effect)[index];

    private int Id(int effect, int index) => (int)E(effect, index);

    private bool Flag(int effect, int index) => E(effect, index) > 0f;

    private float Chance(int effect, int index) => E(effect, index) / 100f;

    private float CoolDownOf(int effect) => effect switch
    {
        5 => E(5, 1),
        8 or 10 => E(effect, 7),
        16 or 17 or 23 => E(effect, 3),
        19 => E(19, 3),
        20 => E(20, 3),
        21 => E(21, 3),
        22 => E(22, 2),
        27 => E(27, 3),
        29 => E(29, 3),
        30 => E(30, 2),
        _ => 0f,
    };

    private bool Roll(float chance) => Owner.Room?.Rolls.Roll(chance) ?? KaRandom.Chance(chance);

    private void ApplyStaticEffects()
    {
        var skills = Owner.SkillMgr;
        if (Id(1, 0) > 0 && skills?.GetSkill(Id(1, 0)) is { } charged) charged.IsCanChargeAssistCasting = true;
        if (Id(2, 0) > 0 && skills?.GetSkill(Id(2, 0)) is { } reduced) reduced.ReduceCDPercent = (int)E(2, 1);
        foreach (var group in Data!.Effect3)
            if (group.Effect.Count >= 2 && group.Effect[0] > 0 && group.Effect[1] > 0)
                Owner.PromoteMgr?.AddSkillBasePromote((int)group.Effect[0], group.Effect[1]);
        var passives = Owner.PassiveMgr;
        if (passives is null) return;
        if (E(11, 0) > 0) passives.AddAbnormalStateTakeDamageDeduct(E(11, 0));
        if (Id(12, 0) > 0) passives.AddAbnormalStateCreateDamageBouns((RuFeatureType)Id(12, 0), E(12, 1));
        if (Id(24, 0) > 0) passives.AddPetExtraFeature((RuFeatureType)Id(24, 0), E(24, 1));
        if (Id(26, 0) > 0) passives.AddPetExtraSummonCount(Id(26, 0), Id(26, 1));
    }

    public override void Update(float deltaTime)
    {
        if (Data is null) return;
        // The auras wait a second of frames, whatever speed the room runs at.
        if (_startTimer.Update(Time.DeltaTime))
            foreach (int aura in (int[])[Id(9, 0), Id(18, 1), Id(25, 0), Id(31, 1)]) Owner.InfoMgr.AddAura(aura);
        foreach (var coolDown in _coolDowns.Values) coolDown.Update(deltaTime);
        var info = Owner.InfoMgr;
        if (Id(18, 1) > 0 && _hpAuraTimer.Update(deltaTime))
        {
            float percent = E(18, 0);
            info.SetAuraEnable(Id(18, 1), percent >= FullHpPercent ? info.IsFullHp : info.CurHpPercent >= percent);
        }
        if (Id(25, 0) > 0 && _petAuraTimer.Update(deltaTime)) info.SetAuraEnable(Id(25, 0), Owner.AnyPetLife());
        if (Id(31, 1) > 0 && _lowHpAuraTimer.Update(deltaTime))
            info.SetAuraEnable(Id(31, 1), !info.IsDead && info.CurHpPercent <= E(31, 0));
    }

    /// <summary>Fires a cooled effect: its cool-down must be ready, then its chance is rolled; only a success restarts it.</summary>
    private bool Ready(int effect, float chance = 1f)
    {
        var coolDown = _coolDowns[effect];
        if (!coolDown.IsReady || !Roll(chance)) return false;
        coolDown.Restart();
        return true;
    }

    /// <summary>
    /// With the area flag, a hit in the same engine frame as the effect's last success skips the cool-down, so one
    /// blow that lands on several targets can buff each of them.
    /// </summary>
    private bool ReadyForArea(int effect, float chance, bool isAOE)
    {
        int frame = Time.FrameCount;
        if (!isAOE) _aoeFrames[effect] = 0;
        var coolDown = _coolDowns[effect];
        bool sameFrame = isAOE && _aoeFrames[effect] == frame;
        if (!sameFrame && !coolDown.IsReady) return false;
        if (!Roll(chance)) return false;
        _aoeFrames[effect] = frame;
        coolDown.Restart();
        return true;
    }

    private static int HurtSkillId(RuHurtReason reason, int configId, int param) => reason switch
    {
        RuHurtReason.Skill => configId,
        RuHurtReason.Bullet or RuHurtReason.Trap => param,
        _ => 0,
    };

    private bool IsSkill(int effect, int index, int skillId) => Id(effect, index) > 0 && Id(effect, index) == skillId;

    private void Trap(int trapId, VSEntityCharacter at)
    {
        if (trapId > 0 && at.Trans is { } trans) Owner.Room?.CreateTrap(Owner, trapId, 0, trans.Position, trans.EulerAngles);
    }

    private void TrapAtOffset(int trapId, Vector3 offset)
    {
        if (trapId > 0 && Owner.Trans is { } trans) Owner.Room?.CreateTrap(Owner, trapId, 0, trans.TransformPoint(offset), trans.EulerAngles);
    }

    private void ReduceListedCoolDowns(int effect)
    {
        for (int i = 1; i <= 5; i += 2)
            if (Id(effect, i) > 0) Owner.SkillMgr.ReduceCD(Id(effect, i), E(effect, i + 1));
    }
}
