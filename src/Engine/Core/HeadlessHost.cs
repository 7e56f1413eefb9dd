using Engine.Application;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Rendering;

namespace Engine;

/// <summary>
/// Runs a world without a window: frames are stepped by the caller at a fixed delta, in the same order as the
/// window host, so tests can drive any game flow. Real time advances with the steps unless a clock is injected.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private double _realSeconds;
    private readonly string? _temporaryDataPath;

    public World World { get; }

    /// <summary>The injectable application and device (platform, memory, reachability, screen, quit and open-address records).</summary>
    public AppEnvironment App { get; }

    /// <summary>Seconds per stepped frame; 1/30 s by default.</summary>
    public float FrameDelta { get; set; } = 1f / 30f;

    /// <summary>What the cameras were given last frame.</summary>
    public RecordingRenderer Renderer { get; } = new();
    /// <summary>What was played, changed and stopped.</summary>
    public RecordingAudioDevice Audio { get; } = new();
    /// <summary>Keys, mouse, text and fingers for the next frames.</summary>
    public ScriptedInput Input { get; } = new();
    /// <summary>The debug overlay's lines; <see cref="DebugText.LastFrame"/> holds those of the last stepped frame.</summary>
    public DebugText DebugText => DebugText.Of(World);

    /// <summary>
    /// A world on the repository's content folder with a fresh temporary data folder (deleted on dispose), unless
    /// <paramref name="options"/> names others; pass the same data folder to a second host to test a restart.
    /// </summary>
    public HeadlessHost(Func<double>? realSeconds = null, HostOptions? options = null)
    {
        World = new World(realSeconds ?? (() => _realSeconds));
        World.Current = World;
        var dataPath = options?.DataPath;
        if (dataPath is null)
        {
            _temporaryDataPath = Path.Combine(Path.GetTempPath(), "engine-headless-" + Guid.NewGuid().ToString("N"));
            dataPath = _temporaryDataPath;
        }
        EngineServices.Install(World, options?.ContentPath ?? ContentLocator.FindContentFolder(), dataPath);
        App = World.GetSystem<AppEnvironment>()!;
        EngineServices.InstallSceneSystems(World, Renderer, Audio, Input);
    }

    public HeadlessHost(HostOptions options) : this(null, options) { }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Current = World;
            _realSeconds += FrameDelta;
            World.Tick(FrameDelta);
        }
    }

    /// <summary>Steps until the condition holds or <paramref name="maxFrames"/> pass; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 300)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>
    /// Steps frames until the condition holds, pausing briefly between frames so that work on other threads (file
    /// reads, sockets, HTTP) can arrive; false when <paramref name="timeoutSeconds"/> of wall-clock time pass first.
    /// </summary>
    public bool WaitFor(Func<bool> condition, double timeoutSeconds = 10)
    {
        var deadline = System.Diagnostics.Stopwatch.GetTimestamp() + (long)(timeoutSeconds * System.Diagnostics.Stopwatch.Frequency);
        while (!condition())
        {
            if (System.Diagnostics.Stopwatch.GetTimestamp() > deadline) return false;
            Step();
            Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>Moves the real clock on without running frames (time spent in the background).</summary>
    public void AdvanceRealTime(double seconds) => _realSeconds += seconds;

    public void Pause(bool paused) => World.RaisePause(paused);
    public void Focus(bool focused) => World.RaiseFocus(focused);
    public void Quit() => World.RaiseQuit();

    public void Dispose()
    {
        foreach (var root in World.Roots.ToArray()) World.DestroyImmediate(root);
        foreach (var system in World.Systems.ToArray())
            if (system is IDisposable disposable) disposable.Dispose();
        if (_temporaryDataPath is null) return;
        try { Directory.Delete(_temporaryDataPath, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
