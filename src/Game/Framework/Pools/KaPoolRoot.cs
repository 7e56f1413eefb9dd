namespace Game.Framework.Pools;

/// <summary>The root object of a pool manager: kept across scene loads, at the given height.</summary>
internal static class KaPoolRoot
{
    public static GameObject Create(string name, string createdLine, float height = 0f)
    {
        var root = new GameObject(name);
        root.Transform.Position = new Vector3(0f, height, 0f);
        root.Transform.Rotation = Quaternion.Identity;
        root.AddComponent<KaBhvDontDestroy>();
        KaDebug.Log(createdLine);
        return root;
    }

    /// <summary>Deactivates the object and hangs it under the holder at the holder's origin.</summary>
    public static void Park(GameObject obj, Transform holder)
    {
        obj.SetActive(false);
        obj.Transform.SetParent(holder, false);
        obj.Transform.LocalPosition = Vector3.Zero;
    }
}
