/*
 * Runs the shared life of characters: building the managers, applying creation values, updating,
 * and cleaning up. OnPrepareData creates the managers, so it must come before InitCharacter, the
 * speed setters and OnUpdate. OnPrepareMainAvatar then records the model's resting scale,
 * announces the character and starts its map icons. In each update the skill, buff and move
 * managers go first, because the run and idle choice at the end reads their state. Visibility is
 * kept as one flag per reason, and shape shifting blends from the recorded scale.
 */
using Engine.Animation;
using Engine.Physics;
using Game.Core.Town;
using Game.Scene.Avatar;
using Game.Scene.Battle;
using Game.Scene.Characters;

namespace Game.Scene.Entities;

/// <summary>
/// Base of every entity that moves, fights and can die. It owns the character components, keeps seven independent
/// reasons for being shown, shows the death pose of a character created dead, scales the model while shape shifting
/// and switches between the run and idle clips by the movement.
/// </summary>
public abstract partial class RuEntityCharacter : RuEntityObject
{
    public const float ShapeTime = 0.3f;
    public const float DefaultFadeTime = 0.1f;
    public const float UnfreezeFadeTime = 0.25f;
    /// <summary>The layer of skill clips, stopped when the battle pauses.</summary>
    public const int SkillAnimLayer = 3;
    private const float DeadHpPercent = 0.00001f;
    private const float MoveSpeedTolerance = 0.01f;

    /// <summary>
    /// The values index _visibleReasons, and SetCharacterVisible takes the first and last names as
    /// its bounds. A new reason needs another array entry and, if it goes last, a new upper bound
    /// there.
    /// </summary>
    public enum VisibleReason
    {
        VisibleByAOI = 0,
        VisibleByState = 1,
        VisibleByNum = 2,
        VisibleByDead = 3,
        VisibleByPause = 4,
        VisibleByAction = 5,
        VisibleByOptimize = 6,
    }

    /// <summary>
    /// Shifing blends from the normal to the shifted scale and Normal blends back; both fall to
    /// Idle when the blend ends, and Idle leaves the scale alone.
    /// </summary>
    public enum ShapeState
    {
        Idle = 0,
        Shifing = 1,
        Normal = 2,
    }

    private readonly bool[] _visibleReasons = [true, true, true, true, true, true, true];
    private ShapeState _shapeState;
    /// <summary>
    /// Scale the shape blend starts from and returns to, taken from the model in
    /// OnPrepareMainAvatar.
    /// </summary>
    private Vector3 _normalScale = Vector3.One;
    private float _shapeRate = 1f;
    private float _shapeTimer;

    protected RuEntityCharacter(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob)
        : base(entityId, entityType)
    {
        CampType = campType;
        CharJob = charJob;
    }

    public RuCampType CampType { get; }
    public RuCharJob CharJob { get; }
    public bool AOIVisible { get; private set; } = true;
    /// <summary>
    /// Movement speed at which the run clip plays at its natural rate. SetRunAnimSpeed changes the
    /// current value alone, so RevertRunAnimSpeed can bring this one back.
    /// </summary>
    public float DefaultRunAnimSpeed { get; protected set; }
    public float CurAnimRunSpeed { get; protected set; }
    public float BuffScaleRate { get; protected set; }
    public RuMaterialType BodyMaterial { get; protected set; }
    /// <summary>
    /// The four managers are null until OnPrepareData has run, although their types do not say so.
    /// </summary>
    public RuCharSkillMgr SkillMgr { get; private set; } = null!;
    public RuCharBuffMgr BuffMgr { get; private set; } = null!;
    public RuCharMoveMgr MoveMgr { get; private set; } = null!;
    public RuCharInfoMgr InfoMgr { get; private set; } = null!;
    /// <summary>Random speech bubbles; none for characters that never talk.</summary>
    public RuCharTalk? CharTalk { get; private set; }
    public RuCharSalute? CharSalute { get; private set; }
    public float MoveSpeed { get; private set; }
    public float AttackSpeed { get; private set; }
    public float SpellSpeed { get; private set; }
    public bool IsSimulate { get; set; }
    public float AOIWeight { get; set; }
    public bool AOILastState { get; set; }

