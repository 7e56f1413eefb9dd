/*
 * Holds edges exactly as given, never reordered, so inverted edges count as empty and give a
 * negative Width or Height.
 */
using System.Numerics;

namespace Engine.Ui;

/// <summary>An axis-aligned rectangle by its edges, y up.</summary>
public readonly record struct UiRect(float XMin, float YMin, float XMax, float YMax)
{
    public float Width => XMax - XMin;
    public float Height => YMax - YMin;
    public Vector2 Center => new((XMin + XMax) * 0.5f, (YMin + YMax) * 0.5f);
    public Vector2 Size => new(Width, Height);
    public bool IsEmpty => XMax <= XMin || YMax <= YMin;

    public static UiRect FromCenter(Vector2 center, Vector2 size) =>
        new(center.X - size.X * 0.5f, center.Y - size.Y * 0.5f, center.X + size.X * 0.5f, center.Y + size.Y * 0.5f);

    public bool Contains(Vector2 p) => p.X >= XMin && p.X <= XMax && p.Y >= YMin && p.Y <= YMax;

    /// <summary>
    /// Strict comparisons: rectangles sharing only an edge do not overlap, though Contains accepts
    /// points on it.
    /// </summary>
    public bool Overlaps(UiRect o) => o.XMin < XMax && o.XMax > XMin && o.YMin < YMax && o.YMax > YMin;

    /// <summary>
    /// Disjoint inputs give inverted edges, which IsEmpty reports: X 0..1 with 2..3 gives 2..1.
    /// </summary>
    public UiRect Intersect(UiRect o) =>
        new(Math.Max(XMin, o.XMin), Math.Max(YMin, o.YMin), Math.Min(XMax, o.XMax), Math.Min(YMax, o.YMax));

    public UiRect Encapsulate(Vector2 p) =>
        new(Math.Min(XMin, p.X), Math.Min(YMin, p.Y), Math.Max(XMax, p.X), Math.Max(YMax, p.Y));

    /// <summary>
    /// Inverted extremes, so the first Encapsulate collapses all edges onto that point.
    /// </summary>
    public static UiRect Empty => new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
}
