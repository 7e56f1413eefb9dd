namespace Game.Framework.Pools;

/// <summary>One pool of model copies per resource id, for effects, avatars and dropped items.</summary>
public sealed class KaAssetPoolMgr
{
    private static readonly KaWorldLocal<KaAssetPoolMgr> Instances = new(static () => new KaAssetPoolMgr());

    private readonly GameObject _root = KaPoolRoot.Create("Asset Pool Manager", "Create asset pool mgr.");
    private readonly Dictionary<int, KaAssetPool> _pools = new();

    public static KaAssetPoolMgr Instance => Instances.Value;

    private KaAssetPoolMgr()
    {
    }

    /// <summary>The pool of that id when it exists.</summary>
    public KaAssetPool? GetPool(int resId) => _pools.GetValueOrDefault(resId);

    /// <summary>Keeps an existing pool and its capacity.</summary>
    public void MakeModelPool(int resId, int initialCapacity)
    {
        if (!_pools.ContainsKey(resId)) _pools[resId] = new KaAssetPool(_root.Transform, resId, initialCapacity);
    }

    /// <summary>None while the pool is not prepared or does not exist (then it may be made); the caller asks again later.</summary>
    public GameObject? PickObject(int resId, bool isMakePoolIfNotExist)
    {
        if (_pools.TryGetValue(resId, out var pool)) return pool.IsPrepare ? pool.PickObject() : null;
        if (isMakePoolIfNotExist) MakeModelPool(resId, 0);
        return null;
    }

    public void RestoreObject(int resId, GameObject? model)
    {
        if (model is null) return;
        if (_pools.TryGetValue(resId, out var pool)) pool.RestoreObject(model);
        else KaDebug.LogWarning("Should never get here. ResId is {0}", resId);
    }

    public bool IsAllPrepare()
    {
        foreach (var pool in _pools.Values)
            if (!pool.IsPrepare) return false;
        return true;
    }

    public void DestroyAll()
    {
        foreach (var pool in _pools.Values) pool.DestroyPool();
        _pools.Clear();
    }
}
