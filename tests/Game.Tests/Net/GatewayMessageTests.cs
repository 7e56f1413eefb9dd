/*
 * Pins the bytes of the wrappers that carry one message inside another, and how replies read their
 * fields and report failures. Outgoing messages are compared as hex, while incoming ones are built
 * by hand or framed and then decoded. Forwarded battle messages go through the whole frame
 * decoder, because the inner type is looked up and the player id taken from the frame there.
 */
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Team;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Messages;
using Game.Core.Login.Messages;
using Game.Tests.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public class GatewayMessageTests
{
    [Fact]
    public void The_logic_wrapper_carries_the_inner_type_and_length()
    {
        var empty = new PK_CG_Data2GameServer(new PK_CS_PreSetInfo());
        Assert.Equal("B304" + "00000000", ToHex(BodyOf(empty)));

        var order = new PK_CG_Data2GameServer(new PK_CS_CancelOrder(1, 2));
        // The length 0A is 10: two bytes of channel and eight of order id. The inner type before
        // it is not counted.
        Assert.Equal("3E05" + "0A000000" + "01000200000000000000", ToHex(BodyOf(order)));
    }

    [Fact]
    public void The_battle_wrapper_counts_the_inner_type_in_its_length()
    {
        var body = BodyOf(new PK_CG_ForwardMsgToBS(7, new TestPacket([1, 2, 3, 4])));
        // Six is the two bytes of inner type plus the four of payload, unlike the logic wrapper,
        // which counts the payload alone.
        Assert.Equal("07000000" + "06000000" + "F403" + "01020304", ToHex(body));
    }

    [Fact]
    public void Cancel_order_writes_channel_then_order_id()
    {
        Assert.Equal("01000200000000000000", ToHex(BodyOf(new PK_CS_CancelOrder(1, 2))));
    }

    [Fact]
    public void Login_reply_reads_a_full_width_address()
    {
        var reply = Read<PK_LC_Login>(Body(b =>
        {
            b.WriteShort(10001);
            // These 18 characters leave no closing zero, so the port is right only if the reader
            // stops at the field width.
            b.WriteBytes("123.123.123.123:45"u8);
            b.WriteInt(8000);
        }));
        Assert.Equal(("123.123.123.123:45", 8000), (reply.StrIP, reply.Port));
    }

    [Fact]
    public void The_notice_skips_its_payload()
    {
        var body = Body(b => { b.WriteShort(10001); b.WriteInt(3); b.WriteBytes([9, 9, 9]); });
        var notice = Read<PK_GC_Data2Client>(body);
        Assert.Equal((10001, 3), (notice.PackageId, notice.ForwardMsgLen));
        // With three bytes announced and two present the skip must fail, not run past the body.
        Assert.Throws<EndOfStreamException>(() => Read<PK_GC_Data2Client>(body[..^1]));
    }

    [Fact]
    public void A_forwarded_battle_message_is_built_inside_its_wrapper_with_the_frames_player()
    {
        var frame = ForwardedFrame(new PK_BC_SkillStart { EntityId = 4, SkillId = 1001 });
        // The frame's eight-byte field starts after the two-byte marker and two-byte type. The
        // decoder hands its value to the inner message as PlayerGUID.
        BitConverter.GetBytes(77L).CopyTo(frame, 4);
        var (packet, ok, _) = Decode(frame);
        Assert.True(ok);
        var skill = Assert.IsType<PK_BC_SkillStart>(Assert.IsType<PK_GC_ForwardMsgFromBS>(packet).Msg);
        Assert.Equal((4, 1001, 77L), (skill.EntityId, skill.SkillId, skill.PlayerGUID));
    }

    [Fact]
    public void The_first_battle_message_number_is_forwarded_too()
    {
        var (packet, ok, _) = Decode(ForwardedFrame(new PK_BC_BattleOver { BattleResult = 1 }));
        Assert.True(ok);
        Assert.Equal(1, Assert.IsType<PK_BC_BattleOver>(Assert.IsType<PK_GC_ForwardMsgFromBS>(packet).Msg).BattleResult);
    }

    /// <summary>
    /// 6000 and 7000 show that both round ends are shut out. 3013 is the number of SC_ModuleError,
    /// so a type the client does know is refused too when it comes inside this wrapper.
    /// </summary>
    [Theory]
    [InlineData(6000)]
    [InlineData(7000)]
    [InlineData(3013)]
    public void A_forwarded_message_outside_the_battle_range_is_refused(short innerType)
    {
        using var log = new LogCapture();
        var frame = Frame(RuNetMsgType.GC_ForwardMsgFromBS, Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(2);
            b.WriteShort(innerType);
            b.WriteShort(10001);
        }));
        var (_, ok, _) = Decode(frame);
        Assert.False(ok);
        // The error is logged under the outer number, 13502, and names the inner type in its text.
        Assert.Contains(log.Errors, e => e.StartsWith("Failed to decode msg 13502") && e.Contains($"{innerType}"));
    }

    public static TheoryData<short, bool> ResultCodes => new() { { 10001, false }, { 10002, true }, { -1, true } };

    [Theory]
    [MemberData(nameof(ResultCodes))]
    public void Replies_warn_on_any_code_but_success(short code, bool warns)
    {
        using var log = new LogCapture();
        var reply = Read<PK_SC_ModuleError>(Body(b => b.WriteShort(code)));
        var raised = new List<short>();
        void OnFailed(KaNetPacket failed, short failedCode)
        {
            // The event is static, so replies processed elsewhere could raise it too; the
            // comparison keeps this reply's codes apart.
            if (failed == reply) raised.Add(failedCode);
        }
        KaNetPacket.ResultFailed += OnFailed;
        try
        {
            reply.ProcessMsg();
        }
        finally
        {
            // Without this the handler would stay on the static event after the test ends.
            KaNetPacket.ResultFailed -= OnFailed;
        }
        // The handler is already removed, so this second reply is checked through its log line
        // alone.
        Read<PK_GC_Data2Client>(Body(b => { b.WriteShort(code); b.WriteInt(0); })).ProcessMsg();
        Assert.Equal(warns, log.Has($"SC_ModuleError ResultCode Is {code}"));
        Assert.Equal(warns, log.Has($"GC_Data2Client ResultCode Is {code}"));
        // The game's hint toast hangs on this event, so a failure raises it once and a success never.
        Assert.Equal(warns ? [code] : [], raised);
    }

    [Fact]
    public void Shared_replies_read_their_lists()
    {
        var presets = Read<PK_SC_PreSetInfo>(Body(b => { b.WriteShort(10001); b.WriteInt(2); b.WriteBytes([1, 2, 3, 4]); }));
        Assert.Equal(2, presets.PreSetInfoListLen);
        // The four bytes are two pairs, (1, 2) and (3, 4), so index 1 holds the second.
        Assert.Equal((3, 4), (presets.PreSetInfoList[1].FunctionID, presets.PreSetInfoList[1].PresetID));
        Assert.Empty(Read<PK_SC_PreSetInfo>(Body(b => { b.WriteShort(10001); b.WriteInt(0); })).PreSetInfoList);

        var members = Read<PK_SC_GetMemberInfo>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteSbyte(1);
            b.WriteInt(1);
            b.WriteLong(9);
            b.WriteBytes("abcdefghijklmnopqrstuvwxy"u8);
            b.WriteBytes(new byte[23]);
        }));
        Assert.Equal("abcdefghijklmnopqrstuvwxy", members.MemberInfoList[0].Name);

        // A count of 1000 with no bytes behind it is refused as invalid data, not as an ordinary
        // read past the end.
        Assert.Throws<InvalidDataException>(() =>
            Read<PK_SC_GuardSGSettlement>(Body(b => { b.WriteShort(10001); b.WriteSbyte(1); b.WriteLong(1); b.WriteLong(2); b.WriteInt(1000); })));
    }
}
