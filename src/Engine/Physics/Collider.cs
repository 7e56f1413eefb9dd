using System.Numerics;
using Engine.Mathematics;

namespace Engine.Physics;

/// <summary>
/// A solid or trigger volume on its object's layer. Colliders are found by ray casts and overlap tests, and
/// triggers report enter, stay and exit to the <see cref="ITriggerHandler"/> scripts of both objects.
/// </summary>
public abstract class Collider : Behaviour
{
    private static int _nextId;

    public bool IsTrigger { get; set; }
    public Vector3 Center { get; set; }

    internal int Id { get; private set; } = Interlocked.Increment(ref _nextId);

    /// <summary>The kinematic body this collider moves with (on its object or a parent), if any.</summary>
    public Rigidbody? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody>();

    /// <summary>World-space bounds of the volume.</summary>
    public Bounds Bounds => WorldShape.Bounds;

    internal abstract WorldShape WorldShape { get; }

    internal bool TakesPart => IsActiveAndEnabled;

    /// <summary>The point of the volume nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var shape = WorldShape;
        switch (shape.Kind)
        {
            case ShapeKind.Capsule:
            {
                var onAxis = Geometry.ClosestOnSegment(shape.P0, shape.P1, point);
                var offset = point - onAxis;
                return offset.Length() <= shape.Radius ? point : onAxis + Vector3.Normalize(offset) * shape.Radius;
            }
            case ShapeKind.Box:
            {
                var local = Vector3.Transform(point - shape.Center, Quaternion.Inverse(shape.Rotation));
                local = Vector3.Clamp(local, -shape.HalfExtents, shape.HalfExtents);
                return shape.Center + Vector3.Transform(local, shape.Rotation);
            }
            default:
                return point;
        }
    }

    protected internal override void OnOwnerActiveChanged(bool active) => PhysicsSystem.Of(GameObject.World)?.SetMember(this, active);
    protected internal override void OnRemoved() => PhysicsSystem.Of(GameObject.World)?.SetMember(this, false);

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>The fields every collider has: "center", "isTrigger" and "enabled".</summary>
    protected void ReadCommon(Engine.Scenes.ComponentFields fields)
    {
        Center = fields.Vector3("center", Center);
        IsTrigger = fields.Bool("isTrigger", IsTrigger);
        Enabled = fields.Bool("enabled", Enabled);
    }

    protected static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
