using System.IO.Compression;

namespace Game.Framework.IO;

/// <summary>A zlib-format deflating stream over a base stream, with an explicit finish and an optional ownership of the base.</summary>
public sealed class KaZipOutputStream : Stream
{
    public enum OutputState { Header = 0, Footer = 1, Finished = 2, Closed = 3 }

    private const int DefaultLevel = 6;

    // Made once per level: the zlib stream only reads them.
    private static readonly ZLibCompressionOptions[] LevelOptions =
        [.. Enumerable.Range(0, 10).Select(level => new ZLibCompressionOptions { CompressionLevel = level })];

    private readonly Stream _baseStream;
    private ZLibStream? _deflater;
    private OutputState state_ = OutputState.Header;
    private int _level = DefaultLevel;

    public KaZipOutputStream(Stream baseStream)
    {
        _baseStream = baseStream;
    }

    /// <summary>When set, <see cref="Close"/> also closes the base stream.</summary>
    public bool IsStreamOwner { get; set; }

    public int GetLevel() => _level;

    /// <summary>Levels 1 to 9 as in zlib; takes effect for a stream that has not written yet.</summary>
    public void SetLevel(int level)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(level, 1, nameof(level));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level, 9, nameof(level));
        _level = level;
    }

    /// <summary>The zlib header itself comes with the first deflated output.</summary>
    public void WriteHeader()
    {
        if (state_ == OutputState.Header) state_ = OutputState.Footer;
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        if (state_ >= OutputState.Finished) throw new InvalidOperationException("Write not permitted in current state");
        WriteHeader();
        Deflater.Write(buffer);
    }

    /// <summary>Writes the remaining compressed data and the trailer; a second call does nothing.</summary>
    public void Finish()
    {
        if (state_ >= OutputState.Finished) return;
        state_ = OutputState.Finished;
        Deflater.Dispose();
    }

    public override void Close()
    {
        Exception? held = null;
        try { Finish(); }
        catch (Exception ex) { held = ex; }
        if (state_ != OutputState.Closed)
        {
            state_ = OutputState.Closed;
            if (IsStreamOwner) _baseStream.Close();
        }
        base.Close();
        if (held != null) throw held;
    }

    private ZLibStream Deflater =>
        _deflater ??= new ZLibStream(_baseStream, LevelOptions[_level], leaveOpen: true);

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => state_ < OutputState.Finished;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override void Flush() => _deflater?.Flush();
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}
