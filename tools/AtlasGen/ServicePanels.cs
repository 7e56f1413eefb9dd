using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The service panels: the loading screen, the three masks, the module explanation, the common explanation, the
/// description panel and the tooltip panel.
/// </summary>
internal static class ServicePanels
{
    private const string IconAtlas = "Ui/Atlas/Icon.json";

    /// <summary>The loading screen's three backgrounds: a sky, far hills and the near land each.</summary>
    private static readonly (string Name, string Sky, string Hills, string Land)[] Backgrounds =
    [
        ("Background", "#1d2a44", "#27395a", "#31496e"), ("Background1", "#2a1d3c", "#3a2852", "#4b3266"),
        ("Background2", "#1d3a31", "#264b3e", "#2f5e4c"),
    ];

    public static JsonObject Loading()
    {
        var children = Backgrounds.Select(b => Inactive(Node(b.Name,
            [FullScreen(b.Sky, 0), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }],
            [Sprite("Hills", Fills.Backdrop, 1280, 300, 1, b.Hills, y: -210), Sprite("Land", Fills.Backdrop, 1280, 220, 2, b.Land, y: -250)]))).ToList();
        children.Add(Text("LabelTitle", "Loading", 40, 600, 3, y: 40, color: "#f4ecd8"));
        children.Add(Text("LabelTips", "", 24, 1000, 3, y: -250, color: "#f4ecd8"));
        children.Add(Bar());
        return Panel("UIPanelLoading", [.. children]);
    }

    private static JsonObject Bar() =>
        Node("LoadingBar", [
                Widget("UiSprite", "frame", 900, 22, 4),
                new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "LoadingFill" },
            ],
            [Node("Fill", [new JsonObject
            {
                ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = Fills.Backdrop, ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                ["width"] = 892, ["height"] = 14, ["depth"] = 5, ["color"] = "#e6b34a",
            }], id: "LoadingFill")],
            position: [0, -300, 0]);

    public static JsonObject PanelMask() => Panel("UIPanelPanelMask",
        Node("Black", [FullScreen("#00000033", 0), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }]),
        Inactive(Waiting("Yun")));

    public static JsonObject ScreenMask() => Panel("UIPanelScreenMask", Cover("Mask", 0.0));

    public static JsonObject NetworkMask() => Panel("UIPanelNetworkMask",
        Node("Background", [FullScreen("#0000000d", 0), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }]),
        Inactive(Waiting("Yun")),
        Inactive(SubPanel("PanelContent", 10,
            Sprite("Bg", "frame", 520, 240, 1),
            Text("LabelInfo", "The server is slow to answer.", 26, 460, 2, y: 50, height: 80),
            Button("BtnLeave", -120, -60, text: "Leave"), Button("BtnContinue", 120, -60, text: "Wait"))));

    /// <summary>Three dots that pulse in turn: the waiting animation.</summary>
    private static JsonObject Waiting(string name) => Node(name, [],
        [Dot("Dot0", -40, 0f), Dot("Dot1", 0, 0.2f), Dot("Dot2", 40, 0.4f), Text("LabelWait", "Waiting", 22, 200, 3, y: -40, color: "#f4ecd8")]);

    private static JsonObject Dot(string name, int x, float delay) => Node(name, [
            Widget("UiSprite", Fills.Backdrop, 20, 20, 3),
            new JsonObject { ["type"] = "TweenScale", ["from"] = new JsonArray(0.6, 0.6, 1), ["to"] = new JsonArray(1.2, 1.2, 1), ["duration"] = 0.6, ["delay"] = delay, ["style"] = "PingPong" },
        ], position: [x, 0, 0]);

    public static JsonObject Explain() => Panel("UIPanelExplain",
        Dim("Dim"),
        Sprite("Frame", "frame", 900, 560, 1),
        Text("LabelHead", "Game modules", 30, 400, 3, y: 245),
        Node("BtnScroll", ExplainList(),
            [
                // Six whole rows fill the view, at its start and scrolled to any row.
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 290, ["cellHeight"] = 74, ["maxPerLine"] = 1, ["pivot"] = "Top" }], position: [0, 176, 0]),
                Inactive(ModuleEntry()),
            ],
            position: [-270, 0, 0]),
        Sprite("DescFrame", Fills.Backdrop, 520, 400, 2, "#00000020", x: 165, y: 10),
        Text("LblTitle", "", 28, 480, 3, x: 165, y: 170),
        Text("LblDesc", "", 22, 460, 3, x: 165, y: 0, height: 280),
        Button("BtnSure", 165, -240, text: "OK"),
        Button("BtnClose", 425, 255, 40, 40, "X"));

    // The list's node rests at its parent's origin, where scrolling to a row counts from, and its view is set lower
    // in the frame by the clip's centre: a module chosen far down the list scrolls the row above it whole to the top.
    private static JsonObject[] ExplainList()
    {
        var list = HardEdged(VerticalScroll(5, 300, 440));
        list[0]["clipRegion"] = Numbers(0, -10, 300, 440);
        return list;
    }

    private static JsonObject ModuleEntry() => Node("Item", [], [Node("ToggleItem", [
            Widget("UiSprite", "button_grey", 280, 66, 6),
            new JsonObject { ["type"] = "UiToggle", ["group"] = 7, ["activeSprite"] = "Checked", ["optionCanBeNone"] = true },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(280, 66) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], [
            Node("Checked", [new JsonObject
            {
                ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "button", ["spriteType"] = "Sliced", ["width"] = 280, ["height"] = 66, ["depth"] = 7,
            }], id: "Checked"),
            Node("GameModuleIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = IconAtlas, ["sprite"] = "icon_default", ["width"] = 52, ["height"] = 52, ["depth"] = 8 }], position: [-105, 0, 0]),
            Text("LblModuleName", "", 24, 180, 8, x: 20, y: 12, color: "#ffffff"),
            Text("Level", "", 18, 180, 8, x: 20, y: -16, color: "#f2e3b3"),
            Sprite("Lock", "ui_main_lock", 26, 26, 9, x: -85, y: -18),
        ])]);

    public static JsonObject CommonExplain() => Panel("UIPanelCommonExplain",
        Dim("Dim"),
        Node("Root", [], [
            Node("BGBanShen", [Picture("#3b5b8a")]),
            Inactive(Node("BGTask", [Picture("#7a5a2e")])),
            Sprite("Frame", "frame", 620, 380, 2, "#ffffffd0"),
            Text("LblTitle", "", 30, 560, 3, y: 150),
            Text("LblDesc", "", 22, 560, 3, y: 20, height: 200),
            Button("BtnSure", 0, -140, text: "OK"),
            Button("BtnClose", 290, 170, 40, 40, "X"),
        ]));

    private static JsonObject Picture(string color) => new()
    {
        ["type"] = "UiTexture", ["width"] = 680, ["height"] = 440, ["depth"] = 1, ["color"] = color,
    };

    /// <summary>
    /// The help window of many pages: its code closes the frame round its text. It opens over pages of every layout,
    /// whose texts its edges would cut into fragments, so it puts the page out of sight while it is read.
    /// </summary>
    public static JsonObject Description() => Panel("UIPanelDescription",
        Dim("Dim"),
        Sprite("Frame", "frame", 640, 480, 1),
        Text("Title", "", 30, 560, 3, y: 200),
        Node("SubPanel", VerticalScroll(1, 560, 340),
            [Node("LabelArea", [
                new JsonObject
                {
                    ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 22, ["width"] = 540, ["height"] = 340, ["depth"] = 3, ["marks"] = true,
                    ["overflow"] = "ResizeHeight", ["pivot"] = "Top", ["color"] = DarkText,
                },
                new JsonObject { ["type"] = "UiBoxCollider" },
                new JsonObject { ["type"] = "UiDragScrollView" },
            ], position: [0, 170, 0])],
            position: [0, -20, 0]),
        Button("BtnClose", 300, 220, 40, 40, "X"));

    /// <summary>A softly clipped panel that scrolls its content up and down.</summary>
    internal static JsonObject[] VerticalScroll(int depth, int width, int height) =>
    [
        new JsonObject { ["type"] = "UiPanel", ["depth"] = depth, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, width, height), ["clipSoftness"] = Numbers(4, 4) },
        new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical", ["disableDragIfFits"] = true },
    ];

    /// <summary>
    /// The list without a soft edge: a list scrolled to its start or to a chosen row puts that row's top on the
    /// clip's edge, which a soft edge would fade as if the row were cut.
    /// </summary>
    internal static JsonObject[] HardEdged(JsonObject[] scroll)
    {
        scroll[0]["clipSoftness"] = Numbers(0, 0);
        return scroll;
    }

    public static JsonObject Tooltip() => Panel("UIPanelTooltip");

    private static JsonObject FullScreen(string color, int depth) => new()
    {
        ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = Fills.Backdrop, ["spriteType"] = "Sliced", ["width"] = 1280, ["height"] = 720,
        ["depth"] = depth, ["color"] = color,
    };
}
