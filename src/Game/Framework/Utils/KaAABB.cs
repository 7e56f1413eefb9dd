using System.Numerics;
using Engine;

namespace Game.Framework.Utils;

/// <summary>An axis-aligned box that follows an object of the scene.</summary>
public sealed class KaAABB
{
    private Transform _owner;
    private readonly Vector3 _center;
    private readonly Vector3 _size;

    public KaAABB(Transform owner, Vector3 center, Vector3 size)
    {
        _owner = owner;
        _center = center;
        _size = size;
        Range = 2f * MathF.Max(MathF.Max(size.X, size.Y), MathF.Max(size.Z, 0f));
    }

    /// <summary>The box follows another object from now on, as a reused owner's box does its new carrier.</summary>
    public void SetOwner(Transform owner) => _owner = owner;

    /// <summary>Coarse reach: owners test exactly only when their distance is below the sum of the ranges.</summary>
    public float Range { get; set; }

    public Vector3 Size => _size;

    private bool HasOwner => _owner.IsAlive() && _owner.GameObject.IsAlive();
    public Vector3 Center => _owner.Position + _center;
    public Vector3 Min => Center - _size * 0.5f;
    public Vector3 Max => Center + _size * 0.5f;

    /// <summary>Overlap on all three axes, touching faces included; a box whose owner is gone overlaps nothing.</summary>
    public static bool TestAABB(KaAABB box1, KaAABB box2)
    {
        if (!box1.HasOwner || !box2.HasOwner) return false;
        Vector3 min1 = box1.Min, max1 = box1.Max, min2 = box2.Min, max2 = box2.Max;
        return min1.Z <= max2.Z && max1.Y >= min2.Y && max1.X >= min2.X &&
               min1.X <= max2.X && min1.Y <= max2.Y && max1.Z >= min2.Z;
    }
}
