using System.Numerics;

namespace Engine.Input;

/// <summary>Keys, mouse, axes and touches of the current frame, as game code reads them.</summary>
public static class Input
{
    private static InputSystem Active => InputSystem.Require(World.Current);

    public static bool GetKey(KeyCode key) => Active.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => Active.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => Active.GetKeyUp(key);
    public static bool AnyKey => Active.AnyKey;
    public static bool AnyKeyDown => Active.AnyKeyDown;

    /// <summary>Button 0 left, 1 right, 2 middle.</summary>
    public static bool GetMouseButton(int button) => Active.GetKey(MouseKey(button));
    public static bool GetMouseButtonDown(int button) => Active.GetKeyDown(MouseKey(button));
    public static bool GetMouseButtonUp(int button) => Active.GetKeyUp(MouseKey(button));

    /// <summary>Pointer position in pixels, origin at the bottom left.</summary>
    public static Vector3 MousePosition => new(Active.MousePosition, 0f);
    public static Vector2 MouseScrollDelta => new(0f, Active.ScrollDelta);

    /// <summary>"Mouse X", "Mouse Y" and "Mouse ScrollWheel".</summary>
    public static float GetAxis(string axisName) => Active.GetAxis(axisName);
    public static float GetAxisRaw(string axisName) => Active.GetAxis(axisName);

    public static int TouchCount => Active.Touches.Count;
    public static Touch GetTouch(int index) => Active.Touches[index];
    public static IReadOnlyList<Touch> Touches => Active.Touches;
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>Characters typed this frame; '\b' is a backspace and '\n' a submit.</summary>
    public static string InputString => Active.InputString;

    public static bool CursorLocked { get => Active.CursorLocked; set => Active.CursorLocked = value; }

    private static KeyCode MouseKey(int button) => button switch { 0 => KeyCode.Mouse0, 1 => KeyCode.Mouse1, 2 => KeyCode.Mouse2, _ => KeyCode.None };
}
