namespace Engine;

/// <summary>
/// One running engine: the object tree, the clocks, the scheduled work and the systems, ticked frame by frame
/// in one fixed order by a host (the window or <see cref="HeadlessHost"/>). The systems, the frame order, the
/// hierarchy with its finds, and instantiating and destroying each have their own file.
/// </summary>
public sealed partial class World
{
    private static readonly AsyncLocal<World?> CurrentWorld = new();

    /// <summary>The world of the running host, seen by every thread and task that the host's code starts.</summary>
    public static World Current
    {
        get => CurrentWorld.Value ?? throw new InvalidOperationException("No world is current: start a host first.");
        set => CurrentWorld.Value = value;
    }

    public static bool HasCurrent => CurrentWorld.Value is not null;

    public FrameClock Clock { get; }
    public CoroutineScheduler Coroutines { get; }
    public InvokeScheduler Invokes { get; }
    public MainThreadQueue MainThread { get; } = new();

    /// <summary>
    /// When true, reads the engine would hand to a worker (assets, scene documents) run on the main thread when asked,
    /// so what a frame shows never depends on how busy the machine is; a host running on fixed frames sets it.
    /// </summary>
    public bool WorkersInline { get; set; }

    /// <summary>Runs <paramref name="work"/> on a worker, or at once where <see cref="WorkersInline"/> is set.</summary>
    public Task<T> RunWorker<T>(Func<T> work) => WorkersInline ? Task.FromResult(work()) : Task.Run(work);

    /// <inheritdoc cref="RunWorker{T}(Func{T})"/>
    public void RunWorker(Action work)
    {
        if (WorkersInline) work();
        else Task.Run(work);
    }

    /// <summary>Raised when the host quits, after every script's OnApplicationQuit.</summary>
    public event Action? Quitting;

    public World(Func<double> realSeconds)
    {
        Clock = new FrameClock(realSeconds);
        Coroutines = new CoroutineScheduler(this);
        Invokes = new InvokeScheduler(this);
    }

    // ---- application events ----

    public void RaisePause(bool paused) => ForEachScript(s => s.OnApplicationPause(paused));
    public void RaiseFocus(bool focused) => ForEachScript(s => s.OnApplicationFocus(focused));

    public void RaiseQuit()
    {
        ForEachScript(s => s.OnApplicationQuit());
        if (Quitting is null) return;
        foreach (var handler in Quitting.GetInvocationList())
        {
            try { ((Action)handler)(); }
            catch (Exception ex) { EngineLog.Exception("quit handler", ex); }
        }
    }

    private void ForEachScript(Action<Script> call)
    {
        foreach (var script in FindObjectsOfType<Script>())
        {
            try { call(script); }
            catch (Exception ex) { script.Report("application event", ex); }
        }
    }
}
