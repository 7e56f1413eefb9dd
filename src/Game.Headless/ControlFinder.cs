using System.Numerics;
using Engine;
using Engine.Ui;

namespace Game.Headless;

/// <summary>
/// What a player can press, the one definition the crawler and the tests share: of the shown panels' own widgets,
/// every shown object with a collider and a press handler (a button, a toggle, a listener of taps rather than drags
/// alone, a drop-down list; not a model's picture, which a drag turns) whose centre a click reaches, and every shown
/// button or toggle disabled (<see cref="IsDisabled"/>), whose click lands on whatever lies under it, as a player's
/// does. Of a list's rows (copies side by side in a grid or a table, named alike but for their numbers) only the first
/// is found. A toggle already on in its group, or the option whose mark shows it chosen (<see cref="ChosenMark"/>), is
/// the chosen one, which a press leaves as it is.
/// </summary>
public static class ControlFinder
{
    public static List<Control> Find(UiSystem ui, IEnumerable<Transform> panelRoots)
    {
        var found = new List<Control>();
        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (var root in panelRoots)
            foreach (var collider in root.GameObject.GetComponentsInChildren<UiCollider>())
            {
                var target = collider.GameObject;
                bool disabled = IsDisabled(target);
                if (!target.ActiveInHierarchy || !(disabled || IsPressable(target)) || IsLaterRow(target.Transform, root) || IsModelView(target)) continue;
                if (!collider.Enabled && !disabled) continue;
                if (!IsSeen(target)) continue;
                if (CameraOf(target) is not { } camera) continue;
                var point = camera.WorldToScreen(collider.Transform.TransformPoint(new Vector3(collider.Center, 0f)));
                var hit = ui.Events.Raycast(point);
                // What a click there reaches: the control itself, or for a disabled one nothing that takes presses.
                if (hit != target && !(disabled && (hit is null || !IsPressable(hit)))) continue;
                // A disabled control under a dialog's opaque shade is not seen: the player presses the shade, not it.
                if (hit != target && IsOpaqueShade(hit)) continue;
                var path = PathOf(target.Transform, root);
                if (!paths.Add(path)) continue;
                bool chosen = target.GetComponent<UiToggle>() is { Value: true } toggle && (toggle.Group != 0 || !toggle.TapCanClear)
                    || ChosenMark.IsMarkedChosen(target);
                found.Add(new Control(path, target, point, disabled, chosen));
            }
        return found;
    }

    private static bool IsOpaqueShade(GameObject? hit) =>
        hit?.GetComponent<UiWidget>() is { IsShade: true } shade && shade.FinalAlpha >= UiLayoutLimits.CurtainAlpha;

    /// <summary>The shown text fields a player can type into: editable, seen, and reached by a click on their centre.</summary>
    public static List<Control> TextFields(UiSystem ui, IEnumerable<Transform> panelRoots)
    {
        var found = new List<Control>();
        foreach (var root in panelRoots)
            foreach (var field in root.GameObject.GetComponentsInChildren<UiInput>())
                if (field.GameObject.ActiveInHierarchy && field.IsEditable && IsSeen(field.GameObject) && Reached(ui, field.GameObject) is { } point)
                    found.Add(new Control(PathOf(field.Transform, root), field.GameObject, point, Disabled: false));
        return found;
    }

    /// <summary>
    /// The shown lists a player can scroll: scroll views whose content is larger than their clipped view along a way
    /// they move, with the point the wheel turns over (the view's centre).
    /// </summary>
    public static List<Control> Lists(IEnumerable<Transform> panelRoots)
    {
        var found = new List<Control>();
        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (var root in panelRoots)
            foreach (var scroll in root.GameObject.GetComponentsInChildren<UiScrollView>())
            {
                if (!scroll.Enabled || !scroll.GameObject.ActiveInHierarchy || scroll.Panel is not { HasClipping: true } panel || !IsSeen(scroll.GameObject)) continue;
                if (!(scroll.CanMoveVertically && scroll.ShouldMoveVertically || scroll.CanMoveHorizontally && scroll.ShouldMoveHorizontally)) continue;
                if (CameraOf(scroll.GameObject) is not { } camera) continue;
                var centre = panel.LocalClipRect.Center;
                var point = camera.WorldToScreen(scroll.Transform.TransformPoint(new Vector3(centre, 0f)));
                if (paths.Add(PathOf(scroll.Transform, root))) found.Add(new Control(PathOf(scroll.Transform, root), scroll.GameObject, point, Disabled: false));
            }
        return found;
    }

