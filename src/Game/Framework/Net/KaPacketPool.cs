namespace Game.Framework.Net;

/// <summary>
/// Reused objects of a message the in-process room sends many times a frame. A rented message is held by nobody: its
/// sender fills every field, each queue or buffer that keeps it holds it, and the last <see cref="KaNetPacket.Release"/>
/// brings it back here. A rented message nobody ever holds is simply collected. Main thread only; each thread has its
/// own pool.
/// </summary>
public sealed class KaPacketPool<T> : IKaPacketPool where T : KaNetPacket, new()
{
    /// <summary>Enough for the busiest frame of a large fight; beyond it returned messages are left to the collector.</summary>
    public const int MaxKept = 1024;

    [ThreadStatic] private static KaPacketPool<T>? t_pool;

    private readonly Stack<T> _free = new();
    private readonly Action<KaNetPacket> _return;

    private KaPacketPool() => _return = Return;

    private static KaPacketPool<T> Pool => t_pool ??= new KaPacketPool<T>();

    /// <summary>How many messages wait in this thread's pool.</summary>
    public static int FreeCount => Pool._free.Count;

    public static T Rent() => Pool.RentOwn();

    KaNetPacket IKaPacketPool.RentPacket() => RentOwn();

    private T RentOwn()
    {
        var msg = _free.Count > 0 ? _free.Pop() : new T();
        msg.Rented(_return);
        return msg;
    }

    private void Return(KaNetPacket msg)
    {
        if (_free.Count < MaxKept) _free.Push((T)msg);
    }
}
