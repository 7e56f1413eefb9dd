/*
 * Checks the rows of the map tables: how columns become positions, reward lists per profession and
 * level bands, and how floors translate to ids. Apart from the newbie level, which comes from
 * packaged content, the rows are parsed in memory from short texts. Broken input has two outcomes
 * here that must not be mixed up: most bad cells skip the whole record, while the world map's
 * layout cells only log an error and keep the row. A LogCapture opened before the parse tells them
 * apart.
 */
using System.Numerics;
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatB;

/// <summary>Story, tower, instance, world, PvP and family map rows.</summary>
public sealed class MapTablesTests : ContentFixture
{
    [Fact]
    public void TheNewbieLevelAnswersItsSceneMusicAndDocument()
    {
        // Reads packaged content, so the expected resource ids follow the shipped table.
        Load(RuCfgStoryMap.Id);
        var newbie = Cfg.GetConfig<RuCfgStoryMap>(RuCfgStoryMap.Id)!.GetTab(RuCfgStoryMap.NewbieMapId)!;
        Assert.Equal((900001, 920001, 910001), (newbie.MapResId, newbie.BackMusic, newbie.MapDiff01CfgId));
    }

    [Fact]
    public void AStoryRowKeepsItsAreaAndPreviewsByProfession()
    {
        // The digit at the end of showItem is the profession: 1 fills Monk and 3 fills Mage.
        // Professions without a column get no key at all.
        var row = CfgText.One<RuCfgStoryMap>(("id", "7"), ("passGetArea", "10_0_5_3"), ("showItem1", "1001_1_1_0"),
            ("showItem3", "1003_2_1_0;1004_1_1_0"), ("uiPos", "120;80"), ("type", "4")).GetTab(7)!;
        Assert.Equal([10, 0, 5, 3], row.PassGetArea);
        Assert.Equal([RuCharJob.Monk, RuCharJob.Mage], row.ShowAwardsInfo.Keys.Order());
        Assert.Equal(2, row.ShowAwardsInfo[RuCharJob.Mage].Count);
        Assert.Equal((120, 80, RuStroyMapType.TaskDungeon), (row.PosX, row.PosY, row.mapType));
    }

    /// <summary>
    /// A position with one number, an item short of its form and an area with a letter each break
    /// the row.
    /// </summary>
    [Theory]
    [InlineData("uiPos", "120")]
    [InlineData("showItem1", "1001_5")]
    [InlineData("passGetArea", "10_x")]
    public void AStoryRowThatBreaksItsColumnIsSkippedAndTheNextIsRead(string title, string cell)
    {
        using var log = new LogCapture();
        // Row 8 proves that reading goes on after a refusal. It needs a real pair for uiPos,
        // whereas the other two columns accept an empty cell.
        var table = CfgText.Parse<RuCfgStoryMap>($"id\t{title}\tname", $"7\t{cell}\ta", "8\t" + (title == "uiPos" ? "1;2" : "") + "\tb");
        Assert.Equal([8], table.GetTabKeys());
        SkippedRecords.Single(log);
    }

    /// <summary>
    /// The normal tower adds 600000 to the floor and the difficult one 601000, so floor 5 gives
    /// 600005 and 601005.
    /// </summary>
    [Fact]
    public void TowerFloorsMapToIdsAndBack()
    {
        Assert.Equal(600005, RuCfgTowerMap.CommonFloorToID(5));
        Assert.Equal(601005, RuCfgTowerMap.DiffFloorToID(5));
        Assert.Equal(5, RuCfgTowerMap.IDToFloor(600005));
        // The inverse only knows the normal tower: a difficult id comes back 1000 floors up.
        Assert.Equal(1005, RuCfgTowerMap.IDToFloor(601005));
    }

