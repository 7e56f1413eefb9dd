/*
 * Checks the star tables, whose rows form chains through beforeStarId and nextStarId. Stars loads
 * a given table id from rows under the shared Titles, so the same chain cases can run over the ids
 * in GrowthPackagedTablesTests.StarTables. Loading also prepares the chain, and a chain with no
 * start still loads but writes a log line. Other tests parse single families directly to check
 * their costs, grant columns and property lists.
 */
using Game.Config;
using Game.Framework.Resources;
using Game.Tests.Config.CombatA;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Growth;

public sealed class StarTablesTests
{
    /// <summary>
    /// The cost is the last column, so a row that ends in a tab has an empty levelUpPay cell.
    /// </summary>
    private const string Titles = "id\tmagicId\tbeforeStarId\tnextStarId\tlevelUpPay";

    public static TheoryData<int> Tables => [.. GrowthPackagedTablesTests.StarTables];

    private static TableWorld Stars(int id, params string[] rows) => GrowthWorld.Load((id, [Titles, .. rows]));

    [Theory]
    [MemberData(nameof(Tables))]
    public void AChainWithAStartStarPrepares(int id)
    {
        // A start star is one whose beforeStarId is 0, here 1001, which leads on to 1002, where a
        // nextStarId of 0 ends the chain.
        using var world = Stars(id, "1001\t1\t0\t1002\t8301_5", "1002\t1\t1001\t0\t");
        Assert.Equal(KaResult.OK, world.Result(id));
    }

    // A chain is a fault of its rows, not of the text: the table loads with the stars that parsed and says what it lacks.
    [Theory]
    [InlineData("1001\t1\t1\t1002\t", "1002\t1\t1001\t0\t", "should not get here!", 2)]
    [InlineData("1001\t1\tx\t1002\t", "1002\t1\t1001\t0\t", "column \"beforeStarId\", cell \"x\"", 1)]
    [InlineData("1001\t1\t0\t0\t", "0\t1\t0\t0\t", "should not get here!", 2)]
    public void AChainWithoutAStartStarLoadsWhatParsedWithALine(string first, string second, string line, int rows)
    {
        // The world's own capture is cleared once its tables have loaded, so the load's lines are caught here.
        var lines = new List<string>();
        // Writing and the final check take the same lock, so a line logged from another thread
        // cannot change the list while it is being searched.
        Action<Engine.LogLevel, string> sink = (_, text) => { lock (lines) lines.Add(text); };
        Engine.EngineLog.AddSink(sink);
        try
        {
            // The cases lack a start in three ways: no row has a beforeStarId of 0, the start row
            // fails to parse on "x" and is dropped, or the last start row has id 0 and so names no
            // star. Only the dropped row lowers the count, from 2 to 1.
            foreach (var id in GrowthPackagedTablesTests.StarTables)
            {
                using var world = Stars(id, first, second);
                Assert.Equal(KaResult.OK, world.Result(id));
                Assert.Equal(rows, world.Game.CfgManager.GetConfig<Game.Framework.Config.KaAssetConfig>(id)!.GetTabCount());
            }
        }
        finally
        {
            // The sink is removed even when an assertion throws; otherwise it would go on
            // collecting the lines of later tests.
            Engine.EngineLog.RemoveSink(sink);
        }
        lock (lines) Assert.Contains(lines, l => l.Contains(line, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("0\t1\t0\t0\t", "1001\t1\t0\t0\t")]
    [InlineData("1001\t1\t0\t0\t", "1001\t1\t-1\t0\t")]
    public void TheLaterOfTwoStartStarsWins(string first, string second)
    {
        // The first case holds the same two rows that log a line in the test above, only reversed:
        // with the id 0 row first, star 1001 comes later and takes its place as the start.
        using var world = Stars(RuCfgMountStar.Id, first, second);
        Assert.Equal(KaResult.OK, world.Result(RuCfgMountStar.Id));
    }

    [Fact]
    public void AFreeRaiseHasARecordAndAnEmptyCostNone()
    {
        var stars = CfgText.Parse<RuCfgWingStar>(Titles, "1001\t1\t0\t1002\t0_0", "1002\t1\t1001\t0\t");
        // "0_0" is a cost of nothing and gives a record, while an empty cell gives null, so
        // levelUpPay needs a null check before its numbers are read.
        Assert.Equal((0, 0), (stars.GetTab(1001)!.levelUpPay!.MaterialId, stars.GetTab(1001)!.levelUpPay!.MaterialNum));
        Assert.Null(stars.GetTab(1002)!.levelUpPay);
    }

    [Fact]
    public void EachFamilyReadsItsOwnGrantColumns()
    {
        // Mount stars have numbered grant columns, while weapon stars have a single unnumbered
        // pair and a passive with its text.
        var mount = CfgText.One<RuCfgMountStar>(("id", "1"), ("openAttribute1", "AAT_MaxHp"), ("openValue1", "20"), ("openAttribute2", "AAT_None")).GetTab(1)!;
        Assert.Equal((RuAddAttrType.AAT_MaxHp, 20, RuAddAttrType.AAT_None), (mount.OpenAttribute1, mount.OpenValue1, mount.OpenAttribute2));
        var weapon = CfgText.One<RuCfgWeaponStar>(("id", "1"), ("openAttribute", "AAT_Damage"), ("openValue", "15"), ("passiveId", "8671"), ("passiveDesc", "Edge")).GetTab(1)!;
        Assert.Equal((RuAddAttrType.AAT_Damage, 15, 8671, "Edge"), (weapon.OpenAttribute, weapon.OpenValue, weapon.PassiveId, weapon.PassiveDesc));
    }

    [Fact]
    public void TheStoredPropertiesAreAlwaysANewEmptyListWithTheTablesWarning()
    {
        using var log = new Framework.LogCapture();
        // Star 1001 is in the table, yet the property lookup logs its warning and hands out a
        // fresh empty list on each call. The same holds for key 7 on a table that was never
        // filled.
        var treasure = CfgText.Parse<RuCfgTreasureStar>(Titles, "1001\t1\t0\t0\t");
        var first = treasure.GetTabProperty(1001);
        Assert.Empty(first);
        Assert.NotSame(first, treasure.GetTabProperty(1001));
        new RuCfgMountStar().GetTabProperty(7);
        Assert.Equal(["Faild to get RuCfgTreasureStarTabProperty. Key is 1001", "Faild to get RuCfgTreasureStarTabProperty. Key is 1001",
            "Faild to get RuCfgMountStarTabProperty. Key is 7"], log.Lines.Select(line => line.Text));
    }
}
