/*
 * Calls the socket directly for rules that need no traffic, and goes through a NetClient over a
 * MemoryPeer for the order of requests. A logic request that has to wait its turn occupies a
 * single slot, visible as IsSendingMsgToLogicServer, until a matching reply, a module error, a
 * failed encoding or the end of the connection frees it. The tests therefore send two requests in
 * a row and watch at the gate when the second appears.
 */
using Game.Framework.Net;
using Game.Core.Bag;
using Game.Features.Team;
using Game.Framework.Net.Messages;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

/// <summary>
/// The connection's own rules, over a memory peer: which targets it refuses, which requests wait their turn, which
/// replies let the next one out, and what an ending drops and says.
/// </summary>
public class KaNetTcpSocketRulesTests
{
    /// <summary>
    /// Puts a bodiless request into the gateway's wrapper, because the queue rule looks at the
    /// wrapper and the type inside it.
    /// </summary>
    private static KaNetPacket Wrapped(RuNetMsgType type) => new PK_CG_Data2GameServer(new TestPacket(type, []));

    [Theory]
    [InlineData("127.0.0.1", 0, "Port is invalid.")]
    [InlineData("127.0.0.1", -3, "Port is invalid.")]
    [InlineData("", 5, "Ip is invalid.")]
    [InlineData(null, 5, "Ip is invalid.")]
    public void A_target_without_a_port_or_an_address_is_refused_before_connecting(string? ip, int port, string error)
    {
        using var log = new LogCapture();
        var socket = new KaNetTcpSocket(true, true, new MemoryPeer(), TimeProvider.System);
        Assert.False(socket.Connect(ip!, port));
        Assert.Equal([error], log.Errors);
        // The state is still None, so a bad target does not count as a failed attempt and a later
        // Connect starts fresh.
        Assert.Equal(KaNetState.None, socket.ConnectionState);
    }

    [Fact]
    public void A_connect_while_connecting_is_refused_with_its_warning()
    {
        using var log = new LogCapture();
        // HoldConnect keeps the first attempt pending, so the second call is sure to meet the
        // Connecting state.
        var socket = new KaNetTcpSocket(true, true, new MemoryPeer { HoldConnect = true }, TimeProvider.System);
        Assert.True(socket.Connect("127.0.0.1", 1));
        Assert.False(socket.Connect("127.0.0.1", 1));
        Assert.Single(log.Lines, l => l.Text == "Is connecting : 127.0.0.1 1 Connecting");
        // Ends the attempt that is still held open, so that it does not outlive the test.
        socket.Disconnect(false);
    }

    /// <summary>
    /// The first seventeen rows are the frequent requests that pass freely. Types 4998, 4999 and
    /// 1000 mark the edges: 4998 waits, while 4999 and 1000 lie outside the range. A bare
    /// CS_BagSort does not wait although the wrapped one does, since the wrapper is part of the
    /// rule.
    /// </summary>
    public static TheoryData<KaNetPacket, bool> Queued => new()
    {
        { Wrapped(RuNetMsgType.CS_Login), false }, { Wrapped(RuNetMsgType.CS_LoadFinish), false }, { Wrapped(RuNetMsgType.CS_Move), false },
        { Wrapped(RuNetMsgType.CS_Cosplay), false }, { Wrapped(RuNetMsgType.CS_TownEnterInfo), false }, { Wrapped(RuNetMsgType.CS_TownLeaveInfo), false },
        { Wrapped(RuNetMsgType.CS_PlayEmoticon), false }, { Wrapped(RuNetMsgType.CS_Ping), false }, { Wrapped(RuNetMsgType.CS_BattleLeave), false },
        { Wrapped(RuNetMsgType.CS_ShowFashionSync), false }, { Wrapped(RuNetMsgType.CS_ShowMagicSync), false }, { Wrapped(RuNetMsgType.CS_ShowTitleSync), false },
        { Wrapped(RuNetMsgType.CS_PlayerUsePotion), false }, { Wrapped(RuNetMsgType.CS_ShowPartnerSync), false },
        { Wrapped(RuNetMsgType.CS_DpsToughnessSync), false }, { Wrapped(RuNetMsgType.CS_UseActiveCode), false },
        { Wrapped(RuNetMsgType.CS_TownRideSync), false },
        { Wrapped(RuNetMsgType.CS_CreateRole), true }, { Wrapped(RuNetMsgType.CS_BagSort), true },
        { new PK_CG_Data2GameServer(new TestPacket((RuNetMsgType)4998, [])), true },
        { new PK_CG_Data2GameServer(new TestPacket((RuNetMsgType)4999, [])), false },
        { new PK_CG_Data2GameServer(new TestPacket((RuNetMsgType)1000, [])), false },
        { new TestPacket(RuNetMsgType.CS_BagSort, []), false }, { new PK_CB_Ping(), false }, { new PK_CG_Ping(), false },
    };

