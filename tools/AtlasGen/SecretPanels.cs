using System.Text.Json.Nodes;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The multi-player secret realms: a scrolling list of realm cells with their counts and buttons.</summary>
internal static class SecretPanels
{
    public const int MultiSecretId = 700063;
    private const string DungeonAtlas = "Ui/Atlas/Dungeon.json";
    private const int CellWidth = 900, CellHeight = 110, ListHeight = 480;

    public static JsonObject MultiSecret() => Panel("UIPanelDuoRenSecret",
        Node("Backdrop", [SpriteOf("ui_gq_bg", 1280, 720, 0, DungeonAtlas)]),
        Node("Levels", [], [
            Node("List", [
                    new JsonObject { ["type"] = "UiPanel", ["depth"] = 1, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, CellWidth + 20, ListHeight) },
                    new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical", ["disableDragIfFits"] = true },
                ],
                [Node("ItemGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = CellWidth, ["cellHeight"] = CellHeight + 8, ["arrangement"] = "Vertical", ["pivot"] = "Top" }],
                    [Realm()], position: [0, ListHeight / 2 - CellHeight / 2, 0])]),
            Inactive(Text("Note", "", 20, 600, 3, y: -270)),
        ], position: [0, -30, 0]));

    private static JsonObject Realm() => Node("LevelViewItem", [new JsonObject { ["type"] = "UiDragScrollView" }], [
        Node("RealmBg", [SpriteOf("ui_gq_zhangjie1", CellWidth, CellHeight, 2, DungeonAtlas)]),
        Text("LevelNum", "", 34, 80, 3, x: -390, color: "#ffffff"),
        Text("LevelName", "", 26, 260, 3, x: -200, y: 18),
        Text("LevelNote", "", 18, 300, 3, x: -180, y: -22, color: "#b02020"),
        Text("RoomNum", "", 20, 200, 3, x: 60),
        Button("RewardBtn", 230, 0, 140, 48, "Rewards"),
        Button("SearchRoomBtn", 380, 0, 140, 48, "Find team"),
    ]);
}
