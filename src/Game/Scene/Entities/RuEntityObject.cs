using Game.Scene.Avatar;
using Game.Scene.Battle;
using Game.Scene.Behaviours;

namespace Game.Scene.Entities;

/// <summary>
/// Base of everything a battle or town scene shows. The battle creates it, hands it the messages addressed to it and
/// updates it; it plays what they say through one virtual handler per message class. Messages wait in arrival order
/// until the model is in place and the ones before them have been played, one a frame.
/// </summary>
public abstract partial class RuEntityObject : IFetchesParts
{
    /// <summary>Beyond this many waiting messages the oldest is dropped, so at most one more waits.</summary>
    public const int MsgBufferLimit = 100;

    public enum RuEntityState
    {
        Life = 0,
        Dead = 1,
        Destroy = 2,
    }

    private readonly Queue<KaNetPacket> _msgBuffer = new();
    private RuAvatar? _tempAvatar;
    private RuAvatar.OnAvatarQuery? _callback;
    private RuAvatar.OnAvatarQuery? _onMainAvatarQuery;
    private bool _isNeedRefreshCosplay = true;
    // A retired entity keeps its hidden scene object (and its spare avatar) for the next life.
    private bool _isRetired;
    private RuAvatar? _spareAvatar;

    protected RuEntityObject(int entityId, RuEntityType entityType)
    {
        EntityID = entityId;
        EntityType = entityType;
    }

    public RuBattleBase? Battle { get; private set; }
    public int EntityID { get; private set; }
    public RuEntityType EntityType { get; }
    public RuEntityState EntityState { get; private set; }
    public bool IsPrepare { get; private set; }
    public GameObject? GameObj { get; private set; }
    public Transform? Trans { get; private set; }
    public Vector3 BornPosition { get; private set; }
    public Vector3 BornRotation { get; private set; }
    public RuAvatar? CurAvatar { get; private set; }
    public int InitResId { get; private set; }

    /// <summary>Whether the next model change re-applies the player's look.</summary>
    protected bool IsNeedRefreshCosplay => _isNeedRefreshCosplay;

    /// <summary>Messages still waiting to be played.</summary>
    public int MsgBufferCount => _msgBuffer.Count;

    /// <summary>Places the entity's scene object at its born pose and starts loading its model.</summary>
    public void Init(RuBattleBase battle, int resId, Vector3 bornPosition, Vector3 bornRotation)
    {
        // A second call while the first model still loads would orphan the first scene object and its load.
        if (IsPrepare || (GameObj is not null && !_isRetired)) return;
        Battle = battle;
        BornPosition = bornPosition;
        BornRotation = bornRotation;
        if (GameObj is null)
        {
            GameObj = new GameObject("ClientEntity");
            Trans = GameObj.Transform;
        }
        else
        {
            _isRetired = false;
            GameObj.SetActive(true);
        }
        Trans!.Position = bornPosition;
        Trans.EulerAngles = bornRotation;
        GameObj.GetOrAddComponent<RuBhvEntityInfo>().Init(EntityID, EntityType);
        GameObj.Layer = KaLayers.Entity;
        if (!OnPrepareData())
        {
            KaDebug.LogWarning("Entity {0} prepare faild.", EntityID);
            return;
        }
        if (battle.IsLocalBattle && battle is RuBattleLocal { Room: { } room }) room.GetEntity(EntityID)?.AttachClientObj(Trans);
        InitResId = resId;
        _tempAvatar = _spareAvatar ?? NewAvatar();
        _spareAvatar = null;
        _tempAvatar.LoadRes(resId, _onMainAvatarQuery ??= OnMainAvatarQuery);
    }

    /// <summary>Plays the message now when nothing waits before it and the model is in place; otherwise queues it.</summary>
    public void HandleMessage(KaNetPacket msg)
    {
        if (IsPrepare && _msgBuffer.Count == 0)
        {
            Dispatch(msg);
            return;
        }
        if (_msgBuffer.Count > MsgBufferLimit)
        {
            _msgBuffer.Dequeue().Release();
            KaDebug.LogWarning("Msg buffer is overflow.");
        }
        msg.Hold();
        _msgBuffer.Enqueue(msg);
    }

    private void DispatchBuffered()
    {
        var msg = _msgBuffer.Dequeue();
        Dispatch(msg);
        msg.Release();
    }

    /// <summary>The entity's own update, then at most one waiting message.</summary>
    public void Update(float deltaTime)
    {
        if (!IsPrepare) return;
        OnUpdate(deltaTime);
        if (_msgBuffer.Count > 0) DispatchBuffered();
    }

