namespace Game.Platform;

/// <summary>
/// The platform side of the channel SDK: the package's channel methods, device queries and build configuration,
/// reached by method name, and the device facts. Calls may fail inside; the connector guards them.
/// </summary>
public interface IPlatformSide
{
    RuDeviceType DeviceType { get; }

    string DeviceModel { get; }

    string DeviceUniqueIdentifier { get; }

    /// <summary>Whether the package carries the object; calls to a missing one do nothing.</summary>
    bool Has(PlatformObject platformObject);

    void Call(PlatformTarget target, string method, object?[] args);

    /// <summary>The method's answer; the type's zero when it gives none.</summary>
    T? Query<T>(PlatformTarget target, string method, object?[] args);

    /// <summary>Gives the side the bridge's way back: a callback by name with one text, from any thread.</summary>
    void Attach(Action<string, string?> callBack);
}
