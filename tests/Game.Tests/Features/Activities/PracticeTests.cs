/*
 * Checks the rules of the practice data over two small tables: when an attribute may rise, what it
 * costs, when the floor may advance and how power adds up. Infos sets the state by a server
 * message, Stones fills the bag, and the tests then query the module or send further replies.
 * Power is the powerUp of each row held plus that of the floor. Events of the practice and the
 * player module land in one list, so their order across both can be checked.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Tests.Ui.Tips;
using static Game.Features.Activities.RuDataPractice;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Activities;

/// <summary>
/// Floor 0 caps every attribute at level 5 and leads to floor 1 (hero level 20, two stones 2102); main attribute rows
/// 1000 (level 4), 1001 (level 5, the cap) and 1002 (the last level) cost three of 2101; armour 2000 and hit 3000 cost
/// two, armour 2002 nothing; the other attributes sit at the cap. Resistance 6006 costs one 2103; armour 8000 names no price; 7000 and 9000 name no attribute.
/// </summary>
public sealed class PracticeTests : IDisposable
{
    /// <summary>
    /// The nextId column names the row a rise leads to, and 0 ends the chain. Material is item and
    /// count, so 2101_3 asks for three of 2101. Rows 7000 and 9000 carry kinds 7 and 0, outside the
    /// six attributes.
    /// </summary>
    private const string Levels = "id\tTypes\tlevel\tmaterial\tattribute\tattributeValues\tpowerUp\tnextId\r\n"
        + "1000\t1\t4\t2101_3\tAAT_MainAttr\t0\t10\t1001\r\n1001\t1\t5\t2101_3\tAAT_MainAttr\t0\t20\t1002\r\n1002\t1\t9\t2101_3\tAAT_MainAttr\t0\t30\t0\r\n"
        + "2000\t2\t1\t2101_2\tAAT_MainAttr\t0\t1\t2001\r\n2001\t2\t5\t2101_1\tAAT_MainAttr\t0\t2\t2002\r\n2002\t2\t2\t2101_0\tAAT_MainAttr\t0\t2\t2001\r\n3000\t3\t1\t2101_2\tAAT_MainAttr\t0\t1\t3001\r\n"
        + "3005\t3\t5\t2101_1\tAAT_MainAttr\t0\t1\t3006\r\n4005\t4\t5\t2101_1\tAAT_MainAttr\t0\t1\t4006\r\n5005\t5\t5\t2101_1\tAAT_MainAttr\t0\t1\t5006\r\n"
        + "6005\t6\t5\t2101_1\tAAT_MainAttr\t0\t1\t6006\r\n6006\t6\t6\t2103_1\tAAT_MainAttr\t0\t1\t6007\r\n"
        + "7000\t7\t1\t2101_1\tAAT_MainAttr\t0\t1\t7001\r\n9000\t0\t1\t2101_1\tAAT_MainAttr\t0\t1\t9001\r\n"
        + "8000\t2\t3\t\tAAT_MainAttr\t0\t1\t8001\r\n";

    /// <summary>
    /// The six level columns are caps: 5 on floor 0, 10 on floor 1. Floor 1 has nextId 0 and is the
    /// last.
    /// </summary>
    private const string Floors = "id\tmainAttrLevel\tarmorLevel\thitLevel\tdodgeLevel\tvitalityLevel\tallresistanceLevel\tmaterial\tfeatures\tpowerUp\tnextId\tframeAssetId\tcolorType\tlevelLimit\r\n"
        + "0\t5\t5\t5\t5\t5\t5\t2102_2\t211_10;214_5\t100\t1\t270001\t0\t20\r\n1\t10\t10\t10\t10\t10\t10\t2102_2\t211_10;214_5\t200\t0\t270002\t1\t30\r\n";

    private readonly TipsFixture _f = new(true, [RuCfgPracticeLevel.Id, RuCfgPracticeAdvanced.Id],
        [("Config/PracticeLevel.txt", Levels), ("Config/PracticeAdvanced.txt", Floors)]);
    private readonly RuDataPlayer _player;
    private readonly RuDataBag _bag;
    private readonly RuDataPractice _practice;
    private readonly List<string> _events = [];

    public PracticeTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 10 });
        _bag = _f.Add(new RuDataBag());
        _practice = _f.Add(new RuDataPractice());
        _practice.AddListener(e => _events.Add(e.GetType().Name));
        _player.AddListener(e => _events.Add(e.GetType().Name));
    }

    public void Dispose() => _f.Dispose();

    private void Infos(int floor, params int[] ids) => InfosReply(10001, floor, ids);

    /// <summary>
    /// The ids follow the floor with no count before them, so callers pass six, with 0 for an
    /// attribute without a row.
    /// </summary>
    private void InfosReply(short result, int floor, params int[] ids) => _practice.OnDataReceive(Read<PK_SC_PracticeAttrInfos>(Body(b =>
    {
        b.WriteShort(result);
        b.WriteInt(floor);
        foreach (int id in ids) b.WriteInt(id);
    })));

    /// <summary>
    /// Each number becomes a stack of its own, and slots start at 0 again on each call.
    /// </summary>
    private void Stones(int itemId, params int[] stacks)
    {
        short slot = 0;
        foreach (int num in stacks) _bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = slot++, Tableid = itemId, Num = num });
    }

    /// <summary>
    /// The order of checks shows in the results: 1002 has no next row and is full although the bag
    /// is empty; 1001 stands at the cap, but with one stone of three the material is named first,
    /// and with three the cap is. Stacks of 2 and 1 together pay the price of 3.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], RuUpPracticeResult.None)]
    [InlineData(1002, new int[0], RuUpPracticeResult.FullLevel)]
    [InlineData(1001, new[] { 1 }, RuUpPracticeResult.LessMaterial)]
    [InlineData(1001, new[] { 3 }, RuUpPracticeResult.NeedAdFirst)]
    [InlineData(1000, new[] { 2 }, RuUpPracticeResult.LessMaterial)]
    [InlineData(1000, new[] { 2, 1 }, RuUpPracticeResult.Succ)]
    public void A_level_up_is_checked_full_then_material_then_cap_and_material_counts_every_stack(int mainRow, int[] stacks, RuUpPracticeResult expected)
    {
        Infos(0, mainRow, 2000, 3000, 4005, 5005, 6005);
        Stones(2101, stacks);
        Assert.Equal(expected == RuUpPracticeResult.Succ, _practice.CanLevelUpPra(RuPracticeAttr.PA_MainAttr, out var result));
        Assert.Equal(expected, result);
    }

    [Fact]
    public void A_new_hero_starts_on_the_first_floor_with_each_attribute_at_its_lowest_level_and_a_received_state_is_kept()
    {
        _practice.StartPractice();
        Assert.Equal(0, _practice.GetPracticedFloor);
        // Each attribute gets the row with the lowest level of its kind: armour takes 2000 at
        // level 1 over 2002 at level 2, 8000 at 3 and 2001 at 5.
        Assert.Equal([1000, 2000, 3000, 4005, 5005, 6005], _practice.GetPracticeLevelIDs());
        Assert.Equal(10 + 1 + 1 + 1 + 1 + 1 + 100, _practice.CurrFightPower);

        Infos(1, 1002, 2002, 3005, 4005, 5005, 6005);
        _practice.StartPractice();
        Assert.Equal(1, _practice.GetPracticedFloor);
        Assert.Equal([1002, 2002, 3005, 4005, 5005, 6005], _practice.GetPracticeLevelIDs());
    }

    [Theory]
    [InlineData(10001, 1, new[] { 1001, 2002, 3005, 4005, 5005, 6005 })]
    [InlineData(10002, 0, new[] { 1002, 2000, 3005, 4005, 5005, 6005 })]
    public void A_state_reply_places_each_row_by_its_attribute_the_later_of_two_winning_and_a_failed_one_keeps_the_last(
        short result, int floor, int[] ids)
    {
        Infos(0, 1002, 2000, 3005, 4005, 5005, 6005);
        // 1002 and 1001 both belong to the main attribute, so the last one sent fills the slot. No
        // row of kind 6 is sent, and 6005 stays from the first message.
        InfosReply(result, 1, 1002, 2002, 3005, 4005, 5005, 1001);
        Assert.Equal(floor, _practice.GetPracticedFloor);
        Assert.Equal(ids, _practice.GetCurrentPraLevelTab.Select(r => r?.Id ?? 0));
    }

    [Fact]
    public void Before_any_state_nothing_can_rise_and_the_ids_are_zeros()
    {
        Assert.False(_practice.CanLevelUpPra(RuPracticeAttr.PA_Armor, out var result));
        Assert.Equal(RuUpPracticeResult.None, result);
        Assert.Equal([0, 0, 0, 0, 0, 0], _practice.GetPracticeLevelIDs());
        Assert.False(_practice.PracticeRedMarkVisible);
    }

    [Fact]
    public void The_cheapest_price_below_its_cap_ties_to_the_lower_kind_and_a_price_of_0_is_none()
    {
        Infos(0, 1001, 2000, 3000, 4005, 5005, 6005);
        var least = _practice.LessPracticeWrapper()!;
        // 1001 costs three but is at its cap and left out; 2000 and 3000 both cost two.
        Assert.Equal((2101, 2), (least.ItemId, least.Num));
        Infos(0, 1000, 2001, 3005, 4005, 5005, 6005);
        Assert.Equal(3, _practice.LessPracticeWrapper()!.Num);
        Infos(0, 1000, 2002, 3005, 4005, 5005, 6005);
        // 2002 lies below its cap with a count of 0, which wins as the lowest and yields null,
        // although 1000 still costs three.
        Assert.Null(_practice.LessPracticeWrapper());
    }

    [Fact]
    public void The_floor_advances_only_with_every_cap_reached_and_the_level_when_asked()
    {
        Infos(0, 1001, 2001, 3005, 4005, 5005, 6005);
        Assert.True(_practice.LevelEnoughToAdvancedPrac(false));
        // The hero is at level 10 and floor 0 asks for 20; only a true argument makes that count.
        Assert.False(_practice.LevelEnoughToAdvancedPrac(true));
        _player.Level = 20;
        Stones(2102, 1, 1);
        Assert.True(_practice.PracticeRedMarkVisible);
        Infos(1, 1001, 2001, 3005, 4005, 5005, 6005);
        // The same rows stand at level 5, while floor 1 asks for 10.
        Assert.False(_practice.LevelEnoughToAdvancedPrac(false));
    }

    /// <summary>
    /// The first case meets all the conditions and each of the others misses one: one stone of the
    /// two, hero level 10 below 20, or the main attribute at 4 below its cap of 5.
    /// </summary>
    [Theory]
    [InlineData(1001, 20, new[] { 1, 1 }, true, true)]
    [InlineData(1001, 20, new[] { 1 }, true, false)]
    [InlineData(1001, 10, new[] { 2 }, true, false)]
    [InlineData(1000, 20, new[] { 2 }, false, false)]
    public void The_floor_mark_needs_every_cap_reached_the_heros_level_and_the_floors_stones(int main, int heroLevel, int[] stones, bool capsReached, bool marked)
    {
        // Armour 2001 and the rest sit at the cap and cost 2101, which the bag lacks, so no part can rise on its own.
        Infos(0, main, 2001, 3005, 4005, 5005, 6005);
        _player.Level = heroLevel;
        Stones(2102, stones);
        Assert.Equal(capsReached, _practice.LevelEnoughToAdvancedPrac(false));
        Assert.Equal(marked, _practice.PracticeRedMarkVisible);
    }

    [Fact]
    public void Replies_place_rows_by_their_kind_recompute_power_and_announce_in_order()
    {
        // The first two rows are sent in swapped order and still land by their kind; the four
        // zeros leave empty slots that add no power.
        Infos(0, 2000, 1000, 0, 0, 0, 0);
        Assert.Equal([1000, 2000, 0, 0, 0, 0], _practice.GetPracticeLevelIDs());
        Assert.Equal(10 + 1 + 100, _practice.CurrFightPower);
        Assert.Equal(["EventFightPowerChange"], _events);

        _practice.OnDataReceive(Read<PK_SC_PracticeAttr>(Body(b => { b.WriteShort(10001); b.WriteInt(1001); })));
        Assert.Equal(20 + 1 + 100, _practice.CurrFightPower);
        _practice.OnDataReceive(Read<PK_SC_PracticeAdvanced>(Body(b => { b.WriteShort(10001); b.WriteInt(1); })));
        Assert.Equal((1, 20 + 1 + 200), (_practice.GetPracticedFloor, _practice.CurrFightPower));
        Assert.Equal(["EventFightPowerChange", "EventLevelUp", "EventFightPowerChange", "EventAdvanced", "EventFightPowerChange"], _events);
        // The state message adds neither a ui entry nor a toast; only the two successful replies
        // do.
        Assert.Equal(["ui 503321", "ui 503322"], _f.Events.Where(e => e.StartsWith("ui ")));
        Assert.Equal(["The practice attribute rose a level.", "You advanced to the next practice floor."], _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void An_id_without_a_row_keeps_its_slot_and_is_logged_and_a_failed_reply_changes_nothing_but_is_told()
    {
        Infos(0, 1000, 2000, 0, 0, 0, 0);
        // Neither an id without a row nor a 0 clears a slot, so 1000 and 2000 both stay.
        Infos(0, 7777, 0, 0, 0, 0, 0);
        Assert.Equal([1000, 2000, 0, 0, 0, 0], _practice.GetPracticeLevelIDs());
        Assert.Contains("Practice level 7777 has no row", _f.Log.Errors);

        _practice.OnDataReceive(Read<PK_SC_PracticeAttr>(Body(b => { b.WriteShort(20017); b.WriteInt(1001); })));
        Assert.Equal(1000, _practice.GetPracticeLevelIDs()[0]);
        Assert.Equal(["EventFightPowerChange", "EventFightPowerChange", "EventLevelUpRefused"], _events);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_kind_outside_the_six_can_never_rise(int kind)
    {
        Infos(0, 1000, 2000, 3000, 4005, 5005, 6005);
        Stones(2101, 9);
        Assert.False(_practice.CanLevelUpPra((RuPracticeAttr)kind, out var result));
        Assert.Equal(RuUpPracticeResult.None, result);
    }

    [Fact]
    public void The_last_attribute_alone_able_to_rise_lights_the_mark()
    {
        // On floor 1 the main attribute is full and the next four need 2101, which the bag lacks.
        // Row 6006 needs one 2103 and lies below the cap of 10, so the check must reach the sixth
        // attribute.
        Infos(1, 1002, 2001, 3005, 4005, 5005, 6006);
        Stones(2103, 1);
        Assert.True(_practice.PracticeRedMarkVisible);
    }

    [Fact]
    public void A_row_of_no_attribute_is_logged_and_fills_no_slot()
    {
        // Kinds 7 and 0 lie just past each end of the range 1 to 6, and each is logged once.
        Infos(0, 1000, 7000, 9000, 0, 0, 0);
        Assert.Equal([1000, 0, 0, 0, 0, 0], _practice.GetPracticeLevelIDs());
        Assert.Equal(2, _f.Log.Errors.Count(e => e.EndsWith("has no attribute")));
    }

    [Fact]
    public void A_level_up_names_the_attribute_that_rose()
    {
        Infos(0, 1000, 2000, 0, 0, 0, 0);
        RuPracticeAttr? rose = null;
        _practice.AddListener(e => { if (e is EventLevelUp up) rose = up.RefreshType; });
        _practice.OnDataReceive(Read<PK_SC_PracticeAttr>(Body(b => { b.WriteShort(10001); b.WriteInt(2001); })));
        Assert.Equal(RuPracticeAttr.PA_Armor, rose);
    }

    [Fact]
    public void A_level_without_a_price_cannot_be_paid()
    {
        // 8000 lies below the cap, and its empty material counts as a price that cannot be met,
        // not as a free rise.
        Infos(0, 1000, 8000, 3000, 4005, 5005, 6005);
        Stones(2101, 9);
        Assert.False(_practice.CanLevelUpPra(RuPracticeAttr.PA_Armor, out var result));
        Assert.Equal(RuUpPracticeResult.LessMaterial, result);
    }
}
