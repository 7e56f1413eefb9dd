using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>
/// Checks a sound file whole before a native decoder reads it, since the decoders size what they allocate and read by
/// the file's own headers. A WAV file passes when its RIFF size is its length, its chunks lie inside it, its format is
/// plain PCM or float with sizes that agree with one another, and its samples lie inside it. An OGG file passes when
/// it is one Vorbis stream of whole pages, each with its capture pattern, its length inside the file and its checksum
/// right, from a first page holding a sound identification header to a last page that ends the stream.
/// </summary>
public static class AudioFileCheck
{
    private const int MaxChannels = 8;
    private const int MaxRate = 384000;

    private static readonly uint[] OggCrcTable = MakeOggCrcTable();

    /// <summary>Null for a sound file of the format <paramref name="fileType"/> (".wav" or ".ogg"); otherwise why it is refused.</summary>
    public static string? Fault(ReadOnlySpan<byte> file, string fileType) => fileType switch
    {
        ".wav" => WavFault(file),
        ".ogg" => OggFault(file),
        _ => $"it is of a format ({fileType}) that is not read",
    };

    private static string? WavFault(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8)) return "it does not begin as a WAV file";
        long end = 8L + BinaryPrimitives.ReadUInt32LittleEndian(file[4..]);
        // The last chunk's pad byte may be left off.
        if (end != file.Length && end != file.Length + 1) return $"its RIFF size gives {end} bytes for a file of {file.Length}";
        int blockAlign = 0;
        for (long at = 12; at + 8 <= file.Length;)
        {
            var id = file.Slice((int)at, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(file[((int)at + 4)..]);
            long body = at + 8;
            if (body + size > file.Length) return $"its chunk at byte {at} runs past the end of the file";
            if (id.SequenceEqual("fmt "u8))
            {
                if (FormatFault(file.Slice((int)body, (int)size), out blockAlign) is { } why) return why;
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (blockAlign == 0) return "its samples come before their format";
                return size % blockAlign == 0 ? null : "its samples end inside a frame";
            }
            at = body + size + (size & 1);
        }
        return "it holds no samples";
    }

    private static string? FormatFault(ReadOnlySpan<byte> format, out int blockAlign)
    {
        blockAlign = 0;
        if (format.Length < 16) return "its format chunk is too short";
        int tag = BinaryPrimitives.ReadUInt16LittleEndian(format);
        // An extensible format names the plain one it carries.
        if (tag == 0xFFFE) tag = format.Length >= 26 ? BinaryPrimitives.ReadUInt16LittleEndian(format[24..]) : 0;
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        long rate = BinaryPrimitives.ReadUInt32LittleEndian(format[4..]), byteRate = BinaryPrimitives.ReadUInt32LittleEndian(format[8..]);
        int align = BinaryPrimitives.ReadUInt16LittleEndian(format[12..]), bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        bool bitsFit = tag switch { 1 => bits is 8 or 16 or 24 or 32, 3 => bits is 32 or 64, _ => false };
        if (!bitsFit) return $"its samples are of format {tag} at {bits} bits, which is not read";
        if (channels is 0 or > MaxChannels || rate is 0 or > MaxRate) return $"its format gives {channels} channels at {rate} Hz";
        if (align != channels * bits / 8 || byteRate != rate * align) return "its format's sizes do not agree with one another";
        blockAlign = align;
        return null;
    }

    private static string? OggFault(ReadOnlySpan<byte> file)
    {
        uint serial = 0;
        int page = 0;
        for (int at = 0; at < file.Length; page++)
        {
            if (at + 27 > file.Length || !file.Slice(at, 4).SequenceEqual("OggS"u8)) return $"its page {page} at byte {at} has no capture pattern";
            var header = file.Slice(at, 27);
            int flags = header[5], segments = header[26];
            if (header[4] != 0 || flags > 7) return $"its page {page} is of a version or kind there is none of";
            if (at + 27 + segments > file.Length) return $"its page {page} runs past the end of the file";
            int length = 27 + segments;
            foreach (var lace in file.Slice(at + 27, segments)) length += lace;
            if (at + length > file.Length) return $"its page {page} runs past the end of the file";
            if (OggCrc(file.Slice(at, length)) != BinaryPrimitives.ReadUInt32LittleEndian(header[22..])) return $"its page {page} does not match its checksum";
            uint pageSerial = BinaryPrimitives.ReadUInt32LittleEndian(header[14..]);
            if (page == 0)
            {
                serial = pageSerial;
                if ((flags & 2) == 0) return "its first page does not begin a stream";
                if (IdentificationFault(file.Slice(at + 27 + segments, length - 27 - segments)) is { } why) return why;
            }
            else if (pageSerial != serial) return "it holds more than one stream";
            at += length;
            if (at == file.Length) return (flags & 4) != 0 ? null : "it ends before its stream does";
        }
        return "it is empty";
    }

    private static string? IdentificationFault(ReadOnlySpan<byte> packet)
    {
        if (packet.Length < 30 || packet[0] != 1 || !packet.Slice(1, 6).SequenceEqual("vorbis"u8)) return "its first page holds no Vorbis identification header";
        int channels = packet[11];
        long rate = BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]);
        int small = packet[28] & 0xF, large = packet[28] >> 4;
        if (BinaryPrimitives.ReadUInt32LittleEndian(packet[7..]) != 0 || channels is 0 or > MaxChannels || rate is 0 or > MaxRate
            || small < 6 || large > 13 || small > large || (packet[29] & 1) == 0)
            return "its Vorbis identification header gives values there are none of";
        return null;
    }

    // The checksum of a page with its own checksum field taken as zero.
    internal static uint OggCrc(ReadOnlySpan<byte> page)
    {
        uint crc = 0;
        for (int i = 0; i < page.Length; i++)
        {
            byte b = i is >= 22 and < 26 ? (byte)0 : page[i];
            crc = (crc << 8) ^ OggCrcTable[(crc >> 24) ^ b];
        }
        return crc;
    }

    private static uint[] MakeOggCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n << 24;
            for (int k = 0; k < 8; k++) c = (c & 0x80000000) != 0 ? (c << 1) ^ 0x04C11DB7 : c << 1;
            table[n] = c;
        }
        return table;
    }
}
