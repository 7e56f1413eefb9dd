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
                OnStructureChanged();
                c.GameObject.Transform.MarkStructureChanged();
                c.MarkOwnerPlacementChanged();
                break;
        }
    }

    private void MarkTree(GameObject go)
    {
        foreach (var node in ChildrenFirst(go))
        {
            node.IsDestroyed = true;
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
        foreach (var node in ChildrenFirst(go))
            foreach (var component in node.Components.ToArray()) FinishComponent(component);
    }

    /// <summary>
    /// The tree under <paramref name="root"/>, each node after its children and the children in their order, walked
    /// with a stack of its own: a tree as deep as a server list can make it must not take the thread's stack.
    /// </summary>
    private static List<GameObject> ChildrenFirst(GameObject root)
    {
        var parentsFirst = new List<GameObject>();
        var pending = new Stack<GameObject>();
        pending.Push(root);
        while (pending.TryPop(out var node))
        {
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