    [Theory]
    [MemberData(nameof(Queued))]
    public void Only_wrapped_logic_requests_outside_the_seventeen_frequent_ones_wait_their_turn(KaNetPacket msg, bool waits)
    {
        Assert.Equal(waits, KaNetTcpSocket.IsNeedAddLogicQueue(msg));
        // For a wrapper the type that counts is the one inside, PackageID; any other message
        // counts under its own.
        Assert.Equal(msg is PK_CG_Data2GameServer wrapper ? wrapper.PackageID : msg.MsgType, KaNetTcpSocket.GetSendMsgType(msg));
    }

    [Fact]
    public void Only_a_logic_reply_of_the_same_last_three_digits_or_a_module_error_lets_the_next_request_out()
    {
        var gate = new MemoryPeer();
        using var client = new NetClient(gate);
        client.Connect(gate);
        // CS_EnemyInfo is 1502 and leaves at once, while the second request, 1203, is held. What
        // frees the slot must come from the logic server and end in 502.
        client.Manager.SendMsg(new TestPacket(RuNetMsgType.CS_EnemyInfo, []));
        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        Assert.Equal(1502, gate.Next().InnerType);

        // The gateway's battle wrapper ends in the same digits, but is no logic-server reply.
        gate.Send(ForwardedFrame(new PK_BC_Ping()));
        gate.Send(Frame(RuNetMsgType.GC_Ping, Body(b => { b.WriteShort(10001); b.WriteInt(0); })));
        // Waiting until both messages are picked makes sure they were fully handled before the
        // slot is checked; otherwise the check could pass too early.
        client.Pump(() => client.Picked.Count == 2);
        Assert.True(client.Manager.IsSendingMsgToLogicServer);
        Assert.False(gate.TryNext(out _));

        gate.Send(Frame(RuNetMsgType.SC_EnemyInfo, Body(b => { b.WriteShort(10001); b.WriteInt(0); })));
        Assert.Equal(1203, gate.Next().InnerType);
    }

    [Fact]
    public void A_request_that_cannot_be_encoded_is_logged_and_lets_the_next_one_out()
    {
        using var log = new LogCapture();
        var gate = new MemoryPeer();
        using var client = new NetClient(gate);
        client.Connect(gate);

        // One byte over the largest body makes encoding fail. If the failed request kept the slot,
        // the next one would wait for a reply that cannot come.
        client.Manager.SendMsg(new TestPacket(RuNetMsgType.CS_CreateRole, new byte[RuDefine.PackageMaxLen + 1]));
        client.Manager.SendMsg(new PK_CS_PreSetInfo());

        Assert.Equal(1203, gate.Next().InnerType);
        // The error names 13001, the wrapper's type, because the wrapper is what was being
        // encoded.
        Assert.Contains(log.Errors, e => e.StartsWith("Failed to encode msg 13001", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, "Connection closed by user.", "disconnected Initiative")]
    [InlineData(true, "Connection closed by timeOut", "disconnected Timeout")]
    public void Closing_drops_what_waits_says_why_and_sends_nothing_more(bool timeOut, string said, string ending)
    {
        using var log = new LogCapture();
        var gate = new MemoryPeer();
        using var client = new NetClient(gate);
        client.Connect(gate);
        // The first request goes out and occupies the slot, and the second is held, so closing has
        // both kinds to drop.
        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        client.Manager.SendMsg(new PK_CS_GetMemberInfo());
        Assert.Equal(1203, gate.Next().InnerType);

        client.Socket.Disconnect(timeOut);
        client.Frame();
        Assert.Equal(ending, client.Events[^1]);
        Assert.Single(log.Lines, l => l.Text == said);
        Assert.False(client.Manager.IsSendingMsgToLogicServer);

        // Sent straight to the closed socket: the request must be refused before it is queued, or
        // it would occupy the slot with no connection to free it.
        client.Socket.Send(Wrapped(RuNetMsgType.CS_BagSort));
        Assert.Contains(log.Lines, l => l.Text.StartsWith("Send Failed, because you are not connected.", StringComparison.Ordinal));
        Assert.False(client.Manager.IsSendingMsgToLogicServer);

        // The same client connects again. Nothing from the earlier connection may appear at the
        // gate, so the held request is gone and not merely delayed.
        client.Connect(gate);
        Assert.False(client.Manager.IsSendingMsgToLogicServer);
        Assert.False(gate.TryNext(out _));
    }
}
