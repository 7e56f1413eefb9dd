using Engine.Mathematics;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>
/// Base of the UI tween components: a factor runs 0 → 1 (or back) over <see cref="Duration"/> after
/// <see cref="Delay"/>, shaped by an ease or a keyframed curve, and each subclass turns it into a value.
/// A finished one-shot tween disables itself and runs <see cref="OnFinished"/>; enabling it again plays it anew.
/// </summary>
public abstract class UiTweener : Script
{
    [ThreadStatic] private static UiTweener? _current;
    private float _factor;
    private float _direction = 1f;
    private float _delayLeft;
    private bool _delayStarted;
    private bool _finished;

    /// <summary>The tween whose finished handlers are running.</summary>
    public static UiTweener? Current => _current;

    public float Duration { get; set; } = 1f;
    public float Delay { get; set; }
    public UiTweenStyle Style { get; set; }
    public Ease Ease { get; set; } = Ease.Linear;
    /// <summary>When set, shapes the factor instead of <see cref="Ease"/>.</summary>
    public AnimationCurve? Curve { get; set; }
    public bool IgnoreTimeScale { get; set; } = true;
    /// <summary>Play-tweens play only the tweens of their group.</summary>
    public int TweenGroup { get; set; }

    public UiCallbackList OnFinished { get; private set; } = new();

    /// <summary>Plays towards 1 when positive, towards 0 when negative.</summary>
    public float Direction => _direction;
    public bool IsForward => _direction > 0f;

    /// <summary>Where the tween is, 0..1; writing it applies the value at once.</summary>
    public float Factor
    {
        get => _factor;
        set => Sample(Math.Clamp(value, 0f, 1f));
    }

    public void PlayForward() => Play(true);
    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        _direction = forward ? 1f : -1f;
        _finished = false;
        _delayStarted = false;
        Enabled = true;
    }

    /// <summary>Reverses the direction of play.</summary>
    public void Toggle() => Play(!IsForward);

    /// <summary>Puts the tween at the start of its current direction, with the delay to wait again.</summary>
    public void ResetToBeginning()
    {
        _delayStarted = false;
        _finished = false;
        Sample(IsForward ? 0f : 1f);
    }

    /// <summary>Plays from wherever it is to a factor and stops there.</summary>
    public void PlayTo(float factor)
    {
        _target = Math.Clamp(factor, 0f, 1f);
        Play(_target >= _factor);
    }

    private float? _target;

    public abstract void SetStartToCurrentValue();
    public abstract void SetEndToCurrentValue();

    /// <summary>Applies the value at the eased form of <paramref name="factor"/>.</summary>
    public void Sample(float factor)
    {
        _factor = factor;
        float shaped = Curve?.Evaluate(factor) ?? Easing.Evaluate(Ease, factor);
        try { OnUpdate(shaped); }
        catch (Exception ex) { EngineLog.Exception($"{GetType().Name} on {GameObject.Name}", ex); }
    }

    protected abstract void OnUpdate(float value);

    protected override void OnEnable()
    {
        // Enabling a tween that already reached its end replays it.
        if (_finished || Style == UiTweenStyle.Once && (IsForward ? _factor >= 1f : _factor <= 0f))
        {
            _finished = false;
            _delayStarted = false;
            Sample(IsForward ? 0f : 1f);
        }
    }

    protected override void Start() => Sample(_factor);

    protected override void Update() => Advance(IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime);

    internal void Advance(float dt)
    {
        if (!_delayStarted)
        {
            _delayStarted = true;
            _delayLeft = Delay;
        }
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f) return;
            dt = -_delayLeft;
        }
        float step = Duration > 0f ? dt / Duration : 1f;
        float next = _factor + step * _direction;
        if (_target is { } target && (IsForward ? next >= target : next <= target))
        {
            _target = null;
            Sample(target);
            Enabled = false;
            return;
        }
        switch (Style)
        {
            case UiTweenStyle.Loop:
                if (next > 1f) next -= MathF.Floor(next);
                else if (next < 0f) next += MathF.Ceiling(-next);
                Sample(next);
                break;
            case UiTweenStyle.PingPong:
                if (next > 1f) { next = 2f - next; _direction = -_direction; }
                else if (next < 0f) { next = -next; _direction = -_direction; }
                Sample(Math.Clamp(next, 0f, 1f));
                break;
            default:
                if (next is > 0f and < 1f)
                {
                    Sample(next);
                    break;
                }
                Sample(Math.Clamp(next, 0f, 1f));
                Finish();
                break;
        }
    }

    private void Finish()
    {
        _finished = true;
        Enabled = false;
        OnFinished.InvokeAs(this, ref _current);
    }

    /// <summary>Adds (or reuses) a tween of that kind on the object and plays it forward from the start.</summary>
    public static T Begin<T>(GameObject go, float duration) where T : UiTweener, new()
    {
        var tween = go.GetComponent<T>() ?? go.AddComponent<T>();
        tween.Duration = duration;
        tween.Style = UiTweenStyle.Once;
        tween._direction = 1f;
        tween._factor = 0f;
        tween._finished = false;
        tween._delayStarted = false;
        tween.Enabled = true;
        return tween;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnFinished = OnFinished.Clone();
    }
}
