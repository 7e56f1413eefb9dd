/*
 * Times six skill documents from load request to parsed skills. Setup writes a small content
 * folder under the temp path, with a resource table and one generated document per id in
 * QASkillXml.SkillDocuments, and points a headless game at it. The benchmark starts the loads,
 * steps the game until they finish and counts the skills; Cleanup removes the folder.
 */
using System.Text;
using BenchmarkDotNet.Attributes;
using Engine.Application;
using Game.Level.QA;
using Game.Framework.Resources;
using Game.Level;

namespace Game.Bench;

/// <summary>
/// Loading and reading the six skill documents by resource id, as the prepare step of start-up does, on a headless
/// game. Each document holds <see cref="Elements"/> skills of the usual form: a timed hit shape with damage, an
/// effect, an animation and a sound, and an on-hit buff in the callback list.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SkillDocumentLoadBenchmark
{
    private string _root = "";
    private HeadlessGame? _headless;

    [Params(40)]
    public int Elements { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // The fresh GUID keeps runs in separate folders, so Cleanup can delete the whole tree
        // without touching another run's files.
        _root = Path.Combine(Path.GetTempPath(), "skill-bench-" + Guid.NewGuid().ToString("N"));
        var content = Path.Combine(_root, "content");
        Directory.CreateDirectory(Path.Combine(content, "Config"));
        // Columns are separated by tabs. The first row lists the resource table itself, and the
        // loop adds a row per document whose ResName matches the path written, without its
        // extension.
        var resources = new StringBuilder("ID\tResName\tResType\tPriority\tVersion\tSize\r\n100001\tConfig/Resource\t1\t2\t0\t0");
        foreach (int resId in QASkillXml.SkillDocuments)
        {
            resources.Append($"\r\n{resId}\tConfig/Skill_{resId}\t1\t2\t0\t0");
            File.WriteAllText(Path.Combine(content, "Config", $"Skill_{resId}.xml"), Document(Elements));
        }
        File.WriteAllText(Path.Combine(content, "Config", "Resource.txt"), resources.ToString());

        _headless = new HeadlessGame(new HostOptions { ContentPath = content, DataPath = Path.Combine(_root, "data") });
        _headless.LoadTables([]);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The game is disposed before its content and data folders are deleted.
        _headless?.Dispose();
        Directory.Delete(_root, true);
    }

    [Benchmark]
    public int LoadSixSkillDocuments()
    {
        var skills = new RuXmlSkill[QASkillXml.SkillDocuments.Count];
        // The loads are all requested before the first wait, so they can progress during the same
        // frames.
        for (int i = 0; i < skills.Length; i++)
        {
            skills[i] = new RuXmlSkill();
            skills[i].Load(QASkillXml.SkillDocuments[i], null);
        }
        _headless!.StepUntil(() => Array.TrueForAll(skills, s => s.IsLoadDone()));
        int elements = 0;
        // A finished load may still have failed, so Result is checked before counting; a failure
        // throws rather than giving a time for less work.
        foreach (var skill in skills)
            elements += skill.Result == KaResult.OK ? skill.GetDictionary().Count : throw new InvalidOperationException("A document failed.");
        return elements;
    }

    private static string Document(int elements)
    {
        var text = new StringBuilder("<Skills>");
        // Ids run from 1 to elements and restart in each document. Within a group, a nonzero
        // depend repeats the id of an earlier trigger: damage (5) and effect (6) both point to the
        // shape (4), which points to the timer (2).
        for (int id = 1; id <= elements; id++)
            text.Append($"""
                <Skill id="{id}">
                  <GeneralGroup>
                    <trigger type="FireAnimTrigger" id="1" depend="0" anim="attack01"/>
                    <trigger type="OnceTimerGroupTrigger" id="2" depend="0" delayTime="0.2"/>
                    <trigger type="FireSoundTrigger" id="3" depend="2" soundResId="503200"/>
                    <trigger type="SectorShapeGroupTrigger" id="4" depend="2" selectRule="3" selectMaxCount="5" isMustHit="0" isConfirmTarget="1" offset="0;0;0.5" radius="3" angle="120" offsetHeight="2"/>
                    <trigger type="ApplyTargetDamageTrigger" id="5" depend="4" damageType="1" damagePercent="100"/>
                    <trigger type="FireBodyEffectTrigger" id="6" depend="4" effectResId="401001" effectLife="1" effectPart="1" fireOwner="0"/>
                  </GeneralGroup>
                  <CallbackGroup>
                    <trigger type="CallbackGroupTrigger" id="1" depend="0" callbackType="3" action="0"/>
                    <trigger type="ApplyTargetBuffTrigger" id="2" depend="1" buffId="1001" chance="30"/>
                  </CallbackGroup>
                </Skill>
                """);
        return text.Append("</Skills>").ToString();
    }
}
