/*
 * Checks the skill table, in which a main skill lists its rune variants and each variant is a full
 * row of its own. GetSkillTab takes a main skill id and a rune index and returns the row at that
 * place in runeSkillIds; GetMainSkillTab takes the id alone. Both return null for an id they
 * cannot use, but they differ in how an unknown id is logged. The lookups are static, so each test
 * loads a TableWorld first; the last test parses text directly.
 */
using Game.Config;

namespace Game.Tests.Config.CombatA;

public sealed class SkillTableTests
{
    private static readonly string[] Titles = ["id", "mainSkillId", "runeSkillIds", "anim_mode", "hit_sound", "life_time", "combo_attack_list"];

    /// <summary>
    /// Skill 100 lists itself as rune 0, then 110 and 120, whose mainSkillId points back to it.
    /// Skill 200 is a main skill too, but its rune list is empty.
    /// </summary>
    private static TableWorld World() => TableWorld.Load((RuCfgSkillNew.Id,
    [
        Titles,
        ["100", "100", "100_110_120", "1", "5_6", "1.5", "101_102"],
        ["110", "100", "", "2", "0", "1", ""],
        ["120", "100", "", "0", "0", "1", ""],
        ["200", "200", "", "0", "0", "1", ""],
    ]));

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 110)]
    [InlineData(2, 120)]
    public void ARuneIndexResolvesToTheRowThatRuns(int rune, int expected)
    {
        using var world = World();
        Assert.Equal(expected, RuCfgSkillNew.GetSkillTab(100, rune)!.Id);
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void AVariantIsNoMainSkill()
    {
        using var world = World();
        Assert.Null(RuCfgSkillNew.GetSkillTab(110, 0));
        Assert.Null(RuCfgSkillNew.GetMainSkillTab(110));
        // Each of the two lookups logs one error. IsMainSkill is asked only afterwards, so this
        // comparison covers the lookups alone.
        Assert.Equal(["Must be main skill id. 110", "Must be main skill id. 110"], world.Log.Errors);
        Assert.False(RuCfgSkillNew.IsMainSkill(110));
        Assert.True(RuCfgSkillNew.IsMainSkill(100));
    }

    /// <summary>
    /// The list of skill 100 has three entries, so valid indexes are 0 to 2: 3 is the first one
    /// past the end, and -1 must not reach the list either.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void ARuneIndexOutOfRangeGivesNoneWithAWarning(int rune)
    {
        using var world = World();
        Assert.Null(RuCfgSkillNew.GetSkillTab(100, rune));
        Assert.Equal($"Invalid rune index {rune} of main skill 100.", Assert.Single(world.Log.Lines).Text);
        // Even rune 0 gives null when runeSkillIds is empty; there is no fallback to the main row.
        // This lookup follows the log check, so it cannot affect the count.
        Assert.Null(RuCfgSkillNew.GetSkillTab(200, 0));
    }

    [Fact]
    public void AnUnknownIdWarnsInOneLookupAndErrsInTheOther()
    {
        using var world = World();
        Assert.Null(RuCfgSkillNew.GetSkillTab(999, 0));
        // The message is logged below error level here. GetMainSkillTab logs the same text as an
        // error, so the level, not the wording, tells the two apart.
        Assert.Empty(world.Log.Errors);
        Assert.True(world.Log.Has("Invalid main skill id. 999"));
        Assert.Null(RuCfgSkillNew.GetMainSkillTab(999));
        Assert.Equal(["Invalid main skill id. 999"], world.Log.Errors);
    }

    [Fact]
    public void ListsAreNeverMissingAndOnceIsClamp()
    {
        using var world = World();
        var skills = world.Get<RuCfgSkillNew>(RuCfgSkillNew.Id);
        var main = skills.GetTab(100)!;
        Assert.Equal(1, (int)main.AnimMode);
        Assert.Equal(RuWrapMode.Once, RuWrapMode.Clamp);
        Assert.Equal([101, 102], main.ComboAttackList);
        var variant = skills.GetTab(110)!;
        Assert.Empty(variant.RuneSkillIds);
        Assert.Empty(variant.ComboAttackList);
        // List fields are empty when their cell is empty, but this single record is null when the
        // table has no column for it, so callers must test it.
        Assert.Null(variant.AIAttackRange);
    }

    [Fact]
    public void TheSkillKindIsReadByNameUnderItsOwnTitleOnly()
    {
        var table = new RuCfgSkillNew();
        using var log = new Framework.LogCapture();
        // The kind is read from the title scripType, spelled exactly so; scriptType is reported as
        // unused, although the passive table reads that title. Row 2's unknown name logs an error
        // and falls back to SkillBase, and the row is kept.
        table.ParseDataFromCustomData("id\tscriptType\tscripType\r\n1\tMageLaser\tMonkJump\r\n2\tx\tNoSuchKind");
        Assert.Equal(RuSkillScriptType.MonkJump, table.GetTab(1)!.SkillType);
        Assert.Equal(RuSkillScriptType.SkillBase, table.GetTab(2)!.SkillType);
        Assert.Single(log.Lines, l => l.Text == "Unused title scriptType");
        Assert.Contains("Invalid enum value.", log.Errors);
    }
}
