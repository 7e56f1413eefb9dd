using Engine.Ui;
using Game.Core.Town;

namespace Game.Story;

/// <summary>Finds, copies and measures the controls a guide step points at, and readies the main panel for guides.</summary>
public static class GuideHelper
{
    /// <summary>The parent name that means the whole panel.</summary>
    public const string RootParent = "root";

    /// <summary>The control of that name below the named parent (or anywhere, for "root") in the panel of that id.</summary>
    public static Transform? FindControl(string name, string? parentName, int panelId)
    {
        if (KaGame.Instance.UIManager?.GetPanel(panelId) is not { } panel) return null;
        if (panel.GetPanelRoot() is not { } root)
        {
            KaDebug.LogError("没有获取到引导界面根物体：" + panel.GetType().Name);
            return null;
        }
        var parent = parentName == RootParent ? root : KaTools.FindChild(parentName ?? "", root, true);
        if (parent is null) return null;
        if (KaTools.FindChild(name, parent, true) is { } control) return control;
        KaDebug.LogError("在面板 {0}没有获取到{1}", panel.GetType().Name, name);
        return null;
    }

    /// <summary>
    /// The event component of a step: on the control itself when the event widget is the control, else on its child of
    /// that name. Either name empty finds nothing.
    /// </summary>
    public static T? GetEventComponent<T>(string? widget, string? eventWidget, Transform? control) where T : Component
    {
        if (string.IsNullOrEmpty(widget) || string.IsNullOrEmpty(eventWidget) || control is null) return null;
        var target = eventWidget == widget ? control : KaTools.FindChild(eventWidget, control, false);
        return target?.GameObject.GetComponent<T>();
    }

    /// <summary>
    /// A copy of the control under the guide panel at the control's world place and scale, with its scroll dragging off
    /// and its toolkit panels lifted above the guide's mask. Under a parent its turn is the parent's local turn less
    /// the control's own; without one it keeps the control's local turn.
    /// </summary>
    public static Transform? CloneGameObject(Transform? control, Transform guideRoot, int guideDepth)
    {
        if (control is null) return null;
        var copy = GameObject.Instantiate(control.GameObject, guideRoot);
        copy.SetActive(true);
        copy.Name = control.GameObject.Name;
        if (control.Parent is { } parent) copy.Transform.LocalEulerAngles = parent.LocalEulerAngles - control.LocalEulerAngles;
        else copy.Transform.LocalRotation = control.LocalRotation;
        copy.Transform.LocalScale = control.LocalScale;
        copy.Layer = guideRoot.GameObject.Layer;
        copy.Transform.Position = control.Position;
        foreach (var drag in copy.GetComponentsInChildren<UiDragScrollView>(true)) drag.Enabled = false;
        foreach (var panel in copy.GetComponentsInChildren<UiPanel>(true)) panel.Depth = guideDepth + panel.Depth % 100;
        return copy.Transform;
    }

    /// <summary>From the widget's pivot to its centre; without a widget, to the centre of what the control draws.</summary>
    public static Vector2 GetControlPovitOffset(Transform? control)
    {
        if (control is null) return Vector2.Zero;
        if (control.GameObject.GetComponent<UiWidget>() is not { } widget) return DrawnBounds(control) is { } drawn ? drawn.Center : Vector2.Zero;
        float halfWidth = widget.Width / 2f, halfHeight = widget.Height / 2f;
        float x = widget.Pivot switch
        {
            UiPivot.TopLeft or UiPivot.Left or UiPivot.BottomLeft => halfWidth,
            UiPivot.TopRight or UiPivot.Right or UiPivot.BottomRight => -halfWidth,
            _ => 0f,
        };
        float y = widget.Pivot switch
        {
            UiPivot.TopLeft or UiPivot.Top or UiPivot.TopRight => -halfHeight,
            UiPivot.BottomLeft or UiPivot.Bottom or UiPivot.BottomRight => halfHeight,
            _ => 0f,
        };
        return new Vector2(x, y);
    }

    /// <summary>The size of the control's widget; without one, the size of what the control draws.</summary>
    public static Vector2 GetWidgetSize(Transform control) =>
        control.GameObject.GetComponent<UiWidget>() is { } widget ? new(widget.Width, widget.Height) : DrawnBounds(control)?.Size ?? default;

    /// <summary>
    /// What a control without a widget of its own (a hub button: icon, caption, key cap) draws, in its own space; a
    /// caption counts by its printed text, not its box, so a frame round the control stays off the next button.
    /// </summary>
    public static UiRect? DrawnBounds(Transform control)
    {
        var widgets = new List<UiWidget>();
        control.GameObject.CollectInChildren(widgets, false);
        var toControl = control.WorldToLocalMatrix;
        UiRect? bounds = null;
        foreach (var widget in widgets)
        {
            if (!widget.Enabled) continue;
            var rect = widget.LocalRect;
            if (widget is UiLabel label)
            {
                var printed = Vector2.Min(label.PrintedSize, rect.Size);
                rect = new UiRect(rect.Center.X - printed.X / 2f, rect.Center.Y - printed.Y / 2f, rect.Center.X + printed.X / 2f, rect.Center.Y + printed.Y / 2f);
            }
            var toLocal = widget.Transform.LocalToWorldMatrix * toControl;
            var min = Vector3.Transform(new Vector3(rect.XMin, rect.YMin, 0f), toLocal);
            var max = Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0f), toLocal);
            var local = new UiRect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Max(min.X, max.X), MathF.Max(min.Y, max.Y));
            bounds = bounds is { } b ? b.Encapsulate(new Vector2(local.XMin, local.YMin)).Encapsulate(new Vector2(local.XMax, local.YMax)) : local;
        }
        return bounds;
    }

    /// <summary>Guides expect the main panel with its chat line and top bar shown.</summary>
    public static void SetMainPanel()
    {
        if (KaGameServices.Data<RuDataPanel>() is not { } panels) return;
        panels.PanelMainState = RuUIPanelMain.ScrollState.SS_MiniChat_Open;
        panels.OnOperate(new RuDataPanel.OpOpenMainTopBar());
    }
}
