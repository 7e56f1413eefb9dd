/*
 * Builds small config tables from cell text and checks how the cells become typed row members.
 * CfgText.One makes a one-row table from column and cell pairs, CfgText.Parse takes a
 * tab-separated header and rows, and GetTab fetches a row by its id. Many cases turn on what is
 * dropped, such as short pieces and zero or repeated ids. The last test uses Load and Replace
 * instead, since the lookups it calls are static and take no table.
 */
using System.Globalization;
using System.Numerics;
using Game.Config;
using Game.Tests.Config.CombatB;
using Game.Tests.Framework;

namespace Game.Tests.Config.Items;

/// <summary>Items, rewards, previews, reels, quality power and the cell conversions they rest on.</summary>
public sealed class ItemTablesTests : ContentFixture
{
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    public void CellsConvertAlikeInEveryCulture(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        // German writes a comma before decimals, so a parser that followed the current culture
        // would not read "1.5" as 1.5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var npc = CfgText.One<RuCfgNpc>(("id", "7"), ("modelScaleRate", "1.5"), ("showName", "2"), ("npcType", "4"),
                ("boxCollider", "0.5_1.25_2"), ("talkSoundId", "1|2")).GetTab(7)!;
            // A showName of "2" counts as true, whereas showEffect is true only for "1".
            Assert.Equal((1.5f, true, RuNpcType.Transfer), (npc.ModelScaleRate, npc.ShowName, npc.NPCType));
            Assert.Equal(new Vector3(0.5f, 1.25f, 2f), npc.BoxCollider);
            Assert.Equal([1, 2], npc.TalkSounds);
            var level = CfgText.One<RuCfgPracticeLevel>(("id", "1"), ("attribute", "AAT_Armor")).GetTab(1)!;
            Assert.Equal(RuAddAttrType.AAT_Armor, level.AttrName);
            var limited = CfgText.One<RuCfgLimitedActivities>(("id", "1"), ("activityTime", "2018-1-1-0-0-0_2018-1-7-23-59-59")).GetTab(1)!;
            Assert.Equal(new DateTime(2018, 1, 7, 23, 59, 59), limited.CloseTime);
        }
        finally
        {
            // Restored even when an assertion throws, so the culture does not leak into code that
            // runs later in this context.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void AMalformedCellSkipsItsRecordAndTheRestIsRead()
    {
        using var log = new LogCapture();
        var items = CfgText.Parse<RuCfgItem>("id\tname\trepeats", "1\tFirst\t9", "2\tSecond\tmany", "3\tThird\t99\r\n");
        Assert.Equal([1, 3], items.GetTabKeys());
        string error = SkippedRecords.Single(log);
        Assert.Contains("line 3", error);
        Assert.Contains("\"repeats\"", error);
        Assert.Contains("\"many\"", error);
        Assert.Contains("row id \"2\"", error);
        Assert.Contains("(RuCfgItem)", error);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("0", false)]
    public void OnlyOneShowsTheEffect(string cell, bool shown) =>
        Assert.Equal(shown, CfgText.One<RuCfgItem>(("id", "1"), ("showEffect", cell)).GetTab(1)!.IsShowEffect);

    [Fact]
    public void GetWaysNeedThreePieces()
    {
        // The piece "5_1" has only two parts and is dropped, while "0_0_x" stays although its ids
        // are 0. An empty cell gives an empty list, an absent column null.
        var ways = CfgText.One<RuCfgItem>(("id", "1"), ("getWay", "12_3_null;0_0_x;5_1")).GetTab(1)!.GetWay!;
        Assert.Equal([(12, 3, "null"), (0, 0, "x")], ways.Select(w => (w.ModuleId, w.ModuleParam01, w.ModuleName)));
        Assert.Empty(CfgText.One<RuCfgItem>(("id", "1"), ("getWay", "")).GetTab(1)!.GetWay!);
        Assert.Null(CfgText.One<RuCfgItem>(("id", "1")).GetTab(1)!.GetWay);
    }

    [Fact]
    public void RewardColumnsMergeTheirDistinctIds()
    {
        // The 0 is left out and the 2 found in both columns appears once.
        Assert.Equal([1, 2, 3], CfgText.One<RuCfgReward>(("id", "1"), ("rewardItem1", "1_0_2"), ("rewardItem2", "2_3")).GetTab(1)!.rewardIds);
        Assert.Empty(CfgText.One<RuCfgReward>(("id", "1")).GetTab(1)!.rewardIds);
    }

    [Theory]
    [InlineData(RuCharJob.Mage, 7)]
    [InlineData(RuCharJob.Soldier, 0)]
    [InlineData(RuCharJob.Shooter, 9)]
    public void TheSecondDropColumnIsTheMageList(RuCharJob job, int item)
    {
        var preview = CfgText.One<RuCfgDropPreview>(("id", "1"), ("dropItems1", "9_1_0_0"), ("dropItems2", "7_1_0_0")).GetTab(1)!;
        // A missing list, an empty list and a missing first entry all come out as 0, which is what
        // the Soldier case expects.
        Assert.Equal(item, preview.GetRewardShow(job)?.FirstOrDefault()?.ItemId ?? 0);
    }

    [Fact]
    public void ReelCostsKeepTheirOrder()
    {
        var reel = CfgText.One<RuCfgReel>(("id", "6001"), ("costMaterial", "101_2;102_5")).GetTab(6001)!;
        Assert.Equal([(101, 2), (102, 5)], reel.ReelCostV!.Select(c => (c.MaterialId, c.Num)));
        Assert.Empty(CfgText.One<RuCfgReel>(("id", "1"), ("costMaterial", "")).GetTab(1)!.ReelCostV!);
    }

    [Fact]
    public void QualityPowerPairsNeedTwoNumbers()
    {
        // The lone "4" has no power and is dropped; 0 and 3 become White and Purple.
        var powers = CfgText.One<RuCfgQualityPower>(("id", "10"), ("qualityPower", "0_10;3_50;4")).GetTab(10)!.QualityPowerVo!;
        Assert.Equal(new Dictionary<RuItemQuality, int> { [RuItemQuality.White] = 10, [RuItemQuality.Purple] = 50 }, powers);
    }

    [Theory]
    [InlineData(10, 1001, 80)]
    [InlineData(99, 1001, 0)]
    [InlineData(10, 424242, 0)]
    [InlineData(10, 1012, 0)]
    public void EquipmentQualityPowerGivesZeroForEveryMiss(int level, int equipId, int power)
    {
        Load(RuCfgQualityPower.Id, RuCfgItem.Id);
        // Replaces the power rows after loading, leaving level 10 with Purple at 80 as the only
        // pair. The item rows stay as loaded, so the equipment ids resolve against them.
        Replace<RuCfgQualityPower>(RuCfgQualityPower.Id, "id\tqualityPower", "10\t3_80");
        Assert.Equal(power, RuCfgQualityPower.GetEquipmentQualityPower(level, equipId));
        Assert.Equal(level == 10 ? 80 : 0, RuCfgQualityPower.GetEquipmentQualityPower(level, RuItemQuality.Purple));
        Assert.Equal(0, RuCfgQualityPower.GetEquipmentQualityPower(10, RuItemQuality.Orange));
    }
}
