using System.Numerics;

namespace Engine.Animation;

/// <summary>One animated part with its rest pose and this frame's weighted sums.</summary>
internal sealed class PartBinding
{
    public readonly Transform Target;
    public readonly Vector3 RestPosition;
    public readonly Quaternion RestRotation;
    public readonly Vector3 RestScale;
    public readonly Vector3 RestEuler;
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 Scale;
    public float Remaining;
    public float LayerSum;
    public bool Touched;

    public PartBinding(Transform target)
    {
        Target = target;
        RestPosition = target.LocalPosition;
        RestRotation = target.LocalRotation;
        RestScale = target.LocalScale;
        RestEuler = EulerMath.ToEuler(RestRotation);
        Reset();
    }

    public void Reset()
    {
        Position = Vector3.Zero;
        Rotation = default;
        Scale = Vector3.Zero;
        Remaining = 1f;
        LayerSum = 0f;
        Touched = false;
    }

    public void Add(float weight, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position += position * weight;
        Scale += scale * weight;
        // Keep every rotation in the same hemisphere so the weighted sum blends the short way.
        if (Touched && Quaternion.Dot(Rotation, rotation) < 0f) rotation = Quaternion.Negate(rotation);
        Rotation += rotation * weight;
        Touched = true;
    }

    public void Write()
    {
        if (!Touched || Target.IsDestroyed) return;
        var rest = RestRotation;
        if (Quaternion.Dot(Rotation, rest) < 0f) rest = Quaternion.Negate(rest);
        var rotation = Rotation + rest * Remaining;
        Target.SetLocalPose(Position + RestPosition * Remaining,
            rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : RestRotation,
            Scale + RestScale * Remaining);
    }
}
