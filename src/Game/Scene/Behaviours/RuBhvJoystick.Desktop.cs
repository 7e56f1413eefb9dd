using Engine.Input;
using Engine.Ui;

namespace Game.Scene.Behaviours;

public sealed partial class RuBhvJoystick
{
    // The zoom a wheel notch gives; forward (positive) zooms in, so it takes from the camera distance.
    private const float WheelZoomStep = 1f;

    private static readonly (KeyCode Key, Vector2 Axis)[] MoveKeys =
    [
        (KeyCode.W, Vector2.UnitY), (KeyCode.UpArrow, Vector2.UnitY),
        (KeyCode.S, -Vector2.UnitY), (KeyCode.DownArrow, -Vector2.UnitY),
        (KeyCode.A, -Vector2.UnitX), (KeyCode.LeftArrow, -Vector2.UnitX),
        (KeyCode.D, Vector2.UnitX), (KeyCode.RightArrow, Vector2.UnitX),
    ];

    private bool _keyHolding;

    // The keys drive the stick while no finger holds it; nothing acts while a text input has the focus.
    private void DesktopStep()
    {
        bool typing = KaStarter.TextInputHasFocus();
        KeyStick(typing);
        if (typing) return;
        float wheel = Engine.Input.Input.MouseScrollDelta.Y;
        if (wheel != 0f && !UiCamera.IsPointerOverUi) RaiseScaleCamera(-wheel * WheelZoomStep);
    }

    private void KeyStick(bool typing)
    {
        bool anyKey = false;
        var axis = Vector2.Zero;
        if (!typing && _joyTouch is null)
        {
            foreach (var (key, direction) in MoveKeys)
            {
                if (!Input.KaDesktopInput.GetKeyPress(key)) continue;
                anyKey = true;
                axis += direction;
            }
        }
        if (anyKey)
        {
            _keyHolding = true;
            _joystickAxis = Vector2.Clamp(axis, -Vector2.One, Vector2.One);
            RaiseHolding(_joystickAxis);
            return;
        }
        if (!_keyHolding) return;
        _keyHolding = false;
        _joystickAxis = Vector2.Zero;
        RaiseRelease();
    }
}
