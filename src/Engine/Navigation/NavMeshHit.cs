using System.Numerics;

namespace Engine.Navigation;

/// <summary>A point on the navigation surface: where a sample or a surface ray ended, its area mask and distance.</summary>
public readonly record struct NavMeshHit(Vector3 Position, float Distance, int Mask, bool Hit)
{
    public Vector3 Normal => Vector3.UnitY;
}
