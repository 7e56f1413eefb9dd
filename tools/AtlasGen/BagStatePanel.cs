using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The panel of the bag-state demonstration: the ten worn cells of a preset, a row of bag cells and the free slots.</summary>
internal static class BagStatePanel
{
    public const int Id = 799085;
    public const int WornCells = 10;
    public const int BagCells = 8;
    private const int Step = 115;

    public static JsonObject Document()
    {
        var children = new List<JsonObject>
        {
            Sprite("Background", "frame", 1220, 520, 0, y: -20),
            Text("LabelWorn", "Worn in preset 1", 24, 400, 1, y: 190),
            Text("LabelBag", "Bag", 24, 400, 1, y: 10),
            Text("LabelFree", "", 24, 600, 1, y: -170),
        };
        for (var i = 0; i < WornCells; i++) children.Add(ItemCellsPanel.Cell("WornCell" + i, X(i, WornCells), 110, marks: false, name: false));
        for (var i = 0; i < BagCells; i++) children.Add(ItemCellsPanel.Cell("BagCell" + i, X(i, BagCells), -70, marks: false, name: false));
        return Panel("UIPanelDemoBagState", [.. children]);
    }

    private static int X(int index, int count) => (int)((index - (count - 1) / 2.0) * Step);
}
