/*
 * Parses single rows of the atronach tables from text and checks the values their columns become.
 * CfgText supplies the parsed table, so no packaged content is loaded and links to other tables
 * are not resolved. The malformed cases instead create the table by reflection and call its parser
 * directly, with a log capture open to catch the report. The last test calls the wrapper parsers
 * alone to pin their answers to empty input.
 */
using System.Numerics;
using Game.Config;
using Game.Tests.Config.CombatB;
using Game.Tests.Framework;

namespace Game.Tests.Config.Growth;

/// <summary>How the atronach rows read their cells: merged per-profession cells, lists, positions and profession columns.</summary>
public sealed class AtronachRowTests
{
    [Theory]
    [InlineData("upgradeAttribute\tupgradeValue", "1:AAT_Damage;2:AAT_MaxHp\t1_10;2_50")]
    [InlineData("upgradeValue\tupgradeAttribute", "1_10;2_50\t1:AAT_Damage;2:AAT_MaxHp")]
    public void NamesAndAmountsMergeIntoOneRecordPerProfessionWhicheverColumnComesFirst(string titles, string cells)
    {
        // Level rows and collection stages have the same two columns, so both row types must merge
        // them alike.
        var level = CfgText.Parse<RuCfgAtronachBirthNumber>($"id\t{titles}", $"1\t{cells}").GetTab(1)!;
        var stage = CfgText.Parse<RuCfgAtronachCollection>($"id\t{titles}", $"1\t{cells}").GetTab(1)!;
        foreach (var byJob in new[] { level.AtronachAttrDic, stage.AtronachAttrDic })
            Assert.Equal([(RuCharJob.Monk, RuAddAttrType.AAT_Damage, 10), (RuCharJob.Soldier, RuAddAttrType.AAT_MaxHp, 50)],
                byJob.OrderBy(pair => pair.Key).Select(pair => (pair.Value.Job, pair.Value.Attr1Name, pair.Value.AttrValue)));
    }

    [Fact]
    public void AProfessionNamedTwiceKeepsTheLaterEntryAndOneColumnAloneLeavesTheOtherPartEmpty()
    {
        // Profession 1 gets Damage, then Armor, and keeps Armor with the amount 5. Profession 3
        // has only a name, so its amount is 0; profession 4 has only an amount, so its name is
        // AAT_None.
        var level = CfgText.Parse<RuCfgAtronachBirthNumber>("id\tupgradeAttribute\tupgradeValue",
            "1\t1:AAT_Damage;1:AAT_Armor;3:AAT_Hit\t1_5;4_7").GetTab(1)!;
        Assert.Equal([(RuCharJob.Monk, RuAddAttrType.AAT_Armor, 5), (RuCharJob.Mage, RuAddAttrType.AAT_Hit, 0), (RuCharJob.Shooter, RuAddAttrType.AAT_None, 7)],
            level.AtronachAttrDic.OrderBy(pair => pair.Key).Select(pair => (pair.Key, pair.Value.Attr1Name, pair.Value.AttrValue)));
    }

    /// <summary>
    /// None and Max stand for values outside the four professions: both read the soldier's text and
    /// skill 2, with no exception and no empty answer.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.None, "soldier", 2)]
    [InlineData(RuCharJob.Monk, "monk", 1)]
    [InlineData(RuCharJob.Soldier, "soldier", 2)]
    [InlineData(RuCharJob.Mage, "mage", 3)]
    [InlineData(RuCharJob.Shooter, "shooter", 4)]
    [InlineData(RuCharJob.Max, "soldier", 2)]
    public void AProfessionOutsideTheFourReadsTheSoldierColumn(RuCharJob job, string des, int skill)
    {
        // The soldier's titles are spelled "solider" here, unlike the enum member; a changed title
        // would no longer reach the column.
        var kismet = CfgText.One<RuCfgAtronachKismet>(("id", "1"), ("monkPassive", "1"), ("soliderPassive", "2"), ("magePassive", "3"),
            ("shooterPassive", "4"), ("monkDesc", "monk"), ("soliderDesc", "soldier"), ("mageDesc", "mage"), ("shooterDesc", "shooter")).GetTab(1)!;
        Assert.Equal((des, skill), (kismet.GetDes(job), kismet.GetDefaultSkillID(job)));
    }

