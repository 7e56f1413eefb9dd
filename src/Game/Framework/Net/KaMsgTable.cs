namespace Game.Framework.Net;

/// <summary>
/// Subscribers by message type, several per type in the order they were added, found in one look-up. Adding
/// replaces the type's array instead of growing it, so a dispatch over the array it was handed never sees a
/// subscriber come or go under it.
/// </summary>
public sealed class KaMsgTable<TSubscriber> where TSubscriber : class
{
    private readonly Dictionary<short, TSubscriber[]> _byType = new();

    public IEnumerable<short> MsgTypes => _byType.Keys;

    public void Add(short msgType, TSubscriber subscriber)
    {
        var current = _byType.GetValueOrDefault(msgType) ?? [];
        var grown = new TSubscriber[current.Length + 1];
        current.CopyTo(grown, 0);
        grown[^1] = subscriber;
        _byType[msgType] = grown;
    }

    /// <summary>The subscribers of that type in order; empty when there is none.</summary>
    public TSubscriber[] Of(short msgType) => _byType.TryGetValue(msgType, out var subscribers) ? subscribers : [];

    public bool Handles(short msgType) => _byType.ContainsKey(msgType);

    public void Clear() => _byType.Clear();
}
