using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Game.Framework.Net;

namespace Game.Tests.Net;

/// <summary>
/// A server double on 127.0.0.1 that accepts one client, checks and unwraps every frame it receives
/// (magic, sizes, descrambling with the frame's player id, inflation) and sends whatever bytes a test gives it.
/// It can stop reading, as a stalled peer does; with a small receive buffer its side then fills quickly.
/// </summary>
internal sealed class LoopbackPeer : IDisposable
{
    /// <summary>A received frame, its body descrambled and inflated; <paramref name="Deflated"/> when it came deflated.</summary>
    public sealed record Frame(short Type, long PlayerId, byte[] Body, bool Deflated = false)
    {
        public short InnerType => BitConverter.ToInt16(Body, 0);
    }

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly BlockingCollection<Frame> _frames = new();
    private readonly TaskCompletionSource<TcpClient> _accepted = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ConcurrentQueue<string> _faults = new();
    private TaskCompletionSource _reading = Reading();

    /// <param name="receiveBufferSize">the socket's receive buffer in bytes; 0 leaves the system's own.</param>
    public LoopbackPeer(int receiveBufferSize = 0)
    {
        if (receiveBufferSize > 0) _listener.Server.ReceiveBufferSize = receiveBufferSize;
        _listener.Start();
        _ = AcceptAndRead();
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>Called on the peer's read loop for every valid frame, before it is queued; may answer at once.</summary>
    public Action<LoopbackPeer, Frame>? OnFrame { get; set; }

    public IReadOnlyCollection<string> Faults => _faults;

    public Frame Next(int timeoutMs = 5000) =>
        _frames.TryTake(out var frame, timeoutMs) ? frame : throw new TimeoutException("The peer received no frame.");

    public bool TryNext(int timeoutMs, out Frame? frame) => _frames.TryTake(out frame, timeoutMs);

    /// <summary>Starts the manager when it has no connection yet, connects it here and waits until it is connected.</summary>
    public void Connect(KaNetManager net)
    {
        if (net.Connection == null) net.Start();
        net.BeginConnect("127.0.0.1", Port);
        Assert.True(SpinWait.SpinUntil(() => net.NetState == KaNetState.Connected, TimeSpan.FromSeconds(15)),
            "The client did not connect to the loopback peer.");
    }

    public void Send(byte[] bytes)
    {
        var client = _accepted.Task.Wait(5000) ? _accepted.Task.Result : throw new TimeoutException("No client connected.");
        lock (_listener) client.GetStream().Write(bytes);
    }

    public void CloseClient() => _accepted.Task.Result.Close();

    /// <summary>Takes no more bytes after the frame being read, until <see cref="ResumeReading"/>.</summary>
    public void StopReading() => Interlocked.Exchange(ref _reading, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));

    public void ResumeReading() => Volatile.Read(ref _reading).TrySetResult();

    public void Dispose()
    {
        ResumeReading();
        _listener.Stop();
        if (_accepted.Task.IsCompletedSuccessfully) _accepted.Task.Result.Dispose();
    }

    private async Task AcceptAndRead()
    {
        TcpClient client;
        try
        {
            client = await _listener.AcceptTcpClientAsync();
        }
        catch (Exception)
        {
            return;
        }
        _accepted.SetResult(client);
        var stream = client.GetStream();
        var header = new byte[KaNetPacket.PackageHeadSize];
        try
        {
            while (true)
            {
                await Volatile.Read(ref _reading).Task;
                await stream.ReadExactlyAsync(header);
                var frame = Unwrap(header, size =>
                {
                    var body = new byte[size];
                    stream.ReadExactly(body);
                    return body;
                }, _faults);
                if (frame == null) return;
                OnFrame?.Invoke(this, frame);
                _frames.Add(frame);
            }
        }
        catch (Exception)
        {
            // the client went away
        }
    }

    private static TaskCompletionSource Reading()
    {
        var reading = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        reading.SetResult();
        return reading;
    }

    /// <summary>Checks a frame's header, takes its body and undoes the scrambling and deflation; none, with a fault noted, for a bad frame.</summary>
    internal static Frame? Unwrap(byte[] header, Func<int, byte[]> readBody, ConcurrentQueue<string> faults)
    {
        short magic = BitConverter.ToInt16(header, 0);
        short type = BitConverter.ToInt16(header, 2);
        long playerId = BitConverter.ToInt64(header, 4);
        int bodySize = BitConverter.ToInt32(header, 12);
        int originalSize = BitConverter.ToInt32(header, 16);
        if (magic != KaNetPacket.Head || bodySize < 0 || bodySize > RuDefine.PackageMaxLen)
        {
            faults.Enqueue($"bad header {Convert.ToHexString(header)}");
            return null;
        }
        var wire = readBody(bodySize);

        var plain = new KaByteBuffer(Math.Max(bodySize, 1));
        KaNetEncrypt.Decrypt(NetBytes.BufferOf(wire), bodySize, playerId, plain);
        if (originalSize < 1) return new Frame(type, playerId, plain.ReadableSpan.ToArray());

        var inflated = new KaByteBuffer(RuDefine.PackageMaxLen);
        if (KaNetEncrypt.Decompress(plain.ReadableSpan.ToArray(), originalSize, inflated) != originalSize)
        {
            faults.Enqueue($"frame {type} does not inflate to {originalSize}");
            return null;
        }
        return new Frame(type, playerId, inflated.ReadableSpan.ToArray(), Deflated: true);
    }
}
