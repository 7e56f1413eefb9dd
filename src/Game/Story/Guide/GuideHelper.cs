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

    /// <summary>
    /// A copy of the control under the guide panel, at the control's world place, turn and size, with its scroll
    /// dragging off and its toolkit panels lifted above the guide's mask. It lives only under the guide panel.
    /// </summary>
    public static Transform CloneGameObject(Transform control, Transform guideRoot, int guideDepth)
    {
        var copy = GameObject.Instantiate(control.GameObject, guideRoot);
        copy.Transform.Position = control.Position;
        copy.Transform.Rotation = control.Rotation;
        copy.Transform.LocalScale = control.LocalScale;
        foreach (var drag in copy.GetComponentsInChildren<Engine.Ui.UiDragScrollView>(true)) drag.Enabled = false;
        foreach (var panel in copy.GetComponentsInChildren<Engine.Ui.UiPanel>(true)) panel.Depth = guideDepth + panel.Depth % 100;
        return copy.Transform;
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
