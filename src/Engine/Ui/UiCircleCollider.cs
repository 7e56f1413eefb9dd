/*
 * Tests points against a circle in the object's local space; a changed radius marks the owner's
 * content changed, which lets the layout pass fit the collider again.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>A round input area of <see cref="Radius"/> around <see cref="UiCollider.Center"/>.</summary>
[SceneComponent("UiCircleCollider")]
public sealed class UiCircleCollider : UiCollider, ISceneComponent
{
    private float _radius = 50f;

    public float Radius { get => _radius; set { if (_radius != value) { _radius = value; MarkOwnerContentChanged(); } } }

    /// <summary>
    /// Comparing squares spares a square root; a point exactly on the rim counts as inside.
    /// </summary>
    public override bool ContainsLocal(Vector2 local) => Vector2.DistanceSquared(local, Center) <= Radius * Radius;

    public override void ResizeToWidget()
    {
        if (GameObject.GetComponent<UiWidget>() is not { } widget) return;
        var r = widget.LocalRect;
        Center = r.Center;
        // The shorter side decides, so the circle stays within the widget: 100 by 40 gives 20.
        Radius = Math.Min(r.Width, r.Height) * 0.5f;
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        ReadColliderFields(f);
        Radius = f.Float("radius", Radius);
    }
}
