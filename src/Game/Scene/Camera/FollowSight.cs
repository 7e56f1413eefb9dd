using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Scene.Camera;

/// <summary>
/// Where a follow camera can stand and still see what it follows: in front of the drawn scenery (walls, the ground)
/// that stands between, and higher up, over it, when in front of it would be too near. The unseen air walls do not
/// count: a camera inside one sees as well as outside.
/// </summary>
public sealed class FollowSight
{
    private static readonly Vector3 Back = new(0f, 0f, -1f);
    /// <summary>The room the camera keeps around itself, about the reach of its near plane.</summary>
    private const float Clearance = 0.3f;
    private const float ClimbStep = 5f;
    /// <summary>Short of straight down, which would leave the camera no forward on the ground to steer by.</summary>
    private const float SteepestPitch = 88f;
    /// <summary>The height above the feet that the camera keeps in sight, so a low wall never hides all but the head.</summary>
    private const float LegsHeight = 0.5f;
    private const int SceneryMask = (1 << KaLayers.IgnoreRaycast) | (1 << KaLayers.TerrainLand);
    private readonly RaycastHit[] _hits = new RaycastHit[8];
    private readonly List<Collider> _touching = new(8);

    /// <summary>
    /// The camera's pose looking at <paramref name="look"/> from <paramref name="distance"/> away at the orbit's angles,
    /// or as near as the scenery lets it. When that is nearer than <paramref name="nearest"/> or hides the followed
    /// character's legs, the least steeper pitch that does neither, or else the one that gets it farthest.
    /// </summary>
    /// <param name="feet">the followed character's feet, in the open, or none when it follows no character; the sight
    /// starts above them when the look point itself stands in the scenery (a hero's lead point beyond the wall he faces)</param>
    public (Vector3 Position, Quaternion Rotation) Place(Vector3 look, Vector3? feet, float yaw, float pitch, float distance, float nearest)
    {
        var from = feet is { } f && Touches(look) ? new Vector3(f.X, look.Y, f.Z) : look;
        var legs = feet is { } g ? g + new Vector3(0f, LegsHeight, 0f) : from;
        float enough = MathF.Min(distance, nearest);
        (Vector3 Position, Quaternion Rotation, float Length, bool SeesLegs) best = default;
        for (float steeper = pitch; ; steeper = MathF.Min(steeper + ClimbStep, SteepestPitch))
        {
            var rotation = EulerMath.FromEuler(steeper, yaw, 0f);
            var back = Vector3.Transform(Back, rotation);
            float length = ClearLength(from, back, distance);
            var position = from + back * length;
            bool seesLegs = LineClear(legs, position);
            if (steeper == pitch || (seesLegs && !best.SeesLegs) || (seesLegs == best.SeesLegs && length > best.Length))
                best = (position, rotation, length, seesLegs);
            if ((seesLegs && length >= enough) || steeper >= SteepestPitch) break;
        }
        return (best.Position, best.Rotation);
    }

    // Up to the first drawn scenery along the way, then in from a wall the way only grazes until nothing is in reach.
    private float ClearLength(Vector3 from, Vector3 direction, float distance)
    {
        float length = distance;
        int count = Physics.RaycastNonAlloc(new Ray(from, direction), _hits, distance + Clearance, SceneryMask);
        for (int i = 0; i < count; i++)
        {
            if (!Drawn(_hits[i].Collider)) continue;
            length = MathF.Max(MathF.Min(length, _hits[i].Distance - Clearance), 0f);
            break;
        }
        Array.Clear(_hits);
        while (length > 0f && Touches(from + direction * length)) length = MathF.Max(length - Clearance, 0f);
        return length;
    }

    private bool LineClear(Vector3 from, Vector3 to)
    {
        var way = to - from;
        float length = way.Length();
        if (length < 1e-4f) return true;
        int count = Physics.RaycastNonAlloc(new Ray(from, way / length), _hits, length, SceneryMask);
        bool clear = true;
        for (int i = 0; i < count; i++) clear &= !Drawn(_hits[i].Collider);
        Array.Clear(_hits);
        return clear;
    }

    private bool Touches(Vector3 point)
    {
        Physics.OverlapSphereNonAlloc(point, Clearance, _touching, SceneryMask);
        bool touches = false;
        foreach (var collider in _touching) touches |= Drawn(collider);
        _touching.Clear();
        return touches;
    }

    private static bool Drawn(Collider collider) => collider.GameObject.GetComponent<MeshRenderer>() is { Enabled: true };
}
