using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Level;
using Game.VirtualServer;
using Game.VirtualServer.Actions;

namespace Game.Bench;

/// <summary>
/// One frame of a level script with 200 running actions: joins whose long delay keeps them running, so every
/// update walks the whole run list. The pass is meant to allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class ActionEngineBenchmark
{
    private const int RunningActions = 200;

    private VSActionEngine? _engine;

    [GlobalSetup]
    public void Setup()
    {
        var graph = new ActionGraph();
        var start = new ActionNode();
        start.DefaultInit(0, ActionNodeType.Start);
        graph.Nodes.Add(start);
        for (int id = 1; id <= RunningActions; id++)
        {
            var node = new ActionNode();
            node.DefaultInit(id, ActionNodeType.Combine);
            node.Conditions = 1;
            node.FloatData[0] = float.MaxValue;
            graph.Nodes.Add(node);
            start.Outputs.Add(new ActionNode.NodeLink(id - 1, id));
        }
        _engine = new VSActionEngine(new VSActionBridge(new VSRoomLocal(RuDungeonType.TuiTu)));
        _engine.StartGraph(graph);
        _engine.Update(0.033f);
    }

    [Benchmark]
    public void Update() => _engine!.Update(0.033f);
}
