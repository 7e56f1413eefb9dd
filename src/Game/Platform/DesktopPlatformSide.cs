using Engine.Application;

namespace Game.Platform;

/// <summary>
/// The desktop's platform side: a PC without a channel SDK. Its activity lists no channel method, so the bridge
/// never calls one; it has no utilities or configuration object. It answers at once and never calls back.
/// </summary>
public sealed class DesktopPlatformSide : IPlatformSide
{
    public RuDeviceType DeviceType => RuDeviceType.PC;

    public string DeviceModel => App.DeviceModel;

    public string DeviceUniqueIdentifier => App.DeviceUniqueIdentifier;

    public bool Has(PlatformObject platformObject) => platformObject == PlatformObject.Activity;

    public void Call(PlatformTarget target, string method, object?[] args) =>
        KaDebug.Log("The desktop has no platform method {0}", method);

    public T? Query<T>(PlatformTarget target, string method, object?[] args)
    {
        // The method list is the one query a desktop activity answers: empty, so channel None.
        T? answer = method == AndroidConnector.GetMethodsNameMethod && typeof(T) == typeof(string) ? (T)(object)string.Empty : default;
        KaDebug.Log("The desktop answers {0} with \"{1}\"", method, answer);
        return answer;
    }

    public void Attach(Action<string, string?> callBack)
    {
    }
}
