using Engine.Input;
using Engine.Ui;

namespace Game.Scene.Input;

/// <summary>
/// Mouse and keyboard queries of what lies under the UI: the mouse is ignored while the pointer is over a UI widget,
/// and a key press that a shown panel answers is not heard.
/// </summary>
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

    // The scene hears a key under every panel: not a press a shown panel answers.
    public static bool GetKeyDown(KeyCode key) => Keys?.Down(null, key) ?? Engine.Input.Input.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => Keys?.Up(null, key) ?? Engine.Input.Input.GetKeyUp(key);
    public static bool GetKeyPress(KeyCode key) => Keys?.Held(null, key) ?? Engine.Input.Input.GetKey(key);

    private static KaKeyRouter? Keys => KaGame.Instance.UIManager?.Keys;
}
