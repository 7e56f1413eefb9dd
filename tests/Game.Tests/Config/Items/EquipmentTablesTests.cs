/*
 * Tests how equipment rows give their special passive, resolve id, attribute lists and slots, and
 * how attribute groups and profession attributes are read. Small tables are parsed in place, and
 * the tests that need real groups load the content through ContentFixture. Lookups that miss tend
 * to answer 0, an empty list or a none value, so the captured errors are what separates a valid
 * nothing from a config mistake.
 */
using Game.Config;
using Game.Tests.Config.CombatB;
using Game.Tests.Framework;

namespace Game.Tests.Config.Items;

/// <summary>Equipment, attribute groups and the profession attribute types.</summary>
public sealed class EquipmentTablesTests : ContentFixture
{
    /// <summary>
    /// One item with three passives, one per grade, and a resolve cell that pairs level 10 with id
    /// 7001.
    /// </summary>
    private static RuCfgEquipment Equipment() =>
        CfgText.Parse<RuCfgEquipment>("id\tspacialAtt\tspacialAttA\tspacialAttB\tresolve", "1001\t9001\t9002\t9003\t10_7001");

    [Theory]
    [InlineData(1001, RuEquipQualityLevel.None, 0, false)]
    [InlineData(1001, RuEquipQualityLevel.S, 9001, false)]
    [InlineData(1001, RuEquipQualityLevel.B, 9003, false)]
    [InlineData(1001, (RuEquipQualityLevel)4, 0, true)]
    [InlineData(5, RuEquipQualityLevel.None, 0, true)]
    public void SpecialPassivesByGrade(int equipId, RuEquipQualityLevel grade, int skill, bool error)
    {
        // Grade None on a known item is a valid answer of 0 and logs nothing. An undeclared grade,
        // or an unknown item even with grade None, also gives 0 but logs one error.
        using var log = new LogCapture();
        Assert.Equal(skill, Equipment().GetSpecailId(equipId, grade));
        Assert.Equal(error ? ["Config Error!!"] : [], log.Errors);
    }

    [Fact]
    public void ResolveIdsByLevel()
    {
        using var log = new LogCapture();
        Assert.Equal(7001, Equipment().GetResolveId(10, 1001));
        // Level 20 has no pair in the cell, so the result is 0 with an error; the hit on level 10
        // before it logs nothing.
        Assert.Equal(0, Equipment().GetResolveId(20, 1001));
        Assert.Equal(["Config Error!!"], log.Errors);
    }

    [Fact]
    public void TheGroupOfAnAttributeLevelGivesTheGrade()
    {
        // Both tables are loaded because this overload takes an attribute level, finds the grade
        // in that level's group and only then picks the item's passive. Levels 1 and 2 lead to
        // different grades of the same item, and level 77 gives 0.
        Load(RuCfgEquipAttr.Id, RuCfgEquipment.Id);
        var equipment = Cfg.GetConfig<RuCfgEquipment>(RuCfgEquipment.Id)!;
        Assert.Equal((9001, 9002), (equipment.GetSpecailId(1001, 1), equipment.GetSpecailId(1001, 2)));
        Assert.Equal(0, equipment.GetSpecailId(1001, 77));
    }

    [Fact]
    public void AttributeListsDropZerosAndSlotsKeepThem()
    {
        // The two lists use different separators, ";" and "_", and both drop zeros as unused
        // places. In pos a 0 is a real slot, the head, so the same filter there would lose it.
        var row = CfgText.One<RuCfgEquipment>(("id", "1"), ("mainAtt", "3;0;5"), ("secondaryAtt", "7_0_8"), ("pos", "0")).GetTab(1)!;
        Assert.Equal([3, 5], row.MainAttr);
        Assert.Equal([7, 8], row.SecondaryAtt);
        Assert.Equal([RuEquipPart.EquipPart_Head], row.EquipParts);
        Assert.Equal([RuEquipPart.EquipPart_RingLeft, RuEquipPart.EquipPart_RingRight],
            CfgText.One<RuCfgEquipment>(("id", "1"), ("pos", "5;6")).GetTab(1)!.EquipParts);
        Assert.Empty(CfgText.One<RuCfgEquipment>(("id", "1"), ("mainAtt", "0")).GetTab(1)!.MainAttr!);
    }

