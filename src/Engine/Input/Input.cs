using System.Numerics;

namespace Engine.Input;

/// <summary>Keys, mouse, axes and touches of the current frame, as game code reads them.</summary>
public static class Input
{
    private static InputSystem System => InputSystem.Require(World.Current);

    public static bool GetKey(KeyCode key) => System.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => System.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => System.GetKeyUp(key);
    public static bool AnyKey => System.AnyKey;
    public static bool AnyKeyDown => System.AnyKeyDown;

    /// <summary>Button 0 left, 1 right, 2 middle.</summary>
    public static bool GetMouseButton(int button) => System.GetKey(MouseKey(button));
    public static bool GetMouseButtonDown(int button) => System.GetKeyDown(MouseKey(button));
    public static bool GetMouseButtonUp(int button) => System.GetKeyUp(MouseKey(button));

    /// <summary>Pointer position in pixels, origin at the bottom left.</summary>
    public static Vector3 MousePosition => new(System.MousePosition, 0f);
    public static Vector2 MouseScrollDelta => new(0f, System.ScrollDelta);

    /// <summary>"Mouse X", "Mouse Y" and "Mouse ScrollWheel".</summary>
    public static float GetAxis(string axisName) => System.GetAxis(axisName);
    public static float GetAxisRaw(string axisName) => System.GetAxis(axisName);

    public static int TouchCount => System.Touches.Count;
    public static Touch GetTouch(int index) => System.Touches[index];
    public static IReadOnlyList<Touch> Touches => System.Touches;
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>Characters typed this frame; '\b' is a backspace and '\n' a submit.</summary>
    public static string InputString => System.InputString;

    public static bool CursorLocked { get => System.CursorLocked; set => System.CursorLocked = value; }

    private static KeyCode MouseKey(int button) => button switch { 0 => KeyCode.Mouse0, 1 => KeyCode.Mouse1, 2 => KeyCode.Mouse2, _ => KeyCode.None };
}
