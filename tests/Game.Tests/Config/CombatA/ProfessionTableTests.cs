/*
 * Checks the profession tables: list separators and colliders in RuCfgPlayerInfo, the level ranges
 * of RuCfgProfTest, and the starting set of profession 1. Most cases parse a few rows of text
 * directly. The last one opens the combat tables, because the starting skills and passive are ids
 * that have to be found in other tables.
 */
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatA;

public sealed class ProfessionTableTests
{
    [Fact]
    public void UniformsSplitAtSemicolonsAndIdListsDropEmptyPieces()
    {
        using var log = new LogCapture();
        var infos = new RuCfgPlayerInfo();
        infos.ParseDataFromCustomData(TableWorld.Text([
            ["id", "uniformShow", "showSkills", "jobVoices", "actSkills", "newbieWingId"],
            ["1", "a_b;c", "1__2_", "_7", "", "5"],
        ]));
        var info = infos.GetTab(1)!;
        // The separator differs by column: uniforms split at ';' and keep their '_', while id
        // lists split at '_' and skip empty pieces, so 1__2_ gives 1 and 2.
        Assert.Equal(["a_b", "c"], info.UniformShow);
        Assert.Equal([1, 2], info.ShowSkills);
        Assert.Equal([7], info.JobVoices);
        Assert.Empty(info.ActSkills);
        Assert.Equal(0, info.NewbieWingId);
        Assert.Equal("Unused title newbieWingId", Assert.Single(log.Lines).Text);
    }

    /// <summary>
    /// Three is a minimum: two numbers reject the row, and a fourth number does no harm.
    /// </summary>
    [Theory]
    [InlineData("1_2", false)]
    [InlineData("1_2_3_4", true)]
    public void TheBodyColliderNeedsThreeNumbers(string cell, bool read)
    {
        using var log = new LogCapture();
        var infos = new RuCfgPlayerInfo();
        infos.ParseDataFromCustomData(TableWorld.Text([["id", "bodyCollider"], ["1", cell]]));
        Assert.Equal(read, infos.ContainsKey(1));
    }

    /// <summary>
    /// Both ends belong to a range. Levels 7 and 10 lie in row 1 (1 to 10) and in row 2 (5 to 20),
    /// and the first row in the table is taken, so row order matters. Levels 0 and 21 lie outside
    /// and give null, not the nearest row.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(15, 2)]
    [InlineData(10, 1)]
    [InlineData(1, 1)]
    [InlineData(0, null)]
    [InlineData(21, null)]
    public void TheEarlierRangeWins(int level, int? row)
    {
        var tests = new RuCfgProfTest();
        tests.ParseDataFromCustomData(TableWorld.Text([
            ["id", "LevelMin", "LevelMax", "showItem"],
            ["1", "1", "10", "6001_1_1_0"],
            ["2", "5", "20", ""],
            ["3", "30", "25", ""],
        ]));
        Assert.Equal(row, tests.GetTabByLevel(level)?.Id);
    }

    [Fact]
    public void TheShippedProfessionsGiveTheNewbieHeroItsSet()
    {
        using var tables = new CombatTables();
        var monk = tables.Get<RuCfgPlayerInfo>(RuCfgPlayerInfo.Id).GetTab(1)!;
        // Skill and rune are checked as a pair, since a valid skill with a rune index outside its
        // list also gives null.
        Assert.All(monk.NewbieSkills, s => Assert.NotNull(RuCfgSkillNew.GetSkillTab(s.SkillId, s.RuneId)));
        Assert.True(tables.Get<RuCfgPassiveSkill>(RuCfgPassiveSkill.Id).ContainsKey(monk.NewbiePassiveId));
        Assert.Empty(tables.Log.Lines);
    }
}
