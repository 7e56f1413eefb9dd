/*
 * Carries an entity through its life: Init takes a pooled object, sets the pose and runs
 * OnPrepare, Update ticks it, and Destroy gives the object back. EntityState decides what a tick
 * does: Live runs OnUpdate, while Dead may count down to the Destroy state. That state is only a
 * mark; the Destroy method does the cleanup and must be called separately. Subclasses add
 * behaviour through virtual hooks that do nothing here.
 */
using Game.Framework.Pools;

namespace Game.VirtualServer;

/// <summary>
/// An entity of the in-process battle server. Its pooled carrier's transform is its server pose; in a local battle
/// it drives the client model's transform while it lives. Owners end it by setting <see cref="VSEntityState.Destroy"/>.
/// </summary>
public partial class VSEntityObject(int entityId, RuEntityType entityType) : IFetchesParts
{
    public const float DestroyDelay = 5f;

    private VSBhvEntityInfo? _bhvEntityInfo;
    /// <summary>
    /// Null until InitDestroyTimer is called; without it Update leaves a corpse in the Dead state.
    /// </summary>
    private KaTimer? _destroyTimer;

    public Transform? ClientObj { get; private set; }
    public VSRoomBase? Room { get; set; }
    public Vector3 BornPosition { get; set; }
    public Vector3 BornRotation { get; set; }
    public int EntityID { get; set; } = entityId;
    public RuEntityType EntityType { get; set; } = entityType;
    public VSEntityState EntityState { get; set; }
    public bool IsPrepare { get; set; }
    public GameObject? GameObj { get; set; }
    public Transform? Trans { get; set; }

    /// <summary>
    /// Room, state and Trans are all set before OnPrepare because overrides read them: a monster,
    /// for example, registers its Trans with the room as an obstacle.
    /// </summary>
    public void Init(VSRoomBase room, Vector3 bornPosition, Vector3 bornRotation, VSEntityState entityState)
    {
        Room = room;
        BornPosition = bornPosition;
        BornRotation = bornRotation;
        EntityState = entityState;

        GameObj = KaObjectPool.Instance.PickObject();
        GameObj.Layer = KaLayers.Entity;
        Trans = GameObj.Transform;
        Trans.Position = bornPosition;
        Trans.EulerAngles = bornRotation;
        _bhvEntityInfo = GameObj.GetComponent<VSBhvEntityInfo>();
        _bhvEntityInfo?.Init(EntityID, EntityType);

        if (!OnPrepare())
        {
            // An entity that cannot prepare takes no part in the battle: the room drops it at once.
            KaDebug.LogError("Entity {0} prepare faild.", EntityID);
            EntityState = VSEntityState.Destroy;
            return;
        }
        // Set before OnPrepared, so that hook already sees a prepared entity. While it is false,
        // Update and HandleMessage return at once.
        IsPrepare = true;
        OnPrepared();
    }

    public void AttachClientObj(Transform? clientObj) => ClientObj = clientObj;

    public void Update(float deltaTime)
    {
        if (!IsPrepare) return;
        // The state is tested before the timer is advanced, so time spent alive does not count
        // towards DestroyDelay.
        if (_destroyTimer is not null && EntityState == VSEntityState.Dead && _destroyTimer.Update(deltaTime))
            EntityState = VSEntityState.Destroy;
        if (EntityState == VSEntityState.Live)
        {
            OnUpdate(deltaTime);
            // Copied after OnUpdate, so the client model shows the pose of this tick and not the
            // last one.
            if (ClientObj.IsAlive() && Trans is not null) ClientObj.SetPositionAndRotation(Trans.Position, Trans.Rotation);
        }
        // Mirrored last and in every state, because the timer or OnUpdate may have changed the
        // state during this tick.
        if (_bhvEntityInfo is not null) _bhvEntityInfo.EntityState = EntityState;
    }

    /// <summary>What the room's pass reads of this entity besides itself: its scene object's transform.</summary>
    public virtual void FetchParts() => CacheHint.Fetch(Trans, CacheHint.ItemLines);

