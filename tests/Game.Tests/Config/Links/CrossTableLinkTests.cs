/*
 * Checks that the packaged tables agree with each other, working on the tables that the
 * PackagedContent base loads. Each link test makes a fresh LinkReport, walks rows through Rows or
 * AllRows, and calls To for ids, ToText for language keys and Agrees for values that must match.
 * These calls only collect failures, and ids of 0 or below and empty keys count as naming nothing.
 * AssertWhole must therefore come last in each link test, as it alone turns the collected failures
 * into a failed test that lists them together.
 */
using Game.Config;
using Game.Framework.Config;
using Game.Framework.Resources;

namespace Game.Tests.Config.Links;

/// <summary>Every id and key that one packaged table names has its row in the table it names.</summary>
public sealed class CrossTableLinkTests : PackagedContent
{
    /// <summary>
    /// Task types that decide what a main task's argument columns hold: "taskArgument2" names maps
    /// for DungeonGoal and NPCs for ActionGoal, while "taskArgument1" names items for
    /// SpecificItemsGoal. Arguments of other task types are not followed as links.
    /// </summary>
    private const int DungeonGoal = 0, SpecificItemsGoal = 24, ActionGoal = 26;

    /// <summary>Material records that hold a kind or type and a count or point id instead of an item and a count.</summary>
    private static readonly HashSet<(string Table, string Member)> KindAndCountMembers =
    [
        (nameof(RuCfgAtronach), nameof(RuCfgAtronachTab.TypeMaterial)),
        (nameof(RuCfgAtronach), nameof(RuCfgAtronachTab.QualityMaterial)),
        (nameof(RuCfgAtronachBirth), nameof(RuCfgAtronachBirthTab.ConnectWrapper)),
        (nameof(RuCfgAtronachKismet), nameof(RuCfgAtronachKismetTab.ConnectWrapper)),
    ];

    /// <summary>
    /// A report keeps its failures for as long as it lives, so each test takes its own and asserts
    /// on its own findings only.
    /// </summary>
    private LinkReport NewReport() => new(Cfg);

    /// <summary>The integers of a cell split at the separator; a piece that is no integer is left to the table's own tests.</summary>
    private static IEnumerable<int> Numbers(string? cell, char separator) =>
        (cell ?? "").Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(piece => int.TryParse(piece, out var id) ? id : 0);

    /// <summary>A death skill names a trap, or a monster and a count.</summary>
    private static void DeadSkill(LinkReport.Row at, RuDeadSkillType type, string? param)
    {
        // Only the first number is an id. "12_3" gives 12 and leaves the count 3 unchecked; a
        // null, empty or non-numeric start gives 0, which To skips.
        var id = Numbers(param, '_').FirstOrDefault();
        // Any other death skill type falls through both conditions, so its parameter is not
        // treated as an id.
        if (type == RuDeadSkillType.CreateTrap) at.To(RuCfgSkillTrap.Id, "deadSkillParam", id);
        if (type == RuDeadSkillType.CreateMonster) at.To(RuCfgMonster.Id, "deadSkillParam", id);
    }

    [Fact]
    public void EveryPackagedTableLoadsWithRows()
    {
        // Loading is checked before counting, so a table that failed to load is reported by its
        // result and not by a null reference on the next line.
        Assert.All(TableIds, id => Assert.Equal(KaResult.OK, Cfg.Result(id)));
        // The link tests loop over rows, so an empty table would let its own links pass without
        // checking anything.
        Assert.All(TableIds, id => Assert.True(Cfg.GetConfig(id)!.GetTabCount() > 0, $"table {id} has no row"));
    }

