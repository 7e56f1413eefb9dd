namespace Engine.Animation;

/// <summary>
/// One clip's playback in an <see cref="Animation"/> or <see cref="Animator"/>: time, speed, weight, layer,
/// wrap mode and an optional set of mixing transforms that limits it to subtrees.
/// </summary>
public sealed class AnimationState
{
    internal Transform?[] Targets = [];
    internal HashSet<Transform>? Mixing;
    internal float FadeTarget = 1f;
    internal float FadeSpeed;
    internal bool Fading;
    /// <summary>Waiting to play once its layer is free; its player counts the waiting states.</summary>
    internal bool Queued
    {
        get => _queued;
        set
        {
            if (_queued == value) return;
            _queued = value;
            if (Player is { } player) player.Queued += value ? 1 : -1;
        }
    }

    private bool _queued;
    /// <summary>Its player's part index for each curve of the clip (-1 for none), while <see cref="BoundIn"/> is the player's binding.</summary>
    internal int[]? Parts;
    internal int BoundIn = -1;
    /// <summary>The world's change reading when <see cref="Parts"/> were looked up: a later change below the root is newer.</summary>
    internal int LookedUpAt;
    /// <summary>The player's binding in which this state's parts were first played (their rest poses taken); -1 before.</summary>
    internal int LiveIn = -1;

    internal AnimationState(string name, AnimationClip clip, WrapMode ownerWrap)
    {
        Name = name;
        Clip = clip;
        WrapMode = clip.WrapMode != WrapMode.Default ? clip.WrapMode : ownerWrap;
    }

    public string Name { get; }
    public AnimationClip Clip { get; }
    public int Layer { get; set; }
    public float Speed { get; set; } = 1f;
    public float Weight { get; set; }
    public float Time { get; set; }
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Player?.EnabledChanged(this);
        }
    }

    private bool _enabled;
    /// <summary>The player this state was added to, told when it is switched on or off; its place there by <see cref="Sequence"/>.</summary>
    internal ClipPlayer? Player;
    internal int Sequence;
    public WrapMode WrapMode { get; set; }
    public AnimationBlendMode BlendMode { get; set; }
    public float Length => Clip.Length;

    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 0f;
        set => Time = value * Length;
    }

    /// <summary>Limits this state to <paramref name="mix"/> (and, when recursive, everything below it).</summary>
    public void AddMixingTransform(Transform mix, bool recursive = true)
    {
        Mixing ??= new HashSet<Transform>(ReferenceEqualityComparer.Instance);
        Mixing.Add(mix);
        if (recursive)
            foreach (var child in mix.Children) AddMixingTransform(child, true);
    }

    public void RemoveMixingTransform(Transform mix) => Mixing?.Remove(mix);

    internal WrapMode EffectiveWrap => WrapMode == WrapMode.Default ? WrapMode.Once : WrapMode;

    /// <summary>The time to sample at, wrapped or clamped by the wrap mode.</summary>
    internal float SampleTime
    {
        get
        {
            float length = Length;
            if (length <= 0f) return 0f;
            switch (EffectiveWrap)
            {
                case WrapMode.Loop:
                {
                    float t = Time % length;
                    return t < 0f ? t + length : t;
                }
                case WrapMode.PingPong:
                {
                    float t = Time % (2f * length);
                    if (t < 0f) t += 2f * length;
                    return t <= length ? t : 2f * length - t;
                }
                default:
                    return Math.Clamp(Time, 0f, length);
            }
        }
    }

    internal void Stop()
    {
        Enabled = false;
        Weight = 0f;
        Time = 0f;
        Fading = false;
        Queued = false;
    }
}
