using Engine;
using Engine.Animation;
using Engine.Rendering;
using Game.Config;
using Game.Framework;
using Game.Framework.Pools;
using Game.Framework.Resources;
using Game.Scene.Behaviours;
using Game.Scene.Entities;

namespace Game.Scene.Avatar;

/// <summary>
/// The visible model of an entity: its body, taken from the model pool or loaded, placed under its owner and
/// answering once it is prepared.
/// </summary>
public sealed class RuAvatar
{
    public delegate void OnAvatarQuery();

    private readonly RuDungeonType _dungeonType;
    private readonly RuEntityType _entityType;
    private readonly RuCharJob _charJob;
    private OnAvatarQuery? _callback;
    private KaAssetModel? _asset;
    private GameObject? _gameObj;
    private Transform? _trans;
    private Animation? _animation;
    private bool _visible = true;
    private RuBhvFlashColor? _bhvFlasher;
    private ProjectedShadow? _shadowSimple;

    public RuAvatar(RuDungeonType dungeonType, RuEntityType entityType, RuCharJob charJob)
    {
        _dungeonType = dungeonType;
        _entityType = entityType;
        _charJob = charJob;
    }

    public int ResId { get; private set; }
    public bool IsPrepare { get; set; }
    public RuCharAnimMgr? AnimMgr { get; private set; }

    public bool Visible
    {
        get => _visible;
        set
        {
            _visible = value;
            if (_gameObj.IsAlive() && _gameObj.ActiveSelf != value) _gameObj.SetActive(value);
        }
    }

    public bool IsUser() => _entityType is RuEntityType.Player or RuEntityType.People or RuEntityType.Champion;

    public bool IsCharacter() => IsUser() || _entityType is RuEntityType.Npc or RuEntityType.Monster or RuEntityType.Pet or RuEntityType.Partner;

    public void LoadRes(int resId, OnAvatarQuery? callback)
    {
        if (ResId != 0)
        {
            KaDebug.LogError("The entity is already loaded. {0} {1}", ResId, resId);
            return;
        }
        _callback = callback;
        ResId = resId;
        var pooled = KaAssetPoolMgr.Instance.PickObject(resId, IsNeedRestoreObject());
        if (pooled is not null)
        {
            Prepare(pooled);
            return;
        }
        _asset = new KaAssetModel();
        _asset.Load(resId, (_, _) => Prepare(_asset.GameObj));
    }

    public void UnLoadRes()
    {
        if (ResId == 0) return;
        if (_asset is not null) _asset.UnLoad();
        else if (IsNeedRestoreObject()) KaAssetPoolMgr.Instance.RestoreObject(ResId, _gameObj);
        else EngineObject.Destroy(_gameObj);
        _asset = null;
        ResId = 0;
        _gameObj = null;
        _trans = null;
        _animation = null;
        _bhvFlasher = null;
        _shadowSimple = null;
        AnimMgr = null;
        IsPrepare = false;
        _callback = null;
    }

    public Transform? GetTransform() => _trans;

    public Animation? GetAnimationComponent() => _animation;

    /// <summary>Hangs the body under the parent at its local origin.</summary>
    public void SetParent(Transform? parent)
    {
        if (parent is null || _trans is null) return;
        _trans.SetParent(parent, false);
        ResetLocalPose(_trans);
    }

    public void SetSimpleShadowVisible(bool visible)
    {
        if (_shadowSimple is not null && _shadowSimple.Enabled != visible) _shadowSimple.Enabled = visible;
    }

    public void SetRimColor(RuMonsterRimType rimType) => _bhvFlasher?.SetRimColorType(rimType);

    public void SetIceEffect(bool state) => _bhvFlasher?.SetIceEffect(state);

    public void DoFlasher() => _bhvFlasher?.DoFlash();

    // Players' bodies are dressed per player, so they never go back to a shared pool.
    private bool IsNeedRestoreObject() =>
        !IsUser() && !(_entityType == RuEntityType.Partner && KaGame.Instance.Behaviour is { IsOptimizeMode: true });

    private void Prepare(GameObject? body)
    {
        if (body is null) return;
        _gameObj = body;
        _gameObj.SetActive(_visible);
        _trans = body.Transform;
        ResetLocalPose(_trans);
        _animation = body.GetComponent<Animation>();
        if (IsCharacter())
        {
            AnimMgr = new RuCharAnimMgr(this);
            _bhvFlasher = body.GetComponent<RuBhvFlashColor>();
            _shadowSimple = body.GetComponentInChildren<ProjectedShadow>(true);
            if (_animation is not null && _dungeonType != RuDungeonType.BottingGround) _animation.CullingType = AnimationCullingType.AlwaysAnimate;
        }
        IsPrepare = true;
        _callback?.Invoke();
    }

    private static void ResetLocalPose(Transform trans)
    {
        trans.LocalPosition = default;
        trans.LocalEulerAngles = default;
        trans.LocalScale = System.Numerics.Vector3.One;
    }
}