    [Fact]
    public void EveryEnterableMapHasAMainMapRow()
    {
        var report = NewReport();
        const int main = RuCfgMainMap.Id;
        // A mode table shares its ids with the main map table, so the row's own id is the link.
        // Only Id is read, which lets tables with different row classes go through the common base
        // KaCfgTab.
        foreach (var modeTable in new[]
                 {
                     RuCfgStoryMap.Id, RuCfgTowerMap.Id, RuCfgSecretMap.Id, RuCfgActiveMap.Id, RuCfgPlaneSpaceMap.Id,
                     RuCfgGuardSouthGateMap.Id, RuCfgPVPMap.Id, RuCfgGuildMap.Id, RuCfgGuildBossMap.Id, RuCfgWorldMap.Id,
                 })
            report.Rows<KaCfgTab>(modeTable, (row, at) => at.To(main, "id", row.Id));
        var mainMaps = Table<RuCfgMainMap>(main);
        // A shorter list than the one above: story, active and guard south gate maps are left out
        // of the type comparison. Rows casts each row to RuCfgMapBaseTab, so a table added here
        // needs a row class derived from it.
        foreach (var modeTable in new[]
                 {
                     RuCfgTowerMap.Id, RuCfgSecretMap.Id, RuCfgPlaneSpaceMap.Id, RuCfgPVPMap.Id, RuCfgGuildMap.Id,
                     RuCfgGuildBossMap.Id, RuCfgWorldMap.Id,
                 })
            report.Rows<RuCfgMapBaseTab>(modeTable, (row, at) =>
            {
                // The first loop has already reported a missing main map row. Returning here
                // avoids a second entry and a null row on the next line.
                if (!mainMaps.ContainsKey(row.Id)) return;
                var type = mainMaps.GetTab(row.Id)!.MapType;
                at.Agrees("type", type == row.MapType, $"dungeon type {row.MapType}, its main map row {type}");
            });
        report.Rows<RuCfgMapTab>(RuCfgMap.Id, (row, at) =>
        {
            // A chapter's levels need a row in both tables: the main map row and the story map row
            // of the same id.
            at.To(main, "subMapContent", row.MissionIds);
            at.To(RuCfgStoryMap.Id, "subMapContent", row.MissionIds);
            at.To(main, "backCityId", row.BackCityId);
            at.To(RuCfgMap.Id, "nextMapId", row.NextMapId);
            at.To(RuCfgMap.Id, "preMapId", row.PreMapId);
            at.To(RuCfgStoryMap.Id, "hideStoryMapId", row.HideStoryMapId);
        });
        report.Rows<RuCfgGameModuleTab>(RuCfgGameModule.Id, (row, at) => at.To(main, "openMap", row.OpenMap));
        var chapters = Table<RuCfgMap>(RuCfgMap.Id);
        report.Rows<RuCfgStoryMapTab>(RuCfgStoryMap.Id, (row, at) =>
        {
            at.To(RuCfgMap.Id, "mapId", row.MapId);
            // Checks the link in the other direction too: a level that names chapter 5 must be
            // among the MissionIds of chapter 5. A missing chapter is already reported by To and
            // has no list to look in.
            if (chapters.ContainsKey(row.MapId))
                at.Agrees("mapId", chapters.GetTab(row.MapId)!.MissionIds.Contains(row.Id), $"chapter {row.MapId} does not list the level");
        });
        report.Rows<RuCfgMainTaskTab>(RuCfgMainTask.Id, (row, at) =>
        {
            // The argument may hold several map ids joined by underscores, and each one is
            // checked.
            if (row.TaskType == DungeonGoal) at.To(main, "taskArgument2", Numbers(row.TaskArgument2, '_'));
        });
        report.Rows<RuCfgActivitiesTab>(RuCfgActivities.Id, (row, at) => at.To(main, "mapId", row.MapId));
        // Gathers the dungeon types in use once, before the rows are walked. An activity time row
        // names a type and not a map, so it is enough that some main map has that type.
        var mapTypes = mainMaps.GetTabKeys().Select(id => mainMaps.GetTab(id)!.MapType).ToHashSet();
        report.Rows<RuCfgActivityTimeTab>(RuCfgActivityTime.Id, (row, at) =>
            at.Agrees("type", mapTypes.Contains((RuDungeonType)row.Type), $"no main map is of dungeon type {row.Type}"));
        report.Rows<RuCfgWorldBossTab>(RuCfgWorldBoss.Id, (row, at) => at.To(RuCfgWorldMap.Id, "mapId", row.MapId));
        report.Rows<RuCfgSecretMapTab>(RuCfgSecretMap.Id, (row, at) => at.To(RuCfgSecretMap.Id, "prepId", row.PrepID));
        report.Rows<RuCfgPlaneSpaceMapTab>(RuCfgPlaneSpaceMap.Id, (row, at) => at.To(RuCfgWorldMap.Id, "worldMapID", row.WorldMapId));
        report.Rows<RuCfgNpcTab>(RuCfgNpc.Id, (row, at) =>
        {
            at.To(RuCfgWorldMap.Id, "worldMapID", row.WorldMapId);
            // An NPC without attached data gives 0, which To treats as naming nothing.
            at.To(RuCfgWorldMap.Id, "attachData", row.AttachData?.WorldMapID ?? 0);
        });
        report.AssertWhole();
    }

