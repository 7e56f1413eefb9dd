namespace Engine;

/// <summary>
/// One running engine: the object tree, the clocks, the scheduled work and the systems, ticked frame by frame
/// in one fixed order by a host (the window or <see cref="HeadlessHost"/>).
/// </summary>
public sealed class World
{
    private static readonly AsyncLocal<World?> CurrentWorld = new();

    private readonly List<GameObject> _roots = new();
    private readonly SnapshotList<Script> _update = new();
    private readonly SnapshotList<Script> _lateUpdate = new();
    private readonly SnapshotList<Script> _fixedUpdate = new();
    private readonly List<Script> _pendingStart = new();
    private readonly List<IEngineSystem> _systems = new();
    private readonly List<EngineObject> _destroyQueue = new();
    private readonly List<(float Due, EngineObject Target)> _delayedDestroys = new();
    private float _fixedAccumulator;
    private GameObject? _assetHolder;

    /// <summary>The world of the running host, seen by every thread and task that the host's code starts.</summary>
    public static World Current
    {
        get => CurrentWorld.Value ?? throw new InvalidOperationException("No world is current: start a host first.");
        set => CurrentWorld.Value = value;
    }

    public static bool HasCurrent => CurrentWorld.Value is not null;

    public FrameClock Clock { get; }
    public CoroutineScheduler Coroutines { get; }
    public InvokeScheduler Invokes { get; }
    public MainThreadQueue MainThread { get; } = new();
    public IReadOnlyList<GameObject> Roots => _roots;
    public IReadOnlyList<IEngineSystem> Systems => _systems;
    public int ScriptCount => _update.Count;

    /// <summary>Raised when the host quits, after every script's OnApplicationQuit.</summary>
    public event Action? Quitting;

    public World(Func<double> realSeconds)
    {
        Clock = new FrameClock(realSeconds);
        Coroutines = new CoroutineScheduler(this);
        Invokes = new InvokeScheduler(this);
    }

    // ---- systems ----

    public T AddSystem<T>(T system) where T : IEngineSystem
    {
        _systems.Add(system);
        _systems.Sort((a, b) => a.Order.CompareTo(b.Order));
        return system;
    }

    public T? GetSystem<T>() where T : class
    {
        foreach (var system in _systems)
            if (system is T match) return match;
        return null;
    }

    public void RemoveSystem(IEngineSystem system) => _systems.Remove(system);

    // ---- the frame ----

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds in the engine's order.</summary>
    public void Tick(float unscaledDelta)
    {
        var previous = CurrentWorld.Value;
        CurrentWorld.Value = this;
        try
        {
            Clock.BeginFrame(unscaledDelta);
            RunSystems(SystemHook.PollInput, 0f);
            MainThread.Drain();
            RunFixedSteps();
            RunStarts();
            RunList(_update, static s => s.RunUpdate());
            Invokes.Run();
            Coroutines.ResumeFrame();
            RunSystems(SystemHook.Animate, Clock.DeltaTime);
            RunList(_lateUpdate, static s => s.RunLateUpdate());
            RunSystems(SystemHook.Render, 0f);
            Coroutines.ResumeEndOfFrame();
            FlushDestroys();
            RunSystems(SystemHook.EndFrame, 0f);
        }
        finally
        {
            CurrentWorld.Value = previous ?? this;
        }
    }

    private enum SystemHook { PollInput, FixedStep, Animate, Render, EndFrame }

