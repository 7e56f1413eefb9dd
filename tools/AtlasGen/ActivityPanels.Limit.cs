/*
 * Builds the node tree of the limited activity window. LimitActivity puts a scroll list of group
 * toggles from GroupRow on the left and a title block at the upper right. Below the title, two
 * lists share one place: the reward rows from LimitRow, shown at first, and the shop rows from
 * GoodsRows, which start inactive. Renamed fits the shop's row to the name this window uses.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

// The limited activity window: the group tabs on the left, the current activity's title block, its rows or the limited shop.
internal static partial class ActivityPanels
{
    public const int LimitActivityId = 700172;
    /// <summary>
    /// A toggle group apart from the activities window's 61, and the row size that the reward
    /// template, its collider and its grid share.
    /// </summary>
    private const int LimitTabGroup = 62, LimitRowWidth = 760, LimitRowHeight = 110;

    /// <summary>
    /// Each grid starts half a cell or half a row below the top of its view: 270 - 35 = 235 for the
    /// groups, 180 - 55 = 125 for the rewards and 180 - 80 = 100 for the shop. Changing a view's or
    /// a cell's height means working these out again, as two of them are written as plain numbers.
    /// RewardList and ShopList have the same position and size, so only one should be active at a
    /// time. TitleFrame lies one depth under TitleBg with the same area, giving the title block a
    /// dark ground.
    /// </summary>
    public static JsonObject LimitActivity() => Panel("UIPanelLimitActivity",
        Dim("Mask"),
        Sprite("Frame", "frame", 1180, 620, 1, y: -20),
        Button("BtnClose", 560, 260, 40, 40, "X"),
        Node("LeftContent", [], [
            Node("ActivityList", ServicePanels.VerticalScroll(3, 220, 540), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 200, ["cellHeight"] = 70, ["maxPerLine"] = 1, ["pivot"] = "Top" }], position: [0, 235, 0]),
                Inactive(GroupRow()),
            ]),
        ], position: [-460, -20, 0]),
        AsFill(Sprite("TitleFrame", "white", 880, 200, 2, "#3a4252ff", x: 110, y: 140)),
        // The title block is itself the title picture; its texts and the role picture stand on it.
        Node("TitleBg", [new JsonObject { ["type"] = "UiTexture", ["width"] = 880, ["height"] = 200, ["depth"] = 3 }], [
            Node("Role", [new JsonObject { ["type"] = "UiTexture", ["width"] = 180, ["height"] = 200, ["depth"] = 4 }], position: [340, 0, 0]),
            Text("LabelName", "", 28, 400, 5, x: -200, y: 70, color: "#7a3a10"),
            Text("LabelDesc", "", 18, 560, 5, x: -120, y: 32),
            Text("LabelRestTime", "", 18, 420, 5, x: -200, y: 0),
            Text("LabelActivityTime", "", 18, 420, 5, x: -200, y: -28),
            Text("LabelRewardTime", "", 18, 420, 5, x: -200, y: -56),
            Text("LabelRule", "", 16, 560, 5, x: -120, y: -84, color: "#3a4a5a"),
        ], position: [110, 140, 0]),
        Node("RewardList", ServicePanels.VerticalScroll(6, LimitRowWidth + 20, 360), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = LimitRowWidth, ["cellHeight"] = LimitRowHeight + 6, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, 180 - LimitRowHeight / 2, 0]),
            Inactive(LimitRow()),
        ], position: [110, -150, 0]),
        Inactive(Node("ShopList", ServicePanels.VerticalScroll(6, LimitRowWidth + 20, 360), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = LimitRowWidth, ["cellHeight"] = 160, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, 100, 0]),
            Renamed(GoodsRows.LimitShopItem(), "GoodsItem"),
        ], position: [110, -150, 0])));

    /// <summary>
    /// Changes the node it is given and returns that same node, so the caller must own it; a node
    /// shared with another tree would be renamed there too. Only the name changes: whether the shop
    /// row starts active is left as LimitShopItem made it.
    /// </summary>
    private static JsonObject Renamed(JsonObject node, string name)
    {
        node["name"] = name;
        return node;
    }

    /// <summary>
    /// The template for one group. The toggle's activeSprite and the chosen face's id are both
    /// GroupOn and must stay equal. The name is held by two labels at the same centre, so both need
    /// the same text. The 190 by 60 face in a 200 by 70 cell leaves 10 units between rows.
    /// </summary>
    private static JsonObject GroupRow() => Node("ItemTemplate", [
            Widget("UiSprite", "button_grey", 190, 60, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = LimitTabGroup, ["activeSprite"] = "GroupOn" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(190, 60) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ],
        [
            // The toggle fades only the chosen face, not the white name on it, which so shows on every row: the plain
            // name waits under the row's own face, so one name reads on each.
            Text("LabelNameBg", "", 20, 170, 3, color: "#1c2832"),
            Node("GroupOn", [Widget("UiSprite", "button", 190, 60, 5)], [Text("LabelNameMask", "", 20, 170, 7, color: "#ffffff")], id: "GroupOn"),
            Inactive(Pic("Mark", "act_mark", 14, 14, 8, 85, 22)),
        ]);

    /// <summary>
    /// The template for one reward row; it has the same name, ItemTemplate, as the group row, so
    /// the parent list tells them apart. Cells step by 78 from -20, which puts Item2 at -20 + 156 =
    /// 136. LabelReward is a sibling of the button, not its child, and lies at depth 6, so one
    /// label reads over both the button at 4 and the claimed face at 5. That face is 140 wide
    /// against the button's 120 and covers it whole, so the button need not be hidden to look
    /// spent.
    /// </summary>
    private static JsonObject LimitRow() => Node("ItemTemplate", [new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(LimitRowWidth, LimitRowHeight) }, new JsonObject { ["type"] = "UiDragScrollView" }], [
        Pic("RowBg", "act_row", LimitRowWidth, LimitRowHeight, 0),
        Text("LabelDesc", "", 20, 300, 3, x: -220, y: 22),
        Text("LabelProgress", "", 18, 300, 3, x: -220, y: -20),
        .. Enumerable.Range(0, 5).Select(i => Cell("Item" + i, -20 + 78 * i, 0, 0.65)),
        Node("BtnGet", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "ui_anniu03", ["spriteType"] = "Sliced", ["width"] = 120, ["height"] = 44, ["depth"] = 4 },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(120, 44) },
        ], position: [310, 0, 0]),
        Text("LabelReward", "", 20, 110, 6, x: 310, color: "#ffffff"),
        // A claimed reward: a spent button with the tick beside the word, not under it.
        Inactive(Node("EmptySprite", [Widget("UiSprite", "button_grey", 140, 44, 5)], [Pic("EmptyTick", "act_finish", 28, 28, 6, -52, 0)], position: [310, 0, 0])),
    ]);
}
