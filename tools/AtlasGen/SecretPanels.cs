/*
 * Builds the JSON node trees of two separate windows, each a grid holding one ready-made row.
 * MultiSecret puts the row from Realm into a clipped list that scrolls, while ExpGround lays its
 * row in a plain grid above a button. The two share no state and can be built in either order.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The multi-player secret realms, a scrolling list of realm cells, and the experience grounds to travel to.</summary>
internal static class SecretPanels
{
    public const int MultiSecretId = 700063, ExpGroundId = 700164;
    /// <summary>
    /// The first cell's centre is derived from these: 480 / 2 - 110 / 2 = 185, which puts its top
    /// edge at 240, exactly on the clip's edge. Cells step by 118, so four fit whole (464) and a
    /// sliver of a fifth shows.
    /// </summary>
    private const int CellWidth = 900, CellHeight = 110, ListHeight = 480;

    public static JsonObject MultiSecret() => Panel("UIPanelDuoRenSecret",
        Node("Backdrop", [SpriteOf("ui_gq_bg", 1280, 720, 0, DungeonPanels.DungeonAtlas)]),
        Node("Levels", [], [
            Node("List", [
                    new JsonObject { ["type"] = "UiPanel", ["depth"] = 1, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, CellWidth + 20, ListHeight) },
                    new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical", ["disableDragIfFits"] = true },
                ],
                [Node("ItemGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = CellWidth, ["cellHeight"] = CellHeight + 8, ["arrangement"] = "Vertical", ["pivot"] = "Top" }],
                    [Realm()], position: [0, ListHeight / 2 - CellHeight / 2, 0])]),
            Inactive(Text("Note", "", 20, 600, 3, y: -270)),
        ], position: [0, -30, 0]));

    /// <summary>
    /// The drag component sits on the cell itself, so that a drag begun on a realm can move the
    /// list around it.
    /// </summary>
    private static JsonObject Realm() => Node("LevelViewItem", [new JsonObject { ["type"] = "UiDragScrollView" }], [
        Node("RealmBg", [SpriteOf("ui_gq_zhangjie1", CellWidth, CellHeight, 2, DungeonPanels.DungeonAtlas)]),
        Text("LevelNum", "", 34, 80, 3, x: -390, color: "#ffffff"),
        Text("LevelName", "", 26, 260, 3, x: -200, y: 18),
        Text("LevelNote", "", 18, 300, 3, x: -180, y: -22, color: "#b02020"),
        Text("RoomNum", "", 20, 200, 3, x: 60),
        Button("RewardBtn", 230, 0, 140, 48, "Rewards"),
        Button("SearchRoomBtn", 380, 0, 140, 48, "Find team"),
    ]);

    /// <summary>
    /// Select, 470 by 60 at depth 3, lies behind the 460 by 56 button face at depth 4, so when
    /// active it shows as a thin rim. Rows step by 64 from y 110, which leaves room for four above
    /// the Go button.
    /// </summary>
    public static JsonObject ExpGround() => Panel("UIPanelExpGround",
        Dim("Mask"),
        Sprite("Frame", "frame", 560, 420, 1),
        Text("LabelTitle", "Experience grounds", 28, 400, 2, y: 175),
        Node("MapGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 480, ["cellHeight"] = 64, ["arrangement"] = "Vertical", ["pivot"] = "Top" }],
            [Node("Item", [], [
                Inactive(Node("Select", [SpriteOf("ui_gq_zhangjie1_h", 470, 60, 3, DungeonPanels.DungeonAtlas)])),
                Node("Btn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(460, 56) }],
                    [Node("BtnBg", [SpriteOf("ui_gq_zhangjie1", 460, 56, 4, DungeonPanels.DungeonAtlas)]), Text("Label", "", 24, 420, 5)]),
            ])], position: [0, 110, 0]),
        Button("EnterBattle", 0, -165, 200, 52, "Go"),
        Button("CloseBtn", 255, 185, 40, 40, "X"));
}
