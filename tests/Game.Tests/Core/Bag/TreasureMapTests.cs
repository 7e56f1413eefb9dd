/*
 * Follows a treasure map from use to opening in the bag module. Use sends the bag an operation,
 * the bag draws an NPC and passes it to the battle module, and BattleProbe stands in that module's
 * place to record the call. Opened feeds the bag the server's answer, which ends the current draw
 * so that the next use draws again. The tests also cover refused uses, the panels that close and
 * the toast for each event.
 */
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
        // A fixed seed makes the NPC draws repeatable, so the check that another NPC turns up
        // within ten openings gives the same result on each run.
        _f.Bag.Random = new Random(3);
        _f.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 4, Tableid = BagFixture.TreasureMap, Num = 2 });
    }

    public void Dispose() => _f.Dispose();

    private void Use(int mapId) => _f.Bag.OnOperate(new RuDataBag.OpUseTreasureMap { TreasureMapId = mapId });

    /// <summary>
    /// The packet body is the map id as an int and then the event type as an sbyte. Type 1 is the
    /// one that raises no toast, so opening here only resets the draw.
    /// </summary>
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
        // The map id travels with the NPC as the operation's Cmd, so the battle side knows which
        // map the trip is for.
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

    [Fact]
    public void Setting_off_for_a_map_closes_the_item_panels()
    {
        var asked = new List<string>();
        // Panel requests reach the bag's listeners as events; keeping them as text in arrival
        // order lets the test fix the order too, detail panel before bag group.
        _f.Bag.AddListener(e =>
        {
            if (e is Game.Framework.Ui.RuPanelRequests.EventPanelRequest p) asked.Add($"{(p.Hide ? "hide" : "show")} {p.Panel}");
        });
        Use(BagFixture.TreasureMap);
        Assert.Equal(["hide UIPanelItemDetail", "hide UIPanelBagGroup"], asked);
    }

    [Fact]
    public void A_map_held_none_of_or_without_hunt_data_moves_nobody_and_bad_data_is_logged()
    {
        // The item stays in slot 4 with a count of 0. That is an ordinary refusal, so nothing may
        // be logged as an error.
        _f.Bag.GetBagItem(4, RuItemBagType.Consume)!.Num = 0;
        Use(BagFixture.TreasureMap);
        Assert.Empty(_f.F.Log.Errors);

        // A held potion passes the count check and fails only at the hunt data, which is the case
        // that must be logged.
        _f.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 5, Tableid = BagFixture.Potion, Num = 1 });
        Use(BagFixture.Potion);
        Assert.Empty(_battle.Npcs);
        Assert.Contains($"should not get here, treasure map data error. id is {BagFixture.Potion}", _f.F.Log.Errors);
    }

    [Theory]
    [InlineData(2, "UIpreciousHunt_event2")]
    [InlineData(3, "UIpreciousHunt_event3")]
    [InlineData(1, null)]
    public void An_opened_map_tells_what_its_event_was(sbyte eventType, string? toast)
    {
        _f.Bag.OnDataReceive(Ui.Battle.ResultSuccTests.Decoded<PK_SC_OpenTreasureMap>(w =>
        {
            w.Int(BagFixture.TreasureMap);
            w.Sbyte(eventType);
        }));
        Assert.Equal(toast is null ? [] : [Game.Ui.RuUITools.GetLanguage(toast)], _f.Toasts);
    }

    /// <summary>Records where the hero is sent.</summary>
    private sealed class BattleProbe() : KaDataModule(RuDataType.Battle)
    {
        public List<int> Npcs { get; } = new();
        public List<object?> Cmds { get; } = new();

        public override void OnOperate(KaDataOperate operate)
        {
            // Other operations are dropped, so the lists hold find-NPC requests only and stay
            // index for index in step.
            if (operate is not RuBattleBase.OpFindNpc find) return;
            Npcs.Add(find.NpcId);
            Cmds.Add(find.Cmd);
        }
    }
}
