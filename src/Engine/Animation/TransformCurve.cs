using System.Numerics;
using Engine.Mathematics;

namespace Engine.Animation;

/// <summary>
/// The keyframed local pose of one named part: position, Euler rotation (degrees, applied Z, X, Y) and scale,
/// each channel optional (a missing channel keeps the part's rest value).
/// </summary>
public sealed class TransformCurve
{
    /// <summary>Path from the animated root ("" is the root itself, "Body/Head" a descendant).</summary>
    public string Path { get; }
    public AnimationCurve?[] Position { get; } = new AnimationCurve?[3];
    public AnimationCurve?[] Rotation { get; } = new AnimationCurve?[3];
    public AnimationCurve?[] Scale { get; } = new AnimationCurve?[3];

    public TransformCurve(string path) => Path = path ?? "";

    public bool HasPosition => Position[0] is not null || Position[1] is not null || Position[2] is not null;
    public bool HasRotation => Rotation[0] is not null || Rotation[1] is not null || Rotation[2] is not null;
    public bool HasScale => Scale[0] is not null || Scale[1] is not null || Scale[2] is not null;

    public float Duration => MathF.Max(DurationOf(Position), MathF.Max(DurationOf(Rotation), DurationOf(Scale)));

    private static float DurationOf(AnimationCurve?[] channels)
    {
        float d = 0f;
        foreach (var c in channels) if (c is not null) d = MathF.Max(d, c.Duration);
        return d;
    }

    internal static Vector3 Evaluate(AnimationCurve?[] channels, float time, Vector3 rest) => new(
        channels[0]?.Evaluate(time) ?? rest.X,
        channels[1]?.Evaluate(time) ?? rest.Y,
        channels[2]?.Evaluate(time) ?? rest.Z);
}