    [Fact]
    public void AnAtronachReadsItsListsAndDropsConditionIdsBelow1()
    {
        // From "0;2;-1;;1" the 0, the -1 and the empty piece go, which leaves 2 and 1 in the order
        // of the cell.
        var atronach = CfgText.One<RuCfgAtronach>(("id", "3"), ("designateAtronach", "0;2;-1;;1"), ("designateType", "1_1;2_3"),
            ("birth", "301;302"), ("kismet", ""), ("type", "3"), ("quality", "2")).GetTab(3)!;
        Assert.Equal([2, 1], atronach.MaxLevelCondition);
        Assert.Equal([(1, 1), (2, 3)], atronach.TypeMaterial.Select(m => (m.ItemId, m.Num)));
        Assert.Equal([301, 302], atronach.BirthIdList);
        Assert.Empty(atronach.KismetList);
        Assert.Empty(atronach.QualityMaterial);
        Assert.Equal((RuAtronachType.Devil, RuAtronachQuality.Purple), (atronach.Type, atronach.Quality));
        // An empty cell gives an empty list and not null, so readers can loop over it without a
        // check.
        Assert.Empty(CfgText.One<RuCfgAtronach>(("id", "1"), ("designateAtronach", "")).GetTab(1)!.MaxLevelCondition);
    }

    [Fact]
    public void APositionSplitsAtCommasWhileConditionsAndLinksSplitAtUnderscores()
    {
        // The piece "1_101_2" reads as cost type 1 (Birth), id 101, layer 2, and semicolons part
        // one condition from the next.
        var birth = CfgText.One<RuCfgAtronachBirth>(("id", "1"), ("position", "-200,100.5,0"), ("designateNumber", "1_101_2;2_150_0"),
            ("nextConnectPoint", "1_102;2_150")).GetTab(1)!;
        Assert.Equal(new Vector3(-200, 100.5f, 0), birth.Position);
        Assert.Equal([(RuAtronachKismet.Birth, 101, 2), (RuAtronachKismet.Kismet, 150, 0)],
            birth.TypeMaterial.Select(c => (c.CostType, c.Id, c.Layer)));
        Assert.Equal([(1, 102), (2, 150)], birth.ConnectWrapper.Select(m => (m.ItemId, m.Num)));
        var kismet = CfgText.One<RuCfgAtronachKismet>(("id", "1"), ("position", "1,2,3"), ("material", "2005_5"), ("materialChange", "")).GetTab(1)!;
        Assert.Equal((new Vector3(1, 2, 3), 2005, 5), (kismet.Position, kismet.ActiveMaterial!.ItemId, kismet.ActiveMaterial.Num));
        // Unlike the lists, a single material read from an empty cell is null, so its readers need
        // a null check.
        Assert.Null(kismet.ChangeMaterial);
    }

    /// <summary>
    /// The cells fail in turn by underscores in a position, two fields where three are needed, an
    /// underscore in a name pair, a colon in an amount pair and an unknown attribute name.
    /// </summary>
    [Theory]
    [InlineData(typeof(RuCfgAtronachBirth), "position", "1_2_3")]
    [InlineData(typeof(RuCfgAtronachBirth), "designateNumber", "1_101")]
    [InlineData(typeof(RuCfgAtronachBirthNumber), "upgradeAttribute", "1_AAT_Damage")]
    [InlineData(typeof(RuCfgAtronachBirthNumber), "upgradeValue", "1:10")]
    [InlineData(typeof(RuCfgAtronachCollection), "upgradeAttribute", "1:AAT_Nothing")]
    public void AMalformedCellSkipsItsRecordWithAReport(Type table, string column, string cell)
    {
        using var log = new LogCapture();
        var config = (Game.Framework.Config.KaAssetConfig)Activator.CreateInstance(table)!;
        config.ParseDataFromCustomData(string.Join("\r\n", $"id\t{column}", $"1\t{cell}"));
        // The only row is gone while parsing itself returns normally, so a bad cell costs its
        // record and does not stop the load.
        Assert.Equal(0, config.GetTabCount());
        Assert.Contains(log.Errors, line => line.Contains($"column \"{column}\", cell \"{cell}\""));
    }

    [Fact]
    public void AnEmptyCellGivesNoWrapper()
    {
        // Parase answers an empty cell with null, while ParaseList answers null, or a cell of bare
        // separators, with an empty list.
        Assert.Null(AtronachAttrWrapper.Parase("", true));
        Assert.Null(AtronachCostWrapper.Parase(""));
        Assert.Empty(AtronachAttrWrapper.ParaseList(null, false));
        Assert.Empty(AtronachCostWrapper.ParaseList(";;"));
    }
}
