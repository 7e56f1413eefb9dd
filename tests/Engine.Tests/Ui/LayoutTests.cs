/*
 * Checks UI layout by comparing widget sizes and positions with numbers worked out by hand. Tests
 * that build objects hang them under the scene's camera, so coordinates are in units with the
 * origin at the screen's centre, and the view is 720 units high at both screen sizes used.
 * SetAnchor and Reposition are asserted straight after the call in places, while a resized screen,
 * a changed anchor target or RepositionNow is asserted only after Step has run the scene.
 */
using System.Numerics;
using Engine.Ui;
using Game.Framework;

namespace Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no widget or screen size carries
    /// over from one to the next.
    /// </summary>
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Anchored_edges_follow_the_screen_when_it_is_resized()
    {
        var bar = _ui.Widget<UiSprite>("TopBar", _ui.Camera.Transform, 0);
        bar.Pivot = UiPivot.Top;
        // Full width, 80 units tall, stuck to the top of the screen.
        bar.LeftAnchor.Set(null, 0f, 0);
        bar.RightAnchor.Set(null, 1f, 0);
        bar.TopAnchor.Set(null, 1f, 0);
        // Both vertical anchors sit at fraction 1, the top edge at Y 360, so the offset of -80
        // puts the bottom edge at 280.
        bar.BottomAnchor.Set(null, 1f, -80);
        _ui.Step();
        Assert.Equal((1280, 80), (bar.Width, bar.Height));
        Assert.Equal(360f, bar.Transform.LocalPosition.Y);

        // A 4:3 screen of 1024 × 768 pixels is 960 × 720 units.
        _ui.Host.App.Screen.SetWindowSize(1024, 768);
        _ui.Step();
        Assert.Equal((960, 80), (bar.Width, bar.Height));
        // The view stays 720 units high whatever the aspect ratio, so the top edge is still at 360
        // and only the width changes.
        Assert.Equal(360f, bar.Transform.LocalPosition.Y);
        Assert.Equal(960, _ui.Root.ActiveWidth(1024, 768));
    }

    [Fact]
    public void Anchors_to_a_widget_track_that_widget()
    {
        var frame = _ui.Widget<UiSprite>("Frame", _ui.Camera.Transform, 0, 400, 300);
        var inner = _ui.Widget<UiSprite>("Inner", frame.Transform, 1);
        // Positive offsets move the left and bottom edges inwards and negative ones the right and
        // top: 400 - 20 = 380 and 300 - 20 = 280.
        inner.SetAnchor(frame.Transform, 10, 10, -10, -10);
        Assert.Equal((380, 280), (inner.Width, inner.Height));
        frame.Width = 600;
        _ui.Step();
        Assert.Equal(580, inner.Width);
        Assert.True(inner.TopAnchor.IsSet);
    }

    [Fact]
    public void Screen_and_world_conversions_round_trip()
    {
        var screen = new Vector2(100f, 650f);
        var world = _ui.Camera.ScreenToWorld(screen);
        // Pixels count from the bottom left and equal units at 1280 × 720, so only the centre is
        // subtracted: 100 - 640 = -540 and 650 - 360 = 290.
        Assert.Equal(new Vector3(-540f, 290f, 0f), world);
        Assert.Equal(screen, _ui.Camera.WorldToScreen(world));
        Assert.Equal(new Vector3(640f, 360f, 0f), _ui.Camera.ViewportToWorld(Vector2.One));
    }

    [Fact]
    public void Grid_lays_cells_out_in_rows_sorted_by_name_and_skips_hidden_children()
    {
        var grid = new GameObject("Grid", _ui.Camera.Transform).AddComponent<UiGrid>();
        grid.CellWidth = 100f;
        grid.CellHeight = 50f;
        grid.MaxPerLine = 2;
        grid.Sorting = UiSorting.Alphabetic;
        foreach (var name in new[] { "c", "a", "hidden", "b" }) new GameObject(name, grid.Transform);
        grid.Transform.Find("hidden")!.GameObject.SetActive(false);
        bool called = false;
        grid.OnReposition = () => called = true;

        grid.Reposition();

        Assert.Equal(new Vector3(0f, 0f, 0f), grid.Transform.Find("a")!.LocalPosition);
        Assert.Equal(new Vector3(100f, 0f, 0f), grid.Transform.Find("b")!.LocalPosition);
        // With two cells per line, "c" is third and wraps to the second row, one cell height down
        // because rows grow towards negative Y.
        Assert.Equal(new Vector3(0f, -50f, 0f), grid.Transform.Find("c")!.LocalPosition);
        Assert.True(called);

        grid.Sorting = UiSorting.Custom;
        grid.CustomSort = (x, y) => string.CompareOrdinal(y.GameObject.Name, x.GameObject.Name);
        grid.RepositionNow = true;
        _ui.Step();
        // Reverse ordinal order would put "hidden" ahead of "c", so "c" lands at the origin only
        // because the inactive child takes no cell.
        Assert.Equal(Vector3.Zero, grid.Transform.Find("c")!.LocalPosition);
    }

    [Fact]
    public void Table_rows_take_the_size_of_their_widgets()
    {
        var table = new GameObject("Table", _ui.Camera.Transform).AddComponent<UiTable>();
        table.Columns = 1;
        var tall = _ui.Widget<UiSprite>("0-tall", table.Transform, 0, 100, 120);
        var small = _ui.Widget<UiSprite>("1-small", table.Transform, 0, 100, 40);
        table.Sorting = UiSorting.Alphabetic;
        table.Reposition();
        Assert.Equal(-60f, tall.Transform.LocalPosition.Y);
        // Positions are widget centres: the first row spans 0 to -120 with its centre at -60, and
        // the next centre is at -120 - 20 = -140.
        Assert.Equal(-140f, small.Transform.LocalPosition.Y);
        var bounds = UiBounds.RelativeToSelf(table.Transform);
        Assert.Equal(160f, bounds.Height);
    }

    [Fact]
    public void A_table_laid_out_out_of_sight_lays_its_rows_out_by_their_sizes_once_it_shows()
    {
        var holder = new GameObject("Holder", _ui.Camera.Transform);
        var table = new GameObject("Table", holder.Transform).AddComponent<UiTable>();
        var first = _ui.Widget<UiSprite>("0-first", table.Transform, 0, 100, 40);
        var second = _ui.Widget<UiSprite>("1-second", table.Transform, 0, 100, 40);
        table.Sorting = UiSorting.Alphabetic;
        _ui.Step();
        holder.SetActive(false);
        table.Reposition();
        holder.SetActive(true);
        _ui.Step();
        // Rows measured as empty while the holder was inactive would pile up at one height; real
        // sizes give -20 and -40 - 20 = -60.
        Assert.Equal(-20f, first.Transform.LocalPosition.Y);
        Assert.Equal(-60f, second.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Adding_a_child_from_a_template_copies_it_at_identity_on_the_parent_layer()
    {
        var template = _ui.Widget<UiSprite>("Template", _ui.Camera.Transform, 3);
        template.Transform.LocalPosition = new Vector3(50f, 50f, 0f);
        var parent = new GameObject("Parent", _ui.Camera.Transform) { Layer = KaLayers.Loading };
        var copy = UiHierarchy.AddChild(parent, template.GameObject);
        Assert.Equal(Vector3.Zero, copy.Transform.LocalPosition);
        // The layer comes from the parent and the position is reset, while component values such
        // as the depth of 3 come from the template.
        Assert.Equal(KaLayers.Loading, copy.Layer);
        Assert.Equal(3, copy.GetComponent<UiSprite>()!.Depth);
    }
}
