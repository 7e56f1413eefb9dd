using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Game.Framework.Net;

namespace Game.Tests.Net;

/// <summary>
/// A server double over an in-memory pipe, the transport a socket connects through. Bytes it sends are read by the
/// socket on the sending thread before <see cref="Send"/> returns, so a test steps the client frame by frame with no
/// waiting; frames the client writes are unwrapped as <see cref="LoopbackPeer"/> does. It can refuse connects, hold
/// a connect until told, stop reading (the client's writes then block) and close.
/// </summary>
internal sealed class MemoryPeer : IKaNetTransport
{
    private readonly ConcurrentQueue<string> _faults = new();
    private readonly BlockingCollection<LoopbackPeer.Frame> _frames = new();
    private TaskCompletionSource<IKaNetLink>? _heldConnect;

    public Pipe? Link { get; private set; }

    /// <summary>The next connect throws a refusal.</summary>
    public bool Refuse { get; set; }

    /// <summary>The next connect stays under way until <see cref="CompleteConnect"/>, whatever cancels it.</summary>
    public bool HoldConnect { get; set; }

    public IReadOnlyCollection<string> Faults => _faults;

    public Task<IKaNetLink> ConnectAsync(string ip, int port, CancellationToken cancel)
    {
        if (Refuse) throw new SocketException((int)SocketError.ConnectionRefused);
        Link = new Pipe(this);
        if (!HoldConnect) return Task.FromResult<IKaNetLink>(Link);
        _heldConnect = new TaskCompletionSource<IKaNetLink>();
        return _heldConnect.Task;
    }

    public void CompleteConnect() => OnThisThread(() => _heldConnect!.SetResult(Link!));

    /// <summary>
    /// Completes a wait of the socket so that what follows it runs here, before this returns. An awaiting continuation
    /// runs inline only where no synchronisation context of its own is current, and the test runner sets one.
    /// </summary>
    private static void OnThisThread(Action complete)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            complete();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    public void Send(byte[] bytes) => Link!.Deliver(bytes);

    public void Close() => Link!.Deliver(null);

    public void StopReading() => Link!.Reading.Reset();

    public void ResumeReading() => Link!.Reading.Set();

    /// <summary>The next frame the client wrote; the writer is a thread of its own, so this waits for it, within a bound.</summary>
    public LoopbackPeer.Frame Next(int timeoutMs = 5000) =>
        _frames.TryTake(out var frame, timeoutMs) ? frame : throw new TimeoutException("The peer received no frame.");

    public bool TryNext(out LoopbackPeer.Frame? frame) => _frames.TryTake(out frame);

    /// <summary>One connection's pipe: the client's stream over it and the peer's end.</summary>
    internal sealed class Pipe(MemoryPeer peer) : Stream, IKaNetLink
    {
        private readonly object _gate = new();
        private readonly Queue<byte> _toClient = new();
        private readonly List<byte> _fromClient = new();
        private TaskCompletionSource<int>? _pendingRead;
        private Memory<byte> _pendingBuffer;
        private bool _peerClosed;
        private volatile bool _disposed;

        public readonly ManualResetEventSlim Reading = new(true);

        /// <summary>Set once a write of the client's waits for the peer to read.</summary>
        public readonly ManualResetEventSlim WriteBlocked = new(false);

        public bool IsDisposed => _disposed;

        public Stream Stream => this;

        /// <summary>As a real socket's, unreadable once closed.</summary>
        public IPEndPoint? LocalEndPoint => _disposed ? throw new ObjectDisposedException(nameof(Pipe)) : null;

        /// <summary>Bytes for the client, or none for the peer's close; a read waiting for them completes on this thread.</summary>
        internal void Deliver(byte[]? bytes)
        {
            TaskCompletionSource<int>? read;
            int count = 0;
            lock (_gate)
            {
                if (bytes == null) _peerClosed = true;
                else foreach (var b in bytes) _toClient.Enqueue(b);
                read = _pendingRead;
                _pendingRead = null;
                if (read != null) count = Take(_pendingBuffer.Span);
            }
            if (read != null) OnThisThread(() => read.SetResult(count));
        }

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
        {
            lock (_gate)
            {
                ObjectDisposedException.ThrowIf(_disposed, this);
                if (_toClient.Count > 0 || _peerClosed) return ValueTask.FromResult(Take(buffer.Span));
                _pendingRead = new TaskCompletionSource<int>();
                _pendingBuffer = buffer;
                return new ValueTask<int>(_pendingRead.Task);
            }
        }

        public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer.AsMemory(offset, count)).AsTask().Result;

        /// <summary>Called on the client's writer thread; blocks while the peer does not read, until the pipe is closed.</summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            while (!Reading.Wait(10))
            {
                WriteBlocked.Set();
                ObjectDisposedException.ThrowIf(_disposed, this);
            }
            ObjectDisposedException.ThrowIf(_disposed, this);
            lock (_gate)
            {
                _fromClient.AddRange(buffer.AsSpan(offset, count));
                while (TakeFrame() is { } frame) peer._frames.Add(frame);
            }
        }

        private LoopbackPeer.Frame? TakeFrame()
        {
            if (_fromClient.Count < KaNetPacket.PackageHeadSize) return null;
            int bodySize = BitConverter.ToInt32(_fromClient.GetRange(12, 4).ToArray());
            if (bodySize >= 0 && _fromClient.Count < KaNetPacket.PackageHeadSize + bodySize) return null;
            var header = _fromClient.GetRange(0, KaNetPacket.PackageHeadSize).ToArray();
            var frame = LoopbackPeer.Unwrap(header, size => _fromClient.GetRange(KaNetPacket.PackageHeadSize, size).ToArray(), peer._faults);
            _fromClient.RemoveRange(0, frame == null ? _fromClient.Count : KaNetPacket.PackageHeadSize + bodySize);
            return frame;
        }

        private int Take(Span<byte> into)
        {
            int count = Math.Min(into.Length, _toClient.Count);
            for (int i = 0; i < count; i++) into[i] = _toClient.Dequeue();
            return count;
        }

        protected override void Dispose(bool disposing)
        {
            TaskCompletionSource<int>? read;
            lock (_gate)
            {
                _disposed = true;
                read = _pendingRead;
                _pendingRead = null;
            }
            read?.SetException(new ObjectDisposedException(nameof(Pipe)));
            base.Dispose(disposing);
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
