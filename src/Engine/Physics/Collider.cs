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
    public Vector3 Center { get => _center; set { _center = value; ShapeChanged(); } }
    private Vector3 _center;

    internal int Id { get; private set; } = Interlocked.Increment(ref _nextId);

    /// <summary>The kinematic body this collider moves with (on its object or a parent), if any.</summary>
    public Rigidbody? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody>();

    /// <summary>World-space bounds of the volume.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return _bounds;
        }
    }

    internal WorldShape WorldShape
    {
        get
        {
            Refresh();
            return _shape;
        }
    }

    // Contact passes and queries ask for every collider's shape at each step, and most stand still between two
    // steps: kept while the pose and the collider's own settings stand.
    private WorldShape _shape;
    private Bounds _bounds;
    private int _shapeVersion;
    private bool _shapeKnown;

    private void Refresh()
    {
        var transform = Transform;
        if (_shapeKnown && _shapeVersion == transform.WorldVersion) return;
        _shape = WorkOutShape();
        _bounds = _shape.Bounds;
        // Read once the shape is worked out: that reads the world matrix, so a move after it moves the version.
        _shapeVersion = transform.WorldVersion;
        _shapeKnown = true;
    }

    /// <summary>The shape in world space as the object stands now.</summary>
    private protected abstract WorldShape WorkOutShape();

    /// <summary>A setting of the shape changed: it is worked out again at its next use.</summary>
    private protected void ShapeChanged() => _shapeKnown = false;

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
        ShapeChanged();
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
