/*
 * Tests the lookups on the partner realm, star and level tables, then the index that
 * MakeAllPartnerConfig gathers into PartnerInfoDic. Each fixture calls Load for its tables and
 * then Replace, which puts in rows written as tab-joined lines under a title line. The index is
 * filled from the tables as they stand when it is built, so all replacements must come before the
 * build. Faulty rows are left out with a log entry, which is why the log is checked alongside the
 * index.
 */
using Game.Config;
using Game.Framework;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Growth;

/// <summary>The partner lookups over their own tables, and the per-partner index that joins the six tables.</summary>
public sealed class PartnerIndexTests : ContentFixture
{
    /// <summary>
    /// The main table and the four whose rows the index hangs under each partner; the index tests
    /// load them together.
    /// </summary>
    private static readonly int[] PartnerTables =
        [RuCfgPartnerMain.Id, RuCfgPartnerStar.Id, RuCfgPartnerRealm.Id, RuCfgPartnerSkill.Id, RuCfgPartnerLevel.Id];

    private const string MainTitles = "id\tpublicBornEffect\tprivateBornEffect\tdeadSound";

    /// <summary>
    /// The three presentation cells are filled because a main row that can't read them is refused,
    /// and the partner would then be missing.
    /// </summary>
    private static string MainRow(int id) => $"{id}\t0_0\t0_0\t0_0";

    /// <summary>Partner 7 on realms White 0-1, Green 0-1 and Blue 0-3, with two foreign rows between them.</summary>
    private RuCfgPartnerRealm LoadRealms()
    {
        Load(RuCfgPartnerRealm.Id);
        return Replace<RuCfgPartnerRealm>(RuCfgPartnerRealm.Id, "id\tpartnerId\trealm\tlevel",
            "1\t7\t0\t0", "2\t7\t0\t1", "3\t8\t0\t0", "4\t7\t1\t0", "5\t7\t1\t1", "6\t7\t2\t0", "7\t8\t2\t5", "8\t7\t2\t1",
            "9\t7\t2\t2", "10\t7\t2\t3", "11\t7\t3\t0");
    }

    /// <summary>
    /// Partner 8's row stands among partner 7's with a rate and skill of its own, so a lookup that
    /// ignores the partner shows up in the results.
    /// </summary>
    private RuCfgPartnerStar LoadStars()
    {
        Load(RuCfgPartnerStar.Id);
        return Replace<RuCfgPartnerStar>(RuCfgPartnerStar.Id, "id\tpartnerId\tstarLevel\tupgradeNum\tupgradeSkill",
            "70\t7\t0\t1\t0", "71\t7\t1\t1.1\t0", "80\t8\t0\t2\t999", "72\t7\t2\t1.2\t501", "73\t7\t3\t1.3\t0", "74\t7\t4\t1.5\t777");
    }

    /// <summary>
    /// Blue floor 2 takes White rows 1 and 2, Green rows 4 and 5, and Blue rows 6, 8 and 9; row 10
    /// is floor 3 and stays out. Orange floor 0 takes row 10 as well, since lower realms count in
    /// full whatever the floor asked for. Rows 3 and 7 belong to partner 8.
    /// </summary>
    [Theory]
    [InlineData(RuPartnerRealm.Blue, 2, new[] { 1, 2, 4, 5, 6, 8, 9 })]
    [InlineData(RuPartnerRealm.White, 0, new[] { 1 })]
    [InlineData(RuPartnerRealm.Orange, 0, new[] { 1, 2, 4, 5, 6, 8, 9, 10, 11 })]
    public void TheRealmLookupGivesTheLowerRealmsAndTheFloorsUpToTheGivenOne(RuPartnerRealm realm, int floor, int[] rows)
    {
        var realms = LoadRealms();
        Assert.Equal(rows, realms.GetFightData(7, realm, floor).Select(row => row.Id));
        Assert.Empty(realms.GetFightData(99, realm, floor));
    }

    /// <summary>
    /// Rows and passives gather from star 0 up to the star given, and stars without a skill keep
    /// their 0, so the passives have one entry per star. The rate is that of the exact star, 1.2
    /// for star 2, and not a sum. An unknown star or partner gives the neutral rate 1.
    /// </summary>
    [Fact]
    public void TheStarLookupsGatherTheRowsUpToTheStarCount()
    {
        var stars = LoadStars();
        Assert.Equal([70], stars.GetFightData(7, 0).Select(row => row.Id));
        Assert.Equal([0, 0, 501, 0], stars.GetPassiveSkills(7, 3));
        Assert.Equal(1.2f, stars.GetAttrRate(7, 2));
        Assert.Equal(1f, stars.GetAttrRate(7, 9));
        Assert.Equal(1f, stars.GetAttrRate(99, 0));
        Assert.Empty(stars.GetPassiveSkills(99, 3));
    }

    /// <summary>
    /// The level must match exactly; there is no fallback to the nearest lower row. The message
    /// carries the partner first and the level second.
    /// </summary>
    [Fact]
    public void AMissingLevelRowIsLoggedWithBothNumbers()
    {
        Load(RuCfgPartnerLevel.Id);
        var levels = Replace<RuCfgPartnerLevel>(RuCfgPartnerLevel.Id, "id\tpartnerId\tlevel\tmaxHP", "1\t7\t1\t100", "2\t7\t2\t200");
        Assert.Equal(200f, levels.GetFightData(7, 2)!.MaxHP);
        Assert.Null(levels.GetFightData(7, 3));
        Assert.True(Log.Has("Nof found level tab. 7, 3"));
    }

