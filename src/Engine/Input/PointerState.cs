using System.Numerics;

namespace Engine.Input;

/// <summary>A finger as a source reports it: down or not at a position; cancelled ends it without a release.</summary>
public struct PointerState
{
    public int FingerId;
    public bool Down;
    public bool Cancelled;
    public Vector2 Position;
}
