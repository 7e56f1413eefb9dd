using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The big map: the world page of thirteen places, the area page with the top view and its NPC list, and the top view's camera.</summary>
internal static class WorldMapPanel
{
    public const int Id = 700127;
    private const int TabGroup = 54, TopViewSize = 420;
    private static readonly int[] TopViewLayers = [0, 2, 9, 10, 16, 21];

    // Each place's sprite names its world-map row.
    private static readonly (string Sprite, string Title, int X, int Y)[] Places =
    [
        ("wm_town", "Jade City", 0, 0), ("wm_ember", "Wild Plains", -260, 90), ("wm_exp", "Experience Ground", 250, 110),
        ("wm_family", "Family Grounds", -180, -130), ("wm_alliance", "Alliance Hall", 190, -140), ("wm_boss", "Boss Field", -470, -40),
        ("wm_marsh", "Misty Marsh", -460, 180), ("wm_canyon", "Red Canyon", 470, -20), ("wm_forest", "Old Forest", 0, 200),
        ("wm_snow", "Snow Ridge", 460, 190), ("wm_desert", "Sand Sea", -430, -210), ("wm_isle", "Far Isle", 440, -220),
        ("wm_void", "Sky Rift", 0, -240),
    ];

    public static readonly (string Name, Color Color)[] Squares =
    [
        ("wm_town", new(200, 170, 90, 255)), ("wm_ember", new(120, 160, 80, 255)), ("wm_exp", new(90, 150, 200, 255)),
        ("wm_family", new(170, 110, 160, 255)), ("wm_alliance", new(110, 110, 190, 255)), ("wm_boss", new(190, 70, 60, 255)),
        ("wm_marsh", new(80, 130, 120, 255)), ("wm_canyon", new(190, 100, 60, 255)), ("wm_forest", new(50, 120, 60, 255)),
        ("wm_snow", new(210, 225, 235, 255)), ("wm_desert", new(220, 190, 120, 255)), ("wm_isle", new(70, 170, 170, 255)),
        ("wm_void", new(70, 60, 90, 255)), ("wm_namebg", new(30, 30, 40, 200)),
        ("ui_dsj_daditu_gua", new(90, 200, 90, 255)), ("ui_dsj_daditu_zhan", new(230, 60, 50, 255)),
        ("ui_dsj_daditu_zhu", new(250, 210, 60, 255)), ("ui_dsj_daditu_jian", new(80, 170, 250, 255)),
        ("ui_ditu_02", new(200, 80, 70, 255)), ("ui_ditu_03", new(80, 160, 200, 255)), ("ui_ditu_point", new(250, 240, 120, 255)),
        // The townsfolk's marks on the big map, named by the NPC table's icon column.
        ("npc_elder", new(240, 215, 120, 255)), ("npc_smith", new(110, 190, 250, 255)), ("npc_gate", new(200, 200, 210, 255)),
        ("npc_herb", new(120, 200, 110, 255)), ("npc_scout", new(200, 170, 120, 255)),
        ("ui_renwu_box", new(250, 190, 40, 255)),
    ];

    /// <summary>
    /// The sea the places stand on, drawn as large as its atlas allows so it stays sharp when stretched over the window: deep
    /// water darkening to the edges under rows of faint swell.
    /// </summary>
    public static SpriteDrawing SeaDrawing() => new("wm_sea", 480, 270, 0, (p, r) =>
    {
        p.RoundBox(r, 0, new Color(26, 52, 88, 255), new Color(38, 84, 128, 255), new Color(14, 28, 50, 255));
        for (var row = 0; row < 11; row++)
        {
            var y = r.Y + 12 + row * 24f;
            var phase = row * 1.7f;
            var swell = new Color(200, 225, 255, 26 + row % 3 * 8);
            for (var x = r.X; x < r.X + r.Width; x += 6)
            {
                float Wave(float at) => y + 3f * MathF.Sin(at / 28f + phase) + 1.5f * MathF.Sin(at / 8f + phase * 2);
                p.Line(new(x, Wave(x)), new(x + 6, Wave(x + 6)), 1.2f, swell);
            }
        }
        for (var edge = 0; edge < 18; edge++)
            p.Frame(new Rectangle(r.X + edge, r.Y + edge, r.Width - 2 * edge, r.Height - 2 * edge), 1, new Color(8, 16, 32, 54 - edge * 3));
    });

    private static JsonObject Pic(string name, string sprite, int width, int height, int depth, int x = 0, int y = 0) =>
        Node(name, [SpriteOf(sprite, width, height, depth, DungeonPanels.DungeonAtlas)], position: [x, y, 0]);

