/*
 * Feeds hand-built server replies through RefineWorld and checks which events come out of the
 * modules. Candidates and Refined write the bodies in wire order, Deliver decodes and dispatches
 * them, and the assertions read the world's Raised and Events lists. Those lists only grow during
 * a test, so each check covers everything delivered up to that point. Code 10001 is success here
 * and 10008 a failure.
 */
using Game.Features.Refine;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Refine;

/// <summary>The re-roll and attribute-refine replies as events for the refine panel.</summary>
public sealed class SucciuctReplyTests : IDisposable
{
    private readonly RefineWorld _w = new();

    public void Dispose() => _w.Dispose();

    private static byte[] Candidates(short code) => Body(b =>
    {
        b.WriteShort(code);
        for (int i = 1; i <= 3; i++) { b.WriteSbyte((sbyte)i); b.WriteInt(i * 10); }
    });

    private static byte[] Refined(short code, sbyte replace, params int[] values) => Body(b =>
    {
        b.WriteShort(code);
        b.WriteSbyte(replace);
        b.WriteInt(values.Length);
        foreach (int value in values) b.WriteInt(value);
    });

    [Fact]
    public void The_candidates_are_read_also_on_failure_and_only_success_raises_them()
    {
        var failed = Read<PK_SC_SucciuctEquip>(Candidates(10008));
        Assert.Equal([(1, 10), (2, 20), (3, 30)], failed.EquipAttrs.Select(a => ((int)a.Enumindex, a.Value)));
        // Two bytes of code plus three entries of one index byte and one four-byte value: 2 + 3 *
        // 5 = 17.
        Assert.Equal(17, Candidates(10008).Length);

        Assert.True(_w.Deliver(RuNetMsgType.SC_SucciuctEquip, Candidates(10008)));
        // Deliver returned true, so the reply was decoded and dispatched; the silence comes from
        // its code, not from a rejected frame.
        Assert.Empty(_w.Events);

        _w.Deliver(RuNetMsgType.SC_SucciuctEquip, Candidates(10001));
        var raised = Assert.IsType<RuDataSucciuct.EventSuccinctSuccess>(Assert.Single(_w.Raised));
        Assert.Equal([10, 20, 30], raised.EquipAttrs.Select(a => a.Value));
    }

    [Fact]
    public void Failed_replies_raise_nothing_whatever_their_body_carries()
    {
        _w.Deliver(RuNetMsgType.SC_RefineEquip, Refined(10008, 1, 5, 6));
        _w.Code(RuNetMsgType.SC_ConfirmSucciuct, 10008);
        Assert.Empty(_w.Events);

        _w.Code(RuNetMsgType.SC_ConfirmSucciuct);
        Assert.Equal(["EventConfirmSuccinctSuccess"], _w.Events);
    }

    /// <summary>
    /// The flags 2 and -1 show that replacing needs exactly 1, not merely a non-zero value.
    /// </summary>
    [Theory]
    [InlineData(1, true, new[] { 7 })]
    [InlineData(0, false, new[] { 7, 8, 9 })]
    [InlineData(2, false, new int[0])]
    [InlineData(-1, false, new[] { 7 })]
    public void A_refine_reports_every_value_reached_and_replaces_only_for_flag_one(sbyte flag, bool replace, int[] values)
    {
        _w.Deliver(RuNetMsgType.SC_RefineEquip, Refined(10001, flag, values));

        var raised = Assert.IsType<RuDataSucciuct.EventRefineSuccess>(Assert.Single(_w.Raised));
        Assert.Equal(replace, raised.IsReplace);
        Assert.Equal(values, raised.AttrValues);
    }
}
