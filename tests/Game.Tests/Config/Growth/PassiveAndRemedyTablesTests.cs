/*
 * Feeds small tab-separated tables to the remedy, passive and magic-object configs and checks what
 * their rows answer. Most tests parse text straight through CfgText, while the pill lookup loads
 * its table into a GrowthWorld, which is disposed with the test and whose log must stay empty.
 * Several cases pin how a cell turns into a record, a null or a default.
 */
using Game.Config;
using Game.Tests.Config.CombatB;
using Game.Tests.Framework;

namespace Game.Tests.Config.Growth;

public sealed class PassiveAndRemedyTablesTests
{
    [Theory]
    [InlineData(2, 3, 8213)]
    [InlineData(0, 1, 8201)]
    [InlineData(1, 1, 8221)]
    [InlineData(1, 2, 0)]
    [InlineData(3, 1, 0)]
    public void APillIsFoundByItsLineAndSlot(int line, int slot, int pill)
    {
        using var world = GrowthWorld.Load((RuCfgMagicRemedy.Id, ["id\tmigicType\ttype\tattribute", "8201\t1\t1\tAAT_MaxHp", "8221\t101\t1\tAAT_MaxHp", "8213\t203\t3\tAAT_Armor"]));
        Assert.Equal(pill, world.Get<RuCfgMagicRemedy>(RuCfgMagicRemedy.Id).GetTabByUseWay(line, slot)?.Id ?? 0);
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void PassivesOfAnyTypeLoadAndAFreeOneCostsNothing()
    {
        var passives = CfgText.Parse<RuCfgMagicPassive>("id\ttype\topenMagic\topenPay", "8601\t0\t1\t0_0", "8602\t4\t2\t8301_10", "8603\t2\t1\t");
        // A cost of "0_0" still yields a record with two zeros, whereas the empty cell of row 8603
        // yields null, so a reader of OpenPay has to handle both forms.
        Assert.Equal((0, 0), (passives.GetTab(8601)!.OpenPay!.MaterialId, passives.GetTab(8601)!.OpenPay!.MaterialNum));
        Assert.Equal(RuMagicType.IllusionMount, passives.GetTab(8602)!.Type);
        Assert.Null(passives.GetTab(8603)!.OpenPay);
    }

    [Fact]
    public void ARemedyAddsItsValueForEveryUse()
    {
        var remedy = CfgText.One<RuCfgRemedy>(("id", "8401"), ("attribute", "AAT_MaxHp"), ("attributeValue", "12"), ("powerUp", "10"),
            ("remedyDesc", "Raises {1} by {0} for good.")).GetTab(8401)!;
        // Both totals are the per-use value times the uses: 12 * 7 = 84 and 10 * 7 = 70.
        Assert.Equal((84, 70), (remedy.AttributeAfter(7), remedy.FightPowerAfter(7)));
        Assert.Equal("Raises Max HP by 12 for good.", string.Format(remedy.RemedyDesc!, remedy.RemedyValue, "Max HP"));
    }

    [Fact]
    public void AHoleValueTitledInLowerCaseIsNotRead()
    {
        using var log = new LogCapture();
        // Titles match by exact case, so "value" fills nothing, both rows keep 0 and the stray
        // title is logged. The same row under "Value" reads 20.
        var holes = CfgText.Parse<RuCfgMagicObjectHole>("id\ttype\tvalue", "1\t1\t10", "2\t1\t20");
        Assert.Equal([0, 0], holes.GetTabKeys().Select(id => holes.GetTab(id)!.Value));
        Assert.Contains("Unused title value", log.Lines.Select(line => line.Text));
        Assert.Equal(20, CfgText.Parse<RuCfgMagicObjectHole>("id\ttype\tValue", "2\t1\t20").GetTab(2)!.Value);
    }

    [Fact]
    public void AMagicObjectSplitsItsResourceIds()
    {
        var row = CfgText.One<RuCfgMagicObject>(("id", "1"), ("resId", "360001;360002"), ("lvUpCost", "2001_1000")).GetTab(1)!;
        Assert.Equal((360001, 360002, "2001_1000"), (row.UIResId, row.BodyResId, row.LvUpCost));
    }
}
