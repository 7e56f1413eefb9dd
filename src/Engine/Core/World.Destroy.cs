namespace Engine;

/// <summary>Destroying objects and components: hidden from finds at once, their callbacks at the end of the frame.</summary>
public sealed partial class World
{
    private readonly List<EngineObject> _destroyQueue = new();
    private readonly List<(float Due, EngineObject Target)> _delayedDestroys = new();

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
        Finish(obj, _walkStamp + 1);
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
                OnStructureChanged();
                c.GameObject.Transform.MarkStructureChanged();
                c.MarkOwnerPlacementChanged();
                break;
        }
    }

    private void MarkTree(GameObject go)
    {
        foreach (var node in ChildrenFirst(go, _walkStamp + 1))
        {
            node.IsDestroyed = true;
            var components = node.Components;
            for (int i = 0; i < components.Count; i++) components[i].OnOwnerDestroyed();
            OnTagChanged(node.Tag, null);
        }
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
        // One batch finishes each object once, even one destroyed and then hung under another destroyed this frame.
        long batchStamp = _walkStamp + 1;
        foreach (var obj in batch) Finish(obj, batchStamp);
    }

    private void Finish(EngineObject obj, long batchStamp)
    {
        switch (obj)
        {
            case GameObject go:
                FinishTree(go, batchStamp);
                break;
            case Component c:
                FinishComponent(c);
                c.GameObject.RemoveComponentInternal(c);
                break;
        }
    }

    private void FinishTree(GameObject go, long batchStamp)
    {
        foreach (var node in ChildrenFirst(go, batchStamp))
            foreach (var component in node.Components.ToArray()) FinishComponent(component);
    }

    private long _walkStamp;

    /// <summary>
    /// The tree under <paramref name="root"/>, each node after its children and the children in their order, walked
    /// with a stack of its own: a tree as deep as a server list can make it must not take the thread's stack. Each node
    /// is met once: one listed twice, or under its own subtree, is logged and passed over the second time, so a broken
    /// list costs one line instead of a walk without end. A node an earlier walk of the same batch (stamped from
    /// <paramref name="batchStamp"/> on) met is passed over without a line.
    /// </summary>
    private List<GameObject> ChildrenFirst(GameObject root, long batchStamp)
    {
        long stamp = ++_walkStamp;
        var parentsFirst = new List<GameObject>();
        var pending = new Stack<GameObject>();
        pending.Push(root);
        while (pending.TryPop(out var node))
        {
            if (node.WalkStamp >= batchStamp)
            {
                if (node.WalkStamp == stamp) EngineLog.Error($"\"{node.Name}\" stands twice in the tree of \"{root.Name}\"; it is walked once.");
                continue;
            }
            node.WalkStamp = stamp;
            parentsFirst.Add(node);
            foreach (var child in node.Transform.Children) pending.Push(child.GameObject);
        }
        parentsFirst.Reverse();
        return parentsFirst;
    }

    private static void FinishComponent(Component component)
    {
        component.IsDestroyed = true;
        if (component is Script script) script.RunDestroy();
        try { component.OnRemoved(); }
        catch (Exception ex) { EngineLog.Exception($"{component.GetType().Name} removal", ex); }
    }
}
