namespace Engine.Assets;

/// <summary>Turns content-relative paths ("Scenes/Town.json") into files under a root, refusing any that would leave it.</summary>
public static class ContentPath
{
    /// <summary>Normalises separators and strips leading slashes; null when the path is rooted, climbs out with ".." or holds a NUL.</summary>
    public static string? Normalize(string? relative)
    {
        // The file system refuses NUL with an exception; here it is simply not a content path.
        if (string.IsNullOrWhiteSpace(relative) || relative.Contains('\0')) return null;
        var path = relative.Replace('\\', '/').TrimStart('/');
        if (path.Length == 0 || Path.IsPathRooted(path) || path.Contains(':')) return null;
        foreach (var part in path.Split('/'))
            if (part == "..") return null;
        return path;
    }

    /// <summary>The full file path of <paramref name="relative"/> under <paramref name="root"/>, or null when it is not a safe content path.</summary>
    public static string? Resolve(string root, string? relative)
    {
        var normalized = Normalize(relative);
        if (normalized is null) return null;
        var full = Path.GetFullPath(Path.Combine(root, normalized));
        var rootFull = Path.GetFullPath(root);
        if (!rootFull.EndsWith(Path.DirectorySeparatorChar)) rootFull += Path.DirectorySeparatorChar;
        return full.StartsWith(rootFull, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>
    /// A file named by a document relative to its own folder (an atlas's image beside its sprite list), or null when
    /// the name is rooted or the result is not a safe content path.
    /// </summary>
    public static string? ResolveBeside(string root, string documentPath, string? relative)
    {
        if (string.IsNullOrEmpty(relative) || relative[0] is '/' or '\\' || Path.IsPathRooted(relative)) return null;
        var folder = Path.GetDirectoryName(documentPath.Replace('\\', '/'))?.Replace('\\', '/');
        return Resolve(root, string.IsNullOrEmpty(folder) ? relative : folder + "/" + relative);
    }

    /// <summary>
    /// A file as a line names it: its path inside the current world's content folder, folders parted by "/", else the
    /// path as given (a file of the data folder, say).
    /// </summary>
    public static string NameOf(string file)
    {
        if (!World.HasCurrent || World.Current.GetSystem<AssetSystem>() is not { } assets) return file;
        var relative = Path.GetRelativePath(assets.ContentRoot, Path.GetFullPath(file));
        return relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative) ? file : relative.Replace('\\', '/');
    }
}
