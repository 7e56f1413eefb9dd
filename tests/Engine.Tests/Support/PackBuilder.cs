using System.IO.Compression;
using System.Text;

namespace Engine.Tests.Support;

/// <summary>Builds asset-pack bytes (a zip with the given entries) for tests.</summary>
public static class PackBuilder
{
    public static byte[] Build(params (string Name, string Text)[] entries)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, text) in entries)
            {
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        return buffer.ToArray();
    }

    /// <summary>Rewrites the uncompressed size that the local and central headers of an entry give, as a forged pack would.</summary>
    public static byte[] ClaimSize(byte[] zip, string entry, uint size)
    {
        var bytes = (byte[])zip.Clone();
        var name = Encoding.UTF8.GetBytes(entry);
        // Local header: signature, size at 22, name length at 26, name at 30. Central header: size at 24, name length at 28, name at 46.
        foreach (var (signature, sizeAt, nameLengthAt, nameAt) in new[] { (0x04034b50u, 22, 26, 30), (0x02014b50u, 24, 28, 46) })
            for (int i = 0; i + nameAt <= bytes.Length; i++)
            {
                if (BitConverter.ToUInt32(bytes, i) != signature) continue;
                int length = BitConverter.ToUInt16(bytes, i + nameLengthAt);
                if (i + nameAt + length > bytes.Length || !bytes.AsSpan(i + nameAt, length).SequenceEqual(name)) continue;
                BitConverter.GetBytes(size).CopyTo(bytes, i + sizeAt);
            }
        return bytes;
    }
}
