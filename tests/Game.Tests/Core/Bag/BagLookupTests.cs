/*
 * Exercises RuDataBag by direct calls, with no server message involved: free space, item and
 * equipment lookups, presets, sorting, reel families and fight power. xUnit builds a new instance
 * for each test case, so each case starts with its own BagFixture and Dispose releases it
 * afterwards. A test reads or changes the bag through the Bag property, then checks the result
 * together with what the fixture's log, guide and toasts recorded. Several expected numbers depend
 * on the 115 pieces asked for here and on the gear and stacks the fixture supplies, so changing
 * the fixture moves them.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Framework.Net.Records;
using Game.Ui;
using static Game.Tests.Core.Bag.BagFixture;

namespace Game.Tests.Core.Bag;

public sealed class BagLookupTests : IDisposable
{
    /// <summary>
    /// The count is chosen to lie between two limits: at VIP 0 MaxGridSub allows 110 pieces and
    /// MaxGird 120, so one is exceeded while the other still has 5 cells left.
    /// </summary>
    private readonly BagFixture _f = new(bagPieces: 115);

    public void Dispose() => _f.Dispose();

    private RuDataBag Bag => _f.Bag;

    /// <summary>
    /// Free space is the limit minus the pieces held and stops at zero: 120 - 115 = 5, while 110 -
    /// 115 gives 0 and not -5. The second call shows that the guide is told again on each full
    /// answer, not just the first time.
    /// </summary>
    [Theory]
    [InlineData(RuBagFullType.MaxGird, 5, false)]
    [InlineData(RuBagFullType.MaxGridSub, 0, true)]
    [InlineData(RuBagFullType.OpenGrid, 0, true)]
    public void Free_space_counts_pieces_against_the_limit_and_tells_the_guide_when_none_is_left(RuBagFullType type, int free, bool full)
    {
        Assert.Equal(free, Bag.RestEquipBagNum(type));
        Assert.Equal(full ? ["bag full"] : [], _f.Guide.Told);
        Bag.RestEquipBagNum(type);
        Assert.Equal(full ? ["bag full", "bag full"] : [], _f.Guide.Told);
    }

    [Theory]
    [InlineData(0, RuBagFullType.OpenGrid, 10)]
    [InlineData(0, RuBagFullType.MaxGridSub, 50)]
    [InlineData(0, RuBagFullType.MaxGird, 60)]
    [InlineData(1, RuBagFullType.OpenGrid, 30)]
    [InlineData(1, RuBagFullType.MaxGridSub, 70)]
    public void The_hero_s_vip_level_adds_its_cells_to_every_limit(int vip, RuBagFullType type, int free)
    {
        // Removing slots 60 to 114 takes out 55 pieces and leaves 60, so no limit in the rows is
        // reached. At VIP 0 OpenGrid gives 70 - 60 = 10; at VIP 1 the same limit is 90 and gives
        // 30.
        for (short slot = 60; slot < 115; slot++) Bag.RemoveBagEquip(slot, RuItemBagType.Equip);
        _f.Player.VipLevel = vip;
        Assert.Equal(free, Bag.RestEquipBagNum(type));
        Assert.Empty(_f.Guide.Told);
    }

    [Fact]
    public void Asking_for_the_reel_bag_as_a_stack_list_is_logged_by_its_name()
    {
        Assert.Null(Bag.GetBagItems(RuItemBagType.Reel));
        Assert.Contains(_f.F.Log.Errors, e => e == "Cannot Find Item Bag Type Reel");
    }

    /// <summary>
    /// Rows hold functions instead of results because this static data is built without a test's
    /// bag; the lookup runs later against that test's own one. Expected values are compared as
    /// boxed objects, so the type must match as well as the number: an int 3 does not equal a short
    /// 3. Presets outside 0 to 2 answer with ten empty parts, not with null.
    /// </summary>
    public static TheoryData<string, Func<RuDataBag, object?>, object?> Lookups => new()
    {
        { "part -1 of the main preset", b => b.GetMainFuncRoleEquip(RuEquipPart.EquipPart_None), null },
        { "part 10 of the main preset", b => b.GetMainFuncRoleEquip(RuEquipPart.EquipPart_Max), null },
        { "a part worn in the main preset", b => b.GetMainFuncRoleEquip(RuEquipPart.EquipPart_Body)?.Tableid, Robe },
        { "an empty part of the main preset", b => b.GetMainFuncRoleEquip(RuEquipPart.EquipPart_Shoe), null },
        { "preset 3 of three", b => b.GetCurRoleEquips(3).Count(e => e is null), 10 },
        { "preset -1", b => b.GetCurRoleEquips(-1).Count(e => e is null), 10 },
        { "preset 0 wears two", b => b.GetCurRoleEquips(0).Count(e => e is not null), 2 },
        { "a consumable by id", b => b.GetBagItem(Potion)?.Num, 3 },
        { "a material by id", b => b.GetBagItem(Ore)?.Num, 7 },
        { "a reel-bag item by id", b => b.GetBagItem(ReelItem), null },
        { "a reel by its slot", b => b.GetBagItem(0, RuItemBagType.Reel)?.Tableid, ReelItem },
        { "the reel bag as a list", b => b.GetBagItems(RuItemBagType.Reel), null },
        { "an item's kind", b => b.GetItemType(ReelItem), RuItemSpecies.Reel },
        { "an unknown item's kind", b => b.GetItemType(4242), RuItemSpecies.None },
        { "owned in the box only", b => b.HasOwnEquip(Helm), true },
        { "owned nowhere", b => b.HasOwnEquip(4242), false },
        { "the head of the main preset", b => b.GetMainFuncRoleEquip(RuEquipPart.EquipPart_Head)?.Tableid, Helm },
        { "the consumable bag as a list", b => b.GetBagItems(RuItemBagType.Consume)?.Count, 1 },
        { "a stack a task can take", b => b.GetTaskNeedItems(Ore, 1).Single() is { BagType: 2, BagIndex: 0, ItemNum: 7 }, true },
        { "pieces a task can take", b => b.GetTaskNeedEquips(RuItemQuality.Blue, RuEquipType.EquipType_Arms, 1).Count, 115 },
        { "the first bag piece fits the hero", b => b.CanFirstEquipmentEquip(), true },
        { "pieces of another level", b => b.GetTaskNeedEquips(RuItemQuality.Blue, RuEquipType.EquipType_Arms, 2).Count, 0 },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void Lookups_answer_from_the_bag(string what, Func<RuDataBag, object?> lookup, object? expected)
    {
        // Equals accepts null on both sides, which the rows expecting no result need. The row's
        // text is passed as the failure message, so it tells which lookup broke.
        Assert.True(Equals(expected, lookup(Bag)), what);
    }

    [Fact]
    public void Item_zero_is_none_without_asking_the_table_and_a_missing_row_is_logged()
    {
        // Id 0 stands for no item and returns before anything is logged, so the log must be
        // checked here, ahead of the unknown id that does write an error.
        Assert.Null(Bag.GetBagItem(0));
        Assert.Empty(_f.F.Log.Errors);
        Assert.Null(Bag.GetBagItem(4242));
        Assert.Contains(_f.F.Log.Errors, e => e.Contains("4242"));
    }

    [Theory]
    [InlineData(3, RuEquipPart.EquipPart_Head, "Cannot wear on part EquipPart_Head of preset 3")]
    [InlineData(-1, RuEquipPart.EquipPart_Head, "Cannot wear on part EquipPart_Head of preset -1")]
    [InlineData(0, RuEquipPart.EquipPart_Max, "Cannot wear on part EquipPart_Max of preset 0")]
    [InlineData(0, RuEquipPart.EquipPart_None, "Cannot wear on part EquipPart_None of preset 0")]
    public void A_piece_worn_on_no_preset_or_part_is_refused_and_changes_nothing(int preset, RuEquipPart part, string error)
    {
        var before = Bag.GetCurRoleEquips(0);
        // Guid 98 is found nowhere else in this test, so its absence from the box list at the end
        // proves that the refused piece was not stored.
        Bag.Wear(preset, part, new RuNetstEquipsInfo(0, 98, Robe, 1, 1, 0, 0, 0, 0));
        // SetPresetEquips checks only the preset, so rows whose preset is the valid 0 and whose
        // part is wrong pass 3 here to get a refusal as well. The log must then hold exactly the
        // two errors, in call order.
        Bag.SetPresetEquips(preset is 0 ? 3 : preset, [5, 6]);
        Assert.Equal([error, $"Preset index {(preset is 0 ? 3 : preset)} is out of range"], _f.F.Log.Errors);
        Assert.Equal(before, Bag.GetCurRoleEquips(0));
        Assert.DoesNotContain(Bag.BagRoleEquips, e => e.Itemguid == 98);
    }

    [Fact]
    public void Removing_a_box_index_held_twice_takes_the_later_entry()
    {
        var first = Bag.GetBagEquip(1, RuItemBagType.EquipBox)!;
        var later = new RuNetstEquipsInfo(1, 99, Helm, 1, 1, 0, 0, 0, 0);
        // Wearing adds a second box entry with index 1 beside the one already there. Removal by
        // index must then take this newer entry and leave the first in place.
        Bag.Wear(1, RuEquipPart.EquipPart_Head, later);
        Bag.RemoveBagEquip(1, RuItemBagType.EquipBox);
        Assert.Contains(first, Bag.BagRoleEquips);
        Assert.DoesNotContain(later, Bag.BagRoleEquips);

        // Consume is no equipment bag, so this removal ends in the logged fallback branch.
        Bag.RemoveBagEquip(0, RuItemBagType.Consume);
        Assert.Contains("Never Get Here!!", _f.F.Log.Errors);
    }

    [Fact]
    public void The_guide_s_cell_is_named_by_the_piece_s_position_in_the_bag()
    {
        // Slot 40 is deliberately far from the position the piece gets below, so a cell name built
        // from the slot would read 40 and fail.
        var needed = new RuNetstEquipsInfo(40, 1, RuDataBag.NeedEquipmentIds[1], 1, 1, 0, 0, 0, 0);
        Bag.AddBagEquip(needed);
        // The third piece of the bag is the needed one: its cell is row 2, whatever its slot.
        int Rank(RuNetstEquipsInfo piece) => piece == needed ? 2 : piece.Bagindex < 2 ? piece.Bagindex : 3;
        Bag.SortBagEquips((a, b) => Rank(a).CompareTo(Rank(b)));
        Assert.Equal("ItemBagTemplate2", Bag.GetNeedEquipmentString());
        Assert.Empty(_f.F.Log.Errors);
    }

    [Fact]
    public void Sorting_reorders_the_bag_in_place_so_lookups_follow()
    {
        // The view is taken before the sort and read after it. If sorting put a new list in the
        // bag, this view would keep the old order and the check of its first entry would fail.
        var view = Bag.BagEquips;
        var last = view[^1];
        Bag.SortBagEquips((a, b) => b.Bagindex.CompareTo(a.Bagindex));
        Assert.Same(last, view[0]);
        Assert.Same(last, Bag.GetBagEquip(last.Bagindex, RuItemBagType.Equip));
    }

    [Fact]
    public void A_frame_binds_every_function_to_preset_0_once_and_counts_the_sort_down()
    {
        Bag.BagSortCD = 1;
        Bag.Update();
        Assert.Equal(Enum.GetValues<RuPresetFunction>().Where(f => f != RuPresetFunction.Max), Bag.PresetIndexDic.Keys.Order());
        Assert.All(Bag.PresetIndexDic.Values, preset => Assert.Equal(0, preset));
        // A binding that differs from the default is set between two frames. If Update filled in
        // the zeros again, instead of only where bindings are missing, this 2 would be lost.
        Bag.PresetIndexDic[RuPresetFunction.SinglePvp] = 2;
        Bag.Update();
        Assert.Equal(2, Bag.PresetIndexDic[RuPresetFunction.SinglePvp]);
        Assert.True(Bag.BagSortCD < 1);
    }

    [Fact]
    public void Reel_families_map_to_the_learned_level_or_else_the_first_one()
    {
        // Keys are family ids and values the level to show. Family 9100 has its level 9101
        // learned; family 9000 has none learned and so falls back to its first level, 9001.
        var families = Bag.GetAllReels();
        Assert.Equal(9001, families[9000]);
        Assert.Equal(9101, families[9100]);
    }

    [Theory]
    [InlineData(new int[0], false)]
    [InlineData(new[] { 9001 }, true)]   // the first level of a family not learned yet
    [InlineData(new[] { 9102 }, true)]   // the level after the learned 9101
    [InlineData(new[] { 9002 }, false)]  // a later level of a family not learned: shown is its first level
    [InlineData(new[] { 9101 }, false)]  // a copy of a level already learned
    public void The_forging_mark_shows_when_a_reel_held_learns_or_raises_a_family(int[] held, bool mark)
    {
        // The ids are added to those the fixture may already hold. The row with no ids shows that
        // the fixture alone raises no mark, so a true result comes from the added reel.
        Bag.CurRoleReels.AddRange(held);
        Assert.Equal(mark, Bag.HasReelCanLearnOrLevelUp());
    }

    [Fact]
    public void A_preset_adds_own_quality_and_passive_powers()
    {
        // Helm: 100 own + 9 (purple at level 20) + 40 (its passive); robe: 50 own + 5 (blue) + 0 (its passive has no row).
        Assert.Equal(100 + 9 + 40 + 50 + 5, Bag.GetRoleEquipFightPower(0));
        // Preset 2 wears nothing, so its sum is 0, against 204 for preset 0.
        Assert.Equal(0, Bag.GetRoleEquipFightPower(2));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Rewards_fit_when_their_equipment_fits(int helms, bool fits)
    {
        // With 115 pieces under the limit of 120, five helms fit and six do not. The 50 potions
        // are there to show that stacks take no equipment cells; counted as such, they would make
        // both rows fail.
        var chest = new List<RuItemWrapper> { new(Helm, helms, 1, 1), new(Potion, 50, 1, 1) };
        Assert.Equal(fits, Bag.CanGetRewards(chest, RuBagFullType.MaxGird));
        Assert.Equal(fits ? [] : [RuUITools.GetLanguage("TIPS_BagFull")], _f.Toasts);
    }
}
