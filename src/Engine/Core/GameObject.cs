namespace Engine;

/// <summary>A node of the scene: a name, a tag, a layer, an active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new(2);
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;
    private int _layer;
    private static int _layerChanges;

    public World World { get; }
    public Transform Transform { get; }
    private string _tag = Untagged;

    public string Tag
    {
        get => _tag;
        set
        {
            var was = _tag;
            _tag = value;
            if (!IsDestroyed) World.OnTagChanged(was, value);
        }
    }

    /// <summary>Kept when a new scene replaces the loaded ones (only meaningful on roots).</summary>
    public bool KeptAcrossLoads { get; internal set; }

    /// <summary>The last destroy walk of its world that met this object.</summary>
    internal long WalkStamp { get; set; }

    /// <summary>Name of the scene this root came from; empty for objects made at run time.</summary>
    public string SceneName { get; set; } = "";

    /// <summary>Where this object stands in its world's root list.</summary>
    internal RootList.Entry RootEntry { get; set; }

    public GameObject(string name = "GameObject") : this(World.Current, name, null) { }

    public GameObject(string name, params Type[] components) : this(World.Current, name, null)
    {
        foreach (var type in components) AddComponent(type);
    }

    /// <summary>Creates an object directly under <paramref name="parent"/> (local identity).</summary>
    public GameObject(string name, Transform parent) : this(parent.GameObject.World, name, parent) { }

    internal GameObject(World world, string name, Transform? parent)
    {
        World = world;
        Name = name;
        Transform = new Transform(world);
        Transform.Attach(this);
        _components.Add(Transform);
        if (parent is null) world.AddRoot(this);
        else
        {
            parent.AddChildInternal(Transform);
            _activeInHierarchy = parent.GameObject.ActiveInHierarchy;
        }
    }

    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or >= Layers.Count)
            {
                EngineLog.Error($"Layer {value} of {Name} is outside 0-31.");
                return;
            }
            if (_layer == value) return;
            _layer = value;
            for (int i = 0; i < _components.Count; i++) _components[i].OnOwnerLayerChanged(value);
            Interlocked.Increment(ref _layerChanges);
            Transform.MarkPlacementChanged();
        }
    }

    /// <summary>Counts layer changes in every world, so a system that files objects by layer knows when its filing is stale.</summary>
    internal static int LayerChanges => Volatile.Read(ref _layerChanges);

    /// <summary>Sets the layer of this object and its whole subtree.</summary>
    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children) child.GameObject.SetLayerRecursively(layer);
    }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy && !IsDestroyed;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>How many of its components take trigger events: contacts of objects that have none on either side are not kept.</summary>
    internal int TriggerHandlerCount { get; private set; }

    /// <summary>How many of its components are called when it switches on or off: with none, a switch only walks.</summary>
    private int _activationListeners;

    private void Listed(Component component, bool added)
    {
        World.OnStructureChanged();
        Transform.MarkStructureChanged();
        Transform.MarkPlacementChanged();
        if (component is Physics.ITriggerHandler) TriggerHandlerCount += added ? 1 : -1;
        if (component.ListensToActivation) _activationListeners += added ? 1 : -1;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        var was = _activeInHierarchy;
        _activeSelf = active;
        Transform.MarkStructureChanged();
        Transform.MarkPlacementChanged();
        OnHierarchyActiveChanged(was);
    }

    /// <summary>Recomputes active-in-hierarchy for this subtree and raises enable/disable where it changed.</summary>
    internal void OnHierarchyActiveChanged(bool wasActive)
    {
        var parent = Transform.Parent;
        var now = _activeSelf && (parent is null || parent.GameObject._activeInHierarchy);
        if (now == wasActive && now == _activeInHierarchy) return;
        if (now != _activeInHierarchy) World.OnStructureChanged();
        _activeInHierarchy = now;
        if (now != wasActive && _activationListeners > 0)
        {
            // Enable runs parent first, disable too: matches the order the callbacks are expected in. The walk is
            // over a copy, since a callback may add or remove components.
            var pending = PendingComponents;
            int from = pending.Count, count = _components.Count;
            pending.AddRange(_components);
            try
            {
                for (int i = from; i < from + count; i++)
                {
                    var component = pending[i];
                    if (component is Script script) script.OnOwnerActivation(now);
                    component.OnOwnerActiveChanged(now);
                }
            }
            finally { pending.RemoveRange(from, pending.Count - from); }
        }
        int childCount = Transform.ChildCount;
        if (childCount == 0) return;
        // Over a copy too, as a callback below may move children; the copies of the walks this one is nested in
        // stand below it in the same list.
        var children = PendingChildren;
        int first = children.Count;
        for (int i = 0; i < childCount; i++) children.Add(Transform.GetChild(i));
        try
        {
            for (int i = first; i < first + childCount; i++)
            {
                var child = children[i].GameObject;
                child.OnHierarchyActiveChanged(child._activeInHierarchy);
            }
        }
        finally { children.RemoveRange(first, children.Count - first); }
    }

    // What switch walks still have to visit, the innermost walk's last: objects switch every frame, and these stop
    // growing once they hold the deepest walk. Cleared as walks end, so they keep nothing alive.
    [ThreadStatic] private static List<Component>? _pendingComponents;
    [ThreadStatic] private static List<Transform>? _pendingChildren;
    private static List<Component> PendingComponents => _pendingComponents ??= new List<Component>(16);
    private static List<Transform> PendingChildren => _pendingChildren ??= new List<Transform>(64);

    internal void InitCloneActive(bool activeSelf)
    {
        var parent = Transform.Parent;
        _activeSelf = activeSelf;
        _activeInHierarchy = activeSelf && (parent is null || parent.GameObject._activeInHierarchy);
    }

    internal void AttachCloned(Component component)
    {
        component.Attach(this);
        _components.Add(component);
        Listed(component, true);
    }

    /// <summary>Wakes a freshly copied tree once all of it exists and its references are remapped.</summary>
    internal void OnHierarchyActiveChangedAfterClone()
    {
        if (!_activeInHierarchy) return;
        foreach (var component in _components.ToArray())
        {
            if (component is Script script) script.OnOwnerActivation(true);
            component.OnOwnerActiveChanged(true);
        }
        foreach (var child in Transform.Children.ToArray()) child.GameObject.OnHierarchyActiveChangedAfterClone();
    }

    // ---- components ----

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
            throw new ArgumentException($"{type.Name} is not an addable component.", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>Attaches an already-constructed component (for components that take constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        Listed(component, true);
        if (component is Script script) script.OnAttached();
        if (_activeInHierarchy) component.OnOwnerActiveChanged(true);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in _components)
            if (type.IsInstanceOfType(component) && !component.IsDestroyed) return component;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public bool HasComponent<T>() where T : class => GetComponent<T>() is not null;

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) list.Add(match);
        return list;
    }

    /// <summary>First component of the type on this object or below, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.IsDestroyed) continue;
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    public void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) return;
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) into.Add(match);
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal void RemoveComponentInternal(Component component)
    {
        if (_components.Remove(component)) Listed(component, false);
    }

    /// <summary>Calls every script's public or private method of that name, taking no argument or one string.</summary>
    public void SendMessage(string method, string? argument = null)
    {
        foreach (var component in _components.ToArray())
            if (component is Script script && !script.IsDestroyed) script.ReceiveMessage(method, argument);
    }

    public bool CompareTag(string tag) => Tag == tag;

    public static GameObject? Find(string nameOrPath, bool includeInactive = false) => World.Current.Find(nameOrPath, includeInactive);
    public static GameObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);
}
