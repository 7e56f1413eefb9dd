/*
 * Times the load of one fixed list of tables: the override supplies the ids, and the measured
 * method leaves all the work to the inherited LoadAll, whose count it returns.
 */
using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Framework.Config;

namespace Game.Bench;

/// <summary>Parsing the packaged refining, equipped-map, set, magic-line, fashion and equipment-book tables.</summary>
public class GrowthTableLoadBenchmark : PackagedTableSetBenchmark
{
    private static readonly int[] Ids =
    [
        RuCfgRefinePart.Id, RuCfgResonanceRefinePart.Id, RuCfgSpecailRefinePart.Id, RuCfgCrystalRefine.Id, RuCfgSucciuct.Id,
        RuCfgGemstone.Id, RuCfgMosaic.Id, RuCfgEquippedMap.Id, RuCfgEquippedMapGuaid.Id, RuCfgEquipSet.Id,
        RuCfgEquipSetActivity.Id, RuCfgMountMain.Id, RuCfgWingMain.Id, RuCfgTreasureMain.Id, RuCfgWeaponMain.Id,
        RuCfgMountStar.Id, RuCfgWingStar.Id, RuCfgTreasureStar.Id, RuCfgWeaponStar.Id, RuCfgMagicPassive.Id,
        RuCfgMagicRemedy.Id, RuCfgRemedy.Id, RuCfgMagicObject.Id, RuCfgMagicObjectHole.Id, RuCfgFashion.Id,
        RuCfgIllusion.Id, RuCfgEquipBook.Id, RuCfgEquipBookAttribute.Id, RuCfgEquipBookCollect.Id,
    ];

    /// <summary>
    /// The packaged resource is ignored, so the set stays these 29 tables; another table is
    /// measured only once its id joins Ids.
    /// </summary>
    protected override IEnumerable<int> TableIds(KaCfgResource packaged) => Ids;

    [Benchmark]
    public int LoadGrowthTables() => LoadAll();
}
