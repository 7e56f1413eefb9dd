using Engine;
using Engine.Application;
using Game.Framework.Config;
using Game.Level.QA;
using Game.Framework.Resources;
using Game.Level;
using Game.Tests.Resources;

namespace Game.Tests.Level;

/// <summary>
/// The guard for content authors: every attribute but a text one is required, so one omission silently drops the
/// rest of its skill element. Every skill document that the shipped resource table names must read whole.
/// </summary>
public sealed class ShippedSkillDocumentTests
{
    [Fact]
    public void Every_shipped_skill_document_reads_every_trigger_without_a_log_line()
    {
        using var game = new GameFixture();
        var configs = game.Game.CfgManager;
        configs.Load(KaCfgManager.ResourceConfigId, null);
        game.StepUntil(() => configs.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        var resources = configs.GetConfig<KaCfgResource>(KaCfgManager.ResourceConfigId)!;

        foreach (int resId in QASkillXml.SkillDocuments.Where(resources.ContainsKey))
        {
            var skill = new RuXmlSkill();
            skill.Load(resId, null);
            game.StepUntil(skill.IsLoadDone);
            Assert.Equal(KaResult.OK, skill.Result);
            Assert.NotEmpty(skill.GetDictionary());

            var text = File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), resources.TryGetTab(resId)!.ResName + ".xml"));
            int written = System.Xml.Linq.XDocument.Parse(text).Descendants(RuXmlSkill.StrTrigger).Count();
            int read = skill.GetDictionary().Values.Sum(e => e.AllGeneralTriggerWrappers.Count + e.AllCallbackTriggerWrappers.Count);
            Assert.True(written == read, $"{resId}: {written - read} of {written} triggers dropped");
        }
        Assert.DoesNotContain(game.Log.Lines, l => l.Level != LogLevel.Info);
    }
}
