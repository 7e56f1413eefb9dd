using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>
/// Something that changes over time: after <see cref="Delay"/>, runs <see cref="Loops"/> times (−1 for ever) over
/// <see cref="Duration"/> seconds each, on scaled or real time. Settings return the tween so they chain.
/// Tweens start playing when made and are advanced by the world's <see cref="TweenRunner"/>.
/// </summary>
public abstract class Tween
{
    private float _position;
    private bool _started;
    private bool _completeRaised;

    public float Duration { get; protected set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public AnimationCurve? Curve { get; private set; }
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public bool IgnoreTimeScale { get; private set; }
    public bool IsSpeedBased { get; private set; }
    public object? Target { get; private set; }

    public bool IsPlaying { get; private set; } = true;
    public bool IsKilled { get; private set; }
    public bool IsComplete { get; private set; }
    /// <summary>A tween inside a sequence is driven by it, not by the runner.</summary>
    public bool IsNested { get; internal set; }

    /// <summary>Time since the start, delay included.</summary>
    public float Elapsed => _position;
    public int CompletedLoops { get; private set; }

    /// <summary>Length with delay and all loops; infinity for endless loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onStepComplete;
    private Action? _onComplete;
    private Action? _onKill;

    public Tween SetDelay(float seconds) { Delay = Math.Max(0f, seconds); return this; }
    public Tween SetEase(Ease ease) { Ease = ease; Curve = null; return this; }
    public Tween SetEase(AnimationCurve curve) { Curve = curve; return this; }
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) { Loops = loops == 0 ? 1 : loops; LoopType = type; return this; }
    public Tween SetUpdate(bool ignoreTimeScale) { IgnoreTimeScale = ignoreTimeScale; return this; }
    /// <summary>Reads <see cref="Duration"/> as units per second; the real duration is set when the tween starts.</summary>
    public Tween SetSpeedBased(bool speedBased = true) { IsSpeedBased = speedBased; return this; }
    public Tween SetTarget(object? target) { Target = target; return this; }
    public Tween OnStart(Action action) { _onStart += action; return this; }
    public Tween OnUpdate(Action action) { _onUpdate += action; return this; }
    public Tween OnStepComplete(Action action) { _onStepComplete += action; return this; }
    public Tween OnComplete(Action action) { _onComplete += action; return this; }
    public Tween OnKill(Action action) { _onKill += action; return this; }

    public void Play()
    {
        if (IsKilled) return;
        IsPlaying = true;
        EnsureRunning();
    }

    /// <summary>Set while the runner holds the tween.</summary>
    internal bool InRunner { get; set; }

    /// <summary>Hands the tween to the current world's runner (sequences drive their own).</summary>
    internal void EnsureRunning()
    {
        if (!IsNested && !InRunner && World.HasCurrent) TweenRunner.Of(World.Current).Add(this);
    }
    public void Pause() => IsPlaying = false;

    /// <summary>Back to the start, paused, values reset to their start.</summary>
    public void Rewind()
    {
        if (IsKilled) return;
        IsPlaying = false;
        IsComplete = false;
        _completeRaised = false;
        if (_started) Goto(0f, false);
        _position = 0f;
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end (endless loops end their current loop), completes and is killed.</summary>
    public void Complete()
    {
        if (IsKilled) return;
        float end = Loops < 0 ? Delay + Duration * (CompletedLoops + 1) : FullDuration;
        Goto(end, true);
        Finish();
    }

    /// <summary>Stops the tween for good, completing it first when asked.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled) return;
        if (complete && !IsComplete)
        {
            Complete();
            if (IsKilled) return;
        }
        IsKilled = true;
        IsPlaying = false;
        Safe(_onKill);
    }

    /// <summary>Moves by a time step; false once the tween has ended or was killed.</summary>
    internal bool Advance(float dt)
    {
        if (IsKilled) return false;
        if (!IsPlaying || IsComplete) return !IsComplete;
        Goto(_position + dt, true);
        if (!IsComplete && Loops >= 0 && _position >= FullDuration) Finish();
        return !IsComplete;
    }

    /// <summary>Sets the time (delay included) and applies the value there.</summary>
    public void Goto(float position, bool fireCallbacks)
    {
        if (IsKilled) return;
        _position = Math.Max(0f, position);
        float active = _position - Delay;
        if (active < 0f) return;
        if (!_started)
        {
            _started = true;
            OnFirstStart();
            if (IsSpeedBased) Duration = SpeedBasedDuration(Duration);
            if (fireCallbacks) Safe(_onStart);
        }
        float duration = Math.Max(Duration, 1e-6f);
        int loop = (int)(active / duration);
        if (Loops >= 0 && loop >= Loops) loop = Loops - 1;
        float local = Math.Clamp(active - loop * duration, 0f, duration);
        if (fireCallbacks)
            for (; CompletedLoops < loop; CompletedLoops++) Safe(_onStepComplete);
        else CompletedLoops = loop;
        bool backwards = LoopType == LoopType.Yoyo && loop % 2 == 1;
        float t = local / duration;
        if (backwards) t = 1f - t;
        Apply(Shape(t), LoopType == LoopType.Incremental ? loop : 0);
        if (fireCallbacks) Safe(_onUpdate);
    }

    private float Shape(float t) => Curve?.Evaluate(t) ?? Easing.Evaluate(Ease, t);

    private void Finish()
    {
        IsComplete = true;
        IsPlaying = false;
        if (_completeRaised) return;
        _completeRaised = true;
        Safe(_onStepComplete);
        Safe(_onComplete);
        // A finished tween is done with; inside a sequence it stays, so the sequence can replay it.
        if (!IsNested) Kill();
    }

    /// <summary>Captures start values when the delay has passed.</summary>
    protected virtual void OnFirstStart() { }

    /// <summary>The duration a speed-based tween needs at <paramref name="speed"/> units per second.</summary>
    protected virtual float SpeedBasedDuration(float speed) => Duration;

    /// <summary>Writes the value at eased time <paramref name="eased"/>; <paramref name="increment"/> counts finished incremental loops.</summary>
    protected abstract void Apply(float eased, int increment);

    private static void Safe(Action? action)
    {
        if (action is null) return;
        try { action(); }
        catch (Exception ex) { EngineLog.Exception("Tween callback", ex); }
    }
}
