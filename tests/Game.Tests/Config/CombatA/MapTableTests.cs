/*
 * Checks how the main map and chapter tables turn cells into typed values, using the combat tables
 * for the town and parsed text for the edge cases. Chapter rewards are spread over columns whose
 * title ends in the profession number, and the parser gathers them into ShowAwardInfos under that
 * number. ProbeMapTab gives the tests a row made of the common map columns alone, so title
 * matching can be checked without a full table.
 */
using Game.Config;
using Game.Framework.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatA;

public sealed class MapTableTests
{
    [Fact]
    public void TheTownTakesItsFirstCandidateAndItsMusic()
    {
        using var tables = new CombatTables();
        var town = tables.Get<RuCfgMainMap>(RuCfgMainMap.Id).GetTab(400001)!;
        Assert.Equal(RuDungeonType.MainCity, town.MapType);
        Assert.True(town.RandomMaps[0].MapResID > 0 && town.RandomMaps[0].MapXmlID > 0);
        Assert.True(town.BackgroundMusic > 0);
    }

    /// <summary>
    /// The value 2 counts as solo too, so the cell is compared with zero and not matched against 1.
    /// The table has no candidate column here, and RandomMaps is then an empty list, not null.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    [InlineData("2", true)]
    public void TheSoloFlagIsAnIntegerAboveZero(string cell, bool solo)
    {
        var maps = new RuCfgMainMap();
        maps.ParseDataFromCustomData(TableWorld.Text([["id", "singleMap"], ["1", cell]]));
        var map = maps.GetTab(1)!;
        Assert.Equal(solo, map.IsSingleMap);
        Assert.Empty(map.RandomMaps);
    }

    [Fact]
    public void BoxRewardsComeFromTheProfessionColumnsAndKeepEmptyBoxes()
    {
        using var log = new LogCapture();
        var chapters = new RuCfgMap();
        chapters.ParseDataFromCustomData(TableWorld.Text([
            ["id", "uiPos", "needStarOpenBox", "showPassBoxAward3", "showPassBoxAward1", "iconName"],
            ["1", "10;-20", "5_10_15", "1001_1_1_0|1002_2_1_0;1003_1_1_0", "1001_1_1_0||1002_1_1_0", ""],
            ["2", "0;0", "", "", "", "7"],
        ]));
        var chapter = chapters.GetTab(1)!;
        // A '|' separates boxes and a ';' separates the items of one box, so this cell gives one
        // item in box 0 and two in box 1. The profession comes from the title, which is why column
        // 3 may stand before column 1.
        var boxes = chapter.ShowAwardInfos[3];
        Assert.Equal((1, 2), (boxes[0].Count, boxes[1].Count));
        // The empty piece between the two '|' stays as a box with no items. Dropping it would move
        // the third box's reward to the second box.
        Assert.Equal([1, 0, 1], chapter.ShowAwardInfos[1].Select(b => b.Count));
        // The empty iconName cell reads as -1, not 0.
        Assert.Equal((10, -20, -1), (chapter.PosX, chapter.PosY, chapter.IconName));
        Assert.Equal([5, 10, 15], chapter.NeedStarOpenBox);
        Assert.Equal(7, chapters.GetTab(2)!.IconName);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void ARepeatedProfessionColumnOrAShortPositionRejectsTheChapter()
    {
        using var log = new LogCapture();
        var chapters = new RuCfgMap();
        // Row 1 has a complete position, so only the repeated title can reject it. Row 2 also has
        // just one coordinate. Each row leaves its own skipped-record line.
        chapters.ParseDataFromCustomData(TableWorld.Text([
            ["id", "uiPos", "showPassBoxAward2", "showPassBoxAward2"],
            ["1", "1;2", "", ""],
            ["2", "1", "", ""],
        ]));
        Assert.Empty(chapters.GetTabKeys());
        SkippedRecords.Lines(log, 2);
    }

    [Fact]
    public void TheCommonMapTitlesAreMatchedExactly()
    {
        var row = new ProbeMapTab();
        Assert.True(row.ReadCommon("id", "5") && row.ReadCommon("type", "40") && row.ReadCommon("name", "Town"));
        // Titles are case-sensitive, and a refused title returns false without touching the row:
        // Id stays 5 and Name stays Town.
        Assert.False(row.ReadCommon("ID", "6") || row.ReadCommon("Name", "x"));
        Assert.Equal((5, RuDungeonType.MainCity, "Town"), (row.Id, row.MapType, row.Name));
    }

    private sealed class ProbeMapTab : RuCfgMapBaseTab
    {
        protected override KaCfgColumns Columns => CommonColumns;
    }
}
