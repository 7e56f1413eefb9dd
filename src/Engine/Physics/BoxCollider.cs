using System.Numerics;

namespace Engine.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Collider.Center"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override WorldShape WorldShape
    {
        get
        {
            var t = Transform;
            var scale = t.LossyScale;
            return WorldShape.Box(t.TransformPoint(Center), t.Rotation, Size * scale * 0.5f);
        }
    }
}
