namespace Engine.Application;

/// <summary>
/// An identifier of this installation, made once and kept in the data folder so that every run answers the same.
/// When the folder cannot be written the identifier still serves the run; it is then new on the next one.
/// </summary>
internal static class DeviceIdentifierFile
{
    public const string FileName = "device-id";

    public static string ReadOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
            {
                var kept = File.ReadAllText(path).Trim();
                if (kept.Length > 0) return kept;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The device identifier could not be read: {ex.Message}");
        }

        var made = Guid.NewGuid().ToString("N");
        try
        {
            PrivateFiles.CreateFolder(folder);
            PrivateFiles.WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(made));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The device identifier could not be kept: {ex.Message}");
        }
        return made;
    }
}