    /// <summary>
    /// Monk reads skillId1 and Shooter skillId4. None and Max lie outside the real professions and
    /// must answer 0 and no reward instead of failing.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Monk, 1101)]
    [InlineData(RuCharJob.Shooter, 4101)]
    [InlineData(RuCharJob.None, 0)]
    [InlineData(RuCharJob.Max, 0)]
    public void ATowerFloorAnswersItsSkillAndRewardsByProfession(RuCharJob job, int skill)
    {
        var row = CfgText.One<RuCfgTowerMap>(("id", "600003"), ("type", "1"), ("skillId1", "1101"), ("skillId4", "4101"),
            ("showItem1", "2001_600_0_0"), ("showItem4", "2001_600_0_0")).GetTab(600003)!;
        Assert.Equal(skill, row.GetSkillNewId(job));
        Assert.Equal(skill != 0, row.GetReward(job, 30) != null);
        // Type keeps the cell's number as it is; MapType names the tower whatever that number
        // says.
        Assert.Equal((1, RuDungeonType.SanskritTower), (row.Type, row.MapType));
    }

    /// <summary>
    /// Each entry pairs a parser with titles, cells and the expected reason. Storing the parsers as
    /// functions that return the base type lets one test run over several tables; a title text may
    /// hold a tab and so stand for two columns.
    /// </summary>
    public static TheoryData<Func<string[], global::Game.Framework.Config.KaAssetConfig>, string, string, string> RefusedCells => new()
    {
        { CfgText.Parse<RuCfgStoryMap>, "uiPos", "5", "\"5\" does not have the column's form" },
        { CfgText.Parse<RuCfgWorldMap>, "aoi", "1_0_0_10_12", "\"1_0_0_10_12\" does not have the column's form" },
        { CfgText.Parse<RuCfgPVPMap>, "random", "1_30", "random cannot read '1_30'" },
        // Both titles name profession 3: the second would silently replace the first's boxes.
        { CfgText.Parse<RuCfgMap>, "showPassBoxAward3\tshowPassBoxAward03", "1001_1_1_0\t1002_1_1_0", "Column 'showPassBoxAward03' repeats the box rewards of profession 3." },
    };

    [Theory]
    [MemberData(nameof(RefusedCells))]
    public void ACellOfTheWrongFormSaysWhatIsWrongWithIt(Func<string[], global::Game.Framework.Config.KaAssetConfig> load, string titles, string cells, string reason)
    {
        using var log = new LogCapture();
        var table = load([$"id\t{titles}", $"1\t{cells}"]);
        Assert.Empty(table.GetTabKeys());
        // Only the end of the message is compared, so the reason must match exactly while the
        // words before it may vary.
        Assert.EndsWith($": {reason}. The record is skipped.", global::Game.Tests.Config.SkippedRecords.Single(log));
    }

    /// <summary>
    /// Single floors start from 100000 and multiplayer floors from 200000. The way back needs no
    /// type, as the id already tells which range it is in: 200012 gives 12.
    /// </summary>
    [Theory]
    [InlineData(12, RuDungeonType.SingleSecret, 100012)]
    [InlineData(12, RuDungeonType.MultiSecret, 200012)]
    public void SecretFloorsMapToIdsAndBack(int floor, RuDungeonType type, int id)
    {
        Assert.Equal(id, RuCfgSecretMap.FloorToSID(floor, type));
        Assert.Equal(floor, RuCfgSecretMap.SIDToFloor(id));
    }

    /// <summary>
    /// Only the second piece counts: the first may be empty and a third is ignored.
    /// </summary>
    [Theory]
    [InlineData("12_30", 30)]
    [InlineData("_30", 30)]
    [InlineData("12_30_5", 30)]
    public void SecretCoinsAreTheSecondPiece(string cell, int coins) =>
        Assert.Equal(coins, CfgText.One<RuCfgSecretMap>(("id", "100001"), ("secretCoin", cell)).GetTab(100001)!.ShowSecretCoin);

