using System.Numerics;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>
/// A kinematic body: scripts move it, and the move takes effect at the next physics step so trigger contacts
/// see it there. No forces or gravity are simulated.
/// </summary>
[SceneComponent("Rigidbody")]
public sealed class Rigidbody : Component, ISceneComponent
{
    private Vector3? _targetPosition;
    private Quaternion? _targetRotation;

    public bool IsKinematic { get; set; } = true;
    public bool UseGravity { get; set; }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }
    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    public void MovePosition(Vector3 position) => _targetPosition = position;
    public void MoveRotation(Quaternion rotation) => _targetRotation = rotation;

    internal void ApplyMoves()
    {
        if (_targetPosition is { } p) { Transform.Position = p; _targetPosition = null; }
        if (_targetRotation is { } r) { Transform.Rotation = r; _targetRotation = null; }
    }

    protected internal override void OnOwnerActiveChanged(bool active) => PhysicsSystem.Of(GameObject.World)?.SetMember(this, active);
    protected internal override void OnRemoved() => PhysicsSystem.Of(GameObject.World)?.SetMember(this, false);

    public void ReadFields(ComponentFields fields)
    {
        IsKinematic = fields.Bool("isKinematic", IsKinematic);
        UseGravity = fields.Bool("useGravity", UseGravity);
    }
}
