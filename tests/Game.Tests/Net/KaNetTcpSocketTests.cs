using System.Net;
using System.Net.Sockets;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public class KaNetTcpSocketTests
{
    private static byte[] Reply(RuNetMsgType type, short code = 10001) => Frame(type, Body(b => b.WriteShort(code)));

    private static byte[] PresetReply() => Frame(RuNetMsgType.SC_PreSetInfo, Body(b => { b.WriteShort(10001); b.WriteInt(0); }));

    [Fact]
    public void Logs_in_then_reaches_the_logic_server_through_the_gateway()
    {
        using var login = new LoopbackPeer();
        using var gate = new LoopbackPeer();
        using var client = new NetClient();

        client.Manager.BeginConnect("127.0.0.1", login.Port);
        Assert.Empty(client.Events);
        client.Pump(() => client.Events.Count > 0);
        Assert.Equal(["connected"], client.Events);

        client.Manager.SendMsg(new PK_CL_Login { Account = "tester", Groupid = 3 });
        var request = login.Next();
        Assert.Equal((short)RuNetMsgType.CL_Login, request.Type);
        Assert.Equal("tester", BufferOf(request.Body).ReadUTF(PK_CL_Login.AccountBytes));

        login.Send(Frame(RuNetMsgType.LC_Login, Body(b =>
        {
            b.WriteShort(10001);
            b.WriteUTF("127.0.0.1", PK_LC_Login.StrIPBytes);
            b.WriteInt(gate.Port);
        })));
        var reply = client.PumpFor<PK_LC_Login>();
        client.Manager.Disconnect(false);
        client.Pump(() => client.Events.Count == 2);
        Assert.Equal("disconnected Initiative", client.Events[1]);

        client.Connect(gate);
        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        var wrapped = gate.Next();
        Assert.Equal((short)RuNetMsgType.CG_Data2GameServer, wrapped.Type);
        Assert.Equal((short)RuNetMsgType.CS_PreSetInfo, wrapped.InnerType);
        gate.Send(PresetReply());
        client.PumpFor<PK_SC_PreSetInfo>();
        Assert.Equal(gate.Port, reply.Port);
    }

    [Fact]
    public void Logic_requests_leave_one_at_a_time_and_frequent_ones_never_wait()
    {
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);

        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        client.Manager.SendMsg(new PK_CS_CancelOrder(1, 2));
        client.Manager.SendMsg(new TestPacket(RuNetMsgType.CS_Move, [1]));
        client.Manager.SendMsg(new PK_CB_Ping());
        Assert.True(client.Manager.IsSendingMsgToLogicServer);

        Assert.Equal([1203, 1023, 5004], new[] { gate.Next(), gate.Next(), gate.Next() }.Select(f => (int)f.InnerType));
        Assert.False(gate.TryNext(100, out _));

        gate.Send(PresetReply());
        Assert.Equal(1342, gate.Next().InnerType);
        Assert.True(client.Manager.IsSendingMsgToLogicServer);

        gate.Send(Reply(RuNetMsgType.SC_ModuleError, 10002));
        client.Pump(() => !client.Manager.IsSendingMsgToLogicServer);
    }

    [Fact]
    public void A_request_without_a_reply_is_released_after_the_time_out()
    {
        using var log = new LogCapture();
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Socket.LogicReplyTimeout = TimeSpan.FromMilliseconds(200);
        client.Connect(gate);

        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        client.Manager.SendMsg(new PK_CS_GetMemberInfo());
        Assert.Equal(1203, gate.Next().InnerType);
        Assert.Equal(1406, gate.Next().InnerType);
        Assert.Contains(log.Lines, l => l.Text.StartsWith("Logic request 1203 had no reply"));
    }

    [Fact]
    public void Frames_are_assembled_across_and_within_reads()
    {
        using var log = new LogCapture();
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);

        gate.Send([.. Reply(RuNetMsgType.SC_LeaderGather), .. Reply(RuNetMsgType.SC_CancelOrder)]);
        client.Pump(() => client.Picked.Count == 2);
        Assert.IsType<PK_SC_LeaderGather>(client.Picked[0]);
        Assert.IsType<PK_SC_CancelOrder>(client.Picked[1]);

        var split = Frame(RuNetMsgType.GC_Ping, Body(b => { b.WriteShort(10001); b.WriteInt(77); }));
        gate.Send(split[..20]);
        Thread.Sleep(30);
        client.Frame();
        Assert.Equal(2, client.Picked.Count);
        gate.Send(split[20..23]);
        Thread.Sleep(30);
        gate.Send(split[23..]);
        Assert.Equal(77, client.PumpFor<PK_GC_Ping>().ClientTime);

        gate.Send([0x42, 0xAA, .. Reply(RuNetMsgType.SC_ModuleError)]);
        client.PumpFor<PK_SC_ModuleError>();
        Assert.Single(log.Errors, e => e == "Package head flag error KaNetTcpSocket");
        Assert.Equal(4, client.Picked.Count);
    }

    [Fact]
    public void A_deflated_reply_is_inflated_on_the_way_in()
    {
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);

        var members = Body(b =>
        {
            b.WriteShort(10001);
            b.WriteSbyte(0);
            b.WriteInt(3);
            for (int i = 0; i < 3; i++) new PK_SC_GetMemberInfo.MemberInfo(i, "Member" + i, 1, 10, 0, 0, 500, 1, 0, 1).WriteByte(b);
        });
        gate.Send(DeflatedFrame((short)RuNetMsgType.SC_GetMemberInfo, members));
        var reply = client.PumpFor<PK_SC_GetMemberInfo>();
        Assert.Equal(["Member0", "Member1", "Member2"], reply.MemberInfoList.Select(m => m.Name));
    }

    [Fact]
    public void The_largest_body_is_accepted_and_one_byte_more_refused()
    {
        using var log = new LogCapture();
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);

        byte[] Notice(int bodySize) => Frame(RuNetMsgType.GC_Data2Client, Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(bodySize - 6);
            b.WriteBytes(new byte[bodySize - 6]);
        }, bodySize));

        var tooBig = Notice(RuDefine.PackageMaxLen + 1);
        gate.Send(tooBig[..40]);
        gate.Send(Notice(RuDefine.PackageMaxLen));
        var notice = client.PumpFor<PK_GC_Data2Client>();
        Assert.Equal(RuDefine.PackageMaxLen - 6, notice.ForwardMsgLen);
        Assert.Contains("packet length is big than PackageMaxLen. MsgType is 13501", log.Lines.Select(l => l.Text));
        Assert.Equal(KaNetState.Connected, client.Manager.NetState);
    }

    [Fact]
    public void The_peer_closing_ends_the_connection_normally()
    {
        using var log = new LogCapture();
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);

        gate.CloseClient();
        client.Pump(() => client.Events.Count == 2);
        for (int i = 0; i < 5; i++) client.Frame();
        Assert.Equal(["connected", "disconnected Normal"], client.Events);
        Assert.Single(log.Lines, l => l.Text == "Connection closed by sever.");
    }

    [Fact]
    public void A_time_out_disconnect_reports_its_reason_and_drops_unpicked_messages()
    {
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);
        gate.Send(Reply(RuNetMsgType.SC_LeaderGather));
        Thread.Sleep(100);

        client.Manager.Disconnect(true);
        client.Pump(() => client.Events.Count == 2);
        Assert.Equal("disconnected Timeout", client.Events[1]);
        Assert.Empty(client.Picked);
    }

    [Fact]
    public void A_closed_port_fails_with_a_socket_error()
    {
        var unused = new TcpListener(IPAddress.Loopback, 0);
        unused.Start();
        int port = ((IPEndPoint)unused.LocalEndpoint).Port;
        unused.Stop();

        using var client = new NetClient();
        client.Manager.BeginConnect("127.0.0.1", port);
        client.Pump(() => client.Events.Count == 1);
        Assert.Equal("disconnected SocketError", client.Events[0]);
    }

    [Fact]
    public void A_connect_that_gets_no_answer_ends_at_the_connect_time_out()
    {
        using var log = new LogCapture();
        // A listener that never accepts, with its backlog already full, leaves further connects unanswered.
        using var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(1);
        var port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        var fillers = Enumerable.Range(0, 4).Select(_ => new TcpClient()).ToList();
        foreach (var filler in fillers) filler.ConnectAsync(IPAddress.Loopback, port);
        Thread.Sleep(200);

        using var client = new NetClient();
        client.Socket.ConnectTimeout = TimeSpan.FromMilliseconds(500);
        client.Manager.BeginConnect("127.0.0.1", port);
        // A send while still connecting is refused, not written to a socket that has no stream yet.
        Assert.Equal(KaNetState.Connecting, client.Socket.ConnectionState);
        client.Socket.Send(new PK_CL_Login());
        Assert.Contains(log.Lines, l => l.Text.StartsWith("Send Failed, because you are not connected."));
        client.Pump(() => client.Events.Count == 1 || client.Manager.NetState == KaNetState.Connected, 5000);
        foreach (var filler in fillers) filler.Dispose();
        Assert.Equal("disconnected SocketError", client.Events.Single());
        Assert.Contains(log.Lines, l => l.Text.StartsWith("Connect failed SocketException: no answer within 0.5 s"));
    }

    [Fact]
    public void Connecting_again_while_connected_does_nothing()
    {
        using var log = new LogCapture();
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);
        log.Clear();

        client.Manager.BeginConnect("127.0.0.1", gate.Port);
        Assert.Empty(log.Lines);
        Assert.False(client.Socket.Connect("127.0.0.1", gate.Port));
        Assert.Equal(KaNetState.Connected, client.Manager.NetState);
    }
}
