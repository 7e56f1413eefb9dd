using System.Collections.Concurrent;
using System.Text.Json;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// A picture holding many sprites, with the sprite list beside it as JSON:
/// { "image": "Basic.png", "width": 512, "height": 512, "sprites": [ { "name": "frame", "x": 0, "y": 0, "w": 32, "h": 32,
/// "border": [l, b, r, t], "padding": [l, b, r, t], "role": "fill" } ] }; "role" (fill, shade or bar) declares a plain
/// colour on purpose.
/// </summary>
public sealed class UiAtlas
{
    private static readonly ConcurrentDictionary<string, byte> ReportedMissing = new();
    /// <summary>The effect the UI draws sprites with: blended, and greyscale where a widget carries the grey signal.</summary>
    public const string SpriteShader = "Sprites/Transparent";

    private readonly Dictionary<string, UiSpriteData> _sprites = new(StringComparer.Ordinal);
    private Material? _material;

    public UiAtlas(string name, UiImage image)
    {
        Name = name;
        Image = image;
    }

    public string Name { get; }
    public UiImage Image { get; }
    public IReadOnlyDictionary<string, UiSpriteData> Sprites => _sprites;

    /// <summary>The one material every sprite of this atlas draws with: the atlas picture under <see cref="SpriteShader"/>.</summary>
    public Material Material => _material ??= new Material(SpriteShader)
    {
        Name = Name,
        MainTexture = Image.Texture ?? (Image.SourcePath is { } path ? new Texture2D(path, Image.Width, Image.Height) : null),
    };

    public void Add(UiSpriteData sprite) => _sprites[sprite.Name] = sprite;

    public UiSpriteData? GetSprite(string? name) =>
        name is not null && _sprites.TryGetValue(name, out var sprite) ? sprite : null;

    /// <summary>Logs a missing sprite the first time it is asked for; later asks stay quiet.</summary>
    internal void ReportMissing(string name)
    {
        if (ReportedMissing.TryAdd(Name + "/" + name, 0))
            EngineLog.Warning($"Sprite {name} is not in atlas {Name}; it is not drawn.");
    }

    /// <summary>
    /// Reads a sprite list; <paramref name="resolveImage"/> gives the file of its image name, or null when the name
    /// leaves the content. Null (logged, with <paramref name="file"/> where it came from one) when the text is not a
    /// sprite list or its image is refused.
    /// </summary>
    public static UiAtlas? Parse(string name, string json, Func<string, string?> resolveImage, string? file = null)
    {
        var named = file is null ? name : $"{name} ({file})";
        if (!Assets.DocumentSize.Admits(json.Length, name)) return null;
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            var imageName = root.TryGetProperty("image", out var img) ? img.GetString() ?? "" : name + ".png";
            int width = root.TryGetProperty("width", out var w) ? w.GetInt32() : 0;
            int height = root.TryGetProperty("height", out var h) ? h.GetInt32() : 0;
            if (resolveImage(imageName) is not { } imageFile)
            {
                EngineLog.Error($"Atlas {named}: the image \"{imageName}\" is not a path inside the content folder; refused.");
                return null;
            }
            var atlas = new UiAtlas(name, new UiImage(name, width, height, imageFile));
            if (root.TryGetProperty("sprites", out var sprites) && sprites.ValueKind == JsonValueKind.Array)
                foreach (var s in sprites.EnumerateArray())
                    if (ReadSprite(name, s) is { } sprite) atlas.Add(sprite);
            return atlas;
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            EngineLog.Error($"Atlas {named}: the sprite list cannot be read: {ex.Message}");
            return null;
        }
    }

    private static UiSpriteData? ReadSprite(string atlas, JsonElement s)
    {
        var spriteName = s.TryGetProperty("name", out var n) ? n.GetString() : null;
        if (string.IsNullOrEmpty(spriteName))
        {
            EngineLog.Error($"Atlas {atlas}: a sprite without a name is skipped.");
            return null;
        }
        Span<int> border = stackalloc int[4];
        Span<int> padding = stackalloc int[4];
        ReadFour(s, "border", border);
        ReadFour(s, "padding", padding);
        var role = UiSpriteRole.Picture;
        if (s.TryGetProperty("role", out var r) && !Enum.TryParse(r.GetString(), true, out role))
            EngineLog.Error($"Atlas {atlas}: sprite {spriteName} has the unknown role \"{r.GetString()}\"; taken as a picture.");
        return new UiSpriteData(spriteName, Int(s, "x"), Int(s, "y"), Int(s, "w"), Int(s, "h"),
            border[0], border[1], border[2], border[3], padding[0], padding[1], padding[2], padding[3], role);
    }

    private static int Int(JsonElement e, string key) => e.TryGetProperty(key, out var v) && v.TryGetInt32(out var i) ? i : 0;

    private static void ReadFour(JsonElement e, string key, Span<int> into)
    {
        if (!e.TryGetProperty(key, out var arr) || arr.ValueKind != JsonValueKind.Array) return;
        int i = 0;
        foreach (var v in arr.EnumerateArray())
            if (i < 4 && v.TryGetInt32(out var x)) into[i++] = x;
    }

    public string ToJson()
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteString("image", Path.GetFileName(Image.SourcePath ?? Name + ".png"));
            writer.WriteNumber("width", Image.Width);
            writer.WriteNumber("height", Image.Height);
            writer.WriteStartArray("sprites");
            foreach (var s in _sprites.Values)
            {
                writer.WriteStartObject();
                writer.WriteString("name", s.Name);
                writer.WriteNumber("x", s.X);
                writer.WriteNumber("y", s.Y);
                writer.WriteNumber("w", s.Width);
                writer.WriteNumber("h", s.Height);
                if (s.HasBorder) WriteFour(writer, "border", s.BorderLeft, s.BorderBottom, s.BorderRight, s.BorderTop);
                if (s.HasPadding) WriteFour(writer, "padding", s.PaddingLeft, s.PaddingBottom, s.PaddingRight, s.PaddingTop);
                if (s.Role != UiSpriteRole.Picture) writer.WriteString("role", s.Role.ToString().ToLowerInvariant());
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteFour(Utf8JsonWriter writer, string key, int a, int b, int c, int d)
    {
        writer.WriteStartArray(key);
        writer.WriteNumberValue(a);
        writer.WriteNumberValue(b);
        writer.WriteNumberValue(c);
        writer.WriteNumberValue(d);
        writer.WriteEndArray();
    }
}
