/*
 * Builds the node trees, as JSON objects, of the panels shown in open-world, PvP, experience,
 * botting and family fights, and lists the flat sprites of the atlas they draw from. Each public
 * panel method returns a fresh tree on every call, put together from the small private helpers
 * here and the shared node builders imported from BattlePanels and PanelNodes. There is no mutable
 * shared state, and nothing here runs a fight: blocks marked inactive, empty labels and tweens
 * with enabled false are starting states for whatever drives the panel. Positions are relative to
 * the parent, with x from -640 to 640 and y growing upwards from the window's centre, and a higher
 * depth draws over a lower one. Names such as Hide, Show or CloseBtn recur inside one panel, so a
 * part is told apart by its parent.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The open-world, PvP and family HUDs with their relive and result panels: the world relive, the world
/// battleground HUD, the PvP HUD, death and result boards, the experience ground, the botting ground and the two
/// family HUDs, with the sprites of their own atlas.
/// </summary>
internal static class WorldPvpPanels
{
    /// <summary>
    /// Goes into the atlas's resource row as its id, so it has to differ from the ids of the other
    /// rows.
    /// </summary>
    public const int AtlasId = 800232;
    /// <summary>
    /// The same path as in AtlasResource, but with the .json ending, because sprites point at the
    /// document itself. Change both together, or the widgets name an atlas that the table does not
    /// list.
    /// </summary>
    private const string WorldAtlas = "Ui/Atlas/WorldPvp.json";
    /// <summary>
    /// Only the portraits' starting head picture comes from this atlas; the marks around it come
    /// from WorldAtlas.
    /// </summary>
    private const string HeadAtlas = "Ui/Atlas/Common.json";

    /// <summary>
    /// The names are the only link between this table and the widgets: helpers such as Mark pass
    /// them on as plain strings, so a renamed entry compiles while its users still ask for the old
    /// sprite. The last colour figure is opacity, which lets row_bg (200) and super_glow (150) show
    /// what lies under them.
    /// </summary>
    private static readonly (string Name, Color Color)[] Squares =
    [
        ("ui_pvp_bg24", new(200, 70, 60, 255)), ("ui_dsj_heping01", new(90, 190, 110, 255)), ("ui_dsj_jiazu01", new(80, 130, 220, 255)),
        ("ui_dsj_shalu01", new(210, 50, 50, 255)), ("ui_liaotian_VIP02", new(240, 190, 60, 255)), ("row_bg", new(60, 70, 96, 200)),
        ("prior_mark", new(240, 200, 70, 255)), ("win_mark", new(240, 190, 60, 255)), ("fail_mark", new(120, 120, 130, 255)),
        ("progress_own", new(40, 200, 230, 255)), ("progress_other", new(240, 140, 40, 255)), ("flag_btn", new(230, 180, 60, 255)),
        ("friend_add", new(80, 200, 120, 255)), ("line_full", new(210, 60, 60, 255)), ("line_free", new(70, 200, 90, 255)),
        ("line_choose", new(250, 230, 120, 255)), ("buff_icon", new(170, 90, 220, 255)),
        ("super_glow", new(255, 200, 60, 150)), ("star_on", new(250, 210, 60, 255)),
        // The family grounds' buff, as the guild map table names it.
        ("buff_crit", new(220, 90, 60, 255)),
    ];

    /// <summary>
    /// The path stands here without .json, unlike WorldAtlas. Its Row therefore starts with 800232
    /// and Ui/Atlas/WorldPvp, parted by a tab.
    /// </summary>
    public static UiResource AtlasResource => new(AtlasId, "Ui/Atlas/WorldPvp", UiContent.AtlasType);

    /// <summary>
    /// Hands the whole table over with one size, 32, because the squares are plain colour. Each
    /// widget sets its own width and height, so row_bg can serve as a 110 by 26 button and as a 500
    /// by 350 ground.
    /// </summary>
    public static List<SpriteDrawing> Sprites() => FlatSprites.Squares(Squares, 32);

    /// <summary>
    /// The background is a child at depth 1 named after the box, such as ScoreBg, so content needs
    /// depth 2 or more to be seen. Children are placed from the box's centre: in a box 300 wide, x
    /// runs from -150 to 150.
    /// </summary>
    private static JsonObject Box(string name, int width, int height, int x, int y, params JsonObject[] children) =>
        Node(name, [], [Node(name + "Bg", [SpriteOf("panel_bg", width, height, 1, BattleAtlas)]), .. children], position: [x, y, 0]);

    /// <summary>A toolkit panel drawn that much above its parent's, for a window over the screen's own widgets.</summary>
    private static JsonObject Layer(int depth) => new() { ["type"] = "UiPanel", ["depth"] = depth };

    /// <summary>
    /// Ground for the two windows of the experience panel, which open over other text and buttons.
    /// It tints the plain white sprite with a colour whose alpha is ff, so nothing underneath shows
    /// through as it would with a translucent ground.
    /// </summary>
    private static JsonObject Opaque(int width, int height, int depth)
    {
        var frame = SpriteOf("white", width, height, depth, Atlas);
        // Sliced lets the one small sprite take any window size given by the caller.
        frame["spriteType"] = "Sliced";
        frame["color"] = "#1c2434ff";
        return frame;
    }

    /// <summary>
    /// Tints the white sprite with alpha 40 in hex, 64 of 255, so about a quarter of the dark
    /// colour lies over the scene and the fight stays visible.
    /// </summary>
    private static JsonObject Shade(int width, int height, int depth)
    {
        var shade = SpriteOf("white", width, height, depth, Atlas);
        shade["spriteType"] = "Sliced";
        shade["color"] = "#10141c40";
        // The same flag that the world map's sea carries: it marks a sprite that covers the screen
        // on purpose.
        shade["shade"] = true;
        return shade;
    }

    /// <summary>
    /// A square icon, as one size serves for width and height. The sprite has to be a name from
    /// Squares, since the atlas is fixed to WorldAtlas.
    /// </summary>
    private static JsonObject Mark(string name, string sprite, int size, int depth, int x = 0, int y = 0) =>
        Node(name, [SpriteOf(sprite, size, size, depth, WorldAtlas)], position: [x, y, 0]);

    /// <summary>
    /// Puts the text before the position and supplies the usual 160 by 48 size, so rows of buttons
    /// stay short to write. Button itself takes the text last.
    /// </summary>
    private static JsonObject Btn(string name, string text, int x, int y, int width = 160, int height = 48) => Button(name, x, y, width, height, text);

    /// <summary>
    /// A click area with no picture of its own: the look comes from the children, or from a sprite
    /// that another node draws in the same place. The collider does not follow the children, so a
    /// resized background needs the same size here.
    /// </summary>
    private static JsonObject Touch(string name, int width, int height, int x = 0, int y = 0, JsonObject[]? children = null) =>
        Node(name, [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) }], children,
            position: [x, y, 0]);

    /// <summary>
    /// Starts at toX, the open position, with its tween switched off, so the block is in view until
    /// something plays the tween. Run backwards, it slides out to fromX: a box 300 wide moved to
    /// 900 spans 750 to 1050, wholly past the window's right edge at 640.
    /// </summary>
    private static JsonObject Fold(string name, int fromX, int toX, int y, params JsonObject[] children) =>
        Node(name, [new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(fromX, y, 0), ["to"] = Numbers(toX, y, 0), ["duration"] = 0.3, ["enabled"] = false }],
            children, position: [toX, y, 0]);

    /// <summary>
    /// A tab that folds its block away, with a position tween of its own and the unfold tab under it: it stands at the
    /// block's left edge and, folded, at the window's right edge, where both tabs stay in reach.
    /// </summary>
    private static JsonObject FoldButton(string name, int shownX, int y, string text) => Node(name, [
            new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(FoldedTabX, y, 0), ["to"] = Numbers(shownX, y, 0), ["duration"] = 0.3, ["enabled"] = false },
            new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(FoldTab, FoldTab) },
        ], [
            Node(name + "Bg", [SpriteOf("row_bg", FoldTab, FoldTab, 2, WorldAtlas)]), Label(name + "Text", text, 22, 30, 3),
            Touch("ShowBtn", FoldTab, FoldTab, 0, -FoldTab - 6, [Node("ShowBg", [SpriteOf("row_bg", FoldTab, FoldTab, 2, WorldAtlas)]), Label("ShowText", "<", 22, 30, 3)]),
        ], position: [shownX, y, 0]);

    /// <summary>
    /// The folded tab's centre is 640 - 18 - 4 = 618, so it covers 600 to 636 and keeps 4 units of
    /// air at the window's edge. The block itself goes off screen, so the tab has to stop here to
    /// remain clickable.
    /// </summary>
    private const int FoldTab = 36, FoldedTabX = 640 - FoldTab / 2 - 4;

    /// <summary>
    /// A one-line banner that starts inactive with its fade-in switched off, so showing it takes
    /// both activating the node and playing the tween. The text node is named KillLabel whatever
    /// the banner is called, and depths 20 and 21 lift it over the HUD's ordinary widgets.
    /// </summary>
    private static JsonObject Fader(string name, int y, string text) => Inactive(Node(name, [
            new JsonObject { ["type"] = "TweenAlpha", ["from"] = 0.0, ["to"] = 1.0, ["duration"] = 0.3, ["enabled"] = false },
        ], [Node(name + "Bg", [SpriteOf("panel_bg", 420, 44, 20, BattleAtlas)]), Label("KillLabel", text, 24, 400, 21, color: "#ffd860")],
        position: [0, y, 0]));

    /// <summary>
    /// Gives a child to a node whose builder takes none, such as a Label. It changes the node
    /// passed in and returns that same object, so the call can sit inside an expression.
    /// </summary>
    private static JsonObject WithChild(JsonObject node, JsonObject child)
    {
        // Replaces the whole list, so children the node already had are lost. The child must not
        // belong to another tree yet, because a JSON node can have only one parent and adding it
        // twice throws.
        node["children"] = new JsonArray(child);
        return node;
    }

    private static JsonObject Bar(string name, string fill, int width, int x, int y) =>
        Node(name, [SpriteOf("bar_bg", width, 16, 3, BattleAtlas), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = name + "Fill" }],
            [Node("Fill", [FilledOf(fill, width - 4, 12, 4)], id: name + "Fill")], position: [x, y, 0]);

    /// <summary>
    /// Has no slider: fillAmount is the value itself, from 0 for empty to 1 for full, and it starts
    /// at 0. At 246 by 18 inside a 250 by 22 bar, the fill leaves a rim of 2 on each side.
    /// </summary>
    private static JsonObject FilledSprite(string name, string sprite, int width, int x, int y) => Node(name, [new JsonObject
    {
        ["type"] = "UiSprite", ["atlas"] = WorldAtlas, ["sprite"] = sprite, ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
        ["fillAmount"] = 0, ["width"] = width, ["height"] = 18, ["depth"] = 4,
    }], position: [x, y, 0]);

    /// <summary>
    /// The template is an inactive sibling of the grid, not a child, so the grid starts empty and
    /// the template takes up no cell. The grid stands half a cell below the view's upper edge: with
    /// height 150 and cells of 30 it sits at 75 - 15 = 60, and a row centred there fills 45 to 75
    /// without being cut. The cell is as wide as the view, which gives one column.
    /// </summary>
    private static JsonObject Scroll(string name, int width, int height, int x, int y, int cellHeight, JsonObject template, string grid = "Grid") =>
        Node(name, [
                new JsonObject { ["type"] = "UiPanel", ["depth"] = 5, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, width, height) },
                new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical", ["disableDragIfFits"] = true },
            ],
            [Node(grid, [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = width, ["cellHeight"] = cellHeight, ["arrangement"] = "Vertical", ["pivot"] = "Top" }],
                position: [0, height / 2 - cellHeight / 2, 0]), Inactive(template)],
            position: [x, y, 0]);

    /// <summary>
    /// One board for several kinds of fight, so its parts share places. The four labels at y -50
    /// lie on top of each other and start empty: only one may hold text at a time. The four button
    /// groups share y -150 in the same way, the two family ones starting inactive, and only one
    /// group can be shown without overlap. Everything but the mask sits under Logic, which starts
    /// inactive.
    /// </summary>
    public static JsonObject WorldRelive() => Panel("UIPanelFightWorldRelive",
        Dim("Mask"),
        Inactive(Node("Logic", [], [
            Node("Frame", [SpriteOf("panel_bg", 640, 420, 1, BattleAtlas)]),
            Label("TitleText", "You have fallen", 30, 300, 3, 0, 170),
            Label("KillInfo", "", 22, 560, 3, 0, 120),
            Node("Info", [], [
                // Who is on this line and of the family, then the free relives: each figure after what it counts.
                Label("CurNumTitle", "Players on this line", 20, 200, 3, -150, 0), Label("CurNum", "", 20, 80, 3, -10, 0),
                Label("FamNumTitle", "Family here", 20, 130, 3, 120, 0), Label("FamNum", "", 20, 50, 3, 215, 0),
                Label("ReliveTitle", "Free relives used", 20, 180, 3, -160, -34), Label("ReliveNum", "", 20, 60, 3, -35, -34),
                Label("LeftReliveNum", "", 18, 240, 3, 140, -34),
            ], position: [0, 70, 0]),
            Node("World", [], [Label("BossTitle", "World boss in", 20, 160, 3, -60, 0), Label("Boss", "", 20, 120, 3, 70, 0)], position: [0, -10, 0]),
            Label("LabelYuan", "", 22, 500, 3, 0, -50),
            Label("BottingReliveLabel", "", 22, 500, 3, 0, -50),
            Label("LabelFamilyLeftTime", "", 22, 500, 3, 0, -50),
            Label("LabelFamilyFBLeftTime", "", 22, 500, 3, 0, -50),
            // What "Relive now" costs, over it, in diamonds.
            Node("Cost", [], [
                Label("CostTitle", "Cost", 18, 60, 3, -75, 0, "#c8c0ac"),
                Node("Diamond", [SpriteOf("icon_diamond", 24, 24, 3, "Ui/Atlas/Icon.json")], position: [-30, 0, 0]),
                Label("LabelZuan", "0", 20, 80, 3, 20, 0),
            ], position: [110, -100, 0]),
            Node("WorldBtns", [], [Btn("BtnBack", "Leave", -110, 0), Btn("BtnRelive", "Relive now", 110, 0), Inactive(Btn("BtnWaitRelive", "Wait", 0, -60))],
                position: [0, -150, 0]),
            Node("BottingBtns", [], [Btn("BtnPositionRelive", "Relive here", -110, 0)], position: [0, -150, 0]),
            Inactive(Node("FamilyBtns", [], [Btn("BtnFamilyBack", "Leave", -110, 0)], position: [0, -150, 0])),
            Inactive(Node("FamilyFBBtns", [], [Btn("BtnFamilyFBBack", "Leave", -110, 0)], position: [0, -150, 0])),
        // Lifted so its foot ends above the chat strip's Cam button: under the shade the HUD stays whole, not halved.
        ], position: [0, 24, 0])));

    /// <summary>
    /// Battle and Botting are two modes of one HUD and both start inactive. Their Hide and Show
    /// differ: in Battle, Show is the sliding box and Hide the tab that carries ShowBtn, while in
    /// Botting both are bare click areas. The damage ranking reaches up to y 75, 20 below the info
    /// box's lower edge at 95, so the two can be open together. In the earnings window, cells of 90
    /// from x -180 put five centres at -180 to 180, with outer edges at -225 and 225 inside the 500
    /// wide frame.
    /// </summary>
    public static JsonObject FightWorld() => Panel("UIPanelFightWorld",
        Inactive(Node("Battle", [], [
            Fold("Show", 900, 480, 180,
                Box("InfoBox", 300, 170, 0, 0,
                    Label("PeopleTitle", "Players", 18, 100, 2, -90, 60), Label("PeopleNum", "", 18, 60, 2, -20, 60),
                    Label("FamTitle", "Family", 18, 100, 2, 50, 60), Label("FamNum", "", 18, 50, 2, 110, 60),
                    Label("ReliveTitle", "Relives", 18, 100, 2, -90, 30), Label("ReliveNum", "", 18, 60, 2, -20, 30),
                    Label("RewardTitle", "Rewards", 18, 100, 2, 50, 30), Label("RewardNum", "", 18, 80, 2, 110, 30),
                    Label("FlushTitle", "World boss", 18, 110, 2, -80, 0), Label("Flush", "", 18, 170, 2, 50, 0),
                    Label("MonsterNum", "", 16, 60, 2, -100, -30), Label("Exp", "", 16, 60, 2, -40, -30), Label("Coin", "", 16, 60, 2, 20, -30),
                    Label("Diamond", "", 16, 60, 2, 80, -30), Label("Material", "", 16, 60, 2, 130, -30), Node("Reward", [], position: [0, -50, 0]))),
            // At the box's top left corner: the box spans 330 to 630 and 95 to 265 from the centre.
            FoldButton("Hide", 330 - FoldTab / 2 - 4, 245, ">"),
            Inactive(Node("DamageRank", [], [
                Node("RankBg", [SpriteOf("panel_bg", 300, 190, 1, BattleAtlas)]),
                Label("RankTitle", "Boss damage", 18, 200, 2, 0, 80),
                Scroll("RankScroll", 290, 150, 0, -15, 30, RankRow(), "RankGrid"),
            ], position: [480, -20, 0])),
        ])),
        Inactive(Node("Botting", [], [Touch("Hide", 40, 40, 560, 260), Touch("Show", 40, 40, 600, 260)])),
        // Under the earnings strip, over the hero's plate.
        Fader("KillInfo", 85, ""),
        // Below the hero's head panel, which the town's HUD keeps at the top left.
        Touch("Earnings", 120, 44, -540, 10, [Node("EarningsBg", [SpriteOf("panel_bg", 120, 44, 2, BattleAtlas)]), Label("EarningsText", "Earnings", 20, 110, 3),
            Inactive(Mark("RedPoint", "line_full", 14, 4, 52, 16))]),
        // In the sky between the head panel and the boxes on the right, under the top's target bar: the hero, whom the
        // camera keeps in the screen's middle, stands clear below it.
        Inactive(Node("EarningItems", [], [
            // Five cells a row, clear of the frame's border and of the close mark in its top right corner.
            Node("EarningBg", [SpriteOf("panel_bg", 500, 130, 1, BattleAtlas)]),
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 90, ["cellHeight"] = 100, ["pivot"] = "Left" }], position: [-180, 0, 0]),
            Inactive(CellTemplate("ItemTemplate")),
            Touch("BtnClose", 40, 40, 232, 48, [Label("CloseText", "x", 22, 30, 3)]),
        ], position: [-100, 195, 0])));

    /// <summary>
    /// Template for the boss damage list. At 28 high in cells of 30 it leaves a gap of 2 between
    /// rows, so a taller row needs a larger cellHeight in the Scroll call too.
    /// </summary>
    private static JsonObject RankRow() => Node("Item", [], [
        Node("Bg", [SpriteOf("row_bg", 286, 28, 6, WorldAtlas)]),
        Label("Rank", "", 16, 50, 7, -115, 0), Label("Fam", "", 16, 70, 7, -55, 0), Label("Name", "", 16, 110, 7, 30, 0),
        Label("Percent", "", 16, 80, 7, 110, 0),
    ]);

    /// <summary>
    /// The blocks follow the course of a match: the line-up, the score, the count, the start banner
    /// and the kill tips. All of them start inactive, so the panel opens blank and each block has
    /// to be switched on in its turn. The left side is cyan and the right side orange, the same
    /// pair of colours as on the result board.
    /// </summary>
    public static JsonObject FightPvp() => Panel("UIPanelFightPvp",
        Inactive(Node("PvpPrepare", [], [
            Dim("PrepareMask"),
            Side("LeftPlayer", -400, -1000), Side("RightPlayer", 400, 1000),
            Node("Center", [], [Inactive(Label("VS", "VS", 96, 200, 30, color: "#ffd860"))]),
        ])),
        Inactive(Node("PvpBattle", [], [
            Box("Score", 320, 60, 0, 320, Label("LeftNum", "0", 30, 60, 3, -110, 0, "#28f0fc"), Label("LeftTime", "00:00", 26, 110, 3),
                Label("RightNum", "0", 30, 60, 3, 110, 0, "#ff8a00")),
            // On a banner of its own in the sky left of the score, clear of the hero's head panel below it.
            Inactive(WithChild(Label("KillInfo", "", 18, 420, 3, -400, 255), Node("KillInfoBg", [SpriteOf("panel_bg", 440, 40, 2, BattleAtlas)]))),
        ])),
        Inactive(Node("StartCount", [], [.. Enumerable.Range(1, 5).Select(n => Inactive(CountFigure(n)))])),
        Inactive(Node("BattleStart", [new JsonObject
        {
            // The banner drops from double to normal size in 0.4 seconds. Like the count figures,
            // it does not ignore the time scale, so the two keep step when game time slows.
            ["type"] = "TweenScale", ["from"] = new JsonArray(2.0, 2.0, 1.0), ["to"] = new JsonArray(1.0, 1.0, 1.0), ["duration"] = 0.4, ["ignoreTimeScale"] = false,
        }], [Node("StartBg", [SpriteOf("ui_js_zhenwang01", 300, 56, 40, BattleAtlas)]), Label("StartText", "Fight!", 40, 280, 41)], position: [0, 80, 0])),
        Fader("KillTipsInfo", 200, ""));

    /// <summary>A figure of the opening count, fading out in the second it stands for: the panels only ever show them.</summary>
    internal static JsonObject CountFigure(int n, int depth = 40)
    {
        // Label already gives the node its components, so the tween is added to that list rather
        // than set as a new one, which would drop the text. The cast relies on the list being
        // there as a JsonArray and fails at once if Label stops making one. A fade of 0.95 seconds
        // ends just before the next figure is due.
        var figure = Label("Count" + n, n.ToString(), 96, 120, depth, color: "#ffd860");
        ((JsonArray)figure["components"]!).Add(new JsonObject { ["type"] = "TweenAlpha", ["from"] = 1.0, ["to"] = 0.0, ["duration"] = 0.95, ["ignoreTimeScale"] = false });
        return figure;
    }

    /// <summary>
    /// Child names take the first letter of the side's name: LeftPlayer gives LPlayersBG3V3 and
    /// LBodyTex, so the two sides need different initials. The side starts at fromX, off screen,
    /// and its tween is not switched off as the folding ones are, so it slides in by itself within
    /// half a second. Portraits are Item1 to Item3, counted from 1, at y 120, 20 and -80; at 90
    /// high they stand 10 apart.
    /// </summary>
    private static JsonObject Side(string name, int x, int fromX) => Node(name, [
            new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(fromX, 0, 0), ["to"] = Numbers(x, 0, 0), ["duration"] = 0.5 },
        ], [
            Mark(name[0] + "PlayersBG3V3", "row_bg", 360, 2), Mark(name[0] + "PlayersBG1V1", "row_bg", 300, 2),
            Node(name[0] + "BodyTex", [new JsonObject { ["type"] = "UiTexture", ["width"] = 200, ["height"] = 300, ["depth"] = 3 }]),
            .. Enumerable.Range(1, 3).Select(i => Inactive(Portrait("Item" + i, 120 - 100 * (i - 1)))),
        ], position: [fromX, 0, 0]);

    /// <summary>
    /// Filled in per player: name and level start empty, and the VIP and own-player marks start
    /// inactive because they do not fit everyone. Child names such as HeadIcon, LevelLabel and
    /// VipSp match those of ResultSlot, so a rename here should be made there as well.
    /// </summary>
    private static JsonObject Portrait(string name, int y) => Node(name, [], [
        Node("BGSprite", [SpriteOf("panel_bg", 300, 90, 4, BattleAtlas)]),
        Node("HeadIcon", [SpriteOf("zui_zhujue_hou", 70, 70, 5, HeadAtlas)], position: [-110, 0, 0]),
        Label("Name", "", 22, 170, 6, 20, 18), Label("LevelLabel", "", 18, 60, 6, -20, -20),
        Inactive(Mark("VipSp", "ui_liaotian_VIP02", 22, 6, 80, -20)), Inactive(Label("VipLabel", "", 16, 40, 7, 100, -20)),
        Inactive(Mark("Player", "prior_mark", 20, 7, 130, 30)),
    ], position: [0, y, 0]);

    /// <summary>
    /// Has no button: the only part that changes is ReliveTime, an empty line for the wait. Nothing
    /// in it starts inactive, so the whole board shows as soon as the panel does.
    /// </summary>
    public static JsonObject PvpDead() => Panel("UIPanelFightPVPDead",
        Dim("Mask"), Box("DeadBox", 460, 120, 0, 0, Label("DeadTitle", "You have fallen", 28, 400, 3, 0, 25), Label("ReliveTime", "", 22, 420, 3, 0, -20)));

    /// <summary>
    /// LeftPrior lies inside LeftPlayer at -200, which is -480 on the board, while RightPrior hangs
    /// directly under the panel at 480: they mirror each other on screen but have different
    /// parents. The third row ends at y -190 and the OK button begins at -198, so there is no room
    /// for a fourth row or wider spacing. The grounds for three rows and for one are separate
    /// nodes, so a match can show the pair that fits it.
    /// </summary>
    public static JsonObject PvpResult() => Panel("UIPanelPvpResult",
        Dim("Mask"),
        // Its soft lower edge ends above the town's mini chat, so no sliver of a chat line shows under it.
        Node("Frame", [SpriteOf("panel_bg", 1100, 530, 0, BattleAtlas)], position: [0, 5, 0]),
        Node("CenterRes", [], [Inactive(Mark("Win", "win_mark", 90, 3)), Inactive(Mark("Fail", "fail_mark", 90, 3)),
            Inactive(Label("WinText", "Victory", 30, 160, 4))], position: [0, 200, 0]),
        Label("LeftPoint", "0", 40, 80, 3, -120, 200, "#28f0fc"), Label("RightPoint", "0", 40, 80, 3, 120, 200, "#ff8a00"),
        ResultSide("LeftPlayer", -280, true), ResultSide("RightPlayer", 280, false),
        Inactive(Mark("RightPrior", "prior_mark", 40, 6, 480, 200)),
        // Each side's ground: behind its three rows in a team fight, behind its one row in a duel.
        ColumnGround("LPlayersBG3V3", -280, 3), ColumnGround("LPlayersBG1V1", -280, 1),
        ColumnGround("RPlayersBG3V3", 280, 3), ColumnGround("RPlayersBG1V1", 280, 1),
        Node("OkBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(240, 56) }],
            [Sprite("OkBg", "ui_anniu03", 240, 56, 4), Text("BtnLabel", "", 22, 230, 5, color: "#ffffff")], position: [0, -226, 0]));

    /// <summary>
    /// Sizes and centres the ground so that it stands out 5 above the first row and 5 below the
    /// last. Three rows give a height of 350 centred at 100 - 120 = -20, from -195 to 155, around
    /// rows that fill -190 to 150. One row gives 110 centred at 100.
    /// </summary>
    private static JsonObject ColumnGround(string name, int x, int rows) =>
        Node(name, [SpriteOf("row_bg", 500, 120 * rows - 10, 1, WorldAtlas)], position: [x, ResultTopRow - 60 * (rows - 1), 0]);

    /// <summary>
    /// Centre of the first result row; grounds, captions and rows are all placed from it, so
    /// changing it moves them together. The step of 120 between rows is written out in both
    /// ColumnGround and ResultSide and has to be changed in both.
    /// </summary>
    private const int ResultTopRow = 100;

    /// <summary>
    /// The captions use the same x values, 50, 110 and 170, as the figures in ResultSlot, and stand
    /// at y 165, above the first row's edge at 150. Rows are Item0 to Item2, counted from 0, unlike
    /// the line-up's Item1 to Item3. The empty array in the choice gives the bracketed list its
    /// type; two bare lists would not compile there.
    /// </summary>
    private static JsonObject ResultSide(string name, int x, bool left) => Node(name, [], [
        .. left ? [Inactive(Mark("LeftPrior", "prior_mark", 40, 6, -200, 200))] : Array.Empty<JsonObject>(),
        // What the three figures of a row count, over the first row.
        Label(name + "KillsCaption", "Kills", 16, 60, 4, 50, ResultTopRow + 65), Label(name + "DeathsCaption", "Deaths", 16, 60, 4, 110, ResultTopRow + 65),
        Label(name + "PointsCaption", "Points", 16, 60, 4, 170, ResultTopRow + 65),
        .. Enumerable.Range(0, 3).Select(i => Inactive(ResultSlot("Item" + i, ResultTopRow - 120 * i))),
    ], position: [x, 0, 0]);

    /// <summary>
    /// KillNum, BeKillNum and LaderPoint have to stay under the captions that ResultSide places.
    /// The own-player, peak and VIP marks start inactive, while the add-friend button starts active
    /// on every row, so it has to be hidden where it does not apply.
    /// </summary>
    private static JsonObject ResultSlot(string name, int y) => Node(name, [], [
        Node("SlotBg", [SpriteOf("row_bg", 480, 100, 2, WorldAtlas)]),
        Node("HeadIcon", [SpriteOf("zui_zhujue_hou", 70, 70, 3, HeadAtlas)], position: [-190, 0, 0]),
        Inactive(Mark("Player", "prior_mark", 18, 4, -220, 35)),
        Label("Name", "", 20, 160, 4, -70, 20),
        Inactive(Mark("PeakLv", "star_on", 18, 4, -140, -20)), Label("LevelCaption", "Lv", 16, 30, 4, -115, -20, "#c8c0ac"), Label("LevelLabel", "", 18, 50, 4, -80, -20),
        Inactive(Mark("VipSp", "ui_liaotian_VIP02", 18, 4, -30, -20)), Inactive(Label("VipLabel", "", 16, 40, 4, 0, -20)),
        Label("KillNum", "", 20, 50, 4, 50, 0), Label("BeKillNum", "", 20, 50, 4, 110, 0), Label("LaderPoint", "", 20, 60, 4, 170, 0),
        Node("AddFriend", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(36, 36) }],
            [Mark("FriendSprite", "friend_add", 32, 5)], position: [215, 0, 0]),
    ], position: [0, y, 0]);

    /// <summary>
    /// BuyTimeBtn and GetTimeBtn stand on the same spot, the paid and the free way to more time, so
    /// only one may be shown at once. BuyTime and DropItems start inactive and carry a panel layer
    /// and an opaque ground of their own, which keeps the figures behind them from mixing with
    /// their text. The item strip has a further panel at 25, since it clips and scrolls; its first
    /// cell, 100 wide at x -210, begins right at the view's left edge, -260.
    /// </summary>
    public static JsonObject ExpGround() => Panel("UIPanelFightExpGround",
        Dim("Mask"),
        Node("ControlUI", [], [
            Node("Frame", [SpriteOf("panel_bg", 720, 480, 1, BattleAtlas)]),
            Label("Title", "Experience ground", 28, 400, 3, 0, 200),
            Value("FightTime", "Time fought", 140), Value("TotalExp", "Total experience", 100), Value("EquipExp", "From equipment", 60),
            Value("MCardExp", "From the welfare card", 20), Value("ExpectedExp", "Expected per hour", -20), Value("RemainTime", "Super state left", -60),
            Node("Main", [], [
                Inactive(Outlined(Label("SuperStateLabel", "Super state", 22, 200, 4, 220, -60, "#ffd860"))), Inactive(Mark("SuperEffect", "super_glow", 60, 2, 220, -60)),
                Node("OCTimeBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 48) }],
                    [Sprite("OCBg", "ui_anniu03", 150, 48, 4), Text("Label", "", 20, 140, 5, color: "#ffffff")], position: [-240, -150, 0]),
                Node("BuyTimeBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 48) }],
                    [Sprite("BuyBg", "ui_anniu03", 150, 48, 4), Text("Label", "", 20, 120, 5, color: "#ffffff"),
                        // The price is in diamonds: the diamond, not the welfare crown, stands before it.
                        Node("BuyTimeBtnGoleSprite", [SpriteOf("icon_diamond", 20, 20, 6, "Ui/Atlas/Icon.json")], position: [-58, 0, 0])],
                    position: [-80, -150, 0]),
                Node("GetTimeBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 48) }],
                    [Sprite("GetBg", "ui_anniu03", 150, 48, 4), Text("GetLabel", "Free time", 20, 140, 5, color: "#ffffff"), Mark("ParticlePoint", "super_glow", 40, 3)],
                    position: [-80, -150, 0]),
                Btn("ItemPreviewBtn", "Items", 80, -150, 150), Btn("BuyCardBtn", "Welfare card", 240, -150, 150),
            ]),
            Inactive(Node("BuyTime", [Layer(10)], [
                Node("BuyFrame", [Opaque(420, 240, 1)]),
                Label("BuyTitle", "Buy super-state time", 24, 380, 21, 0, 80), Label("BuyNeedTitle", "Cost", 20, 100, 21, -80, 30), Label("BuyNeed", "", 20, 100, 21, 40, 30),
                Label("RemainTitle", "Purchases left", 20, 160, 21, -60, -5), Label("RemainBuyTimes", "", 20, 60, 21, 60, -5),
                Touch("CloseBtn", 36, 36, 190, 100, [Label("CloseText", "x", 22, 30, 22)]),
                Node("Buttons", [], [Btn("CancelBtn", "Cancel", -90, 0, 150), Btn("OKBtn", "Buy", 90, 0, 150)], position: [0, -70, 0]),
            ])),
            Inactive(Node("DropItems", [Layer(10)], [
                Node("DropFrame", [Opaque(560, 260, 1)]),
                Label("DropTitle", "Items gained", 24, 300, 21, 0, 100),
                Node("Items", [
                        new JsonObject { ["type"] = "UiPanel", ["depth"] = 25, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, 520, 110) },
                        new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Horizontal", ["disableDragIfFits"] = true },
                    ],
                    [
                        Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 100, ["cellHeight"] = 100, ["pivot"] = "Left" }], position: [-210, 0, 0],
                            children: [Inactive(CellTemplate("Item0"))]),
                    ], position: [0, 10, 0]),
                Node("Btns", [], [Btn("CloseBtn", "Close", 0, 0, 150)], position: [0, -95, 0]),
            ])),
        ]));

    /// <summary>
    /// The two labels are called Key and Value in each row, so a figure is found through the row's
    /// name, such as TotalExp. The row is shifted 60 to the left, which ends the figure's box at x
    /// 160 and leaves the right side for the super-state mark.
    /// </summary>
    private static JsonObject Value(string name, string key, int y) => Node(name, [], [
        Label("Key", key, 20, 260, 3, -130, 0), Label("Value", "0", 20, 200, 3, 120, 0),
    ], position: [-60, y, 0]);

    /// <summary>
    /// BottingMapCam appears twice, as the map texture's uiCam and as the argument of MapCamera,
    /// and the two have to stay equal for the small map to find its camera. ScreenBg starts
    /// inactive; its shade at depth 30 lies over the map's widgets but under the line window's
    /// frame and the mode chooser, which start at 40. The mode button first shows the same sprite
    /// as Mode1. The kill hint is an inactive template, so no hint is there at the start.
    /// </summary>
    public static JsonObject FightBotting() => Panel("UIPanelFightBotting",
        Inactive(Node("ScreenBg", [], [Touch("MainBg", 1280, 720, 0, 0, [Node("MainBgSp", [Shade(1280, 720, 30)])])])),
        // Where the town's own small map stands, which the main screen hides on these fields, clear of the task strip.
        Node("MiniMapGroup", [], [
            Node("MapBg", [SpriteOf("panel_bg", 190, 190, 1, BattleAtlas)]),
            Label("MapName", "", 20, 170, 3, 0, 76), Node("Viewmap", [
                new JsonObject { ["type"] = "UiTexture", ["width"] = 166, ["height"] = 100, ["depth"] = 2 },
                new JsonObject { ["type"] = "RuBhvMinimapTexture", ["uiCam"] = "BottingMapCam" },
            ], position: [0, 14, 0]),
            MainPanel.MapCamera("BottingMapCam"),
            Touch("BgTouch", 166, 100, 0, 14), Label("LabelPlayerPos", "", 18, 170, 3, 0, -50),
            Touch("LineBtn", 110, 26, 0, -76, [Node("LineBg", [SpriteOf("row_bg", 110, 26, 3, WorldAtlas)]), Label("LineIndex", "", 18, 100, 4)]),
        ], position: [-530, 250, 0]),
        Inactive(Node("LineGroup", [], [
            // Three lines fill it; more scroll.
            Node("LineFrame", [SpriteOf("panel_bg", 360, 240, 40, BattleAtlas)]),
            Label("LineTitle", "Lines", 24, 200, 41, 0, 90),
            Scroll("LineScrollView", 340, 150, 0, -15, 48, LineItem()),
            Touch("BtnCloseLine", 36, 36, 160, 100, [Label("CloseText", "x", 22, 30, 42)]),
        // Below the kill hints, which stay in sight while the player picks a line.
        ], position: [0, -30, 0])),
        Node("PKModeGroup", [], [
            Node("Change", [], [
                Node("Sprite", [SpriteOf("ui_dsj_heping01", 56, 56, 3, WorldAtlas)]),
                Inactive(Label("KillNum", "", 16, 120, 4, 0, -40, "#ff6060")),
                Touch("ChangeBtn", 56, 56),
            ]),
            Inactive(Node("Choose", [], [
                Node("ChooseBg", [SpriteOf("panel_bg", 260, 90, 41, BattleAtlas)], position: [130, 0, 0]),
                ModeItem("Mode1", "ui_dsj_heping01", 50), ModeItem("Mode2", "ui_dsj_jiazu01", 120), ModeItem("Mode3", "ui_dsj_shalu01", 190),
                Btn("InfoBtn", "?", 245, 30, 36, 36),
            ], position: [40, 0, 0])),
        ], position: [300, 290, 0]),
        Node("KillHintGroup", [], [Inactive(Node("Template", [], [Node("HintBg", [SpriteOf("panel_bg", 360, 36, 10, BattleAtlas)]),
            Label("KillLabel", "", 20, 340, 11, color: "#ffd860")]))], position: [0, 160, 0]));

    /// <summary>
    /// Depths 42 and 43 belong with the line window's frame at 40. SpriteHong (line_full) and
    /// SpriteLv (line_free) share one spot and both start inactive, so only one of them may be
    /// switched on for a line. The button's collider covers the row's full 320 by 44, so a click on
    /// the text also picks the line.
    /// </summary>
    private static JsonObject LineItem() => Node("Item", [], [
        Node("ItemBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(320, 44) }],
            [Node("ItemBg", [SpriteOf("row_bg", 320, 44, 42, WorldAtlas)])]),
        Label("LineName", "", 20, 160, 43, -60, 0), Label("Connect", "", 18, 100, 43, 80, 0),
        Inactive(Mark("Choose", "line_choose", 22, 43, -143, 0)), Inactive(Mark("SpriteHong", "line_full", 14, 43, 140, 0)),
        Inactive(Mark("SpriteLv", "line_free", 14, 43, 140, 0)),
    ]);

    /// <summary>
    /// Slider is a filled sprite, not a slider component: it covers the whole 56 by 56 icon at
    /// depth 43, with the time above it at 44. Both start inactive, which leaves a plain icon. At
    /// steps of 70, neighbouring icons stand 14 apart.
    /// </summary>
    private static JsonObject ModeItem(string name, string sprite, int x) => Node(name, [new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(56, 56) }],
        [Node(name + "Icon", [SpriteOf(sprite, 56, 56, 42, WorldAtlas)]), Inactive(Node("Slider", [FilledOf("bar_progress", 56, 56, 43)])),
            Inactive(Label("Time", "", 20, 50, 44))], position: [x, 0, 0]);

    /// <summary>
    /// The two bars are 250 wide and centred at -135 and 135, so they cover -260 to -10 and 10 to
    /// 260 and leave a gap of 20 in the middle, with each percentage beside it. The buff icon has a
    /// collider but no button component, and its tips start inactive. The three message lines and
    /// BtnGetSkill, which shows the flag mark and the words Take flag, start inactive too.
    /// </summary>
    public static JsonObject FightParty() => Panel("UIPanelFightParty",
        Box("Progress", 560, 80, 0, 300,
            Label("OwnFamilyName", "", 20, 200, 3, -160, 20, "#28f0fc"), Label("OwnPoint", "0%", 20, 80, 3, -40, 20),
            Label("OtherFamilyName", "", 20, 200, 3, 160, 20, "#ff8a00"), Label("OtherPoint", "0%", 20, 80, 3, 40, 20),
            Node("OwnBar", [SpriteOf("bar_bg", 250, 22, 2, BattleAtlas)], [FilledSprite("OwnProgressSprite", "progress_own", 246, 0, 0)], position: [-135, -15, 0]),
            Node("OtherBar", [SpriteOf("bar_bg", 250, 22, 2, BattleAtlas)], [FilledSprite("OtherProgressSprite", "progress_other", 246, 0, 0)], position: [135, -15, 0])),
        Box("Counts", 280, 272, 480, 120,
            Count("People", "Members", 95), Count("Fam", "Grounds", 65), Count("AllKill", "Kills", 35), Count("Kill", "Own kills", 5),
            Count("Get", "Flags taken", -25), Count("Help", "Support left", -55), Count("Join", "Entries left", -85),
            Label("TimeCountTitle", "Time left", 18, 120, 2, -60, -112), Label("TimeCount", "", 18, 100, 2, 70, -112)),
        Node("Buff", [], [Node("BuffSprite", [SpriteOf("buff_icon", 48, 48, 3, WorldAtlas), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(48, 48) }]),
            Inactive(Node("BuffTips", [], [Node("BuffBg", [SpriteOf("panel_bg", 300, 80, 10, BattleAtlas)]),
                Label("LabelBuffName", "", 20, 280, 11, 0, 18), Label("LabelBuffDesc", "", 16, 280, 11, 0, -14)], position: [170, -40, 0]))],
            position: [-560, 300, 0]),
        Inactive(Label("KillInfo", "", 18, 420, 3, -400, 150)),
        Inactive(Label("BattleTips", "", 18, 400, 3, 0, 240, "#ffd860")),
        Inactive(Label("ShowTipsInfo", "", 22, 500, 3, 0, 200, "#ffd860")),
        Inactive(Node("BtnGetSkill", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(80, 80) }],
            [Mark("FlagIcon", "flag_btn", 80, 3), Label("FlagText", "Take flag", 16, 80, 4, 0, -50)], position: [300, -150, 0])));

    /// <summary>
    /// Builds its child names from the given one: Kill gives KillRow, KillTitle and KillNum. Names
    /// must therefore differ within the box, unlike the rows made by Value, which share their child
    /// names.
    /// </summary>
    private static JsonObject Count(string name, string title, int y) =>
        Node(name + "Row", [], [Label(name + "Title", title, 18, 140, 2, -60, 0), Label(name + "Num", "", 18, 100, 2, 70, 0)], position: [0, y, 0]);

    /// <summary>
    /// The time slider finds its fill by id, so foreground and the Fill node's id must both stay
    /// StayFill. The five ranking rows stand 32 apart, at y 30 down to -98. The player's own row is
    /// set off at -140, outside RankGrid, and ends at -154, inside the box's lower edge at -165.
    /// All six rows start inactive, so places without a player stay blank.
    /// </summary>
    public static JsonObject FightPartyFB() => Panel("UIPanelFightPartyFB",
        Fold("Show", 900, 460, 140,
            Box("InfoBox", 320, 330, 0, 0,
                Label("PeopleTitle", "Members", 18, 120, 2, -80, 145), Label("PeopleNum", "", 18, 60, 2, 10, 145),
                Label("ReliveTitle", "Revivals", 18, 100, 2, 70, 145), Label("ReliveNum", "", 18, 50, 2, 135, 145),
                Label("Buff", "", 18, 300, 2, 0, 118, "#ffd860"),
                Node("SliderPanel", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 1 }], [
                    Label("LabelLeftTime", "", 18, 100, 2, -100, 90),
                    Node("TimeSlider", [SpriteOf("bar_bg", 180, 14, 2, BattleAtlas), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "StayFill" }],
                        [Node("Fill", [FilledOf("bar_progress", 176, 10, 3)], id: "StayFill")], position: [40, 90, 0]),
                ]),
                Label("RankTitle", "Damage", 18, 200, 2, 0, 60),
                Node("RankGrid", [], [.. Enumerable.Range(1, 5).Select(i => Inactive(FbRow("Item" + i, 30 - 32 * (i - 1), i)))]),
                Inactive(FbRow("ItemSelf", -140, 0)))),
        // At the box's top left corner: the box spans 300 to 620 and -25 to 305 from the centre.
        FoldButton("Hide", 300 - FoldTab / 2 - 4, 285, ">"),
        Inactive(Node("AllKillTips", [], [
            Node("TipsBg", [SpriteOf("panel_bg", 460, 200, 20, BattleAtlas)]),
            Label("TipsText", "Every boss has fallen", 26, 420, 21, 0, 50),
            Touch("Close", 36, 36, 210, 85, [Label("CloseText", "x", 22, 30, 22)]),
            Btn("BtnLeft", "Stay", -100, -50, 150), Btn("BtnRight", "Leave", 100, -50, 150),
        ])));

    /// <summary>
    /// A rank above 0 is written straight into the row, so 3 gives "3."; with 0 the label starts
    /// empty, as for the player's own row, whose place is not known when the tree is built. Row,
    /// name and damage use the same child names for all ranks and are told apart by the row's name.
    /// </summary>
    private static JsonObject FbRow(string name, int y, int rank) => Node(name, [], [
        Node("RowBg", [SpriteOf("row_bg", 300, 28, 3, WorldAtlas)]),
        Label("Rank", rank > 0 ? rank + "." : "", 16, 40, 4, -125, 0), Label("Name", "", 16, 150, 4, -30, 0), Label("Damage", "", 16, 100, 4, 95, 0),
    ], position: [0, y, 0]);
}
