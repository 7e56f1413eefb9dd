namespace Engine.Animation;

/// <summary>A named clip: keyframed poses of parts below an animated root, with a length and a wrap mode.</summary>
public sealed class AnimationClip
{
    private readonly List<TransformCurve> _curves = new();

    public string Name { get; set; }
    public WrapMode WrapMode { get; set; }
    public float FrameRate { get; set; } = 30f;
    public bool Legacy { get; set; } = true;

    /// <summary>The values its document held that did not read, each logged and left out: a clip with any is damaged.</summary>
    public int Problems { get; internal set; }

    /// <summary>Seconds; the last key's time unless set.</summary>
    public float Length
    {
        get
        {
            if (_length > 0f) return _length;
            float length = 0f;
            foreach (var c in _curves) length = MathF.Max(length, c.Duration);
            return length;
        }
        set => _length = MathF.Max(0f, value);
    }
    private float _length;

    public AnimationClip(string name, WrapMode wrapMode = WrapMode.Default)
    {
        Name = name;
        WrapMode = wrapMode;
    }

    public IReadOnlyList<TransformCurve> Curves => _curves;

    /// <summary>The curve set of a part path, made on first use.</summary>
    public TransformCurve CurveFor(string path)
    {
        foreach (var c in _curves) if (c.Path == path) return c;
        var curve = new TransformCurve(path);
        _curves.Add(curve);
        return curve;
    }

    /// <summary>Poses the parts under <paramref name="root"/> at a time, at full weight, outside any component.</summary>
    public void SampleAnimation(GameObject root, float time)
    {
        foreach (var curve in _curves)
        {
            var target = curve.Path.Length == 0 ? root.Transform : root.Transform.Find(curve.Path);
            if (target is null) continue;
            if (curve.HasPosition) target.LocalPosition = TransformCurve.Evaluate(curve.Position, time, target.LocalPosition);
            if (curve.HasRotation) target.LocalEulerAngles = TransformCurve.Evaluate(curve.Rotation, time, target.LocalEulerAngles);
            if (curve.HasScale) target.LocalScale = TransformCurve.Evaluate(curve.Scale, time, target.LocalScale);
        }
    }
}
