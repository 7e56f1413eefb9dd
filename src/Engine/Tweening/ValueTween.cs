namespace Engine.Tweening;

/// <summary>
/// Tweens a value read by a getter and written by a setter to an end value; the start is read when the delay
/// has passed (or given with <see cref="From"/>). Relative tweens add the end to the start.
/// </summary>
public sealed class ValueTween<T, TOps> : Tween where TOps : struct, ITweenValue<T>
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private T _start = default!;
    private T _end;
    private bool _hasFrom;
    private bool _relative;

    public ValueTween(Func<T> getter, Action<T> setter, T end, float duration)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        Duration = Math.Max(0f, duration);
    }

    public T StartValue => _start;
    public T EndValue => _end;

    /// <summary>Starts from this value instead of the current one, applying it at once.</summary>
    public ValueTween<T, TOps> From(T from)
    {
        _start = from;
        _hasFrom = true;
        Safe(() => _setter(from));
        return this;
    }

    /// <summary>The end is an offset from the start.</summary>
    public ValueTween<T, TOps> SetRelative(bool relative = true)
    {
        _relative = relative;
        return this;
    }

    protected override void OnFirstStart()
    {
        if (!_hasFrom) _start = Safe(_getter);
        if (_relative) _end = default(TOps).Add(_start, _end);
    }

    protected override float SpeedBasedDuration(float speed) =>
        speed > 0f ? default(TOps).Distance(_start, _end) / speed : 0f;

    protected override void Apply(float eased, int increment)
    {
        var ops = default(TOps);
        var start = _start;
        if (increment > 0)
        {
            var step = ops.Subtract(_end, _start);
            for (int i = 0; i < increment; i++) start = ops.Add(start, step);
        }
        var end = increment > 0 ? ops.Add(start, ops.Subtract(_end, _start)) : _end;
        var value = ops.Lerp(start, end, eased);
        try { _setter(value); }
        catch (Exception ex) { EngineLog.Exception("Tween setter", ex); Kill(); }
    }

    private static void Safe(Action action)
    {
        try { action(); }
        catch (Exception ex) { EngineLog.Exception("Tween setter", ex); }
    }

    private static T Safe(Func<T> getter)
    {
        try { return getter(); }
        catch (Exception ex) { EngineLog.Exception("Tween getter", ex); return default!; }
    }
}
