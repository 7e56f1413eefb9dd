namespace Game.Scene.Battle;

/// <summary>
/// Compacts the managed heap once a crowd that grew has settled. A character's objects are made among the garbage of
/// its loading and of its first fights (documents, readied copies, pools growing to the busiest moment), and the
/// background collector sweeps the old generation without moving anything, so later promotions fill its holes all
/// over the heap: left so, a frame's walk over the crowd touches far more cache lines and pages than the crowd holds,
/// and how far they spread differs from one run to the next (one 200-monster process in five ran twice as slow). One
/// blocking compaction, once characters have stopped joining and the frames have stopped allocating, packs them.
/// </summary>
public sealed class RuCrowdSettle
{
    /// <summary>Characters that join, over one or several waves, before the next compaction.</summary>
    public const int JoinsToSettle = 20;

    /// <summary>How long the crowd stands, no character joining and frames allocating next to nothing, before it is compacted.</summary>
    public const float SettledSeconds = 3f;

    /// <summary>The most bytes the frames of a settled stretch allocate together.</summary>
    public const long CalmBytes = 64 * 1024;

    private readonly Action _compact;
    private readonly Func<long> _allocated;
    private int _joined;
    private float _settled;
    private long _stretchStart;

    /// <param name="compact">What compacts (the collector by default).</param>
    /// <param name="allocated">Bytes allocated so far on the battle's thread (the runtime's count by default).</param>
    public RuCrowdSettle(Action? compact = null, Func<long>? allocated = null)
    {
        _compact = compact ?? Compact;
        _allocated = allocated ?? GC.GetAllocatedBytesForCurrentThread;
    }

    /// <summary>Compactions made, for tests and the benchmarks' notes.</summary>
    public int Compactions { get; private set; }

    public void Joined()
    {
        _joined++;
        _settled = 0f;
        _stretchStart = _allocated();
    }

    public void Update(float deltaTime)
    {
        if (_joined < JoinsToSettle) return;
        long allocated = _allocated();
        if (allocated - _stretchStart > CalmBytes)
        {
            _settled = 0f;
            _stretchStart = allocated;
            return;
        }
        _settled += deltaTime;
        if (_settled < SettledSeconds) return;
        _joined = 0;
        Compactions++;
        _compact();
    }

    private static void Compact()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