    /// <summary>
    /// A profession is present only if its column is. The two reward columns fill separate maps, so
    /// showItem2 must not add Soldier to the first drops.
    /// </summary>
    [Fact]
    public void ASecretRowFillsOnlyTheProfessionsItNames()
    {
        var row = CfgText.One<RuCfgSecretMap>(("id", "100001"), ("type", "10"), ("showItem2", "2001_100_0_0"),
            ("firstShowItem1", "2004_1_0_0")).GetTab(100001)!;
        Assert.Equal([RuCharJob.Soldier], row.ShowItems.Keys);
        Assert.Equal([RuCharJob.Monk], row.FirstDropItems.Keys);
        Assert.Empty(row.SecretSpend);
        var soldier = Assert.Single(row.ShowItems);
        Assert.Equal((RuCharJob.Soldier, 2001), (soldier.Key, soldier.Value[0].ItemId));
        // The indexer, the enumeration and Values must all hand out the same list, not copies.
        Assert.Same(soldier.Value, row.ShowItems[RuCharJob.Soldier]);
        Assert.Same(soldier.Value, Assert.Single(row.ShowItems.Values));
        // None and Max are the values around the real professions; they must be plain misses, like
        // a profession without a column.
        foreach (var other in new[] { RuCharJob.None, RuCharJob.Monk, RuCharJob.Mage, RuCharJob.Shooter, RuCharJob.Max })
        {
            Assert.False(row.ShowItems.TryGetValue(other, out _) || row.ShowItems.ContainsKey(other));
            Assert.Throws<KeyNotFoundException>(() => row.ShowItems[other]);
        }
    }

    /// <summary>
    /// 0 and 5 are the numbers just outside the four professions. The row stays, and the title is
    /// reported as unused.
    /// </summary>
    [Theory]
    [InlineData("showItem0")]
    [InlineData("showItem5")]
    public void APerProfessionTitlePastTheFourProfessionsIsNoColumn(string title)
    {
        using var log = new LogCapture();
        var row = CfgText.One<RuCfgSecretMap>(("id", "100001"), (title, "2001_100_0_0")).GetTab(100001)!;
        Assert.Empty(row.ShowItems);
        Assert.True(log.Has("Unused title " + title));
    }

    /// <summary>
    /// The same title twice gives two lists for Soldier. Neither may win silently, so the record is
    /// refused in all three tables.
    /// </summary>
    [Theory]
    [InlineData("secret", "showItem2")]
    [InlineData("world", "showItem2")]
    [InlineData("story", "showItem2")]
    public void ASecondColumnOfOneProfessionSkipsTheRecord(string table, string title)
    {
        using var log = new LogCapture();
        string[] lines = [$"id\t{title}\t{title}", "1\t2001_1_0_0\t2002_1_0_0"];
        IReadOnlyList<int> keys = table switch
        {
            "secret" => CfgText.Parse<RuCfgSecretMap>(lines).GetTabKeys(),
            "world" => CfgText.Parse<RuCfgWorldMap>(lines).GetTabKeys(),
            _ => CfgText.Parse<RuCfgStoryMap>(lines).GetTabKeys(),
        };
        Assert.Empty(keys);
        SkippedRecords.Single(log);
    }

