namespace Game.Platform;

/// <summary>
/// The bridge's connector to the platform side. Every call is guarded: a missing object or an activity method the
/// side does not list makes the call do nothing and a query answer its type's zero. A failure inside a call is
/// logged and never reaches the caller; queries then answer the fallback they were given.
/// </summary>
public sealed class AndroidConnector
{
    public const string GetMethodsNameMethod = "_GetMethodsName";

    private readonly IPlatformSide _side;
    private readonly bool _activity;
    private readonly bool _utils;
    private readonly HashSet<string> _methodNames = new(StringComparer.Ordinal);
    private readonly bool _gameConfig;

    public AndroidConnector(IPlatformSide side)
    {
        _side = side;
        try
        {
            _utils = side.Has(PlatformObject.Utilities);
            _activity = side.Has(PlatformObject.Activity);
            if (_activity)
            {
                var names = side.Query<string>(PlatformTarget.Activity, GetMethodsNameMethod, []) ?? string.Empty;
                foreach (var name in names.Split('&', StringSplitOptions.RemoveEmptyEntries)) _methodNames.Add(name);
            }
            _gameConfig = side.Has(PlatformObject.GameConfig);
        }
        catch (Exception ex)
        {
            KaDebug.LogError("{0}", ex.Message);
        }
    }

    /// <summary>The activity handle that several utilities methods take; none when the package has no activity.</summary>
    public object? GetActivity() => _activity ? PlatformObject.Activity : null;

    public bool IsContainMethod(string name) => _methodNames.Contains(name);

    public bool CheckConfigValid() => _gameConfig;

    public void CallMethod(string method, params object?[] args) => Call(PlatformTarget.Activity, IsContainMethod(method), method, args);

    public T? CallMethodWithReturn<T>(string method, params object?[] args) =>
        Query<T>(PlatformTarget.Activity, IsContainMethod(method), method, args, default);

    public void CallStaticMethod(string method, params object?[] args) => Call(PlatformTarget.ActivityClass, IsContainMethod(method), method, args);

    public T? CallStaticMethodWithRetrun<T>(string method, params object?[] args) =>
        Query<T>(PlatformTarget.ActivityClass, IsContainMethod(method), method, args, default);

    public void CallUtilsMethod(string method, params object?[] args) => Call(PlatformTarget.Utilities, _utils, method, args);

    public T? CallUtilsMethodWithReturn<T>(string method, params object?[] args) =>
        Query<T>(PlatformTarget.Utilities, _utils, method, args, default);

    public void CallUtilsStaticMethod(string method, params object?[] args) => Call(PlatformTarget.UtilitiesClass, _utils, method, args);

    public T? CallUtilsStaticMethodWithRetrun<T>(string method, params object?[] args) =>
        Query<T>(PlatformTarget.UtilitiesClass, _utils, method, args, default);

    public void CallConfigStaticMethod(string method) => Call(PlatformTarget.GameConfig, _gameConfig, method, []);

    /// <summary>The configuration's answer: the type's zero without a configuration object, <paramref name="onFailure"/> when the call fails.</summary>
    public T? CallConfigStaticMethodWithReturn<T>(string method, T? onFailure) =>
        Query(PlatformTarget.GameConfig, _gameConfig, method, [], onFailure);

    private void Call(PlatformTarget target, bool guard, string method, object?[] args)
    {
        if (!guard) return;
        try
        {
            _side.Call(target, method, args);
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Platform call {0} failed: {1}", method, ex.Message);
        }
    }

    private T? Query<T>(PlatformTarget target, bool guard, string method, object?[] args, T? onFailure)
    {
        if (!guard) return default;
        try
        {
            return _side.Query<T>(target, method, args);
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Platform call {0} failed: {1}", method, ex.Message);
            return onFailure;
        }
    }
}
