using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The bag's pop-ups: the ways to get an item, the reward lists, the drop list and the batch resolve.</summary>
internal static class BagPanels
{
    public const int GetWayId = 700069;
    public const int ItemDetailId = 700019;
    public const int RewardPreviewId = 700079, RewardsGetId = 700066, CommonDropId = 700169, BatchResolveId = 700016;
    private const string ItemAtlas = "Ui/Atlas/Item.json";
    private const string IconAtlas = "Ui/Atlas/Icon.json";
    private const string Light = "#ffffff";

    /// <summary>The reward titles by award type, drawn into the common atlas.</summary>
    public static readonly (string, Raylib_cs.Color)[] Sprites =
    [
        ("ui_lingquchenggong", new(220, 170, 60, 255)), ("ui_chongshnegchenggong", new(90, 170, 220, 255)), ("ui_huodewupin", new(200, 110, 60, 255)),
    ];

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

    public static JsonObject ItemDetail() => Panel("UIPanelItemDetail",
        Dim("Mask"),
        // The count part slides out from behind the item part; the clip hides it while it waits on the left.
        Node("UseArea", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 2, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 40, 420, 520) }], [
            Node("UseContent", [], [
                Sprite("UseBg", "frame", 400, 480, 1),
                Text("LabelCount", "Count", 24, 300, 2, y: 150),
                Button("BtnReduce", -120, 80, 60, 56, "-"),
                Text("LabelNum", "1", 28, 120, 2, y: 80),
                Button("BtnAdd", 120, 80, 60, 56, "+"),
                Button("BtnMax", 0, 10, 160, 50, "Max"),
                Sprite("IconMoney", "zui_icon_zuanshi02", 32, 32, 3, x: -80, y: -60),
                Text("LabelCost", "", 22, 200, 3, x: 40, y: -60),
                Button("BtnUse", 0, -150, 200, 56, "Use"),
                Button("BtnCloseUse2", 175, 215, 40, 40, "X"),
            ], position: [-440, 40, 0]),
        ], position: [205, 0, 0]),
        SubPanel("ItemArea", 4, Node("ItemContent", [], [
            Sprite("ItemBg", "frame", 400, 480, 1),
            Node("ItemIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 84, ["height"] = 84, ["depth"] = 3 }],
                position: [-130, 165, 0]),
            Sprite("IconColor", "ui_gezikuang", 92, 92, 2, x: -130, y: 165),
            Text("LabelItemName", "", 26, 240, 3, x: 50, y: 185),
            Text("LabelBind", "", 20, 240, 3, x: 50, y: 150, color: "#b8860b"),
            Text("LabelNum", "", 20, 120, 4, x: -110, y: 130),
            Node("LabelDesc", [new JsonObject
            {
                ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 21, ["width"] = 350, ["height"] = 200, ["depth"] = 3, ["marks"] = true,
                ["overflow"] = "ShrinkContent", ["pivot"] = "Top", ["color"] = DarkText,
            }], position: [0, 90, 0]),
            Text("LabelReward", "", 20, 350, 3, y: -130),
            Text("LabelTime", "", 22, 350, 3, y: -100),
            Sprite("IconMoney", "zui_icon_zuanshi02", 32, 32, 3, x: -80, y: -140),
            Text("LabelCost", "", 22, 200, 3, x: 40, y: -140),
            Node("BtnUse", [
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 56) },
            ], [Sprite("BtnUseBg", "ui_anniu03", 200, 56, 4), Text("LabelUse", "Use", 24, 180, 5, color: Light)], position: [0, -195, 0]),
            Button("BtnCloseUse", 175, 215, 40, 40, "X"),
        ], position: [0, 40, 0])));

    /// <summary>A list of item cells from the template "ItemTemplate", in rows of <paramref name="perLine"/>.</summary>
    private static JsonObject CellList(string name, int depth, int width, int height, int perLine, int y) =>
        Node(name, ServicePanels.VerticalScroll(depth, width, height), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 116, ["cellHeight"] = 120, ["maxPerLine"] = perLine, ["pivot"] = "TopLeft" }],
                position: [-width / 2 + 58, height / 2 - 60, 0]),
            Inactive(ItemCellsPanel.Cell("ItemTemplate", 0, 0, marks: false, name: false)),
        ], position: [0, y, 0]);

    public static JsonObject RewardPreview() => Panel("UIPanelRewardPreview",
        Node("Mask", [
            new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["spriteType"] = "Sliced", ["width"] = 1280, ["height"] = 720, ["color"] = "#10141cb0" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ]),
        Sprite("Frame", "frame", 640, 440, 1),
        Text("Title", "", 28, 500, 2, y: 185),
        CellList("ItemList", 3, 580, 240, 5, 30),
        Text("CommonMsg", "", 22, 560, 2, y: -120),
        Button("ButtonOK", 180, -180, 180, 52, "OK"),
        Button("BtnReturn", 295, 195, 40, 40, "X"));

    public static JsonObject RewardsGet() => Panel("UIPanelRewardsGet",
        Dim("Mask"),
        Sprite("Frame", "frame", 680, 420, 1),
        Sprite("Title_01", "ui_lingquchenggong", 360, 70, 2, y: 190),
        Sprite("Title", "ui_lingquchenggong", 240, 44, 3, y: 190),
        CellList("RewardList", 4, 600, 240, 5, 10),
        Button("ButtonOK", 0, -165, 180, 52, "OK"));

    public static JsonObject CommonDrop() => Panel("UIPanelCommonDrop",
        Dim("Mask"),
        Sprite("Frame", "frame", 640, 400, 1),
        Text("LabelTitle", "Possible drops", 28, 400, 2, y: 165),
        CellList("DropListScroll", 3, 580, 260, 5, -15),
        Button("BtnClose", 295, 175, 40, 40, "X"));

    public static JsonObject BatchResolve() => Panel("UIPanelBagBatchResolve",
        Dim("Mask"),
        Sprite("Frame", "frame", 480, 360, 1),
        Text("LabelTitle", "Dismantle in bulk", 28, 400, 2, y: 145),
        CheckBox("CheckBoxGreen", "Green and below", 70),
        CheckBox("CheckBoxBlue", "Blue", 15),
        CheckBox("CheckKeepLevel", "Keep pieces above my level", -40),
        Button("BtnResolve", 0, -125, 180, 52, "Dismantle"),
        Button("BtnClose", 215, 155, 40, 40, "X"));

    private static JsonObject CheckBox(string name, string text, int y) => Node(name, [
        Widget("UiSprite", "button_grey", 36, 36, 3),
        new JsonObject { ["type"] = "UiToggle", ["activeSprite"] = name + "Mark" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(36, 36) },
    ], [
        Node("Mark", [Widget("UiSprite", "button", 24, 24, 4)], id: name + "Mark"),
        Text("Label", text, 22, 320, 3, x: 185),
    ], position: [-170, y, 0]);
}
