using System.Numerics;

namespace Engine.Ui;

/// <summary>A round input area of <see cref="Radius"/> around <see cref="UiCollider.Center"/>.</summary>
public sealed class UiCircleCollider : UiCollider
{
    public float Radius { get; set; } = 50f;

    public override bool ContainsLocal(Vector2 local) => Vector2.DistanceSquared(local, Center) <= Radius * Radius;

    public override void ResizeToWidget()
    {
        if (GameObject.GetComponent<UiWidget>() is not { } widget) return;
        var r = widget.LocalRect;
        Center = r.Center;
        Radius = Math.Min(r.Width, r.Height) * 0.5f;
    }
}
