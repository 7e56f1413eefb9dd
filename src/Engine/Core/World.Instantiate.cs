/*
 * Builds a copy of an object and everything below it, then hands back the copied object or
 * component. The public overloads meet in one private method, which has CopyTree create the copies
 * and record each original with its copy in a CloneMap. Only then does it set the world pose, let
 * components see the map through OnCloned, and finally announce the active state.
 */
using System.Numerics;

namespace Engine;

/// <summary>Copies of objects and their trees, with references inside the copied tree pointed at the copies.</summary>
public sealed partial class World
{
    /// <summary>
    /// The flag matters only with a parent; without one the source's world position and rotation
    /// are kept anyway.
    /// </summary>
    public T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : EngineObject =>
        Instantiate(original, parent, worldPositionStays, null);

    /// <summary>A copy placed at a world pose (at the scene top, or under <paramref name="parent"/>) before it wakes.</summary>
    public T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : EngineObject =>
        Instantiate(original, parent, true, (position, rotation));

    private T Instantiate<T>(T original, Transform? parent, bool worldPositionStays, (Vector3 Position, Quaternion Rotation)? pose) where T : EngineObject
    {
        // A component cannot be copied alone: its whole object and subtree are copied.
        var sourceObject = original switch
        {
            GameObject go => go,
            Component c => c.GameObject,
            _ => throw new ArgumentException($"Cannot instantiate {original.GetType().Name}."),
        };
        var map = new CloneMap();
        var copies = new List<GameObject>();
        var copy = CopyTree(sourceObject, parent, map, copies);
        // Otherwise the copied local pose stands: with no rotation or scaling, a local position of
        // (1,0,0) under a parent at (10,0,0) ends at (11,0,0). Scale stays the copied local one
        // either way.
        if (parent is null || worldPositionStays)
        {
            copy.Transform.Position = sourceObject.Transform.Position;
            copy.Transform.Rotation = sourceObject.Transform.Rotation;
        }
        if (pose is { } worldPose) copy.Transform.SetPositionAndRotation(worldPose.Position, worldPose.Rotation);
        // Waits until the whole tree is copied, because a component may refer to an object that is
        // copied later than itself.
        foreach (var target in copies)
            for (int i = 1; i < target.Components.Count; i++)
                target.Components[i].OnCloned(map);
        // Comes last so that whatever activation sets off meets the final pose and components that
        // have already seen the map.
        copy.OnHierarchyActiveChangedAfterClone();
        if (original is GameObject) return (T)(EngineObject)copy;
        int index = 0;
        while (!ReferenceEquals(sourceObject.Components[index], original)) index++;
        return (T)(EngineObject)copy.Components[index];
    }

    /// <summary>Copies a tree depth first, adding each copy to <paramref name="copies"/> in that order.</summary>
    private GameObject CopyTree(GameObject source, Transform? parent, CloneMap map, List<GameObject> copies)
    {
        var copy = new GameObject(this, source.Name, parent) { Tag = source.Tag };
        copy.Layer = source.Layer;
        copy.InitCloneActive(source.ActiveSelf);
        copy.Transform.CopyLocalFrom(source.Transform);
        copies.Add(copy);
        map.Add(source, copy);
        map.Add(source.Transform, copy.Transform);
        // Index 0 is passed over, as the transform is handled above by CopyLocalFrom and its own
        // map entry.
        for (int i = 1; i < source.Components.Count; i++)
        {
            var original = source.Components[i];
            if (original.IsDestroyed) continue;
            var clone = original.ShallowCopy();
            // A shallow copy carries the original script's field values, so its run state is reset
            // before it is attached.
            if (clone is Script script) script.ResetForClone();
            clone.IsDestroyed = false;
            copy.AttachCloned(clone);
            map.Add(original, clone);
        }
        foreach (var child in source.Transform.Children)
            if (!child.GameObject.IsDestroyed) CopyTree(child.GameObject, copy.Transform, map, copies);
        return copy;
    }
}
