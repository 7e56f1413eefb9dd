using Game.Framework;
using Game.Platform;

namespace Game.Tests.Platform;

/// <summary>
/// A platform side for tests: lists the methods it is given, answers the channel and any query set in
/// <see cref="Answers"/>, records every call and query with its arguments, and can fail a method on purpose.
/// </summary>
public sealed class RecordingPlatformSide : IPlatformSide
{
    private Action<string, string?>? _callBack;

    public RuDeviceType DeviceType { get; init; } = RuDeviceType.Android;
    public int Channel { get; init; }
    public List<string> Methods { get; init; } = [];
    public HashSet<PlatformObject> Objects { get; init; } = [PlatformObject.Activity, PlatformObject.Utilities, PlatformObject.GameConfig];
    public Dictionary<string, object?> Answers { get; } = new();
    public HashSet<string> Failing { get; } = new();
    public Func<string> ReadModel { get; set; } = () => "Phone X";
    public string DeviceUniqueIdentifier { get; set; } = "device-1";

    public List<(PlatformTarget Target, string Method, object?[] Args)> Calls { get; } = new();

    public IEnumerable<string> CalledMethods => Calls.Select(c => c.Method);

    public string DeviceModel => ReadModel();

    public bool Has(PlatformObject platformObject) => Objects.Contains(platformObject);

    public void Call(PlatformTarget target, string method, object?[] args)
    {
        Calls.Add((target, method, args));
        if (Failing.Contains(method)) throw new InvalidOperationException(method + " broke");
    }

    public T? Query<T>(PlatformTarget target, string method, object?[] args)
    {
        Calls.Add((target, method, args));
        if (Failing.Contains(method)) throw new InvalidOperationException(method + " broke");
        object? answer = method switch
        {
            "_GetMethodsName" => string.Join("&", Methods),
            "_GetChannel" => Channel,
            _ => Answers.GetValueOrDefault(method),
        };
        return answer is T typed ? typed : default;
    }

    public void Attach(Action<string, string?> callBack) => _callBack = callBack;

    /// <summary>Calls the bridge back by name, as the platform side does from its own thread.</summary>
    public void CallBack(string method, string? text) => _callBack!(method, text);
}