    [Fact]
    public void EveryItemARowNamesHasAnItemRow()
    {
        var report = NewReport();
        const int items = RuCfgItem.Id;
        foreach (var (table, row) in AllRows())
            foreach (var (member, id) in RowRecords.Find<int>(row, "ItemId", "MaterialId"))
                if (!KindAndCountMembers.Contains((table, member)))
                    report.At(table, row.Id).To(items, member, id);
        // An item of these kinds is described further by the row of the same id in its own table.
        var detailTables = new Dictionary<RuItemSpecies, int>
        {
            [RuItemSpecies.Equip] = RuCfgEquipment.Id, [RuItemSpecies.Consume] = RuCfgConsumeItem.Id,
            [RuItemSpecies.GiftBox] = RuCfgGiftBox.Id, [RuItemSpecies.Reel] = RuCfgReel.Id,
        };
        report.Rows<RuCfgItemTab>(items, (row, at) =>
        {
            // Item kinds outside the dictionary have no detail table here and are skipped. The
            // "id" checks below cover the way back, from a detail row to its item.
            if (detailTables.TryGetValue(row.ItemTypeV, out var detail)) at.To(detail, "itemSpecies", row.Id);
        });
        report.Rows<RuCfgEquipmentTab>(RuCfgEquipment.Id, (row, at) =>
        {
            at.To(items, "id", row.Id);
            // The equipment type's number serves as the row id in the type attribute table, so a
            // type with value 0 is not checked.
            at.To(RuCfgEquipTypeAttr.Id, "type", (int)row.EquipType);
            at.To(RuCfgPassiveSkill.Id, "spacialAtt", row.SpecialAttrId);
            at.To(RuCfgPassiveSkill.Id, "spacialAttA", row.SpecialAttrAId);
            at.To(RuCfgPassiveSkill.Id, "spacialAttB", row.SpecialAttrBId);
        });
        report.Rows<RuCfgReelTab>(RuCfgReel.Id, (row, at) =>
        {
            at.To(items, "id", row.Id);
            at.To(RuCfgEquipment.Id, "equipId", row.EquipId);
            // Reels link to other reels in the same table, and 0 marks a reel without such a
            // neighbour.
            at.To(RuCfgReel.Id, "preReel", row.PreReel);
            at.To(RuCfgReel.Id, "nextReel", row.NextReel);
            at.To(RuCfgReel.Id, "rootReel", row.RootReel);
        });
        report.Rows<RuCfgGiftBoxTab>(RuCfgGiftBox.Id, (row, at) => at.To(items, "id", row.Id));
        report.Rows<RuCfgConsumeItemTab>(RuCfgConsumeItem.Id, (row, at) => at.To(items, "id", row.Id));
        report.Rows<RuCfgRewardTab>(RuCfgReward.Id, (row, at) => at.To(items, "rewardItem", row.rewardIds));
        report.Rows<RuCfgStoryMapTab>(RuCfgStoryMap.Id, (row, at) => at.To(items, "intoCostID", row.NeedCostID));
        report.Rows<RuCfgSecretMapTab>(RuCfgSecretMap.Id, (row, at) => at.To(items, "secretSpend", row.SecretSpend));
        report.Rows<RuCfgTreasureActivitiesTab>(RuCfgTreasureActivities.Id, (row, at) => at.To(items, "needTicketID", row.NeedTicketID));
        // This cell is split at semicolons, unlike the underscore lists elsewhere. "101;102"
        // checks both ids, but a piece such as "101_2" is no integer, becomes 0 and is passed
        // over.
        report.Rows<RuCfgActivitiesTab>(RuCfgActivities.Id, (row, at) => at.To(items, "award", Numbers(row.Awards, ';')));
        report.Rows<RuCfgWorldBossTab>(RuCfgWorldBoss.Id, (row, at) => at.To(items, "reward", row.RewardList));
        report.Rows<RuCfgMainTaskTab>(RuCfgMainTask.Id, (row, at) =>
        {
            if (row.TaskType == SpecificItemsGoal) at.To(items, "taskArgument1", Numbers(row.TaskArgument1, '_'));
        });
        // Both tables are fetched once and used below to look up each starting piece by the same
        // id.
        var itemRows = Table<RuCfgItem>(items);
        var equipmentRows = Table<RuCfgEquipment>(RuCfgEquipment.Id);
        report.Rows<RuCfgPlayerInfoTab>(RuCfgPlayerInfo.Id, (row, at) =>
        {
            at.To(RuCfgEquipment.Id, "newbieEquips", row.NewbieEquips.Select(equip => equip.ItemId));
            // The newbie hero wears what its profession may wear, each piece in a part it fits.
            foreach (var equip in row.NewbieEquips.Where(equip => itemRows.ContainsKey(equip.ItemId) && equipmentRows.ContainsKey(equip.ItemId)))
            {
                // The row id of a player info row is compared with the profession's number, so the
                // two must stay aligned. None means that any profession may wear the item.
                var prof = itemRows.GetTab(equip.ItemId)!.ProfLimitV;
                at.Agrees("newbieEquips", prof == RuCharJob.None || (int)prof == row.Id, $"item {equip.ItemId} is for profession {prof}");
                // Comparing with true makes a missing part list count as a misfit instead of
                // passing.
                at.Agrees("newbieEquips", equipmentRows.GetTab(equip.ItemId)!.EquipParts?.Contains(equip.Part) == true,
                    $"equipment {equip.ItemId} is not worn in part {equip.Part}");
            }
            at.To(RuCfgEquipment.Id, "showEquips", row.ShowEquips);
            at.To(RuCfgEquipment.Id, "equipsInfo", row.EquipsInfo.Select(equip => equip.EquipId));
        });
        report.AssertWhole();
    }

