/*
 * Holds timed entries, each a nested tween or a callback, and Apply turns eased progress into a
 * time that drives them all. Nested tweens are paused when added and then moved by Goto from here.
 * Duration is the current end of the timeline, which the append methods build on.
 */
namespace Engine.Tweening;

/// <summary>
/// Tweens and callbacks on one timeline: <see cref="Append"/> after the end, <see cref="Join"/> with the last
/// appended, <see cref="Insert"/> at a time. The sequence plays, loops and eases its whole timeline like one tween.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly record struct Entry(float At, Tween? Tween, Action? Callback);

    private readonly List<Entry> _entries = [];
    private float _lastAppendAt;
    /// <summary>
    /// Below zero until the first Apply, so that a callback at time 0 still fires.
    /// </summary>
    private float _lastPosition = -1f;

    public Sequence()
    {
        SetEase(Ease.Linear);
    }

    public Sequence Append(Tween tween) => Add(Duration, tween, true);

    public Sequence Join(Tween tween) => Add(_lastAppendAt, tween, false);

    public Sequence Insert(float at, Tween tween) => Add(at, tween, false);

    public Sequence AppendInterval(float seconds)
    {
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        // Duration stays as it is; tweens and intervals are what lengthen the timeline.
        _entries.Add(new Entry(Math.Max(0f, at), null, callback));
        return this;
    }

    private Sequence Add(float at, Tween tween, bool isAppend)
    {
        if (tween.Loops < 0)
        {
            EngineLog.Warning("An endless tween cannot be nested in a sequence; it runs once.");
            tween.SetLoops(1);
        }
        tween.IsNested = true;
        tween.Pause();
        at = Math.Max(0f, at);
        _entries.Add(new Entry(at, tween, null));
        // Join and Insert leave this alone, so several joined tweens all start with the last
        // appended one.
        if (isAppend) _lastAppendAt = at;
        Duration = Math.Max(Duration, at + tween.FullDuration);
        return this;
    }

    protected override void Apply(float eased, int increment)
    {
        float time = eased * Duration;
        bool forward = time >= _lastPosition;
        // Going back, entries run in reverse, so where two tweens set the same value the earlier
        // one has the last word.
        if (forward)
            for (int i = 0; i < _entries.Count; i++) Drive(_entries[i], time);
        else
            for (int i = _entries.Count - 1; i >= 0; i--) Drive(_entries[i], time);
        FireCallbacks(_lastPosition, time);
        _lastPosition = time;
    }

    private static void Drive(in Entry e, float time)
    {
        // A tween not yet reached is left untouched, but one that has run is still driven, back to
        // 0 if the playhead falls before its start.
        if (e.Tween is not { } tween || time < e.At && tween.Elapsed <= 0f) return;
        tween.Goto(Math.Clamp(time - e.At, 0f, tween.FullDuration), true);
    }

    /// <summary>Callbacks fire when the playhead passes their time going forward.</summary>
    private void FireCallbacks(float from, float to)
    {
        if (to < from) return;
        foreach (var e in _entries)
        {
            if (e.Callback is null) continue;
            // The start is excluded and the end included, so a callback at 2 fires on the step
            // from 1 to 2 and not again on the step from 2 to 3.
            bool crossed = from < 0f ? e.At <= to : e.At > from && e.At <= to;
            if (!crossed) continue;
            try { e.Callback(); }
            catch (Exception ex) { EngineLog.Exception("Sequence callback", ex); }
        }
    }
}
