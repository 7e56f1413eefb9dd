/*
 * Builds the JSON layout of the task strip at the right edge of the town screen. Everything that
 * slides lies under "TweenRoot": the tabs, the main and daily tasks, the bounty list and the team
 * tab, which OutTaskTeamRoot supplies. The collapse button, the action bar and the action button
 * are siblings of that node, so they stay in place when the strip moves away. The slide and the
 * flash start disabled and many nodes start hidden, so the running game has to switch them on.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The task strip beside the town's hub: three tabs, the main row over the daily list, the reward list with its count
/// line, the collapse button, the main task's highlight and the action button with its bar.
/// </summary>
internal static class OutTaskPanel
{
    public const int Id = 700138;
    private const int TabGroup = 31;
    /// <summary>
    /// Light text for the dark plate. OutTaskTeamRoot holds a constant with the same value for its
    /// tab, so change both to keep the tabs alike.
    /// </summary>
    private const string Light = "#f4ecd8";
    /// <summary>
    /// The highlight around the main task is sized by hand to this row (256 by 66 around 250 by 64)
    /// and does not follow a change here.
    /// </summary>
    private const int RowWidth = 250, RowHeight = 64;
    // The strip stands at the right edge, clear of the head, the mini map and the joystick, and slides off to the right.
    private const int StripX = 496, StripY = 30;

    /// <summary>The kind badges, the collapse button's two faces, the hint dot and the bar.</summary>
    public static readonly string[] Sprites =
    [
        "ui_renwu_zhu", "ui_renwu_ri", "ui_renwu_huo", "ui_renwu_jia", "ui_renwu_huan", "ui_renwu_zhi", "ui_dsj_bg19", "ui_dsj_bg19_1",
        "ui_renwu_dian", "ui_renwu_tiao",
    ];

    /// <summary>
    /// Several positions depend on each other. The strip is 270 wide around x = 496, so its left
    /// edge is at 361, and the collapse button, 28 wide around 346, ends at 360 beside it. The main
    /// row is at 90 inside a root at -20, hence y = 70 for the highlight; the two particles sit
    /// near opposite corners of that row, at 70 + 32 and 70 - 32. Move the row and these must move
    /// too.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelOutTask",
        Node("TweenRoot", [
                new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(StripX, StripY, 0), ["to"] = Numbers(StripX + 300, StripY, 0), ["duration"] = 0.3, ["enabled"] = false },
            ],
            [
                // The chat strip's dark plate: the two strips of the town read alike.
                Sprite("StripBg", "ui_lt_bj4", 270, 330, 1),
                Tab("MainTask", "Tasks", -88),
                Tab("RewardTask", "Bounty", 0, Inactive(Sprite("RewardTiShi", "ui_renwu_dian", 14, 14, 9, x: 34, y: 16)),
                    Inactive(Node("RewardSelect", [
                        Widget("UiSprite", "white", 86, 40, 8), new JsonObject { ["type"] = "TweenAlpha", ["from"] = 0.6, ["to"] = 0.0, ["duration"] = 0.8, ["enabled"] = false },
                    ]))),
                Tab("Team", "Team", 88, Inactive(Sprite("NewApplyTips", "ui_renwu_dian", 14, 14, 9, x: 34, y: 16))),
                Node("TaskRoot", [], [
                    Node("MainTaskRoot", [], [
                        Row("MainTaskItem", 0, 90, guided: true),
                        Inactive(Text("DontHaveMainTask", "No main task for now.\nTalk to the townsfolk to take one.", 18, 240, 6, y: 90, height: 60, color: Light)),
                        Node("DailyTaskScoll", ServicePanels.VerticalScroll(5, RowWidth + 10, 190), [
                            Node("Grid", [RowGrid()], position: [0, -30, 0]),
                            Inactive(Row("DailyTaskItem", 0, 0, drag: true)),
                        ], position: [0, -50, 0]),
                    ]),
                    Inactive(Node("RewardTaskRoot", [], [
                        Inactive(Node("RewardTaskDesc", [], [
                            Text("LblRewardDesc", "", 18, 170, 6, x: -36, y: 100, color: Light),
                            Text("RewardNum", "", 18, 70, 6, x: 90, y: 100, color: "#ffe400"),
                        ])),
                        Node("RewardTaskScroll", ServicePanels.VerticalScroll(5, RowWidth + 10, 230), [
                            Node("Grid", [RowGrid()], position: [0, -12, 0]),
                            Inactive(Row("RewardTaskItem", 0, 0, drag: true)),
                        ], position: [0, -30, 0]),
                        Inactive(Node("RewardTaskIsnotOpen", [], [Text("LblNotOpen", "", 20, 240, 6, height: 60, color: Light)])),
                        Inactive(Node("RewardTaskIsNull", [], [Text("LblRewardNull", "No bounty left today", 20, 240, 6, height: 90, color: Light)])),
                    ])),
                ], position: [0, -20, 0]),
                OutTaskTeamRoot.Document(),
                Node("Particle", [], [
                    Sprite("Object01", "ui_renwu_dian", 10, 10, 9, "#ffe9a0", x: -124, y: 102),
                    Sprite("Object02", "ui_renwu_dian", 10, 10, 9, "#ffe9a0", x: 124, y: 38),
                ]),
                Node("ParticleCompelete", [Widget("UiSprite", "white", 256, 66, 8)], position: [0, 70, 0]),
            ],
            position: [StripX, StripY, 0]),
        Node("BtnClose", [
                Widget("UiSprite", "ui_dsj_bg19_1", 28, 80, 4),
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(28, 80) },
            ],
            // The arrow says which way the strip goes: right to fold it away, left (flipped) to bring it back.
            [Node("Arrow", [Widget("UiSprite", "ui_main_scroll", 20, 20, 5)]), Hint(0, -52)],
            position: [StripX - 150, StripY, 0]),
        Inactive(Node("ActionGroup", [], [
            Node("Slider", [Widget("UiSprite", "white", 300, 20, 3), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "ActionFill" }],
                [Node("Fill", [new JsonObject
                {
                    // Referenced by the slider through the id "ActionFill" and one depth above its
                    // background. It is 4 units smaller each way, which leaves a border of 2, and
                    // the slider's value of 0 starts the bar empty.
                    ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "ui_renwu_tiao", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                    ["width"] = 296, ["height"] = 16, ["depth"] = 4,
                }], id: "ActionFill")]),
        ], position: [0, -160, 0])),
        Inactive(Node("BtnAction", [
                Widget("UiSprite", "button", 150, 56, 4),
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 56) },
            ],
            [Text("LblActionName", "", 22, 130, 5, color: "#ffffff"), Hint(-62, 24)],
            position: [260, -110, 0])));

    /// <summary>
    /// The lit face has an id made from the tab's name, such as "TeamOn", so that each toggle
    /// refers to its own. It lies at depth 5 over the grey face at 4, and the label at 7 is above
    /// both; extra nodes are added last and use depths 8 and 9. Tabs are 86 wide and 88 apart.
    /// </summary>
    private static JsonObject Tab(string name, string text, int x, params JsonObject[] extra) => Node(name, [
            Widget("UiSprite", "button_grey", 86, 40, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(86, 40) },
        ],
        [Node(name + "On", [Widget("UiSprite", "button", 86, 40, 5)], id: name + "On"), Text(name + "Label", text, 20, 80, 7, color: "#ffffff"), .. extra],
        position: [x, 140, 0]);

    /// <summary>
    /// Returns a new object for each list because a JsonNode cannot sit in two trees. Rows are 66
    /// apart, a gap of 2.
    /// </summary>
    private static JsonObject RowGrid() =>
        new() { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = RowHeight + 2, ["maxPerLine"] = 1, ["pivot"] = "Top" };

    // One task row: the click target, the kind badge, name, progress, description and the family mark. The guide
    // points at the main row by the name "BtnTask" and clicks the button below it.
    private static JsonObject Row(string name, int x, int y, bool drag = false, bool guided = false)
    {
        // The background widget must stay first, since its colour is set through index 0 below.
        JsonObject[] target =
        [
            Widget("UiSprite", RowSprite, RowWidth, RowHeight, 3), new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(RowWidth, RowHeight) },
        ];
        // Only for rows inside a scroll view: their collider takes the press, and this component
        // passes the drag on to the list. The main row stands outside any scroll view and goes
        // without it.
        if (drag) target = [.. target, new JsonObject { ["type"] = "UiDragScrollView" }];
        // The last two digits are the alpha: hex 30 is 48 of 255, so the row is a faint wash and
        // the dark plate shows through.
        target[0]["color"] = "#ffffff30";
        // The upper line is split so that nothing touches: the badge spans -121 to -95, the name
        // -90 to 50 and the progress 58 to 122. The description has the lower line to itself.
        JsonObject[] parts =
        [
            Node("ItemBG", target),
            Sprite("TaskIdentifying", "ui_renwu_zhu", 26, 26, 5, x: -108, y: 14),
            Text("LblTaskName", "", 18, 140, 6, x: -20, y: 14, height: 26, color: "#ffe9a0"),
            Text("LblTaskProgress", "", 16, 64, 6, x: 90, y: 14, height: 26, color: "#8ee07a"),
            Text("LblTaskDesc", "", 16, 236, 6, y: -14, height: 26, color: Light),
            Inactive(Sprite("FamilyRoot", "ui_renwu_jia", 18, 18, 7, "#ffd700", x: 112, y: -14)),
        ];
        // A guided row has one level more: "MainTaskItem/BtnTask/ItemBG" against
        // "DailyTaskItem/ItemBG". Code that looks up parts by path must allow for that. The extra
        // node has no offset, so the parts look the same in both.
        return Node(name, [], guided ? [Node("BtnTask", [], parts)] : parts, position: [x, y, 0]);
    }

    /// <summary>
    /// An empty key cap. The collapse button and the action button both use these node names, so
    /// look a hint up under its own button and not by name alone.
    /// </summary>
    private static JsonObject Hint(int x, int y) => KeyCaps.Cap("KeyHintBox", "KeyHint", "", 22, 17, x, y);
}
