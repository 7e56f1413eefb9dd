using Game.Framework.Resources;
using Game.Config;

namespace Game.Tests.Config.CombatA;

public sealed class BadRecordTests
{
    [Fact]
    public void ABadNumberSkipsItsWholeRecordAndNamesItsPlace()
    {
        var rows = new List<string[]> { new[] { "id", "level", "maxHP", "name" } };
        for (int id = 1; id <= 9; id++) rows.Add([id.ToString(), id == 7 ? "1.5" : "3", "100", "m" + id]);
        using var world = TableWorld.Load((RuCfgMonster.Id, rows.ToArray()));
        var monsters = world.Get<RuCfgMonster>(RuCfgMonster.Id);
        Assert.Equal(KaResult.OK, world.Result(RuCfgMonster.Id));
        world.Host.Step(10);
        Assert.Equal(2, world.Answers);
        Assert.Equal([1, 2, 3, 4, 5, 6, 8, 9], monsters.GetTabKeys());
        Assert.False(monsters.ContainsKey(7));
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
