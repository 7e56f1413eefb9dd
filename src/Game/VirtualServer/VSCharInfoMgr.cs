/*
 * Holds the character's values and derives the rest from them. Buffs, equipment and level data
 * fill four property sets, RecalculateProperty sums them into TotalProperty and FinalData, and the
 * current values are clamped to the new maximums. Update drives fight state, buffs, auras and
 * regeneration. Flag changes go out separately, when UpdateSyncState compares the flags with the
 * last reported ones. Reset must run after death to make the character usable again.
 */
namespace Game.VirtualServer;

/// <summary>
/// The battle state of one server character: HP, MP and SP kept within their maximums, the attribute sets and their
/// final values, the state flags and death. Every visible change is told to the clients through the owner's room.
/// </summary>
public partial class VSCharInfoMgr
{
    /// <summary>
    /// Seconds between regeneration pulses; each pulse pays for the whole interval, so 5 life per
    /// second arrives as 15.
    /// </summary>
    public const float REPEAT_TIME = 3f;
    /// <summary>
    /// Smallest change worth a message; RecalculateProperty applies it to the maximum HP as well as
    /// to speeds.
    /// </summary>
    private const double SpeedEpsilon = 0.001;
    /// <summary>
    /// Also the floor under which CurHpPercent treats the maximum HP as zero.
    /// </summary>
    private const double MinValidSpeed = 0.0001;
    /// <summary>
    /// A skill blow must exceed this share of the maximum HP before the BombDead roll is made.
    /// </summary>
    private const float BombDeadDamageRate = 0.3f;
    private const float BombDeadChance = 0.3f;

    private readonly CharState _charState = new();
    /// <summary>
    /// The flags as last reported to the clients; UpdateSyncState brings it up to date.
    /// </summary>
    private readonly CharState _recordState = new();
    private readonly KaTimer _repeatTimer = new KaRepeatTimer(0f, REPEAT_TIME);
    /// <summary>
    /// Kept apart from HP: a character at 0 HP is alive until BeKill or KillSelf sets this.
    /// </summary>
    private bool _isDead;

    /// <summary>
    /// An explicit static constructor makes the state tables initialise right before the class is
    /// first used, and the log line comes after them.
    /// </summary>
    static VSCharInfoMgr() => KaDebug.Log("Init state ship complete.");

    public VSCharInfoMgr(VSEntityCharacter owner) => Owner = owner;

    public VSEntityCharacter Owner { get; set; }
    public RuCharJob CharJob { get; set; }
    public int CharLevel { get; set; } = 1;
    public float BodyRadius { get; set; }
    public float BodyHeight { get; set; }
    public Vector3 BodyCollider { get; set; }
    /// <summary>
    /// Applied inside RecalculateProperty, so a new rate has no effect until that runs.
    /// </summary>
    public float MAX_HP_RATE { get; set; } = 1f;
    /// <summary>
    /// Rebuilt from the four sets below at each recalculation, so anything written straight into it
    /// is lost.
    /// </summary>
    public VSCharProperty TotalProperty { get; } = new();
    public VSCharProperty BaseProperty { get; } = new();
    public VSCharProperty EquipProperty { get; } = new();
    public VSCharProperty BuffProperty { get; } = new();
    public VSCharProperty AdditionProperty { get; } = new();
    /// <summary>
    /// Do not hold on to this object: it becomes the scratch buffer of a later recalculation and is
    /// overwritten.
    /// </summary>
    public VSCharProperty.FinalData FinalData { get; private set; } = new();

    // The values before the last recalculation, written over by the next: buffs recalculate many times a second.
    private VSCharProperty.FinalData _previousFinal = new();
    public VSPlayerStateMgr StateMgr { get; } = new();

    public double CurHP { get; internal set; }
    public double CurMP { get; internal set; }
    public double CurSP { get; internal set; }

    public double MaxHP => FinalData.MaxHP;
    /// <summary>
    /// Ranges from 0 to 100, and gives 0 when there is no usable maximum, which avoids dividing by
    /// zero.
    /// </summary>
    public float CurHpPercent => FinalData.MaxHP < MinValidSpeed ? 0f : (float)(CurHP / FinalData.MaxHP) * 100f;
    public float MoveSpeed => (float)FinalData.MoveSpeed;
    public float RotateSpeed => (float)FinalData.RotateSpeed;
    public float AttackSpeed => (float)FinalData.AttackSpeed;
    public float SpellSpeed => (float)FinalData.SpellSpeed;
    public bool IsFullHp => IsFull(CurHP, FinalData.MaxHP);
    public bool IsFullMp => IsFull(CurMP, FinalData.MaxMP);
    public bool IsFullSp => IsFull(CurSP, FinalData.MaxSP);
    public bool IsGod => _charState[RuCharState.God];
    public bool IsDisappear => _charState[RuCharState.Disappear];
    public bool IsDead => _isDead;

    /// <summary>The current flags; buffs set them, the synchronisation reports them.</summary>
    public CharState State => _charState;

    public bool IsCanRotate => !Owner.SkillMgr.IsAnySkillLockRotate && !_isDead && _charState.IsCanRotate();
    /// <summary>
    /// Builds on IsCanRotate, so whatever stops turning, such as a rotation lock, also stops
    /// moving.
    /// </summary>
    public bool IsCanMove => IsCanRotate && !Owner.SkillMgr.IsAnySkillLockMove && _charState.IsCanMove();
    /// <summary>
    /// Silence denies skills but not general attacks, so a silenced character gets true here only
    /// for a general attack.
    /// </summary>
    public bool IsCanAttack(bool isGeneralAttack) =>
        !Owner.SkillMgr.IsAnySkillLockCast && !_isDead && _charState.IsCanAttack(isGeneralAttack);
    /// <summary>
    /// Asks about death and flags alone, leaving out the locks of running skills.
    /// </summary>
    public bool IsCanAttackOnlyState(bool isGeneralAttack) => !_isDead && _charState.IsCanAttack(isGeneralAttack);
    public bool IsCanMoveOnlyState => !_isDead && _charState.IsCanMove();
    public bool IsInAbnormalState => _isDead || _charState.IsInAbnormalState();
    public bool CheckInState(RuFeatureType featureType) => _charState.CheckInState(featureType);

