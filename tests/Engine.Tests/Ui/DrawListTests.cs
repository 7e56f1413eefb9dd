/*
 * Checks what a rebuild of the UI puts into its draw list: the order of widgets, what is left out,
 * and how clipping, tint, saturation and alpha reach the batches and vertices. Each test builds
 * panels and widgets in a UiScene of its own, then calls DrawOrder, which rebuilds and returns the
 * drawn names in order. Batches and Vertices show the last rebuild, so a test that changes a
 * widget calls DrawOrder again before it reads them.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.Ui;
using Game.Framework;

namespace Engine.Tests.Ui;

public sealed class DrawListTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    private string[] DrawOrder()
    {
        _ui.Ui.Rebuild();
        return _ui.Ui.DrawList.DrawnWidgets.Select(w => w.Name).ToArray();
    }

    [Fact]
    public void Panels_draw_by_depth_then_widgets_by_depth_and_sub_panels_keep_their_own_depth()
    {
        var back = _ui.Panel("Back", 10);
        var front = _ui.Panel("Front", 20);
        // A sub-panel inside the back panel but deeper than the front one draws above both.
        var popup = _ui.Panel("Popup", 30, back.Transform);
        _ui.Widget<UiSprite>("front-low", front.Transform, 0);
        // Depth 50 is above both widgets of the front panel, yet this one draws before them: panel
        // depth is compared first and widget depth only within a panel.
        _ui.Widget<UiSprite>("back-high", back.Transform, 50);
        _ui.Widget<UiSprite>("back-low", back.Transform, -5);
        _ui.Widget<UiSprite>("popup", popup.Transform, 0);
        _ui.Widget<UiSprite>("front-high", front.Transform, 9);

        Assert.Equal(["back-low", "back-high", "front-low", "front-high", "popup"], DrawOrder());
        // Draw calls get rising queue numbers in draw order, so effects can slot in between widgets.
        var queues = _ui.Ui.DrawList.DrawnWidgets.Select(w => w.RenderQueue).ToArray();
        // Comparing with a sorted copy lets neighbours share a number; it only forbids a number
        // that falls.
        Assert.Equal(queues.Order(), queues);
        Assert.All(queues, q => Assert.True(q >= UiDrawList.FirstRenderQueue));

        // 25 lies between Front's 20 and Popup's 30, so Back's own widgets pass Front while its
        // child panel Popup stays on top with its own depth.
        back.Depth = 25;
        Assert.Equal(["front-low", "front-high", "back-low", "back-high", "popup"], DrawOrder());
    }

    [Fact]
    public void Equal_depths_keep_hierarchy_order_and_a_disabled_panel_draws_nothing()
    {
        var panel = _ui.Panel("P", 0);
        _ui.Widget<UiSprite>("a", panel.Transform, 1);
        _ui.Widget<UiSprite>("b", panel.Transform, 1);
        _ui.Widget<UiSprite>("c", panel.Transform, 1);
        Assert.Equal(["a", "b", "c"], DrawOrder());

        panel.Enabled = false;
        Assert.Empty(DrawOrder());
    }

    [Fact]
    public void A_texture_widget_draws_only_once_it_has_an_image()
    {
        var panel = _ui.Panel("P", 0);
        var picture = _ui.Widget<UiTexture>("picture", panel.Transform, 0);
        picture.SetSize(64, 64);
        // A size alone gives nothing to draw.
        Assert.Empty(DrawOrder());

        picture.MainTexture = new RenderTexture(8, 8, 0);
        Assert.Equal(["picture"], DrawOrder());
    }

    [Fact]
    public void Objects_outside_the_camera_mask_are_not_drawn()
    {
        var panel = _ui.Panel("P", 0);
        var hidden = _ui.Widget<UiSprite>("story", panel.Transform, 0);
        hidden.GameObject.Layer = KaLayers.StoryDialog;
        _ui.Widget<UiSprite>("normal", panel.Transform, 0);
        // The scene's camera mask leaves out the StoryDialog layer until the test sets it below.
        Assert.Equal(["normal"], DrawOrder());

        // The new mask holds StoryDialog but not the other sprite's layer, so the two widgets swap
        // roles.
        _ui.Camera.CullingMask = Layers.Mask(KaLayers.StoryDialog, KaLayers.Loading);
        Assert.Equal(["story"], DrawOrder());
    }

    [Fact]
    public void Clipping_cuts_geometry_to_the_region_and_reports_visibility_of_world_points()
    {
        var panel = _ui.Panel("Clip", 0);
        panel.Clipping = UiClipping.Hard;
        // The region is centre X, centre Y, width, height: here X from -100 to 100 and Y from -50
        // to 50.
        panel.BaseClipRegion = new Vector4(0f, 0f, 200f, 100f);
        var inside = _ui.Widget<UiSprite>("inside", panel.Transform, 0, 40, 40);
        // Spans X from 50 to 150, so its right half is cut off at 100. The next sprite spans 380
        // to 420, keeps no geometry and is missing from the drawn names.
        var straddling = _ui.Widget<UiSprite>("edge", panel.Transform, 1, 100, 40, new Vector2(100f, 0f));
        _ui.Widget<UiSprite>("outside", panel.Transform, 2, 40, 40, new Vector2(400f, 0f));

        Assert.Equal(["inside", "edge"], DrawOrder());
        // Everything drawn stays within the clip region: x from -100 to 100 units, i.e. 540 to 740 pixels.
        var xs = _ui.Ui.DrawList.Vertices.Select(v => v.Position.X).ToArray();
        Assert.InRange(xs.Min(), 539.9f, 740.1f);
        Assert.InRange(xs.Max(), 539.9f, 740.1f);

        Assert.True(panel.IsVisible(inside.Transform.Position));
        Assert.False(panel.IsVisible(new Vector3(150f, 0f, 0f)));
        // For a widget a partial overlap is enough, while the bare point at 150 above is not
        // visible.
        Assert.True(panel.IsVisible(straddling));

        // Moves the region to X from 200 to 400. The point at 400 lies right on the edge and still
        // counts as visible, and IsVisible follows the new offset without a rebuild.
        panel.ClipOffset = new Vector2(300f, 0f);
        Assert.True(panel.IsVisible(new Vector3(400f, 0f, 0f)));
        Assert.False(panel.IsVisible(Vector3.Zero));
    }

    [Fact]
    public void Soft_clipping_fades_alpha_towards_the_edge()
    {
        var panel = _ui.Panel("Clip", 0);
        panel.Clipping = UiClipping.Soft;
        panel.BaseClipRegion = new Vector4(0f, 0f, 100f, 100f);
        // Softness is set for X only. The region ends at pixels 590 and 690, and the sprite, 200
        // wide, is cut on both sides.
        panel.ClipSoftness = new Vector2(20f, 0f);
        _ui.Widget<UiSprite>("wide", panel.Transform, 0, 200, 50);
        // Called for its rebuild; the names are not needed.
        DrawOrder();
        var vertices = _ui.Ui.DrawList.Vertices;
        Assert.Contains(vertices, v => v.Color.A < 0.01f);
        Assert.All(vertices, v => Assert.InRange(v.Position.X, 589.9f, 690.1f));
    }

    [Fact]
    public void Grey_tint_asks_for_greyscale_and_a_later_colour_ends_it()
    {
        var panel = _ui.Panel("P", 0);
        var sprite = _ui.Widget<UiSprite>("s", panel.Transform, 0);
        sprite.Atlas = UiScene.TestAtlas();
        sprite.SpriteName = "white";
        sprite.Color = UiScene.Grey;
        DrawOrder();
        var batch = Assert.Single(_ui.Ui.DrawList.Batches);
        Assert.True(batch.Grey);
        // The tint becomes a flag on the batch and the vertices stay white, so the grey colour is
        // not multiplied in as well.
        Assert.All(_ui.Ui.DrawList.Vertices, v => Assert.Equal(Color.White, v.Color));

        sprite.Color = Color.White;
        DrawOrder();
        Assert.False(Assert.Single(_ui.Ui.DrawList.Batches).Grey);
    }

    [Fact]
    public void A_partly_saturated_widget_draws_in_its_own_batch_and_the_grey_tint_wins()
    {
        var panel = _ui.Panel("P", 0);
        var plain = _ui.Widget<UiSprite>("a", panel.Transform, 0);
        var faded = _ui.Widget<UiSprite>("b", panel.Transform, 1);
        foreach (var sprite in new[] { plain, faded }) (sprite.Atlas, sprite.SpriteName) = (UiScene.TestAtlas(), "white");
        faded.Saturation = 0.2f;
        DrawOrder();
        // Saturation is held by the batch, not by the vertex, so widgets with different values
        // cannot share one.
        Assert.Equal([1f, 0.2f], _ui.Ui.DrawList.Batches.Select(b => b.Saturation));
        faded.Color = UiScene.Grey;
        DrawOrder();
        // The widget's own 0.2 is still set, but the grey tint brings its batch down to 0.
        Assert.Equal([1f, 0f], _ui.Ui.DrawList.Batches.Select(b => b.Saturation));
    }

    [Fact]
    public void A_missing_sprite_draws_nothing_and_is_logged_once()
    {
        using var log = new LogCapture();
        var panel = _ui.Panel("P", 0);
        var atlas = UiScene.TestAtlas("MissingTest");
        for (int i = 0; i < 3; i++)
        {
            var sprite = _ui.Widget<UiSprite>("s" + i, panel.Transform, 0);
            sprite.Atlas = atlas;
            sprite.SpriteName = "no-such-icon";
        }
        DrawOrder();
        // Three widgets ask for the same missing sprite over several frames, and together they may
        // leave just one line.
        _ui.Step(2);
        Assert.Empty(_ui.Ui.DrawList.Vertices);
        Assert.Single(log.All, l => l.Contains("no-such-icon"));
    }

    [Fact]
    public void Panel_alpha_multiplies_into_its_widgets_and_sub_panels()
    {
        var panel = _ui.Panel("P", 0);
        panel.Alpha = 0.5f;
        var sub = _ui.Panel("Sub", 1, panel.Transform);
        sub.Alpha = 0.5f;
        var sprite = _ui.Widget<UiSprite>("s", sub.Transform, 0);
        sprite.Alpha = 0.8f;
        DrawOrder();
        // Alpha multiplies down the hierarchy: 0.5 x 0.5 x 0.8 = 0.2.
        Assert.Equal(0.2f, sprite.FinalAlpha, 3);
        Assert.All(_ui.Ui.DrawList.Vertices, v => Assert.InRange(v.Color.A, 0f, 0.2001f));
    }

    [Fact]
    public void Setting_depth_below_a_node_keeps_sub_panel_offsets()
    {
        var root = _ui.Panel("Root", 0);
        var sub = _ui.Panel("Scroll", 3, root.Transform);
        // The sub-panel is inactive, and its depth must be moved all the same.
        sub.GameObject.SetActive(false);
        UiPanel.SetDepthKeepingOffsets(root.GameObject, 100);
        Assert.Equal((100, 103), (root.Depth, sub.Depth));
        UiPanel.SetDepthKeepingOffsets(root.GameObject, 160);
        // The offset is taken from the root's depth at the time of the call: 103 - 100 = 3, so 160
        // gives 163. Adding the new depth to the old one would give 263.
        Assert.Equal((160, 163), (root.Depth, sub.Depth));
    }
}