    [Fact]
    public void EveryLanguageKeyARowNamesHasALanguageRow()
    {
        var report = NewReport();
        // Covers language keys held under this member name in any loaded table. ToText hashes the
        // key before looking it up, as language rows are stored by hash.
        foreach (var (table, row) in AllRows())
            foreach (var (member, key) in RowRecords.Find<string>(row, nameof(RuRandomTalkWrapper.LanuageKey)))
                report.At(table, row.Id).ToText(member, key);
        // These members have other names than the one searched for above, so they are checked by
        // hand. A new text column of this sort needs its own line.
        report.Rows<RuCfgGameModuleTab>(RuCfgGameModule.Id, (row, at) =>
        {
            at.ToText("hint", row.Hint);
            at.ToText("languageKey", row.GameModuleDesc);
        });
        report.Rows<RuCfgSecretMapTab>(RuCfgSecretMap.Id, (row, at) =>
        {
            at.ToText("perfectWin", row.PerfectWin);
            at.ToText("win", row.Win);
        });
        report.AssertWhole();
    }

    [Fact]
    public void EverySkillBuffAndPassiveARowNamesHasItsRow()
    {
        var report = NewReport();
        const int skills = RuCfgSkillNew.Id, buffs = RuCfgBuff.Id, passives = RuCfgPassiveSkill.Id;
        report.Rows<RuCfgPlayerInfoTab>(RuCfgPlayerInfo.Id, (row, at) =>
        {
            at.To(skills, "actSkills", row.ActSkills);
            at.To(skills, "newbieSkills", row.NewbieSkills.Select(skill => skill.SkillId));
            at.To(skills, "showSkills", row.ShowSkills);
            at.To(buffs, "spiritBuff", row.SpiritBuff);
            at.To(buffs, "rideBuff", row.RideBuff);
            at.To(passives, "newbiePassiveId", row.NewbiePassiveId);
        });
        report.Rows<RuCfgPlayerRuleInfoTab>(RuCfgPlayerRuleInfo.Id, (row, at) => at.To(passives, "passiveSkill", row.PassiveSkill));
        report.Rows<RuCfgPassiveSkillTab>(passives, (row, at) => at.To(skills, "enhanSkills", row.EnhanSkills));
        // Each practice level points to its successor in the same table, and the last one can end
        // the chain with 0.
        report.Rows<RuCfgPracticeLevelTab>(RuCfgPracticeLevel.Id, (row, at) => at.To(RuCfgPracticeLevel.Id, "nextId", row.NextLevelID));
        report.Rows<RuCfgPracticeAdlTab>(RuCfgPracticeAdvanced.Id, (row, at) => at.To(RuCfgPracticeAdvanced.Id, "nextId", row.NextLevelID));
        report.Rows<RuCfgMiniGameTab>(RuCfgMiniGame.Id, (row, at) =>
        {
            // Only the push game's "param0" holds buffs; the other rows' cells are free.
            if (row.Id == (int)RuDungeonType.MiniGameTuiTui) at.To(buffs, "param0", Numbers(row.Param0, '_'));
        });
        // Skills refer to other skills in the same table for their main skill, runes and combo, so
        // one missing row can show up under several columns.
        report.Rows<RuCfgSkillNewTab>(RuCfgSkillNew.Id, (row, at) =>
        {
            at.To(skills, "mainSkillId", row.MainSkillId);
            at.To(skills, "runeSkillIds", row.RuneSkillIds);
            at.To(passives, "passiveId", row.PassiveId);
            at.To(skills, "comboAttackList", row.ComboAttackList);
        });
        report.Rows<RuCfgMonsterTab>(RuCfgMonster.Id, (row, at) =>
        {
            at.To(skills, "skills", row.Skills);
            at.To(skills, "triggerSkills", row.TriggerSkills);
            // These three columns hold records that pair a skill with the condition that opens it;
            // only the skill id is a link.
            at.To(skills, "aiOpenSkillByTime", row.OpenSkillByTime.Select(open => open.OpenSkillID));
            at.To(skills, "aiOpenSkillBySelfBlood", row.OpenSkillBySelfHp.Select(open => open.OpenSkillID));
            at.To(skills, "aiOpenSkillByTargetBlood", row.OpenSkillByTargetHp.Select(open => open.OpenSkillID));
        });
        var skillRows = Table<RuCfgSkillNew>(skills);
        report.Rows<RuCfgTowerMapTab>(RuCfgTowerMap.Id, (row, at) =>
        {
            // Four separate members are gathered under one column name, so a failure does not tell
            // which of the four slots is wrong, only the skill id.
            int[] shown = [row.SkillRuneId1, row.SkillRuneId2, row.SkillRuneId3, row.SkillRuneId4];
            // Runs before the loop, which skips unknown skills; without it a missing skill would
            // go unnoticed.
            at.To(skills, "skillId", shown);
            // The floor shows the rune variant that reaching it opens.
            foreach (var skill in shown.Where(skill => skill > 0 && skillRows.ContainsKey(skill)))
            {
                // The skill stores a floor number while the row id is a map id, so IDToFloor
                // converts the id before the two are compared.
                var opens = skillRows.GetTab(skill)!.RuneOpenTowerLevel;
                at.Agrees("skillId", opens == RuCfgTowerMap.IDToFloor(row.Id), $"skill {skill} opens at tower floor {opens}");
            }
        });
        // A row without skills counts as an empty list. Each entry's value may hold several ids
        // joined by underscores, and these are flattened into one sequence.
        report.Rows<RuCfgSanskritTab>(RuCfgSanskrit.Id, (row, at) =>
            at.To(skills, "sanskritSkillId", (row.SanskritSkillId ?? []).SelectMany(skill => Numbers(skill.Value, '_'))));
        // Finds buff ids by member name across the loaded tables; the calls after it name their
        // buff members directly.
        foreach (var (table, row) in AllRows())
            foreach (var (member, id) in RowRecords.Find<int>(row, nameof(RuBuffWrapper.BuffId)))
                report.At(table, row.Id).To(buffs, member, id);
        report.Rows<RuCfgSkillTrapTab>(RuCfgSkillTrap.Id, (row, at) => at.To(buffs, "buffs", row.Buffs));
        report.Rows<RuCfgSkillAuraTab>(RuCfgSkillAura.Id, (row, at) =>
        {
            at.To(buffs, "buffs", row.Buffs);
            at.To(buffs, "selfBuffID", row.SelfBuffID);
        });
        report.Rows<RuCfgAltarTab>(RuCfgAltar.Id, (row, at) => at.To(buffs, "buff", row.BuffId));
        // Guild maps name an aura and not a buff. The aura's own buffs are covered by the skill
        // aura check above.
        report.Rows<RuCfgGuildMapTab>(RuCfgGuildMap.Id, (row, at) => at.To(RuCfgSkillAura.Id, "globalAuraId", row.GlobalAuraId));
        report.Rows<RuCfgGuildBossMapTab>(RuCfgGuildBossMap.Id, (row, at) => at.To(RuCfgSkillAura.Id, "globalAuraId", row.GlobalAuraId));
        report.AssertWhole();
    }

