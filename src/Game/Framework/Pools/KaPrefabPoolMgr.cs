/*
 * Maps an integer type to a KaPrefabPool and routes picks, returns and gradual filling to it. A
 * pool must be made before it is used, and the first one made for a type stays, so a later
 * template or callback for that type is ignored. Making a pool creates no idle copies; LazyInit
 * adds them over time through a coroutine, and a pick creates one when none is idle.
 */
namespace Game.Framework.Pools;

/// <summary>One template pool per pool type, for HUD labels, emoticons, titles and chat lines; pools are never removed.</summary>
public sealed class KaPrefabPoolMgr
{
    private static readonly KaWorldLocal<KaPrefabPoolMgr> Instances = new(static () => new KaPrefabPoolMgr());

    private readonly GameObject _root = KaPoolRoot.Create("Prefab Pool Manager", "Create prefab pool mgr.");
    private readonly Dictionary<int, KaPrefabPool> _pools = new();

    public static KaPrefabPoolMgr Instance => Instances.Value;

    private KaPrefabPoolMgr()
    {
    }

    public void MakeModelPool(int type, int initialCapacity, GameObject template, KaPrefabPool.Action? resetAction, KaPrefabPool.Action? createAction)
    {
        // The capacity only reserves stack room: with 20, FreeCount is still 0 until copies are
        // stored.
        if (!_pools.ContainsKey(type)) _pools[type] = new KaPrefabPool(_root.Transform, initialCapacity, template, resetAction, createAction);
    }

    /// <summary>For widget templates: the template and its idle copies live inside the UI hierarchy.</summary>
    public void MakeModelPoolUI(int type, int initialCapacity, GameObject template, KaPrefabPool.Action? resetAction, KaPrefabPool.Action? createAction)
    {
        // Checked before the holder is built, so a repeated call leaves no spare holder in the UI.
        if (_pools.ContainsKey(type)) return;
        var holder = new GameObject(string.Format("CharPoolRoot{0}", type));
        holder.SetActive(false);
        holder.Transform.SetParent(KaGame.Instance.UIManager.GetRoot()?.Transform, false);
        holder.Transform.LocalScale = Vector3.One;
        _pools[type] = new KaPrefabPool(holder.Transform, initialCapacity, template, resetAction, createAction);
    }

    public bool Contains(int type) => _pools.ContainsKey(type);

    public void LazyInit(int type, int targetCount)
    {
        // The target counts copies in use as well as idle ones: with 3 already made and a target
        // of 10, 7 more are added.
        if (Find(type) is { } pool) KaGame.Instance.StartCoroutine(pool.LazyInit(targetCount));
    }

    public void LazyInit(int type, int targetCount, float deltatime)
    {
        if (Find(type) is { } pool) KaGame.Instance.StartCoroutine(pool.LazyInit(targetCount, deltatime));
    }

    /// <summary>
    /// Null, after an error is logged, when the type has no pool.
    /// </summary>
    public GameObject? PickObject(int type) => Find(type)?.Pick();

    public void RestoreObject(int type, GameObject? obj)
    {
        // A null object is dropped silently; for an unknown type the object is left as it is and
        // only a warning is logged.
        if (obj is null) return;
        if (_pools.TryGetValue(type, out var pool)) pool.Store(obj);
        else KaDebug.LogWarning("Should never get here. Type is {0}", type);
    }

    /// <summary>
    /// Unlike Find, logs nothing when the pool is missing, so it suits a caller that is only
    /// asking.
    /// </summary>
    public KaPrefabPool? GetPool(int type) => _pools.GetValueOrDefault(type);

    private KaPrefabPool? Find(int type)
    {
        if (_pools.TryGetValue(type, out var pool)) return pool;
        KaDebug.LogError("Can not found prefab pool {0}", type);
        return null;
    }
}
