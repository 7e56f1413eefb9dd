/*
 * Builds the auction house panel as one JSON node tree. Document lays out the frame, the tabs,
 * their pages, the bottom bar and the confirm window. Three of the pages come from SaleTab, which
 * pairs a list with column captions and takes its row template from GoodsRow; GoodsTab calls it
 * with the category column and search row as extras. The pages after the first start inactive. Row
 * columns and captions repeat the same offsets in two methods, and ids are built from names passed
 * in, so both sides have to change together.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The auction house: five tab toggles along the top, the tab objects with their paged lists, the bottom bar of page
/// and action buttons, and the confirm window above it all.
/// </summary>
internal static class AuctioneerPanel
{
    public const int Id = 700113;
    /// <summary>
    /// Toggles of one group exclude each other. The rows take the next number, 36, so that choosing
    /// a row does not switch the tab.
    /// </summary>
    private const int TabGroup = 35;
    // Rows as tall as an item cell, so that one row's cell never reaches into the next.
    private const int RowWidth = 800, RowHeight = 96, ListX = 90, PartStep = 46;
    private const string DarkText = PanelNodes.DarkText;

    /// <summary>
    /// Tabs are 170 wide in steps of 180, from -480 to 240, which leaves 10 between them; the
    /// bottom buttons leave 20 in the same way, with steps of 190. The pages lie over one another,
    /// so one is to be active at a time. In the confirm window, SureMask's collider spans the whole
    /// 1280 by 720, so a press beside the window does not reach the page under it.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelAuctioneer",
        Dim("Dim"),
        Sprite("Frame", "frame", 1180, 620, 1, y: -30),
        Tab("TableAuctioneer", "Goods", -480, null),
        Tab("TableConsignment", "Consignment", -300, null),
        Tab("TableBuctionRecord", "Bids", -120, "RedTipsShow"),
        Tab("TableBlackMarket", "Black market", 60, null),
        Tab("TableGetMail", "Collect", 240, "_getRedTips"),
        GoodsTab(),
        Inactive(SaleTab("ConSalePanel", "You have nothing on sale.")),
        Inactive(SaleTab("SaleRecordPanel", "You have no bids.")),
        Inactive(Node("UIPanelAuctShop", [], [
            Node("BlackScroll", ServicePanels.VerticalScroll(5, 1100, 470), [
                Node("Grid", [new JsonObject
                {
                    ["type"] = "UiGrid", ["cellWidth"] = GoodsRows.Width + 20, ["cellHeight"] = GoodsRows.Height + 14, ["maxPerLine"] = 2, ["pivot"] = "TopLeft",
                }], position: [-200, 160, 0]),
                GoodsRows.GoodsItem(),
            ]),
            Inactive(Text("EmptyTipsLbl", "The black market is empty.", 24, 720, 6, height: 110)),
        ], position: [0, -10, 0])),
        Node("BottomPanel", [], [
            Captioned(Button("OneButton", 0, 0, 170, 50), "OneDes"),
            Captioned(Button("ThreeButon", 190, 0, 170, 50), "ThreeDes"),
            Captioned(Button("FourButton", 380, 0, 170, 50), "FourDes"),
            Inactive(Text("AdTimeLbl", "", 18, 120, 6, x: 190, y: -34)),
            Node("PageSprite", [], [
                Button("PageUpBtn", -70, 0, 56, 48, "<"),
                Text("btnLabel", "0/0", 22, 90, 5),
                Button("PageDownBtn", 70, 0, 56, 48, ">"),
            ], position: [-390, 0, 0]),
        ], position: [0, -290, 0]),
        Inactive(SubPanel("SureTipsPanel", 20,
            Node("SureMask", [new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }], [Sprite("SureShade", Fills.Backdrop, 1280, 720, 0, "#10141c90")]),
            Sprite("SureBg", "frame", 520, 360, 1),
            Text("LblTitle", "", 24, 460, 3, y: 130),
            ItemCellsPanel.Cell("SureItem", -170, 30, marks: false, name: false),
            Inactive(Sprite("ItemMask", Fills.Backdrop, 96, 96, 9, "#c0101060", x: -170, y: 30)),
            Text("Name", "", 22, 260, 3, x: 60, y: 50),
            Text("CurrentPriceLbl", "", 24, 260, 3, x: 60, y: 10),
            Inactive(Text("LblTips", "A higher bid may still win these goods.", 18, 460, 3, y: -60)),
            Button("BtnCancel", -110, -130, 170, 52, "Cancel"),
            Button("BtnSure", 110, -130, 170, 52, "Confirm"),
            Button("BtnClose", 230, 150, 48, 48, "X"))));

    private static JsonObject Tab(string name, string text, int x, string? redTips)
    {
        // A tab without a red point gets no node for it at all, so code that looks for one must
        // expect to find nothing; where a name is given, the point exists but starts inactive.
        JsonObject[] children = redTips is null
            ? [Node(name + "On", [Widget("UiSprite", "button", 170, 50, 4)], id: name + "On"), Text(name + "Label", text, 22, 160, 5, color: "#ffffff")]
            : [Node(name + "On", [Widget("UiSprite", "button", 170, 50, 4)], id: name + "On"), Text(name + "Label", text, 22, 160, 5, color: "#ffffff"),
                Inactive(Sprite(redTips, "ui_youjian_hongdian", 16, 16, 6, x: 74, y: 18))];
        return Node(name, [
                Widget("UiSprite", "button_grey", 170, 50, 3),
                new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(170, 50) },
            ], children, position: [x, 255, 0]);
    }

    private static JsonObject Captioned(JsonObject button, string caption)
    {
        // Relies on the order in which Button builds its children, with the caption second.
        // Renaming it gives each caption a name of its own to be found by, such as OneDes; the
        // button is changed in place and returned.
        var children = (JsonArray)button["children"]!;
        ((JsonObject)children[1]!)["name"] = caption;
        return button;
    }

    /// <summary>
    /// The list stands 90 right of centre and is 820 wide, so it runs from -320 to 500 and leaves
    /// the left side to the category column. Each caption's x is ListX plus the x of its column in
    /// GoodsRow: 40 for Time, 190 for CurrentPriceLbl, 310 for TargetPrice. The view's top edge is
    /// at -36 + 194 = 158, and the captions at 167 sit on it.
    /// </summary>
    private static JsonObject SaleTab(string name, string empty, params JsonObject[] extra) => Node(name, [], [
        // The list's top stands low enough that its column captions clear the filter row above them.
        Node("ScrollListPanel", ServicePanels.VerticalScroll(5, RowWidth + 20, 388), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = RowHeight + 4, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, 146, 0]),
            Inactive(GoodsRow(name)),
        ], position: [ListX, -36, 0]),
        Inactive(Text("EmptyTipsLbl", empty, 24, 560, 6, x: ListX, y: -30, height: 110)),
        // The captions of the rows' columns, over the list's top edge.
        Text("TimeCaption", "Time left", 16, 180, 6, x: ListX + 40, y: 167, height: 20, color: "#6a5a48"),
        Text("BidCaption", "Bid", 16, 120, 6, x: ListX + 190, y: 167, height: 20, color: "#6a5a48"),
        Text("BuyOutCaption", "Buy-out", 16, 120, 6, x: ListX + 310, y: 167, height: 20, color: "#6a5a48"),
        .. extra,
    ]);

    /// <summary>The goods tab adds the category column on the left and the search row above the list.</summary>
    private static JsonObject GoodsTab()
    {
        // The three arrays are read by one index, so an entry has to be added at the same place in
        // each; a shorter marks or captions array throws in the loop.
        string[] parts = ["HeadwearButton", "ClothesButton", "ShoulderPadButton", "HandguardButton", "ShoesButton", "NecklaceButton", "RingButton", "WeaponButton"];
        string[] marks = ["HeadSele", "ClothSele", "ShoulderSele", "HandguardSele", "ShoesSele", "NeckSele", "RingSele", "WeaponSele"];
        string[] captions = ["Head", "Body", "Shoulders", "Hands", "Feet", "Necklace", "Ring", "Weapon"];
        var filters = new List<JsonObject>();
        // Each category stands 46 below the last: Head at -26, Body at -72, Weapon at -348.
        for (int i = 0; i < parts.Length; i++) filters.AddRange(Category(parts[i], marks[i], captions[i], -26 - PartStep * i));
        // Materials takes the slot after the last part, -26 - 46 * 8 = -394. It has to stay last,
        // since it is the entry left in view when the column is closed.
        filters.AddRange(Category("MaterialButton", "MaterialSele", "Materials", -26 - PartStep * parts.Length));
        // How far the column is raised when closed, 46 * 8 = 368. Weapon then stands at 20 and
        // spans 0 to 40, just above the clip's top edge at 0, while Materials comes to -26, right
        // under the Equipment button.
        int closed = PartStep * parts.Length;
        // The clip reaches from 0 down to -440, and open, Materials ends at -414. One more part
        // would push it to -460, so the clip has to grow with the arrays. The two quality menus
        // share x 345, and the material one starts inactive, so they are to be shown in turn.
        return SaleTab("AuctioneerPanel", "No goods found.",
            Node("ClassifyParent", [], [
                .. Category("EquipButton", "EquipSele", "Equipment", 40),
                Sprite("OpenSprite", "ui_dazhanli_shang", 20, 20, 8, x: 62, y: 40),
                Node("ClassifyPanel", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 6, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, -220, 170, 440) }], [
                    Node("TotalFilterBtn", [new JsonObject
                    {
                        // The tween is stored disabled and the node starts at its "from" position,
                        // so the column is closed until something plays it; played backwards, it
                        // closes again.
                        ["type"] = "TweenPosition", ["enabled"] = false, ["duration"] = 0.3, ["from"] = Numbers(0, closed, 0), ["to"] = Numbers(0, 0, 0),
                    }], [.. filters], position: [0, closed, 0]),
                ]),
            ], position: [-490, 170, 0]),
            Input("NameInput", 190, -240, 205),
            Input("PriceInput", 120, -70, 205),
            Menu("PosFilterPopList", "PosFilterArrow", 65, 205),
            Menu("LevelFilterPopList", "LevelFilterArrow", 205, 205),
            Menu("QualityFilterPopList", "QualityFilterArrow", 345, 205),
            Inactive(Menu("QualityMaterialPopLlist", "MaterialFilterArrow", 345, 205)),
            Node("SearchButton", [
                    new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(130, 44) },
                ],
                [
                    Sprite("SearchSprite", "ui_anniu03", 130, 44, 4),
                    Text("MaskTimeLbl", "Search", 20, 120, 5, color: "#ffffff"),
                    Node("ui_effect_sousuo", []),
                ],
                position: [490, 205, 0]));
    }

    /// <summary>
    /// Returns an array of one so that callers can spread it or pass it to AddRange. There is no
    /// toggle here: the mark starts inactive, and the code that handles the press has to show it
    /// and hide the others.
    /// </summary>
    private static JsonObject[] Category(string button, string mark, string caption, int y) =>
    [
        // The chosen category's mark is the button's own face.
        Node(button, [
                Widget("UiSprite", "button_grey", 150, 40, 7), new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 40) },
            ],
            [Inactive(Sprite(mark, "button", 150, 40, 8)), Text(button + "Label", caption, 18, 140, 9, color: "#ffffff")], position: [0, y, 0]),
    ];

    /// <summary>
    /// The field finds its label by id, the name plus "Text", because the node itself is called
    /// just "Text" in each field. The label is 16 narrower than the box, 8 on either side.
    /// </summary>
    private static JsonObject Input(string name, int width, int x, int y) => Node(name, [
            Widget("UiSprite", PanelNodes.FieldSprite, width, 40, 3),
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, 40) },
            new JsonObject
            {
                ["type"] = "UiInput", ["label"] = name + "Text", ["defaultText"] = "", ["defaultTextColor"] = PanelNodes.FieldHintText, ["activeTextColor"] = DarkText,
                ["characterLimit"] = 12,
            },
        ],
        [Node("Text", [new JsonObject { ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 18, ["width"] = width - 16, ["height"] = 32, ["depth"] = 4, ["color"] = DarkText }],
            id: name + "Text")],
        position: [x, y, 0]);

    /// <summary>
    /// The chosen option is written to the label with the id name + "Text". At the usual width of
    /// 130 the text is 100 wide and moved 10 left, so it ends at 40, and the arrow at 130 / 2 - 13
    /// = 52 begins at 44; both follow the width.
    /// </summary>
    internal static JsonObject Menu(string name, string arrow, int x, int y, int width = 130) => Node(name, [
            Widget("UiSprite", "frame", width, 40, 3),
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, 40) },
            new JsonObject
            {
                // The options lie on the menu's own light face, where the qualities' colours read.
                ["type"] = "UiPopupList", ["atlas"] = PanelNodes.Atlas, ["backgroundSprite"] = "frame", ["label"] = name + "Text", ["fontSize"] = 18,
                ["textColor"] = DarkText,
            },
        ],
        [
            Node("Text", [new JsonObject { ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 18, ["width"] = width - 30, ["height"] = 32, ["depth"] = 4, ["color"] = DarkText }],
                id: name + "Text", position: [-10, 0, 0]),
            Sprite(arrow, "ui_dazhanli_shang", 16, 16, 5, x: width / 2 - 13),
        ],
        position: [x, y, 0]);

    /// <summary>
    /// The row is its own item cell; the cell's parts and the row's texts lie on its selection toggle, so that what the
    /// row shows is part of what it is. Each tab's template names its selection mark by the tab, since an id stands
    /// once in a document.
    /// </summary>
    private static JsonObject GoodsRow(string tab)
    {
        // The cell's root becomes the row itself, so it is given no offset; its parts are moved
        // instead.
        var cell = ItemCellsPanel.Cell("Item", 0, 0, marks: false, name: false);
        // Overwrites the position of each direct child, which puts the item at the left end of a
        // row that begins at -400.
        foreach (var part in (JsonArray)cell["children"]!) ((JsonObject)part!)["position"] = Numbers(-340, 0, 0);
        // The mask over an item the hero cannot use lies on the cell's button, as its own face.
        var itemButton = ((JsonArray)cell["children"]!).OfType<JsonObject>().First(part => (string?)part["name"] == "ItemBtn");
        ((JsonArray)itemButton["children"]!).Add(Inactive(Sprite("ItemMask", Fills.Backdrop, 96, 96, 9, "#c0101090")));
        // A JsonNode can have only one parent, and adding one that still hangs in another array
        // throws. The clones have no parent, so they can be placed under Bg.
        var parts = ((JsonArray)cell["children"]!).Select(part => part!.DeepClone().AsObject()).ToList();
        var children = new JsonArray();
        // Drops the old parts from the root, which will hold Bg alone; otherwise each part would
        // appear twice.
        cell["children"] = children;
        var bg = Node("Bg", [
                Widget("UiSprite", Fills.Backdrop, RowWidth, RowHeight, 0),
                new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup + 1, ["activeSprite"] = tab + "BgSelect" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(RowWidth, RowHeight) }, new JsonObject { ["type"] = "UiDragScrollView" },
            ],
            [Node("BgSelect", [Widget("UiSprite", "ui_youjian_xuanzhong", RowWidth, RowHeight, 1)], id: tab + "BgSelect"), .. parts]);
        children.Add(bg);
        var onRow = (JsonArray)bg["children"]!;
        // Added after the item's parts and at depths 9 and 10, so the texts and marks draw over
        // the row's ground at 0 and its selection mark at 1. An x changed here for the time or a
        // price has to be changed in SaleTab's captions too.
        foreach (var node in (JsonObject[])[
                     Inactive(Sprite("Arrow", "ui_dazhanli_shang", 28, 28, 10, x: -304, y: 34)),
                     Text("Name", "", 22, 200, 9, x: -160, y: 16, height: 32),
                     Text("Level", "", 18, 120, 9, x: -200, y: -20, height: 28),
                     Text("Time", "", 18, 180, 9, x: 40, height: 28),
                     Text("CurrentPriceLbl", "", 22, 120, 9, x: 190, height: 32),
                     Node("TargetPrice", [], [Text("TargetPriceLbl", "", 22, 120, 9, height: 32)], position: [310, 0, 0]),
                     Inactive(Sprite("TipsSprite", "ui_youjian_hongdian", 16, 16, 10, x: 380, y: 30)),
                     Inactive(Sprite("TipsSprite2", "ui_dazhanli_shang", 20, 20, 10, x: 380, y: -26)),
                 ])
            onRow.Add(node);
        return cell;
    }
}
