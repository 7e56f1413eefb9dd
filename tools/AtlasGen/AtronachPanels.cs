using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The atronach overview (a type-filtered list of cells with activate and view buttons) and the atronach presentation.</summary>
internal static class AtronachPanels
{
    public const int MainId = 700193, ViewId = 700194, CollectionId = 700195, TipsId = 700196;
    private const int TabGroup = 37, CollectionGroup = 38, LadderWidth = 640;
    private const int CellSize = 96;
    private const string Light = "#ffffff";

    /// <summary>The atronach panels' own sprites, drawn into the common atlas.</summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("ui_qs_kejihuo", new(230, 40, 40, 255)), ("ui_qs_xuanzhong", new(255, 220, 80, 230)),
        ("ui_qs_lv", new(60, 190, 80, 255)), ("ui_qs_huang", new(240, 200, 40, 255)), ("ui_qs_cheng", new(240, 140, 30, 255)),
        ("ui_qs_kong", new(90, 96, 110, 255)), ("ui_qs_lan1", new(70, 130, 230, 255)), ("ui_qs_zi1", new(160, 80, 220, 255)),
        ("ui_qs_cheng1", new(240, 150, 40, 255)), ("ui_qs_line", new(200, 220, 255, 220)), ("ui_qs_glow_g", new(90, 230, 120, 110)),
        ("ui_qs_glow_o", new(250, 170, 60, 120)),
        ("ui_jindutiao02", new(200, 70, 60, 255)), ("ui_jindutiao03", new(70, 140, 230, 255)), ("ui_jindutiao004", new(150, 70, 210, 255)),
    ];

    /// <summary>
    /// The main panel: the model behind the chart of nodes and lines with the switch arrows, the header and kismet list
    /// on the right over the birth or kismet area, the entries to the totals, overview and collection, the sliding
    /// totals container over a catcher, the four kismet windows and the node and line templates.
    /// </summary>
    public static JsonObject AtronachMain() => Panel("UIPanelAtronachMain",
        Sprite("Frame", "frame", 1240, 640, 0, y: -30),
        // The chart is drawn on a night sky from the frame's top to the entry buttons that also holds the model, in the
        // strip under the chart's rows, so no node, line or name crosses it: the lines and the light node names read on
        // the sky. The model fills most of that strip's width, which leaves no room there for a passing counter.
        AsFill(Sprite("ChartBg", "white", 680, 490, 1, ChartSky, x: ChartAt[0], y: ChartAt[1])),
        Node("TextureHero", [new JsonObject { ["type"] = "UiTexture", ["width"] = 200, ["height"] = 200, ["depth"] = 2 }], position: [-300, -118, 0]),
        // Where the chart stands once the atronach is active: until then the sky says how it opens.
        Inactive(Text("ChartLockedLbl", "Activate this atronach to open its chart of births and kismets.", 22, 460, 3, x: -280, y: 130, height: 70, color: Light)),
        Node("TemplateParent", [], [], position: [-340, 85, 0]),
        WithKey(Button("LeftChangeBtn", -590, 0, 50, 80, "<")),
        WithKey(Button("RightChangeBtn", 10, 0, 50, 80, ">")),
        Button("DesBtn", -40, 238, 44, 44, "?"),
        MagicPanels.KeyHint("KeyBack", -590, 255),
        // The four view buttons in a row under the chart, inside the window's left edge.
        Button("AttrViewBtn", -535, -250, 140, 48, "Attributes"),
        Button("TalentViewBtn", -385, -250, 140, 48, "Kismets"),
        Node("ServantView", [], [
            Button("ServantViewBtn", 0, 0, 140, 48, "Overview"),
            Inactive(Sprite("ViewRedMarkSprite", "ui_qs_kejihuo", 18, 18, 8, x: 62, y: 18)),
        ], position: [-235, -250, 0]),
        Button("CellectionViewBtn", -85, -250, 140, 48, "Collection"),
        Node("RightContainer", [], [
            AsFill(Sprite("HeaderFrame", "white", 520, 240, 2, "#00000018", y: 160)),
            Sprite("TypeSprite", "ui_qs_xian", 40, 40, 4, x: -220, y: 250),
            Text("NameLbl", "", 28, 300, 4, x: -40, y: 250),
            Text("FightPowerLbl", "", 22, 140, 4, x: 190, y: 250, color: PowerGold),
            Text("LiftLevelLbl", "", 20, 460, 4, y: 215),
            Text("TotalAttrDesLbl", "", 18, 230, 4, x: -120, y: 150, height: 80),
            Text("TotalAttrDesLblTwo", "", 18, 230, 4, x: 120, y: 150, height: 80),
            Node("KismetGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 250, ["cellHeight"] = 56, ["maxPerLine"] = 2, ["pivot"] = "TopLeft" }], [],
                position: [-125, 80, 0]),
        ], position: [330, 0, 0]),
        BirthArea(),
        Inactive(KismetArea()),
        Inactive(Node("BgBoxcollider", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ], [AsShade(Sprite("BgShade", "white", 1280, 720, 18, PanelNodes.DimColour))])),
        Node("ArrtiContainer", [
            new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(-1000, 0, 0), ["to"] = Numbers(-420, 0, 0), ["duration"] = 0.3, ["enabled"] = false },
        ], [
            Sprite("ContainerFrame", "frame", 400, 560, 20),
            Node("AttrTran", [], [
                Text("AttrTitle", "Attributes", 24, 360, 22, y: 250),
                Text("LabelSumFP", "", 22, 360, 22, y: 215, color: PowerGold),
                Node("ScrollView", ServicePanels.VerticalScroll(21, 380, 400), [
                    Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 360, ["cellHeight"] = 34, ["maxPerLine"] = 1, ["pivot"] = "Top" }], [],
                        position: [0, 180, 0]),
                    Inactive(Node("ItemTemplate", [], [
                        Stripe(360, 32, 23, "#00000020"),
                        Text("LabelAttr", "", 18, 180, 24, x: -80, height: 30),
                        Text("LabelAttrValue", "", 18, 140, 24, x: 100, height: 30),
                    ])),
                ], position: [0, -30, 0]),
            ]),
            Inactive(Node("KismetTran", [], [
                Text("KismetTitle", "Kismet passives", 24, 360, 22, y: 250),
                Node("ScrollView", ServicePanels.VerticalScroll(21, 380, 440), [
                    Node("Table", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 360, ["cellHeight"] = 0, ["maxPerLine"] = 1, ["pivot"] = "Top" }], [],
                        position: [0, 200, 0]),
                    Inactive(Node("ItemTemplate", [], [
                        Sprite("TypeSprite", "ui_qs_xian", 30, 30, 24, x: -160, y: -16),
                        Text("NameLbl", "", 20, 300, 24, x: 10, y: -16, height: 30),
                        Node("LabelAttr", [new JsonObject
                        {
                            ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 18, ["width"] = 340, ["height"] = 30, ["depth"] = 24, ["marks"] = true,
                            ["overflow"] = "ResizeHeight", ["pivot"] = "Top", ["color"] = DarkText,
                        }], position: [0, -36, 0]),
                    ])),
                ], position: [0, -10, 0]),
            ])),
        ], position: [-1000, 0, 0]),
        Inactive(PassiveDialog("ActiveOrChangeKismetTips", Button("KismetChangeBtn", 0, -110, 180, 56, "Change"))),
        Inactive(PassiveDialog("ChangePassiveSureTips",
            Text("AchievePassiveDes", "", 22, 440, 6, y: -30, height: 60),
            Button("KismetChangeBtn", -110, -110, 180, 56, "Take"),
            Button("CancelChangeBtn", 110, -110, 180, 56, "Keep"))),
        Inactive(PassiveDialog("PanelPassiveSkillView")),
        Inactive(PassiveDialog("ChangePassiveTips", Button("ButtonCloseSure", 0, -110, 180, 56, "OK"))),
        Inactive(Node("Templates", [], [ChartNode("LifeTempBtn", "LifeTempBtn_g_01", "LifeTempBtn_y_01", "ui_qs_glow_o", birth: true),
            ChartNode("TalentTempBtn", "TalentTempBtn_g_01", "TalentTempBtn_o_01", "ui_qs_glow_o", birth: false),
            Node("LineTemplate", [new JsonObject
            {
                ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "ui_qs_line", ["spriteType"] = "Sliced", ["width"] = 10, ["height"] = 4, ["depth"] = 4,
                ["pivot"] = "Left",
            }]),
            Node("KismetTeamplate", [], [
                Text("OneTalentTitle", "", 18, 230, 5, y: 14, height: 26),
                Text("TalentOneDes", "", 16, 190, 5, x: -20, y: -12, height: 26),
                Button("DesSkillBtn", 105, -12, 30, 26, "?"),
            ]),
        ])),
        Inactive(Node("UI_UIPanelAtronachMain_LifeTempBtn_g_02", [Widget("UiSprite", "ui_qs_glow_g", 90, 90, 9)])),
        Inactive(Node("UI_UIPanelAtronachMain_TalentTempBtn_o_02", [Widget("UiSprite", "ui_qs_glow_o", 90, 90, 9)])));

    private const string EffectPrefix = "UI_UIPanelAtronachMain_";

    /// <summary>The night sky the chart is drawn on.</summary>
    private const string ChartSky = "#221a30";
    // The middle of the chart's sky.
    private static readonly int[] ChartAt = [-280, 25, 0];

    private static JsonObject Shrunk(JsonObject label)
    {
        label["components"]![0]!["overflow"] = "ShrinkContent";
        return label;
    }

    // A chart node: a button carrying the node's own name over its frame, icon, glows, level, name and marks.
    private static JsonObject ChartNode(string name, string effectOne, string effectTwo, string glowTwo, bool birth) => Node(name, [
        new JsonObject { ["type"] = "UiButton" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(56, 56) },
    ], [
        Inactive(Node(EffectPrefix + effectOne, [Widget("UiSprite", "ui_qs_glow_g", 76, 76, 5)])),
        Inactive(Node(EffectPrefix + effectTwo, [Widget("UiSprite", glowTwo, 76, 76, 5)])),
        Inactive(Sprite("SelectSprite", "ui_qs_xuanzhong", 60, 60, 6)),
        Sprite("NodeBg", "ui_qs_kong", birth ? 44 : 50, birth ? 44 : 50, 7),
        Sprite("Icon", "ui_qs_lv", birth ? 36 : 42, birth ? 36 : 42, 8),
        Inactive(Sprite("CanOperSprite", "ui_qs_kejihuo", 14, 14, 10, x: 22, y: 22)),
        // Two short lines at most, so neighbouring nodes' names stay apart; both clear of the node's glow. A plate of the
        // sky's own colour lets a line that leaves the node under its name pass behind the name, not through it.
        Outlined(Shrunk(OnPlate(Text("NameDes", "", 14, 120, 10, y: -58, height: 36, color: Light), 120, 36, ChartSky))),
        Outlined(Text("BirhLbl", "", 16, 80, 10, y: 50, height: 24, color: Light)),
    ]);

    // The birth area: its title, the activation conditions holding the activate button, the locked preview and the opened view.
    private static JsonObject BirthArea() => Node("BirthAttrParent", [], [
        Sprite("TypeSprite", "ui_qs_xian", 36, 36, 4, x: -200, y: 30),
        Text("NameLbl", "", 24, 300, 4, x: -20, y: 30),
        Text("LifeName", "", 24, 300, 4, x: -10, y: 30),
        Text("LifeCount", "", 22, 100, 4, x: 190, y: 30),
        Node("ActiveConditionDes", [new JsonObject
        {
            ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 18, ["width"] = 460, ["height"] = 120, ["depth"] = 4, ["marks"] = true,
            ["pivot"] = "Top", ["color"] = DarkText,
        }], [
            Node("ActiveBirthBtnHolder", [], [
                Button("ActiveBirthBtn", 0, 0, 180, 52, "Activate"),
                Inactive(Sprite("ActiveBirthRedTips", "ui_qs_kejihuo", 18, 18, 8, x: 82, y: 20)),
            ], position: [0, -200, 0]),
        ], position: [0, 0, 0]),
        Inactive(Text("ActiveAttTitle", "Top level gives", 20, 300, 4, y: -130)),
        Text("ActiveAttrDes", "", 20, 300, 4, y: -160),
        Inactive(Node("HasOpendTran", [], [
            Text("CurrAttrTitle", "Now", 18, 120, 4, x: -160, y: -10),
            Text("CurrAttrLbl", "", 20, 200, 4, x: -40, y: -10),
            Text("NextAttrTitle", "Next", 18, 120, 4, x: -160, y: -45),
            Text("NextAttrLbl", "", 20, 200, 4, x: -40, y: -45),
            Inactive(Sprite("MaxLevelUp", "ui_qs_huang", 120, 30, 5, y: -45)),
            Button("LevelUpBirthBtn", 0, -210, 180, 52, "Raise"),
            Inactive(Sprite("LevelUpBirthRedTips", "ui_qs_kejihuo", 18, 18, 8, x: 82, y: -190)),
        ])),
        MaterialRow(),
    ], position: [330, -80, 0]);

    // The kismet area: name, conditions, and the opened section holding the passive, activate and swap buttons.
    private static JsonObject KismetArea() => Node("KismetAttrParent", [], [
        Text("LifeName", "", 24, 300, 4, x: -40, y: 30),
        Button("DesSkillBtn", 190, 30, 40, 36, "?"),
        Node("ActiveConditionDes", [new JsonObject
        {
            ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 18, ["width"] = 460, ["height"] = 120, ["depth"] = 4, ["marks"] = true,
            ["pivot"] = "Top", ["color"] = DarkText,
        }]),
        Inactive(Node("HasOpendTran", [], [
            Text("CurrSkillDes", "", 20, 440, 4, y: -20, height: 60),
            Button("ActiveKismetBtn", 0, -210, 180, 52, "Activate"),
            Inactive(Sprite("ActiveKismetTips", "ui_qs_kejihuo", 18, 18, 8, x: 82, y: -190)),
            Button("KismetChangeBtn", 0, -210, 180, 52, "Swap"),
        ])),
        MaterialRow(),
    ], position: [330, -80, 0]);

    private static JsonObject MaterialRow() => Inactive(Node("MaterailTran", [], [
        Text("Name", "", 20, 260, 4, x: -80, y: -110),
        Text("Des", "", 20, 140, 4, x: 110, y: -110),
        Button("Btn", 200, -110, 60, 36, "Get"),
    ]));

    // The dialog stands on the chart's sky, inside its edges, beside the kismet list whose button opens it.
    private static JsonObject PassiveDialog(string name, params JsonObject[] extra) => SubPanel(name, 30, [
        Dim("Dim"),
        Node(name + "Sheet", [], [
            Sprite("DialogFrame", "frame", 500, 320, 2),
            Text("DesLbl", "", 22, 440, 6, y: 50, height: 80),
            Button("ButtonClose", 225, 135, 40, 40, "X"),
            .. extra,
        ], position: ChartAt),
    ]);

    // A switch button with the key that presses it written on it.
    private static JsonObject WithKey(JsonObject button)
    {
        button["children"]!.AsArray().Add(KeyCaps.Cap("KeyHintBox", "KeyHint", "", 30, 6, 0, -54));
        return button;
    }

    /// <summary>The collection: three ladder rows of a bar with step markers, the page toggles and the back button.</summary>
    public static JsonObject Collection() => Panel("UIPanelAtronachCollection",
        Dim("Dim"),
        Sprite("Frame", "frame", 1000, 500, 1),
        Text("Title", "Collection", 30, 400, 3, y: 210),
        Button("BackBtn", 470, 220, 40, 40, "X"),
        Node("ToggleGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 150, ["cellHeight"] = 50, ["maxPerLine"] = 6, ["pivot"] = "Left" }], [],
            position: [-300, 150, 0]),
        // The chosen page's face lights under the one caption; its own caption, the same words, stays hidden so the
        // words are not drawn twice.
        Inactive(Node("ToggleItem", [
            Widget("UiSprite", "button_grey", 140, 44, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = CollectionGroup, ["activeSprite"] = "CollectionPageOn" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(140, 44) },
        ], [
            Node("PageOn", [Widget("UiSprite", "button", 140, 44, 5)], [Inactive(Text("ToggleDes2", "", 20, 130, 7, color: Light))], id: "CollectionPageOn"),
            Text("ToggleDes1", "", 20, 130, 6, color: Light),
        ])),
        // The window is as tall as the three ladders, each with room for its step numbers over the bar.
        Node("ItemsScroll", ServicePanels.VerticalScroll(3, 940, 360), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 900, ["cellHeight"] = 130, ["maxPerLine"] = 1, ["pivot"] = "Top" }], [],
                position: [0, 100, 0]),
            Inactive(Node("ItemTemplate", [], [
                // The type's picture stands as high as the step numbers over the bar, so the list, which holds its
                // rows' top to its own, keeps those numbers inside it.
                Sprite("typeSprite", "ui_qs_xian", 48, 48, 5, x: -400, y: 16),
                Text("birthLbl", "", 18, 200, 5, x: -400, y: -26, height: 26),
                Node("SliderBar", [
                    Widget("UiSprite", "ui_jindutiao_di", LadderWidth, 18, 4),
                    new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "CollectionFill" },
                ], [
                    Node("Foreground", [new JsonObject
                    {
                        ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "ui_jindutiao03", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                        ["width"] = LadderWidth, ["height"] = 14, ["depth"] = 5,
                    }], id: "CollectionFill"),
                    Node("Background", [], [], position: [-LadderWidth / 2, 0, 0]),
                ], position: [60, 0, 0]),
            ])),
        ], position: [0, -65, 0]),
        Inactive(Node("BoxItem", [], [
            Sprite("IconBg", "ui_qs_kong", 30, 30, 7),
            Text("birthDes", "", 16, 80, 8, y: 28, height: 24),
            Text("attrDes", "", 16, 200, 8, y: -30, height: 24),
        ])));

    // The window is as tall as one row of cells, the tabs over it and the buttons under it: the table holds one
    // atronach of each kind, and more rows scroll.
    public static JsonObject View() => Panel("UIPanelAtronachView",
        Dim("Dim"),
        Sprite("Frame", "frame", 900, 440, 1),
        Text("Title", "Atronachs", 30, 400, 3, y: 180),
        Toggle("Toggle0", "All", -300),
        Toggle("Toggle1", "God", -150),
        Toggle("Toggle2", "Monster", 0),
        Toggle("Toggle3", "Devil", 150),
        Node("Items", ServicePanels.VerticalScroll(3, 820, 220), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 200, ["cellHeight"] = 180, ["maxPerLine"] = 4, ["pivot"] = "TopLeft" }], [],
                position: [-300, 20, 0]),
            Inactive(Cell()),
        ], position: [0, -45, 0]),
        Inactive(Button("ActiveBtn", 0, -170, 180, 56, "Activate")),
        Button("ViewBtn", 0, -170, 180, 56, "View"),
        Button("BackBtn", 420, 190, 40, 40, "X"));

    public static JsonObject Tips() => Panel("UIPanelAtronachTips",
        Node("UpNewRealmBgBtn", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ], [Dim("Dim")]),
        Sprite("Frame", "frame", 420, 360, 2),
        Text("Title", "A new atronach answers your call", 24, 400, 3, y: 140),
        Sprite("ItemFrame", "ui_gezikuang_lan", 140, 140, 4, y: 20),
        Sprite("Icon", "icon_atronach_1", 120, 120, 5, y: 20),
        Sprite("typeSprite", "ui_qs_xian", 40, 40, 6, x: 55, y: 75),
        Text("nameLbl", "", 28, 380, 5, y: -90),
        Text("Hint", "Click anywhere to close", 18, 380, 5, y: -150));

    private static JsonObject Toggle(string name, string text, int x) => Node(name, [
            Widget("UiSprite", "button_grey", 130, 44, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On", ["value"] = name == "Toggle0" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(130, 44) },
        ],
        [Node(name + "On", [Widget("UiSprite", "button", 130, 44, 5)], id: name + "On"), Text(name + "Label", text, 20, 120, 7, color: Light)],
        position: [x, 120, 0]);

    // One atronach: frame, icon and type badge in a button, with its name, birth progress and the can-activate mark.
    private static JsonObject Cell() => Node("Item", [], [
        Node("ItemBtn", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(CellSize, CellSize) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], [
            Inactive(Sprite("Selected", "ui_qs_xuanzhong", CellSize + 10, CellSize + 10, 4)),
            Sprite("ItemFrame", "ui_gezikuang_lan", CellSize, CellSize, 5),
            Sprite("Icon", "icon_atronach_1", CellSize - 16, CellSize - 16, 6),
            Sprite("typeSprite", "ui_qs_xian", 30, 30, 7, x: -36, y: 36),
            Inactive(Sprite("canActiveSprite", "ui_qs_kejihuo", 22, 22, 8, x: 38, y: 38)),
        ], position: [0, 20, 0]),
        Text("nameLbl", "", 20, 190, 6, y: -48),
        Text("BirthCaption", "Births", 16, 70, 6, x: -28, y: -72, color: "#5a6078"),
        Text("birthLbl", "", 18, 60, 6, x: 30, y: -72),
    ]);
}
