namespace Engine;

/// <summary>Base of everything that lives in a <see cref="World"/> and can be destroyed.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    /// <summary>Set as soon as a destroy is requested; the object then reads as gone.</summary>
    public bool IsDestroyed { get; internal set; }

    public override string ToString() => $"{GetType().Name}({Name})";

    /// <summary>
    /// Destroys an object or a component. The object leaves its parent and every find at once;
    /// its disable and destroy callbacks run at the end of the frame (or after <paramref name="delaySeconds"/>).
    /// </summary>
    public static void Destroy(EngineObject? obj, float delaySeconds = 0f)
    {
        if (!obj.IsAlive()) return;
        var world = obj switch
        {
            GameObject go => go.World,
            Component c => c.GameObject.World,
            _ => World.Current,
        };
        world.Destroy(obj, delaySeconds);
    }

    /// <summary>Destroys at once, running every callback before returning.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (!obj.IsAlive()) return;
        var world = obj is Component c ? c.GameObject.World : obj is GameObject go ? go.World : World.Current;
        world.DestroyImmediate(obj);
    }

    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : EngineObject =>
        World.Current.Instantiate(original, parent, worldPositionStays);

    /// <summary>A copy placed at a world pose before it wakes.</summary>
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) where T : EngineObject =>
        World.Current.Instantiate(original, position, rotation, parent);
}
