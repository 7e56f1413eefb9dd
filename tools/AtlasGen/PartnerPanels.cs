using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The partner hub: the battle slots on the left, the selected partner's detail and model, the list of every partner.</summary>
internal static class PartnerPanels
{
    public const int MainId = 700131;
    private const string Light = "#ffffff";
    private const int CellSize = 96;

    /// <summary>The partner panels' own sprites, drawn into the common atlas.</summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("ui_huoban_chuzhan1", new(220, 70, 60, 255)), ("ui_huoban_chuzhan2", new(230, 140, 40, 255)), ("ui_huoban_chuzhan3", new(70, 150, 220, 255)),
        ("ui_huoban_shen", new(240, 200, 60, 255)), ("ui_huoban_putong", new(160, 170, 180, 255)), ("ui_huoban_kechuzhan", new(80, 200, 120, 160)),
        ("ui_huoban_xuanzhong", new(255, 220, 80, 230)), ("ui_huoban_hongdian", new(230, 40, 40, 255)), ("ui_huoban_xingying", new(40, 30, 20, 140)),
        ("ui_huoban_xing_liang", new(255, 210, 50, 255)), ("ui_huoban_xing_an", new(90, 80, 70, 255)), ("ui_huoban_suo", new(60, 60, 70, 200)),
    ];

    public static JsonObject Hub() => Panel("UIPanelPartnerMain",
        Sprite("Frame", "frame", 1240, 640, 1, y: -30),
        Node("MainParent", [], [
            Node("LeftContent", [], [
                Text("SlotsTitle", "In battle", 22, 160, 4, y: 250),
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 120, ["cellHeight"] = 150, ["arrangement"] = "Vertical", ["pivot"] = "Top" }],
                    [], position: [0, 180, 0]),
                Inactive(BattleSlot()),
            ], position: [-530, -20, 0]),
            Node("CenterContent", [], [
                AsFill(Sprite("DetailBg", "white", 460, 560, 2, "#e6dccb", y: -10)),
                Inactive(Node("Parent", [], [
                    Node("TextureHero", [
                        new JsonObject { ["type"] = "UiTexture", ["width"] = 360, ["height"] = 380, ["depth"] = 3 },
                        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(360, 380) },
                        new JsonObject { ["type"] = "UiEventListener" },
                    ], position: [0, -10, 0]),
                ])),
                // With no partner the card stands in the detail's place: it says so and points to the shop.
                Node("nonSprite", [Widget("UiSprite", "frame", 440, 540, 6)], [
                    Sprite("NoneIcon", "ui_jiazu_zuren", 96, 96, 7, y: 90),
                    Text("NoneTitle", "No partners yet", 26, 400, 7, y: -10),
                    Text("NoneHint", "Partners fight at your side. Find one in the Shop, or earn one on your journey.", 18, 380, 7, y: -80, height: 80),
                ], position: [0, 0, 0]),
                Text("PartnerName", "", 26, 300, 5, y: 240),
                Sprite("QualiitySprite", "ui_huoban_putong", 44, 44, 5, x: -190, y: 240),
                Sprite("AttrSprite", "ui_huoban_gongji", 36, 36, 5, x: 190, y: 240),
                .. LevelAndPower(-120, 90, 205),
                Node("StarGrid", [StarGrid(30)], [], position: [-60, 175, 0]),
                Star(),
                Inactive(LabelledButton("BattleRestBtn", "BattleRestLbl", -110, "")),
                Inactive(Button("GetParnerBtn", -110, -240, 180, 56, "Get")),
                Inactive(LabelledButton("BringUpBtn", "BringUpLbl", 110, "")),
                Inactive(Sprite("BringRedMark", "ui_huoban_hongdian", 18, 18, 8, x: 190, y: -218)),
            ], position: [-150, -20, 0]),
            Node("PartnerScrollList", ServicePanels.VerticalScroll(3, 470, 540), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 116, ["cellHeight"] = 130, ["maxPerLine"] = 4, ["pivot"] = "TopLeft" }], [],
                    position: [-175, 205, 0]),
                Inactive(ListCell()),
            ], position: [340, -30, 0]),
            Button("PartnerShopBtn", 480, -310, 140, 48, "Shop"),
        ]));

    /// <summary>The partner's level and fight power, each after its caption; the power in a dark amber that reads on the light card.</summary>
    public static JsonObject[] LevelAndPower(int levelX, int powerX, int y) =>
    [
        Text("LevelCaption", "Lv", 20, 30, 5, x: levelX - 22, y: y), Text("LevelLbl", "", 20, 44, 5, x: levelX + 12, y: y),
        Text("PowerCaption", "Power", 20, 80, 5, x: powerX - 45, y: y), Text("FightPowerLbl", "", 20, 90, 5, x: powerX + 40, y: y, color: PowerColour),
    ];

    public const string PowerColour = "#7a4700";

    /// <summary>A button whose label the panel writes, under a name of its own.</summary>
    private static JsonObject LabelledButton(string name, string label, int x, string text) => Node(name, [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 56) },
        ],
        [Sprite(name + "Bg", "ui_anniu03", 180, 56, 4), Text(label, text, 24, 160, 5, color: Light)],
        position: [x, -240, 0]);

    public static JsonObject StarGrid(int width) =>
        new() { ["type"] = "UiGrid", ["cellWidth"] = width, ["cellHeight"] = width, ["pivot"] = "Left" };

    /// <summary>The star template cloned into a star grid: a dark star with the light one above it.</summary>
    public static JsonObject Star() => Inactive(Node("ItemStar", [], [
        Sprite("DarkStar", "ui_huoban_xing_an", 22, 22, 6),
        Sprite("LightStar", "ui_huoban_xing_liang", 22, 22, 7),
    ]));

    private static JsonObject Cell(string name, JsonObject[] extra, params JsonObject[] extraComponents) => Node(name, [
        Widget("UiSprite", "ui_gezikuang", CellSize, CellSize, 4),
        new JsonObject { ["type"] = "UiButton" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(CellSize, CellSize) },
        .. extraComponents,
    ], [
        // Bound to a partner on the first list; until then the cell is empty.
        Inactive(Node("ContentParent", [], [
            Node("ItemFrame", [Widget("UiSprite", "ui_huoban_shuxing_bai", CellSize - 4, CellSize - 4, 5)]),
            Node("PartnerIcon", [Widget("UiSprite", "head_partner_1001", CellSize - 20, CellSize - 20, 6)]),
            Node("BattleOrderSprite", [Widget("UiSprite", "ui_huoban_chuzhan1", 24, 24, 8)], position: [-36, 36, 0]),
            Node("StarGrid", [StarGrid(16)], [], position: [-36, -40, 0]),
            Star(),
            Inactive(Sprite("RedMark", "ui_huoban_hongdian", 16, 16, 9, x: 40, y: 40)),
            .. extra,
        ])),
    ]);

    private static JsonObject ListCell() => Cell("PattnerTemplate", [
        Inactive(Sprite("Selected", "ui_huoban_xuanzhong", CellSize + 8, CellSize + 8, 3)),
        // A dark strip under the stars, so they read on any frame's colour.
        AsFill(Sprite("starShadow", "white", CellSize - 12, 18, 5, "#2a1f1488", y: -38)),
        // A partner not yet had says so across its picture's foot, where an owned one shows its stars.
        Inactive(Node("NotOwned", [], [
            AsFill(Sprite("NotOwnedStrip", "white", CellSize - 8, 20, 7, "#2a1f14c0")),
            Text("NotOwnedLbl", "Not owned", 16, CellSize - 6, 8, height: 20, color: "#f0e6d0"),
        ], position: [0, -26, 0])),
    ], new JsonObject { ["type"] = "UiDragScrollView" });

    private static JsonObject BattleSlot() => Cell("Battle", [
        Inactive(Sprite("SelectSprite", "ui_huoban_xuanzhong", CellSize + 8, CellSize + 8, 3)),
        // An open slot says so under its mark, and how to fill it.
        Inactive(Node("CanBattleSprite", [Widget("UiSprite", "ui_huoban_kechuzhan", 60, 60, 7)], [
            Text("CanBattleCaption", "Open slot", 16, 150, 9, y: -62, height: 22),
            Text("CanBattleHint", "Choose a partner", 16, 150, 9, y: -84, height: 22, color: "#6b5a40"),
        ])),
        Inactive(Text("LockLbl", "", 22, 80, 9, color: Light)),
    ]);
}
