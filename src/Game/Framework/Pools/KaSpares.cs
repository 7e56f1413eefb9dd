namespace Game.Framework.Pools;

/// <summary>Ended objects of one kind kept to be started again, with a count of all ever made.</summary>
public sealed class KaSpares<T>(Func<T> create) where T : class
{
    private readonly Stack<T> _free = new();

    /// <summary>Objects made so far, in use or spare.</summary>
    public int Made { get; private set; }

    public int FreeCount => _free.Count;

    /// <summary>A spare, or a new one; the caller starts it afresh.</summary>
    public T Take()
    {
        if (_free.TryPop(out var spare)) return spare;
        Made++;
        return create();
    }

    public void Give(T done) => _free.Push(done);

    /// <summary>Makes objects until <paramref name="count"/> exist in all, with room to keep every one of them.</summary>
    public void Reserve(int count)
    {
        if (count <= Made) return;
        _free.EnsureCapacity(count);
        for (; Made < count; Made++) _free.Push(create());
    }

    /// <summary>Lets every spare go and starts the count again.</summary>
    public void Clear()
    {
        _free.Clear();
        Made = 0;
    }
}
