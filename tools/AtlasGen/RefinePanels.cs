/*
 * Builds the JSON node tree of a window in which one piece of equipment is chosen and its
 * attributes are re-rolled or refined. Document is the entry point and puts the whole tree
 * together in one expression: Slot and Cell supply the choice of pieces, AttrRow the attribute
 * rows, and Xilian, XilianConfirm, XilianAttr and Jinglian the overlays, each framed by Overlay.
 * The tree carries only layout and starting state; labels with empty text hold a place for values.
 * The helpers share no mutable state and create fresh nodes on every call, which matters because a
 * JsonNode can have just one parent.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The refine panel: worn slots around the hero model or the bag list on the left, the chosen piece's six attribute
/// rows with the re-roll and refining tabs on the right, and the overlays of the two pages.
/// </summary>
internal static class RefinePanels
{
    public const int Id = 700104;
    /// <summary>
    /// The Sprite helper is given no atlas in the calls here, so the nodes showing quality_white
    /// are written out by hand with this path.
    /// </summary>
    private const string ItemAtlas = "Ui/Atlas/Item.json";

    /// <summary>
    /// The starting visibility has to agree with the tabs: TabRole starts on, so RoleBg is active
    /// and BagBg inactive. LabelNoEquipTips, the lock sprite and all four overlays start inactive
    /// too. Child positions count from the parent, so moving LeftContent or RightContent carries
    /// its whole half along. BtnOperate gets no text of its own, because LabelOperate lies at the
    /// same spot to hold a changing caption.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelRefine",
        Sprite("Bg", "frame", 1000, 620, 1),
        Node("LeftContent", [], [
            Node("RoleBg", [], [
                Node("TextureHero", [new JsonObject { ["type"] = "UiTexture", ["width"] = 220, ["height"] = 320, ["depth"] = 2 }]),
                Text("LabelPower", "", 20, 200, 4, y: -200),
                .. Enumerable.Range(0, 10).SelectMany(Slot),
            ]),
            Inactive(Node("BagBg", [], [
                Node("BagList", ServicePanels.VerticalScroll(4, 380, 420), [
                    Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 94, ["cellHeight"] = 94, ["maxPerLine"] = 4, ["pivot"] = "TopLeft" }], position: [-141, 160, 0]),
                    Inactive(Node("ItemTemplate", [], [.. Cell()])),
                ]),
                Text("LabelBagTips", "", 18, 300, 5),
            ])),
            Tab("TabRole", "Worn", -90, 260, true), Tab("TabBag", "Bag", 90, 260, false),
        ], position: [-270, 0, 0]),
        Node("RightContent", [], [
            Node("Tabs", [], [
                Tab("TabXiLian", "Re-roll", -80, 0, true), Tab("TabJingLian", "Refining", 80, 0, false),
                Inactive(Sprite("LockJingLian", "button_grey", 24, 24, 8, x: 140)), Text("LabelLockJingLian", "", 14, 24, 9, x: 140, height: 24),
            ], position: [0, 262, 0]),
            Node("ItemIconSel", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 72, ["height"] = 72, ["depth"] = 4 }],
                position: [-160, 180, 0]),
            Text("LabelNameSel", "", 22, 300, 4, x: 30, y: 180),
            Inactive(Sprite("TextureBg", "frame", 400, 300, 2)),
            Inactive(Text("LabelNoEquipTips", "No piece can be reworked.", 20, 360, 4)),
            Node("Content", [], [
                Text("LabelEquipAttrTips", "", 16, 400, 4, y: 120),
                .. Enumerable.Range(1, 6).Select(AttrRow),
                Button("BtnOperate", 0, -240, 180, 50),
                Text("LabelOperate", "", 22, 160, 6, y: -240, color: "#ffffff"),
            ]),
            Button("BtnTipInfo", 200, 262, 40, 40, "?"),
        ], position: [250, 0, 0]),
        Inactive(Xilian()), Inactive(XilianConfirm()), Inactive(XilianAttr()), Inactive(Jinglian()));

    /// <summary>
    /// Yields three sibling nodes for one worn slot, which SelectMany flattens, so RoleBg holds
    /// them directly with no node per slot. The shared two-digit suffix is what ties the three
    /// together.
    /// </summary>
    private static IEnumerable<JsonObject> Slot(int i)
    {
        string n = i.ToString("D2", CultureInfo.InvariantCulture);
        // Slots 0 to 4 run down the left of the hero and 5 to 9 down the right, 90 apart. Slot 7,
        // for example, gets x 170 and y 180 - 2 * 90 = 0, level with slot 2 on the other side.
        int x = i < 5 ? -170 : 170, y = 180 - (i % 5) * 90;
        // The icon is yielded before its background yet shows in front of it, since depth 4 beats
        // depth 3; the order of the yields doesn't decide that. At 70 against 80 it leaves a rim
        // of 5 on each side.
        yield return Node("EquipIcon" + n, [
            new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 70, ["height"] = 70, ["depth"] = 4 },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(70, 70) },
        ], position: [x, y, 0]);
        yield return Sprite("EquipBg" + n, "ui_gezikuang", 80, 80, 3, x: x, y: y);
        yield return Toggle("ToggleEquip" + n, 80, x, y);
    }

    /// <summary>
    /// The bag's counterpart of Slot, placed once inside the inactive ItemTemplate, so its names
    /// carry no number. The 86 wide background in a grid step of 94 leaves 8 between neighbours,
    /// and four columns take 376 of the list's 380.
    /// </summary>
    private static IEnumerable<JsonObject> Cell()
    {
        yield return Node("EquipIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 76, ["height"] = 76, ["depth"] = 6 }]);
        yield return Sprite("ItemColor", "ui_gezikuang", 86, 86, 5);
        yield return Toggle("ToggleEquip", 86, 0, 0);
    }

    // A check box whose checked mark is its child "<name>On"; no group, the panel keeps one checked.
    private static JsonObject Toggle(string name, int size, int x, int y, string? id = null) => Node(name, [
        new JsonObject { ["type"] = "UiToggle", ["activeSprite"] = id ?? name + "On" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(size, size) },
    ], [Node(name + "On", [Widget("UiSprite", "ui_jindutiao02", size, 6, 7)], position: [0, -size / 2, 0], id: id ?? name + "On")], position: [x, y, 0]);

    /// <summary>
    /// The two pairs of tabs need different groups so that switching Worn and Bag leaves Re-roll
    /// and Refining alone. Any name other than TabRole or TabBag lands in group 42, so a further
    /// pair of tabs would need its own number here. The activeSprite value must equal the id of the
    /// "On" child, which is why both are built from the same name.
    /// </summary>
    private static JsonObject Tab(string name, string text, int x, int y, bool on) => Node(name, [
        Widget("UiSprite", "button_grey", 150, 40, 4),
        new JsonObject { ["type"] = "UiToggle", ["group"] = name is "TabRole" or "TabBag" ? 41 : 42, ["activeSprite"] = name + "On", ["value"] = on },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 40) },
    ], [Node(name + "On", [Widget("UiSprite", "button", 150, 40, 5)], id: name + "On"), Text(name + "Label", text, 18, 140, 6, color: "#ffffff")], position: [x, y, 0]);

    /// <summary>
    /// Rows are 40 high and 48 apart: row 1 lies at y 80 and row 6 at 80 - 5 * 48 = -160, which
    /// ends above BtnOperate at -240. Every row names its check box ToggleAttr, so the mark's id is
    /// passed in with the row number; the default would give all six marks the id ToggleAttrOn. The
    /// fixed "0" in the row's name expects a single-digit n.
    /// </summary>
    private static JsonObject AttrRow(int n) => Node("ToggleAttr0" + n.ToString(CultureInfo.InvariantCulture), [], [
        AsFill(Sprite("MaskBg", "white", 400, 40, 2, "#ffffff60")),
        Text("LabelAttr", "", 18, 340, 4, x: 20),
        Toggle("ToggleAttr", 32, -180, 0, "ToggleAttrOn" + n.ToString(CultureInfo.InvariantCulture)),
    ], position: [0, 80 - (n - 1) * 48, 0]);

    /// <summary>
    /// Puts the dimming layer and the frame ahead of the given children. The frame has depth 1, so
    /// content passed in needs a higher depth to show on it.
    /// </summary>
    private static JsonObject Overlay(string name, int width, int height, params JsonObject[] children) =>
        SubPanel(name, 20, [Dim("Dim"), Sprite("OverlayBg", "frame", width, height, 1), .. children]);

    // Tall enough to hide the window's tab row behind it whole, not cut its tabs to slivers over its top edge.
    private const int PageOverlayHeight = 580;

    /// <summary>
    /// The left half compares the attribute rows from XiItem, at y 100, 40, -20 and -80; the right
    /// half lists three materials at 120, 70 and 20, with the coin price and the re-roll button
    /// below them.
    /// </summary>
    private static JsonObject Xilian() => Overlay("PanelXilian", 860, PageOverlayHeight,
        Text("LabelSelectTips", "Pick the attribute to keep", 18, 400, 4, y: 220),
        Node("Left", [], [
            Text("LabelAttrSel", "", 20, 360, 4, y: 170), Text("LabelMaxSel", "", 16, 360, 4, y: 140),
            Text("LabelNone", "Re-roll to see three new attributes", 16, 360, 4),
            Node("ItemContent", [], [.. Enumerable.Range(1, 4).Select(XiItem)]),
            Button("BtnAttr", 0, -210, 200, 44, "Possible attributes"),
        ], position: [-200, 0, 0]),
        Button("BtnClose", 400, 230, 44, 44, "X"),
        Node("RightBg", [], [
            .. Enumerable.Range(1, 3).Select(Material),
            // The re-roll's price in coins, its coin beside it.
            Sprite("CostIcon", "zui_icon_yinbi", 28, 28, 4, x: -50, y: -100),
            Text("LabelCostNum", "", 20, 100, 4, x: 10, y: -100),
            Button("BtnXilian", 0, -170, 180, 50),
            Text("LabelXiLian", "", 20, 160, 6, y: -170, color: "#ffffff"),
        ], position: [250, 0, 0]));

    // The first row keeps the attribute as it is, the others are the re-roll's candidates: each says which it is.
    private static JsonObject XiItem(int n) => Node("Item0" + n.ToString(CultureInfo.InvariantCulture), [], [
        Text("LabelRowKind", n == 1 ? "Now" : "New", 14, 44, 4, x: -190, y: 10, color: n == 1 ? "#7a6a50" : "#0e8e08"),
        Text("LabelAttr", "", 18, 300, 4, x: -30, y: 10), Text("LabelMax", "", 14, 300, 4, x: -30, y: -12),
        Inactive(Sprite("Flag", "ui_yizhuangbei", 40, 20, 5, x: 160)),
        Button("BtnXi", 160, 0, 60, 36, "Pick"),
    ], position: [0, 100 - (n - 1) * 60, 0]);

    private static JsonObject Material(int n)
    {
        string num = n.ToString(CultureInfo.InvariantCulture);
        var row = Text("LabelMaterial0" + num, "", 16, 220, 4, y: 120 - (n - 1) * 50);
        // The label itself serves as the row's node, so its children are attached afterwards, and
        // this assignment would replace any it already had. Their x of 150 and -150 counts from
        // the label, which puts the amount to its right and the button to its left. Only the
        // button's name is numbered; the amount is told apart by its parent row.
        row["children"] = new JsonArray(Text("LabelMaterialNum", "", 16, 100, 4, x: 150), Button("BtnMaterial0" + num, -150, 0, 40, 30, "+"));
        return row;
    }

    /// <summary>
    /// LabelAttrSel, LabelMaxSel and BtnClose also occur in PanelXilian, so these names identify a
    /// node only together with their overlay.
    /// </summary>
    private static JsonObject XilianConfirm() => Overlay("PanelXilianConfirm", 460, 280,
        Text("LabelAttrSel", "", 20, 400, 4, y: 50), Text("LabelMaxSel", "", 16, 400, 4, y: 20),
        Button("BtnOK", -90, -80, 150, 48, "Replace"), Button("BtnCancel", 90, -80, 150, 48, "Cancel"), Button("BtnClose", 200, 110, 40, 40, "X"));

    private static JsonObject XilianAttr() => Overlay("PanelXilianAttr", 460, 420,
        Text("LabelAttr", "", 16, 400, 4, height: 360), Button("BtnClose", 200, 180, 40, 40, "X"));

    /// <summary>
    /// The sixteen attribute lines are built here and not copied from a template, named LabelAttr01
    /// to LabelAttr16. At 30 each they take 480, more than the view's 440, hence the scroll view
    /// around the grid.
    /// </summary>
    private static JsonObject Jinglian() => Overlay("PanelJinglian", 860, PageOverlayHeight,
        Node("Left", [], [
            Text("LabelAttrCur", "", 22, 360, 4, y: 150), Text("LabelAttrMax", "", 16, 360, 4, y: 110),
            Text("LabelCostNum", "", 18, 150, 4, x: -90, y: -120), Text("LabelCostNum10", "", 18, 150, 4, x: 90, y: -120),
            Button("BtnJingLian1", -90, -180, 150, 48, "Refine"), Button("BtnJingLian10", 90, -180, 150, 48, "Refine x10"),
        ], position: [-200, 0, 0]),
        Button("BtnClose", 400, 230, 44, 44, "X"),
        Inactive(Node("RefineNumAnim", [], [Text("LabelNum", "", 26, 120, 8, color: "#2a9a2a")], position: [-60, 150, 0])),
        Node("Right", [], [
            Node("AttrsScrollView", ServicePanels.VerticalScroll(22, 380, 440), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 360, ["cellHeight"] = 30, ["maxPerLine"] = 1, ["pivot"] = "Top" }], [
                    .. Enumerable.Range(1, 16).Select(n => Node("LabelAttr" + n.ToString("D2", CultureInfo.InvariantCulture), [], [Text("LabelAttr", "", 16, 340, 24)])),
                ], position: [0, 200, 0]),
            ]),
        ], position: [220, 0, 0]));
}
