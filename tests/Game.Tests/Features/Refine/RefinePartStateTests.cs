/*
 * Drives the refine data through a RefineWorld: a test pushes parts as pairs of row id and
 * experience with RefineInfos, or a bare result code with Code, then reads the part dictionary,
 * the queries and the events, toasts and errors the world gathered. Pushes within one test build
 * on each other, so their order is part of the setup. xUnit makes a new instance for each test, so
 * each begins with no part known and no event recorded.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Refine;
using Game.Framework.Net;

namespace Game.Tests.Features.Refine;

/// <summary>The refine state the server pushes, the replies to the two refines, and the queries other screens read.</summary>
public sealed class RefinePartStateTests : IDisposable
{
    // Packaged rows: part 0 (head) from 1000, part 1 (body) from 2000, the left ring from 6000, one id per level.
    private const int HeadLevel2 = 1002, HeadLevel3 = 1003, BodyLevel1 = 2001, RingLevel2 = 6002;

    /// <summary>
    /// Built without table text of its own, so the ids above have to exist in the packaged refine
    /// table.
    /// </summary>
    private readonly RefineWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Looked up again at each use, because a push replaces the PartInfo of a part it names; the
    /// head must have been pushed first.
    /// </summary>
    private RuDataRefinePart.PartInfo Head => _w.Refine.PartInfoDic[RuEquipPart.EquipPart_Head];

    [Fact]
    public void An_update_naming_some_parts_keeps_the_others_with_their_level_flags()
    {
        // The head goes from level 2 to 3 over two pushes, which sets its flag; the body is told
        // once and not touched by the second push.
        _w.RefineInfos((HeadLevel2, 0), (BodyLevel1, 5));
        _w.RefineInfos((HeadLevel3, 40));
        var body = _w.Refine.PartInfoDic[RuEquipPart.EquipPart_Body];

        // Names the body alone, so whatever the head shows afterwards has survived a push it was
        // not in.
        _w.RefineInfos((BodyLevel1, 9));

        Assert.True(Head.LevelChanged);
        Assert.Equal((HeadLevel3, 40), (Head.Tab!.Id, Head.CurrentExp));
        // A named part gets a new object even at the same level, so a PartInfo held across a push
        // goes stale.
        Assert.NotSame(body, _w.Refine.PartInfoDic[RuEquipPart.EquipPart_Body]);
        Assert.Equal([HeadLevel3, BodyLevel1], _w.Refine.GetAllRefineId());
    }

    [Theory]
    [InlineData(0, HeadLevel2, false)] // a part first told
    [InlineData(HeadLevel2, HeadLevel3, true)]
    [InlineData(HeadLevel3, HeadLevel3, false)]
    [InlineData(HeadLevel3, HeadLevel2, false)]
    public void Only_a_rise_marks_the_level_changed(int before, int after, bool changed)
    {
        // A before of 0 means no earlier push: the part is then new, and a first telling does not
        // count as a rise.
        if (before > 0) _w.RefineInfos((before, 0));
        _w.RefineInfos((after, 0));
        Assert.Equal(changed, Head.LevelChanged);
    }

    [Fact]
    public void Ids_without_a_row_are_skipped_and_the_refresh_comes_after_the_others()
    {
        // Zero, a negative id and one past the table each find no row; the valid id stands last to
        // prove that the loop goes on after them.
        _w.RefineInfos((0, 1), (-3, 1), (999_999, 1), (HeadLevel2, 0));

        Assert.Equal([RuEquipPart.EquipPart_Head], _w.Refine.PartInfoDic.Keys);
        // The comparison is by order: the refresh is raised first and the fight power change
        // second, once for the whole push.
        Assert.Equal(["EvenRefreshRefineInfos", "EventFightPowerChange"], _w.Events);
    }

    [Fact]
    public void A_failed_refine_state_changes_and_raises_nothing()
    {
        _w.RefineInfos((HeadLevel2, 0));
        // The first push raised events of its own, which would otherwise fail the empty check at
        // the end.
        _w.Events.Clear();

        // The leading number is the result code. The rows behind it would raise the head and add
        // the body if the code were ignored.
        _w.RefineInfos(10111, (HeadLevel3, 0), (BodyLevel1, 0));

        Assert.Equal(HeadLevel2, Head.Tab!.Id);
        Assert.Single(_w.Refine.PartInfoDic);
        Assert.Empty(_w.Events);
    }

    /// <summary>
    /// A failed refine of all parts still raises the fight power change before the refresh, while a
    /// failed single refine raises the refresh alone.
    /// </summary>
    [Theory]
    [InlineData(RuNetMsgType.SC_RefinePart, 10001, new[] { "EventFightPowerChange", "EventLevelUp", "EventEquipPartsRefined", "ui 503212" })]
    [InlineData(RuNetMsgType.SC_RefinePart, 10112, new[] { "EvenRefreshRefineInfos" })]
    [InlineData(RuNetMsgType.SC_RefineALL, 10001, new[] { "EventFightPowerChange", "EventLevelUp", "EventEquipPartsRefined", "ui 503213" })]
    [InlineData(RuNetMsgType.SC_RefineALL, 10112, new[] { "EventFightPowerChange", "EvenRefreshRefineInfos" })]
    public void Refine_replies_raise_their_events_in_order(RuNetMsgType reply, short code, string[] events)
    {
        _w.Code(reply, code);

        Assert.Equal(events, _w.Events);
        // 10001 is the code for success and shows no toast; the other code shows exactly one.
        Assert.Equal(code == 10001 ? [] : ["You do not have enough crystals."], _w.Toasts);
    }

    [Fact]
    public void Before_any_state_every_query_gives_its_empty_answer()
    {
        Assert.Equal(0, _w.Refine.GetRefinePartId(RuEquipPart.EquipPart_Head));
        // Here -1 means that no part is known, which keeps it apart from 0, the lowest level of a
        // part that is known but never refined.
        Assert.Equal(-1, _w.Refine.GetMinRefinePartLevel());
        Assert.Empty(_w.Refine.GetResonanceLevels());
        Assert.Empty(_w.Refine.GetAllRefineId());
        Assert.False(_w.Refine.HasRefinedAnyPart());
        Assert.False(_w.Refine.CanLevelup(RuEquipPart.EquipPart_Head));
        // The whole list is compared, so the queries above may log this one line between them and
        // nothing else.
        Assert.Equal(["Erro RuEquipPartEquipPart_Head"], _w.F.Log.Errors);
    }

    [Fact]
    public void Queries_fold_the_shared_parts_and_read_the_lowest_level()
    {
        _w.RefineInfos((HeadLevel3, 0), (RingLevel2, 0));

        // The right ring has no entry of its own and answers with the left ring's row; the second
        // weapon shares neither pushed part and gives 0.
        Assert.Equal(RingLevel2, _w.Refine.GetRefinePartId(RuEquipPart.EquipPart_RingRight));
        Assert.Equal(RingLevel2, _w.Refine.GetRefinePartId(RuEquipPart.EquipPart_RingLeft));
        Assert.Equal(0, _w.Refine.GetRefinePartId(RuEquipPart.EquipPart_SecondWeapon));
        // The lowest of head 3 and ring 2; parts never pushed do not pull it down to 0. The
        // resonance levels then run from 1 up to that 2.
        Assert.Equal(2, _w.Refine.GetMinRefinePartLevel());
        Assert.Equal([1, 2], _w.Refine.GetResonanceLevels());
        Assert.True(_w.Refine.HasRefinedAnyPart());
    }

    [Theory]
    [InlineData(0, 8001, true)]
    [InlineData(5, 8001, false)] // experience already collected
    [InlineData(0, 8101, false)] // a gem is no crystal
    [InlineData(0, 0, false)]
    public void A_never_refined_part_can_level_up_with_a_crystal_held(int exp, int heldItem, bool can)
    {
        if (heldItem > 0) _w.Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = heldItem, Num = 1 });
        // Row 1000 is the head's level 0, so only the experience and the held item decide the
        // answer.
        _w.RefineInfos((1000, exp));

        Assert.Equal(can, _w.Refine.CanLevelup(RuEquipPart.EquipPart_Head));
        // The body was never pushed, so even a held crystal does not let it level up.
        Assert.False(_w.Refine.CanLevelup(RuEquipPart.EquipPart_Body));
    }
}
