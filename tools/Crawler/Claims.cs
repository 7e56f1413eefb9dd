using System.Security.Cryptography;
using System.Text;

namespace Tools.Crawler;

/// <summary>
/// The screens the roads of one crawl have taken to press, shared between their processes as files of a folder: the
/// first road to reach a screen (by what a player can do on it, <see cref="ScreenState.Key"/>) within its group presses
/// it, and any other road of the group that reaches it alike checks it and goes on. Without a folder every road
/// presses all it reaches.
/// </summary>
internal sealed class Claims(string? folder)
{
    /// <summary>Whether this road takes the screen: no other road of the group has taken it.</summary>
    public bool Take(string group, string key)
    {
        if (folder is null) return true;
        var name = group + "-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)))[..24];
        try
        {
            using var _ = new FileStream(Path.Combine(folder, name), FileMode.CreateNew, FileAccess.Write);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