    [Fact]
    public void EveryMonsterTrapChestAndGlobeARowNamesHasItsRow()
    {
        var report = NewReport();
        const int monsters = RuCfgMonster.Id;
        report.Rows<RuCfgWorldBattleTab>(RuCfgWorldBattle.Id, (row, at) =>
        {
            at.To(monsters, "bossId", row.BossId);
            at.To(monsters, "eltieId", row.EltieId);
            at.To(RuCfgChest.Id, "chestId", row.ChestId);
        });
        // Monsters and breakable items share the same pair of type and parameter, so both go
        // through DeadSkill.
        report.Rows<RuCfgMonsterTab>(monsters, (row, at) => DeadSkill(at, row.DeadSkillType, row.DeadSkillParam));
        report.Rows<RuCfgBreakableItemTab>(RuCfgBreakableItem.Id, (row, at) => DeadSkill(at, row.DeadSkillType, row.DeadSkillParam));
        // "passBossDead" names a monster of the level document, not of the monster table.
        report.Rows<RuCfgStoryMapTab>(RuCfgStoryMap.Id, (row, at) => at.To(monsters, "rateKillTarget", row.RateKillTarget));
        report.Rows<RuCfgPVPMapTab>(RuCfgPVPMap.Id, (row, at) => at.To(RuCfgMagicGlobe.Id, "randomItemId", row.RandomItemIDs));
        report.Rows<RuCfgGuildMapTab>(RuCfgGuildMap.Id, (row, at) => at.To(RuCfgMagicGlobe.Id, "randomItemId", row.RandomItemIDs));
        report.AssertWhole();
    }

