using System.Net;
using System.Net.Sockets;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine;
using Game.Framework.Net;
using Game.Framework.Net.Messages;

namespace Game.Bench;

/// <summary>
/// A frame's <see cref="KaNetManager.PickMsg"/> while the connection's socket write is blocked by a loopback peer
/// that stopped reading (it still sends, so the reader keeps taking the queue's lock) and a second thread keeps
/// sending large frames, holding the queue just under its bound. Each iteration is one call, so Max is the worst
/// single wait of the main thread; the goal is under one frame (16 ms). On the shared build machine the worst wait was
/// 4.1 ms with the queue in bounded chunks.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 100, iterationCount: 20000, invocationCount: 1)]
[MaxColumn, Q3Column, MinColumn]
public class StalledPeerPickBenchmark
{
    private readonly CancellationTokenSource _stop = new();
    private TcpListener _peer = null!;
    private TcpClient _accepted = null!;
    private KaNetManager _net = null!;
    private Task _sending = Task.CompletedTask;
    private Task _writing = Task.CompletedTask;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        _peer = new TcpListener(IPAddress.Loopback, 0);
        _peer.Server.ReceiveBufferSize = 16 * 1024;
        _peer.Start();
        var accepting = _peer.AcceptTcpClientAsync();
        _net = new KaNetManager();
        _net.Start();
        _net.Connection!.SendTimeout = TimeSpan.FromHours(1);
        _net.BeginConnect("127.0.0.1", ((IPEndPoint)_peer.LocalEndpoint).Port);
        if (!SpinWait.SpinUntil(() => _net.NetState == KaNetState.Connected, TimeSpan.FromSeconds(10)))
            throw new InvalidOperationException("The client did not connect.");
        _accepted = accepting.Result;

        // Far more than the two socket buffers hold: the writer is left blocked in its write.
        for (int i = 0; i < 200_000; i++) _net.SendMsg(new PK_CG_Ping { ClientTime = i });
        if (_net.Connection.PendingSendBytes == 0) throw new InvalidOperationException("The peer took every frame.");
        _sending = Task.Run(() => SendPings(_accepted.GetStream(), _stop.Token));
        _writing = Task.Run(() => SendLargeFrames(_net, _stop.Token));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _stop.Cancel();
        _net.Disconnect(false);
        _accepted.Dispose();
        _peer.Stop();
        _sending.Wait(TimeSpan.FromSeconds(5));
        _writing.Wait(TimeSpan.FromSeconds(5));
    }

    [Benchmark]
    public KaNetPacket? PickMsg() => _net.PickMsg();

    /// <summary>Frames of 40 KB that do not compress, sent whenever the queue has room under three quarters of 16 MB.</summary>
    private static void SendLargeFrames(KaNetManager net, CancellationToken stop)
    {
        var payload = new byte[40_000];
        new Random(5).NextBytes(payload);
        const long held = 12L * 1024 * 1024;
        while (!stop.IsCancellationRequested && net.NetState == KaNetState.Connected)
        {
            if (net.Connection!.PendingSendBytes < held) net.SendMsg(new LargeFrame(payload));
            else Thread.Yield();
        }
    }

    private sealed class LargeFrame(byte[] payload) : KaNetPacket(RuNetMsgType.CG_Ping)
    {
        public override void Serialize(KaWire wire) => wire.Bytes(payload, payload.Length);
    }

    /// <summary>A ping to the client every millisecond or so, each decoded and queued by the reader thread.</summary>
    private static async Task SendPings(NetworkStream stream, CancellationToken stop)
    {
        var frame = DeliveryLatencyBenchmark.PingFrame();
        try
        {
            while (!stop.IsCancellationRequested)
            {
                await stream.WriteAsync(frame, stop);
                await Task.Delay(1, stop);
            }
        }
        catch (Exception)
        {
            // the run is over
        }
    }
}
