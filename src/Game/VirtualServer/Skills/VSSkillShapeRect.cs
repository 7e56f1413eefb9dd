namespace Game.VirtualServer;

/// <summary>
/// A rectangle along the origin's facing, from the centre point (or centred on it). Its height band is measured from the
/// origin itself, not from the offset point.
/// </summary>
public sealed class VSSkillShapeRect : VSSkillShape
{
    private readonly float _offsetHeight;
    private readonly bool _isAnchorCenter;
    private readonly VSRect _rect;

    public VSSkillShapeRect(Transform origin, Vector3 offset, float length, float width, float offsetHeight, bool isAnchorCenter)
        : base(RuShapeType.Rect, origin, offset)
    {
        (_offsetHeight, _isAnchorCenter) = (offsetHeight, isAnchorCenter);
        _rect = new VSRect(origin, offset, length, width);
        _rect.Caculate(isAnchorCenter);
    }

    public override bool IsInShape(Vector3 targetPos, float targetBodyRadius)
    {
        if (MathF.Abs(targetPos.Y - Origin.Position.Y) > _offsetHeight) return false;
        _rect.Caculate(_isAnchorCenter);
        return _rect.IsInRect(targetPos, targetBodyRadius);
    }
}
