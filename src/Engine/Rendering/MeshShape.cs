namespace Engine.Rendering;

/// <summary>The procedural mesh kinds that models and scenes are built from.</summary>
public enum MeshShape
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
    Cone,
    Plane,
    Quad,
}
