/*
 * Checks the wire form of scene entry messages in both directions. Requests go through a NetClient
 * to a loopback peer, which hands back the frame whose inner type and body are compared. Replies
 * are built from hex bytes and decoded, with a LogCapture opened beforehand to catch what they
 * log.
 */
using Game.Framework.Net;
using Game.Scene.Entities.Messages;
using Game.Tests.Framework;
using Game.Tests.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Scene.Hero;

public sealed class SceneEntryMessageTests
{
    public static TheoryData<KaNetPacket, short, string> Requests() => new()
    {
        { new PK_CS_WorldEnterBattle { MapId = 300001, EnterWay = RuEnterRemoteBattleType.FollowNPC, LineId = 801 }, 1179, "E1930400" + "05" + "21030000" },
        { new PK_CS_WorldEnterBattle { MapId = 300001 }, 1179, "E1930400" + "00" + "00000000" },
        { new PK_CS_EnterFamilyArea(), 1211, "" },
        { new PK_CS_FollowPartner { Guid = 0x0102030405060708 }, 1414, "0807060504030201" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void The_requests_reach_the_logic_server_inside_the_gateway_wrapping(KaNetPacket request, short type, string body)
    {
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);
        client.Manager.SendMsg(request);
        var frame = gate.Next();
        Assert.Equal(type, frame.InnerType);
        // The payload length is a 32-bit integer at offset 2 and the payload starts at offset 6;
        // two hex digits make a byte, so the first row's 18 digits mean 9.
        Assert.Equal(body.Length / 2, BitConverter.ToInt32(frame.Body, 2));
        Assert.Equal(body, ToHex(frame.Body.AsSpan(6)));
    }

    [Fact]
    public void The_replies_decode_and_a_failure_logs_its_code()
    {
        using var log = new LogCapture();
        // 1127 is 0x2711, or 10001, and 0300 is 3; likewise 1527 below is 0x2715, or 10005.
        var world = Read<PK_SC_WorldEnterBattle>(Hex("1127" + "0300"));
        Assert.Equal((10001, 3), (world.ResultCode, world.LineIndex));
        world.ProcessMsg();
        var family = Read<PK_SC_EnterFamilyArea>(Hex("1527"));
        family.ProcessMsg();
        Assert.Equal(10005, Read<PK_SC_FollowPartner>(Hex("1527")).ResultCode);
        Assert.Single(log.Lines, l => l.Text == "SC_EnterFamilyArea ResultCode Is 10005");
    }

    [Fact]
    public void A_short_reply_body_is_logged_and_dropped()
    {
        using var log = new LogCapture();
        // The body ends after the two-byte result code, so the line index cannot be read.
        var (_, ok, _) = Decode(Frame(RuNetMsgType.SC_WorldEnterBattle, Hex("1127")));
        Assert.False(ok);
        Assert.NotEmpty(log.Lines);
    }
}
