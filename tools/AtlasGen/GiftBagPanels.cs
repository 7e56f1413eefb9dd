/*
 * Builds the node tree of the gift bag panel as JSON objects: what exists, where it stands, how
 * deep it lies and whether it starts shown. GiftBag is the entry point and calls one private
 * builder for each kind of card, row or tab, and those builders nest the nodes they get from
 * PanelNodes and ItemCellsPanel. No tree is kept between calls: each builder makes new nodes,
 * which matters because a JsonNode can have only one parent. Texts built as empty strings and
 * nodes wrapped in Inactive are places to be filled or shown later, so several of them
 * deliberately share one spot.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The gift bag: six tab toggles in a scroll list on the left, each with its red point, over six content roots; the
/// level root holds a scroll list of level gift rows copied from one template.
/// </summary>
internal static class GiftBagPanels
{
    public const int GiftBagId = 700077;
    /// <summary>
    /// The six tab toggles carry this same group number, which makes them alternatives of each
    /// other. A toggle built with another number would fall outside the set.
    /// </summary>
    private const int TabGroup = 77;
    /// <summary>
    /// The level gift rows and the group purchase rows are both RowWidth wide, and their scroll
    /// lists take RowWidth + 20 = 960. RowHeight is the level gift row alone: its grid steps by
    /// RowHeight + 8 = 104, which leaves 8 between rows. ContentX is the centre of the content
    /// roots, so a row there spans 130 - 470 = -340 to 600, clear of the tabs, which end at -500 +
    /// 90 = -410, and inside the background's right edge at 620.
    /// </summary>
    private const int RowWidth = 940, RowHeight = 96, ContentX = 130;
    private const string Light = "#f4ecd8";

    /// <summary>The bought and not-bought marks of the cards, and the group boxes closed and opened, richer box by box.</summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("ui_yigoumai", new(70, 160, 90, 255)), ("ui_weigoumai", new(150, 150, 150, 255)),
        .. Enumerable.Range(1, 5).SelectMany(i => new (string, Color)[]
        {
            ("box_closed_" + i, new(150 + 20 * i, 90 + 10 * i, 40, 255)), ("box_open_" + i, new(200 + 10 * i, 180 + 12 * i, 90, 255)),
        }),
    ];

    /// <summary>
    /// The order here is the order of the tabs in their grid. Toggle, Caption and RedPoint go to
    /// the Toggle method, and the toggle's name also becomes the id of its lit face, so it must be
    /// unique. The Root values repeat the names of the content nodes in GiftBag letter for letter,
    /// uneven spelling and case included; rename both together.
    /// </summary>
    private static readonly (string Toggle, string Caption, string RedPoint, string Root)[] Tabs =
    [
        ("SevenDaysAward", "Seven days", "SevenDaysTishi", "SevenDayReward"),
        ("TogglelevelGift", "Level gifts", "LevelTishi", "LevelGiftRoot"),
        ("ToggleMonthCard", "Cards", "MonthCardTishi", "MonthCardlContain"),
        ("ToggleFund", "Funds", "FundTishi", "Fund"),
        ("ToggleWelfare", "Welfare", "WelfareTishi", "welfare"),
        ("ToggleGroupPurchase", "Group buy", "GroupPurchaseTishi", "GroupPurchase"),
    ];

    /// <summary>
    /// Children are listed tabs first, then the content roots in the order of Tabs, the roots
    /// overlapping around ContentX. Row templates are put beside their Grid and not in it, so that
    /// the grid does not give the hidden template a cell. Side by side cards are placed from their
    /// widths: the diamond cards are 420 wide at -230 and 230, leaving 40 between them, and the
    /// welfare cards 290 wide at steps of 310, leaving 20. The month card's last-day text is added
    /// here, at that card's x, because the forever card has none.
    /// </summary>
    public static JsonObject GiftBag() => Panel("UIPanelGiftBag", [
        Sprite("Background", "frame", 1240, 600, 0, y: -40),
        Node("Toggles", ServicePanels.VerticalScroll(3, 200, 540), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 190, ["cellHeight"] = 70, ["maxPerLine"] = 1, ["pivot"] = "Top", ["hideInactive"] = true }],
                [.. Tabs.Select(t => Toggle(t.Toggle, t.Caption, t.RedPoint))], position: [0, 230, 0]),
        ], position: [-500, -40, 0]),
        Inactive(SevenDay()),
        // Active, so its scroll list measures the rows it is built with.
        Node("LevelGiftRoot", [], [
            Node("LevelScroll", ServicePanels.VerticalScroll(3, RowWidth + 20, 540), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = RowHeight + 8, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    position: [0, 205, 0]),
                Inactive(LevelGiftItem()),
            ]),
        ], position: [ContentX, -40, 0]),
        Inactive(Node("MonthCardlContain", [], [
            DiamondCard("Month card", "Once charged, it gives diamonds every day for 30 days: take them here.", "LblBtnMonth", "IsGetMonthCard", "IsCanGetMonthCard", "BtnGetMonthAward", "MonthCardRed", -230),
            DiamondCard("Forever card", "Once charged, it gives diamonds every day for good: take them here.", "LblBtnForever", "IsGetForeverCard", "IsCanGetForeverCard", "BtnGetForeverCardAward", "ForeverCardRed", 230),
            Text("LblMonthCardLastDay", "", 22, 300, 4, x: -230, y: -120, color: "#3a2a10"),
        ], position: [ContentX, -40, 0])),
        Inactive(Node("Fund", [], [
            // Over the high fund's frame, in the band between it and the panel's top, since it is that fund's rule.
            Text("LblFundTishi", "", 22, 440, 4, x: 235, y: 272, color: "#3a2a10"),
            FundColumn("FundOneRoot", "Fund", -235),
            FundColumn("FundTwoRoot", "High fund", 235),
        ], position: [ContentX, -40, 0])),
        Inactive(Node("welfare", [], [
            WelfareCard("ItemRen", "Bronze card", -310),
            WelfareCard("ItemDi", "Silver card", 0),
            WelfareCard("ItemTian", "Gold card", 310),
        ], position: [ContentX, -40, 0])),
        // Active, so its scroll list measures the groups it is built with.
        GroupPurchase(),
    ]);

    // Seven day buttons along the bar, the chosen day's six items below and the take button.
    private static JsonObject SevenDay() => Node("SevenDayReward", [], [
        Text("SevenDayTitle", "Log in on seven days, one gift a day", 26, 700, 3, y: 240, color: "#3a2a10"),
        Node("BGSlider", [
            Widget("UiSprite", Fills.Backdrop, 840, 14, 2),
            // Unstepped: the seven days take six equal steps, and a stepped bar would snap them between the day buttons.
            new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "SevenDayFill" },
        ], [Node("Fill", [ItemCellsPanel.Tinted(Widget("UiSprite", Fills.Backdrop, 840, 14, 3), "#e0a030ff")], id: "SevenDayFill")], position: [0, 120, 0]),
        .. Enumerable.Range(0, 7).Select(i => DayItem(i, -420 + 140 * i)),
        Sprite("SevenDayAwardBg", "ui_shangcheng_goodsbg", 760, 150, 1, y: -70),
        .. Enumerable.Range(0, 6).Select(i => ItemCellsPanel.Cell("ItemTemplate" + i, -300 + 120 * i, -70, marks: false, name: false)),
        Button("BtnGetReward", 0, -220, 200, 56, "Take"),
    ], position: [ContentX, -40, 0]);

    // The day's card is one button: its picture, frame, name and marks lie on the button's face, where a tap is the day's.
    private static JsonObject DayItem(int index, int x) => OnFace(Node("Item" + index, [], [
        Node("Btn", [
            ItemCellsPanel.Tinted(Widget("UiSprite", Fills.Backdrop, 104, 150, 2), "#00000020"),
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(104, 150) },
        ]),
        Inactive(Sprite("IsClick", "ui_anniu03", 112, 158, 3)),
        Node("SprDay", [ItemCellsPanel.Tinted(Widget("UiSprite", "ui_anniu03", 50, 50, 5), "#ff00ffff")], position: [0, 0, 0]),
        Text("LblDay", "Day " + (index + 1), 18, 100, 6, y: -55, color: "#3a2a10"),
        Node("ItemIcon", [ItemCellsPanel.Tinted(new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Item.json", ["sprite"] = "quality_white", ["width"] = 80, ["height"] = 80, ["depth"] = 5 }, "#ff00ffff")],
            position: [0, 20, 0]),
        Node("ItemColor", [Widget("UiSprite", "ui_gezikuang", 88, 88, 4)], position: [0, 20, 0]),
        Inactive(Sprite("ItemMask", Fills.Backdrop, 88, 88, 6, "#00000080", y: 20)),
        Inactive(Sprite("IsGet", "ui_cz_yilingqu", 80, 34, 7, y: 20)),
    ], position: [x, 90, 0]));

    // The people count over a list of groups, each a bar of up to five boxes, and the view of one box's content.
    private static JsonObject GroupPurchase() => Node("GroupPurchase", [], [
        Text("LblPeopleNum", "", 24, 900, 4, y: 240, color: "#3a2a10"),
        Node("GroupScroll", ServicePanels.VerticalScroll(3, RowWidth + 20, 460), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = 200, ["maxPerLine"] = 1, ["pivot"] = "Top" }], position: [0, 130, 0]),
            Inactive(GroupItem()),
        ], position: [0, -20, 0]),
        Inactive(Node("ItemView", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 12 }], [
            Dim("ItemViewShade"),
            Sprite("ItemViewBg", "frame", 640, 360, 1),
            Text("ItemViewTitle", "In this box", 26, 400, 2, y: 140),
            Node("ViewScroll", ServicePanels.VerticalScroll(13, 600, 140), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 116, ["cellHeight"] = 116, ["maxPerLine"] = 5, ["pivot"] = "Left" }], position: [-232, 0, 0]),
                Inactive(ItemCellsPanel.Cell("ItemTemplate", 0, 0, marks: false, name: false)),
            ], position: [0, 20, 0]),
            Button("BtnGetPurchaseBox", 0, -130, 200, 56, "Take"),
            Button("BtnCloseview", 290, 150, 40, 40, "X"),
        ])),
    ], position: [ContentX, -40, 0]);

    /// <summary>
    /// One group's row, used as a hidden template. The five marks are fractions of the 800 wide
    /// bar, which starts at -400, so a box stands at -400 + 800 * mark: 0.18 gives -256 and 1.0
    /// gives 400, the bar's right end. The cast to int drops any fraction. If the bar's width
    /// changes, the 800 and the -400 here must change with it, or the boxes no longer stand at
    /// their share of the fill. The slider finds its fill by the id GroupFill, so the two strings
    /// must match.
    /// </summary>
    private static JsonObject GroupItem() => Node("GroupItem", [Widget("UiSprite", "ui_shangcheng_goodsbg", RowWidth, 190, 1), new JsonObject { ["type"] = "UiDragScrollView" }], [
        Text("LblTitle", "", 24, 400, 3, x: -250, y: 70, color: "#3a2a10"),
        Inactive(Text("LblChargeProgress", "", 20, 400, 3, x: 250, y: 70, color: "#c05010")),
        Node("Slider", [
            Widget("UiSprite", Fills.Backdrop, 800, 12, 2),
            new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "GroupFill" },
        ], [Node("Fill", [ItemCellsPanel.Tinted(Widget("UiSprite", Fills.Backdrop, 800, 12, 3), "#3aa050ff")], id: "GroupFill")], position: [0, -50, 0]),
        .. new[] { 0.18, 0.38, 0.58, 0.78, 1.0 }.Select((mark, i) => BoxItem(i, (int)(-400 + 800 * mark))),
    ]);

    /// <summary>
    /// A box starts closed, with its glow and its open picture hidden. LblNum and the hidden
    /// LblState share one place below the bar, so showing one calls for hiding the other. The
    /// pictures start as number 1 for each index; the node names count from 0 while the sprite
    /// names in Sprites count from 1. ButtonView draws nothing: it is a 70 by 70 tap area, a little
    /// larger than the picture, and has its own UiDragScrollView so that a drag begun on a box can
    /// still move the list.
    /// </summary>
    private static JsonObject BoxItem(int index, int x) => Node("BoxItem" + index, [], [
        Inactive(Sprite("ParticlePoint", "ui_qs_glow_o", 90, 90, 3, y: 10)),
        Sprite("Boxclose", "box_closed_1", 60, 56, 4, y: 10),
        Inactive(Sprite("BoxOpen", "box_open_1", 60, 56, 4, y: 10)),
        Node("ButtonView", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(70, 70) }, new JsonObject { ["type"] = "UiDragScrollView" }],
            position: [0, 10, 0]),
        Text("LblNum", "", 18, 80, 5, y: -75, color: "#3a2a10"),
        Inactive(Text("LblState", "", 18, 100, 5, y: -75, color: "#0e8e08")),
    ], position: [x, 0, 0]);

    /// <summary>
    /// The activeSprite value refers to the child's id, so both are made from name + "On" and must
    /// stay equal. Depths decide what is seen: the lit face at 5 covers the grey ground at 4, and
    /// the caption at 7 stays readable over either, with the red point at 8 on top.
    /// </summary>
    private static JsonObject Toggle(string name, string caption, string redPoint) => Node(name, [
            Widget("UiSprite", "button_grey", 180, 60, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 60) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ],
        [
            Node(name + "On", [Widget("UiSprite", "ui_anniu03", 180, 60, 5)], id: name + "On"),
            Text(name + "Label", caption, 22, 170, 7, color: "#ffffff"),
            Inactive(Sprite(redPoint, "ui_youjian_hongdian", 18, 18, 8, x: 78, y: 22)),
        ]);

    /// <summary>
    /// The caption is more than text: it names the card's root node and, with a suffix, its ground,
    /// title and description, so rewording it renames those nodes. The other strings name the nodes
    /// that differ between the two cards. They are all plain strings, so two swapped arguments
    /// still compile. The state mark starts with the not-bought picture, and both red points start
    /// hidden.
    /// </summary>
    private static JsonObject DiamondCard(string caption, string description, string label, string state, string canGet, string button, string redPoint, int x) => Node(caption, [], [
        Sprite(caption + "Bg", "ui_shangcheng_goodsbg", 420, 460, 2),
        Text(caption + "Title", caption, 30, 380, 3, y: 190, color: "#3a2a10"),
        Node(state, [Widget("UiSprite", "ui_weigoumai", 140, 40, 3)], [Text(state + "Label", "", 20, 130, 4, color: "#ffffff")], position: [0, 120, 0]),
        Text(caption + "Desc", description, 20, 360, 3, y: 30, height: 80, color: "#3a2a10"),
        Inactive(Sprite(canGet, "ui_youjian_hongdian", 24, 24, 4, x: 70, y: 120)),
        Node(button, [
                Widget("UiSprite", "ui_anniu03", 220, 60, 4),
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, 60) },
            ],
            [Text(label, "", 22, 210, 5, color: "#ffffff"), Inactive(Sprite(redPoint, "ui_youjian_hongdian", 18, 18, 6, x: 100, y: 24))],
            position: [0, -190, 0]),
    ], position: [x, 0, 0]);

    /// <summary>
    /// Both columns use the same inner names, such as FundScroll and BtnGetFund, so a node must be
    /// looked up under its own column's root. Two places at the foot are shared: the price and the
    /// hidden "Bought" text at x -100, and the Buy button and the hidden "Take all" button at x
    /// 100. Showing the second of a pair means hiding the first. Rows of 100 step by 104 in the
    /// grid.
    /// </summary>
    private static JsonObject FundColumn(string name, string caption, int x) => Node(name, [], [
        Sprite(name + "Bg", "ui_shangcheng_goodsbg", 450, 500, 1),
        Text(name + "Title", caption, 28, 300, 3, y: 220, color: "#3a2a10"),
        Node("FundScroll", ServicePanels.VerticalScroll(3, 430, 330), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 420, ["cellHeight"] = 104, ["maxPerLine"] = 1 }], position: [0, 115, 0]),
            Inactive(FundItem()),
        ], position: [0, 20, 0]),
        FundPrice(),
        Inactive(Text("LblGeted", "Bought", 24, 160, 4, x: -100, y: -200, color: "#0e8e08")),
        Button("BtnGetFund", 100, -200, 160, 52, "Buy"),
        Inactive(Button("BtnGetAll", 100, -200, 160, 52, "Take all")),
    ], position: [x, 0, 0]);

    /// <summary>
    /// The four cells form two rows of two: i % 2 picks the column and the integer division i / 2
    /// the row, so i = 3 stands at -66 + 132 = 66 and -10 - 110 = -120. The button's face holds the
    /// price, the LblGeted text and the ticket text over each other, with only the price shown at
    /// first. Inner names repeat from card to card, so look them up under the card's own root.
    /// </summary>
    private static JsonObject WelfareCard(string name, string caption, int x) => Node(name, [], [
        Sprite(name + "Bg", "ui_shangcheng_goodsbg", 290, 500, 1),
        Text(name + "Title", caption, 28, 260, 3, y: 220, color: "#3a2a10"),
        Inactive(Sprite("IsGet", "ui_yigoumai", 100, 36, 4, x: 90, y: 220)),
        Inactive(Sprite("Tishi", "ui_youjian_hongdian", 20, 20, 5, x: 130, y: 240)),
        Text("LblDesc", "", 18, 260, 3, y: 130, height: 110, color: "#3a2a10"),
        .. Enumerable.Range(0, 4).Select(i => ItemCellsPanel.Cell("ItemTemplate" + i, -66 + 132 * (i % 2), -10 - 110 * (i / 2), marks: false, name: false)),
        Inactive(Text("LblLastTime", "", 20, 260, 3, y: -170, color: "#0e8e08")),
        Node("BtnGet", [
                Widget("UiSprite", "ui_anniu03", 200, 56, 4),
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 56) },
            ],
            [
                InDiamonds(Text("lblBuyNum", "", 22, 120, 5, x: 10, color: "#ffffff"), 5),
                Inactive(Text("LblGeted", "", 20, 190, 5, color: "#ffffff")),
                Inactive(Text("lblTicketBuy", "Use a ticket", 20, 190, 5, color: "#ffe400")),
            ],
            position: [0, -215, 0]),
    ], position: [x, 0, 0]);

    /// <summary>
    /// Stands exactly where FundColumn puts its hidden "Bought" text, so that one can take the
    /// other's place. The diamond, 50 left of the label's centre, comes to -150 in the column.
    /// </summary>
    private static JsonObject FundPrice() => InDiamonds(Text("lblBuyNum", "", 24, 120, 4, x: -100, y: -200, color: "#3a2a10"), 4);

    // A price is in diamonds (paid ones, not bound): the diamond stands left of the figure, a child of its label so that
    // both hide together.
    private static JsonObject InDiamonds(JsonObject price, int depth)
    {
        // This assigns the whole children entry, so any children the label already had would be
        // lost; both callers pass a newly made Text. The label itself is changed and handed back,
        // not a copy. The icon's x counts from the label, so it follows when the label is moved.
        price["children"] = new JsonArray(Sprite("DiamondIcon", "zui_icon_zuanshi02", 30, 30, depth, x: -50));
        return price;
    }

    // The row's ground lies under its cells, which stand a step above it as the level gifts' rows do.
    private static JsonObject FundItem() => Node("FundItem", [Widget("UiSprite", "ui_shangcheng_goodsbg", 420, 100, 2), new JsonObject { ["type"] = "UiDragScrollView" }], [
        Text("LblTiShi", "", 24, 90, 4, x: -160, color: "#3a2a10"),
        .. Enumerable.Range(0, 3).Select(i => ItemCellsPanel.Raised(ItemCellsPanel.Cell("ItemTemplate" + i, -60 + 96 * i, 0, marks: false, name: false), 2)),
        Inactive(Sprite("SpriteCanGet", "ui_youjian_hongdian", 20, 20, 6, x: 190, y: 30)),
        Inactive(Sprite("SpriteIsGeted", "ui_cz_yilingqu", 80, 36, 6, x: 170)),
    ]);

    /// <summary>
    /// Changes the cell it is given and returns the same object, so it can wrap a cell inside an
    /// expression. Give it a cell made for this one place.
    /// </summary>
    private static JsonObject SmallCell(JsonObject cell)
    {
        // Width and height shrink alike, which keeps the cell's pictures in proportion, and depth
        // stays at 1. The whole cell is scaled as one node, so its parts need no sizes of their
        // own for this row.
        cell["scale"] = new JsonArray(0.8, 0.8, 1);
        return cell;
    }

    /// <summary>
    /// Laid out from the row's middle, 470 to each side: the text root at -260, six cells from -164
    /// in steps of 88 to 276, and the button from 330 to 460. The peak mark comes to -260 - 180 =
    /// -440 and so touches the row's left edge. The taken mark lies at the button's own place, one
    /// depth above its ground, and starts hidden. The button has its own UiDragScrollView beside
    /// the row's, since its collider would otherwise take a drag that begins on it.
    /// </summary>
    private static JsonObject LevelGiftItem() => Node("LevelGiftItem", [
            Widget("UiSprite", "ui_shangcheng_goodsbg", RowWidth, RowHeight, 1),
            new JsonObject { ["type"] = "UiDragScrollView" },
        ],
        [
            // The panel moves the text right of the peak mark, so both stand in a node of their own.
            Node("TextRoot", [], [
                Text("LblTiShi", "", 22, 170, 4, y: 7, color: "#3a2a10"),
                Inactive(Text("LblPeak", "Peak", 20, 60, 4, x: -180, y: 7, color: "#8a3808")),
            ], position: [-260, 0, 0]),
            // Six smaller cells between the row's text and its take button; the panel hides those a gift leaves unfilled.
            // A gap between them, so that no cell's quality frame reaches over its neighbour.
            .. Enumerable.Range(0, 6).Select(i => SmallCell(ItemCellsPanel.Blank(ItemCellsPanel.Cell("ItemTemplate" + i, -164 + 88 * i, 0, marks: false, name: false)))),
            Node("BtnGetReward", [
                    Widget("UiSprite", "ui_anniu03", 130, 50, 4),
                    new JsonObject { ["type"] = "UiButton" },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(130, 50) },
                    new JsonObject { ["type"] = "UiDragScrollView" },
                ],
                [Text("Label", "", 22, 120, 5, color: "#ffffff")],
                position: [395, 0, 0]),
            Inactive(Sprite("SpriteIsGeted", "ui_cz_yilingqu", 120, 50, 5, x: 395)),
        ]);
}
