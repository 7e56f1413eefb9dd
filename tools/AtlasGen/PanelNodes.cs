using System.Text.Json.Nodes;

namespace Tools.AtlasGen;

/// <summary>Builders for the nodes of panel documents: a node with its components and children, panels, labels and masks.</summary>
internal static class PanelNodes
{
    public const string Atlas = "Ui/Atlas/Common.json";
    /// <summary>A text field's plate: a light tile of the skin, sunk, on which dark text reads.</summary>
    public const string FieldSprite = "ui_field_press";
    /// <summary>A row's plate in a list: the skin's pale tile, tinted faint where the list stands on a dark ground.</summary>
    public const string RowSprite = "ui_lt_bj3";
    /// <summary>The hint an empty text field shows, readable on <see cref="FieldSprite"/>.</summary>
    public const string FieldHintText = "#5c6478";
    public const string DarkText = "#1c2832";

    /// <summary>Fight power and other gold figures written on a window's light page.</summary>
    public const string PowerGold = "#8a5a00";

    public static JsonObject Button(string name, int x, int y, int width = 200, int height = 56, string text = "") =>
        Node(name, [
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) },
            ],
            [Sprite(name + "Bg", "ui_anniu03", width, height, 4), Text(name + "Label", text, 24, width - 20, 5, color: "#ffffff")],
            position: [x, y, 0]);

    /// <summary>A button whose fight costs a stone: the stone's sprite left of the caption.</summary>
    public static JsonObject StoneButton(string name, string bgName, string labelName, string text, int x, int y, int width, int height) =>
        Node(name, [
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) },
            ],
            [Sprite(bgName, "ui_anniu03", width, height, 4), Text(labelName, text, 24, width - 80, 5, x: 20, color: "#ffffff"),
                Sprite("FamStone", "ui_drmj_mijingshi_1", 36, 36, 6, x: -80)],
            position: [x, y, 0]);

    public static JsonObject SubPanel(string name, int depth, params JsonObject[] children) =>
        Node(name, [new JsonObject { ["type"] = "UiPanel", ["depth"] = depth }], children);

    public static JsonObject Inactive(JsonObject node)
    {
        node["active"] = false;
        return node;
    }

    public static JsonObject Widget(string type, string sprite, int width, int height, int depth) => new()
    {
        ["type"] = type, ["atlas"] = Atlas, ["sprite"] = sprite, ["spriteType"] = "Sliced", ["width"] = width, ["height"] = height, ["depth"] = depth,
    };

    public static JsonObject Sprite(string name, string sprite, int width, int height, int depth, string? color = null, int x = 0, int y = 0)
    {
        var widget = Widget("UiSprite", sprite, width, height, depth);
        if (color is not null) widget["color"] = color;
        return Node(name, [widget], position: [x, y, 0]);
    }

    public static JsonObject Text(string name, string text, int size, int width, int depth, int x = 0, int y = 0, int height = 40, string color = DarkText) =>
        Node(name, [new JsonObject
        {
            ["type"] = "UiLabel", ["text"] = text, ["fontSize"] = size, ["width"] = width, ["height"] = height, ["depth"] = depth, ["marks"] = true,
            ["color"] = color,
        }], position: [x, y, 0]);

    /// <summary>The label drawn with a dark outline, to read on art of any colour.</summary>
    public static JsonObject Outline(JsonObject label, string color = "#000000")
    {
        label["effect"] = "Outline8";
        label["effectColor"] = color;
        return label;
    }

    /// <summary>Fight power and like gold figures on a light plate.</summary>
    public const string PowerText = "#6b4a00";

    /// <summary>A text node on a plate of its own, which shows and hides with the text.</summary>
    public static JsonObject OnPlate(JsonObject textNode, int width, int height, string color)
    {
        var label = textNode["components"]![0]!;
        textNode["children"] = new JsonArray(AsFill(Sprite(textNode["name"] + "Plate", "white", width, height, (int)label["depth"]! - 1, color)));
        return textNode;
    }

    /// <summary>A text node whose text starts at its position instead of being centred on it.</summary>
    public static JsonObject LeftAligned(JsonObject textNode)
    {
        textNode["components"]![0]!["pivot"] = "Left";
        return textNode;
    }

    /// <summary>A text node drawn with a dark outline, readable on any ground, light or dark.</summary>
    public static JsonObject Outlined(JsonObject textNode, string color = "#000000")
    {
        Outline(textNode["components"]![0]!.AsObject(), color);
        return textNode;
    }

    /// <summary>
    /// A full-screen shade that catches the input behind a modal part and puts the window behind out of sight: a shade
    /// one can read through would let the part's edges cut the words beneath. A depth puts it above the widgets it covers.
    /// </summary>
    public const string DimColour = "#10141cff";

    public static JsonObject Dim(string name, int? depth = null)
    {
        var shade = new JsonObject
        {
            ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["spriteType"] = "Sliced", ["width"] = 1280, ["height"] = 720,
            ["color"] = DimColour, ["shade"] = true,
        };
        if (depth is { } d) shade["depth"] = d;
        return Node(name, [shade, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }]);
    }

    /// <summary>The faint band laid under every other row of a list, so the eye keeps to a row: a fill on purpose.</summary>
    public static JsonObject Stripe(int width, int height, int depth, string color) => AsFill(Sprite("Shadow", "white", width, height, depth, color));

    /// <summary>The node with its widget declared a deliberate mask: what it covers is meant to be out of reach.</summary>
    public static JsonObject AsShade(JsonObject node)
    {
        node["components"]![0]!["shade"] = true;
        return node;
    }

    /// <summary>
    /// The row with every part after its first, the row's own button, moved under that button: what the row shows lies
    /// on the button's face, so a press anywhere on it is the button's and nothing of the row counts as drawn over it.
    /// </summary>
    public static JsonObject OnFace(JsonObject row)
    {
        var parts = row["children"]!.AsArray();
        var face = parts[0]!.AsObject();
        var moved = parts.Skip(1).Select(p => p!.DeepClone()).ToArray();
        while (parts.Count > 1) parts.RemoveAt(1);
        if (face["children"] is not JsonArray under) face["children"] = under = [];
        foreach (var part in moved) under.Add(part);
        return row;
    }

    /// <summary>The node with its sprite declared a plain fill laid on purpose (a backdrop, a line): not a placeholder tile.</summary>
    public static JsonObject AsFill(JsonObject node)
    {
        node["components"]![0]!["fill"] = true;
        return node;
    }

    public static JsonObject Node(string name, JsonObject[] components, JsonObject[]? children = null, int[]? position = null, int? layer = null, string? id = null)
    {
        var node = new JsonObject { ["name"] = name };
        if (id is not null) node["id"] = id;
        if (layer is { } l) node["layer"] = l;
        if (position is not null) node["position"] = Numbers(position);
        node["components"] = new JsonArray(components);
        if (children is not null) node["children"] = new JsonArray(children);
        return node;
    }

    public static JsonObject Panel(string name, params JsonObject[] children) =>
        Node(name, [new JsonObject { ["type"] = "UiPanel", ["depth"] = 0 }], children);

    public static JsonObject Label(string name, string text, int y = 0, int size = 24) =>
        Node(name, [new JsonObject
        {
            ["type"] = "UiLabel", ["text"] = text, ["fontSize"] = size, ["width"] = 600, ["height"] = 40, ["marks"] = true,
        }], position: [0, y, 0]);

    /// <summary>A full-screen translucent sprite that catches input, for the masks.</summary>
    public static JsonObject Cover(string name, double alpha) =>
        Node(name, [
            new JsonObject
            {
                ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Common.json", ["sprite"] = "white", ["spriteType"] = "Sliced",
                ["width"] = 1280, ["height"] = 720, ["color"] = new JsonArray(0, 0, 0, alpha), ["shade"] = true,
            },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ]);

    public static JsonArray Numbers(params int[] values)
    {
        var array = new JsonArray();
        foreach (int v in values) array.Add(v);
        return array;
    }
}
