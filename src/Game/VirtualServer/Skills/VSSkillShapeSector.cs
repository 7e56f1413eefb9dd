using System.Numerics;
using Engine;
using Game.Config;

namespace Game.VirtualServer;

/// <summary>A slice of a cylinder opening along the origin's facing; the body radius widens the radius, not the angle.</summary>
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
        float reach = _radius + targetBodyRadius;
        if (d.LengthSquared() >= reach * reach) return false;
        var facing = Flat(Origin.Forward);
        if (d.LengthSquared() < 1e-12f || facing.LengthSquared() < 1e-12f) return true;
        float cos = Math.Clamp(Vector3.Dot(Vector3.Normalize(facing), Vector3.Normalize(d)), -1f, 1f);
        return MathF.Acos(cos) * EulerMath.Rad2Deg < _angle * 0.5f;
    }
}
