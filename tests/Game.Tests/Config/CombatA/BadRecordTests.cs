/*
 * Checks that a record with an unreadable or out-of-range cell is left out while its table still
 * loads. The first test goes through a TableWorld load, and the others hand text straight to
 * ParseDataFromCustomData. The range cases share BadCell.AssertSkipped, which puts the broken
 * record between two good ones, and the last test pins the wording of the report.
 */
using Game.Framework.Resources;
using Game.Config;
using Game.Framework.Config;

namespace Game.Tests.Config.CombatA;

public sealed class BadRecordTests
{
    [Fact]
    public void ABadNumberSkipsItsWholeRecordAndNamesItsPlace()
    {
        var rows = new List<string[]> { new[] { "id", "level", "maxHP", "name" } };
        // Nine monsters, of which only id 7 has a level that is no integer; its other cells are
        // good, so its absence shows that the whole record goes.
        for (int id = 1; id <= 9; id++) rows.Add([id.ToString(), id == 7 ? "1.5" : "3", "100", "m" + id]);
        using var world = TableWorld.Load((RuCfgMonster.Id, rows.ToArray()));
        var monsters = world.Get<RuCfgMonster>(RuCfgMonster.Id);
        // The load as a whole still answers OK: a skipped record does not fail its table.
        Assert.Equal(KaResult.OK, world.Result(RuCfgMonster.Id));
        world.Host.Step(10);
        // Counted after the extra steps, so that a late second answer would show up here.
        Assert.Equal(2, world.Answers);
        Assert.Equal([1, 2, 3, 4, 5, 6, 8, 9], monsters.GetTabKeys());
        Assert.False(monsters.ContainsKey(7));
    }

    /// <summary>A number its column cannot hold: an integer past 32 bits, or a count or maximum below 0.</summary>
    [Theory]
    [InlineData("monster", "level", "2147483648")]
    [InlineData("monster", "level", "-2147483649")]
    [InlineData("monster", "maxHP", "-2147483649")]
    [InlineData("monster", "maxHP", "-1")]
    [InlineData("monster", "maxMP", "-0.5")]
    [InlineData("player info", "maxhp", "-1")]
    [InlineData("item", "bindNum", "-3")]
    [InlineData("buff", "overlayMaxCount", "-1")]
    [InlineData("level up", "openBoxTimes", "-2")]
    // A hero's or a monster's base attributes: a fighter below none of one fights without end.
    [InlineData("level up", "dexterity", "-2147483648")]
    [InlineData("level up", "power", "-1")]
    [InlineData("monster", "armor", "-1")]
    [InlineData("player info", "armor", "-5")]
    public void ANumberOutOfItsColumnsRangeIsABadRecordToldAndRememberedAsSkipped(string table, string column, string cell)
    {
        // The last arm takes any name not listed above it, so a new table needs its own arm or its
        // cells are read as RuCfgLevelUp.
        KaAssetConfig Load(string[] lines)
        {
            KaAssetConfig read = table switch
            {
                "monster" => new RuCfgMonster(),
                "player info" => new RuCfgPlayerInfo(),
                "item" => new RuCfgItem(),
                "buff" => new RuCfgBuff(),
                _ => new RuCfgLevelUp(),
            };
            read.ParseDataFromCustomData(string.Join("\r\n", lines));
            return read;
        }
        // Zero is also the edge case for the columns that refuse negatives: the records around the
        // broken one hold 0 and must load, while -1 or -0.5 is skipped.
        var good = column == "level" ? "3" : "0";

        BadCell.AssertSkipped(lines =>
        {
            // The count is checked in here because AssertSkipped does not hand the table back.
            var read = Load(lines);
            // Counted, so the start ends on the damaged-files screen for it.
            Assert.Equal(1, read.SkippedRecords);
            return read;
        }, column, good, cell);
    }

    [Fact]
    public void TheReportNamesTheConfigTheLineTheColumnAndTheCell()
    {
        using var log = new Framework.LogCapture();
        var table = new RuCfgMonster();
        var text = TableWorld.Text([["id", "level"], ["1", "3"], ["2", "x"]]);
        table.ParseDataFromCustomData(text);
        var error = SkippedRecords.Single(log);
        Assert.StartsWith("Bad record in config 0 (RuCfgMonster) at line 3, column \"level\", cell \"x\", row id \"2\"", error);
    }
}
