using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Engine.Scenes;

/// <summary>
/// The fields of one component (or object) in a scene or prefab document, read with a fallback. A field that is
/// present but broken is logged with the document path, the object path, the component and the field name.
/// </summary>
public sealed class ComponentFields
{
    private readonly JsonElement _data;
    private readonly DocumentContext _context;
    // Only a validating load records which fields were asked for, and which nested readers were made.
    private readonly HashSet<string>? _asked;
    private readonly List<(string Field, ComponentFields Fields)>? _nested;

    internal ComponentFields(JsonElement data, string objectPath, string typeName, DocumentContext context)
    {
        _data = data;
        ObjectPath = objectPath;
        TypeName = typeName;
        _context = context;
        if (!context.RecordsUnreadFields) return;
        _asked = new HashSet<string>(StringComparer.Ordinal);
        _nested = [];
    }

    /// <summary>Path of the object in its document, e.g. "Town/Gate".</summary>
    public string ObjectPath { get; }

    /// <summary>The component's type name; empty for the object's own fields.</summary>
    public string TypeName { get; }

    public string DocumentPath => _context.DocumentPath;

    /// <summary>The names of the fields present, each counted as read (for maps of named values).</summary>
    public IReadOnlyList<string> FieldNames
    {
        get
        {
            var names = new List<string>();
            if (_data.ValueKind != JsonValueKind.Object) return names;
            foreach (var property in _data.EnumerateObject())
            {
                names.Add(property.Name);
                _asked?.Add(property.Name);
            }
            return names;
        }
    }

    public bool Has(string field) => TryGet(field, out _);

    public float Float(string field, float fallback = 0f) =>
        TryGet(field, out var v) ? ReadFloat(v, field, fallback) : fallback;