    [Fact]
    public void EveryNpcTaskGuideAndModuleARowNamesHasItsRow()
    {
        var report = NewReport();
        const int npcs = RuCfgNpc.Id, modules = RuCfgGameModule.Id;
        report.Rows<RuCfgMainTaskTab>(RuCfgMainTask.Id, (row, at) =>
        {
            at.To(npcs, "npcId", row.NpcID);
            at.To(npcs, "collectNpcId", row.GatherNpcID);
            // A task can lead to several later tasks, joined by underscores, all in this same
            // table.
            at.To(RuCfgMainTask.Id, "afterTask", Numbers(row.AfterTaskID, '_'));
            at.To(RuCfgStoryDialog.Id, "story", row.StoryID);
            if (row.TaskType == ActionGoal) at.To(npcs, "taskArgument2", Numbers(row.TaskArgument2, '_'));
        });
        // The activity type selects the table that the ids belong to: Snatch uses treasure
        // activities, and any other type uses open service activities. The same number could exist
        // in both, so the choice must come before the lookup.
        report.Rows<RuCfgLimitedActivitiesTab>(RuCfgLimitedActivities.Id, (row, at) => at.To(
            row.LimitedType == RuCfgLimitedActivitiesTab.LimitedActivityType.Snatch ? RuCfgTreasureActivities.Id : RuCfgOpenServiceActivities.Id,
            "includeActivities", row.ActivityIds));
        report.Rows<RuCfgGameModuleTab>(modules, (row, at) =>
        {
            at.To(npcs, "relationNPC", row.RelationNPC);
            at.To(RuCfgGuide.Id, "guideID", row.GuideID);
        });
        report.Rows<RuCfgGuideTab>(RuCfgGuide.Id, (row, at) =>
        {
            at.To(RuCfgGuideStep.Id, "guideSteps", row.GuideSteps);
            // The module is stored as an enum, and its number is the module's row id.
            at.To(modules, "newFunctionId", (int)row.NewGameModuleID);
            at.To(RuCfgGuide.Id, "nextStep", row.NextStep);
            // TriggerNum bounds two parallel lists, so entry n of the conditions says how to read
            // entry n of the parameters. Both lists need at least that many entries.
            for (var n = 0; n < row.TriggerNum; n++)
            {
                var first = Numbers(row.TriggerParamList[n], '_').FirstOrDefault();
                // Only these three conditions are followed to a row, using the first number of the
                // parameter. Parameters of other conditions are left unchecked.
                switch (row.TriggerCondList[n])
                {
                    case RuGuideTriggerType.StoryMap: at.To(RuCfgStoryMap.Id, "triggerParam", first); break;
                    case RuGuideTriggerType.GuideComplete: at.To(RuCfgGuide.Id, "triggerParam", first); break;
                    case RuGuideTriggerType.CurrentTask: at.To(RuCfgMainTask.Id, "triggerParam", first); break;
                }
            }
        });
        report.Rows<RuCfgNpcTab>(npcs, (row, at) => at.To(modules, "openGameModule", row.OpenGameModule));
        // Ways to get an item and notice links open a module.
        foreach (var (table, row) in AllRows())
            foreach (var (member, id) in RowRecords.Find<int>(row, "ModuleId"))
                report.At(table, row.Id).To(modules, member, id);
        // This assertion fails at once and does not go through the report, so links found broken
        // above it are not listed when it fails.
        Assert.All(Cfg.GetConfig(npcs)!.GetTabKeys(), id => Assert.NotNull(RuCfgNpc.GetNpcWorldInfo(id)));
        report.Rows<RuCfgWorldBossTab>(RuCfgWorldBoss.Id, (row, at) => at.To(npcs, "npcId", row.NpcId));
        report.Rows<RuCfgActivitiesTab>(RuCfgActivities.Id, (row, at) => at.To(modules, "gameModuleId", row.GameModuleId));
        report.Rows<RuCfgAchievementTab>(RuCfgAchievement.Id, (row, at) => at.To(modules, "gamemoduleId", row.GameModule));
        report.Rows<RuCfgObjectiveTab>(RuCfgObjective.Id, (row, at) =>
        {
            at.To(RuCfgObjectiveCondition.Id, "condition", row.ConditionId);
            at.To(RuCfgObjectiveCondition.Id, "rewardCondition", row.RewardCondition);
        });
        report.AssertWhole();
    }

