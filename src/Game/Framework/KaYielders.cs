using System.Collections.Concurrent;

namespace Game.Framework;

/// <summary>Cached wait objects, so routines do not allocate one on every wait.</summary>
public static class KaYielders
{
    // Grows with every distinct value and is never emptied; callers use a handful of fixed delays.
    private static readonly ConcurrentDictionary<float, WaitForSeconds> WaitForSecondsYielders = new(concurrencyLevel: 1, capacity: 100);

    public static WaitForEndOfFrame EndOfFrame => WaitForEndOfFrame.Instance;

    public static WaitForSeconds GetWaitForSeconds(float seconds) =>
        WaitForSecondsYielders.GetOrAdd(seconds, static s => new WaitForSeconds(s));
}
