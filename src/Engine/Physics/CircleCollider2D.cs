/*
 * Tests a point, already local and relative to the offset, against the circle.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> around the offset.</summary>
[SceneComponent("CircleCollider2D")]
public sealed class CircleCollider2D : Collider2D, ISceneComponent
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>
    /// Squared lengths avoid a root, and the edge counts as inside: radius 5 accepts (3, 4), since
    /// 25 &lt;= 25.
    /// </summary>
    private protected override bool ContainsLocal(Vector2 local) => local.LengthSquared() <= Radius * Radius;

    public void ReadFields(ComponentFields fields)
    {
        Offset = fields.Vector2("offset", Offset);
        Radius = fields.Float("radius", Radius);
    }
}
