/*
 * Cuts a triangle to a rectangle and appends what is left as whole triangles, three vertices each.
 * Clip drops triangles outside and copies those clear of the soft edge; the others go through one
 * ClipAxis pass per side, then Soften fades the polygon's vertices and a fan splits it. The two
 * arrays are scratch space overwritten by such cuts, so calls on one instance must not overlap.
 */
using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// Clips triangles to a rectangle, interpolating texture coordinates and colours, and fades alpha
/// inside the soft edge. Triangles well inside pass through untouched.
/// </summary>
public sealed class UiClipper
{
    /// <summary>
    /// A pass adds at most one vertex to a convex polygon, so four passes turn three into seven at
    /// most.
    /// </summary>
    private readonly UiVertex[] _a = new UiVertex[12];
    private readonly UiVertex[] _b = new UiVertex[12];

    /// <summary>Clips one triangle and appends the resulting triangles to <paramref name="output"/>.</summary>
    public void Clip(in UiVertex v0, in UiVertex v1, in UiVertex v2, UiRect rect, Vector2 softness, List<UiVertex> output)
    {
        float minX = Math.Min(v0.Position.X, Math.Min(v1.Position.X, v2.Position.X));
        float maxX = Math.Max(v0.Position.X, Math.Max(v1.Position.X, v2.Position.X));
        float minY = Math.Min(v0.Position.Y, Math.Min(v1.Position.Y, v2.Position.Y));
        float maxY = Math.Max(v0.Position.Y, Math.Max(v1.Position.Y, v2.Position.Y));
        if (maxX <= rect.XMin || minX >= rect.XMax || maxY <= rect.YMin || minY >= rect.YMax) return;
        bool inside = minX >= rect.XMin + softness.X && maxX <= rect.XMax - softness.X
            && minY >= rect.YMin + softness.Y && maxY <= rect.YMax - softness.Y;
        if (inside)
        {
            output.Add(v0);
            output.Add(v1);
            output.Add(v2);
            return;
        }
        _a[0] = v0; _a[1] = v1; _a[2] = v2;
        int n = 3;
        // The passes swap the two arrays; an even number of them leaves the result in _a, which
        // the steps below read.
        n = ClipAxis(_a, n, _b, 0, rect.XMin, +1);
        n = ClipAxis(_b, n, _a, 0, rect.XMax, -1);
        n = ClipAxis(_a, n, _b, 1, rect.YMin, +1);
        n = ClipAxis(_b, n, _a, 1, rect.YMax, -1);
        if (n < 3) return;
        for (int i = 0; i < n; i++) _a[i] = Soften(_a[i], rect, softness);
        // The polygon is convex, so a fan from vertex 0 covers it: five vertices give 0-1-2, 0-2-3
        // and 0-3-4.
        for (int i = 1; i + 1 < n; i++)
        {
            output.Add(_a[0]);
            output.Add(_a[i]);
            output.Add(_a[i + 1]);
        }
    }

    /// <summary>One Sutherland–Hodgman pass: keeps the side where sign × (coord − edge) ≥ 0.</summary>
    private static int ClipAxis(UiVertex[] input, int count, UiVertex[] output, int axis, float edge, float sign)
    {
        int n = 0;
        for (int i = 0; i < count; i++)
        {
            var cur = input[i];
            var prev = input[(i + count - 1) % count];
            float dc = sign * (Coord(cur, axis) - edge);
            float dp = sign * (Coord(prev, axis) - edge);
            if (dc >= 0f)
            {
                // The signs differ here, so the divisor is never zero: distances -2 and 6 give t =
                // 0.25.
                if (dp < 0f) output[n++] = Lerp(prev, cur, dp / (dp - dc));
                output[n++] = cur;
            }
            else if (dp >= 0f) output[n++] = Lerp(prev, cur, dp / (dp - dc));
        }
        return n;
    }

    private static float Coord(in UiVertex v, int axis) => axis == 0 ? v.Position.X : v.Position.Y;

    private static UiVertex Lerp(in UiVertex a, in UiVertex b, float t) => new(
        Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), default(Tweening.ColorValue).Lerp(a.Color, b.Color, t));

    /// <summary>
    /// The axis with the stronger fade wins: 4 pixels inside a softness of 10 keeps 0.4 of the
    /// alpha. Zero softness skips its axis, avoiding a division by zero.
    /// </summary>
    private static UiVertex Soften(in UiVertex v, UiRect rect, Vector2 softness)
    {
        float k = 1f;
        if (softness.X > 0f) k = Math.Min(k, Math.Min(v.Position.X - rect.XMin, rect.XMax - v.Position.X) / softness.X);
        if (softness.Y > 0f) k = Math.Min(k, Math.Min(v.Position.Y - rect.YMin, rect.YMax - v.Position.Y) / softness.Y);
        if (k >= 1f) return v;
        return v with { Color = v.Color with { A = v.Color.A * Math.Clamp(k, 0f, 1f) } };
    }
}