    [Fact]
    public void ConstantsThatNameRowsOrCountThemAgreeWithTheirTables()
    {
        var report = NewReport();
        var consts = Table<RuCfgConst>(RuCfgConst.Id);
        // Treats a constant's value as an id in the given table and reports it under the
        // constant's own number as the row. A value of 0 passes, as it names nothing.
        void Names(RuConstsType constant, int target) => report.At(nameof(RuCfgConst), (int)constant).To(target, "param", consts.GetValue(constant));
        Names(RuConstsType.PotionRechargeBuffID, RuCfgBuff.Id);
        Names(RuConstsType.BottingGroundPotionRechargeBuffID, RuCfgBuff.Id);
        Names(RuConstsType.MiniGamePushStartBuffId, RuCfgBuff.Id);
        Names(RuConstsType.MiniGamePushReliveBuffId, RuCfgBuff.Id);
        Names(RuConstsType.SnatchTicketId, RuCfgItem.Id);
        Names(RuConstsType.OffLineUseExpID, RuCfgItem.Id);

        void Counts(RuConstsType constant, int count, string what)
        {
            var value = consts.GetValue(constant);
            // Unlike Names, this compares exactly, so a constant of 0 fails unless the count is 0
            // as well.
            report.At(nameof(RuCfgConst), (int)constant).Agrees("param", value == count, $"{value}, but {count} {what}");
        }
        var floors = Table<RuCfgTowerMap>(RuCfgTowerMap.Id).GetTabKeys();
        // Integer division groups floors by id: 600001 / 1000 is 600, a common floor, and 601001 /
        // 1000 is 601, a hard one. Adding floors to the table therefore means raising the matching
        // constant.
        Counts(RuConstsType.TowerCommonMaxFloor, floors.Count(id => id / 1000 == 600), "common tower floors are packaged");
        Counts(RuConstsType.TowerDiffMaxFloor, floors.Count(id => id / 1000 == 601), "hard tower floors are packaged");
        // Ids from 100000 to 199999 give 1 and count as single floors; other ranges are left out.
        Counts(RuConstsType.MaxSingleSecretFloor, Table<RuCfgSecretMap>(RuCfgSecretMap.Id).GetTabKeys().Count(id => id / 100000 == 1),
            "single secret realm floors are packaged");
        var language = Table<RuCfgLanguage>(RuCfgLanguage.Id);
        // Keys run UILoading_Tips01, UILoading_Tips02 and so on, with two digits. Counting stops
        // at the first gap, so rows 01, 02 and 04 give 2, and tips beyond 99 are not looked for.
        var tips = Enumerable.Range(1, 99).TakeWhile(n => language.ContainsKey(RuCfgLanguage.HashKey($"UILoading_Tips{n:00}"))).Count();
        Counts(RuConstsType.LoadingTipsNum, tips, "loading tips have language rows");
        report.AssertWhole();
    }
}
