using System.Text.Json;
using Engine.Application;

namespace Engine.Preferences;

/// <summary>
/// The protected store for the secret the client remembers (the last password): a file in the data folder that only
/// the user can read (mode 0600 where the system has modes), apart from the preferences. Values are never logged.
/// </summary>
public sealed class CredentialStore : IEngineSystem
{
    public const string FileName = "credentials.json";
    private const UnixFileMode OwnerOnly = PrivateFiles.FileMode;

    private readonly Dictionary<string, string> _secrets = new(StringComparer.Ordinal);

    public CredentialStore(string dataPath)
    {
        FilePath = Path.Combine(dataPath, FileName);
        Load();
    }

    public string FilePath { get; }

    public string? Get(string key) => _secrets.GetValueOrDefault(key);

    /// <summary>Stores and writes at once; false when the file could not be written.</summary>
    public bool Set(string key, string secret)
    {
        if (_secrets.TryGetValue(key, out var old) && old == secret) return true;
        _secrets[key] = secret;
        return Write();
    }

    public bool Delete(string key) => !_secrets.Remove(key) || Write();

    private bool Write() => AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(_secrets));

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            TightenMode();
            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath));
            if (stored is null) return;
            foreach (var (key, value) in stored)
                if (value is not null) _secrets[key] = value;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            // The message could quote the file's content, so only the kind of fault is logged.
            EngineLog.Error($"The credential store \"{FilePath}\" could not be read ({ex.GetType().Name}); it starts empty.");
        }
    }

    private void TightenMode()
    {
        if (OperatingSystem.IsWindows()) return;
        var mode = File.GetUnixFileMode(FilePath);
        if ((mode & ~OwnerOnly) == 0) return;
        File.SetUnixFileMode(FilePath, OwnerOnly);
        EngineLog.Warning($"The credential store \"{FilePath}\" was readable by others; it is now readable by its owner only.");
    }
}
