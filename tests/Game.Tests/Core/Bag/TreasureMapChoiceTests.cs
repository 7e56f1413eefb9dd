/*
 * Checks which held treasure map the bag picks for the ground the hero stands on. Each case fills
 * the bag through Hold, sets the dungeon type and the battle centre's map id, then asks
 * TryGetTreasureMapId, whose answer depends on all three. A map counts when its PreciousHunt row
 * names the current map; among those the higher quality wins, and 0 means there is no choice.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Tests.Core.Bag.Panels;
using Game.Tests.Scene;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Core.Bag;

public sealed class TreasureMapChoiceTests : IDisposable
{
    private const int BlueMap = 3202, OrangeMap = 3201, OrangeElsewhere = 3203, BottingMap = 3100;
    /// <summary>
    /// Both maps for 3100 differ in quality, 4 against 2, while 3203 has quality 4 but belongs to
    /// map 3200, so choosing by quality alone would not be enough.
    /// </summary>
    private readonly BagPanelFixture _f = new([RuCfgPreciousHunt.Id], [
        ("Config/Item.txt", Table("id itemSpecies bagType quality", $"{OrangeMap} 21 1 4", $"{BlueMap} 21 1 2", $"{OrangeElsewhere} 21 1 4")),
        ("Config/PreciousHunt.txt", Table("id NPC map", $"{OrangeMap} 61 {BottingMap}", $"{BlueMap} 62 {BottingMap}", $"{OrangeElsewhere} 63 3200")),
    ]);
    private readonly RuDataBattleCenter _center = new();

    public TreasureMapChoiceTests() => _f.F.Add(_center);

    public void Dispose() => _f.Dispose();

    private void Hold(params int[] maps)
    {
        short slot = 0;
        foreach (int map in maps) _f.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = slot++, Tableid = map, Num = 1 });
    }

    [Theory]
    [InlineData(RuDungeonType.BottingGround, BottingMap, new[] { BlueMap, OrangeMap, OrangeElsewhere }, OrangeMap)]
    [InlineData(RuDungeonType.BottingGround, BottingMap, new[] { BlueMap, OrangeElsewhere }, BlueMap)]
    [InlineData(RuDungeonType.BottingGround, 3300, new[] { BlueMap, OrangeMap }, 0)]
    [InlineData(RuDungeonType.MainCity, BottingMap, new[] { OrangeMap }, 0)]
    public void The_best_map_of_the_botting_ground_the_hero_is_on_is_chosen(RuDungeonType dungeon, int mapId, int[] held, int chosen)
    {
        Hold(held);
        (_f.Battle.Battle, _f.Battle.DungeonType, _center.BattleConfigID) = (new TestBattle(dungeon), dungeon, mapId);
        Assert.Equal(chosen, _f.Bag.TryGetTreasureMapId());
    }
}
