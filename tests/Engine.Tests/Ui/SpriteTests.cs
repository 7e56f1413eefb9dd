/*
 * Checks the geometry that sliced, tiled, filled and simple sprites add to the UI draw list.
 * Sprite makes one widget in the middle of the 1280 × 720 screen using the test atlas, and
 * Geometry rebuilds the UI and returns the vertices with the rectangle around them. The expected
 * numbers are screen positions around the centre (640, 360), with six vertices to a quad.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class SpriteTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    private (List<UiVertex> Vertices, UiRect Bounds) Geometry(UiSprite sprite)
    {
        // A property change reaches the draw list only through a rebuild. The list holds the whole
        // scene's vertices, so the results describe one sprite only while nothing else is drawn.
        _ui.Ui.Rebuild();
        var vertices = _ui.Ui.DrawList.Vertices.ToList();
        var bounds = UiRect.Empty;
        foreach (var v in vertices) bounds = bounds.Encapsulate(v.Position);
        return (vertices, bounds);
    }

    private UiSprite Sprite(string name, UiSpriteType type, int width, int height)
    {
        var sprite = _ui.Widget<UiSprite>("s", _ui.Camera.Transform, 0, width, height);
        sprite.Atlas = UiScene.TestAtlas();
        sprite.SpriteName = name;
        sprite.Type = type;
        return sprite;
    }

    [Fact]
    public void Sliced_sprites_keep_their_border_size_and_stretch_the_centre()
    {
        var sprite = Sprite("frame", UiSpriteType.Sliced, 200, 100);
        var (vertices, bounds) = Geometry(sprite);
        // A three by three grid gives nine quads, and dropping the centre further down leaves
        // eight.
        Assert.Equal(9 * 6, vertices.Count);
        // 200 × 100 around (640, 360) runs from 540 to 740 and from 310 to 410.
        Assert.Equal(new UiRect(540f, 310f, 740f, 410f), bounds);
        // The left border column is 6 units wide whatever the widget's width.
        var xs = vertices.Select(v => v.Position.X).Distinct().Order().ToArray();
        Assert.Equal([540f, 546f, 734f, 740f], xs);

        sprite.FillCenter = false;
        Assert.Equal(8 * 6, Geometry(sprite).Vertices.Count);
        // The two 6-unit borders need 12 units and only 8 are there, yet the drawing must not
        // spill outside the widget.
        sprite.SetSize(8, 8);
        var small = Geometry(sprite).Bounds;
        Assert.Equal(8f, small.Width);
    }

    [Fact]
    public void Tiled_sprites_repeat_at_their_own_size_and_cut_the_last_tile()
    {
        var sprite = Sprite("white", UiSpriteType.Tiled, 20, 8);
        var (vertices, bounds) = Geometry(sprite);
        // Tiles are 8 units wide, so 20 units take two whole ones and a last one cut to 4, in a
        // single row.
        Assert.Equal(3 * 6, vertices.Count);
        Assert.Equal(20f, bounds.Width);
    }

    [Theory]
    [InlineData(UiFillDirection.Horizontal, false, 0.25f, 25f, 100f)]
    [InlineData(UiFillDirection.Horizontal, true, 0.25f, 25f, 100f)]
    [InlineData(UiFillDirection.Vertical, false, 0.5f, 100f, 50f)]
    [InlineData(UiFillDirection.Radial360, false, 0.25f, 50f, 50f)]
    [InlineData(UiFillDirection.Radial360, false, 1f, 100f, 100f)]
    public void Filled_sprites_draw_their_fill_amount(UiFillDirection direction, bool invert, float amount, float width, float height)
    {
        var sprite = Sprite("white", UiSpriteType.Filled, 100, 100);
        sprite.FillDirection = direction;
        sprite.InvertFill = invert;
        sprite.FillAmount = amount;
        var bounds = Geometry(sprite).Bounds;
        Assert.Equal(width, bounds.Width, 2);
        Assert.Equal(height, bounds.Height, 2);
        // The sprite covers 590 to 690. A quarter of it is 25 units, which start at 590, or at 690
        // - 25 = 665 when inverted.
        if (direction == UiFillDirection.Horizontal) Assert.Equal(invert ? 665f : 590f, bounds.XMin, 2);
        // A quarter turn fills one 50 × 50 quadrant, x 640 to 690 and y 310 to 360, with its
        // middle at (665, 335).
        if (direction == UiFillDirection.Radial360 && amount < 1f) Assert.Equal(new Vector2(665f, 335f), bounds.Center);
    }

    [Fact]
    public void Pixel_perfect_takes_the_sprite_size_and_flip_swaps_texture_coordinates()
    {
        var sprite = Sprite("frame", UiSpriteType.Simple, 10, 10);
        sprite.MakePixelPerfect();
        // The test atlas gives this sprite 24 × 24 pixels, which replaces the 10 × 10 it was made
        // with.
        Assert.Equal((24, 24), (sprite.Width, sprite.Height));
        var plain = Geometry(sprite).Vertices.Select(v => v.Uv.X).Min();
        sprite.Flip = UiFlip.Horizontally;
        var flipped = Geometry(sprite).Vertices[0].Uv.X;
        Assert.NotEqual(plain, flipped);
    }
}
