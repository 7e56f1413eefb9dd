namespace Engine;

/// <summary>Finds a node's record of the last pass among its parent's children's records, for passes that keep what did not change.</summary>
internal static class LastWalk
{
    // How many of last pass's siblings a child is looked for among, past the place the previous one was found: an
    // object made or destroyed misses by one, a list reordered at length is walked again rather than searched.
    private const int SiblingLookahead = 16;

    /// <summary>
    /// The index of <paramref name="child"/>'s record between <paramref name="next"/> and <paramref name="end"/>
    /// (moving <paramref name="next"/> past it), or -1.
    /// </summary>
    public static int FindChild<T>(ReadOnlySpan<T> last, Transform child, ref int next, int end) where T : struct, IWalkRecord
    {
        for (int j = next, looked = 0; j < end && looked < SiblingLookahead; j += last[j].Size, looked++)
            if (last[j].Node == child)
            {
                next = j + last[j].Size;
                return j;
            }
        return -1;
    }
}
