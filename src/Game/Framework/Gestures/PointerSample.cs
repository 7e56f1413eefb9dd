namespace Game.Framework.Gestures;

/// <summary>The primary pointer in one frame: went down, went up, is held, and where (screen pixels, y up).</summary>
public readonly record struct PointerSample(bool Down, bool Up, bool Held, Vector2 Position);
