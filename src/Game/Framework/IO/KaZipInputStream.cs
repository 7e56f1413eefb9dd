using System.IO.Compression;

namespace Game.Framework.IO;

/// <summary>A zlib-format inflating stream over a base stream. A read returns 0 only once the deflate stream has ended.</summary>
public sealed class KaZipInputStream : Stream
{
    private readonly Stream _baseStream;
    private readonly ZLibStream _inflater;

    public KaZipInputStream(Stream baseStream)
    {
        _baseStream = baseStream;
        _inflater = new ZLibStream(baseStream, CompressionMode.Decompress, leaveOpen: true);
    }

    /// <summary>When set, closing this stream also closes the base stream.</summary>
    public bool IsStreamOwner { get; set; }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    /// <summary>Fills as much of the buffer as the stream holds, so a short count means the stream has ended.</summary>
    public override int Read(Span<byte> buffer)
    {
        int total = 0;
        while (total < buffer.Length)
        {
            int n = _inflater.Read(buffer[total..]);
            if (n == 0) break;
            total += n;
        }
        return total;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _inflater.Dispose();
            if (IsStreamOwner) _baseStream.Dispose();
        }
        base.Dispose(disposing);
    }

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