    public bool VisibleByAOI => _visibleReasons[(int)VisibleReason.VisibleByAOI];
    public bool VisibleByState => _visibleReasons[(int)VisibleReason.VisibleByState];
    public bool VisibleByNum => _visibleReasons[(int)VisibleReason.VisibleByNum];
    public bool VisibleByDead => _visibleReasons[(int)VisibleReason.VisibleByDead];
    public bool VisibleByPause => _visibleReasons[(int)VisibleReason.VisibleByPause];
    public bool VisibleByAction => _visibleReasons[(int)VisibleReason.VisibleByAction];
    public bool VisibleByOptimize => _visibleReasons[(int)VisibleReason.VisibleByOptimize];

    private RuCharAnimMgr? AnimMgr => CurAvatar?.AnimMgr;

    /// <summary>The first values of the creation message.</summary>
    public void InitCharacter(float hpPercent, float moveSpeed, float attackSpeed, float spellSpeed)
    {
        // Needs the managers from OnPrepareData. The health event is raised only when the value
        // differs from 100, and the death check comes last, so a character created at 0 already
        // has its speeds when it is marked dead.
        InfoMgr.HpPercent = hpPercent;
        if (hpPercent != 100f) RaiseChangeHp(hpPercent);
        SetCharacterMoveSpeed(moveSpeed);
        AttackSpeed = attackSpeed;
        SpellSpeed = spellSpeed;
        ProcessCharacterDirectDead(hpPercent);
    }

    /// <summary>Changes below a hundredth are the server's rounding and are ignored.</summary>
    public void SetCharacterMoveSpeed(float speed)
    {
        // The comparison is with the last accepted speed, so small steps add up: from 5, a change
        // to 5.005 is dropped, but a following 5.012 is 0.012 away and is taken.
        if (MathF.Abs(MoveSpeed - speed) <= MoveSpeedTolerance) return;
        MoveSpeed = speed;
        MoveMgr.ChangeMoveSpeed(speed);
    }

    public void SetCharacterAttackSpeed(float speed) => AttackSpeed = speed;

    public void SetCharacterSpellSpeed(float speed) => SpellSpeed = speed;

    /// <summary>A character without hit points is dead; once its model is in place it lies in the end pose of its death.</summary>
    public void ProcessCharacterDirectDead(float hpPercent)
    {
        // Health is compared with a tiny threshold instead of exact zero, so float residue still
        // counts as dead.
        if (hpPercent >= DeadHpPercent) return;
        SetDirectDeadState();
        // The dead state above is set even before the model is ready; only the pose needs it.
        // Users play a clip with another name than the rest.
        if (!IsPrepare) return;
        AnimMgr?.PlayAnimEx(this is RuEntityUser ? "dead" : "dead1", 1f, 0f, PlayMode.StopAll);
    }

    /// <summary>Shown only while every reason agrees; any one reason hides at once.</summary>
    public void SetCharacterVisible(bool visible, VisibleReason reason)
    {
        if (reason is >= VisibleReason.VisibleByAOI and <= VisibleReason.VisibleByOptimize) _visibleReasons[(int)reason] = visible;
        else KaDebug.LogError("Should never get here. {0}", reason);
        // The flag is stored before this test. If AOI and pause both hide the character, clearing
        // pause returns here and clearing AOI afterwards shows it. Hiding skips the test and
        // always goes through.
        if (visible && !CheckVisibleTrue()) return;
        if (CurAvatar is not null) CurAvatar.Visible = visible;
        // The buff manager may not exist yet, since visibility can be set before OnPrepareData.
        BuffMgr?.SetEffectVisible(visible);
    }

