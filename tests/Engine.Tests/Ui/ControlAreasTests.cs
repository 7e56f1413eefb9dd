/*
 * Checks how UiControlAreas rates a spot on the screen: clear, over content, over a scene figure
 * or over a control. A test builds panels and widgets in a small UI scene, gathers the areas once,
 * then asks about 20 x 20 probes at chosen points. Positions are centres in world units, so the
 * edges of a widget lie half its size to either side. Panels at depth 10 lie over those at 0,
 * which is how the tests hide things.
 */
using System.Numerics;
using Engine.Ui;
using Clearance = Engine.Ui.UiControlAreas.Clearance;

namespace Engine.Tests.Ui;

public sealed class ControlAreasTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly UiAtlas _atlas = UiScene.TestAtlas();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The white sprite is opaque at full alpha, so it hides what it covers unless a test changes
    /// that.
    /// </summary>
    private UiSprite Sprite(string name, Transform parent, int depth, Vector2 position, int width, int height)
    {
        var sprite = _ui.Widget<UiSprite>(name, parent, depth, width, height, position);
        sprite.Atlas = _atlas;
        sprite.SpriteName = "white";
        return sprite;
    }

    /// <summary>
    /// The collider and the UiButton make this a control; the same sprite without them counts as
    /// content or ground.
    /// </summary>
    private UiSprite Button(string name, Transform parent, Vector2 position)
    {
        var face = Sprite(name, parent, 1, position, 100, 60);
        face.GameObject.AddComponent<UiBoxCollider>();
        face.GameObject.AddComponent<UiButton>();
        return face;
    }

    private UiControlAreas Collect()
    {
        // The widgets have just been made, so the scene takes a step before they are gathered.
        _ui.Step();
        var areas = new UiControlAreas();
        areas.Collect(_ui.Ui, _ui.Root.Transform, _ui.Camera.ScreenWorldRect);
        return areas;
    }

    private static UiRect Around(Vector2 centre) => UiRect.FromCenter(centre, new Vector2(20f, 20f));

    [Fact]
    public void Controls_texts_and_icons_take_room_but_grounds_and_what_a_later_window_hides_do_not()
    {
        var hub = _ui.Panel("Hub", 0);
        Sprite("Ground", hub.Transform, 0, Vector2.Zero, 1000, 600);
        Button("Seen", hub.Transform, new Vector2(-500f, 0f));
        Button("Hidden", hub.Transform, new Vector2(300f, 0f));
        Sprite("Icon", hub.Transform, 1, new Vector2(-500f, 250f), 80, 80);
        var label = _ui.Widget<UiLabel>("Text", hub.Transform, 1, 200, 40, new Vector2(-500f, -250f));
        label.FontSize = 16;
        label.Text = "Hello";
        var window = _ui.Panel("Window", 10);
        // Covers x from -50 to 650 and y from -200 to 200, and so the whole of the button at 300.
        Sprite("WindowBg", window.Transform, 0, new Vector2(300f, 0f), 700, 400);

        var areas = Collect();

        Assert.Equal(Clearance.OverControl, areas.Of(Around(new Vector2(-500f, 0f)), null));
        Assert.Equal(Clearance.Clear, areas.Of(Around(new Vector2(300f, 0f)), null));
        Assert.Equal(Clearance.OverContent, areas.Of(Around(new Vector2(-500f, 250f)), null));
        Assert.Equal(Clearance.OverContent, areas.Of(Around(new Vector2(-500f, -250f)), null));
        // Above the window's edge at 200 but inside the ground, which ends at 300: a plain ground
        // takes no room.
        Assert.Equal(Clearance.Clear, areas.Of(Around(new Vector2(300f, 260f)), null));
        // What belongs to the widget looking for room is not in its own way.
        Assert.Equal(Clearance.Clear, areas.Of(Around(new Vector2(-500f, 0f)), hub.Transform));
    }

    [Fact]
    public void A_scene_figure_ranks_between_texts_and_controls_and_is_dropped_where_a_window_hides_it()
    {
        var hub = _ui.Panel("Hub", 0);
        Button("Seen", hub.Transform, new Vector2(-500f, 0f));
        var label = _ui.Widget<UiLabel>("Text", hub.Transform, 1, 200, 40, new Vector2(-500f, -250f));
        label.FontSize = 16;
        label.Text = "Hello";
        var window = _ui.Panel("Window", 10);
        Sprite("WindowBg", window.Transform, 0, new Vector2(300f, 0f), 400, 400);

        var areas = Collect();
        // Figures are added after Collect, since Collect drops those it held. The first stands
        // free; the second lies wholly inside the window, which spans x from 100 to 500, and is
        // left out.
        areas.KeepClearOf(UiRect.FromCenter(new Vector2(-200f, 0f), new Vector2(100f, 200f)));
        areas.KeepClearOf(UiRect.FromCenter(new Vector2(300f, 0f), new Vector2(100f, 200f)));

        Assert.Equal(Clearance.OverFigure, areas.Of(Around(new Vector2(-200f, 50f)), null));
        // Covering a text is better than covering the hero, covering a control worse.
        Assert.True(areas.Of(Around(new Vector2(-500f, -250f)), null) < Clearance.OverFigure);
        Assert.True(areas.Of(Around(new Vector2(-500f, 0f)), null) > Clearance.OverFigure);
        Assert.Equal(Clearance.Clear, areas.Of(Around(new Vector2(300f, 0f)), null));
        // The next gathering forgets the figures of the frame before.
        areas.Collect(_ui.Ui, _ui.Root.Transform, _ui.Camera.ScreenWorldRect);
        Assert.Equal(Clearance.Clear, areas.Of(Around(new Vector2(-200f, 50f)), null));
    }

    [Fact]
    public void A_frame_with_a_clear_middle_or_a_faint_sprite_over_a_control_leaves_it_seen()
    {
        var hub = _ui.Panel("Hub", 0);
        Button("Under", hub.Transform, Vector2.Zero);
        var over = _ui.Panel("Over", 10);
        // Ring and faint sprite are both larger than the button and above it, so either would hide
        // it if it counted as covering.
        var ring = Sprite("Ring", over.Transform, 0, Vector2.Zero, 300, 300);
        ring.SpriteName = "frame";
        ring.Type = UiSpriteType.Sliced;
        ring.FillCenter = false;
        Sprite("Faint", over.Transform, 1, Vector2.Zero, 300, 300).Alpha = 0.5f;

        Assert.Equal(Clearance.OverControl, Collect().Of(Around(Vector2.Zero), null));
    }

    [Fact]
    public void Across_a_dialogs_edge_is_not_clear_but_inside_or_outside_it_is()
    {
        var dialog = _ui.Panel("Dialog", 0);
        // The edges lie at x ±300 and y ±200. The probe at (300, 200) sits on a corner, the one at
        // (200, 100) is well inside and past the cell, which reaches only 40 from the middle.
        var ground = Sprite("DialogBg", dialog.Transform, 0, Vector2.Zero, 600, 400);
        Sprite("Cell", dialog.Transform, 1, Vector2.Zero, 80, 80);

        var areas = Collect();

        Assert.Equal(Clearance.OverContent, areas.Of(Around(new Vector2(300f, 200f)), null));
        Assert.Equal(Clearance.Clear, areas.Of(Around(new Vector2(200f, 100f)), null));
        Assert.Equal(Clearance.Clear, areas.Of(Around(new Vector2(400f, 300f)), null));
        // The cell that lies on the ground's middle leaves its edge seen.
        Assert.Equal(Clearance.OverContent, areas.Of(Around(new Vector2(-300f, 0f)), null));
        // The ground's own edge is not in its way when the ground is the one looking for room.
        Assert.Equal(Clearance.Clear, areas.Of(Around(new Vector2(-300f, 0f)), ground.Transform));
    }

    [Fact]
    public void A_shade_takes_the_controls_under_it_out_of_reach_but_leaves_their_texts_seen()
    {
        var hub = _ui.Panel("Hub", 0);
        Button("Dimmed", hub.Transform, new Vector2(-300f, 0f));
        var label = _ui.Widget<UiLabel>("Text", hub.Transform, 1, 200, 40, new Vector2(300f, 0f));
        label.FontSize = 16;
        label.Text = "Hello";
        var dialog = _ui.Panel("Dialog", 10);
        var shade = Sprite("Shade", dialog.Transform, 0, Vector2.Zero, 4000, 4000);
        shade.Alpha = 0.5f;
        // Alpha 0.5 alone would leave the button a control, as with the faint sprite above;
        // IsShade is what takes it out of reach.
        shade.IsShade = true;

        var areas = Collect();

        Assert.NotEqual(Clearance.OverControl, areas.Of(Around(new Vector2(-300f, 0f)), null));
        Assert.Equal(Clearance.OverContent, areas.Of(Around(new Vector2(300f, 0f)), null));
    }

    [Fact]
    public void A_passing_toast_takes_no_room_and_hides_no_control_under_it()
    {
        var hub = _ui.Panel("Hub", 0);
        Button("Under", hub.Transform, new Vector2(-300f, 0f));
        var toast = _ui.Panel("Toast", 10);
        // Opaque and larger than the button under it, so without IsPassing it would hide the
        // button. The second plate lies over an empty place, to show that a passing sprite takes
        // no room itself.
        Sprite("Plate", toast.Transform, 0, new Vector2(-300f, 0f), 400, 60).IsPassing = true;
        Sprite("Plate2", toast.Transform, 0, new Vector2(300f, 0f), 80, 60).IsPassing = true;

        var areas = Collect();

        Assert.Equal(Clearance.OverControl, areas.Of(Around(new Vector2(-300f, 0f)), null));
        Assert.Equal(Clearance.Clear, areas.Of(Around(new Vector2(300f, 0f)), null));
    }
}
