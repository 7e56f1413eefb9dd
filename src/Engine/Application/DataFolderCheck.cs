namespace Engine.Application;

/// <summary>
/// Tells as a host starts whether the user's data folder (preferences, credentials, downloads, logs) can be created and
/// written; a run that cannot keep anything runs on all the same, and the game tells the player so.
/// </summary>
public static class DataFolderCheck
{
    private const string ProbeName = ".write-check";

    /// <summary>Null when the folder can be written; otherwise why not, in one line naming it.</summary>
    public static string? WhyNotWritable(string folder)
    {
        try
        {
            PrivateFiles.CreateFolder(folder);
            // A name of this process's own: runs started side by side each lock their own probe.
            var probe = Path.Combine(folder, $"{ProbeName}-{Environment.ProcessId}");
            PrivateFiles.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return $"The data folder {folder} cannot be written: {ex.Message.TrimEnd('.')}";
        }
    }
}
