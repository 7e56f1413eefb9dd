using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The story dungeons' level map: chapter toggles, a sideways list of dungeon cells and the star bar with its three boxes.</summary>
internal static class DungeonPanels
{
    public const int AtlasId = 800289;
    public const int LevelMapId = 700032, DungeonSelectId = 700033, SweepOnceId = 700060, PassBoxRewardId = 700065;
    internal const string DungeonAtlas = "Ui/Atlas/Dungeon.json";
    internal const int ChapterTitleWidth = 220, ChapterTitleHeight = 60;
    private const int ChapterGroup = 52;
    private const int CellWidth = 190, CellHeight = 300;

    // Five whole cells, never a card cut through its name: at rest and at the end the list lines its cards up with
    // its edges, and a selection in the middle of a long chapter scrolls to 3.7 cells from the list's origin, so the
    // grid starts 0.3 of a cell in from it and that scroll lands on a card's edge too.
    // A little wider than five cells, so the chosen card's rim, which stands out of its cell, shows whole.
    private const int ListWidth = 5 * CellWidth + 10, ListHeight = CellHeight + 20, ListFade = 8, GridLead = 3 * CellWidth / 10 + 5;

    private static readonly (string Name, Color Color)[] Squares =
    [
        ("ui_xing_01", new(120, 120, 120, 255)), ("ui_xing_02", new(250, 210, 60, 255)),
        // Light, so the chapter names the panel writes in blue and brown read on it.
        ("ui_gq_zhangjie1", new(232, 214, 172, 255)), ("ui_gq_suo", new(90, 90, 100, 255)),
        ("ui_gq_mask", new(20, 20, 30, 150)), ("ui_gq_baoxiang_close", new(170, 110, 50, 255)), ("ui_gq_baoxiang_open", new(240, 200, 80, 255)),
        ("ui_gq_bar", new(60, 60, 70, 255)), ("ui_gq_bar_fill", new(250, 200, 60, 255)), ("ui_gq_glow", new(255, 240, 150, 140)),
        ("ui_renwu_dian", new(230, 50, 50, 255)), ("ui_gq_bg", new(40, 48, 64, 235)), ("ui_gq_baoxiang2_1", new(190, 120, 50, 255)),
        ("ui_gq_baoxiang2_2", new(110, 100, 90, 255)), ("ui_gq_diff", new(220, 60, 60, 255)), ("ui_gq_glow_diff", new(255, 120, 90, 140)),
    ];

    public static UiResource AtlasResource => new(AtlasId, "Ui/Atlas/Dungeon", UiContent.AtlasType);

    /// <summary>The dungeons' pictures: a sky over the ground, with the place's picture from the icon table on it.</summary>
    private static readonly (string Name, Color Sky, Color Ground)[] Scenes =
    [
        ("bg_newbie", new(150, 200, 230, 255), new(90, 130, 70, 255)), ("bg_chapter1_1", new(140, 190, 220, 255), new(60, 110, 60, 255)),
        ("bg_chapter1_2", new(200, 170, 130, 255), new(110, 80, 50, 255)), ("bg_chapter1_3", new(120, 110, 170, 255), new(60, 50, 80, 255)),
    ];

    public static List<SpriteDrawing> Sprites(string config) =>
    [
        // The world boss rule page's uniforms of each profession, framed in the metal of their rank.
        .. ItemIcons.Read(Path.Combine(config, "PlayerInfo.txt"), ["uniformShow"], null)
            .SelectMany(u => u.Icon.Split(';', StringSplitOptions.RemoveEmptyEntries))
            .Select(u => IconArt.Sprite(u, 90, UniformFrame(u))),
        // The story map's chapter titles, lettered with each chapter's name, as the new chapter announcement shows them.
        .. ItemIcons.ReadLettered(Path.Combine(config, "Map.txt"), "mapNameRes", "name")
            .Select(t => HudPanels.Plaque(t.Icon, t.Word, ChapterTitleWidth, ChapterTitleHeight, 24, new Color(120, 78, 40, 255))),
        .. FlatSprites.Squares([.. Squares, .. WorldMapPanel.Squares, .. SingleSecretPanel.Squares], 32),
        WorldMapPanel.SeaDrawing(),
        .. Scenes.Select(s => new SpriteDrawing(s.Name, 136, 160, 0, (p, r) => p.RoundBox(r, 6, s.Sky, s.Ground, Painter.Lerp(s.Ground, Skin.Night, 0.6f)))),
        // The chosen cell's frame: a gold rim, open in the middle so the cell stays in sight.
        new SpriteDrawing("ui_gq_zhangjie1_h", 64, 96, 0, (p, r) =>
        {
            p.RoundFrame(r, 10, 6, new Color(255, 214, 90, 170));
            p.RoundFrame(new Rectangle(r.X + 2, r.Y + 2, r.Width - 4, r.Height - 4), 8, 2, new Color(255, 244, 180, 255));
        }),
    ];

