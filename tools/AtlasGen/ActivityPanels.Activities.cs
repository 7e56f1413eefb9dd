/*
 * Builds the JSON node trees for the activities window and the activity alert out of small shared
 * helpers. Activities lays a row of tabs over two scroll lists, one for activities and one for
 * bosses, and puts an inactive template row from ActivityRow or BossRow in each. Box is called
 * five times to set the rewards along the points bar. The activity list starts shown, while the
 * boss list and the box reward popup start inactive, in step with the Daily tab being the one
 * switched on. Each call builds a new tree, so the builders can run in any order.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

// The activities window with its three tabs, points bar, box rewards and world bosses; and the activity alert.
internal static partial class ActivityPanels
{
    public const int ActivitiesId = 700143, AlertId = 700166;
    /// <summary>
    /// TabGroup differs from the limited window's LimitTabGroup (62), which keeps the toggles of
    /// the two windows in separate groups. List adds 8 to RowHeight as the gap between rows, so
    /// rows repeat every 118 units.
    /// </summary>
    private const int TabGroup = 61, RowWidth = 1000, RowHeight = 110;

    /// <summary>
    /// Sprite names with the colour that goes with each. The panels repeat these names as plain
    /// strings, here and in the experience-back and limited windows, so a rename has to reach those
    /// calls too. Only act_glow is translucent, with alpha 140. Names such as act_tuitu, tag_daily
    /// and boss_tyrant are used by the rows but are not entries here.
    /// </summary>
    private static readonly (string Name, Color Color)[] PanelSprites =
    [
        ("act_box_close", new(170, 110, 50, 255)), ("act_box_open", new(240, 200, 80, 255)), ("act_glow", new(255, 240, 150, 140)),
        ("act_bar", new(60, 60, 70, 255)), ("act_bar_fill", new(250, 200, 60, 255)), ("act_finish", new(60, 170, 70, 255)),
        ("act_inbattle", new(220, 60, 60, 255)), ("act_row", new(246, 238, 220, 255)), ("act_mark", new(230, 50, 50, 255)),
    ];

    /// <summary>
    /// The toggle finds its chosen face by id: activeSprite and the child's id are both the tab
    /// name plus "On" and must stay equal. Depths stack the grey face at 4, the chosen face at 5,
    /// the label at 7 and the mark at 8, so the label reads over either face. The clickable box
    /// matches the 180 by 48 face.
    /// </summary>
    private static JsonObject Tab(string name, string text, int x, bool on) => Node(name, [
            Widget("UiSprite", "button_grey", 180, 48, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On", ["value"] = on },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 48) },
        ],
        [
            Node(name + "On", [Widget("UiSprite", "button", 180, 48, 5)], id: name + "On"), Text(name + "Label", text, 22, 160, 7, color: "#ffffff"),
            Inactive(Pic("Checked", "act_mark", 14, 14, 8, 80, 18)),
        ],
        position: [x, 255, 0]);

    /// <summary>
    /// Places the grid so that the first row's cell touches the top of the view: half the height,
    /// less half a row, less half the 8-unit gap. For a height of 354 that is 177 - 55 - 4 = 118,
    /// and the 118-high cell spans 59 to 177. The view is 80 wider than a row because the rows' art
    /// is shifted right and reaches x 520, past the row's own half width of 500.
    /// </summary>
    private static JsonObject List(string name, string template, JsonObject row, int height) =>
        Node(name, ServicePanels.VerticalScroll(3, RowWidth + 80, height), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = RowHeight + 8, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, height / 2 - RowHeight / 2 - 4, 0]),
            Inactive(row),
        ]);

    /// <summary>
    /// The slider moves the node whose id is ActStarFill, so its foreground and that id must match;
    /// the fill is 4 smaller than the bar each way, leaving a 2-unit rim. Boxes stand at the ends
    /// of five equal steps of the 760-wide bar: -228, -76, 76, 228 and 380, the last on the bar's
    /// right end. The reward grid starts at -230 and steps by 115, so five columns end at 230 and
    /// stay centred. The popup has a panel of its own at depth 20.
    /// </summary>
    public static JsonObject Activities() => Panel("UIPanelActivities",
        Dim("Mask"),
        Sprite("Frame", "frame", 1140, 620, 1, y: -20),
        Tab("ToggleDaily", "Daily", -300, true), Tab("ToggleTimeLimit", "Timed", -100, false), Tab("ToggleBoss", "World bosses", 100, false),
        Button("BtnClose", 470, 255, 40, 40, "X"),
        // Three whole rows high, so a list at rest cuts none at either edge.
        Node("ActivityObj", [], [List("AllScroll", "ActivityItem", ActivityRow(), 3 * (RowHeight + 8))], position: [0, 40, 0]),
        Node("Bottom", [], [
            Node("StarBar", [SpriteOf("act_bar", 760, 18, 4, ActivityAtlas), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "ActStarFill" }],
                [Node("Fill", [ActivityFilled("act_bar_fill", 756, 14, 5)], id: "ActStarFill")]),
            // The points held under their caption, so the bar is not the only way to read them.
            Text("LabelPoints", "Points", 22, 100, 6, x: -440, y: 14),
            Text("LabelStarCount", "", 20, 120, 6, x: -440, y: -14, color: PowerText),
            .. Enumerable.Range(0, 5).Select(i => Box(i, -380 + 760 * (i + 1) / 5)),
        ], position: [40, -240, 0]),
        Inactive(Node("BossObj", [], [
            List("BossScroll", "BossItem", BossRow(), 440),
            Text("BossTips", "", 20, 800, 4, y: -250),
        ], position: [0, 10, 0])),
        Inactive(Node("PanelBoxReward", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 20 }], [
            Dim("BoxMask"),
            Sprite("BoxFrame", "frame", 640, 360, 1),
            Text("LabelStarNum", "", 22, 560, 2, y: 140),
            Node("RewardList", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 115, ["cellHeight"] = 115, ["maxPerLine"] = 5, ["pivot"] = "TopLeft" }],
                [Inactive(Cell("GridItem", 0, 0))], position: [-230, 70, 0]),
            Button("ButtonGet", 0, -140, 180, 52, "Claim"),
            Button("ButtonClose", 300, 160, 40, 40, "X"),
        ])));

    /// <summary>
    /// Makes a fill through FilledOf, then points it at ActivityAtlas, where the bar behind it also
    /// takes its sprite from.
    /// </summary>
    private static JsonObject ActivityFilled(string sprite, int width, int height, int depth)
    {
        var fill = FilledOf(sprite, width, height, depth);
        // Setting the key replaces any atlas the helper wrote; act_bar_fill has to be looked up in
        // the same atlas as act_bar.
        fill["atlas"] = ActivityAtlas;
        return fill;
    }

    /// <summary>
    /// The template for one activity. Its background is shifted 20 to the right while the collider
    /// stays centred, so the art spans -480 to 520 and the collider -500 to 500. BtnGo,
    /// ParticlePoint and FinishFlag share x 471, and the two pictures start inactive, so the button
    /// alone shows there until one is switched on. Keep the three together when moving any of them.
    /// </summary>
    private static JsonObject ActivityRow() => Node("ActivityItem", [new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(RowWidth, RowHeight) }, new JsonObject { ["type"] = "UiDragScrollView" }], [
        Pic("ItemBg", "act_row", RowWidth, RowHeight, 0, 20),
        Pic("ActivityIcon", "act_tuitu", 80, 80, 2, -430, 0),
        Text("ActivityName", "", 24, 200, 3, x: -290, y: 28),
        Text("Desc", "", 18, 300, 3, x: -230, y: -28),
        Pic("Tag1", "tag_daily", 60, 24, 3, -140, 28),
        Pic("Tag2", "tag_daily", 60, 24, 3, -75, 28),
        Text("LeftTimesTitle", "Times", 18, 80, 3, x: 30, y: 20),
        Text("LeftTime", "", 20, 100, 3, x: 30, y: -14),
        Text("ActiveValueTitle", "Points", 18, 80, 3, x: 140, y: 20),
        Text("ActiveValue", "", 20, 100, 3, x: 140, y: -14),
        Cell("ItemTemplate1", 250, 0, 0.7), Cell("ItemTemplate2", 330, 0, 0.7),
        Text("Time", "", 18, 130, 4, x: 467, y: 34),
        Inactive(Pic("ParticlePoint", "act_glow", 150, 60, 3, 471, -8)),
        Button("BtnGo", 471, 0, 100, 44, "Go"),
        Inactive(Pic("FinishFlag", "act_finish", 70, 40, 6, 471, 0)),
    ]);

    /// <summary>
    /// The template for one boss, with the same outline and shifted background as ActivityRow,
    /// which lets List use one cell size for both. The four item cells stand 80 apart, from -20 to
    /// 220. InBattleSprite starts inactive above the button.
    /// </summary>
    private static JsonObject BossRow() => Node("BossItem", [new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(RowWidth, RowHeight) }, new JsonObject { ["type"] = "UiDragScrollView" }], [
        Pic("ItemBg", "act_row", RowWidth, RowHeight, 0, 20),
        Pic("BossIcon", "boss_tyrant", 80, 80, 2, -430, 0),
        Text("BossName", "", 24, 220, 3, x: -240, y: 20),
        Text("Time", "", 20, 220, 3, x: -240, y: -22),
        Cell("ItemTemplate1", -20, 0, 0.7), Cell("ItemTemplate2", 60, 0, 0.7), Cell("ItemTemplate3", 140, 0, 0.7), Cell("ItemTemplate4", 220, 0, 0.7),
        Inactive(Pic("InBattleSprite", "act_inbattle", 90, 30, 4, 460, 36)),
        Button("BtnGo", 460, -8, 100, 44, "Go"),
    ]);

    /// <summary>
    /// One reward box, centred at x on the bar. Close and Open share a place and a depth, with Open
    /// inactive, so switching the box over means hiding one as the other is shown. The 70-unit glow
    /// lies one depth lower and shows 10 units round the 50-unit box. The number plate hangs 40
    /// below the box's centre and overlaps the bar's lower edge, so its depth of 7 must stay above
    /// the bar's 4 and the fill's 5.
    /// </summary>
    private static JsonObject Box(int index, int x) => Node("Box" + index, [], [
        Node("BoxBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(60, 60) }], [
            Pic("Close", "act_box_close", 50, 50, 7),
            Inactive(Pic("Open", "act_box_open", 50, 50, 7)),
            Inactive(Pic("ParticlePoint", "act_glow", 70, 70, 6)),
        ]),
        // The code writes the box's points in beige: a dark plate under them.
        Sprite("StarNumBg", "white", 52, 22, 7, "#2a2f3cff", y: -40),
        Text("LabelStarNum", "", 18, 60, 8, y: -40, color: "#ffffff"),
    ], position: [x, 26, 0]);

    /// <summary>
    /// The icon ends at x -125 and the text starts at -100, so a wider text would run into the
    /// picture. The text is given a height of 90, room for more than one line at size 22.
    /// </summary>
    public static JsonObject Alert() => Panel("UIPanelActivityAlert",
        Sprite("Frame", "frame", 520, 280, 1),
        Pic("ActivityIcon", "act_tuitu", 90, 90, 2, -170, 30),
        Text("Text", "", 22, 320, 3, x: 60, y: 30, height: 90),
        Button("ButtonCanel", -110, -90, 160, 50, "Later"),
        Button("ButtonGo", 110, -90, 160, 50, "Go"),
        Button("ButtonClose", 240, 120, 40, 40, "X"));
}
