/*
 * Forwards static queries and layer-pair settings to the PhysicsSystem of World.Current, which is
 * looked up on each call and added if the world has none. Settings therefore belong to one world
 * and do not follow to the next. Ray casts leave out the IgnoreRaycast layer by default, while
 * overlap tests take every layer. Methods returning arrays allocate on each call; the NonAlloc
 * ones fill the caller's storage.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Physics;

/// <summary>Ray casts and overlap tests on the current world's colliders.</summary>
public static class Physics
{
    /// <summary>Every layer but IgnoreRaycast (2), as ray casts use unless told otherwise.</summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);
    /// <summary>
    /// All 32 bits are set, so the test against 1 &lt;&lt; layer passes for layers 0 to 31.
    /// </summary>
    public const int AllLayers = -1;

    private static PhysicsSystem Active => PhysicsSystem.Require(World.Current);

    public static bool QueriesHitTriggers { get => Active.QueriesHitTriggers; set => Active.QueriesHitTriggers = value; }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Active.Raycast(origin, direction, out _, maxDistance, layerMask);

    /// <summary>
    /// The direction may have any length, as the system normalizes it. A near-zero direction or a
    /// maxDistance not above zero returns false with a default hit.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Active.Raycast(origin, direction, out hit, maxDistance, layerMask);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Active.Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask);

    /// <summary>All hits along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        var hits = new List<RaycastHit>();
        Active.RaycastAll(ray.Origin, ray.Direction, maxDistance, layerMask, hits);
        return hits.ToArray();
    }

    /// <summary>
    /// Entries past the returned count keep their old values. With 5 hits and room for 3, the
    /// nearest 3 are written and 3 is returned.
    /// </summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Active.RaycastNonAlloc(ray.Origin, ray.Direction, results, maxDistance, layerMask);

    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers) =>
        Overlap(WorldShape.Sphere(center, radius), layerMask);

    /// <summary>
    /// The list is cleared first, so earlier contents are lost even when nothing overlaps.
    /// </summary>
    public static int OverlapSphereNonAlloc(Vector3 center, float radius, List<Collider> results, int layerMask = AllLayers) =>
        Active.Overlap(WorldShape.Sphere(center, radius), layerMask, results);

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = AllLayers) =>
        Overlap(WorldShape.Box(center, rotation, halfExtents), layerMask);

    public static Collider[] OverlapCapsule(Vector3 point0, Vector3 point1, float radius, int layerMask = AllLayers) =>
        Overlap(WorldShape.Capsule(point0, point1, radius), layerMask);

    public static bool CheckSphere(Vector3 center, float radius, int layerMask = AllLayers) => OverlapSphere(center, radius, layerMask).Length > 0;

    /// <summary>
    /// Sets the pair in both directions. It affects trigger contacts only, not queries; a layer
    /// outside 0-31 is logged and changes nothing.
    /// </summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => Active.IgnoreLayerCollision(layer1, layer2, ignore);
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => Active.GetIgnoreLayerCollision(layer1, layer2);

    private static Collider[] Overlap(in WorldShape shape, int layerMask)
    {
        var found = new List<Collider>();
        Active.Overlap(shape, layerMask, found);
        return found.ToArray();
    }
}
