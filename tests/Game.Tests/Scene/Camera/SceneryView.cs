using System.Numerics;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Game.Framework;

namespace Game.Tests.Scene.Camera;

/// <summary>Whether a camera sees a character standing among drawn scenery: none of it around the camera or between.</summary>
public static class SceneryView
{
    /// <summary>Drawn colliders of every layer but the characters'.</summary>
    private const int Scenery = ~(1 << KaLayers.Entity);
    private const float NearPlaneReach = 0.25f;

    /// <summary>Null when the camera sees the legs and the head; else what is in the way.</summary>
    public static string? Fault(Vector3 camera, Vector3 feet)
    {
        foreach (var touched in Physics.OverlapSphere(camera, NearPlaneReach, Scenery))
            if (Drawn(touched)) return $"the camera at {camera} stands in {touched.GameObject.Name}";
        foreach (float height in new[] { 0.5f, 1.7f })
        {
            var part = feet + new Vector3(0f, height, 0f);
            var way = part - camera;
            foreach (var hit in Physics.RaycastAll(new Ray(camera, Vector3.Normalize(way)), way.Length(), Scenery))
                if (Drawn(hit.Collider)) return $"{hit.GameObject.Name} hides the point {height} m above the feet from the camera at {camera}";
        }
        return null;
    }

    // Half the width of a character's shoulders: nearer than this to a wall, the wall's top covers him from above.
    private const float BodyHalfWidth = 0.4f;

    /// <summary>Null when no drawn wall stands within a body's half width of a character on those feet; else the wall whose top covers him.</summary>
    public static string? UnderAWall(Vector3 feet)
    {
        foreach (var wall in Physics.OverlapSphere(feet + new Vector3(0f, 1f, 0f), BodyHalfWidth, 1 << KaLayers.IgnoreRaycast))
            if (Drawn(wall)) return $"{wall.GameObject.Name}'s top covers a character at {feet}";
        return null;
    }

    private static bool Drawn(Collider collider) => collider.GameObject.GetComponent<MeshRenderer>() is { Enabled: true };
}
