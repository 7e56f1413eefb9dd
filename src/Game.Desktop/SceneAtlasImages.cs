using System.Text.Json;
using Engine.Assets;
using Engine.Scenes;

namespace Game.Desktop;

/// <summary>
/// The picture files of the atlases a scene document names, so they can be decoded before its first frame. A
/// document that does not read gives what was found so far: the scene's own load reports it.
/// </summary>
public static class SceneAtlasImages
{
    private const string AtlasProperty = "atlas";
    private const string ImageProperty = "image";

    public static IReadOnlyList<string> Of(string contentRoot, string scenePath)
    {
        var images = new List<string>();
        if (Read(contentRoot, scenePath) is not { } scene) return images;
        using (scene)
        {
            var atlases = new HashSet<string>(StringComparer.Ordinal);
            CollectAtlases(scene.RootElement, atlases);
            foreach (var atlas in atlases)
                if (ImageOf(contentRoot, atlas) is { } image) images.Add(image);
        }
        return images;
    }

    private static void CollectAtlases(JsonElement element, HashSet<string> atlases)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    if (property.NameEquals(AtlasProperty) && property.Value.ValueKind == JsonValueKind.String) atlases.Add(property.Value.GetString()!);
                    else CollectAtlases(property.Value, atlases);
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray()) CollectAtlases(item, atlases);
                break;
        }
    }

    // The sprite list names its picture beside it; without a name it is the list's own name as a PNG.
    private static string? ImageOf(string contentRoot, string atlasPath)
    {
        using var atlas = Read(contentRoot, atlasPath);
        if (atlas is null || atlas.RootElement.ValueKind != JsonValueKind.Object) return null;
        var name = atlas.RootElement.TryGetProperty(ImageProperty, out var image) && image.ValueKind == JsonValueKind.String
            ? image.GetString()
            : Path.GetFileNameWithoutExtension(atlasPath) + ".png";
        return ContentPath.ResolveBeside(contentRoot, atlasPath, name) is { } file && File.Exists(file) ? file : null;
    }

    private static JsonDocument? Read(string contentRoot, string path)
    {
        if (ContentPath.Resolve(contentRoot, path) is not { } file || !File.Exists(file)) return null;
        try
        {
            return DocumentFile.Read(file, out _) is { } bytes && ContentText.AsUtf8(bytes, path, out _) is { } text
                ? JsonDocument.Parse(text, JsonDocumentReader.Options)
                : null;
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException) { return null; }
    }
}
