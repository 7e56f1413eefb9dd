using System.Numerics;

namespace Engine.Cutscene;

/// <summary>A key of an actor's motion: local position and Euler rotation (degrees) at a time.</summary>
public readonly record struct TransformKey(float Time, Vector3 Position, Vector3 Euler);