    /// <summary>The sea fills the screen on purpose: a shade over the town, which also takes the clicks meant for the map.</summary>
    private static JsonObject Sea()
    {
        var sea = SpriteOf("wm_sea", 1280, 720, 0, DungeonPanels.DungeonAtlas);
        sea["shade"] = true;
        return Node("Backdrop", [sea, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }]);
    }

    public static JsonObject Document() => Panel("UIPanelWorld",
        Sea(),
        Tab("TabWorld", "World", -80, false),
        Tab("TabDetail", "Area", 80, true),
        Node("WorldMap", [], [.. Places.Select((p, i) => Place(i + 1, p.Sprite, p.Title, p.X, p.Y))], position: [0, -30, 0]),
        Inactive(Node("RenWuBaoXiang_01", [SpriteOf("ui_renwu_box", 28, 24, 9, DungeonPanels.DungeonAtlas)])),
        Node("DetailMap", [], [
            Node("MiniBigMap", [
                new JsonObject { ["type"] = "UiTexture", ["width"] = TopViewSize, ["height"] = TopViewSize, ["depth"] = 2 },
                new JsonObject { ["type"] = "RuBhvMiniBigmapTexture", ["uiCam"] = "BigMapCam" },
            ], position: [-180, -20, 0]),
            // The template the top view copies: straight down over the whole map, above its fog.
            Inactive(Node("BigMapCamera", [new JsonObject
            {
                ["type"] = "Camera", ["orthographic"] = true, ["orthographicSize"] = 40, ["near"] = 1, ["far"] = 300,
                ["cullingMask"] = TopViewLayers.Sum(layer => 1 << layer), ["fog"] = false,
                ["clearFlags"] = "SolidColor", ["background"] = "#2e3a2e", ["depth"] = -6,
            }], id: "BigMapCam")),
            Inactive(Node("NamePoint", [], [Node("Item", [], [
                Node("NameBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(24, 24) }],
                    [Node("NameSp", [SpriteOf("ui_ditu_point", 14, 14, 6, DungeonPanels.DungeonAtlas)])]),
                Text("Name", "", 16, 140, 7, y: 16, color: "#ffffff"),
            ])])),
            Pic("MapName", "wm_town", 220, 44, 3, 280, 230),
            Pic("InfoType", "ui_ditu_03", 200, 36, 3, 280, 180),
            // The list's title on its bar: who the rows below are.
            Text("LabelInfoType", "", 20, 190, 4, x: 280, y: 180, color: DarkText),
            Node("ScrollViewInfo", ServicePanels.VerticalScroll(4, 260, 300), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 240, ["cellHeight"] = 48, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    position: [0, 126, 0]),
                Inactive(Node("InfoItemTemplate", [new JsonObject { ["type"] = "UiDragScrollView" }], [
                    Node("BtnInfo", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(240, 44) }],
                        [Sprite("BtnInfoBg", "ui_anniu03", 240, 44, 5, color: "#6f7f99"), Text("LabelName", "", 20, 220, 6, color: "#ffffff")]),
                ])),
            ], position: [280, 0, 0]),
            Text("LabelPlayerPos", "", 22, 260, 3, x: -180, y: -250, color: "#ffffff"),
            Button("BackTownBtn", 280, -210, 200, 52, "Back to town"),
        ]),
        Inactive(Node("BattleA", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 10 }], [
            Sprite("BattleBg", "frame", 560, 420, 1),
            Text("BossInfo", "", 22, 500, 2, y: 150),
            Inactive(Node("LineList", [], [Inactive(Node("Item", []))])),
            Inactive(Node("KillList", [], [Inactive(Node("Item", []))])),
            Button("Flush", -120, -170, 160, 48, "Refresh"),
            Button("EnterBattle", 120, -170, 160, 48, "Enter"),
            Button("CloseBtn", 255, 185, 40, 40, "X"),
        ])),
        Button("BtnClose", 600, 320, 56, 56, "X"));

    private static JsonObject Tab(string name, string text, int x, bool on) => Tab(name, text, x, 320, on, TabGroup, 4);

    /// <summary>A tab of a group: grey when off, its "On" child lit when on.</summary>
    internal static JsonObject Tab(string name, string text, int x, int y, bool on, int group, int depth, int width = 150, int size = 22) => Node(name, [
            Widget("UiSprite", "button_grey", width, 46, depth),
            new JsonObject { ["type"] = "UiToggle", ["group"] = group, ["activeSprite"] = name + "On", ["value"] = on },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, 46) },
        ],
        [Node(name + "On", [Widget("UiSprite", "button", width, 46, depth + 1)], id: name + "On"), Text(name + "Label", text, size, width - 10, depth + 3, color: "#ffffff")],
        position: [x, y, 0]);

    // A place: its picture is the button, "Name" holds the sprite of its row, the name background carries the title.
    private static JsonObject Place(int number, string sprite, string title, int x, int y) => Node($"World{number:00}", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 96) },
        ], [
            Node("Name", [SpriteOf(sprite, 150, 96, 2, DungeonPanels.DungeonAtlas)]),
            Node("NameBg", [SpriteOf("wm_namebg", 150, 30, 3, DungeonPanels.DungeonAtlas)], [Text("Title", title, 18, 146, 4, color: "#ffffff")]),
            // The type icon keeps to the picture's middle band, clear of the name bar above and the level line below.
            Node("Type", [SpriteOf("ui_dsj_daditu_zhu", 26, 26, 5, DungeonPanels.DungeonAtlas)], position: [-58, 0, 0]),
            Text("Level", "", 18, 150, 5, color: "#ffe060"),
        ], position: [x, y, 0]);
}