    /// <summary>Partners 7 and 9 (no other rows); a row of every table names partner 8, which does not exist.</summary>
    private RuCfgPartnerMain LoadIndexFixture()
    {
        Load(PartnerTables);
        // Partner 9 is written before 7 so that file order differs from numeric order.
        var main = Replace<RuCfgPartnerMain>(RuCfgPartnerMain.Id, MainTitles, MainRow(9), MainRow(7));
        Replace<RuCfgPartnerStar>(RuCfgPartnerStar.Id, "id\tpartnerId\tstarLevel", "1\t7\t0", "2\t8\t0", "3\t7\t1", "4\t7\t1");
        Replace<RuCfgPartnerRealm>(RuCfgPartnerRealm.Id, "id\tpartnerId\trealm\tlevel", "1\t7\t0\t0", "2\t7\t2\t0", "3\t7\t0\t0", "4\t8\t0\t0");
        Replace<RuCfgPartnerSkill>(RuCfgPartnerSkill.Id, "id\tpartnerId\tskillLevel", "11\t7\t1", "12\t7\t2", "13\t8\t1");
        Replace<RuCfgPartnerLevel>(RuCfgPartnerLevel.Id, "id\tpartnerId\tlevel", "1\t7\t1", "2\t7\t1", "3\t8\t1", "4\t7\t2");
        // Cleared after the replacements, so the log then holds only what the build itself writes.
        Log.Clear();
        main.MakeAllPartnerConfig();
        return main;
    }

    [Fact]
    public void TheIndexJoinsEachPartnersRowsInFileOrder()
    {
        var index = LoadIndexFixture().PartnerInfoDic;
        Assert.Equal([9, 7], index.Keys);
        var partner = index[7];
        Assert.Equal(7, partner.MainTab.Id);
        // Rows 3 and 4 both claim star 1, and the first one stays. Level 1 follows the same rule
        // below, keeping row 1 over row 2.
        Assert.Equal([(0, 1), (1, 3)], partner.StarTabDic.Select(pair => (pair.Key, pair.Value.Id)));
        Assert.Equal([11, 12], partner.SkillTabDic.Keys);
        Assert.Equal([(1, 1), (2, 4)], partner.LevelTabDic.Select(pair => (pair.Key, pair.Value.Id)));
        Assert.Equal([RuPartnerRealm.White, RuPartnerRealm.Blue], partner.RealmTabDic.Keys);
        // Realm floors go the other way: rows 1 and 3 are both White floor 0, and the later one
        // holds the place in the index. The table's own lookup still returns both.
        Assert.Equal(3, partner.RealmTabDic[RuPartnerRealm.White][0].Id);
        Assert.Equal([1, 3], Cfg.GetConfig<RuCfgPartnerRealm>(RuCfgPartnerRealm.Id)!.GetFightData(7, RuPartnerRealm.White, 0).Select(row => row.Id));
        // A partner without rows in the other tables still gets an entry, with empty dictionaries,
        // so readers can look into them without a null check.
        var lonely = index[9];
        Assert.True(lonely.StarTabDic.Count + lonely.SkillTabDic.Count + lonely.LevelTabDic.Count + lonely.RealmTabDic.Count == 0);
    }

    [Fact]
    public void RowsOfAnUnknownPartnerAndRepeatedCountsAreLoggedWithTheirIdsAndLeftOut()
    {
        LoadIndexFixture();
        // The whole list is compared, so its order is fixed too: stars, realms, skills, levels,
        // and file order within a table. The repeated White floor of partner 7 brings no message.
        Assert.Equal(
        [
            "Row 2 of RuCfgPartnerStar names partner 8, which the partner table lacks; the row is left out.",
            "Partner 7 has two rows of star count 1 (3 and 4); row 4 is left out.",
            "Row 4 of RuCfgPartnerRealm names partner 8, which the partner table lacks; the row is left out.",
            "Row 13 of RuCfgPartnerSkill names partner 8, which the partner table lacks; the row is left out.",
            "Partner 7 has two rows of level 1 (1 and 2); row 2 is left out.",
            "Row 3 of RuCfgPartnerLevel names partner 8, which the partner table lacks; the row is left out.",
        ], Log.Errors);
        Assert.True(Log.Has("Make all partner config."));
    }

    /// <summary>
    /// The build is not called directly here; CreateAllData has to reach it.
    /// </summary>
    [Fact]
    public void MakingTheDataModulesBuildsTheIndex()
    {
        Load(PartnerTables);
        var main = Replace<RuCfgPartnerMain>(RuCfgPartnerMain.Id, MainTitles, MainRow(7));
        RuStaticData.CreateAllData();
        Assert.True(main.PartnerInfoDic.ContainsKey(7));
    }

    [Fact]
    public void ASecondBuildFindsTheIndexBuiltAndChangesNothing()
    {
        var main = LoadIndexFixture();
        var before = main.PartnerInfoDic.ToDictionary(pair => pair.Key, pair => pair.Value);
        // Partner 9 gains a star row after the build. If MakeAll built again, the row would appear
        // under 9; the entry stays empty, so later table changes don't reach a finished index.
        Replace<RuCfgPartnerStar>(RuCfgPartnerStar.Id, "id\tpartnerId\tstarLevel", "5\t9\t0");
        Log.Clear();
        RuCfgIndexes.MakeAll();
        Assert.Equal(before, main.PartnerInfoDic.ToDictionary(pair => pair.Key, pair => pair.Value));
        Assert.Empty(main.PartnerInfoDic[9].StarTabDic);
        Assert.False(Log.Has("Make all partner config."));
    }
}
