namespace Engine.Rendering;

/// <summary>
/// The order one camera's draws were sorted into last frame, as indices of collection. The same renderers at nearly
/// the same depths come out nearly sorted when keyed in that order, so the next sort is mostly a pass over them.
/// </summary>
internal sealed class DrawOrder
{
    public int[] Indices = new int[256];
    public int Count;
}
