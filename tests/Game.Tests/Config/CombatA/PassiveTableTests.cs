/*
 * Checks how passive skill rows are parsed, how their effect columns are recognised and which rows
 * are refused. The effect cells are numbered 1 to 31 and hold flat number lists, except effect 3,
 * which holds a list of records and has its own property. A row of script type GeneralPassive must
 * carry enough numbers in its effects, while a special passive may omit them. Each test captures
 * the log before parsing, because unknown titles and skipped rows are reported during the parse.
 */
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatA;

public sealed class PassiveTableTests
{
    private static RuCfgPassiveSkill Parse(LogCapture log, params string[][] rows)
    {
        var table = new RuCfgPassiveSkill();
        table.ParseDataFromCustomData(TableWorld.Text(rows));
        return table;
    }

    [Fact]
    public void ImmuneStatesSplitAtSemicolons()
    {
        using var log = new LogCapture();
        // With ';' as the separator, 310_317 is a single piece that is not a number, so row 2 is
        // skipped while row 1 stays.
        var table = Parse(log, ["id", "scriptType", "immuneStates"], ["1", "SkillPassiveMonk2", "310;317"], ["2", "SkillPassiveMonk2", "310_317"]);
        Assert.Equal([310, 317], table.GetTab(1)!.ImmuneStates);
        Assert.False(table.ContainsKey(2));
        Assert.Contains(log.Errors, e => e.Contains("column \"immuneStates\", cell \"310_317\""));
    }

    [Fact]
    public void EffectThreeHoldsRecordsAndFightPowerIsLowerCase()
    {
        using var log = new LogCapture();
        var table = Parse(log, ["id", "scriptType", "effect3", "effect2", "fightpower", "FightPower"],
            ["1", "SkillPassiveMonk1", "30201_20;30202_15", "5_6", "250", "9"]);
        var row = table.GetTab(1)!;
        // In effect 3 a ';' ends a record and '_' separates its numbers, while effect 2 is one
        // flat list split at '_'.
        Assert.Equal([[30201f, 20f], [30202f, 15f]], row.Effect3.Select(e => e.Effect.ToArray()));
        Assert.Equal([5f, 6f], row.Effect2);
        // Both spellings are present with different values, so 250 proves that the lower-case
        // column was read and not overwritten by the 9.
        Assert.Equal(250, row.FightPower);
        Assert.Equal("Unused title FightPower", Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void AGeneralPassiveWithAShortEffectIsRefusedWithItsIdAndEffect()
    {
        using var log = new LogCapture();
        var titles = new[] { "id", "scriptType" }.Concat(Enumerable.Range(1, 31).Select(n => "effect" + n)).ToArray();
        // Builds a general passive in which effect 3 is empty, the effect numbered shortEffect has
        // one number and the others have eight. Passing 0 matches no effect, so that row has no
        // short cell.
        string[] Row(string id, int shortEffect) =>
            [id, "GeneralPassive", .. Enumerable.Range(1, 31).Select(n => n == 3 ? "" : n == shortEffect ? "1" : "0_0_0_0_0_0_0_0")];
        var table = Parse(log, titles, Row("1", 0), Row("2", 16), Row("3", 0));
        Assert.Equal([1, 3], table.GetTabKeys());
        // One log line carries the column, the cell, the row id and the needed count. Rows before
        // and after the refused one still load.
        var error = SkippedRecords.Single(log);
        Assert.Contains("column \"effect16\", cell \"1\"", error);
        Assert.Contains("general passive 2 effect 16 needs 4 numbers", error);
    }

    // Titles are compared exactly: only "effect1" to "effect31", in lower case and without a leading zero, are effects.
    [Theory]
    [InlineData("effect12", 12)]
    [InlineData("effect31", 31)]
    [InlineData("Effect12", 0)]
    [InlineData("effect012", 0)]
    [InlineData("effect01", 0)]
    [InlineData("effect32", 0)]
    [InlineData("effect0", 0)]
    public void OnlyExactEffectTitlesAreEffectColumns(string title, int effect)
    {
        using var log = new LogCapture();
        // The special script type keeps a one-number effect from rejecting the row. Effect 3 is
        // left out of the scan below because it is not a flat list.
        var row = Parse(log, ["id", "scriptType", title], ["1", "SkillPassiveMonk2", "7"]).GetTab(1)!;
        Assert.Equal(effect == 0 ? [] : [effect], Enumerable.Range(1, 31).Where(n => n != 3 && row.GetEffect(n).Count > 0));
        Assert.Equal(effect == 0 ? ["Unused title " + title] : [], log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void SpecialPassivesNeedNoEffectCells()
    {
        using var log = new LogCapture();
        var table = Parse(log, ["id", "scriptType", "codeDesc"], ["1", "SkillPassiveMonk2", ""]);
        // A result of 0 means that no effect is too short, which is unambiguous since effects are
        // numbered from 1.
        Assert.Equal(0, table.GetTab(1)!.FirstShortEffect());
        Assert.Empty(log.Lines);
    }
}
