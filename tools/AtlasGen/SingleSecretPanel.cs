using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The single-player secret realm: a clipped vertical view of zig-zag floor cells, the floor's details and the box preview.</summary>
internal static class SingleSecretPanel
{
    public const int Id = 700080;
    private const int ViewWidth = 700, ViewHeight = 600;
    private const int DropTabGroup = 45;

    public static readonly (string Name, Color Color)[] Squares =
    [
        ("ui_mijing_bg", new(34, 30, 52, 240)), ("ui_mijing_stone", new(96, 90, 120, 255)), ("ui_mijing_cengshu_bj", new(150, 120, 70, 255)),
        ("ui_mijing_cengshu_bj2", new(250, 200, 80, 255)), ("ui_mijing_lock", new(70, 70, 80, 255)), ("ui_mijing_stair", new(130, 120, 150, 255)),
        ("ui_mijing_select", new(255, 240, 150, 120)), ("ui_gq_baoxiang3_1", new(210, 140, 40, 255)), ("ui_gq_baoxiang3_2", new(110, 100, 90, 255)),
        ("ui_mijing_boxglow", new(255, 220, 90, 110)),
    ];

    private static JsonObject Pic(string name, string sprite, int width, int height, int depth, int x = 0, int y = 0) =>
        Node(name, [SpriteOf(sprite, width, height, depth, DungeonPanels.DungeonAtlas)], position: [x, y, 0]);

