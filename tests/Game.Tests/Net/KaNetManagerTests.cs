/*
 * Exercises sending and picking through the manager, which a NetClient drives against a loopback
 * peer, a memory peer or no peer. With a connection, what SendMsg produces is read back through
 * gate.Next(), and what the gate sends is pumped into client.Picked. Without one, the OfflineReply
 * delegate may answer a send, and PickMsg then returns that answer; if the delegate is unset, the
 * send is refused with a log line. Log checks match exact texts, so a LogCapture must be open
 * before the call it judges.
 */
using Game.Core.Player;
using Game.Core.Bag;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Messages;
using Game.Core.Login.Messages;
using Game.Tests.Framework;
using static Game.Tests.Net.NetBytes;
using Game.States.Offline;

namespace Game.Tests.Net;

public class KaNetManagerTests
{
    [Fact]
    public void Logic_range_messages_are_wrapped_and_others_go_as_they_are()
    {
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);

        // The two sends lie on either side of a boundary: type 9000 still leaves inside wrapper
        // 13001, while the login request, 9001, leaves as its own frame.
        client.Manager.SendMsg(new TestPacket(RuNetMsgType.PK_LOGINSERVER_BEGIN, [5]));
        client.Manager.SendMsg(new PK_CL_Login());
        var wrapped = gate.Next();
        Assert.Equal(((short)13001, (short)9000), (wrapped.Type, wrapped.InnerType));
        Assert.Equal((short)9001, gate.Next().Type);
    }

    [Fact]
    public void A_forwarded_battle_message_is_picked_unwrapped()
    {
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);

        // The battle message travels inside a gateway frame. PumpFor finds it by its own class,
        // and entity id 8 shows that the inner body was decoded, not the wrapper's.
        gate.Send(ForwardedFrame(new PK_BC_SkillStart { EntityId = 8, SkillId = 3 }));
        Assert.Equal(8, client.PumpFor<PK_BC_SkillStart>().EntityId);
    }

    /// <summary>
    /// Each row pairs a type with whether its send is logged. The CS_BagSort row is the control:
    /// without it, a manager that logged nothing at all would pass.
    /// </summary>
    public static TheoryData<RuNetMsgType, bool> SendLogs => new()
    {
        { RuNetMsgType.CS_Move, false }, { RuNetMsgType.CS_TownPosInfo, false }, { RuNetMsgType.CS_Ping, false },
        { RuNetMsgType.CB_Ping, false }, { RuNetMsgType.CG_ForwardMsgToBS, false }, { RuNetMsgType.CG_Ping, false },
        { RuNetMsgType.CS_BagSort, true },
    };

    [Theory]
    [MemberData(nameof(SendLogs))]
    public void Frequent_sends_are_not_logged(RuNetMsgType type, bool logged)
    {
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);
        using var log = new LogCapture();

        client.Manager.SendMsg(new TestPacket(type, []));
        // Taking the frame first proves that the message left, so a missing log line cannot simply
        // mean that nothing was sent.
        gate.Next();
        Assert.Equal(logged, log.Has($"Send msg {(short)type} : {type}"));
    }

    /// <summary>
    /// A six-byte body, the code 10001 as a short and then a zero int, which serves the types that
    /// reach the default arm of the switch below.
    /// </summary>
    private static byte[] Reply(RuNetMsgType type) => Frame(type, Body(b => { b.WriteShort(10001); b.WriteInt(0); }));

    /// <summary>Every quiet type that has a message class (the logic-server ones come with their features), and a loud one.</summary>
    public static TheoryData<RuNetMsgType, bool> PickLogs => new()
    {
        { RuNetMsgType.GC_Ping, false }, { RuNetMsgType.BC_Ping, false }, { RuNetMsgType.GC_ForwardMsgFromBS, false },
        { RuNetMsgType.SC_Move, false }, { RuNetMsgType.SC_Ping, false }, { RuNetMsgType.SC_ModuleError, true },
    };

    [Theory]
    [MemberData(nameof(PickLogs))]
    public void Frequent_picks_are_not_logged(RuNetMsgType type, bool logged)
    {
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);
        using var log = new LogCapture();

        // Two types need a body of another shape: the battle ping writes its own, and the
        // gateway's forward type has to carry a complete battle message.
        gate.Send(type switch
        {
            RuNetMsgType.BC_Ping => Frame(type, BodyOf(new PK_BC_Ping())),
            RuNetMsgType.GC_ForwardMsgFromBS => ForwardedFrame(new PK_BC_Ping()),
            _ => Reply(type),
        });
        client.Pump(() => client.Picked.Count == 1);
        Assert.Equal(logged, log.Has($"Pick msg {(short)type} : {type}"));
        // In the forwarded row both a wrapper and an inner battle ping come in, so the inner type
        // is checked as well; a line for either would break the rule.
        Assert.False(log.Has($"Pick msg {(short)RuNetMsgType.BC_Ping} : {RuNetMsgType.BC_Ping}"));
    }

    [Fact]
    public void With_a_server_connected_the_offline_stand_in_never_answers()
    {
        using var gate = new LoopbackPeer();
        using var client = new NetClient();
        client.Connect(gate);
        // The delegate is set while the connection is up, so both ways of answering are available
        // and the test shows that the connection wins.
        client.Manager.OfflineReply = RuOfflineLogic.Reply;

        client.Manager.SendMsg(new PK_CS_BattleLeave());

        var sent = gate.Next();
        Assert.Equal(((short)RuNetMsgType.CG_Data2GameServer, (short)RuNetMsgType.CS_BattleLeave), (sent.Type, sent.InnerType));
        // The frame at the gate shows that the request went to the server; the null here shows
        // that the delegate did not queue an answer besides.
        Assert.Null(client.Manager.PickMsg());
    }

    [Fact]
    public void An_offline_answer_is_stamped_with_the_request_it_answers_and_one_handed_in_later_is_picked_then()
    {
        using var client = new NetClient();
        // The delegate ignores the request and returns a blank error. That Refuses still
        // recognises CS_PreSetInfo means the manager wrote the request's type into the answer.
        client.Manager.OfflineReply = static _ => new Game.Core.Player.PK_SC_ModuleError();
        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        Assert.True(Assert.IsType<Game.Core.Player.PK_SC_ModuleError>(client.Manager.PickMsg()).Refuses(RuNetMsgType.CS_PreSetInfo));

        // A server that answers late takes the request and hands its answer in when it comes.
        client.Manager.OfflineReply = static _ => null;
        // The request is kept in a variable because ReceiveOffline takes it together with the late
        // answer, and stamps the answer from it. Until then the null from the delegate leaves
        // nothing to pick.
        var request = new PK_CS_BattleLeave();
        client.Manager.SendMsg(request);
        Assert.Null(client.Manager.PickMsg());
        client.Manager.ReceiveOffline(request, new Game.Core.Player.PK_SC_ModuleError());
        Assert.True(Assert.IsType<Game.Core.Player.PK_SC_ModuleError>(client.Manager.PickMsg()).Refuses(RuNetMsgType.CS_BattleLeave));
    }

    [Fact]
    public void A_normal_start_leaves_the_offline_stand_in_unset()
    {
        // Checked on a started game because a set delegate changes behaviour without any further
        // switch: with no connection, the manager would then count as playing offline instead of
        // refusing sends.
        using var game = new Game.Tests.Resources.GameFixture();
        Assert.Null(game.Game.NetManager.OfflineReply);
    }

    [Fact]
    public void Sending_without_a_connection_is_refused()
    {
        using var log = new LogCapture();
        using var client = new NetClient();
        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        Assert.True(log.Has("Network is not connected."));
        // Asked again every frame, each kind is told once.
        for (int frame = 0; frame < 3; frame++)
        {
            client.Manager.SendMsg(new PK_CS_PreSetInfo());
            client.Manager.SendMsg(new PK_CL_Login());
        }
        // Seven sends give two lines: PK_CS_PreSetInfo was tried four times and PK_CL_Login three
        // times, and each kind is reported at its first refusal.
        Assert.Equal(2, log.Lines.Count(l => l.Text == "Network is not connected."));

        using var quiet = new LogCapture();
        // The socket beneath the manager makes its own check, with its own text, so a direct Send
        // on a socket that was never connected is reported too.
        var socket = new KaNetTcpSocket(true, true);
        socket.Send(new PK_CL_Login());
        Assert.Contains(quiet.Lines, l => l.Text.StartsWith("Send Failed, because you are not connected."));
    }

    [Fact]
    public void The_connection_it_starts_scrambles_every_body_and_deflates_the_long_ones()
    {
        var gate = new MemoryPeer();
        using var client = new NetClient(gate);
        client.Connect(gate);
        // The bodies of 10 and 40 bytes lie on either side of the 32-byte limit for deflating.
        // CS_Move is used because it does not wait for a reply, so both frames leave at once and
        // in order.
        client.Manager.SendMsg(new TestPacket(RuNetMsgType.CS_Move, new byte[10]));
        client.Manager.SendMsg(new TestPacket(RuNetMsgType.CS_Move, new byte[40]));
        Assert.Equal([false, true], new[] { gate.Next(), gate.Next() }.Select(f => f.Deflated));
        Assert.Empty(gate.Faults);
    }

    [Fact]
    public void Without_a_connection_nothing_waits_and_only_a_set_stand_in_plays_offline()
    {
        // Playing offline needs both a set delegate and no connection. The three cases are no
        // delegate (false), a delegate without a connection (true), and a delegate with a
        // connection (false).
        var manager = new KaNetManager();
        Assert.False(manager.IsSendingMsgToLogicServer);
        Assert.False(manager.IsPlayingOffline);
        manager.OfflineReply = _ => null;
        Assert.True(manager.IsPlayingOffline);

        var gate = new MemoryPeer();
        using var client = new NetClient(gate);
        client.Manager.OfflineReply = _ => null;
        client.Connect(gate);
        Assert.False(client.Manager.IsPlayingOffline);
    }

    [Fact]
    public void An_offline_answer_is_picked_processed_on_a_later_frame_and_nothing_is_refused()
    {
        using var log = new LogCapture();
        using var client = new NetClient();
        // The answer carries code 10002, so the same number can be looked for both in the picked
        // message and in the line that its processing logs.
        client.Manager.OfflineReply = msg => ReplyOf<PK_SC_ModuleError>(10002);

        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        Assert.False(log.Has("Network is not connected."));
        var picked = Assert.IsType<PK_SC_ModuleError>(client.Manager.PickMsg());
        Assert.Equal(10002, picked.ResultCode);
        // This line is written by the message's own processing, which PickMsg runs before it
        // returns the message; offline answers therefore take the same path as received ones.
        Assert.True(log.Has("SC_ModuleError ResultCode Is 10002"));
        // The first pick took the answer off the queue, so the same answer cannot be handled
        // twice.
        Assert.Null(client.Manager.PickMsg());
    }

    [Fact]
    public void A_refused_kind_is_told_again_once_the_connection_has_changed()
    {
        using var log = new LogCapture();
        // The peer turns the attempt down, so the client is never connected here. The change of
        // state alone has to clear the memory of which kinds were already reported.
        var gate = new MemoryPeer { Refuse = true };
        using var client = new NetClient(gate);
        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        client.Manager.BeginConnect("127.0.0.1", 1);
        // A frame must run before the second send, so that the client has taken up the outcome of
        // the attempt.
        client.Frame();
        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        Assert.Equal(2, log.Lines.Count(l => l.Text == "Network is not connected."));
        // The socket's own refusal text is absent, which shows that the manager stopped both sends
        // before they reached the socket.
        Assert.DoesNotContain(log.Lines, l => l.Text.StartsWith("Send Failed", StringComparison.Ordinal));
    }

    /// <summary>
    /// A message whose processing always throws. It borrows the type SC_ModuleError, which is why
    /// the log line expected below names 3013.
    /// </summary>
    private sealed class Throwing : KaNetPacket
    {
        public Throwing() : base(RuNetMsgType.SC_ModuleError) { }

        public override void ProcessMsg() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void A_message_whose_own_processing_fails_is_logged_and_still_handed_on()
    {
        using var log = new LogCapture();
        using var client = new NetClient();
        var broken = new Throwing();
        client.Manager.OfflineReply = _ => broken;
        client.Manager.SendMsg(new PK_CS_PreSetInfo());
        // The very same object comes back despite the exception. A caller of PickMsg can still
        // react to a message whose processing failed, and one bad message does not break the
        // picking loop.
        Assert.Same(broken, client.Manager.PickMsg());
        Assert.Contains(log.Errors, e => e.StartsWith("Failed to process msg 3013", StringComparison.Ordinal));
    }

    [Fact]
    public void Quitting_closes_a_live_connection_as_the_players_own_and_does_nothing_without_one()
    {
        // This client never connected, so quitting has nothing to close and must not report an
        // ending for a connection that did not exist.
        var idle = new NetClient(new MemoryPeer());
        idle.Manager.OnQuit();
        idle.Frame();
        Assert.Empty(idle.Events);

        var gate = new MemoryPeer();
        var client = new NetClient(gate);
        client.Connect(gate);
        client.Manager.OnQuit();
        client.Frame();
        // Quitting gives the same reason, Initiative, as Disconnect(false), so listeners can tell
        // it from a lost connection.
        Assert.Equal(["connected", "disconnected Initiative"], client.Events);
    }
}
