/*
 * Pins the parsing of practice levels, practice floors, rune levels, peak runes and potentials,
 * and the lookup of a rune's skill by level and profession. Tables are built from short texts
 * through CfgText, so no packaged content is involved. Rune cells hold one entry per profession,
 * written as a profession number, an underscore and the value; RuneTitles and Row supply matching
 * columns for them. Many rules show only as a log line, so LogCapture is opened before the parse.
 */
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatB;

/// <summary>Practice levels and floors, rune levels, peak runes and potentials.</summary>
public sealed class PracticeAndRuneTablesTests
{
    private const string RuneTitles = "id\tsanskritSkillId\tsanskritAnimName";

    /// <summary>
    /// The second case joins the features with the full-width semicolon U+FF1B, which must split
    /// like the plain one. 211_10 reads as IncreaseSTR with value 10.
    /// </summary>
    [Theory]
    [InlineData("211_10;214_5")]
    [InlineData("211_10\uFF1B214_5")]
    public void FloorFeaturesJoinedEitherWayReadAlike(string cell)
    {
        var floor = CfgText.One<RuCfgPracticeAdvanced>(("id", "0"), ("features", cell), ("nextId", "1")).GetTab(0)!;
        Assert.Equal((RuFeatureType.IncreaseSTR, 10f), (floor.FeaturesArray[0]!.Type, floor.FeaturesArray[0]!.Value));
        Assert.Equal(RuFeatureType.IncreaseVIT, floor.FeaturesArray[1]!.Type);
        Assert.Equal(1, floor.NextLevelID);
    }

    /// <summary>
    /// A trailing semicolon counts as a further, empty feature, so the first case fails just as the
    /// single feature does. Row 1 is well formed and must survive its neighbour.
    /// </summary>
    [Theory]
    [InlineData("211_10;214_5;")]
    [InlineData("211_10")]
    public void AFloorWithoutExactlyTwoFeaturesIsRefusedWhole(string cell)
    {
        using var log = new LogCapture();
        // Half a row would read nextId 0 and pose as the last floor; the row is skipped instead.
        var floors = CfgText.Parse<RuCfgPracticeAdvanced>("id\tfeatures\tnextId", $"0\t{cell}\t1", "1\t211_10;214_5\t0");
        Assert.Equal([1], floors.GetTabKeys());
        Assert.Contains("Practice Features Num Wrong", log.Errors);
    }

    [Fact]
    public void PracticeAttributesAreReadByName()
    {
        using var log = new LogCapture();
        // Titles are case-sensitive: Types sets the practice type, while types is reported as
        // unused and its 1 doesn't overwrite the 2.
        var level = CfgText.One<RuCfgPracticeLevel>(("id", "2001"), ("Types", "2"), ("attribute", "AAT_Armor"),
            ("material", "2101_3"), ("types", "1")).GetTab(2001)!;
        Assert.Equal((11, RuPracticeAttr.PA_Armor), ((int)level.AttrName, level.PracticeType));
        Assert.Equal((2101, 3), (level.PayMaterial!.ItemId, level.PayMaterial.Num));
        Assert.True(log.Has("Unused title types"));
        // The number 11 still resolves to AAT_Armor but logs an error, so the attribute is meant
        // to be written by name.
        var byNumber = CfgText.One<RuCfgPracticeLevel>(("id", "1"), ("attribute", "11")).GetTab(1)!;
        Assert.Equal(RuAddAttrType.AAT_Armor, byNumber.AttrName);
        Assert.Contains("Invalid enum value.", log.Errors);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(3, 3, 3)]
    public void TheRuneSkillsOfThePresentAndNextLevel(int lowerSpirit, int currentRow, int nextRow)
    {
        // Level 0 has no row and shows level 1 as both current and next. Level 1 gives rows 1 and
        // 2; level 3 is the last row, so next stays at 3.
        var runes = CfgText.Parse<RuCfgSanskrit>(RuneTitles, Row(1), Row(2), Row(3));
        runes.GetSanskritSkillID(lowerSpirit, RuCharJob.Mage, out var current, out var next);
        Assert.Equal((30000 + currentRow, 30000 + nextRow), (current.SkillID, next.SkillID));
        Assert.Equal("cast_" + currentRow, current.AnimName);
    }

    [Fact]
    public void ARuneLevelBeyondTheTableLeavesBothRecordsEmpty()
    {
        using var log = new LogCapture();
        var runes = CfgText.Parse<RuCfgSanskrit>(RuneTitles, Row(1));
        // Level 5 is past the single row: both records stay empty and the error text ends with the
        // level asked for.
        runes.GetSanskritSkillID(5, RuCharJob.Mage, out var current, out var next);
        Assert.Equal((0, 0), (current.SkillID, next.SkillID));
        Assert.Equal(["Sanskrit Erro5"], log.Errors);
        // Row writes entries for professions 1 and 3, so the Shooter finds nothing even though the
        // level exists.
        runes.GetSanskritSkillID(0, RuCharJob.Shooter, out current, out _);
        Assert.Contains("this job has not skillID Or AnimNameShooter", log.Errors);
    }

