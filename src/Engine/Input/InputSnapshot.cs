using System.Numerics;
using System.Text;

namespace Engine.Input;

/// <summary>
/// The raw device state a source fills each frame: keys held, pointer position (pixels, origin bottom left),
/// wheel movement, typed text and fingers. The input system turns it into presses, releases and touch phases.
/// </summary>
public sealed class InputSnapshot
{
    public readonly bool[] Keys = new bool[(int)KeyCode.Count];
    public Vector2 MousePosition;
    public float Scroll;
    public readonly StringBuilder Typed = new();
    public readonly List<PointerState> Fingers = new();
    /// <summary>When false, touches are made from the mouse (left button is finger 0).</summary>
    public bool HasRealTouches;

    internal void CopyTo(InputSnapshot other)
    {
        Array.Copy(Keys, other.Keys, Keys.Length);
        other.MousePosition = MousePosition;
    }
}
