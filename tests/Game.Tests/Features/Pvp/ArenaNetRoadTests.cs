/*
 * Sends arena operations and receives a pushed count over a real loopback connection. The
 * constructor connects the client before it builds NetArena, whose Send hands messages to the
 * client's net manager. Outgoing frames are read from the peer with Next; an incoming one is sent
 * by the peer, pumped by the client and passed to the module by the test itself.
 */
using Game.Features.Pvp;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Net;
using static Game.Features.Pvp.RuDataArena;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Pvp;

/// <summary>The arena module over a real connection to the loopback gateway.</summary>
public sealed class ArenaNetRoadTests : IDisposable
{
    private sealed class NetArena(KaNetManager net) : RuDataArena
    {
        protected override void Send(KaNetPacket msg) => net.SendMsg(msg);
    }

    private readonly LoopbackPeer _gate = new();
    private readonly NetClient _client = new();
    private readonly NetArena _arena;

    public ArenaNetRoadTests()
    {
        _client.Connect(_gate);
        _arena = new NetArena(_client.Manager);
    }

    public void Dispose()
    {
        _client.Dispose();
        _gate.Dispose();
    }

    public static TheoryData<KaDataOperate, short, string> Requests() => new()
    {
        { new OpChangePlayer { WhenChange = 1 }, 1170, "01" },
        { new OpGetArenaHisReward { Id = 4 }, 1174, "0400" },
        { new OpArenaOutLineBuyTime(), 1140, "15" },
        { new OpArenaInfo(), 1156, "" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Operations_reach_the_server_inside_the_gateway_wrapping(KaDataOperate operate, short type, string body)
    {
        _arena.OnOperate(operate);
        var frame = _gate.Next();
        Assert.Equal(type, frame.InnerType);
        // The wrapped body has the payload length as an int at offset 2 and the payload from
        // offset 6. Two hex digits make a byte, so "0400" has length 2.
        Assert.Equal(body.Length / 2, BitConverter.ToInt32(frame.Body, 2));
        Assert.Equal(body, ToHex(frame.Body.AsSpan(6)));
    }

    /// <summary>
    /// Read low byte first, the codes are 10001, 10005 and 0; for the last two the counts keep
    /// their starting zeros.
    /// </summary>
    [Theory]
    [InlineData("1127", 3, 2)]
    [InlineData("1527", 0, 0)]
    [InlineData("0000", 0, 0)]
    public void A_pushed_count_from_the_wire_applies_only_on_success(string code, int left, int bought)
    {
        _gate.Send(Frame(RuNetMsgType.SC_ArenaUpdatePkTime, Hex(code + "03 02")));
        _arena.OnDataReceive(_client.PumpFor<PK_SC_ArenaUpdatePkTime>());
        Assert.Equal((left, bought), (_arena.LeftPkNum, _arena.HaveBuyNum));
    }
}
