using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The leaderboards: a column of ten tabs, one list and header line per board, the hero's own row and the rank-reward
/// view, with the medal, frame and row sprites of their own atlas.
/// </summary>
internal static class RankPanels
{
    public const int RankId = 700089;
    public const int AtlasId = 800241;
    private const string RankAtlas = "Ui/Atlas/Rank.json";
    private const int TabGroup = 41;
    private const int RowWidth = 860, RowHeight = 64, TabStep = 56;
    // The reward view's rows, and how many show whole at once.
    private const int RewardRowStep = 110, RewardRowsShown = 4;
    private const string Light = "#f0ecdc";

    private static readonly (string Name, Color Color)[] Squares =
    [
        ("ui_wobj", new(250, 226, 160, 255)), ("ui_phbbj", new(228, 222, 206, 255)),
        ("ui_paihangbang_weishangbang", new(150, 150, 160, 255)), ("ui_paihangbang_wujiazu", new(120, 130, 170, 255)),
        ("ui_paihangbang_di1", new(240, 190, 40, 255)), ("ui_paihangbang_di2", new(190, 196, 206, 255)), ("ui_paihangbang_di3", new(200, 130, 70, 255)),
        // Pale tints: the top three names are written in the deep shade of their frame's hue and must read on it.
        ("ui_phb_cheng", new(255, 236, 214, 150)), ("ui_phb_zi", new(246, 230, 252, 150)), ("ui_phb_lan", new(226, 238, 255, 150)),
        ("ui_paihangbang_jl_di1", new(240, 190, 40, 255)), ("ui_paihangbang_jl_di2", new(190, 196, 206, 255)), ("ui_paihangbang_JLdi3", new(200, 130, 70, 255)),
    ];

    /// <summary>Tab node, caption, list, row template, header line, value titles and whether the row shows a description, in tab order.</summary>
    private static readonly (string Toggle, string Caption, string List, string Row, string? Line, string[] Titles, bool Other)[] Boards =
    [
        ("FightToggle", "Power", "FightScrollList", "FightItem", "FightLevelLine", ["Power", "Level"], false),
        ("AreanToggle", "Arena", "ArenaScrollList", "ArenaItem", "ArenaLine", ["Power", "Level"], true),
        ("MiJingToggle", "Realm", "MiJingScrollList", "MiJingItem", "MiJingLine", ["Floor", "Time"], false),
        ("LevelToggle", "Level", "LevelScrollList", "LevelItem", null, [], false),
        ("ScoreToggle", "PvP", "ScoreScrollList", "ScoreItem", "ScoreLine", ["Score", "Wins"], false),
        ("AchieveToggle", "Achieve", "AchieveScrollList", "AchieveItem", "AchieveLine", ["Points", "Level"], false),
        ("PartnerFightToggle", "Partners", "PartnerScrollList", "PartnerItem", "PartnerFightLine", ["Power", "Partner"], false),
        ("FamilyToggle", "Family", "FamilyScrollList", "FamilyItem", "FamilyLine", ["Level", "Members", "Power"], true),
        ("FaimilyBattleToggle", "Family war", "FamilyBattleScrollList", "BattleItem", "FamilyBattleLine", ["Score", "Win rate"], false),
        ("FamilyBossToggle", "Family boss", "FamilyBossScrollList", "BattleItem", "FamilyBossLine", ["Damage", "Health"], true),
    ];

    private static readonly string[] RewardGrids = ["FightGrid", "LevelGrid", "ScoreGrid", "ArenaGrid"];

    public static UiResource AtlasResource => new(AtlasId, "Ui/Atlas/Rank", UiContent.AtlasType);

    public static List<SpriteDrawing> Sprites() => FlatSprites.Squares(Squares, 32);

    private static JsonObject Mark(string name, string sprite, int width, int height, int depth, int x = 0, int y = 0) =>
        Node(name, [SpriteOf(sprite, width, height, depth, RankAtlas)], position: [x, y, 0]);

    // Hidden until its board (or reward view) is chosen.
    private static JsonObject List(string name, int width, int height, int cellHeight, int depth, int x, int y, JsonObject template) =>
        Inactive(ArenaPanels.List(name, name + "Grid", cellHeight, width, height, depth, x, y, template));

