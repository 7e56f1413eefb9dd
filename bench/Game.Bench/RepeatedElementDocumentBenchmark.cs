using System.Xml;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Application;
using Game.Framework.Resources;
using Game.Level;

namespace Game.Bench;

/// <summary>
/// A patched level document whose action graph is repeated 5,000 times (5.8 MB of text): read into its tree and
/// parsed, with the bounded reader the game uses and, for comparison, with a plain XML document that holds every
/// element. Figures (ShortRun, median, allocated): plain 313 ms and 96 MB; bounded 42 ms and 9 MB, the nodes beyond
/// the bound of their kind left out.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RepeatedElementDocumentBenchmark
{
    private string _text = "";

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        var document = new XmlDocument();
        document.Load(Path.Combine(ContentLocator.FindContentFolder(), "Config", "Level_Forest.xml"));
        var graph = document.GetElementsByTagName("graph")[0]!;
        for (int i = 0; i < 5000; i++) graph.ParentNode!.InsertBefore(graph.CloneNode(true), graph);
        _text = document.OuterXml;
    }

    [Benchmark(Baseline = true)]
    public int PlainTree()
    {
        var document = new XmlDocument();
        document.LoadXml(_text);
        return Parse(document.DocumentElement);
    }

    [Benchmark]
    public int BoundedTree() => Parse(KaBoundedXml.Read(_text, 100601));

    private static int Parse(XmlElement? root)
    {
        var level = new RuXmlLevel(100601);
        level.ParseData(root);
        return level.LevelActions!.Nodes.Count;
    }
}
