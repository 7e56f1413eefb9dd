namespace Engine.Rendering;

/// <summary>
/// The order one camera's draws were sorted into last pass, as indices of collection, and where each renderer's
/// draws stood in the last two collections. The same renderers at nearly the same depths come out nearly sorted
/// when keyed in last pass's order, so the next sort is mostly a pass over them, even when draws collected before
/// them came or went and moved every index after theirs.
/// </summary>
internal sealed class DrawOrder
{
    public int[] Indices = new int[256];
    public int Count;
    /// <summary>Counts this camera's collections, so a renderer can tell a place noted in the last one from an older one.</summary>
    public int Pass;
    // Scratch of the next sort: each last index's draw now (-1: gone), and which draws were placed from last order.
    internal int[] NowIndexOf = new int[256];
    internal int[] Placed = new int[256];
    internal int Sorts;

    /// <summary>Starts a new collection for this camera.</summary>
    public void BeginPass() => Pass++;
}
