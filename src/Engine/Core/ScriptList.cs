namespace Engine;

/// <summary>Scripts taking one callback; walked over a reused snapshot so callbacks may add or remove scripts.</summary>
internal sealed class ScriptList
{
    private readonly List<Script> _items = new();
    private Script[] _pass = new Script[16];

    public int Count => _items.Count;

    public void Add(Script script) => _items.Add(script);

    public void Remove(Script script) => _items.Remove(script);

    /// <summary>Copies the list into the reused buffer and returns how many entries it holds.</summary>
    public int Snapshot(out Script[] pass)
    {
        int count = _items.Count;
        if (_pass.Length < count) _pass = new Script[Math.Max(count, _pass.Length * 2)];
        _items.CopyTo(_pass);
        pass = _pass;
        return count;
    }
}
