/*
 * Reads panel documents as JSON and looks for controls covered by something drawn above them.
 * Collect walks the node tree and flattens it into widgets with absolute rectangles, their part of
 * the panel and their depth. The test then compares those widgets pair by pair, and checks parts
 * that dim the screen against the other parts. Each problem found goes into one list, which
 * becomes the failure message.
 */
using System.Text.Json.Nodes;
using Engine.Application;

namespace Game.Tests.Content;

/// <summary>
/// The panels of the road to the town draw every control where it can be seen: no button, toggle or input lies under
/// a sprite drawn above it in the same part of the panel, and a part that dims the screen draws above the rest.
/// </summary>
public sealed class LoginPanelDepthTests
{
    private static readonly string[] Clickable = ["UiButton", "UiToggle", "UiInput"];
    private static readonly string[] Widgets = ["UiSprite", "UiLabel", "UiTexture"];

    /// <summary>Parts of a panel that are shown one at a time, never together.</summary>
    private static readonly (string, string)[] Alternatives = [("HaveRole", "DontHave"), ("LastAccountPanel", "CreatNewAccountPanel")];

    /// <summary>
    /// Compares whole path segments, so anything below HaveRole is an alternative to anything below
    /// DontHave, in either order.
    /// </summary>
    private static bool AreAlternatives(string a, string b)
    {
        var (inA, inB) = (a.Split('/'), b.Split('/'));
        return Alternatives.Any(p => inA.Contains(p.Item1) && inB.Contains(p.Item2) || inA.Contains(p.Item2) && inB.Contains(p.Item1));
    }

    private sealed record Widget(string Path, string Group, int Panel, int Depth, float Left, float Bottom, float Right, float Top, bool IsSprite, bool IsClickable, bool IsDim)
    {
        /// <summary>
        /// The comparisons are strict: rectangles that only share an edge, such as 0 to 100 and 100
        /// to 200, do not overlap.
        /// </summary>
        public bool Overlaps(Widget other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
    }

    [Theory]
    [InlineData("UIPanelLogin")]
    [InlineData("UIPanelServerList")]
    [InlineData("UIPanelPlayerRoleList")]
    [InlineData("UIPanelCreateHero")]
    [InlineData("UIPanelTencentLogin")]
    public void No_control_is_drawn_under_another_widget(string panel)
    {
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Ui", "Panels", panel + ".json")))!;
        var widgets = new List<Widget>();
        Collect(root, "", "", 0, 0, 0, widgets);

        // Depths are compared only within the same UiPanel and the same part. A control's own
        // descendants may cover it; the added "/" keeps a sibling whose name merely begins alike
        // from passing as one.
        var hidden = widgets.Where(c => c.IsClickable).SelectMany(control => widgets
                .Where(s => s.IsSprite && s.Panel == control.Panel && s.Group == control.Group && s.Depth > control.Depth)
                .Where(s => !s.Path.StartsWith(control.Path + "/", StringComparison.Ordinal) && !AreAlternatives(s.Path, control.Path) && s.Overlaps(control))
                .Select(s => $"{control.Path} ({control.Depth}) under {s.Path} ({s.Depth})"))
            .ToList();
        foreach (var dim in widgets.Where(w => w.IsDim))
        {
            // The lowest depth in the dimming part is the limit: a widget of an ordinary part at
            // that depth or higher would show above the dimmed screen. Other dimming parts are
            // left out of the comparison.
            int lowest = widgets.Where(w => w.Group == dim.Group && w.Panel == dim.Panel).Min(w => w.Depth);
            var modalGroups = widgets.Where(w => w.IsDim).Select(w => w.Group).ToHashSet();
            hidden.AddRange(widgets.Where(w => w.Panel == dim.Panel && !modalGroups.Contains(w.Group) && w.Depth >= lowest)
                .Select(w => $"{w.Path} ({w.Depth}) above the dimmed {dim.Group} (from {lowest})"));
        }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    /// <summary>
    /// The position, group and panel are passed down by value, so a node affects its descendants
    /// but not its siblings.
    /// </summary>
    private static void Collect(JsonNode node, string path, string group, int panel, float x, float y, List<Widget> into)
    {
        path = path.Length == 0 ? (string)node["name"]! : path + "/" + (string)node["name"]!;
        if (node["position"] is JsonArray position)
        {
            x += (float)position[0]!;
            y += (float)position[1]!;
        }
        var components = node["components"]?.AsArray().Select(c => c!).ToList() ?? [];
        // A nested UiPanel starts a new drawing panel for itself and what lies below it; the
        // root's stays 0. The hash serves only as a key compared within this run.
        if (components.Any(c => (string)c["type"]! == "UiPanel") && path.Contains('/')) panel = path.GetHashCode();
        var types = components.Select(c => (string)c["type"]!).ToList();
        if (components.FirstOrDefault(c => Widgets.Contains((string)c["type"]!)) is { } widget)
        {
            float width = (float?)widget["width"] ?? 0, height = (float?)widget["height"] ?? 0;
            var (left, bottom) = Corner((string?)widget["pivot"], x, y, width, height);
            bool sprite = (string)widget["type"]! != "UiLabel";
            // A dimming sprite covers at least 1280 by 720, has a box collider to catch clicks,
            // and is not the top node of its part.
            bool dim = sprite && path != group && width >= 1280 && height >= 720 && types.Contains("UiBoxCollider");
            into.Add(new Widget(path, group, panel, (int?)widget["depth"] ?? 0, left, bottom, left + width, bottom + height,
                sprite, types.Any(Clickable.Contains), dim));
        }
        // The root has no group; each of its direct children opens one named by its own path, and
        // deeper nodes inherit it.
        foreach (var child in node["children"]?.AsArray() ?? [])
            Collect(child!, path, group.Length > 0 ? group : path + "/" + (string)child!["name"]!, panel, x, y, into);
    }

    /// <summary>
    /// Turns the pivot point into the lower left corner, with y growing upwards. A 100 by 40 widget
    /// at (10, 20) starts at (10, -20) for "TopLeft", and at (-40, 0) for a centred, missing or
    /// unknown pivot.
    /// </summary>
    private static (float Left, float Bottom) Corner(string? pivot, float x, float y, float width, float height)
    {
        float left = pivot switch { "TopLeft" or "Left" or "BottomLeft" => x, "TopRight" or "Right" or "BottomRight" => x - width, _ => x - width / 2 };
        float bottom = pivot switch { "TopLeft" or "Top" or "TopRight" => y - height, "BottomLeft" or "Bottom" or "BottomRight" => y, _ => y - height / 2 };
        return (left, bottom);
    }
}
