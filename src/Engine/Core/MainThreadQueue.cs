using System.Collections.Concurrent;

namespace Engine;

/// <summary>Work finished on other threads (TCP reader, HTTP, SDK stand-ins) runs here at frame start, in arrival order.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action action) => _queue.Enqueue(action);

    public int Pending => _queue.Count;

    /// <summary>Runs what was queued before the call; work queued while draining waits for the next frame.</summary>
    internal void Drain()
    {
        int count = _queue.Count;
        for (int i = 0; i < count && _queue.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception ex) { EngineLog.Exception("main-thread work", ex); }
        }
    }
}
