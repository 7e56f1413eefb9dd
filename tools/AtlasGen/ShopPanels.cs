/*
 * Builds the node trees of two panels as JSON, the shop window and its purchase dialog, from the
 * helpers in PanelNodes. Shop runs through Kinds twice, once to make a tab and once to make a
 * goods list for each entry, so the order of that table is the order of the tabs. BuyGoods lays
 * two variants of one form over each other and leaves the second inactive. Widgets refer to each
 * other by string id: a toggle names the node it lights and an input names its label, so both
 * spellings have to change together.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The town's shop window: a strip of seven kind tabs, one goods list per kind, two lines of text and the charge button.</summary>
internal static class ShopPanels
{
    public const int ShopId = 700088;
    /// <summary>
    /// Shared by all the kind tabs, which makes them one set of toggles. The skill panel's tabs use
    /// 38 and 39 and the secret realm's drop tabs 45.
    /// </summary>
    private const int TabGroup = 41;
    /// <summary>
    /// The grid steps TabHeight + 8 = 60 per tab, so seven tabs take 420 of the strip's 480 and an
    /// eighth would fill it exactly.
    /// </summary>
    private const int TabWidth = 150, TabHeight = 52;
    /// <summary>
    /// ListHeight sizes the tab strip's view as well as the goods lists, so changing it also moves
    /// the tabs' grid.
    /// </summary>
    private const int ListWidth = 800, ListHeight = 480;

    // Tab node, list node and caption; the tab "Gold" and the list "GoldScroll" hold the diamond goods.
    private static readonly (string Tab, string List, string Caption)[] Kinds =
    [
        ("Gold", "GoldScroll", "Diamond"), ("Diamond", "DiamondScroll", "Bound"), ("Vip", "VipScroll", "VIP"),
        ("Arena", "ArenaScroll", "Arena"), ("Secret", "SecretScroll", "Secret"), ("Parterner", "ParternerScroll", "Partner"),
        ("SliverCoin", "SliverScroll", "Silver"),
    ];

    /// <summary>
    /// The lists all start inactive and stand on the same spot, so whoever opens the panel must
    /// switch on the one for the chosen tab. LblHistoryGetWarGold and LblParternerDesc also share
    /// one position (40, -330) and would overprint each other if shown together.
    /// </summary>
    public static JsonObject Shop() => Panel("UIPanelShop", [
        Sprite("Background", "frame", 1240, 600, 0, x: 0, y: -40),
        Node("Toggles", ServicePanels.VerticalScroll(3, TabWidth + 10, ListHeight), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = TabWidth, ["cellHeight"] = TabHeight + 8, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    [.. Kinds.Select(k => Tab(k.Tab, k.Caption))], position: [0, ListHeight / 2 - TabHeight / 2, 0]),
            ],
            position: [-520, -60, 0]),
        .. Kinds.Select(k => Inactive(GoodsList(k.List))),
        Inactive(Text("LblHistoryGetWarGold", "", 20, 600, 4, x: 40, y: -330, height: 30)),
        Inactive(Text("LblEmptyShelf", "Nothing on this shelf today.\nNew goods arrive with the daily refresh.", 24, 760, 4, x: 90, y: -60, height: 110)),
        Inactive(Text("LblParternerDesc", "Partner coins come from partner trials and spare partner shards.", 20, 700, 4, x: 40, y: -330, height: 30)),
        // Inside the frame's lower right corner, clear of the goods.
        Button("BtnCharge", 520, -300, 160, 48, "Charge"),
    ]);

    public const int BuyGoodsId = 700091;

    /// <summary>
    /// Both roots use the same coordinates, so only one should be active at a time. Their children
    /// repeat names such as BtnSure, so a lookup by name has to start from the root; the count
    /// label's id carries the root's name (NormalRootCountText, AutoRootCountText), which ties each
    /// input to its own label.
    /// </summary>
    public static JsonObject BuyGoods() => Panel("UIPanelBuyGoods", [
        Dim("Dim"),
        Sprite("Background", "frame", 560, 460, 1),
        Button("BtnClose", 255, 205, 40, 40, "X"),
        BuyLayout("NormalRoot", auto: false),
        Inactive(BuyLayout("AutoRoot", auto: true)),
    ]);

    // The two layouts name the same widgets; the auto-buy one adds its toggle.
    private static JsonObject BuyLayout(string name, bool auto) => Node(name, [], [
        ItemCellsPanel.Cell("ItemTemplate", -170, 110, marks: false, name: false),
        Text("LblGoodsName", "", 26, 300, 4, x: 60, y: 140),
        Inactive(Text("LblIsBangDing", "", 18, 300, 4, x: 60, y: 105, color: "#db0d0d")),
        Text("LblDesc", "", 20, 300, 4, x: 60, y: 60, height: 70),
        StepButton("BtnReduce", "SprReduce", "-", -150),
        Node("InputPlace", [
                Widget("UiSprite", PanelNodes.FieldSprite, 160, 48, 3),
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(160, 48) },
                new JsonObject
                {
                    ["type"] = "UiInput", ["label"] = name + "CountText", ["defaultText"] = "", ["characterLimit"] = 4, ["validation"] = "Integer",
                    ["activeTextColor"] = DarkText,
                },
            ],
            [Node("Text", [new JsonObject { ["type"] = "UiLabel", ["text"] = "1", ["fontSize"] = 26, ["width"] = 150, ["height"] = 40, ["depth"] = 4, ["color"] = DarkText }],
                id: name + "CountText")],
            position: [0, -30, 0]),
        StepButton("BtnAdd", "SprAdd", "+", 150),
        Text("TotalCaption", "Total", 22, 90, 4, x: -130, y: -100),
        Sprite("SpriteCurrency", "zui_icon_zuanshi01", 36, 36, 4, x: -60, y: -100),
        Text("LblMoney", "", 26, 160, 4, x: 40, y: -100),
        .. auto ? [Node("ToggleAuto", [
                Widget("UiSprite", CheckBox.Box, 36, 36, 4),
                new JsonObject { ["type"] = "UiToggle", ["activeSprite"] = "AutoOn" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(300, 36) },
            ],
            [Node("AutoOn", [Widget("UiSprite", CheckBox.Tick, 30, 30, 5)], id: "AutoOn"), Text("LblAuto", "Buy without asking from now on", 18, 260, 5, x: 150)],
            position: [-130, -150, 0])] : Array.Empty<JsonObject>(),
        Button("BtnSure", 0, -195, 200, 52, "Buy"),
    ]);

    /// <summary>
    /// The node itself has only the button and its collider; the picture is a child with its own
    /// name, the same 56 by 56 as the collider, so the two sizes change together. At x = 150 the
    /// button spans 122 to 178, clear of the 160 wide count field, which ends at 80.
    /// </summary>
    private static JsonObject StepButton(string name, string sprite, string text, int x) => Node(name, [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(56, 56) },
        ],
        [Sprite(sprite, "ui_anniu03", 56, 56, 4), Text(name + "Label", text, 30, 50, 5, color: "#ffffff")],
        position: [x, -30, 0]);

    /// <summary>
    /// The toggle's activeSprite must equal the child's id, for example GoldOn for the tab Gold.
    /// The lit sprite at depth 5 covers the grey one at 4, and the caption at 7 stays above both.
    /// The Vip tab alone gets a mark, at (63, 16), which keeps the 16 pixel dot inside the tab's
    /// corner at (75, 26).
    /// </summary>
    private static JsonObject Tab(string name, string caption) => Node(name, [
            Widget("UiSprite", "button_grey", TabWidth, TabHeight, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(TabWidth, TabHeight) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ],
        [
            Node(name + "On", [Widget("UiSprite", "button", TabWidth, TabHeight, 5)], id: name + "On"),
            Text(name + "Label", caption, 22, TabWidth - 10, 7, color: "#ffffff"),
            .. name == "Vip" ? [Inactive(Sprite("VipMark", "ui_renwu_dian", 16, 16, 9, x: TabWidth / 2 - 12, y: TabHeight / 2 - 10))] : Array.Empty<JsonObject>(),
        ]);

    /// <summary>
    /// The item from GoodsRows is placed beside the Grid, not under it, so it takes no cell there.
    /// The grid's origin is half a card in from the view's left and top edges, plus margins of 10
    /// and 6.
    /// </summary>
    private static JsonObject GoodsList(string name) => Node(name, [
            new JsonObject { ["type"] = "UiPanel", ["depth"] = 2, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, ListWidth, ListHeight) },
            new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical", ["disableDragIfFits"] = true },
        ],
        [
            Node("Grid", [new JsonObject
                {
                    // Two columns need 2 * (GoodsRows.Width + 20) pixels, so a card wider than 380
                    // would run past the 800 wide clip region.
                    ["type"] = "UiGrid", ["cellWidth"] = GoodsRows.Width + 20, ["cellHeight"] = GoodsRows.Height + 14, ["maxPerLine"] = 2, ["pivot"] = "TopLeft",
                }],
                position: [-ListWidth / 2 + GoodsRows.Width / 2 + 10, ListHeight / 2 - GoodsRows.Height / 2 - 6, 0]),
            GoodsRows.GoodsItem(),
        ],
        position: [90, -60, 0]);
}
