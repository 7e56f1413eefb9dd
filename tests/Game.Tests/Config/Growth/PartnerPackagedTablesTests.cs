/*
 * Loads the packaged partner and atronach tables and checks the rules between them. A theory first
 * loads each table alone and expects no message. The facts then load the whole set through
 * TableIds, read typed rows with Rows, and compare ids, star counts and professions across tables.
 * The last fact builds the indexes with RuCfgIndexes.MakeAll, compares them with the tables they
 * come from, and builds a second time to see that nothing grows.
 */
using Game.Config;
using Game.Framework.Config;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Growth;

/// <summary>The packaged partner and atronach tables load clean and keep the rules their indexes and readers rely on.</summary>
public sealed class PartnerPackagedTablesTests : ContentFixture
{
    /// <summary>
    /// Must stay in ascending enumeration order, because it is compared item by item with sorted
    /// dictionary keys.
    /// </summary>
    private static readonly RuCharJob[] Professions = [RuCharJob.Monk, RuCharJob.Soldier, RuCharJob.Mage, RuCharJob.Shooter];

    /// <summary>
    /// Serves both as the theory's cases and as the set the facts load, so an id added here is
    /// tested alone and is present in each fact.
    /// </summary>
    private static readonly int[] TableIds =
    [
        RuCfgPartnerMain.Id, RuCfgPartnerLevel.Id, RuCfgPartnerLevelItem.Id, RuCfgPartnerRealm.Id, RuCfgPartnerSkill.Id,
        RuCfgPartnerStar.Id, RuCfgAtronach.Id, RuCfgAtronachBirth.Id, RuCfgAtronachBirthNumber.Id, RuCfgAtronachCollection.Id,
        RuCfgAtronachKismet.Id,
    ];

    public static TheoryData<int> Tables => new(TableIds);

    [Theory]
    [MemberData(nameof(Tables))]
    public void LoadsWithoutAMessage(int id) => AssertLoadsClean(id);

    [Fact]
    public void EveryPartnerHasStarsFrom0WithoutGapsAWhiteFloor0AndOnlyRowsOfKnownPartners()
    {
        Load(TableIds);
        var partners = Cfg.GetConfig(RuCfgPartnerMain.Id)!.GetTabKeys().ToHashSet();
        var stars = Rows<RuCfgPartnerStarTab>(RuCfgPartnerStar.Id);
        var realms = Rows<RuCfgPartnerRealmTab>(RuCfgPartnerRealm.Id);
        foreach (int partner in partners)
        {
            var counts = stars.Where(row => row.PartnerId == partner).Select(row => row.StarLevel).Order().ToList();
            // Sorted stars must equal 0, 1, 2 and so on. With stars 0 and 2 the list is compared
            // with 0, 1 and fails on the gap; with 0, 1, 1 it is compared with 0, 1, 2 and fails
            // on the repeat.
            Assert.Equal(Enumerable.Range(0, counts.Count), counts);
            Assert.Contains(realms, row => row.PartnerId == partner && row.Realm == RuPartnerRealm.White && row.floor == 0);
        }
        // Goes the other way round: each partner named by a star, realm, skill or level row must
        // be in the main table, as the index leaves out rows of unknown partners.
        var named = stars.Select(row => row.PartnerId).Concat(realms.Select(row => row.PartnerId))
            .Concat(Rows<RuCfgPartnerSkillTab>(RuCfgPartnerSkill.Id).Select(row => row.PartnerId))
            .Concat(Rows<RuCfgPartnerLevelTab>(RuCfgPartnerLevel.Id).Select(row => row.PartnerId));
        Assert.All(named, partner => Assert.Contains(partner, partners));
    }

