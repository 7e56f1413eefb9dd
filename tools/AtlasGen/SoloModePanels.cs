/*
 * Builds the HUD panels of several battle modes as JSON node trees, and lists the drawings for the
 * small atlas those panels share. Each public panel method nests nodes, labels and sprites inside
 * one Panel call and returns the finished tree, while the private methods below supply the pieces
 * that repeat, such as time boxes, bars, arrow buttons and item cells. The class keeps no changing
 * state, and the panel methods do not call one another. Its parts are tied together by name: a
 * sprite taken from ModeAtlas has to be drawn by Sprites, and a slider's foreground has to equal
 * the id of its fill node.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The HUDs of the solo and team battle modes (mini game, trials and its town summary, tower, teammate heads, training
/// trip and secret realm), with the camp icons, arrows and marks of their own atlas.
/// </summary>
internal static class SoloModePanels
{
    public const int AtlasId = 800239;
    private const string ModeAtlas = "Ui/Atlas/ModeHud.json";
    private const string CommonAtlas = "Ui/Atlas/Common.json";
    private const int Cell = 48;
    private const int RewardCellStep = 90;

    /// <summary>The mini game's camp icons, in the order its table row names them, and the icon of any other camp.</summary>
    public static readonly (string Name, Color Color)[] CampIcons =
    [
        ("ui_camp_red", new(210, 60, 60, 255)), ("ui_camp_blue", new(60, 110, 220, 255)), ("ui_camp_green", new(60, 170, 80, 255)),
        ("ui_camp_gold", new(230, 180, 40, 255)), ("ui_camp_default", new(140, 140, 150, 255)),
    ];

    /// <summary>
    /// The path here has no extension, while ModeAtlas names the same atlas with ".json" for the
    /// sprite references, so the two change together.
    /// </summary>
    public static UiResource AtlasResource => new(AtlasId, "Ui/Atlas/ModeHud", UiContent.AtlasType);

    /// <summary>
    /// Gives the five camp badges in CampIcons order, then the arrow and two marks. The panels
    /// refer to these by name: renaming ui_arrow_slide, ui_leader_flag, ui_got_mark or
    /// ui_camp_default also means changing ArrowButton, Head, Trials or RankRow.
    /// </summary>
    public static List<SpriteDrawing> Sprites()
    {
        var sprites = CampIcons.Select(c => Badge(c.Name, c.Color)).ToList();
        sprites.Add(Arrow("ui_arrow_slide", new(240, 220, 150, 255)));
        sprites.Add(Badge("ui_leader_flag", new(250, 200, 50, 255)));
        sprites.Add(Badge("ui_got_mark", new(80, 200, 90, 255)));
        return sprites;
    }

    /// <summary>
    /// MovePanel stands where its tween starts, (-520, 80), and slides 240 to the left. The arrow
    /// button is its child at x 135, so after the slide it is at -760 + 135 = -625, still at the
    /// edge of a 1280-wide window and able to bring the box back. StartCount and each of its labels
    /// Count1 to Count5 are inactive separately: a number shows only when both the parent and that
    /// label are switched on.
    /// </summary>
    public static JsonObject ChangeBody() => Panel("UIPanelFightChangeBody",
    [
        TimeBox("LeftTime", 0, 320),
        Node("MovePanel", [SlideTween(-520, 80, -760, 80)], [
            Node("RankBg", [SpriteOf("panel_bg", 230, 250, 1, BattleAtlas)]),
            Label("RankTitle", "Deaths", 20, 200, 2, 0, 105),
            Node("Items", [], [.. Enumerable.Range(1, 4).Select(RankRow)]),
            ArrowButton("OpenCloseBtn", 135, 0),
        ], position: [-520, 80, 0]),
        Inactive(Node("ReliveMask", [], [
            Dim("ReliveDim"),
            Label("ReliveTips", "", 34, 600, 3),
        ])),
        Inactive(Node("StartCount", [], [.. Enumerable.Range(1, 5).Select(n => Inactive(Label("Count" + n, n.ToString(), 96, 120, 20, color: "#ffd860")))])),
        Inactive(Node("BattleStart", [Pop(0.4)], [Node("StartBg", [SpriteOf("ui_js_zhenwang01", 300, 56, 10, BattleAtlas)]), Label("StartText", "Push!", 40, 280, 11)],
            position: [0, 80, 0])),
    ]);

    /// <summary>
    /// The round box ends at 290 + 100 = 390 and the arrow's ground beside the best-round box
    /// begins at 530 - 118 - 20 = 392, so moving or widening either one needs the other checked.
    /// The reward cells stand at y 55, -35 and -125, one RewardCellStep apart. LabelGet shares its
    /// place with LabelReward and starts inactive, so showing it calls for hiding the other. Both
    /// tweens hold only a duration, with no ends, and are disabled. Main rests at x 864 - 16 = 848,
    /// past the right edge of a 1280-wide window.
    /// </summary>
    public static JsonObject Trials() => Panel("UIPanelFightTrials",
    [
        TimeBox("LeftTime", 0, 320),
        Node("RoundBox", [], [
            Node("RoundBg", [SpriteOf("panel_bg", 200, 44, 1, BattleAtlas)]),
            Label("RoundTitle", "Round", 18, 80, 2, -45, 0), Label("RoundNum", "0", 26, 70, 2, 50, 0),
        ], position: [290, 330, 0]),
        Node("MaxRoundRoot", [], [
            Node("MaxRound", [new JsonObject { ["type"] = "TweenPosition", ["duration"] = 0.3, ["enabled"] = false }], [
                Node("MaxBg", [SpriteOf("panel_bg", 200, 44, 1, BattleAtlas)]),
                Label("MaxTitle", "Best", 18, 80, 2, -45, 0), Label("MaxRoundNum", "0", 26, 70, 2, 50, 0),
                ArrowButton("OpenCloseBtn", -118, 0),
            ]),
        ], position: [530, 330, 0]),
        Node("FirstTimeReward", [], [
            Node("Main", [new JsonObject { ["type"] = "TweenPosition", ["duration"] = 0.3, ["enabled"] = false }], [
                // Room above the title and below the last cell, so neither stands on the ground's rim.
                Node("MainBg", [SpriteOf("panel_bg", 130, 384, 1, BattleAtlas)], position: [0, -6, 0]),
                Label("RewardTitle", "First clear", 16, 120, 2, 0, 155),
                Label("RoundCaption", "Round", 18, 70, 2, -18, 132),
                Label("LabelRound", "", 20, 40, 2, 32, 132),
                Label("LabelReward", "Rewards", 18, 120, 2, 0, 108),
                Inactive(Node("LabelGet", [], [Node("GotMark", [SpriteOf("ui_got_mark", 24, 24, 9, ModeAtlas)], position: [-30, 0, 0]), Label("GotText", "Won", 18, 70, 9, 12, 0)],
                    position: [0, 108, 0])),
                .. Enumerable.Range(0, 3).Select(i => At(ItemCell("Item" + i), 0, 55 - RewardCellStep * i)),
                Inactive(Node("EffectPoint", [], [
                    Node("Glow", [SpriteOf("effect_glow", 116, 34, 8, BattleAtlas)], position: [0, 108, 0]),
                    Node("Sparks", [Sparks()], position: [0, 108, 0]),
                ])),
            ], position: [864, 115, 0]),
        // Clear of the window's right edge; the box's own place is the one it slides back to.
        ], position: [-16, 0, 0]),
    ]);

    /// <summary>
    /// The inactive Item row and the inactive ItemTemplate cell are patterns inside their grids,
    /// one for a round's rewards and one for the total. Rows are 92 high on a grid step of 100,
    /// which leaves 8 between them. HaveReward and NoReward are both built active, so choosing
    /// between them is left to whatever shows the panel. The names CurT and Grid each occur twice
    /// at different depths, so a lookup has to go by path or start from the right parent.
    /// </summary>
    public static JsonObject TrialsReward() => Panel("UIPanelTrialsReward",
    [
        Dim("RewardDim"),
        Node("RewardBg", [SpriteOf("panel_bg", 720, 520, 1, BattleAtlas)]),
        Label("Title", "Trials", 30, 300, 2, 0, 225),
        // Both values read "Round N": their captions tell this run's round from the best one.
        Label("CurCaption", "This run", 20, 120, 2, -250, 185, "#c8c0ac"), Label("CurT", "", 22, 140, 2, -140, 185),
        Label("MaxCaption", "Best", 20, 120, 2, 110, 185, "#c8c0ac"), Label("MaxT", "", 22, 140, 2, 200, 185),
        Node("HaveReward", [], [
            Node("ItemList", [], [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 600, ["cellHeight"] = 100, ["arrangement"] = "Vertical", ["sorting"] = "Alphabetic", ["pivot"] = "Top" }], [
                    Inactive(Node("Item", [], [
                        Node("RowBg", [SpriteOf("bar_bg", 600, 92, 2, BattleAtlas)]),
                        Label("CurT", "", 22, 200, 3, -190, 0),
                        .. Enumerable.Range(0, 3).Select(i => At(ItemCell("ItemTemplate" + i), -20 + 100 * i, 0)),
                    ])),
                ], position: [0, 110, 0]),
            ]),
            Node("AllReward", [], [
                Label("TotalTitle", "In all", 20, 120, 3, -300, 0),
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 96, ["cellHeight"] = 96, ["sorting"] = "Alphabetic", ["pivot"] = "Left" }], [
                    Inactive(ItemCell("ItemTemplate")),
                ], position: [-220, 0, 0]),
            ], position: [0, -150, 0]),
        ]),
        Node("NoReward", [], [Label("NoRewardText", "No new best round: no first-clear rewards this time", 20, 600, 3)]),
        Button("ButtonOK", 0, -225, 180, 50, "OK"),
        Button("BtnReturn", 330, 225, 56, 50, "X"),
    ]);

    /// <summary>
    /// The kills box rests at x 520 and slides to 730, where its arrow at -118 lies at 612; with a
    /// ground 40 wide it ends at 632, just inside a 1280-wide window's edge at 640. The tween's
    /// start repeats the node's position, so change both together. The floor box uses FacedCell,
    /// not ItemCell, so its rewards take clicks on their whole face.
    /// </summary>
    public static JsonObject Tower() => Panel("UIPanelFightTower",
    [
        TimeBox("LeftTime", 0, 320),
        Node("MovePanel", [SlideTween(520, 250, 730, 250)], [
            Node("MaxRound", [], [
                Node("KillBg", [SpriteOf("panel_bg", 200, 44, 1, BattleAtlas)]),
                Label("KillTitle", "Kills", 18, 70, 2, -55, 0), Label("CurNum", "0", 24, 60, 2, 15, 0), Label("MaxNum", "/0", 24, 80, 2, 62, 0),
                ArrowButton("OpenCloseBtn", -118, 0),
            ]),
        ], position: [520, 250, 0]),
        // Its right edge in line with the kills box, clear of the window's edge and of the skill keys below; wide
        // enough for the three first-clear rewards inside the frame's border.
        Node("Main", [], [
            Node("FloorBg", [SpriteOf("panel_bg", 320, 170, 1, BattleAtlas)]),
            Label("FloorTitle", "Floor", 20, 90, 2, -60, 60), Label("LabelFloor", "", 28, 80, 2, 30, 60),
            Label("LabelUnLockSkillNew", "", 18, 280, 2, 0, 30),
            .. Enumerable.Range(0, 3).Select(i => At(FacedCell("Item" + i), -92 + 92 * i, -25)),
        ], position: [460, 40, 0]),
    ]);

    /// <summary>
    /// Char1 to Char3 stand at y 230, 135 and 40. A head is 80 high and the step is 95, which
    /// leaves 15 between neighbours.
    /// </summary>
    public static JsonObject TeamHeads() => Panel("UIPanelFightTeam", [.. Enumerable.Range(1, 3).Select(i => Head("Char" + i, 230 - 95 * (i - 1)))]);

    /// <summary>
    /// The slider finds its fill by the id "GateFill", not by the node's name "Fill", and starts
    /// full at 1. The fill is 4 smaller than its ground both ways, which leaves a rim of 2 all
    /// round, and GateLife has depth 4 so that its text lies over the fill at depth 3.
    /// </summary>
    public static JsonObject Lilian() => Panel("UIPanelFightLilian",
    [
        Node("InfoBox", [], [
            Node("InfoBg", [SpriteOf("panel_bg", 320, 170, 1, BattleAtlas)]),
            Label("TimeTitle", "Time left", 18, 90, 2, -80, 60), Label("RemainTime", "00:00", 26, 110, 2, 60, 60),
            Label("GateName", "", 20, 300, 2, 0, 28),
            Node("GateSlider", [SpriteOf("bar_bg", 260, 18, 2, BattleAtlas), new JsonObject { ["type"] = "UiSlider", ["value"] = 1, ["foreground"] = "GateFill" }],
                [Node("Fill", [FilledOf("bar_hp", 256, 14, 3)], id: "GateFill")], position: [0, 2, 0]),
            Label("GateLife", "", 16, 200, 4, 0, 2),
            Label("GameInfoLabel", "", 18, 300, 2, 0, -43),
            Inactive(Label("GetExpLabel", "", 20, 300, 2, 0, -70)),
        ], position: [470, 80, 0]),
    ]);

    /// <summary>
    /// Both bars start empty, unlike the gate and health bars, which start full. SecretInfo carries
    /// its background sprite itself instead of in a child, so moving that one node takes the ground
    /// and the text along.
    /// </summary>
    public static JsonObject Mijing() => Panel("UIPanelFightMijing",
    [
        Node("RealmBox", [], [
            Node("RealmBg", [SpriteOf("panel_bg", 320, 170, 1, BattleAtlas)]),
            Label("EnergyTitle", "Energy", 16, 80, 2, -110, 60),
            Slider("EnergySlider", "bar_progress", 0, 60),
            Label("TimeTitle", "Win time", 16, 80, 2, -110, 25),
            Slider("TimeSlider", "bar_hp", 0, 25),
            Label("RemainTime", "00:00", 24, 110, 2, 0, -15, color: "#ffd860"),
            Label("InfoLabel", "", 16, 300, 2, 0, -55),
        ], position: [452, -40, 0]),
        // The floor badge: the realm anchors it to the screen's right edge, beside the reward in the single-player realm.
        Node("SecretInfo", [SpriteOf("panel_bg", 100, 90, 1, BattleAtlas)], [
            Label("LevelText", "", 22, 96, 2),
        ], position: [462, 100, 0]),
        Node("ItemView", [], [
            Label("FirstTitle", "First clear", 14, 100, 2, 0, 55),
            ItemCell("FirstTimeBox"),
        ], position: [567, 100, 0]),
        // A panel of its own, so that fading it fades the whole warning.
        Inactive(Node("BossAppear", [Pop(0.5), new JsonObject { ["type"] = "UiPanel", ["depth"] = 5 }], [Node("BossBg", [SpriteOf("ui_js_zhenwang02", 300, 56, 10, BattleAtlas)]), Label("BossText", "The boss appears!", 30, 280, 11)],
            position: [0, 120, 0])),
    ]);

    /// <summary>
    /// The fill's id is made from the head's name, such as "Char1Hp", because three heads share one
    /// panel and a fixed id would make their sliders point at the same fill. The leader flag starts
    /// inactive. HeadNum lies over the lower right corner of the icon, at a higher depth.
    /// </summary>
    private static JsonObject Head(string name, int y) => Node(name, [], [
        Node("HeadBg", [SpriteOf("panel_bg", 230, 80, 1, BattleAtlas)]),
        Node("HeadIcon", [SpriteOf("ui_mubiao_hou", 64, 64, 3, BattleAtlas)], position: [-75, 0, 0]),
        Inactive(Node("FlagIcon", [SpriteOf("ui_leader_flag", 24, 24, 5, ModeAtlas)], position: [-100, 28, 0])),
        Outlined(Label("HeadNum", "", 16, 40, 5, -55, -26)),
        Label("CharName", "", 18, 140, 3, 35, 16),
        Node("SliderHp", [SpriteOf("bar_bg", 140, 14, 3, BattleAtlas), new JsonObject { ["type"] = "UiSlider", ["value"] = 1, ["foreground"] = name + "Hp" }],
            [Node("HpFore", [FilledOf("bar_hp", 136, 10, 4)], id: name + "Hp")], position: [35, -14, 0]),
    ], position: [-520, y, 0]);

    /// <summary>
    /// Takes a number counted from 1: rows 1 to 4 stand at y 70, 22, -26 and -74, inside the
    /// 250-high ground. Starting from 0 would put a row at 118, on the title.
    /// </summary>
    private static JsonObject RankRow(int i) => Node("Item" + i, [], [
        Label("ItemIndex", i.ToString(), 20, 30, 3, -80, 0),
        Node("ItemIcon", [SpriteOf("ui_camp_default", 36, 36, 3, ModeAtlas)], position: [-30, 0, 0]),
        Label("ItemDieNum", "0", 20, 60, 3, 50, 0),
    ], position: [0, 70 - 48 * (i - 1), 0]);

    /// <summary>
    /// The bar is moved 30 right of the given x to make room for a caption. In the realm box a
    /// caption 80 wide at -110 ends at -70, just where the 200-wide bar at 0 + 30 begins. The
    /// fill's id comes from the slider's name, so names have to differ within a panel.
    /// </summary>
    private static JsonObject Slider(string name, string fill, int x, int y) =>
        Node(name, [SpriteOf("bar_bg", 200, 16, 2, BattleAtlas), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = name + "Fill" }],
            [Node("Fill", [FilledOf(fill, 196, 12, 3)], id: name + "Fill")], position: [x + 30, y, 0]);

    /// <summary>
    /// The node is named "TimeBox" whatever the label; only the value text takes the given name,
    /// and that is the name to look up when writing the time.
    /// </summary>
    private static JsonObject TimeBox(string label, int x, int y) => Node("TimeBox", [], [
        Node("TimeBg", [SpriteOf("panel_bg", 220, 44, 1, BattleAtlas)]),
        Label("TimeTitle", "Time left", 18, 90, 2, -55, 0),
        Label(label, "00:00", 26, 110, 2, 45, 0),
    ], position: [x, y, 0]);

    /// <summary>
    /// The collider belongs to the button node itself, so it moves with the box the button is
    /// placed in. The ground and arrow use depths 3 and 4 to stay above the box's own ground at
    /// depth 1.
    /// </summary>
    private static JsonObject ArrowButton(string name, int x, int y) =>
        Node(name, [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(36, 44) }],
            // A ground of its own marks the arrow as a button that slides the box.
            [Node("Ground", [SpriteOf("panel_bg", 40, 44, 3, BattleAtlas)]), Node("Background", [SpriteOf("ui_arrow_slide", 32, 40, 4, ModeAtlas)])], position: [x, y, 0]);

    /// <summary>
    /// Built disabled, so the box stays put until something starts the tween. The from values
    /// should match the node's own position, as they do in both uses; otherwise the box would jump
    /// when the slide begins.
    /// </summary>
    private static JsonObject SlideTween(int fromX, int fromY, int toX, int toY) => new()
    {
        ["type"] = "TweenPosition", ["from"] = Numbers(fromX, fromY, 0), ["to"] = Numbers(toX, toY, 0), ["duration"] = 0.3, ["enabled"] = false,
    };

    /// <summary>
    /// Shrinks the node from double size to its normal size. Unlike SlideTween it is not marked
    /// disabled, so nothing set here holds it back once its node is shown.
    /// </summary>
    private static JsonObject Pop(double seconds) => new()
    {
        ["type"] = "TweenScale", ["from"] = new JsonArray(2.0, 2.0, 1.0), ["to"] = new JsonArray(1.0, 1.0, 1.0), ["duration"] = seconds,
        ["ignoreTimeScale"] = false,
    };

    /// <summary>
    /// With a rate of 0, no loop and no play on awake, these settings emit nothing by themselves:
    /// the sparks have to be asked for as a burst, of which at most 24 live at once.
    /// </summary>
    private static JsonObject Sparks() => new()
    {
        ["type"] = "ParticleSystem", ["duration"] = 1.0, ["loop"] = false, ["rateOverTime"] = 0, ["startLifetimeRange"] = new JsonArray(0.3, 0.7),
        ["startSpeedRange"] = new JsonArray(40, 90), ["startSizeRange"] = new JsonArray(4, 9), ["startColor"] = "#ffd860", ["maxParticles"] = 24,
        ["playOnAwake"] = false,
    };

    /// <summary>An item cell at four fifths of its size, so three stack in a narrow box.</summary>
    private static JsonObject ItemCell(string name)
    {
        // Above the grounds of the rows and boxes it sits in.
        return ItemCellsPanel.Shrunk(ItemCellsPanel.Raised(ItemCellsPanel.Cell(name, 0, 0, false, false), 2), 0.8);
    }

    /// <summary>A cell whose icon, frame and count are its button's own face, as a click on any of them is the button's.</summary>
    private static JsonObject FacedCell(string name)
    {
        // Relies on the shape of the built cell: its first child holds the parts, and one of them
        // is named "ItemBtn". If that shape changes, the lookups here throw while the panel is
        // being built instead of giving a cell that cannot be clicked.
        var cell = ItemCell(name);
        var parts = cell["children"]!.AsArray()[0]!["children"]!.AsArray();
        var button = parts.First(p => p!["name"]!.GetValue<string>() == "ItemBtn")!.AsObject();
        // The list is a copy made before anything is removed, since the query reads parts, and
        // changing an array while it is being enumerated throws.
        var face = parts.Where(p => p != button).ToList();
        // A JsonNode can have only one parent, so each part must leave the old array before the
        // button's list can take it; adding it first would throw.
        foreach (var part in face) parts.Remove(part);
        // The button may already hold part of its face (the icon and frame): the rest joins it.
        var children = button["children"] as JsonArray ?? [];
        // Parts are added in their old order, after what the button already held. Their positions
        // now count from the button instead of from the cell.
        foreach (var part in face) children.Add(part);
        // Needed when the button had no children: the new list is not part of the tree until it is
        // stored here.
        button["children"] = children;
        return cell;
    }

    /// <summary>
    /// Changes the given node and returns that same node, so it can wrap a cell inside a child
    /// list. An earlier position is replaced, not added to.
    /// </summary>
    private static JsonObject At(JsonObject node, int x, int y)
    {
        node["position"] = Numbers(x, y, 0);
        return node;
    }

    private static SpriteDrawing Badge(string name, Color color) => new(name, Cell, Cell, 0, (p, r) =>
    {
        // In a 48-pixel cell the radius is 24 - 2 = 22, which keeps the disc and its ring 2 pixels
        // off the cell's edge.
        p.Circle(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), r.Width / 2 - 2, color);
        p.Ring(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), r.Width / 2 - 2, new Color(250, 245, 230, 255));
    });

    // Points right: toward where the box slides when it goes.
    private static SpriteDrawing Arrow(string name, Color color) => new(name, Cell, Cell, 0, (p, r) =>
    {
        // In a 48-pixel cell the corners are (10, 6), (10, 42) and (40, 24). They are passed
        // counter-clockwise as seen on screen, the order raylib's triangle calls expect, so keep
        // it when changing the shape.
        float left = r.X + 10, right = r.X + r.Width - 8, mid = r.Y + r.Height / 2, top = r.Y + 6, bottom = r.Y + r.Height - 6;
        p.Triangle(new(left, top), new(left, bottom), new(right, mid), color);
    });
}
