using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The bag's pop-ups: the ways to get an item, the reward lists, the drop list and the batch resolve.</summary>
internal static class BagPanels
{
    public const int GetWayId = 700069;
    private const string IconAtlas = "Ui/Atlas/Icon.json";
    private const string Light = "#ffffff";

    public static JsonObject GetWay() => Panel("UIPanelItemGetWay",
        Dim("Mask"),
        Sprite("Frame", "frame", 520, 480, 1),
        Text("LabelTitle", "Ways to get", 28, 400, 2, y: 205),
        Node("WayList", ServicePanels.VerticalScroll(3, 480, 360), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 470, ["cellHeight"] = 84, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, 140, 0]),
            Inactive(WayItem()),
        ], position: [0, -20, 0]),
        Button("BtnClose", 235, 215, 40, 40, "X"));

    private static JsonObject WayItem() => Node("WayItem", [
        Widget("UiSprite", "white", 460, 76, 4),
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(460, 76) },
        new JsonObject { ["type"] = "UiDragScrollView" },
    ], [
        Node("Icon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = IconAtlas, ["sprite"] = "icon_default", ["width"] = 60, ["height"] = 60, ["depth"] = 5 }],
            position: [-185, 0, 0]),
        Text("LabelName", "", 24, 240, 5, x: -20),
        Button("BtnGo", 165, 0, 110, 50, "Go"),
    ]);
}