    public bool CheckVisibleTrue()
    {
        foreach (bool reason in _visibleReasons)
            if (!reason) return false;
        return true;
    }

    public void SetRunAnimSpeed(float speed) => CurAnimRunSpeed = speed;

    public void RevertRunAnimSpeed() => CurAnimRunSpeed = DefaultRunAnimSpeed;

    public void InitDefaultRunAnimSpeed(float speed)
    {
        DefaultRunAnimSpeed = speed;
        CurAnimRunSpeed = speed;
    }

    public float GetRunAnimSpeed()
    {
        // Scales the clip to the movement so the feet keep pace: moving at 6 with a clip made for
        // 5 plays at 1.2. Zero or less would make the division useless, so the natural rate of 1
        // is returned with a warning.
        if (CurAnimRunSpeed > 0f) return MoveSpeed / CurAnimRunSpeed;
        KaDebug.LogWarning("Run animation speed is zero.");
        return 1f;
    }

    public void SetShapeRate(float rate) => _shapeRate = rate;

    /// <summary>Sizes a tabled character: model scale, run speed, buff scale, body material and its trigger box standing on the ground.</summary>
    protected void PrepareBody(float scaleRate, float animRunSpeed, float buffScaleRate, RuMaterialType material, Vector3 colliderSize)
    {
        // Overwrites the defaults that OnPrepareData sets, so it must run after that method, and
        // before OnPrepareMainAvatar records the scale for shape shifting.
        Trans!.LocalScale = new Vector3(scaleRate, scaleRate, scaleRate);
        InitDefaultRunAnimSpeed(animRunSpeed);
        // The two rates multiply: a buff rate of 1.5 on a model scaled by 2 gives 3.
        BuffScaleRate = buffScaleRate * scaleRate;
        BodyMaterial = material;
        var collider = GameObj!.AddComponent<BoxCollider>();
        collider.Size = colliderSize;
        // Raising the centre by half the height puts the bottom of the box at the character's
        // origin: a height of 2 centres it at 1.
        collider.Center = new Vector3(0f, colliderSize.Y * 0.5f, 0f);
        collider.IsTrigger = true;
    }

    /// <summary>Starts random talk with the cool-down and chance constants; lines come from the character's row.</summary>
    protected void InitTalk(float cdTime, RuConstsType chanceConst, bool isNeedNearPlayer, IEnumerable<RuRandomTalkWrapper>? lines)
    {
        CharTalk = new RuCharTalk();
        CharTalk.InitTalk(this, cdTime, RuCfgConst.GetConstValue(chanceConst), isNeedNearPlayer, lines);
    }

    protected void InitSalute(float cdTime, int chance)
    {
        CharSalute = new RuCharSalute();
        CharSalute.InitSalute(this, cdTime, chance);
    }

    /// <summary>
    /// Decides who is reported to RuCharacterSpares and who gets the automatic run and idle clips;
    /// NPCs and champions get neither.
    /// </summary>
    public bool IsBattleCharacter() => EntityType is not (RuEntityType.Npc or RuEntityType.Champion);

    protected override bool OnPrepareData()
    {
        SkillMgr = new RuCharSkillMgr(this);
        BuffMgr = new RuCharBuffMgr(this);
        MoveMgr = new RuCharMoveMgr(this);
        InfoMgr = new RuCharInfoMgr(this);
        // Fallbacks for characters whose sizes are never given through PrepareBody.
        DefaultRunAnimSpeed = 5f;
        CurAnimRunSpeed = 5f;
        BuffScaleRate = 1f;
        BodyMaterial = RuMaterialType.Flesh;
        return true;
    }

