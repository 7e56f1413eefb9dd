using System.Globalization;
using System.Text.Json;
using Engine.Assets;
using Engine.Scenes;

namespace Game.Desktop;

/// <summary>
/// What a content folder offers the switches: its scenes and its panel assets (prefab documents under "Ui/" whose
/// root holds a UiPanel), with lookups that say in one line what was not found and where it was looked for.
/// </summary>
public sealed class ContentCatalog
{
    public const string UiFolder = "Ui";
    public const string PanelsFolder = "Panels";
    private const string PanelComponent = "UiPanel";

    public ContentCatalog(string root) => Root = root;

    public string Root { get; }

    /// <summary>The level table the hero's levels come from.</summary>
    public const string LevelTable = "Config/LevelUp.txt";

    /// <summary>
    /// The highest level the level table holds for every profession, read from its first column; none when the
    /// table cannot be read, which the start itself then tells.
    /// </summary>
    public int? HighestHeroLevel()
    {
        var file = Path.Combine(Root, LevelTable);
        if (RegularFile.Refusal(file) is not null) return null;
        try
        {
            var ids = new List<int>();
            using var reader = new StreamReader(RegularFile.OpenRead(file));
            reader.ReadLine();
            while (reader.ReadLine() is { } line)
            {
                var first = line.Split('\t', 2)[0];
                if (int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var id)) ids.Add(id);
            }
            int highest = Game.Config.RuCfgLevelUp.HighestLevel(ids);
            return highest > 0 ? highest : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Scene names, sorted.</summary>
    public IReadOnlyList<string> Scenes() => ListNames(SceneSystem.Folder, SearchOption.TopDirectoryOnly, static _ => true);

    /// <summary>Panel names relative to "Ui/" ("DemoPanel", "Panels/UIPanelTest"), sorted.</summary>
    public IReadOnlyList<string> Panels() => ListNames(UiFolder, SearchOption.AllDirectories, static file => IsPanelDocument(file, out _));

    /// <summary>The content path of a scene name, or null with the reason.</summary>
    public string? FindScene(string name, out string? error)
    {
        var path = SceneSystem.PathOf(name);
        var file = ContentPath.Resolve(Root, path);
        error = file is not null && File.Exists(file) ? null
            : $"Scene \"{name}\" not found: looked for {Path.Combine(Root, path)} (--help lists the scenes).";
        return error is null ? path : null;
    }

    /// <summary>The content path of a panel name ("Nope", "Panels/Nope" or "UIPanelTest"), or null with the reason.</summary>
    public string? FindPanel(string name, out string? error)
    {
        var bare = name.EndsWith(".json", StringComparison.OrdinalIgnoreCase) ? name[..^5] : name;
        string[] candidates = [$"{UiFolder}/{bare}.json", $"{UiFolder}/{PanelsFolder}/{bare}.json"];
        foreach (var path in candidates)
        {
            var file = ContentPath.Resolve(Root, path);
            if (file is null || !File.Exists(file)) continue;
            error = IsPanelDocument(file, out var refusal) ? null
                : refusal ?? $"\"{name}\" is not a panel: {file} has no {PanelComponent} at its root (--help lists the panels).";
            return error is null ? path : null;
        }
        error = $"Panel \"{name}\" not found: looked for {string.Join(" and ", candidates.Select(c => Path.Combine(Root, c)))} (--help lists the panels).";
        return null;
    }

    private List<string> ListNames(string folder, SearchOption depth, Func<string, bool> keep)
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory)) return [];
        return Directory.EnumerateFiles(directory, "*.json", depth)
            .Where(keep)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(directory, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Whether the file is a panel document; <paramref name="refusal"/> names it when it is too long to read.</summary>
    private static bool IsPanelDocument(string file, out string? refusal)
    {
        refusal = null;
        try
        {
            if (DocumentFile.Read(file, out refusal) is not { } bytes || ContentText.AsUtf8(bytes, file, out refusal) is not { } text) return false;
            using var document = JsonDocument.Parse(text, JsonDocumentReader.Options);
            return document.RootElement.ValueKind == JsonValueKind.Object &&
                document.RootElement.TryGetProperty("components", out var components) &&
                components.ValueKind == JsonValueKind.Array &&
                components.EnumerateArray().Any(c => c.ValueKind == JsonValueKind.Object &&
                    c.TryGetProperty("type", out var type) && type.ValueEquals(PanelComponent));
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
