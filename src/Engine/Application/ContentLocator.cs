namespace Engine.Application;

/// <summary>Finds the packaged content folder and the user's data folder.</summary>
public static class ContentLocator
{
    public const string ContentFolderName = "content";

    /// <summary>The nearest "content" folder at or above the program's folder (beside the build output or in the source tree).</summary>
    public static string FindContentFolder(string? start = null)
    {
        for (var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, ContentFolderName);
            if (Directory.Exists(candidate)) return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, ContentFolderName);
    }

    /// <summary>The product's folder under the user's local application data.</summary>
    public static string UserDataFolder(string productName)
    {
        var root = System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData, System.Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(System.Environment.GetFolderPath(System.Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, productName);
    }
}
