/*
 * Builds the JSON layout of the gem window, whose three pages for inlay, composition and batch
 * making lie in one frame under a row of tabs. Gemstone() assembles them: the inlay page starts
 * visible and the other two hidden, so the driver must swap them when a tab is chosen. Tabs, item
 * cells, captions and scrolling lists come from shared private builders, which keeps the pages
 * alike. Toggle group numbers tie the pieces together, since they decide which toggles exclude
 * each other and also end the ids of the highlight sprites.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The gem panel: three tabs (inlay, composition, batch), each with its lists, cells and effects.</summary>
internal static class GemPanels
{
    /// <summary>
    /// Identifies the window to the caller; the layout itself carries just the name
    /// "UIPanelGemstone".
    /// </summary>
    public const int GemstoneId = 700185;
    /// <summary>
    /// Page tabs, type tabs and list rows have a number per page because the number does two jobs.
    /// It makes the toggles one choice, and it completes ids: "TabStone1" exists on all three pages
    /// and becomes "TabStone1On62", "TabStone1On65" and "TabStone1On67". Giving two sets the same
    /// number would mix their choices and could make their ids collide.
    /// </summary>
    private const int TabGroup = 61, InlayTypeGroup = 62, PartGroup = 63, InlayStoneGroup = 64, ComTypeGroup = 65, ComStoneGroup = 66, BatchTypeGroup = 67,
        BatchStoneGroup = 68;
    /// <summary>
    /// Used for the captions on tabs, which lie on coloured tiles; the other captions keep the
    /// default colour of Text.
    /// </summary>
    private const string Light = "#ffffff";

    /// <summary>
    /// Pairs for the sprite generator. These names are also used directly in the layouts, for the
    /// type icons and the hidden effect sprites, so a renamed entry has to be followed there.
    /// </summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("ui_bs_hong5", new(210, 50, 50, 255)), ("ui_bs_lv5", new(60, 180, 80, 255)), ("ui_bs_huang5", new(220, 190, 50, 255)),
        ("ui_bs_lan5", new(60, 110, 220, 255)),
    ];

    /// <summary>
    /// The order matters: TypeTabs gives tab k the icon at k - 1, so "StoneTypeIcon1" shows the
    /// first entry and "StoneTypeIcon4" the last. A shorter array would fail with an index out of
    /// range while the layout is built. The inlay page names its two starting icons itself.
    /// </summary>
    private static readonly string[] TypeIcons = ["ui_bs_hong5", "ui_bs_lv5", "ui_bs_huang5", "ui_bs_lan5"];

    /// <summary>
    /// The page tabs are 150 wide and 160 apart, at -300, -140 and 20, which leaves ten pixels
    /// between them. They come after the frame as siblings of the pages, so hiding a page leaves
    /// the tabs in place.
    /// </summary>
    public static JsonObject Gemstone() => Panel("UIPanelGemstone",
        Sprite("GemBg", "frame", 1000, 600, 0, y: -20),
        Node("GemstoneTabs", [], [Tab("TabInlay", "Inlay", -300, 270, TabGroup), Tab("TabComposite", "Compose", -140, 270, TabGroup),
            Tab("TabBatch", "Batch", 20, 270, TabGroup)]),
        Inlay(), Composition(), Batch());

    /// <summary>A tab toggle; the group's name keeps the ids of its checked sprite apart from other tabs of the same name.</summary>
    private static JsonObject Tab(string name, string text, int x, int y, int group, int width = 150) => Node(name, [
            Widget("UiSprite", "button_grey", width, 44, 3),
            new JsonObject { ["type"] = "UiToggle", ["group"] = group, ["activeSprite"] = $"{name}On{group}" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, 44) },
        ],
        [Node(name + "On", [Widget("UiSprite", "button", width, 44, 4)], id: $"{name}On{group}"), Text(name + "Label", text, 18, width - 10, 5, color: Light)],
        position: [x, y, 0]);

    /// <summary>
    /// Takes position before width and size, unlike Text, so check the argument order when turning
    /// one into the other. Depth 6 lies above a row's tile at 3 and its gold highlight at 4, so the
    /// words stay readable when the row is chosen.
    /// </summary>
    private static JsonObject Caption(string name, string text, int x, int y, int width = 200, int size = 16) => Text(name, text, size, width, 6, x, y, 28);

    /// <summary>A frame and a clickable icon, the item cell every list and side shows.</summary>
    private static IEnumerable<JsonObject> ItemCell(string frame, int x, int y, int size = 64)
    {
        // The frame is six larger than the icon and one depth below it, so a rim of three pixels
        // shows on each side: a 64 icon gets a 70 frame. Its name comes from the caller,
        // "ItemColor" or "ItemGrid", while the icon is called "ItemIcon" throughout.
        yield return Sprite(frame, "ui_gezikuang", size + 6, size + 6, 5, x: x, y: y);
        // The icon is a button by itself, with a collider of its own size, so a tap on it can be
        // told from a tap on the row around it. As an iterator, the method builds new nodes
        // whenever it is enumerated; the spreads below enumerate it once and attach what they get.
        yield return Node("ItemIcon", [
            Widget("UiSprite", "white", size, size, 6), new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(size, size) },
        ], position: [x, y, 0]);
    }

    // Light rows, the chosen one gold: the names stand in their qualities' colours on them.
    private static JsonObject CellToggle(int group, int width, int height) => Node("ToggleItem", [
            Widget("UiSprite", "frame", width, height, 3),
            new JsonObject { ["type"] = "UiToggle", ["group"] = group, ["activeSprite"] = "ToggleOn" + group },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) }, new JsonObject { ["type"] = "UiDragScrollView" },
        ],
        [AsFill(Node("ToggleOn", [ItemCellsPanel.Tinted(Widget("UiSprite", "white", width, height, 4), "#f0d890")], id: "ToggleOn" + group))]);

    /// <summary>
    /// The grid's origin is the first row's centre, half a cell below the top of the view: 500 high
    /// with 80-high cells gives 250 - 40 = 210. The division is on integers, so odd sizes lose half
    /// a pixel. Rows are drawn lower than their cell, 76 in 80, and the difference is the gap
    /// between them. The template is hidden here, so callers pass it as built.
    /// </summary>
    private static JsonObject List(string name, int x, int y, int width, int height, int cellHeight, JsonObject template) =>
        Node(name, ServicePanels.VerticalScroll(3, width, height), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = width, ["cellHeight"] = cellHeight, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, height / 2 - cellHeight / 2, 0]),
            Inactive(template),
        ], position: [x, y, 0]);

    /// <summary>A gem stack cell: frame, icon, name, count, attribute and the get-ways button of the last cell.</summary>
    private static JsonObject StoneCell(string template, int group) => Node(template, [], [
        MagicPanels.WithChild(CellToggle(group, 300, 76), [.. ItemCell("ItemColor", -110, 0, 60), Caption("LabelName", "", 20, 16, 180),
            // The count held, marked as a count by its sign.
            MagicPanels.WithChild(Caption("LabelNum", "", 110, -16, 60, 14), Caption("LabelNumSign", "×", -18, 0, 16, 14)),
            Caption("LabelAttr", "", 0, -16, 160, 14), Inactive(Button("BtnAdd", 110, 16, 60, 28, "Get"))]),
    ]);

    /// <summary>
    /// Reads from left to right: pick a piece of equipment, see it with its three holes, pick a gem
    /// for it. The small gem icons of a row stand at -10, 20 and 50, one per hole, and must stay as
    /// many as the Hole nodes. Two type tabs suffice here, against four on the other pages, and
    /// their icons and labels start as placeholders to be set for the chosen piece. The effect
    /// sprites lie on a panel of depth 9, above the lists at 3.
    /// </summary>
    private static JsonObject Inlay() => Node("InlayGo", [], [
        Node("Left", [], [List("EquipList", 0, 0, 240, 500, 80, Node("ItemTemplate", [], [
            MagicPanels.WithChild(CellToggle(PartGroup, 236, 76), [.. ItemCell("ItemColor", -80, 0, 56), Caption("LabelName", "", 30, 16, 150),
                .. Enumerable.Range(0, 3).Select(h => Sprite("StoneIcon" + h, "white", 22, 22, 6, x: -10 + 30 * h, y: -18)),
                Inactive(Sprite("Mark", "ui_hongdian", 14, 14, 7, x: 106, y: 30))]),
        ]))], position: [-360, -30, 0]),
        Node("Center", [], [
            Node("SelectEquip", [], [.. ItemCell("ItemColor", 0, 150, 80), Caption("LabelName", "", 0, 88, 260, 18), Caption("LabelEquipPart", "", 0, 64, 200)]),
            .. Enumerable.Range(0, 3).Select(Hole),
            Button("BtnInlay", 0, -250, 160, 48, "Inlay"),
        ], position: [-20, -10, 0]),
        Node("Right", [], [
            Tab("TabStone1", "", -80, 230, InlayTypeGroup, 150), Tab("TabStone2", "", 80, 230, InlayTypeGroup, 150),
            Sprite("StoneType1", "ui_bs_hong5", 24, 24, 7, x: -135, y: 230), Sprite("StoneType2", "ui_bs_lv5", 24, 24, 7, x: 25, y: 230),
            Caption("LabelStoneType1", "", -70, 200, 140, 14), Caption("LabelStoneType2", "", 90, 200, 140, 14),
            List("StoneList", 0, -60, 320, 480, 80, StoneCell("InlayItemTemplate", InlayStoneGroup)),
        ], position: [320, -30, 0]),
        Node("PanelInlayAnim", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 9 }], [
            Inactive(Sprite("ui_baoshixiangqian_01", "ui_bs_huang5", 40, 40, 1)), Inactive(Sprite("ui_baoshixiangqian_02_fly", "ui_bs_huang5", 30, 30, 2)),
            Inactive(Sprite("ui_baoshixiangqian_03", "ui_bs_huang5", 90, 90, 1)),
        ]),
    ]);

    /// <summary>
    /// Holes count from 0 and step down by 70, to -10, -80 and -150, which leaves eight pixels
    /// between frames 62 high. "Take" and "Add" stand on the same spot as alternatives, for a
    /// filled and an empty hole, so the driver has to hide one of them.
    /// </summary>
    private static JsonObject Hole(int index) => Node("Hole" + index, [], [
        .. ItemCell("ItemColor", -110, 0, 56), Caption("LabelName", "", 10, 14, 160), Caption("LabelAttr", "", 10, -14, 160, 14),
        Button("BtnSub", 120, 0, 60, 32, "Take"), Button("BtnInlayAdd", 120, 0, 60, 32, "Add"),
    ], position: [0, -10 - 70 * index, 0]);

    /// <summary>The four type tabs with their icons and labels above a tab's list.</summary>
    private static IEnumerable<JsonObject> TypeTabs(int group) => Enumerable.Range(1, 4).SelectMany(k => new[]
    {
        Tab("TabStone" + k, "", -120 + 80 * (k - 1), 230, group, 76), Sprite("StoneTypeIcon" + k, TypeIcons[k - 1], 20, 20, 7, x: -150 + 80 * (k - 1), y: 230),
        Caption("LabelStoneType" + k, "", -120 + 80 * (k - 1), 200, 78, 12),
    });

    /// <summary>
    /// Source on the left, result on the right, with the cost and button for one piece beneath the
    /// first and those for all beneath the second. The warnings for too few gems and too low a
    /// level start hidden, as does the effect sprite at depth 8, which plays over both cells.
    /// </summary>
    private static JsonObject Composition() => Inactive(Node("CompositionGo", [], [
        Node("Left", [], [.. TypeTabs(ComTypeGroup), List("StoneList", 0, -60, 320, 480, 80, StoneCell("ComItemTemplate", ComStoneGroup))],
            position: [-300, -30, 0]),
        Node("Right", [], [
            Side("StoneItemSrc", -130, Inactive(Caption("LabelStonelNotEnough", "Not enough gems", 0, -96, 160, 14))),
            Side("StoneItemDes", 130),
            Caption("LabelNeedNum", "", 0, 120, 240), Inactive(Caption("LabelLevelNotEnough", "Level too low", 0, -130, 200)),
            Sprite("CostOne", "zui_icon_yinbi", 24, 24, 6, x: -200, y: -170), Caption("LabelCostOne", "", -130, -170, 120),
            Sprite("CostAll", "zui_icon_yinbi", 24, 24, 6, x: 60, y: -170), Caption("LabelCostAll", "", 130, -170, 120),
            Button("BtnOne", -130, -230, 150, 48, "Compose 1"), Button("BtnAll", 130, -230, 150, 48, "Compose all"), Button("BtnRule", 230, 240, 40, 40, "?"),
            Inactive(Sprite("ui_baoshihecheng_00", "ui_bs_huang5", 120, 120, 8, y: 40)),
        ], position: [170, -20, 0]),
    ]));

    /// <summary>
    /// Source and result share these parts under the same names, so find "LabelName" or "LabelNum"
    /// through the side's own node. What one side has beyond the other comes in as extra, as the
    /// source's warning does, and uses coordinates relative to the side.
    /// </summary>
    private static JsonObject Side(string name, int x, params JsonObject[] extra) => Node(name, [], [
        .. ItemCell("ItemGrid", 0, 40, 80), Caption("LabelName", "", 0, -24, 220, 18), Caption("LabelNum", "", 70, 10, 60), .. extra,
    ], position: [x, 0, 0]);

    /// <summary>
    /// Choose a gem on the left, follow its making in the middle, and see the gems at hand on the
    /// right. The mask has the row's full 300 by 76 and depth 8, above the captions at 6, so it
    /// tints the whole row; resize it with the row. Rows on the right have a plain tile and no
    /// toggle, because they offer a "Take" button and are not themselves a choice.
    /// </summary>
    private static JsonObject Batch() => Inactive(Node("BatchGo", [], [
        Node("Left", [], [
            .. TypeTabs(BatchTypeGroup),
            List("StoneList", 0, -60, 320, 480, 80, Node("ItemTemplate", [], [
                MagicPanels.WithChild(CellToggle(BatchStoneGroup, 300, 76), [.. ItemCell("ItemColor", -110, 0, 60), Caption("LabelName", "", 20, 16, 180),
                    Caption("LabelAttr", "", 20, -16, 180, 14), Inactive(Caption("LabelLevelLimit", "Level too low", 90, 28, 110, 12))]),
                // A stone too high for the hero is masked out of reach, lightly enough that its name still reads.
                Inactive(AsShade(Sprite("MaskToggle", "white", 300, 76, 8, color: "#10141c40"))),
            ])),
        ], position: [-300, -30, 0]),
        Node("Center", [], [
            Node("StoneItem", [], [
                .. ItemCell("ItemGrid", 0, 150, 80), Caption("LabelName", "", 0, 90, 240, 18), Caption("LabelAttr", "", 0, 64, 240, 14),
                Caption("LabelNum", "", 40, 180, 60),
            ]),
            Node("MakeProgress", [Widget("UiSprite", "white", 240, 22, 4), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "BatchFill" }], [
                Node("Fill", [new JsonObject
                {
                    // Linked to the slider by the id "BatchFill", which must equal its foreground.
                    // The bar is 236 by 18 in a track of 240 by 22, so two pixels of track frame
                    // it, and it lies between the track at depth 4 and the percentage at 6. With
                    // the value at 0 it starts empty.
                    ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "button", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                    ["width"] = 236, ["height"] = 18, ["depth"] = 5,
                }], id: "BatchFill"),
                Caption("LabelPercent", "", 0, 0, 220, 14),
            ], position: [0, 20, 0]),
            Inactive(Caption("LabelMUCost", "", 0, -30, 260)), Button("BtnMakeUp", 0, -80, 160, 44, "Buy the rest"),
            Sprite("CostIcon", "zui_icon_yinbi", 24, 24, 6, x: -60, y: -150), Caption("LabelCost", "", 20, -150, 140),
            Button("BtnBatch", 0, -220, 160, 48, "Make"),
        ], position: [-20, -10, 0]),
        Node("Right", [], [
            List("OwnList", 0, 0, 300, 540, 76, Node("ItemTemplate", [], [
                Sprite("CellBg", "button_grey", 296, 72, 3), .. ItemCell("ItemColor", -110, 0, 56), Caption("LabelName", "", 10, 16, 160),
                Caption("LabelNum", "", 110, -16, 50, 14), Caption("LabelPos", "", 0, -16, 160, 14), Inactive(Button("BtnRemove", 110, 16, 60, 28, "Take")),
            ])),
        ], position: [330, -30, 0]),
        Inactive(Sprite("ui_baoshihecheng_00", "ui_bs_huang5", 120, 120, 8, x: -20, y: 140)),
    ]));
}
