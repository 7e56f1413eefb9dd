using Engine.Ui;
using Game.Ui.Hud;

namespace Game.Tests.Ui.Hud;

/// <summary>Plates of a crowd standing one above the other under the window's top.</summary>
public sealed class PlateStackTests
{
    private const float WindowTop = 360f;

    // A crowd gathered round the hero: plates of one height whose names, of many lengths, all cross his.
    private static List<UiRect> Crowd(int seed, int count, float spread)
    {
        var random = new Random(seed);
        var plates = new List<UiRect>();
        for (var i = 0; i < count; i++)
        {
            float x = random.NextSingle() * spread - spread / 2f, y = random.NextSingle() * 120f - 200f, half = 30f + random.NextSingle() * 60f;
            plates.Add(new UiRect(x - half, y, x + half, y + 28f));
        }
        return plates.OrderBy(p => p.YMin).ToList();
    }

    private static List<UiRect> Stacked(List<UiRect> plates, float windowTop)
    {
        var stack = new PlateStack();
        stack.Begin(windowTop);
        return plates.Select(p => { var rise = stack.Place(p); return p with { YMin = p.YMin + rise, YMax = p.YMax + rise }; }).ToList();
    }

    [Theory]
    [InlineData(1, 200, 40f)]
    [InlineData(2, 200, 400f)]
    [InlineData(3, 150, 900f)]
    public void What_the_window_shows_is_as_if_every_plate_were_stacked_and_no_two_cross(int seed, int count, float spread)
    {
        var crowd = Crowd(seed, count, spread);
        var everyOne = Stacked(crowd, float.PositiveInfinity);
        var cut = Stacked(crowd, WindowTop);
        for (var i = 0; i < crowd.Count; i++)
        {
            if (everyOne[i].YMin < WindowTop) Assert.Equal(everyOne[i], cut[i]);
            else Assert.True(cut[i].YMin >= WindowTop, $"plate {i} shows at {cut[i]} though stacking puts it above the window");
        }
        var shown = cut.Where(p => p.YMin < WindowTop).ToList();
        Assert.Contains(cut, p => p.YMin >= WindowTop);
        for (var i = 0; i < shown.Count; i++)
            for (var j = i + 1; j < shown.Count; j++) Assert.False(shown[i].Overlaps(shown[j]), $"plates {shown[i]} and {shown[j]} cross");
    }

    [Fact]
    public void Plates_apart_keep_their_places_and_one_crossing_rises_clear_over_each_it_meets()
    {
        var stack = new PlateStack();
        stack.Begin(WindowTop);
        Assert.Equal(0f, stack.Place(new UiRect(0f, 0f, 50f, 20f)));
        Assert.Equal(0f, stack.Place(new UiRect(60f, 5f, 100f, 25f)));
        // Over the first, then over the second it now crosses.
        Assert.Equal(22f, stack.Place(new UiRect(40f, 5f, 70f, 25f)));
    }

    [Fact]
    public void What_is_held_stays_and_a_plate_risen_over_it_rises_again_over_a_plate_it_then_crosses()
    {
        var stack = new PlateStack();
        stack.Begin(WindowTop);
        stack.Hold(new UiRect(0f, 30f, 100f, 60f));
        Assert.Equal(0f, stack.Place(new UiRect(120f, 0f, 200f, 20f)));
        Assert.Equal(0f, stack.Place(new UiRect(40f, 62f, 130f, 80f)));
        // Over the held plate to 62, where the one placed at 62 stands: over it too, to 82.
        Assert.Equal(57f, stack.Place(new UiRect(50f, 25f, 90f, 45f)));
        // Held after plates were placed, and met all the same.
        stack.Hold(new UiRect(300f, 0f, 320f, 200f));
        Assert.Equal(192f, stack.Place(new UiRect(310f, 10f, 330f, 30f)));
    }
}
