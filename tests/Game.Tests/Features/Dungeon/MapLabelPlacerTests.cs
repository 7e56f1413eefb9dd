/*
 * Checks where names are put around map pins so that they cover neither each other nor other pins.
 * Place takes pin centres, name sizes and one pin size and returns an offset per pin; Side turns
 * an offset into a word, and Overlap tests two centred boxes.
 */
using System.Numerics;
using Game.Features.Dungeon;

namespace Game.Tests.Features.Dungeon;

public sealed class MapLabelPlacerTests
{
    private static readonly Vector2 Pin = new(24, 24), Name = new(70, 20);

    /// <summary>
    /// Above is tried first. A pin at 20, 0 has another pin overhead, so its name goes below; pins
    /// 40 apart cannot both carry a 70 wide name above, so theirs go left and right.
    /// </summary>
    [Theory]
    [InlineData("apart", new float[] { 0, 0, 200, 0 }, new[] { "above", "above" })]
    [InlineData("one above the other", new float[] { 0, 24, 20, 0 }, new[] { "above", "below" })]
    [InlineData("side by side", new float[] { 0, 0, 40, 0 }, new[] { "left", "right" })]
    public void A_name_takes_the_first_free_side_of_its_pin(string layout, float[] pins, string[] sides)
    {
        var at = Enumerable.Range(0, pins.Length / 2).Select(i => new Vector2(pins[2 * i], pins[2 * i + 1])).ToList();
        var offsets = RuMapLabelPlacer.Place(at, [.. at.Select(_ => Name)], Pin);
        Assert.True(sides.SequenceEqual(offsets.Select(Side)), layout + ": " + string.Join(", ", offsets));
    }

    [Fact]
    public void A_crowd_of_pins_gets_names_that_cover_no_other_name_and_no_other_pin()
    {
        List<Vector2> at = [new(0, 0), new(30, 10), new(-20, 30), new(10, -30), new(200, 200)];
        var offsets = RuMapLabelPlacer.Place(at, [.. at.Select(_ => Name)], Pin);
        var names = at.Select((p, i) => p + offsets[i]).ToList();
        for (int i = 0; i < at.Count; i++)
            for (int j = 0; j < at.Count; j++)
            {
                if (i == j) continue;
                Assert.False(Overlap(names[i], Name, names[j], Name), $"names {i} and {j}");
                Assert.False(Overlap(names[i], Name, at[j], Pin), $"name {i} and pin {j}");
            }
    }

    /// <summary>
    /// Doubled centre distance is held against summed sizes: two 70 wide names 70 apart give 140
    /// &lt; 140, which is false, so touching edges do not overlap.
    /// </summary>
    private static bool Overlap(Vector2 a, Vector2 aSize, Vector2 b, Vector2 bSize) =>
        MathF.Abs(a.X - b.X) * 2 < aSize.X + bSize.X && MathF.Abs(a.Y - b.Y) * 2 < aSize.Y + bSize.Y;

    private static string Side(Vector2 offset) => offset switch
    {
        { X: 0, Y: > 0 } => "above",
        { X: 0, Y: < 0 } => "below",
        { X: > 0 } => "right",
        _ => "left",
    };
}
