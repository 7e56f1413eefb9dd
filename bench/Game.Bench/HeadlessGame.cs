using Engine;
using Engine.Application;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Resources;

namespace Game.Bench;

/// <summary>
/// A headless game for a benchmark's set-up: the host, a starter that wakes the game object, its first frame, and
/// the packaged tables loaded through the game's own table manager.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly HeadlessHost _host;

    /// <param name="beforeStart">Sets the starter's switches before its first frame, which is when it reads them.</param>
    public HeadlessGame(HostOptions? options = null, Action<KaStarter>? beforeStart = null)
    {
        EngineLog.ConsoleEnabled = false;
        _host = new HeadlessHost(null, options);
        var starter = new GameObject("Starter").AddComponent<KaStarter>();
        beforeStart?.Invoke(starter);
        _host.Step();
    }

    public KaGame Game => KaGame.Instance;

    public HeadlessHost Host => _host;

    /// <summary>Loads the resource table, then the given tables, stepping until every one has answered.</summary>
    public void LoadTables(IReadOnlyCollection<int> ids)
    {
        var configs = Game.CfgManager;
        int answers = 0;
        configs.Load(KaCfgManager.ResourceConfigId, (_, _) => answers++);
        StepUntil(() => answers == 1, pauseBetweenFrames: true);
        if (configs.Result(KaCfgManager.ResourceConfigId) != KaResult.OK) throw new InvalidOperationException("The resource table did not load.");
        foreach (int id in ids) configs.Load(id, (_, _) => answers++);
        StepUntil(() => answers == ids.Count + 1, pauseBetweenFrames: true);
        foreach (int id in ids)
            if (configs.Result(id) != KaResult.OK) throw new InvalidOperationException($"Set-up failed: table {id} did not load.");
    }

    /// <summary>
    /// Steps frames until the condition holds; a load that never ends fails the benchmark. Set-up work that
    /// finishes on workers pauses a little between frames; a measured operation steps without pausing.
    /// </summary>
    public void StepUntil(Func<bool> done, bool pauseBetweenFrames = false, string what = "the load ended", double seconds = 30)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!done())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"Set-up failed: {what} within {seconds} s.");
            _host.Step();
            if (pauseBetweenFrames) Thread.Sleep(1);
        }
    }

    public void Step() => _host.Step();

    public void Dispose() => _host.Dispose();
}
