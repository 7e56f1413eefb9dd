/*
 * Builds the JSON node trees of four windows about charging and VIP levels, with the sprite
 * colours and title plaques they use. The public methods Charge, ChargeReturn, ChargeSuccess and
 * VipShow each return a new tree and keep no state. Private helpers supply the repeated pieces:
 * Head goes into both Charge and VipShow, and is built anew for each because a JsonNode can have
 * only one parent. Nodes refer to sprites, and the slider to its fill, by plain strings, so a
 * renamed one must be changed wherever it is used.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The charge panel: the VIP head over two pages, the recharge rows (a template row copied once per Recharge row)
/// and the VIP gift page with its privileges text, five reward cells, the leading cell and the take button.
/// </summary>
internal static class ChargePanels
{
    public const int ChargeId = 700083;
    /// <summary>
    /// Shared by the row's plate and the grid in Charge, which adds a 14 px gap to both. Four
    /// columns take 4 * 274 = 1096 px of the 1120 px view. The grid's x of -411 is -1.5 * 274, the
    /// centre of the first of four columns, so a new width needs a new x there too.
    /// </summary>
    private const int RowWidth = 260, RowHeight = 210;
    // VIP levels in a gold that reads on the panels' beige.
    private const string Light = "#f4ecd8", VipGold = "#6e4a0c", ReturnGreen = "#1f6e14", RuleInk = "#4a5260";

    /// <summary>The card badges and pictures and the taken mark; the rows' own diamond pictures come from the Recharge table.</summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("UI_cz_yueka", new(70, 160, 90, 255)), ("UI_cz_yongjiuka", new(200, 120, 40, 255)), ("UI_cz_shuangbei", new(220, 60, 50, 255)),
        ("ui_cz_icon_yueka", new(90, 180, 120, 255)), ("ui_cz_icon_yongjiuka", new(230, 170, 60, 255)),
        ("ui_cz_jindu", new(240, 190, 40, 255)),
    ];

    // Its other title, "ui_lingquchenggong", is the rewards panel's.
    /// <summary>The success window's title and the taken stamp of gift rows.</summary>
    public static IEnumerable<SpriteDrawing> Titles() =>
    [
        HudPanels.Plaque("UI_cz_chongzhichenggong", "Charge complete", 300, 60, 30, new(168, 112, 32, 255)),
        HudPanels.Plaque("ui_cz_yilingqu", "Taken", 80, 36, 20, new(110, 110, 116, 255)),
    ];

    public const int ReturnId = 700174, SuccessId = 700188, VipShowId = 700186;

    /// <summary>The VIP head the charge and VIP show panels share.</summary>
    private static JsonObject Head(int y) => Node("GameModuleOpen", [], [
        VipCaptioned(Text("LblVipLevel", "", 30, 60, 4, x: -310, color: VipGold), -46),
        Node("SliderBg", [Widget("UiSprite", "ui_jindutiao_di", 420, 26, 3), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "ChargeFill" }],
            [Node("Fill", [new JsonObject
            {
                // The slider on the parent finds this bar by the id ChargeFill, so its foreground
                // string and the id must stay equal. At 416 by 22 on a 420 by 26 track, the bar
                // leaves a rim of 2 px all round.
                ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "ui_cz_jindu", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                ["width"] = 416, ["height"] = 22, ["depth"] = 4,
            }], id: "ChargeFill")], position: [-40, 0, 0]),
        Outlined(Text("LblJinDu", "", 20, 400, 6, x: -40, color: "#ffffff")),
        VipCaptioned(Text("LblNextVipLevel", "", 30, 60, 4, x: 270, color: VipGold), -46),
    ], position: [0, y, 0]);

    /// <summary>A VIP level's number with its "VIP" caption beside it (x) or over it (y), a child so both hide at once.</summary>
    private static JsonObject VipCaptioned(JsonObject number, int x, int y = 0)
    {
        // Changes the node it is given and returns that same node. The assignment replaces the
        // whole children entry, so pass a number with no children to keep. The offsets count from
        // the number, not from the panel: Head's number at x -310 with an offset of -46 puts the
        // caption at -356.
        number["children"] = new JsonArray(Text("VipCaption", "VIP", 20, 60, 4, x: x, y: y, height: 30, color: VipGold));
        return number;
    }

    /// <summary>
    /// Both phases lie on the same spot and start inactive, so whoever opens the window has to turn
    /// on just one. Their labels bear the same names in both, so LblCharge must be looked up under
    /// ChargeTime or ReturnTime, not in the whole panel.
    /// </summary>
    public static JsonObject ChargeReturn() => Panel("UIPanelChargeReturn", [
        Dim("Dim"),
        Sprite("Background", "frame", 620, 380, 1),
        Text("LblTitle", "Charge return", 30, 400, 3, y: 150),
        Button("BtnClose", 285, 165, 40, 40, "X"),
        Inactive(ReturnPhase("ChargeTime", "BtnCharge", "Charge")),
        Inactive(ReturnPhase("ReturnTime", "BtnGetReturn", "Take")),
    ]);

    // The figures in the page's dark ink and the return in a deep green, both readable on the beige; the rule under
    // them says what the figures mean.
    private static JsonObject ReturnPhase(string name, string button, string caption) => Node(name, [], [
        Text("LblCharge", "", 24, 540, 3, y: 80),
        Text("LblReturn", "", 24, 540, 3, y: 30, color: ReturnGreen),
        Text("LblRule", "", 20, 520, 3, y: -35, height: 60, color: RuleInk),
        Button(button, 0, -120, 200, 56, caption),
    ]);

    /// <summary>
    /// The mask holds its own button and a collider of the full 1280 by 720, so a tap beside the
    /// frame lands on it. The scroll view, 160 high around y -20, ends at 60, which leaves 20 px
    /// below the title's lower edge at 80.
    /// </summary>
    public static JsonObject ChargeSuccess() => Panel("UIPanelChargeSuccess", [
        Node("Mask", [
            new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = Fills.Backdrop, ["width"] = 1280, ["height"] = 720, ["color"] = PanelNodes.DimColour, ["depth"] = 0 },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ]),
        Sprite("Background", "frame", 520, 320, 1),
        Sprite("TitleTexture", "UI_cz_chongzhichenggong", 300, 60, 3, y: 110),
        Node("Scroll", ServicePanels.VerticalScroll(3, 480, 160), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 460, ["cellHeight"] = 70, ["maxPerLine"] = 1, ["pivot"] = "Top" }], [
                Inactive(Node("DiamondRoot", [], [
                    Sprite("DiamondIcon", "zui_icon_zuanshi01", 48, 48, 4, x: -60), Text("LblDiamond", "", 30, 200, 4, x: 60, color: Light),
                ])),
                Inactive(Node("BindDiamondRoot", [], [
                    Sprite("BindDiamondIcon", "zui_icon_zuanshi02", 48, 48, 4, x: -60), Text("LblBindDiamond", "", 30, 200, 4, x: 60, color: Light),
                ])),
            ], position: [0, 40, 0]),
        ], position: [0, -20, 0]),
    ]);

    /// <summary>
    /// Cards are named by their place in the list, not by their VIP level: Item2 and LblItem2 stand
    /// for VIP 8. Their centres run from -360 to 360 in steps of 180, which leaves 20 px between
    /// cards 160 wide. The start is -2 * 180, so a list of another length needs another start to
    /// stay centred.
    /// </summary>
    public static JsonObject VipShow() => Panel("UIPanelVipShow", [
        Dim("Dim"),
        Sprite("Background", "frame", 1000, 520, 1),
        Button("BtnClose", 470, 230, 40, 40, "X"),
        Head(170),
        .. new[] { 3, 6, 8, 10, 12 }.Select((level, i) => Node("Item" + i, [
                Widget("UiSprite", "ui_shangcheng_goodsbg", 160, 200, 3),
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(160, 200) },
            ],
            [Text("LblItem" + i, "VIP " + level, 30, 150, 4, color: "#db0d0d"), Text("LblItemDesc" + i, "See the gift", 18, 150, 4, y: -50)],
            position: [-360 + 180 * i, 0, 0])),
        Button("BtnCharge", -150, -190, 220, 56, "Charge"),
        Button("BtnGoVip", 150, -190, 220, 56, "VIP gifts"),
    ]);

    /// <summary>
    /// Two pages share the frame, and only the recharge page starts active. Each has its switch
    /// button at the same place, 480, 220, so the pages must be swapped and not shown together.
    /// ChargeItem stands beside the Grid and not in it, so the template itself takes up no cell. On
    /// the VIP page the five gift cells sit at x -32, 84, 200, 316 and 432, centred on 200 like the
    /// large cell, the goods name and the take button.
    /// </summary>
    public static JsonObject Charge() => Panel("UIPanelCharge", [
        Sprite("Background", "frame", 1240, 600, 0, y: -40),
        Head(220),
        SubPanel("UIPanelReCharge", 2, [
            Node("ChargeScroll", ServicePanels.VerticalScroll(3, 1120, 440), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RowWidth + 14, ["cellHeight"] = RowHeight + 14, ["maxPerLine"] = 4, ["pivot"] = "TopLeft" }],
                    position: [-411, 105, 0]),
                Inactive(ChargeItem()),
            ], position: [0, -70, 0]),
            Button("BtnVipPrivilege", 480, 220, 160, 48, "VIP gifts"),
            // Under the charges, in the frame's lower band: clear of the rows and of the head's VIP levels.
            Inactive(Node("TextEnable", [Widget("UiSprite", "UI_cz_shuangbei", 250, 36, 4)],
                [Text("LblTextEnable", "Charge return running", 20, 240, 5, color: "#ffffff")], position: [-470, -315, 0])),
        ]),
        Inactive(SubPanel("UIPanelVipPrivilege", 2, [
            Text("LblTiShi", "", 26, 360, 4, x: -300, y: 150),
            VipCaptioned(Text("LblCurVipLevel", "", 40, 80, 4, x: -520, y: 140, color: VipGold), 0, 34),
            Node("DescripScroll", ServicePanels.VerticalScroll(3, 520, 260), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 500, ["cellHeight"] = 260, ["maxPerLine"] = 1, ["pivot"] = "Top" }]),
                Node("LblExplain", [
                    new JsonObject
                    {
                        // The top pivot holds the first line in place while ResizeHeight lets a
                        // long text grow downwards, into the part the view scrolls to. The tween's
                        // from equals the node's own position, 0, 120, so starting it causes no
                        // jump; it moves the text 40 px left and keeps its height.
                        ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 20, ["width"] = 500, ["height"] = 260, ["depth"] = 5, ["color"] = DarkText,
                        ["overflow"] = "ResizeHeight", ["pivot"] = "Top",
                    },
                    new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(0, 120, 0), ["to"] = Numbers(-40, 120, 0), ["duration"] = 0.2, ["enabled"] = false },
                ], position: [0, 120, 0]),
            ], position: [-300, -20, 0]),
            ItemCellsPanel.Cell("ItemTemplate", 200, 100, marks: false, name: false),
            Outlined(Text("LblGoodsName", "", 24, 300, 4, x: 200, y: 30)),
            // The row is the whole gift; the large cell above it names its first item.
            LeftAligned(Text("LblGiftHolds", "The gift holds", 20, 300, 4, x: -74, y: -14)),
            .. Enumerable.Range(0, 5).Select(i => ItemCellsPanel.Cell("ItemTemplate" + i, -32 + 116 * i, -80, marks: false, name: false)),
            Node("BtnGetVipReward", [
                    new JsonObject { ["type"] = "UiButton" },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 56) },
                ],
                [Sprite("BtnIcon", "ui_anniu03", 180, 56, 4), Text("LblVipGetReward", "", 24, 160, 5, color: "#ffffff")],
                position: [200, -200, 0]),
            Inactive(Sprite("Spryilingqu", "ui_cz_yilingqu", 140, 56, 5, x: 200, y: -200)),
            Button("BtnLast", -560, -20, 60, 80, "<"),
            Button("BtnNext", 560, -20, 60, 80, ">"),
            Button("BtnGOCharge", 480, 220, 160, 48, "Charge"),
        ])),
    ]);

    /// <summary>
    /// Several parts share a place, so whatever fills a row must show one of each set:
    /// SpriteDiamond or SpecialCard at y 10, and LblGive, MonthRoot or ForeverRoot at y -46. The
    /// diamond picture and LblGive start active, the others inactive. The button has a collider of
    /// its own and therefore its own UiDragScrollView, so that a drag begun on it still moves the
    /// list. At y -82 and 46 high it ends at -105, flush with the plate's lower edge, so a lower
    /// RowHeight would leave it hanging out.
    /// </summary>
    private static JsonObject ChargeItem() => Node("ChargeItem", [
            Widget("UiSprite", "ui_shangcheng_goodsbg", RowWidth, RowHeight, 1),
            new JsonObject { ["type"] = "UiDragScrollView" },
        ],
        [
            Text("LblDiamond", "", 26, 200, 4, y: 80),
            Sprite("SpriteDiamond", "charge_diamond_1", 90, 90, 4, y: 10),
            Inactive(Sprite("SpecialCard", "ui_cz_icon_yueka", 120, 90, 4, y: 10)),
            // A card's badge names the card, a ribbon across the top of its picture.
            Inactive(Node("Title", [Widget("UiSprite", "UI_cz_shuangbei", 110, 28, 6)], [Text("LblBadge", "", 15, 106, 7, height: 26, color: "#ffffff")],
                position: [0, 50, 0])),
            Text("LblGive", "", 18, 200, 4, y: -46, color: "#0e8e08"),
            Inactive(Node("MonthRoot", [], [Text("LblMonthDesc", "100 diamonds a day for 30 days", 16, 240, 5, color: "#0e8e08")], position: [0, -46, 0])),
            Inactive(Node("ForeverRoot", [], [Text("LblForeverDesc", "50 diamonds a day for good", 16, 240, 5, color: "#0e8e08")], position: [0, -46, 0])),
            Inactive(Node("FirstRoot", [Widget("UiSprite", "UI_cz_shuangbei", 60, 30, 6)], [Text("LblFirstSend", "", 16, 60, 7, color: "#ffffff")],
                position: [90, 86, 0])),
            Node("BtnCharge", [
                    new JsonObject { ["type"] = "UiButton" },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 46) },
                    new JsonObject { ["type"] = "UiDragScrollView" },
                ],
                [Sprite("BtnChargeBg", "ui_anniu03", 180, 46, 4), Text("LblRmb", "", 22, 170, 5, color: "#ffffff")],
                position: [0, -82, 0]),
        ]);
}
