/*
 * Feeds server messages to a RefineWorld and checks the gem state they leave: stacks in the
 * material bag, gem ids in the three holes of each part, and the events raised. Materials and
 * GemInfos build the common messages, while Deliver and Code send the rest. Later tests put that
 * state against config tables, some replaced for the test, to check when a part can take a gem and
 * how gem ids are listed.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Refine;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Refine;

/// <summary>The gems in the parts and in the material bag, as the server's messages leave them, and the red-point rule.</summary>
public sealed class GemstoneStateTests : IDisposable
{
    // Packaged gems: type 1 from 8101, type 2 from 8111, type 3 from 8121, type 4 from 8131, level 1 first; 8001 is a crystal.
    private readonly RefineWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Reduces stacks to slot and table id, keeping their order, so the comparisons also pin the
    /// order of the gem list.
    /// </summary>
    private static IEnumerable<(short, int)> Slots(IEnumerable<PK_SC_BagItemsInfo.ItemsInfoVo> stacks) => stacks.Select(s => (s.Bagindex, s.Tableid));

    [Fact]
    public void A_full_material_bag_keeps_the_gems_as_the_bags_own_stacks()
    {
        // Slot 7 is filled first so that the next full message has something to drop; a merge
        // would leave 8131 in the list.
        _w.Materials(true, (7, 8131));
        _w.Materials(true, (0, 8101), (1, 8001), (2, 8112));

        Assert.Equal([(0, 8101), (2, 8112)], Slots(_w.Gems.BagStoneItems));
        var bag = _w.Bag.GetBagItems(RuItemBagType.Material)!;
        // Identity matters here, not equal values: the gem list shares its stack objects with the
        // bag, which is looked up by slot.
        Assert.Same(bag[0], _w.Gems.BagStoneItems[0]);
        Assert.Same(bag[2], _w.Gems.BagStoneItems[1]);
    }

    [Fact]
    public void A_partial_material_bag_replaces_or_removes_by_slot_and_adds_only_gems()
    {
        _w.Materials(true, (0, 8101), (2, 8112));

        // Table id 0 empties slot 0, slot 2 goes from 8112 to 8113, the crystal in slot 5 is left
        // out and the gem in slot 6 is added. Losing 8101 also leaves no gem of type 1.
        _w.Materials(false, (0, 0), (2, 8113), (5, 8001), (6, 8121));

        Assert.Equal([(2, 8113), (6, 8121)], Slots(_w.Gems.BagStoneItems));
        Assert.Empty(_w.Gems.GetStoneByType(RuGemstoneType.Main));
        Assert.Equal(6, _w.Gems.GetStoneById(8121)!.Bagindex);
    }

    [Fact]
    public void An_inlay_for_a_part_never_told_creates_it_and_a_gem_list_replaces_only_the_parts_it_names()
    {
        _w.GemInfos((RuEquipPart.EquipPart_Body, [8121, 0, 0]), (RuEquipPart.EquipPart_Arms, [8131, 0, 0]));
        // After the result code come part 0, the head, then hole 1 and gem 8111, which gives [0,
        // 8111, 0] although no list has named the head.
        Assert.True(_w.Deliver(RuNetMsgType.SC_GemstoneInlay, Body(b => { b.WriteShort(10001); b.WriteSbyte(0); b.WriteSbyte(1); b.WriteInt(8111); })));

        _w.GemInfos((RuEquipPart.EquipPart_Arms, [8132, 8133, 0]));

        Assert.Equal([0, 8111, 0], _w.Gems.GetEquipPartStoneIds(RuEquipPart.EquipPart_Head));
        Assert.Equal([8121, 0, 0], _w.Gems.GetEquipPartStoneIds(RuEquipPart.EquipPart_Body));
        Assert.Equal([8132, 8133, 0], _w.Gems.GetEquipPartStoneIds(RuEquipPart.EquipPart_Arms));
        Assert.Equal([0, 0, 0], _w.Gems.GetEquipPartStoneIds(RuEquipPart.EquipPart_Shoe));
        // These two events come from the inlay alone; neither gem list adds to the record.
        Assert.Equal(["EventInlaySuccess", "EventFightPowerChange"], _w.Events);
    }

    [Fact]
    public void Replies_raise_their_events_and_only_a_composition_reports_a_failure()
    {
        _w.GemInfos((RuEquipPart.EquipPart_Head, [8111, 8112, 0]));
        _w.Deliver(RuNetMsgType.SC_GemstoneRemove, Body(b => { b.WriteShort(10001); b.WriteSbyte(0); b.WriteSbyte(0); }));
        // Holes run from 0 to 2, so hole 3 matches none. The ids stay as the first removal left
        // them, yet both events are raised again.
        _w.Deliver(RuNetMsgType.SC_GemstoneRemove, Body(b => { b.WriteShort(10001); b.WriteSbyte(0); b.WriteSbyte(3); }));
        _w.Code(RuNetMsgType.SC_GemstoneComposite, 10008);
        _w.Code(RuNetMsgType.SC_GemstoneMakeUp, 10008);
        _w.Code(RuNetMsgType.SC_GemstoneBatch);

        Assert.Equal([0, 8112, 0], _w.Gems.GetEquipPartStoneIds(RuEquipPart.EquipPart_Head));
        // Code 10008 still produces an event for the composition, flagged as failed, but none for
        // the make-up, which is why that reply has no entry between the last two names.
        Assert.Equal(
            ["EventRemoveSuccess", "EventFightPowerChange", "EventRemoveSuccess", "EventFightPowerChange", "EventCompositeResult", "EventBatchSuccess"],
            _w.Events);
        Assert.False(_w.Raised.OfType<RuDataGemstone.EventCompositeResult>().Single().IsSuccesss);
    }

    /// <summary>
    /// Columns are label, module open, part, part worn, gems in its holes, gems held and expected
    /// answer. The head takes types 2 and 4 in the table the test loads. With holes 8112, 8132 and
    /// 8112, a held 8133 is level 3 of type 4 and beats 8132, while 8111 and another 8132 beat
    /// nothing.
    /// </summary>
    public static TheoryData<string, bool, RuEquipPart, bool, int[], int[], bool> InlayCases => new()
    {
        { "the module is locked", false, RuEquipPart.EquipPart_Head, true, [0, 0, 0], [8111], false },
        { "a main weapon takes no gem", true, RuEquipPart.EquipPart_MainWeapon, true, [0, 0, 0], [8101, 8121], false },
        { "a second weapon takes no gem", true, RuEquipPart.EquipPart_SecondWeapon, true, [0, 0, 0], [8101, 8121], false },
        { "nothing is worn", true, RuEquipPart.EquipPart_Head, false, [0, 0, 0], [8111], false },
        { "the part has no mosaic row", true, RuEquipPart.EquipPart_Necklace, true, [0, 0, 0], [8101, 8111], false },
        { "an empty hole and a fitting gem", true, RuEquipPart.EquipPart_Head, true, [8111, 0, 0], [8131], true },
        { "an empty hole and no fitting gem", true, RuEquipPart.EquipPart_Head, true, [8111, 0, 0], [8101, 8121], false },
        { "full holes and a higher gem of one of their types", true, RuEquipPart.EquipPart_Head, true, [8112, 8132, 8112], [8133], true },
        { "full holes and no higher gem", true, RuEquipPart.EquipPart_Head, true, [8112, 8132, 8112], [8111, 8132], false },
    };

    [Theory]
    [MemberData(nameof(InlayCases))]
    public void A_part_can_take_a_gem_when_a_hole_is_empty_or_a_better_gem_is_held(string @case, bool open, RuEquipPart part, bool worn,
        int[] inlaid, int[] held, bool can)
    {
        // Rows 8 and 9 accept types 1, 3 and 2, so the 8101 and 8121 held in the weapon cases do
        // match listed types and the refusal does not come from a lack of gems.
        using var w = new RefineWorld([("Config/Mosaic.txt", "id\tgemstone\r\n0\t2;4\r\n8\t1;3\r\n9\t3;2\r\n")]);
        if (open) w.OpenGems();
        if (worn) w.Wear(part);
        w.GemInfos((part, inlaid));
        w.Materials(true, held.Select((id, slot) => ((short)slot, id)).ToArray());

        Assert.True(can == w.Gems.CanInlayStone(part), @case);
        // At most one part is worn, so the query over all parts must agree with the query for that
        // part.
        Assert.Equal(can, w.Gems.CanInlayStone());
    }

    [Fact]
    public void Only_a_part_without_any_gem_asks_for_its_first()
    {
        _w.OpenGems();
        _w.Wear(RuEquipPart.EquipPart_Head);
        _w.Wear(RuEquipPart.EquipPart_Body);
        // The head still has two empty holes, but one gem is enough to stop it asking; the body
        // has none and asks, which is enough for the query without a part.
        _w.GemInfos((RuEquipPart.EquipPart_Head, [0, 8111, 0]));
        _w.Materials(true, (0, 8131), (1, 8121));

        Assert.False(_w.Gems.HasInlayStone(RuEquipPart.EquipPart_Head));
        Assert.True(_w.Gems.HasInlayStone(RuEquipPart.EquipPart_Body));
        Assert.True(_w.Gems.HasInlayStone());
    }

    [Fact]
    public void Gems_above_level_one_list_the_reachable_first_each_group_by_id_highest_first()
    {
        const string title = "id\tlevel\ttype\tneedLevel\tneedOne\tneedNum\tcost\tattribute\tattributeValues\tpowerUp\tpreviousId\tnextId\tprice";
        string Row(int id, int level, int type, int need) => $"{id}\t{level}\t{type}\t{need}\t1\t3\t0\tAAT_MainAttr\t1\t1\t0\t0\t0";
        using var w = new RefineWorld([("Config/Gemstone.txt", string.Join("\r\n", title, Row(1001, 1, 1, 1), Row(1002, 2, 1, 25), Row(1003, 3, 1, 40),
            Row(1004, 4, 1, 10), Row(1005, 2, 2, 1)))]);

        // The order shows a player level from 25 to 39: 1004 needs 10 and 1002 needs 25, so they
        // lead with the higher id first, and 1003, needing 40, follows. 1001 is left out as level
        // 1 and 1005 as another type.
        Assert.Equal([1004, 1002, 1003], w.Gems.GetAllStoneIdButOneByType(RuGemstoneType.Main));
        Assert.Equal(1001, w.Gems.GetMinStoneId(RuGemstoneType.Main));
        // The table's one level 1 row is of type 1, so this lookup finds nothing, returns -1 and
        // logs the single error checked below.
        Assert.Equal(-1, w.Gems.GetMinStoneId(RuGemstoneType.Armor));
        Assert.Equal(["Cannot find Stone Level 1"], w.F.Log.Errors);
    }
}
