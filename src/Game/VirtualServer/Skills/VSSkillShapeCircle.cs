namespace Game.VirtualServer;

/// <summary>An upright cylinder around the centre point; the body radius widens it on the ground only.</summary>
public sealed class VSSkillShapeCircle(Transform origin, Vector3 offset, float radius, float offsetHeight)
    : VSSkillShape(RuShapeType.Circle, origin, offset)
{
    private readonly float _radius = radius;
    private readonly float _offsetHeight = offsetHeight;

    public override bool IsInShape(Vector3 targetPos, float targetBodyRadius)
    {
        var d = targetPos - CenterPoint;
        if (MathF.Abs(d.Y) > _offsetHeight) return false;
        return Within(Flat(d).LengthSquared(), _radius, targetBodyRadius);
    }
}