    private static Color UniformFrame(string uniform) =>
        uniform.EndsWith("_gold", StringComparison.Ordinal) ? new Color(240, 200, 40, 255)
        : uniform.EndsWith("_silver", StringComparison.Ordinal) ? new Color(200, 204, 214, 255)
        : new Color(190, 120, 60, 255);

    private static JsonObject Pic(string name, string sprite, int width, int height, int depth, int x = 0, int y = 0) =>
        Node(name, [SpriteOf(sprite, width, height, depth, DungeonAtlas)], position: [x, y, 0]);

    private static JsonObject Filled(string sprite, int width, int height, int depth)
    {
        var fill = FilledOf(sprite, width, height, depth);
        fill["atlas"] = DungeonAtlas;
        return fill;
    }

    public static JsonObject LevelMap() => Panel("UIPanelLevelMap",
        Pic("Background", "ui_gq_bg", 1280, 720, 0),
        Node("ChapterList", ServicePanels.VerticalScroll(2, 200, 520), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 200, ["cellHeight"] = 64, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    position: [0, 228, 0]),
                Inactive(ChapterToggle()),
            ],
            position: [-520, -20, 0]),
        // The list scrolls by pages from its own origin, so it sits at its parent's.
        Node("LevelsArea", [], [Node("LevelsView", [
                new JsonObject { ["type"] = "UiPanel", ["depth"] = 3, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, ListWidth, ListHeight), ["clipSoftness"] = Numbers(ListFade, 2) },
                new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Horizontal", ["disableDragIfFits"] = true },
            ],
            [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = CellWidth, ["cellHeight"] = CellHeight, ["arrangement"] = "Horizontal", ["pivot"] = "Left" }],
                    position: [-ListWidth / 2 + CellWidth / 2 + GridLead, 0, 0]),
                Inactive(LevelCell()),
            ])],
            position: [100, 40, 0]),
        Node("StarArea", [], [
            Node("StarBar", [SpriteOf("ui_gq_bar", 700, 18, 4, DungeonAtlas), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "StarBarFill" }],
                [Node("Fill", [Filled("ui_gq_bar_fill", 696, 14, 5)], id: "StarBarFill")]),
            Pic("StarIcon", "ui_xing_02", 30, 30, 6, -400, 0),
            Outlined(Text("LabelStarCount", "", 22, 120, 6, x: -320, y: 0, color: "#ffffff")),
            .. Enumerable.Range(0, 3).Select(i => Box(i, -350 + 700 * (i + 1) / 3)),
        ], position: [100, -250, 0]));

    private static JsonObject ChapterToggle() => Node("ChaToggle", [
            SpriteOf("ui_gq_zhangjie1", 190, 56, 4, DungeonAtlas),
            new JsonObject { ["type"] = "UiToggle", ["group"] = ChapterGroup, ["activeSprite"] = "ChapterOn" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(190, 56) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ],
        [
            Node("ChapterOn", [SpriteOf("ui_gq_zhangjie1_h", 190, 56, 5, DungeonAtlas)], id: "ChapterOn"),
            Text("Name", "", 22, 140, 7, x: -10),
            Pic("Star", "ui_xing_01", 24, 24, 7, 76, 0),
            Inactive(Pic("RedPoint", "ui_renwu_dian", 14, 14, 8, 86, 20)),
        ]);

    private static JsonObject LevelCell() => Node("LevelViewItem", [], [
        Node("ButtonItem", [
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(CellWidth - 20, CellHeight - 20) },
                new JsonObject { ["type"] = "UiDragScrollView" },
            ],
            [
                Pic("Frame", "ui_gq_zhangjie1", CellWidth - 10, CellHeight - 10, 4),
                // The picture ends above the name, and the number stands inside its top corner: neither text lies on its rim.
                Pic("TextureBg", "bg_chapter1_1", CellWidth - 30, CellHeight - 100, 5, 0, 25),
                Inactive(Pic("Mask", "ui_gq_mask", CellWidth - 30, CellHeight - 100, 6, 0, 25)),
                Inactive(Pic("SpriteSelected", "ui_gq_zhangjie1_h", CellWidth, CellHeight, 3)),
                Text("LevelNum", "", 30, 80, 8, x: -62, y: 102, color: "#ffffff"),
                Text("LevelName", "", 22, CellWidth - 30, 8, y: -90),
                Pic("Spark3", "ui_xing_02", 30, 30, 8, -40, -125),
                Pic("Spark2", "ui_xing_02", 30, 30, 8, 0, -125),
                Pic("Spark1", "ui_xing_02", 30, 30, 8, 40, -125),
                Node("Lock", [], [Pic("LockIcon", "ui_gq_suo", 48, 48, 9, 0, 30), Text("LabelLock", "", 22, 180, 9, y: -20, color: "#ffffff")]),
            ]),
    ]);

    private static JsonObject Box(int index, int x) => Node("Box" + index, [], [
        Node("BoxBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(64, 64) }], [
            Pic("Close", "ui_gq_baoxiang_close", 56, 56, 7),
            Inactive(Pic("Open", "ui_gq_baoxiang_open", 56, 56, 7)),
            Inactive(Pic("ParticlePoint", "ui_gq_glow", 72, 72, 6)),
        ]),
        Text("LabelStarNum", "", 20, 60, 8, y: -42, color: "#ffffff"),
    ], position: [x, 20, 0]);

    /// <summary>A sideways list of item cells from <paramref name="template"/>.</summary>
    private static JsonObject CellRow(string name, string template, int width, int depth, int x, int y) =>
        Node(name, [
                new JsonObject { ["type"] = "UiPanel", ["depth"] = depth, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, width, 130) },
                new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Horizontal", ["disableDragIfFits"] = true },
            ],
            [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 110, ["cellHeight"] = 120, ["arrangement"] = "Horizontal", ["pivot"] = "Left" }],
                    position: [-width / 2 + 55, 0, 0]),
                Inactive(ItemCellsPanel.Cell(template, 0, 0, marks: false, name: false)),
            ],
            position: [x, y, 0]);

    public static JsonObject DungeonSelect() => Panel("UIPanelDungeonSelect",
        Dim("Mask"),
        Sprite("Frame", "frame", 900, 560, 1),
        Node("LevelViewItem", [], [
            Pic("Frame", "ui_gq_zhangjie1", 260, 320, 3),
            Pic("TextureBg", "bg_chapter1_1", 230, 220, 4, 0, 20),
            Text("LevelNum", "", 30, 80, 6, x: -80, y: 125, color: "#ffffff"),
            Text("LevelName", "", 24, 230, 6, y: -110),
            Text("LabelRecomFight", "", 20, 230, 6, y: -140),
        ], position: [-280, 60, 0]),
        Text("LabelConditionsTitle", "Grading", 24, 300, 3, x: 160, y: 220),
        Text("LabelConditions", "", 20, 420, 3, x: 160, y: 150, height: 110),
        Pic("CondStar1", "ui_xing_02", 30, 30, 4, 80, 220),
        Pic("CondStar2", "ui_xing_02", 30, 30, 4, 115, 220),
        Pic("CondStar3", "ui_xing_02", 30, 30, 4, 150, 220),
        Text("LabelRewardTitle", "Rewards", 24, 300, 3, x: 160, y: 70),
        CellRow("RewardScrollView", "GridItemTemplate", 560, 3, 160, -10),
        Text("LabelCost", "Cost", 20, 100, 3, x: 60, y: -110),
        Inactive(Text("LabelTili", "", 20, 100, 3, x: 140, y: -110)),
        Button("BtnBack", 420, 250, 40, 40, "X"),
        Node("BtnBattle", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 56) }], [
            Sprite("BtnBattleBg", "ui_anniu03", 200, 56, 4),
            Text("LabelNormal", "Battle", 24, 180, 5, color: "#ffffff"),
            Inactive(Text("LabelNormal2", "Quest battle", 24, 180, 5, color: "#ffffff")),
        ], position: [310, -200, 0]),
        Inactive(Button("BtnSweep", 80, -200, 200, 56, "Sweep")));

    // Wide enough to cover the level map's four cards with their names whole, so no name shows cut at its edges.
    public static JsonObject PassBoxReward() => Panel("UIPanelPassBoxReward",
        Dim("Mask"),
        Sprite("Frame", "frame", 760, 380, 1),
        Text("LabelTitle", "Chapter box", 28, 400, 2, y: 150),
        Pic("StarIcon", "ui_xing_02", 30, 30, 3, -80, 100),
        Text("LabelStarNum", "", 22, 260, 3, x: 30, y: 100),
        CellRow("RewardList", "GridItem", 560, 3, 0, 0),
        Button("ButtonGet", 0, -135, 200, 52, "Take"),
        Button("ButtonClose", 350, 160, 40, 40, "X"));

    public static JsonObject SweepOnce() => Panel("UIPanelSweepOnce",
        Dim("Mask"),
        Sprite("Frame", "frame", 660, 420, 1),
        Text("LabelTitle", "Sweep result", 28, 400, 2, y: 170),
        Text("LabelExpTitle", "Experience", 22, 160, 3, x: -200, y: 110),
        Text("LabelExp", "", 22, 120, 3, x: -80, y: 110),
        Text("LabelGoldTitle", "Silver", 22, 120, 3, x: 60, y: 110),
        Text("LabelGold", "", 22, 120, 3, x: 170, y: 110),
        CellRow("RewardList", "GridItem", 600, 3, 0, 10),
        Inactive(Text("LabelNone", "No items this time", 22, 400, 4, y: 10)),
        Button("ButtonClose", 305, 185, 40, 40, "X"));
}
