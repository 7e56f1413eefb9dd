/*
 * Tests the bag page itself: its cell list and order, the capacity and sort captions, the worn
 * slots, and what it reports when hidden. The constructor sets a level 30 Monk who wears only a
 * ring item on the head in preset 0. Tests fill the bag either directly, before Open, or through
 * the Receive helpers, which feed decoded server messages to the module while the panel is shown.
 * The cells are then compared with the module's own list, because the page reorders that list and
 * not just its view.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using Game.Ui;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Core.Bag.Panels;

public sealed class BagPanelTests : IDisposable
{
    private const int Staff = 1001, HighHelm = 1002, SoldierBlade = 1003, Ring = 1004, Potion = 3001;
    /// <summary>
    /// Open cells come from two tables: 50 in Const plus 10 for Vip 0 gives the 60 in the capacity
    /// text. SoldierBlade belongs to profession 2, so the Monk can't wear it at any level.
    /// </summary>
    private readonly BagPanelFixture _f = new([RuCfgEquipment.Id, RuCfgConst.Id, RuCfgVip.Id], [
        ("Config/Item.txt", Table("id itemSpecies bagType quality prof iconAtlas", $"{Staff} 0 0 3 0 800203", $"{HighHelm} 0 0 2 0 800203",
            $"{SoldierBlade} 0 0 2 2 800203", $"{Ring} 0 0 1 0 800203", $"{Potion} 1 1 1 0 800203")),
        ("Config/Equipment.txt", Table("id type", $"{Staff} 9", $"{HighHelm} 1", $"{SoldierBlade} 9", $"{Ring} 6")),
        ("Config/Const.txt", Table("id param", "1 50")),
        ("Config/Vip.txt", Table("id addBagNum", "0 10")),
    ], RuUIPanelType.UIPanelBag);

    public BagPanelTests()
    {
        _f.Player.Prof = RuCharJob.Monk;
        _f.Player.Level = 30;
        for (int preset = 0; preset < RuDataBag.PresetCount; preset++) _f.Bag.SetPresetEquips(preset, []);
        // This has to follow the loop, which empties every preset.
        _f.Bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(0, 10, Ring, 1));
    }

    public void Dispose() => _f.Dispose();

    private static RuNetstEquipsInfo Piece(short slot, long guid, int item, int level) => new(slot, guid, item, 1, level, 1, 0, 0, 0);

    /// <summary>
    /// Fills slots 0 to count - 1 with instance ids from 100 up, so a test that adds more pieces
    /// must use later slots and other ids.
    /// </summary>
    private void AddPieces(int count)
    {
        for (short i = 0; i < count; i++) _f.Bag.AddBagEquip(Piece(i, 100 + i, Ring, 1));
    }

    private RuUIPanelBag Open(object? cmd = null) => _f.Show<RuUIPanelBag>(RuUIPanelType.UIPanelBag, cmd)!;

    /// <summary>
    /// Surplus cells stay in BagCells and are only deactivated, so the list's length would not tell
    /// how many are shown.
    /// </summary>
    private static int Shown(RuUIPanelBag panel) => panel.BagCells.Count(c => c.Go!.ActiveSelf);

    /// <summary>
    /// An empty bag still shows 5 rows, 20 cells. With 21 pieces a sixth row is begun and shown
    /// whole, giving 24, and 24 pieces fill it without starting another.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(21, 24)]
    [InlineData(24, 24)]
    public void The_list_shows_at_least_20_cells_in_whole_rows_of_4(int pieces, int cells)
    {
        AddPieces(pieces);
        Assert.Equal(cells, Shown(Open()));
    }

    /// <summary>
    /// 30 pieces need 8 rows, hence 32 cells; the empty consume tab falls back to 20. Coming back
    /// must show the hidden rows again with the slots 0 to 29 in order.
    /// </summary>
    [Fact]
    public void A_short_list_after_a_long_one_hides_the_surplus_rows_and_a_long_one_shows_them_again()
    {
        AddPieces(30);
        var panel = Open();
        Assert.Equal(32, Shown(panel));
        panel.SelectTab(RuItemBagType.Consume);
        Assert.Equal(20, Shown(panel));
        panel.SelectTab(RuItemBagType.Equip);
        Assert.Equal(32, Shown(panel));
        Assert.Equal(Enumerable.Range(0, 30).Select(i => (short)i), panel.BagCells.Take(30).Select(c => (short)c.BagIndex));
    }

    [Fact]
    public void The_first_showing_lists_wearable_new_then_wearable_then_unwearable_new_then_unwearable_each_by_slot()
    {
        _f.Bag.AddBagEquip(Piece(5, 205, HighHelm, 40));
        _f.Bag.AddBagEquip(Piece(1, 201, Staff, 1));
        _f.Bag.AddBagEquip(Piece(4, 204, SoldierBlade, 1));
        _f.Bag.AddBagEquip(Piece(3, 203, Staff, 1));
        _f.Bag.AddBagEquip(Piece(2, 202, HighHelm, 40));
        _f.Bag.AddBagEquip(Piece(0, 200, Ring, 1));
        // Ids 203 and 205 are the pieces in slots 3 and 5. At level 30 slots 0, 1 and 3 are
        // wearable; slots 2 and 5 need level 40 and slot 4 is for another profession. New ones
        // lead within each half, which gives 3, 0, 1 and then 5, 2, 4.
        _f.Bag.NewEquipGuid.AddRange([203, 205]);
        var panel = Open();
        Assert.Equal([3, 0, 1, 5, 2, 4], _f.Bag.BagEquips.Select(e => (int)e.Bagindex));
        // The guide names a piece's cell by its place in the module's list.
        Assert.Equal(_f.Bag.BagEquips.Select(e => (int)e.Bagindex), panel.BagCells.Take(6).Select(c => c.BagIndex));

        // Level 45 makes both helms wearable, yet switching tabs keeps the order: the sorting
        // belongs to the first showing, so pieces don't jump about while the page is open.
        _f.Player.Level = 45;
        panel.SelectTab(RuItemBagType.Consume);
        panel.SelectTab(RuItemBagType.Equip);
        Assert.Equal([3, 0, 1, 5, 2, 4], _f.Bag.BagEquips.Select(e => (int)e.Bagindex));
        _f.Player.Level = 30;
        panel.SelectTab(RuItemBagType.Consume);
        panel.SelectTab(RuItemBagType.Equip);
        Assert.Equal([3, 0, 1, 5, 2, 4], _f.Bag.BagEquips.Select(e => (int)e.Bagindex));
    }

    [Fact]
    public void The_capacity_counts_the_pieces_against_the_open_cells()
    {
        AddPieces(3);
        Assert.Equal(RuUITools.AddFontColor("3/60", RuUIFontColor.BBlue), Open().BagNum!.Text);
    }

    [Fact]
    public void The_sort_caption_counts_down_in_whole_seconds_then_returns()
    {
        var panel = Open();
        // After 0.3 seconds 2.1 remain, which is rounded up to 3. Another 2.5 seconds use up the
        // rest and the plain caption returns.
        _f.Bag.BagSortCD = 2.4f;
        _f.F.StepSeconds(0.3f);
        Assert.Equal(BagPanelFixture.Language("UIBag_SortCD", 3), panel.SortCaption!.Text);
        _f.F.StepSeconds(2.5f);
        Assert.Equal(BagPanelFixture.Language("UIBag_Sort"), panel.SortCaption.Text);
    }

    [Fact]
    public void Hiding_reports_only_parts_whose_table_id_changed_and_always_asks_for_the_sync()
    {
        var ops = new List<KaDataOperate>();
        // The probe takes the place of the town module, so a report of changed equipment would end
        // up in ops.
        _f.F.Add(new OpProbe(RuDataType.Town, ops));
        var panel = Open();
        Assert.All(panel.EquipGrids, g => Assert.False(g.IsFlashing));
        // The head gets another instance, 11 for 10, of the same item, so it does not count as a
        // change. The main weapon goes from nothing to a staff and does.
        _f.Bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(1, 11, Ring, 1));
        _f.Bag.Wear(0, RuEquipPart.EquipPart_MainWeapon, Piece(2, 12, Staff, 1));
        Assert.Equal([(RuEquipPart.EquipPart_MainWeapon, Staff)], panel.GetChangeEquipInfo().Select(c => (c.EquipPart, c.TabelId)));
        // Takes the weapon off again. This empties the whole preset, so the head must be put back;
        // the table ids then equal those at opening, and hiding reports nothing but still sends
        // the sync.
        _f.Bag.SetPresetEquips(0, []);
        _f.Bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(1, 11, Ring, 1));
        _f.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelBag);
        _f.F.Host.Step(2);
        Assert.Empty(ops);
        Assert.Contains(_f.Sent, m => m is PK_CS_DpsToughnessSync);
    }

    [Fact]
    public void Equipping_flashes_the_slot_for_0_8_seconds_while_opening_never_does()
    {
        _f.UI.Opened.Add((int)RuUIPanelType.UIPanelBagGroup);
        // This fixture leaves the bag module's state unset, and the group opens the bag tab only
        // for an open module.
        _f.Player.SetGameModuleState(RuGameModule.Bag, RuDataPlayer.GameModuleOpenState.Open);
        _f.Show<RuUIPanelBagGroup>(RuUIPanelType.UIPanelBagGroup);
        _f.F.StepUntil(() => _f.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBag));
        var head = ((RuUIPanelBag)_f.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelBag)!).EquipGrids[0];
        Assert.False(head.IsFlashing);
        _f.Bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(3, 13, Staff, 1));
        // Wear only changes the data; it is this event that starts the flash. At 0.5 seconds the
        // flash is still on, and at 1.0 it has passed its 0.8 seconds.
        _f.Bag.SendDataEvent(new RuDataBag.EventEquipEquipmentSuccess { EquipPartVo = RuEquipPart.EquipPart_Head, EquipId = Staff });
        _f.F.StepSeconds(0.5f);
        Assert.True(head.IsFlashing);
        _f.F.StepSeconds(0.5f);
        Assert.False(head.IsFlashing);
    }

    private static T Wire<T>(Action<KaWire> body) where T : KaNetPacket, new() => Ui.Battle.ResultSuccTests.Decoded<T>(body);

    /// <summary>
    /// Writes the fields in the order the message reads them: the bag, one more byte and then the
    /// list. The overload below does the same for stacks.
    /// </summary>
    private void Receive(RuItemBagType bag, params RuNetstEquipsInfo[] pieces) => _f.Bag.OnDataReceive(Wire<PK_SC_BagEquipsInfo>(w =>
    {
        w.Sbyte((sbyte)bag);
        w.Sbyte(0);
        w.List(pieces);
    }));

    private void Receive(RuItemBagType bag, params PK_SC_BagItemsInfo.ItemsInfoVo[] stacks) => _f.Bag.OnDataReceive(Wire<PK_SC_BagItemsInfo>(w =>
    {
        w.Sbyte((sbyte)bag);
        w.Sbyte(0);
        w.List(stacks);
    }));

    private static PK_SC_BagItemsInfo.ItemsInfoVo Stack(short slot, int item, int num) => new() { Bagindex = slot, Itemguid = 500 + slot, Tableid = item, Num = num };

    private static readonly (int Slot, int Item) Empty = (-1, -1);

    // An emptied cell keeps the slot it showed last; only its item tells it is empty.
    private static (int Slot, int Item)[] Cells(RuUIPanelBag panel, int count) =>
        [.. panel.BagCells.Take(count).Select(c => c.ItemId < 1 ? Empty : (c.BagIndex, c.ItemId))];

    /// <summary>
    /// The staff arrives in slot 4 but takes the cell before the blade in slot 3, because wearable
    /// pieces come first.
    /// </summary>
    [Fact]
    public void Pieces_gained_or_lost_while_shown_take_their_cells_at_once_wearable_first_and_the_bag_kept_in_that_order()
    {
        AddPieces(3);
        _f.Bag.AddBagEquip(Piece(3, 300, SoldierBlade, 1));
        var panel = Open();

        Receive(RuItemBagType.Equip, Piece(4, 301, Staff, 1));
        Assert.Equal([(0, Ring), (1, Ring), (2, Ring), (4, Staff), (3, SoldierBlade), Empty], Cells(panel, 6));
        Assert.Equal(_f.Bag.BagEquips.Select(e => (int)e.Bagindex), panel.BagCells.Take(5).Select(c => c.BagIndex));

        // Item id 0 means that the slot has been emptied: the ring in slot 1 goes and the later
        // pieces each move up a cell.
        Receive(RuItemBagType.Equip, Piece(1, 101, 0, 1));
        Assert.Equal([(0, Ring), (2, Ring), (4, Staff), (3, SoldierBlade), Empty], Cells(panel, 5));
        Assert.Equal(20, Shown(panel));
    }

    /// <summary>
    /// Slot 5 arrives before slot 2, yet the cells follow slot order. The second message changes
    /// only the count in slot 5, from 3 to 7, which the second cell must show.
    /// </summary>
    [Fact]
    public void Stacks_arriving_while_their_tab_shows_fill_their_cells_in_slot_order_and_a_changed_count_shows_at_once()
    {
        var panel = Open(RuUIPanelBag.ShowConsume);

        Receive(RuItemBagType.Consume, Stack(5, Potion, 3), Stack(2, Potion, 1));
        Assert.Equal([(2, Potion), (5, Potion), Empty], Cells(panel, 3));
        Receive(RuItemBagType.Consume, Stack(5, Potion, 7));
        Assert.Equal(7, panel.BagCells[1].ItemNum);
        // A stack for a bag whose tab is not shown must leave the visible cells as they are.
        Receive(RuItemBagType.Material, Stack(0, Potion, 1));
        Assert.Equal([(2, Potion), (5, Potion), Empty], Cells(panel, 3));
    }

    /// <summary>Writes down what it is asked to do in place of a module.</summary>
    // The head is worn (see the constructor); every other slot is empty and says so, naming its part.
    [Theory]
    [InlineData(RuEquipPart.EquipPart_RingLeft, "Left ring: nothing is worn here. Equip a piece from the bag.")]
    [InlineData(RuEquipPart.EquipPart_Shoe, "Boots: nothing is worn here. Equip a piece from the bag.")]
    [InlineData(RuEquipPart.EquipPart_SecondWeapon, "Off-hand: nothing is worn here. Equip a piece from the bag.")]
    [InlineData(RuEquipPart.EquipPart_Head, null)]
    public void A_press_on_an_empty_slot_says_what_is_missing_and_a_worn_one_shows_its_piece(RuEquipPart part, string? tip)
    {
        var panel = Open();
        BagPanelFixture.Click(panel.EquipGrids.Single(g => g.Part == part).BtnEquip);
        // An empty slot gives exactly one toast that names its part; the worn head must give none.
        Assert.Equal(tip is null ? [] : [tip], _f.Toasts);
    }

    /// <summary>
    /// Registered under the given type, it receives the operations meant for that module and keeps
    /// them in order without acting on them.
    /// </summary>
    private sealed class OpProbe(RuDataType type, List<KaDataOperate> ops) : KaDataModule(type)
    {
        public override void OnOperate(KaDataOperate operate) => ops.Add(operate);
    }
}
