namespace Game.VirtualServer;

/// <summary>
/// A room's ended buffs, for the next buff any of its characters gets: a crowded fight lays and ends buffs all the
/// time. Each character that enters brings <see cref="SparePerCharacter"/> along, made then, so the fight itself makes
/// none until more buffs stand at once than that; past it the pool grows and keeps what it made.
/// </summary>
public sealed class VSBuffPool
{
    /// <summary>A lasting buff from the fight (a burn) and a state from a skill at once, on every character.</summary>
    public const int SparePerCharacter = 2;

    private readonly Stack<VSBuff> _free = new();
    private int _made;

    /// <summary>Buffs waiting for a character.</summary>
    public int FreeCount => _free.Count;

    /// <summary>An ended buff, or a new one when every buff made is on a character.</summary>
    public VSBuff Take()
    {
        if (_free.TryPop(out var buff)) return buff;
        _made++;
        return new VSBuff();
    }

    public void Return(VSBuff buff) => _free.Push(buff);

    /// <summary>Makes buffs until the spares of this many characters are made.</summary>
    public void Cover(int characters)
    {
        for (int target = characters * SparePerCharacter; _made < target; _made++) _free.Push(new VSBuff());
    }

    public void Clear()
    {
        _free.Clear();
        _made = 0;
    }
}
