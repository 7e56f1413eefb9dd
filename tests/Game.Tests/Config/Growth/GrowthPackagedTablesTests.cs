/*
 * Checks rules across the rows of the packaged tables that parsing one row cannot show: linked
 * star chains, separate level bands, and fashions complete for each star and profession. Each test
 * loads its tables by id, and most read them through Rows, which lists rows in key order. The
 * fashion cell test gathers its faults before asserting, so one run reports them together.
 */
using Game.Config;
using Game.Framework.Config;
using Game.Tests.Config.CombatB;
using Game.Ui;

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
        // The constants are needed too, because the initial star id is read from them.
        Load([RuCfgConst.Id, .. StarTables]);
        int initial = RuCfgConst.GetConstValue(RuConstsType.DevelopInitStarId);
        foreach (int id in StarTables)
        {
            var stars = Rows<RuCfgMagicStarTab>(id);
            string table = Cfg.GetConfig(id)!.GetType().Name;
            Assert.True(stars.Exists(star => star.Id == initial), $"{table} has no star {initial}");
            // File order must be ascending id order; the loop below then treats list neighbours as
            // chain neighbours.
            Assert.Equal(stars.Select(star => star.Id).Order(), stars.Select(star => star.Id));
            for (int i = 0; i < stars.Count; i++)
            {
                // The links run through the whole table, across stages, and 0 marks both the start
                // and the end.
                Assert.Equal(i == 0 ? 0 : stars[i - 1].Id, stars[i].FrontStarId);
                Assert.Equal(i + 1 < stars.Count ? stars[i + 1].Id : 0, stars[i].NextStarId);
                // Counts the rows of the same stage up to this one. The last three digits of the
                // id must equal that place, so the third star of a stage ends in 003.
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
            // After sorting by lower bound, comparing neighbours is enough. Both bounds belong to
            // a band, so 1_50 may be followed by 51_60 but not by 50_60, where level 50 would
            // match two rows.
            for (int i = 1; i < bands.Count; i++)
                Assert.True(bands[i].Level![0] > bands[i - 1].Level![1], $"guide rows {bands[i - 1].Id} and {bands[i].Id} overlap");
        }
    }

    [Fact]
    public void EveryPackagedFashionIsInTheView()
    {
        Load(RuCfgFashion.Id);
        // Held as the base type, the table lists every row; the typed table on the next line lists
        // only its view.
        KaAssetConfig all = Cfg.GetConfig(RuCfgFashion.Id)!;
        var outside = all.GetTabKeys().Except(Cfg.GetConfig<RuCfgFashion>(RuCfgFashion.Id)!.GetTabKeys()).ToList();
        Assert.True(outside.Count == 0, "fashions outside the weapon and cloth view: " + string.Join(", ", outside));
    }

    // A star past a cell's end reads its first value, so a cell is either one value for every star or one per star.
    [Fact]
    public void EveryPackagedFashionCellHoldsOneValueOrOnePerStar()
    {
        // Items are needed to resolve materials and pieces, and the language table for the feature
        // names.
        Load(RuCfgFashion.Id, RuCfgItem.Id, RuCfgLanguage.Id);
        var items = Cfg.GetConfig<RuCfgItem>(RuCfgItem.Id)!;
        var faults = new List<string>();
        foreach (var row in Rows<RuCfgFashionTab>(RuCfgFashion.Id))
        {
            var cells = new (string Name, int? Length)[]
            {
                ("attr1Name", row.Attr1Name?.Length), ("attr1Value", row.Attr1Value?.Length), ("attr2Name", row.Attr2Name?.Length),
                ("attr2Value", row.Attr2Value?.Length), ("features", row.Features?.Length), ("fightPower", row.FightPower?.Length),
                ("upgradeMaterial", row.UpdateMaterId?.Length), ("materialQuantity", row.UpdateMaterNum?.Length),
            };
            // With MaxStarLevel 5 a cell may hold 1 or 6 values. A null length differs from both,
            // so an absent cell is a fault too.
            foreach (var (name, length) in cells)
                if (length != 1 && length != row.MaxStarLevel + 1) faults.Add($"fashion {row.Id} {name} holds {length?.ToString() ?? "nothing"}");
            // Materials are checked below the top star only, while the features further down
            // include it. A missing material becomes id 0 and is reported if no such item exists.
            for (int star = 0; star < row.MaxStarLevel; star++)
                if (items.TryGetTab(row.UpdateMaterId?[star] ?? 0) is null) faults.Add($"fashion {row.Id} star {star} material is no item");
            if (items.TryGetTab(row.NeedMateID) is null) faults.Add($"fashion {row.Id} piece is no item");
            // The icon and scale lookups log "Should never get here" for a profession the row leaves out.
            foreach (var job in new[] { RuCharJob.Monk, RuCharJob.Soldier, RuCharJob.Mage, RuCharJob.Shooter })
            {
                if (!row.IconWrappers.Any(w => w.CharJob == job)) faults.Add($"fashion {row.Id} has no icon for {job}");
                if (!row.ScaleWrappers.Any(w => w.CharJob == job)) faults.Add($"fashion {row.Id} has no scale for {job}");
            }
            for (int star = 0; star <= row.MaxStarLevel; star++)
                if (row.Features?[star] is { Type: not RuFeatureType.None } feature && !RuUITools.HasLanguage("FT_" + feature.Type))
                    faults.Add($"fashion {row.Id} feature {feature.Type} has no language row");
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// Reading through KaAssetConfig bypasses the fashion view, so rows outside it are checked as
    /// well. The cast throws if the table holds another row type.
    /// </summary>
    private List<TTab> Rows<TTab>(int id) where TTab : KaCfgTab
    {
        KaAssetConfig table = Cfg.GetConfig(id)!;
        return table.GetTabKeys().Select(key => (TTab)table.GetTab(key)!).ToList();
    }
}
