/*
 * Builds the node tree of the experience-back window. ExpBack sets three purses from Purse above a
 * scroll list, whose inactive template comes from BackRow, and puts the take-all button with its
 * price below. NumberPlate lays a light plate under the amounts in the rows and under that price.
 * The empty-list notice and the award popup start inactive, so the window opens on the list.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

// The experience-back window: eight entries with their prices, the one-key take-back, the purse and the popup.
internal static partial class ActivityPanels
{
    public const int ExpBackId = 700200;
    /// <summary>
    /// Row size, used for the template, its collider and the list's cells alike. The view is 20
    /// wider than a row, and the 6-unit gap makes rows repeat every 90 units, so the 380-high view
    /// holds four whole rows and the rest are reached by scrolling.
    /// </summary>
    private const int BackRowWidth = 820, BackRowHeight = 84;

    /// <summary>
    /// The grid stands at 190 - 42 = 148, half a row below the top of the 380-high view, so the
    /// first row spans 106 to 190 and touches the edge. The popup's Mask is a button with a
    /// collider of 1280 by 720, so a press anywhere on it counts as a press of that button. The
    /// window's own dimmer is named Mask too, so a lookup by name has to start from PanelGetAward
    /// to reach the popup's.
    /// </summary>
    public static JsonObject ExpBack() => Panel("UIPanelExpBack",
        Dim("Mask"),
        Sprite("Frame", "frame", 920, 600, 1, y: -10),
        Text("LabelTitle", "Experience back", 28, 400, 2, y: 255),
        Button("BtnClose", 430, 255, 40, 40, "X"),
        Purse("BtnMoneyGold", "LabelGoldValue", "zui_icon_yinbi", -300),
        Purse("BtnMoneyBindDiamond", "LabelBindDiamondValue", "zui_icon_zuanshi02", -20),
        Purse("BtnMoneyDiamond", "LabelDiamondValue", "zui_icon_zuanshi01", 260),
        Node("ExpBackScroll", ServicePanels.VerticalScroll(3, BackRowWidth + 20, 380), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = BackRowWidth, ["cellHeight"] = BackRowHeight + 6, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, 190 - BackRowHeight / 2, 0]),
            Inactive(BackRow()),
        ], position: [0, 0, 0]),
        Inactive(Text("LabelEmpty", "Nothing to take back today.", 24, 500, 4)),
        Node("OneKeyDiamondObj", [], [
            Sprite("OneKeyIcon", "zui_icon_zuanshi01", 28, 28, 3, x: -60),
            NumberPlate("OneKeyDiamondPlate", 80, 30, 10, 0),
            Text("OneKeyDiamondNum", "", 22, 100, 3, x: 10),
        ], position: [150, -240, 0]),
        Button("BtnOneKeyBack", 330, -240, 180, 50, "Take all back"),
        Inactive(Node("PanelGetAward", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 20 }], [
            Node("Mask", [
                new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["spriteType"] = "Sliced", ["width"] = 1280, ["height"] = 720, ["color"] = "#10141c90" },
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
            ]),
            Sprite("AwardFrame", "frame", 400, 160, 1),
            Text("AwardTitle", "Experience gained", 24, 300, 2, y: 40),
            Text("LblDiamond", "", 30, 300, 2, y: -20, color: "#0e8e08"),
        ])));

    /// <summary>
    /// One currency with its icon, amount and plus button, all placed relative to x. It reaches
    /// from -84 to 98 about its centre, which fits the 280 steps between the three purses. The
    /// label's name is passed in because it does not follow from the button's: BtnMoneyGold goes
    /// with LabelGoldValue.
    /// </summary>
    private static JsonObject Purse(string button, string label, string icon, int x) => Node(button + "Area", [], [
        Sprite(button + "Icon", icon, 28, 28, 3, x: -70),
        Text(label, "", 22, 110, 3, x: 0),
        Button(button, 80, 0, 36, 36, "+"),
    ], position: [x, 205, 0]);

    // A light plate under a brown amount, which the row's and the frame's greys would swallow.
    private static JsonObject NumberPlate(string name, int width, int height, int x, int y) => AsFill(Sprite(name, "white", width, height, 2, "#f4ecd8", x, y));

    /// <summary>
    /// The template for one entry. UnBackObj holds both prices and their buttons, and its buttons
    /// span 245 to 375 in the row, where FinishFlag also lies (255 to 345). The flag starts
    /// inactive, and showing it without hiding UnBackObj would overlap the two. Each plate repeats
    /// the centre of its number and sits at depth 2, between the background at 0 and the text at 3,
    /// so a number and its plate must be moved together.
    /// </summary>
    private static JsonObject BackRow() => Node("ExpBackItem", [new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(BackRowWidth, BackRowHeight) }, new JsonObject { ["type"] = "UiDragScrollView" }], [
        Pic("RowBg", "act_row", BackRowWidth, BackRowHeight, 0),
        Pic("ActivityIcon", "eb_loop", 64, 64, 2, -360, 0),
        Text("ActivityName", "", 22, 220, 3, x: -200, y: 14),
        // What the figure on the plate is: the experience taken back.
        Text("ExpCaption", "EXP", 18, 50, 3, x: -286, y: -18),
        NumberPlate("ExpPlate", 100, 26, -200, -18),
        Text("ExpNum", "", 20, 220, 3, x: -200, y: -18),
        Inactive(Pic("FinishFlag", "act_finish", 90, 40, 4, 300, 0)),
        Node("UnBackObj", [], [
            Sprite("GoldIcon", "zui_icon_yinbi", 24, 24, 3, x: -10, y: 18),
            NumberPlate("GoldPlate", 70, 24, 50, 18),
            Text("GoldNum", "", 18, 90, 3, x: 50, y: 18),
            Button("BtnGoldBack", 180, 18, 130, 34, "Silver"),
            Sprite("DiamondIcon", "zui_icon_zuanshi01", 24, 24, 3, x: -10, y: -20),
            NumberPlate("DiamondPlate", 70, 24, 50, -20),
            Text("DiamondNum", "", 18, 90, 3, x: 50, y: -20),
            Button("BtnDiamondBack", 180, -20, 130, 34, "Diamonds"),
        ], position: [130, 0, 0]),
    ]);
}
