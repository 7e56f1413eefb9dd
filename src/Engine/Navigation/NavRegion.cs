using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// A polygon on the ground plane (X, Z in world units) that marks its cells as one area; regions are applied in
/// order, so later ones (obstacles, doors) override earlier ones. The area "Not Walkable" makes a hole.
/// </summary>
public sealed record NavRegion(string Area, Vector2[] Polygon)
{
    public bool Contains(Vector2 point)
    {
        bool inside = false;
        var poly = Polygon;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            if ((poly[i].Y > point.Y) != (poly[j].Y > point.Y) &&
                point.X < (poly[j].X - poly[i].X) * (point.Y - poly[i].Y) / (poly[j].Y - poly[i].Y) + poly[i].X)
                inside = !inside;
        }
        return inside;
    }
}
