using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The lottery: the gold and the diamond draw block over their model views, the result view of one or ten award
/// cells with the again buttons, and the preview of what each kind can give.
/// </summary>
internal static class LotteryPanel
{
    public const int Id = 700068;
    private const string Light = "#ffffff", TitleInk = "#6e4a0c", FreeGreen = "#1f6e14";

    public static JsonObject Document() => Panel("UIPanelLottery", [
        Sprite("Background", "frame", 1100, 600, 1),
        Button("BtnHelp", 500, 260, 48, 48, "?"),
        Button("ShowAll", 400, 260, 140, 48, "Preview"),
        Inactive(Sprite("LoadingSprite", Fills.Backdrop, 60, 60, 20, color: "#ffe400")),
        ModelView("EpicModelTextrue", -260),
        ModelView("LegendModelTextrue", 260),
        Node("UIContainFirst", [], [
            Block("BtnBaoshanQ", -260, "Gold draw"),
            // Under the guardian's feet, above the free draws: nothing lies over the figure.
            Block("BtnBaoshanS", 260, "Diamond draw", Inactive(Note("SprDesc", "Ten draws bring ten prizes at once", 300, -114))),
        ]),
        // The prizes are laid over the draw areas with no backdrop: the page hides the model views while it is open.
        Inactive(Node("UIContainMain", [new JsonObject { ["type"] = "RuBhvModelViewCover" }], [
            Text("LblDrawnTitle", "Your prizes", 28, 400, 5, y: 240),
            With(ItemCellsPanel.Raised(ItemCellsPanel.Cell("OneItem", 0, 40, marks: false, name: true), 2), TweenScale()),
            Node("ContainerItems", [TweenScale()],
                [.. Enumerable.Range(0, 10).Select(k => ItemCellsPanel.Raised(ItemCellsPanel.Cell("Cell" + k, k % 5 * 140 - 280, 118 - k / 5 * 160, marks: false, name: true), 2))]),
            Node("BtnLotteryAgain", ButtonParts(200, 56), [
                Text("LblAgainText", "Again", 22, 120, 6, x: -30, color: Light),
                Sprite("Spritecurrency", "zui_icon_zuanshi01", 28, 28, 6, x: 40),
                Text("LblAgain", "", 20, 80, 6, x: 80, color: Light),
                Inactive(Text("LblAgainFree", "", 20, 120, 6, x: 60, color: "#ffe400")),
            ], position: [-200, -230, 0]),
            Node("BtnLotteryTenAgain", ButtonParts(200, 56), [
                Text("LblAgainTenText", "Ten again", 22, 120, 6, x: -30, color: Light),
                Sprite("SpritecurrencyTen", "zui_icon_zuanshi01", 28, 28, 6, x: 40),
                Text("LblAgainTen", "", 20, 80, 6, x: 80, color: Light),
            ], position: [-200, -230, 0]),
            Button("BtnMaketrue", 200, -230, 200, 56, "OK"),
            Inactive(Note("FirstTenDesc", "Draw ten at once for ten prizes", 300, -180)),
        ])),
        // The preview stands on a shade of its own that hides the draw buttons under it.
        Inactive(Node("ItemPreview", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 10 }], [
            Dim("PreviewDim", 0),
            Sprite("PreviewBg", "frame", 700, 480, 1),
            Button("BackBtn", 320, 210, 40, 40, "X"),
            PreviewToggle("Toggle0", "Gold", -120),
            PreviewToggle("Toggle1", "Diamond", 40),
            // Its own panel draws above the preview's window (10), whose page would hide it.
            Node("Items", ServicePanels.VerticalScroll(11, 620, 340), [
                // Each prize named under its cell: a row is the cell and its name.
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 124, ["cellHeight"] = 160, ["maxPerLine"] = 5, ["pivot"] = "Top" }], [], position: [0, 90, 0]),
                Inactive(ItemCellsPanel.Cell("Item", 0, 0, marks: false, name: true)),
            ], position: [0, -30, 0]),
        ])),
    ]);

    private static JsonObject TweenScale() =>
        new() { ["type"] = "TweenScale", ["from"] = new JsonArray(0.3, 0.3, 1.0), ["to"] = new JsonArray(1.0, 1.0, 1.0), ["duration"] = 0.3, ["enabled"] = false };

    private static JsonObject[] ButtonParts(int width, int height) =>
    [
        Widget("UiSprite", "button", width, height, 4),
        new JsonObject { ["type"] = "UiButton" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) },
    ];

    private static JsonObject ModelView(string name, int x) => Node(name, [
        new JsonObject { ["type"] = "UiTexture", ["width"] = 360, ["height"] = 360, ["depth"] = 2 },
        new JsonObject { ["type"] = "TweenPosition", ["from"] = new JsonArray(x, 40, 0), ["to"] = new JsonArray(0, 40, 0), ["duration"] = 0.4, ["enabled"] = false },
    ], position: [x, 40, 0]);

    // A kind's block: the one-draw and ten-draw buttons with their costs, free draws, countdown and red point. Its
    // title stands below the preview and help buttons; every line under the model view is in a dark ink that reads
    // on the page's beige.
    private static JsonObject Block(string name, int x, string title, params JsonObject[] more) => Node(name, [], [
        Text("LblTitle", title, 26, 300, 5, y: 196, color: TitleInk),
        With(Text("LblLastTime", "", 20, 360, 5, y: -150), new JsonObject
        {
            ["type"] = "TweenColor", ["from"] = DarkText + "ff", ["to"] = "#b01818ff", ["duration"] = 0.5, ["style"] = "PingPong", ["enabled"] = false,
        }),
        Inactive(Text("LblFreeTimes", "", 20, 300, 5, y: -150, color: FreeGreen)),
        Node("BtnOne", ButtonParts(180, 56), [
            Text("LblOneText", "Draw once", 20, 120, 6, y: 12, color: Light),
            Sprite("Spritecurrency0", "zui_icon_zuanshi01", 24, 24, 6, x: -30, y: -14),
            Text("LblOneNum", "", 18, 100, 6, x: 20, y: -14, color: Light),
            Inactive(Text("LblOneFree", "Free", 18, 120, 6, y: -14, color: Light)),
            Inactive(Sprite("Red", "ui_hongdian", 18, 18, 7, x: 84, y: 22)),
        ], position: [-100, -210, 0]),
        Node("BtnTen", ButtonParts(180, 56), [
            Text("LblTenText", "Draw ten", 20, 120, 6, y: 12, color: Light),
            Sprite("Spritecurrency1", "zui_icon_zuanshi01", 24, 24, 6, x: -30, y: -14),
            Text("LblTenNum", "", 18, 100, 6, x: 20, y: -14, color: Light),
        ], position: [100, -210, 0]),
        .. more,
    ], position: [x, 0, 0]);

    // A line of words on a light band; the panel shows and hides the band.
    private static JsonObject Note(string name, string text, int width, int y)
    {
        var note = Sprite(name, Fills.Backdrop, width, 28, 6, color: "#ffe40080", y: y);
        note["children"] = new JsonArray(Text(name + "Text", text, 18, width - 16, 7, height: 28));
        return note;
    }

    private static JsonObject With(JsonObject node, JsonObject component)
    {
        node["components"]!.AsArray().Add(component);
        return node;
    }

    private static JsonObject PreviewToggle(string name, string text, int x) => Node(name, [
            Widget("UiSprite", "button_grey", 140, 44, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = 68, ["activeSprite"] = name + "On", ["value"] = name == "Toggle0" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(140, 44) },
        ],
        [Node(name + "On", [Widget("UiSprite", "button", 140, 44, 5)], id: name + "On"), Text(name + "Label", text, 20, 120, 7, color: Light)],
        position: [x, 210, 0]);
}
