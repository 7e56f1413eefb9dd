/*
 * Checks which objects receive pointer events, in what order, and how a drag reaches a scroll
 * view. Tests place buttons, step the scene so there is a layout to hit, then send clicks and
 * drags to pixels found with ScreenOf. A Recorder on a button turns each callback into a word, so
 * a test can compare whole sequences. One test swaps the scene's pointer for the engine's input.
 */
using System.Numerics;
using Engine.Ui;
using Game.Framework;

namespace Engine.Tests.Ui;

public sealed class EventTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Keeps the callbacks as words in order of arrival. Hover words depend on the pointer's path,
    /// so tests that compare a sequence filter out "over" and "out".
    /// </summary>
    private sealed class Recorder : Component, IUiEventHandler
    {
        public readonly List<string> Calls = [];
        public void OnPress(bool isPressed) => Calls.Add(isPressed ? "press" : "release");
        public void OnClick() => Calls.Add("click");
        public void OnDoubleClick() => Calls.Add("double");
        public void OnDragStart() => Calls.Add("dragstart");
        public void OnDrag(Vector2 delta) => Calls.Add("drag");
        public void OnDragEnd() => Calls.Add("dragend");
        public void OnDrop(GameObject dragged) => Calls.Add("drop:" + dragged.Name);
        public void OnHover(bool isOver) => Calls.Add(isOver ? "over" : "out");
    }

    [Fact]
    public void A_click_goes_to_the_top_most_collider_by_panel_then_widget_depth()
    {
        var low = _ui.Panel("Low", 10);
        var high = _ui.Panel("High", 20);
        // Widget depth 99 does not help here: its panel has depth 10, and panels are compared
        // before widgets.
        var under = _ui.Button("under", low.Transform, 99, Vector2.Zero).GameObject.AddComponent<Recorder>();
        var over = _ui.Button("over", high.Transform, 0, Vector2.Zero).GameObject.AddComponent<Recorder>();
        // Shares the top panel with the button before it, so widget depth decides: 5 beats 0.
        var sibling = _ui.Button("sibling", high.Transform, 5, Vector2.Zero).GameObject.AddComponent<Recorder>();
        _ui.Step();

        _ui.Click(_ui.ScreenOf(Vector3.Zero));

        Assert.Empty(under.Calls);
        Assert.Empty(over.Calls);
        Assert.Equal(["press", "release", "click"], sibling.Calls.Where(c => c is not ("over" or "out")));
    }

    [Fact]
    public void A_bare_collider_blocks_what_lies_below_it()
    {
        var panel = _ui.Panel("Panel", 10);
        var button = _ui.Button("button", panel.Transform, 0, Vector2.Zero).GameObject.AddComponent<Recorder>();
        var mask = _ui.Panel("Mask", 50);
        // Has neither a widget nor a handler; the collider alone stops the click.
        var blocker = new GameObject("blocker", mask.Transform) { Layer = KaLayers.WidgetUI };
        blocker.AddComponent<UiBoxCollider>().Size = new Vector2(2000f, 2000f);
        blocker.GetComponent<UiBoxCollider>()!.FitToWidget = false;
        _ui.Step();

        _ui.Click(_ui.ScreenOf(Vector3.Zero));
        Assert.Empty(button.Calls);

        blocker.SetActive(false);
        // Lets the UI take in the hidden blocker before the second click.
        _ui.Step();
        _ui.Click(_ui.ScreenOf(Vector3.Zero));
        Assert.Contains("click", button.Calls);
    }

    [Fact]
    public void Dragging_sends_start_moves_end_and_drop_and_no_click()
    {
        var panel = _ui.Panel("Panel", 0);
        // Item and slot lie 400 units apart, so the pointer clearly leaves the item before it is
        // let go.
        var item = _ui.Button("item", panel.Transform, 1, new Vector2(-200f, 0f)).GameObject.AddComponent<Recorder>();
        var slot = _ui.Button("slot", panel.Transform, 0, new Vector2(200f, 0f)).GameObject.AddComponent<Recorder>();
        _ui.Step();

        _ui.Drag(_ui.ScreenOf(item), _ui.ScreenOf(slot));

        var calls = item.Calls.Where(c => c is not ("over" or "out")).ToList();
        Assert.Equal("press", calls[0]);
        Assert.Equal("dragstart", calls[1]);
        Assert.Contains("drag", calls);
        // Letting go sends the release first and the end of the drag after it.
        Assert.Equal(["release", "dragend"], calls.TakeLast(2));
        Assert.DoesNotContain("click", calls);
        // The drop goes to the object under the pointer at the end, and it is told which object
        // was dragged.
        Assert.Contains("drop:item", slot.Calls);
    }

    [Fact]
    public void Two_quick_clicks_make_a_double_click()
    {
        var panel = _ui.Panel("Panel", 0);
        var button = _ui.Button("b", panel.Transform, 0, Vector2.Zero).GameObject.AddComponent<Recorder>();
        _ui.Step();
        _ui.Click(_ui.ScreenOf(button));
        _ui.Click(_ui.ScreenOf(button));
        Assert.Equal(1, button.Calls.Count(c => c == "double"));
        // The second click is reported as a click too, not only as a double click.
        Assert.Equal(2, button.Calls.Count(c => c == "click"));
    }

    [Fact]
    public void Event_listener_handlers_get_the_object_and_keep_a_free_parameter()
    {
        var panel = _ui.Panel("Panel", 0);
        var go = _ui.Button("skill", panel.Transform, 0, Vector2.Zero).GameObject;
        var listener = UiEventListener.Get(go);
        // A second Get returns the listener already on the object, so the parameter and handlers
        // set on it are kept.
        Assert.Same(listener, UiEventListener.Get(go));
        listener.Parameter = 7;
        object? seen = null;
        // The handler gets only the clicked object and finds the 7 again through Get.
        listener.Click = g => seen = UiEventListener.Get(g).Parameter;
        var pressed = new List<bool>();
        listener.Press = (_, down) => pressed.Add(down);
        _ui.Step();
        _ui.Click(_ui.ScreenOf(go.Transform.Position));
        Assert.Equal(7, seen);
        Assert.Equal([true, false], pressed);
    }

    [Fact]
    public void Drags_on_items_move_the_scroll_view_they_forward_to()
    {
        var (view, items) = ScrollViewTests.VerticalList(_ui, 10);
        foreach (var item in items) item.GameObject.AddComponent<UiDragScrollView>();
        _ui.Step();
        var start = view.Transform.LocalPosition;

        var from = _ui.ScreenOf(items[2]);
        _ui.Drag(from, from + new Vector2(0f, 120f));

        // Asks for more than half of the 120 pixels dragged, so the exact travel is left open.
        Assert.True(view.Transform.LocalPosition.Y > start.Y + 60f, $"moved to {view.Transform.LocalPosition}");
        Assert.Equal(0f, view.Transform.LocalPosition.X);
        // The clip offset runs against the view: if the view rises by 100, the offset is -100. The
        // window thus stays in place on screen while the items move through it.
        Assert.Equal(-(view.Transform.LocalPosition.Y - start.Y), view.Panel!.ClipOffset.Y - 0f, 2);
    }

    [Fact]
    public void Pointer_over_ui_and_raycast_answer_from_the_last_layout()
    {
        var panel = _ui.Panel("Panel", 0);
        var go = _ui.Button("b", panel.Transform, 0, new Vector2(300f, 0f)).GameObject;
        _ui.Step();
        Assert.Same(go, UiCamera.Raycast(_ui.ScreenOf(go.Transform.Position)));
        Assert.Null(UiCamera.Raycast(_ui.ScreenOf(Vector3.Zero)));
        // Raycast answers for the point it is given, but this property follows the pointer, which
        // has not yet been moved onto the button.
        Assert.False(UiCamera.IsPointerOverUi);
        _ui.Pointer.Move(_ui.ScreenOf(go.Transform.Position));
        _ui.Step();
        Assert.True(UiCamera.IsPointerOverUi);
    }

    [Fact]
    public void The_engine_input_drives_clicks_with_the_mouse_as_touch_zero()
    {
        // Without a scripted input the events read the host's own, so the mouse calls below take
        // effect.
        _ui.Ui.Events.Input = null;
        var panel = _ui.Panel("Panel", 0);
        var button = _ui.Button("b", panel.Transform, 0, Vector2.Zero).GameObject.AddComponent<Recorder>();
        _ui.Step();
        var at = _ui.ScreenOf(Vector3.Zero);
        _ui.Host.Input.MoveMouse(at);
        _ui.Host.Input.Press(Engine.Input.KeyCode.Mouse0);
        // Press and release are taken in by separate steps, so each frame sees one change.
        _ui.Step();
        _ui.Host.Input.Release(Engine.Input.KeyCode.Mouse0);
        _ui.Step();
        Assert.Contains("click", button.Calls);
    }
}
