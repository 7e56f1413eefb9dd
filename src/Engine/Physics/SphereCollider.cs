using Engine.Scenes;

namespace Engine.Physics;

/// <summary>A sphere around <see cref="Collider.Center"/>, its radius scaled by the largest axis of the object's scale.</summary>
[SceneComponent("SphereCollider")]
public sealed class SphereCollider : Collider, ISceneComponent
{
    public float Radius { get => _radius; set { _radius = value; ShapeChanged(); } }
    private float _radius = 0.5f;

    private protected override WorldShape WorkOutShape() =>
        WorldShape.Sphere(Transform.TransformPoint(Center), Radius * MaxAbs(Transform.LossyScale));

    public void ReadFields(ComponentFields fields)
    {
        ReadCommon(fields);
        Radius = fields.Float("radius", Radius);
    }
}
