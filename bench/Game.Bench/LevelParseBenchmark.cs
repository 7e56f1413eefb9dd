/*
 * Times turning an already loaded XML tree into a level. Set-up generates the text and reads it
 * into a document once, so building the string and reading the XML stay outside the measurement.
 * Each invocation parses the same root into a new level, and its monster count is returned as the
 * result.
 */
using System.Text;
using System.Xml;
using BenchmarkDotNet.Attributes;
using Engine;
using Game.Level;

namespace Game.Bench;

/// <summary>
/// The level load step of a battle state: a generated level of 2000 monsters in 50 spawners (single monsters
/// arriving along way points and a rectangle species each), 20 scene ways, parsed with species expansion,
/// counting and the monster index.
/// </summary>
[MemoryDiagnoser]
public class LevelParseBenchmark
{
    /// <summary>
    /// The totals follow from these: 50 spawners of 30 single monsters and a species of 10 make
    /// 2000 monsters, and 20 ways of 5 points make 100 way points.
    /// </summary>
    private const int Spawners = 50;
    private const int MonstersPerSpawner = 30;
    private const int SpeciesSize = 10;
    private const int Ways = 20;
    private const int PointsPerWay = 5;

    private HeadlessHost? _host;
    private XmlElement? _root;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var document = new XmlDocument();
        document.LoadXml(Generate());
        _root = document.DocumentElement;
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public int ParseLevel()
    {
        var level = new RuXmlLevel(100601);
        level.ParseWorldData(_root);
        return level.LevelSimulateMonsterCount;
    }

    private static string Generate()
    {
        // A format string, not finished XML: {0} becomes x and {1} becomes z for each point
        // appended.
        const string point = "<way_point pos=\"{0};0;{1}\" dir=\"0;90;0\" dst=\"0.2\" anim=\"run\" anim_layer=\"0\" anim_speed=\"1\" effect=\"0\" eff_time=\"0\" delay_time=\"0.5\" time=\"1\"/>";
        var xml = new StringBuilder("<level><player pos=\"0;0;0\" dir=\"0;0;0\"/><group type=\"1\">");
        int simulateId = 1;
        for (int s = 1; s <= Spawners; s++)
        {
            xml.Append($"<spawner id=\"{s}\" repeatType=\"0\">");
            // simulateId runs on across spawners, so ids stay unique: the first spawner's single
            // monsters take 1 to 30.
            for (int m = 0; m < MonstersPerSpawner; m++, simulateId++)
            {
                xml.Append($"<monster simu_id=\"{simulateId}\" mon_id=\"5001\" delay=\"0\" pos=\"{m};0;{s}\" dir=\"0;0;0\">");
                xml.AppendFormat(point, m, s).AppendFormat(point, m + 1, s + 1);
                xml.Append("</monster>");
            }
            xml.Append($"<monster_spec mon_id=\"6001\" area_type=\"1\" pos=\"{s};0;0\" area_args=\"45;6;4\" interval=\"1\" num=\"{SpeciesSize}\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"{simulateId}\"/>");
            // The species element names only its first id, so the whole block is skipped: 31 to 40
            // for the first spawner, and the second starts at 41.
            simulateId += SpeciesSize;
            xml.Append("</spawner>");
        }
        xml.Append("</group><scene_event>");
        for (int w = 1; w <= Ways; w++)
        {
            xml.Append($"<way id=\"{w}\" time=\"-1\">");
            for (int p = 0; p < PointsPerWay; p++) xml.AppendFormat(point, w, p);
            xml.Append("</way>");
        }
        return xml.Append("</scene_event></level>").ToString();
    }
}
