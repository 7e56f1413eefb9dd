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
        panel.BaseClipRegion = new Vector4(0f, 0f, 300f, 200f);
        var view = panel.GameObject.AddComponent<UiScrollView>();
        view.Movement = UiScrollMovement.Vertical;
        var gridObject = new GameObject("Grid", panel.Transform) { Layer = KaLayers.WidgetUI };
        gridObject.Transform.LocalPosition = new Vector3(0f, 60f, 0f);
        var grid = gridObject.AddComponent<UiGrid>();
        grid.CellWidth = 280f;
        grid.CellHeight = 80f;
        grid.MaxPerLine = 1;
        var items = new List<UiSprite>();
        for (int i = 0; i < count; i++) items.Add(ui.Button("Item" + i, gridObject.Transform, 1, Vector2.Zero, 80));
        grid.Reposition();
        view.ResetPosition();
        return (view, items);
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
        _ui.Step(5);

        Assert.Equal(target, view.Transform.LocalPosition);
        Assert.Equal(-240f, view.Panel!.ClipOffset.Y, 3);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Drag_amount_addresses_the_scroll_range_and_reset_returns_to_the_top()
    {
        var (view, items) = VerticalList(_ui, 10);
        // Ten 80-unit rows in a 200-unit window: 600 units of travel.
        view.SetDragAmount(0f, 1f, true);
        var clip = view.Panel!.LocalClipRect;
        var content = view.Bounds;
        Assert.Equal(content.YMin, clip.YMin, 2);

        view.SetDragAmount(0f, 0.5f, false);
        Assert.Equal(content.YMax - 300f, view.Panel.LocalClipRect.YMax, 2);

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
        _ui.Drag(from, from - new Vector2(0f, 150f));
        Assert.True(view.Transform.LocalPosition.Y < top.Y);

        _ui.Step(90);
        Assert.Equal(top.Y, view.Transform.LocalPosition.Y, 1);
    }

    [Fact]
    public void A_list_that_fits_does_not_drag_when_told_so()
    {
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
