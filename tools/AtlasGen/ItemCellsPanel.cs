using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The panel of the item-cell demonstration: a row of plain cells, a row of compare cells and a named cell.</summary>
internal static class ItemCellsPanel
{
    public const int Id = 799002;
    public const int PlainCells = 6;
    public const int CompareCells = 3;
    private const int Step = 130;

    public static JsonObject Document()
    {
        var children = new List<JsonObject>
        {
            Sprite("Background", "frame", 900, 470, 0, y: -40),
            Text("LabelPlain", "Item cells", 24, 400, 1, y: 150),
            Text("LabelCompare", "Compare cells", 24, 400, 1, y: -30),
        };
        for (var i = 0; i < PlainCells; i++) children.Add(Cell("Cell" + i, X(i, PlainCells), 70, marks: false, name: false));
        for (var i = 0; i < CompareCells; i++) children.Add(Cell("CompareCell" + i, X(i, CompareCells + 1), -120, marks: true, name: false));
        children.Add(Cell("NameCell", X(CompareCells, CompareCells + 1), -120, marks: false, name: true));
        return PanelNodes.Panel("UIPanelDemoItemCells", [.. children]);
    }

    private static int X(int index, int count) => (int)((index - (count - 1) / 2.0) * Step);

    /// <summary>The nodes an item cell binds by name, and, per kind, its compare marks or its name label.</summary>
    internal static JsonObject Cell(string nodeName, int x, int y, bool marks, bool name)
    {
        var parts = new List<JsonObject>
        {
            // The cell's ground: a sunken slot, so a cell without an item reads as empty, not as a white square. The
            // quality frame and the icon are the button's own face, drawn over its ground.
            Node("ItemBtn", [
                Widget("UiSprite", CellSprites.Ground, 100, 100, 1),
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(100, 100) },
            ], [
                Node("ItemIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Item.json", ["sprite"] = "quality_white", ["width"] = 90, ["height"] = 90, ["depth"] = 3 }]),
                Node("ItemColor", [Widget("UiSprite", "ui_gezikuang", 108, 108, 2)]),
            ]),
            // The count in the frame's lower right corner, white and outlined, where the cell code puts it; cells
            // that keep the document's count (task cells) show it there too, readable on every quality.
            Count(),
        };
        // The compare marks wait hidden until a fill says which apply, so a cell filled another way shows none.
        if (marks)
        {
            parts.Add(Inactive(Sprite("Arrow", "ui_dazhanli_shang", 28, 28, 9, x: 36, y: 36)));
            parts.Add(Inactive(Sprite("EquipFlag", "ui_bag_equipflag", 28, 28, 9, x: -36, y: 36)));
            parts.Add(Inactive(Sprite("LevelFlag", "ui_bag_levelflag", 28, 28, 9, x: -36, y: -36)));
            parts.Add(Inactive(Sprite("EquipNew", "ui_bag_new", 28, 28, 9, x: 36, y: 0)));
        }
        // The name takes its quality's page colour, dark enough on the pale windows the named cells stand on; an
        // outline would smear letters this small.
        if (name) parts.Add(Text("LabelName", "", 18, 130, 8, y: -68, height: 24));
        return Node(nodeName, [], [.. parts], position: [x, y, 0]);
    }

    private static JsonObject Count()
    {
        var count = Outlined(Text("ItemNum", "", 20, 80, 8, x: 36, y: -32, height: 24, color: "#ffffff"), "#00000080");
        count["components"]![0]!["pivot"] = "Right";
        return count;
    }

    /// <summary>A cell whose icon shows only once filled, so a cell left unfilled reads empty.</summary>
    internal static JsonObject Blank(JsonObject cell)
    {
        foreach (var part in cell["children"]!.AsArray())
            if (part!["name"]!.GetValue<string>() == "ItemBtn")
                foreach (var child in part["children"]!.AsArray())
                    if (child!["name"]!.GetValue<string>() == "ItemIcon") child["active"] = false;
        return cell;
    }

    /// <summary>The node with every widget under it drawn that many depths higher, above a row ground it is laid on.</summary>
    internal static JsonObject Raised(JsonObject node, int by)
    {
        if (node["components"] is JsonArray components)
            foreach (var component in components)
                if (component!["depth"] is { } depth) component["depth"] = depth.GetValue<int>() + by;
        if (node["children"] is JsonArray children)
            foreach (var child in children) Raised(child!.AsObject(), by);
        return node;
    }

    /// <summary>
    /// The cell drawn at <paramref name="scale"/> of its size. The scale rides on an inner node, since a list's copy
    /// of a template row is made at full size whatever the template's own scale.
    /// </summary>
    internal static JsonObject Shrunk(JsonObject cell, double scale)
    {
        var parts = cell["children"]!.AsArray();
        var inner = new JsonObject { ["name"] = "Scaled", ["scale"] = new JsonArray(scale, scale, 1), ["components"] = new JsonArray() };
        var moved = parts.Select(p => p!.DeepClone()).ToArray();
        parts.Clear();
        inner["children"] = new JsonArray(moved);
        parts.Add(inner);
        return cell;
    }

    internal static JsonObject Tinted(JsonObject widget, string color)
    {
        widget["color"] = color;
        return widget;
    }
}
