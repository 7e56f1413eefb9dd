using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The equipment book: book-type tabs over a list of book blocks on the left, one book's thirty attribute slots on the
/// right, the collect stage at the bottom, and the attribute window, entry window, collect confirmation and rule page.
/// </summary>
internal static class EquipBookPanels
{
    public const int BookId = 700220;
    private const int TabGroup = 61, AttrSlots = 30;
    // A book has six rows: spaced so, they fill the page, and a longer book scrolls.
    private const int AttrRowStep = 68;
    private const int BagCellStep = 114;
    // Where the book's page (the right one) stands.
    private static readonly int[] PageAt = [300, 10, 0];
    private static readonly string[] BookTypes = ["PurplePart", "OrangePart", "PurpleSet", "OrangeSet"];
    private static readonly string[] TabTexts = ["Purple parts", "Orange parts", "Purple sets", "Orange sets"];

    public static JsonObject Book() => Panel("UIPanelEquipBook",
        Dim("Shade"),
        Node("LeftContent", [], [
            Sprite("LeftBg", "frame", 580, 560, 1),
            Node("BagTab", [], [.. BookTypes.SelectMany((type, i) => new[]
            {
                // Four tabs side by side inside the page, apart from each other.
                WorldMapPanel.Tab("Tab" + type, TabTexts[i], -192 + 128 * i, 250, i == 0, TabGroup, 4, width: 124, size: 18),
                Inactive(Sprite("Mark" + type, "ui_hongdian", 14, 14, 9, x: -140 + 128 * i, y: 266)),
            })]),
            Node("BagList", ServicePanels.VerticalScroll(3, 500, 470), [
                .. BookTypes.Select(type => Inactive(Block(type))),
                Inactive(EntryCell()),
            ], position: [0, -30, 0]),
        ], position: [-330, 10, 0]),
        Node("RightContent", [], [
            Sprite("RightBg", "frame", 640, 560, 1),
            Text("CollectName", "", 26, 560, 3, y: 250),
            Text("LabelCollectValueTitle", "Collect value", 20, 180, 3, x: -80, y: 212),
            Text("LabelCollectValue", "", 22, 100, 3, x: 70, y: 212, color: "#9e541d"),
            // The columns of the rows below: the book value each row needs, and what it unlocks.
            Text("LabelStageTitle", "At value", 18, 110, 3, x: -220, y: 172, color: "#7a6a50"),
            Text("LabelBonusTitle", "Unlocks", 18, 300, 3, x: 40, y: 172, color: "#7a6a50"),
            Node("CollectValuesView", ServicePanels.VerticalScroll(4, 600, 420), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 600, ["cellHeight"] = AttrRowStep, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    [.. Enumerable.Range(1, AttrSlots).Select(AttrSlot)], position: [0, 195, 0]),
            ], position: [0, -40, 0]),
        ], position: PageAt),
        Node("BottomContent", [], [
            // A light strip under the stage line, which stands below the page on the top bar's ground.
            Sprite("BottomBg", "frame", 1240, 44, 2),
            // Left to right clear of the buttons at the strip's right end: the stage now, the next, the bar to it and its end value.
            Text("LabelNow", "", 18, 280, 3, x: -440, y: 0),
            Text("LabelNext", "", 18, 220, 3, x: -170, y: 0),
            Inactive(Text("LabelToMax", "Highest stage reached", 18, 220, 3, x: -170, y: 0)),
            Node("ProgressExpSelf", [Widget("UiSprite", "ui_jindutiao_di", 244, 20, 3), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "BookStageFill" }],
                [Node("Fill", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "ui_jindutiao02", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal", ["width"] = 240, ["height"] = 16, ["depth"] = 4 }], id: "BookStageFill")],
                position: [90, 0, 0]),
            Text("LabelSumCollect", "", 16, 200, 5, x: 90, y: 0, color: "#ffffff"),
            Text("LabelMaxCollect", "", 16, 60, 3, x: 255, y: 0),
        ], position: [0, -300, 0]),
        Node("BtnContent", [], [Button("BtnAtt", 0, 0, 130, 44, "Attributes"), Button("BtnDesc", 150, 0, 110, 44, "Rules")], position: [370, -300, 0]),
        // Under the attribute window and over the whole page, so no word of the page shows cut at the window's edge.
        Inactive(AttrMask()),
        Node("AttrContent", [new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(1000, 0, 0), ["to"] = Numbers(440, 0, 0), ["duration"] = 0.4, ["enabled"] = false }], [
            SubPanel("AttrPanel", 20,
                Sprite("AttrBg", "frame", 380, 600, 1),
                Text("LabelSumFPTitle", "Fight power", 20, 160, 3, x: -80, y: 260),
                Text("LabelSumFP", "", 22, 140, 3, x: 80, y: 260, color: "#9e541d"),
                Node("AttrScrollView", ServicePanels.VerticalScroll(21, 360, 500), [
                    Node("AttrGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 340, ["cellHeight"] = 36, ["maxPerLine"] = 1, ["pivot"] = "Top" }], position: [0, 230, 0]),
                    Inactive(Node("ValueItem", [], [
                        Stripe(340, 34, 2, "#00000018"), Text("LabelAttr", "", 18, 160, 3, x: -80), Text("LabelValue", "", 18, 140, 3, x: 90, color: "#9e541d"),
                    ])),
                ], position: [0, -30, 0])),
        ], position: [1000, 0, 0]),
        // The windows stand over the book's page, inside its rim, beside the list of entries that opens them.
        Inactive(OverPage("EquipInfoWindow", 30, Dim("Mask"), [
            Sprite("InfoBg", "frame", 560, 500, 1),
            Text("LabelEquipName", "", 24, 400, 3, y: 215),
            .. Enumerable.Range(1, 3).SelectMany(n => new[]
            {
                ItemCellsPanel.Cell("NowEquip" + n, -130 + 130 * (n - 1), 135, marks: true, name: false),
                Inactive(Sprite("HasCollect" + n, "ui_yizhuangbei", 56, 22, 12, x: -130 + 130 * (n - 1), y: 71)),
            }),
            // Two whole lines of cells high.
            Node("BagList", ServicePanels.VerticalScroll(31, 500, 2 * BagCellStep), [
                Node("BagGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = BagCellStep, ["cellHeight"] = BagCellStep, ["maxPerLine"] = 4, ["pivot"] = "TopLeft" }],
                    position: [-3 * BagCellStep / 2, BagCellStep / 2, 0]),
                Inactive(BookCell("ItemBagTemplate")),
            ], position: [0, -65, 0]),
            Inactive(Text("LabelNoEquip", "No equipment in the bag fits this entry.", 20, 440, 3, y: -65)),
            Button("BtnCollect", -90, -212, 150, 48, "Collect"),
            Button("BtnGet", 90, -212, 150, 48, "Get"),
            Button("BtnClose", 255, 225, 40, 40, "X")])),
        Inactive(OverPage("CollectWindow", 40, Dim("CollectShade"), [
            Sprite("CollectBg", "frame", 480, 360, 1),
            Text("LabelCollectTitle", "Collect into the book", 24, 400, 3, y: 140),
            ItemCellsPanel.Cell("NowCollectEquip", -110, 40, marks: true, name: false),
            Inactive(Text("LabelNoEquipNowCollect", "Nothing collected yet", 18, 160, 3, x: -110, y: 40)),
            Text("LabelArrow", ">", 36, 40, 3, y: 40),
            ItemCellsPanel.Cell("CollectEquip", 110, 40, marks: true, name: false),
            Text("LabelAddCollectValue", "", 20, 400, 3, y: -50),
            Button("BtnSure", -90, -130, 150, 48, "Collect"),
            Button("BtnCancle", 90, -130, 150, 48, "Cancel"),
            Button("BtnBack", 215, 155, 40, 40, "X")])),
        Inactive(OverPage("Desc", 50, Dim("DescShade"), [
            Sprite("DescBg", "frame", 560, 360, 1),
            Text("LabelDesc", "Hand in equipment to fill the books. Each entry is worth its grade: S more than A, A more than B. "
                + "A book's value unlocks its attributes; the value of all books reaches stages that raise your worn equipment.", 20, 500, 3, y: 30, height: 200),
            Button("BtnRuleBack", 0, -130, 150, 48, "Back")])));

    /// <summary>A window of its own panel over the book's page: its shade over the whole screen, its sheet on the page.</summary>
    private static JsonObject OverPage(string name, int depth, JsonObject shade, JsonObject[] sheet) =>
        SubPanel(name, depth, shade, Node(name + "Sheet", [], sheet, position: PageAt));

    /// <summary>A shade of its own panel, just beneath the attribute window's: a press on it puts the window away.</summary>
    private static JsonObject AttrMask()
    {
        var mask = Dim("AttrMask");
        mask["components"]!.AsArray().Insert(0, new JsonObject { ["type"] = "UiPanel", ["depth"] = 19 });
        return mask;
    }

    // A book block: its title first, its cell grid second, both drawn from the top of the list.
    private static JsonObject Block(string type) => Node(type, [], [
        Text("PartName", "", 20, 300, 5, x: -90, y: 216),
        Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 114, ["cellHeight"] = 114, ["maxPerLine"] = 4, ["pivot"] = "TopLeft" }], position: [-171, 143, 0]),
    ]);

    private static JsonObject EntryCell()
    {
        var cell = BookCell("ItemBagTemplate");
        var children = cell["children"]!.AsArray();
        // The shade over a piece not yet collected lies on the cell's button, as its own face.
        var itemButton = children.OfType<JsonObject>().First(part => (string?)part["name"] == "ItemBtn");
        itemButton["children"]!.AsArray().Add(Inactive(AsFill(Sprite("ItemColorMask", "white", 100, 100, 10, "#00000088"))));
        children.Add(Inactive(Node("AddMark", [
            new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(34, 34) },
        ], [Sprite("AddMarkBg", "ui_hongdian", 30, 30, 11), Text("AddMarkLabel", "+", 22, 30, 12, color: "#ffffff")], position: [34, 34, 0])));
        return cell;
    }

    private static JsonObject BookCell(string name) => ItemCellsPanel.Blank(ItemCellsPanel.Cell(name, 0, 0, marks: true, name: false));

    private static JsonObject AttrSlot(int n) => Node("CollectValueItem" + n, [], [
        Inactive(Sprite("BGLevel" + n, "white", 580, 44, 5, "#f0c04040")),
        Text("LabelItemValue" + n, "", 20, 80, 6, x: -220),
        Text("LabelAttr" + n, "", 20, 220, 6, x: -20),
        Text("LabelValue" + n, "", 20, 120, 6, x: 170, color: "#9e541d"),
        // The stroke up to the row before, so the values read as one ladder.
        Sprite("SpriteTrue" + n, "white", 4, AttrRowStep - 28, 6, "#c0c0c0ff", x: -220, y: AttrRowStep / 2),
        Sprite("SpriteFalse" + n, "white", 4, AttrRowStep - 28, 6, "#808080ff", x: -220, y: AttrRowStep / 2),
    ], position: [0, -AttrRowStep * (n - 1), 0]);
}
