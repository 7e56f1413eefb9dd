using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// Where the controls of a UI tree stand, in world space, so that a widget which shows for a moment (a toast, a
/// counter) can take a place that hides none of them.
/// </summary>
public static class UiControlAreas
{
    /// <summary>A control whose area covers this share of the screen both ways is a mask or a shade, not a place to avoid.</summary>
    public const float MaskShare = 0.9f;

    /// <summary>
    /// Fills <paramref name="into"/> with the areas of the shown, enabled buttons, toggles, inputs and tap listeners below
    /// <paramref name="root"/>, leaving out those below <paramref name="except"/> and those as large as the screen.
    /// </summary>
    public static void Collect(Transform root, Transform? except, UiRect screen, List<UiRect> into)
    {
        into.Clear();
        foreach (var collider in root.GameObject.GetComponentsInChildren<UiCollider>())
        {
            if (!collider.Enabled || !IsControl(collider.GameObject)) continue;
            if (except is not null && collider.Transform.IsChildOf(except)) continue;
            var area = WorldArea(collider);
            if (area.Width >= screen.Width * MaskShare && area.Height >= screen.Height * MaskShare) continue;
            into.Add(area);
        }
    }

    /// <summary>Whether the world rectangle overlaps none of the areas.</summary>
    public static bool IsClear(UiRect area, List<UiRect> controls)
    {
        foreach (var control in controls)
            if (control.Overlaps(area)) return false;
        return true;
    }

    /// <summary>A rectangle of a transform's local space in world space.</summary>
    public static UiRect ToWorld(Transform space, UiRect local)
    {
        var rect = UiRect.Empty;
        rect = rect.Encapsulate(Flat(space.TransformPoint(new Vector3(local.XMin, local.YMin, 0f))));
        rect = rect.Encapsulate(Flat(space.TransformPoint(new Vector3(local.XMax, local.YMin, 0f))));
        rect = rect.Encapsulate(Flat(space.TransformPoint(new Vector3(local.XMin, local.YMax, 0f))));
        return rect.Encapsulate(Flat(space.TransformPoint(new Vector3(local.XMax, local.YMax, 0f))));
    }

    // A cell that listens for taps is as much a control as a button.
    private static bool IsControl(GameObject go) =>
        go.GetComponent<UiButton>() is { IsEnabled: true } || go.GetComponent<UiToggle>() is { Enabled: true } || go.GetComponent<UiInput>() is { Enabled: true }
        || go.GetComponent<UiEventListener>() is not null;

    private static UiRect WorldArea(UiCollider collider)
    {
        var local = collider switch
        {
            UiBoxCollider box => UiRect.FromCenter(box.Center, box.Size),
            UiCircleCollider circle => UiRect.FromCenter(circle.Center, new Vector2(circle.Radius * 2f)),
            _ => UiRect.FromCenter(collider.Center, Vector2.Zero),
        };
        return ToWorld(collider.Transform, local);
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
