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
    // Scratch of the next sort: which draws were placed from last order.
    internal int[] Placed = new int[256];
    internal int Sorts;
    // Each last index's draw in the collection under way (-1: not drawn again), noted as each renderer is
    // collected, so the sort need not visit the renderers again to learn it.
    private int[] _nowIndexOf = new int[256];
    private bool _noting;

    /// <summary>Starts a new collection for this camera.</summary>
    public void BeginPass()
    {
        Pass++;
        if (_nowIndexOf.Length < Count) _nowIndexOf = new int[Math.Max(Count, _nowIndexOf.Length * 2)];
        _nowIndexOf.AsSpan(0, Count).Fill(-1);
        _noting = true;
    }

    /// <summary>A renderer's place after its draws were collected at <paramref name="start"/>, noting where those of them drawn last pass go.</summary>
    internal DrawPlace Collected(DrawPlace place, int start, int count)
    {
        var next = place.Next(this, start, count);
        if (!_noting) return next;
        int shared = Math.Min(count, next.LastCount);
        for (int k = 0; k < shared; k++)
            if ((uint)(next.LastStart + k) < (uint)Count) _nowIndexOf[next.LastStart + k] = start + k;
        return next;
    }

    /// <summary>The collection's indices stop holding: draws were dropped from it, or it was sorted.</summary>
    internal void StopNoting() => _noting = false;

    /// <summary>Where each draw of the last pass stands in this collection (-1: not drawn again), or nothing when that is not known.</summary>
    internal ReadOnlySpan<int> NowIndicesOfLast => _noting ? _nowIndexOf.AsSpan(0, Count) : default;
}
