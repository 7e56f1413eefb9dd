using System.Buffers;
using System.Net.Sockets;

namespace Game.Framework.Net;

/// <summary>
/// Writes the encoded frames of one connection on a thread of its own, so that a peer that stops reading blocks only
/// this thread. Frames are copied into pooled chunks of a fixed size; the thread swaps the filled chunks for an empty
/// list and writes them in the order the frames were given. The bytes queued are bounded and both chunk lists are
/// sized for the bound up front, so queuing never grows or copies the queue. A write that fails is reported once
/// through <c>onFailed</c>, never under this writer's lock.
/// </summary>
internal sealed class KaNetFrameWriter
{
    private const int ChunkSize = 64 * 1024;

    private readonly object _gate = new();
    private readonly Stream _stream;
    private readonly Action<string> _onFailed;
    private readonly TimeProvider _clock;
    private readonly long _maxUnwrittenBytes;
    private List<byte[]> _pending;
    private List<byte[]> _writing;
    private int _pendingTailUsed;
    private long _unwrittenBytes;
    private long _writeStartedAt;
    private bool _stopped;
    private bool _failed;

    /// <param name="maxUnwrittenBytes">the most bytes given and not yet written that the writer holds.</param>
    public KaNetFrameWriter(Stream stream, long maxUnwrittenBytes, TimeProvider clock, Action<string> onFailed)
    {
        _stream = stream;
        _onFailed = onFailed;
        _clock = clock;
        _maxUnwrittenBytes = maxUnwrittenBytes;
        // A frame may start in a chunk the previous one left part-filled, so the bound spans one chunk more.
        int chunks = (int)Math.Min(int.MaxValue - 1, maxUnwrittenBytes / ChunkSize) + 2;
        _pending = new List<byte[]>(chunks);
        _writing = new List<byte[]>(chunks);
        new Thread(WriteLoop) { IsBackground = true, Name = "KaNetTcpSocket writer" }.Start();
    }

    /// <summary>Bytes given to the writer that the stream has not taken yet, the batch being written included.</summary>
    public long UnwrittenBytes => Interlocked.Read(ref _unwrittenBytes);

    /// <summary>How long the write under way has been blocked; zero while no write is under way.</summary>
    public TimeSpan WritingFor
    {
        get
        {
            long started = Interlocked.Read(ref _writeStartedAt);
            return started == 0 ? TimeSpan.Zero : _clock.GetElapsedTime(started);
        }
    }

    /// <summary>Queues one frame and returns at once, whatever the peer does; false, with nothing queued, when the frame would pass the bound.</summary>
    public bool Enqueue(ReadOnlySpan<byte> frame)
    {
        lock (_gate)
        {
            if (_stopped) return true;
            if (Interlocked.Read(ref _unwrittenBytes) + frame.Length > _maxUnwrittenBytes) return false;
            Interlocked.Add(ref _unwrittenBytes, frame.Length);
            while (!frame.IsEmpty)
            {
                if (_pending.Count == 0 || _pendingTailUsed == ChunkSize)
                {
                    _pending.Add(ArrayPool<byte>.Shared.Rent(ChunkSize));
                    _pendingTailUsed = 0;
                }
                int count = Math.Min(ChunkSize - _pendingTailUsed, frame.Length);
                frame[..count].CopyTo(_pending[^1].AsSpan(_pendingTailUsed));
                _pendingTailUsed += count;
                frame = frame[count..];
            }
            Monitor.PulseAll(_gate);
            return true;
        }
    }

    /// <summary>Ends the thread after its current write; what is still queued is dropped. Closing the stream wakes a blocked write.</summary>
    public void Stop()
    {
        lock (_gate)
        {
            _stopped = true;
            Release(_pending);
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>
    /// Waits until every frame given so far has been written, the writer stopped or failed, or the time-out passed;
    /// true when all went out. Called without the connection's lock, which a failing write takes.
    /// </summary>
    public bool Flush(TimeSpan timeout)
    {
        long started = _clock.GetTimestamp();
        lock (_gate)
        {
            while (!_stopped && !_failed && Interlocked.Read(ref _unwrittenBytes) > 0)
            {
                var left = timeout - _clock.GetElapsedTime(started);
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(_gate, left);
            }
            return Interlocked.Read(ref _unwrittenBytes) == 0;
        }
    }

    private void WriteLoop()
    {
        while (TakeBatch(out int tailUsed) is { } batch)
        {
            try
            {
                for (int i = 0; i < batch.Count; i++)
                {
                    int count = i == batch.Count - 1 ? tailUsed : ChunkSize;
                    Interlocked.Exchange(ref _writeStartedAt, _clock.GetTimestamp());
                    _stream.Write(batch[i], 0, count);
                    Interlocked.Exchange(ref _writeStartedAt, 0);
                    Interlocked.Add(ref _unwrittenBytes, -count);
                }
            }
            catch (Exception ex)
            {
                Interlocked.Exchange(ref _writeStartedAt, 0);
                lock (_gate)
                {
                    _failed = true;
                    Monitor.PulseAll(_gate);
                }
                if (IsStopped) return; // the connection was closed under us
                _onFailed(ex is IOException { InnerException: SocketException socketError }
                    ? "Send Failed SocketException:" + socketError.Message + " " + socketError.SocketErrorCode
                    : "Send Failed Exception:" + ex.Message + " " + ex.StackTrace);
                return;
            }
            finally
            {
                lock (_gate)
                {
                    Release(batch);
                    Monitor.PulseAll(_gate);
                }
            }
        }
    }

    private bool IsStopped
    {
        get { lock (_gate) return _stopped; }
    }

    /// <summary>Waits for frames and hands back every pending chunk, with the bytes used of the last; none once stopped.</summary>
    private List<byte[]>? TakeBatch(out int tailUsed)
    {
        lock (_gate)
        {
            tailUsed = 0;
            while (!_stopped && _pending.Count == 0) Monitor.Wait(_gate);
            if (_stopped) return null;
            (_pending, _writing) = (_writing, _pending);
            tailUsed = _pendingTailUsed;
            _pendingTailUsed = 0;
            return _writing;
        }
    }

    private void Release(List<byte[]> chunks)
    {
        foreach (var chunk in chunks) ArrayPool<byte>.Shared.Return(chunk);
        chunks.Clear();
        if (ReferenceEquals(chunks, _pending)) _pendingTailUsed = 0;
        if (_stopped) Interlocked.Exchange(ref _unwrittenBytes, 0);
    }
}
