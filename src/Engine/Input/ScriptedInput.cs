using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The headless input source: tests press and release keys and buttons, move the mouse, scroll, type and put
/// fingers down; each frame's poll reports that state (scroll and text once).
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly bool[] _keys = new bool[(int)KeyCode.Count];
    private readonly Dictionary<int, PointerState> _fingers = new();
    private readonly List<int> _releasedFingers = new();
    private Vector2 _mouse;
    private float _scroll;
    private string _typed = "";

    public bool CursorLocked { get; private set; }

    public void Press(KeyCode key) => _keys[(int)key] = true;
    public void Release(KeyCode key) => _keys[(int)key] = false;
    public void MoveMouse(Vector2 position) => _mouse = position;
    public void Scroll(float notches) => _scroll += notches;
    public void Type(string text) => _typed += text;

    /// <summary>Puts a finger down at (or moves it to) a position; switches the source to real touches.</summary>
    public void TouchDown(int fingerId, Vector2 position) => _fingers[fingerId] = new PointerState { FingerId = fingerId, Down = true, Position = position };

    public void TouchUp(int fingerId)
    {
        if (_fingers.TryGetValue(fingerId, out var f)) _fingers[fingerId] = f with { Down = false };
    }

    public void TouchCancel(int fingerId)
    {
        if (_fingers.TryGetValue(fingerId, out var f)) _fingers[fingerId] = f with { Down = false, Cancelled = true };
    }

    public void Poll(InputSnapshot state)
    {
        Array.Copy(_keys, state.Keys, _keys.Length);
        state.MousePosition = _mouse;
        state.Scroll = _scroll;
        state.Typed.Append(_typed);
        _scroll = 0f;
        _typed = "";
        state.HasRealTouches = _fingers.Count > 0;
        _releasedFingers.Clear();
        foreach (var (id, f) in _fingers)
        {
            state.Fingers.Add(f);
            if (!f.Down) _releasedFingers.Add(id);
        }
        foreach (var id in _releasedFingers) _fingers.Remove(id);
    }

    public void SetCursorLocked(bool locked) => CursorLocked = locked;
}
