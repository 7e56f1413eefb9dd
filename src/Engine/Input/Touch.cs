using System.Numerics;

namespace Engine.Input;

/// <summary>A finger this frame: id, phase, screen position in pixels (origin bottom left) and movement since last frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition, int TapCount = 1);
