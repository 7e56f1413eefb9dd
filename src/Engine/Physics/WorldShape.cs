/*
 * Holds collider and query geometry in one value type, so that overlap tests take either. The
 * factories are the way in: each sets Kind and the fields that kind uses, leaving the others at
 * neutral values. Bounds then derives the axis-aligned box used to reject pairs before the exact
 * test.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Physics;

/// <summary>
/// A collider in world space: an oriented box, a capsule (a sphere is a capsule of zero length) or a height grid.
/// </summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    public readonly Vector3 HalfExtents;
    public readonly Vector3 P0, P1;
    public readonly float Radius;
    public readonly GroundCollider? Ground;

    private WorldShape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfExtents, Vector3 p0, Vector3 p1, float radius, GroundCollider? ground)
    {
        Kind = kind; Center = center; Rotation = rotation; HalfExtents = halfExtents; P0 = p0; P1 = p1; Radius = radius; Ground = ground;
    }

    /// <summary>
    /// Negative half extents, as from a mirrored scale, are made positive.
    /// </summary>
    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new(ShapeKind.Box, center, rotation, Vector3.Abs(halfExtents), default, default, 0f, null);

    public static WorldShape Capsule(Vector3 p0, Vector3 p1, float radius) =>
        new(ShapeKind.Capsule, (p0 + p1) * 0.5f, Quaternion.Identity, default, p0, p1, MathF.Abs(radius), null);

    public static WorldShape Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static WorldShape OfGround(GroundCollider ground, Bounds bounds) =>
        new(ShapeKind.Ground, bounds.Center, Quaternion.Identity, bounds.Extents, default, default, 0f, ground);

    /// <summary>
    /// A box is rotated about the origin for its extents alone, then placed at Center; "is var b"
    /// only names that result and always matches. A capsule from (0,0,0) to (0,2,0) with radius 0.5
    /// spans (-0.5,-0.5,-0.5) to (0.5,2.5,0.5).
    /// </summary>
    public Bounds Bounds => Kind switch
    {
        ShapeKind.Box => new Bounds(Vector3.Zero, HalfExtents * 2f).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)) is var b
            ? new Bounds { Center = Center, Extents = b.Extents }
            : default,
        ShapeKind.Capsule => Bounds.FromMinMax(Vector3.Min(P0, P1) - new Vector3(Radius), Vector3.Max(P0, P1) + new Vector3(Radius)),
        _ => new Bounds { Center = Center, Extents = HalfExtents },
    };
}
