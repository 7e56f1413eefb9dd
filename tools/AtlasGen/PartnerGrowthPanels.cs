/*
 * Builds the partner window and its two pop-ups as trees of JSON nodes, every public builder
 * returning a whole document from Panel. BringUp joins a tab bar, a partner card and three
 * right-hand pages, of which only the attribute page starts active, then lays the rebirth view
 * over them as its last child. Positions are relative to the parent node, so the pages share
 * RightAt and the level-up shade has to undo the offsets above it. Lists are built as an empty
 * grid beside an inactive template node, to be filled when the document is used. Helpers make new
 * nodes at each call, because a JsonNode can have only one parent and throws if it is added to a
 * second.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The partner growth panels: the bring-up panel with its attribute, skill and realm tabs and its level-up and rebirth views, the rise
/// pop-up and the new-partner pop-up.
/// </summary>
internal static class PartnerGrowthPanels
{
    /// <summary>
    /// None of these ids is written into the documents built here, so whoever takes a document from
    /// BringUp, Tips or GetPartner has to pair it with its id.
    /// </summary>
    public const int BringUpId = 700170, TipsId = 700171, GetPartnerId = 700133;
    /// <summary>
    /// Passed wherever text lies on a dark or coloured ground, such as a bar's track or a tab,
    /// because Text falls back to DarkText when no colour is given.
    /// </summary>
    private const string Light = "#ffffff";
    // Narrow enough that the realm strip's longest stretch (seven nodes) shows whole in its view, which never needs to scroll.
    private const int TabGroup = 170, RealmCell = 80, RealmReach = RealmCell + 50, RealmView = 6 * RealmCell + RealmReach + 10;

    /// <summary>
    /// Pairs a sprite name with an RGBA colour. The names are tied to the builders below only by
    /// spelling, so a rename has to be made in both places. It does not list every sprite the
    /// panels draw: ui_huoban_hongdian is used below and is absent here. The two alphas under 255
    /// belong to the selection mark and the glow, which lie over other sprites.
    /// </summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("ui_huoban_jinjie_bai", new(235, 235, 235, 255)), ("ui_huoban_jinjie_pzbai", new(200, 200, 200, 255)),
        ("ui_huoban_jinjie_pzlv", new(80, 190, 90, 255)), ("ui_huoban_jinjie_pzlan", new(70, 130, 220, 255)),
        ("ui_huoban_jinjie_pzzi", new(160, 80, 210, 255)), ("ui_huoban_jinjie_pzcheng", new(235, 140, 40, 255)),
        ("ui_huoban_jinjie_jdbai", new(210, 210, 210, 255)), ("ui_huoban_jinjie_jdlv", new(60, 170, 70, 255)),
        ("ui_huoban_jinjie_jdlan", new(50, 110, 200, 255)), ("ui_huoban_jinjie_jdzi", new(140, 60, 190, 255)),
        ("ui_huoban_jinjie_jdhuang", new(225, 180, 40, 255)), ("ui_huoban_jinjie_xuanzhong", new(255, 230, 90, 200)),
        ("zui_icon_zuanshi01", new(120, 210, 240, 255)), ("zui_icon_zuanshi02", new(60, 140, 230, 255)), ("ui_shangcheng_zuanshi", new(90, 180, 250, 255)),
        ("ui_huoban_zhanli", new(230, 170, 40, 255)), ("ui_huoban_texiao", new(255, 240, 140, 150)),
    ];

    /// <summary>
    /// BackgroundTran and LeftParent carry no position, so what they hold is placed from the
    /// window's centre. The three red marks start hidden and follow the tabs by hand-written
    /// numbers: tab 1 stands at x 260, y 272 and its mark at 330, 290, which is 70 right and 18 up.
    /// Moving the tabs in Tab means moving the marks here too. Rebirth hangs directly under the
    /// panel rather than under LeftParent, so it can cover the page and the card alike.
    /// </summary>
    public static JsonObject BringUp() => Panel("UIPanelPartnerBringUp",
        Dim("Dim"),
        Sprite("Frame", "frame", 1240, 660, 1, y: -20),
        Button("CloseBtn", 580, 278, 48, 48, "X"),
        Node("BackgroundTran", [], [
            Tab("TabPreset01", "Attributes", 0), Tab("TabPreset02", "Skills", 1), Tab("TabPreset03", "Realm", 2),
            Inactive(Sprite("MarkPreset02", "ui_huoban_hongdian", 18, 18, 9, x: 150, y: 290)),
            Inactive(Sprite("MarkSkill", "ui_huoban_hongdian", 18, 18, 9, x: 330, y: 290)),
            Inactive(Sprite("MarkPreset03", "ui_huoban_hongdian", 18, 18, 9, x: 510, y: 290)),
        ]),
        Node("LeftParent", [], [LeftTexture(), AttrRight(), SkillRight(), RealmRight()]),
        Rebirth());

    /// <summary>
    /// The toggle finds its lit plate by id: activeSprite and the child's id are both the name plus
    /// On, so tab names must differ within the document and the two strings must change together.
    /// The shared TabGroup puts the tabs in one toggle group. The lit plate has depth 5, over the
    /// grey one at 4 and under the label at 7. Indexes 0, 1 and 2 give x 80, 260 and 440, which
    /// leaves 10 between tabs 170 wide.
    /// </summary>
    private static JsonObject Tab(string name, string text, int index) => Node(name, [
            Widget("UiSprite", "button_grey", 170, 46, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(170, 46) },
        ],
        [Node(name + "On", [Widget("UiSprite", "button", 170, 46, 5)], id: name + "On"), Text(name + "Label", text, 22, 160, 7, color: Light)],
        position: [80 + index * 180, 272, 0]);

    /// <summary>
    /// Everything here is placed from the card's centre, at -356 in the window. The card is 420
    /// wide, so its edges are at -210 and 210, and an arrow 56 wide at 170 ends at 198, inside the
    /// rim. The hidden nonSprite has the size, place and depth of the hero texture, so it can stand
    /// in that spot. LevelAndPower returns several nodes, which are spread in among the others.
    /// </summary>
    private static JsonObject LeftTexture() => Node("LeftTexture", [], [
        AsFill(Sprite("DetailBg", "white", 420, 560, 2, "#e6dccb", y: -10)),
        Node("TextureHero", [
            new JsonObject { ["type"] = "UiTexture", ["width"] = 340, ["height"] = 360, ["depth"] = 3 },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(340, 360) },
            new JsonObject { ["type"] = "UiEventListener" },
        ], position: [0, -20, 0]),
        Inactive(Sprite("nonSprite", "white", 340, 360, 3, "#00000030", y: -20)),
        Text("PartnerName", "", 26, 280, 5, y: 240),
        Sprite("QualiitySprite", "ui_huoban_putong", 40, 40, 5, x: -170, y: 240),
        Sprite("AttrSprite", "ui_huoban_gongji", 34, 34, 5, x: 170, y: 240),
        .. PartnerPanels.LevelAndPower(-110, 90, 205),
        Node("StarGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 30, ["cellHeight"] = 30, ["pivot"] = "Left" }], [], position: [-60, 175, 0]),
        Star(),
        // Either side of the card, on its edges and inside the window.
        // Each with its key on a cap under the arrow, as the hub's buttons show theirs.
        // A bare comma or full stop is too small a mark to read on a cap: the caps show the arrow with the key, as the
        // atronach chart's do, in letters large enough to tell the two apart.
        // Inside the detail card's edges, clear of its rim.
        WithKey(Button("LeftChangeBtn", -170, -20, 56, 80, "<"), "<,"),
        WithKey(Button("RightChangeBtn", 170, -20, 56, 80, ">"), ">."),
        Inactive(Button("RebirthBtn", 0, -245, 180, 52, "Rebirth")),
    ], position: [-356, -20, 0]);

    /// <summary>
    /// Changes the button it is given and returns the same object, so the call can be wrapped round
    /// Button inside a child list. It needs a node that already has a children array, which Button
    /// always makes.
    /// </summary>
    private static JsonObject WithKey(JsonObject button, string key)
    {
        // The cap is added last, so the button's plate and caption keep their places as children 0
        // and 1.
        button["children"]!.AsArray().Add(KeyCaps.Cap("KeyHint", "KeyHintLabel", key, 48, 7, 0, -24, size: 20));
        return button;
    }

    /// <summary>
    /// A hidden template for one star. Both sprites have the same size and place, and the light one
    /// lies above at depth 7, so hiding it is enough to show the dark star. It is a method rather
    /// than a shared field because the card, the rebirth view and the pop-up cells each need a copy
    /// of their own.
    /// </summary>
    private static JsonObject Star() => Inactive(Node("ItemStar", [], [
        Sprite("DarkStar", "ui_huoban_xing_an", 22, 22, 6),
        Sprite("LightStar", "ui_huoban_xing_liang", 22, 22, 7),
    ]));

    /// <summary>A filled bar under a slider, with its text over it.</summary>
    private static JsonObject Bar(string name, string label, int width, int x, int y) => Node(name, [
            Tinted(Widget("UiSprite", "white", width, 22, 4), "#3a3f4aff"),
            new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = name + "Fill" },
        ], [
            Node(name + "Fill", [new JsonObject
            {
                // Written out rather than made by Widget, which always sets the type to Sliced,
                // while the slider's foreground has to be Filled. The slider finds this node by
                // the id made from the bar's name, so two bars in one document must not share a
                // name. The fill is as wide as the track but 18 high against 22, which leaves a
                // rim of 2 above and below, and its depth 5 lies between the track at 4 and the
                // text at 7.
                ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "ui_jindutiao03", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                ["width"] = width, ["height"] = 18, ["depth"] = 5,
            }], id: name + "Fill"),
            Text(label, "", 18, width, 7, color: Light, height: 24),
        ], position: [x, y, 0]);

    /// <summary>
    /// Works on a bare widget, before it is put into a node, and returns that same object. Sprite
    /// takes a colour itself, but Widget does not, and Bar needs its track as a component beside
    /// the slider.
    /// </summary>
    private static JsonObject Tinted(JsonObject widget, string color)
    {
        widget["color"] = color;
        return widget;
    }

    /// <summary>
    /// The only page that starts active. In StarTemplate the normal and the grey labels lie on the
    /// same spot, so a row reads properly only with one of each pair shown. Each bar shares a line
    /// with its two buttons: the bar spans -210 to 90, the plus button 108 to 152 and the wide
    /// button 170 to 310, so widening one needs the others moved. The level-up view is a child of
    /// this page and is therefore hidden along with it.
    /// </summary>
    private static JsonObject AttrRight() => Node("AttrRight", [], [
        Node("AttrDes", [], [
            Text("HPTitle", "HP", 20, 100, 5, x: -200, y: 0), Text("HPLbl", "", 20, 120, 5, x: -100, y: 0),
            Text("AttackTitle", "Damage", 20, 100, 5, x: 20, y: 0), Text("MinAttackLbl", "", 20, 120, 5, x: 120, y: 0),
            Inactive(Text("MaxAttackLbl", "", 20, 120, 5, x: 120, y: -30)),
            Text("ArmorTitle", "Armor", 20, 100, 5, x: -200, y: -30), Text("ArmorLbl", "", 20, 120, 5, x: -100, y: -30),
            Text("StarRateDes", "", 18, 520, 5, y: -64),
        ], position: [0, 210, 0]),
        // Left of the page's middle, so a row's longest line ends inside the window.
        Node("StarGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 560, ["cellHeight"] = 44, ["arrangement"] = "Vertical", ["pivot"] = "Top" }], [],
            position: [-40, 100, 0]),
        Inactive(Node("StarTemplate", [Widget("UiSprite", "ui_huoban_xing_liang", 28, 28, 5)], [
            Text("StarLevel", "", 18, 40, 6, x: 30), Text("StarLevelGray", "", 18, 40, 6, x: 30, color: StarNotReached),
            Text("StarAttrDes", "", 18, 330, 6, x: 230),
            Sprite("FightPowerSprite", "ui_huoban_zhanli", 24, 24, 6, x: -200),
            Text("FightPowerLbl", "", 18, 80, 6, x: -140, color: PartnerPanels.PowerColour), Text("FightPowerLblGray", "", 18, 80, 6, x: -140, color: StarNotReached),
        ], position: [-240, 0, 0])),
        Bar("StarSlider", "StarSliderDes", 300, -60, -110),
        Button("BtnAddStarMater", 130, -110, 44, 44, "+"),
        Button("BtnStarUp", 240, -110, 140, 50, "Star up"),
        Inactive(Sprite("StarUpRedSprite", "ui_huoban_hongdian", 16, 16, 9, x: 300, y: -90)),
        Bar("ExpSlider", "ExpSliderDes", 300, -60, -200),
        Button("BtnAddLevelExp", 130, -200, 44, 44, "+"),
        Button("BtnLevelUp", 240, -200, 140, 50, "Level up"),
        Inactive(Sprite("LevelUpRedSprite", "ui_huoban_hongdian", 16, 16, 9, x: 300, y: -180)),
        LevelUpView(),
    ], position: RightAt);

    // A window over the page's own controls: its shade, laid over the whole window from where the right-hand pages stand,
    // puts them out of reach until it closes. It spans the page from side to side, so none of the page's lines shows
    // cut at its edges.
    private static JsonObject LevelUpView()
    {
        // Panel depth 10 sets the view above the page, yet below the rebirth view at 30. The frame
        // has a collider of its own size, so presses between the controls land on the window.
        // ShowItem is the hidden template for the rows of Grid, and its add button carries an
        // event listener besides the button, since its caption asks for a hold and not a single
        // press.
        var view = SubPanel("LevelupPanel", 10, [
            WholeWindow(Dim("LevelupShade")),
            Node("LevelupBg", [
                Widget("UiSprite", "frame", 620, 470, 1),
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(620, 470) },
            ]),
            Text("LevelTitle", "Level", 22, 80, 3, x: -240, y: 200),
            Text("LevelLbl", "", 24, 60, 3, x: -180, y: 200),
            Bar("LevelExpBar", "ExpLbl", 360, 60, 200),
            Button("CloseBtn", 280, 205, 40, 40, "X"),
            Inactive(Sprite("LevelupPanel_effect", "ui_huoban_texiao", 120, 40, 8, x: -200, y: 200)),
            Node("MaterialScrollView", ServicePanels.VerticalScroll(11, 560, 360), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 560, ["cellHeight"] = 120, ["arrangement"] = "Vertical", ["pivot"] = "Top" }], [],
                    position: [0, 120, 0]),
                Inactive(Node("ShowItem", [], [
                    ItemCellsPanel.Cell("ItemTemplate", -200, 0, false, false),
                    Text("ItemNameLbl", "", 20, 200, 5, x: -20, y: 20),
                    Text("ItemExpLbl", "", 18, 200, 5, x: -20, y: -15, color: "#0e8e08"),
                    Text("ItemMaterNumLbl", "", 20, 100, 5, x: 110, y: 0),
                    Node("AddMaterialBtn", [
                        new JsonObject { ["type"] = "UiButton" },
                        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(80, 80) },
                        new JsonObject { ["type"] = "UiEventListener" },
                    ], [Sprite("AddMaterialBg", "ui_anniu03", 80, 80, 4), Text("AddMaterialLabel", "Hold", 20, 70, 5, color: Light)], position: [210, 0, 0]),
                ])),
            ], position: [0, -30, 0]),
        ]);
        // SubPanel takes no position, so it is set afterwards. The same LevelUpX is subtracted in
        // WholeWindow, which keeps the shade centred when this offset changes.
        view["position"] = Numbers(LevelUpX, 0, 0);
        return view;
    }

    /// <summary>Where the right-hand pages stand in the window.</summary>
    private static readonly int[] RightAt = [250, -20, 0];

    /// <summary>How far right of the page's origin the level-up window stands, the middle of the page's lines.</summary>
    private const int LevelUpX = 35;

    /// <summary>The unreached stars' level and power: grey, yet readable on the window.</summary>
    private const string StarNotReached = "#6b665c";

    /// <summary>
    /// Moves a full-screen shade back to the window's centre. It holds only for a direct child of
    /// the level-up view, since it cancels exactly the offsets of that view and of the page around
    /// it.
    /// </summary>
    private static JsonObject WholeWindow(JsonObject shade)
    {
        // With the present numbers the shade is placed at -285, 20. The page's 250, -20 and the
        // view's 35, 0 add up to 285, -20, so the sum is 0, 0 and the 1280 by 720 shade covers the
        // whole window.
        shade["position"] = Numbers(-RightAt[0] - LevelUpX, -RightAt[1], 0);
        return shade;
    }

    /// <summary>
    /// Starts hidden, since the attribute page is the one shown first. Rows are 570 by 120 in cells
    /// of 580 by 130, which leaves a gap of 10 between them. In the template the lock and the
    /// opening hint lie over the raise button and the cost, so a filled row should show one pair or
    /// the other. All four are built active, and the choice is left to the code that fills the row.
    /// </summary>
    private static JsonObject SkillRight() => Inactive(Node("SkillRight", [], [
        Node("MaterialScrollView", ServicePanels.VerticalScroll(6, 580, 540), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 580, ["cellHeight"] = 130, ["arrangement"] = "Vertical", ["pivot"] = "Top" }], [],
                position: [0, 200, 0]),
            Inactive(Node("SkillTemplate", [], [
                Sprite("RowBg", "frame", 570, 120, 2),
                Node("Icon", [Widget("UiSprite", "skill_default", 80, 80, 4)], [Inactive(Sprite("SkillTemplate_effect", "ui_huoban_texiao", 96, 96, 5))],
                    position: [-230, 0, 0]),
                Text("LabelName", "", 22, 220, 5, x: -60, y: 35),
                Text("LabelSkillLevel", "", 20, 60, 5, x: 90, y: 35),
                Text("LabelDesc", "", 16, 320, 5, x: -20, y: -15, height: 60),
                Text("OpenTipsDes", "", 18, 240, 6, x: 180, y: -35),
                Sprite("LockSprite", "ui_huoban_suo", 40, 40, 6, x: 220, y: 10),
                Text("LabelCost", "", 18, 100, 5, x: 210, y: -40, color: PartnerPanels.PowerColour),
                Button("BtnSkillLevelUp", 210, 10, 120, 46, "Raise"),
                Inactive(Sprite("MarkSprite", "ui_huoban_hongdian", 16, 16, 9, x: 265, y: 30)),
            ])),
        ], position: [0, 0, 0]),
    ], position: RightAt));

    /// <summary>
    /// The strip's view is RealmView wide: seven nodes reach from 80 left of the first to 50 right
    /// of the last, 6 * 80 + 130 = 610, and 10 more makes 620. The cell width must stay RealmCell,
    /// because each node draws a line of just that length back to the one before it. The templates
    /// differ only in side, 40 above or below the line. Their outer text ends at 40 + 46 + 11 = 97,
    /// within the view's half height of 110. HasMaxRealm and NotMaxRealm share one spot, so only
    /// one should show.
    /// </summary>
    private static JsonObject RealmRight() => Inactive(Node("RealmRight", [], [
        Node("RealmScrollView", [
            new JsonObject { ["type"] = "UiPanel", ["depth"] = 6, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, RealmView, 220), ["clipSoftness"] = Numbers(4, 4) },
            new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Horizontal" },
        ], [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RealmCell, ["cellHeight"] = 200, ["arrangement"] = "Horizontal", ["pivot"] = "Left" }],
                [], position: [-240, 0, 0]),
            Inactive(RealmNode("UpTemplate", 40)),
            Inactive(RealmNode("DownTemplate", -40)),
        ], position: [0, 156, 0]),
        // Under the realm line and its names: what the next floor brings, then the current attributes at the left and
        // the next floor's gain and cost on a light plate at the right, where their coloured words read.
        Text("DesRealmUp", "", 20, 560, 5, y: 34),
        Node("HasMaxRealm", [], [Text("MaxRealmTitle", "Highest realm reached", 22, 280, 5, x: 150)], position: [0, 10, 0]),
        Node("NotMaxRealm", [], [Text("NextRealmTitle", "Next floor", 22, 200, 5, x: 150)], position: [0, 10, 0]),
        AsFill(Sprite("NextFloorBg", "white", 300, 150, 4, "#f4eee2", x: 150, y: -80)),
        // Held to its first line's top, which a soft edge would fade.
        Node("AttrScrollView", ServicePanels.HardEdged(ServicePanels.VerticalScroll(7, 260, 200)), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 260, ["cellHeight"] = 200, ["arrangement"] = "Vertical", ["pivot"] = "Top" }], [
                Node("LabelAttr", [new JsonObject
                {
                    // Built by hand because Text offers neither overflow nor pivot. The label may
                    // grow with its text, and the Top pivot keeps its first line in place while
                    // the rest runs down into the scrolled part. The height of 190 is only what it
                    // starts with.
                    ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 18, ["width"] = 250, ["height"] = 190, ["depth"] = 8, ["marks"] = true,
                    ["overflow"] = "ResizeHeight", ["pivot"] = "Top", ["color"] = DarkText,
                }]),
            ], position: [0, 90, 0]),
        ], position: [-150, -80, 0]),
        Text("RightDesLbl", "", 18, 280, 5, x: 150, y: -60, height: 80),
        Text("NeedMaterialName", "", 20, 200, 5, x: 90, y: -130),
        Text("MaterialNumDes", "", 20, 120, 5, x: 220, y: -130),
        Button("AddBtn", 270, -130, 40, 40, "+"),
        Node("BtnRealmUp", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 56) },
        ], [Sprite("BtnRealmUpBg", "ui_anniu03", 180, 56, 4), Text("realmUpLbl", "", 22, 170, 5, color: Light)], position: [150, -220, 0]),
        Inactive(Sprite("RealUpRedTips", "ui_huoban_hongdian", 16, 16, 9, x: 230, y: -198)),
    ], position: RightAt));

    // The line runs along the strip's middle from the node before, and each node, above or below it, stands on a stem
    // from it, so the line reads as one path whichever side a node takes.
    private static JsonObject RealmNode(string name, int y) => Node(name, [], [
        // Clear: the same reach for every node whichever of its parts show, from the line before it to past its name,
        // so the strip rests with its first line at the view's edge and its names inside it.
        Sprite("Reach", "white", RealmReach, 8, 2, "#00000000", x: RealmReach / 2 - RealmCell),
        Sprite("LineBg", "white", RealmCell, 8, 3, "#c8c0b0", x: -RealmCell / 2),
        Sprite("FillLineSprite", "ui_huoban_jinjie_jdbai", RealmCell, 8, 4, x: -RealmCell / 2),
        Sprite("Stem", "white", 6, Math.Abs(y), 3, "#c8c0b0", y: y / 2),
        Sprite("BgIconSprite", "ui_huoban_jinjie_pzbai", 60, 60, 5, y: y),
        Sprite("RealmIcon", "skill_default", 44, 44, 6, y: y),
        Text("LevelLabel", "", 20, 40, 7, y: y, color: DarkText),
        // On the node's outer side, clear of the line.
        Text("BeActivated", "", 14, 90, 7, y: y + Math.Sign(y) * 46, height: 22),
        Inactive(Sprite("SelectedSprite", "ui_huoban_jinjie_xuanzhong", 72, 72, 8, y: y)),
        Inactive(Sprite("SkillTemplate_effect", "ui_huoban_texiao", 80, 80, 9, y: y)),
    ]);

    /// <summary>
    /// Hidden at first, at panel depth 30, above the page and the level-up view at 10. The question
    /// UIAskTips is a panel of its own at 40, with its own shade, so it covers the rebirth buttons
    /// while it is open. Several names under Parent, such as PartnerName, AttrSprite and StarGrid,
    /// are also used on the partner card, so a search by name has to start from the right branch.
    /// </summary>
    private static JsonObject Rebirth() => Inactive(SubPanel("RebrithTran", 30, [
        Dim("RebirthDim"),
        Sprite("RebirthFrame", "frame", 900, 560, 1),
        Button("CloseRebirthBtn", 420, 250, 40, 40, "X"),
        Node("Parent", [], [
            Sprite("ItemFrame", "ui_huoban_shuxing_bai", 96, 96, 2),
            Sprite("PartnerIcon", "head_partner_1001", 80, 80, 3),
            Text("PartnerName", "", 22, 220, 3, y: -70),
            Sprite("QualiitySprite", "ui_huoban_putong", 30, 30, 3, x: -70, y: 60),
            Sprite("AttrSprite", "ui_huoban_gongji", 30, 30, 3, x: 70, y: 60),
            Text("LevelLbl", "", 18, 100, 3, y: -100),
            Text("FightPowerLbl", "", 18, 160, 3, y: -130, color: PartnerPanels.PowerColour),
            Node("StarGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 26, ["cellHeight"] = 26, ["pivot"] = "Left" }], [], position: [-60, -160, 0]),
            Star(),
        ], position: [-310, 80, 0]),
        Text("ReturnTitle", "Given back", 22, 300, 3, x: 120, y: 220),
        Node("MaterialScroll", ServicePanels.VerticalScroll(31, 540, 250), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 110, ["cellHeight"] = 115, ["maxPerLine"] = 5, ["pivot"] = "TopLeft" }], [],
                position: [-215, 70, 0]),
            Inactive(Node("GetItem", [], [ItemCellsPanel.Cell("ItemParent", 0, 0, false, false)])),
        ], position: [120, 70, 0]),
        Text("FreeDes", "", 18, 300, 3, x: -130, y: -140),
        Button("FreeRebirthBtn", -130, -200, 200, 56, "Free rebirth"),
        Text("CostMoenyDes", "", 20, 200, 3, x: 200, y: -140),
        Button("CostRebirthBtn", 200, -200, 200, 56, "Full rebirth"),
        Inactive(SubPanel("UIAskTips", 40, [
            Dim("AskDim"),
            Sprite("AskFrame", "frame", 460, 260, 1),
            Text("AskText", "Rebirth for diamonds?", 22, 400, 3, y: 70),
            Sprite("MoneyIcon", "zui_icon_zuanshi01", 40, 40, 3, x: -40),
            Text("MoneyCountDes", "", 22, 120, 3, x: 40),
            Button("ButtonLeft", -110, -80, 160, 52, "Cancel"),
            Button("ButtonRight", 110, -80, 160, 52, "OK"),
        ])),
    ]));

    /// <summary>
    /// Both views start hidden, and whichever is shown brings its own closing cover. They reuse
    /// names such as LastPartnerTemp, so look nodes up under the view and not from the root. Value
    /// rows step down by 40, the old value in the left column and the new one in green at the
    /// right. The light plate spans y 10 to -200, exactly from the top of the Power row at -10 to
    /// the bottom of StarAttrDes at -180, both 40 high; another row needs a taller plate.
    /// </summary>
    public static JsonObject Tips() => Panel("UIPanelPartnerTips",
        Inactive(Node("UpNewStarTran", [], [
            CloseCover(),
            Sprite("StarFrame", "frame", 760, 520, 1),
            // The gains are written green: a light plate under the rows keeps them readable.
            AsFill(Sprite("ValuesBg", "white", 680, 210, 2, "#f4eee2", y: -95)),
            Text("StarTitle", "Star up!", 30, 400, 3, y: 220),
            Cell("LastPartnerTemp", -160, 110, true), Cell("CurrentPartnerTemp", 160, 110, true),
            Text("FightTitle", "Power", 20, 120, 3, x: -260, y: -10), Text("FightLbl", "", 20, 120, 3, x: -120, y: -10), Text("CurrFightlbl", "", 20, 200, 3, x: 120, y: -10, color: "#0e8e08"),
            Text("HPTitle", "HP", 20, 120, 3, x: -260, y: -50), Text("HPLbl", "", 20, 120, 3, x: -120, y: -50), Text("CurrHpLbl", "", 20, 240, 3, x: 120, y: -50, color: "#0e8e08"),
            Text("AttackTitle", "Damage", 20, 120, 3, x: -260, y: -90), Text("MinAttackLbl", "", 20, 120, 3, x: -120, y: -90), Text("CurrMinAttrLbl", "", 20, 240, 3, x: 120, y: -90, color: "#0e8e08"),
            Text("ArmorTitle", "Armor", 20, 120, 3, x: -260, y: -130), Text("ArmorLbl", "", 20, 120, 3, x: -120, y: -130), Text("CurrArmorlbl", "", 20, 240, 3, x: 120, y: -130, color: "#0e8e08"),
            Text("StarAttrDes", "", 20, 640, 3, y: -180),
            Inactive(Text("StarAttrDes_fangda", "", 26, 640, 4, y: -180)),
        ])),
        Inactive(Node("UpNewRealmTran", [], [
            CloseCover(),
            Sprite("RealmFrame", "frame", 700, 460, 2),
            Text("RealmTitle", "A new realm!", 30, 400, 3, y: 190),
            Cell("LastPartnerTemp", -160, 80, false), Cell("CurrentPartnerTemp", 160, 80, false),
            Sprite("SkillIcon", "skill_default", 72, 72, 3, x: -100, y: -60),
            Text("newSkillNameLbl", "", 24, 300, 3, x: 80, y: -60),
            Text("attrDesLbl", "", 20, 600, 3, y: -140),
        ])));

    /// <summary>
    /// A button as large as the screen, so that a press anywhere on it can close the pop-up. The
    /// shade hangs under the button and not beside it, for the reason OnFace gives: what lies on a
    /// button's face counts as the button's. The node has the same name in the star view as in the
    /// realm view.
    /// </summary>
    private static JsonObject CloseCover() => Node("UpNewRealmBgBtn", [
        new JsonObject { ["type"] = "UiButton" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
    ], [Dim("TipsDim")]);

    /// <summary>
    /// One partner's portrait for the before and after pair. The battle mark and the red mark start
    /// hidden. Pass stars as false and the cell has no StarGrid or ItemStar at all, so code that
    /// fills a realm cell must not expect them.
    /// </summary>
    private static JsonObject Cell(string name, int x, int y, bool stars)
    {
        var children = new List<JsonObject>
        {
            Sprite("ItemFrame", "ui_huoban_shuxing_bai", 110, 110, 4),
            Sprite("PartnerIcon", "head_partner_1001", 92, 92, 5),
            Inactive(Sprite("BattleOrderSprite", "ui_huoban_chuzhan1", 22, 22, 7, x: -40, y: 40)),
            Inactive(Sprite("RedMark", "ui_huoban_hongdian", 16, 16, 7, x: 40, y: 40)),
        };
        // Only the star view compares star counts; its cells pass true and those of the realm view
        // pass false.
        if (stars)
        {
            // The row of stars hangs just under the portrait: the frame is 110 high and ends at
            // -55, and a star 22 high centred on -66 begins there.
            children.Add(Node("StarGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 20, ["cellHeight"] = 20, ["pivot"] = "Left" }], [], position: [-45, -66, 0]));
            // The template stands beside the grid and not in it, so the grid starts out empty.
            children.Add(Star());
        }
        return Node(name, [], [.. children], position: [x, y, 0]);
    }

    /// <summary>
    /// The tweens are built disabled and UiPlayTween does not play on a click, so code has to start
    /// them. The window grows from 0.3 to full size, while the caption shrinks from double size and
    /// fades in, its fade of 0.3 ending before its scaling of 0.4 if both start together.
    /// FightScale stands outside Container so that the window's scaling does not act on it. The
    /// scales are plain JsonArrays because Numbers takes only integers. SureBtn and both quality
    /// sprites start hidden.
    /// </summary>
    public static JsonObject GetPartner() => Panel("UIPanelGetPartner",
        Dim("Dim"),
        Node("Container", [
            new JsonObject { ["type"] = "TweenScale", ["from"] = new JsonArray(0.3, 0.3, 1.0), ["to"] = new JsonArray(1.0, 1.0, 1.0), ["duration"] = 0.4, ["enabled"] = false },
            new JsonObject { ["type"] = "UiPlayTween", ["playOnClick"] = false },
        ], [
            Sprite("Frame", "frame", 900, 560, 2),
            Text("Title", "A new partner joins you", 30, 500, 3, y: 240),
            Inactive(Sprite("Title_effect", "ui_huoban_texiao", 520, 60, 4, y: 240)),
            Node("TextureHero", [new JsonObject { ["type"] = "UiTexture", ["width"] = 360, ["height"] = 380, ["depth"] = 3 }], position: [-200, -20, 0]),
            Inactive(Sprite("QualiitySprite", "ui_huoban_shen", 44, 44, 5, x: 120, y: 160)),
            Inactive(Sprite("QualityShen", "ui_huoban_shen", 60, 60, 5, x: 60, y: 160)),
            Text("PartnerName", "", 28, 300, 5, x: 200, y: 160),
            Sprite("AttrSprite", "ui_huoban_gongji", 36, 36, 5, x: 365, y: 106),
            Text("LblDescription", "", 20, 360, 5, x: 200, y: 20, height: 160),
            Inactive(Button("SureBtn", 200, -200, 200, 56, "OK")),
        ]),
        Node("FightScale", [
            new JsonObject { ["type"] = "TweenScale", ["from"] = new JsonArray(2.0, 2.0, 1.0), ["to"] = new JsonArray(1.0, 1.0, 1.0), ["duration"] = 0.4, ["enabled"] = false },
            new JsonObject { ["type"] = "TweenAlpha", ["from"] = 0, ["to"] = 1, ["duration"] = 0.3, ["enabled"] = false },
        ], [Text("FightScaleLabel", "New partner", 26, 300, 6, color: "#ffe400")], position: [200, -120, 0]));
}
