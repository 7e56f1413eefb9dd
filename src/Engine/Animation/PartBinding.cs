using System.Numerics;

namespace Engine.Animation;

/// <summary>One animated part with its rest pose and this frame's weighted sums.</summary>
internal sealed class PartBinding
{
    public readonly Transform Target;
    public Vector3 RestPosition { get; private set; }
    public Quaternion RestRotation { get; private set; }
    public Vector3 RestScale { get; private set; }
    public Vector3 RestEuler { get; private set; }
    /// <summary>Its rest pose is taken and the player mixes it each frame.</summary>
    public bool Live { get; private set; }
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

    public PartBinding(Transform target) => Target = target;

    /// <summary>Takes the part's pose now as its rest pose: what weight no state takes goes back to.</summary>
    public void Capture()
    {
        RestPosition = Target.LocalPosition;
        RestRotation = Target.LocalRotation;
        RestScale = Target.LocalScale;
        RestEuler = EulerMath.ToEuler(RestRotation);
        Live = true;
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
