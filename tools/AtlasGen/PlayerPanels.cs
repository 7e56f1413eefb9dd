using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The hero's own panels: the offline experience claim.</summary>
internal static class PlayerPanels
{
    public const int OutLineExpId = 700201;

    public static JsonObject OutLineExp() => Panel("UIPanelOutLineExp",
        Dim("Dim"),
        Sprite("Frame", "frame", 760, 520, 1),
        Text("LabelTitle", "Offline experience", 30, 500, 3, y: 225),
        Text("LblLevel", "", 22, 320, 3, x: -170, y: 170),
        Text("LblCurExp", "", 22, 320, 3, x: 170, y: 170),
        Text("LblLastOutLineTime", "", 22, 320, 3, x: -170, y: 120),
        Text("LblUseOutLineTime", "", 22, 320, 3, x: 170, y: 120),
        Text("LblCurExpearnings", "", 22, 660, 3, y: 70),
        Text("LblAllExpCanGet", "", 24, 660, 3, y: 25, color: "#7a3b12"),
        Node("Items", [], [.. Enumerable.Range(0, 8).Select(i => ItemCellsPanel.Cell("ItemTemplate" + i, -332 + 95 * i, -70, marks: false, name: false))]),
        Button("BtnGetReward", 0, -195, text: "Claim"),
        Button("BtnClose", 350, 230, 40, 40, "X"));
}
