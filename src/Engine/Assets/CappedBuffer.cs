namespace Engine.Assets;

/// <summary>
/// Collects the bytes of a stream as they arrive, up to a cap. It grows in chunks, so a size announced ahead (a
/// header, a length field) is never allocated before the bytes are there: at most what arrived plus one chunk.
/// </summary>
public sealed class CappedBuffer(long cap)
{
    private const int FirstChunkBytes = 16 * 1024;
    private const int LargestChunkBytes = 1024 * 1024;

    private readonly List<byte[]> _chunks = [];
    private int _usedInLast;

    public long Cap { get; } = Math.Min(cap, Array.MaxLength);
    public long Length { get; private set; }

    /// <summary>Reads the stream to its end; false as soon as more than <see cref="Cap"/> bytes arrived.</summary>
    public bool ReadToEnd(Stream stream)
    {
        int read;
        while ((read = stream.Read(NextSpace().Span)) > 0)
            if (!Advance(read)) return false;
        return true;
    }

    /// <inheritdoc cref="ReadToEnd"/>
    public async Task<bool> ReadToEndAsync(Stream stream, CancellationToken token, Action<long>? progress = null)
    {
        int read;
        while ((read = await stream.ReadAsync(NextSpace(), token).ConfigureAwait(false)) > 0)
        {
            if (!Advance(read)) return false;
            progress?.Invoke(Length);
        }
        return true;
    }

    public byte[] ToArray()
    {
        if (_chunks.Count == 1 && _usedInLast == _chunks[0].Length) return _chunks[0];
        var bytes = new byte[Length];
        long at = 0;
        for (int i = 0; i < _chunks.Count; i++)
        {
            int used = i == _chunks.Count - 1 ? _usedInLast : _chunks[i].Length;
            _chunks[i].AsSpan(0, used).CopyTo(bytes.AsSpan((int)at));
            at += used;
        }
        return bytes;
    }

    /// <summary>Free room in the last chunk, never more than one byte past the cap (that byte tells the cap was passed).</summary>
    private Memory<byte> NextSpace()
    {
        if (_chunks.Count == 0 || _usedInLast == _chunks[^1].Length)
        {
            int size = (int)Math.Clamp(Length, FirstChunkBytes, LargestChunkBytes);
            _chunks.Add(new byte[(int)Math.Min(size, Cap - Length + 1)]);
            _usedInLast = 0;
        }
        var last = _chunks[^1];
        return last.AsMemory(_usedInLast, (int)Math.Min(last.Length - _usedInLast, Cap - Length + 1));
    }

    private bool Advance(int read)
    {
        _usedInLast += read;
        Length += read;
        return Length <= Cap;
    }
}
