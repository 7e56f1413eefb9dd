/*
 * Copies raylib's current input into the engine's snapshot when Poll is called. A table built once
 * pairs engine keys with raylib keys, and Poll writes each pair's held state into the slot
 * numbered by the engine key. The shared ScreenState supplies the scale and height that turn
 * window coordinates into game ones. Typed text is appended to the snapshot rather than replacing
 * what is there.
 */
using System.Numerics;
using Engine.Application;
using Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Input;

/// <summary>
/// Reads the window's keyboard, mouse and typed text each frame. Pointer positions are turned into the game's
/// render pixels with the origin at the bottom left.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly (KeyCode Key, KeyboardKey Raylib)[] Keys = BuildKeys();
    private readonly ScreenState _screen;

    public RaylibInputSource(ScreenState screen) => _screen = screen;

    private static (KeyCode, KeyboardKey)[] BuildKeys()
    {
        var keys = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab), (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Space, KeyboardKey.Space), (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down), (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.Insert, KeyboardKey.Insert), (KeyCode.Home, KeyboardKey.Home),
            (KeyCode.End, KeyboardKey.End), (KeyCode.PageUp, KeyboardKey.PageUp), (KeyCode.PageDown, KeyboardKey.PageDown),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
            (KeyCode.Minus, KeyboardKey.Minus), (KeyCode.Equals, KeyboardKey.Equal), (KeyCode.Comma, KeyboardKey.Comma),
            (KeyCode.Period, KeyboardKey.Period), (KeyCode.Slash, KeyboardKey.Slash), (KeyCode.BackQuote, KeyboardKey.Grave),
        };
        // These loops rely on both enums numbering digits, letters and function keys in unbroken
        // runs: Alpha0 + 3 has to pair with Zero + 3.
        for (int i = 0; i < 10; i++) keys.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 26; i++) keys.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 12; i++) keys.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        return keys.ToArray();
    }

    public void Poll(InputSnapshot state)
    {
        // Released keys are written as false too, so nothing stays down from an earlier poll.
        foreach (var (key, raylib) in Keys) state.Keys[(int)key] = Rl.IsKeyDown(raylib);
        state.Keys[(int)KeyCode.Mouse0] = Rl.IsMouseButtonDown(MouseButton.Left);
        state.Keys[(int)KeyCode.Mouse1] = Rl.IsMouseButtonDown(MouseButton.Right);
        state.Keys[(int)KeyCode.Mouse2] = Rl.IsMouseButtonDown(MouseButton.Middle);
        var mouse = Rl.GetMousePosition();
        float scale = _screen.RenderScale;
        // Scaling comes before the flip because Height is in game pixels: with scale 0.5 and
        // Height 720, window y 100 becomes 720 - 50 = 670.
        state.MousePosition = new Vector2(mouse.X * scale, _screen.Height - mouse.Y * scale);
        state.Scroll = Rl.GetMouseWheelMove();
        // Raylib queues typed code points and returns 0 once the queue is empty, so looping keeps
        // several characters typed within one frame. Control codes are dropped, and so are
        // surrogates and values above 0x10FFFF, on which ConvertFromUtf32 would throw.
        for (int c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed())
            if (c is >= 32 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)) state.Typed.Append(char.ConvertFromUtf32(c));
        // Backspace and Enter do not arrive through the character queue, so they are added as
        // control characters. Holding Backspace repeats it; Enter counts once per press.
        if (Rl.IsKeyPressed(KeyboardKey.Backspace) || Rl.IsKeyPressedRepeat(KeyboardKey.Backspace)) state.Typed.Append('\b');
        if (Rl.IsKeyPressed(KeyboardKey.Enter) || Rl.IsKeyPressed(KeyboardKey.KpEnter)) state.Typed.Append('\n');
    }

    public void SetCursorLocked(bool locked)
    {
        if (locked) Rl.DisableCursor();
        else Rl.EnableCursor();
    }
}
