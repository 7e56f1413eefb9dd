using Game.Config;
using Game.Core.Bag;
using Game.Framework;
using Game.Scene.Battle;

namespace Game.Tests.Core.Bag;

public sealed class TreasureMapTests : IDisposable
{
    private readonly BagFixture _f = new();
    private readonly BattleProbe _battle = new();

    public TreasureMapTests()
    {
        _f.F.Add(_battle);
        _f.Bag.Random = new Random(3);
        _f.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 4, Tableid = BagFixture.TreasureMap, Num = 2 });
    }

    public void Dispose() => _f.Dispose();

    private void Use(int mapId) => _f.Bag.OnOperate(new RuDataBag.OpUseTreasureMap { TreasureMapId = mapId });

    private void Opened() => _f.Bag.OnDataReceive(Ui.Battle.ResultSuccTests.Decoded<PK_SC_OpenTreasureMap>(w =>
    {
        w.Int(BagFixture.TreasureMap);
        w.Sbyte(1);
    }));

    [Fact]
    public void A_map_used_twice_sends_the_hero_to_the_same_npc_until_it_is_opened()
    {
        Use(BagFixture.TreasureMap);
        Use(BagFixture.TreasureMap);
        Assert.Equal(2, _battle.Npcs.Count);
        Assert.Equal(_battle.Npcs[0], _battle.Npcs[1]);
        Assert.All(_battle.Cmds, cmd => Assert.Equal(BagFixture.TreasureMap, cmd));

        // After each opening the draw is new: over a few openings some other NPC comes up.
        for (int i = 0; i < 10; i++)
        {
            Opened();
            Use(BagFixture.TreasureMap);
        }
        Assert.True(_battle.Npcs.Distinct().Count() > 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(BagFixture.Potion)]
    [InlineData(9999)]
    public void A_map_not_held_or_without_hunt_data_moves_nobody(int mapId)
    {
        Use(mapId);

        Assert.Empty(_battle.Npcs);
    }

    /// <summary>Records where the hero is sent.</summary>
    private sealed class BattleProbe() : KaDataModule(RuDataType.Battle)
    {
        public List<int> Npcs { get; } = new();
        public List<object?> Cmds { get; } = new();

        public override void OnOperate(KaDataOperate operate)
        {
            if (operate is not RuBattleBase.OpFindNpc find) return;
            Npcs.Add(find.NpcId);
            Cmds.Add(find.Cmd);
        }
    }
}
