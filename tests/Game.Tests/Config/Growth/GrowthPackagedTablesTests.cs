using Game.Config;
using Game.Framework.Config;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Growth;

/// <summary>The packaged star chains, guide bands and fashions keep the forms their readers rely on.</summary>
public sealed class GrowthPackagedTablesTests : ContentFixture
{
    public static readonly int[] StarTables = [RuCfgMountStar.Id, RuCfgWingStar.Id, RuCfgTreasureStar.Id, RuCfgWeaponStar.Id];

    // The magic module sums the rows below the current star and reads the power of the next row in file order,
    // and a line not started stands at the constant's star.
    [Fact]
    public void EachStarChainGrowsAlongItsLinksFromTheInitialStar()
    {
        Load([RuCfgConst.Id, .. StarTables]);
        int initial = RuCfgConst.GetConstValue(RuConstsType.DevelopInitStarId);
        foreach (int id in StarTables)
        {
            var stars = Rows<RuCfgMagicStarTab>(id);
            string table = Cfg.GetConfig(id)!.GetType().Name;
            Assert.True(stars.Exists(star => star.Id == initial), $"{table} has no star {initial}");
            Assert.Equal(stars.Select(star => star.Id).Order(), stars.Select(star => star.Id));
            for (int i = 0; i < stars.Count; i++)
            {
                Assert.Equal(i == 0 ? 0 : stars[i - 1].Id, stars[i].FrontStarId);
                Assert.Equal(i + 1 < stars.Count ? stars[i + 1].Id : 0, stars[i].NextStarId);
                int number = stars.Take(i + 1).Count(star => star.MagicId == stars[i].MagicId);
                Assert.True(stars[i].Id % 1000 == number, $"{table} star {stars[i].Id} is number {number} of stage {stars[i].MagicId}");
            }
        }
    }

    [Fact]
    public void GuideRangesOfOneQualityNeverOverlap()
    {
        Load(RuCfgEquippedMapGuaid.Id);
        foreach (var quality in Rows<RuCfgEquippedMapGuaidTab>(RuCfgEquippedMapGuaid.Id).GroupBy(row => row.Quality))
        {
            var bands = quality.OrderBy(row => row.Level![0]).ToList();
            for (int i = 1; i < bands.Count; i++)
                Assert.True(bands[i].Level![0] > bands[i - 1].Level![1], $"guide rows {bands[i - 1].Id} and {bands[i].Id} overlap");
        }
    }

    [Fact]
    public void EveryPackagedFashionIsInTheView()
    {
        Load(RuCfgFashion.Id);
        KaAssetConfig all = Cfg.GetConfig(RuCfgFashion.Id)!;
        var outside = all.GetTabKeys().Except(Cfg.GetConfig<RuCfgFashion>(RuCfgFashion.Id)!.GetTabKeys()).ToList();
        Assert.True(outside.Count == 0, "fashions outside the weapon and cloth view: " + string.Join(", ", outside));
    }

    private List<TTab> Rows<TTab>(int id) where TTab : KaCfgTab
    {
        KaAssetConfig table = Cfg.GetConfig(id)!;
        return table.GetTabKeys().Select(key => (TTab)table.GetTab(key)!).ToList();
    }
}
