namespace Game.Framework.Net;

/// <summary>
/// Reused objects of a message the in-process room sends many times a frame. A rented message is held by nobody: its
/// sender fills every field, each queue or buffer that keeps it holds it, and the last <see cref="KaNetPacket.Release"/>
/// brings it back here. A rented message nobody ever holds is simply collected. Main thread only; each world has its
/// own pool (code outside any world, each thread), so a game's messages go with it and the next game in the process
/// starts from none.
/// </summary>
public sealed class KaPacketPool<T> : IKaPacketPool where T : KaNetPacket, new()
{
    /// <summary>Enough for the busiest frame of a large fight; beyond it returned messages are left to the collector.</summary>
    public const int MaxKept = 1024;

    private static readonly KaWorldLocal<KaPacketPool<T>> Pools = new(static () => new KaPacketPool<T>());
    // Rooms tested without a world run side by side on several threads.
    [ThreadStatic] private static KaPacketPool<T>? t_outsideWorld;

    private readonly Stack<T> _free = new();
    private readonly Action<KaNetPacket> _return;
    private int _made;

    private KaPacketPool() => _return = Return;

    private static KaPacketPool<T> Pool => World.HasCurrent ? Pools.Value : t_outsideWorld ??= new KaPacketPool<T>();

    /// <summary>How many messages wait in this world's pool.</summary>
    public static int FreeCount => Pool._free.Count;

    public static T Rent() => Pool.RentOwn();

    /// <summary>
    /// Makes messages up front until this world's pool has made <paramref name="count"/> (at most <see cref="MaxKept"/>)
    /// in all, so a fight that never has more out at once makes none.
    /// </summary>
    public static void Cover(int count) => Pool.CoverOwn(count);

    private void CoverOwn(int count)
    {
        for (int target = Math.Min(count, MaxKept); _made < target; _made++) _free.Push(new T());
    }

    KaNetPacket IKaPacketPool.RentPacket() => RentOwn();

    private T RentOwn()
    {
        if (!_free.TryPop(out var msg))
        {
            msg = new T();
            _made++;
        }
        msg.Rented(_return);
        return msg;
    }

    private void Return(KaNetPacket msg)
    {
        if (_free.Count < MaxKept) _free.Push((T)msg);
    }
}
