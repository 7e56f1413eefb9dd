/*
 * Keeps inactive copies of one model under a given root and lends them out. The constructor starts
 * the load, whose callback turns the loaded object into a hidden template, fills the stack and
 * sets IsPrepare. Picking pops a copy, or clones the template when the stack is empty, so the
 * initial capacity is a head start and not a limit. Restoring hides the copy and pushes it back.
 */
using Engine;
using Game.Framework.Resources;

namespace Game.Framework;

/// <summary>Idle copies of one model, made from the model's own object once it has answered.</summary>
public sealed class KaAssetPool
{
    private readonly Stack<GameObject> _pool;
    private readonly Transform _root;
    private KaAssetModel? _asset;

    public KaAssetPool(Transform root, int modelResId, int initialCapacity)
    {
        _root = root;
        ModelResId = modelResId;
        InitialCapacity = initialCapacity;
        // A negative capacity would make the Stack constructor throw; the fill loop simply runs
        // zero times for it.
        _pool = new Stack<GameObject>(Math.Max(0, initialCapacity));
        _asset = new KaAssetModel();
        // Comes last because the callback reads _asset, _root and InitialCapacity; an answer
        // during this call needs them already set.
        _asset.Load(modelResId, OnPrefabQuey);
    }

    public int ModelResId { get; }
    public int InitialCapacity { get; }
    public bool IsPrepare { get; private set; }

    /// <summary>A failed model still has its empty placeholder, so the pool prepares whatever the result.</summary>
    public void OnPrefabQuey(object? data, KaResult result)
    {
        var template = _asset?.GameObj;
        // Also stops an answer that arrives after DestroyPool has cleared _asset.
        if (template is null) return;
        template.SetActive(false);
        template.Transform.SetParent(_root, false);
        template.Transform.LocalPosition = default;
        for (int i = 0; i < InitialCapacity; i++) PushModel(EngineObject.Instantiate(template));
        IsPrepare = true;
    }

    public void PushModel(GameObject obj)
    {
        obj.SetActive(false);
        obj.Transform.SetParent(_root, false);
        obj.Transform.LocalPosition = default;
        _pool.Push(obj);
    }

    public GameObject? PickObject()
    {
        var template = _asset?.GameObj;
        GameObject? obj = _pool.Count > 0 ? _pool.Pop() : template is null ? null : EngineObject.Instantiate(template);
        if (obj is null) return null;
        obj.SetActive(true);
        obj.Transform.SetParent(null, true);
        return obj;
    }

    public void RestoreObject(GameObject? obj)
    {
        if (obj is null)
        {
            KaDebug.LogWarning("The model object of pool {0} is missing.", ModelResId);
            return;
        }
        PushModel(obj);
    }

    public void DestroyPool()
    {
        _asset?.UnLoad();
        _asset = null;
        while (_pool.Count > 0) EngineObject.Destroy(_pool.Pop());
        IsPrepare = false;
    }
}
