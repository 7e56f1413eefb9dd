/*
 * Builds the JSON layouts of two windows, the forge and the card shown for a forged item, and
 * lists the sprites that the part tabs and reel rows need. Both public builders return a fresh
 * tree made with the PanelNodes helpers and hold no state. In the forge the list stands ready
 * while the detail and the progress bar start hidden, so whatever drives the window has to switch
 * between them by node name. Rows for parts and reels are single hidden templates beside an empty
 * grid, to be copied into it. Names, ids and toggle groups are therefore the contract with that
 * driver.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The forge: part tabs, the reel list with its filters, one reel's detail and the forging bar; and the reward of a forge.</summary>
internal static class ForgePanels
{
    /// <summary>
    /// The builders pass Panel a name and its children but not these numbers, so the caller has to
    /// pair ForgingId with Forging() and RewardId with Reward(). Swapping them would raise no error
    /// here.
    /// </summary>
    public const int ForgingId = 700057, RewardId = 700070;
    /// <summary>
    /// Carried by the toggle in the part template, so tabs copied from it share one group and act
    /// as a single choice. The number has to stay clear of the other panels' groups, such as 61 to
    /// 68 in the gem panel.
    /// </summary>
    private const int PartGroup = 71;

    /// <summary>
    /// Stems, not finished sprite names: Sprites appends "(pt)" for the plain icon and "(xz)" for
    /// the selected one. "ui_wuqi" thus yields "ui_wuqi(pt)" and "ui_wuqi(xz)", and the eight stems
    /// make sixteen sprites, nineteen with the row flags. A new stem brings both of its pictures
    /// without further change.
    /// </summary>
    private static readonly string[] PartIcons = ["ui_wuqi", "ui_toukui", "ui_kaijia", "ui_jianjia", "ui_xuezi", "ui_shuotao", "ui_jiezhi", "ui_xianglian"];

    /// <summary>The part icons, plain and selected, and the three row flags: learnable, raisable, outgrown.</summary>
    public static IEnumerable<(string, Color)> Sprites => PartIcons.SelectMany(icon => new[] { (icon + "(pt)", new Color(120, 130, 150, 255)),
        (icon + "(xz)", new Color(230, 180, 80, 255)) }).Concat([("zui_duanzao_01", new Color(70, 170, 230, 255)), ("zui_duanzao_02", new Color(80, 200, 90, 255)),
        ("zui_duanzao_03", new Color(200, 90, 70, 255))]);

    public static JsonObject Forging() => Panel("UIPanelForging",
        // The page takes the window, on a shade that puts the town's buttons out of reach while it is open.
        Dim("Dim", 0),
        Sprite("ForgingBg", "frame", 1280, 720, 0),
        Text("LabelTitle", "Forge", 26, 300, 3, y: 290),
        Button("BtnClose", 540, 290, 56, 48, "X"),
        Node("PartList", ServicePanels.VerticalScroll(2, 160, 560), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 160, ["cellHeight"] = 66, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, 247, 0]),
            Inactive(Node("ItemTemplate", [], [
                Node("Toggle", [
                    // Light tiles: the panel writes the part names in dark colours, the chosen one in brown on gold.
                    Widget("UiSprite", "frame", 150, 60, 3),
                    new JsonObject { ["type"] = "UiToggle", ["group"] = PartGroup, ["activeSprite"] = "PartOn" },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 60) }, new JsonObject { ["type"] = "UiDragScrollView" },
                ], [AsFill(Node("ToggleOn", [ItemCellsPanel.Tinted(Widget("UiSprite", "white", 150, 60, 4), "#f0d890")], [Sprite("MaskIcon", "white", 40, 40, 6, x: -45)], id: "PartOn")),
                    Sprite("BgIcon", "white", 40, 40, 5, x: -45), Text("LabelName", "", 18, 90, 7, x: 20),
                    Inactive(Sprite("Mark", "ui_hongdian", 14, 14, 8, x: 66, y: 22))]),
                Inactive(Node("Mask", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 60) }])),
            ])),
        ], position: [-470, -30, 0]),
        Node("ListGo", [], [
            // Wide enough for "Level 40 and below" at its full size. An open menu's options drop onto the reels, which
            // are hidden meanwhile (the choice lists them anew); the menus' own panel lies above the reel list's.
            SubPanel("Menus", 3,
                AuctioneerPanel.Menu("PopupLevel", "ArrowLevel", -270, 240, 200), AuctioneerPanel.Menu("PopupColor", "ArrowColor", -80, 240, 160)),
            Node("Reels", [], [Node("ReelList", ServicePanels.VerticalScroll(2, 860, 480), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 430, ["cellHeight"] = 96, ["maxPerLine"] = 2, ["pivot"] = "TopLeft" }],
                    position: [-215, 192, 0]),
                Inactive(OnFace(Node("ReelTemplate", [], [
                    Node("BtnItem", [
                        Widget("UiSprite", "frame", 420, 88, 3), new JsonObject { ["type"] = "UiButton" },
                        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(420, 88) }, new JsonObject { ["type"] = "UiDragScrollView" },
                    ]),
                    Sprite("ItemColor", "ui_gezikuang", 76, 76, 4, x: -160), Sprite("ItemIcon", "white", 68, 68, 5, x: -160),
                    Inactive(Sprite("Lock", "ui_main_lock", 24, 24, 7, x: -135, y: -24)),
                    Text("LabelName", "", 20, 260, 6, x: 20, y: 22), Text("LabelLevel", "", 16, 260, 6, x: 20, y: -2), Text("LabelColor", "", 16, 260, 6, x: 20, y: -26),
                    Inactive(Sprite("ReelFlag", "white", 40, 40, 7, x: 180, y: 20)),
                ]))),
            ], position: [80, -40, 0]),
            Inactive(Text("LabelNoneReel", "No reel matches these filters", 22, 500, 6, x: 80, y: -20))]),
        ]),
        Inactive(Node("DetailGo", [], [
            Node("DetailLeft", [], [
                Sprite("EquipColor", "ui_gezikuang", 90, 90, 4, y: 200), Sprite("EquipIcon", "white", 80, 80, 5, y: 200),
                Text("LabelEquipName", "", 22, 340, 6, y: 136), Text("LabelEquipType", "", 18, 340, 6, y: 108), Text("LabelEquipLevel", "", 18, 340, 6, y: 82),
                // Main and secondary ranges, then the special effect or set on its own band with its caption, then the base ranges.
                .. Enumerable.Range(1, 6).Select(i => Text("LabelAttr" + i, "", 16, 340, 6, y: 50 - 26 * (i - 1))),
                Inactive(Sprite("SpriteBgSpecial", "white", 360, 56, 5, "#e6dcc4", y: -120)),
                Text("LabelSet", "", 16, 200, 6, x: -70, y: -106), Text("LabelAttr7", "", 16, 340, 6, y: -132),
                Inactive(Button("BtnView", 130, -106, 90, 28, "View")),
                .. Enumerable.Range(8, 3).Select(i => Text("LabelAttr" + i, "", 16, 340, 6, y: -162 - 26 * (i - 8))),
            ], position: [-200, -20, 0]),
            Node("DetailRight", [], [
                Text("LabelLearn", "", 22, 360, 6, y: 220), Text("LabelLearnInfo", "", 16, 380, 6, y: 180, height: 60), Text("LabelLearnCost", "", 16, 380, 6, y: 130),
                Button("BtnItemLearn", 150, 130, 70, 32, "Get"),
                Button("BtnLearn", 0, 80, 170, 48), Text("LabelBtnLearn", "", 22, 150, 7, y: 80, color: "#ffffff"),
                Text("LabelMake", "Forging materials", 20, 300, 6, y: 20),
                .. Enumerable.Range(1, 4).SelectMany(i => new[]
                {
                    Text("LabelCostName" + i, "", 16, 220, 6, x: -60, y: 14 - 36 * i), Text("LabelCostNum" + i, "", 16, 100, 6, x: 90, y: 14 - 36 * i),
                    Button("BtnItemMake" + i, 170, 14 - 36 * i, 60, 28, "Get"),
                }),
                Button("BtnMake", 0, -200, 170, 48, "Forge"), Text("LabelMakeInfo", "", 16, 360, 6, y: -200),
                Button("BtnBackList", 150, 250, 120, 40, "Back"),
            ], position: [250, -20, 0]),
        ])),
        Inactive(Node("InMaking", [], [
            Sprite("MakingBg", "frame", 420, 110, 20),
            Node("SliderMake", [Widget("UiSprite", "white", 360, 24, 21), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "MakeFill" }], [
                Node("Fill", [new JsonObject
                {
                    // The slider finds this bar through its foreground id, "MakeFill", so the two
                    // strings must change together. "Filled" has the sprite cut to a share of its
                    // width instead of squeezed, which keeps the button art undistorted as the
                    // value climbs from 0. At 356 by 20 inside the 360 by 24 track it leaves a
                    // two-pixel rim, and depth 22 puts it over the track at 21 and under the
                    // percentage at 23.
                    ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "button", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                    ["width"] = 356, ["height"] = 20, ["depth"] = 22,
                }], id: "MakeFill"),
                Text("LabelPercent", "", 16, 200, 23),
            ]),
            Text("LabelMaking", "Forging...", 18, 300, 22, y: 36),
        ], position: [0, -40, 0])));

    /// <summary>
    /// The mask is a button in its own right: its collider covers the whole 1280 by 720 window, so
    /// a tap beside the card lands on the mask and not on what lies behind. It is written out as
    /// components because it joins the shade and the button on one node. The item cell is asked for
    /// its name but not its marks, and its contents have to be filled in once the result of the
    /// forge is known.
    /// </summary>
    public static JsonObject Reward() => Panel("UIPanelForgeReward",
        Node("Mask", [
            new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["spriteType"] = "Sliced", ["width"] = 1280, ["height"] = 720, ["color"] = PanelNodes.DimColour },
            new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ]),
        Sprite("RewardBg", "frame", 420, 320, 1),
        Text("LabelTitle", "Forged", 26, 300, 3, y: 120),
        ItemCellsPanel.Cell("Item", 0, 20, marks: false, name: true),
        Button("ButtonOK", 0, -110, 180, 52, "OK"));
}
