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
}
