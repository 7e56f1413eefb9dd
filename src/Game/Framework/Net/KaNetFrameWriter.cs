using System.Buffers;
using System.Net.Sockets;

namespace Game.Framework.Net;

/// <summary>
/// Writes the encoded frames of one connection on a thread of its own, so that a peer that stops reading blocks only
/// this thread. Frames are appended to a pending buffer; the thread swaps it for an empty one and writes the whole
/// batch, in the order the frames were given. A write that fails (its time-out included) is reported once through
/// <c>onFailed</c>, never under this writer's lock.
/// </summary>
internal sealed class KaNetFrameWriter
{
    private readonly object _gate = new();
    private readonly Stream _stream;
    private readonly Action<string> _onFailed;
    private ArrayBufferWriter<byte> _pending = new(RuDefine.PackageMaxLen);
    private ArrayBufferWriter<byte> _writing = new(RuDefine.PackageMaxLen);
    private long _unwrittenBytes;
    private bool _stopped;

    public KaNetFrameWriter(Stream stream, Action<string> onFailed)
    {
        _stream = stream;
        _onFailed = onFailed;
        new Thread(WriteLoop) { IsBackground = true, Name = "KaNetTcpSocket writer" }.Start();
    }

    /// <summary>Bytes given to the writer that the stream has not taken yet, the batch being written included.</summary>
    public long UnwrittenBytes => Interlocked.Read(ref _unwrittenBytes);

    /// <summary>Queues one frame; returns at once, whatever the peer does.</summary>
    public void Enqueue(ReadOnlySpan<byte> frame)
    {
        lock (_gate)
        {
            if (_stopped) return;
            _pending.Write(frame);
            Interlocked.Add(ref _unwrittenBytes, frame.Length);
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Ends the thread after its current write; what is still queued is dropped. Closing the stream wakes a blocked write.</summary>
    public void Stop()
    {
        lock (_gate)
        {
            _stopped = true;
            _pending.ResetWrittenCount();
            Monitor.Pulse(_gate);
        }
    }

    private void WriteLoop()
    {
        while (TakeBatch() is { } batch)
        {
            try
            {
                _stream.Write(batch.WrittenSpan);
            }
            catch (Exception ex)
            {
                if (IsStopped) return; // the connection was closed under us
                _onFailed(ex is IOException { InnerException: SocketException socketError }
                    ? "Send Failed SocketException:" + socketError.Message + " " + socketError.SocketErrorCode
                    : "Send Failed Exception:" + ex.Message + " " + ex.StackTrace);
                return;
            }
            Interlocked.Add(ref _unwrittenBytes, -batch.WrittenCount);
            batch.ResetWrittenCount();
        }
    }

    private bool IsStopped
    {
        get { lock (_gate) return _stopped; }
    }

    /// <summary>Waits for frames and hands back everything pending; none once stopped.</summary>
    private ArrayBufferWriter<byte>? TakeBatch()
    {
        lock (_gate)
        {
            while (!_stopped && _pending.WrittenCount == 0) Monitor.Wait(_gate);
            if (_stopped) return null;
            (_pending, _writing) = (_writing, _pending);
            return _writing;
        }
    }
}