    public static JsonObject Rank() => Panel("UIPanelRank", [
        Dim("Dim"),
        Sprite("Frame", "frame", 1220, 640, 1, y: -20),
        Tabs(),
        .. Boards.Where(b => b.Line is not null).Select(b => HeaderLine(b.Line!, b.Titles, b.Other)),
        .. Boards.Select(b => List(b.List, RowWidth + 20, 348, RowHeight + 4, 3, 110, 36, Row(b.Row, b.Titles.Length, b.Other))),
        Node("MyRank", [], position: [110, -205, 0]),
        // Tall enough for the words an unanswered board shows offline, narrow enough that a dialog over the page (the
        // gold exchange from the top bar) covers them whole rather than slicing their lines.
        Inactive(Text("EmptyTips", "Nobody is on this board yet.", 24, 520, 6, x: 110, y: 40, height: 150)),
        Text("RewardDes", "", 18, 620, 4, x: 0, y: -262, height: 30),
        Inactive(Node("BtnRewardView", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 48) },
        ], [Sprite("BtnRewardViewBg", "ui_anniu03", 200, 48, 4), Text("RewardViewLbl", "", 20, 190, 5, color: "#ffffff")], position: [440, -262, 0])),
        Reward(),
    ]);

    // Every board's tab shows at once, whole: the column is as tall as its ten tabs.
    private static JsonObject Tabs() => Node("LeftScrollView", ServicePanels.VerticalScroll(3, 200, Boards.Length * TabStep), [
        Node("TabGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 190, ["cellHeight"] = TabStep, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
            Boards.Select(b => Tab(b.Toggle, b.Caption)).ToArray(), position: [0, (Boards.Length - 1) * TabStep / 2, 0]),
    ], position: [-490, 0, 0]);

    private static JsonObject Tab(string name, string caption) => Node(name, [
            Widget("UiSprite", "button_grey", 180, 50, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 50) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ],
        [Node(name + "On", [Widget("UiSprite", "button", 180, 50, 5)], id: name + "On"), Text(name + "Label", caption, 20, 170, 7, color: Light)]);

    // The level board shares the power board's line: both read rank, name, value and level.
    private static JsonObject HeaderLine(string name, string[] titles, bool other) => Inactive(Node(name, [], [
        Text(name + "Rank", "Rank", 20, 100, 4, x: -370),
        Text(name + "Name", "Name", 20, 200, 4, x: -200),
        .. (other ? [Text(name + "Des", name == "FamilyLine" ? "Leader" : "Note", 20, 160, 4, x: -20)] : Array.Empty<JsonObject>()),
        .. titles.Select((t, i) => Text(name + "Value" + i, t, 20, 140, 4, x: 120 + i * 150)),
    ], position: [110, 235, 0]));

    private static readonly string[] ValueNames = ["FloatValueTwo", "FloatValueThree", "FloatValueFour"];

    // The whole row is the button's face. The name and its note come in the colour of a medal rank, over that rank's
    // frame, so they keep a light outline.
    private static JsonObject Row(string name, int values, bool other) => Node(name, [], [
        Node("BtnRank", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(RowWidth, RowHeight) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], [
            Mark("Bg", "ui_phbbj", RowWidth, RowHeight, 4),
            Inactive(Mark("BgFrame", "ui_phb_cheng", RowWidth, RowHeight, 5)),
            Inactive(Mark("NotAchieve", "ui_paihangbang_weishangbang", 200, 40, 7, -300)),
            Node("HasAchieve", [], [
                Inactive(Mark("RankIcon", "ui_paihangbang_di1", 44, 44, 7, -370)),
                Text("RankLabel", "", 22, 90, 7, x: -370),
                Inactive(Text("PlusLabel", "+", 22, 20, 7, x: -318)),
                // The top three names are written in their medal's hue, which needs the light rim to read on the row.
                Outlined(Text("StringValOne", "", 22, 200, 7, x: -200), Light),
                .. (other ? [Outlined(Text("StringValTwo", "", 20, 160, 7, x: -20), Light)] : Array.Empty<JsonObject>()),
                .. ValueNames.Take(Math.Max(values, 2)).Select((v, i) => Text(v, "", 20, 140, 7, x: 120 + i * 150)),
            ]),
        ]),
    ]);

    // Its panels keep under the next window's depth (the item detail a reward cell opens), so that window's shade
    // lies over the whole view.
    private static JsonObject Reward() => Inactive(SubPanel("Reward", 10, [
        Dim("RewardDim"),
        Sprite("RewardFrame", "frame", 860, 560, 21, y: -10),
        Text("RewardTitle", "Rank rewards", 28, 400, 22, y: 240),
        Node("Around", [
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(820, 440) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], position: [0, -20, 0]),
        .. RewardGrids.Select(g => List(g, 800, RewardRowsShown * RewardRowStep, RewardRowStep, 13, 0, -20, RewardRow())),
        // Above the view's frame, which its own panel draws at 21.
        ItemCellsPanel.Raised(Button("BtnClose", 400, 240, 44, 44, "X"), 20),
    ]));

    private static JsonObject RewardRow() => Node("ShowItem", [], [
        Mark("RowGround", "ui_phbbj", 780, 108, 24),
        Inactive(Mark("LeftIcon", "ui_paihangbang_jl_di1", 56, 56, 25, -300)),
        Text("RankDes", "", 22, 200, 25, x: -280),
        Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 110, ["cellHeight"] = 100, ["maxPerLine"] = 4, ["pivot"] = "Left" }],
            position: [-100, 0, 0]),
        // The rewards lie on the row's ground (24).
        Inactive(ItemCellsPanel.Raised(ItemCellsPanel.Cell("ItemTemplate", 0, 0, marks: false, name: false), 24)),
    ]);
}
