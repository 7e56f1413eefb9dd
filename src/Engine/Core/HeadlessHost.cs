using Engine.Audio;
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

    public World World { get; }

    /// <summary>Seconds per stepped frame; 1/30 s by default, the game's target rate.</summary>
    public float FrameDelta { get; set; } = 1f / 30f;

    /// <summary>What the cameras were given last frame.</summary>
    public RecordingRenderer Renderer { get; } = new();
    /// <summary>What was played, changed and stopped.</summary>
    public RecordingAudioDevice Audio { get; } = new();
    /// <summary>Keys, mouse, text and fingers for the next frames.</summary>
    public ScriptedInput Input { get; } = new();

    public HeadlessHost(Func<double>? realSeconds = null)
    {
        World = new World(realSeconds ?? (() => _realSeconds));
        World.Current = World;
        EngineSystems.Install(World, Renderer, Audio, Input);
    }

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

    /// <summary>Moves the real clock on without running frames (time spent in the background).</summary>
    public void AdvanceRealTime(double seconds) => _realSeconds += seconds;

    public void Pause(bool paused) => World.RaisePause(paused);
    public void Focus(bool focused) => World.RaiseFocus(focused);
    public void Quit() => World.RaiseQuit();

    public void Dispose()
    {
        foreach (var root in World.Roots.ToArray()) World.DestroyImmediate(root);
    }
}
