namespace Engine.Preferences;

/// <summary>
/// What a settings store found as it read its file, when the file could not be read whole: for the application to
/// tell its user, once it can (the store has logged the details).
/// </summary>
/// <param name="FilePath">The file.</param>
/// <param name="AnyKept">Whether some of its values could be read and are kept; otherwise the store starts with none.</param>
/// <param name="CopyPath">Where the file as found is kept before the first save over it; none when it is not kept.</param>
public sealed record SettingsFileDamage(string FilePath, bool AnyKept, string? CopyPath);
