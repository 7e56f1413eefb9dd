/*
 * Floods a loopback peer with two kinds of message and proves that no frame is lost, damaged or
 * mixed with another. Every body carries its own number and a pattern grown from it, which the
 * peer's callback checks on arrival; the logic messages are also answered and must arrive in the
 * order sent. The results are read only after all frames have been counted in.
 */
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public class NetConcurrencyTests
{
    private static byte[] Patterned(int seq, int length) => Body(b =>
    {
        // Number 255 with length 2 gives FF000000 and then FF 00, as the cast wraps at 256; Check
        // wraps alike.
        b.WriteInt(seq);
        for (int i = 0; i < length; i++) b.WriteByte((byte)(seq + i));
    });

    /// <summary>The inner body of a wrapper must be intact: its declared length and its own pattern.</summary>
    private static string? Check(LoopbackPeer.Frame frame)
    {
        if (frame.Type != (short)RuNetMsgType.CG_Data2GameServer) return $"unexpected frame {frame.Type}";
        var body = BufferOf(frame.Body);
        body.ReadShort();
        int length = body.ReadInt();
        if (length != body.ReadableBytes) return $"inner length {length} but {body.ReadableBytes} bytes";
        int seq = body.ReadInt();
        for (int i = 0; body.ReadableBytes > 0; i++)
            if (body.ReadByte() != (byte)(seq + i)) return $"frame {seq} damaged at {i}";
        return null;
    }

    [Fact]
    public void Sends_from_both_threads_never_interleave()
    {
        const int logicCount = 200;
        const int moveCount = 1500;
        var faults = new List<string>();
        var logicOrder = new List<int>();
        var reply = Frame(RuNetMsgType.SC_PreSetInfo, Body(b => { b.WriteShort(10001); b.WriteInt(0); }));

        using var gate = new LoopbackPeer();
        gate.OnFrame = (peer, frame) =>
        {
            if (Check(frame) is { } fault) lock (faults) faults.Add(fault);
            if (frame.InnerType != (short)RuNetMsgType.CS_PreSetInfo) return;
            // The wrapper's short and int take 6 bytes, so the inner number starts at offset 6.
            logicOrder.Add(BitConverter.ToInt32(frame.Body, 6));
            peer.Send(reply);
        };
        using var client = new NetClient();
        client.Connect(gate);

        var random = new Random(7);
        int logicSent = 0;
        for (int seq = 0; seq < logicCount + moveCount; seq++)
        {
            // From round 1500 on the logic messages still missing are forced, so exactly 200 and
            // 1500 go out whatever the draw.
            bool logic = logicSent < logicCount && (random.Next(8) == 0 || seq >= moveCount);
            var type = logic ? RuNetMsgType.CS_PreSetInfo : RuNetMsgType.CS_Move;
            client.Manager.SendMsg(new TestPacket(type, Patterned(logic ? logicSent++ : seq, random.Next(0, 600))));
            if (seq % 50 == 0) client.Frame();
        }

        // No frame runs during this count, so messages still queued must leave without the
        // manager's Update.
        int received = 0;
        while (received < logicCount + moveCount && gate.TryNext(5000, out _)) received++;
        Assert.Equal(logicCount + moveCount, received);
        Assert.Empty(gate.Faults);
        Assert.Empty(faults);
        Assert.Equal(Enumerable.Range(0, logicCount), logicOrder);
        client.Pump(() => !client.Manager.IsSendingMsgToLogicServer);
    }
}
