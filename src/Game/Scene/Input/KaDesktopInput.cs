using Engine.Input;
using Engine.Ui;

namespace Game.Scene.Input;

/// <summary>Mouse and keyboard queries that ignore the mouse while the pointer is over a UI widget.</summary>
public static class KaDesktopInput
{
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse ScrollWheel";

    public static Vector3 MousePosition => Engine.Input.Input.MousePosition;

    public static float GetMouseAxis(KaMouseAxis type)
    {
        if (UiCamera.IsPointerOverUi) return 0f;
        switch (type)
        {
            case KaMouseAxis.MouseX: return Engine.Input.Input.GetAxis(MouseX);
            case KaMouseAxis.MouseY: return Engine.Input.Input.GetAxis(MouseY);
            case KaMouseAxis.MouseScrollWheel: return Engine.Input.Input.GetAxis(MouseScrollWheel);
            default:
                KaDebug.LogError("Should never get here.");
                return 0f;
        }
    }

    public static bool GetMouseButtonDown(KaMouseType type) => !UiCamera.IsPointerOverUi && Engine.Input.Input.GetMouseButtonDown((int)type);

    /// <summary>True over a widget: a press that ends on the UI counts as let go.</summary>
    public static bool GetMouseButtonUp(KaMouseType type) => UiCamera.IsPointerOverUi || Engine.Input.Input.GetMouseButtonUp((int)type);

    public static bool GetMouseButtonPress(KaMouseType type) => !UiCamera.IsPointerOverUi && Engine.Input.Input.GetMouseButton((int)type);

    public static bool GetKeyDown(KeyCode key) => Engine.Input.Input.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => Engine.Input.Input.GetKeyUp(key);
    public static bool GetKeyPress(KeyCode key) => Engine.Input.Input.GetKey(key);
}
