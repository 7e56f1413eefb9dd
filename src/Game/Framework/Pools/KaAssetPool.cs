using Game.Framework.Resources;

namespace Game.Framework.Pools;

/// <summary>
/// Copies of one loaded model; the model's own object is the template. Both wait under the pool's own holder, so
/// taking a copy out searches and shifts only this pool's idle copies, not every pool's.
/// </summary>
public sealed class KaAssetPool
{
    private readonly Stack<GameObject> _pool;
    private readonly KaAssetModel _asset = new();
    private readonly GameObject _holder;
    private readonly Transform _root;

    public KaAssetPool(Transform managerRoot, int modelResId, int initialCapacity)
    {
        _holder = new GameObject(modelResId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _holder.Transform.SetParent(managerRoot, false);
        _root = _holder.Transform;
        ModelResId = modelResId;
        InitialCapacity = initialCapacity;
        _pool = new Stack<GameObject>(Math.Max(0, initialCapacity));
        _asset.Load(modelResId, OnPrefabQuey);
    }

    public int ModelResId { get; }
    public int InitialCapacity { get; }
    public bool IsPrepare { get; private set; }
    public int FreeCount => _pool.Count;

    /// <summary>The model answered; a failed one still has its empty placeholder, which is pooled the same way.</summary>
    public void OnPrefabQuey(object? data, KaResult result)
    {
        if (_asset.GameObj is not { } template) return;
        KaPoolRoot.Park(template, _root);
        for (var i = 0; i < InitialCapacity; i++) PushModel(Copy(template));
        IsPrepare = true;
    }

    public void PushModel(GameObject obj)
    {
        KaPoolRoot.Park(obj, _root);
        _pool.Push(obj);
    }

    /// <summary>An idle copy, or a new one; active, at the scene root.</summary>
    public GameObject? PickObject()
    {
        GameObject obj;
        if (_pool.Count > 0) obj = _pool.Pop();
        else if (_asset.GameObj is { } template) obj = Copy(template);
        else return null;
        obj.SetActive(true);
        obj.Transform.SetParent(null, false);
        return obj;
    }

    public void RestoreObject(GameObject? obj)
    {
        if (obj is null)
        {
            KaDebug.LogWarning("The model object is missing. ResId is {0}", ModelResId);
            return;
        }
        PushModel(obj);
    }

    public void DestroyPool()
    {
        _asset.UnLoad();
        while (_pool.Count > 0) EngineObject.Destroy(_pool.Pop());
        EngineObject.Destroy(_holder);
    }

    private static GameObject Copy(GameObject template) => EngineObject.Instantiate(template);
}
