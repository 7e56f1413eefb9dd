/*
 * Turns a polyline into quads that face the camera and adds them to the draw list as one item.
 * Emit reserves the vertices in one block, fills four per segment and records where the block
 * starts; SideOf gives the direction in which each segment is widened.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>Builds camera-facing strips (one quad per segment) for lines and trails.</summary>
internal static class Ribbon
{
    /// <summary>
    /// Emits quads along <paramref name="points"/>; <paramref name="along"/> gives each point's 0..1 place, which
    /// picks its width and colour between the start and end values.
    /// </summary>
    public static void Emit(DrawList list, in ViewBasis view, Renderer source, ReadOnlySpan<Vector3> points, ReadOnlySpan<float> along,
        float startWidth, float endWidth, Color startColor, Color endColor)
    {
        // A single point has no segment. Beyond this, along needs an entry for each point, as it
        // is indexed in step with points.
        if (points.Length < 2) return;
        int segments = points.Length - 1;
        // Segments share no vertices: 3 points make 2 segments and 8 vertices.
        var quads = list.ReserveVertices(segments * 4, out int start);
        float depth = 0f;
        for (int i = 0; i < segments; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            float ta = along[i], tb = along[i + 1];
            var side = SideOf(a, b, view);
            // Half the width goes to each side: from width 2 to 0, a place of 0.25 gives 1.5, so
            // 0.75 each way.
            var wa = side * (startWidth + (endWidth - startWidth) * ta) * 0.5f;
            var wb = side * (startWidth + (endWidth - startWidth) * tb) * 0.5f;
            var ca = Color.Lerp(startColor, endColor, ta);
            var cb = Color.Lerp(startColor, endColor, tb);
            int q = i * 4;
            quads[q] = new QuadVertex(a - wa, new Vector2(ta, 0f), ca);
            quads[q + 1] = new QuadVertex(a + wa, new Vector2(ta, 1f), ca);
            quads[q + 2] = new QuadVertex(b - wb, new Vector2(tb, 0f), cb);
            quads[q + 3] = new QuadVertex(b + wb, new Vector2(tb, 1f), cb);
            depth = MathF.Max(depth, Vector3.Dot(a - view.Position, view.Forward));
        }
        // Reading Material instead would give the renderer its own copy.
        var material = source.SharedMaterial;
        list.Add(new DrawItem
        {
            Kind = DrawKind.Quads,
            Material = material,
            Queue = material.RenderQueue,
            Depth = depth,
            VertexStart = start,
            VertexCount = segments * 4,
            Source = source,
        });
    }

    private static Vector3 SideOf(Vector3 a, Vector3 b, in ViewBasis view)
    {
        // The cross product vanishes when the segment has no length or points straight at the
        // camera; normalizing it would give NaN, so the camera's up is used.
        var direction = b - a;
        var toCamera = view.Position - (a + b) * 0.5f;
        var side = Vector3.Cross(direction, toCamera);
        return side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : view.Up;
    }
}
