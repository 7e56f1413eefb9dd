using System.Security.Cryptography;
using Engine.Assets;

namespace Game.Framework.IO;

public static class KaFileMD5
{
    /// <summary>The MD5 of a file as hyphenated upper-case hex, or the empty string when it cannot be read.</summary>
    public static string MakeMD5(string path)
    {
        if (!File.Exists(path))
        {
            KaDebug.LogWarning("Failed to make md5, not found file {0}", path);
            return string.Empty;
        }
        try
        {
            byte[] digest;
            using (var stream = RegularFile.OpenRead(path)) digest = MD5.HashData(stream);
            string text = BitConverter.ToString(digest);
            KaDebug.Log("File {0} MD5 is {1}", path, text);
            return text;
        }
        catch (Exception ex)
        {
            KaDebug.LogException(ex);
            return string.Empty;
        }
    }
}
