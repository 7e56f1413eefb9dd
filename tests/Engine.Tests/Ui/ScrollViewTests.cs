/*
 * Tests how a clipped, scrollable list moves under the wheel, a spring, direct drag amounts and
 * pointer drags. Most tests build the same list with VerticalList, feed input through the shared
 * UiScene, step enough frames for the motion to settle, and then compare how far the content has
 * travelled from its top. Rows are 80 units high in a window of 200, so the expected distances are
 * mostly multiples of 80. The scene belongs to the test instance and is disposed after it.
 */
using System.Numerics;
using Engine.Ui;
using Game.Framework;

namespace Engine.Tests.Ui;

public sealed class ScrollViewTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>A 300 × 200 clipped view with a vertical grid of <paramref name="count"/> 280 × 80 cells.</summary>
    internal static (UiScrollView View, List<UiSprite> Items) VerticalList(UiScene ui, int count)
    {
        var panel = ui.Panel("List", 5);
        panel.Clipping = UiClipping.Soft;
        // The region is a centre and a size, so the window runs from -100 to 100 in y.
        panel.BaseClipRegion = new Vector4(0f, 0f, 300f, 200f);
        var view = panel.GameObject.AddComponent<UiScrollView>();
        view.Movement = UiScrollMovement.Vertical;
        var gridObject = new GameObject("Grid", panel.Transform) { Layer = KaLayers.WidgetUI };
        // A first cell centred on the grid's origin at y 60 and 80 high has its top at 100, level
        // with the window's top edge.
        gridObject.Transform.LocalPosition = new Vector3(0f, 60f, 0f);
        var grid = gridObject.AddComponent<UiGrid>();
        grid.CellWidth = 280f;
        grid.CellHeight = 80f;
        grid.MaxPerLine = 1;
        var items = new List<UiSprite>();
        for (int i = 0; i < count; i++) items.Add(ui.Button("Item" + i, gridObject.Transform, 1, Vector2.Zero, 80));
        // The grid must place the cells before the view is reset, because the buttons are all made
        // at zero and the view takes its top from where the content lies.
        grid.Reposition();
        view.ResetPosition();
        return (view, items);
    }

    // Turns the wheel over the screen point and lets the list come to rest.
    private void Wheel(Vector2 at, float notches)
    {
        _ui.Pointer.Move(at);
        // The frame between moving and scrolling lets the UI take in the new pointer position
        // before the notches arrive.
        _ui.Step();
        _ui.Pointer.Scroll(notches);
        // At 1/30 s a frame this is three seconds, enough for the scroll to come to rest.
        _ui.Step(90);
    }

    // How far the list has scrolled from its top.
    private static float Scrolled(UiScrollView view) => view.Bounds.YMax - view.Panel!.LocalClipRect.YMax;

    /// <summary>The rows only a piece of which shows at the top edge of the view.</summary>
    private static List<string> CutAtTheTop(UiScrollView view, List<UiSprite> items)
    {
        var clip = view.Panel!.LocalClipRect;
        return
        [
            .. items.Where(item =>
            {
                // An item's position is its middle, so half its height is added to get its top.
                // The point is taken into the view's own space because the clip rectangle is in
                // that space too.
                float top = view.Transform.InverseTransformPoint(item.Transform.Position).Y + item.Height / 2f;
                // A row is cut when its top is above the edge and its bottom below it, each by
                // more than half a unit. Scrolled by 40, the edge is at 60 and the first row, from
                // 100 to 20, is cut. Scrolled by 80, the edge is at 20 and that row only touches
                // it, so it does not count.
                return top > clip.YMax + 0.5f && top - item.Height < clip.YMax - 0.5f;
            }).Select(item => item.GameObject.Name),
        ];
    }

    /// <summary>
    /// One notch down is one row of 80. Half a notch is not enough to move a row, and a notch up at
    /// the top has nowhere to go, so both leave the list at 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 80f)]
    [InlineData(-3f, 240f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1f, 0f)]
    // Ten rows of 80 in a view of 200: the end is lengthened to the next row's edge, 640, so no row is cut at the top.
    [InlineData(-20f, 640f)]
    public void A_notch_of_the_wheel_moves_a_whole_row_and_the_list_rests_with_no_row_cut_at_its_top(float notches, float scrolled)
    {
        var (view, items) = VerticalList(_ui, 10);
        _ui.Step();
        Wheel(_ui.ScreenOf(items[0]), notches);

        Assert.Equal(scrolled, Scrolled(view), 1);
        Assert.Empty(CutAtTheTop(view, items));
    }

    [Fact]
    public void A_notch_over_groups_whose_lines_start_a_sliver_below_their_titles_moves_a_whole_group()
    {
        var (view, items) = VerticalList(_ui, 10);
        // Each row a group: its own grid of one line, 10 below the group's top, where its title ends.
        foreach (var item in items)
        {
            var inner = new GameObject("Lines", item.Transform) { Layer = KaLayers.WidgetUI };
            inner.Transform.LocalPosition = new Vector3(0f, -5f, 0f);
            inner.AddComponent<UiGrid>().CellHeight = 70f;
            _ui.Widget<UiSprite>("Line", inner.Transform, 2, 260, 70);
        }
        _ui.Step();
        Wheel(_ui.ScreenOf(items[0]), -1f);

        Assert.Equal(80f, Scrolled(view), 1);
    }

    [Fact]
    public void A_notch_from_a_sliver_short_of_a_row_goes_on_to_the_row_after()
    {
        var (view, items) = VerticalList(_ui, 10);
        _ui.Step();
        // Scrolling by 70 leaves the list 10 short of the row edge at 80. Stopping there would
        // make the notch look lost, so the expected rest is the next edge, 160.
        view.MoveRelative(new Vector3(0f, 70f, 0f));
        Wheel(_ui.ScreenOf(items[2]), -1f);

        Assert.Equal(160f, Scrolled(view), 1);
    }

    [Fact]
    public void Half_notches_of_a_touchpad_add_up_and_quick_notches_each_move_a_row()
    {
        var (view, items) = VerticalList(_ui, 10);
        _ui.Step();
        _ui.Pointer.Move(_ui.ScreenOf(items[0]));
        _ui.Step();
        // Four half notches make two whole ones, and the full notch after them makes three: 3 × 80
        // = 240. Only two frames pass between them, so later notches arrive before the list has
        // settled and must add to the movement still under way.
        for (int turn = 0; turn < 4; turn++)
        {
            _ui.Pointer.Scroll(-0.5f);
            _ui.Step(2);
        }
        _ui.Pointer.Scroll(-1f);
        _ui.Step(90);
        Assert.Equal(240f, Scrolled(view), 1);
    }

    [Fact]
    public void The_wheel_over_a_window_drawn_over_the_list_leaves_the_list_alone()
    {
        var (view, items) = VerticalList(_ui, 10);
        var over = _ui.Panel("Over", 10);
        // The cover lies at the first row's position in a panel of depth 10, above the list's 5,
        // so it is what the pointer meets there.
        _ui.Button("Cover", over.Transform, 1, new Vector2(items[0].Transform.Position.X, items[0].Transform.Position.Y), 60);
        _ui.Step();
        Wheel(_ui.ScreenOf(items[0]), -1f);
        Assert.Equal(0f, Scrolled(view), 1);
    }

    [Fact]
    public void A_spring_to_a_position_settles_exactly_there_and_calls_back_once()
    {
        var (view, _) = VerticalList(_ui, 10);
        var target = new Vector3(0f, 240f, 0f);
        int finished = 0;
        var spring = UiSpringPanel.Begin(view.GameObject, target, UiScrollView.SpringStrength);
        spring.OnFinished = () => finished++;

        _ui.Host.StepUntil(() => !spring.Enabled, 120);
        // The spring has already switched itself off. These extra frames would expose a second
        // callback.
        _ui.Step(5);

        // The comparison has no tolerance, so the spring must end on the target itself and not
        // merely close to it.
        Assert.Equal(target, view.Transform.LocalPosition);
        // The clip offset moves opposite to the content, which keeps the window in place on screen
        // while the rows pass through it.
        Assert.Equal(-240f, view.Panel!.ClipOffset.Y, 3);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Drag_amount_addresses_the_scroll_range_and_reset_returns_to_the_top()
    {
        var (view, items) = VerticalList(_ui, 10);
        // Ten 80-unit rows in a 200-unit window: 600 units of travel, lengthened to the next row's edge, 640.
        view.SetDragAmount(0f, 1f, true);
        var clip = view.Panel!.LocalClipRect;
        var content = view.Bounds;
        Assert.Equal(content.YMin, clip.YMin, 2);

        view.SetDragAmount(0f, 0.5f, false);
        // Half of the lengthened travel of 640 is 320. Half of the bare 600 would be 300 and fail
        // here.
        Assert.Equal(content.YMax - 320f, view.Panel.LocalClipRect.YMax, 2);

        view.ResetPosition();
        Assert.Equal(content.YMax, view.Panel.LocalClipRect.YMax, 2);
        Assert.True(view.Panel.IsVisible(items[0].Transform.Position));
        Assert.False(view.Panel.IsVisible(items[9].Transform.Position));
    }

    [Fact]
    public void Content_dragged_past_the_end_springs_back_inside()
    {
        var (view, items) = VerticalList(_ui, 10);
        _ui.Step();
        var top = view.Transform.LocalPosition;
        foreach (var item in items) item.GameObject.AddComponent<UiDragScrollView>();
        var from = _ui.ScreenOf(items[0]);
        // Screen y grows upwards, so subtracting 150 drags the content down, away from its resting
        // place at the top.
        _ui.Drag(from, from - new Vector2(0f, 150f));
        // The overshoot has to be seen first, otherwise a list that never moved would also pass
        // the check below.
        Assert.True(view.Transform.LocalPosition.Y < top.Y);

        _ui.Step(90);
        Assert.Equal(top.Y, view.Transform.LocalPosition.Y, 1);
    }

    [Fact]
    public void A_list_that_fits_does_not_drag_when_told_so()
    {
        // Two rows take 160 of the window's 200, so there is nothing to scroll.
        var (view, items) = VerticalList(_ui, 2);
        view.DisableDragIfFits = true;
        foreach (var item in items) item.GameObject.AddComponent<UiDragScrollView>();
        _ui.Step();
        var before = view.Transform.LocalPosition;
        var from = _ui.ScreenOf(items[0]);
        _ui.Drag(from, from + new Vector2(0f, 100f));
        Assert.Equal(before, view.Transform.LocalPosition);
        Assert.False(view.ShouldMoveVertically);
    }
}
