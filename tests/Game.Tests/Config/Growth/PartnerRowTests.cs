/*
 * Shows how the partner main, realm and star tables turn cell text into values, and when a row is
 * refused. Tables are parsed from text by CfgText, with the titles on the first line. The main
 * table needs its three presentation columns, so the Partners helper adds them and each test
 * writes only the cells it is about. Tests that expect messages open a LogCapture before parsing,
 * because the messages arise while the rows are read.
 */
using System.Numerics;
using Game.Config;
using Game.Tests.Config.CombatB;
using Game.Tests.Framework;

namespace Game.Tests.Config.Growth;

/// <summary>How a partner row reads its cells, and which rows it refuses.</summary>
public sealed class PartnerRowTests
{
    /// <summary>
    /// These columns must be readable for a row to be accepted; the cells below are a valid set,
    /// each an id and a number joined by an underscore.
    /// </summary>
    private const string Presentation = "publicBornEffect\tprivateBornEffect\tdeadSound";
    private const string PresentationCells = "930950_1.5\t0_0\t940950_0.5";

    /// <summary>
    /// Rows are numbered from 1 in the order given. Each cells string must hold as many
    /// tab-separated parts as titles does.
    /// </summary>
    private static RuCfgPartnerMain Partners(string titles, params string[] cells) =>
        CfgText.Parse<RuCfgPartnerMain>([$"id\t{Presentation}\t{titles}", .. cells.Select((cell, i) => $"{i + 1}\t{PresentationCells}\t{cell}")]);

    /// <summary>
    /// The two empty cells differ: talk becomes null, so readers must check for it, while voices
    /// become an empty list. Talk lines are split at the bar and then into text and time at the
    /// underscore, so Hello_3 gives ("Hello", 3).
    /// </summary>
    [Fact]
    public void EmptyTalkLeavesNoListAndEmptyVoicesGiveAnEmptyList()
    {
        var table = Partners("talk\trandomVoice\tcolor", "\t\t2", "Hello_3|Bye_1.5\t960201_960202\t0");
        var silent = table.GetTab(1)!;
        Assert.Null(silent.RandomTalkList);
        Assert.Empty(silent.RandomVoice);
        Assert.Equal(RuPartnerRealm.Blue, silent.RealmOrigion);
        var talker = table.GetTab(2)!;
        Assert.Equal([("Hello", 3f), ("Bye", 1.5f)], talker.RandomTalkList!.Select(line => (line.LanuageKey, line.Time)));
        Assert.Equal([960201, 960202], talker.RandomVoice);
    }

    /// <summary>
    /// The centre is raised by half the collider's height: size 1_2_1 puts it at (0, 1, 0), which
    /// leaves the bottom at 0. The AI type is read by member name, the other enumerations by
    /// number.
    /// </summary>
    [Fact]
    public void TheColliderStandsOnTheFeetAndTheEnumerationsReadAsTheirColumnsSay()
    {
        var partner = Partners("bodyCollider\taiType\tprof\ttype\tquality\tbodyMaterial", "1_2_1\tCharAIType3\t4\t3\t1\t2").GetTab(1)!;
        Assert.Equal(new Vector3(1, 2, 1), partner.BodyCollider);
        Assert.Equal(new Vector3(0, 1, 0), partner.BodyColliderCenter);
        Assert.Equal((VSCharAIType.CharAIType3, RuCharJob.Shooter, RuPartnerType.Auxiliaty, RuPartnerQuality.Masterpiece, RuMaterialType.Ston),
            (partner.AIType, partner.Job, partner.Type, partner.Quality, partner.BodyMaterial));
        // The cell 0_0 still gives an effect object, with id 0, rather than null.
        Assert.Equal((930950, 1.5f, 0, 940950, 0.5f),
            (partner.PublicBornEffect!.EffectResId, partner.PublicBornEffect.LifeTime, partner.PrivateBornEffect!.EffectResId,
                partner.DeadSound!.SoundId, partner.DeadSound.Chance));
    }

