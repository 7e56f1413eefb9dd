/*
 * Builds the JSON layout of the world boss window. The main page, "BattleA", puts the line list on
 * the left and the kill ranking on the right, with the boss text and the buttons beneath. The rule
 * page and the drop page are hidden siblings of that page, each on a UiPanel of its own with a
 * higher depth, so they are drawn over it. Rows come from hidden templates beside each grid, and
 * the texts that depend on the game's state are left empty.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The world boss's lines: the line list, the family kill ranking, the boss count, the rule page and the drop page.</summary>
internal static class OldWorldPanel
{
    public const int Id = 700168;
    /// <summary>
    /// RowWidth also sets the width of both list views (360 + 10 = 370). With the lists centred at
    /// -230 and 230 they cover -415 to -45 and 45 to 415, inside the 900 wide frame; a much wider
    /// row would make them meet or leave the frame.
    /// </summary>
    private const int TabGroup = 55, RowWidth = 360, RowHeight = 56;

    /// <summary>
    /// The grid origins follow from the view sizes. The line view is 330 high, so its top is at
    /// 165, and a 56 high row centred at 135 ends at 163, just inside. In the drop page five cells
    /// of 115 take 575 of the 580 width, with centres from -230 to 230. The drop list's depth of 22
    /// must stay above its window's 20, or the window would hide it.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelOldWorld",
        Dim("Mask"),
        Node("BattleA", [], [
            Sprite("Frame", "frame", 900, 560, 1),
            Text("LabelTitle", "World boss", 30, 400, 2, y: 245),
            Node("LineList", ServicePanels.VerticalScroll(3, RowWidth + 10, 330), [
                Node("LineGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = RowHeight + 6, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    position: [0, 135, 0]),
                Inactive(LineRow()),
            ], position: [-230, 30, 0]),
            Node("KillList", ServicePanels.VerticalScroll(3, RowWidth + 10, 330), [
                Node("KillGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = 40, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    position: [0, 145, 0]),
                Inactive(Node("Item", [], [
                    Inactive(Pic("Bg", "ui_gq_zhangjie1", RowWidth, 38, 4)),
                    Text("Rank", "", 20, 90, 5, x: -130),
                    Text("Name", "", 20, 160, 5, x: 0),
                    Text("KillNum", "", 20, 80, 5, x: 140),
                ])),
            ], position: [230, 30, 0]),
            // Over each list while it has no rows: why, in words.
            Inactive(Text("LineEmpty", "No line is open", 20, RowWidth - 20, 4, x: -230, y: 30, height: 160)),
            Inactive(Text("KillEmpty", "No family has fought the boss yet", 20, RowWidth - 20, 4, x: 230, y: 30, height: 160)),
            Text("BossInfo", "", 24, 600, 3, y: -170, color: "#ffe080"),
            Button("Flush", -230, -230, 160, 48, "Refresh"),
            Button("EnterBattle", 0, -230, 180, 52, "Enter"),
            Button("DropItemView", 230, -230, 160, 48, "Drops"),
            // Left of the close button, clear of it.
            Button("Rule", 350, 245, 90, 40, "Rules"),
            Button("CloseBtn", 430, 260, 40, 40, "X"),
        ]),
        // Each window stands on a shade over the page and its preset bar; a press on the shade closes it.
        Inactive(Node("RuleDescription", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 20 }], [
            Dim("RuleShade", 0),
            Sprite("RuleFrame", "frame", 600, 420, 1),
            Text("RuleText", "Fight the world boss with your family. The best line is picked for you; a full line cannot be entered.", 20, 540, 2, y: 120, height: 90),
            Node("ShowCloth1", [SpriteOf("ui_gq_zhangjie1", 90, 90, 3, DungeonPanels.DungeonAtlas)], position: [-110, -40, 0]),
            Node("ShowCloth2", [SpriteOf("ui_gq_zhangjie1", 90, 90, 3, DungeonPanels.DungeonAtlas)], position: [0, -40, 0]),
            Node("ShowCloth3", [SpriteOf("ui_gq_zhangjie1", 90, 90, 3, DungeonPanels.DungeonAtlas)], position: [110, -40, 0]),
            Button("RuleBtnClose", 0, -170, 150, 48, "Close"),
        ])),
        Inactive(Node("ItemPreview", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 20 }], [
            Dim("PreviewShade", 0),
            Sprite("PreviewFrame", "frame", 640, 420, 1),
            Tab("Toggle0", "Boss", -200, true), Tab("Toggle1", "Elite", 0, false), Tab("Toggle2", "Chest", 200, false),
            Node("Items", ServicePanels.VerticalScroll(22, 580, 240), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 115, ["cellHeight"] = 115, ["maxPerLine"] = 5, ["pivot"] = "TopLeft" }],
                    position: [-230, 62, 0]),
                Inactive(ItemCellsPanel.Cell("Item", 0, 0, marks: false, name: false)),
            ], position: [0, -10, 0]),
            Node("Btns", [], [Button("BackBtn", 0, -175, 150, 48, "Back")]),
        ])));

    /// <summary>
    /// For sprites that live in the dungeon atlas; the sprite name must exist there.
    /// </summary>
    private static JsonObject Pic(string name, string sprite, int width, int height, int depth) =>
        Node(name, [SpriteOf(sprite, width, height, depth, DungeonPanels.DungeonAtlas)]);

    /// <summary>
    /// The button's collider covers the whole row and so receives the presses there;
    /// UiDragScrollView lets a drag that begins on it still scroll the list. "Num" and "CountDown"
    /// stand on the same spot, and the countdown starts hidden, so show one and hide the other.
    /// "Select" likewise has the same place and size as "Normal".
    /// </summary>
    private static JsonObject LineRow() => Node("Item", [], [
        Node("ItemBtn", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(RowWidth, RowHeight) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], [
            Pic("Normal", "ui_gq_zhangjie1", RowWidth, RowHeight, 4),
            Inactive(Pic("Select", "ui_gq_zhangjie1_h", RowWidth, RowHeight, 4)),
            Text("Name", "", 22, 110, 5, x: -115),
            Text("Num", "", 18, 200, 5, x: 60),
            Inactive(Text("CountDown", "", 20, 120, 5, x: 60)),
            Inactive(Node("Boss", [SpriteOf("ui_dsj_daditu_zhan", 26, 26, 6, DungeonPanels.DungeonAtlas)], position: [160, 0, 0])),
        ]),
    ]);

    /// <summary>
    /// Gives the three tabs one width and one toggle group. At 160 wide and 200 apart they leave
    /// gaps of 40, and Document switches on only the first.
    /// </summary>
    private static JsonObject Tab(string name, string text, int x, bool on) => WorldMapPanel.Tab(name, text, x, 160, on, TabGroup, 24);
}
