namespace Game.VirtualServer;

/// <summary>A ball around the centre point, without a height band.</summary>
public sealed class VSSkillShapeSphere(Transform origin, Vector3 offset, float radius) : VSSkillShape(RuShapeType.Sphere, origin, offset)
{
    private readonly float _radius = radius;

    public override bool IsInShape(Vector3 targetPos, float targetBodyRadius) =>
        Within((targetPos - CenterPoint).LengthSquared(), _radius, targetBodyRadius);
}
