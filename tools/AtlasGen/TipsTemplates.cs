using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The templates of the tips panel that other panels copy: the top bar of full-screen panels (laid out for 1280 × 720,
/// its blocks anchored to the screen) and the purple and orange glows of item cells, one per grade S, A and B.
/// </summary>
internal static class TipsTemplates
{
    private const int BarY = 330;
    private const string Clear = "#00000000";

    public static JsonObject Document() => Node("UIPanelTopBar", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 0 }], [
        SubPanel("PanelBg", 0,
            Backdrop("Bg", 1280, 720, 0, "#e8dcc4ff"),
            Backdrop("Bg2", 1290, 730, 1, "#d8ccb4ff")),
        Anchored("LeftFrame", "ui_topbar_side", 2, Edge(0, -140), null, Edge(0, 0), null, BarY),
        Anchored("RightFrame", "ui_topbar_side", 2, Edge(1, 0), null, Edge(1, 140), null, BarY),
        // The strip is the skin's plate; the texture over it is clear until a panel gives it a picture.
        Anchored("CenterContent", UiContent.DarkPlate, 0, Edge(0, 0), Edge(1, -59), Edge(1, 0), Edge(1, 0), BarY, null, [
            Node("CenterBg", [new JsonObject { ["type"] = "UiTexture", ["width"] = 1280, ["height"] = 60, ["depth"] = 1, ["color"] = Clear }]),
        ]),
        Anchored("LeftContent", "white", 0, Edge(1, -1163), null, null, null, BarY, Clear, [
            BackButton(),
            // The VIP level stands beside its crown, not printed across it.
            Sprite("VipBg", "zui_touxiang_VIP01", 36, 28, 4, x: 98),
            Outlined(Text("LabelVip", "", 18, 22, 5, x: 128, color: "#ffe400")),
            Text("LabelName", "", 22, 150, 4, x: 215, color: "#ffffff"),
            Text("LabelLevel", "", 20, 70, 4, x: 325, color: "#ffe400"),
            // Captioned ("Peak 120"), so it takes the room up to the currencies.
            Text("LabelPeakLevel", "", 20, 84, 4, x: 402, color: "#ff8040"),
        ], pivot: "Left", width: 460),
        Anchored("RightContent", "white", 0, Edge(0, 1008), null, null, null, BarY, Clear, [
            Node("GridValue", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 180, ["cellHeight"] = 50, ["pivot"] = "Right" }],
                [Slot(1), Slot(2), Slot(3), Slot(4)], position: [177, 0, 0]),
        ], pivot: "Left", width: 272),
    ]);

    /// <summary>A background piece that covers the world behind the panel on purpose: a shade over whatever lies below.</summary>
    private static JsonObject Backdrop(string name, int width, int height, int depth, string color)
    {
        var node = Sprite(name, "white", width, height, depth, color);
        node["components"]![0]!["shade"] = true;
        return node;
    }

    private static JsonObject Edge(double relative, int absolute) => new() { ["relative"] = relative, ["absolute"] = absolute };

    private static JsonObject Anchored(string name, string sprite, int depth, JsonObject? left, JsonObject? bottom, JsonObject? right, JsonObject? top, int y,
        string? color = null, JsonObject[]? children = null, string pivot = "Center", int width = 140)
    {
        var widget = Widget("UiSprite", sprite, width, 60, depth);
        if (color is not null) widget["color"] = color;
        widget["pivot"] = pivot;
        var anchors = new JsonObject();
        if (left is not null) anchors["left"] = left;
        if (bottom is not null) anchors["bottom"] = bottom;
        if (right is not null) anchors["right"] = right;
        if (top is not null) anchors["top"] = top;
        widget["anchors"] = anchors;
        return Node(name, [widget], children, position: [0, y, 0]);
    }

    private static JsonObject BackButton() => Node("BtnBack", [
            Widget("UiSprite", "ui_topbar_back", 64, 48, 3),
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(64, 48) },
        ], position: [40, 0, 0]);

    private static JsonObject Slot(int number)
    {
        var background = Widget("UiSprite", UiContent.DarkPlate, 170, 40, 3);
        return Node("ValueBg0" + number, [background], [
            Node("IconValue", [Widget("UiSprite", "zui_icon_yinbi", 32, 32, 4)], position: [-62, 0, 0]),
            Text("LabelValue", "", 20, 90, 4, x: 8, color: "#ffffff"),
            Node("BtnValue", [
                Widget("UiSprite", "ui_topbar_add", 28, 28, 4),
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(28, 28) },
            ], position: [68, 0, 0]),
        ]);
    }

    /// <summary>The glows item cells copy over their icon: purple, then orange, each for grades S, A and B.</summary>
    public static IEnumerable<JsonObject> Glows()
    {
        string[] grades = ["S", "A", "B"];
        int[] sizes = [112, 106, 100];
        for (var i = 0; i < grades.Length; i++) yield return Glow("UIEffectPurple_" + grades[i], "ui_glow_zi", sizes[i]);
        for (var i = 0; i < grades.Length; i++) yield return Glow("UIEffectOrange_" + grades[i], "ui_glow_cheng", sizes[i]);
    }

    private static JsonObject Glow(string name, string sprite, int size) => Inactive(Node(name, [Widget("UiSprite", sprite, size, size, 6)]));
}
