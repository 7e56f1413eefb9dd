/*
 * Covers which gained items lead to an EventShowNewEquipTips and when it is raised. Most cases
 * send a bag change through OnDataReceive, which collects candidates in NewItemList;
 * ShowNewEquipOrGiftBoxTips then picks one of them and empties the list. Other cases fill that
 * list by hand to test the pick alone. The constructor keeps the tips in _tips and gives the bag a
 * seeded Random, so a run can be repeated.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Tests.Core.Bag;

public sealed class BagNewTipsTests : IDisposable
{
    private readonly BagFixture _f = new();
    private readonly List<RuDataBag.EventShowNewEquipTips> _tips = new();

    public BagNewTipsTests()
    {
        _f.Bag.Random = new Random(7);
        _f.Bag.AddListener(e =>
        {
            if (e is RuDataBag.EventShowNewEquipTips tip) _tips.Add(tip);
        });
    }

    public void Dispose() => _f.Dispose();

    private static T Wire<T>(Action<KaWire> body) where T : KaNetPacket, new() => Ui.Battle.ResultSuccTests.Decoded<T>(body);

    private void Gain(params RuNetstEquipsInfo[] pieces) => _f.Bag.OnDataReceive(Wire<PK_SC_BagEquipsInfo>(w =>
    {
        // The zero byte below marks the message as a change. A full list would replace the bag
        // without treating its pieces as new, and no tip would follow.
        w.Sbyte((sbyte)RuItemBagType.Equip);
        w.Sbyte(0);
        w.List(pieces);
    }));

    private static RuNetstEquipsInfo Piece(short slot, int id, int level = 1, int fightPower = 0) => new(slot, 700 + slot, id, 1, level, 0, 0, 0, fightPower);

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_piece_for_a_worn_part_is_tipped_only_when_stronger_than_the_worn_one(int margin, bool tipped)
    {
        // The helm's type is worn on the body, where preset 0 wears the robe.
        var worn = _f.Bag.GetMainFuncRoleEquip(RuEquipPart.EquipPart_Body)!;
        // A piece's power is a part that depends on its item and level plus the value it carries,
        // so the first is measured with a carried value of 0. The difference then sets the total
        // exactly: if the worn piece had 50 and the bare one 10, margin 1 would carry 41 and reach
        // 51. Equal power, margin 0, gives no tip.
        int bare = Game.Ui.RuUITools.GetEquipmentFightPower(Piece(4, BagFixture.Helm, 20));
        Gain(Piece(4, BagFixture.Helm, 20, Game.Ui.RuUITools.GetEquipmentFightPower(worn) - bare + margin));

        Assert.Equal(tipped ? [4] : [], _tips.Select(t => t.BagIndex));
    }

    [Theory]
    [InlineData(BagFixture.FreeBox, true)]
    [InlineData(BagFixture.OtherProfBox, false)]
    [InlineData(BagFixture.Potion, false)]
    public void A_gained_gift_box_of_the_heros_profession_or_none_is_tipped(int id, bool tipped)
    {
        _f.Bag.OnDataReceive(Wire<PK_SC_BagItemsInfo>(w =>
        {
            w.Sbyte((sbyte)RuItemBagType.Consume);
            w.Sbyte(0);
            w.List(new[] { new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 6, Itemguid = 906, Tableid = id, Num = 1 } });
        }));

        Assert.Equal(tipped ? [(RuItemBagType.Consume, 6)] : [], _tips.Select(t => (t.BagType, t.BagIndex)));
        Assert.Empty(_f.F.Log.Errors);
    }

    /// <summary>
    /// Levels 30 and 31 stand on both sides of the hero's own level. The gloves are sent at level
    /// 1, so only their profession can rule them out.
    /// </summary>
    [Theory]
    [InlineData(BagFixture.Robe, 30, true)]
    [InlineData(BagFixture.Robe, 31, false)]
    [InlineData(BagFixture.OtherProfGloves, 1, false)]
    public void Only_a_piece_the_hero_can_wear_becomes_a_tip(int id, int level, bool tipped)
    {
        Gain(Piece(4, id, level));

        Assert.Equal(tipped ? [4] : [], _tips.Select(t => t.BagIndex));
    }

    [Fact]
    public void With_a_gift_box_and_two_pieces_the_tip_names_a_piece_and_drops_the_rest()
    {
        _f.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 5, Tableid = BagFixture.FreeBox, Num = 1 });
        _f.Bag.AddBagEquip(Piece(1, BagFixture.Robe));
        _f.Bag.AddBagEquip(Piece(2, BagFixture.Robe));
        _f.Bag.NewItemList.Add((RuItemBagType.Consume, 5));
        _f.Bag.NewItemList.Add((RuItemBagType.Equip, 1));
        _f.Bag.NewItemList.Add((RuItemBagType.Equip, 2));

        _f.Bag.ShowNewEquipOrGiftBoxTips();
        // The first call empties the list along with the entries it did not choose, so this second
        // one must stay silent. Which of the two pieces is named depends on the random pick, so
        // either slot is accepted.
        _f.Bag.ShowNewEquipOrGiftBoxTips();

        var tip = Assert.Single(_tips);
        Assert.Equal(RuItemBagType.Equip, tip.BagType);
        Assert.Contains(tip.BagIndex, new[] { 1, 2 });
        Assert.Empty(_f.Bag.NewItemList);
    }

    [Fact]
    public void Above_the_tip_level_nothing_is_collected()
    {
        // One level above the last that gets tips, which is 60. The piece must not even be
        // collected, or it would come up at a later call.
        _f.Player.Level = 61;
        Gain(Piece(4, BagFixture.Robe));

        Assert.Empty(_tips);
        Assert.Empty(_f.Bag.NewItemList);
    }

    [Theory]
    [InlineData(RuDungeonType.MainCity, true)]
    [InlineData(RuDungeonType.BottingGround, true)]
    [InlineData(RuDungeonType.TuiTu, false)]
    public void In_town_the_tip_comes_at_once_and_in_a_story_dungeon_it_waits_for_the_main_panel(RuDungeonType where, bool atOnce)
    {
        _f.F.Add(new Game.Scene.Battle.RuDataBattle { Battle = new Scene.TestBattle(where) });
        Gain(Piece(4, BagFixture.Robe));
        Assert.Equal(atOnce ? [4] : [], _tips.Select(t => t.BagIndex));
        Assert.Equal(atOnce ? [] : [(RuItemBagType.Equip, 4)], _f.Bag.NewItemList);

        // What the main panel does once it shows again.
        _f.Bag.ShowNewEquipOrGiftBoxTips();
        // In town the tip has already been given and the list is empty, so the extra call adds
        // nothing; in the story dungeon this call delivers the waiting one. Both end with a single
        // tip.
        Assert.Equal([4], _tips.Select(t => t.BagIndex));
    }

    /// <summary>
    /// Makes a pick by index take the first candidate. Only this overload of Next is replaced, so a
    /// pick made through another one would be random again.
    /// </summary>
    private sealed class FirstPick : Random
    {
        public override int Next(int maxValue) => 0;
    }

    [Fact]
    public void A_waiting_piece_is_tipped_before_a_gift_box_that_came_first()
    {
        _f.Bag.Random = new FirstPick();
        _f.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 5, Tableid = BagFixture.FreeBox, Num = 1 });
        // The gift box is put at index 0, where FirstPick would take it if the pick ran over the
        // whole list. The expected piece shows that equipment is preferred before the pick is
        // made.
        _f.Bag.NewItemList.Add((RuItemBagType.Consume, 5));
        _f.Bag.NewItemList.Add((RuItemBagType.Equip, 2));

        _f.Bag.ShowNewEquipOrGiftBoxTips();

        Assert.Equal([(RuItemBagType.Equip, 2)], _tips.Select(t => (t.BagType, t.BagIndex)));
    }

    [Fact]
    public void At_exactly_the_tip_level_pieces_are_still_tipped()
    {
        _f.Player.Level = 60;
        Gain(Piece(4, BagFixture.Robe));
        Assert.Equal([4], _tips.Select(t => t.BagIndex));
    }
}
