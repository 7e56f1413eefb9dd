namespace Engine.Cutscene;

/// <summary>A span of the cutscene seen from a camera object (by name or path), optionally with a field of view.</summary>
public readonly record struct CameraShot(float Start, float End, string CameraPath, float FieldOfView = 0f);
