using System.Numerics;
using Engine;
using Game.Config;

namespace Game.VirtualServer;

/// <summary>
/// A rectangle along the origin's facing, from the centre point onwards (or centred on it). Its height band is
/// measured from the origin itself, not from the offset point.
/// </summary>
public sealed class VSSkillShapeRect(Transform origin, Vector3 offset, float length, float width, float offsetHeight, bool isAnchorCenter)
    : VSSkillShape(RuShapeType.Rect, origin, offset)
{
    private readonly float _length = length;
    private readonly float _width = width;
    private readonly float _offsetHeight = offsetHeight;
    private readonly bool _isAnchorCenter = isAnchorCenter;

    public override bool IsInShape(Vector3 targetPos, float targetBodyRadius)
    {
        if (MathF.Abs(targetPos.Y - Origin.Position.Y) > _offsetHeight) return false;
        var forward = Flat(Origin.Forward);
        forward = forward.LengthSquared() < 1e-12f ? Vector3.UnitZ : Vector3.Normalize(forward);
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var center = Flat(CenterPoint);
        var target = Flat(targetPos);
        float near = _isAnchorCenter ? -_length * 0.5f : 0f;
        float far = near + _length;
        float half = _width * 0.5f;

        float sqrBody = targetBodyRadius * targetBodyRadius;
        foreach (float along in (ReadOnlySpan<float>)[near, far])
        foreach (float across in (ReadOnlySpan<float>)[-half, half])
            if ((center + forward * along + right * across - target).LengthSquared() < sqrBody) return true;

        var d = target - center;
        float a = Vector3.Dot(d, forward), c = Vector3.Dot(d, right);
        return a >= near && a <= far && MathF.Abs(c) <= half;
    }
}
