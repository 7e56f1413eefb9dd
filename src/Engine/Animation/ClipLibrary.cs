using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using Engine.Assets;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Reads clip documents (content JSON) once per file:
/// <c>{ "name": "run", "wrap": "Loop", "length": 0.6, "parts": { "Body/LegL": { "rotation": { "x": [[0, 30], [0.3, -30]] } } } }</c>.
/// Keys are [time, value] (smooth tangents) or [time, value, in, out]. A broken part, channel or key is logged with
/// the file and skipped, and counted in the clip's <see cref="AnimationClip.Problems"/>; the rest of the clip loads,
/// but a document that names it is told that it lacks it, as it is of one that does not load.
/// </summary>
public static class ClipLibrary
{
    private static readonly ConcurrentDictionary<string, AnimationClip?> Cache = new();
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    private static readonly string[] Groups = ["position", "rotation", "scale"];
    private static readonly string[] Axes = ["x", "y", "z"];

    /// <summary>The clip at a content path, or null (logged) when it is missing or not a clip document.</summary>
    public static AnimationClip? Load(string contentPath)
    {
        var full = ContentPath.Resolve(Content.Root, contentPath);
        if (full is null) { EngineLog.Error($"Clip path \"{contentPath}\" is not inside the content folder."); return null; }
        return Cache.GetOrAdd(full, _ => Read(contentPath));
    }

    /// <summary>
    /// The clip a document's field names, or null when it does not load; one that does not load, or loads with a
    /// value left out, is reported as a file the document lacks.
    /// </summary>
    public static AnimationClip? Load(string contentPath, ComponentFields fields, string field)
    {
        var clip = Load(contentPath);
        if (clip is not { Problems: 0 }) fields.ReportFailedFile(field, contentPath);
        return clip;
    }

    private static AnimationClip? Read(string contentPath)
    {
        var text = Content.LoadText(contentPath);
        if (text is null) { EngineLog.Error($"Clip {contentPath} is missing."); return null; }
        return Parse(contentPath, text.Text);
    }

    /// <summary>Builds a clip from document text; <paramref name="source"/> names it in the log.</summary>
    public static AnimationClip? Parse(string source, string json)
    {
        if (!DocumentSize.Admits(json.Length, source)) return null;
        JsonDocument document;
        try { document = JsonDocument.Parse(json, Options); }
        catch (JsonException ex)
        {
            EngineLog.Error($"Clip {source} is not valid JSON (line {ex.LineNumber + 1}, column {ex.BytePositionInLine + 1}): {ex.Message}");
            return null;
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) { EngineLog.Error($"Clip {source} is not an object."); return null; }
            var name = Path.GetFileNameWithoutExtension(source);
            bool named = !root.TryGetProperty("name", out var n) || n.ValueKind == JsonValueKind.String && n.GetString() is { Length: > 0 };
            if (named && n.ValueKind == JsonValueKind.String) name = n.GetString()!;
            var clip = new AnimationClip(name);
            // A model plays its clips by name: one named nothing is one it never finds.
            if (!named) Report(clip, source, "name", "expected the clip's name");
            if (root.TryGetProperty("wrap", out var wrap))
            {
                if (wrap.ValueKind == JsonValueKind.String && Enum.TryParse<WrapMode>(wrap.GetString(), true, out var mode)) clip.WrapMode = mode;
                else Report(clip, source, "wrap", "expected Default, Once, Loop, PingPong or ClampForever");
            }
            if (root.TryGetProperty("length", out var length))
            {
                if (length.ValueKind == JsonValueKind.Number && length.GetSingle() >= 0f) clip.Length = length.GetSingle();
                else Report(clip, source, "length", "expected a number of seconds");
            }
            if (root.TryGetProperty("parts", out var parts) && parts.ValueKind == JsonValueKind.Object)
                foreach (var part in parts.EnumerateObject()) ReadPart(source, clip, part);
            else Report(clip, source, "parts", "expected an object of part paths");
            return clip;
        }
    }

    private static void ReadPart(string source, AnimationClip clip, JsonProperty part)
    {
        if (part.Value.ValueKind != JsonValueKind.Object) { Report(clip, source, part.Name, "expected an object of channels"); return; }
        var curve = clip.CurveFor(part.Name);
        foreach (var group in part.Value.EnumerateObject())
        {
            int g = Array.IndexOf(Groups, group.Name);
            if (g < 0 || group.Value.ValueKind != JsonValueKind.Object) { Report(clip, source, $"{part.Name}.{group.Name}", "expected position, rotation or scale with x, y, z keys"); continue; }
            var target = g switch { 0 => curve.Position, 1 => curve.Rotation, _ => curve.Scale };
            foreach (var axis in group.Value.EnumerateObject())
            {
                int a = Array.IndexOf(Axes, axis.Name);
                string where = $"{part.Name}.{group.Name}.{axis.Name}";
                if (a < 0) { Report(clip, source, where, "expected x, y or z"); continue; }
                target[a] = ReadCurve(clip, source, where, axis.Value);
            }
        }
    }

    private static AnimationCurve? ReadCurve(AnimationClip clip, string source, string where, JsonElement keys)
    {
        if (keys.ValueKind != JsonValueKind.Array) { Report(clip, source, where, "expected a list of [time, value] keys"); return null; }
        var smooth = new List<(float, float)>();
        var explicitKeys = new List<Keyframe>();
        int index = 0;
        foreach (var key in keys.EnumerateArray())
        {
            if (!TryNumbers(key, out var numbers) || (numbers.Length != 2 && numbers.Length != 4))
                Report(clip, source, $"{where}[{index}]", "expected [time, value] or [time, value, in, out]");
            else if (numbers.Length == 2) smooth.Add((numbers[0], numbers[1]));
            else explicitKeys.Add(new Keyframe(numbers[0], numbers[1], numbers[2], numbers[3]));
            index++;
        }
        if (smooth.Count == 0 && explicitKeys.Count == 0) return null;
        if (explicitKeys.Count == 0)
        {
            smooth.Sort(static (a, b) => a.Item1.CompareTo(b.Item1));
            return AnimationCurve.Smooth(smooth.ToArray());
        }
        foreach (var (t, v) in smooth) explicitKeys.Add(new Keyframe(t, v));
        return new AnimationCurve(explicitKeys.ToArray());
    }

    private static bool TryNumbers(JsonElement element, out float[] numbers)
    {
        numbers = [];
        if (element.ValueKind != JsonValueKind.Array) return false;
        var list = new float[element.GetArrayLength()];
        int i = 0;
        foreach (var item in element.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetSingle(out list[i]) || !float.IsFinite(list[i])) return false;
            i++;
        }
        numbers = list;
        return true;
    }

    private static void Report(AnimationClip clip, string source, string field, string problem)
    {
        clip.Problems++;
        EngineLog.Error(string.Create(CultureInfo.InvariantCulture, $"Clip {source} field \"{field}\": {problem}."));
    }
}
