/*
 * Adds a navigation surface to a new game object and gives it a single walkable rectangle.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;

namespace Game.Tests.VirtualServer;

/// <summary>A walkable square of the current world's navigation, in half-metre cells.</summary>
public static class TestNavigation
{
    public static NavMeshSurface Square(float x0, float z0, float x1, float z1)
    {
        var surface = new GameObject("Navigation").AddComponent<NavMeshSurface>();
        (surface.CellSize, surface.Width, surface.Depth) = (0.5f, 80, 80);
        // The corners run round the rectangle in order; each Vector2 carries x and z.
        surface.AddRegion(new NavRegion(NavMeshSurface.WalkableArea, [new Vector2(x0, z0), new(x1, z0), new(x1, z1), new(x0, z1)]));
        return surface;
    }
}
