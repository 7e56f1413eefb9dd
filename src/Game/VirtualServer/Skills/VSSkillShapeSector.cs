namespace Game.VirtualServer;

/// <summary>A slice of the circle around the origin's facing; the body radius widens its reach, not its angle.</summary>
public sealed class VSSkillShapeSector(Transform origin, Vector3 offset, float radius, float angle, float offsetHeight)
    : VSSkillShape(RuShapeType.Sector, origin, offset)
{
    private readonly float _radius = radius;
    private readonly float _angle = angle;
    private readonly float _offsetHeight = offsetHeight;

    public override bool IsInShape(Vector3 targetPos, float targetBodyRadius)
    {
        var d = targetPos - CenterPoint;
        if (MathF.Abs(d.Y) > _offsetHeight) return false;
        d = Flat(d);
        if (!Within(d.LengthSquared(), _radius, targetBodyRadius)) return false;
        return AngleDegrees(Flat(Origin.Forward), d) < _angle * 0.5f;
    }
}
