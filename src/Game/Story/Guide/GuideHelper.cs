using Engine;
using Game.Framework;

namespace Game.Story;

/// <summary>Finds the controls a guide step points at inside an open panel.</summary>
public static class GuideHelper
{
    /// <summary>The active control of that name, below the named parent when one is given, inside the panel.</summary>
    public static Transform? FindControl(string name, string? parentName, Transform? panelRoot)
    {
        if (panelRoot is null) return null;
        var root = string.IsNullOrEmpty(parentName) ? panelRoot : KaTools.FindChild(parentName, panelRoot, true);
        return root is null ? null : KaTools.FindChild(name, root, true);
    }

    /// <summary>The size of the control's widget, zero without one.</summary>
    public static System.Numerics.Vector2 GetWidgetSize(Transform control) =>
        control.GameObject.GetComponent<Engine.Ui.UiWidget>() is { } widget ? new(widget.Width, widget.Height) : default;

    /// <summary>The event component on the control, or on its child of the event widget's name.</summary>
    public static T? GetEventComponent<T>(Transform control, string? eventWidget) where T : Component
    {
        var target = string.IsNullOrEmpty(eventWidget) ? control : KaTools.FindChild(eventWidget, control, false) ?? control;
        return target.GameObject.GetComponent<T>() ?? target.GameObject.GetComponentInChildren<T>();
    }
}
