using System.Numerics;

namespace Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> around the offset.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    private protected override bool ContainsLocal(Vector2 local) => local.LengthSquared() <= Radius * Radius;
}
