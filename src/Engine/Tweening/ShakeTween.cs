using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Shakes a 3D value around where it was: <see cref="Vibrato"/> moves per second, each as far as
/// <see cref="Strength"/> allows on every axis, turning away from the previous move by up to
/// <see cref="Randomness"/> degrees, fading out over the duration, and ending exactly at the start value.
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Random _random;
    private Vector3[] _points = [];
    private Vector3 _origin;

    public ShakeTween(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut, int? seed)
    {
        _getter = getter;
        _setter = setter;
        Duration = Math.Max(0f, duration);
        Strength = strength;
        Vibrato = Math.Max(1, vibrato);
        Randomness = Math.Clamp(randomness, 0f, 180f);
        FadeOut = fadeOut;
        _random = seed is { } s ? new Random(s) : new Random(Time.Seed);
        SetEase(Ease.Linear);
    }

    public Vector3 Strength { get; }
    public int Vibrato { get; }
    public float Randomness { get; }
    public bool FadeOut { get; }

    /// <summary>The offset from the start at normalised time <paramref name="t"/>.</summary>
    public Vector3 OffsetAt(float t)
    {
        if (_points.Length < 2) return Vector3.Zero;
        float x = Math.Clamp(t, 0f, 1f) * (_points.Length - 1);
        int i = Math.Min((int)x, _points.Length - 2);
        return Vector3.Lerp(_points[i], _points[i + 1], x - i);
    }

    protected override void OnFirstStart()
    {
        _origin = _getter();
        int moves = Math.Max(2, (int)MathF.Ceiling(Vibrato * Math.Max(Duration, 0.01f)));
        _points = new Vector3[moves + 1];
        var direction = RandomDirection();
        for (int i = 1; i < moves; i++)
        {
            float fade = FadeOut ? 1f - (float)i / moves : 1f;
            direction = Turn(-direction);
            _points[i] = direction * Strength * fade;
        }
        _points[moves] = Vector3.Zero;
    }

    private Vector3 RandomDirection()
    {
        var v = new Vector3((float)_random.NextDouble() * 2f - 1f, (float)_random.NextDouble() * 2f - 1f, (float)_random.NextDouble() * 2f - 1f);
        return v.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(v);
    }

    /// <summary>Turns a unit direction by a random angle of at most <see cref="Randomness"/> degrees.</summary>
    private Vector3 Turn(Vector3 direction)
    {
        var axis = Vector3.Cross(direction, RandomDirection());
        if (axis.LengthSquared() < 1e-6f) return direction;
        float angle = ((float)_random.NextDouble() * 2f - 1f) * Randomness * MathF.PI / 180f;
        var turned = Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle));
        // Keep every axis inside the unit box so no component ever exceeds its strength.
        return Vector3.Clamp(turned, -Vector3.One, Vector3.One);
    }

    protected override void Apply(float eased, int increment)
    {
        try { _setter(_origin + OffsetAt(eased)); }
        catch (Exception ex) { EngineLog.Exception("Shake setter", ex); Kill(); }
    }
}
