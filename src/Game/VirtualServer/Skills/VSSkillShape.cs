namespace Game.VirtualServer;

/// <summary>
/// A hit area attached to a moving origin plus an offset in the origin's space; each test reads the origin's current
/// placement, so one shape follows its caster, bullet or trap for as long as it lives.
/// </summary>
public abstract class VSSkillShape(RuShapeType shapeType, Transform origin, Vector3 offset)
{
    public RuShapeType ShapeType { get; } = shapeType;
    public Transform Origin { get; set; } = origin;
    public Vector3 Offset { get; set; } = offset;

    public void SetOrigin(Transform origin) => Origin = origin;

    public abstract bool IsInShape(Vector3 targetPos, float targetBodyRadius);

    /// <summary>The offset carried through the origin as it stands now.</summary>
    protected Vector3 CenterPoint => Origin.TransformPoint(Offset);

    protected static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    protected static bool Within(float distanceSquared, float radius, float bodyRadius) =>
        distanceSquared < (radius + bodyRadius) * (radius + bodyRadius);

    /// <summary>The angle between two directions in degrees, 0 to 180; 0 when either has no length.</summary>
    public static float AngleDegrees(Vector3 a, Vector3 b)
    {
        float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (lengths < 1e-15f) return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * (180f / MathF.PI);
    }
}
