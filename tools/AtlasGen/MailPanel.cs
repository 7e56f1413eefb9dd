/*
 * Builds the node tree of the mailbox panel, UIPanelMail, as JSON. Document is the entry point: it
 * nests calls to the helpers below, and each call returns one new JsonObject for a tab, a row, a
 * cell, a text view or an input field. The mail row, the friend row and the reward cell are placed
 * inactive beside an empty Grid, under the same scrolling parent. Components find each other by id
 * strings, and layers are kept apart by hand-set depth numbers, so names and depths must be
 * changed together. A JsonNode can have only one parent, so each place needs its own freshly built
 * node.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The mailbox: two tabs over the list of mails on the left; on the right the selected mail with its attachments, or
/// the write view with its friend chooser above everything.
/// </summary>
internal static class MailPanel
{
    public const int Id = 700039;
    /// <summary>
    /// Both tabs write this number into their UiToggle, which puts them in one group; they must go
    /// on sharing it.
    /// </summary>
    private const int TabGroup = 39;
    /// <summary>
    /// The row's sprite, its collider and the list's grid all take these sizes. The grid adds 4 to
    /// the height, so rows stand 88 apart with a gap of 4, and the list's ground and scroll view
    /// are 20 and 10 wider than a row.
    /// </summary>
    private const int RowWidth = 360, RowHeight = 84;
    /// <summary>
    /// Centres of the two columns. The list's ground is 380 wide and spans -570 to -190; the detail
    /// ground is 720 wide and spans -170 to 550, which leaves a gap of 20. Widening either side
    /// needs both numbers checked again.
    /// </summary>
    private const int ListX = -380, DetailX = 190;
    /// <summary>
    /// For text lying on dark ground. The plate of the chosen tab writes the same colour out by
    /// itself, so a change here doesn't reach it.
    /// </summary>
    private const string Light = "#f4ecd8";

    /// <summary>The envelopes, closed and opened, drawn as the icons the table gives them.</summary>
    public static readonly string[] Envelopes =
    [
        "ui_youjian_xinfeng", "ui_youjian_xinfengdakai",
    ];

    /// <summary>
    /// Sprite names, each with an opaque colour. The tree below refers to these sprites by name
    /// alone, so a renamed entry must be renamed there too.
    /// </summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("ui_youjian_hongdian", new(230, 40, 40, 255)), ("ui_youjian_xuanzhong", new(255, 220, 120, 255)),
        ("ui_liaotian_VIP02", new(240, 190, 40, 255)), ("ui_liaotian_VIP0", new(120, 120, 130, 255)),
    ];

    /// <summary>
    /// Several nodes share one place and rely on at most one of them being active: BtnGetAll and
    /// BtnWrite, BtnGet and BtnDelete, the two text views, and MailInfo with MailWrite. The tree
    /// starts with no more than one of each pair active, and whatever shows one must hide the
    /// other. PLock has the same position as Tab1, and its depths 8 and 9 lie above that tab's
    /// label at 7.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelMail",
        Sprite("Frame", "frame", 1240, 620, 1, y: -40),
        Tab("Tab0", "SLabel", "SRedPoint", -470),
        Tab("Tab1", "PLabel", "PRedPoint", -310),
        // A dark plate over the locked tab, on purpose: the tab is out of reach until its level, which the plate names.
        Inactive(Node("PLock", [
                AsShadeWidget(Widget("UiSprite", Fills.Backdrop, 150, 48, 8)), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 48) },
            ],
            [Text("PLockCaption", "Level", 16, 60, 9, x: -30, color: Light), Text("PLockText", "", 20, 50, 9, x: 30, color: "#ffe400")],
            position: [-310, 246, 0])),
        Button("BtnHelp", 560, 235, 48, 48, "?"),
        Node("ReceiveObj", [], [
            Sprite("ListBg", Fills.Backdrop, RowWidth + 20, 460, 2, "#00000018"),
            Node("MailList", ServicePanels.VerticalScroll(3, RowWidth + 10, 450), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = RowHeight + 4, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    position: [0, 180, 0]),
                Inactive(MailRow()),
            ]),
            // Below the tabs' foot, so the list's box never runs over the chosen tab.
        ], position: [ListX, -16, 0]),
        Button("BtnGetAll", ListX - 95, -280, 170, 52, "Take all"),
        Button("BtnDeleteAll", ListX + 95, -280, 170, 52, "Delete read"),
        Inactive(Button("BtnWrite", ListX - 95, -280, 170, 52, "Write")),
        // Under the tabs' row and inside the frame's edges.
        Inactive(Node("EmptyBg", [Widget("UiSprite", Fills.Backdrop, 1200, 540, 2)], [Text("EmptyText", "No mail", 26, 400, 3)], position: [0, -60, 0])),
        Node("MailInfo", [], [
            Sprite("InfoBg", Fills.Backdrop, 720, 520, 2, "#00000018"),
            Text("MailTitle", "", 26, 660, 3, y: 225),
            Text("DateTime", "", 18, 400, 3, x: -130, y: 190),
            Inactive(Text("MailSender", "", 18, 240, 3, x: 230, y: 190)),
            TextView("SRScrollView", "SRDetail", 65, 170),
            Inactive(TextView("PScrollView", "PDetail", -15, 330)),
            Inactive(Node("Rewards", [], [
                Text("RewardsCaption", "Attachments", 18, 200, 3, x: -260, y: 70),
                Node("RewardScroll", [
                        new JsonObject { ["type"] = "UiPanel", ["depth"] = 5, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, 640, 120) },
                        new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Horizontal", ["disableDragIfFits"] = true },
                    ],
                    [
                        Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 116, ["cellHeight"] = 116, ["pivot"] = "Left" }], position: [-260, 0, 0]),
                        Inactive(RewardCell()),
                    ],
                    position: [0, -10, 0]),
            ], position: [0, -70, 0])),
            Inactive(Button("BtnGet", 200, -215, 180, 52, "Take")),
            Inactive(Button("BtnDelete", 200, -215, 180, 52, "Delete")),
            Inactive(Button("BtnRespond", -20, -215, 180, 52, "Reply")),
        ], position: [DetailX, 0, 0]),
        Inactive(Node("MailWrite", [], [
            Sprite("WriteBg", Fills.Backdrop, 720, 520, 2, "#00000018"),
            Text("ReceiverCaption", "To:", 20, 60, 3, x: -310, y: 215),
            Text("LabelReceiver", "", 22, 300, 3, x: -120, y: 215),
            Button("BtnSelectFriend", 200, 215, 200, 48, "Friends"),
            Text("TitleCaption", "Title:", 20, 80, 3, x: -300, y: 150),
            Input("SendMailTitle", 560, 48, 40, y: 150, x: 40),
            Input("ContentInput", 660, 260, 200, y: -30),
            Button("BtnSend", 200, -215, 180, 52, "Send"),
        ], position: [DetailX, 0, 0])),
        Inactive(SubPanel("FriendList", 20,
            // A button tints the sprite on its own node, so the shade stands below it.
            Node("FriendMask", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }],
                [Node("FriendShade", [Shade(Tint(Widget("UiSprite", Fills.Backdrop, 1280, 720, 0), "#10141c90"))])]),
            Sprite("FriendBg", "frame", 440, 520, 1, x: DetailX + 130),
            Text("FriendCaption", "Choose a friend", 22, 300, 2, x: DetailX + 130, y: 230),
            Node("ScrollFriend", ServicePanels.VerticalScroll(21, 420, 440), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 400, ["cellHeight"] = 80, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    position: [0, 180, 0]),
                Inactive(FriendRow()),
            ], position: [DetailX + 130, -20, 0]),
            Inactive(Text("LabelFriendEmpty", "No friends yet", 22, 300, 3, x: DetailX + 130, color: Light)))));

    /// <summary>
    /// The toggle finds its lit plate by id: for "Tab0" both the activeSprite and the plate's id
    /// are "Tab0On", so the two must stay equal. The plate's depth 5 lies between the grey face at
    /// 4 and the label at 7, so it covers the face and leaves the text readable. Tabs are 150 wide
    /// and their centres 160 apart, which leaves 10 between them.
    /// </summary>
    private static JsonObject Tab(string name, string label, string redPoint, int x) => Node(name, [
            Widget("UiSprite", "button_grey", 150, 48, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 48) },
        ],
        [
            Node(name + "On", [Tint(Widget("UiSprite", Fills.Backdrop, 150, 48, 5), "#f4ecd8")], id: name + "On"),
            Text(label, "", 22, 140, 7, color: "#ffffff"),
            Inactive(Sprite(redPoint, "ui_youjian_hongdian", 16, 16, 8, x: 64, y: 18)),
        ],
        position: [x, 246, 0]);

    /// <summary>
    /// Changes the widget it is given and hands the same object back, so it can wrap a Widget call
    /// inside a component list.
    /// </summary>
    private static JsonObject Tint(JsonObject widget, string color)
    {
        // The indexer adds the key or replaces its value, so a colour set earlier is lost.
        widget["color"] = color;
        return widget;
    }

    /// <summary>A full-screen sprite that dims what lies behind a window on purpose.</summary>
    private static JsonObject Shade(JsonObject widget)
    {
        // Only the flag is set here. The colour stays as it was, which is why FriendShade runs its
        // widget through Tint first.
        widget["shade"] = true;
        return widget;
    }

    /// <summary>
    /// Button, collider and drag component share the ButtonItem node, so one area takes both the
    /// click and the drag of the list. BgNormal is 356 by 80, leaving a rim of 2 on each side;
    /// BgSelect at depth 6 has the full row size and covers it when active. Icon and texts at 7
    /// stay above both, and the red point at 8 sits on the icon's upper right corner.
    /// </summary>
    private static JsonObject MailRow() => Node("MailItem", [], [
        Node("ButtonItem", [
            Widget("UiSprite", Fills.Backdrop, RowWidth, RowHeight, 4), new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(RowWidth, RowHeight) }, new JsonObject { ["type"] = "UiDragScrollView" },
        ], [
            // The row's grounds are the button's own face.
            Sprite("BgNormal", Fills.Backdrop, RowWidth - 4, RowHeight - 4, 5, "#e6dccb"),
            Inactive(Sprite("BgSelect", "ui_youjian_xuanzhong", RowWidth, RowHeight, 6)),
        ]),
        Sprite("MailIconState", "ui_youjian_xinfeng", 56, 56, 7, x: -140),
        Text("Title", "", 20, 250, 7, x: 30, y: 14, height: 30),
        Text("DeleteTime", "", 16, 250, 7, x: 30, y: -18, height: 26, color: "#6a5a48"),
        Inactive(Sprite("RedPoint", "ui_youjian_hongdian", 16, 16, 8, x: -116, y: 22)),
    ]);

    // The button has no sprite of its own: it would tint it.
    internal static JsonObject RewardCell(string name = "Reward") => Node(name, [], [
        Node("ItemBtn", [
                new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(100, 100) },
                new JsonObject { ["type"] = "UiDragScrollView" },
            ],
            [
                Node("ItemColor", [Widget("UiSprite", "ui_gezikuang", 104, 104, 6)]),
                Node("ItemIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Item.json", ["sprite"] = "quality_white", ["width"] = 90, ["height"] = 90, ["depth"] = 7 }]),
            ]),
        Text("ItemNum", "", 20, 80, 8, height: 24),
    ]);

    // The row's parts lie on its button, so that what the row shows is part of what it is.
    private static JsonObject FriendRow() => Node("FriendItem", [], [Node("ItemBtn", [
            Widget("UiSprite", Fills.Backdrop, 396, 76, 22), new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(396, 76) }, new JsonObject { ["type"] = "UiDragScrollView" },
        ], [
        Sprite("SpriteHead", "zui_chuanjianjuese_hou", 60, 60, 23, x: -160),
        Text("LabelName", "", 20, 180, 23, x: -30, y: 14, height: 28),
        Text("LabelLevel", "", 18, 80, 23, x: -80, y: -18, height: 26),
        Text("LabelFightPower", "", 18, 120, 23, x: 40, y: -18, height: 26, color: "#8a5a00"),
        // The VIP level beside its crown; a player without VIP shows neither.
        Inactive(Sprite("SpriteVIP", "ui_liaotian_VIP02", 30, 24, 23, x: 146, y: 14)),
        Inactive(Text("LabelVIP", "", 18, 28, 24, x: 176, y: 14, height: 24)),
    ])]);

    /// <summary>
    /// The y is the view's centre. The mail texts use 65 with height 170 and -15 with height 330,
    /// so both views have their upper edge at 150. The label hangs from its top, 4 below that edge:
    /// at 81 for height 170 and at 161 for height 330.
    /// </summary>
    private static JsonObject TextView(string name, string label, int y, int height) => Node(name, ServicePanels.VerticalScroll(4, 660, height), [
        Node(label, [
            new JsonObject
            {
                // The height is only a starting value: ResizeHeight lets the label follow its
                // text, and the Top pivot makes it grow downwards, so the first line stays in
                // place. The width of 640 leaves 10 free on each side of the 660 view.
                ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 20, ["width"] = 640, ["height"] = height, ["depth"] = 3, ["marks"] = true,
                ["overflow"] = "ResizeHeight", ["pivot"] = "Top", ["color"] = DarkText,
            },
            new JsonObject { ["type"] = "UiBoxCollider" },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], position: [0, height / 2 - 4, 0]),
    ], position: [0, y, 0]);

    /// <summary>
    /// The label's node is named "Text" in every field, so UiInput finds it by an id made from the
    /// field's name, such as "SendMailTitleText". Two fields in one panel therefore need different
    /// names. Note that y comes before x in the parameters.
    /// </summary>
    internal static JsonObject Input(string name, int width, int height, int limit, int y, int x = 0, string hint = "") => Node(name, [
            Widget("UiSprite", PanelNodes.FieldSprite, width, height, 3),
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) },
            new JsonObject
            {
                ["type"] = "UiInput", ["label"] = name + "Text", ["defaultText"] = hint, ["defaultTextColor"] = PanelNodes.FieldHintText, ["activeTextColor"] = DarkText,
                ["characterLimit"] = limit,
            },
        ],
        [Node("Text", [new JsonObject
            {
                // The text is inset by 10 at the sides and 4 above and below. Fields taller than
                // 60 start at the top left, others are centred in height; exactly 60 counts as
                // low. ContentInput, 660 by 260, gets a label of 640 by 252 at (-320, 126);
                // SendMailTitle, 560 by 48, gets one of 540 by 40 at (-270, 0). The pivot and the
                // position test the same limit and must change together.
                ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 20, ["width"] = width - 20, ["height"] = height - 8, ["depth"] = 4, ["color"] = DarkText,
                ["pivot"] = height > 60 ? "TopLeft" : "Left",
            }], id: name + "Text", position: [-(width - 20) / 2, height > 60 ? height / 2 - 4 : 0, 0])],
        position: [x, y, 0]);

    /// <summary>
    /// Does the work of Tint and Shade in one step with the fixed DimColour, for the plate over the
    /// locked tab. It too changes the widget passed in.
    /// </summary>
    private static JsonObject AsShadeWidget(JsonObject widget)
    {
        widget["color"] = DimColour;
        widget["shade"] = true;
        return widget;
    }
}