    protected override void OnPrepareMainAvatar()
    {
        // Read before anything can shift the shape; a later reading could take a half-blended
        // scale for the normal one.
        _normalScale = Trans!.LocalScale;
        // A simulated battle sends no join event, while a character without a battle still does.
        if (Battle?.DungeonType != RuDungeonType.Simulate) RuDataPanel.SendJoinSceneEvent(this);
        if (IsBattleCharacter()) RuCharacterSpares.Current.Meet(CampType, BodyMaterial, CharJob);
        CreateMapIcons();
    }

    // The managers each step reads first.
    public override void FetchParts()
    {
        base.FetchParts();
        CacheHint.Fetch(SkillMgr, CacheHint.ItemLines);
        CacheHint.Fetch(BuffMgr, CacheHint.ItemLines);
        CacheHint.Fetch(MoveMgr, CacheHint.ItemLines);
    }

    protected override void OnUpdate(float deltaTime)
    {
        // Skills, buffs and movement must come before the icons and the clip choice, which read
        // the position, the living skills and IsMoving.
        SkillMgr.Update(deltaTime);
        BuffMgr.Update(deltaTime);
        MoveMgr.Update(deltaTime);
        UpdateShape(deltaTime);
        CharTalk?.Update(deltaTime);
        CharSalute?.Update(deltaTime);
        UpdateMapIcons(deltaTime);
        if (IsBattleCharacter()) UpdateRunAndIdle();
    }

    protected override void OnDestroy()
    {
        SkillMgr.DestroyAll();
        BuffMgr.DestroyAll(ownerIsGone: true);
        ReleaseMapIcons();
    }

    private void UpdateRunAndIdle()
    {
        // A living skill owns the animation, so run and idle must not interrupt it; a paused
        // battle and simulated characters are left alone too.
        if (IsSimulate || Battle is { IsBattlePause: true } || SkillMgr.IsAnyLife()) return;
        var mgr = AnimMgr;
        if (mgr is null) return;
        if (MoveMgr.IsMoving)
        {
            // The rate is set at each update because the movement speed can change mid-run, while
            // the clip is started only when it is not playing, so it does not restart.
            mgr.SetAnimSpeed(mgr.AnimRun, GetRunAnimSpeed());
            if (!mgr.IsPlaying(mgr.AnimRun)) mgr.PlayAnim(mgr.AnimRun, DefaultFadeTime, PlayMode.StopSameLayer);
        }
        else if (!mgr.IsPlaying(mgr.AnimIdle) || mgr.IsPlaying(mgr.AnimRun))
        {
            // Also reached while run is still playing beside idle, so that a run clip left over in
            // the layer is faded out.
            mgr.PlayAnim(mgr.AnimIdle, DefaultFadeTime, PlayMode.StopSameLayer);
        }
    }

    private void UpdateShape(float deltaTime)
    {
        if (_shapeState == ShapeState.Idle || Trans is null) return;
        _shapeTimer += deltaTime;
        // Clamping makes the last step land exactly on the target scale however long the frame
        // was. With a normal scale of 1 and a rate of 2, 0.15 seconds into Shifing gives t = 0.5
        // and a scale of 1.5.
        float t = Math.Clamp(_shapeTimer / ShapeTime, 0f, 1f);
        var shifted = _normalScale * _shapeRate;
        Trans.LocalScale = _shapeState == ShapeState.Shifing ? Vector3.Lerp(_normalScale, shifted, t) : Vector3.Lerp(shifted, _normalScale, t);
        if (t > 0.999f) _shapeState = ShapeState.Idle;
    }

    private void StartShape(ShapeState state)
    {
        // Resetting the timer with the state makes each blend run its full ShapeTime.
        _shapeState = state;
        _shapeTimer = 0f;
    }

    private void RaiseChangeHp(float hpPercent) =>
        RuDataBattle.SendEvent(new RuBattleBase.EventCharChangeHp(EntityID, hpPercent, EntityType == RuEntityType.Player));

    /// <summary>A character with a remote battle server follows its moves and turns; a local battle moves it itself.</summary>
    private bool IsRemoteBattle => Battle is { IsLocalBattle: false };
}
