namespace Game.Framework;

/// <summary>Hierarchy searches and small list helpers shared by the framework and the panels.</summary>
public static class KaTools
{
    /// <summary>Path of the scene root that holds the scene-event objects.</summary>
    public const string StrSceneEvent = "/SceneEvent";

    /// <summary>
    /// Depth-first, pre-order. A node with the name ends its subtree's search; with <paramref name="activeInHierarchy"/>
    /// an inactive match yields nothing for its subtree and the search goes on with the next sibling.
    /// </summary>
    public static Transform? FindChildEx(string name, Transform? root, bool activeInHierarchy)
    {
        if (root is null || root.IsDestroyed) return null;
        if (root.GameObject.Name == name)
            return !activeInHierarchy || root.GameObject.ActiveInHierarchy ? root : null;
        for (int i = 0; i < root.ChildCount; i++)
        {
            var found = FindChildEx(name, root.GetChild(i), activeInHierarchy);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// The root first (as <see cref="FindChildEx"/>), then a stack: all children of a node are compared before any is
    /// descended into, and the last pushed is descended first. With <paramref name="activeInHierarchy"/> the children
    /// of an inactive node are not read, so a match's parent is active though the match itself may be off.
    /// </summary>
    public static Transform? FindChild(string name, Transform? root, bool activeInHierarchy)
    {
        if (root is null || root.IsDestroyed) return null;
        if (root.GameObject.Name == name)
            return !activeInHierarchy || root.GameObject.ActiveInHierarchy ? root : null;
        // Every panel's binding asks this of each of its widgets: the stack is kept, and taken while in use.
        var stack = s_stack ?? new Stack<Transform>();
        s_stack = null;
        try
        {
            stack.Push(root);
            while (stack.Count > 0)
            {
                var node = stack.Pop();
                if (activeInHierarchy && !node.GameObject.ActiveInHierarchy) continue;
                for (int i = 0; i < node.ChildCount; i++)
                {
                    var child = node.GetChild(i);
                    if (child.GameObject.Name == name) return child;
                    if (child.ChildCount > 0) stack.Push(child);
                }
            }
            return null;
        }
        finally
        {
            stack.Clear();
            s_stack = stack;
        }
    }

    [ThreadStatic] private static Stack<Transform>? s_stack;

    /// <summary>
    /// Looks below "/SceneEvent" first; falls back to a scene-wide find by name or path unless
    /// <paramref name="onlyInSceneEvent"/> is set.
    /// </summary>
    public static Transform? GetSceneObj(string objName, bool onlyInSceneEvent)
    {
        var sceneEvent = GameObject.Find(StrSceneEvent);
        Transform? found = sceneEvent is null ? null : FindChild(objName, sceneEvent.Transform, activeInHierarchy: false);
        if (found is not null || onlyInSceneEvent) return found;
        return GameObject.Find(objName)?.Transform;
    }

    /// <summary>Removes empty entries in place, keeping the order of the rest; one tail removal at the end.</summary>
    public static void RemoveNull<T>(List<T?> list) where T : class
    {
        int write = 0;
        while (write < list.Count && !IsEmpty(list[write])) write++;
        if (write == list.Count) return;
        for (int read = write + 1; read < list.Count; read++)
        {
            var entry = list[read];
            if (!IsEmpty(entry)) list[write++] = entry;
        }
        list.RemoveRange(write, list.Count - write);
    }

    private static bool IsEmpty<T>(T? entry) where T : class =>
        entry is null || (entry is EngineObject engineObject && engineObject.IsDestroyed);
}
