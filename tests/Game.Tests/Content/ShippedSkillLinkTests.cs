/*
 * Follows skill links in two steps, from a skill row to an element of its document and from that
 * element's triggers to rows of other tables. The documents are loaded first and kept by resource
 * id, so both steps read the same set. Broken links are collected and reported together.
 */
using Game.Config;
using Game.Level.QA;
using Game.Framework.Resources;
using Game.Level;
using Game.Tests.Config.Links;
using static Game.Level.RuXmlSkill;

namespace Game.Tests.Content;

/// <summary>Every skill row runs an element of its document, and every element names rows that exist.</summary>
public sealed class ShippedSkillLinkTests : PackagedContent
{
    [Fact]
    public void Every_skill_row_names_an_element_whose_triggers_name_existing_rows()
    {
        var documents = new Dictionary<int, RuXmlSkill>();
        foreach (int resId in QASkillXml.SkillDocuments)
        {
            var skill = new RuXmlSkill();
            skill.Load(resId, null);
            // Loading finishes over host steps, so the result and the dictionary are read only
            // after the load reports that it is done.
            Host.StepUntil(skill.IsLoadDone);
            Assert.Equal(KaResult.OK, skill.Result);
            documents[resId] = skill;
        }
        var broken = new List<string>();
        var skills = Table<RuCfgSkillNew>(RuCfgSkillNew.Id);
        foreach (var id in skills.GetTabKeys())
        {
            var row = skills.GetTab(id)!;
            if (!documents.TryGetValue(row.XmlResId, out var document)) broken.Add($"skill {id}: no document {row.XmlResId}");
            else if (!document.GetDictionary().ContainsKey(row.TriggerId)) broken.Add($"skill {id}: no element {row.TriggerId} in {row.XmlResId}");
        }
        foreach (var (resId, document) in documents)
            foreach (var (elementId, element) in document.GetDictionary())
                foreach (var trigger in element.AllGeneralTriggerWrappers.Concat(element.AllCallbackTriggerWrappers))
                    if (LinkOf(trigger) is ({ } table, int rowId) && !Cfg.GetConfig(table)!.ContainsKey(rowId))
                        broken.Add($"{resId} element {elementId} trigger {trigger.Id}: no row {rowId} in table {table}");
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    /// <summary>
    /// Gives the table and row a trigger points at. A summoned pet is looked up among the monsters;
    /// a trigger type not listed here counts as having no link, so a new linking type needs its own
    /// case.
    /// </summary>
    private static (int? Table, int Row) LinkOf(BaseTriggerWrapper trigger) => trigger switch
    {
        CreateBulletTriggerWrapper bullet => (RuCfgSkillBullet.Id, bullet.BulletId),
        CreateTrapTriggerWrapper trap => (RuCfgSkillTrap.Id, trap.TrapId),
        CreateAuraTriggerWrapper aura => (RuCfgSkillAura.Id, aura.AuraId),
        BuffTriggerWrapper buff => (RuCfgBuff.Id, buff.BuffId),
        SummonPetTriggerWrapper pet => (RuCfgMonster.Id, pet.MonsterID),
        _ => (null, 0),
    };
}
