using System.Numerics;

namespace Engine.Physics;

/// <summary>Point tests on the current world's 2D colliders.</summary>
public static class Physics2D
{
    /// <summary>The 2D colliders on the mask that contain the point, written into <paramref name="into"/> (cleared first).</summary>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> into, int layerMask = Physics.AllLayers)
    {
        into.Clear();
        var colliders = PhysicsSystem.Require(World.Current).Colliders2D;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsActiveAndEnabled && (layerMask & (1 << c.GameObject.Layer)) != 0 && c.OverlapPoint(point)) into.Add(c);
        }
        return into.Count;
    }

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = Physics.AllLayers)
    {
        var colliders = PhysicsSystem.Require(World.Current).Colliders2D;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsActiveAndEnabled && (layerMask & (1 << c.GameObject.Layer)) != 0 && c.OverlapPoint(point)) return c;
        }
        return null;
    }
}
