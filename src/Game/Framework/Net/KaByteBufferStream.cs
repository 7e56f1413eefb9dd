namespace Game.Framework.Net;

/// <summary>A stream face on a byte buffer: writes append at its write position, reads consume from its read position.</summary>
internal sealed class KaByteBufferStream : Stream
{
    private KaByteBuffer _buffer;

    public KaByteBufferStream(KaByteBuffer buffer)
    {
        _buffer = buffer;
    }

    /// <summary>The buffer the stream reads and writes; a stream kept for reuse is pointed at the next one.</summary>
    public KaByteBuffer Buffer { get => _buffer; set => _buffer = value; }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> destination)
    {
        int n = Math.Min(destination.Length, _buffer.ReadableBytes);
        _buffer.ReadableSpan[..n].CopyTo(destination);
        _buffer.ReaderIndex += n;
        return n;
    }

    public override void Write(byte[] buffer, int offset, int count) => _buffer.WriteBytes(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> source) => _buffer.WriteBytes(source);

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => _buffer.ReadableBytes;
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}