    /// <summary>
    /// Titles match by exact case. The two columns here are reported as unused, and the properties
    /// they seem to name keep their empty text.
    /// </summary>
    [Fact]
    public void ATitleDifferingOnlyInCaseIsUnused()
    {
        using var log = new LogCapture();
        var partner = Partners("IconName\tName", "head_1\tWarden").GetTab(1)!;
        Assert.Equal(("", ""), (partner.IconName, partner.Name));
        Assert.True(log.Has("Unused title IconName") && log.Has("Unused title Name"));
    }

    /// <summary>
    /// Each case spoils one cell of row 2: a number or wrong case where a member name is needed, a
    /// single part where two are required, or nothing at all. The message must quote the column,
    /// the cell as written and the row id.
    /// </summary>
    [Theory]
    [InlineData("930950_1.5\t0_0\t940950_0.5\t2", "aiType", "2")]
    [InlineData("930950_1.5\t0_0\t940950_0.5\tcharAIType1", "aiType", "charAIType1")]
    [InlineData("930950_1.5\t0_0\t940950\tCharAIType1", "deadSound", "940950")]
    [InlineData("930950_1.5\t5\t940950_0.5\tCharAIType1", "privateBornEffect", "5")]
    [InlineData("\t0_0\t940950_0.5\tCharAIType1", "publicBornEffect", "")]
    public void ARowWithAnUnreadableOrShortCellIsReportedAndSkipped(string badCells, string column, string cell)
    {
        using var log = new LogCapture();
        string good = $"{PresentationCells}\tCharAIType1";
        // Good rows stand on both sides, so the test sees that a refused row doesn't stop the
        // reading of those after it.
        var table = CfgText.Parse<RuCfgPartnerMain>($"id\t{Presentation}\taiType", $"1\t{good}", $"2\t{badCells}", $"3\t{good}");
        Assert.Equal([1, 3], table.GetTabKeys());
        Assert.Contains(log.Errors, line => line.Contains($"column \"{column}\", cell \"{cell}\", row id \"2\""));
    }

    /// <summary>
    /// A missing column counts like an unreadable cell: the table is made, but it holds no rows.
    /// </summary>
    [Fact]
    public void ATableWithoutTheDeathSoundColumnRefusesItsRows()
    {
        using var log = new LogCapture();
        var table = CfgText.Parse<RuCfgPartnerMain>("id\tpublicBornEffect\tprivateBornEffect", "1\t0_0\t0_0");
        Assert.Equal(0, table.GetTabCount());
        Assert.Contains(log.Errors, line => line.Contains("column \"deadSound\"") && line.Contains("row id \"1\""));
    }

    /// <summary>
    /// An empty single cost gives null, while an empty cost list gives an empty list. Listed costs
    /// are split at semicolons, so 2008_2;2003_1 becomes (2008, 2) and (2003, 1). The level column
    /// is read into floor, and attributes are read by member name.
    /// </summary>
    [Fact]
    public void RealmAndStarRowsReadTheirCostsAndNamedAttributes()
    {
        var realms = CfgText.Parse<RuCfgPartnerRealm>("id\trealm\tlevel\tmaterial\tattribute\trebirthMaterial",
            "1\t2\t1\t2008_4\tAAT_None\t2008_2;2003_1", "2\t0\t0\t\tAAT_MaxHp\t");
        Assert.Equal((RuPartnerRealm.Blue, 1, 2008, 4, RuAddAttrType.AAT_None), (realms.GetTab(1)!.Realm, realms.GetTab(1)!.floor,
            realms.GetTab(1)!.MaterialInfo!.ItemId, realms.GetTab(1)!.MaterialInfo!.Num, realms.GetTab(1)!.AttrName));
        Assert.Equal([(2008, 2), (2003, 1)], realms.GetTab(1)!.RebirthMaterial.Select(m => (m.ItemId, m.Num)));
        Assert.Null(realms.GetTab(2)!.MaterialInfo);
        Assert.Empty(realms.GetTab(2)!.RebirthMaterial);
        var star = CfgText.One<RuCfgPartnerStar>(("id", "5"), ("material", ""), ("upgradeNum", "1.25"), ("upgradeAttribute", "AAT_Armor")).GetTab(5)!;
        Assert.Equal((null, 1.25f, RuAddAttrType.AAT_Armor), (star.MaterialInfo, star.AttrRate, star.AttrName));
    }
}
