using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The goods row every panel that lists goods copies into its scroll list, and the demonstration panel that lists
/// rows in each of their states.
/// </summary>
internal static class GoodsRows
{
    public const int DemoId = 799017;
    public const int Width = 380;
    public const int Height = 150;
    // A deep gold: the rows are light.
    private const string Gold = "#9a5800";
    private const string Red = "#b00000";
    private const string Grey = "#5a5a5a";

    /// <summary>Where the price parts start: right of the row's middle, which is its tap target.</summary>
    private const int PriceX = 50;

    public static readonly (string, Color)[] Sprites = [("ui_shangcheng_goodsbg", new(250, 245, 234, 255))];

    /// <summary>The corner tags of goods on sale and of goods with a quota, lettered so a player reads what they mean.</summary>
    private static readonly (string Name, string Word, Color Color)[] Tags =
    [
        ("ui_shangcheng_zhekou", "Sale", new(196, 40, 32, 255)), ("ui_shangcheng_xiangou", "Limited", new(184, 96, 8, 255)),
    ];

    private const int TagWidth = 64, TagHeight = 26;

    public static IEnumerable<SpriteDrawing> TagSprites() => Tags.Select(t => HudPanels.Plaque(t.Name, t.Word, TagWidth, TagHeight, 15, t.Color));

    /// <summary>A tag in the top left corner of a row <paramref name="rowWidth"/> wide and <see cref="Height"/> high.</summary>
    public static JsonObject CornerTag(string name, string sprite, int rowWidth) =>
        Sprite(name, sprite, TagWidth, TagHeight, 9, x: (TagWidth - rowWidth) / 2 + 4, y: (Height - TagHeight) / 2 - 4);

    /// <summary>The row template "GoodsItem": price parts over each other, since a row shows one of them at a time.</summary>
    // The card's parts lie on its button, so that what the card shows is part of what it is.
    public static JsonObject GoodsItem() => Inactive(Node("GoodsItem", [], [Node("GoodsBg", [
            Widget("UiSprite", "ui_shangcheng_goodsbg", Width, Height, 1),
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(Width, Height) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], [
        ItemCellsPanel.Cell("ItemTemplate", -125, 5, marks: false, name: false),
        CornerTag("ItemFlag", "ui_shangcheng_zhekou", Width),
        Text("LblGoodsName", "", 22, 230, 4, x: 60, y: 50, height: 28),
        Text("LblViplimit", "", 18, 100, 4, x: 60, y: 22, height: 24, color: Red),
        Node("DisCount", [], [
            Sprite("DisCountcurrency", "zui_icon_zuanshi01", 28, 28, 4, x: -30),
            Text("LblDisCountPrice", "", 22, 80, 4, x: 20, height: 28, color: Red),
            Sprite("Originalcurrency", "zui_icon_zuanshi01", 22, 22, 4, x: 75),
            Text("LblOriginalprice", "", 18, 70, 4, x: 120, height: 24, color: Grey),
            Text("LblTimeLimit", "", 16, 230, 4, x: 40, y: -26, height: 22),
        ], position: [PriceX, -8, 0]),
        Node("NormalCount", [], [
            Sprite("Normalcurrency", "zui_icon_zuanshi01", 28, 28, 4, x: -30),
            Text("LblNormalPrice", "", 22, 80, 4, x: 20, height: 28),
        ], position: [PriceX, -8, 0]),
        Node("TimeGoods", [], [
            Sprite("TimeOutCurrency", "zui_icon_zuanshi01", 28, 28, 4, x: -30),
            Text("LblTimeOutPrice", "", 22, 80, 4, x: 20, height: 28, color: Gold),
            Text("LblTimeOut", "", 16, 230, 4, x: 40, y: -26, height: 22),
        ], position: [PriceX, -8, 0]),
        Node("Quota", [], [Text("LblQuota", "", 16, 230, 4, height: 22)], position: [60, -54, 0]),
        Node("ArenaRoot", [], [Text("LblWarGoldNum", "", 16, 230, 4, height: 22, color: Red)], position: [60, -70, 0]),
        Node("SecretRoot", [], [Text("LblSecretLevel", "", 16, 230, 4, height: 22, color: Red)], position: [60, -70, 0]),
    ])]));

    /// <summary>The row template "LimitShopItem" of the time-limited shop: a bundle of four cells over the goods' own hidden cell.</summary>
    public static JsonObject LimitShopItem() => Inactive(Node("LimitShopItem", [
            Widget("UiSprite", "ui_shangcheng_goodsbg", Width * 2, Height, 1),
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(Width * 2, Height) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], [
        Inactive(ItemCellsPanel.Cell("ItemTemplate", -300, 0, marks: false, name: false)),
        .. Enumerable.Range(0, 4).Select(i => ItemCellsPanel.Cell("ItemTemplate" + i, -300 + 115 * i, -5, marks: false, name: false)),
        CornerTag("ItemFlag", "ui_shangcheng_xiangou", Width * 2),
        Text("LblGoodsName", "", 22, 230, 4, x: 230, y: 50, height: 28),
        Node("Quota", [], [Text("LblQuota", "", 16, 230, 4, height: 22)], position: [230, 18, 0]),
        Sprite("SprMoney", "zui_icon_zuanshi01", 28, 28, 4, x: 180, y: -14),
        Text("LblNeed", "", 22, 80, 4, x: 230, y: -14, height: 28, color: Gold),
        Button("BtnBuy", 290, -50, 120, 44, "Buy"),
    ]));

    public static JsonObject Demo() => Panel("UIPanelDemoGoodsRows",
        Sprite("Background", "frame", 1240, 660, 0),
        Text("LabelTitle", "Goods rows", 26, 400, 1, y: 300),
        Node("GoodsList", [
                new JsonObject { ["type"] = "UiPanel", ["depth"] = 2, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 60, 1220, 340) },
                new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical", ["disableDragIfFits"] = true },
            ],
            [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = Width + 20, ["cellHeight"] = Height + 14, ["maxPerLine"] = 3, ["pivot"] = "TopLeft" }],
                    position: [-400, 170, 0]),
                GoodsItem(),
            ]),
        Node("LimitList", [
                new JsonObject { ["type"] = "UiPanel", ["depth"] = 2, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, 800, 160) },
                new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical", ["disableDragIfFits"] = true },
            ],
            [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = Width * 2, ["cellHeight"] = Height + 14, ["maxPerLine"] = 1, ["pivot"] = "Top" }]),
                LimitShopItem(),
            ],
            position: [0, -220, 0]));
}
