using System.Numerics;
using Engine;
using Engine.Input;

namespace Game.Headless;

/// <summary>
/// The inputs a player gives, through the host's own devices as the window's would be: a click where a control
/// stands (the pointer brought there first, so it hovers as a real pointer does), a key, the wheel over a point, and
/// typed text. Each steps the frames the press takes and no more; what it answers is for the caller to wait out.
/// </summary>
public static class PlayerInput
{
    /// <summary>Frames the pointer rests on a control before it goes down, as a hand's does.</summary>
    public const int HoverFrames = 2;

    /// <summary>Frames a key or button is held.</summary>
    public const int HoldFrames = 2;

    public static void Click(HeadlessHost host, Control control)
    {
        Hover(host, control.Point);
        Key(host, KeyCode.Mouse0);
    }

    public static void Hover(HeadlessHost host, Vector2 point)
    {
        host.Input.MoveMouse(point);
        host.Step(HoverFrames);
    }

    public static void Key(HeadlessHost host, KeyCode key)
    {
        host.Input.Press(key);
        host.Step(HoldFrames);
        host.Input.Release(key);
        host.Step();
    }

    /// <summary>Turns the wheel by <paramref name="notches"/> over the point (forward is positive).</summary>
    public static void Wheel(HeadlessHost host, Vector2 point, float notches)
    {
        Hover(host, point);
        host.Input.Scroll(notches);
        host.Step();
    }

    public static void Type(HeadlessHost host, string text)
    {
        host.Input.Type(text);
        host.Step();
    }

    /// <summary>The pointer back at the window's centre, where it stands at the start.</summary>
    public static void Park(HeadlessHost host) => Hover(host, new Vector2(host.App.Screen.Width, host.App.Screen.Height) / 2f);
}