    [Fact]
    public void TheAttributeTitlesMapToTheTypesInOrder()
    {
        Load(RuCfgEquipAttr.Id);
        var group = Cfg.GetConfig<RuCfgEquipAttr>(RuCfgEquipAttr.Id)!.GetTab(1)!;
        // The loaded group has to hold types 1 to 79 without a gap, and each range must carry the
        // type it is filed under, which would catch a title bound to the wrong type.
        Assert.Equal(Enumerable.Range(1, 79).Select(t => (RuEquipAttrType)t), group.EquipAttrValueDic.Keys.Order());
        Assert.All(group.EquipAttrValueDic, pair => Assert.Equal(pair.Key, pair.Value.EquipAttrTypeV));
        // Only the filled columns get an entry, so a reader must test for a key such as
        // EAT_BlockChance before indexing.
        var partial = CfgText.One<RuCfgEquipAttr>(("id", "2"), ("gF", "1_3"), ("armor4", "5_9")).GetTab(2)!;
        Assert.Equal([RuEquipAttrType.EAT_GF, RuEquipAttrType.EAT_Armor4], partial.EquipAttrValueDic.Keys.Order());
        Assert.Equal((5, 9), (partial.EquipAttrValueDic[RuEquipAttrType.EAT_Armor4].AttrValueMin, partial.EquipAttrValueDic[RuEquipAttrType.EAT_Armor4].AttrValueMax));
        Assert.False(partial.EquipAttrValueDic.ContainsKey(RuEquipAttrType.EAT_BlockChance));
    }

    // The common "min_max" is read straight; every other shape reads as the standard split reads it.
    [Theory]
    [InlineData("5_9", 5, 9)]
    [InlineData("-5_12", -5, 12)]
    [InlineData("_5_9", 5, 9)]
    [InlineData("5__9", 5, 9)]
    [InlineData("5_9_", 5, 9)]
    [InlineData("5_9_13", 5, 9)]
    public void RangeCellsReadTheirFirstTwoNumbers(string cell, int min, int max)
    {
        // Empty pieces are dropped before the numbers are counted, so "_5_9" and "5__9" both give
        // 5 and 9, and a third number is ignored.
        var range = CfgText.One<RuCfgEquipAttr>(("id", "2"), ("armor4", cell)).GetTab(2)!.EquipAttrValueDic[RuEquipAttrType.EAT_Armor4];
        Assert.Equal((RuEquipAttrType.EAT_Armor4, min, max), (range.EquipAttrTypeV, range.AttrValueMin, range.AttrValueMax));
    }

    [Theory]
    [InlineData("5")]
    [InlineData("5_")]
    [InlineData("5_x")]
    public void AMalformedRangeSkipsItsRecord(string cell)
    {
        using var log = new LogCapture();
        // "5" and "5_" leave a single number and "5_x" has one that does not parse. One such cell
        // drops the whole row, not just the attribute.
        Assert.Null(CfgText.One<RuCfgEquipAttr>(("id", "2"), ("armor4", cell)).TryGetTab(2));
        Assert.NotEmpty(log.Errors);
    }

    [Fact]
    public void ProfessionTypesFindTheFirstRowInFileOrder()
    {
        using var log = new LogCapture();
        // Rows 9 and 3 both hold 76, so looking back from 76 has two candidates, and the one that
        // stands first in the text answers, not the one with the lowest id. The forward lookup
        // returns the raw number in a list.
        var prof = CfgText.Parse<RuCfgEquipProfAttr>("id\tprofAttr2", "9\t76", "3\t76", "11\t78");
        Assert.Equal(RuEquipAttrType.EAT_VitalityLow, prof.ProfEquipAttrType(RuCharJob.Soldier, RuEquipAttrType.EAT_Vitality3));
        Assert.Equal(RuEquipAttrType.EAT_None, prof.ProfEquipAttrType(RuCharJob.Soldier, RuEquipAttrType.EAT_Damage1));
        Assert.Equal([76], prof.EquipAttrType(RuCharJob.Soldier, RuEquipAttrType.EAT_VitalityLow));
        Assert.Empty(prof.EquipAttrType(RuCharJob.None, RuEquipAttrType.EAT_VitalityLow));
        // Neither the soldier's unmatched attribute nor his hits log anything; the one error comes
        // from asking with profession None.
        Assert.Equal(["Should never get here. None"], log.Errors);
    }
}
