using System.Net;
using System.Net.Sockets;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine;
using Game.Framework.Net;

namespace Game.Bench;

/// <summary>
/// How long a frame a loopback peer writes takes to reach <see cref="KaNetManager.PickMsg"/>: each iteration writes
/// one ping and spins on the main-thread pick until it comes out, so the median is the delivery delay of one frame
/// over 10,000. On the shared eight-core build machine the median was 102 us while the reader slept 1 ms between
/// polls of the socket, and 64 us once it read as the bytes arrived.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 200, iterationCount: 10000, invocationCount: 1)]
[MedianColumn, MaxColumn, MinColumn]
public class DeliveryLatencyBenchmark
{
    private readonly byte[] _ping = PingFrame();
    private TcpListener _peer = null!;
    private TcpClient _accepted = null!;
    private NetworkStream _stream = null!;
    private KaNetManager _net = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        _peer = new TcpListener(IPAddress.Loopback, 0);
        _peer.Start();
        var accepting = _peer.AcceptTcpClientAsync();
        _net = new KaNetManager();
        _net.Start();
        _net.BeginConnect("127.0.0.1", ((IPEndPoint)_peer.LocalEndpoint).Port);
        var connected = SpinWait.SpinUntil(() =>
        {
            _net.Update();
            return _net.NetState == KaNetState.Connected;
        }, TimeSpan.FromSeconds(10));
        if (!connected) throw new InvalidOperationException("The client did not connect.");
        _accepted = accepting.Result;
        _accepted.NoDelay = true;
        _stream = _accepted.GetStream();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _net.Disconnect(false);
        _accepted.Dispose();
        _peer.Stop();
    }

    [Benchmark]
    public KaNetPacket DeliverOneFrame()
    {
        _stream.Write(_ping);
        while (true)
        {
            _net.Update();
            if (_net.PickMsg() is { } msg) return msg;
        }
    }

    /// <summary>A ping as the gateway sends it.</summary>
    internal static byte[] PingFrame()
    {
        var frame = new byte[KaNetPacket.PackageHeadSize + 6];
        BitConverter.TryWriteBytes(frame.AsSpan(0), KaNetPacket.Head);
        BitConverter.TryWriteBytes(frame.AsSpan(2), (short)RuNetMsgType.GC_Ping);
        BitConverter.TryWriteBytes(frame.AsSpan(12), 6);
        BitConverter.TryWriteBytes(frame.AsSpan(20), (short)10001);
        return frame;
    }
}