    public int Int(string field, int fallback = 0)
    {
        if (!TryGet(field, out var v)) return fallback;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i)) return i;
        return Broken(field, "expected a whole number", fallback);
    }

    public long Long(string field, long fallback = 0)
    {
        if (!TryGet(field, out var v)) return fallback;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out var i)) return i;
        return Broken(field, "expected a whole number", fallback);
    }

    /// <summary>true/false, or 1/0.</summary>
    public bool Bool(string field, bool fallback = false)
    {
        if (!TryGet(field, out var v)) return fallback;
        switch (v.ValueKind)
        {
            case JsonValueKind.True: return true;
            case JsonValueKind.False: return false;
            case JsonValueKind.Number when v.TryGetInt32(out var i) && i is 0 or 1: return i == 1;
            default: return Broken(field, "expected true or false", fallback);
        }
    }

    /// <summary>Longer texts are cut (logged): no shipped text comes near, and a label lays out what it holds.</summary>
    public const int MaxTextLength = 16384;

    public string String(string field, string fallback = "")
    {
        if (!TryGet(field, out var v)) return fallback;
        if (v.ValueKind != JsonValueKind.String) return Broken(field, "expected a text", fallback);
        var text = v.GetString()!;
        if (text.Length <= MaxTextLength) return text;
        Report(field, $"{text.Length} characters are cut to the first {MaxTextLength}");
        return text[..MaxTextLength];
    }

    /// <summary>A whole number within <paramref name="min"/> and <paramref name="max"/>; one outside is logged and brought within.</summary>
    public int Int(string field, int fallback, int min, int max)
    {
        int value = Int(field, fallback);
        if (value >= min && value <= max) return value;
        int within = Math.Clamp(value, min, max);
        Report(field, $"{value} is outside {min}-{max}; {within} is used");
        return within;
    }

    public Vector2 Vector2(string field, Vector2 fallback = default) =>
        ReadNumbers(field, 2, 2) is { } n ? new Vector2(n[0], n[1]) : fallback;

    public Vector3 Vector3(string field, Vector3 fallback = default) =>
        ReadNumbers(field, 3, 3) is { } n ? new Vector3(n[0], n[1], n[2]) : fallback;

    public Vector4 Vector4(string field, Vector4 fallback = default) =>
        ReadNumbers(field, 4, 4) is { } n ? new Vector4(n[0], n[1], n[2], n[3]) : fallback;

    /// <summary>A colour as [r, g, b] or [r, g, b, a] in 0..1, or as "#rrggbb" / "#rrggbbaa".</summary>
    public Vector4 Color(string field, Vector4 fallback)
    {
        if (!TryGet(field, out var v)) return fallback;
        if (v.ValueKind == JsonValueKind.String)
            return TryParseHexColor(v.GetString()!, out var hex) ? hex : Broken(field, "expected \"#rrggbb\" or \"#rrggbbaa\"", fallback);
        var n = ReadNumbers(field, 3, 4);
        return n is null ? fallback : new Vector4(n[0], n[1], n[2], n.Length == 4 ? n[3] : 1f);
    }

    /// <summary>A rotation as Euler degrees [x, y, z] (applied z, x, y) or a quaternion [x, y, z, w].</summary>
    public Quaternion Rotation(string field, Quaternion fallback)
    {
        var n = ReadNumbers(field, 3, 4);
        if (n is null) return fallback;
        if (n.Length == 3) return EulerMath.FromEuler(n[0], n[1], n[2]);
        var q = new Quaternion(n[0], n[1], n[2], n[3]);
        return q.LengthSquared() < 1e-12f ? Broken(field, "a quaternion of length zero", fallback) : Quaternion.Normalize(q);
    }

    public float[] Floats(string field) => ReadNumbers(field, 0, int.MaxValue) ?? [];

    public int[] Ints(string field) => ReadArray(field, "whole numbers", static (JsonElement v, out int i) =>
    {
        i = 0;
        return v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out i);
    });

    public string[] Strings(string field) => ReadArray(field, "texts", static (JsonElement v, out string s) =>
    {
        s = v.ValueKind == JsonValueKind.String ? v.GetString()! : "";
        return v.ValueKind == JsonValueKind.String;
    });

    /// <summary>An enum value by its name (any case) or its number.</summary>
    public TEnum Enum<TEnum>(string field, TEnum fallback) where TEnum : struct, Enum
    {
        if (!TryGet(field, out var v)) return fallback;
        if (v.ValueKind == JsonValueKind.String && System.Enum.TryParse<TEnum>(v.GetString(), true, out var named) &&
            System.Enum.IsDefined(named)) return named;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var number) &&
            System.Enum.IsDefined(typeof(TEnum), number)) return (TEnum)(object)number;
        return Broken(field, $"expected one of {string.Join(", ", System.Enum.GetNames<TEnum>())}", fallback);
    }

    /// <summary>A nested object of fields, or null when the field is absent or not an object.</summary>
    public ComponentFields? Child(string field)
    {
        if (!TryGet(field, out var v)) return null;
        if (v.ValueKind == JsonValueKind.Object) return Nested(field, v);
        return Broken<ComponentFields?>(field, "expected an object", null);
    }

    /// <summary>The objects of an array field; entries that are not objects are reported and skipped.</summary>
    public IReadOnlyList<ComponentFields> Items(string field)
    {
        if (!TryGet(field, out var v)) return [];
        if (v.ValueKind != JsonValueKind.Array) return Broken<IReadOnlyList<ComponentFields>>(field, "expected a list", []);
        var items = new List<ComponentFields>(v.GetArrayLength());
        int index = 0;
        foreach (var item in v.EnumerateArray())
        {
            if (item.ValueKind == JsonValueKind.Object) items.Add(Nested($"{field}[{index}]", item));
            else Report($"{field}[{index}]", "expected an object");
            index++;
        }
        return items;
    }

    /// <summary>The object of the document whose "id" the field names; reported when no object has it.</summary>
    public GameObject? Object(string field)
    {
        if (!TryGet(field, out var v)) return null;
        var id = IdText(v);
        if (id is null) return Broken<GameObject?>(field, "expected an object id", null);
        var found = _context.ObjectById(id);
        if (found is null) Report(field, $"no object has the id \"{id}\"");
        return found;
    }

    /// <summary>
    /// The component of type <typeparamref name="T"/> on the object whose "id" the field names, handed to
    /// <paramref name="assign"/> once every component of the document exists; reported when the object lacks one.
    /// </summary>
    public void Reference<T>(string field, Action<T?> assign) where T : class
    {
        var target = Object(field);
        if (target is null) return;
        AfterLoad(() =>
        {
            var component = target.GetComponent<T>();
            if (component is null) Report(field, $"object \"{target.Name}\" has no {typeof(T).Name}");
            assign(component);
        });
    }

    /// <summary>
    /// The objects whose ids the field lists, in order. A null entry stands for no object; an id no object has is
    /// reported and also reads as none, so the entries after it keep their places.
    /// </summary>
    public IReadOnlyList<GameObject?> Objects(string field)
    {
        if (!TryGet(field, out var v)) return [];
        if (v.ValueKind != JsonValueKind.Array) return Broken<IReadOnlyList<GameObject?>>(field, "expected a list of object ids", []);
        var objects = new List<GameObject?>(v.GetArrayLength());
        int index = 0;
        foreach (var item in v.EnumerateArray())
        {
            var id = IdText(item);
            var found = id is null ? null : _context.ObjectById(id);
            if (found is null && item.ValueKind != JsonValueKind.Null)
                Report($"{field}[{index}]", id is null ? "expected an object id" : $"no object has the id \"{id}\"");
            objects.Add(found);
            index++;
        }
        return objects;
    }

    /// <summary>
    /// The components of type <typeparamref name="T"/> on the objects whose ids the field lists, handed to
    /// <paramref name="assign"/> in order once every component exists; none and an object without one are left out
    /// (the second reported).
    /// </summary>
    public void References<T>(string field, Action<List<T>> assign) where T : class
    {
        var targets = Objects(field);
        if (targets.Count == 0) return;
        AfterLoad(() =>
        {
            var found = new List<T>(targets.Count);
            foreach (var target in targets)
            {
                if (target is null) continue;
                if (target.GetComponent<T>() is { } component) found.Add(component);
                else Report(field, $"object \"{target.Name}\" has no {typeof(T).Name}");
            }
            assign(found);
        });
    }

    /// <summary>Runs once every object and component of the document exists (for references to other components).</summary>
    public void AfterLoad(Action action) => _context.AfterLoad(action);

    /// <summary>Logs a problem with a field that the component found itself (a value out of range, say).</summary>
    public void Report(string field, string problem) => Report(field, problem, ownFault: true);

    private void Report(string field, string problem, bool ownFault) =>
        _context.Report(TypeName.Length == 0 ? $"object \"{ObjectPath}\" field \"{field}\"" : $"object \"{ObjectPath}\" component \"{TypeName}\" field \"{field}\"", problem, ownFault);

    /// <summary>
    /// Logs that the content file a field names could not be loaded, and keeps it among the document's failed files,
    /// so whoever loads the document learns which file it lacks.
    /// </summary>
    public void ReportFailedFile(string field, string file)
    {
        Report(field, $"\"{file}\" could not be loaded", ownFault: false);
        _context.AddFailedFile(file);
    }

    /// <summary>Keeps the files a document this one places (a nested prefab) could not load, logged where they failed.</summary>
    public void CarryFailedFiles(IEnumerable<string> files)
    {
        foreach (var file in files) _context.AddFailedFile(file);
    }

    internal static string? IdText(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.String when v.GetString()!.Length > 0 => v.GetString(),
        JsonValueKind.Number => v.GetRawText(),
        _ => null,
    };

    internal JsonElement Data => _data;

    /// <summary>
    /// Adds the fields of this reader (and of the nested ones it handed out) that nobody asked for, as
    /// "field" or "outer.inner"; only a load that records unread fields knows them.
    /// </summary>
    internal void CollectUnread(List<string> into, string prefix = "")
    {
        if (_asked is null || _nested is null || _data.ValueKind != JsonValueKind.Object) return;
        foreach (var property in _data.EnumerateObject())
            if (!_asked.Contains(property.Name)) into.Add(prefix + property.Name);
        foreach (var (field, nested) in _nested) nested.CollectUnread(into, prefix + field + ".");
    }

    /// <summary>Marks fields the document builder reads itself.</summary>
    internal void MarkRead(string field) => _asked?.Add(field);

    private ComponentFields Nested(string field, JsonElement data)
    {
        var nested = new ComponentFields(data, ObjectPath, TypeName, _context);
        _nested?.Add((field, nested));
        return nested;
    }

    private bool TryGet(string field, out JsonElement value)
    {
        _asked?.Add(field);
        return _data.TryGetProperty(field, out value) && value.ValueKind != JsonValueKind.Null;
    }

    private T Broken<T>(string field, string problem, T fallback)
    {
        Report(field, problem);
        return fallback;
    }

    private float ReadFloat(JsonElement v, string field, float fallback) =>
        v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f) && float.IsFinite(f) ? f : Broken(field, "expected a number", fallback);

    private float[]? ReadNumbers(string field, int min, int max)
    {
        if (!TryGet(field, out var v)) return null;
        var expected = min == max ? $"expected a list of {min} numbers" : $"expected a list of {min} to {max} numbers";
        if (max == int.MaxValue) expected = "expected a list of numbers";
        if (v.ValueKind != JsonValueKind.Array) return Broken<float[]?>(field, expected, null);
        int length = v.GetArrayLength();
        if (length < min || length > max) return Broken<float[]?>(field, expected, null);
        var numbers = new float[length];
        int i = 0;
        foreach (var item in v.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetSingle(out numbers[i]) || !float.IsFinite(numbers[i]))
                return Broken<float[]?>(field, expected, null);
            i++;
        }
        return numbers;
    }

    private delegate bool ItemReader<T>(JsonElement item, out T value);

    private T[] ReadArray<T>(string field, string what, ItemReader<T> read)
    {
        if (!TryGet(field, out var v)) return [];
        if (v.ValueKind != JsonValueKind.Array) return Broken<T[]>(field, $"expected a list of {what}", []);
        var items = new T[v.GetArrayLength()];
        int i = 0;
        foreach (var item in v.EnumerateArray())
        {
            if (!read(item, out items[i++])) return Broken<T[]>(field, $"expected a list of {what}", []);
        }
        return items;
    }

    private static bool TryParseHexColor(string text, out Vector4 color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#' ||
            !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)) return false;
        if (text.Length == 7) value = (value << 8) | 0xFF;
        color = new Vector4((value >> 24) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
        return true;
    }
}
