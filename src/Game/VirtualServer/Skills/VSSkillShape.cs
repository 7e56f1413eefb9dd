using System.Numerics;
using Engine;
using Game.Config;

namespace Game.VirtualServer;

/// <summary>
/// The area of an attack, carried by a moving origin: the offset is in the origin's own space and the shape is
/// tested afresh each time, so it follows its origin for as long as it lives.
/// </summary>
public abstract class VSSkillShape(RuShapeType shapeType, Transform origin, Vector3 offset)
{
    public RuShapeType ShapeType { get; } = shapeType;
    public Transform Origin { get; set; } = origin;
    public Vector3 Offset { get; set; } = offset;

    public void SetOrigin(Transform origin) => Origin = origin;

    /// <summary>Whether a character at <paramref name="targetPos"/> with that body radius lies inside.</summary>
    public abstract bool IsInShape(Vector3 targetPos, float targetBodyRadius);

    protected Vector3 CenterPoint => Origin.TransformPoint(Offset);

    protected static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
