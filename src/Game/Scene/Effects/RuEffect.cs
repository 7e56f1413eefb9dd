using Engine.Particles;
using Game.Framework.Pools;
using Game.Framework.Resources;
using Game.Scene.Behaviours;

namespace Game.Scene.Effects;

/// <summary>
/// One particle effect with a position, a lifetime, an optional hook that makes it follow a transform and a scale.
/// It takes its model from the shared model pool when it can and gives it back there. Its lifetime runs from the
/// moment the model is in place.
/// </summary>
public sealed class RuEffect(bool isSimulate)
{
    private bool _isSimulate = isSimulate;
    private bool _isPrepare;
    private ParticleSystem? _particleSystem;
    private RuBhvParticleController? _particleController;
    private KaAssetModel? _asset;
    private GameObject? _gameObj;
    private Transform? _trans;
    private Vector3 _bornPos;
    private Vector3 _bornRot;
    private float _lifeTime;
    private float _scaleRate = 1f;
    private float _timer;
    private bool _isHook;
    private Transform? _hookTarget;
    private Vector3 _offset;

    public int ResId { get; private set; }
    public bool IsDead { get; private set; }

    /// <summary>The model instance once it is in place.</summary>
    public GameObject? GameObj => _gameObj;

    /// <summary>A negative lifetime is endless.</summary>
    public void LoadRes(int resId, Vector3 bornPos, Vector3 bornRot, float lifeTime, float scaleRate)
    {
        if (ResId != 0)
        {
            KaDebug.LogError("Should never get here. The effect is already loaded. {0} {1}", ResId, resId);
            return;
        }
        ResId = resId;
        _bornPos = bornPos;
        _bornRot = bornRot;
        _lifeTime = lifeTime < 0f ? float.MaxValue : lifeTime;
        _scaleRate = scaleRate;
        var pooled = KaAssetPoolMgr.Instance.PickObject(resId, true);
        if (pooled is not null)
        {
            Use(pooled);
            return;
        }
        Load(resId);
    }

    // Apart, so the closure over the asset is made only for a load, not for every effect the pool serves.
    private void Load(int resId)
    {
        var asset = new KaAssetModel();
        _asset = asset;
        asset.Load(resId, (_, _) => Use(asset.GameObj));
    }

    /// <summary>Gives an idle model copy what its first show would add, so that show allocates nothing.</summary>
    public static void Ready(GameObject copy)
    {
        copy.GetOrAddComponent<RuBhvParticleController>().CollectRenderers();
        copy.GetComponent<RuBhvParticleScale>()?.RecordSystems();
    }

    public void SetHookTarget(Transform? target, Vector3 offset)
    {
        _isHook = true;
        _hookTarget = target;
        _offset = offset;
    }

    public void SetVisible(bool visible) => _particleController?.SetVisible(visible);

    public void Reset() => _timer = 0f;

    public bool IsDefaultScale() => RuBhvParticleScale.ToPercent(_scaleRate) == 100;

    public void Update(float deltaTime)
    {
        if (!_isPrepare) return;
        if (_isSimulate) _particleSystem?.Simulate(deltaTime, true, false);
        _timer += deltaTime;
        if (_timer > _lifeTime) IsDead = true;
        if (!_isHook) return;
        if (!_hookTarget.IsAlive())
        {
            IsDead = true;
            return;
        }
        // One change of the pose a frame, taken straight from the target's rotation rather than through angles.
        _trans!.SetPositionAndRotation(_hookTarget.TransformPoint(_offset), _hookTarget.Rotation);
    }

    /// <summary>Makes a destroyed effect as new, for its owner to load again.</summary>
    public void Renew(bool isSimulate)
    {
        Destroy();
        _isSimulate = isSimulate;
        ResId = 0;
        IsDead = false;
        _timer = 0f;
        _lifeTime = 0f;
        _scaleRate = 1f;
        _bornPos = _bornRot = _offset = Vector3.Zero;
        _isHook = false;
        _hookTarget = null;
    }

    /// <summary>Gives a pooled instance back, or unloads the effect's own model, also while it still loads.</summary>
    public void Destroy()
    {
        if (_asset is not null)
        {
            _asset.UnLoad();
            _asset = null;
        }
        else if (_gameObj is not null)
        {
            KaAssetPoolMgr.Instance.RestoreObject(ResId, _gameObj);
        }
        _gameObj = null;
        _trans = null;
        _particleSystem = null;
        _particleController = null;
        _isPrepare = false;
    }

    private void Use(GameObject? instance)
    {
        if (instance is null) return;
        _gameObj = instance;
        _trans = instance.Transform;
        _particleController = instance.GetOrAddComponent<RuBhvParticleController>();
        _particleController.SetVisible(true);
        _trans.Position = _bornPos;
        _trans.EulerAngles = _bornRot;
        _particleSystem = RuParticle.GetParticleSystem(instance);
        _particleSystem?.Play(true);
        if (!IsDefaultScale() && instance.GetComponent<RuBhvParticleScale>() is { UseMosnterScaleRate: true } scale) scale.Scale(_scaleRate);
        _isPrepare = true;
    }
}
