/*
 * Checks the shipped combat tables as a set: that they load cleanly and that ids in one table lead
 * to rows in another. Each test opens its own CombatTables and walks the keys of a table, so newly
 * added rows are checked without changing the test. A failure here usually points at table data,
 * such as a skill, rune, map or rule id without a row. The messages passed to Assert.True name the
 * id concerned.
 */
using Game.Config;
using Game.Framework.Resources;

namespace Game.Tests.Config.CombatA;

public sealed class ShippedTablesTests
{
    [Fact]
    public void EveryShippedTableLoadsWithoutALogLine()
    {
        using var tables = new CombatTables();
        // An OK answer alone would not show that rows were read, so the row count is checked as
        // well. The checks by row below would pass on an empty table.
        Assert.All(CombatTables.Ids, id => Assert.Equal(KaResult.OK, tables.Answers[id]));
        Assert.Empty(tables.Log.Lines);
        Assert.All(CombatTables.Ids, id => Assert.NotEqual(0, tables.Game.CfgManager.GetConfig(id)!.GetTabCount()));
    }

    [Fact]
    public void SkillsRunForSomeTimeAndNameTheirHitSounds()
    {
        using var tables = new CombatTables();
        var skills = tables.Get<RuCfgSkillNew>(RuCfgSkillNew.Id);
        foreach (var id in skills.GetTabKeys())
        {
            var skill = skills.GetTab(id)!;
            Assert.True(skill.LifeTime > 0, $"skill {id}");
            Assert.NotEmpty(skill.HitSounds);
            // A variant names its main skill and a main skill names itself, so this lookup must
            // succeed for both.
            Assert.True(skills.ContainsKey(skill.MainSkillId), $"skill {id}");
            Assert.All(skill.RuneSkillIds, rune => Assert.True(skills.ContainsKey(rune), $"rune {rune} of {id}"));
            // Rune 0 is the plain form every hero starts with, so a main skill's first variant is its own row.
            if (skill.MainSkillId == id) Assert.True(skill.RuneSkillIds is [var plain, ..] && plain == id, $"rune 0 of {id}");
        }
    }

    [Fact]
    public void EveryProfessionHasItsRowsAndSkillsInCreationOrder()
    {
        using var tables = new CombatTables();
        var skills = tables.Get<RuCfgSkillNew>(RuCfgSkillNew.Id);
        // The comparison includes order: the keys must come back as 1, 2, 3, 4, and a fifth
        // profession would fail here until the lists are extended.
        Assert.Equal([1, 2, 3, 4], tables.Get<RuCfgPlayerInfo>(RuCfgPlayerInfo.Id).GetTabKeys());
        Assert.Equal([1, 2, 3, 4], tables.Get<RuCfgPlayerRuleInfo>(RuCfgPlayerRuleInfo.Id).GetTabKeys());
        foreach (var job in new[] { 1, 2, 3, 4 })
        {
            var info = tables.Get<RuCfgPlayerInfo>(RuCfgPlayerInfo.Id).GetTab(job)!;
            var rule = tables.Get<RuCfgPlayerRuleInfo>(RuCfgPlayerRuleInfo.Id).GetTab(job)!;
            // Only the first gesture skill is checked, and an empty gesture list would end the
            // test with an index error.
            int[] fixedSkills = [info.MissSkill, info.RideSkill, info.TransferSkill, info.CollectSkill, info.SnatchSkill, rule.GestureSkill[0]];
            Assert.All(fixedSkills.Concat(rule.GeneralSkill).Concat(rule.DamageSkill).Concat(rule.AidSkill),
                id => Assert.True(skills.ContainsKey(id), $"skill {id} of profession {job}"));
            // The '!' on each effect only quiets the compiler: an effect missing from the row
            // still fails the test, as a null reference.
            var hurt = tables.Get<RuCfgHurtEffectRule>(RuCfgHurtEffectRule.Id).GetTab(job)!;
            Assert.All(new[] { hurt.FleshEffect, hurt.StonCritEffect, hurt.WoodEffect, hurt.MetalCritEffect },
                effect => Assert.NotEmpty(effect!.Sounds));
        }
        Assert.True(tables.Get<RuCfgPlayerInfo>(RuCfgPlayerInfo.Id).GetTab(1)!.NewbieSkills.Count <= 6);
    }

    [Fact]
    public void EveryModeThatCanStartHasARuleWithADeclaredRelivePanel()
    {
        using var tables = new CombatTables();
        var rules = tables.Get<RuCfgBattleRule>(RuCfgBattleRule.Id);
        // Modes come from the enum itself, so a new RuDungeonType member needs a battle rule row
        // whose id is its integer value. None and Max are skipped as they are not playable modes.
        foreach (var mode in Enum.GetValues<RuDungeonType>())
        {
            if (mode is RuDungeonType.None or RuDungeonType.Max) continue;
            var rule = rules.GetTab((int)mode);
            Assert.NotNull(rule);
            // 0 shows none; the others are the fight and world relive panels.
            Assert.Contains(rule.RelivePanel, new[] { 0, 700044, 700130 });
        }
    }

    [Fact]
    public void EveryMapHasAScenePairAndTheChapterLevelsHaveMaps()
    {
        using var tables = new CombatTables();
        var maps = tables.Get<RuCfgMainMap>(RuCfgMainMap.Id);
        // A map without a candidate has an empty RandomMaps list, which would leave nothing to
        // take a scene from.
        Assert.All(maps.GetTabKeys(), id => Assert.NotEmpty(maps.GetTab(id)!.RandomMaps));
        var chapters = tables.Get<RuCfgMap>(RuCfgMap.Id);
        // Mission ids of a chapter are keys of the main map table. A chapter without missions adds
        // nothing to check.
        Assert.All(chapters.GetTabKeys().SelectMany(id => chapters.GetTab(id)!.MissionIds), id => Assert.True(maps.ContainsKey(id)));
    }
}
