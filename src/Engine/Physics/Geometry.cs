/*
 * Answers ray and overlap queries on world shapes with stateless functions. Raycast picks a test
 * by shape kind, and Overlaps by the pair of kinds; ground shapes pass the question on to their
 * collider. Capsules are treated as segments with a radius, so their overlaps reduce to squared
 * distances, while two boxes are compared by looking for a separating axis. Ray directions must
 * have unit length: the capsule and sphere formulas rely on it, and distances are measured in
 * multiples of the direction.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Ray and overlap tests between the world shapes.</summary>
internal static class Geometry
{
    // ---- rays ----

    /// <summary>Nearest entry of a ray into a shape within <paramref name="maxDistance"/>; rays starting inside do not hit.</summary>
    public static bool Raycast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Box: return RayBox(shape, origin, direction, maxDistance, out distance, out normal);
            case ShapeKind.Capsule: return RayCapsule(shape.P0, shape.P1, shape.Radius, origin, direction, maxDistance, out distance, out normal);
            // Every kind but box and capsule lands here and needs its Ground set.
            default: return shape.Ground!.Raycast(origin, direction, maxDistance, out distance, out normal);
        }
    }

    private static bool RayBox(in WorldShape box, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var inverse = Quaternion.Inverse(box.Rotation);
        // In the box's own frame its faces are axis-aligned. Rotation keeps lengths, so distances
        // found here hold in world space.
        var o = Vector3.Transform(origin - box.Center, inverse);
        var d = Vector3.Transform(direction, inverse);
        var e = box.HalfExtents;
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int axis = -1;
        float sign = 0f;
        for (int i = 0; i < 3; i++)
        {
            float oi = Component(o, i), di = Component(d, i), ei = Component(e, i);
            // A ray parallel to this pair of faces either misses outright or is not limited by
            // them; dividing would blow up.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -ei || oi > ei) return false;
                continue;
            }
            float t1 = (-ei - oi) / di, t2 = (ei - oi) / di;
            // Moving towards plus, the ray enters by the low face, whose normal is negative; a
            // swap means it enters by the high one.
            float s = -1f;
            if (t1 > t2) { (t1, t2) = (t2, t1); s = 1f; }
            if (t1 > tMin) { tMin = t1; axis = i; sign = s; }
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) return false;
        }
        // A negative tMin means the ray starts inside or past the box. For half extents 1, a ray
        // from (-3, 0, 0) along +X gets tMin 2, tMax 4 and normal (-1, 0, 0).
        if (axis < 0 || tMin < 0f || tMin > maxDistance) return false;
        distance = tMin;
        var localNormal = axis switch { 0 => new Vector3(sign, 0, 0), 1 => new Vector3(0, sign, 0), _ => new Vector3(0, 0, sign) };
        normal = Vector3.Transform(localNormal, box.Rotation);
        return true;
    }

    private static bool RayCapsule(Vector3 pa, Vector3 pb, float radius, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var ba = pb - pa;
        float baba = Vector3.Dot(ba, ba);
        float t;
        // Ends that coincide leave no axis to divide by, so the capsule is tested as a sphere.
        if (baba < 1e-10f)
        {
            if (!RaySphere(pa, radius, origin, direction, out t)) return false;
        }
        else
        {
            var oa = origin - pa;
            float bard = Vector3.Dot(ba, direction), baoa = Vector3.Dot(ba, oa), rdoa = Vector3.Dot(direction, oa), oaoa = Vector3.Dot(oa, oa);
            // Quadratic for the infinite cylinder around the axis, scaled by baba to avoid a
            // division. A ray that misses this cylinder also misses the caps within it.
            float a = baba - bard * bard;
            float b = baba * rdoa - baoa * bard;
            float c = baba * oaoa - baoa * baoa - radius * radius * baba;
            float h = b * b - a * c;
            if (h < 0f) return false;
            // Used when the ray runs along the axis: the end it reaches first.
            var cap = bard > 0f ? pa : pb;
            bool body = false;
            t = 0f;
            if (a > 1e-10f)
            {
                t = (-b - MathF.Sqrt(h)) / a;
                // Position of the hit along the axis times the axis length, so the body spans 0 to
                // baba. On an axis of length 2, a hit halfway gives 2 out of 4; outside that span
                // the nearer cap decides.
                float y = baoa + t * bard;
                body = y > 0f && y < baba;
                cap = y <= 0f ? pa : pb;
            }
            if (!body && !RaySphere(cap, radius, origin, direction, out t)) return false;
        }
        if (t < 0f || t > maxDistance) return false;
        distance = t;
        var point = origin + direction * t;
        var n = point - ClosestOnSegment(pa, pb, point);
        // With a radius near zero the hit lies on the axis and gives no outward direction, so the
        // normal faces back along the ray.
        normal = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -direction;
        return true;
    }

    private static bool RaySphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float t)
    {
        var oc = origin - center;
        float b = Vector3.Dot(oc, direction);
        float c = Vector3.Dot(oc, oc) - radius * radius;
        float h = b * b - c;
        t = 0f;
        // A negative c means the origin is inside, which is no hit. Aimed at a centre 5 away with
        // radius 1: b = -5, c = 24, h = 1, so t = 4.
        if (h < 0f || c < 0f) return false;
        t = -b - MathF.Sqrt(h);
        return t >= 0f;
    }

    // ---- overlaps ----

    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        // Two grounds never overlap; otherwise the ground tests the other shape, whichever side it
        // is on.
        if (a.Kind == ShapeKind.Ground) return b.Kind != ShapeKind.Ground && a.Ground!.IsBelowSurface(b);
        if (b.Kind == ShapeKind.Ground) return b.Ground!.IsBelowSurface(a);
        if (a.Kind == ShapeKind.Capsule && b.Kind == ShapeKind.Capsule)
        {
            float r = a.Radius + b.Radius;
            return SegmentSegmentDistanceSquared(a.P0, a.P1, b.P0, b.P1) <= r * r;
        }
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box) return BoxBox(a, b);
        // Only a box with a capsule is left, in either order.
        var box = a.Kind == ShapeKind.Box ? a : b;
        var capsule = a.Kind == ShapeKind.Box ? b : a;
        return SegmentBoxDistanceSquared(capsule.P0, capsule.P1, box) <= capsule.Radius * capsule.Radius;
    }

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        // Avoids dividing by the length of a segment that is a point.
        if (lengthSquared < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Squared distance between two segments (closest points of segments, clamped).</summary>
    public static float SegmentSegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-12f && e <= 1e-12f) return Vector3.DistanceSquared(p1, p2);
        if (a <= 1e-12f) { s = 0f; t = Math.Clamp(f / e, 0f, 1f); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= 1e-12f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // Nearly parallel segments have no single closest pair, so s starts at 0 and t
                // follows from it.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // Once t is clamped, the best s changes and is solved again for that end. From
                // (0,0,0)-(1,0,0) to (3,1,0)-(3,2,0), t = -1 becomes 0, s is 1, and the result is
                // 4 + 1 = 5.
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        return Vector3.DistanceSquared(p1 + d1 * s, p2 + d2 * t);
    }

    /// <summary>Squared distance from a segment to an oriented box (0 when they touch).</summary>
    public static float SegmentBoxDistanceSquared(Vector3 p0, Vector3 p1, in WorldShape box)
    {
        var inverse = Quaternion.Inverse(box.Rotation);
        var a = Vector3.Transform(p0 - box.Center, inverse);
        var b = Vector3.Transform(p1 - box.Center, inverse);
        var e = box.HalfExtents;
        // The distance to a convex set is convex along the segment, so a ternary search finds its minimum.
        float lo = 0f, hi = 1f;
        // Each round keeps two thirds of the range, so 32 rounds narrow it to about two millionths
        // of the segment.
        for (int i = 0; i < 32; i++)
        {
            float m1 = lo + (hi - lo) / 3f, m2 = hi - (hi - lo) / 3f;
            if (PointBoxDistanceSquared(Vector3.Lerp(a, b, m1), e) <= PointBoxDistanceSquared(Vector3.Lerp(a, b, m2), e)) hi = m2;
            else lo = m1;
        }
        return PointBoxDistanceSquared(Vector3.Lerp(a, b, (lo + hi) * 0.5f), e);
    }

    private static float PointBoxDistanceSquared(Vector3 local, Vector3 halfExtents)
    {
        // Only the overshoot past each face counts, so inside gives 0: half extents 1 and point
        // (3, 2, 0) give 4 + 1 = 5.
        var outside = Vector3.Max(Vector3.Abs(local) - halfExtents, Vector3.Zero);
        return outside.LengthSquared();
    }

    private static bool BoxBox(in WorldShape a, in WorldShape b)
    {
        Span<Vector3> axesA = [Vector3.Transform(Vector3.UnitX, a.Rotation), Vector3.Transform(Vector3.UnitY, a.Rotation), Vector3.Transform(Vector3.UnitZ, a.Rotation)];
        Span<Vector3> axesB = [Vector3.Transform(Vector3.UnitX, b.Rotation), Vector3.Transform(Vector3.UnitY, b.Rotation), Vector3.Transform(Vector3.UnitZ, b.Rotation)];
        var offset = b.Center - a.Center;
        // The face normals of both boxes come first; one separating axis is enough to rule out
        // contact.
        for (int i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], offset, a, axesA, b, axesB)) return false;
            if (Separated(axesB[i], offset, a, axesA, b, axesB)) return false;
        }
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                // Parallel edges give no usable cross product, and the face normals already cover
                // that case.
                if (axis.LengthSquared() < 1e-10f) continue;
                if (Separated(Vector3.Normalize(axis), offset, a, axesA, b, axesB)) return false;
            }
        return true;
    }

    /// <summary>
    /// Compares the centre distance along a unit axis with the sum of both projected half widths.
    /// Touching is not separated: unrotated boxes of half extent 1 overlap at distance 2 but not at
    /// 2.5.
    /// </summary>
    private static bool Separated(Vector3 axis, Vector3 offset, in WorldShape a, ReadOnlySpan<Vector3> axesA, in WorldShape b, ReadOnlySpan<Vector3> axesB)
    {
        float ra = a.HalfExtents.X * MathF.Abs(Vector3.Dot(axesA[0], axis)) + a.HalfExtents.Y * MathF.Abs(Vector3.Dot(axesA[1], axis)) + a.HalfExtents.Z * MathF.Abs(Vector3.Dot(axesA[2], axis));
        float rb = b.HalfExtents.X * MathF.Abs(Vector3.Dot(axesB[0], axis)) + b.HalfExtents.Y * MathF.Abs(Vector3.Dot(axesB[1], axis)) + b.HalfExtents.Z * MathF.Abs(Vector3.Dot(axesB[2], axis));
        return MathF.Abs(Vector3.Dot(offset, axis)) > ra + rb;
    }

    private static float Component(Vector3 v, int i) => i switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
