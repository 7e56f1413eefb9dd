/*
 * Checks the fashion table, whose own methods show a view of weapons and cloths only, and the
 * static lookups that pick a model, icon or scale by profession. Looks loads fashions together
 * with the items, mounts, wings and illusions they refer to; Fashion parses one row without a
 * world for tests of single cells. Many cases pin the fallback values, and whether taking one also
 * writes to the log. The illusion test follows an illusion to the mount or wing that has its
 * model.
 */
using Game.Config;
using Game.Framework.Config;
using Game.Tests.Config.CombatA;
using Game.Tests.Config.CombatB;
using Game.Tests.Framework;

namespace Game.Tests.Config.Growth;

public sealed class FashionTablesTests
{
    /// <summary>
    /// The rows below give their cells in this order. The second model comes from soilderMesh, and
    /// debrisID names the item that holds the small icons.
    /// </summary>
    private const string FashionTitles = "id\tfashionType\ticon\tvmesh1\tvmesh3\tsoilderMesh\tscale\tdebrisID";

    /// <summary>
    /// Illusions 11 and 21 share their ids with the mount and the wing; type 0 leads to the mount
    /// and type 1 to the wing.
    /// </summary>
    private static TableWorld Looks(params string[] fashionRows) => GrowthWorld.Load(
        (RuCfgFashion.Id, [FashionTitles, .. fashionRows]),
        (RuCfgItem.Id, ["id\ticon1\ticon2\ticon3\ticon4\ticonAtlas", "8501\tsilk_monk\tsilk_soldier\tsilk_mage\tsilk_shooter\t800203"]),
        (RuCfgMountMain.Id, ["id\tmodelResId1\tmodelResId3\tmodelPosition\tUImodelScaleRate", "11\t111\t113\t1_2_3_4\t1.4"]),
        (RuCfgWingMain.Id, ["id\tmodelResId\tmodelPosition\tUImodelScaleRate", "21\t210\t5_6_7_8\t0.7"]),
        (RuCfgIllusion.Id, ["id\ttype\topenPayMaterial", "11\t0\t8511_1", "21\t1\t"]));

    // A parsed table builds its view as its preparation would.
    private static RuCfgFashionTab Fashion(params (string Title, string Cell)[] columns)
    {
        // The id is filled in here, so callers pass only the columns they test. A row without a
        // fashionType still enters the view.
        var table = CfgText.One<RuCfgFashion>([("id", "1"), .. columns]);
        table.ResetTabWithoutWing();
        return table.GetTab(1)!;
    }

    /// <summary>
    /// Row 1 names an icon and a scale for professions 1 and 3 but none for 2, and its scale piece
    /// "4_big" has no number. These gaps drive the fallback cases.
    /// </summary>
    private static readonly string[] Offered =
        ["1\t0\t1_crimson_monk;3_crimson_mage\t101\t103\t105\t1_1;3_1.05;4_big\t8501", "2\t1\t\t201\t203\t0\t\t0"];

    [Theory]
    [InlineData("2")]
    [InlineData("3")]
    [InlineData("-1")]
    public void OnlyWeaponsAndClothsAreInTheView(string type)
    {
        using var world = Looks([.. Offered, $"3\t{type}\t\t301\t303\t0\t\t0"]);
        var fashions = world.Get<RuCfgFashion>(RuCfgFashion.Id);
        // ContainsKey still sees row 3, although the keys, the count and both tab lookups leave it
        // out.
        Assert.True(fashions.ContainsKey(3));
        Assert.Equal([1, 2], fashions.GetTabKeys());
        Assert.Equal(2, fashions.GetTabCount());
        // TryGetTab misses silently; the single log line comes from GetTab.
        Assert.Null(fashions.TryGetTab(3));
        Assert.Null(fashions.GetTab(3));
        Assert.Equal("Faild to get tab. Key is 3", world.Log.Lines.Single().Text);
        Assert.Equal(0, RuCfgFashion.GetFashionModelId(3, RuCharJob.Monk));
        // The static type decides: through KaAssetConfig the count covers all three rows, through
        // RuCfgFashion only the two in the view.
        Assert.Equal(3, ((KaAssetConfig)fashions).GetTabCount());
    }

    [Fact]
    public void ATableOfOtherKindsOnlyAnswersWithDefaults()
    {
        // The row has a model, an icon and an item, yet being outside the view it yields 0, an
        // empty name and the scale 1.
        using var world = Looks("1\t2\t1_a\t101\t103\t105\t1_2\t8501");
        Assert.Empty(world.Get<RuCfgFashion>(RuCfgFashion.Id).GetTabKeys());
        Assert.Equal((0, 0, "", 1f), (RuCfgFashion.GetFashionModelId(1, RuCharJob.Monk), RuCfgFashion.GetSecondModelId(1),
            RuCfgFashion.GetFashionIcon(1, RuCharJob.Monk), RuCfgFashion.GetWingScale(1, RuCharJob.Monk)));
        Assert.Equal("", RuCfgFashion.GetSmallFashionIcon(1, RuCharJob.Monk, out int atlas));
        Assert.Equal(0, atlas);
    }

