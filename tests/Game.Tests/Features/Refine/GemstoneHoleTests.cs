/*
 * Delivers inlay and remove replies for one equip part and reads the holes back from the gem
 * module. Inlay and Remove build successful replies, in which part 2 is the arms, and Arms asks
 * the module anew at each use. A successful reply raises its events even when its hole index lies
 * outside 0 to 2, while a failed one raises none and leaves the holes alone.
 */
using Game.Config;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Refine;

/// <summary>Which hole an inlay or removal reply names: the three holes change, any other index changes nothing but is still told.</summary>
public sealed class GemstoneHoleTests : IDisposable
{
    private readonly RefineWorld _w = new();

    public void Dispose() => _w.Dispose();

    private void Inlay(sbyte hole, int stoneId) =>
        Assert.True(_w.Deliver(RuNetMsgType.SC_GemstoneInlay, Body(b => { b.WriteShort(10001); b.WriteSbyte(2); b.WriteSbyte(hole); b.WriteInt(stoneId); })));

    private void Remove(sbyte hole) =>
        Assert.True(_w.Deliver(RuNetMsgType.SC_GemstoneRemove, Body(b => { b.WriteShort(10001); b.WriteSbyte(2); b.WriteSbyte(hole); })));

    private IReadOnlyList<int> Arms => _w.Gems.GetEquipPartStoneIds(RuEquipPart.EquipPart_Arms);

    /// <summary>
    /// Indexes -1 and 3 lie just outside either end of the three holes, while 0 and 2 are the first
    /// and last that may change.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 8111, 8121, 8131 })]
    [InlineData(2, new[] { 8101, 8121, 8111 })]
    [InlineData(-1, new[] { 8101, 8121, 8131 })]
    [InlineData(3, new[] { 8101, 8121, 8131 })]
    public void An_inlay_fills_only_one_of_the_three_holes(sbyte hole, int[] after)
    {
        _w.GemInfos((RuEquipPart.EquipPart_Arms, [8101, 8121, 8131]));

        Inlay(hole, 8111);

        Assert.Equal(after, Arms);
        Assert.Equal(["EventInlaySuccess", "EventFightPowerChange"], _w.Events);
    }

    [Theory]
    [InlineData(0, new[] { 0, 8121, 8131 })]
    [InlineData(2, new[] { 8101, 8121, 0 })]
    [InlineData(-1, new[] { 8101, 8121, 8131 })]
    [InlineData(3, new[] { 8101, 8121, 8131 })]
    public void A_removal_empties_only_one_of_the_three_holes(sbyte hole, int[] after)
    {
        _w.GemInfos((RuEquipPart.EquipPart_Arms, [8101, 8121, 8131]));

        Remove(hole);

        Assert.Equal(after, Arms);
        Assert.Equal(["EventRemoveSuccess", "EventFightPowerChange"], _w.Events);
    }

    [Fact]
    public void A_hole_outside_the_three_makes_no_entry_for_a_part_never_told_and_a_removal_there_none_either()
    {
        // Neither reply may create an entry: index 3 names no hole, and a removal has nothing to
        // empty in a part without one.
        Inlay(3, 8111);
        Remove(0);

        Assert.Empty(_w.Gems.GetEquipPartStoneIds());
        // A part without an entry hands out a fresh row of empty holes each time.
        Assert.NotSame(Arms, Arms);
        // A valid inlay creates the entry, after which the same list is handed out; the flat list
        // of ids leaves out its two empty holes.
        Inlay(0, 8111);
        Assert.Same(Arms, Arms);
        Assert.Equal([8111], _w.Gems.GetEquipPartStoneIds());
    }

    [Fact]
    public void Failed_inlay_and_removal_replies_change_and_raise_nothing()
    {
        _w.GemInfos((RuEquipPart.EquipPart_Arms, [8101, 0, 0]));
        _w.Deliver(RuNetMsgType.SC_GemstoneInlay, Body(b => { b.WriteShort(10008); b.WriteSbyte(2); b.WriteSbyte(1); b.WriteInt(8111); }));
        _w.Deliver(RuNetMsgType.SC_GemstoneRemove, Body(b => { b.WriteShort(10008); b.WriteSbyte(2); b.WriteSbyte(0); }));
        // The make-up reply does raise its event, so that lone name in the list shows the two
        // failed replies raised nothing.
        _w.Code(RuNetMsgType.SC_GemstoneMakeUp);

        Assert.Equal([8101, 0, 0], Arms);
        Assert.Equal(["EventMakeUpSuccess"], _w.Events);
    }
}
