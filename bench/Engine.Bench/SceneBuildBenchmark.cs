using System.Text;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine.Application;
using Engine.Scenes;

namespace Engine.Bench;

/// <summary>
/// Loading a scene document of many plain root objects (a dressed town has thousands of props at the top), from
/// the parsed document to the woken objects; the time should grow in step with the number of roots.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class SceneBuildBenchmark
{
    private const string SceneName = "Roots";

    private string _contentPath = "";
    private HeadlessHost _host = null!;

    [Params(10_000, 100_000)]
    public int Roots;

    [GlobalSetup]
    public void WriteScene()
    {
        _contentPath = Path.Combine(Path.GetTempPath(), "scene-build-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(_contentPath, SceneSystem.Folder));
        var json = new StringBuilder("{ \"objects\": [\n");
        for (int i = 0; i < Roots; i++)
        {
            if (i > 0) json.Append(",\n");
            json.Append("{ \"name\": \"Prop").Append(i).Append("\", \"position\": [").Append(i % 100).Append(", 0, ").Append(i / 100).Append("] }");
        }
        json.Append("\n] }");
        File.WriteAllText(Path.Combine(_contentPath, SceneSystem.Folder, SceneName + ".json"), json.ToString());
    }

    [GlobalCleanup]
    public void DeleteScene() => Directory.Delete(_contentPath, recursive: true);

    [IterationSetup]
    public void StartHost() => _host = new HeadlessHost(new HostOptions { ContentPath = _contentPath });

    [IterationCleanup]
    public void StopHost() => _host.Dispose();

    [Benchmark]
    public int Load() => _host.World.GetSystem<SceneSystem>()!.Load(SceneName)!.Roots.Count;
}
