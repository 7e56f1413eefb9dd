/*
 * Tests whether a player may take the next stage or buy a potential, and what the server's replies
 * do to that state. Progress runs through the ordinary rows first, counted in LowerSpirit, and
 * then through the peak rows, counted in HigherSpirit. The tables hold just two ordinary rows and
 * one peak row, so the end of each is quickly reached. Materials are held in a bag that lives in
 * the same world as the player, and replies go through that world, which records the events they
 * raise.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Player;

public sealed class SanskritTests : IDisposable
{
    private const int Stone = 500;
    /// <summary>
    /// Costs are written as item and amount, so "500_2" asks for two of item 500 and an empty cell
    /// asks for nothing. Item 999 is deliberately absent from the item table.
    /// </summary>
    private readonly PlayerWorld _w = new(
        (RuCfgSanskrit.Id,
        [
            ["id", "openPayGold", "openPayMaterial1", "openPayMaterial2", "fightPower"],
            ["1", "100", "500_2", "", "10"],
            ["2", "100", "999_1", "", "20"],
        ]),
        (RuCfgPeakSanskrit.Id,
        [
            ["id", "peakLevel", "openPayGold", "openPayMaterial1", "openPayMaterial2", "fightPower"],
            ["1", "3", "50", "", "", "7"],
        ]),
        (RuCfgSanskritPotential.Id,
        [
            ["id", "consume", "powerUp"],
            ["1", "", "5"],
            ["2", "500_3", "6"],
        ]),
        (RuCfgItem.Id,
        [
            ["id", "bagType"],
            ["500", "2"],
        ]));
    private readonly RuDataBag _bag;

    public SanskritTests()
    {
        _bag = _w.Add(new RuDataBag());
    }

    public void Dispose() => _w.Dispose();

    private RuDataPlayer Player => _w.Player;

    private void Hold(int stones)
    {
        // For zero stones nothing is added, so the bag has no stack at all, which is a different
        // case from a stack that is too small.
        if (stones > 0) _bag.AddBagItem(Game.Config.RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = Stone, Num = stones });
    }

    /// <summary>Stages, levels, gold and stones held; what the next-stage test and the mart variant answer.</summary>
    public static TheoryData<string, int, int, int, int, long, int, bool, bool> Stages => new()
    {
        { "below the stage's level", 0, 0, 0, 9, 1000, 5, false, false },
        { "level, gold and stones", 0, 0, 1, 0, 100, 2, true, true },
        { "gold short", 0, 0, 1, 0, 99, 2, false, false },
        { "stones short", 0, 0, 1, 0, 100, 1, false, false },
        { "no stack", 0, 0, 1, 0, 100, 0, false, false },
        { "a material that is no item", 1, 0, 2, 0, 100, 0, true, false },
        { "ordinary stages used up: the peak level gates", 2, 0, 50, 2, 100, 0, false, false },
        { "ordinary stages used up: the peak row", 2, 0, 50, 3, 50, 0, true, true },
        { "every stage reached: the mart tests the current peak", 2, 1, 50, 3, 50, 0, false, true },
    };

    /// <summary>
    /// The next ordinary stage is LowerSpirit plus one. From 0 that is row 1, which needs level 1,
    /// 100 gold and two stones, so 99 gold or one stone fails. From 2 the ordinary rows are used up
    /// and the peak row takes over, asking for peak level 3 and 50 gold, and the ordinary level of
    /// 50 no longer helps.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void The_next_stage_needs_its_level_gold_and_materials(string @case, int lower, int higher, int level, int peakLevel,
        long gold, int stones, bool canUp, bool mart)
    {
        (Player.LowerSpirit, Player.HigherSpirit, Player.Level, Player.PeakLevel, Player.Gold) = (lower, higher, level, peakLevel, gold);
        Hold(stones);
        Assert.True(canUp == Player.IsCanUpSanskrit(), @case);
        // The two answers part in two rows. A material that is no item does not block the stage
        // but does fail the mart. Once every stage is reached there is no next one, yet the mart
        // still tests the current peak row and passes.
        Assert.True(mart == Player.RefreshSanskritMart(), @case);
    }

    [Fact]
    public void The_mart_without_a_current_peak_row_logs_its_stage()
    {
        (Player.LowerSpirit, Player.HigherSpirit) = (2, 5);
        Assert.False(Player.RefreshSanskritMart());
        // The whole line has to match, with the stage number directly after the word.
        Assert.Contains("Erro HigherSpirit5", _w.Log.Errors);
    }

    /// <summary>
    /// Potential 1 costs nothing and needs no stones. Potential 2 costs three, so two are too few.
    /// Id 99 has no row and cannot be bought.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 2, false)]
    [InlineData(2, 3, true)]
    [InlineData(99, 9, false)]
    public void A_potential_is_bought_once_for_its_material(int id, int stones, bool canBuy)
    {
        Hold(stones);
        Assert.Equal(canBuy, Player.CanBuySankPoten(id));
        // The stones are still in the bag, so ownership alone must turn the answer to false.
        Player.SankPotentList.Add(id);
        Assert.False(Player.CanBuySankPoten(id));
    }

    [Fact]
    public void Some_potential_is_buyable_until_every_buyable_one_is_owned()
    {
        // True at first through potential 1, which is free. Once that is owned, only potential 2
        // is left, and it waits for three stones.
        Assert.True(Player.CanBuySankPoten());
        Player.SankPotentList.Add(1);
        Assert.False(Player.CanBuySankPoten());
        Hold(3);
        Assert.True(Player.CanBuySankPoten());
    }

    /// <summary>
    /// From 0 the ordinary counter rises. From 2 it is full, so the peak counter rises instead.
    /// With both at their last row nothing moves, though the events still come.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(2, 0, 2, 1)]
    [InlineData(2, 1, 2, 1)]
    public void A_stage_reply_raises_the_stage_counted_as_next_then_tells_fight_power_and_sanskrit(int lower, int higher, int newLower, int newHigher)
    {
        (Player.LowerSpirit, Player.HigherSpirit) = (lower, higher);
        // The reply holds a result code and no stage, so the player has to work out from its own
        // counters which one to raise.
        _w.Receive<PK_SC_OpenSanskrit>(Body(b => b.WriteShort(10001)));
        Assert.Equal((newLower, newHigher), (Player.LowerSpirit, Player.HigherSpirit));
        Assert.Equal(["EventFightPowerChange", "EventUpgradeSanskrit"], _w.EventNames);
    }

    [Fact]
    public void Failed_replies_change_nothing_and_raise_nothing()
    {
        Player.SankPotentList.Add(1);
        _w.Receive<PK_SC_OpenSanskrit>(Body(b => b.WriteShort(10005)));
        _w.Receive<PK_SC_BuySankPotent>(Body(b => { b.WriteShort(10005); b.WriteInt(2); }));
        // Applied by mistake, this list of zero ids would empty the owned ones, so the surviving 1
        // shows that it was ignored.
        _w.Receive<PK_SC_GetSankPotentIds>(Body(b => { b.WriteShort(10005); b.WriteInt(0); }));
        Assert.Equal(0, Player.LowerSpirit);
        Assert.Equal([1], Player.SankPotentList);
        Assert.Empty(_w.Events);
    }

    [Fact]
    public void The_potential_list_replaces_the_owned_ones_without_an_event()
    {
        Player.SankPotentList.Add(9);
        // After the result code comes the count, 1, and then the one id, also 1. The 9 held before
        // must be gone.
        _w.Receive<PK_SC_GetSankPotentIds>(Body(b => { b.WriteShort(10001); b.WriteInt(1); b.WriteInt(1); }));
        Assert.Equal([1], Player.SankPotentList);
        Assert.Empty(_w.Events);
    }

    /// <summary>
    /// A potential is bought once and adds its fight power once. A success reply may still come for one already owned
    /// (a request sent twice before the first reply, a reply repeated by the server); appending it again would count
    /// its fight power twice, so such a reply keeps the list as it is and tells nobody. Keep it that way.
    /// </summary>
    [Fact]
    public void A_purchase_reply_for_an_owned_potential_keeps_it_once_so_its_fight_power_is_not_counted_twice()
    {
        Player.SankPotentList.Add(1);

        // The first reply adds potential 2, the second repeats it, and the third names potential
        // 1, owned from the start. Only the first may change the list.
        _w.Receive<PK_SC_BuySankPotent>(Body(b => { b.WriteShort(10001); b.WriteInt(2); }));
        _w.Receive<PK_SC_BuySankPotent>(Body(b => { b.WriteShort(10001); b.WriteInt(2); }));
        _w.Receive<PK_SC_BuySankPotent>(Body(b => { b.WriteShort(10001); b.WriteInt(1); }));

        Assert.Equal([1, 2], Player.SankPotentList);
        // The sum takes powerUp from both rows, 5 and 6. A second copy of potential 2 would make
        // it 17.
        Assert.Equal(5 + 6, Player.GetSankPotentialFightPower());
        // One pair of events for three replies shows that the two repeated ones stayed silent.
        Assert.Equal(["EventBuySankPotent", "EventFightPowerChange"], _w.EventNames);
        Assert.Equal(2, ((RuDataPlayer.EventBuySankPotent)_w.Events[0]).SankPotentId);
    }

    /// <summary>
    /// The body has two ids, 8 bytes, while a count of 3 would need 12. A negative count must be
    /// refused as well.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void A_potential_count_that_does_not_fit_the_body_is_dropped_with_its_type(int count)
    {
        var body = Body(b => { b.WriteShort(10001); b.WriteInt(count); b.WriteInt(1); b.WriteInt(2); });
        var (_, ok, _) = Decode(Frame(RuNetMsgType.SC_GetSankPotentIds, body));
        Assert.False(ok);
        Assert.Contains(_w.Log.Errors, e => e.Contains("3356"));
    }

    [Fact]
    public void Only_a_stage_below_two_is_never_raised()
    {
        // Having reached the first stage still counts as never raised. The answer changes at 2.
        Player.LowerSpirit = 1;
        Assert.True(Player.NeverUpSanskrit());
        Player.LowerSpirit = 2;
        Assert.False(Player.NeverUpSanskrit());
    }
}
