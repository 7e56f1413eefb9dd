/*
 * Walks the growth, gear, book and looks tables row by row and checks that the ids they hold lead
 * to rows elsewhere. Each fact makes one LinkReport over the loaded configuration, passes Rows a
 * callback per table, and closes with AssertWhole. Inside a callback, To states which table a
 * column's ids belong to, and Agrees states a condition that a plain lookup can't express. The
 * first fact covers refining, equipment sets and books; the second runs the same checks for the
 * four magic lines and then covers remedies, passives, illusions and fashions.
 */
using Game.Config;
using Game.Tests.Config.Links;

namespace Game.Tests.Config.Growth;

/// <summary>The ids the growth, magic-line, fashion and book tables name outside their item records have their rows.</summary>
public sealed class GrowthTableLinkTests : PackagedContent
{
    private const int Items = RuCfgItem.Id, Passives = RuCfgPassiveSkill.Id;

    /// <summary>
    /// Joins each line's main table, star table and enumeration value, so one loop can check all
    /// four and a passive row can find its owner by Line. A new line needs its entry here, or its
    /// passives are reported as having no magic line.
    /// </summary>
    private static readonly (int Main, int Star, RuMagicType Line)[] Lines =
    [
        (RuCfgMountMain.Id, RuCfgMountStar.Id, RuMagicType.Mount), (RuCfgTreasureMain.Id, RuCfgTreasureStar.Id, RuMagicType.Treasure),
        (RuCfgWingMain.Id, RuCfgWingStar.Id, RuMagicType.Wing), (RuCfgWeaponMain.Id, RuCfgWeaponStar.Id, RuMagicType.Weapon),
    ];

    [Fact]
    public void EveryIdTheRefiningSetAndBookTablesNameHasItsRow()
    {
        var report = new LinkReport(Cfg);
        report.Rows<RuCfgCrystalRefineTab>(RuCfgCrystalRefine.Id, (row, at) => at.To(Items, "id", row.Id));
        // Fetched once because both the gem and the remedy callbacks need the item's species, not
        // just its presence.
        var items = Table<RuCfgItem>(Items);
        report.Rows<RuCfgGemstoneTab>(RuCfgGemstone.Id, (row, at) =>
        {
            at.To(Items, "id", row.Id);
            // A missing item makes the left side null, which differs from Gemstone, so this
            // condition fails for an absent item as well as for one of another species.
            at.Agrees("id", items.TryGetTab(row.Id)?.ItemTypeV == RuItemSpecies.Gemstone, "the item is no gem");
            at.To(RuCfgGemstone.Id, "previousId", row.PreviousId);
            at.To(RuCfgGemstone.Id, "nextId", row.NextId);
        });
        // The row id is itself an equipment part, so it must lie from 0 up to but not including
        // EquipPart_Max.
        report.Rows<RuCfgMosaicTab>(RuCfgMosaic.Id, (row, at) =>
            at.Agrees("id", row.Id >= 0 && row.Id < (int)RuEquipPart.EquipPart_Max, "no equipment part"));
        report.Rows<RuCfgEquippedMapTab>(RuCfgEquippedMap.Id, (row, at) =>
        {
            at.To(RuCfgEquipment.Id, "equipmentID", row.EquipmentID);
            at.To(RuCfgEquipment.Id, "collocationId", row.CollocationId);
            at.To(RuCfgSkillNew.Id, "skillId", row.SkillId);
        });
        // The three attribute columns are checked together and share one column name.
        report.Rows<RuCfgEquippedMapGuaidTab>(RuCfgEquippedMapGuaid.Id, (row, at) =>
            at.To(RuCfgEquipAttr.Id, "equipattID", [row.EquipattId, row.EquipattId2, row.EquipattId3]));
        report.Rows<RuCfgEquipSetTab>(RuCfgEquipSet.Id, (row, at) =>
        {
            at.To(RuCfgEquipment.Id, "equip_ids", row.EquipIds);
            at.To(Passives, "set_effect", row.SetEffectInfos!.Select(effect => effect.PassiveSkillId));
        });
        report.Rows<RuCfgEquipSetActivityTab>(RuCfgEquipSetActivity.Id, (row, at) => at.To(RuCfgEquipSet.Id, "equipSetId", row.EquipSetIdList));
        report.Rows<RuCfgEquipBookTab>(RuCfgEquipBook.Id, (row, at) =>
            at.To(RuCfgEquipment.Id, "equip", new[] { row.MonkEquip, row.SoilderEquip, row.MageEquip, row.ShooterEquip }.SelectMany(ids => ids!)));
        report.Rows<RuCfgEquipBookAttributeTab>(RuCfgEquipBookAttribute.Id, (row, at) => at.To(RuCfgEquipBook.Id, "belong", row.Belong));
        report.Rows<RuCfgEquipBookCollectTab>(RuCfgEquipBookCollect.Id, (row, at) => at.To(RuCfgEquipBookCollect.Id, "nextId", row.NextId));
        // No To call is needed: an id without an item row yields null, which is not Remedy.
        report.Rows<RuCfgRemedyTab>(RuCfgRemedy.Id, (row, at) =>
            at.Agrees("id", items.TryGetTab(row.Id)?.ItemTypeV == RuItemSpecies.Remedy, "the item is no remedy"));
        report.AssertWhole();
    }

