namespace Game.Framework;

/// <summary>
/// The bound of a list that server messages grow. A message that would take the list past it is refused whole, so
/// the list keeps what it had, and the first such message is logged.
/// </summary>
public sealed class KaListBound(string list, Func<int> bound)
{
    private bool _logged;

    public KaListBound(string list, int bound) : this(list, () => bound) { }

    public int Bound => bound();

    /// <summary>Whether <paramref name="added"/> more entries fit beside the <paramref name="held"/> ones.</summary>
    public bool Admits(int held, int added, string message)
    {
        int most = Bound;
        if ((long)held + added <= most) return true;
        if (!_logged)
            KaDebug.LogError("{0}: {1} would hold {2} entries, past its bound of {3}; the message is refused.", message, list, (long)held + added, most);
        _logged = true;
        return false;
    }

    /// <summary><see cref="Admits"/> for the records not held yet (by <paramref name="isHeld"/>).</summary>
    public bool AdmitsNew<T>(int held, IEnumerable<T> records, Func<T, bool> isHeld, string message)
    {
        int added = 0;
        foreach (var record in records)
            if (!isHeld(record)) added++;
        return Admits(held, added, message);
    }
}
