/*
 * Maps each resource id to one pool and gives new pools a root object made on demand. Callers pick
 * and restore by id. A pick can create the missing pool, but it returns null until that pool is
 * prepared, so the caller has to retry.
 */
using Engine;

namespace Game.Framework;

/// <summary>The model pools by resource id: effects, avatars and drops take copies from them and give them back.</summary>
public sealed class KaAssetPoolMgr
{
    private static readonly KaWorldLocal<KaAssetPoolMgr> Managers = new(static () => new KaAssetPoolMgr());

    private readonly Dictionary<int, KaAssetPool> _pools = new();
    private GameObject? _root;

    private KaAssetPoolMgr()
    {
    }

    public static KaAssetPoolMgr Instance => Managers.Value;

    private Transform Root
    {
        get
        {
            // Tests for life and not only null, since the field can still refer to a destroyed
            // object.
            if (!_root.IsAlive())
            {
                _root = new GameObject("Asset Pool Manager");
                KaDebug.Log("Create asset pool mgr.");
            }
            return _root!.Transform;
        }
    }

    public void MakeModelPool(int resId, int initialCapacity)
    {
        // Checked before construction because the pool's constructor already starts a load; a
        // repeated call keeps the first capacity.
        if (_pools.ContainsKey(resId)) return;
        _pools.Add(resId, new KaAssetPool(Root, resId, initialCapacity));
    }

    /// <summary>A copy when the id's pool is prepared; none otherwise, and the caller asks again later.</summary>
    public GameObject? PickObject(int resId, bool isMakePoolIfNotExist)
    {
        if (_pools.TryGetValue(resId, out var pool)) return pool.IsPrepare ? pool.PickObject() : null;
        // Capacity 0 makes no copies ahead, so the first pick after loading clones the template.
        if (isMakePoolIfNotExist) MakeModelPool(resId, 0);
        return null;
    }

    public void RestoreObject(int resId, GameObject? model)
    {
        if (model is null) return;
        if (_pools.TryGetValue(resId, out var pool))
        {
            pool.RestoreObject(model);
            return;
        }
        KaDebug.LogWarning("Should never get here. ResId is {0}", resId);
    }

    public bool IsAllPrepare()
    {
        foreach (var pool in _pools.Values)
            if (!pool.IsPrepare) return false;
        return true;
    }

    public void DestroyAll()
    {
        // Reaches only idle copies; those lent out are in no stack.
        foreach (var pool in _pools.Values) pool.DestroyPool();
        _pools.Clear();
    }
}
