using System.Numerics;
using Engine.Application;
using Engine.Ui;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Ui;

/// <summary>
/// Pointer, wheel, typed text and editing keys straight from the window, for worlds that run without the engine's
/// input system. Positions are turned into drawn pixels with the origin at the bottom left.
/// </summary>
public sealed class RaylibUiInput : IUiInputSource
{
    private static readonly (KeyboardKey Key, UiKey Ui)[] Keys =
    [
        (KeyboardKey.Backspace, UiKey.Backspace), (KeyboardKey.Delete, UiKey.Delete), (KeyboardKey.Enter, UiKey.Enter),
        (KeyboardKey.KpEnter, UiKey.Enter), (KeyboardKey.Escape, UiKey.Escape), (KeyboardKey.Tab, UiKey.Tab),
        (KeyboardKey.Left, UiKey.Left), (KeyboardKey.Right, UiKey.Right), (KeyboardKey.Up, UiKey.Up),
        (KeyboardKey.Down, UiKey.Down), (KeyboardKey.Home, UiKey.Home), (KeyboardKey.End, UiKey.End),
    ];

    private readonly World _world;

    public RaylibUiInput(World world) => _world = world;

    public void Read(UiInputFrame frame)
    {
        var screen = _world.GetSystem<AppEnvironment>()?.Screen;
        float scale = screen?.RenderScale ?? 1f;
        float height = screen?.Height ?? Rl.GetScreenHeight();
        var mouse = Rl.GetMousePosition() * scale;
        frame.HasMouse = true;
        frame.Pointers.Add(new UiPointerState(0, new Vector2(mouse.X, height - mouse.Y), Rl.IsMouseButtonDown(MouseButton.Left)));
        frame.Scroll = Rl.GetMouseWheelMove();
        for (int c = Rl.GetCharPressed(); c > 0; c = Rl.GetCharPressed())
            if (c >= 32) frame.Text.Append(char.ConvertFromUtf32(c));
        foreach (var (key, ui) in Keys)
            if (Rl.IsKeyPressed(key) || Rl.IsKeyPressedRepeat(key)) frame.Keys.Add(ui);
    }
}