    public static JsonObject Document() => Panel("UIPanelSingleSecret",
        Pic("Backdrop", "ui_gq_bg", 1280, 720, 0),
        Node("Floors", [], [Node("View", [
                new JsonObject { ["type"] = "UiPanel", ["depth"] = 2, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, ViewWidth, ViewHeight) },
                new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical" },
            ], [
                Node("Center", []),
                Node("Anchor", [SpriteOf("ui_mijing_stair", 2, 2, 1, DungeonPanels.DungeonAtlas)]),
                Inactive(Floor()),
            ]),
        ], position: [-250, -20, 0]),
        Node("Info", [], [
            Pic("InfoBg", "ui_mijing_bg", 460, 330, 1),
            Text("LayerName", "", 28, 380, 3, y: 130, color: "#ffe080"),
            Text("CoinLabel", "Secret coins", 20, 180, 3, x: -90, y: 80, color: "#ffffff"),
            Text("CoinNum", "", 22, 160, 3, x: 100, y: 80, color: "#ffffff"),
            Text("PowerLabel", "Recommended power", 20, 200, 3, x: -80, y: 40, color: "#ffffff"),
            Text("NeedPower", "", 22, 160, 3, x: 100, y: 40, color: "#ffffff"),
            // The first two cells are the floor's drops, the last two its special drops: each pair under its caption,
            // which starts where its first cell does, so a pair with one item reads as one drop, not as a gap.
            PairCaption("DropsLabel", "Drops", -155),
            PairCaption("SpecialLabel", "Special drops", 55),
        ], position: [380, 130, 0]),
        // A little smaller than a bag's cells, so the four stand inside the box's rim, clear of it below.
        Node("Items", [], [.. Enumerable.Range(0, 4).Select(i => ItemCellsPanel.Shrunk(ItemCellsPanel.Cell("Item" + i, (i < 2 ? -155 : 55) + 100 * (i % 2), 0, marks: false, name: false), ShownCell / 108.0))],
            position: [380, 42, 0]),
        Node("Btns", [], [
            StoneButton("Start", "StartBg", "StartLabel", "Challenge", 380, -128, 220, 60),
            // Under the box, not on its rim.
            Button("ShowAll", 380, -64, 200, 44, "All drops"),
            // Below the preset bar the panel adds at (334, -222) with its fight power above it.
            Node("BtnPanel", [], [
                Button("Rule", 260, -290, 110, 44, "Rules"),
                Button("Leaderboard", 380, -290, 110, 44, "Ranking"),
                Button("Store", 500, -290, 110, 44, "Shop"),
            ]),
        ]),
        Inactive(Node("BoxItems", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 20 }], [
            Dim("BoxMask"),
            Sprite("BoxFrame", "frame", 520, 360, 1),
            Text("Title", "", 26, 400, 2, y: 140),
            Text("CommonMsg", "", 20, 440, 2, y: 95),
            Node("BoxCells", [], [.. Enumerable.Range(0, 4).Select(i => ItemCellsPanel.Cell("BoxItem" + i, -165 + 110 * i, 0, marks: false, name: false))]),
            Button("ButtonOK", -90, -130, 150, 50, "Open"),
            Button("BtnReturn", 90, -130, 150, 50, "Back"),
        ])),
        Inactive(AllItems()));

    private const int ShownCell = 92;

    private static JsonObject PairCaption(string name, string text, int firstCellX) =>
        LeftAligned(Text(name, text, 18, 200, 3, x: firstCellX - ShownCell / 2, y: -24, color: "#d8d0bc"));

    // Every drop of a floor for the hero's profession: two tabs over a scrolled grid of item cells.
    private static JsonObject AllItems() => Node("AllItems", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 18 }], [
        Dim("AllItemsMask"),
        Sprite("AllItemsFrame", "frame", 640, 480, 1),
        Text("Note", "", 22, 560, 2, y: 150),
        Node("Btns", [], [
            Button("BackBtn", 290, 210, 40, 40, "X"),
            DropTab("Toggle0", "Series", -80),
            DropTab("Toggle1", "Common", 80),
        ]),
        Node("Items", ServicePanels.VerticalScroll(3, 580, 260), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 110, ["cellHeight"] = 110, ["maxPerLine"] = 5, ["pivot"] = "TopLeft" }],
                position: [-220, 65, 0]),
            Inactive(ItemCellsPanel.Cell("Item0", 0, 0, marks: false, name: false)),
        ], position: [0, -50, 0]),
    ]);

    private static JsonObject DropTab(string name, string caption, int x) => Node(name, [
        Widget("UiSprite", "button_grey", 150, 44, 3),
        new JsonObject { ["type"] = "UiToggle", ["group"] = DropTabGroup, ["activeSprite"] = name + "On" },
        new JsonObject { ["type"] = "UiButton" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 44) },
    ], [Node(name + "On", [Widget("UiSprite", "button", 150, 44, 4)], id: name + "On"), Text(name + "Label", caption, 20, 140, 5, color: "#ffffff")],
        position: [x, 200, 0]);

    // A floor: stone, number plate or lock, two stairs down to the floor below, and the first-clear box.
    private static JsonObject Floor() => Node("FloorItem", [], [
        Pic("StoneBg", "ui_mijing_stone", 200, 150, 3),
        Node("ToggleBtn", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 150) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ]),
        Inactive(Pic("SelectEffectBg", "ui_mijing_select", 220, 170, 2)),
        Inactive(Pic("SelectEffect", "ui_mijing_select", 180, 24, 8, y: -70)),
        Node("LevelBg", [
            SpriteOf("ui_mijing_cengshu_bj", 90, 60, 5, DungeonPanels.DungeonAtlas),
            new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(0, 10, 0), ["to"] = Numbers(0, 10, 0), ["duration"] = 1, ["enabled"] = false },
        ], [Outlined(Text("LabelColor", "", 30, 80, 6, color: "#ffffff"))], position: [0, 10, 0]),
        // A locked floor: its number on a greyed plate, with the padlock at the plate's corner rather than under the number.
        Inactive(Node("LockBg", [ItemCellsPanel.Tinted(SpriteOf("ui_mijing_cengshu_bj", 90, 60, 5, DungeonPanels.DungeonAtlas), "#7a7a84")], [
            Outlined(Text("LabelGrey", "", 30, 80, 6, color: "#c8c8cc")),
            Pic("LockMark", "ui_mijing_lock", 30, 30, 7, 44, 26),
        ], position: [0, 10, 0])),
        Pic("Stair1", "ui_mijing_stair", 40, 18, 4, -120, -60),
        Pic("Stair2", "ui_mijing_stair", 40, 18, 4, -170, -90),
        Inactive(Pic("BoxEffectBg", "ui_mijing_boxglow", 70, 70, 6, 70, 50)),
        Node("BoxBtn", [
            SpriteOf("ui_gq_baoxiang3_1", 44, 38, 7, DungeonPanels.DungeonAtlas),
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(44, 38) },
        ], position: [70, 50, 0]),
        Inactive(Pic("BoxEffect", "ui_mijing_boxglow", 54, 54, 8, 70, 50)),
    ]);
}
