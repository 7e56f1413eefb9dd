namespace Game.Scene.Behaviours;

/// <summary>A moving obstacle: a circle on the ground plane around its transform.</summary>
public sealed class KaDynamicObstacle(Transform? trans, float radius)
{
    public Transform? Trans { get; } = trans;
    public float Radius { get; } = radius;
}
