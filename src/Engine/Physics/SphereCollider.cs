using Engine.Scenes;

namespace Engine.Physics;

/// <summary>A sphere around <see cref="Collider.Center"/>, its radius scaled by the largest axis of the object's scale.</summary>
[SceneComponent("SphereCollider")]
public sealed class SphereCollider : Collider, ISceneComponent
{
    public float Radius { get; set; } = 0.5f;

    internal override WorldShape WorldShape =>
        WorldShape.Sphere(Transform.TransformPoint(Center), Radius * MaxAbs(Transform.LossyScale));

    public void ReadFields(ComponentFields fields)
    {
        ReadCommon(fields);
        Radius = fields.Float("radius", Radius);
    }
}
