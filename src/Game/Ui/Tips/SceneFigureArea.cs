using Engine.Mathematics;
using Engine.Rendering;
using Engine.Ui;

namespace Game.Ui.Tips;

/// <summary>
/// Where a character of the scene stands on the screen, in the UI camera's world space: the box of what its meshes
/// draw, projected through the scene camera, so the fight-power counter can keep clear of the player's own hero.
/// </summary>
public static class SceneFigureArea
{
    /// <summary>The box, or none when nothing of the figure is drawn or part of it lies behind the camera.</summary>
    public static UiRect? Of(Transform figure, Camera world, UiCamera ui)
    {
        Bounds? bounds = null;
        foreach (var renderer in figure.GameObject.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || !renderer.GameObject.ActiveInHierarchy || renderer.Mesh is null) continue;
            var b = renderer.Bounds;
            if (bounds is not { } all) bounds = b;
            else
            {
                all.Encapsulate(b.Min);
                all.Encapsulate(b.Max);
                bounds = all;
            }
        }
        if (bounds is not { } box) return null;
        var area = UiRect.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var viewport = world.WorldToViewportPoint(point);
            if (viewport.Z <= 0f) return null;
            var seen = ui.ViewportToWorld(new Vector2(viewport.X, viewport.Y));
            area = area.Encapsulate(new Vector2(seen.X, seen.Y));
        }
        return area.IsEmpty ? null : area;
    }
}
