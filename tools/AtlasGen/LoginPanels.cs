/*
 * Builds the node trees of the panels a player passes from signing in to creating a hero, and
 * lists or draws sprites those trees name. Each public panel method assembles a fresh JsonObject
 * from small builders such as Btn, Tab, Slot, Head and Input, and keeps no state between calls.
 * Nodes refer to sprites by name and to each other by id, as a toggle does to its lit sprite and
 * an input to its label, so both ends of such a pair must change together. LightSet differs from
 * the panels in returning a bare group of lights.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;
using static Tools.AtlasGen.ServicePanels;

namespace Tools.AtlasGen;

/// <summary>The login road's panels: login, server list, role list, hero creation and the channel's login ways.</summary>
internal static class LoginPanels
{
    /// <summary>
    /// Cream, with two uses: the letters of captions such as the version number and the loading
    /// notices, and the outline around the tabs' captions.
    /// </summary>
    private const string Light = "#f4ecd8";

    /// <summary>The sprites these panels name, added to the common atlas.</summary>
    public static readonly string[] Sprites =
    [
        "zui_chuanjianjuese_xinxi_hou", "zui_chuanjianjuese_xinxi_niu", "zui_chuanjianjuese_xinxi_bai",
        "zui_chuanjianjuese_xz_hou", "zui_chuanjianjuese_xz_niu", "zui_chuanjianjuese_xz_bai",
        "zui_chuanjianjuese_xz_hou(no)", "zui_chuanjianjuese_xz_niu (no)", "zui_chuanjianjuese_xz_bai(no)",
        "ui_new", "ui_loading",
    ];

    /// <summary>The server states' lamps, round badges: closed, smooth, busy and full.</summary>
    public static readonly (string Name, Raylib_cs.Color Color)[] Lamps =
    [
        ("ui_deng_hui", new(130, 130, 138, 255)), ("ui_deng_lv", new(70, 200, 90, 255)), ("ui_deng_cheng", new(240, 160, 40, 255)),
        ("ui_deng_hong", new(220, 60, 60, 255)),
    ];

    /// <summary>The role list's hero cards: a cool plate, and a warm one for the chosen hero.</summary>
    public static readonly (string Name, Raylib_cs.Color Color)[] CardSprites =
        [("zui_chuanjianjuese_01", new(70, 110, 170, 255)), ("zui_chuanjianjuese_02", new(176, 110, 60, 255))];

    /// <summary>The server groups' tabs: the chosen one lit in gold, the others plain.</summary>
    public static readonly (string Name, Raylib_cs.Color Color)[] TabSprites =
        [("ui_biaoqian_1", new(120, 116, 128, 255)), ("ui_biaoqian_2", new(196, 150, 60, 255))];

    /// <summary>The creation card's profession name and fighting style, words on a plaque in the profession's hue.</summary>
    public static IEnumerable<SpriteDrawing> ProfessionPlaques() =>
    [
        HudPanels.Plaque("zui_linghou", "Monk", 160, 44, 26, new(176, 112, 40, 255)),
        HudPanels.Plaque("zui_niumo", "Soldier", 160, 44, 26, new(150, 60, 40, 255)),
        HudPanels.Plaque("zui_baigu", "Mage", 160, 44, 26, new(70, 90, 150, 255)),
        HudPanels.Plaque("zui_hou", "Close combat", 160, 32, 18, new(120, 96, 60, 255)),
        HudPanels.Plaque("zui_niu", "Heavy armour", 160, 32, 18, new(120, 96, 60, 255)),
        HudPanels.Plaque("zui_bai", "Ranged spells", 160, 32, 18, new(120, 96, 60, 255)),
    ];

    /// <summary>
    /// Depth keeps the screen's layers apart: Main draws at 3 to 5, the queue notice at 9 to 13 and
    /// the sign-in form at 19 to 23, the last two each starting with a shade one below their frame.
    /// A new widget has to stay within its layer's range, or it mixes with the layer above. The
    /// form's two sub-panels, fresh sign-in and last account, share one frame, and BtnCreatID
    /// stands outside both, so the same button serves whichever of them shows.
    /// </summary>
    public static JsonObject Login() => Panel("UIPanelLogin",
        Node("UI_uiPanelUpdateBackground_LogoFX", [Widget("UiSprite", "frame", 520, 140, 1), Tween("TweenAlpha", 0, 1, 1.5)],
            [
                // The panel fills the logo from the product name's language row.
                Text("LblLogo", "", 46, 330, 2, x: 95, color: "#7a3b12", height: 70),
                Node("TitleLogo", [
                    new JsonObject { ["type"] = "UiTexture", ["width"] = 192, ["height"] = 108, ["depth"] = 2, ["color"] = "#ffffff" },
                ], position: [-165, 0, 0]),
                Inactive(LogoCamera()),
            ], position: [0, 220, 0]),
        Node("Main", [], [
            Inactive(Text("TestAPKHint", "Test build", 22, 300, 3, x: -500, y: 320, color: "#ff6050")),
            Node("BtnSelectServer", [
                    Widget("UiSprite", "button_grey", 420, 64, 4),
                    new JsonObject { ["type"] = "UiButton" },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(420, 64) },
                ],
                [
                    Sprite("SpriteServerSelect", "ui_deng_hui", 28, 28, 5, x: -170),
                    Text("LabelSelectServer", "", 26, 320, 5, x: 10, color: "#ffffff"),
                ],
                position: [0, -90, 0]),
            // Over the scene, an outline keeps it readable on any ground.
            Outlined(Text("LabelTips", "Click to change server", 20, 300, 4, y: -135, color: Light)),
            Btn("BtnLogin", 0, -200, 260, 70, "Enter"),
            Btn("BtnNotice", 560, 300, 120, 48, "Notice"),
            Btn("BtnChangeAccount", 560, 240, 120, 48, "Account"),
            Node("EditionInfoGroup", [], [Text("LblEdition", "Edition information", 18, 300, 3, color: Light)], position: [-480, -330, 0]),
            Text("LabelVersionNum", "", 18, 300, 3, x: 480, y: -330, color: Light),
        ]),
        Node("WaitLoginPanel", [], [
            Dim("WaitDim", 9),
            Sprite("WaitFrame", "frame", 520, 260, 10),
            Text("LblWaitTitle", "The server is full; you are in the queue", 24, 480, 11, y: 70),
            Text("WaitCount", "", 40, 300, 11, y: 10),
            Btn("BtnCancelWait", 0, -80, text: "Cancel", depth: 12),
        ]),
        Inactive(Node("AccountPanel", [], [
            Dim("AccountDim", 19),
            Sprite("AccountFrame", "frame", 560, 380, 20),
            Node("CreatNewAccountPanel", [], [
                Text("LblNewTitle", "Sign in", 28, 400, 21, y: 150),
                Input("InputUserAccount", "Account", 60, 22),
                Input("InputUserPassward", "Password", -10, 22, masked: true),
                Node("CheckBox", [
                        Widget("UiSprite", "button_grey", 36, 36, 22),
                        new JsonObject { ["type"] = "UiToggle", ["activeSprite"] = "CheckMark" },
                        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(36, 36) },
                    ],
                    [
                        Node("CheckMark", [Widget("UiSprite", "button", 24, 24, 23)], id: "CheckMark"),
                        Text("LblRemember", "Remember me", 20, 200, 22, x: 120),
                    ],
                    position: [-140, -70, 0]),
                Btn("BtnYouKe", 150, -70, 140, 44, "Guest", AccountButtons),
                Btn("BtnCloseCreatInput", 250, 160, 40, 40, "X", AccountButtons),
            ]),
            Inactive(Node("LastAccountPanel", [], [
                Text("LblLastTitle", "Signed in as", 24, 400, 21, y: 110),
                Text("LblSignInId", "", 30, 400, 21, y: 50),
                Btn("BtnGoToCreatRoot", 0, -30, 260, 48, "Another account", AccountButtons),
                Btn("BtnCloseInput", 250, 160, 40, 40, "X", AccountButtons),
            ])),
            Btn("BtnCreatID", 0, -140, 220, 56, "Sign in", AccountButtons),
        ])),
        Inactive(Node("Connecting", [], [Text("LblConnecting", "Loading the server list", 24, 400, 6, color: Light)], position: [0, -260, 0])));

    /// <summary>
    /// Each list holds a Grid next to an inactive template that carries the look of one entry. The
    /// server template sets its button at (145, -31), half of its 290 by 62 size, so the button's
    /// top left corner and not its centre lies on the template's origin, in keeping with the Grid's
    /// TopLeft pivot; a new button size needs a new offset. Cells of 300 by 70 then leave gaps of
    /// 10 and 8. The legend makes one entry per lamp at -210, -70, 70 and 210, which centres four
    /// of them; another count needs another start.
    /// </summary>
    public static JsonObject ServerList() => Panel("UIPanelServerList",
        Dim("Dim"),
        // As tall as the tabs and two rows of servers need: the packaged list is short, and more rows scroll.
        Sprite("Frame", "frame", 980, 320, 1),
        Text("LblHead", "Servers", 30, 300, 3, y: 125),
        Tab("BtnTuiJianQu", "Recommended", -360, 55),
        Tab("BtnRecentLogin", "Recent", -360, -15),
        Node("ServerGroup", ServicePanels.HardEdged(VerticalScroll(5, 240, 110)),
            [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 230, ["cellHeight"] = 66, ["maxPerLine"] = 1, ["pivot"] = "Top" }], position: [0, 20, 0]),
                Inactive(Node("Itemroot", [], [Node("groupTab", [
                        Widget("UiSprite", "ui_biaoqian_1", 220, 58, 6),
                        new JsonObject { ["type"] = "UiButton" },
                        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, 58) },
                        new JsonObject { ["type"] = "UiDragScrollView" },
                    ], [Outlined(Text("Label", "", 22, 200, 7, color: "#ffffff"), Light)])])),
            ],
            position: [-360, -111, 0]),
        Node("ServerList", ServicePanels.HardEdged(VerticalScroll(5, 620, 190)),
            [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 300, ["cellHeight"] = 70, ["maxPerLine"] = 2, ["pivot"] = "TopLeft" }], position: [-300, 43, 0]),
                Inactive(Node("ItemTemplate", [], [Node("BtnServer", [
                        Widget("UiSprite", "button_grey", 290, 62, 6),
                        new JsonObject { ["type"] = "UiButton" },
                        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(290, 62) },
                        new JsonObject { ["type"] = "UiDragScrollView" },
                    ], [
                        Sprite("ServerState", "ui_deng_hui", 24, 24, 7, x: -120),
                        Text("LabelServerName", "", 22, 200, 7, x: 0, color: "#ffffff"),
                        // A new server's mark says so in a word.
                        Node("NewFlag", [Widget("UiSprite", "ui_new", 46, 24, 8)],
                            [Outlined(Text("NewCaption", "New", 14, 44, 9, height: 22, color: "#ffffff"))], position: [114, 14, 0]),
                    ], position: [145, -31, 0])])),
            ],
            position: [150, 13, 0]),
        // What the lamps of the server buttons mean, along the frame's foot.
        Node("StateLegend", [], [.. Lamps.Select((lamp, i) => Node("Legend" + i, [], [
            Sprite("Lamp", lamp.Name, 22, 22, 3, x: -50),
            Text("Caption", LampWords[i], 20, 90, 3, x: 10, height: 30),
        ], position: [-210 + 140 * i, 0, 0]))], position: [150, -120, 0]),
        Btn("BtnCloseServerList", 460, 130, 40, 40, "X"));

    /// <summary>
    /// Runs parallel to Lamps, and the legend pairs the two by index: grey is closed, green smooth,
    /// orange busy and red full. Reordering one array alone mislabels the lamps, and a lamp added
    /// without a word makes ServerList throw.
    /// </summary>
    private static readonly string[] LampWords = ["Closed", "Smooth", "Busy", "Full"];

    /// <summary>
    /// Slot runs for 0 to 3 and puts the heroes at 200, 70, -60 and -190, so cards 110 high stand
    /// 20 apart; the index is also part of the node names, which keeps them distinct between slots.
    /// The UPRoot overlay draws at 39 and above, over the slots and the waiting text at 30. In its
    /// scroll area the Line labels start at 40, -20 and -80 and the Step labels at 10, -50 and
    /// -110, so the two sets interleave 30 apart. Both sets start inactive.
    /// </summary>
    public static JsonObject RoleList() => Panel("UIPanelPlayerRoleList",
        Node("TextureHero", [
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(420, 560) },
            new JsonObject { ["type"] = "UiEventListener" },
        ], position: [-120, -20, 0]),
        Sprite("LoadingSprite", "ui_loading", 64, 64, 3, x: -120),
        Node("Slots", [], [.. Enumerable.Range(0, 4).Select(Slot)], position: [470, 0, 0]),
        Btn("BtnReturnLogin", -560, 310, 120, 48, "Back"),
        Btn("BtnEnterGame", 470, -300, 240, 64, "Enter"),
        Inactive(Node("WaitEnterGame", [], [Text("LblWaitEnter", "Entering the world", 26, 400, 30, color: Light)], position: [0, -250, 0])),
        Node("UPRoot", [], [
            Dim("UpDim", 39),
            Sprite("UpFrame", "frame", 760, 460, 40),
            Node("DescScroll", VerticalScroll(45, 680, 300),
                [
                    Node("Grid", [new JsonObject { ["type"] = "UiTable", ["columns"] = 1 }], position: [0, 120, 0]),
                    Text("LblUPDesc", "", 24, 640, 46, y: 100),
                    .. Enumerable.Range(0, 3).Select(i => Inactive(Text("Line" + i, "", 2, 600, 46, y: 40 - 60 * i))),
                    .. Enumerable.Range(0, 3).Select(i => Inactive(Node("Step" + i, [
                        new JsonObject
                        {
                            // The label is written out as a component here because the node
                            // carries a tween beside it, while Text gives a finished node. The
                            // tween starts disabled and fades the line in from alpha 0 over 0.6
                            // seconds once it is played.
                            ["type"] = "UiLabel", ["text"] = StepTexts[i], ["fontSize"] = 22, ["width"] = 600, ["height"] = 40, ["depth"] = 46,
                            ["color"] = DarkText,
                        },
                        Tween("TweenAlpha", 0, 1, 0.6),
                    ], position: [0, 10 - 60 * i, 0]))),
                ],
                position: [0, 20, 0]),
            Btn("BtnUp", 0, -180, 220, 56, "Next", 41),
            Btn("BtnEnter", 0, -180, 220, 56, "Enter", 41),
        ]));

    /// <summary>
    /// RoleList makes exactly three steps and reads one text for each, so a shorter array makes it
    /// throw and a fourth text would not be shown.
    /// </summary>
    private static readonly string[] StepTexts =
        ["The road west is long.", "Your companions wait at the gate.", "The world has changed since you left."];

    /// <summary>
    /// Head gives each profession three depths, 9 to 7, 6 to 4 and 3 to 1, so neighbouring heads
    /// never interleave; the see-through button plate lies on top of its picture. A head's slide
    /// repeats its own height, -140 times the index, in both tween ends, since the tween sets the
    /// whole position and would otherwise pull every head to the first row. The name field spans
    /// 280 to 560 and the random button 568 to 620, so together they fill the width of the Info
    /// frame, 280 to 620; move or widen them together.
    /// </summary>
    public static JsonObject CreateHero() => Panel("UIPanelCreateHero",
        Node("DragHeroTrigger", [
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(560, 600) },
            new JsonObject { ["type"] = "UiEventListener" },
        ], position: [0, 0, 0]),
        Sprite("LoadingSprite", "ui_loading", 64, 64, 3),
        Node("Heads", [], [.. Enumerable.Range(0, 3).Select(Head)], position: [-560, 120, 0]),
        Node("Info", [], [
            Sprite("InfoFrame", "frame", 340, 440, 2),
            Sprite("SpriteProfIcon", "zui_chuanjianjuese_xinxi_hou", 72, 72, 3, x: -120, y: 170),
            Sprite("LblProf", "zui_linghou", 160, 44, 3, x: 40, y: 188),
            Sprite("Heroattribute", "zui_hou", 160, 32, 3, x: 40, y: 148),
            Text("LblDescription", "", 20, 300, 3, y: 40, height: 120),
            .. Enumerable.Range(0, 3).Select(i => Node("SkillIcon" + i, [
                new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Item.json", ["sprite"] = "quality_white", ["width"] = 64, ["height"] = 64, ["depth"] = 4 },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(64, 64) },
                new JsonObject { ["type"] = "UiEventListener" },
            ], position: [-90 + 90 * i, -80, 0])),
            Inactive(Node("SkillDescriptionBg", [Widget("UiSprite", Fills.Backdrop, 320, 150, 6)], [
                Text("LblSkillName", "", 22, 300, 7, y: 50, color: "#7a3b12"),
                Text("LblSkillDescription", "", 18, 300, 7, y: -10, height: 90),
            ], position: [0, -200, 0])),
        ], position: [450, 60, 0]),
        // The view marks name the camera's three views (whole figure, close up, wide); the lit one is the view shown.
        Node("Views", [], [.. Enumerable.Range(1, 3).Select(i => Node("Toggle" + i, [
            Widget("UiSprite", "button_grey", 96, 34, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = 21, ["activeSprite"] = "ViewOn" + i },
        ], [
            Node("ViewOn" + i, [Widget("UiSprite", "button", 96, 34, 5)], id: "ViewOn" + i),
            Text("ViewName" + i, ViewNames[i - 1], 18, 90, 6, height: 30, color: "#ffffff"),
        ], position: [-104 + 104 * (i - 1), 0, 0]))], position: [0, -250, 0]),
        Btn("BtnCameraChange", 0, -300, 160, 48, "View"),
        // The name and its random pick beside it, under the class frame's two edges.
        Input("InputUserName", "Hero name", -220, 4, x: 420, width: 280),
        Btn("BtnRandom", 594, -220, 52, 48, "?"),
        Btn("BtnCreate", 450, -300, 240, 64, "Create"),
        Btn("BtnBack", -560, 310, 120, 48, "Back"));

    /// <summary>The title logo's camera template: a turning emblem of three blocks in front of a clear background.</summary>
    private static JsonObject LogoCamera() => Node("LogoCam", [new JsonObject
        {
            // The card's own parchment, see-through: the emblem stands on the card, not on a box of its own.
            ["type"] = "Camera", ["fieldOfView"] = 30, ["clearFlags"] = "SolidColor", ["background"] = "#f2e8ce00",
        }],
        [
            Block("LogoLeft", -0.9, 0, "#a04a32", 0.5, 1.6),
            Block("LogoMiddle", 0, 0.2, "#d8a040", 0.6, 2.0),
            Block("LogoRight", 0.9, 0, "#3a5a78", 0.5, 1.6),
        ]);

    /// <summary>
    /// Makes one box of the logo emblem. The width serves as the depth too, so each block is a
    /// square pillar, and the shared turn shows more of it than its front face.
    /// </summary>
    private static JsonObject Block(string name, double x, double y, string color, double width, double height)
    {
        var node = Node(name, [new JsonObject { ["type"] = "MeshRenderer", ["shape"] = "Box", ["color"] = color }]);
        // The blocks are children of the camera node, so this place is relative to the camera and
        // the emblem moves with it. All three share the distance 6. Before the turn, the left
        // block reaches from -1.15 to -0.65 and the middle one from -0.3 to 0.3, which leaves a
        // gap of 0.35 on either side.
        node["position"] = new JsonArray(x, y, 6);
        node["rotation"] = Numbers(15, 30, 0);
        node["scale"] = new JsonArray(width, height, width);
        return node;
    }

    /// <summary>The role list's lights: a warm key light from the front left and a cool rim light from behind.</summary>
    public static JsonObject LightSet() => Node("LoginLights", [], [
        Rotated(Node("KeyLight", [new JsonObject { ["type"] = "Light", ["color"] = "#ffe6c8", ["intensity"] = 1.1 }]), 35, 30),
        Rotated(Node("RimLight", [new JsonObject { ["type"] = "Light", ["color"] = "#a8c8ff", ["intensity"] = 0.5 }]), 20, 200),
    ]);

    /// <summary>
    /// The close button's centre at (240, 130) puts its 40 pixel square exactly into the top right
    /// corner of the 520 by 300 frame, whose edges lie at 260 and 150. The two service buttons span
    /// -220 to -20 and 20 to 220, with the guest button centred below them. Resizing the frame
    /// means moving the close button as well.
    /// </summary>
    public static JsonObject TencentLogin() => Panel("UIPanelTencentLogin",
        Dim("Dim"),
        Sprite("Frame", "frame", 520, 300, 1),
        Text("LblHead", "Choose how to sign in", 28, 440, 3, y: 100),
        Btn("BtnQQ", -120, -10, 200, 64, "QQ"),
        Btn("BtnWX", 120, -10, 200, 64, "WeChat"),
        Btn("BtnYK", 0, -100, 200, 56, "Guest"),
        Btn("BtnClose", 240, 130, 40, 40, "X"));

    /// <summary>The sign-in form's buttons draw above its frame and inputs.</summary>
    private const int AccountButtons = 22;

    /// <summary>A button whose collider node carries its sprite, so a tap finds it above the dimmed screen; its label draws just above it.</summary>
    private static JsonObject Btn(string name, int x, int y, int width = 200, int height = 56, string text = "", int depth = 4) =>
        Node(name, [
                Widget("UiSprite", "ui_anniu03", width, height, depth),
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) },
            ],
            [Text(name + "Label", text, 24, width - 20, depth + 1, color: "#ffffff")],
            position: [x, y, 0]);

    /// <summary>
    /// Sets the colour on the widget it is given, replacing one already there, and returns that
    /// same object so the call fits inside a component list. Head uses it with "#ffffff50", whose
    /// last two digits are the alpha: 80 of 255, a plate the head's picture shows through.
    /// </summary>
    private static JsonObject Tinted(JsonObject widget, string color)
    {
        widget["color"] = color;
        return widget;
    }

    /// <summary>
    /// Turns the given node itself and returns it, so it can wrap a node inside a list. The angles
    /// are about x and y, with none about z. LightSet's two lights, at 30 and 200 about y, are 170
    /// degrees apart and so shine from nearly opposite sides.
    /// </summary>
    private static JsonObject Rotated(JsonObject node, int x, int y)
    {
        node["rotation"] = Numbers(x, y, 0);
        return node;
    }

    /// <summary>
    /// Makes a fixed tab above the scrolling server groups, in the size and plain sprite of the
    /// groupTab template. The caption's node is named "Label" in both, so keep the name the same in
    /// the two places. Unlike the template, it has no drag component, since it stands outside the
    /// scroll list. The two tabs sit 70 apart, which leaves 12 between plates 58 high.
    /// </summary>
    private static JsonObject Tab(string name, string text, int x, int y) =>
        Node(name, [
                Widget("UiSprite", "ui_biaoqian_1", 220, 58, 4),
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, 58) },
            ],
            // The panel colours the caption dark or brown by the tab's state; a light outline keeps it readable on either tab.
            [Outlined(Text("Label", text, 22, 200, 5, color: "#ffffff"), Light)],
            position: [x, y, 0]);

    /// <summary>A role slot: the hero's face, name and levels when it has one, the create button when it has none.</summary>
    private static JsonObject Slot(int i) => Node("Hero" + i, [], [Node("HeroScroll" + i, [Tween("TweenPosition", 0, -40, 0.25, vector: true)], [
            Node("HaveRole", [], [
                Node("Collider" + i, [
                    new JsonObject { ["type"] = "UiButton" },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(300, 110) },
                ]),
                Sprite("SpriteBg" + i, "zui_chuanjianjuese_01", 300, 110, 4),
                Sprite("SpriteHSG" + i, "zui_chuanjianjuese_hou", 80, 80, 5, x: -95),
                Outlined(Text("LabelName" + i, "", 24, 180, 5, x: 40, y: 18, color: "#ffffff")),
                // The language table's lines carry the captions ("Lv 32", "Peak 3").
                Outlined(Text("LabelLevel" + i, "", 20, 90, 5, x: -5, y: -18, color: Light)),
                Inactive(Outlined(Text("PeakLevelLbl" + i, "", 18, 90, 5, x: 95, y: -18, color: "#ffd060"))),
            ]),
            Inactive(Node("DontHave", [], [Node("SpriteRoleBg" + i, [
                    Widget("UiSprite", "button_grey", 300, 110, 4),
                    new JsonObject { ["type"] = "UiButton" },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(300, 110) },
                ], [Text("LblCreate" + i, "Create a hero", 24, 260, 5, color: "#ffffff")])])),
        ])], position: [0, 200 - 130 * i, 0]);

    /// <summary>A profession's head: button and background at once, its picture and its selection frame inside.</summary>
    private static JsonObject Head(int i) => Node("HeroHeadBg" + i, [
            Tinted(Widget("UiSprite", RowSprite, 120, 120, 9 - 3 * i), "#ffffff50"),
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(120, 120) },
            Tween("TweenPosition", 0, 40, 0.25, vector: true, y: -140 * i),
        ],
        [
            Sprite("heroHead", HeadSprites[i], 100, 100, 8 - 3 * i),
            Inactive(Sprite("HeroSelect", "button", 128, 128, 7 - 3 * i)),
        ],
        position: [0, -140 * i, 0]);

    /// <summary>
    /// CreateHero numbers its view toggles from 1 and reads this array at the number less one, so
    /// "Whole" belongs to Toggle1 and "Wide" to Toggle3.
    /// </summary>
    private static readonly string[] ViewNames = ["Whole", "Close", "Wide"];

    /// <summary>
    /// The pictures the heads start with, by head index: the first takes the plain picture and the
    /// other two their "(no)" variant. The names must match the entries in Sprites letter for
    /// letter, including the space before "(no)" in the second and its absence in the third. Head
    /// reads one entry for each of the three heads.
    /// </summary>
    private static readonly string[] HeadSprites = ["zui_chuanjianjuese_xz_hou", "zui_chuanjianjuese_xz_niu (no)", "zui_chuanjianjuese_xz_bai(no)"];

    /// <summary>
    /// An input is two nodes: a field with the collider and the input component, and a child label
    /// that shows the text. The component finds the label by id, the field's name plus "Text",
    /// while the label's node name ends in "Label": InputUserAccount looks for the id
    /// InputUserAccountText on the node InputUserAccountLabel. The label draws one above the field
    /// and is 20 narrower, so the text keeps clear of the edges.
    /// </summary>
    private static JsonObject Input(string name, string hint, int y, int depth, int x = 0, bool masked = false, int width = 360) => Node(name, [
            Widget("UiSprite", FieldSprite, width, 48, depth),
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, 48) },
            InputOf(name + "Text", hint, masked),
        ],
        [Node(name + "Label", [new JsonObject
        {
            // The label itself starts empty; the hint belongs to the input component as its
            // default text, so it is not part of what the player typed.
            ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 24, ["width"] = width - 20, ["height"] = 40, ["depth"] = depth + 1, ["color"] = DarkText,
        }], id: name + "Text")],
        position: [x, y, 0]);

    // A masked input draws a mark a character: the password.
    private static JsonObject InputOf(string label, string hint, bool masked)
    {
        // Account, password and hero name are all made here, so the limit of 16 characters holds
        // for each of them, and a change to it reaches all three.
        var input = new JsonObject
        {
            ["type"] = "UiInput", ["label"] = label, ["defaultText"] = hint, ["characterLimit"] = 16, ["defaultTextColor"] = FieldHintText, ["activeTextColor"] = DarkText,
        };
        // The key is written only for a masked input, so the plain ones carry no such entry in the
        // document.
        if (masked) input["masked"] = true;
        return input;
    }

    /// <summary>A tween that waits to be played: alpha from and to, or a move along x from 0 to the offset at height y.</summary>
    private static JsonObject Tween(string type, double from, double to, double duration, bool vector = false, int y = 0) => new()
    {
        ["type"] = type, ["enabled"] = false, ["duration"] = duration,
        ["from"] = vector ? new JsonArray(0, y, 0) : from,
        ["to"] = vector ? new JsonArray(to, y, 0) : to,
    };
}
