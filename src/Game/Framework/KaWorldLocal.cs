using System.Runtime.CompilerServices;

namespace Game.Framework;

/// <summary>
/// A value per running world: the client has one, but headless tests run many worlds side by side, and the
/// game's "global" state must not leak between them.
/// </summary>
internal sealed class KaWorldLocal<T>(Func<T> create) where T : class
{
    private readonly ConditionalWeakTable<World, T> _values = new();
    private readonly Lazy<T> _outsideWorld = new(create);
    // Made once: the instance getters run many times a frame.
    private readonly ConditionalWeakTable<World, T>.CreateValueCallback _createFor = _ => create();

    /// <summary>The current world's value; code that runs outside any world shares one.</summary>
    public T Value => World.HasCurrent ? _values.GetValue(World.Current, _createFor) : _outsideWorld.Value;

    /// <summary>Replaces the current world's value, for a world that must start from another one.</summary>
    public void Set(T value)
    {
        if (World.HasCurrent) _values.AddOrUpdate(World.Current, value);
    }
}