    /// <summary>What the battle's pass reads of this entity besides itself: its scene object's transform.</summary>
    public virtual void FetchParts() => CacheHint.Fetch(Trans, CacheHint.ItemLines);

    /// <summary>
    /// Releases the scene object and the models, also while the model still loads or after a failed preparation,
    /// so a late load finds nothing to prepare.
    /// </summary>
    public void Destroy()
    {
        if (GameObj is null) return;
        EndLife();
        var info = GameObj.GetComponent<RuBhvEntityInfo>();
        if (info is not null) EngineObject.Destroy(info);
        EngineObject.Destroy(GameObj);
        GameObj = null;
        Trans = null;
        _isRetired = false;
        _spareAvatar = null;
    }

    /// <summary>
    /// Ends this life as <see cref="Destroy"/> does, but keeps the scene object hidden for its next life:
    /// whatever else hangs below it goes, so the next life starts as bare as a new one.
    /// </summary>
    public void Retire()
    {
        if (GameObj is null || _isRetired) return;
        var avatar = CurAvatar;
        EndLife();
        for (int i = Trans!.ChildCount - 1; i >= 0; i--) EngineObject.Destroy(Trans.GetChild(i).GameObject);
        GameObj.SetActive(false);
        _isRetired = true;
        if (avatar is not null && avatar.Recycle()) _spareAvatar = avatar;
    }

    /// <summary>Whether the entity was retired and waits for its next life.</summary>
    public bool IsRetired => _isRetired;

    /// <summary>A retired entity takes its next id; <see cref="Init"/> then starts its life.</summary>
    protected void Reborn(int entityId)
    {
        EntityID = entityId;
        Battle = null;
        InitResId = 0;
        _isNeedRefreshCosplay = true;
    }

    private void EndLife()
    {
        if (IsPrepare) OnDestroy();
        CurAvatar?.UnLoadRes();
        CurAvatar = null;
        _tempAvatar?.UnLoadRes();
        _tempAvatar = null;
        _callback = null;
        while (_msgBuffer.TryDequeue(out var waiting)) waiting.Release();
        EntityState = RuEntityState.Life;
        IsPrepare = false;
    }

    /// <summary>Loads another model; the current one stays shown until it is in place.</summary>
    public void ChangeAvatar(int resId, bool isNeedRefreshCosplay, RuAvatar.OnAvatarQuery? callback)
    {
        _tempAvatar?.UnLoadRes();
        _callback = callback;
        _isNeedRefreshCosplay = isNeedRefreshCosplay;
        _tempAvatar = NewAvatar();
        _tempAvatar.LoadRes(resId, OnTempAvatarQuery);
    }

    public void SetDirectDeadState()
    {
        if (EntityState == RuEntityState.Life) EntityState = RuEntityState.Dead;
    }

    private RuAvatar NewAvatar()
    {
        var job = this is RuEntityCharacter character ? character.CharJob : RuCharJob.None;
        return new RuAvatar(Battle?.DungeonType ?? RuDungeonType.None, EntityType, job);
    }

    private void OnMainAvatarQuery()
    {
        TempAvatarToMainAvatar();
        OnPrepareMainAvatar();
        IsPrepare = true;
    }

    private void OnTempAvatarQuery()
    {
        if (CurAvatar is null) KaDebug.LogError("Should never get here.");
        CurAvatar?.UnLoadRes();
        TempAvatarToMainAvatar();
        OnPrepareTempAvatar();
        _callback?.Invoke();
    }

    private void TempAvatarToMainAvatar()
    {
        CurAvatar = _tempAvatar;
        CurAvatar?.SetParent(Trans);
        _tempAvatar = null;
    }

    /// <summary>Life state first (relive, death, destroy), then the message class's handler.</summary>
    private void Dispatch(KaNetPacket msg)
    {
        if (!Routes.Dispatch(this, msg))
            KaDebug.LogError("Should never get here. MsgType {0}", msg.MsgType);
    }

    private void SetStateByMsg(RuNetMsgType msgType)
    {
        EntityState = msgType switch
        {
            RuNetMsgType.BC_CharRelive => RuEntityState.Life,
            RuNetMsgType.BC_CharDead => RuEntityState.Dead,
            RuNetMsgType.BC_EntityDestroy => RuEntityState.Destroy,
            _ => EntityState,
        };
    }

    protected virtual bool OnPrepareData() => true;

    protected virtual void OnPrepareMainAvatar()
    {
    }

    protected virtual void OnPrepareTempAvatar()
    {
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
