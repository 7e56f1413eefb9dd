using Game.Features.Dungeon;
using Game.Framework.Net;
using Game.Tests.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Player;

/// <summary>A loopback gate the network connects to; it answers every logic request and tells what the client sent.</summary>
public sealed class LogicGate : IDisposable
{
    private readonly LoopbackPeer _peer = new();
    private readonly KaNetManager _net;

    public LogicGate(KaNetManager net)
    {
        _net = net;
        // The client holds each logic request until a reply lets the next one out.
        _peer.OnFrame = (peer, frame) =>
        {
            if (frame.Type == (short)RuNetMsgType.CG_Data2GameServer)
                peer.Send(Frame(RuNetMsgType.SC_ModuleError, Body(b => b.WriteShort(10001))));
        };
        _peer.Connect(net);
    }

    /// <summary>The logic-server messages sent since the last call, each as "type body-in-hex".</summary>
    public List<string> Sent()
    {
        // A logic request the client never sends on its own queues behind every request before it.
        _net.SendMsg(new PK_CS_PlayerFightStart());
        var sent = new List<string>();
        while (true)
        {
            var frame = _peer.Next();
            if (frame.Type != (short)RuNetMsgType.CG_Data2GameServer) continue;
            if (frame.InnerType == (short)RuNetMsgType.CS_PlayerFightStart) return sent;
            sent.Add($"{frame.InnerType} {ToHex(frame.Body.AsSpan(6))}".TrimEnd());
        }
    }

    public void Dispose()
    {
        _net.OnQuit();
        _peer.Dispose();
    }
}
