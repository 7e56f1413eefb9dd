using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The magic group frame (five tabs down the right edge, the first checked, with their locks and marks, and the key
/// hints) and the growth panel of one magic kind (mount, wing, treasure, weapon): the detail view with its stars, model and
/// sections, the passive and pill rows, the sliding attribute summary and the windows.
/// </summary>
internal static class MagicPanels
{
    public const int GroupId = 700205, MountId = 700208, TreasureId = 700209, WingId = 700210, WeaponId = 700211;
    private const string Gold = "#ffd84a", Faint = "#ffffff30";
    private const int SummaryX = -355, SummaryY = 22, SummaryWidth = 530, SummaryHeight = 516;
    private const int WindowX = 195, WindowY = -15, WindowWidth = 570, WindowHeight = 460;

    /// <summary>The magics' icons and the passives' icons of the packaged tables.</summary>
    public static readonly string[] Sprites =
    [
        "magic_0_1", "magic_0_2", "magic_0_3", "magic_1_1", "magic_1_2", "magic_1_3", "magic_2_1", "magic_2_2", "magic_2_3", "magic_3_1", "magic_3_2", "magic_3_3",
        "ui_magic_star", "ui_magic_nostar", "ui_magic_glow",
        .. Enumerable.Range(1, 5).SelectMany(n => new[] { $"magic_passive_1_{n}", $"magic_passive_3_{n}" }),
        .. Enumerable.Range(1, 2).SelectMany(n => new[] { $"magic_passive_0_{n}", $"magic_passive_2_{n}" }),
        .. IllusionPanel.Sprites,
    ];
    private const int TabGroup = 205;
    private const string Light = "#ffffff";

    private static readonly (string Stem, string Text)[] Tabs =
        [("Ride", "Mount"), ("Wing", "Wing"), ("MagicObj", "Treasure"), ("Weapon", "Weapon"), ("Cloth", "Looks")];

    public static JsonObject Group() => Panel("UIPanelMagicGroup",
        Node("Tabs", [], [.. Tabs.Select((t, i) => Tab(t.Stem, t.Text, 200 - 95 * i))], position: [570, 0, 0]),
        KeyHint("KeyPrevTab", 570, 265),
        KeyHint("KeyNextTab", 570, -265),
        // In the page's top right corner: the top bar lies over the window's top left.
        KeyHint("KeyBack", 460, 270));

    private static JsonObject Tab(string stem, string text, int y) => Node("Tab" + stem, [
            Widget("UiSprite", "button_grey", 130, 80, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = "Tab" + stem + "On", ["value"] = stem == "Ride" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(130, 80) },
        ], [
            // The open tab joins the page under it, so its caption reads in the colour the panel gives a chosen tab.
            Node("Tab" + stem + "On", [Widget("UiSprite", "frame", 130, 80, 5)], id: "Tab" + stem + "On"),
            Text("Label" + stem, text, 24, 120, 7, y: 8),
            Inactive(AsFill(Sprite(stem + "Bg", "white", 130, 80, 8, "#20283850"))),
            // A locked tab is dimmed with its lock in the corner and its opening level under the name, all three readable.
            Inactive(AsFill(Node("Lock" + stem, [ItemCellsPanel.Tinted(Widget("UiSprite", "white", 130, 80, 9), "#20283870"), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(130, 80) }],
                [Sprite("Lock" + stem + "Icon", "ui_main_lock", 22, 22, 10, x: -48, y: 26), Text("Label" + stem + "Lock", "", 18, 120, 10, y: -26, color: Light)]))),
            Inactive(Sprite("Mark" + stem, "ui_main_mark", 18, 18, 11, x: 56, y: 32)),
        ], position: [0, y, 0]);

    /// <summary>A key's name in a small label, filled by the panel.</summary>
    internal static JsonObject KeyHint(string name, int x, int y) =>
        KeyCaps.Cap(name, "KeyHint", "", 48, 12, x, y);

    private const string EquippedTag = "ui_magic_equipped";

    /// <summary>The green tag that marks the worn wing, mount or treasure on its model view.</summary>
    public static IEnumerable<SpriteDrawing> Plaques() => [HudPanels.Plaque(EquippedTag, "Equipped", 96, 28, 16, new(36, 124, 36, 255))];

    public static JsonObject Kind(string name) => Panel(name,
        Sprite("Backdrop", "frame", 1120, 620, 1, x: -70, y: -20),
        Node("DetailContent", [], [
            Text("LabelRideName", "", 30, 300, 5, x: -330, y: 230),
            Text("LabelGrade", "", 20, 80, 5, x: -150, y: 230),
            Text("LabelSumPower", "", 24, 200, 5, x: -330, y: 195, color: PowerGold),
            ModelView("TextureHero", -330, 0, 360),
            Inactive(ModelView("TextureHero1", -330, 0, 360)),
            // A lettered tag, not a button: the worn one's mark.
            Inactive(Sprite("SpriteTrue", EquippedTag, 96, 28, 6, x: -450, y: 125)),
            Inactive(Sprite("EffectPos", "ui_magic_glow", 200, 200, 4, "#ffe08060", x: -330)),
            Inactive(Sprite("guangtiao", "ui_magic_glow", 330, 30, 8, "#fff0a0a0", x: 150, y: -20)),
            // Across the model view's top, inside it, over the Equipped badge.
            Node("Stars", [], [.. Enumerable.Range(1, 10).SelectMany(Star)], position: [-330, 160, 0]),
            // The model's controls, put away while the attribute summary lies over the model.
            Node("ModelSteps", [], [
                NavButton("BtnLeftChange", -530, "<"),
                NavButton("BtnRightChange", -130, ">"),
                WithChild(Button("BtnRide", -330, -210, 160, 48, ""), Text("LabelRide", "", 20, 150, 7, color: Light)),
            ]),
            Inactive(Sprite("MaxStarContent", "button", 220, 36, 5, "#c09030", x: 150, y: 230)),
            Node("AttrValue", [], [.. Enumerable.Range(1, 4).SelectMany(AttrLine)], position: [150, 140, 0]),
            // The star's power gain, captioned by a child so the caption hides with it.
            WithChild(Text("LabelPower", "", 20, 120, 6, x: 210, y: 10, color: "#2a8a2a"), Text("LabelPowerCaption", "Power gain", 20, 140, 6, x: -130)),
            .. GlowLine("ui_plane_hengtiaolasi_Passive", -60), .. GlowLine("ui_plane_hengtiaolasi_FP", 10),
            Node("Passive", [], [Text("LabelSkillDes", "", 18, 380, 6, height: 60)], position: [150, -60, 0]),
            Inactive(Node("UpContent", [], [
                Node("ProgressExpSelf", [Widget("UiSprite", "ui_jindutiao_di", 360, 20, 5), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "ExpFill" }],
                    [Node("Fill", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "ui_jindutiao03", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal", ["width"] = 356, ["height"] = 16, ["depth"] = 6 }], id: "ExpFill")],
                    position: [0, 0, 0]),
                Text("LabelPercent", "", 18, 200, 7, color: Light),
                MaterialLine("OneMaterGet", "OneMaterName", "OneMaterDes", "OneMaterBtn", -40),
                Button("BtnUp", 0, -100, 200, 52, ""),
                Text("LabelBtnUp", "", 22, 180, 7, y: -100, color: Light),
                Inactive(Sprite("MarkBtnUp", "ui_main_mark", 18, 18, 8, x: 95, y: -80)),
            ], position: [150, -110, 0])),
            Inactive(Node("InitContent", [], [
                // Until it is activated the piece has no attributes to list: the page says what to do instead.
                // Spread over the page's right half, whose attribute rows wait for the activation.
                Text("LabelInitTitle", "Not activated yet", 26, 380, 6, y: 220),
                Text("LabelInitHint", "Gather the tokens below and activate it: its attributes and skills then join your power.", 18, 380, 6, y: 160, height: 60),
                Sprite("ItemIcon", "magic_1_1", 120, 120, 6, y: 50),
                MaterialLine("MaterGet", "MaterName", "MaterDes", "MaterBtn", -50),
                Button("BtnOpen", 0, -140, 220, 56, ""),
                Text("LabelBtnOpen", "", 22, 180, 7, y: -140, color: Light),
                Inactive(Sprite("MarkBtnOpen", "ui_main_mark", 18, 18, 8, x: 105, y: -118)),
            ], position: [150, -20, 0])),
            Inactive(Node("NotOpenContent", [Widget("UiSprite", RowSprite, 400, 260, 4)], [
                Text("LabelNeedName", "", 22, 380, 6, y: 90),
                Text("LabelNotOpenSkillName", "", 22, 380, 6, y: 40),
                Inactive(Node("NotOpenPassive", [], [Text("LabelNotOpenSkillDes", "", 18, 380, 6, height: 80)], position: [0, -30, 0])),
            ], position: [150, 60, 0])),
        ]),
        Node("SkillContent", [], [Text("LabelSkillCaption", "Passives", 16, 76, 6, x: -265), .. Enumerable.Range(1, 5).Select(SkillSlot)], position: [-330, -280, 0]),
        Node("DanContent", [], [.. Enumerable.Range(1, 3).Select(DanButton)], position: [150, -280, 0]),
        Node("BtnContent", [], [Button("BtnAtt", 0, 0, 120, 44, "Attributes"), Inactive(Button("BtnBack", 0, 0, 120, 44, "Back"))], position: [400, 230, 0]),
        // The summary slides in over the whole left half (name, model, arrows, ride button), down to the passives'
        // row, so nothing of that half shows cut at its edges.
        Node("AttrContent", [
            Widget("UiSprite", "frame", SummaryWidth, SummaryHeight, 20),
            new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(-1000, SummaryY, 0), ["to"] = Numbers(SummaryX, SummaryY, 0), ["duration"] = 0.3, ["enabled"] = false },
        ], [
            Text("LabelAttrTitle", "", 24, 480, 22, y: 218),
            Text("LabelSumFP", "", 22, 480, 22, y: 183, color: PowerGold),
            Text("LabelAttrEmpty", "", 20, 440, 22, y: 60, height: 90),
            Node("AttrScrollView", [new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical", ["disableDragIfFits"] = true }], [
                Node("AttrGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 460, ["cellHeight"] = 34, ["arrangement"] = "Vertical", ["pivot"] = "Top" }], [], position: [0, 148, 0]),
            ]),
            Node("ValueItem", [], [
                Stripe(460, 32, 21, "#00000020"),
                Text("LabelAttr", "", 18, 220, 23, x: -100, height: 30),
                Text("LabelValue", "", 18, 160, 23, x: 120, height: 30),
            ], position: [0, -2000, 0]),
        ], position: [-1000, SummaryY, 0]),
        Inactive(Window("ActiveWindow", [
            Text("ActiveTitle", "", 26, 400, 32, y: 150),
            Text("LabePassiveDes", "", 18, 400, 32, y: 90, height: 60),
            Text("LabelPassivePower", "", 20, 300, 32, y: 40, color: "#2a8a2a"),
            Text("LabeNeedMagicTitle", "", 18, 200, 32, x: -100, y: 0),
            Text("LabeNeedMagicName", "", 18, 200, 32, x: 100, y: 0),
            MaterialLine("MaterGetWindow", "NameWindow", "DesWindow", "BtnWindow", -50),
            Button("BtnActiveWindow", 0, -130, 200, 52, "Activate"),
            Inactive(Sprite("MarkBtnActiveWindow", "ui_main_mark", 18, 18, 35, x: 95, y: -110)),
            Button("BtnCloseActive", 220, 170, 40, 40, "X"),
        ])),
        Inactive(Window("TipsDes", [
            Text("TipsTitle", "", 26, 400, 32, y: 120),
            Text("LabeTipsDes", "", 18, 400, 32, y: 40, height: 80),
            Text("LabelPassivePowerTips", "", 20, 300, 32, y: -40, color: "#2a8a2a"),
            Button("BtnCloseWindow", 220, 170, 40, 40, "X"),
        ])),
        Inactive(Window("UseDanWindow", [
            Sprite("DanIconColor", "ui_gezikuang_bai", 84, 84, 32, x: -150, y: 110),
            Node("DanItemIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Item.json", ["sprite"] = "quality_white", ["width"] = 72, ["height"] = 72, ["depth"] = 33 }], position: [-150, 110, 0]),
            Text("LabelItemName", "", 22, 240, 32, x: 40, y: 130),
            Text("LabelDanNum", "", 18, 240, 32, x: 40, y: 95),
            Text("LabelDanAtt", "", 18, 160, 32, x: -80, y: 40),
            Text("LabelDanValue", "", 18, 120, 32, x: 70, y: 40),
            Text("LabelDanAddPower", "", 18, 200, 32, y: 5, color: "#2a8a2a"),
            Text("LabelDanSumFP", "", 18, 200, 32, y: -30),
            Text("LabelDanUseNum", "", 18, 300, 32, y: -65),
            Button("BtnUse", -100, -130, 160, 50, "Use"),
            Inactive(Sprite("MarkBtnUse", "ui_main_mark", 18, 18, 35, x: -25, y: -110)),
            Button("BtnGet", 100, -130, 160, 50, "Get"),
            Button("BtnCloseUse", 220, 170, 40, 40, "X"),
        ])),
        Inactive(Node("TipsUp", [], [
            Node("Mask", [Widget("UiSprite", "white", 1280, 720, 40), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }]),
            Node("TipsActiveGo", [], [Text("TipsActiveLabel", "New magic", 30, 300, 43, y: 120, color: Gold)]),
            Inactive(Node("TipsStarGo", [], [Text("TipsStarLabel", "Star up", 30, 300, 43, y: 120, color: Gold)])),
            Sprite("TipsNameSprite", "magic_1_1", 120, 120, 42),
            Text("TipsLabelRideName", "", 28, 300, 43, y: -90, color: Light),
            Button("BtnUpClose", 0, -170, 160, 48, "OK"),
        ])));

    /// <summary>A render texture that turns its model when dragged.</summary>
    public static JsonObject ModelView(string name, int x, int y, int size) => Node(name, [
        new JsonObject { ["type"] = "UiTexture", ["width"] = size, ["height"] = size, ["depth"] = 3 },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(size, size) },
        new JsonObject { ["type"] = "UiEventListener" },
    ], position: [x, y, 0]);

    private static JsonObject[] Star(int n) =>
    [
        Inactive(Sprite("Star" + n, "ui_magic_star", 26, 26, 6, x: -165 + 30 * n)),
        Sprite("NoStar" + n, "ui_magic_nostar", 26, 26, 5, x: -165 + 30 * n),
        Inactive(Sprite("xingxing_" + n, "ui_magic_glow", 40, 40, 7, "#fff4a0c0", x: -165 + 30 * n)),
    ];

    private static JsonObject NavButton(string name, int x, string text) =>
        WithChild(Button(name, x, 0, 56, 56, text), KeyCaps.Cap("KeyHintBox", "KeyHint", "", 30, 6, 0, -42));

    /// <summary>The node with more children after its own.</summary>
    public static JsonObject WithChild(JsonObject node, params JsonObject[] extra)
    {
        if (node["children"] is not JsonArray children) node["children"] = children = [];
        foreach (var child in extra) children.Add(child);
        return node;
    }

    private static JsonObject[] AttrLine(int n) =>
    [
        Text("LabelAtt" + n, "", 20, 160, 6, x: -100, y: -34 * (n - 1)),
        Text("LabelValue" + n, "", 20, 100, 6, x: 30, y: -34 * (n - 1)),
        // The next star's gain, marked as one by a sign that hides with it.
        Inactive(WithChild(Text("LabelUpValue" + n, "", 20, 80, 6, x: 130, y: -34 * (n - 1), color: "#2a8a2a"), Text("LabelUpSign" + n, "+", 20, 20, 6, x: -24, color: "#2a8a2a"))),
        .. GlowLine("ui_plane_hengtiaolasi_" + n, 140 - 34 * (n - 1)),
    ];

    private static JsonObject[] GlowLine(string name, int y) => [Inactive(Sprite(name, "ui_magic_glow", 360, 6, 7, "#ffe060c0", x: 150, y: y - 16))];

    private static JsonObject MaterialLine(string container, string name, string count, string button, int y) => Node(container, [], [
        Text(name, "", 18, 180, 33, x: -60),
        Text(count, "", 18, 100, 33, x: 70),
        Button(button, 150, 0, 60, 34, "+"),
    ], position: [0, y, 0]);

    // A window over the page, in a panel of its own so the whole of it draws above every part of the page; its
    // shade, under its frame and buttons, puts the page's controls out of reach until it closes. It stands over the
    // page's right half, whose texts it holds whole, and leaves the model and the passives' row beside it.
    private static JsonObject Window(string name, JsonObject[] children)
    {
        var shade = Dim(name + "Shade", 0);
        shade["position"] = Numbers(-WindowX, -WindowY, 0);
        return Node(name, [
            new JsonObject { ["type"] = "UiPanel", ["depth"] = 10 },
            Widget("UiSprite", "frame", WindowWidth, WindowHeight, 1), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(WindowWidth, WindowHeight) },
        ], [shade, .. children], position: [WindowX, WindowY, 0]);
    }

    private static JsonObject SkillSlot(int n) => Node("Skill" + n, [], [
        Node("BtnSkill" + n, [Widget("UiSprite", "ui_gezikuang", 76, 76, 4), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(76, 76) }], [
            // Clear until a passive fills it (a fill sets its colour), so a slot past the magic's passives reads empty.
            Sprite("ItemIcon" + n, "magic_passive_1_1", 64, 64, 5, "#ffffff00"),
            Inactive(Sprite("LockIcon" + n, "ui_main_lock", 24, 24, 7, x: 24, y: -24)),
            Inactive(Sprite("Mark" + n, "ui_main_mark", 16, 16, 8, x: 30, y: 30)),
            Inactive(Sprite("ToggleItem" + n, "ui_jineng_sel", 80, 80, 3)),
        ]),
    ], position: [-180 + 90 * (n - 1), 0, 0]);

    private static JsonObject DanButton(int k) => Node("BtnDan" + k, [Widget("UiSprite", "ui_gezikuang", 76, 76, 4), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(76, 76) }], [
        Node("IconDan" + k, [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Item.json", ["sprite"] = "quality_white", ["width"] = 64, ["height"] = 64, ["depth"] = 5 }]),
        // The row's caption left of its first cell, shown and hidden with the pills.
        .. k == 1 ? [Text("LabelDanCaption", "Pills used", 18, 100, 6, x: -100)] : Array.Empty<JsonObject>(),
        // The count inside the cell's foot, as item cells carry theirs, so it never runs onto the window's edge.
        Outlined(Text("LabelDanNum" + k, "", 16, 70, 6, y: -24, height: 22, color: Light)),
        Inactive(Sprite("MarkBtnDan" + k, "ui_main_mark", 16, 16, 8, x: 30, y: 30)),
    ], position: [-110 + 110 * (k - 1), 0, 0]);
}
