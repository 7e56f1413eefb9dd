using System.Buffers;
using System.Text.Json;
using Engine.Application;
using Engine.Assets;

namespace Engine.Preferences;

/// <summary>
/// Stored preferences: int, float and string values by key, device-wide, in one JSON file in the data folder
/// (<see cref="FileName"/>). Saved atomically on <see cref="Save"/> and at the end of the frame a value changed in, so a
/// run that is killed keeps what was chosen before it; and once more when the application quits. A damaged file is
/// told in one line with its path and where it is damaged, loses only what the damage touches, and is kept beside
/// itself under a name that line gives before anything is saved over it; a file far too long is refused unread, one
/// that is a link is not followed, and a folder in its place is told as a file that cannot be read. A save that fails is told and tried again only once a value changes again.
/// </summary>
public sealed class PreferenceStore : IEngineSystem
{
    public const string FileName = "preferences.json";

    /// <summary>Ends the name a damaged file is kept under beside it ("-2" and on after it when that name is taken).</summary>
    public const string DamagedSuffix = ".damaged";

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _dirty;
    private string? _keepDamagedAs;

    public PreferenceStore(World world, string dataPath)
    {
        FilePath = Path.Combine(dataPath, FileName);
        Load();
        world.Quitting += () => Save();
    }

    public string FilePath { get; }

    /// <summary>What was wrong with the file when it was read, for the user to be told; none for a sound file or none at all.</summary>
    public SettingsFileDamage? Damage { get; private set; }

    /// <summary>Raised when a save fails after the last one did not (the save has logged why), for the user to be told.</summary>
    public event Action? SaveFailed;

    /// <summary>Whether the last save failed: the values chosen since live in this run only.</summary>
    public bool SaveFailing { get; private set; }

    public void EndFrame(World world) => Save();

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, value);
        else EngineLog.Error($"Preference \"{key}\" cannot store {value}; it keeps its value.");
    }
    public void SetString(string key, string value) => Set(key, value ?? "");

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _dirty |= _values.Remove(key);

    public void DeleteAll()
    {
        _dirty |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>
    /// Writes the file if anything changed since the last save; false when the write failed (logged). A failed write
    /// is not tried again until a value changes, so a file that cannot be written costs one try a change, not one a frame.
    /// </summary>
    public bool Save()
    {
        if (!_dirty) return true;
        _dirty = false;
        bool failedBefore = SaveFailing;
        SaveFailing = !AtomicFile.Write(FilePath, Serialize(), _keepDamagedAs);
        if (!SaveFailing) _keepDamagedAs = null;
        else if (!failedBefore) SaveFailed?.Invoke();
        return !SaveFailing;
    }

    private void Set(string key, object value)
    {
        if (string.IsNullOrEmpty(key))
        {
            EngineLog.Error("A preference key must not be empty.");
            return;
        }
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
        _dirty = true;
    }

    // File layout: { "int": { key: n }, "float": { key: x }, "string": { key: "text" } }.
    private byte[] Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            WriteSection<int>(writer, "int", static (w, k, v) => w.WriteNumber(k, v));
            WriteSection<float>(writer, "float", static (w, k, v) => w.WriteNumber(k, v));
            WriteSection<string>(writer, "string", static (w, k, v) => w.WriteString(k, v));
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private void WriteSection<T>(Utf8JsonWriter writer, string section, Action<Utf8JsonWriter, string, T> write)
    {
        writer.WriteStartObject(section);
        foreach (var (key, value) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
            if (value is T typed) write(writer, key, typed);
        writer.WriteEndObject();
    }

    private void Load()
    {
        if (PrivateFiles.IsLink(FilePath))
        {
            EngineLog.Error($"The preferences file \"{FilePath}\" is a link to another file, which is not followed: the preferences start with none, and the first save puts a file of their own in its place.");
            Damage = new SettingsFileDamage(FilePath, AnyKept: false, CopyPath: null);
            return;
        }
        if (Directory.Exists(FilePath))
        {
            EngineLog.Error($"The preferences file \"{FilePath}\" is a folder, not a file: the preferences start with none, and none can be saved until it is taken away.");
            Damage = new SettingsFileDamage(FilePath, AnyKept: false, CopyPath: null);
            return;
        }
        if (!File.Exists(FilePath)) return;
        byte[]? bytes;
        try
        {
            PrivateFiles.NarrowFound(FilePath, "The preferences file");
            bytes = DocumentFile.Read(FilePath, out var refusal);
            if (bytes is null)
            {
                EngineLog.Error($"{refusal} The preferences start with none{KeepDamaged(anyKept: false)}.");
                return;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Could not read the preferences \"{FilePath}\": {ex.Message}; starting with none{KeepDamaged(anyKept: false)}.");
            return;
        }
        var losses = PreferenceFileReader.Read(bytes, _values);
        if (losses.Count == 0) return;
        var more = losses.Count > 1 ? $" (and {losses.Count - 1} more)" : "";
        EngineLog.Error($"The preferences \"{FilePath}\" are damaged {losses[0]}{more}; keeping the {_values.Count} values that could be read{KeepDamaged(_values.Count > 0)}.");
    }

    /// <summary>
    /// Names the free place beside the file where it is kept before the first save over it, as words for the line,
    /// and records the damage.
    /// </summary>
    private string KeepDamaged(bool anyKept)
    {
        var name = FilePath + DamagedSuffix;
        for (var n = 2; File.Exists(name); n++) name = $"{FilePath}{DamagedSuffix}-{n}";
        _keepDamagedAs = name;
        Damage = new SettingsFileDamage(FilePath, anyKept, name);
        return $", and the file is kept as \"{name}\" before the first save over it";
    }
}
