using System.Numerics;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// A 2D area that catches UI input: whatever the pointer hits first (by panel, then widget depth) gets the
/// event, and nothing below it does. <see cref="FitToWidget"/> keeps it the size of the widget beside it.
/// </summary>
public abstract class UiCollider : Behaviour
{
    private Vector2 _center;
    private bool _fitToWidget = true;

    // The layout pass fits a collider to its widget only when something on its object changed.
    public Vector2 Center { get => _center; set { if (_center != value) { _center = value; MarkOwnerContentChanged(); } } }
    public bool FitToWidget { get => _fitToWidget; set { if (_fitToWidget != value) { _fitToWidget = value; MarkOwnerContentChanged(); } } }

    /// <summary>Whether a point in the object's local space is inside.</summary>
    public abstract bool ContainsLocal(Vector2 local);

    /// <summary>Sizes the collider to the widget on the same object, now.</summary>
    public abstract void ResizeToWidget();

    public bool ContainsWorld(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world);
        return ContainsLocal(new Vector2(local.X, local.Y));
    }

    protected void ReadColliderFields(ComponentFields f)
    {
        Enabled = f.Bool("enabled", Enabled);
        Center = f.Vector2("center", Center);
        FitToWidget = f.Bool("fitToWidget", !f.Has("size") && !f.Has("radius") && FitToWidget);
    }
}
