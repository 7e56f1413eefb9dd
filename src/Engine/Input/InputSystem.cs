/*
 * Turns the raw state a source reports into key edges, axis values and touch phases by comparing
 * it with the frame before. PollInput swaps two snapshots, has the source fill the current one,
 * then derives the mouse delta, typed text and touches; the getters only read those results until
 * the next poll. It must run once per frame: a second poll would move a fresh press into the
 * previous snapshot and GetKeyDown would miss it.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Polls the source first thing each frame and derives presses and releases, pointer axes and touches. Without
/// real touches the left mouse button is finger 0; holding the second-finger key (left Alt) while dragging adds
/// finger 1 mirrored about the point where it was added, so a pinch can be made with one mouse.
/// </summary>
public sealed class InputSystem : IEngineSystem
{
    public const KeyCode SecondFingerKey = KeyCode.LeftAlt;
    private const float AxisSensitivity = 0.1f;

    private InputSnapshot _current = new();
    private InputSnapshot _previous = new();
    private readonly List<Touch> _touches = new();
    /// <summary>
    /// Holds the fingers still down after the last BuildTouches; being listed here is what
    /// separates a touch that goes on from one that begins.
    /// </summary>
    private readonly List<(int Id, Vector2 Position)> _lastFingers = new();
    private readonly List<PointerState> _fingers = new();
    private Vector2 _mouseDelta;
    private string _typed = "";
    private Vector2? _pinchAnchor;
    private bool _cursorLocked;
    private readonly HashSet<string> _unknownAxes = new();

    public InputSystem(IInputSource source) => Source = source;

    public int Order => -100;
    public IInputSource Source { get; set; }

    public static InputSystem? Of(World world) => world.GetSystem<InputSystem>();
    /// <summary>
    /// A world without input gets a scripted source, so reads answer with nothing held instead of
    /// failing.
    /// </summary>
    public static InputSystem Require(World world) => Of(world) ?? world.AddSystem(new InputSystem(new ScriptedInput()));

    public void PollInput(World world)
    {
        (_previous, _current) = (_current, _previous);
        // After the swap the current snapshot is two frames old; this brings keys and pointer up
        // to last frame's, so what the source leaves unwritten stays as it was.
        _previous.CopyTo(_current);
        _current.Scroll = 0f;
        _current.Typed.Clear();
        _current.Fingers.Clear();
        _current.HasRealTouches = false;
        // A source that throws does not stop the frame: the steps below work on whatever it wrote
        // before failing.
        try { Source.Poll(_current); }
        catch (Exception ex) { EngineLog.Exception("Input poll", ex); }
        _mouseDelta = _current.MousePosition - _previous.MousePosition;
        _typed = _current.Typed.Length == 0 ? "" : _current.Typed.ToString();
        BuildTouches();
    }

    public bool GetKey(KeyCode key) => Valid(key) && _current.Keys[(int)key];
    /// <summary>
    /// A key held in frames 5 to 7 answers true here in frame 5 only, and GetKeyUp in frame 8 only.
    /// </summary>
    public bool GetKeyDown(KeyCode key) => Valid(key) && _current.Keys[(int)key] && !_previous.Keys[(int)key];
    public bool GetKeyUp(KeyCode key) => Valid(key) && !_current.Keys[(int)key] && _previous.Keys[(int)key];

    public bool AnyKey
    {
        get
        {
            foreach (var held in _current.Keys) if (held) return true;
            return false;
        }
    }

    /// <summary>
    /// Mouse buttons share the key table, so a click counts too.
    /// </summary>
    public bool AnyKeyDown
    {
        get
        {
            for (int i = 1; i < _current.Keys.Length; i++) if (_current.Keys[i] && !_previous.Keys[i]) return true;
            return false;
        }
    }

    private static bool Valid(KeyCode key) => key > KeyCode.None && key < KeyCode.Count;

    public Vector2 MousePosition => _current.MousePosition;
    public Vector2 MouseDelta => _mouseDelta;
    public float ScrollDelta => _current.Scroll;
    public string InputString => _typed;
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>
    /// Gives this frame's movement, unsmoothed: 15 pixels to the right make "Mouse X" 1.5. An
    /// unknown name reads 0 and is logged once per name, not on each read.
    /// </summary>
    public float GetAxis(string name)
    {
        switch (name)
        {
            case "Mouse X": return _mouseDelta.X * AxisSensitivity;
            case "Mouse Y": return _mouseDelta.Y * AxisSensitivity;
            case "Mouse ScrollWheel": return _current.Scroll * AxisSensitivity;
            default:
                if (_unknownAxes.Add(name)) EngineLog.Error($"Input axis \"{name}\" is not set up.");
                return 0f;
        }
    }

    public bool CursorLocked
    {
        get => _cursorLocked;
        set
        {
            if (_cursorLocked == value) return;
            _cursorLocked = value;
            Source.SetCursorLocked(value);
        }
    }

    private void BuildTouches()
    {
        _fingers.Clear();
        if (_current.HasRealTouches) _fingers.AddRange(_current.Fingers);
        else MouseFingers();

        _touches.Clear();
        foreach (var f in _fingers)
        {
            int last = IndexOfLast(f.FingerId);
            // A finger not down last frame yields no touch when cancelled or lifted; this also
            // drops the idle mouse, which MouseFingers reports even with the button up.
            if (f.Cancelled) { if (last >= 0) _touches.Add(new Touch(f.FingerId, TouchPhase.Canceled, f.Position, f.Position - _lastFingers[last].Position)); continue; }
            if (!f.Down) { if (last >= 0) _touches.Add(new Touch(f.FingerId, TouchPhase.Ended, f.Position, f.Position - _lastFingers[last].Position)); continue; }
            if (last < 0) { _touches.Add(new Touch(f.FingerId, TouchPhase.Began, f.Position, Vector2.Zero)); continue; }
            var delta = f.Position - _lastFingers[last].Position;
            _touches.Add(new Touch(f.FingerId, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, f.Position, delta));
        }
        // A finger that vanished from the report ended where it was last seen.
        foreach (var (id, position) in _lastFingers)
            if (!Reported(id)) _touches.Add(new Touch(id, TouchPhase.Ended, position, Vector2.Zero));

        // Only now may the old list go, since the phases and the vanished fingers above were
        // worked out from it.
        _lastFingers.Clear();
        foreach (var f in _fingers)
            if (f.Down && !f.Cancelled) _lastFingers.Add((f.FingerId, f.Position));
    }

    private void MouseFingers()
    {
        bool left = _current.Keys[(int)KeyCode.Mouse0];
        var mouse = _current.MousePosition;
        _fingers.Add(new PointerState { FingerId = 0, Down = left, Position = mouse });
        bool pinch = left && _current.Keys[(int)SecondFingerKey];
        if (pinch)
        {
            _pinchAnchor ??= mouse;
            // With the anchor at (100, 100) and the mouse at (130, 100), finger 1 lands at (70,
            // 100).
            _fingers.Add(new PointerState { FingerId = 1, Down = true, Position = 2f * _pinchAnchor.Value - mouse });
        }
        else
        {
            // Reports finger 1 lifted for one frame, so it ends at its mirrored point; clearing
            // the anchor lets the next pinch start afresh.
            if (_pinchAnchor is { } anchor) _fingers.Add(new PointerState { FingerId = 1, Down = false, Position = 2f * anchor - mouse });
            _pinchAnchor = null;
        }
    }

    private int IndexOfLast(int id)
    {
        for (int i = 0; i < _lastFingers.Count; i++) if (_lastFingers[i].Id == id) return i;
        return -1;
    }

    private bool Reported(int id)
    {
        foreach (var f in _fingers) if (f.FingerId == id) return true;
        return false;
    }
}
