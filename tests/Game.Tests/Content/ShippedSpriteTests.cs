using System.Text.Json;
using Engine.Application;

namespace Game.Tests.Content;

/// <summary>
/// Every sprite a packaged panel or table names is in the atlas it names, so no shipped screen draws the
/// missing-sprite placeholder in place of an icon.
/// </summary>
public sealed class ShippedSpriteTests
{
    private static readonly string Content = ContentLocator.FindContentFolder();

    /// <summary>Icon columns of tables whose atlas is fixed by the screens that show them.</summary>
    public static TheoryData<string, string, string> FixedAtlasColumns => new()
    {
        { "Achievement.txt", "icon", "Ui/Atlas/Icon.json" },
        { "Title.txt", "titleShow", "Ui/Atlas/Icon.json" },
        { "GameModule.txt", "functionIcon", "Ui/Atlas/Icon.json" },
        { "PartnerMain.txt", "iconName", "Ui/Atlas/Common.json" },
        { "Atronach.txt", "iconName", "Ui/Atlas/Common.json" },
        { "Activities.txt", "icon", "Ui/Atlas/Activity.json" },
        { "WorldBoss.txt", "iconName", "Ui/Atlas/Activity.json" },
        { "ExpBack.txt", "iconName", "Ui/Atlas/Activity.json" },
        { "ActiveMap.txt", "backgroud1", "Ui/Atlas/Activity.json" },
        { "ActiveMap.txt", "backgroud2", "Ui/Atlas/Activity.json" },
    };

    private static readonly Dictionary<string, HashSet<string>> Atlases = Directory
        .EnumerateFiles(Path.Combine(Content, "Ui"), "*.json", SearchOption.AllDirectories)
        .Select(f => (Path: Path.GetRelativePath(Content, f).Replace('\\', '/'), Sprites: SpritesOf(f)))
        .Where(a => a.Sprites is not null)
        .ToDictionary(a => a.Path, a => a.Sprites!);

    private static HashSet<string>? SpritesOf(string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        return doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty("sprites", out var sprites)
            ? sprites.EnumerateArray().Select(s => s.GetProperty("name").GetString()!).ToHashSet()
            : null;
    }

    private static bool Has(string atlas, string sprite) => Atlases.TryGetValue(atlas, out var sprites) && sprites.Contains(sprite);

    private static IEnumerable<(string[] Titles, string[] Cells)> Rows(string table)
    {
        var lines = File.ReadAllLines(Path.Combine(Content, "Config", table));
        var titles = lines[0].Split('\t');
        return lines.Skip(1).Where(l => l.Length > 0).Select(l => (titles, l.Split('\t')));
    }

    [Fact]
    public void Every_panel_sprite_is_in_its_atlas()
    {
        var missing = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Content, "Ui"), "*.json", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            Walk(doc.RootElement, Path.GetRelativePath(Content, file), missing);
        }
        Assert.Empty(missing);
    }

    private static void Walk(JsonElement node, string file, List<string> missing)
    {
        if (node.ValueKind == JsonValueKind.Array)
        {
            foreach (var child in node.EnumerateArray()) Walk(child, file, missing);
            return;
        }
        if (node.ValueKind != JsonValueKind.Object) return;
        if (node.TryGetProperty("type", out var type) && type.GetString() == "UiSprite"
            && node.TryGetProperty("atlas", out var atlas) && node.TryGetProperty("sprite", out var sprite)
            && sprite.GetString() is { Length: > 0 } name && !Has(atlas.GetString()!, name))
            missing.Add($"{file}: {name} in {atlas.GetString()}");
        foreach (var property in node.EnumerateObject()) Walk(property.Value, file, missing);
    }

    // The frames an item cell's "ItemColor" sprite is set to by the item's quality.
    private static readonly string[] QualityFrames =
        ["ui_gezikuang", "ui_gezikuang_bai", "ui_gezikuang_lv", "ui_gezikuang_lan", "ui_gezikuang_zi", "ui_gezikuang_cheng"];

    [Fact]
    public void Every_item_cell_frame_draws_from_an_atlas_holding_the_quality_frames()
    {
        var wrong = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Content, "Ui", "Panels"), "*.json"))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var atlas in ItemColorAtlases(doc.RootElement))
                if (QualityFrames.FirstOrDefault(frame => !Has(atlas, frame)) is { } lacking)
                    wrong.Add($"{Path.GetFileName(file)}: ItemColor draws from {atlas}, which lacks {lacking}");
        }
        Assert.Empty(wrong.Distinct());
    }

    private static IEnumerable<string> ItemColorAtlases(JsonElement node)
    {
        if (node.TryGetProperty("name", out var name) && name.GetString() == "ItemColor" && node.TryGetProperty("components", out var components))
            foreach (var component in components.EnumerateArray())
                if (component.TryGetProperty("type", out var type) && type.GetString() == "UiSprite" && component.TryGetProperty("atlas", out var atlas))
                    yield return atlas.GetString()!;
        if (!node.TryGetProperty("children", out var children)) yield break;
        foreach (var child in children.EnumerateArray())
            foreach (var atlas in ItemColorAtlases(child)) yield return atlas;
    }

    [Fact]
    public void Every_item_icon_is_in_the_atlas_its_row_names()
    {
        var paths = Rows("Resource.txt").ToDictionary(r => r.Cells[0], r => r.Cells[1] + ".json");
        var missing = new List<string>();
        foreach (var (titles, cells) in Rows("Item.txt"))
        {
            var atlas = paths.GetValueOrDefault(cells[Array.IndexOf(titles, "iconAtlas")], "(no atlas)");
            foreach (var column in new[] { "icon1", "icon2", "icon3", "icon4" })
                if (cells[Array.IndexOf(titles, column)] is { Length: > 0 } icon && !Has(atlas, icon)) missing.Add($"item {cells[0]}: {icon} in {atlas}");
        }
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(FixedAtlasColumns))]
    public void Every_table_icon_is_in_the_atlas_its_screens_use(string table, string column, string atlas)
    {
        var missing = Rows(table)
            .Select(r => (Id: r.Cells[0], Icon: r.Cells[Array.IndexOf(r.Titles, column)]))
            .Where(r => r.Icon.Length > 0 && !Has(atlas, r.Icon))
            .Select(r => $"{table} {r.Id}: {r.Icon}");
        Assert.Empty(missing);
    }
}
