using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The growth assistant: a titled frame with its close button over a list of feature rows, each with its icon, name, tip and go button.</summary>
internal static class AssisterPanel
{
    public const int Id = 700141;
    private const int RowWidth = 600, RowHeight = 90, ShownRows = 5;

    public static JsonObject Document() => Panel("UIPanelAssister",
        Dim("Dim"),
        Sprite("Frame", "frame", 660, 540, 1),
        Text("LblTitle", "Grow stronger", 28, 400, 3, y: 235),
        Button("BtnClose", 290, 235, 56, 48, "X"),
        // Five whole rows high, so a list at rest cuts none at either edge.
        Node("AllScroll", ServicePanels.VerticalScroll(3, RowWidth + 20, ShownRows * RowHeight), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = RowHeight, ["maxPerLine"] = 1, ["pivot"] = "Top" }], [],
                position: [0, (ShownRows - 1) * RowHeight / 2, 0]),
            Inactive(Row()),
        ], position: [0, -30, 0]));

    private static JsonObject Row() => Node("ActivityItem", [
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(RowWidth, RowHeight - 8) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], [
            Sprite("ItemBg", "frame", RowWidth - 10, RowHeight - 10, 4),
            Node("ActivityIcon", [BattlePanels.SpriteOf("icon_default", 64, 64, 5, "Ui/Atlas/Icon.json")], position: [-250, 0, 0]),
            Text("ActivityName", "", 24, 240, 6, x: -90, y: 16),
            Text("Tip", "", 18, 320, 6, x: -50, y: -18),
            Button("BtnGo", 230, 0, 110, 48, "Go"),
        ]);
}
