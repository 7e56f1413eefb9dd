using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// Turns pointer input into UI events: hit-tests the colliders under each pointer (top-most by camera,
/// panel depth, widget depth, then drawing order) and sends hover, press, release, click, double click,
/// drag start/drag/drag over/drag out/drag end, drop, scroll, select, keys and text to the hit object.
/// </summary>
public sealed class UiEventSystem
{
    /// <summary>Movement in pixels before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 8f;
    public float DoubleClickSeconds { get; set; } = 0.25f;

    private sealed class PointerTrack
    {
        public bool Pressed;
        public Vector2 Position;
        public Vector2 PressPosition;
        public GameObject? PressedObject;
        public GameObject? OverObject;
        public bool Dragging;
        public bool Seen;
    }

    private readonly Dictionary<int, PointerTrack> _tracks = new();
    private readonly List<int> _gone = [];
    private readonly UiInputFrame _frame = new();
    private readonly List<UiHitTarget> _targets = [];
    private GameObject? _hovered;
    private GameObject? _lastClicked;
    private float _lastClickTime = -10f;

    public IUiInputSource? Input { get; set; }

    /// <summary>The object with the keyboard focus (the last one pressed, or set by code).</summary>
    public GameObject? Selected { get; private set; }
    public GameObject? Hovered => _hovered;
    public UiCamera? CurrentCamera { get; private set; }
    /// <summary>Screen position of the pointer of the event being delivered, or of the last one.</summary>
    public Vector2 LastPointerPosition { get; private set; }
    public int CurrentPointerId { get; private set; } = -1;

    /// <summary>True when any pointer is over a UI collider.</summary>
    public bool IsPointerOverUi
    {
        get
        {
            foreach (var t in _tracks.Values)
                if (t.OverObject.IsAlive()) return true;
            return false;
        }
    }

    internal List<UiHitTarget> Targets => _targets;

    /// <summary>
    /// A shown control clicked while it is switched off (a button whose <see cref="UiButton.IsEnabled"/> is false, a
    /// disabled toggle), with the reason whoever switched it off gave: its answer is the game's.
    /// </summary>
    public event Action<GameObject, Func<string?>?>? DisabledPress;

    internal void RaiseDisabledPress(GameObject control, Func<string?>? reason) => DisabledPress?.Invoke(control, reason);

    // A disabled toggle hears no click, so the click on it is raised here; a button raises its own.
    private static void AnswerSwitchedOff(GameObject target)
    {
        if (target.GetComponent<UiButton>() is not null || target.GetComponent<UiToggle>() is not { Enabled: false } toggle) return;
        UiSystem.Of(target.World).Events.RaiseDisabledPress(target, toggle.DisabledReason);
    }

    public void Select(GameObject? target)
    {
        if (Selected == target) return;
        var previous = Selected;
        Selected = target;
        if (previous.IsAlive()) Send(previous, static (h, _) => h.OnSelect(false), 0);
        if (target.IsAlive()) Send(target, static (h, _) => h.OnSelect(true), 0);
    }

    /// <summary>The top-most object whose collider is under the screen point, or null.</summary>
    public GameObject? Raycast(Vector2 screen)
    {
        UiHitTarget? best = null;
        foreach (var t in _targets)
        {
            var c = t.Collider;
            if (!c.IsAlive() || !c.Enabled || !c.GameObject.ActiveInHierarchy) continue;
            var world = t.Camera.ScreenToWorld(screen);
            if (!t.Clip.Contains(new Vector2(world.X, world.Y)) || !c.ContainsWorld(world)) continue;
            if (best is null || IsAbove(t, best.Value)) best = t;
        }
        if (best is { } hit) CurrentCamera = hit.Camera;
        return best?.Collider.GameObject;
    }

    private static bool IsAbove(in UiHitTarget a, in UiHitTarget b)
    {
        if (a.Camera.Depth != b.Camera.Depth) return a.Camera.Depth > b.Camera.Depth;
        if (a.PanelDepth != b.PanelDepth) return a.PanelDepth > b.PanelDepth;
        if (a.WidgetDepth != b.WidgetDepth) return a.WidgetDepth > b.WidgetDepth;
        return a.Order > b.Order;
    }

