namespace Engine;

/// <summary>
/// Base of work that ends later (loads, requests): done once, with an error text on failure, and completion callbacks
/// that run on the main thread (at once when added after the end). Yield it from a coroutine to wait for it.
/// </summary>
public abstract class AsyncOperation<TSelf> : CustomYieldInstruction where TSelf : AsyncOperation<TSelf>
{
    private Action<TSelf>? _completed;

    public bool IsDone { get; private set; }

    /// <summary>Why it failed, or null.</summary>
    public string? Error { get; private set; }

    public override bool KeepWaiting => !IsDone;

    /// <summary>What the operation is about, for log lines ("Scenes/Town.json", a URL).</summary>
    protected abstract string Subject { get; }

    public event Action<TSelf> Completed
    {
        add
        {
            if (IsDone) Invoke(value);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    /// <summary>Ends the operation once; later calls are ignored.</summary>
    protected void Complete(string? error)
    {
        if (IsDone) return;
        Error = error;
        IsDone = true;
        var callbacks = _completed;
        _completed = null;
        if (callbacks is null) return;
        foreach (var callback in callbacks.GetInvocationList()) Invoke((Action<TSelf>)callback);
    }

    private void Invoke(Action<TSelf> callback)
    {
        try { callback((TSelf)this); }
        catch (Exception ex) { EngineLog.Exception($"completion of {Subject}", ex); }
    }
}
