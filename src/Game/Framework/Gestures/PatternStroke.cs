namespace Game.Framework.Gestures;

/// <summary>Reduces a drawn stroke to the fixed-length code of twelve unit direction vectors.</summary>
public static class PatternStroke
{
    public const int PointCount = 13;

    /// <summary>
    /// Fewer than 13 points: rejected. More: the shortest inner segment is merged into its midpoint until 13
    /// remain; the first and last segments are never merged, so the stroke keeps its ends.
    /// </summary>
    public static bool SmoothPoints(List<Vector2> points)
    {
        if (points.Count < PointCount) return false;
        while (points.Count > PointCount)
        {
            int shortest = 2;
            float best = float.MaxValue;
            for (int i = 2; i <= points.Count - 2; i++)
            {
                float length = Vector2.DistanceSquared(points[i - 1], points[i]);
                if (length < best)
                {
                    best = length;
                    shortest = i;
                }
            }
            points[shortest - 1] = (points[shortest - 1] + points[shortest]) * 0.5f;
            points.RemoveAt(shortest);
        }
        return true;
    }

    /// <summary>Appends x and y of each segment's unit vector; a segment too short to normalise gives (0, 0).</summary>
    public static void CalculateVectors(List<Vector2> points, List<float> code)
    {
        for (int i = 1; i < points.Count; i++)
        {
            var segment = points[i] - points[i - 1];
            float length = segment.Length();
            var unit = length > 1e-5f ? segment / length : Vector2.Zero;
            code.Add(unit.X);
            code.Add(unit.Y);
        }
    }
}
