/*
 * Tests a point, which the base class has already made local and relative to the offset, against
 * half of Size on each axis.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> around the offset.</summary>
[SceneComponent("BoxCollider2D")]
public sealed class BoxCollider2D : Collider2D, ISceneComponent
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>
    /// Edges count as inside: Size (2, 1) accepts x from -1 to 1 and y from -0.5 to 0.5.
    /// </summary>
    private protected override bool ContainsLocal(Vector2 local) =>
        MathF.Abs(local.X) <= Size.X * 0.5f && MathF.Abs(local.Y) <= Size.Y * 0.5f;

    public void ReadFields(ComponentFields fields)
    {
        Offset = fields.Vector2("offset", Offset);
        Size = fields.Vector2("size", Size);
    }
}
