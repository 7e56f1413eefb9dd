/*
 * Builds panels as trees of JSON nodes, put together from small helpers for tabs, lists, rows and
 * cells. Achievement, LevelProgress, Objective and OldPlayer each return a new tree, keep no state
 * and can be called in any order. A list holds an inactive template row beside an empty grid, and
 * many texts start empty, so the trees are layouts still to be filled. The nodes refer to pictures
 * by name, among them those from Stamps and Sprites, so a name changed there must change in the
 * trees too. A higher depth is drawn over a lower one.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The goal panels: achievements with their titles page, level progress, the staged objective and the returning
/// player's rewards, with the state stamps of their rows.
/// </summary>
internal static class AchievementPanels
{
    public const int AchievementId = 700102, LevelProgressId = 700111, ObjectiveId = 700214, OldPlayerId = 700219;
    /// <summary>
    /// Each set of tabs has a group number of its own. Three of the sets are in the achievement
    /// panel together, so a shared number would make separate choices into one.
    /// </summary>
    private const int TopTabs = 81, GroupTabs = 82, TitleTabs = 83, BandTabs = 84;
    private const string Light = "#ffffff";

    /// <summary>The state stamps of rows and boxes, words on a plate: a reward ready to take, and one done.</summary>
    public static IEnumerable<SpriteDrawing> Stamps() =>
    [
        HudPanels.Plaque("ui_kelingqu", "Ready", 90, 36, 20, new Color(196, 112, 24, 255)),
        HudPanels.Plaque("ui_yiwancheng", "Done", 90, 36, 20, new Color(56, 128, 64, 255)),
    ];

    /// <summary>
    /// The last number of each colour is its opacity. The row ground at 235 is nearly solid, while
    /// the glow at 110 and the check at 150 let what lies beneath show through.
    /// </summary>
    public static IEnumerable<(string, Color)> Sprites =>
    [
        ("ui_cj_row", new Color(46, 54, 76, 235)), ("ui_cj_glow", new Color(250, 210, 80, 110)), ("ui_cj_check", new Color(90, 170, 250, 150)),
    ];

    /// <summary>
    /// A tab of two layers: a grey button at depth 3 and, at depth 4, the picture for the chosen
    /// state. The toggle finds that picture by the id name + "On", so names must differ within a
    /// panel. The collider has the size of the ground, the caption keeps 8 free on either side, and
    /// marks come last, with depths of their own that must exceed the caption's 5 to be seen.
    /// </summary>
    private static JsonObject Toggle(string name, int group, string caption, int x, int y, int width, int height, bool on, params JsonObject[] marks) =>
        Node(name, [
            Widget("UiSprite", "button_grey", width, height, 3),
            new JsonObject { ["type"] = "UiToggle", ["group"] = group, ["activeSprite"] = name + "On", ["value"] = on },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], [
            Node(name + "On", [Widget("UiSprite", "button", width, height, 4)], id: name + "On"),
            Text("Label", caption, 20, width - 16, 5, color: Light),
            .. marks,
        ], position: [x, y, 0]);

    /// <summary>
    /// Starts hidden, and at depth 8 it lies over a tab's caption.
    /// </summary>
    private static JsonObject RedMark(string name, int x, int y) => Inactive(Sprite(name, "ui_hongdian", 16, 16, 8, x: x, y: y));

    /// <summary>A list that lays its copies out in one column; the template row waits inactive beside the grid.</summary>
    private static JsonObject List(string name, int width, int height, int cellHeight, int depth, int x, int y, params JsonObject[] inside) =>
        Node(name, ServicePanels.VerticalScroll(depth, width, height), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = width, ["cellHeight"] = cellHeight, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, height / 2 - cellHeight / 2, 0]),
            .. inside,
        ], position: [x, y, 0]);

    /// <summary>A list whose grid holds fixed toggles instead of copies.</summary>
    private static JsonObject ToggleList(string name, int width, int height, int depth, int x, int y, params JsonObject[] toggles) =>
        Node(name, ServicePanels.VerticalScroll(depth, width, height), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = width, ["cellHeight"] = 64, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                toggles, position: [0, height / 2 - 32, 0]),
        ], position: [x, y, 0]);

    /// <summary>
    /// Draws nothing itself: the ground is the ItemBg beside it, and the size passed in must match
    /// that sprite, as 500 by 84 does in Row, or the edges of the row will not answer as they look.
    /// </summary>
    private static JsonObject RowButton(int width, int height) => Node("BtnItem", [
        new JsonObject { ["type"] = "UiButton" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) },
        new JsonObject { ["type"] = "UiDragScrollView" },
    ]);

    // Above the row grounds (depth 2) the cells lie on.
    private static JsonObject Cell(string name, int x, int y) => ItemCellsPanel.Raised(ItemCellsPanel.Cell(name, x, y, marks: false, name: false), 2);

    /// <summary>
    /// Two pages lie on one frame, and what starts active agrees with the toggles that start on:
    /// the Achievement page with its AllAchievement part, while GrowUpAchievement and Designation
    /// wait inactive. Change a starting toggle and its page together. Both pages hold a
    /// ToggleScroll and a BtnGetReward, so a search by name has to start from the page. The tabs
    /// are given position 0, 0 because their grid places them. In AllScroll, 450 high with cells of
    /// 90, the grid stands at 225 - 45 = 180, which puts the first row's top at the list's edge.
    /// </summary>
    public static JsonObject Achievement() => Panel("UIPanelAchievement",
        Sprite("AchievementBg", "frame", 1180, 620, 0, y: -30),
        Toggle("ToggleAchievement", TopTabs, "Achievements", -420, 250, 180, 52, true, RedMark("AchievementRedPoint", 80, 20)),
        Toggle("ToggleTitle", TopTabs, "Titles", -230, 250, 180, 52, false, RedMark("TitleRedPoint", 80, 20)),
        Node("Achievement", [], [
            ToggleList("ToggleScroll", 180, 480, 2, -480, -50,
                Toggle("ToggleAll", GroupTabs, "Overview", 0, 0, 170, 56, true, RedMark("Checked", 76, 20)),
                Toggle("ToggleGrowUp", GroupTabs, "Growth", 0, 0, 170, 56, false, RedMark("Checked", 76, 20)),
                Toggle("ToggleChallenge", GroupTabs, "Challenge", 0, 0, 170, 56, false, RedMark("Checked", 76, 20)),
                Toggle("ToggleSecret", GroupTabs, "Secret", 0, 0, 170, 56, false, RedMark("Checked", 76, 20))),
            Node("AllAchievement", [], [
                // Five whole rows high, so a list at rest cuts none at either edge.
                List("AllScroll", 520, 5 * 90, 90, 2, -120, -40, Inactive(Row())),
                Inactive(Text("LblOverviewEmpty", "No achievement reached yet. Growth, Challenge and Secret list what there is to do.", 20, 460, 3,
                    x: -120, y: 40, height: 60)),
                Text("LblAchievementNumTitle", "Achieved", 20, 200, 3, x: 390, y: 180),
                Text("LblAchievementNum", "", 26, 200, 3, x: 390, y: 150),
                Text("LblPointsTitle", "Points", 20, 200, 3, x: 390, y: 100),
                Text("LblPointsNum", "", 26, 200, 3, x: 390, y: 70),
                Text("LblAllAchievementExpain", "", 20, 380, 3, x: 390, y: 0, height: 60),
            ]),
            Inactive(Node("GrowUpAchievement", [], [
                List("AchievementScroll", 520, 5 * 90, 90, 2, -120, -40, Inactive(Row())),
                Text("LblAchievementdescribe", "", 22, 380, 3, x: 390, y: 180, height: 60),
                Text("LblAchievementPlan", "", 22, 200, 3, x: 390, y: 130),
                Text("LblRewardExplain", "", 20, 380, 3, x: 390, y: 90),
                Text("LblAchievementPoints", "", 20, 380, 3, x: 390, y: 50),
            ])),
            Cell("ItemTemplate0", 280, -134), Cell("ItemTemplate1", 390, -134), Cell("ItemTemplate2", 500, -134),
            WithCaption(Button("BtnGetReward", 390, -240, 180, 52), "AchievementGet"),
        ]),
        Inactive(Node("Designation", [], [
            ToggleList("ToggleScroll", 180, 480, 2, -480, -50,
                Toggle("ToggleGrowUpTitle", TitleTabs, "Growth", 0, 0, 170, 56, true, WornMark("GrowUpIsShow")),
                Toggle("ToggleRankingList", TitleTabs, "Ranking", 0, 0, 170, 56, false, WornMark("RankIsShow")),
                Toggle("ToggleBattle", TitleTabs, "Battle", 0, 0, 170, 56, false, WornMark("BattleIsShow")),
                Toggle("ToggleFaction", TitleTabs, "Faction", 0, 0, 170, 56, false, WornMark("FactionIsShow")),
                Toggle("ToggleSpecial", TitleTabs, "Special", 0, 0, 170, 56, false, WornMark("SpecialIsShow"))),
            List("TitleScroll", 300, 460, 80, 2, -200, -40, Inactive(TitleRow())),
            Node("SpriteTitleShow", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Icon.json", ["sprite"] = "title_wanderer", ["width"] = 200, ["height"] = 50, ["depth"] = 4 }],
                position: [250, 180, 0]),
            Text("LblConditions", "", 20, 420, 3, x: 250, y: 110, height: 50),
            Text("LblEffect", "", 20, 420, 3, x: 250, y: 40, height: 80),
            Text("LblTimeLimit", "", 20, 420, 3, x: 250, y: -40, color: "#b02a1a"),
            WithCaption(Button("BtnGetReward", 250, -200, 180, 52), "LblShowOrDownTitle"),
        ])));

    /// <summary>
    /// The same picture as IsShow in TitleRow, so a tab and a row carry one sign; it starts hidden.
    /// </summary>
    private static JsonObject WornMark(string name) => Inactive(Sprite(name, "ui_bag_equipflag", 18, 18, 8, x: 70, y: 0));

    /// <summary>
    /// Adds an empty text to the button it is given and returns that same node, not a copy. The
    /// button must already have a children array, or the call throws. The two buttons named
    /// BtnGetReward get differently named captions, by which they can be told apart.
    /// </summary>
    private static JsonObject WithCaption(JsonObject button, string caption)
    {
        ((JsonArray)button["children"]!).Add(Text(caption, "", 22, 160, 6, color: Light));
        return button;
    }

    /// <summary>
    /// A method and not a shared node, because a JSON node can have only one parent and two lists
    /// need this row. The depths run from the ground at 2 through glow, check and icon to the words
    /// at 6 and the stamp at 7. The check is 504 by 88, a rim of 2 around the ground, and still
    /// fits the list's cell of 90.
    /// </summary>
    private static JsonObject Row() => Node("Item", [], [
        RowButton(500, 84),
        Sprite("ItemBg", "ui_cj_row", 500, 84, 2),
        Inactive(Sprite("AlphaBg", "ui_cj_glow", 500, 84, 3)),
        // The chosen row's wash, deep enough that its light name stays readable over the ready glow.
        Inactive(Sprite("ItemCheck", "ui_cj_check", 504, 88, 4, "#8ca0c8")),
        Sprite("SptTitle", "button", 8, 70, 5, x: -240),
        Node("ItemIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Icon.json", ["sprite"] = "ach_1", ["width"] = 64, ["height"] = 64, ["depth"] = 5 }],
            position: [-190, 0, 0]),
        Text("LblAchievementName", "", 22, 240, 6, x: -20, color: "#f0ecdc"),
        Node("AchievementPoints", [Widget("UiSprite", "button", 70, 32, 5)], [Text("LblItemPointsNum", "", 18, 60, 6, color: Light)], position: [140, 0, 0]),
        Inactive(Sprite("AchievementState", "ui_kelingqu", 72, 32, 7, x: 210)),
    ]);

    /// <summary>
    /// The title is shown as a picture, not a text. Its 160 by 40 has the same proportions as the
    /// 200 by 50 of SpriteTitleShow, so one drawing suits both without being stretched.
    /// </summary>
    private static JsonObject TitleRow() => Node("Item", [], [
        RowButton(280, 74),
        Sprite("ItemBg", "ui_cj_row", 280, 74, 2),
        Inactive(Sprite("IsCheck", "ui_cj_check", 284, 78, 3)),
        Node("TitleShow", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Icon.json", ["sprite"] = "title_wanderer", ["width"] = 160, ["height"] = 40, ["depth"] = 5 }]),
        Inactive(Sprite("IsShow", "ui_bag_equipflag", 24, 24, 6, x: 120, y: 20)),
    ]);

    /// <summary>
    /// The band tab is written out here because its sprites differ from those of Toggle and it sets
    /// no starting value. In a row, BtnGo, BtnGetReward and the stamp share the place at x 300, so
    /// no more than one of them should be active; BtnGo is at first. LevelAward is a fixed row
    /// under the list. It has the list's x of 80 and the same cell places, -70, 42 and 154, so the
    /// columns line up; move them together.
    /// </summary>
    public static JsonObject LevelProgress() => Panel("UIPanelLevelProgress",
        Sprite("LevelProgressBg", "frame", 1180, 620, 0, y: -30),
        Text("LabelTitle", "Level progress", 26, 300, 3, y: 250),
        List("LevelScroll", 180, 500, 64, 2, -480, -40,
            Inactive(Node("Toggle", [
                Widget("UiSprite", "frame", 170, 56, 3),
                new JsonObject { ["type"] = "UiToggle", ["group"] = BandTabs, ["activeSprite"] = "BandOn" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(170, 56) },
                new JsonObject { ["type"] = "UiDragScrollView" },
            ], [
                // The chosen band in gold, the others on the frame's beige: the code writes their words brown and slate.
                AsFill(Node("BandOn", [ItemCellsPanel.Tinted(Widget("UiSprite", "white", 170, 56, 4), "#f0d890ff")], id: "BandOn")),
                Text("Label", "", 20, 150, 5, color: "#43596b"),
                // Low enough on the tab that the list's soft top edge never fades the first band's mark.
                RedMark("Checked", 74, 12),
            ]))),
        // Three whole rows high, so a list at rest cuts none at either edge.
        List("AllScroll", 780, 3 * 116, 116, 2, 80, 40, Inactive(Node("AchievementItem", [], [
            Sprite("RowBg", "ui_cj_row", 760, 110, 2),
            Inactive(Sprite("AlphaBg", "ui_cj_glow", 760, 110, 3)),
            Text("LblAchievementName", "", 20, 220, 5, x: -250, color: "#f0ecdc"),
            Cell("ItemTemplate1", -70, 0), Cell("ItemTemplate2", 42, 0), Cell("ItemTemplate3", 154, 0),
            Button("BtnGo", 300, 0, 110, 44, "Go"),
            Inactive(Button("BtnGetReward", 300, 0, 110, 44, "Take")),
            Inactive(Sprite("AchievementState", "ui_yiwancheng", 90, 36, 6, x: 300)),
        ]))),
        Node("LevelAward", [], [
            Sprite("AwardBg", "ui_cj_row", 760, 116, 2),
            Text("LblAchievementName", "", 20, 220, 5, x: -250, y: 18, color: "#f0ecdc"),
            Text("LblFinishCount", "", 22, 220, 5, x: -250, y: -18),
            Cell("ItemTemplate1", -70, 0), Cell("ItemTemplate2", 42, 0), Cell("ItemTemplate3", 154, 0),
            Button("BtnGetReward", 300, 0, 110, 44, "Take"),
            Inactive(Button("BtnHasDone", 300, 0, 110, 44, "Taken")),
            RedMark("RedPoint", 350, 20),
        ], position: [80, -230, 0]));

    /// <summary>
    /// Both plan titles have the same place, so only one can be read at a time. The right half is
    /// stacked around x 220: boxes, progress bar, conditions and button, and the bar is as wide as
    /// the list below it.
    /// </summary>
    public static JsonObject Objective() => Panel("UIPanelObjectiveCondition",
        Dim("Dim"),
        Sprite("ObjectiveBg", "frame", 1100, 600, 1, y: -20),
        Button("BtnClose", 520, 250, 56, 48, "X"),
        Node("Plan1", [], [Text("PlanTitle1", "Wings of Dawn", 28, 400, 3, y: 200)], position: [-280, 0, 0]),
        Node("Plan2", [], [Text("PlanTitle2", "The First Mount", 28, 400, 3, y: 200)], position: [-280, 0, 0]),
        // The view frames the hero from the knees up: a stage of the view's own size makes its edge the picture's edge.
        Sprite("ModelStage", "ui_jindutiao_di", 340, 340, 2, x: -280),
        MagicPanels.ModelView("TextureModel", -280, 0, 340),
        Node("Boxes", [], [.. Enumerable.Range(0, 4).Select(Box)], position: [220, 170, 0]),
        Node("Slider", [Widget("UiSprite", "white", 460, 18, 3), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "ObjectiveFill" }], [
            Node("Fill", [new JsonObject
            {
                // Smaller than the 460 by 18 ground by 2 on each side, which leaves a rim. The
                // slider finds this node by its id, so "ObjectiveFill" must stay the same in both
                // places.
                ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "button", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                ["width"] = 456, ["height"] = 14, ["depth"] = 4,
            }], id: "ObjectiveFill"),
        ], position: [220, 80, 0]),
        // A light ground under the conditions, which the code writes dark or green; six whole rows above the button.
        Sprite("ConditionsBg", Fills.Backdrop, 480, 250, 2, "#f4ecd8ff", x: 220, y: -80),
        List("ConditionScroll", 460, 240, 40, 3, 220, -80, Inactive(Node("Item", [], [Text("LblConditions", "", 20, 440, 5)]))),
        Button("BtnGetReward", 220, -250, 200, 52, "Take"));

    /// <summary>
    /// Makes one of the four reward boxes, for i from 0 to 3. The number is part of the names
    /// inside, so each box's parts can be found by index.
    /// </summary>
    private static JsonObject Box(int i)
    {
        // The centres fall at -165, -55, 55 and 165, evenly about the middle. The step of 110
        // equals the glow's width, so neighbouring glows meet without overlapping.
        var cell = Cell("ItemTemplate" + i, -165 + 110 * i, 0);
        ((JsonArray)cell["children"]!).Add(Inactive(Sprite("particlePoint" + i, "ui_cj_glow", 110, 110, 9)));
        // The "done" stamp lies on the cell's button, as a mark of the cell itself: a tag in its top corner that
        // leaves the reward's picture seen.
        var button = ((JsonArray)cell["children"]!).OfType<JsonObject>().First(part => (string?)part["name"] == "ItemBtn");
        ((JsonArray)button["children"]!).Add(Inactive(Sprite("IsGet" + i, "ui_yiwancheng", 60, 24, 11, x: -22, y: 40)));
        // The box node has no position of its own. The cell and its progress text each carry the
        // offset, so a new spacing has to be set in both.
        return Node("Box" + i, [], [
            cell,
            Text("Progress" + i, "", 16, 110, 5, x: -165 + 110 * i, y: -66),
        ]);
    }

    /// <summary>
    /// The five cells of a row stand from -150 to 250 in steps of 100, closer than the 112 of the
    /// level rows, and are passed through Scaled. Get and Geted occupy the same place and are
    /// opposites: Get starts active and Geted hidden, so switching one means switching the other.
    /// The button reaches from 330 to 450, inside the row's edge at 460.
    /// </summary>
    public static JsonObject OldPlayer() => Panel("UIPanelOldPlayer",
        Dim("Dim"),
        Sprite("OldPlayerBg", "frame", 1000, 600, 1, y: -20),
        Text("LabelTitle", "Welcome back", 28, 300, 3, y: 250),
        Button("BtnClose", 470, 250, 56, 48, "X"),
        Text("HuoYueTitle", "Progress", 20, 120, 3, x: -380, y: 200),
        Text("HuoYueNum", "", 24, 100, 3, x: -290, y: 200, color: "#6e4a0c"),
        Text("LblDesc", "", 20, 560, 3, x: 150, y: 200),
        // Four rows fit the list, so the taken welcome gift shows below those to take.
        List("ItemScroll", 940, 400, 100, 2, 0, -50, Inactive(Node("Item", [], [
            Sprite("RowBg", "ui_cj_row", 920, 94, 2),
            Text("LblTitle", "", 22, 220, 5, x: -330, y: 18, color: "#f0ecdc"),
            // The count is red or green, which reads on neither the dark row: a light rim holds it.
            Outlined(Text("LblProgress", "", 20, 120, 5, x: -330, y: -20), "#f4ecd8"),
            .. Enumerable.Range(0, 5).Select(c => FamilyBossPanel.Scaled(Cell("ItemTemplate" + c, -150 + 100 * c, 0))),
            Node("Get", [], [Button("BtnGet", 390, 0, 120, 48, "Take")]),
            Inactive(Node("Geted", [], [Sprite("GetedMark", "ui_yiwancheng", 100, 40, 6, x: 390)])),
        ]))));
}
