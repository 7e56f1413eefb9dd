using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Engine.Preferences;

/// <summary>
/// Stored preferences: int, float and string values by key, device-wide, in one JSON file in the data folder
/// (<see cref="FileName"/>). Saved atomically on <see cref="Save"/> and at the end of the frame a value changed in, so a
/// run that is killed keeps what was chosen before it; and once more when the application quits. A damaged file
/// is logged with its path and line, and the values read before the damage are kept.
/// </summary>
public sealed class PreferenceStore : IEngineSystem
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _dirty;

    public PreferenceStore(World world, string dataPath)
    {
        FilePath = Path.Combine(dataPath, FileName);
        Load();
        world.Quitting += () => Save();
    }

    public string FilePath { get; }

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

    /// <summary>Writes the file if anything changed since the last save; false when the write failed (logged).</summary>
    public bool Save()
    {
        if (!_dirty) return true;
        if (!AtomicFile.Write(FilePath, Serialize())) return false;
        _dirty = false;
        return true;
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
        byte[] bytes;
        try
        {
            if (!File.Exists(FilePath)) return;
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Could not read the preferences \"{FilePath}\": {ex.Message}; starting with none.");
            return;
        }
        ReadValues(bytes);
    }

    /// <summary>Reads token by token, so that a file cut short keeps every value before the cut.</summary>
    private void ReadValues(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        string? section = null;
        string? key = null;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName when reader.CurrentDepth == 1:
                        section = reader.GetString();
                        break;
                    case JsonTokenType.PropertyName when reader.CurrentDepth == 2:
                        key = reader.GetString();
                        break;
                    case JsonTokenType.Number or JsonTokenType.String when reader.CurrentDepth == 2 && key is not null:
                        ReadValue(ref reader, section, key);
                        key = null;
                        break;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray when reader.CurrentDepth >= 2:
                        Problem(reader, $"\"{key}\" is not a plain value; skipped");
                        reader.Skip();
                        key = null;
                        break;
                }
            }
            if (reader.CurrentDepth != 0 || reader.BytesConsumed == 0) Problem(reader, "the file ends early");
        }
        catch (JsonException ex)
        {
            EngineLog.Error($"The preferences \"{FilePath}\" are damaged at line {(ex.LineNumber ?? 0) + 1}; keeping the {_values.Count} values read before it.");
        }
        catch (InvalidOperationException)
        {
            // The reader passes a bad byte inside a text; reading that text is where it fails.
            EngineLog.Error($"The preferences \"{FilePath}\" hold a byte that is not UTF-8 near offset {reader.BytesConsumed}; keeping the {_values.Count} values read before it.");
        }
    }

    private void ReadValue(ref Utf8JsonReader reader, string? section, string key)
    {
        switch (section)
        {
            case "int" when reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var i):
                _values[key] = i;
                break;
            case "float" when reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var f) && float.IsFinite(f):
                _values[key] = f;
                break;
            case "string" when reader.TokenType == JsonTokenType.String:
                _values[key] = reader.GetString()!;
                break;
            default:
                Problem(reader, $"\"{key}\" is not a valid {section ?? "(no section)"} value; skipped");
                break;
        }
    }

    private void Problem(Utf8JsonReader reader, string what) =>
        EngineLog.Error($"The preferences \"{FilePath}\" at byte {reader.TokenStartIndex.ToString(CultureInfo.InvariantCulture)}: {what}.");
}
