/*
 * Builds the node trees of two auction panels as JSON: one for putting goods up for sale, one for
 * collecting returned money and goods. Sale and Get are the entry points, and each call composes a
 * new tree from the PanelNodes helpers and the private builders. Nothing here reacts to input: a
 * list holds one inactive cell or row as its template, and many labels start empty. Toggles and
 * inputs refer to their mark or label by id, so an id and the property that repeats it have to
 * change together.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The auction sale panel: a grid of bag cells on the right, the chosen goods and its prices on the left; and the
/// auction mail panel: a money tab and a goods tab, each a paged list.
/// </summary>
internal static class AuctionPanels
{
    public const int SaleId = 700114;
    public const int GetId = 700119;
    /// <summary>
    /// Sale's toggles take groups 31, 32 and 33 and the auction house takes 35 and 36, so a number
    /// of its own keeps a press on these tabs from switching toggles elsewhere.
    /// </summary>
    private const int GetTabGroup = 34;
    private const int MailRowWidth = 820, MailRowHeight = 96;
    /// <summary>
    /// Counts characters, not value: with integer validation, six digits reach 999999 at most.
    /// Stepper sets it on the count field as well as on both price fields.
    /// </summary>
    public const int PriceLimit = 6;

    /// <summary>
    /// The bag grid starts at x -232, two steps of 116 left of centre, so its five columns stand at
    /// -232, -116, 0, 116 and 232 and fill 580 of the list's 600; another column or a wider cell
    /// needs a new start. FixedToggle has no group and so switches alone, unlike the tabs and the
    /// durations.
    /// </summary>
    public static JsonObject Sale() => Panel("UIPanelAuctSale",
        Dim("Dim"),
        Sprite("Frame", "frame", 1180, 640, 1),
        Tab("TabEquip", "Equipment", 130, 31),
        Tab("TabMaterial", "Materials", 330, 31),
        Node("BagList", ServicePanels.VerticalScroll(5, 600, 470),
            [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 116, ["cellHeight"] = 116, ["maxPerLine"] = 5, ["pivot"] = "TopLeft" }],
                    position: [-232, 180, 0]),
                Inactive(BagCell()),
            ],
            position: [250, -20, 0]),
        Node("LeftContent", [], [
            Sprite("LeftBg", Fills.Backdrop, 480, 560, 2, "#e8e0cc", y: -10),
            Node("SaleColor", [Widget("UiSprite", "ui_gezikuang", 108, 108, 3)], position: [-160, 200, 0]),
            Node("SaleIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Item.json", ["sprite"] = "quality_white", ["width"] = 90, ["height"] = 90, ["depth"] = 4 }],
                position: [-160, 200, 0]),
            Text("SaleNum", "", 20, 80, 8, x: -140, y: 165, height: 24),
            Text("SaleName", "", 26, 280, 4, x: 60, y: 220, height: 34),
            Text("LevelCaption", "Level", 22, 80, 4, x: 35, y: 180, height: 30),
            Text("LevelLblSale", "", 22, 60, 4, x: 90, y: 180, height: 30),
            Text("CountTitle", "Count", 22, 120, 4, x: -170, y: 100),
            .. Stepper("Count", 100, fixedPrice: false),
            Text("PriceTitle", "Price", 22, 120, 4, x: -170, y: 30),
            .. Stepper("Price", 30, fixedPrice: false),
            Node("FixedToggle", [
                    Widget("UiSprite", CheckBox.Box, 36, 36, 4),
                    new JsonObject { ["type"] = "UiToggle", ["activeSprite"] = "FixedMark" },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(36, 36) },
                ],
                [Node("FixedMark", [Widget("UiSprite", CheckBox.Tick, 30, 30, 5)], id: "FixedMark"), Text("FixedTitle", "Buy-out", 22, 120, 4, x: 80)],
                position: [-210, -40, 0]),
            .. Stepper("Fixed", -40, fixedPrice: true),
            Duration("OneDayToggle", "OneDesLabel", -160),
            Duration("TwoDayToggle", "TwoDesLabel", 0),
            Duration("ThreeDayToggle", "ThreeDesLabel", 160),
        ], position: [-320, -10, 0]),
        Button("CancleButton", -440, -270, 180, 52, "Cancel"),
        Button("SureButton", -200, -270, 180, 52, "Sell"));

    /// <summary>
    /// The grey face lies at depth 3, the lit one at 4 and the caption at 5, so switching the tab
    /// on covers the grey without covering the word.
    /// </summary>
    private static JsonObject Tab(string name, string text, int x, int group) => Node(name, [
            Widget("UiSprite", "button_grey", 180, 50, 3),
            new JsonObject { ["type"] = "UiToggle", ["group"] = group, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 50) },
        ],
        [Node(name + "On", [Widget("UiSprite", "button", 180, 50, 4)], id: name + "On"), Text(name + "Label", text, 22, 160, 5, color: "#ffffff")],
        position: [x, 265, 0]);

    /// <summary>The row template: an item cell whose ground is also its selection toggle, and the stronger-equipment arrow.</summary>
    private static JsonObject BagCell()
    {
        var cell = ItemCellsPanel.Cell("ItemBagTemplate", 0, 0, marks: false, name: false);
        // Taken by position, not by name: the cell's first child has to be the node that takes the
        // presses, with both components and children, or the additions below land on the wrong
        // node or fail.
        var ground = (JsonObject)cell["children"]![0]!;
        var components = (JsonArray)ground["components"]!;
        components.Add(new JsonObject { ["type"] = "UiToggle", ["group"] = 32, ["activeSprite"] = "Checked" });
        // The ground takes the touch, so without this a drag begun on a cell would not move the
        // list.
        components.Add(new JsonObject { ["type"] = "UiDragScrollView" });
        // The chosen cell: a gold rim round it and a tick in its corner.
        ((JsonArray)ground["children"]!).Add(Node("Checked", [Sliced(Widget("UiSprite", CheckBox.Rim, 112, 112, 9))], id: "Checked"));
        ((JsonArray)cell["children"]!).Add(Sprite("Arrow", "ui_dazhanli_shang", 28, 28, 9, x: 36, y: 36));
        return cell;
    }

    private static JsonObject Sliced(JsonObject widget)
    {
        // Sliced stretches the middle and keeps the corners' shape at 112 by 112. The given widget
        // itself is changed and handed back, so the call fits inside an expression.
        widget["spriteType"] = "Sliced";
        return widget;
    }

    /// <summary>
    /// A minus button, a number field and a plus button around x 70. The flag changes only the
    /// button names: "Count" gives CountBtnReduce, while "Fixed" with the flag gives
    /// FixedPriceBtnReduce, and the field stays FixedInput in either case. The field writes into
    /// the label whose id is the name plus "Text".
    /// </summary>
    private static JsonObject[] Stepper(string name, int y, bool fixedPrice) =>
    [
        Button(name + (fixedPrice ? "PriceBtnReduce" : "BtnReduce"), -40, y, 48, 44, "-"),
        Node(name + "Input", [
                Widget("UiSprite", PanelNodes.FieldSprite, 160, 44, 3),
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(160, 44) },
                new JsonObject
                {
                    ["type"] = "UiInput", ["label"] = name + "Text", ["defaultText"] = "", ["activeTextColor"] = DarkText, ["validation"] = "Integer",
                    ["characterLimit"] = PriceLimit,
                },
            ],
            [Node("Text", [new JsonObject { ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 22, ["width"] = 150, ["height"] = 36, ["depth"] = 4, ["color"] = DarkText }],
                id: name + "Text")],
            position: [70, y, 0]),
        Button(name + (fixedPrice ? "PriceBtnAdd" : "BtnAdd"), 180, y, 48, 44, "+"),
    ];

    /// <summary>
    /// The three share group 33, so choosing one length clears the others. The box stands 40 left
    /// of x and the caption 60 right of the box: for x 0 they are centred at -40 and 20. The
    /// captions start empty.
    /// </summary>
    private static JsonObject Duration(string name, string labelName, int x) => Node(name, [
            Widget("UiSprite", CheckBox.Box, 36, 36, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = 33, ["activeSprite"] = name + "Mark" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(36, 36) },
        ],
        [Node(name + "Mark", [Widget("UiSprite", CheckBox.Tick, 30, 30, 5)], id: name + "Mark"), Text(labelName, "", 20, 100, 4, x: 60)],
        position: [x - 40, -120, 0]);

    /// <summary>
    /// Money and Goods lie in the same place, and Goods starts inactive. Both hold a pager and a
    /// template with the same node names, so a search by name has to start from the tab's own node.
    /// </summary>
    public static JsonObject Get() => Panel("UIPanelAuctGet",
        Dim("Dim"),
        // Over the whole auction page under it, tabs included, so none of its words shows cut at this frame's edge.
        Sprite("Frame", "frame", 1180, 640, 1, y: -20),
        GetTab("Tab0", "Money", "RedTips0", -390),
        GetTab("Tab1", "Goods", "RedTips1", -210),
        Node("Money", [], [
            MailList("MoneyScroll", MoneyRow()),
            // Right of the pager, the amount after its caption.
            Text("MoneyCaption", "Returnable money", 22, 220, 4, x: -40, y: -250),
            Text("LabelMoney", "0", 24, 160, 4, x: 130, y: -250, color: "#a06010"),
            Button("BtnGetMoney", 330, -250, 180, 52, "Collect"),
            .. Pager(),
        ]),
        Inactive(Node("Goods", [], [
            MailList("GoodsScroll", GoodsRow()),
            Button("BtnGetGoods", 130, -250, 180, 52, "Collect"),
            Button("BtnGetAllGoods", 330, -250, 180, 52, "Collect all"),
            .. Pager(),
        ])),
        Inactive(Text("EmptyTipsLbl", "", 26, 500, 6)));

    private static JsonObject GetTab(string name, string text, string redTips, int x) => Node(name, [
            Widget("UiSprite", "button_grey", 170, 50, 3),
            new JsonObject { ["type"] = "UiToggle", ["group"] = GetTabGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(170, 50) },
        ],
        [
            Node(name + "On", [Widget("UiSprite", "button", 170, 50, 4)], id: name + "On"),
            Text(name + "Label", text, 22, 150, 5, color: "#ffffff"),
            Inactive(Sprite(redTips, "ui_youjian_hongdian", 16, 16, 6, x: 74, y: 18)),
        ],
        position: [x, 265, 0]);

    /// <summary>
    /// Rows are 96 high in steps of 100, leaving a gap of 4. The grid's 165 is half the view's
    /// height less half a step, 215 - 50, which puts the first row just under the top edge; a new
    /// row height needs a new start.
    /// </summary>
    private static JsonObject MailList(string name, JsonObject row) => Node(name, ServicePanels.VerticalScroll(5, MailRowWidth + 20, 430), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = MailRowWidth, ["cellHeight"] = MailRowHeight + 4, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, 165, 0]),
            Inactive(row),
        ],
        position: [0, 10, 0]);

    private static JsonObject[] Pager() =>
    [
        Button("PageUpBtn", -400, -250, 56, 48, "<"),
        Text("PageLabel", "0/0", 22, 90, 4, x: -330, y: -250),
        Button("PageDownBtn", -260, -250, 56, 48, ">"),
    ];

    /// <summary>
    /// The ground is 66 high while the grid still steps by 100, so money rows stand 34 apart.
    /// </summary>
    private static JsonObject MoneyRow() => Node("ItemTemp", [], [
        Sprite("RowBg", Fills.Backdrop, MailRowWidth, MailRowHeight - 30, 6, "#e6dccb"),
        Text("SRDetail", "", 20, MailRowWidth - 40, 7, height: 56),
    ]);

    private static JsonObject GoodsRow()
    {
        var reward = MailPanel.RewardCell();
        // Replaces whatever position the cell came with, moving it to the left end of the row,
        // whose edge is at -410.
        reward["position"] = Numbers(-350, 0, 0);
        return Node("ItemTemp", [], [
            Node("ButtonItem", [
                Widget("UiSprite", Fills.Backdrop, MailRowWidth, MailRowHeight, 3), new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(MailRowWidth, MailRowHeight) }, new JsonObject { ["type"] = "UiDragScrollView" },
            // The row's parts lie on its button, so that what the row shows is part of what it is.
            ], [
                Inactive(Sprite("BgCheck", "ui_youjian_xuanzhong", MailRowWidth, MailRowHeight, 4)),
                reward,
                Text("Name", "", 22, 220, 9, x: -170, y: 20, height: 32),
                // Its caption is a child, so a goods without a level hides both.
                MagicPanels.WithChild(Text("Level", "", 18, 100, 9, x: -220, y: -20, height: 28), Text("LevelCaption", "LV.", 18, 40, 9, x: -22, height: 28)),
                Text("SRDetail", "", 18, 300, 9, x: 110, height: 80),
                Text("DeleteTime", "", 16, 150, 9, x: 330, height: 28, color: "#6a5a48"),
            ]),
        ]);
    }
}
