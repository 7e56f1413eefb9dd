using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The chat views: the announcement banner with its town and battle layouts, the channel choice of an equipment share, and the sprites they share.</summary>
internal static class ChatPanels
{
    public const int ChatId = 700021, AnnouncementId = 700087, ChannelSelectId = 700173;
    /// <summary>Where the banner's text starts scrolling, right of the screen's middle.</summary>
    public const int BannerStartX = 300;

    public static readonly (string, Color)[] Sprites =
    [
        ("ui_lt_bj", new(236, 232, 222, 255)), ("ui_lt_bj2", new(58, 50, 38, 255)), ("ui_lt_bj3", new(186, 222, 246, 255)),
        ("ui_lt_bj4", new(28, 34, 48, 200)), ("ui_liaotian_xitong", new(230, 120, 40, 255)), ("ui_liaotian_duiwu", new(70, 170, 90, 255)),
        ("ui_liaotian_bofang", new(90, 150, 230, 255)), ("ui_liaotian_yuyin1", new(90, 150, 230, 255)),
        ("ui_liaotian_yuyin2", new(120, 180, 240, 255)), ("ui_liaotian_yuyin3", new(160, 210, 250, 255)),
        ("ui_liaotian_shijie", new(230, 190, 60, 255)), ("ui_liaotian_siliao", new(200, 100, 200, 255)), ("ui_liaotian_dui", new(70, 170, 90, 255)),
        ("ui_liaotian_jiazu", new(80, 130, 220, 255)), ("ui_liaotian_dangqian", new(150, 150, 160, 255)),
    ];

