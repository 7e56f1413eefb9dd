using Engine.Particles;
using Game.Framework.Pools;
using Game.Framework.Resources;

namespace Game.Scene.Effects;

/// <summary>A particle model that is only loaded, placed and played, paused or stopped; its owner decides when it ends.</summary>
public class RuParticle
{
    private KaAssetModel? _asset;
    private GameObject? _pooled;
    private ParticleSystem? _particleSystem;
    private Vector3 _bornPos;
    private Vector3 _bornRotate;
    private bool _isPlayOnLoad;

    public int ResId { get; private set; }
    public bool IsDead { get; set; }

    /// <summary>The particle system of the loaded model; none before the load has answered.</summary>
    public ParticleSystem? Particles => _particleSystem;

    /// <summary>The loaded model; none before the load has answered.</summary>
    protected GameObject? LoadedObject => _pooled ?? _asset?.GameObj;

    /// <summary>With a model already loading or loaded only the stored placement changes.</summary>
    public void LoadRes(int resId, Vector3 pos, Vector3 rot, bool isPlayOnLoad)
    {
        ResId = resId;
        _bornPos = pos;
        _bornRotate = rot;
        _isPlayOnLoad = isPlayOnLoad;
        if (_asset is not null || _pooled is not null) return;
        // A model the pool holds is taken from it and given back at the end: no copy for every flight.
        if (KaAssetPoolMgr.Instance.PickObject(resId, true) is { } pooled)
        {
            _pooled = pooled;
            OnLoad();
            return;
        }
        _asset = new KaAssetModel();
        _asset.Load(resId, (_, _) => OnLoad());
    }

    public void Play() => _particleSystem?.Play(true);

    public void Pause() => _particleSystem?.Pause(true);

    public void Stop() => _particleSystem?.Stop(true);

    public void Reset() => _particleSystem?.Restart();

    public virtual void Destroy()
    {
        _asset?.UnLoad();
        _asset = null;
        if (_pooled is not null) KaAssetPoolMgr.Instance.RestoreObject(ResId, _pooled);
        _pooled = null;
        _particleSystem = null;
    }

    /// <summary>The object's own system, else that of its first direct child that has one.</summary>
    public static ParticleSystem? GetParticleSystem(GameObject? obj)
    {
        if (obj is null) return null;
        var own = obj.GetComponent<ParticleSystem>();
        if (own is not null) return own;
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var system = children[i].GameObject.GetComponent<ParticleSystem>();
            if (system is not null) return system;
        }
        return null;
    }

    protected virtual void OnLoad()
    {
        var obj = LoadedObject;
        if (obj is null) return;
        obj.Transform.Position = _bornPos;
        obj.Transform.EulerAngles = _bornRotate;
        _particleSystem = GetParticleSystem(obj);
        if (_isPlayOnLoad) Play();
        else Pause();
    }
}
