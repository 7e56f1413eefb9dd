using System.Numerics;

namespace Engine.Cutscene;

/// <summary>A control point of a camera path, in the path object's local space: position, rotation (Euler degrees) and field of view.</summary>
public readonly record struct CameraPathPoint(Vector3 Position, Vector3 Euler, float FieldOfView = 60f);
