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
    /// sprite list, its image is refused, or it does not hold what it promises: its picture's size in whole pixels,
    /// and each sprite once by name, a rectangle of whole pixels inside that picture, its border inside itself, and a
    /// known role. A description read with a sprite left out or moved would draw its screens wrong.
    /// </summary>
    public static UiAtlas? Parse(string name, string json, Func<string, string?> resolveImage, string? file = null)
    {
        var named = file is null ? name : $"{name} ({file})";
        if (!Assets.DocumentSize.Admits(json.Length, name)) return null;
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return Refused(named, "it is not an object");
            var imageName = root.TryGetProperty("image", out var img) ? img.GetString() ?? "" : name + ".png";
            if (!TryWhole(root, "width", out int width) || width <= 0 || !TryWhole(root, "height", out int height) || height <= 0)
                return Refused(named, "it does not give its picture's width and height in whole pixels");
            if (resolveImage(imageName) is not { } imageFile)
            {
                EngineLog.Error($"Atlas {named}: the image \"{imageName}\" is not a path inside the content folder; refused.");
                return null;
            }
            if (!root.TryGetProperty("sprites", out var sprites) || sprites.ValueKind != JsonValueKind.Array)
                return Refused(named, "it holds no list of sprites");
            var atlas = new UiAtlas(name, new UiImage(name, width, height, imageFile));
            int index = 0;
            foreach (var s in sprites.EnumerateArray())
            {
                if (ReadSprite(s, width, height, out var why) is not { } sprite) return Refused(named, $"sprite {index} {why}");
                if (atlas._sprites.ContainsKey(sprite.Name)) return Refused(named, $"sprite {sprite.Name} is listed twice");
                atlas.Add(sprite);
                index++;
            }
            return atlas;
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            EngineLog.Error($"Atlas {named}: the sprite list cannot be read: {ex.Message}");
            return null;
        }
    }

    private static UiAtlas? Refused(string named, string why)
    {
        EngineLog.Error($"Atlas {named}: {why}; refused.");
        return null;
    }

    /// <summary>The sprite as listed, or none with <paramref name="why"/> it is not what the list promises.</summary>
    private static UiSpriteData? ReadSprite(JsonElement s, int width, int height, out string why)
    {
        why = "";
        if (s.ValueKind != JsonValueKind.Object) return Fault(out why, "is not an object");
        var spriteName = s.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString() : null;
        if (string.IsNullOrEmpty(spriteName)) return Fault(out why, "has no name");
        if (!TryWhole(s, "x", out int x) || !TryWhole(s, "y", out int y) || !TryWhole(s, "w", out int w) || !TryWhole(s, "h", out int h))
            return Fault(out why, $"{spriteName} does not give its place and size in whole pixels");
        if (w <= 0 || h <= 0 || x < 0 || y < 0 || x > width - w || y > height - h)
            return Fault(out why, $"{spriteName} at {x}, {y} of {w} x {h} lies outside its {width} x {height} picture");
        Span<int> border = stackalloc int[4];
        Span<int> padding = stackalloc int[4];
        if (!TryFour(s, "border", border) || !TryFour(s, "padding", padding))
            return Fault(out why, $"{spriteName} has a border or padding that is not four whole pixels of 0 or more");
        if (border[0] + border[2] > w || border[1] + border[3] > h)
            return Fault(out why, $"{spriteName} has a border wider than itself");
        var role = UiSpriteRole.Picture;
        if (s.TryGetProperty("role", out var r) && !Enum.TryParse(r.GetString(), true, out role))
            return Fault(out why, $"{spriteName} has the unknown role \"{r.GetString()}\"");
        return new UiSpriteData(spriteName, x, y, w, h,
            border[0], border[1], border[2], border[3], padding[0], padding[1], padding[2], padding[3], role);
    }

    private static UiSpriteData? Fault(out string why, string text)
    {
        why = text;
        return null;
    }

    private static bool TryWhole(JsonElement e, string key, out int value)
    {
        value = 0;
        return e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out value);
    }

    // Missing is none; given, it is four whole numbers of 0 or more.
    private static bool TryFour(JsonElement e, string key, Span<int> into)
    {
        if (!e.TryGetProperty(key, out var arr)) return true;
        if (arr.ValueKind != JsonValueKind.Array || arr.GetArrayLength() != 4) return false;
        int i = 0;
        foreach (var v in arr.EnumerateArray())
            if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out into[i]) || into[i++] < 0) return false;
        return true;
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
