namespace Game.Config;

/// <summary>
/// Values by star level. An index past the end reads the first element, so a fashion whose array stops early
/// keeps its base values at every later star.
/// </summary>
public sealed class FashionArrayData<T>
{
    private readonly T[] _items;

    public FashionArrayData(IEnumerable<T>? items) => _items = items?.ToArray() ?? [];

    public int Length => _items.Length;

    public T? this[int index]
    {
        get
        {
            if (_items.Length == 0)
            {
                KaDebug.LogError("Impossible!!!");
                return default;
            }
            return index >= 0 && index < _items.Length ? _items[index] : _items[0];
        }
    }
}
