namespace Engine;

/// <summary>Delayed and repeating calls by method name, cancellable, on scaled time.</summary>
public sealed class InvokeScheduler
{
    private sealed class Entry
    {
        public required Script Target;
        public required string Method;
        public float Due;
        public float Rate;
        public bool Cancelled;
    }

    private readonly World _world;
    private readonly List<Entry> _entries = new();
    private Entry[] _pass = new Entry[8];

    internal InvokeScheduler(World world) => _world = world;

    internal void Add(Script target, string method, float delay, float rate) =>
        _entries.Add(new Entry { Target = target, Method = method, Due = _world.Clock.Time + Math.Max(0f, delay), Rate = rate });

    internal void Cancel(Script target, string? method)
    {
        foreach (var e in _entries)
            if (e.Target == target && (method is null || e.Method == method)) e.Cancelled = true;
        _entries.RemoveAll(e => e.Cancelled);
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
        for (int i = 0; i < count; i++)
        {
            var e = _pass[i];
            _pass[i] = null!;
            if (e.Cancelled || now < e.Due) continue;
            if (!e.Target.IsActiveAndEnabled && e.Target.IsDestroyed) { e.Cancelled = true; removed = true; continue; }
            if (e.Rate > 0f) e.Due += e.Rate;
            else { e.Cancelled = true; removed = true; }
            e.Target.CallByName(e.Method);
        }
        if (removed) _entries.RemoveAll(e => e.Cancelled);
    }
}
