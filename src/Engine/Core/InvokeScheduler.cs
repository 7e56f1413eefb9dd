/*
 * Keeps calls to be made on scripts by method name once the world's scaled clock reaches their due
 * time. Add queues an entry, Cancel and IsPending match entries by target and method, and Run
 * makes the calls that are due. Run works over a copy of the list, so a called method may add or
 * cancel entries; those it adds wait for the next Run.
 */
namespace Engine;

/// <summary>Delayed and repeating calls by method name, cancellable, on scaled time.</summary>
public sealed class InvokeScheduler
{
    private sealed class Entry
    {
        public Script Target = null!;
        public string Method = "";
        public float Due;
        public float Rate;
        public bool Cancelled;
    }

    private readonly World _world;
    private readonly List<Entry> _entries = new();
    private Entry[] _pass = new Entry[8];
    // Finished and cancelled entries, reused by the next call so a flash or a delayed call allocates nothing.
    private readonly Stack<Entry> _free = new();
    private readonly Predicate<Entry> _recycleCancelled;
    // While a pass runs, its copy still names the entries, so one cancelled then is left to the collector.
    private bool _running;

    internal InvokeScheduler(World world)
    {
        _world = world;
        _recycleCancelled = RecycleCancelled;
    }

    internal void Add(Script target, string method, float delay, float rate)
    {
        var entry = _free.Count > 0 ? _free.Pop() : new Entry();
        (entry.Target, entry.Method, entry.Due, entry.Rate, entry.Cancelled) = (target, method, _world.Clock.Time + Math.Max(0f, delay), rate, false);
        _entries.Add(entry);
    }

    private bool RecycleCancelled(Entry entry)
    {
        if (!entry.Cancelled) return false;
        // Add would clear the flag on a reused entry, and the running pass could then call it
        // through its copy.
        if (_running) return true;
        entry.Target = null!;
        _free.Push(entry);
        return true;
    }

    internal void Cancel(Script target, string? method)
    {
        foreach (var e in _entries)
            if (e.Target == target && (method is null || e.Method == method)) e.Cancelled = true;
        _entries.RemoveAll(_recycleCancelled);
    }

    internal bool IsPending(Script target, string method) =>
        _entries.Exists(e => !e.Cancelled && e.Target == target && e.Method == method);

    internal void Run()
    {
        int count = _entries.Count;
        if (count == 0) return;
        if (_pass.Length < count) _pass = new Entry[Math.Max(count, _pass.Length * 2)];
        _entries.CopyTo(_pass);
        float now = _world.Clock.Time;
        bool removed = false;
        _running = true;
        try
        {
            RunPass(count, now, ref removed);
        }
        finally
        {
            _running = false;
        }
        // Comes after _running is cleared, so finished entries reach the free stack instead of
        // being dropped.
        if (removed) _entries.RemoveAll(_recycleCancelled);
    }

    private void RunPass(int count, float now, ref bool removed)
    {
        for (int i = 0; i < count; i++)
        {
            var e = _pass[i];
            _pass[i] = null!;
            if (e.Cancelled || now < e.Due) continue;
            // A target that is disabled but not destroyed still gets its calls.
            if (!e.Target.IsActiveAndEnabled && e.Target.IsDestroyed) { e.Cancelled = true; removed = true; continue; }
            // One call per pass, however late: with Due 1, Rate 0.5 and now 2.2, Due becomes 1.5
            // and the next pass calls again. A one-shot is marked before its call, so it no longer
            // counts as pending inside it.
            if (e.Rate > 0f) e.Due += e.Rate;
            else { e.Cancelled = true; removed = true; }
            e.Target.CallByName(e.Method);
        }
    }
}
