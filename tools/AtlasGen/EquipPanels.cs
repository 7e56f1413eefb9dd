using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The equipment display: the detail panel (information, set block, part list and refine section), the compare
/// panel (worn piece left, shown piece right, arrows beside both) and the set pop-up.
/// </summary>
internal static class EquipPanels
{
    public const int DetailId = 700018, CompareId = 700017, SetId = 700014;
    private const int InfoWidth = 440, InfoHeight = 550, AttrTop = 62, AttrStep = 23;

    public static readonly (string, Color)[] Sprites =
    [
("ui_zhandouli", new(230, 160, 40, 255)), ("ui_taozhuang_bg", new(255, 255, 255, 255)),
        ("ui_taozhuang_icon", new(190, 110, 230, 255)), ("ui_hongdian", new(230, 40, 40, 255)),
        ("ui_jindutiao02", new(90, 200, 110, 255)), ("ui_jindutiao03", new(70, 140, 220, 255)),
    ];

    /// <summary>The "worn" mark of a piece the hero has on, lettered, and the minus that takes a crystal back.</summary>
    public static IEnumerable<SpriteDrawing> Plaques() => [HudPanels.Plaque("ui_yizhuangbei", "Worn", 56, 22, 14, new(36, 124, 36, 255)), Minus()];

    private static SpriteDrawing Minus() => new("ui_jian", 32, 32, 0, (p, r) =>
    {
        var centre = new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        p.Circle(centre, r.Width / 2 - 1, Painter.Lerp(new Color(200, 50, 50, 255), Skin.Night, 0.6f));
        p.Ball(centre, r.Width / 2 - 2.5f, new Color(235, 90, 80, 255), new Color(170, 30, 30, 255));
        p.Fill(new Rectangle(r.X + r.Width * 0.25f, centre.Y - 2, r.Width * 0.5f, 4), Color.White);
    }, DrawsIcon: true);

    /// <summary>The arrows beside attribute lines and fight powers: (name, up).</summary>
    public static readonly (string Name, bool Up)[] Arrows =
        [("ui_shangjiantou01", true), ("ui_xiajiantou01", false), ("ui_shangjiantou", true), ("ui_xiajiantou", false)];

    public static JsonObject Detail() => Panel("UIPanelEquipDetail",
        Mask(),
        Node("EquipInfo", [], [.. PieceInfo(withGems: true, withArrows: false), .. DetailButtons()]),
        Node("SetInfo", [], SetBlock(withWays: true), position: [-1226, 0, 0]),
        Node("EquipPart", [], PartList(), position: [-900, 0, 0]),
        Node("RightContent", [], RefineSection(), position: [1100, 0, 0]));

    public static JsonObject Compare() => Panel("UIPanelEquipCompare",
        Mask(),
        Node("Left", [], [.. PieceInfo(withGems: true, withArrows: true), Caption("LabelSide", "Worn", -30, 258)], position: [-240, 0, 0]),
        Node("Right", [], [.. PieceInfo(withGems: false, withArrows: true), Caption("LabelSide", "In the bag", -30, 258), CompareButtons()],
            position: [220, 0, 0]),
        Node("SetInfo", [], SetBlock(withWays: true), position: [-1226, 0, 0]));

    public static JsonObject Set() => Panel("UIPanelEquipSet", Mask(), Node("SetInfo", [], SetBlock(withWays: false)));