    private static Vector2? Reached(UiSystem ui, GameObject target)
    {
        if (target.GetComponent<UiCollider>() is not { Enabled: true } collider || CameraOf(target) is not { } camera) return null;
        var point = camera.WorldToScreen(collider.Transform.TransformPoint(new Vector3(collider.Center, 0f)));
        return ui.Events.Raycast(point) == target ? point : null;
    }

    /// <summary>The control at <paramref name="path"/> under the roots, as it stands now, or none.</summary>
    public static Control? Refind(UiSystem ui, IEnumerable<Transform> panelRoots, string path) =>
        Find(ui, panelRoots).FirstOrDefault(control => control.Path == path);

    public static string PathOf(Transform transform, Transform? root)
    {
        var names = new List<string>();
        for (var t = transform; t is not null; t = t.Parent)
        {
            names.Add(t.Parent is { } parent && SameNamedBefore(t, parent) is > 0 and var index ? $"{t.Name}[{index}]" : t.Name);
            if (t == root) break;
        }
        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>A button that does not act (switched off, or its behaviour or collider off), or a toggle switched off.</summary>
    public static bool IsDisabled(GameObject target) =>
        target.GetComponent<UiButton>() is { } button ? !button.IsEnabled : target.GetComponent<UiToggle>() is { Enabled: false };

    private static bool IsPressable(GameObject target) =>
        target.Components.Any(static c => c is UiEventListener { Click: not null } or UiEventListener { DoubleClick: not null } or UiEventListener { Press: not null }
            || c is Behaviour { Enabled: true } and (UiButton or UiToggle or UiPopupList));

    /// <summary>
    /// A model's picture that a drag turns, and no button: dragging is what it answers, and a click on it has nothing to
    /// do (at most a voice or a gesture of the model, which the picture does not show), so it is no control to press.
    /// </summary>
    public static bool IsModelView(GameObject target) =>
        target.GetComponent<UiTexture>() is not null && target.GetComponent<UiEventListener>() is { Drag: not null }
        && target.GetComponent<UiButton>() is null && target.GetComponent<UiToggle>() is null;

    private static bool IsSeen(GameObject target)
    {
        foreach (var widget in target.GetComponentsInChildren<UiWidget>())
            if (widget.GameObject.ActiveInHierarchy && widget.FinalAlpha >= 0.05f) return true;
        return false;
    }

    private static UiCamera? CameraOf(GameObject target) => target.GetComponentInParent<UiRoot>()?.GameObject.GetComponentInChildren<UiCamera>();

    /// <summary>Below a row of a grid or table that an active row named alike, but for its digits, comes before.</summary>
    private static bool IsLaterRow(Transform transform, Transform root)
    {
        for (var t = transform; t is not null && t != root; t = t.Parent)
        {
            if (t.Parent is not { } parent || !IsList(parent)) continue;
            var stem = ChosenMark.Stem(t.Name);
            foreach (var sibling in parent.Children)
            {
                if (sibling == t) break;
                if (sibling.GameObject.ActiveSelf && ChosenMark.Stem(sibling.Name) == stem) return true;
            }
        }
        return false;
    }

    private static bool IsList(Transform parent) =>
        parent.GameObject.GetComponent<UiGrid>() is not null || parent.GameObject.GetComponent<UiTable>() is not null;

    private static int SameNamedBefore(Transform transform, Transform parent)
    {
        int index = 0;
        foreach (var sibling in parent.Children)
        {
            if (sibling == transform) return index;
            if (sibling.Name == transform.Name) index++;
        }
        return index;
    }
}
