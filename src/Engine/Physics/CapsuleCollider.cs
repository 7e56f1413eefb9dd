/*
 * Turns a capsule's local settings into a world-space segment and radius. The base class calls
 * WorkOutShape when its cached shape is out of date, and the setters call ShapeChanged so that a
 * new value reaches the next query.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>A capsule of total <see cref="Height"/> along a local axis (0 x, 1 y, 2 z), round ends of <see cref="Radius"/>.</summary>
[SceneComponent("CapsuleCollider")]
public sealed class CapsuleCollider : Collider, ISceneComponent
{
    public float Radius { get => _radius; set { _radius = value; ShapeChanged(); } }
    public float Height { get => _height; set { _height = value; ShapeChanged(); } }
    public int Direction { get => _direction; set { _direction = value; ShapeChanged(); } }
    private float _radius = 0.5f, _height = 2f;
    private int _direction = 1;

    private protected override WorldShape WorkOutShape()
    {
        var t = Transform;
        var scale = t.LossyScale;
        // Any Direction other than 0 or 2 means Y, as the setter does not clamp.
        var axis = Direction switch { 0 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitY };
        float axisScale = MathF.Abs(Vector3.Dot(scale, axis));
        // The larger scale across the axis keeps the section round: scale (1, 2, 3) along Y gives
        // axisScale 2 and radiusScale 3.
        float radiusScale = Direction switch
        {
            0 => MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)),
            2 => MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)),
            _ => MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)),
        };
        float radius = Radius * radiusScale;
        // Height includes the round ends: height 2 and radius 0.5 leave a half segment of 0.5. A
        // capsule shorter than its ends becomes a sphere.
        float halfSegment = MathF.Max(0f, Height * axisScale * 0.5f - radius);
        var center = t.TransformPoint(Center);
        var worldAxis = Vector3.Transform(axis, t.Rotation) * halfSegment;
        return WorldShape.Capsule(center - worldAxis, center + worldAxis, radius);
    }

    public void ReadFields(ComponentFields fields)
    {
        ReadCommon(fields);
        Radius = fields.Float("radius", Radius);
        Height = fields.Float("height", Height);
        Direction = Math.Clamp(fields.Int("direction", Direction), 0, 2);
    }
}
