using System.Collections;

namespace Game.Framework.Pools;

/// <summary>
/// Copies of a template the caller supplies, with a callback on creation and one on reuse. Handed-out copies are
/// the caller's to place, scale and activate; stored ones hang under the pool's inactive holder.
/// </summary>
public sealed class KaPrefabPool
{
    public delegate void Action(GameObject obj);

    private readonly Stack<GameObject> _stack;
    private readonly Action? _resetAction;
    private readonly Action? _createAction;
    private readonly Transform _root;
    private readonly GameObject _template;
    private int _totalCount;

    public KaPrefabPool(Transform managerRoot, int initialBufferSize, GameObject template, Action? resetAction, Action? createAction)
    {
        _stack = new Stack<GameObject>(Math.Max(0, initialBufferSize));
        _template = EngineObject.Instantiate(template);
        _resetAction = resetAction;
        _createAction = createAction;
        _template.SetActive(false);
        _template.Transform.SetParent(managerRoot, false);
        _template.Transform.LocalScale = Vector3.One;
        _template.Transform.LocalPosition = Vector3.Zero;
        var holder = new GameObject(template.Name + "_pool");
        holder.SetActive(false);
        holder.Transform.SetParent(managerRoot, false);
        _root = holder.Transform;
    }

    public int TotalCount => _totalCount;
    public int FreeCount => _stack.Count;

    public GameObject Pick()
    {
        if (_stack.Count == 0) return Create();
        var obj = _stack.Pop();
        _resetAction?.Invoke(obj);
        return obj;
    }

    public void Store(GameObject obj)
    {
        _stack.Push(obj);
        obj.Transform.SetParent(_root, false);
    }

    public void Init(int count)
    {
        for (var i = 0; i < count; i++) Store(Create());
    }

    /// <summary>
    /// Makes copies at once until the pool holds <paramref name="total"/> in all, with room to keep them all idle;
    /// <paramref name="ready"/> is given each new copy before it is stored.
    /// </summary>
    public void Cover(int total, Action? ready = null)
    {
        _stack.EnsureCapacity(total);
        while (_totalCount < total)
        {
            var copy = Create();
            ready?.Invoke(copy);
            Store(copy);
        }
    }

    /// <summary>Grows the pool to <paramref name="targetCount"/> copies in all, one a frame.</summary>
    public IEnumerator LazyInit(int targetCount)
    {
        for (var i = 0; i < targetCount && _totalCount < targetCount; i++)
        {
            Store(Create());
            yield return null;
        }
    }

    /// <summary>As <see cref="LazyInit(int)"/>, waiting that many seconds of real time after each copy.</summary>
    public IEnumerator LazyInit(int targetCount, float deltatime)
    {
        for (var i = 0; i < targetCount && _totalCount < targetCount; i++)
        {
            Store(Create());
            yield return new WaitForSecondsRealtime(deltatime);
        }
    }

    // Copies are made inactive, like the template.
    private GameObject Create()
    {
        var obj = EngineObject.Instantiate(_template);
        _createAction?.Invoke(obj);
        _totalCount++;
        return obj;
    }
}
