using Engine;
using Engine.Application;
using Game.Framework;
using Game.Tests.Framework;

namespace Game.Tests.Resources;

/// <summary>
/// A headless world with a started game (managers created, state machine started) and a log capture. The launch
/// road is held in the start state unless <paramref name="launchRoad"/> lets it run.
/// </summary>
public class GameFixture : IDisposable
{
    public GameFixture(HostOptions? options = null, bool launchRoad = false)
    {
        // As the desktop does at start: the game's own components in panel and scene documents are known, whichever
        // test of the run came first.
        Engine.Scenes.ComponentRegistry.Scan(typeof(KaGame).Assembly);
        Log = new LogCapture();
        Host = options is null ? new HeadlessHost() : new HeadlessHost(options);
        Starter = new GameObject("Starter").AddComponent<KaStarter>();
        Starter.ShowConsole = true;
        Starter.IsQA = !launchRoad;
        Host.Step();
        Starter.ShowConsole = true;
        Log.Clear();
    }

    public HeadlessHost Host { get; }
    public KaStarter Starter { get; }
    public LogCapture Log { get; }
    public KaGame Game => KaGame.Instance;

    /// <summary>A key pressed for one frame and let go, then two frames for what it opened or closed to settle.</summary>
    public void PressKey(Engine.Input.KeyCode key)
    {
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(Engine.World.Current).Source;
        input.Press(key);
        Host.Step();
        input.Release(key);
        Host.Step(2);
    }

    /// <summary>Steps frames until the condition holds; loads and requests finish on workers, so it waits a little between frames.</summary>
    public void StepUntil(Func<bool> condition, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out");
            Host.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Steps until the condition holds within <paramref name="maxFrames"/> frames: for what the game itself takes
    /// (a fight, a count-down), whose frames a busy machine makes slower to step but never more.
    /// </summary>
    public void StepFramesUntil(Func<bool> condition, int maxFrames)
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < maxFrames, $"not within {maxFrames} frames");
            Host.Step();
            // Loads finish on workers.
            if (!NothingLoading()) Thread.Sleep(1);
        }
    }

    /// <summary>Steps <paramref name="frames"/> frames and on until no resource asked for is still loading, so what they asked for has arrived.</summary>
    public void StepUntilLoaded(int frames = 10)
    {
        StepUntil(NothingLoading);
        Host.Step(frames);
        StepUntil(NothingLoading);
    }

    private bool NothingLoading() => Game.ResManager.Requests.Values.All(request => request.IsFinished);

    public virtual void Dispose()
    {
        Log.Dispose();
        Host.Dispose();
    }
}