    // A tap on the shade around the sheets closes them.
    // Dark enough that no word of the window beneath shows cut at the sheet's edge.
    private static JsonObject Mask() => Node("Mask", [
        new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["spriteType"] = "Sliced", ["width"] = 1280, ["height"] = 720, ["color"] = DimColour, ["shade"] = true },
        new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
    ]);

    private static JsonObject Caption(string name, string text, int x, int y, int width = 300, int size = 18) => Text(name, text, size, width, 4, x, y, 30);

    /// <summary>Name, colour line, profession, bind, icon, fight power, gems and the ten attribute labels of one piece.</summary>
    private static IEnumerable<JsonObject> PieceInfo(bool withGems, bool withArrows)
    {
        yield return Sprite("InfoBg", "frame", InfoWidth, InfoHeight, 1);
        yield return Sprite("EquipColor", "ui_gezikuang", 88, 88, 3, x: -160, y: 195);
        yield return Sprite("EquipIcon", "white", 76, 76, 4, x: -160, y: 195);
        yield return Sprite("QualityLevel", "ui_zi_s", 26, 26, 5, x: -190, y: 225);
        yield return Inactive(Sprite("HasEquiped", "ui_yizhuangbei", 56, 22, 5, x: 180, y: 252));
        yield return Caption("LabelEquipName", "", 60, 232, 300, 22);
        if (withGems) yield return Caption("LabelRefineLevel", "", 180, 206, 80);
        yield return Caption("LabelEquipColor", "", 60, 202, 300, 16);
        yield return Caption("LabelJob", "", 60, 174, 300, 16);
        yield return Caption("LabelBind", "", 60, 148, 300, 16);
        yield return Sprite("SpriteFight", "ui_zhandouli", 26, 26, 4, x: -185, y: 130);
        yield return Caption("LabelFightCaption", "Power", -143, 130, 60, 16);
        yield return Caption("LabelFight", "", -92, 130, 70, 20);
        if (withArrows) yield return Inactive(Sprite("ArrowFight", "ui_shangjiantou", 22, 22, 5, x: -40, y: 130));
        if (withGems)
            yield return Node("GridStone", [],
                [.. Enumerable.Range(0, 3).SelectMany(i => new[]
                {
                    // The level's caption rides on the gem, so an empty socket shows neither.
                    Inactive(Node("IconStone" + i, [Widget("UiSprite", "white", 34, 34, 4)], [Caption("LabelStoneCaption" + i, "Lv", 32, 0, 26, 14)],
                        position: [-140 + 120 * i, 0, 0])),
                    Caption("LabelStoneLevel" + i, "", -92 + 120 * i, 0, 24, 16),
                })], position: [0, 94, 0]);
        for (int n = 1; n <= 10; n++)
        {
            int y = AttrTop - AttrStep * (n - 1);
            yield return Caption("LabelAttri" + n, "", -10, y, 380, 16);
            if (withArrows && n != 7) yield return Inactive(Sprite("Arrow" + n.ToString("00"), "ui_shangjiantou01", 18, 18, 5, x: 190, y: y));
        }
        if (withGems)
            for (int n = 1; n <= 3; n++) yield return Caption("LabelRefinePart" + n, "", 150, AttrTop - AttrStep * (6 + n), 120, 16);
        yield return Sprite("SetBg", "ui_taozhuang_bg", 400, 26, 2, x: 0, y: AttrTop - AttrStep * 6);
        yield return Sprite("SetIcon", "ui_taozhuang_icon", 20, 20, 3, x: -195, y: AttrTop - AttrStep * 6);
        yield return Caption("LabelSetView", "", 0, -174, 400, 16);
        yield return Button("BtnSet", 175, -174, 80, 30, "Set");
    }

    private static JsonObject UseButton(string name, string label, string caption, string? mark = null) => Node(name, [
            new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(100, 42) },
        ],
        [
            Sprite(name + "Bg", "ui_anniu03", 100, 42, 4), Text(label, caption, 18, 90, 5, color: "#ffffff"),
            .. mark is null ? Array.Empty<JsonObject>() : [Inactive(Sprite(mark, "ui_hongdian", 14, 14, 6, x: 44, y: 16))],
        ]);

    private static JsonObject Grid(string name, int maxPerLine, params JsonObject[] buttons) =>
        Node(name, [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 106, ["cellHeight"] = 48, ["maxPerLine"] = maxPerLine }], buttons, position: [-160, -222, 0]);

    private static IEnumerable<JsonObject> DetailButtons()
    {
        yield return Grid("ToggleGrid", 4,
            UseButton("BtnShow", "LabelBtnShow", "Show"), UseButton("BtnUse01", "LabelUseName", "Wear"), UseButton("BtnUse02", "LabelUseName02", "Wear"),
            UseButton("BtnDismantle", "LabelBtnDismantle", "Dismantle"), UseButton("BtnStrenth", "LabelBtnStrenth", "Refine", "StrenthMark"),
            UseButton("BtnInlay", "LabelBtnInlay", "Inlay", "InlayMark"));
        yield return Inactive(Grid("ToggleTryGrid", 3,
            UseButton("BtnTry", "LabelBtnTry", "Try on"), UseButton("BtnTry01", "LabelBtnTry01", "Try"), UseButton("BtnTry02", "LabelBtnTry02", "Try set")));
        yield return Button("BtnGet", 175, 130, 80, 30, "Get");
    }

    private static JsonObject CompareButtons() => Grid("ToggleGrid", 4,
        UseButton("BtnShow", "LabelBtnShow", "Show"), UseButton("BtnUse01", "LabelUseName", "Wear"), UseButton("BtnUse02", "LabelUseName02", "Wear"),
        UseButton("BtnDismantle", "LabelBtnDismantle", "Dismantle"));

    /// <summary>The set's name, six pieces with their marks and get-way buttons, three effects.</summary>
    private static JsonObject[] SetBlock(bool withWays)
    {
        var nodes = new List<JsonObject> { Sprite("SetBg", "frame", InfoWidth, InfoHeight, 1), Caption("LabelSetName", "", 0, 240, 400, 22) };
        for (int n = 1; n <= 6; n++)
        {
            int y = 195 - 34 * (n - 1);
            nodes.Add(Caption("LabelEquip" + n, "", -95, y, 200));
            nodes.Add(Caption("LabelEquipPart" + n, "", 55, y, 130, 16));
            nodes.Add(Inactive(Caption("LabelHasOwn" + n, "Owned", 140, y, 60, 14)));
            if (withWays) nodes.Add(Button("BtnSource" + n, 190, y, 50, 26, "Get"));
        }
        for (int n = 1; n <= 3; n++)
        {
            int y = -35 - 80 * (n - 1);
            nodes.Add(Caption("LabelSet" + n, "", -120, y, 160));
            nodes.Add(Caption("LabelSetFP" + n, "", 110, y, 180, 16));
            nodes.Add(Caption("LabelSetDesc" + n, "", 0, y - 32, 400, 16));
        }
        return [.. nodes];
    }

    /// <summary>The list of the ten parts the refine view walks, which the refining feature fills.</summary>
    private static JsonObject[] PartList() =>
    [
        Sprite("PartBg", "frame", 200, InfoHeight, 1),
        Node("EquipPartList", ServicePanels.VerticalScroll(3, 190, 440), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 180, ["cellHeight"] = 52, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, 210, 0]),
            Inactive(Node("ItemTemplate", [], [
                // The part's icon, level and mark lie on its button, so a press anywhere on the row is the button's.
                MagicPanels.WithChild(Button("BtnEquipPart", 0, 0, 176, 48), Sprite("EquipIcon", "white", 40, 40, 6, x: -60), Sprite("ItemColor", "ui_gezikuang", 44, 44, 5, x: -60),
                    Caption("LabelRefinePart", "", 30, 0, 100, 16), Inactive(Sprite("SpriteMark", "ui_hongdian", 14, 14, 7, x: 80, y: 18))),
                Inactive(AsFill(Sprite("SpriteSel", "white", 180, 52, 3))),
            ])),
        ], position: [0, 35, 0]),
        // The VIP line under the button stays on the page, clear of the frame's lower rim.
        Button("BtnStrenthAll", 0, -222, 160, 44, "Refine all"),
        Inactive(Sprite("AllMark", "ui_hongdian", 14, 14, 6, x: 74, y: -207)),
        Caption("LabelNeedVIP", "", 0, -256, 200, 14),
        Inactive(Node("ui_zhuangbei_qianghua_00", [], [Text("LabelNum", "", 26, 80, 9, x: 60, height: 30, color: "#f0c040")])),
    ];

    /// <summary>The refine section of a worn piece, which the refining feature fills.</summary>
    private static JsonObject[] RefineSection() =>
    [
        Sprite("RefineBg", "frame", 460, InfoHeight, 1),
        Button("BtnClose", 200, 238, 40, 40, "X"),
        // The VIP mark rides in the refine section's corner, so it slides in and out with it.
        Inactive(Sprite("spriteTips", "zui_touxiang_VIP01", 40, 40, 2, x: -200, y: 240)),
        Node("Attr", [], [
            Caption("OneAttrLbl", "", 0, 182, 400), Caption("TwoAttrLbl", "", 0, 158, 400), Caption("ThreeAttrLbl", "", 0, 134, 400),
            Caption("BaseAttrLbl1", "", 0, 106, 400), Caption("OpenBase1", "", 0, 88, 400, 14), Caption("BaseAttrLbl2", "", 0, 66, 400), Caption("OpenBase2", "", 0, 48, 400, 14),
            // The panel writes the whole-set lines in bright green and blue: a dark plate keeps them readable on the page.
            AsFill(Sprite("SpecialBg", "white", 420, 88, 2, "#15181ef2", y: -10)),
            Caption("SpecialAttrLbl1", "", 0, 20, 400), Caption("OpenSpecial1", "", 0, 2, 400, 14),
            Caption("SpecialAttrLbl2", "", 0, -22, 400), Caption("OpenSpecial2", "", 0, -40, 400, 14),
        ]),
        Caption("RefrineLevel", "", 0, 212, 300, 20),
        Node("ExpBar", [], [
            Sprite("ExpBarBg", "white", 304, 20, 1, "#30343cff"), Caption("CurrenLevelLbl", "", -190, 0, 60), Caption("NextLevelLbl", "", 190, 0, 60), Bar("BlueFillAmount", "ui_jindutiao03", 3), Bar("BarTemp", "button_grey", 2), Caption("ExpLbl", "", 0, -22, 300, 14), Inactive(Node("ExpBar_effect", [])),
        ], position: [0, -72, 0]),
        Node("LevelUp", [], [
            // The cost stands between the Auto button on its left and the refine button, a gap from each.
            Caption("CostMoneyLbl", "", -35, 0, 140), Inactive(Sprite("LevelUpBg", "button_grey", 140, 30, 2, x: -35)),
            Sprite("CostIcon", "zui_icon_jinbi", 24, 24, 3, x: -84), Caption("UnMaterialDes", "", -35, 0, 160, 14),
            Button("BtnLevelUp", 140, 0, 140, 44, "Refine"), Inactive(Node("BtnLevelUp_yindao", [])), Caption("BtnLevelUpDes", "", 140, -30, 160, 14),
        // High enough that the line under the refine button stays on the page, clear of the frame's lower rim.
        ], position: [0, -228, 0]),
        Button("BtnAddCrystal", -170, -228, 100, 40, "Auto"),
        Inactive(Node("BtnLevelUp_yindao2", [])),
        Inactive(Sprite("MarkOnekey", "ui_hongdian", 14, 14, 6, x: -125, y: -213)),
        Inactive(Sprite("MarkLevelup", "ui_hongdian", 14, 14, 6, x: 205, y: -213)),
        Node("MaterialScrollView", [.. ServicePanels.VerticalScroll(3, 440, 96)], [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 104, ["cellHeight"] = 88, ["maxPerLine"] = 4, ["pivot"] = "Left" }], position: [-156, 0, 0]),
            Inactive(CrystalCell()),
        ], position: [0, -154, 0]),
    ];

    /// <summary>A crystal: the item cell with a reduce mark whose own collider takes units back.</summary>
    private static JsonObject CrystalCell()
    {
        var cell = ItemCellsPanel.Shrunk(ItemCellsPanel.Cell("ItemTemplate", 0, 0, marks: false, name: false), 0.8);
        cell["children"]!.AsArray().Add(Inactive(Node("ReduceEven", [new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(30, 30) }],
            [Sprite("Reduce", "ui_jian", 26, 26, 9)], position: [-30, 27, 0])));
        return cell;
    }

    /// <summary>A progress bar: a slider over a dark ground, its filled sprite the child "Fill".</summary>
    internal static JsonObject Bar(string name, string sprite, int depth) => Node(name, [
        new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["spriteType"] = "Sliced", ["width"] = 300, ["height"] = 16, ["depth"] = 1, ["color"] = "#00000000" },
        new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = name + "Fill" },
    ], [
        Node("Fill", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = sprite, ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal", ["width"] = 300, ["height"] = 16, ["depth"] = depth }],
            id: name + "Fill"),
    ]);
}
