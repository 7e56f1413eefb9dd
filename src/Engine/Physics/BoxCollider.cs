using System.Numerics;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Collider.Center"/>, turned and scaled with its object.</summary>
[SceneComponent("BoxCollider")]
public sealed class BoxCollider : Collider, ISceneComponent
{
    public Vector3 Size { get => _size; set { _size = value; ShapeChanged(); } }
    private Vector3 _size = Vector3.One;

    private protected override WorldShape WorkOutShape()
    {
        var t = Transform;
        var scale = t.LossyScale;
        return WorldShape.Box(t.TransformPoint(Center), t.Rotation, Size * scale * 0.5f);
    }

    public void ReadFields(ComponentFields fields)
    {
        ReadCommon(fields);
        Size = fields.Vector3("size", Size);
    }
}
