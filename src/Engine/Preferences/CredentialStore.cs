using System.Text.Json;
using Engine.Application;
using Engine.Assets;

namespace Engine.Preferences;

/// <summary>
/// The protected store for the secret the client remembers (the last password): a file in the data folder that only
/// the user can read (mode 0600 where the system has modes), apart from the preferences. Values are never logged.
/// </summary>
public sealed class CredentialStore : IEngineSystem
{
    public const string FileName = "credentials.json";

    private readonly Dictionary<string, string> _secrets = new(StringComparer.Ordinal);

    public CredentialStore(string dataPath)
    {
        FilePath = Path.Combine(dataPath, FileName);
        Load();
    }

    public string FilePath { get; }

    /// <summary>What was wrong with the file when it was read, for the user to be told; none for a sound file or none at all.</summary>
    public SettingsFileDamage? Damage { get; private set; }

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
        if (PrivateFiles.IsLink(FilePath))
        {
            EngineLog.Error($"The credential store \"{FilePath}\" is a link to another file, which is not followed: it starts empty, and the first password remembered puts a file of its own in its place.");
            Damage = new SettingsFileDamage(FilePath, AnyKept: false, CopyPath: null);
            return;
        }
        if (Directory.Exists(FilePath))
        {
            EngineLog.Error($"The credential store \"{FilePath}\" is a folder, not a file: it starts empty, and no password can be remembered until it is taken away.");
            Damage = new SettingsFileDamage(FilePath, AnyKept: false, CopyPath: null);
            return;
        }
        if (!File.Exists(FilePath)) return;
        try
        {
            PrivateFiles.NarrowFound(FilePath, "The credential store");
            if (DocumentFile.Read(FilePath, out var refusal) is not { } bytes)
            {
                EngineLog.Error($"{refusal} The credential store starts empty and is not written over until a password is remembered.");
                Damage = new SettingsFileDamage(FilePath, AnyKept: false, CopyPath: null);
                return;
            }
            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(bytes);
            if (stored is null) return;
            foreach (var (key, value) in stored)
                if (value is not null) _secrets[key] = value;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            // The message could quote the file's content, so only the kind of fault is logged.
            EngineLog.Error($"The credential store \"{FilePath}\" could not be read ({ex.GetType().Name}); it starts empty.");
            Damage = new SettingsFileDamage(FilePath, AnyKept: false, CopyPath: null);
        }
    }
}
