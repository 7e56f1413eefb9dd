/*
 * Loads the packaged configuration and builds real skills and passives from it, so broken data
 * shows up as a failed Init, a missing passive or a log line above Info. Both tests clear the log
 * after loading and then do the work they judge, because the final check reads every line logged
 * since the clear.
 */
using Engine;
using Game.Config;
using Game.Level.QA;
using Game.Level;
using Game.Tests.Config.Links;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

/// <summary>Every packaged skill and rune builds its kind and its trees from its document without a word in the log.</summary>
public sealed class ShippedSkillTests
{
    [Fact]
    public void Every_packaged_skill_builds_its_trees_quietly()
    {
        using var content = new PackagedContent();
        RuStaticXmlLoader.LoadAllStaticXmlConfig();
        content.StepUntil(RuStaticXmlLoader.IsAllPreapre);
        // The kinds are gathered once per run from every assembly, this one's deliberately repeated declarations too.
        _ = VSSkillHandler.Portals;
        // Drops what loading and the kind scan logged, including the complaint about the repeated
        // kind 0, which would otherwise fail the check below.
        content.Log.Clear();
        var owner = new VSEntityCharacter(1, RuEntityType.Monster, RuCampType.Bright);

        var mains = content.Rows<RuCfgSkillNewTab>(RuCfgSkillNew.Id).Where(row => row.MainSkillId == row.Id).ToList();
        Assert.NotEmpty(mains);
        foreach (var main in mains)
            for (int rune = 0; rune < main.RuneSkillIds.Count; rune++)
            {
                var skill = VSSkillHandler.Handle((int)main.SkillType);
                Assert.True(skill?.Init(main.Id, rune, 0, owner), $"skill {main.Id} rune {rune}");
            }
        Assert.DoesNotContain(content.Log.Lines, l => l.Level != LogLevel.Info);

        // Between them the documents use every kind of group.
        var kinds = QASkillXml.SkillDocuments.Select(RuStaticXmlLoader.GetXmlSkill).SelectMany(d => d!.GetDictionary().Values)
            .SelectMany(e => e.AllGeneralTriggerWrappers.Concat(e.AllCallbackTriggerWrappers)).Select(w => (int)w.Type).ToHashSet();
        // Kinds 0 to 19 must each occur in some document; a kind no document uses would leave its
        // building untested here.
        Assert.Empty(Enumerable.Range(0, 20).Except(kinds));
    }

    [Fact]
    public void Every_packaged_passive_joins_a_character_quietly()
    {
        using var content = new PackagedContent();
        content.Log.Clear();
        var owner = new VSEntityCharacter(1, RuEntityType.Player, RuCampType.Bright);
        owner.OnPrepare();
        var rows = content.Rows<RuCfgPassiveSkillTab>(RuCfgPassiveSkill.Id).ToList();
        Assert.Contains(rows, row => row.ScriptType == VSPassiveScriptType.SkillPassiveMonk3);
        foreach (var row in rows) owner.PassiveMgr.AddPassive(row.Id);
        // Compares ids in order, so a passive that was refused, doubled or moved fails even if
        // nothing was logged.
        Assert.Equal(rows.Select(r => r.Id), owner.PassiveMgr.Passives.Select(p => p.ConfigId));
        Assert.DoesNotContain(content.Log.Lines, l => l.Level != LogLevel.Info);
    }
}
