/*
 * Builds the arena panel and the champion banner as trees of JSON nodes, and the flat coloured
 * sprites they use. Arena holds the main view and, as its last children, Records, HistoryReward
 * and Rules, which View makes as inactive sub-panels with depths 20, 30 and 40. Lists come from
 * List: an empty grid beside one inactive row, with the grid placed so that its first row starts
 * at the view's top. Names such as PlayerList, RewardGrid and RewardItem occur in more than one
 * view, so a name alone doesn't tell which is meant.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The offline arena: the main view (hero, opponents, counts and cool-downs), its records, best-rank rewards and rules
/// views, and the champion banner, with the sprites of their own atlas.
/// </summary>
internal static class ArenaPanels
{
    public const int ArenaId = 700108;
    public const int ChampionId = 700187;
    public const int AtlasId = 800233;
    /// <summary>
    /// The path of AtlasResource with .json added; the two have to change together. Mark, RowGround
    /// and the second currency in HistoryRow point here.
    /// </summary>
    private const string ArenaAtlas = "Ui/Atlas/Arena.json";
    /// <summary>
    /// For the captions on an opponent's row, which lie on the dark ui_jjc_row. Captions on the
    /// frame leave the colour to Text.
    /// </summary>
    private const string Light = "#f0ecdc";

    /// <summary>
    /// Sprites draws one flat square for each entry, and the nodes refer to them by name, so a
    /// renamed entry has to be renamed at its uses too, double underscores included. Alpha matters
    /// for ui_jjc_select: at 120 it lets the row's ground show through.
    /// </summary>
    private static readonly (string Name, Color Color)[] Squares =
    [
        ("ui_jjc__jilu_zdsl", new(230, 170, 40, 255)), ("ui_jjc__jilu_fssl", new(90, 190, 110, 255)),
        ("ui_jjc__jilu_zdsb", new(150, 150, 160, 255)), ("ui_jjc__jilu_fssb", new(200, 70, 60, 255)),
        ("ui_jjc_peak", new(180, 110, 230, 255)), ("ui_jjc_up", new(70, 200, 90, 255)), ("ui_jjc_down", new(220, 60, 50, 255)),
        ("ui_jjc_equal", new(200, 200, 200, 255)), ("ui_jjc_row", new(46, 54, 76, 235)), ("ui_jjc_select", new(250, 210, 80, 120)),
        ("ui_jjc_champion", new(250, 200, 60, 255)), ("ui_jjc_tip", new(230, 40, 40, 255)), ("ui_jjc_warcoin", new(190, 120, 60, 255)),
    ];

    public static UiResource AtlasResource => new(AtlasId, "Ui/Atlas/Arena", UiContent.AtlasType);

    public static List<SpriteDrawing> Sprites() => FlatSprites.Squares(Squares, 32);

    /// <summary>
    /// The sprite is looked up in the arena's own atlas, so it has to be a name in Squares. The
    /// square is shown at the size given here, as with the result marks at 120 by 44.
    /// </summary>
    private static JsonObject Mark(string name, string sprite, int width, int height, int depth, int x = 0, int y = 0) =>
        Node(name, [SpriteOf(sprite, width, height, depth, ArenaAtlas)], position: [x, y, 0]);

    /// <summary>A row's ground: it takes the wheel and drags for its list, drawn under the cells' own grounds.</summary>
    private static JsonObject RowGround(int width, int height) => Node("RowBg", [
        SpriteOf("ui_jjc_row", width, height, 0, ArenaAtlas),
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) },
        new JsonObject { ["type"] = "UiDragScrollView" },
    ]);

    // Hard edged: a soft clip fades the first row's light names into its strip.
    internal static JsonObject List(string name, string grid, int cellHeight, int width, int height, int depth, int x, int y, JsonObject template) =>
        Node(name, ServicePanels.HardEdged(ServicePanels.VerticalScroll(depth, width, height)),
        [
            Node(grid, [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = width, ["cellHeight"] = cellHeight, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, height / 2 - cellHeight / 2, 0]),
            Inactive(template),
        ],
        position: [x, y, 0]);

    /// <summary>
    /// The view's name goes in front of its dim, frame and title, which keeps those names apart
    /// between the three views. The depth has to lie above the main view's list at 2, and a list
    /// inside takes a depth 2 higher than its view, such as 22 in 20. Children have a frame of 1000
    /// by 600 to fit in, with the title at 265.
    /// </summary>
    private static JsonObject View(string name, int depth, string title, params JsonObject[] children) => Inactive(SubPanel(name, depth,
    [
        Dim(name + "Dim"),
        Sprite(name + "Frame", "frame", 1000, 600, 1, y: -10),
        Text(name + "Title", title, 30, 400, 3, y: 265),
        .. children,
    ]));

    private static JsonObject Cell(string name, int x, int y = 0) => ItemCellsPanel.Cell(name, x, y, marks: false, name: false);

    /// <summary>
    /// Left and Right are shifted groups, so positions inside them are relative: the list is 760
    /// wide around 190 and runs from -190 to 570, clear of the hero, whose ground ends at -270.
    /// OpponentsEmpty and HightestRank start inactive and lie over the list's place. The tip marks
    /// sit in the upper right corner of their buttons: RewardBtn ends at -80, so its mark, 16 wide,
    /// is centred at -88, and a moved button has to take its mark along.
    /// </summary>
    public static JsonObject Arena() => Panel("UIPanelArena",
        Dim("Dim"),
        Sprite("Frame", "frame", 1220, 640, 1, y: -20),
        Node("Left", [], [
            Sprite("HeroBg", Fills.Backdrop, 300, 420, 2, "#20283a", y: 20),
            Node("TextureHero", [new JsonObject { ["type"] = "UiTexture", ["width"] = 280, ["height"] = 400, ["depth"] = 3 }], position: [0, 20, 0]),
            Text("RankTitle", "My rank", 22, 140, 4, x: -60, y: -215),
            Text("RankLabel", "", 28, 140, 4, x: 70, y: -215, color: PowerText),
            Button("PreSetBtn", 0, -262, 160, 44, "Preset"),
        ], position: [-420, 0, 0]),
        Node("Right", [], [
            // Four whole rows: a fifth shows as the list scrolls, never as a sliver under the fourth.
            List("PlayerList", "PlayerGrid", 96, 760, 4 * 96, 2, 0, 38, Opponent()),
            // Over the list while it offers nobody: why, in words.
            Inactive(Text("OpponentsEmpty", "No opponent is offered right now", 22, 600, 4, y: 38, height: 160)),
            Inactive(Node("HightestRank", [], [
                Mark("ChampionMark", "ui_jjc_champion", 120, 120, 3, y: 70),
                Text("ChampionText", "You stand at the top of the arena.", 28, 600, 4, y: -30),
            ], position: [0, 30, 0])),
            Text("PkNumTitle", "Challenges", 22, 160, 4, x: -300, y: -220),
            // The count comes in the code's green or red, deep enough to read on the frame without an outline to smear it.
            Text("PkNumLabel", "", 24, 100, 4, x: -190, y: -220),
            Button("AddPkNumBtn", -120, -220, 44, 44, "+"),
            Node("CoolDown", [], [
                Text("CoolDownTitle", "Next fight in", 20, 160, 4, x: -70),
                Text("PkCoolDownLabel", "", 22, 80, 4, x: 40, color: "#8a1010"),
            ], position: [60, -220, 0]),
            Button("ChangePkBtn", 290, -220, 180, 48, "Change"),
            Text("ChangePkLabel", "", 18, 220, 4, x: 290, y: -258),
        ], position: [190, 0, 0]),
        Button("RewardBtn", -150, 265, 140, 48, "Rewards"),
        Mark("RewardTips", "ui_jjc_tip", 16, 16, 7, -88, 285),
        Button("RecordBtn", 0, 265, 140, 48, "Records"),
        Mark("RecordTips", "ui_jjc_tip", 16, 16, 7, 62, 285),
        Button("ChangeBtn", 150, 265, 140, 48, "Shop"),
        Button("RankBtn", 300, 265, 140, 48, "Ranking"),
        Button("RuleBtn", 450, 265, 140, 48, "Rules"),
        Records(),
        HistoryReward(),
        Rules());

    /// <summary>
    /// The ground is 740 by 88 in a list 760 wide with a step of 96, which leaves 10 at each side
    /// and 8 between rows. Head and button both end 15 short of the ground's ends, at -355 and 355.
    /// </summary>
    private static JsonObject Opponent() => Node("PkPlayer", [], [
        RowGround(740, 88),
        Node("HeadIconBtn", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(70, 70) },
        ], [Node("HeadIcon", [SpriteOf("zui_chuanjianjuese_hou", 70, 70, 3, Atlas)])], position: [-320, 0, 0]),
        Node("VipSprite", [SpriteOf("zui_touxiang_VIP01", 40, 20, 4, Atlas)], position: [-260, 26, 0]),
        Label("VipLabel", "", 16, 40, 5, -220, 26),
        Label("Name", "", 22, 220, 4, -150, 16),
        Text("LevelTitle", "Lv", 16, 26, 4, x: -268, y: -20, color: Light),
        Mark("PeakLevelSprite", "ui_jjc_peak", 22, 22, 4, -244, -20),
        Label("Level", "", 18, 50, 4, -205, -20),
        Text("RankTitle", "Rank", 18, 80, 4, x: 20, y: 16, color: Light),
        Label("Rank", "", 22, 100, 4, 20, -16),
        Text("PowerTitle", "Power", 18, 100, 4, x: 150, y: 16, color: Light),
        Label("FightPower", "", 22, 140, 4, 150, -16),
        // Clear of the row's rounded right end.
        Button("PkBtn", 290, 0, 130, 48, "Challenge"),
    ]);

    /// <summary>
    /// The grid starts at 440 / 2 - 96 / 2 = 172, so the first row, 88 high, tops out at 216, just
    /// under the list's upper edge at 220. The list ends at -230, clear of the back button, which
    /// begins at -241.
    /// </summary>
    private static JsonObject Records() => View("Record", 20, "Records",
        List("PlayerList", "Grid", 96, 900, 440, 22, 0, -10, RecordRow()),
        Button("RecordBack", 0, -265, 160, 48, "Back"));

    /// <summary>
    /// Opposite outcomes share one place: ResultWin and ResultFail at 120, the two arrows at 280,
    /// the two points at 330 and the two equal marks at 300. Just the equal marks start inactive,
    /// so whatever fills a row has to hide the side that doesn't apply, or both are drawn on top of
    /// each other.
    /// </summary>
    private static JsonObject RecordRow() => Node("PlayerItem", [], [
        RowGround(880, 88),
        Node("HeadBtn", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(70, 70) },
        ], [Node("HeadIcon", [SpriteOf("zui_chuanjianjuese_hou", 70, 70, 3, Atlas)])], position: [-390, 0, 0]),
        Node("VipSprite", [SpriteOf("zui_touxiang_VIP01", 40, 20, 4, Atlas)], position: [-330, 26, 0]),
        Label("VipLabel", "", 16, 40, 5, -290, 26),
        Label("Name", "", 22, 220, 4, -220, 16),
        Mark("PeakLevelSprite", "ui_jjc_peak", 22, 22, 4, -320, -20),
        Label("Level", "", 18, 80, 4, -270, -20),
        Label("Time", "", 18, 160, 4, -60, 0),
        Mark("ResultWin", "ui_jjc__jilu_zdsl", 120, 44, 4, 120, 0),
        Mark("ResultFail", "ui_jjc__jilu_zdsb", 120, 44, 4, 120, 0),
        Mark("UpArrow", "ui_jjc_up", 24, 24, 4, 280, 0),
        Label("UpPoint", "", 22, 80, 4, 330, 0),
        Inactive(Mark("UpEqual", "ui_jjc_equal", 24, 8, 4, 300, 0)),
        Mark("DownArrow", "ui_jjc_down", 24, 24, 4, 280, 0),
        Label("DownPoint", "", 22, 80, 4, 330, 0),
        Inactive(Mark("DownEqual", "ui_jjc_equal", 24, 8, 4, 300, 0)),
    ]);

    /// <summary>
    /// TotalReward lies on the same centre as the list, 0 and -40, and starts inactive: it is the
    /// message for when there is nothing left to list. The list reaches up to 160, under the
    /// captions at 200.
    /// </summary>
    private static JsonObject HistoryReward() => View("HistoryReward", 30, "Best-rank rewards",
        Text("HightRankTitle", "Best rank", 22, 140, 3, x: -380, y: 200),
        Text("HightRankLabel", "", 24, 100, 3, x: -270, y: 200, color: PowerText),
        Text("CurRewardTitle", "Claimable", 22, 140, 3, x: 260, y: 200),
        Text("CurReward", "", 24, 80, 3, x: 360, y: 200, color: PowerText),
        List("RewardList", "RewardGrid", 120, 920, 400, 32, 0, -40, HistoryRow()),
        Inactive(Node("TotalReward", [], [Text("TotalText", "Every best-rank reward is claimed.", 26, 600, 34)], position: [0, -40, 0])));

    /// <summary>
    /// SelectBg has the ground's size and lies at depth 3, over the ground at 0 and under the texts
    /// at 5. The four cells stand 110 apart. The two currencies take a line each, 22 above and
    /// below the middle, and their icons come from different atlases: the gold from the icon atlas,
    /// the other from the arena's.
    /// </summary>
    private static JsonObject HistoryRow() => Node("RewardItem", [], [
        RowGround(900, 112),
        Mark("SelectBg", "ui_jjc_select", 900, 112, 3),
        Label("InfoLabel", "", 22, 200, 5, -340, 0),
        Cell("RewardItem1", -170, 0),
        Cell("RewardItem2", -60, 0),
        Cell("RewardItem3", 50, 0),
        Cell("RewardItem4", 160, 0),
        Node("GoldOne", [], [Node("GoldOneSp", [SpriteOf("icon_gold", 26, 26, 5, "Ui/Atlas/Icon.json")]), Label("GoldOneNum", "", 18, 90, 5, 55, 0)],
            position: [250, 22, 0]),
        Node("GoldTwo", [], [Node("GoldTwoSp", [SpriteOf("ui_jjc_warcoin", 26, 26, 5, ArenaAtlas)]), Label("GoldTwoNum", "", 18, 90, 5, 55, 0)],
            position: [250, -22, 0]),
        Button("GetBtn", 390, 0, 110, 48, "Claim"),
    ]);

    /// <summary>
    /// The rank captions share the title's line at 265 and stay outside its box, which runs from
    /// -200 to 200. The grid's title and list sit together in GridInfo, so moving that one node
    /// moves both. The list is 240 high on a step of 120, two whole rows, and ends at -240, above
    /// the back button's edge at -251.
    /// </summary>
    private static JsonObject Rules() => View("PkRule", 40, "Rules",
        Text("CurRankTitle", "Rank", 22, 100, 43, x: -420, y: 265),
        Text("CurRank", "", 24, 100, 43, x: -330, y: 265, color: PowerText),
        Text("HigtRankTitle", "Best rank", 22, 140, 43, x: 280, y: 265),
        Text("HigtRank", "", 24, 100, 43, x: 390, y: 265, color: PowerText),
        Node("CurRewardItem", [], [
            Text("CurRewardTitle", "Reward of my rank", 22, 260, 43, y: 75, height: 30),
            Cell("CurItem1", -165), Cell("CurItem2", -55), Cell("CurItem3", 55), Cell("CurItem4", 165),
        ], position: [0, 130, 0]),
        // Rises into the space of the current reward when no range covers the rank.
        Node("GridInfo", [], [
            Text("GridTitle", "Rewards by rank, sent each day", 22, 500, 43, y: 28, height: 30),
            List("RewardScroll", "RewardGrid", 120, 900, 240, 42, 0, -120, RuleRow()),
        ], position: [0, 0, 0]),
        Button("RewardBack", 0, -275, 160, 48, "Back"));

    /// <summary>
    /// Has the same node name and 110 step between cells as the row in HistoryReward, but a
    /// narrower ground, 880 for a list 900 wide, and the cells start further right, at -120, after
    /// the wider text for the rank range.
    /// </summary>
    private static JsonObject RuleRow() => Node("RewardItem", [], [
        RowGround(880, 112),
        Label("EachItemInfo", "", 22, 220, 5, -320, 0),
        Cell("RewardItem1", -120, 0),
        Cell("RewardItem2", -10, 0),
        Cell("RewardItem3", 100, 0),
        Cell("RewardItem4", 210, 0),
    ]);

    /// <summary>
    /// A panel of its own, apart from Arena, so it can be shown without it. The banner's parts hang
    /// on one node at 100 and move together; the crown's top is at 92 inside the banner's half
    /// height of 100. LabelPower stands after the caption "Places gained" and so takes that count,
    /// not a fighting power as in the opponent rows.
    /// </summary>
    public static JsonObject Champion() => Panel("UIPanelArenaChampion",
        Cover("Mask", 0.35),
        Node("Champion", [], [
            Sprite("Banner", "frame", 560, 200, 1, "#f6dc8a"),
            Mark("Crown", "ui_jjc_champion", 64, 64, 2, y: 60),
            Text("LabelHead", "Arena champion!", 36, 460, 3, y: 5, color: "#5a2a08"),
            Text("LabelGained", "Places gained", 22, 200, 3, x: -60, y: -50),
            Text("LabelPower", "", 30, 120, 3, x: 90, y: -50, color: "#8a1010"),
        ], position: [0, 100, 0]));
}
