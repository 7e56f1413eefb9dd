/*
 * Translates one frame of InputSystem state into a UiInputFrame: Read appends pointers, text and
 * keys to the frame's collections and overwrites its scroll and mouse flag.
 */
using Engine.Input;

namespace Engine.Ui;

/// <summary>Feeds the UI from the engine's input: touches (the mouse is touch 0), the mouse for hover, the wheel, typed text and editing keys.</summary>
public sealed class InputSystemUiSource : IUiInputSource
{
    private static readonly (KeyCode Code, UiKey Key)[] KeyMap =
    [
        (KeyCode.Backspace, UiKey.Backspace), (KeyCode.Delete, UiKey.Delete), (KeyCode.Return, UiKey.Enter),
        (KeyCode.Escape, UiKey.Escape), (KeyCode.Tab, UiKey.Tab), (KeyCode.LeftArrow, UiKey.Left),
        (KeyCode.RightArrow, UiKey.Right), (KeyCode.UpArrow, UiKey.Up), (KeyCode.DownArrow, UiKey.Down),
    ];

    private readonly InputSystem _input;

    public InputSystemUiSource(InputSystem input) => _input = input;

    public void Read(UiInputFrame frame)
    {
        bool mouseFinger = false;
        foreach (var touch in _input.Touches)
        {
            // Ended and canceled touches are still added, but as not pressed, so the frame reports
            // the release.
            bool held = touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
            frame.Pointers.Add(new UiPointerState(touch.FingerId, touch.Position, held));
            mouseFinger |= touch.FingerId == 0;
        }
        frame.HasMouse = true;
        // Adds an unpressed pointer 0 for hovering only when no touch has that id, since the frame
        // would otherwise hold pointer 0 twice.
        if (!mouseFinger) frame.Pointers.Add(new UiPointerState(0, _input.MousePosition, false));
        frame.Scroll = _input.ScrollDelta;
        // Drops control characters and DEL; editing keys such as Backspace go through KeyMap
        // instead.
        foreach (var c in _input.InputString)
            if (c >= ' ' && c != '\u007f') frame.Text.Append(c);
        foreach (var (code, key) in KeyMap)
            if (_input.GetKeyDown(code)) frame.Keys.Add(key);
    }
}