    internal void Process(float realTime)
    {
        if (Input is null) return;
        _frame.Clear();
        Input.Read(_frame);
        foreach (var t in _tracks.Values) t.Seen = false;
        foreach (var p in _frame.Pointers) ProcessPointer(p, realTime, _frame.HasMouse && p.Id == 0);
        ReleaseVanished(realTime);
        if (_frame.Scroll != 0f) Wheel(_frame.Scroll);
        if (Selected.IsAlive())
        {
            if (_frame.Text.Length > 0)
            {
                Send(Selected, static (h, text) => h.OnText(text), _frame.Text.ToString());
            }
            foreach (var key in _frame.Keys) Send(Selected, static (h, k) => h.OnKey(k), key);
        }
    }

    /// <summary>
    /// The wheel goes to what the pointer hovers; where that does not take it itself (a row's picture, a gap between
    /// rows, a caption), to the list under the pointer that can scroll, when nothing is drawn over that list there.
    /// </summary>
    private void Wheel(float notches)
    {
        var hovered = _hovered.IsAlive() ? _hovered : null;
        if (hovered is not null)
        {
            Send(hovered, static (h, d) => h.OnScroll(d), notches);
            if (hovered.GetComponent<UiDragScrollView>() is { ScrollView: not null } || hovered.GetComponent<UiEventListener>() is { Scroll: not null }) return;
        }
        ListUnder(LastPointerPosition, hovered)?.Scroll(notches);
    }

    private UiScrollView? ListUnder(Vector2 screen, GameObject? hovered)
    {
        UiScrollView? best = null;
        int bestDepth = int.MinValue;
        if (World.HasCurrent)
            foreach (var root in UiSystem.Of(World.Current).Roots)
            {
                if (!root.IsAlive() || root.GameObject.GetComponentInChildren<UiCamera>() is not { } camera) continue;
                var world = camera.ScreenToWorld(screen);
                foreach (var view in root.GameObject.GetComponentsInChildren<UiScrollView>())
                {
                    if (!view.IsActiveAndEnabled || view.Panel is not { } panel || panel.Depth <= bestDepth) continue;
                    if (!(view.CanMoveVertically && view.ShouldMoveVertically || view.CanMoveHorizontally && view.ShouldMoveHorizontally)) continue;
                    var local = view.Transform.InverseTransformPoint(world);
                    if (!panel.LocalClipRect.Contains(new Vector2(local.X, local.Y))) continue;
                    (best, bestDepth) = (view, panel.Depth);
                }
            }
        if (best is null || hovered is null || IsUnder(hovered.Transform, best.Transform)) return best;
        // The pointer stands on a control of a window drawn over the list: the wheel is not the list's.
        int hoveredDepth = hovered.GetComponentInParent<UiPanel>()?.Depth ?? int.MinValue;
        return hoveredDepth > bestDepth ? null : best;
    }

    private static bool IsUnder(Transform node, Transform ancestor)
    {
        for (var t = node; t is not null; t = t.Parent)
            if (t == ancestor) return true;
        return false;
    }

    private void ProcessPointer(in UiPointerState p, float realTime, bool isMouse)
    {
        if (!_tracks.TryGetValue(p.Id, out var track)) _tracks[p.Id] = track = new PointerTrack { Position = p.Position };
        track.Seen = true;
        CurrentPointerId = p.Id;
        LastPointerPosition = p.Position;
        var delta = p.Position - track.Position;
        track.Position = p.Position;
        var hit = Raycast(p.Position);

        if (isMouse && !p.Pressed && !track.Pressed && hit != _hovered)
        {
            if (_hovered.IsAlive()) Send(_hovered, static (h, _) => h.OnHover(false), 0);
            _hovered = hit;
            if (hit.IsAlive()) Send(hit, static (h, _) => h.OnHover(true), 0);
        }
        else if (!isMouse && p.Pressed) _hovered = hit;

        if (p.Pressed && !track.Pressed) Press(track, hit, p.Position);
        else if (p.Pressed && track.Pressed) Hold(track, hit, delta);
        else if (!p.Pressed && track.Pressed) Release(track, hit, realTime);
        track.OverObject = hit;
    }

