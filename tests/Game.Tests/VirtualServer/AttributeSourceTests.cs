/*
 * Checks what each source of a player's growth adds: refined parts and their resonance, treasures,
 * wings and weapons with their stars and pills, equipment books, passives, atronachs, stones,
 * remedies, titles and illusions. Most tests load a few small tables written as tab-separated text
 * into a GrowthWorld, call one or more VSPlayerData methods and compare the totals. The world's
 * log is read too, since it tells a skipped id from one that was looked up and not found. The
 * shared gear and table fields are also used by the other half of the class.
 */
using Game.Config;
using Game.Framework.Net.Records;
using Game.Tests.Config.Growth;
using Game.VirtualServer;
using static Game.Tests.VirtualServer.Gear;

namespace Game.Tests.VirtualServer;

public sealed partial class AttributeSourceTests
{
    /// <summary>
    /// Builds one row per level, with ids counting from 100 and the part number from 0: levels 5
    /// and 7 give row 100 for part 0 at level 5 and row 101 for part 1 at level 7.
    /// </summary>
    private static (int, string[]) RefineParts(params int[] levels) =>
        (RuCfgRefinePart.Id, ["id\trefinePart\tlevel", .. levels.Select((level, i) => $"{100 + i}\t{i}\t{level}")]);

    /// <summary>
    /// The id of a row is the level it asks for, and it grants a hundred times that in HP, so the
    /// HP total tells which row was used.
    /// </summary>
    private static (int, string[]) Resonance(params int[] ids) =>
        (RuCfgResonanceRefinePart.Id, ["id\tresonancelAttrName1\tresonanceAttrValue1", .. ids.Select(id => $"{id}\tAAT_MaxHp\t{id * 100}")]);

    /// <summary>
    /// Seven parts give nothing, whatever their levels. With eight, the lowest level picks the
    /// highest row it reaches: 5 reaches row 3 but not 6, so without row 3 the answer is 0. Levels
    /// above the last row stay at that row.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 7, 7, 8, 9, 9, 9 }, new[] { 3, 6, 9 }, 0)]
    [InlineData(new[] { 5, 7, 7, 8, 9, 9, 9, 12 }, new[] { 3, 6, 9 }, 3)]
    [InlineData(new[] { 5, 7, 7, 8, 9, 9, 9, 12 }, new[] { 6, 9 }, 0)]
    [InlineData(new[] { 9, 9, 9, 9, 9, 9, 9, 12 }, new[] { 3, 6, 9 }, 9)]
    [InlineData(new[] { 20, 20, 20, 20, 20, 20, 20, 20, 20 }, new[] { 3, 6, 9 }, 9)]
    public void TheWeakestOfEightRefinedPartsDecidesTheResonance(int[] levels, int[] rows, int expected)
    {
        using var world = GrowthWorld.Load(RefineParts(levels), Resonance(rows));
        Assert.Equal(expected, VSPlayerData.GetRefinePartResonanceLevel(levels.Select((_, i) => 100 + i).ToList()));
    }

