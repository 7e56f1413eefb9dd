using Engine.Physics;

namespace Game.Scene.Behaviours;

/// <summary>Moving an object over the level with physics rays: walls and circular obstacles slide the step, the walkable ground carries it.</summary>
public static class KaRaycastMove
{
    private static readonly Vector3 CommonHeightOffset = new(0f, 0.2f, 0f);
    // A step slides along walls and circular obstacles, then drops onto the ground; a step that finds none is not taken.
    private const float CommonHitDistance = 0.08f;
    private const float WallRadius = 0.2f;
    private const float MinDownLength = 0.2f;
    // Slopes up to 60 degrees are followed.
    private const float SlopeHeightFactor = 1.732f;
    private const int GroundMask = 1 << KaLayers.TerrainLand;
    // The level's air walls are box colliders on the layer kept out of unmasked rays.
    private const int WallMask = 1 << KaLayers.IgnoreRaycast;

    /// <summary>The walkable ground below the origin within the distance; the origin itself when there is none.</summary>
    public static (bool IsHit, Vector3 Point) RaycastTerrain(Vector3 origin, float distance) =>
        Physics.Raycast(origin, -Vector3.UnitY, out var hit, distance, GroundMask) ? (true, hit.Point) : (false, origin);

    /// <summary>Moves by the movement and puts the transform on the ground below; with no ground it stays.</summary>
    public static void RaycastDownMove(Transform trans, Vector3 movement, int groundMask = GroundMask)
    {
        float length = MathF.Max(movement.Length(), MinDownLength);
        var origin = trans.Position + movement + Vector3.UnitY * length;
        if (Physics.Raycast(origin, -Vector3.UnitY, out var hit, 2f * length, groundMask)) trans.Position = hit.Point;
    }

    /// <summary>Slides the movement along walls and out of the obstacles, then drops it onto the ground; with no ground it stays.</summary>
    public static void RaycastFADMove(Transform trans, Vector3 movement, IReadOnlyList<KaDynamicObstacle>? obstacles, float radius) =>
        RaycastFADMove(trans, movement, radius, obstacles, CommonHeightOffset, CommonHitDistance, GroundMask, WallMask);

    public static void RaycastFADMove(Transform trans, Vector3 movement, float radius, IReadOnlyList<KaDynamicObstacle>? obstacles,
        Vector3 heightOffset, float hitDistance, int groundMask, int wallMask)
    {
        var position = trans.Position;
        if (WallStep(trans, movement, radius, obstacles, heightOffset, hitDistance, wallMask, out var target))
            movement = target - heightOffset - position;
        if (TerrainStep(position, movement, groundMask, out var ground)) trans.Position = ground;
    }

    /// <summary>The wall and obstacle check alone: true with the corrected foot-level target when something changed the step.</summary>
    public static bool RaycastWallMove(Transform trans, Vector3 movement, IReadOnlyList<KaDynamicObstacle>? obstacles, out Vector3 targetPos)
    {
        if (!WallStep(trans, movement, WallRadius, obstacles, CommonHeightOffset, CommonHitDistance, WallMask, out targetPos)) return false;
        targetPos -= CommonHeightOffset;
        return true;
    }

    private static bool WallStep(Transform trans, Vector3 movement, float radius, IReadOnlyList<KaDynamicObstacle>? obstacles,
        Vector3 heightOffset, float hitDistance, int wallMask, out Vector3 target)
    {
        target = Vector3.Zero;
        float length = movement.Length();
        if (length <= 0f) return false;
        var position = trans.Position;
        var origin = position + heightOffset;
        var dir = movement / length;
        if (Physics.Raycast(origin, dir, out var hit, length + hitDistance, wallMask))
        {
            var slide = SafeNormalize(Vector3.Cross(Vector3.Cross(movement, hit.Normal), hit.Normal));
            var backOff = -dir * hitDistance / Vector3.Dot(-dir, hit.Normal);
            if (length > backOff.Length())
            {
                var oldOrigin = origin;
                origin = hit.Point + backOff;
                length = length - (oldOrigin - hit.Point).Length() + backOff.Length();
            }
            movement = slide * Vector3.Dot(dir * length, slide);
        }
        else if (!TryAvoidObstacle(trans, position, dir, length, radius, obstacles, ref movement))
        {
            return false;
        }

        float rest = movement.Length();
        if (rest > 0f && Physics.Raycast(origin, movement / rest, out var second, rest, wallMask))
        {
            var backOff = -movement * hitDistance / Vector3.Dot(-movement, second.Normal);
            target = backOff.LengthSquared() < movement.LengthSquared() ? second.Point + backOff : origin;
        }
        else
        {
            target = origin + movement;
        }
        return true;
    }

    private static bool TryAvoidObstacle(Transform trans, Vector3 position, Vector3 dir, float length, float radius,
        IReadOnlyList<KaDynamicObstacle>? obstacles, ref Vector3 movement)
    {
        if (obstacles is null) return false;
        for (var i = 0; i < obstacles.Count; i++)
        {
            var obstacle = obstacles[i];
            if (obstacle.Trans is not { } other || ReferenceEquals(other, trans)) continue;
            var away = position - other.Position;
            away.Y = 0f;
            float reach = obstacle.Radius + radius;
            if (away.LengthSquared() >= reach * reach) continue;
            var normal = SafeNormalize(away);
            float toward = Vector3.Dot(normal, dir);
            if (toward >= 0f) continue;
            movement -= normal * toward * length;
            return true;
        }
        return false;
    }

    private static bool TerrainStep(Vector3 start, Vector3 movement, int groundMask, out Vector3 ground)
    {
        var end = start + movement;
        float height = movement.LengthSquared() < 1f ? SlopeHeightFactor : movement.Length() * SlopeHeightFactor;
        bool isHit = Physics.Raycast(end + Vector3.UnitY * height, -Vector3.UnitY, out var hit, 2f * height, groundMask);
        ground = isHit ? hit.Point : start;
        return isHit;
    }

    private static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() >= 1e-10f ? Vector3.Normalize(v) : Vector3.Zero;
}
