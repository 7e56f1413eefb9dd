/*
 * Keeps a stack of inactive carrier objects, each with a VSBhvEntityInfo component, for battle
 * entities to reuse. InitCapacity fills the stack, PickObject takes from it, and RestoreObject
 * parks a carrier under the pool's root and pushes it back. Carriers in use are not tracked, so
 * ClearPool destroys only the idle ones.
 */
using Game.VirtualServer;

namespace Game.Framework.Pools;

/// <summary>Empty carrier objects for the entities of the in-process battle server.</summary>
public sealed class KaObjectPool
{
    public const string CarrierName = "EntityObject";
    private const float RootHeight = 99999f;

    private static readonly KaWorldLocal<KaObjectPool> Instances = new(static () => new KaObjectPool());

    private readonly GameObject _root = KaPoolRoot.Create("Object Pool Manager", "Create object pool mgr.", RootHeight);
    private Stack<GameObject> _pool = new();

    public static KaObjectPool Instance => Instances.Value;

    private KaObjectPool()
    {
    }

    public int FreeCount => _pool.Count;

    /// <summary>Builds the idle carriers once; while any are idle a second call only warns.</summary>
    public void InitCapacity(int initialCapacity)
    {
        if (_pool.Count > 0)
        {
            KaDebug.LogWarning("Only once init pool capacity.");
            return;
        }
        // The old stack is empty here, so replacing it loses no carrier. A negative capacity
        // becomes 0 because Stack throws on it.
        _pool = new Stack<GameObject>(Math.Max(0, initialCapacity));
        for (var i = 0; i < initialCapacity; i++)
        {
            var carrier = NewCarrier();
            KaPoolRoot.Park(carrier, _root.Transform);
            _pool.Push(carrier);
        }
    }

    public GameObject PickObject()
    {
        // Demand beyond the idle carriers grows the pool: with 2 idle, 3 picks build one more, and
        // returning all three leaves 3 idle.
        if (_pool.Count == 0) return NewCarrier();
        var carrier = _pool.Pop();
        carrier.Transform.SetParent(null, false);
        carrier.SetActive(true);
        return carrier;
    }

    public void RestoreObject(GameObject? obj)
    {
        if (obj is null)
        {
            KaDebug.LogWarning("The entity object is missing.");
            return;
        }
        KaPoolRoot.Park(obj, _root.Transform);
        _pool.Push(obj);
    }

    public void ClearPool()
    {
        while (_pool.Count > 0) EngineObject.Destroy(_pool.Pop());
    }

    private static GameObject NewCarrier()
    {
        var carrier = new GameObject(CarrierName);
        carrier.AddComponent<VSBhvEntityInfo>();
        return carrier;
    }
}
