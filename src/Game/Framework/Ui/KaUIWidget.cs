namespace Game.Framework.Ui;

/// <summary>
/// A typed wrapper over one node of a panel's tree: the framework's own terms for the toolkit's widgets.
/// A wrapper whose component is missing logs an error once and then does nothing.
/// </summary>
public abstract class KaUIWidget : KaGameServices
{
    protected KaUIWidget(string name, Transform? transform)
    {
        Name = name;
        CachedTransform = transform!;
    }

    /// <summary>The wrapped node; none only for a panel before its asset is ready.</summary>
    public Transform CachedTransform { get; protected set; }

    public string Name { get; }

    /// <summary>Free slots for the owner; the framework never reads them.</summary>
    public object? UserData { get; set; }
    public object? ReserveUserData { get; set; }

    /// <summary>Active in the hierarchy; setting it (de)activates the node.</summary>
    public bool Visible
    {
        get => CachedTransform is { } t && t.GameObject.ActiveInHierarchy;
        set => CachedTransform?.GameObject.SetActive(value);
    }

    public bool IsActive => CachedTransform is { } t && t.GameObject.ActiveSelf;

    public Vector3 Position
    {
        get => CachedTransform?.Position ?? Vector3.Zero;
        set { if (CachedTransform is { } t) t.Position = value; }
    }

    public Vector3 LocalPosition
    {
        get => CachedTransform?.LocalPosition ?? Vector3.Zero;
        set { if (CachedTransform is { } t) t.LocalPosition = value; }
    }

    public Vector3 LocalScale
    {
        get => CachedTransform?.LocalScale ?? Vector3.One;
        set { if (CachedTransform is { } t) t.LocalScale = value; }
    }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 LocalRotation
    {
        get => CachedTransform?.LocalEulerAngles ?? Vector3.Zero;
        set { if (CachedTransform is { } t) t.LocalEulerAngles = value; }
    }

    /// <summary>The toolkit component of the node, or none with the error that names what is missing.</summary>
    protected T? Require<T>(string what) where T : Component
    {
        var component = CachedTransform?.GameObject.GetComponent<T>();
        if (component is null) KaDebug.LogError("Not found {0} component on {1}.", what, CachedTransform?.GameObject.Name ?? Name);
        return component;
    }
}