    private VSRoomBase? Room => Owner.Room;

    public void Update(float deltaTime)
    {
        StateMgr.Update(deltaTime);
        UpdateBuff(deltaTime);
        UpdateAura(deltaTime);
        // Regeneration waits for the timer, after buffs and auras have had their turn this tick.
        if (!_repeatTimer.Update(deltaTime)) return;
        RestoreHP(TotalProperty.LifePerSecond * REPEAT_TIME, false);
        RestoreMP(TotalProperty.MpPerSecond * REPEAT_TIME, false);
        RestoreSP(TotalProperty.SpPerSecond * REPEAT_TIME);
    }

    public void Reset(bool isInit)
    {
        _isDead = false;
        _charState.Reset();
        // With both flag sets empty, UpdateSyncState sees no difference and sends no turning off
        // for the states cleared here.
        _recordState.Reset();
        StateMgr.Reset();
        BuffProperty.Clear();
        // Must follow the clearing of BuffProperty, so the maximums used for the refill contain no
        // buffs.
        RecalculateProperty(isInit);
        // Adding a whole maximum and clamping fills from any level: 200 + 500 with a maximum of
        // 500 gives 500.
        RestoreHP(FinalData.MaxHP, isInit);
        RestoreMP(FinalData.MaxMP, isInit);
        RestoreSP(FinalData.MaxSP);
    }

    public void RecalculateProperty(bool isInit)
    {
        var old = FinalData;
        // Summed in place: buffs come and go many times a second in a crowded fight.
        TotalProperty.SetSum(BaseProperty, EquipProperty, BuffProperty, AdditionProperty);
        // Calculates into the spare object, leaving old intact for the comparisons below. The two
        // objects then trade roles, which avoids an allocation per call.
        var final = TotalProperty.GetFinalData(CharJob, CharLevel, _previousFinal);
        final.MaxHP *= MAX_HP_RATE;
        // Only players have a bad speed replaced by 1; other characters may keep a speed of 0.
        if (Owner.IsPlayer)
        {
            if (final.MoveSpeed <= MinValidSpeed)
            {
                KaDebug.LogError("Player move speed is invalid.");
                final.MoveSpeed = 1.0;
            }
            if (final.AttackSpeed <= MinValidSpeed)
            {
                KaDebug.LogError("Player attack speed is invalid.");
                final.AttackSpeed = 1.0;
            }
        }
        FinalData = final;
        _previousFinal = old;
        // A lower maximum cuts the current value, but a higher one does not heal: 450 HP drops to
        // 400 with the maximum and stays there when it returns to 500.
        CurHP = ClampToMax(CurHP, final.MaxHP);
        CurMP = ClampToMax(CurMP, final.MaxMP);
        CurSP = ClampToMax(CurSP, final.MaxSP);
        if (isInit) return;
        // The clients receive a percentage, which shifts with the maximum even if CurHP stays the
        // same.
        if (Math.Abs(old.MaxHP - final.MaxHP) > SpeedEpsilon) Room?.SendCharChangeHpMsg(Owner.EntityID, CurHpPercent);
        if (Math.Abs(old.MoveSpeed - final.MoveSpeed) > SpeedEpsilon || Math.Abs(old.AttackSpeed - final.AttackSpeed) > SpeedEpsilon
            || Math.Abs(old.SpellSpeed - final.SpellSpeed) > SpeedEpsilon)
            Room?.SendCharDataChangeMsg(Owner.EntityID, MoveSpeed, AttackSpeed, SpellSpeed);
    }

    /// <summary>
    /// FinalData and the current values stay as they were until the next RecalculateProperty.
    /// </summary>
    public void ClearAllProperty()
    {
        TotalProperty.Clear();
        BaseProperty.Clear();
        EquipProperty.Clear();
        BuffProperty.Clear();
        AdditionProperty.Clear();
    }

    /// <summary>Reports each flag that changed since the last report, God first; Flight, Stun and HitRecover report only turning off.</summary>
    public void UpdateSyncState()
    {
        if (_charState.SameAs(_recordState)) return;
        for (var i = 0; i < CharState.StateCount; i++)
        {
            var state = (RuCharState)i;
            bool now = _charState[state];
            if (now == _recordState[state]) continue;
            // Recorded before the skip below, so that a silent turning on is remembered and its
            // later end is noticed.
            _recordState.SetState(state, now);
            // ProcessStateEffect announces the start of these three itself; sending it here would
            // repeat it.
            if (now && state is RuCharState.Flight or RuCharState.Stun or RuCharState.HitRecover) continue;
            Room?.SendCharStateChangeMsg(Owner.EntityID, state, now);
        }
    }

    // A maximum below 0 from bad data counts as 0 instead of making the bounds cross.
    private static double ClampToMax(double value, double max) => Math.Clamp(value, 0, Math.Max(0, max));

    /// <summary>
    /// Compares whole numbers, so tiny remainders do not keep triggering restores: 99.6 of 100 is
    /// full, 99.4 is not.
    /// </summary>
    private static bool IsFull(double value, double max) =>
        (long)Math.Round(value, MidpointRounding.ToEven) == (long)Math.Round(max, MidpointRounding.ToEven);
}
