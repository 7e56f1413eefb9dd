using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A flat collider in its object's X/Y plane, used by widgets to catch pointer input so that nothing below
/// them receives it.
/// </summary>
public abstract class Collider2D : Behaviour
{
    public Vector2 Offset { get; set; }

    /// <summary>Whether a world point (its z ignored) lies inside, in the object's plane.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        var t = Transform;
        var local = t.InverseTransformPoint(new Vector3(worldPoint, t.Position.Z));
        return ContainsLocal(new Vector2(local.X, local.Y) - Offset);
    }

    private protected abstract bool ContainsLocal(Vector2 local);

    protected internal override void OnOwnerActiveChanged(bool active) => PhysicsSystem.Of(GameObject.World)?.SetMember(this, active);
    protected internal override void OnRemoved() => PhysicsSystem.Of(GameObject.World)?.SetMember(this, false);
}
