/*
 * Follows a connection from connecting to its end. Loopback TCP serves where real buffers, closed
 * ports or a peer that hangs up matter; a MemoryPeer, partly with a ManualClock, serves where
 * timing or the split of reads must be exact. The test calls client.Frame or client.Pump to let
 * the client check its time-outs, pick messages and report events, so an ending shows in
 * client.Events after a frame, not at the call that caused it. Outgoing frames are read back from
 * the gate in the order they were sent.
 */
using Game.Core.Bag;
using System.Net;
using System.Net.Sockets;
using Game.Core.Player;
using Game.Features.Team;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Framework.Net.Messages.Battle;
using Game.Core.Login.Messages;
using Game.Tests.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public class KaNetTcpSocketTests
{
    /// <summary>
    /// The body is the two-byte code alone, which is enough for the replies built with it;
    /// PK_SC_PreSetInfo needs a further int and has its own helper.
    /// </summary>
    private static byte[] Reply(RuNetMsgType type, short code = 10001) => Frame(type, Body(b => b.WriteShort(code)));

    private static byte[] PresetReply() => Frame(RuNetMsgType.SC_PreSetInfo, Body(b => { b.WriteShort(10001); b.WriteInt(0); }));

    // A stalled peer's side holds its small receive buffer and the client's send buffer, well under a megabyte:
    // most of what is sent to it has to wait in the connection.
    private const int StalledReceiveBuffer = 16 * 1024;
    /// <summary>
    /// 120 frames of 40,000 bytes make 4.8 million bytes, far more than the buffers between the two
    /// ends can take.
    /// </summary>
    private const int StalledFrames = 120;
    /// <summary>
    /// Random bytes do not shrink when deflated, so each frame keeps its size on the wire and the
    /// amounts reckoned from it hold.
    /// </summary>
    private static readonly byte[] Incompressible = RandomBytes(40_000);

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The fixed seed gives the same bytes on each run, so a damaged frame can be reproduced.
        new Random(5).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Runs the calls off the test thread, and fails instead of hanging when they wait for the peer.</summary>
    private static void AssertReturns(Action calls) =>
        Assert.True(Task.Run(calls).Wait(TimeSpan.FromSeconds(30)), "The calls waited for the peer to read.");

    /// <summary>
    /// CG_Ping is no logic request and waits for no reply, so all the frames are handed to the
    /// writer at once. AssertReturns turns a send that blocks on the peer into a failure.
    /// </summary>
    private static void SendToStalledPeer(NetClient client) => AssertReturns(() =>
    {
        for (int i = 0; i < StalledFrames; i++) client.Manager.SendMsg(new TestPacket(RuNetMsgType.CG_Ping, Incompressible));
    });

    [Fact]
    public void Logs_in_then_reaches_the_logic_server_through_the_gateway()
    {
        using var login = new LoopbackPeer();
        using var gate = new LoopbackPeer();
        using var client = new NetClient();

        client.Manager.BeginConnect("127.0.0.1", login.Port);
        // BeginConnect only starts the attempt; the event is reported when the client is pumped.
        Assert.Empty(client.Events);
        client.Pump(() => client.Events.Count > 0);
        Assert.Equal(["connected"], client.Events);

        client.Manager.SendMsg(new PK_CL_Login { Account = "tester", Groupid = 3 });
        var request = login.Next();
        Assert.Equal((short)RuNetMsgType.CL_Login, request.Type);
        Assert.Equal("tester", BufferOf(request.Body).ReadUTF(PK_CL_Login.AccountBytes));

        // The reply's fields must be written in the order they are read: the code, the address in
        // a field of fixed width, then the port.
        login.Send(Frame(RuNetMsgType.LC_Login, Body(b =>
        {
            b.WriteShort(10001);
            b.WriteUTF("127.0.0.1", PK_LC_Login.StrIPBytes);
            b.WriteInt(gate.Port);
        })));
        var reply = client.PumpFor<PK_LC_Login>();
        // The login connection has to end first, because a connect on a connected socket is
        // ignored.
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
        var gate = new MemoryPeer();
        using var client = new NetClient(gate);
        client.Connect(gate);

        // The first request takes the slot and PK_CS_CancelOrder is held behind it. The move and
        // the battle ping pass, so the gate sees 1203, 1023 and 5004, but not yet 1342.
        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        client.Manager.SendMsg(new PK_CS_CancelOrder(1, 2));
        client.Manager.SendMsg(new TestPacket(RuNetMsgType.CS_Move, [1]));
        client.Manager.SendMsg(new PK_CB_Ping());
        Assert.True(client.Manager.IsSendingMsgToLogicServer);

        Assert.Equal([1203, 1023, 5004], new[] { gate.Next(), gate.Next(), gate.Next() }.Select(f => (int)f.InnerType));
        // Frames leave in the order they were given, so a held request let out early would come before this ping.
        client.Manager.SendMsg(new PK_CG_Ping());
        Assert.Equal((short)RuNetMsgType.CG_Ping, gate.Next().Type);

        // The matching reply frees the slot, and the held 1342 takes it at once, so the flag stays
        // true.
        gate.Send(PresetReply());
        Assert.Equal(1342, gate.Next().InnerType);
        Assert.True(client.Manager.IsSendingMsgToLogicServer);

        // A module error has no number that matches 1342, yet it ends whichever request is in
        // flight; otherwise a refused request would block the queue until its time-out.
        gate.Send(Reply(RuNetMsgType.SC_ModuleError, 10002));
        Assert.False(client.Manager.IsSendingMsgToLogicServer);
        // The refusal answers the request that waited, which will have no reply of its own.
        var refusal = client.PumpFor<PK_SC_ModuleError>();
        Assert.True(refusal.Refuses(RuNetMsgType.CS_CancelOrder));
        Assert.False(refusal.Refuses(RuNetMsgType.CS_PreSetInfo));
    }

    [Fact]
    public void A_request_without_a_reply_is_released_after_the_time_out()
    {
        using var log = new LogCapture();
        var gate = new MemoryPeer();
        var clock = new ManualClock();
        using var client = new NetClient(gate, clock);
        client.Connect(gate);

        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        client.Manager.SendMsg(new PK_CS_GetMemberInfo());
        Assert.Equal(1203, gate.Next().InnerType);
        // Exactly the limit is not yet too late: the request is given up when the wait is longer
        // than 30 s, which the extra millisecond below brings about.
        clock.Advance(client.Socket.LogicReplyTimeout);
        client.Frame();
        Assert.DoesNotContain(log.Lines, l => l.Text.StartsWith("Logic request"));

        clock.Advance(TimeSpan.FromMilliseconds(1));
        client.Frame();
        // Giving up the first request frees the slot, so the held one, 1406, goes out in that same
        // frame.
        Assert.Equal(1406, gate.Next().InnerType);
        Assert.Contains(log.Lines, l => l.Text.StartsWith("Logic request 1203 had no reply within 30 s"));
    }

    [Fact]
    public void Frames_are_assembled_across_and_within_reads()
    {
        using var log = new LogCapture();
        var gate = new MemoryPeer();
        using var client = new NetClient(gate);
        client.Connect(gate);

        // Two complete frames in one read: both must be picked in a single client frame, in the
        // order they were sent.
        gate.Send([.. Reply(RuNetMsgType.SC_LeaderGather), .. Reply(RuNetMsgType.SC_CancelOrder)]);
        client.Frame();
        Assert.Equal(2, client.Picked.Count);
        Assert.IsType<PK_SC_LeaderGather>(client.Picked[0]);
        Assert.IsType<PK_SC_CancelOrder>(client.Picked[1]);

        // The frame is 26 bytes, 20 of head and 6 of body. The cuts leave first the head alone,
        // then half the body, and neither may produce a message or lose what has already arrived.
        var split = Frame(RuNetMsgType.GC_Ping, Body(b => { b.WriteShort(10001); b.WriteInt(77); }));
        foreach (var part in new[] { split[..20], split[20..23] })
        {
            gate.Send(part);
            client.Frame();
            Assert.Equal(2, client.Picked.Count);
        }
        gate.Send(split[23..]);
        client.Frame();
        Assert.Equal(77, Assert.IsType<PK_GC_Ping>(client.Picked[^1]).ClientTime);

        // The stray 0xAA equals the first byte of the flag AA55 but is followed by another 0xAA.
        // The search has to try again from the next byte, or it would miss the real frame.
        gate.Send([0x42, 0xAA, .. Reply(RuNetMsgType.SC_ModuleError)]);
        client.Frame();
        Assert.IsType<PK_SC_ModuleError>(client.Picked[^1]);
        // The two stray bytes give one error line, not one for each byte skipped.
        Assert.Single(log.Errors, e => e == "Package head flag error KaNetTcpSocket");
        Assert.Equal(4, client.Picked.Count);
    }

    [Fact]
    public void A_deflated_reply_is_inflated_on_the_way_in()
    {
        var gate = new MemoryPeer();
        using var client = new NetClient(gate);
        client.Connect(gate);

        var members = Body(b =>
        {
            b.WriteShort(10001);
            b.WriteSbyte(0);
            b.WriteInt(3);
            // Each entry writes itself with the message's own WriteByte, so the layout cannot
            // drift from what the reader expects. The int 3 before the loop is the number of
            // entries.
            for (int i = 0; i < 3; i++) new PK_SC_GetMemberInfo.MemberInfo(i, "Member" + i, 1, 10, 0, 0, 500, 1, 0, 1).WriteByte(b);
        });
        // The members are built plain and deflated here; the names come out right only if the body
        // was inflated before it was read.
        gate.Send(DeflatedFrame((short)RuNetMsgType.SC_GetMemberInfo, members));
        var reply = client.PumpFor<PK_SC_GetMemberInfo>();
        Assert.Equal(["Member0", "Member1", "Member2"], reply.MemberInfoList.Select(m => m.Name));
    }

    [Fact]
    public void The_largest_body_is_accepted_and_one_byte_more_refused()
    {
        using var log = new LogCapture();
        var gate = new MemoryPeer();
        using var client = new NetClient(gate);
        client.Connect(gate);

        // Both bodies are made of frame heads that claim an impossible size: the refused one is searched through
        // byte by byte without a frame being found in it, the accepted one is taken whole.
        byte[] fakeHead = Frame((short)0, [])[..KaNetPacket.PackageHeadSize];
        // Offset 12 of the head is the body size. With int.MaxValue there, the bytes look like a
        // frame start but can never be taken as one.
        BitConverter.GetBytes(int.MaxValue).CopyTo(fakeHead, 12);
        byte[] FakeHeads(int count) => Enumerable.Range(0, count).Select(i => fakeHead[i % fakeHead.Length]).ToArray();
        var tooBig = Frame(RuNetMsgType.GC_Data2Client, FakeHeads(RuDefine.PackageMaxLen + 1));
        // The code takes 2 bytes, the length 4 and the filling PackageMaxLen - 6, which makes
        // exactly PackageMaxLen.
        var largest = Frame(RuNetMsgType.GC_Data2Client, Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(RuDefine.PackageMaxLen - 6);
            b.WriteBytes(FakeHeads(RuDefine.PackageMaxLen - 6));
        }));
        // Both go in one send with the refused one first, so the good frame is found only if the
        // search gets through the whole refused body.
        gate.Send([.. tooBig, .. largest]);
        var notice = client.PumpFor<PK_GC_Data2Client>();
        Assert.Equal(RuDefine.PackageMaxLen - 6, notice.ForwardMsgLen);
        Assert.Single(client.Picked);
        Assert.Contains("packet length is big than PackageMaxLen. MsgType is 13501", log.Lines.Select(l => l.Text));
        // An oversized frame is skipped and logged, but it does not end the connection.
        Assert.Equal(KaNetState.Connected, client.Manager.NetState);
    }

    [Fact]
    public void A_peer_that_stops_reading_holds_up_neither_sends_nor_picks()
    {
        using var gate = new LoopbackPeer(StalledReceiveBuffer);
        using var client = new NetClient();
        // Ten minutes keeps the write time-out from ending the connection while the peer is
        // deliberately stalled.
        client.Socket.SendTimeout = TimeSpan.FromMinutes(10);
        client.Connect(gate);
        gate.StopReading();

        SendToStalledPeer(client);
        gate.Send(Reply(RuNetMsgType.SC_ModuleError));
        // The reply is picked while the writes are stuck, so reading does not depend on the
        // sending side.
        AssertReturns(() => client.PumpFor<PK_SC_ModuleError>());
        // More than half of the 4.8 million bytes must still be waiting. This proves that the peer
        // really was stalled; with everything already taken, the test would show nothing.
        Assert.True(client.Socket.PendingSendBytes > StalledFrames * Incompressible.Length / 2);
        Assert.Equal(KaNetState.Connected, client.Manager.NetState);

        gate.ResumeReading();
        for (int i = 0; i < StalledFrames; i++)
        {
            // Once reading resumes, the frames must arrive complete and undamaged, including one
            // that was cut off in the middle of a write.
            var frame = gate.Next();
            Assert.Equal((short)RuNetMsgType.CG_Ping, frame.Type);
            Assert.True(frame.Body.AsSpan().SequenceEqual(Incompressible), $"frame {i} damaged");
        }
        client.Pump(() => client.Socket.PendingSendBytes == 0);
        Assert.Empty(gate.Faults);
    }

    [Theory]
    [InlineData(true, "disconnected SocketError")]
    [InlineData(false, "disconnected Initiative")]
    public void A_stalled_connection_ends_at_the_write_time_out_or_when_dropped(bool byTimeout, string ending)
    {
        using var log = new LogCapture();
        using var gate = new LoopbackPeer(StalledReceiveBuffer);
        using var client = new NetClient();
        // Dropping waits the write time-out for the stalled frames before it closes.
        client.Socket.SendTimeout = byTimeout ? TimeSpan.FromMilliseconds(500) : TimeSpan.FromSeconds(1);
        client.Connect(gate);
        gate.StopReading();

        SendToStalledPeer(client);
        // In the other case nothing more is called, and the write time-out has to end the
        // connection by itself. Disconnect runs through AssertReturns because it may wait for a
        // limited time but not for the peer.
        if (!byTimeout) AssertReturns(() => client.Manager.Disconnect(false));
        client.Pump(() => client.Events.Count == 2, 30_000);
        Assert.Equal(["connected", ending], client.Events);
        Assert.Equal(byTimeout, log.Lines.Any(l => l.Text.StartsWith("Send Failed SocketException:")));
        // The frames that never left are dropped and their bytes taken off the count, whichever
        // way the connection ended.
        Assert.Equal(0, client.Socket.PendingSendBytes);
    }

    [Fact]
    public void Frames_sent_just_before_a_disconnect_still_reach_the_peer()
    {
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);

        // Disconnect follows straight after 4.8 million bytes of sends, so most of them are
        // probably still queued. With a peer that reads, closing must let them out first.
        for (int i = 0; i < StalledFrames; i++) client.Manager.SendMsg(new TestPacket(RuNetMsgType.CG_Ping, Incompressible));
        client.Manager.Disconnect(false);
        for (int i = 0; i < StalledFrames; i++)
            Assert.True(gate.Next().Body.AsSpan().SequenceEqual(Incompressible), $"frame {i} damaged");
        Assert.Equal(KaNetState.Disconnected, client.Manager.NetState);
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
        // Further frames after the ending show that it is reported and logged once, not again on
        // each frame.
        for (int i = 0; i < 5; i++) client.Frame();
        Assert.Equal(["connected", "disconnected Normal"], client.Events);
        Assert.Single(log.Lines, l => l.Text == "Connection closed by sever.");
    }

    [Fact]
    public void A_time_out_disconnect_reports_its_reason_and_drops_unpicked_messages()
    {
        var gate = new MemoryPeer();
        using var client = new NetClient(gate);
        client.Connect(gate);
        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        gate.Next();
        gate.Send(PresetReply());
        // The reply ends the request in flight as it is queued, before it is picked.
        Assert.False(client.Manager.IsSendingMsgToLogicServer);

        client.Manager.Disconnect(true);
        // The frame after the disconnect could still have picked the queued reply; Picked staying
        // empty shows that closing discarded it.
        client.Frame();
        Assert.Equal("disconnected Timeout", client.Events[1]);
        Assert.Empty(client.Picked);
        Assert.True(gate.Link!.IsDisposed);
    }

    [Fact]
    public void A_blocked_write_ends_the_connection_once_it_outlasts_the_send_time_out()
    {
        using var log = new LogCapture();
        var gate = new MemoryPeer();
        var clock = new ManualClock();
        using var client = new NetClient(gate, clock);
        client.Connect(gate);
        gate.StopReading();

        client.Manager.SendMsg(new PK_CG_Ping());
        // The clock may move only once the write is really blocked. Advanced earlier, the time
        // would pass before the write began and would not count towards its time-out.
        Assert.True(gate.Link!.WriteBlocked.Wait(TimeSpan.FromSeconds(15)), "The write never reached the pipe.");
        // A write that has lasted exactly the limit is still allowed, so no ending is reported
        // until one more millisecond has passed.
        clock.Advance(client.Socket.SendTimeout);
        client.Frame();
        Assert.Equal(["connected"], client.Events);

        clock.Advance(TimeSpan.FromMilliseconds(1));
        client.Frame();
        Assert.Equal(["connected", "disconnected SocketError"], client.Events);
        Assert.Contains(log.Lines, l => l.Text.StartsWith("Send Failed SocketException: no write taken within 10 s"));
        Assert.True(gate.Link.IsDisposed);
    }

    [Fact]
    public void Sending_past_the_queue_bound_to_a_stalled_peer_ends_the_connection_with_its_reason()
    {
        using var log = new LogCapture();
        var gate = new MemoryPeer();
        using var client = new NetClient(gate);
        // Lowered so that the bound is reached after about a megabyte; it is set before
        // connecting.
        client.Socket.MaxPendingSendBytes = 1024 * 1024;
        client.Connect(gate);
        gate.StopReading();

        int sent = 0;
        // The limit of 100 ends the loop if the bound does not work, so the range check fails
        // instead of the test running on.
        while (client.Manager.NetState == KaNetState.Connected && sent < 100)
        {
            client.Manager.SendMsg(new TestPacket(RuNetMsgType.CG_Ping, Incompressible));
            sent++;
        }
        // Frames of 40 KB: some 26 fit in a megabyte, the one past it ends the connection.
        Assert.InRange(sent, 20, 30);
        client.Frame();
        Assert.Equal(["connected", "disconnected SocketError"], client.Events);
        Assert.Single(log.Lines, l => l.Text.StartsWith("Send queue full: the peer has not taken"));
        Assert.Equal(0, client.Socket.PendingSendBytes);
    }

    [Theory]
    [InlineData(false, "disconnected Initiative")]
    [InlineData(true, "disconnected SocketError")]
    public void A_connect_that_completes_after_its_connection_closed_is_dropped_cleanly(bool byTimeout, string ending)
    {
        using var log = new LogCapture();
        // The attempt stays open until CompleteConnect is called, which lets the test end the
        // connection first and finish the attempt afterwards.
        var gate = new MemoryPeer { HoldConnect = true };
        var clock = new ManualClock();
        using var client = new NetClient(gate, clock);
        client.Manager.BeginConnect("127.0.0.1", 1);
        // Kept before the ending so that the outcome of this very attempt can still be examined
        // afterwards.
        var connecting = client.Socket.ConnectTask!;
        client.Frame();
        Assert.Equal(KaNetState.Connecting, client.Manager.NetState);

        // One millisecond past the connect time-out, since reaching the limit exactly might not
        // count as exceeding it.
        if (byTimeout) clock.Advance(client.Socket.ConnectTimeout + TimeSpan.FromMilliseconds(1));
        else client.Manager.Disconnect(false);
        client.Frame();
        gate.CompleteConnect();

        // The late completion must not surface as an exception in the task, where it could go
        // unnoticed.
        Assert.True(connecting.IsCompletedSuccessfully, connecting.Exception?.ToString());
        // The link was opened after the client had given up, so the attempt itself has to dispose
        // it or it would stay open.
        Assert.True(gate.Link!.IsDisposed);
        // The ending is the only event: a "connected" after it would tell listeners of a
        // connection that is already gone.
        Assert.Equal([ending], client.Events);
        Assert.Equal(byTimeout, log.Lines.Any(l => l.Text.StartsWith("Connect failed SocketException: no answer within 2 s")));
    }

    [Fact]
    public void A_closed_port_fails_with_a_socket_error()
    {
        // Port 0 lets the system choose a free port. Once the listener stops nothing answers
        // there, so the connect is refused without relying on a fixed number.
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
        // Four connects against a backlog of one are meant to fill it. Their tasks are kept
        // because some may never complete.
        var fillers = Enumerable.Range(0, 4).Select(_ => new TcpClient()).ToList();
        var filling = fillers.Select(filler => filler.ConnectAsync(IPAddress.Loopback, port)).ToList();
        // Waits until two of them have finished, for at most five seconds; the result is ignored
        // and the test goes on either way.
        SpinWait.SpinUntil(() => filling.Count(f => f.IsCompleted) >= 2, TimeSpan.FromSeconds(5));

        using var client = new NetClient();
        client.Socket.ConnectTimeout = TimeSpan.FromMilliseconds(500);
        client.Manager.BeginConnect("127.0.0.1", port);
        // A send while still connecting is refused, not written to a socket that has no stream yet.
        Assert.Equal(KaNetState.Connecting, client.Socket.ConnectionState);
        client.Socket.Send(new PK_CL_Login());
        Assert.Contains(log.Lines, l => l.Text.StartsWith("Send Failed, because you are not connected."));
        // Pumping also stops if the connect succeeds after all, so the check on the single event
        // fails at once instead of after the whole wait.
        client.Pump(() => client.Events.Count == 1 || client.Manager.NetState == KaNetState.Connected, 5000);
        foreach (var filler in fillers) filler.Dispose();
        Assert.Equal("disconnected SocketError", client.Events.Single());
        Assert.Contains(log.Lines, l => l.Text.StartsWith("Connect failed SocketException: no answer within 0.5 s"));
    }

    [Fact]
    public void Connecting_again_while_connected_does_nothing()
    {
        using var log = new LogCapture();
        var gate = new MemoryPeer();
        using var client = new NetClient(gate);
        client.Connect(gate);
        // Removes what the first connect logged, so that the empty log below speaks for the second
        // call alone.
        log.Clear();

        client.Manager.BeginConnect("127.0.0.1", 1);
        Assert.Empty(log.Lines);
        // The socket returns false and the live connection stays as it is. Unlike a connect during
        // Connecting, which logs a warning, the manager's call above leaves no line.
        Assert.False(client.Socket.Connect("127.0.0.1", 1));
        Assert.Equal(KaNetState.Connected, client.Manager.NetState);
    }
}
