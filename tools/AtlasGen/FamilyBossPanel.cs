/*
 * Builds the JSON node tree for the family boss page and lists the two state tag sprites with
 * their colours. Document sets the boss list on the left, RightContent beside it and the ranking
 * drawer last, with depths from 20 up so that it covers what it slides over. BossRow and the item
 * cells are inactive templates inside their scroll areas, next to the grids meant to hold the
 * rows. Movement is only declared here: the tweens are built disabled and wait to be started.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The family boss page under the family frame: the boss chain, the chosen boss, its rewards and the damage ranking drawer.</summary>
internal static class FamilyBossPanel
{
    public const int Id = 700198;
    /// <summary>
    /// For words on the lit row and on the dark ranking ground.
    /// </summary>
    private const string Light = "#f4ecd8";
    /// <summary>
    /// Used for both the track and its fill, so a full bar is as long as its track.
    /// </summary>
    private const int BarWidth = 200;
    /// <summary>
    /// The same constants name the tiles in Sprites and in BossRow, so a renamed tile stays matched
    /// in both.
    /// </summary>
    private const string FightingTile = "ui_boss_fighting", SlainTile = "ui_boss_slain";

    /// <summary>A boss's state tags: red while its fight is on, green once it is slain.</summary>
    public static readonly (string, Raylib_cs.Color)[] Sprites = [(FightingTile, new(176, 48, 40, 255)), (SlainTile, new(46, 125, 50, 255))];

    /// <summary>
    /// The grid starts at 225 because a row cell is 90 high: 225 + 45 = 270, the top edge of the
    /// 540 high scroll area. SelectSprite is a little larger than a row's 280 by 82 face and lies
    /// outside the scroll area, so it does not follow a row by itself and has to be placed on the
    /// chosen one.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelFamilyBoss",
        Sprite("Frame", "frame", 1180, 600, 1, y: -40),
        Node("Scroll", ServicePanels.VerticalScroll(3, 300, 540), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 290, ["cellHeight"] = 90, ["maxPerLine"] = 1, ["pivot"] = "Top" }], position: [0, 225, 0]),
            Inactive(BossRow()),
        ], position: [-420, -40, 0]),
        AsFill(Sprite("SelectSprite", "white", 292, 86, 9, "#ffe40060")),
        RightContent(),
        Button("DesBtn", -560, -310, 40, 40, "?"),
        Button("RankBtn", 440, 215, 120, 44, "Ranking"),
        DamageRank());

    /// <summary>
    /// The start must equal the position of the node that carries the tween, or the node would jump
    /// when it begins. The 400 wide drawer goes from x 900, where it spans 700 to 1100 and is past
    /// the frame's edge at 590, to 276, where it spans 76 to 476. The Hide button's tween has equal
    /// ends, so it only travels with the drawer.
    /// </summary>
    private static JsonObject Tween(int fromX, int fromY, int toX, int toY) =>
        new() { ["type"] = "TweenPosition", ["from"] = Numbers(fromX, fromY, 0), ["to"] = Numbers(toX, toY, 0), ["duration"] = 0.3, ["enabled"] = false };

    /// <summary>
    /// The lit plate, at depth 5, carries its own NameLbl2 over NameLbl, so both labels need the
    /// same text. The fight and slain tags share one place and start inactive; show at most one.
    /// The bar spans -120 to 80 and a tag 84 to 140, so they just clear each other within the row's
    /// half width of 140.
    /// </summary>
    private static JsonObject BossRow() => OnFace(Node("Item", [], [
        Node("Toggle", [
            Widget("UiSprite", "button_grey", 280, 82, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = 113, ["activeSprite"] = "BossRowOn" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(280, 82) },
        ], [
            Node("On", [Widget("UiSprite", "button", 280, 82, 5)], [Text("NameLbl2", "", 20, 240, 7, y: 18, height: 30, color: Light)], id: "BossRowOn"),
            Text("NameLbl", "", 20, 240, 6, y: 18, height: 30),
        ]),
        Node("SliderBar", [
            Widget("UiSprite", "white", BarWidth, 16, 6),
            new JsonObject { ["type"] = "UiSlider", ["value"] = 1, ["foreground"] = "BossHpFill" },
        ], [
            Node("Foreground", [new JsonObject
            {
                // Written out by hand because the fill needs spriteType and fillDirection. At 12
                // high in a 16 high track it leaves a rim of 2 above and below.
                ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "ui_jindutiao03", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                ["width"] = BarWidth, ["height"] = 12, ["depth"] = 8,
            }], id: "BossHpFill"),
        ], position: [-20, -18, 0]),
        Inactive(Node("InBattleSprite", [Widget("UiSprite", FightingTile, 56, 26, 9)], [Text("InBattleText", "Fight", 15, 52, 10, height: 22, color: "#ffffff")],
            position: [112, -18, 0])),
        Inactive(Node("PassSprite", [Widget("UiSprite", SlainTile, 56, 26, 9)], [Text("PassText", "Slain", 15, 52, 10, height: 22, color: "#ffffff")],
            position: [112, -18, 0])),
        Inactive(Sprite("RedMark", "ui_huoban_hongdian", 18, 18, 10, x: 128, y: 32)),
    ]));

    /// <summary>
    /// BtnOK and BtnEnter stand at the same place, and BtnOK starts inactive; showing it calls for
    /// hiding Enter. The name label sits at y 252 because the model view ends at 40 + 190 = 230.
    /// The scroll for taking part has its own grid of three columns, as CellList is fixed at four.
    /// </summary>
    private static JsonObject RightContent() => Node("RightContent", [], [
        AsFill(Sprite("ModelBg", "white", 300, 380, 2, "#00000020", x: -140, y: 40)),
        Node("TextureHero", [new JsonObject { ["type"] = "UiTexture", ["width"] = 300, ["height"] = 380, ["depth"] = 3 }], position: [-140, 40, 0]),
        // Above the model view, so the model never stands over the name.
        Text("BossNameLbl", "", 26, 300, 4, x: -140, y: 252),
        Line("Entries left", "LeftTimerLbl", 170),
        Line("In the dungeon", "PlayerNumLbl", 130),
        Line("Family funds", "FamilyFunLbl", 90),
        Text("BossDesLbl", "", 18, 380, 3, x: 200, y: 20, height: 90),
        Text("RewardTitleDes", "", 20, 380, 3, x: 200, y: -45),
        CellList("RewardScroll", 4, 400, -110, 212),
        Text("PartTitle", "For taking part", 18, 300, 3, x: -140, y: -180),
        Node("ParticalRewardScroll", ServicePanels.VerticalScroll(4, 300, 90), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 96, ["cellHeight"] = 90, ["maxPerLine"] = 3, ["pivot"] = "Left" }], position: [-100, 0, 0]),
            Inactive(Scaled(ItemCellsPanel.Cell("ItemTemplate", 0, 0, marks: false, name: false))),
        ], position: [-140, -235, 0]),
        Inactive(Node("BtnOK", [
            new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 56) },
        ], [Sprite("BtnOKBg", "ui_anniu03", 200, 56, 4), Text("BtnGetRewardDes", "", 22, 180, 5, color: "#ffffff")], position: [200, -230, 0])),
        Button("BtnEnter", 200, -230, text: "Enter"),
    ], position: [60, -40, 0]);

    /// <summary>
    /// The bare name goes to the value label, which starts empty, while the row and caption take
    /// suffixes: LeftTimerLbl sits in LeftTimerLblLine beside LeftTimerLblCaption. A search for the
    /// name therefore finds the text to fill in.
    /// </summary>
    private static JsonObject Line(string caption, string name, int y) => Node(name + "Line", [], [
        Text(name + "Caption", caption, 18, 160, 3, x: -60),
        Text(name, "", 18, 120, 3, x: 80),
    ], position: [200, y, 0]);

    /// <summary>
    /// Takes y before x, unlike the position it writes. The first column lies 60 in from the left
    /// edge: width 400 gives -200 + 60 = -140, and four columns of 96 then end at 148 + 48 = 196,
    /// inside the edge at 200. A narrower list would cut the fourth column.
    /// </summary>
    private static JsonObject CellList(string name, int depth, int width, int y, int x) => Node(name, ServicePanels.VerticalScroll(depth, width, 100), [
        Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 96, ["cellHeight"] = 96, ["maxPerLine"] = 4, ["pivot"] = "Left" }],
            position: [-width / 2 + 60, 0, 0]),
        Inactive(Scaled(ItemCellsPanel.Cell("ItemTemplate", 0, 0, marks: false, name: false))),
    ], position: [x, y, 0]);

    /// <summary>An item cell a little smaller than the bag's.</summary>
    internal static JsonObject Scaled(JsonObject cell) => ItemCellsPanel.Shrunk(cell, 0.85);

    // The drawer and its handle, which slides to the window's edge as the drawer comes out. The ranking's ground is
    // dark: its rows come in white, the hero's own in yellow. Out, the drawer lies over the whole of the boss's lines
    // and description and stops above the rewards, so no word peeks out beside it and the rewards and Enter stay clear.
    private static JsonObject DamageRank() => Node("DamageRank", [], [
        Node("BtnTween", [Tween(500, -200, 555, -200)], [Button("ShowBtn", 0, 0, 60, 120, "<")], position: [500, -200, 0]),
        Node("Show", [Tween(900, 45, 276, 45)], [
            Sprite("RankBg", "frame", 400, 230, 20, "#4a4438"),
            Text("RankTitle", "Damage", 22, 300, 21, y: 90, color: Light),
            Node("Hide", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(40, 40) }, Tween(-170, 90, -170, 90)],
                [Sprite("HideBg", "ui_anniu03", 40, 40, 21), Text("HideLabel", ">", 22, 30, 22, color: "#ffffff")], position: [-170, 90, 0]),
            Node("RankScroll", ServicePanels.VerticalScroll(22, 390, 170), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 380, ["cellHeight"] = 56, ["maxPerLine"] = 1, ["pivot"] = "Top" }], position: [0, 57, 0]),
                Inactive(Node("Item", [], [
                    AsFill(Sprite("Bg", "white", 380, 52, 1, "#00000020")),
                    Text("Rank", "", 18, 90, 2, x: -140, height: 30),
                    Text("Name", "", 18, 160, 2, x: -10, height: 30),
                    Text("Percent", "", 18, 100, 2, x: 135, height: 30),
                ])),
            ], position: [0, -20, 0]),
        ], position: [900, 45, 0]),
    ]);
}