    [Fact]
    public void EveryIdTheMagicLinesAndLooksNameHasItsRow()
    {
        var report = new LinkReport(Cfg);
        var remedies = Table<RuCfgMagicRemedy>(RuCfgMagicRemedy.Id);
        // Main and star rows are checked in both directions: openStar must lead into the star
        // table, and magicId back into the main table of the same line.
        foreach (var (main, star, line) in Lines)
        {
            report.Rows<RuCfgMagicMainTab>(main, (row, at) =>
            {
                at.To(star, "openStar", row.OpenStar);
                at.To(RuCfgMagicRemedy.Id, "pelletLimit", row.PelletLimitList!.Select(pill => pill.PelletId));
                // Slots count from 1 and the list from 0, so slot 1 is compared with entry 0. The
                // remedy table, asked by line and slot, must give the same pill; a slot it doesn't
                // know gives null and fails too.
                for (int slot = 1; slot <= row.PelletLimitList!.Count; slot++)
                    at.Agrees("pelletLimit", remedies.GetTabByUseWay((int)line, slot)?.Id == row.PelletLimitList[slot - 1].PelletId,
                        $"slot {slot} is not the line's pill of that slot");
            });
            report.Rows<RuCfgMagicStarTab>(star, (row, at) => at.To(main, "magicId", row.MagicId));
        }
        // Only the treasure and weapon star rows are read as the passive-carrying row type here.
        foreach (int star in new[] { RuCfgTreasureStar.Id, RuCfgWeaponStar.Id })
            report.Rows<RuCfgMagicPassiveStarTab>(star, (row, at) => at.To(Passives, "passiveId", row.PassiveId));
        report.Rows<RuCfgMagicRemedyTab>(RuCfgMagicRemedy.Id, (row, at) => at.To(Items, "id", row.Id));
        report.Rows<RuCfgMagicPassiveTab>(RuCfgMagicPassive.Id, (row, at) =>
        {
            at.To(Passives, "id", row.Id);
            // Array.Find gives the default tuple when no line matches. That is reported as "no
            // magic line", and the openMagic check is skipped because the default's Main is 0 and
            // not one of the table ids.
            var owner = Array.Find(Lines, l => l.Line == row.Type);
            at.Agrees("type", owner != default, "no magic line");
            if (owner != default) at.To(owner.Main, "openMagic", row.OpenMagic);
        });
        // Wings and mounts share the illusion table; a Wing row must exist among the wing stages,
        // and a row of any other type among the mount stages.
        report.Rows<RuCfgIllusionTab>(RuCfgIllusion.Id, (row, at) =>
            at.To(row.IllusionType == RuIllusionType.Wing ? RuCfgWingMain.Id : RuCfgMountMain.Id, "id", row.Id));
        report.Rows<RuCfgFashionTab>(RuCfgFashion.Id, (row, at) =>
        {
            at.To(Items, "debrisID", row.NeedMateID);
            at.To(Items, "upgradeMaterial", Enumerable.Range(0, row.UpdateMaterId!.Length).Select(star => row.UpdateMaterId[star]));
            // Param2 is checked as a story map id only when the condition is PassDungeon.
            if (row.Condition.FashionCondition == RuGetFashionCon.PassDungeon)
                at.To(RuCfgStoryMap.Id, "conditionValue", row.Condition.Values.Param2);
        });
        // Stays last, so that the verdict covers the rows visited above.
        report.AssertWhole();
    }
}