    /// <summary>
    /// OnDestroy runs first, while GameObj and Trans are still set and an override can use them.
    /// The references are cleared after the object goes back, because the pool may hand it to
    /// another entity.
    /// </summary>
    public void Destroy()
    {
        OnDestroy();
        if (GameObj is not null) KaObjectPool.Instance.RestoreObject(GameObj);
        _bhvEntityInfo = null;
        ClientObj = null;
        GameObj = null;
        Trans = null;
    }

    /// <summary>
    /// Changes the state alone: OnDead and OnRelive do not run and the destroy timer is not reset.
    /// Use SetDead or SetRelive when those effects are wanted.
    /// </summary>
    public void SetEntityState(VSEntityState state) => EntityState = state;

    /// <summary>
    /// The state changes before the hook, so an OnDead override and whatever it calls already see a
    /// dead entity.
    /// </summary>
    public void SetDead(int killerEntityId)
    {
        EntityState = VSEntityState.Dead;
        OnDead(killerEntityId);
    }

    public void SetRelive()
    {
        EntityState = VSEntityState.Live;
        // Without the reset the next death would go on with the old countdown: after 3 seconds
        // spent dead, only 2 of the 5 would be left.
        _destroyTimer?.Reset();
        OnRelive();
    }

    /// <summary>
    /// Does not move the entity; the new place matters to later readers such as a monster's
    /// OnResetMonster.
    /// </summary>
    public void SetBornPosition(Vector3 pos) => BornPosition = pos;

    /// <summary>
    /// A further call replaces the timer, so the countdown starts from the full delay again.
    /// </summary>
    public void InitDestroyTimer() => _destroyTimer = new KaOnceTimer(DestroyDelay);

    /// <summary>Describes this entity to one player who has not seen it; nothing for a removed entity or a corpse.</summary>
    public void SyncEntityState(long sendPlayerGUID)
    {
        if (EntityState == VSEntityState.Destroy) return;
        // Players are the exception: someone who has not seen a dead player is still told of them.
        if (EntityState == VSEntityState.Dead && EntityType != RuEntityType.Player) return;
        OnSyncEntityState(sendPlayerGUID);
    }

    /// <summary>The kind's creation message and state for one player.</summary>
    protected virtual void OnSyncEntityState(long sendPlayerGUID) { }

    /// <summary>Runs once the entity prepared, before the room adds it.</summary>
    protected virtual void OnPrepared() { }

    /// <summary>
    /// Returning false makes Init mark the entity as Destroy and skip OnPrepared. Overrides call
    /// the base first and stop when it fails.
    /// </summary>
    public virtual bool OnPrepare() => true;
    public virtual void OnUpdate(float deltaTime) { }
    public virtual void OnDestroy() { }

    public virtual void OnBattlePause(bool isPause) { }
    public virtual void OnDead(int killerEntityId) { }
    public virtual void OnRelive() { }
    public virtual void OnMiss(int sourceEntityId) { }
    public virtual void OnHit(int targetEntityId, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnCrit(int targetEntityId, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnKill(int targetEntityId, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnBlock(int sourceEntityId, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnBeHit(int sourceEntityId, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnBeCrit(int sourceEntityId, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnBeHurt(int sourceEntityId, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnAbnormalState(int sourceEntityId, RuCharState state) { }
    public virtual void OnConsumeHP(double value) { }
    public virtual void OnConsumeMP(double value) { }
    public virtual void OnPetBorn(int summonMonsterId, int maxKeepCount, float lifeTime, float maxHpRate, Vector3 bornPos, Vector3 bornRot) { }
    public virtual void OnPetDead(int petEntityId) { }
    public virtual void OnPartnerDead(int partnerEntityId, int partnerID) { }
    public virtual void OnResetMonster() { }
    public virtual void OnSkillStart(int skillId) { }
    public virtual void OnSkillEnd(int skillId, bool isInterrupt) { }
}
