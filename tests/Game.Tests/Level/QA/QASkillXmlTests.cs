/*
 * Exercises QASkillXml, which reports callback triggers that apply a feature outside the base
 * features. One test hands CheckXML a skill built in memory and compares the captured errors
 * exactly. The other writes a small content folder, runs the QATest component in a game until it
 * is done, and then inspects the skill document that the run loaded and the errors it left.
 */
using Engine;
using Engine.Application;
using Game.Config;
using Game.Level;
using Game.Level.QA;
using Game.Tests.Framework;
using Game.Tests.Resources;

namespace Game.Tests.Level.QA;

public sealed class QASkillXmlTests
{
    private const string NotBase = "ApplyOwnerBaseFeatureTriggerWrapper触发器只支持基础特性.";

    /// <summary>
    /// The cases sit on both sides of each limit: 101 and 198 pass, while 100 and 199 are reported.
    /// </summary>
    [Theory]
    [InlineData(101, true)]
    [InlineData(198, true)]
    [InlineData(100, false)]
    [InlineData(199, false)]
    [InlineData(201, false)]
    public void Only_base_features_pass(int feature, bool passes)
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var skill = new RuXmlSkill();
        var element = new RuXmlSkill.Element();
        element.AllCallbackTriggerWrappers.Add(
            SkillXml.Parse("ApplyOwnerBaseFeatureTrigger", $"featureType=\"{feature}\" featureValue=\"5\"")!);
        // Any other kind is never looked at.
        element.AllGeneralTriggerWrappers.Add(SkillXml.Parse("ApplyOwnerBuffTrigger", "buffId=\"3\" chance=\"100\"")!);
        skill.GetDictionary().Add(5001, element);
        // Drops whatever was logged during setup, so the exact comparison below sees only the
        // lines of CheckXML.
        log.Clear();

        QASkillXml.CheckXML(skill);
        Assert.Equal(passes ? [] : [$"{NotBase} 5001 {(RuFeatureType)feature}"], log.Errors);
    }

    [Fact]
    public void The_check_reads_the_skill_documents_that_the_QA_run_loads()
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(Path.Combine(content.Path, "Config"));
        File.WriteAllText(Path.Combine(content.Path, "Config", "Resource.txt"),
            "ID\tResName\tResType\tPriority\tVersion\tSize\r\n" +
            "100001\tConfig/Resource\t1\t2\t0\t0\r\n" +
            "100501\tConfig/Skill_monk\t1\t2\t0\t0\r\n");
        // Id 1 comes twice: the repeat logs an error and adds no key. Element 2 has no group, yet
        // it still gets its key.
        File.WriteAllText(Path.Combine(content.Path, "Config", "Skill_monk.xml"),
            "<Skills><Skill id=\"1\"><GeneralGroup/></Skill><Skill id=\"2\"/><Skill id=\"1\"/></Skills>");
        using var game = new GameFixture(new HostOptions { ContentPath = content.Path });

        var qa = new GameObject("QA").AddComponent<QATest>();
        // Waits for the document as well as the check, because the dictionary is read right after.
        game.StepUntil(() => qa.IsDone && RuStaticXmlLoader.GetXmlSkill(RuStaticXmlLoader.SkillMonkResId)!.IsLoadDone(), 20);

        var monk = RuStaticXmlLoader.GetXmlSkill(RuStaticXmlLoader.SkillMonkResId)!;
        Assert.Equal([1, 2], monk.GetDictionary().Keys.Order());
        Assert.Contains("Element id is exist. 100501, 1", game.Log.Errors);
        // The table written above has no row for 100506, so the lookup gives null.
        Assert.Null(RuStaticXmlLoader.GetXmlSkill(100506));
        Assert.Contains("Not found xml. 100506", game.Log.Errors);
    }
}