    [Fact]
    public void EveryAtronachPointHasItsRowsAndEveryLevelAndStageServesTheFourProfessions()
    {
        Load(TableIds);
        var births = Cfg.GetConfig(RuCfgAtronachBirth.Id)!;
        var kismets = Cfg.GetConfig(RuCfgAtronachKismet.Id)!;
        var levels = Rows<RuCfgAtronachBirthNumberTab>(RuCfgAtronachBirthNumber.Id);
        foreach (var atronach in Rows<RuCfgAtronachTab>(RuCfgAtronach.Id))
        {
            Assert.All(atronach.BirthIdList, birth => Assert.True(births.ContainsKey(birth), $"atronach {atronach.Id} birth {birth}"));
            // A birth point needs its own row and also a level 0 row that names it through
            // OwnBirthID.
            Assert.All(atronach.BirthIdList, birth => Assert.Contains(levels, row => row.OwnBirthID == birth && row.BirthLevel == 0));
            Assert.All(atronach.KismetList, kismet => Assert.True(kismets.ContainsKey(kismet), $"atronach {atronach.Id} kismet {kismet}"));
        }
        // Birth levels and collection stages are different row types, so both are cut down to id
        // and attribute dictionary and go through one check.
        var perProfession = levels.Select(row => (row.Id, row.AtronachAttrDic))
            .Concat(Rows<RuCfgAtronachCollectionTab>(RuCfgAtronachCollection.Id).Select(row => (row.Id, row.AtronachAttrDic)));
        Assert.All(perProfession, row =>
        {
            // Equality of the sorted keys catches a missing profession as well as a surplus one.
            Assert.Equal(Professions, row.AtronachAttrDic.Keys.Order());
            Assert.All(row.AtronachAttrDic.Values, entry => Assert.NotEqual(RuAddAttrType.AAT_None, entry.Attr1Name));
        });
    }

    [Fact]
    public void ThePackagedIndexesBuildCleanOnceAndStandAfterAReset()
    {
        Load(TableIds);
        // Loading may log as well; clearing here leaves only what the build writes.
        Log.Clear();
        RuCfgIndexes.MakeAll();
        Assert.DoesNotContain(Log.Lines, line => line.Level != Engine.LogLevel.Info);
        // The exact list requires one partner build followed by one atronach build. The filter
        // lets other informational lines pass.
        Assert.Equal(["Make all partner config.", "Make atronach relevant configs."],
            Log.Lines.Select(line => line.Text).Where(text => text.StartsWith("Make ", StringComparison.Ordinal)));
        var partners = Cfg.GetConfig<RuCfgPartnerMain>(RuCfgPartnerMain.Id)!;
        var atronachs = Cfg.GetConfig<RuCfgAtronach>(RuCfgAtronach.Id)!;
        Assert.Equal(partners.GetTabKeys(), partners.PartnerInfoDic.Keys);
        Assert.All(partners.PartnerInfoDic.Values, info => Assert.True(info.StarTabDic.Count > 0 && info.LevelTabDic.Count > 0
            && info.SkillTabDic.Count > 0 && info.RealmTabDic.ContainsKey(RuPartnerRealm.White), $"partner {info.MainTab.Id}"));
        Assert.Equal(atronachs.GetTabKeys(), atronachs.AtronachInfoDic.Keys);
        // The comparison is ordered, so birth points must stand in the index in the order the
        // atronach's own row lists them.
        Assert.All(atronachs.AtronachInfoDic.Values, info => Assert.Equal(info.MainTab.BirthIdList, info.BirthNumTabDic.Keys));
        Assert.Equal([RuAtronachType.God, RuAtronachType.Monster, RuAtronachType.Devil], atronachs.AtroCollectionDic.Keys.Order());
        // The collection index holds lists, which a repeated build could append to. Their total
        // length is taken before the second MakeAll and must be the same after it.
        var stages = atronachs.AtroCollectionDic.Values.Sum(list => list.Count);
        RuCfgIndexes.MakeAll();
        Assert.Equal(stages, atronachs.AtroCollectionDic.Values.Sum(list => list.Count));
    }

    /// <summary>
    /// Follows the table's key order and needs the table loaded first. The cast throws if TTab is
    /// not the row type of that table.
    /// </summary>
    private List<TTab> Rows<TTab>(int id) where TTab : KaCfgTab
    {
        var table = Cfg.GetConfig(id)!;
        return table.GetTabKeys().Select(key => (TTab)table.GetTab(key)!).ToList();
    }
}
