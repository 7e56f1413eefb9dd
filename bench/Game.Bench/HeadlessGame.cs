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
    private readonly KaStarter _starter;

    /// <param name="beforeStart">Sets the starter's switches before its first frame, which is when it reads them.</param>
    public HeadlessGame(HostOptions? options = null, Action<KaStarter>? beforeStart = null)
    {
        EngineLog.ConsoleEnabled = false;
        _host = new HeadlessHost(null, options);
        var starter = _starter = new GameObject("Starter").AddComponent<KaStarter>();
        beforeStart?.Invoke(starter);
        _host.Step();
    }

    public KaGame Game => KaGame.Instance;

    public HeadlessHost Host => _host;

    /// <summary>Loads the resource table, then the given tables, stepping until every one has answered.</summary>
    public void LoadTables(IReadOnlyCollection<int> ids)
    {
        var configs = Game.CfgManager;
        // A table that fails says why in the log; the set-up's failure quotes it.
        var errors = new List<string>();
        void Collect(LogLevel level, string message)
        {
            if (level >= LogLevel.Warning) lock (errors) errors.Add(message);
        }
        EngineLog.AddSink(Collect);
        bool console = _starter.ShowConsole;
        _starter.ShowConsole = KaDebug.ShowConsole = true;
        try
        {
            Ensure([KaCfgManager.ResourceConfigId], errors);
            Ensure(ids, errors);
        }
        finally
        {
            _starter.ShowConsole = KaDebug.ShowConsole = console;
            EngineLog.RemoveSink(Collect);
        }
    }

    // The start loads some tables itself (the resource table, the language table, the activities): those are waited
    // for, not asked again.
    private void Ensure(IReadOnlyCollection<int> ids, List<string> errors)
    {
        var configs = Game.CfgManager;
        foreach (int id in ids)
            if (configs.Result(id) == KaResult.None) configs.Load(id, null);
        StepUntil(() => ids.All(id => configs.Result(id) is not (KaResult.Loading or KaResult.None)), pauseBetweenFrames: true);
        foreach (int id in ids)
            if (configs.Result(id) != KaResult.OK)
                throw new InvalidOperationException($"Set-up failed: table {id} did not load: {string.Join(" | ", errors.Take(5))}");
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