    [Fact]
    public void ARuneLevelWithASkillButNoClipForTheProfessionFillsNothing()
    {
        using var log = new LogCapture();
        // The Mage, profession 3, has a skill but the clip belongs to profession 1. The record is
        // filled as a pair or not at all, so SkillID stays 0 despite the 30001 in the cell.
        var runes = CfgText.Parse<RuCfgSanskrit>(RuneTitles, "1\t3_30001\t1_cast_1");
        runes.GetSanskritSkillID(1, RuCharJob.Mage, out var current, out _);
        Assert.Equal((0, null), (current.SkillID, current.AnimName));
        Assert.Equal(["this job has not skillID Or AnimNameMage"], log.Errors);
    }

    /// <summary>
    /// The cases break the title pattern one part at a time: profession 5, profession 0, a misspelt
    /// prefix and a third attribute. Each is logged as unused and the row still loads.
    /// </summary>
    [Theory]
    [InlineData("job5Attr1Name")]
    [InlineData("job0Attr1Name")]
    [InlineData("jab1Attr1Name")]
    [InlineData("job1Attr3Name")]
    public void ATitleOutsideTheFourProfessionGroupsIsNoColumn(string title)
    {
        using var log = new LogCapture();
        var row = CfgText.One<RuCfgSanskrit>(("id", "1"), (title, "AAT_Armor")).GetTab(1)!;
        Assert.True(log.Has("Unused title " + title));
        Assert.Equal(RuAddAttrType.AAT_None, row.MonkeySanskritAttr.Attr1Name);
    }

    [Fact]
    public void ARuneSkillIdThatIsNoNumberSkipsItsLevel()
    {
        using var log = new LogCapture();
        Assert.Empty(CfgText.Parse<RuCfgSanskrit>(RuneTitles, "1\t3_abc\t3_cast").GetTabKeys());
        SkippedRecords.Single(log);
    }

    [Fact]
    public void AttributesAreFoundByProfession()
    {
        using var log = new LogCapture();
        // Profession 2 has no columns here and returns a record of zeros, while profession 0
        // returns null and logs the one expected error.
        var row = CfgText.One<RuCfgSanskrit>(("id", "1"), ("job3Attr1Name", "AAT_Intelligence"), ("job3Attr1Value", "5"),
            ("job3Description", "+5 Intelligence")).GetTab(1)!;
        Assert.Equal((RuAddAttrType.AAT_Intelligence, 5), (row.GetAttrByJob(3)!.Attr1Name, row.GetAttrByJob(3)!.Attr1Value));
        Assert.Equal(0, row.GetAttrByJob(2)!.Attr1Value);
        Assert.Null(row.GetAttrByJob(0));
        Assert.Equal(["can not find AATNone"], log.Errors);
    }

    /// <summary>
    /// The first piece is the profession and the rest are joined again by underscores, which lets a
    /// clip name contain them. Empty pieces vanish, so 2_a__b gives a_b, outer spaces are trimmed,
    /// and a lone 4 gives an empty value.
    /// </summary>
    [Theory]
    [InlineData("2_a__b", RuCharJob.Soldier, "a_b")]
    [InlineData("3_ rune_cast ", RuCharJob.Mage, "rune_cast")]
    [InlineData("4", RuCharJob.Shooter, "")]
    public void AProfessionValueJoinsItsPiecesAgain(string text, RuCharJob job, string value)
    {
        var record = RuWingScaleWrapper.Parase(text);
        Assert.Equal((job, value), (record.CharJob, record.Value));
    }

    [Fact]
    public void PeakRowsKnowNoSkills()
    {
        using var log = new LogCapture();
        var peak = CfgText.One<RuCfgPeakSanskrit>(("id", "1"), ("peakLevel", "2"), ("sanskritSkillId", "1_101")).GetTab(1)!;
        Assert.Equal(2, peak.PeakLevel);
        Assert.Null(peak.SanskritSkillId);
        Assert.True(log.Has("Unused title sanskritSkillId"));
        // Type 3 and level 2 share one key, 3002, which is 3 times 1000 plus 2.
        Assert.Equal(3002, RuCfgPeakSanskrit.ConvertTabID(3, 2));
    }

    /// <summary>
    /// Item id 0 counts as no material even with an amount of 1, so 0_1 is as free as an empty
    /// cell.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("0_1", true)]
    [InlineData("1_3", false)]
    [InlineData("2105_3", false)]
    public void APotentialWithoutAMaterialIsFree(string consume, bool free) =>
        Assert.Equal(free, CfgText.One<RuCfgSanskritPotential>(("id", "1"), ("features", "201_500"), ("consume", consume)).GetTab(1)!.IsFree);

    /// <summary>
    /// Level 2 gives skills 1_10002;3_30002 and clips 1_cast_2;3_cast_2, so an expected id reveals
    /// both profession and row.
    /// </summary>
    private static string Row(int level) =>
        $"{level}\t1_{10000 + level};3_{30000 + level}\t1_cast_{level};3_cast_{level}";
}
