using Engine.Assets;

namespace Engine.Application;

/// <summary>
/// An identifier of this installation, made once and kept in the data folder so that every run answers the same.
/// When the folder cannot be written the identifier still serves the run; it is then new on the next one. A file
/// far too long to be one is refused unread and left as it is; one that is a link is not followed.
/// </summary>
internal static class DeviceIdentifierFile
{
    public const string FileName = "device-id";

    public static string ReadOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // A link is not read through; writing the new identifier puts a file in its place.
            if (File.Exists(path) && !PrivateFiles.IsLink(path))
            {
                if (DocumentFile.Read(path, out var refusal) is not { } bytes)
                {
                    EngineLog.Warning($"{refusal} This run uses a device identifier of its own and leaves the file as it is.");
                    return NewIdentifier();
                }
                var kept = TextAsset.Decode(bytes).Trim();
                if (kept.Length > 0) return kept;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The device identifier could not be read: {ex.Message}");
        }

        var made = NewIdentifier();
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

    private static string NewIdentifier() => Guid.NewGuid().ToString("N");
}
