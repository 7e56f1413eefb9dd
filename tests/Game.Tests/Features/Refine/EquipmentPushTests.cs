/*
 * Builds server messages byte by byte, delivers them through a RefineWorld and checks what the bag
 * holds, which events and toasts follow and what is logged. Each body opens with a two-byte result
 * code, then its fields in the order the decoder reads them, so a changed order or width breaks
 * these tests. Well-formed messages must decode without an error line. A body that is too short,
 * or whose count is negative or too large for its bytes, must make Deliver return false, leave one
 * error line and raise no event.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Magic;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Refine;

/// <summary>The equipment lists, presets, learnt reels and magic-object result the server pushes, and bodies it gets wrong.</summary>
public sealed class EquipmentPushTests : IDisposable
{
    private readonly RefineWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// One piece takes 82 bytes: 32 of fixed fields, then ten attributes of five bytes each. Ids
    /// and values come from the slot, so a shifted read shows up: slot 4 gives the attribute values
    /// 400 to 409 under the indexes 1 to 10.
    /// </summary>
    private static void WritePiece(Game.Framework.Net.KaByteBuffer b, short slot, int tableId)
    {
        b.WriteShort(slot); b.WriteLong(700 + slot); b.WriteInt(tableId); b.WriteInt(1); b.WriteInt(20); b.WriteInt(3); b.WriteSbyte(0); b.WriteSbyte(-1); b.WriteInt(99);
        for (int attr = 0; attr < 10; attr++) { b.WriteSbyte((sbyte)(attr + 1)); b.WriteInt(slot * 100 + attr); }
    }

    [Fact]
    public void An_equipment_list_decodes_each_piece_with_its_ten_attributes()
    {
        Assert.True(_w.Deliver(RuNetMsgType.SC_BagEquipsInfo, Body(b =>
        {
            b.WriteShort(10001); b.WriteSbyte((sbyte)RuItemBagType.Equip); b.WriteSbyte(1); b.WriteInt(2);
            WritePiece(b, 3, 1011);
            WritePiece(b, 4, 1001);
        })));

        Assert.Equal([(3, 1011), (4, 1001)], _w.Bag.BagEquips.Select(p => ((int)p.Bagindex, p.Tableid)));
        Assert.Equal(Enumerable.Range(0, 10).Select(a => (a + 1, 400 + a)), _w.Bag.BagEquips[1].Attrs.Select(a => ((int)a!.Enumindex, a.Value)));
        Assert.Empty(_w.F.Log.Errors);
    }

    [Fact]
    public void The_presets_are_always_62_bytes_whatever_they_hold()
    {
        // One preset with one slot still writes the full size: 2 bytes of code and 30 shorts make
        // 62, the missing slots being padded.
        var sparse = new PK_SC_EquipBoxInfo { EquipBoxListVo = [new([5])] };
        Assert.Equal(62, BodyOf(sparse).Length);

        var body = Body(b =>
        {
            b.WriteShort(10001);
            for (int slot = 0; slot < 30; slot++) b.WriteShort((short)slot);
        });
        Assert.Equal(62, body.Length);
        Assert.True(_w.Deliver(RuNetMsgType.SC_EquipBoxInfo, body));
        Assert.Empty(_w.F.Log.Errors);
    }

    [Fact]
    public void An_empty_reel_list_empties_the_learnt_reels()
    {
        // The first list fills the reels, so the empty result below comes from the second message
        // and not from the starting state.
        _w.Deliver(RuNetMsgType.SC_CastingReelInfo, Body(b => { b.WriteShort(10001); b.WriteInt(2); b.WriteInt(51); b.WriteInt(52); }));
        Assert.Equal([51, 52], _w.Bag.CurLearnReels);

        _w.Deliver(RuNetMsgType.SC_CastingReelInfo, Body(b => { b.WriteShort(10001); b.WriteInt(0); }));

        Assert.Empty(_w.Bag.CurLearnReels);
    }

    [Fact]
    public void A_failed_magic_object_equip_only_shows_its_code()
    {
        var body = Body(b => { b.WriteShort(10008); b.WriteInt(1); b.WriteInt(2); b.WriteShort(3); b.WriteShort(4); });
        // Four different values would expose two fields read in the wrong order.
        var read = Read<PK_SC_MagicObjectEquip>(body);
        Assert.Equal((1, 2, 3, 4), (read.GroupId, read.Pos, (int)read.EquipType, (int)read.UnEquipType));

        Assert.True(_w.Deliver(RuNetMsgType.SC_MagicObjectEquip, body));

        Assert.Equal(["You do not have enough."], _w.Toasts);
        Assert.Empty(_w.Events);
        // The request carries neither a result code nor an un-equip type: two ints and one short,
        // ten bytes.
        Assert.Equal("0100000002000000" + "0300", ToHex(BodyOf(new PK_CS_MagicObjectEquip { GroupId = 1, Pos = 2, EquipType = 3 })));
    }

    /// <summary>
    /// Each row pairs a message type with the count its body claims, which the log must name. Each
    /// of the five types gets one negative count and one beyond the bytes that follow, such as 3
    /// refine parts with the eight bytes of a single one.
    /// </summary>
    public static TheoryData<RuNetMsgType, int, byte[]> BadBodies => new()
    {
        { RuNetMsgType.SC_GetRefinePartInfos, -1, Body(b => { b.WriteShort(10001); b.WriteInt(-1); }) },
        { RuNetMsgType.SC_GetRefinePartInfos, 3, Body(b => { b.WriteShort(10001); b.WriteInt(3); b.WriteInt(1002); b.WriteInt(0); }) },
        { RuNetMsgType.SC_RefineEquip, -2, Body(b => { b.WriteShort(10001); b.WriteSbyte(1); b.WriteInt(-2); }) },
        { RuNetMsgType.SC_RefineEquip, 2, Body(b => { b.WriteShort(10001); b.WriteSbyte(1); b.WriteInt(2); b.WriteInt(7); }) },
        { RuNetMsgType.SC_GetGemstoneInfo, -1, Body(b => { b.WriteShort(10001); b.WriteInt(-1); }) },
        { RuNetMsgType.SC_GetGemstoneInfo, 100, Body(b => { b.WriteShort(10001); b.WriteInt(100); b.WriteSbyte(0); }) },
        { RuNetMsgType.SC_BagEquipsInfo, -5, Body(b => { b.WriteShort(10001); b.WriteSbyte(0); b.WriteSbyte(1); b.WriteInt(-5); }) },
        { RuNetMsgType.SC_BagEquipsInfo, int.MaxValue, Body(b => { b.WriteShort(10001); b.WriteSbyte(0); b.WriteSbyte(1); b.WriteInt(int.MaxValue); }) },
        { RuNetMsgType.SC_CastingReelInfo, -1, Body(b => { b.WriteShort(10001); b.WriteInt(-1); }) },
        { RuNetMsgType.SC_CastingReelInfo, 4, Body(b => { b.WriteShort(10001); b.WriteInt(4); b.WriteInt(51); }) },
    };

    [Theory]
    [MemberData(nameof(BadBodies))]
    public void A_count_the_body_cannot_hold_drops_the_message_with_its_type_and_count_and_the_next_decodes(RuNetMsgType type, int count, byte[] body)
    {
        // A reel held beforehand shows that a dropped message leaves the learnt reels alone.
        _w.Bag.CurLearnReels.Add(51);

        Assert.False(_w.Deliver(type, body));

        var logged = Assert.Single(_w.F.Log.Errors);
        Assert.StartsWith($"Failed to decode msg {(short)type}", logged);
        // The space after the count keeps 3 from matching 30.
        Assert.Contains($"count {count} ", logged);
        Assert.Equal([51], _w.Bag.CurLearnReels);
        Assert.Empty(_w.Events);
        // A good message sent straight after must still decode and raise its two events, which
        // shows that the failed decode does not spoil later reads.
        _w.RefineInfos((1002, 0));
        Assert.Equal(["EvenRefreshRefineInfos", "EventFightPowerChange"], _w.Events);
    }

    [Fact]
    public void Candidates_shorter_than_three_records_are_dropped_with_their_type()
    {
        // Eight bytes in all, which end before three candidate records could; the log line is
        // checked for the type alone.
        var body = Body(b => { b.WriteShort(10001); b.WriteSbyte(1); b.WriteInt(5); b.WriteSbyte(2); });

        Assert.False(_w.Deliver(RuNetMsgType.SC_SucciuctEquip, body));

        Assert.StartsWith($"Failed to decode msg {(short)RuNetMsgType.SC_SucciuctEquip}", Assert.Single(_w.F.Log.Errors));
        Assert.Empty(_w.Events);
    }
}