    /// <summary>The chat window: the mini strip at the bottom, the full chat sliding in from the left, and the recording overlay.</summary>
    public static JsonObject Chat() => Panel("UIPanelChat",
        Inactive(Node("ChatBg", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 1 }], [Node("ChatBgEL", TapShade())])),
        // The mini strip rests at 0 and slides down by 300 inside its corner.
        Node("ChatBottom", [], [MiniChat()], position: [-340, -305, 0]),
        Node("ChatLeft", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 3 }], [FullChat()]),
        Inactive(Node("PanelAudioBg", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 9 }],
            [Sprite("AudioBgSprite", "ui_lt_bj4", 260, 200, 1), Sprite("AudioMic", "ui_liaotian_bofang", 80, 80, 2, y: 20),
             Text("LabelAudioTips", "Release to send, drag off to cancel", 18, 240, 3, y: -60, color: "#ffffff")])),
        Inactive(Node("TimerActivityAtlerBtn", [], [Button("Bg", 0, 0, 60, 60, "!")], position: [560, -200, 0])));

    private const int MiniWidth = 540, MiniLineWidth = 410;
    // The plate stands left of the strip's middle by half of what it lacks of 560.
    private const int BgShift = (560 - MiniWidth) / 2;

    private static JsonObject MiniChat() => Node("MiniChatContent", [], [
        // The strip ends left of the hub's first menu button, and its talk button stands inside it.
        // One strip: its lines and talk buttons are the strip's own, drawn on the plate a tap on opens the full chat.
        Node("Bg", [Widget("UiSprite", "ui_lt_bj4", MiniWidth, 110, 1), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(MiniWidth, 110) }],
            [
                Node("Table", [new JsonObject { ["type"] = "UiTable", ["columns"] = 1, ["padding"] = Numbers(0, 2) }], [MiniRow(1), MiniRow(2), MiniRow(3)],
                    position: [-270 + BgShift, 48, 0]),
                // The talk buttons stack at the strip's right end, centred on it, so the strip holds all three and the hub's menu keeps clear.
                Node("BtnGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 70, ["cellHeight"] = TalkHeight + 2, ["arrangement"] = "Vertical", ["maxPerLine"] = 3, ["pivot"] = "Center" }],
                    [TalkButton("BtnWorld", "World"), TalkButton("BtnGuild", "Family"), TalkButton("BtnTeam", "Team")], position: [222 + BgShift, 0, 0]),
            ],
            position: [-BgShift, 0, 0]),
        Inactive(Sprite("WeiDu", "ui_main_mark", 20, 20, 4, x: 270, y: 50)),
        Inactive(Button("TeamFlagBtn", -230, 90, 100, 36, "Invites")),
        Inactive(Button("AllianceFlagBtn", -120, 90, 100, 36, "Alliance")),
        Inactive(Button("FullTeamFlagBtn", -10, 90, 100, 36, "Team full")),
        Inactive(Node("BringUpMark", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(120, 40) }],
            [Node("IconBringUp", [BattlePanels.SpriteOf("icon_default", 36, 36, 4, "Ui/Atlas/Icon.json")], position: [-40, 0, 0]), Text("LabelBringUp", "", 18, 80, 4, x: 20, color: "#ffffff")], position: [110, 90, 0])),
        Button("BtnViewCam", 230, 90, 60, 36, "Cam"),
        Inactive(Button("BtnShowRide", 300, 90, 60, 36, "Ride")),
    ]);

    private static JsonObject MiniRow(int n) => Node("Item" + n, [], [
        Sprite("Sprite", "ui_liaotian_xitong", 24, 24, 3, x: 16),
        // Light on the dark strip: the channel's colour marks colour the line, this colours what they leave.
        Node("Label", [LabelWidget(18, MiniLineWidth, 28, 3, "Left", "#e6e8f0")], position: [40, 0, 0]),
    ]);

    private const int TalkHeight = 34;

    private static JsonObject TalkButton(string name, string text) =>
        Node(name, [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(64, TalkHeight) }],
            [Sprite(name + "Bg", "ui_anniu03", 64, TalkHeight, 4), Text(name + "Label", text + " (V)", 14, 60, 5, height: TalkHeight - 4, color: "#ffffff")]);

    private static readonly (string Toggle, string Mark, string Text)[] ChannelTabs =
    [
        ("ToggleWorld", "WorldMark", "World"), ("ToggleGuild", "GuildMark", "Family"), ("TogglePrivate", "PrivateMark", "Private"),
        ("ToggleCurrent", "CurrentMark", "Current"), ("ToggleTeam", "TeamMark", "Team"),
    ];

    private static readonly string[] Pages = ["ScrollViewWorld", "ScrollViewGuild", "ScrollViewPrivate", "ScrollViewCurrent", "ScrollViewTeam"];

    private const int PageWidth = 560, PageHeight = 500;

    private static JsonObject FullChat() => Node("ChatContent", [], [
        // The page is light so the players' names, in their link colour, read on it. The panel stretches it past the
        // window's top and bottom so its edges never show, and it covers the town's left half on purpose: a shade.
        AsShade(Sprite("BgLeft", "frame", 640, 720, 1, x: -320)),
        Sprite("BgBottom", "ui_lt_bj4", 566, 80, 2, x: -320, y: -300),
        .. ChannelTabs.Select((tab, i) => ChannelToggle(tab.Toggle, tab.Mark, tab.Text, 300 - i * 80)),
        .. Pages.Select(page => Inactive(Node(page, ServicePanels.VerticalScroll(4, PageWidth, PageHeight),
            [Node("Grid", [new JsonObject { ["type"] = "UiTable", ["columns"] = 1, ["padding"] = Numbers(0, 6) }], position: [-PageWidth / 2 + 10, PageHeight / 2 - 10, 0])],
            position: [-290, 20, 0]))),
        Inactive(ChatLine("ChatTemplate", false)),
        Inactive(ChatLine("ChatSelfTemplate", true)),
        Button("BtnArrow", -10, 0, 40, 120, "<"),
        // The button group moves between two places inside the input bar.
        Node("InputBar", [], [Node("BtnContent", [],
            [Button("BtnAudio", 0, 0, 60, 56, "Mic"), Inactive(Button("BtnInput", 0, 0, 60, 56, "Abc")), Inactive(Button("BtnFirend", 70, 0, 60, 56, "Pals"))],
            position: [-240, 36, 0])], position: [-300, -336, 0]),
        // The Send button stands inside the bar's right end, clear of its rim, with the inputs left of it.
        Input("InputChat", -320, -300, 300),
        Inactive(Input("InputPrivate", -250, -300, 180)),
        Inactive(Input("InputBattleGuild", -320, -300, 300)),
        Node("BtnSend", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(100, 56) }],
            [Sprite("BtnSendBg", "ui_anniu03", 100, 56, 4), Text("LabelSend", "Send", 22, 96, 5, color: "#ffffff")], position: [-100, -300, 0]),
        Inactive(Button("BtnInvite", -70, 300, 120, 40, "Invite")),
        Inactive(Text("LabelPrivateName", "", 18, 100, 5, x: -540, y: -300)),
        Inactive(Node("PanelAudio", [], [
            HoldArea("HoldEl", -300, 360), Inactive(HoldArea("HoldElPrivate", -250, 260)), HoldArea("HoldAudioEl", -320, 500, -240),
        ])),
        Node("PanelBtnScroll", [], [Inactive(Node("BtnScroll", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 36) }],
            [Sprite("BtnScrollBg", "ui_anniu03", 200, 36, 6), Text("LabelScroll", "", 18, 190, 7, color: "#ffffff")], position: [-320, 250, 0]))]),
        Inactive(Node("NoneChannelTips", [], [Text("LabelNoneTips", "", 22, 500, 6)], position: [-320, 40, 0])),
        Inactive(Node("FriendBg", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 8 }], [
            Node("FriendBgEl", TapShade()),
            Sprite("FriendFrame", "ui_lt_bj4", 360, 460, 1, x: 180),
            Inactive(Text("LabelNoFriend", "", 20, 300, 3, x: 180, color: "#ffffff")),
            Node("ScrollViewFriend", ServicePanels.VerticalScroll(9, 340, 440), [
                Node("FriendGrid", [new JsonObject { ["type"] = "UiTable", ["columns"] = 1 }], position: [0, 210, 0]),
                Inactive(Node("FriendTemplate", [], [
                    Node("BtnItem", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(330, 64) }],
                        [Sprite("BtnItemBg", "button_grey", 330, 64, 2)]),
                    Sprite("Icon", "icon_default", 48, 48, 3, x: -130),
                    Text("LabelName", "", 20, 160, 3, x: -20, y: 12),
                    Text("LabelLevel", "", 16, 80, 3, x: -60, y: -14),
                    Text("LabelFP", "", 16, 100, 3, x: 60, y: -14),
                    Inactive(Node("VipBg", [], [Sprite("VipBgSprite", "ui_liaotian_VIP02", 40, 22, 3), Text("LabelVip", "", 14, 36, 4, color: "#ffffff")], position: [120, 12, 0])),
                ])),
            ], position: [180, 0, 0]),
        ])),
    ], position: [0, 0, 0]);

    // Opaque: the chat's sheet ends mid-window, and any shade one can read through lets its edge show a cut piece of
    // what lies beneath (a fight's timer and boss bar at the top centre).
    private const string ShadeColour = PanelNodes.DimColour;

    /// <summary>
    /// A full-screen tap area behind a window: a shade over the town, a tap on it closes the window. Under the pointer or
    /// pressed it keeps its shade, where a button's grey would cover the town with another colour.
    /// </summary>
    private static JsonObject[] TapShade()
    {
        var shade = Widget("UiSprite", "white", 1280, 720, 0);
        shade["color"] = ShadeColour;
        shade["shade"] = true;
        return
        [
            shade,
            new JsonObject { ["type"] = "UiButton", ["hoverColor"] = ShadeColour, ["pressedColor"] = ShadeColour },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ];
    }

    private static JsonObject ChannelToggle(string name, string mark, string text, int y) =>
        Node(name, [
            Widget("UiSprite", "button_grey", 64, 70, 3),
            new JsonObject { ["type"] = "UiToggle", ["group"] = 21, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(64, 70) },
        ], [
            Node(name + "On", [Widget("UiSprite", "button", 64, 70, 4)], id: name + "On"),
            Text(name + "Label", text, 16, 60, 5, color: "#ffffff"),
            Inactive(Sprite(mark, "ui_main_mark", 16, 16, 6, x: 25, y: 28)),
        ], position: [-604, y, 0]);

    private static JsonObject Input(string name, int x, int y, int width) => Node(name, [
            Widget("UiSprite", FieldSprite, width, 48, 4),
            new JsonObject { ["type"] = "UiBoxCollider" },
            new JsonObject { ["type"] = "UiInput", ["label"] = name + "Text", ["defaultText"] = "Say something", ["defaultTextColor"] = FieldHintText, ["activeTextColor"] = DarkText },
        ],
        [Node("Text", [new JsonObject { ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 20, ["width"] = width - 20, ["height"] = 40, ["depth"] = 5, ["color"] = DarkText }],
            id: name + "Text")],
        position: [x, y, 0]);

    private static JsonObject HoldArea(string name, int x, int width, int y = -300) =>
        Node(name, [Widget("UiSprite", "ui_anniu03", width, 48, 6), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, 48) }],
            [Text(name + "Label", "Hold to talk (V)", 18, width - 20, 7, color: "#ffffff")], position: [x, y, 0]);

    /// <summary>
    /// One chat line: the name row (flag, VIP mark, name, time) over a bubble holding the text or a voice icon with its
    /// length; the player's own lines stand on the right.
    /// </summary>
    private static JsonObject ChatLine(string name, bool own)
    {
        var side = own ? -1 : 1;
        var x = own ? 180 : -180;
        // The table hangs its cells down from the row's top; that top stands far enough above the bubble (top at -16)
        // that the flag and the name clear its rim.
        const int nameTop = 14, nameHeight = 26;
        return Node(name, [], [
            Node("TableName", [new JsonObject { ["type"] = "UiTable", ["columns"] = 5, ["padding"] = Numbers(4, 0) }], [
                Inactive(Sprite("Flag", "ui_liaotian_xitong", 24, 24, 6)),
                Inactive(Node("VIP", [], [Sprite("VipBg", "ui_liaotian_VIP02", 40, 22, 6), Text("LabelVip", "", 16, 36, 7, color: "#ffffff")])),
                Node("LabelName", [LabelWidget(20, 220, nameHeight, 6, own ? "Right" : "Left")]),
                Node("LabelTime", [LabelWidget(16, 80, 22, 6, own ? "Right" : "Left", "#5a6078")]),
            ], position: [x, nameTop, 0]),
            Node("BtnPlayer", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, nameHeight) }],
                position: [x + side * 110, nameTop - nameHeight / 2, 0]),
            Node("ChatBg", [Widget("UiSprite", own ? "ui_lt_bj3" : "ui_lt_bj", 420, 60, 4)], [
                // The system's yellow reads on its own dark bubble as it stands, with no outline to smear it.
                Node("LabelChat", [
                    LabelWidget(22, 390, 40, 5, own ? "TopRight" : "TopLeft"),
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(390, 40) },
                ], position: [side * -195, 20, 0]),
                Inactive(Node("Anim", [
                    Widget("UiSprite", "ui_liaotian_bofang", 30, 30, 6),
                    new JsonObject { ["type"] = "UiSpriteAnimation", ["prefix"] = "ui_liaotian_yuyin", ["fps"] = 4, ["loop"] = true, ["enabled"] = false },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(30, 30) },
                ], position: [side * -180, 12, 0])),
                Node("LabelAudio", [LabelWidget(18, 80, 24, 6, own ? "Right" : "Left", "#1c2832")], position: [side * -120, 12, 0]),
            ], position: [x + side * 210, -46, 0]),
            Inactive(Node("BtnOpreate", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(90, 36) }],
                [Sprite("BtnOpreateBg", "ui_anniu03", 90, 36, 6), Text("LabelOpreate", "", 18, 84, 7, color: "#ffffff")],
                position: [own ? -250 : 250, -46, 0])),
        ]);
    }

    private static JsonObject LabelWidget(int size, int width, int height, int depth, string pivot, string color = DarkText) => new()
    {
        ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = size, ["width"] = width, ["height"] = height, ["depth"] = depth, ["marks"] = true,
        ["pivot"] = pivot, ["color"] = color, ["overflow"] = "ResizeHeight",
    };

    public static JsonObject Announcement() => Panel("UIPanelAnnouncement",
        // In the town: under the hub's module rows, between the hero's block with his partner's head and the task strip.
        Inactive(Banner("TownWidget", 124, 620, 32)),
        // In battle: along the bottom edge between the chat box and the auto-fight button, below where the fight's
        // names and numbers float and clear of every mode's top bars.
        Inactive(Banner("BattleWidget", -338, 240, 48)));

    public static JsonObject ChannelSelect() => Panel("UIPanelShowChannelSel",
        Dim("Dim"),
        Sprite("Frame", "frame", 420, 300, 1),
        Text("LabelTitle", "Show it in", 26, 360, 3, y: 110),
        Button("BtnWorld", 0, 45, text: "World"),
        Button("BtnGuild", 0, -25, text: "Family"),
        Button("BtnTeam", 0, -95, text: "Team"),
        Button("BtnClose", 190, 130, 40, 40, "X"));

    // The label scrolls inside a clipped strip, so text that has gone past either end is not drawn.
    private static JsonObject Banner(string name, int y, int width, int x = 0) =>
        Node(name, [], [
            Inactive(Sprite("Bg", "ui_lt_bj4", width, 40, 1)),
            Node("Strip", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 2, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, width - 20, 40) }], [
                Node("LblContent", [
                    new JsonObject
                    {
                        ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 24, ["width"] = 1200, ["height"] = 36, ["depth"] = 3, ["marks"] = true,
                        ["pivot"] = "Left", ["color"] = "#ffe9a8",
                    },
                    new JsonObject
                    {
                        ["type"] = "TweenPosition", ["from"] = Numbers(BannerStartX, 0, 0), ["to"] = Numbers(-360, 0, 0), ["duration"] = 6, ["enabled"] = false,
                    },
                ], position: [BannerStartX, 0, 0]),
            ]),
        ], position: [x, y, 0]);
}
