/*
 * Loads the packaged item, constant, language and server tables and checks rules that hold across
 * their rows and between tables. Each test loads what it needs through ContentFixture and then
 * reads it from Cfg. The checks cover clean loading, gapless ids, auction prices, references
 * between tables and item icons. The icon test also loads atlases and has to step the host until
 * they are ready.
 */
using Game.Framework.Config;
using Game.Config;
using Game.Framework.Resources;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Items;

/// <summary>Every packaged table of the item, constant, language and server tables loads clean.</summary>
public sealed class ItemPackagedTablesTests : ContentFixture
{
    /// <summary>
    /// A table is covered by the clean-load test only when its id is listed here, so a new item or
    /// language table has to be added.
    /// </summary>
    public static TheoryData<int> Tables => new()
    {
        RuCfgConst.Id, RuCfgConstNum.Id, RuCfgLanguage.Id, RuCfgRandomName.Id, RuCfgBadWorlds.Id, RuCfgChat.Id,
        RuCfgNotice.Id, RuCfgMainNotice.Id, RuCfgAnnouncement.Id, RuCfgServer.Id, RuCfgServerStation.Id, RuCfgItem.Id,
        RuCfgConsumeItem.Id, RuCfgReward.Id, RuCfgDropPreview.Id, RuCfgGiftBox.Id, RuCfgReel.Id, RuCfgQualityPower.Id,
        RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgEquipAttrMerge.Id, RuCfgEquipProfAttr.Id, RuCfgEquipTypeAttr.Id,
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void LoadsWithoutAMessage(int id) => AssertLoadsClean(id);

    [Theory]
    [InlineData(RuCfgRandomName.Id)]
    [InlineData(RuCfgBadWorlds.Id)]
    public void TablesReadByCountHaveNoGaps(int id)
    {
        Load(id);
        var table = Cfg.GetConfig(id)!;
        // Code that walks such a table from 1 to its row count would miss a row if an id were
        // skipped: with ids 1, 2 and 4 the count is 3, so 3 is not found and 4 is never asked for.
        Assert.All(Enumerable.Range(1, table.GetTabCount()), row => Assert.True(table.ContainsKey(row), $"row {row} is missing"));
    }

    [Fact]
    public void AuctionableEquipmentStartsDearerThanMaterialsAndRisesWithQuality()
    {
        Load(RuCfgItem.Id);
        var items = Cfg.GetConfig<RuCfgItem>(RuCfgItem.Id)!;
        var auctionable = items.GetTabKeys().Select(id => items.TryGetTab(id)!).Where(row => row.CanAuction).ToList();
        var equipment = auctionable.Where(row => row.ItemTypeV == RuItemSpecies.Equip).ToList();
        var materials = auctionable.Where(row => row.ItemTypeV == RuItemSpecies.Material).ToList();
        // Both groups must have rows, since Min and Max throw on an empty sequence and the All
        // checks would pass without testing anything.
        Assert.NotEmpty(equipment);
        Assert.NotEmpty(materials);
        // The cheapest equipment must cost strictly more than the dearest material, whatever their
        // qualities.
        Assert.True(equipment.Min(row => row.FloorPrice) > materials.Max(row => row.FloorPrice));
        foreach (var kind in new[] { equipment, materials })
            Assert.All(kind, row => Assert.Equal(kind.Where(other => other.ItemQualityV == row.ItemQualityV).Min(other => other.FloorPrice), row.FloorPrice));
        // The check above has shown that every row of a quality has the same price, so the first
        // row of each group can speak for it.
        var byQuality = equipment.GroupBy(row => row.ItemQualityV).OrderBy(g => g.Key).Select(g => g.First().FloorPrice).ToList();
        // Comparing with the distinct, sorted prices demands a strict rise: 100, 200, 200 would
        // shrink to 100, 200 and fail.
        Assert.Equal(byQuality.Distinct().Order(), byQuality);
    }

    [Fact]
    public void EveryConstantHasItsRowAndEveryItemReferenceResolves()
    {
        Load(RuCfgConst.Id, RuCfgItem.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgReel.Id);
        var consts = Cfg.GetConfig<RuCfgConst>(RuCfgConst.Id)!;
        // Each enum member is cast to its number and must exist as a row id, so adding a member
        // without a row fails here and prints its name.
        Assert.All(Enum.GetValues<RuConstsType>(), c => Assert.True(consts.ContainsKey((int)c), c.ToString()));
        var items = Cfg.GetConfig<RuCfgItem>(RuCfgItem.Id)!;
        var equipment = Cfg.GetConfig<RuCfgEquipment>(RuCfgEquipment.Id)!;
        var groups = Cfg.GetConfig<RuCfgEquipAttr>(RuCfgEquipAttr.Id)!;
        // An equipment item and its equipment row share one id, so every item of that species must
        // also be a key of the equipment table.
        Assert.All(items.GetTabKeys().Where(id => items.GetTab(id)!.ItemTypeV == RuItemSpecies.Equip), id => Assert.True(equipment.ContainsKey(id)));
        var reels = Cfg.GetConfig<RuCfgReel>(RuCfgReel.Id)!;
        // A reel ties three tables together: the equipment it names, the attribute group of its
        // level, and an item under the reel's own id.
        Assert.All(reels.GetTabKeys().Select(id => reels.GetTab(id)!), reel =>
            Assert.True(equipment.ContainsKey(reel.EquipId) && groups.ContainsKey(reel.AttrLevel) && items.ContainsKey(reel.Id)));
    }

    // Item cells draw their icons from the atlases kept loaded for the whole run.
    [Fact]
    public void EveryItemIconStandsInAResidentAtlas()
    {
        Load(RuCfgItem.Id);
        var atlases = ResidentAtlases.ToDictionary(id => id, id =>
        {
            var atlas = new KaAssetUIAtlas();
            atlas.Load(id, null);
            return atlas;
        });
        // Loading finishes over later host steps, so sprites can be asked for only after every
        // atlas reports that it is done.
        Host.StepUntil(() => atlases.Values.All(a => a.IsLoadDone()));
        var items = Cfg.GetConfig<RuCfgItem>(RuCfgItem.Id)!;
        // Misses are gathered rather than asserted one by one, so a single run names every item,
        // sprite and atlas at fault.
        var missing = new List<string>();
        foreach (var item in items.GetTabKeys().Select(id => items.GetTab(id)!))
        {
            // An atlas id outside the resident list gives null here, and all four icons of that
            // item are then reported as missing.
            var atlas = atlases.GetValueOrDefault(item.IconAtlas)?.Atlas;
            foreach (var icon in new[] { item.Icon1, item.Icon2, item.Icon3, item.Icon4 })
                if (atlas?.GetSprite(icon) is null)
                    missing.Add($"item {item.Id}: sprite {icon} in atlas {item.IconAtlas}");
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// Items may draw icons only from these atlas ids; an item that points to another one fails the
    /// icon test even if that atlas exists.
    /// </summary>
    private static readonly int[] ResidentAtlases = [800200, 800100, 800203, 800204, 800205];
}
