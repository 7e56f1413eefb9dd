using System.Numerics;
using Engine.Physics;
using Game.Framework;

namespace Game.Scene.Behaviours;

/// <summary>Straight-down probes against the terrain layers.</summary>
public static class KaRaycastMove
{
    private static readonly int TerrainMask = (1 << KaLayers.TerrainLand) | (1 << KaLayers.TerrainWater);

    /// <summary>The terrain point below the origin within the distance; the origin itself when there is none.</summary>
    public static (bool IsHit, Vector3 Point) RaycastTerrain(Vector3 origin, float distance) =>
        Physics.Raycast(origin, -Vector3.UnitY, out var hit, distance, TerrainMask) ? (true, hit.Point) : (false, origin);
}
