/*
 * Builds the snatch panel as a tree of JSON nodes. Snatch lays out the fixed widgets, turns each
 * entry of Ring into a cell through RingCell, and adds GotItem last as a result box that starts
 * inactive. An entry's index ties its place to its name: entry 3 becomes ItemTemplate3 at the top
 * right, so reordering Ring renumbers the cells. Each call builds new nodes, because a JsonNode
 * can have just one parent.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

// The snatch roulette: twelve ring cells around the start button, the price, the time left and the ticket bar.
internal static partial class ActivityPanels
{
    public const int SnatchId = 700176;
    /// <summary>
    /// Has to equal the number of entries in Ring, which is what Snatch builds from, so a change to
    /// the ring means changing both.
    /// </summary>
    public const int RingCells = 12;

    /// <summary>The ring clockwise from the top left: four along the top, two down the right, four back along the bottom, two up the left.</summary>
    private static readonly (int X, int Y)[] Ring =
    [
        (-225, 180), (-75, 180), (75, 180), (225, 180), (225, 60), (225, -60),
        (225, -180), (75, -180), (-75, -180), (-225, -180), (-225, -60), (-225, 60),
    ];

    public static JsonObject Snatch() => Panel("UIPanelSnatch", [
        Dim("Mask"),
        Sprite("Frame", "frame", 760, 620, 1, y: -10),
        Text("LabelTitle", "Lucky Wheel", 28, 300, 2, y: 270),
        Button("BtnClose", 350, 270, 40, 40, "X"),
        Button("BtnDesc", -330, 270, 40, 40, "?"),
        Node("ValueBg01", [], [
            AsFill(Sprite("ValueBg", "white", 200, 40, 2, "#2a2f3cff")),
            Sprite("IconValue", "ui_duobaoquan", 28, 28, 3, x: -70),
            Text("LabelValue", "", 22, 100, 3, x: 0, color: "#ffffff"),
            Button("BtnValue", 80, 0, 34, 34, "+"),
        ], position: [230, 270, 0]),
        .. Ring.Select((p, i) => RingCell(i, p.X, p.Y)),
        Text("LblLastTime", "", 20, 300, 3, y: 95),
        Node("BtnStart", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 90) },
        ], [
            Sprite("BtnStartBg", "ui_anniu03", 200, 90, 4),
            Text("LblStart", "Spin (Space)", 26, 180, 5, color: "#ffffff"),
            Inactive(Text("LblGetLimitly", "Skip", 26, 180, 5, color: "#ffffff")),
        ], position: [0, 10, 0]),
        Sprite("CurrentMoney", "zui_icon_zuanshi01", 28, 28, 3, x: -40, y: -70),
        Text("LblNeedMoney", "", 22, 100, 3, x: 30, y: -70),
        GotItem(),
    ]);

    private static JsonObject RingCell(int index, int x, int y)
    {
        var cell = Cell("ItemTemplate" + index, x, y, 0.9);
        ((JsonArray)cell["children"]!).Add(Inactive(Pic("SprSelect", "act_ring", 124, 124, 9)));
        return cell;
    }

    private static JsonObject GotItem()
    {
        // The cell must come back with its components and children present as arrays, or the casts
        // and adds below throw.
        var cell = ItemCellsPanel.Cell("ItemGet", 0, 0, marks: false, name: true);
        ((JsonArray)cell["components"]!).Add(new JsonObject { ["type"] = "UiPanel", ["depth"] = 20 });
        var children = (JsonArray)cell["children"]!;
        // Mask and frame take depths -2 and -1, under the title at 3. The mask's collider is as
        // large as its 1280 by 720 picture, so while the box is shown a tap beside it lands here
        // and not on the ring.
        children.Insert(0, Node("BtnMask", [
            new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["spriteType"] = "Sliced", ["width"] = 1280, ["height"] = 720, ["color"] = PanelNodes.DimColour, ["depth"] = -2, ["shade"] = true },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ]));
        children.Insert(1, Sprite("GetFrame", "frame", 360, 300, -1));
        children.Add(Text("GetTitle", "You won", 24, 200, 3, y: 110));
        children.Add(Button("BtnSure", 0, -110, 150, 48, "OK"));
        return Inactive(cell);
    }
}
