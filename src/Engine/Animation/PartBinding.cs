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
    // What additive states put on top of the blended pose.
    private Vector3 _addedPosition;
    private Quaternion _addedRotation;
    private Vector3 _addedScale;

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
        _addedPosition = Vector3.Zero;
        _addedRotation = Quaternion.Identity;
        _addedScale = Vector3.Zero;
    }

    /// <summary>Adds a weighted difference from a clip's first pose, applied after the blend.</summary>
    public void AddDifference(float weight, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        _addedPosition += position * weight;
        _addedScale += scale * weight;
        _addedRotation *= Quaternion.Slerp(Quaternion.Identity, rotation, weight);
        Touched = true;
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
        var blended = rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : RestRotation;
        Target.SetLocalPose(Position + RestPosition * Remaining + _addedPosition,
            Quaternion.Normalize(blended * _addedRotation),
            Scale + RestScale * Remaining + _addedScale);
    }
}
