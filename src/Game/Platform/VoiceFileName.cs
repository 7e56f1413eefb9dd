namespace Game.Platform;

/// <summary>
/// The names the client gives its own voice files: the data folder, a slash, a file-time stamp and ".amr". Only a file
/// of that form is ever played from a path, since a chat line may name any path at all.
/// </summary>
public static class VoiceFileName
{
    public const string Extension = ".amr";

    public static string New(string folder, string stamp) => folder + "/" + stamp + Extension;

    /// <summary>Whether <paramref name="path"/> is a name of that form directly inside <paramref name="folder"/>.</summary>
    public static bool IsMade(string path, string folder)
    {
        if (path.Length == 0 || path.Contains('\0') || folder.Length == 0) return false;
        string full, own;
        try
        {
            full = Path.GetFullPath(path);
            own = Path.GetFullPath(folder);
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
        if (!string.Equals(Path.GetDirectoryName(full), Path.TrimEndingDirectorySeparator(own), StringComparison.Ordinal)) return false;
        var name = Path.GetFileName(full);
        if (!name.EndsWith(Extension, StringComparison.Ordinal)) return false;
        var stamp = name.AsSpan(0, name.Length - Extension.Length);
        if (stamp.Length == 0 || stamp[0] == '0') return false;
        foreach (char c in stamp)
            if (c is < '0' or > '9') return false;
        return true;
    }
}
