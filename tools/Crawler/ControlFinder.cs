using System.Numerics;
using Engine;
using Engine.Ui;

namespace Tools.Crawler;

/// <summary>
/// Finds the controls of shown panels from their own widgets: every shown object with a collider and a press handler
/// (a button, a toggle, a listener of taps rather than drags alone, a drop-down list; not a model's picture, which a drag
/// turns) whose centre a click reaches, and every shown button
/// disabled (its behaviour or its collider switched off), whose click lands on whatever lies under it, as a player's does. Of a list's rows (copies side by side
/// in a grid or a table, named alike but for their numbers) only the first is pressed. A toggle already on in its group, or
/// the option whose mark shows it chosen (<see cref="ChosenMark"/>), is the chosen one, which a press leaves as it is.
/// </summary>
internal static class ControlFinder
{
    public static List<Control> Find(UiSystem ui, IEnumerable<Transform> panelRoots)
    {
        var found = new List<Control>();
        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (var root in panelRoots)
            foreach (var collider in root.GameObject.GetComponentsInChildren<UiCollider>())
            {
                var target = collider.GameObject;
                var button = target.GetComponent<UiButton>();
                bool disabled = button is { IsEnabled: false };
                if (!target.ActiveInHierarchy || !(disabled || IsPressable(target)) || IsLaterRow(target.Transform, root) || IsModelView(target)) continue;
                if (!collider.Enabled && !disabled) continue;
                if (!IsSeen(target)) continue;
                if (CameraOf(target) is not { } camera) continue;
                var point = camera.WorldToScreen(collider.Transform.TransformPoint(new Vector3(collider.Center, 0f)));
                var hit = ui.Events.Raycast(point);
                // What a click there reaches: the control itself, or for a disabled one nothing that takes presses.
                if (hit != target && !(disabled && (hit is null || !IsPressable(hit)))) continue;
                var path = PathOf(target.Transform, root);
                if (!paths.Add(path)) continue;
                bool chosen = target.GetComponent<UiToggle>() is { Value: true } toggle && (toggle.Group != 0 || !toggle.TapCanClear)
                    || ChosenMark.IsMarkedChosen(target);
                found.Add(new Control(path, target, point, disabled, chosen));
            }
        return found;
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
