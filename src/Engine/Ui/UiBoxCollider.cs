/*
 * Hit-tests a rectangle in local space, sized by hand, from scene fields or from the object's
 * widget.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>A rectangular input area of <see cref="Size"/> around <see cref="UiCollider.Center"/>.</summary>
[SceneComponent("UiBoxCollider")]
public sealed class UiBoxCollider : UiCollider, ISceneComponent
{
    private Vector2 _size = new(100f, 100f);

    /// <summary>
    /// Only a real change marks the owner, so rewriting the same size costs no update.
    /// </summary>
    public Vector2 Size { get => _size; set { if (_size != value) { _size = value; MarkOwnerContentChanged(); } } }

    public override bool ContainsLocal(Vector2 local) =>
        UiRect.FromCenter(Center, Size).Contains(local);

    public override void ResizeToWidget()
    {
        // Without a widget the area stays as it was. A rectangle spanning 0 to 200 by 0 to 50
        // gives centre (100, 25).
        if (GameObject.GetComponent<UiWidget>() is not { } widget) return;
        var r = widget.LocalRect;
        Center = r.Center;
        Size = r.Size;
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        ReadColliderFields(f);
        Size = f.Vector2("size", Size);
    }
}
