using System.Text;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine.Application;
using Engine.Ui;

namespace Engine.Bench;

/// <summary>
/// Opening a hostile panel document: a root named with 64 K characters over 4,096 children, each with a label of
/// font size 2147483647. Figures (Monitoring, median, allocated): 506 ms and 1.53 GB when every child's path carried
/// the whole root name and labels asked for 512 px; with names cut to 256 characters and document font sizes to
/// 128 px, 86 ms and 32 MB.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class HostilePanelLoadBenchmark
{
    private const string PanelPath = "Ui/Hostile.json";

    private string _contentPath = "";
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void WritePanel()
    {
        EngineLog.ConsoleEnabled = false;
        _contentPath = Path.Combine(Path.GetTempPath(), "hostile-panel-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(_contentPath, "Ui"));
        var json = new StringBuilder("{ \"name\": \"").Append('n', 64 * 1024).Append("\", \"components\": [ { \"type\": \"UiPanel\" } ], \"children\": [");
        for (int i = 0; i < 4096; i++)
        {
            if (i > 0) json.Append(',');
            json.Append("{ \"name\": \"C").Append(i).Append("\", \"components\": [ { \"type\": \"UiLabel\", \"fontSize\": 2147483647, \"text\": \"W\" } ] }");
        }
        json.Append("] }");
        File.WriteAllText(Path.Combine(_contentPath, PanelPath), json.ToString());
    }

    [GlobalCleanup]
    public void DeletePanel() => Directory.Delete(_contentPath, recursive: true);

    [IterationSetup]
    public void StartHost() => _host = new HeadlessHost(new HostOptions { ContentPath = _contentPath });

    [IterationCleanup]
    public void StopHost() => _host.Dispose();

    [Benchmark]
    public int OpenAndDraw()
    {
        var panel = UiPanelLoader.Open(_host.World, PanelPath)!;
        _host.Step();
        return panel.Transform.Children.Count;
    }
}