    [Fact]
    public void TheLookupsAnswerByProfession()
    {
        using var world = Looks(Offered);
        Assert.Equal((101, 103, 105), (RuCfgFashion.GetFashionModelId(1, RuCharJob.Monk), RuCfgFashion.GetFashionModelId(1, RuCharJob.Mage), RuCfgFashion.GetSecondModelId(1)));
        Assert.Equal("crimson_mage", RuCfgFashion.GetFashionIcon(1, RuCharJob.Mage));
        Assert.Equal(1.05f, RuCfgFashion.GetWingScale(1, RuCharJob.Mage));
        Assert.Equal("silk_shooter", RuCfgFashion.GetSmallFashionIcon(1, RuCharJob.Shooter, out int atlas));
        Assert.Equal(800203, atlas);
        Assert.Empty(world.Log.Lines);

        // A profession without an entry gets the fallback value and one log line per call, hence
        // the three lines expected below.
        Assert.Equal(0, RuCfgFashion.GetFashionModelId(1, RuCharJob.None));
        Assert.Equal("", RuCfgFashion.GetFashionIcon(1, RuCharJob.Soldier));
        Assert.Equal(1f, RuCfgFashion.GetWingScale(1, RuCharJob.Soldier));
        Assert.Equal(["Should never get here. None", "Should never get here. Soldier", "Should never get here. Soldier"], world.Log.Lines.Select(l => l.Text));
        world.Log.Clear();
        // The small icon lookup is the exception: for None it gives an empty name and logs
        // nothing.
        Assert.Equal("", RuCfgFashion.GetSmallFashionIcon(1, RuCharJob.None, out atlas));
        Assert.Empty(world.Log.Lines);
        // As "4_big" gives no usable scale, the shooter falls back to 1 and an error is logged.
        Assert.Equal(1f, RuCfgFashion.GetWingScale(1, RuCharJob.Shooter));
        Assert.Single(world.Log.Errors);
    }

    /// <summary>
    /// With fewer than three fields only the first counts, so "7_5" sets 7 and drops the 5. In
    /// "0_1002_1;9" the second piece then overwrites just the first parameter.
    /// </summary>
    [Theory]
    [InlineData("1_20_2", 1, 20, 2)]
    [InlineData("7_5", 7, 0, 0)]
    [InlineData("0_1002_1;9", 9, 1002, 1)]
    [InlineData("3", 3, 0, 0)]
    public void AConditionPieceOfThreeFieldsSetsEveryParameter(string cell, int param1, int param2, int param3)
    {
        var values = Fashion(("getCondition", "2"), ("conditionValue", cell)).Condition.Values;
        Assert.Equal((param1, param2, param3), (values.Param1, values.Param2, values.Param3));
    }

    /// <summary>
    /// Only condition 2 needs three numbers, so "7_5" is reported there but passes under condition
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("2", "7_5", true)]
    [InlineData("2", "3", true)]
    [InlineData("2", "0_1002_1", false)]
    [InlineData("1", "7_5", false)]
    public void ADungeonConditionWithoutItsDungeonIsReportedWithItsId(string condition, string cell, bool reported)
    {
        using var log = new LogCapture();
        Fashion(("getCondition", condition), ("conditionValue", cell));
        Assert.Equal(reported ? ["Fashion 1 opens by a dungeon but its conditionValue has fewer than three numbers"] : [], log.Errors);
    }

    [Fact]
    public void ARowWithoutAConditionOpensAtVip0AndArraysReadByStarLevel()
    {
        var row = Fashion(("fightPower", "50;80;120"), ("attr1Name", "AAT_MaxHp;AAT_Armor"),
            ("features", "201_50;201_80"), ("upgradeMaterial", "8501_8502"), ("materialQuantity", "5_10"));
        Assert.Equal((RuGetFashionCon.VIP, 0), (row.Condition.FashionCondition, row.Condition.Values.Param1));
        // Index 3 lies past the three values and wraps to the first one, 50, without throwing.
        Assert.Equal((50, 120, 50), (row.FightPower![0], row.FightPower[2], row.FightPower[3]));
        Assert.Equal((RuAddAttrType.AAT_Armor, 80f), (row.Attr1Name![1], row.Features![1]!.Value));
        Assert.Equal((8502, 10), (row.UpdateMaterId![1], row.UpdateMaterNum![1]));
        Assert.Empty(row.IconWrappers);
        // Each row gets its own default condition, so changing one cannot alter another.
        Assert.NotSame(row.Condition, Fashion().Condition);
    }

    [Fact]
    public void AnEmptyArrayLogsWhenRead()
    {
        using var log = new LogCapture();
        // With no first value to fall back on, the indexer logs an error and returns the default.
        Assert.Equal(0, new FashionArrayData<int>([])[0]);
        Assert.Equal(["Impossible!!!"], log.Errors);
    }

    [Fact]
    public void AnIllusionTakesItsModelAndPlacementFromItsStage()
    {
        using var world = Looks(Offered);
        // A wing has one model for every profession, while a mount picks its column: 111 for the
        // monk and 113 for the mage.
        Assert.Equal((210, 210), (RuCfgIllusion.GetIllusionModelId(21, RuCharJob.Monk), RuCfgIllusion.GetIllusionModelId(21, RuCharJob.Mage)));
        Assert.Equal((111, 113), (RuCfgIllusion.GetIllusionModelId(11, RuCharJob.Monk), RuCfgIllusion.GetIllusionModelId(11, RuCharJob.Mage)));
        var illusions = world.Get<RuCfgIllusion>(RuCfgIllusion.Id);
        var ride = illusions.GetTab(11)!;
        var wing = illusions.GetTab(21)!;
        Assert.Equal([1f, 2, 3, 4], ride.GetUIModulePos());
        Assert.Equal((1.4f, 8511), (ride.GetUIModuleScale(), ride.NeedMaterial!.ItemId));
        Assert.Equal([5f, 6, 7, 8], wing.GetUIModulePos());
        Assert.Equal(0.7f, wing.GetUIModuleScale());
        Assert.Null(wing.NeedMaterial);
        // An unknown illusion gives model 0 and no exception.
        Assert.Equal(0, RuCfgIllusion.GetIllusionModelId(99, RuCharJob.Monk));
    }
}
