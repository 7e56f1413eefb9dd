using System.Numerics;

namespace Engine.Rendering;

/// <summary>The camera's position, axes and velocity (world units a second), for building camera-facing quads.</summary>
public readonly record struct ViewBasis(Vector3 Position, Vector3 Forward, Vector3 Right, Vector3 Up, Vector3 Velocity = default);