    /// <summary>
    /// A door with too few or too many numbers falls back to the zero vector and the row is kept;
    /// GetTab would otherwise find nothing.
    /// </summary>
    [Theory]
    [InlineData("3_0_5", 3f, 0f, 5f)]
    [InlineData("3_0", 0f, 0f, 0f)]
    [InlineData("3_0_5_1", 0f, 0f, 0f)]
    public void TheGemDoorNeedsExactlyThreeNumbers(string cell, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), CfgText.One<RuCfgActiveMap>(("id", "1"), ("doorCoord", cell)).GetTab(1)!.DoorPos);

    /// <summary>
    /// The spaces at both ends must survive, and neither the underscore nor the semicolon splits
    /// the text.
    /// </summary>
    [Fact]
    public void MiniGameParametersStayAsWritten()
    {
        var row = CfgText.One<RuCfgMiniGame>(("id", "60"), ("param0", " 9001_9002 "), ("param1", "a;b")).GetTab(60)!;
        Assert.Equal((" 9001_9002 ", "a;b"), (row.Param0, row.Param1));
    }

    [Fact]
    public void TheAreaGridParses()
    {
        // The six numbers are the switch, the origin's two coordinates, the cell size and the
        // counts along both axes.
        var aoi = RuCfgWorldMapTab.RuAOI.Parase("1_-50.5_-40_10_12_8");
        Assert.True(aoi.EnableAOI);
        Assert.Equal((new Vector2(-50.5f, -40), 10, 12, 8), (aoi.Origin, aoi.GridSize, aoi.GridXCount, aoi.GridYCount));
        // A leading 0 turns the grid off even though the other five numbers are well formed.
        Assert.False(RuCfgWorldMapTab.RuAOI.Parase("0_0_0_1_1_1").EnableAOI);
    }

    /// <summary>
    /// The messages are compared word for word, including "suggestlevel" in lower case and "boxPos"
    /// for the showLocation column, which also complains about an empty cell.
    /// </summary>
    [Theory]
    [InlineData("levelPos", "120", "worldmap levelPos config error 120")]
    [InlineData("namePos", "7", "worldmap namePos config error 7")]
    [InlineData("suggestLevel", "30", "worldmap suggestlevel config error 30")]
    [InlineData("showLocation", "", "worldmap boxPos config error ")]
    [InlineData("mapCameraPos", "10_50", "worldmap mapCameraPos config error 10_50")]
    public void AShortLayoutCellLogsItsOwnErrorAndKeepsTheRow(string title, string cell, string error)
    {
        using var log = new LogCapture();
        var row = CfgText.One<RuCfgWorldMap>(("id", "400001"), (title, cell)).GetTab(400001)!;
        Assert.Equal([error], log.Errors);
        // The refused cell leaves its values at zero, and a position of two numbers is not filled
        // in part.
        Assert.Equal((Vector2.Zero, 0f), (row.LevelPos, row.CamPosY));
    }

    [Fact]
    public void WorldMapLayoutCellsFillTheirValues()
    {
        using var log = new LogCapture();
        var row = CfgText.One<RuCfgWorldMap>(("id", "400001"), ("levelPos", "120_-35"), ("suggestLevel", "30_40"),
            ("mapCameraPos", "10_50_-20"), ("Unknown", "x")).GetTab(400001)!;
        Assert.Equal((new Vector2(120, -35), 30, 40), (row.LevelPos, row.SuggestLevelMin, row.SuggestLevelMax));
        Assert.Equal((10f, 50f, -20f), (row.CamPosX, row.CamPosY, row.CamPosZ));
        // The world map reports an unknown title with its own wording, longer than that of the
        // other tables.
        Assert.True(log.Has("worldmap tab Unused title Unknown"));
    }

    /// <summary>
    /// In this table bossDropItems2 belongs to Mage, while showItem2 elsewhere belongs to Soldier,
    /// so the numbering cannot be shared. A "0" and a missing column both give an empty list.
    /// </summary>
    [Fact]
    public void WorldBattleListsOfZeroAreEmptyAndDropsFollowTheirOwnProfessionOrder()
    {
        using var log = new LogCapture();
        var row = CfgText.One<RuCfgWorldBattle>(("id", "1"), ("type", "30"), ("goodRewardId", "0"),
            ("bossDropItems1", "1_1_1_0"), ("bossDropItems2", "1001_1_1_0;1002_2_1_0"), ("bossDropItems3", "0")).GetTab(1)!;
        Assert.Empty(row.GoodRewardId);
        Assert.Equal(2, row.GetBossDropItems(RuCharJob.Mage).Count);
        Assert.Empty(row.GetBossDropItems(RuCharJob.Soldier));
        Assert.Empty(row.GetBossDropItems(RuCharJob.Shooter));
        // The type cell of 30 has no effect: the title is reported as unused and the map type
        // stays None.
        Assert.Equal(RuDungeonType.None, row.MapType);
        Assert.True(log.Has("Unused title type"));
    }

    [Fact]
    public void WorldBossRewardsAreIdsAtSemicolons()
    {
        var row = CfgText.One<RuCfgWorldBoss>(("id", "1"), ("reward", "1001;1002")).GetTab(1)!;
        Assert.Equal([1001, 1002], row.RewardList);
        Assert.Equal("1001;1002", row.Reward);
        using var log = new LogCapture();
        // The semicolon at the end leaves an empty last piece, which is no id and costs the
        // record.
        Assert.False(CfgText.One<RuCfgWorldBoss>(("id", "2"), ("reward", "1001;")).ContainsKey(2));
    }

    [Fact]
    public void ThePvpRandomCellParses()
    {
        var row = CfgText.One<RuCfgPVPMap>(("id", "500002"), ("type", "22"), ("random", "1_2.5_40_9"),
            ("randomItemId", "501_502_503")).GetTab(500002)!;
        Assert.NotNull(row.RandomParam);
        // "1_2.5_40_9" reads as switched on, 2.5 for TimeSpace and 40 for Probability.
        Assert.Equal((true, 2.5f, 40), (row.RandomParam.IsRandom, row.RandomParam.TimeSpace, row.RandomParam.Probability));
        Assert.Equal([501, 502, 503], row.RandomItemIDs);
        // Without "spacedTime" the period stays -1, which must never count as elapsing.
        Assert.Equal(-1f, row.RandomItemSpacedTime);
        Assert.False(row.HasRandomItems);
    }

    // The rooms drop a globe each time the period elapses: a period of 0 or less would drop one every frame.
    [Theory]
    [InlineData("-1", false)]
    [InlineData("0", false)]
    [InlineData("30", true)]
    public void GlobesDropOnlyWithAPositivePeriod(string spacedTime, bool drops)
    {
        (string, string)[] cells = [("id", "1"), ("randomItemId", "501_502"), ("spacedTime", spacedTime)];
        // The PvP and the family map rows must answer alike for the same cells.
        Assert.Equal(drops, CfgText.One<RuCfgPVPMap>(cells).GetTab(1)!.HasRandomItems);
        Assert.Equal(drops, CfgText.One<RuCfgGuildMap>(cells).GetTab(1)!.HasRandomItems);
    }

    /// <summary>
    /// The first cell lacks its third number, the second has an empty middle piece, and the third
    /// has a word where the switch should be a number.
    /// </summary>
    [Theory]
    [InlineData("1_2.5")]
    [InlineData("1__40")]
    [InlineData("yes_2.5_40")]
    public void ABrokenRandomCellSkipsTheRow(string cell)
    {
        using var log = new LogCapture();
        Assert.False(CfgText.One<RuCfgPVPMap>(("id", "500002"), ("random", cell)).ContainsKey(500002));
        SkippedRecords.Single(log);
    }

    /// <summary>
    /// The position of the band picks the list: level 31 falls into 31_60, the second band, and so
    /// gets list 1. Level 61 lies in no band and gets null.
    /// </summary>
    [Theory]
    [InlineData(31, 1)]
    [InlineData(1, 0)]
    [InlineData(61, -1)]
    public void FamilyBossRewardsFollowTheLevelBand(int level, int list)
    {
        var row = CfgText.One<RuCfgGuildBossMap>(("id", "520001"), ("level", "1_30|31_60"),
            ("participationAward", "2001_1_0_0|2002_1_0_0")).GetTab(520001)!;
        var reward = row.GetReward(RuCharJob.Monk, level);
        Assert.Equal(list < 0 ? null : row.RewardList![list], reward);
    }

    /// <summary>
    /// Level 40 matches the second band, but only one list exists, so the answer is null rather
    /// than an index error.
    /// </summary>
    [Fact]
    public void ABandWithoutARewardListGivesNone()
    {
        var row = CfgText.One<RuCfgGuildBossMap>(("id", "1"), ("level", "1_30|31_60"), ("participationAward", "2001_1_0_0")).GetTab(1)!;
        Assert.Null(row.GetReward(RuCharJob.Monk, 40));
    }

    [Fact]
    public void FamilyTextsUndoTheirEscapes()
    {
        var row = CfgText.One<RuCfgGuildMap>(("id", "510001"), ("desc", @"a\nb"), ("randomItemId", ""), ("spacedTime", "30")).GetTab(510001)!;
        Assert.Equal("a\nb", row.Desc);
        Assert.Empty(row.RandomItemIDs);
        // A positive period of 30 is not enough: with no item ids there is nothing to drop.
        Assert.False(row.HasRandomItems);
    }
}
