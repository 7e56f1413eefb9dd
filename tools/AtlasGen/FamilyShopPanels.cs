using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The family shop page with its two goods lists, the family area's wave display and the defence award pop-up.</summary>
internal static class FamilyShopPanels
{
    public const int ShopId = 700105, AwardId = 700151, AreaId = 700153;
    private const int TabGroup = 43, TabWidth = 150, TabHeight = 52;
    private const int ListWidth = 900, ListHeight = 460;
    private const int RowWidth = 420, RowHeight = 150;
    private const string Light = "#f4ecd8";

    public static JsonObject Shop() => Panel("UIPanelFamilyShop",
        Sprite("Background", "frame", 1240, 600, 0, y: -40),
        Tab("FamilyShopToggle", "Family goods", 300),
        Tab("FamilyBattleToggle", "War goods", 230),
        Text("CaptionContri", "Contribution", 20, 140, 3, x: -520, y: -300),
        Text("LabelContriCount", "", 20, 140, 3, x: -520, y: -330),
        GoodsList("FamilyShopScroll", FamilyRow(), RowWidth, RowHeight),
        Inactive(GoodsList("FamilyBattleScroll", GoodsRows.GoodsItem(), GoodsRows.Width, GoodsRows.Height)));

    private static JsonObject FamilyRow() => Inactive(OnFace(Node("GoodsItem", [], [
        Node("GoodsBg", [
            Widget("UiSprite", "ui_shangcheng_goodsbg", RowWidth, RowHeight, 1),
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(RowWidth, RowHeight) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ]),
        ItemCellsPanel.Cell("ItemTemplate", -140, 5, marks: false, name: false),
        GoodsRows.CornerTag("SpriteItemFlag", "ui_shangcheng_xiangou", RowWidth),
        Text("LabelGoodsName", "", 22, 240, 4, x: 60, y: 50, height: 28),
        Sprite("PriceCurrency", "zui_icon_jiazujinbi", 26, 26, 4, x: 0, y: 14),
        Text("LabelPrice", "", 22, 100, 4, x: 70, y: 14, height: 28),
        // The need comes green when the hero's contribution meets it, red when not: outlined on the light row.
        Outlined(Text("LabelContribute", "", 16, 240, 4, x: 60, y: -14, height: 22), Light),
        Text("LabelQuota", "", 16, 240, 4, x: 60, y: -40, height: 22),
        // The countdown is placed 117 below this node at run time.
        Node("TimeRoot", [], [Text("LabelTimeLimit", "", 16, 240, 4, height: 22)], position: [60, 55, 0]),
        // Goods above the family's level are masked out of reach.
        AsShade(Sprite("SpriteMask", "white", RowWidth, RowHeight, 10, "#00000070")),
        Text("FamlilyLevel", "", 18, 150, 11, x: -140, y: -58, height: 24, color: "#ffffff"),
    ])));

    private static JsonObject Tab(string name, string caption, int y) => Node(name, [
            Widget("UiSprite", "button_grey", TabWidth, TabHeight, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(TabWidth, TabHeight) },
        ],
        [
            Node(name + "On", [Widget("UiSprite", "button", TabWidth, TabHeight, 5)], id: name + "On"),
            Text(name + "Label", caption, 22, TabWidth - 10, 7, color: "#ffffff"),
        ],
        position: [-520, y - 60, 0]);

    private static JsonObject GoodsList(string name, JsonObject template, int rowWidth, int rowHeight) => Node(name, [
            new JsonObject { ["type"] = "UiPanel", ["depth"] = 2, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, ListWidth, ListHeight) },
            new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical", ["disableDragIfFits"] = true },
        ],
        [
            Node("Grid", [new JsonObject
                {
                    ["type"] = "UiGrid", ["cellWidth"] = rowWidth + 20, ["cellHeight"] = rowHeight + 14, ["maxPerLine"] = 2, ["pivot"] = "TopLeft",
                }],
                position: [-ListWidth / 2 + rowWidth / 2 + 10, ListHeight / 2 - rowHeight / 2 - 6, 0]),
            template,
        ],
        position: [90, -60, 0]);

    public static JsonObject Area() => Panel("UIPanelFightFamliy",
        Inactive(Node("WaveObj", [], [
            AsFill(Sprite("WaveBg", "white", 220, 44, 1, "#00000080")),
            Text("WaveCaption", "Wave", 22, 80, 2, x: -50, color: Light),
            Text("WaveNum", "", 26, 80, 2, x: 50, color: "#ffe400"),
        ], position: [0, 300, 0])),
        Inactive(Node("TimerObj", [], [
            AsFill(Sprite("TimerBg", "white", 220, 40, 1, "#00000080")),
            Text("TimerCaption", "Left", 20, 80, 2, x: -50, color: Light),
            Text("LeftTime", "", 24, 90, 2, x: 50, color: "#ffffff"),
        ], position: [0, 255, 0])));

    public static JsonObject Award() => Panel("UIPanelMonsterWaveAward",
        Inactive(Node("ItemObj", [
                // Cells start 0.4 s apart: rising 70 px in that time keeps their 64 px icons apart, and each is gone by
                // the time the next reaches its height.
                new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(AwardColumn, 0, 0), ["to"] = Numbers(AwardColumn, 210, 0), ["duration"] = 1.2 },
                new JsonObject { ["type"] = "TweenAlpha", ["from"] = 1, ["to"] = 0, ["duration"] = 0.8, ["delay"] = 0.4 },
                new JsonObject { ["type"] = "UiPlayTween", ["playOnClick"] = false },
            ],
            [
                Sprite("ItemIcon", "white", 64, 64, 21),
                // The amount and what it is of, read from the icon's edge rightwards.
                Outlined(WithPivot(Text("ItemNum", "", 22, 320, 22, x: 44, color: "#ffe400"), "Left")),
            ],
            position: [AwardColumn, 60, 0])));

    private static JsonObject WithPivot(JsonObject text, string pivot)
    {
        text["components"]![0]!["pivot"] = pivot;
        return text;
    }

    /// <summary>Beside the hero, who stands at the screen's middle, so the rising cells never cross his name.</summary>
    private const int AwardColumn = 180;
}