    private void Press(PointerTrack track, GameObject? hit, Vector2 position)
    {
        track.Pressed = true;
        track.PressPosition = position;
        track.PressedObject = hit;
        track.Dragging = false;
        if (hit.IsAlive()) Send(hit, static (h, _) => h.OnPress(true), 0);
        Select(hit);
    }

    private void Hold(PointerTrack track, GameObject? hit, Vector2 delta)
    {
        var pressed = track.PressedObject;
        if (!pressed.IsAlive()) return;
        if (!track.Dragging && Vector2.Distance(track.Position, track.PressPosition) > DragThreshold)
        {
            track.Dragging = true;
            Send(pressed, static (h, _) => h.OnDragStart(), 0);
            delta = track.Position - track.PressPosition;
        }
        if (!track.Dragging) return;
        if (delta != Vector2.Zero) Send(pressed, static (h, d) => h.OnDrag(d), delta);
        if (hit != track.OverObject)
        {
            if (track.OverObject.IsAlive()) Send(track.OverObject, static (h, o) => h.OnDragOut(o), pressed);
            if (hit.IsAlive()) Send(hit, static (h, o) => h.OnDragOver(o), pressed);
        }
    }

    private void Release(PointerTrack track, GameObject? hit, float realTime)
    {
        track.Pressed = false;
        var pressed = track.PressedObject;
        track.PressedObject = null;
        if (!pressed.IsAlive()) return;
        Send(pressed, static (h, _) => h.OnPress(false), 0);
        if (track.Dragging)
        {
            if (hit.IsAlive()) Send(hit, static (h, o) => h.OnDrop(o), pressed);
            if (pressed.IsAlive()) Send(pressed, static (h, _) => h.OnDragEnd(), 0);
        }
        else if (hit == pressed)
        {
            Send(pressed, static (h, _) => h.OnClick(), 0);
            AnswerSwitchedOff(pressed);
            if (_lastClicked == pressed && realTime - _lastClickTime <= DoubleClickSeconds)
            {
                Send(pressed, static (h, _) => h.OnDoubleClick(), 0);
                _lastClicked = null;
            }
            else
            {
                _lastClicked = pressed;
                _lastClickTime = realTime;
            }
        }
        track.Dragging = false;
    }

    private void ReleaseVanished(float realTime)
    {
        _gone.Clear();
        foreach (var (id, t) in _tracks)
            if (!t.Seen)
            {
                if (t.Pressed) Release(t, null, realTime);
                _gone.Add(id);
            }
        foreach (var id in _gone) _tracks.Remove(id);
    }

    /// <summary>Clicks the object as a pointer would: every enabled handler on it hears the click; false when none does.</summary>
    public static bool Click(GameObject target)
    {
        var handlers = HandlersOf(target);
        Send<bool>(target, (h, _) => h.OnClick(), false);
        AnswerSwitchedOff(target);
        return handlers.Count > 0;
    }

    private static void Send<T>(GameObject target, Action<IUiEventHandler, T> call, T arg)
    {
        foreach (var h in HandlersOf(target))
        {
            try { call(h, arg); }
            catch (Exception ex) { EngineLog.Exception($"UI event on {target.Name}", ex); }
        }
    }

    /// <summary>A snapshot of the handlers, so a handler that adds or removes components does not upset the pass.</summary>
    private static List<IUiEventHandler> HandlersOf(GameObject target)
    {
        var list = new List<IUiEventHandler>(2);
        foreach (var c in target.Components)
            if (c is IUiEventHandler h && (c is not Behaviour b || b.Enabled)) list.Add(h);
        return list;
    }
}
