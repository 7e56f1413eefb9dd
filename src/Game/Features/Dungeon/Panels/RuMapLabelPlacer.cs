namespace Game.Features.Dungeon;

/// <summary>
/// Places the name of each point of a map beside its pin, above where it is free, else below, right or left, so that
/// no name lies over another name or over another point's pin; where every side is taken the name stays above.
/// </summary>
public static class RuMapLabelPlacer
{
    /// <summary>How far a name stands from the centre of its pin, above or below.</summary>
    public const float Lift = 16f;

    /// <summary>The offset from its pin of each point's name, in the order given.</summary>
    public static Vector2[] Place(IReadOnlyList<Vector2> pins, IReadOnlyList<Vector2> nameSizes, Vector2 pinSize)
    {
        var offsets = new Vector2[pins.Count];
        var placed = new List<(Vector2 Centre, Vector2 Size)>(pins.Count);
        for (int i = 0; i < pins.Count; i++)
        {
            var size = nameSizes[i];
            Vector2[] sides =
            [
                new(0, Lift), new(0, -Lift), new((pinSize.X + size.X) / 2 + 2, 0), new(-(pinSize.X + size.X) / 2 - 2, 0),
            ];
            offsets[i] = sides[0];
            foreach (var side in sides)
            {
                var centre = pins[i] + side;
                if (placed.Any(p => Overlaps(p.Centre, p.Size, centre, size))) continue;
                if (Enumerable.Range(0, pins.Count).Any(j => j != i && Overlaps(pins[j], pinSize, centre, size))) continue;
                offsets[i] = side;
                break;
            }
            placed.Add((pins[i] + offsets[i], size));
        }
        return offsets;
    }

    private static bool Overlaps(Vector2 a, Vector2 aSize, Vector2 b, Vector2 bSize) =>
        MathF.Abs(a.X - b.X) * 2 < aSize.X + bSize.X && MathF.Abs(a.Y - b.Y) * 2 < aSize.Y + bSize.Y;
}
