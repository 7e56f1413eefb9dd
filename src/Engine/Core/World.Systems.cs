namespace Engine;

public sealed partial class World
{
    // Each type asked for gets one slot, so a look-up (many a frame: every UiSystem.Of) is an array read. A slot holds
    // the system found, NoSystem when there is none, or null until first asked; adding or removing a system starts
    // the slots afresh. Readers on other threads see either a whole old array or a whole new one.
    private static readonly object NoSystem = new();
    private static int _typeSlots;

    private readonly List<IEngineSystem> _systems = new();
    private object?[] _systemsByType = [];

    public IReadOnlyList<IEngineSystem> Systems => _systems;

    public T AddSystem<T>(T system) where T : IEngineSystem
    {
        _systems.Add(system);
        _systems.Sort((a, b) => a.Order.CompareTo(b.Order));
        _systemsByType = [];
        return system;
    }

    /// <summary>The first system (by order) that is a <typeparamref name="T"/>, or null.</summary>
    public T? GetSystem<T>() where T : class
    {
        var slots = _systemsByType;
        var slot = TypeSlot<T>.Index;
        var found = slot < slots.Length ? slots[slot] : null;
        found ??= LookUp<T>(slots, slot);
        return ReferenceEquals(found, NoSystem) ? null : (T)found;
    }

    public void RemoveSystem(IEngineSystem system)
    {
        _systems.Remove(system);
        _systemsByType = [];
    }

    private object LookUp<T>(object?[] seen, int slot) where T : class
    {
        object found = NoSystem;
        foreach (var system in _systems)
            if (system is T match)
            {
                found = match;
                break;
            }
        var slots = seen;
        if (slot >= slots.Length)
        {
            slots = new object?[Math.Max(slot + 1, Volatile.Read(ref _typeSlots))];
            seen.CopyTo(slots, 0);
        }
        slots[slot] = found;
        // A system added or removed meanwhile started the slots afresh; the older ones must not come back.
        if (slots != seen) Interlocked.CompareExchange(ref _systemsByType, slots, seen);
        return found;
    }

    private static class TypeSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _typeSlots) - 1;
    }
}