    [Fact]
    public void ResonanceDropsInvalidIdsFromTheCallersList()
    {
        using var world = GrowthWorld.Load(RefineParts(4, 0, 6, 6, 6, 6, 6, 6, 6), Resonance(3));
        // Four entries go: 0 and -4 are no ids, 101 has level 0 and 999 has no row. Eight remain,
        // the least that give a resonance, and the weakest is 100 with level 4, which reaches row
        // 3.
        var ids = new List<int> { 100, 0, 101, -4, 999, 102, 103, 104, 105, 106, 107, 108 };
        Assert.Equal(3, VSPlayerData.GetRefinePartResonanceLevel(ids));
        Assert.Equal([100, 102, 103, 104, 105, 106, 107, 108], ids);
        // Only 999 is logged, so 0 and -4 are dropped before the table is asked.
        Assert.Equal(["Faild to get tab. Key is 999"], world.Log.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// The rows do not add up: level 7 gets the 600 of row 6 alone, not 900 with row 3 on top.
    /// </summary>
    [Theory]
    [InlineData(7, 600)]
    [InlineData(9, 900)]
    [InlineData(2, 0)]
    public void TheResonanceAddsTheHighestRowItReached(int level, double maxHp)
    {
        using var world = GrowthWorld.Load(Resonance(3, 6, 9));
        Assert.Equal(maxHp, VSPlayerData.GetRefinePartResonanceProperty(level, RuCharJob.Mage).MaxHP);
    }

    /// <summary>
    /// The same part in five slots, with the same three attributes at positions 3, 7 and 9. As the
    /// pieces are alike, a doubled result means that two of them were counted.
    /// </summary>
    private static readonly RuNetstEquipPart?[] IntelligenceGear = Worn(
        [.. new[] { RuEquipPart.EquipPart_Body, RuEquipPart.EquipPart_RingLeft, RuEquipPart.EquipPart_RingRight, RuEquipPart.EquipPart_MainWeapon, RuEquipPart.EquipPart_SecondWeapon }
            .Select(slot => (slot, Part(5301, 1, (3, RuEquipAttrType.EAT_IntelligenceLow, 333), (7, RuEquipAttrType.EAT_IntelligenceHigh, 333), (9, RuEquipAttrType.EAT_ArmorLow, 100))))]);

    /// <summary>
    /// The values are thousandths, cut to whole numbers for each piece: 333 * 150 / 1000 gives 49
    /// and 100 * 100 / 1000 gives 10. Just one of the two intelligence positions counts. The left
    /// ring and the main weapon strengthen two pieces, 49 + 49 = 98; cutting after the sum would
    /// give 99. The head is not worn and adds nothing.
    /// </summary>
    [Theory]
    [InlineData(RuEquipPart.EquipPart_Body, 49, 10)]
    [InlineData(RuEquipPart.EquipPart_RingLeft, 98, 20)]
    [InlineData(RuEquipPart.EquipPart_RingRight, 49, 10)]
    [InlineData(RuEquipPart.EquipPart_MainWeapon, 98, 20)]
    [InlineData(RuEquipPart.EquipPart_Head, 0, 0)]
    public void ARefinePartStrengthensTheGrowthPositionsOfItsEquipment(RuEquipPart part, double intelligence, double armor)
    {
        using var world = GrowthWorld.Load(
            (RuCfgRefinePart.Id, ["id\trefinePart\tlevel\tattr1Name\tattr1Value\tattr2Name\tattr2Value", $"1\t{(int)part}\t3\tAAT_MainAttr\t150\tAAT_Armor\t100"]),
            (RuCfgSpecailRefinePart.Id, ["id\tspecailAttr", "2\t1;AAT_Exp;4", "5\t1;AAT_Exp;50"]));
        var set = VSPlayerData.GetRefinePartProperty([1], IntelligenceGear, RuCharJob.Mage);
        Assert.Equal((intelligence, armor), (set.INT, set.ARM));
        // The special rows concern the body only. Its level of 3 reaches the row with id 2, worth
        // 4, but not the one with id 5.
        Assert.Equal(part == RuEquipPart.EquipPart_Body ? 4 : 0, set.Exp);
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void ARefineEntryWithoutItsSetOrRowIsRefused()
    {
        using var world = GrowthWorld.Load((RuCfgRefinePart.Id, ["id\trefinePart\tlevel", "1\t1\t3"]));
        var row = world.Get<RuCfgRefinePart>(RuCfgRefinePart.Id).GetTab(1)!;
        // A missing set and a missing row are each refused with an error and no exception, so the
        // caller goes on.
        VSPlayerData.AddEquipmentRefineAttr(null, IntelligenceGear[1]!.EquipAttr, row, RuCharJob.Mage);
        VSPlayerData.AddEquipmentRefineAttr(new VSCharProperty(), IntelligenceGear[1]!.EquipAttr, null, RuCharJob.Mage);
        Assert.Equal(["Never Get Here!!", "Never Get Here!!"], world.Log.Errors);
    }

    /// <summary>
    /// A chain of three stars linked in both directions, where 0 marks either end. The Hit values
    /// 15, 30 and 45 have distinct sums, so a total shows which stars were counted.
    /// </summary>
    private static readonly (int, string[]) TreasureStars = (RuCfgTreasureStar.Id,
    [
        "id\tmagicId\tlevelLimit\tbeforeStarId\tnextStarId\topenAttribute\topenValue\tpassiveId",
        "1001\t1\t100\t0\t1002\tAAT_Hit\t15\t8661",
        "1002\t1\t100\t1001\t1003\tAAT_Hit\t30\t8662",
        "1003\t1\t100\t1002\t0\tAAT_Hit\t45\t8663",
    ]);

    private static readonly (int, string[]) MagicRemedies = (RuCfgMagicRemedy.Id,
        ["id\tmigicType\ttype\tattribute\tattributeValue", "8201\t101\t1\tAAT_MaxHp\t30", "8202\t102\t2\tAAT_Damage\t6"]);

    /// <summary>
    /// The stars before the current one count in full; the current one counts only once its
    /// experience reaches the limit of 100. So star 1003 gives 15 + 30 = 45 at 99 and 90 at 100.
    /// The unknown star 4004 gives no Hit.
    /// </summary>
    [Theory]
    [InlineData(1003, 99, 45)]
    [InlineData(1003, 100, 90)]
    [InlineData(1001, 0, 0)]
    [InlineData(1001, 100, 15)]
    [InlineData(4004, 100, 0)]
    public void ATreasureAddsEveryCompletedStar(int magicId, int starExp, double hit)
    {
        using var world = GrowthWorld.Load(TreasureStars, MagicRemedies);
        var magic = new RuNetstMagicInfo((sbyte)RuMagicType.Treasure, 0, magicId, starExp, 0, 3, 0, new int[5]);
        var set = VSPlayerData.GetMagicProperty([magic], RuCharJob.Mage);
        // The three pills in the second slot add 3 * 6 = 18 damage whatever the star does, and the
        // empty first slot adds no HP.
        Assert.Equal((hit, 18.0, 0.0), (set.Hit, set.Damage, set.MaxHP));
    }

    [Fact]
    public void EachOfThePillSlotsAddsItsValueForEveryPillTaken()
    {
        using var world = GrowthWorld.Load((RuCfgMagicRemedy.Id,
            ["id\tmigicType\ttype\tattribute\tattributeValue", "8201\t101\t1\tAAT_MaxHp\t30", "8202\t102\t2\tAAT_Damage\t6", "8203\t103\t3\tAAT_Miss\t4"]));
        // The pill counts are 1, 0 and 2, which gives 1 * 30 HP, no damage and 2 * 4 = 8 Miss. The
        // star id is 0, so nothing else is added.
        var magic = new RuNetstMagicInfo((sbyte)RuMagicType.Treasure, 0, 0, 0, 1, 0, 2, new int[5]);
        var set = VSPlayerData.GetMagicProperty([magic], RuCharJob.Mage);
        Assert.Equal((30.0, 0.0, 8.0), (set.MaxHP, set.Damage, set.Miss));
    }

    [Fact]
    public void AWingAddsTheThreePairsOfEveryCompletedStarAndAWeaponItsOne()
    {
        using var world = GrowthWorld.Load(
            (RuCfgWingStar.Id,
            [
                "id\tmagicId\tlevelLimit\tbeforeStarId\topenAttribute1\topenValue1\topenAttribute2\topenValue2\topenAttribute3\topenValue3",
                "1\t1\t10\t0\tAAT_Hit\t1\tAAT_Miss\t2\tAAT_MaxHp\t3",
                "2\t1\t10\t1\tAAT_Hit\t10\tAAT_Miss\t20\tAAT_MaxHp\t30",
            ]),
            (RuCfgWeaponStar.Id,
            [
                "id\tmagicId\tlevelLimit\tbeforeStarId\tnextStarId\topenAttribute\topenValue\tpassiveId",
                "1\t1\t10\t0\t2\tAAT_Damage\t5\t0",
                "2\t1\t10\t1\t0\tAAT_Damage\t7\t0",
            ]));
        // Both stand at star 2 with the experience full at 10, so stars 1 and 2 both count: 1 +
        // 10, 2 + 20 and 3 + 30 for the wing, 5 + 7 for the weapon.
        var wing = new RuNetstMagicInfo((sbyte)RuMagicType.Wing, 0, 2, 10, 0, 0, 0, new int[5]);
        var weapon = new RuNetstMagicInfo((sbyte)RuMagicType.Weapon, 0, 2, 10, 0, 0, 0, new int[5]);
        var set = VSPlayerData.GetMagicProperty([wing, weapon], RuCharJob.Mage);
        Assert.Equal((11.0, 22.0, 33.0, 12.0), (set.Hit, set.Miss, set.MaxHP, set.Damage));
    }

    [Fact]
    public void AKindNeverActivatedAddsItsPillsAndAsksForNoStar()
    {
        using var world = GrowthWorld.Load(TreasureStars, MagicRemedies);
        var magic = new RuNetstMagicInfo((sbyte)RuMagicType.Treasure, 0, 0, 0, 0, 3, 0, new int[5]);
        var set = VSPlayerData.GetMagicProperty([magic], RuCharJob.Mage);
        Assert.Equal((0.0, 18.0), (set.Hit, set.Damage));
        // A lookup of an id without a row would leave a line, so an empty log shows that star id 0
        // was not looked up at all, while the pills still counted.
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void AStarChainThatLoopsInTheDataEndsWithAnError()
    {
        using var world = GrowthWorld.Load((RuCfgWingStar.Id,
        [
            "id\tmagicId\tlevelLimit\tbeforeStarId\topenAttribute1\topenValue1\topenAttribute2\topenValue2\topenAttribute3\topenValue3",
            "1\t1\t10\t0\tAAT_Hit\t1\tAAT_None\t0\tAAT_None\t0",
            "2\t1\t10\t3\tAAT_Hit\t1\tAAT_Miss\t2\tAAT_None\t0",
            "3\t1\t10\t2\tAAT_Hit\t1\tAAT_None\t0\tAAT_None\t0",
        ]));
        var set = new VSCharProperty();
        // Star 3 names 2 as the one before it, and 2 names 3. The walk adds 3, 2 and 3 again, one
        // Hit each, and stops with the error when it comes to 2 a second time. What was added
        // until then stays in the set.
        VSPlayerData.GetWingStarProperty(set, 3, 10, RuCharJob.Mage);
        Assert.Equal(["Star chain of RuCfgWingStarTab loops at star 2."], world.Log.Errors);
        Assert.Equal(3, set.Hit);
    }

    [Fact]
    public void MagicPassivesComeFromTheObjectsAndTheStarBeforeTheCurrentOne()
    {
        using var world = GrowthWorld.Load(TreasureStars);
        // The passive comes from the star before the given one: 1001 has none, so 0, and 1003
        // gives the passive of 1002.
        Assert.Equal((0, 8662), (VSPlayerData.GetTreasurePassiveSkill(1001), VSPlayerData.GetTreasurePassiveSkill(1003)));
        var treasure = new RuNetstMagicInfo((sbyte)RuMagicType.Treasure, 0, 1003, 0, 0, 0, 0, [7, 0, 7, 0, 0]);
        var wing = new RuNetstMagicInfo((sbyte)RuMagicType.Wing, 0, 1003, 0, 0, 0, 0, [9, 0, 0, 0, 0]);
        // Zeros are skipped and repeats kept, so 7 appears twice. The treasure's star passive
        // follows its own list; the wing has the same star id but adds no star passive.
        Assert.Equal([7, 7, 8662, 9], VSPlayerData.GetMagicPassiveSkill([treasure, wing]));
    }

    [Fact]
    public void EquipmentBooksAddTheirBonusesAndTheirStagesShareOfTheGear()
    {
        // Book 2 has two rows. Its value of 70 reaches the row asking for exactly 70 and not the
        // one for 80, so it adds 9 HP and no armor.
        using var world = GrowthWorld.Load(
            (RuCfgEquipBookAttribute.Id, ["id\tbelong\tcollectValue\tupgradeAttribute\tupgradeValue", "1\t1\t30\tAAT_Armor\t3", "2\t2\t80\tAAT_Armor\t50", "3\t2\t70\tAAT_MaxHp\t9"]),
            (RuCfgEquipBookCollect.Id, ["id\tcollectValue\tpromote", "1\t0_99\t10", "2\t100_199\t50"]));
        var gear = Worn((RuEquipPart.EquipPart_Body, Part(5302, 1,
            (2, RuEquipAttrType.EAT_Damage1, 1000), (7, RuEquipAttrType.EAT_Damage2, 333), (8, RuEquipAttrType.EAT_WeaponSpeed1, 200), (9, RuEquipAttrType.EAT_MaxHp, -39))));
        var set = VSPlayerData.GetEquipBookProperty([new RuNetstEquipBookInfo(1, 40), new RuNetstEquipBookInfo(2, 70)], gear, RuCharJob.Mage);
        // The values 40 and 70 add up to 110, which picks the stage with 50 thousandths. The gear
        // then gives 333 * 50 / 1000 = 16 damage and -39 * 50 / 1000 = -1 HP, cut towards zero.
        // The 1000 damage at position 2 and the weapon speed get no share.
        Assert.Equal((3.0, 9 - 1.0, 16.0, 0.0), (set.ARM, set.MaxHP, set.Damage, set.WeaponSpeed));
        Assert.All(Enum.GetValues<VSCharAttr>(), attr => Assert.Equal(0, VSPlayerData.GetEquipBookProperty([], gear, RuCharJob.Mage)[attr]));
        // A book without a positive value neither adds nor takes from the total that picks the stage.
        var unread = VSPlayerData.GetEquipBookProperty([new RuNetstEquipBookInfo(2, 110), new RuNetstEquipBookInfo(1, -20)], gear, RuCharJob.Mage);
        // If the -20 were taken off, the total would be 90 and the lower stage would give 333 * 10
        // / 1000 = 3. The 16 expected here shows that 110 was used.
        Assert.Equal(333 * 50 / 1000, unread.Damage);
    }

    /// <summary>
    /// Each equipment row has three passives, one for each quality from 1 to 3. The set row of
    /// series 3 pairs a number of pieces with a passive: one piece gives 9001, two give 8651 and
    /// three give 8652.
    /// </summary>
    private static readonly (int, string[])[] EquipmentTables =
    [
        (RuCfgEquipment.Id, ["id\tseriesid\tspacialAtt\tspacialAttA\tspacialAttB", "5301\t3\t9001\t9002\t9003", "5302\t3\t9001\t9004\t0", "1021\t0\t9004\t9005\t9006"]),
        (RuCfgEquipAttr.Id, ["id\tquality", "1\t1", "2\t2", "3\t3"]),
        (RuCfgEquipSet.Id, ["id\tset_effect", "3\t2_8651;1_9001;3_8652"]),
    ];

    [Fact]
    public void EquipmentPassivesNeverRepeatAndCountATableIdOncePerSeries()
    {
        using var world = GrowthWorld.Load(EquipmentTables);
        var twins = Worn((RuEquipPart.EquipPart_RingLeft, Part(5301, 1)), (RuEquipPart.EquipPart_RingRight, Part(5301, 2)));
        // Two rings with the same table id count as one piece of the series, so 8651 is not
        // reached. The set's 9001 is already there from the first ring and is not added again.
        Assert.Equal([9001, 9002], VSPlayerData.GetEquipPassiveSkill(twins));

        var pair = Worn((RuEquipPart.EquipPart_Head, Part(5301, 3)), (RuEquipPart.EquipPart_Body, Part(5302, 2)),
            (RuEquipPart.EquipPart_Necklace, Part(1021, 2)), (RuEquipPart.EquipPart_Arms, Part(5302, 0)));
        // The passives of the pieces come first, in slot order, then those of the set in the order
        // of its row. 5301 and 5302 make two pieces, enough for 8651 and 9001 but not 8652. The
        // piece with attribute group 0 adds no passive of its own and leaves no log line.
        Assert.Equal([9003, 9004, 9005, 8651, 9001], VSPlayerData.GetEquipPassiveSkill(pair));
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void AtronachPassivesKeepRepeats()
    {
        var first = new RuNetstAtronachInfo(1);
        first.PassiveSkills[0] = new RuNetstPassiveSkill(150);
        var second = new RuNetstAtronachInfo(2);
        second.PassiveSkills[2] = new RuNetstPassiveSkill(150);
        second.PassiveSkills[1] = new RuNetstPassiveSkill(0);
        // Unlike the passives of equipment, the same id from two atronachs is listed twice. The 0
        // is left out.
        Assert.Equal([150, 150], VSPlayerData.GetAtronachKismetPassiveSkill([first, second], RuCharJob.Mage));
    }

    [Fact]
    public void AnAtronachRowWithoutTheProfessionAddsNothingForIt()
    {
        using var world = GrowthWorld.Load(
            (RuCfgAtronach.Id, ["id\ttype\tbirth", "1\t1\t101"]),
            (RuCfgAtronachBirth.Id, ["id\tname", "101\tCrown"]),
            (RuCfgAtronachBirthNumber.Id, ["id\tbirth\tsequence\tupgradeAttribute\tupgradeValue", "1010\t101\t0\t1:AAT_Damage\t1_0", "1011\t101\t1\t1:AAT_Damage;3:AAT_Damage\t1_10;3_7"]),
            (RuCfgAtronachKismet.Id, ["id"]),
            (RuCfgAtronachCollection.Id, ["id\tcondition\ttype\tupgradeAttribute\tupgradeValue", "1\t1\t1\t2:AAT_Armor\t2_40", "2\t2\t1\t1:AAT_Armor\t1_5"]));
        world.Get<RuCfgAtronach>(RuCfgAtronach.Id).MakeAllPartnerConfig();
        var atronach = new RuNetstAtronachInfo(1);
        atronach.AtronachBirthInfos[3] = new RuNetstAtronachBirthInfo(1, 101);
        // The number before the colon is the profession: the results match 1 for the monk and 2
        // for the soldier. The monk gets the 10 damage of the birth row, the soldier has no entry
        // there and gets only the 40 armor of the collection row. The pattern with var matches any
        // result and just gives it a name inside the expression.
        Assert.Equal((10.0, 0.0), (VSPlayerData.GetAtronachProperty([atronach], RuCharJob.Monk) is var monk ? (monk.Damage, monk.ARM) : default));
        Assert.Equal((0.0, 40.0), (VSPlayerData.GetAtronachProperty([atronach], RuCharJob.Soldier) is var soldier ? (soldier.Damage, soldier.ARM) : default));
        // One atronach meets the stage with condition 1 but not the one with condition 2, which is
        // also why the monk has no armor.
        Assert.Equal([1], VSPlayerData.GetOtherRoleAchieveCollectedKeys([atronach]).Select(stage => stage.Id));
    }

    [Fact]
    public void PassiveFeaturesAddTheirPropertiesAndRefuseTheRest()
    {
        using var world = GrowthWorld.Load((RuCfgPassiveSkill.Id, ["id\tscriptType\tfeatures", "1\tSkillPassiveMonk1\t201_300;211_5", "2\tSkillPassiveMonk2\t305_1"]));
        var set = VSPlayerData.GetPassiveSkillProperty([1, 2, 3]);
        Assert.Equal((300.0, 5.0), (set.MaxHP, set.STR));
        // The message holds the enum value as text, which may be a name or a number. Replacing
        // that text with the number makes the comparison work either way.
        Assert.Equal(["Invalid feature type 305."], world.Log.Errors.Select(e => e.Replace(((RuFeatureType)305).ToString(), "305")));
        Assert.Contains("Faild to get tab. Key is 3", world.Log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void AMissingRowAddsNothingAndTheTableNamesIt()
    {
        using var world = GrowthWorld.Load(
            (RuCfgGemstone.Id, ["id\tattribute\tattributeValues", "8101\tAAT_MainAttr\t12"]),
            (RuCfgRemedy.Id, ["id\tattribute\tattributeValue", "8401\tAAT_MaxHp\t12"]),
            (RuCfgTitle.Id, ["id\tattr1Name\tattr1Value\tattr2Name\tattr2Value\tattr3Name\tattr3Value", "1\tAAT_MaxHp\t200\tAAT_Armor\t20\tAAT_Strength\t5"]),
            (RuCfgIllusion.Id, ["id\tattr1Name\tattr1Value\tattr2Name\tattr2Value", "11\tAAT_MaxHp\t300\tAAT_Damage\t20"]),
            (RuCfgSanskritPotential.Id, ["id\tfeatures", "1\t201_500"]));
        // Each call below mixes a known id with a missing one. Here the stone is set twice, 2 * 12
        // = 24, the 0 is an empty place and 8102 has no row.
        Assert.Equal(24, VSPlayerData.GetStoneProperty([8101, 0, 8101, 8102], RuCharJob.Mage).INT);
        // The value is multiplied by the number of items: 3 * 12 = 36.
        Assert.Equal(36, VSPlayerData.GetRemedyProperty([new RuNetstItemInfo(8401, 3), new RuNetstItemInfo(8409, 2)], RuCharJob.Mage).MaxHP);
        Assert.Equal((200.0, 20.0), (VSPlayerData.GetTitleProperty([1, 2], RuCharJob.Mage).MaxHP, VSPlayerData.GetTitleProperty([1], RuCharJob.Mage).ARM));
        Assert.Equal(320, VSPlayerData.GetIllusionProperty([11, 12], RuCharJob.Mage) is var illusion ? illusion.MaxHP + illusion.Damage : 0);
        Assert.Equal(500, VSPlayerData.GetSankPotentProperty([1, 4]).MaxHP);
        // One line for each missing id, in the order of the calls. The 0 among the stones is not
        // listed, so it was passed over without a lookup.
        Assert.Equal(["8102", "8409", "2", "12", "4"], world.Log.Lines.Select(l => l.Text.Replace("Faild to get tab. Key is ", "")));
    }
}
