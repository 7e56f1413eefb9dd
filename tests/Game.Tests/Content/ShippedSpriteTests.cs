/*
 * Compares sprite names with the atlases that are shipped. Atlases is built once from the
 * documents under Ui and answers through Has, which the panel and table tests share. Names come
 * from three places: panel documents walked as JSON, tab-separated tables read as plain text, and
 * string literals in the game's source. The tests collect what is missing and then assert that the
 * list is empty, so one run shows all the gaps a test found.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.Application;

namespace Game.Tests.Content;

/// <summary>
/// Every sprite a packaged panel, a table or the code names is in the atlas it is drawn from, so no shipped screen
/// loses an icon to a missing sprite.
/// </summary>
public sealed partial class ShippedSpriteTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so this one has to stay above
    /// GameSource and Atlases, which are built from it.
    /// </summary>
    private static readonly string Content = ContentLocator.FindContentFolder();
    /// <summary>
    /// The game's source is expected in src/Game beside the content folder, so the literal test
    /// needs a source checkout to run.
    /// </summary>
    private static readonly string GameSource = Path.GetFullPath(Path.Combine(Content, "..", "src", "Game"));

    /// <summary>Icon columns of tables whose atlas is fixed by the screens that show them.</summary>
    public static TheoryData<string, string, string> FixedAtlasColumns => new()
    {
        { "Achievement.txt", "icon", "Ui/Atlas/Icon.json" },
        { "Title.txt", "titleShow", "Ui/Atlas/Icon.json" },
        { "PartnerMain.txt", "iconName", "Ui/Atlas/Common.json" },
        { "Atronach.txt", "iconName", "Ui/Atlas/Common.json" },
        { "Activities.txt", "icon", "Ui/Atlas/Activity.json" },
        { "WorldBoss.txt", "iconName", "Ui/Atlas/Activity.json" },
        { "ExpBack.txt", "iconName", "Ui/Atlas/Activity.json" },
        { "ActiveMap.txt", "backgroud1", "Ui/Atlas/Activity.json" },
        { "ActiveMap.txt", "backgroud2", "Ui/Atlas/Activity.json" },
        { "Map.txt", "mapNameRes", "Ui/Atlas/Dungeon.json" },
        { "PlayerInfo.txt", "uniformShow", "Ui/Atlas/Dungeon.json" },
    };

    /// <summary>
    /// Maps an atlas path to its sprite names. Paths are relative to the content folder and use "/"
    /// on every platform, because panels and tables spell them that way, as in
    /// "Ui/Atlas/Icon.json". Documents without a sprite list, such as panels, are dropped.
    /// </summary>
    private static readonly Dictionary<string, HashSet<string>> Atlases = Directory
        .EnumerateFiles(Path.Combine(Content, "Ui"), "*.json", SearchOption.AllDirectories)
        .Select(f => (Path: Path.GetRelativePath(Content, f).Replace('\\', '/'), Sprites: SpritesOf(f)))
        .Where(a => a.Sprites is not null)
        .ToDictionary(a => a.Path, a => a.Sprites!);

    /// <summary>
    /// An atlas is recognised by a "sprites" property at its root, and null marks any other
    /// document. The names are copied into a set, so the parsed document can be disposed on return.
    /// </summary>
    private static HashSet<string>? SpritesOf(string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        return doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty("sprites", out var sprites)
            ? sprites.EnumerateArray().Select(s => s.GetProperty("name").GetString()!).ToHashSet()
            : null;
    }

    /// <summary>
    /// An unknown atlas gives false, so a wrong atlas path is reported in the same way as a missing
    /// sprite.
    /// </summary>
    private static bool Has(string atlas, string sprite) => Atlases.TryGetValue(atlas, out var sprites) && sprites.Contains(sprite);

    /// <summary>
    /// The first line holds the column titles, which are handed out with each row so that callers
    /// can find a cell by title. A title that does not exist gives index -1 and the lookup throws,
    /// so a renamed column cannot pass unnoticed.
    /// </summary>
    private static IEnumerable<(string[] Titles, string[] Cells)> Rows(string table)
    {
        var lines = File.ReadAllLines(Path.Combine(Content, "Config", table));
        var titles = lines[0].Split('\t');
        // Empty lines are skipped; other lines are split as they are, with empty cells kept so
        // that the positions still match the titles.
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

    /// <summary>
    /// Visits the whole document depth first and adds to the caller's list. It enters each property
    /// and not only "children", so a sprite is found at whatever depth the document keeps its
    /// components.
    /// </summary>
    private static void Walk(JsonElement node, string file, List<string> missing)
    {
        if (node.ValueKind == JsonValueKind.Array)
        {
            foreach (var child in node.EnumerateArray()) Walk(child, file, missing);
            return;
        }
        if (node.ValueKind != JsonValueKind.Object) return;
        // A sprite component with an empty or null name draws nothing by name and is passed over.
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
            // Only the first lacking frame is named, so an atlas without any of them still gives
            // one line.
            foreach (var atlas in ItemColorAtlases(doc.RootElement))
                if (QualityFrames.FirstOrDefault(frame => !Has(atlas, frame)) is { } lacking)
                    wrong.Add($"{Path.GetFileName(file)}: ItemColor draws from {atlas}, which lacks {lacking}");
        }
        // A panel often holds many item cells with the same atlas, and Distinct folds their equal
        // lines into one.
        Assert.Empty(wrong.Distinct());
    }

    /// <summary>
    /// Yields the atlas of each UiSprite component on nodes named "ItemColor". Unlike Walk it goes
    /// down through "children" alone, so the node passed in must be an object.
    /// </summary>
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
        // Turns a resource id into an atlas path: a row with id 12 and name Ui/Atlas/Common gives
        // "Ui/Atlas/Common.json", the form used as a key in Atlases. Ids must be unique, or
        // building the dictionary throws.
        var paths = Rows("Resource.txt").ToDictionary(r => r.Cells[0], r => r.Cells[1] + ".json");
        var missing = new List<string>();
        foreach (var (titles, cells) in Rows("Item.txt"))
        {
            // An id without a resource row becomes "(no atlas)", which matches no atlas, so all
            // icons of that item are reported.
            var atlas = paths.GetValueOrDefault(cells[Array.IndexOf(titles, "iconAtlas")], "(no atlas)");
            // An item may leave icon columns empty; only filled ones are checked, and all against
            // the same atlas.
            foreach (var column in new[] { "icon1", "icon2", "icon3", "icon4" })
                if (cells[Array.IndexOf(titles, column)] is { Length: > 0 } icon && !Has(atlas, icon)) missing.Add($"item {cells[0]}: {icon} in {atlas}");
        }
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(FixedAtlasColumns))]
    public void Every_table_icon_is_in_the_atlas_its_screens_use(string table, string column, string atlas)
    {
        // One cell can name several icons split by ";". A cell "a;;b" gives "a", an empty part
        // that is dropped, and "b", and each name is checked by itself.
        var missing = Rows(table)
            .SelectMany(r => r.Cells[Array.IndexOf(r.Titles, column)].Split(';').Select(icon => (Id: r.Cells[0], Icon: icon)))
            .Where(r => r.Icon.Length > 0 && !Has(atlas, r.Icon))
            .Select(r => $"{table} {r.Id}: {r.Icon}");
        Assert.Empty(missing);
    }

    /// <summary>Icon columns the code sets on a named sprite of a panel, which draws them from the atlas its document gives it.</summary>
    public static TheoryData<string, string, string, string> CodeSetColumns => new()
    {
        { "GameModule.txt", "functionIcon", "UIPanelMain", "SpriteGameModule" },
        { "GameModule.txt", "functionIcon", "UIPanelExplain", "GameModuleIcon" },
        { "GameModule.txt", "functionIcon", "UIPanelItemGetWay", "Icon" },
        { "Assister.txt", "gameModuleIcon", "UIPanelChat", "IconBringUp" },
        { "Assister.txt", "gameModuleIcon", "UIPanelAssister", "ActivityIcon" },
    };

    [Theory]
    [MemberData(nameof(CodeSetColumns))]
    public void Every_table_icon_the_code_sets_is_in_the_atlas_of_its_sprite(string table, string column, string panel, string widget)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "Ui", "Panels", panel + ".json")));
        // The widget name can occur more than once in a panel, with different atlases. An icon
        // must then be in all of them, since the code sets it by widget name.
        var atlases = SpriteAtlasesOf(doc.RootElement, widget).Distinct().ToList();
        // Without this, a renamed widget would leave no atlas to compare with and the test would
        // pass having checked nothing.
        Assert.NotEmpty(atlases);
        var missing = Rows(table)
            .Select(r => (Id: r.Cells[0], Icon: r.Cells[Array.IndexOf(r.Titles, column)]))
            .Where(r => r.Icon.Length > 0)
            .SelectMany(r => atlases.Where(a => !Has(a, r.Icon)).Select(a => $"{table} {r.Id}: {r.Icon} is not in {a}, which {panel}/{widget} draws from"));
        Assert.Empty(missing);
    }

    /// <summary>
    /// Finds the atlases of the UiSprite components on nodes with the given name, anywhere in the
    /// document. The search goes on below a matching node, so nested widgets of the same name are
    /// found too.
    /// </summary>
    private static IEnumerable<string> SpriteAtlasesOf(JsonElement node, string widget)
    {
        if (node.ValueKind == JsonValueKind.Array)
        {
            foreach (var child in node.EnumerateArray())
                foreach (var atlas in SpriteAtlasesOf(child, widget)) yield return atlas;
            yield break;
        }
        if (node.ValueKind != JsonValueKind.Object) yield break;
        // The walk enters all properties, so a "name" may turn up that is not text; its kind is
        // tested first because GetString throws on a number or an object.
        if (node.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String && name.GetString() == widget
            && node.TryGetProperty("components", out var components))
            foreach (var component in components.EnumerateArray())
                if (component.TryGetProperty("type", out var type) && type.GetString() == "UiSprite" && component.TryGetProperty("atlas", out var atlas))
                    yield return atlas.GetString()!;
        foreach (var property in node.EnumerateObject())
            foreach (var atlas in SpriteAtlasesOf(property.Value, widget)) yield return atlas;
    }

    // A literal spelled like a sprite ("ui_...", "zui_...", "icon_..."), and whether a "+" follows it (the start of a built name).
    [GeneratedRegex("\"((?:ui|zui|icon)_[A-Za-z0-9_()]*)\"(\\s*\\+)?")]
    private static partial Regex SpriteLiteral();

    /// <summary>
    /// The code's own sprite names: every literal of the game's code spelled like a sprite is a sprite of some atlas,
    /// the stem of a normal/selected pair ("ui_wuqi" for "ui_wuqi(pt)" and "ui_wuqi(xz)"), or, followed by "+", the
    /// start of one. Literals that are node names of a panel document (effects, templates), the stem ending in "_" of
    /// numbered node names ("ui_plane_x_" for "ui_plane_x_1"), or table column titles are not sprites. Which atlas a literal is drawn from is the widget's, which the code alone does not tell.
    /// </summary>
    [Fact]
    public void Every_sprite_name_the_code_spells_is_in_an_atlas()
    {
        // All atlases are merged into one set, as a literal does not say which of them it will be
        // drawn from.
        var sprites = Atlases.Values.SelectMany(s => s).ToHashSet();
        var nodes = new HashSet<string>();
        // Atlas documents lie under Ui as well, so their sprite names end up in this set beside
        // the node names.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Content, "Ui"), "*.json", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            CollectNames(doc.RootElement, nodes);
        }
        // Only the title line of each table is read, and an empty file adds no titles.
        var titles = Directory.EnumerateFiles(Path.Combine(Content, "Config"), "*.txt")
            .SelectMany(f => File.ReadLines(f).FirstOrDefault()?.Split('\t') ?? []).ToHashSet();
        var missing = new List<string>();
        foreach (var file in Directory.EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(GameSource, file).Replace('\\', '/');
            // Build output is skipped, so generated sources are not searched for sprite names.
            if (relative.StartsWith("obj/") || relative.StartsWith("bin/")) continue;
            // The search runs over plain text, so a quoted name inside a comment is checked like
            // one in code.
            foreach (Match m in SpriteLiteral().Matches(File.ReadAllText(file)))
            {
                var name = m.Groups[1].Value;
                // A literal is accepted on the first rule that fits. For a pair only the "(pt)"
                // half is looked up. The prefix rule for sprites needs a "+" after the literal, so
                // a shortened name standing alone is still reported, while the prefix rule for
                // nodes needs just the trailing "_".
                bool known = sprites.Contains(name) || sprites.Contains(name + "(pt)") || nodes.Contains(name) || titles.Contains(name)
                    || (m.Groups[2].Success && sprites.Any(s => s.StartsWith(name, StringComparison.Ordinal)))
                    || (name.EndsWith('_') && nodes.Any(s => s.StartsWith(name, StringComparison.Ordinal)));
                if (!known) missing.Add($"{relative}: {name}");
            }
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// Adds the text of each "name" property at any depth to the caller's set. An array has its
    /// items visited and then leaves at the kind check, since it has no properties of its own.
    /// </summary>
    private static void CollectNames(JsonElement node, HashSet<string> names)
    {
        if (node.ValueKind == JsonValueKind.Array)
            foreach (var child in node.EnumerateArray()) CollectNames(child, names);
        if (node.ValueKind != JsonValueKind.Object) return;
        if (node.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String) names.Add(name.GetString()!);
        foreach (var property in node.EnumerateObject()) CollectNames(property.Value, names);
    }
}