    /// <summary>A system's fault stays inside the system: it is logged and the frame goes on with the next one.</summary>
    private void RunSystems(SystemHook hook, float delta)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            var system = _systems[i];
            try
            {
                switch (hook)
                {
                    case SystemHook.PollInput: system.PollInput(this); break;
                    case SystemHook.FixedStep: system.FixedStep(this, delta); break;
                    case SystemHook.Animate: system.Animate(this, delta); break;
                    case SystemHook.Render: system.Render(this); break;
                    case SystemHook.EndFrame: system.EndFrame(this); break;
                }
            }
            catch (Exception ex) { EngineLog.Exception($"{system.GetType().Name}.{hook}", ex); }
        }
    }

    private void RunFixedSteps()
    {
        var step = Clock.FixedDeltaTime;
        if (step <= 0f) return;
        _fixedAccumulator += Clock.DeltaTime;
        // Bounded so that a long stall does not spiral into ever more steps.
        for (int i = 0; i < 8 && _fixedAccumulator >= step - 1e-6f; i++)
        {
            _fixedAccumulator -= step;
            Clock.FixedTime += step;
            Clock.InFixedStep = true;
            try
            {
                RunSystems(SystemHook.FixedStep, step);
                RunList(_fixedUpdate, static s => s.RunFixedUpdate());
            }
            finally { Clock.InFixedStep = false; }
        }
        if (_fixedAccumulator > step) _fixedAccumulator = 0f;
    }

    private void RunStarts()
    {
        if (_pendingStart.Count == 0) return;
        var starting = _pendingStart.ToArray();
        _pendingStart.Clear();
        foreach (var script in starting)
            if (script.IsRunning) script.RunStart();
    }

    private static void RunList(SnapshotList<Script> list, Action<Script> call)
    {
        int count = list.Snapshot(out var pass);
        for (int i = 0; i < count; i++)
        {
            var script = pass[i];
            pass[i] = null!;
            if (script.IsRunning && script.IsStarted) call(script);
        }
    }

    internal void Register(Script script)
    {
        var traits = script.Traits;
        if (traits.HasUpdate) _update.Add(script);
        if (traits.HasLateUpdate) _lateUpdate.Add(script);
        if (traits.HasFixedUpdate) _fixedUpdate.Add(script);
        if (!script.IsStarted) _pendingStart.Add(script);
    }

    internal void Unregister(Script script)
    {
        var traits = script.Traits;
        if (traits.HasUpdate) _update.Remove(script);
        if (traits.HasLateUpdate) _lateUpdate.Remove(script);
        if (traits.HasFixedUpdate) _fixedUpdate.Remove(script);
    }

    // ---- application events ----

    public void RaisePause(bool paused) => ForEachScript(s => s.OnApplicationPause(paused));
    public void RaiseFocus(bool focused) => ForEachScript(s => s.OnApplicationFocus(focused));

    public void RaiseQuit()
    {
        ForEachScript(s => s.OnApplicationQuit());
        if (Quitting is null) return;
        foreach (var handler in Quitting.GetInvocationList())
        {
            try { ((Action)handler)(); }
            catch (Exception ex) { EngineLog.Exception("quit handler", ex); }
        }
    }

    private void ForEachScript(Action<Script> call)
    {
        foreach (var script in AllScripts())
        {
            try { call(script); }
            catch (Exception ex) { script.Report("application event", ex); }
        }
    }

    private List<Script> AllScripts()
    {
        var scripts = new List<Script>();
        foreach (var root in _roots.ToArray()) root.CollectInChildren(scripts, includeInactive: false);
        return scripts;
    }

    // ---- roots and finds ----

    internal void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go)) _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    /// <summary>
    /// Finds by name anywhere (depth first, roots in creation order), or by path when the text holds '/'
    /// ("UI Root/Camera", "/SceneEvent" for a root). Inactive objects only when asked.
    /// </summary>
    public GameObject? Find(string nameOrPath, bool includeInactive = false)
    {
        if (string.IsNullOrEmpty(nameOrPath)) return null;
        if (nameOrPath.Contains('/'))
        {
            var path = nameOrPath.TrimStart('/');
            var slash = path.IndexOf('/');
            var rootName = slash < 0 ? path : path[..slash];
            foreach (var root in _roots)
            {
                if (root.IsDestroyed || root.Name != rootName) continue;
                var found = slash < 0 ? root.Transform : root.Transform.Find(path[(slash + 1)..]);
                if (found is not null && (includeInactive || found.GameObject.ActiveInHierarchy)) return found.GameObject;
            }
            return null;
        }
        foreach (var root in _roots)
        {
            if (root.IsDestroyed || (!includeInactive && !root.ActiveSelf)) continue;
            if (root.Name == nameOrPath) return root;
            var found = root.Transform.FindDeep(nameOrPath, activeOnly: !includeInactive);
            if (found is not null) return found.GameObject;
        }
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var root in _roots)
        {
            var found = FindTagged(root, tag);
            if (found is not null) return found;
        }
        return null;
    }

    private static GameObject? FindTagged(GameObject go, string tag)
    {
        if (go.IsDestroyed) return null;
        if (go.Tag == tag) return go;
        foreach (var child in go.Transform.Children)
        {
            var found = FindTagged(child.GameObject, tag);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in _roots.ToArray()) root.CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>
    /// Inactive and outside the roots: holds loaded templates (prefabs) so they never run, draw or show in finds.
    /// Copies made from them with <see cref="Instantiate{T}"/> are ordinary, active objects.
    /// </summary>
    internal Transform AssetHolder
    {
        get
        {
            if (_assetHolder is null)
            {
                _assetHolder = new GameObject(this, "(assets)", null);
                RemoveRoot(_assetHolder);
                _assetHolder.SetActive(false);
            }
            return _assetHolder.Transform;
        }
    }

    // ---- keeping across loads ----

    public void KeepAcrossLoads(GameObject go) => go.Transform.Root.GameObject.KeptAcrossLoads = true;

    /// <summary>Destroys every root that is not kept (a new scene replaces the loaded ones).</summary>
    public void DestroyUnkeptRoots(Func<GameObject, bool>? filter = null)
    {
        foreach (var root in _roots.ToArray())
            if (!root.KeptAcrossLoads && (filter is null || filter(root))) Destroy(root, 0f);
    }

    // ---- instantiate ----

    public T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : EngineObject =>
        Instantiate(original, parent, worldPositionStays, null);

    /// <summary>A copy placed at a world pose (at the scene top, or under <paramref name="parent"/>) before it wakes.</summary>
    public T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) where T : EngineObject =>
        Instantiate(original, parent, true, (position, rotation));

    private T Instantiate<T>(T original, Transform? parent, bool worldPositionStays, (System.Numerics.Vector3 Position, System.Numerics.Quaternion Rotation)? pose) where T : EngineObject
    {
        var sourceObject = original switch
        {
            GameObject go => go,
            Component c => c.GameObject,
            _ => throw new ArgumentException($"Cannot instantiate {original.GetType().Name}."),
        };
        var map = new CloneMap();
        var copy = CopyTree(sourceObject, parent, map);
        if (parent is null || worldPositionStays)
        {
            copy.Transform.Position = sourceObject.Transform.Position;
            copy.Transform.Rotation = sourceObject.Transform.Rotation;
        }
        if (pose is { } worldPose) copy.Transform.SetPositionAndRotation(worldPose.Position, worldPose.Rotation);
        foreach (var (source, target) in EnumeratePairs(sourceObject, copy))
            for (int i = 1; i < target.Components.Count; i++)
                target.Components[i].OnCloned(map);
        copy.OnHierarchyActiveChangedAfterClone();
        if (original is GameObject) return (T)(EngineObject)copy;
        int index = 0;
        while (!ReferenceEquals(sourceObject.Components[index], original)) index++;
        return (T)(EngineObject)copy.Components[index];
    }

    private GameObject CopyTree(GameObject source, Transform? parent, CloneMap map)
    {
        var copy = new GameObject(this, source.Name, parent) { Tag = source.Tag };
        copy.Layer = source.Layer;
        copy.InitCloneActive(source.ActiveSelf);
        copy.Transform.CopyLocalFrom(source.Transform);
        map.Add(source, copy);
        map.Add(source.Transform, copy.Transform);
        for (int i = 1; i < source.Components.Count; i++)
        {
            var original = source.Components[i];
            if (original.IsDestroyed) continue;
            var clone = original.ShallowCopy();
            if (clone is Script script) script.ResetForClone();
            clone.IsDestroyed = false;
            copy.AttachCloned(clone);
            map.Add(original, clone);
        }
        foreach (var child in source.Transform.Children)
            if (!child.GameObject.IsDestroyed) CopyTree(child.GameObject, copy.Transform, map);
        return copy;
    }

    private static IEnumerable<(GameObject, GameObject)> EnumeratePairs(GameObject a, GameObject b)
    {
        yield return (a, b);
        var aChildren = a.Transform.Children.Where(c => !c.GameObject.IsDestroyed).ToList();
        for (int i = 0; i < aChildren.Count && i < b.Transform.ChildCount; i++)
            foreach (var pair in EnumeratePairs(aChildren[i].GameObject, b.Transform.GetChild(i).GameObject))
                yield return pair;
    }

    // ---- destroy ----

    internal void Destroy(EngineObject obj, float delaySeconds)
    {
        if (delaySeconds > 0f)
        {
            _delayedDestroys.Add((Clock.Time + delaySeconds, obj));
            return;
        }
        MarkDestroyed(obj);
        _destroyQueue.Add(obj);
    }

    internal void DestroyImmediate(EngineObject obj)
    {
        MarkDestroyed(obj);
        Finish(obj);
    }

    /// <summary>Detaches and hides from finds at once; callbacks come later.</summary>
    private void MarkDestroyed(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go:
                if (go.IsDestroyed) return;
                MarkTree(go);
                go.Transform.DetachFromParent();
                RemoveRoot(go);
                break;
            case Transform:
                EngineLog.Error("A transform cannot be destroyed; destroy its object.");
                break;
            case Component c:
                c.IsDestroyed = true;
                break;
        }
    }

    private static void MarkTree(GameObject go)
    {
        go.IsDestroyed = true;
        foreach (var child in go.Transform.Children) MarkTree(child.GameObject);
    }

    private void FlushDestroys()
    {
        if (_delayedDestroys.Count > 0)
        {
            for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
            {
                if (_delayedDestroys[i].Due > Clock.Time) continue;
                var target = _delayedDestroys[i].Target;
                _delayedDestroys.RemoveAt(i);
                if (!target.IsDestroyed) { MarkDestroyed(target); _destroyQueue.Add(target); }
            }
        }
        if (_destroyQueue.Count == 0) return;
        var batch = _destroyQueue.ToArray();
        _destroyQueue.Clear();
        foreach (var obj in batch) Finish(obj);
    }

    private static void Finish(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go:
                FinishTree(go);
                break;
            case Component c:
                FinishComponent(c);
                c.GameObject.RemoveComponentInternal(c);
                break;
        }
    }

    private static void FinishTree(GameObject go)
    {
        foreach (var child in go.Transform.Children.ToArray()) FinishTree(child.GameObject);
        foreach (var component in go.Components.ToArray()) FinishComponent(component);
    }

    private static void FinishComponent(Component component)
    {
        component.IsDestroyed = true;
        if (component is Script script) script.RunDestroy();
        try { component.OnRemoved(); }
        catch (Exception ex) { EngineLog.Exception($"{component.GetType().Name} removal", ex); }
    }
}
