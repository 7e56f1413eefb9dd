namespace Engine.Ui;

/// <summary>
/// Handlers of a widget event. Runs over a snapshot, so a handler may add or remove handlers (itself included)
/// without another one missing its call; one-shot handlers are dropped after they fire.
/// </summary>
public sealed class UiCallbackList
{
    private readonly List<(Action Action, bool OneShot)> _items = [];

    public int Count => _items.Count;

    public void Add(Action action, bool oneShot = false)
    {
        if (!Contains(action)) _items.Add((action, oneShot));
    }

    public bool Remove(Action action)
    {
        for (int i = 0; i < _items.Count; i++)
            if (_items[i].Action == action)
            {
                _items.RemoveAt(i);
                return true;
            }
        return false;
    }

    public bool Contains(Action action)
    {
        foreach (var item in _items)
            if (item.Action == action) return true;
        return false;
    }

    public void Clear() => _items.Clear();

    /// <summary>Replaces the handlers with the handlers of <paramref name="other"/>.</summary>
    public void CopyFrom(UiCallbackList other)
    {
        _items.Clear();
        _items.AddRange(other._items);
    }

    public UiCallbackList Clone()
    {
        var copy = new UiCallbackList();
        copy.CopyFrom(this);
        return copy;
    }

    public Action[] ToArray()
    {
        var array = new Action[_items.Count];
        for (int i = 0; i < array.Length; i++) array[i] = _items[i].Action;
        return array;
    }

    /// <summary>Runs the handlers with <paramref name="current"/> naming the sender meanwhile (handlers read it as "the one that fired").</summary>
    public void InvokeAs<T>(T sender, ref T? current) where T : class
    {
        var previous = current;
        current = sender;
        try { Invoke(); }
        finally { current = previous; }
    }

    public void Invoke()
    {
        int count = _items.Count;
        if (count == 0) return;
        // A bar or slider fires its change handlers every frame it moves: the snapshot is a pooled copy.
        var snapshot = System.Buffers.ArrayPool<(Action Action, bool OneShot)>.Shared.Rent(count);
        _items.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < count; i++)
            {
                var (action, oneShot) = snapshot[i];
                if (oneShot) Remove(action);
                try { action(); }
                catch (Exception ex) { EngineLog.Exception("UI callback", ex); }
            }
        }
        finally { System.Buffers.ArrayPool<(Action Action, bool OneShot)>.Shared.Return(snapshot, clearArray: true); }
    }
}
