using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The atronach overview (a type-filtered list of cells with activate and view buttons) and the atronach presentation.</summary>
internal static class AtronachPanels
{
    public const int MainId = 700193, ViewId = 700194, TipsId = 700196;
    private const int TabGroup = 37;
    private const int CellSize = 96;
    private const string Light = "#ffffff";

    /// <summary>The overview's own sprites, drawn into the common atlas.</summary>
    public static readonly (string, Color)[] Sprites = [("ui_qs_kejihuo", new(230, 40, 40, 255)), ("ui_qs_xuanzhong", new(255, 220, 80, 230))];

    /// <summary>The main panel's frame so far: the overview entry, the material block and the two kismet dialogs.</summary>
    public static JsonObject AtronachMain() => Panel("UIPanelAtronachMain",
        Sprite("Frame", "frame", 1240, 640, 1, y: -30),
        Text("Title", "Atronach", 30, 400, 3, y: 250),
        Button("ViewBtn", -480, 250, 180, 56, "Overview"),
        Button("BackBtn", 590, 260, 40, 40, "X"),
        Inactive(Node("MaterailTran", [], [
            Text("Name", "", 22, 260, 4, y: 20),
            Text("Des", "", 22, 200, 4, y: -14),
            Button("Btn", 0, -60, 160, 48, "Get"),
        ], position: [420, -200, 0])),
        Inactive(PassiveDialog("PanelChangePassiveTips", Button("KismetChangeBtn", 0, -110, 180, 56, "Change"))),
        Inactive(PassiveDialog("PanelAlterPassiveTips",
            Text("AchievePassiveDes", "", 22, 440, 6, y: -30, height: 60),
            Button("KismetChangeBtn", -110, -110, 180, 56, "Take"),
            Button("CancelChangeBtn", 110, -110, 180, 56, "Keep"))));

    private static JsonObject PassiveDialog(string name, params JsonObject[] extra) => SubPanel(name, 10, [
        Dim("Dim"),
        Sprite("DialogFrame", "frame", 500, 320, 2),
        Text("DesLbl", "", 22, 440, 6, y: 50, height: 80),
        Button("ButtonClose", 225, 135, 40, 40, "X"),
        .. extra,
    ]);

    public static JsonObject View() => Panel("UIPanelAtronachView",
        Dim("Dim"),
        Sprite("Frame", "frame", 900, 600, 1),
        Text("Title", "Atronachs", 30, 400, 3, y: 260),
        Toggle("Toggle0", "All", -300),
        Toggle("Toggle1", "God", -150),
        Toggle("Toggle2", "Monster", 0),
        Toggle("Toggle3", "Devil", 150),
        Node("Items", ServicePanels.VerticalScroll(3, 820, 380), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 200, ["cellHeight"] = 180, ["maxPerLine"] = 4, ["pivot"] = "TopLeft" }], [],
                position: [-300, 100, 0]),
            Inactive(Cell()),
        ], position: [0, -10, 0]),
        Inactive(Button("ActiveBtn", 120, -250, 180, 56, "Activate")),
        Button("ViewBtn", 120, -250, 180, 56, "View"),
        Button("BackBtn", 420, 270, 40, 40, "X"));

    public static JsonObject Tips() => Panel("UIPanelAtronachTips",
        Node("UpNewRealmBgBtn", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ], [Dim("Dim")]),
        Sprite("Frame", "frame", 420, 360, 2),
        Text("Title", "A new atronach answers your call", 24, 400, 3, y: 140),
        Sprite("ItemFrame", "ui_gezikuang_lan", 140, 140, 4, y: 20),
        Sprite("Icon", "icon_atronach_1", 120, 120, 5, y: 20),
        Sprite("typeSprite", "ui_qs_xian", 40, 40, 6, x: 55, y: 75),
        Text("nameLbl", "", 28, 380, 5, y: -90),
        Text("Hint", "Click anywhere to close", 18, 380, 5, y: -150));

    private static JsonObject Toggle(string name, string text, int x) => Node(name, [
            Widget("UiSprite", "button_grey", 130, 44, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On", ["value"] = name == "Toggle0" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(130, 44) },
        ],
        [Node(name + "On", [Widget("UiSprite", "button", 130, 44, 5)], id: name + "On"), Text(name + "Label", text, 20, 120, 7, color: Light)],
        position: [x, 200, 0]);

    // One atronach: frame, icon and type badge in a button, with its name, birth progress and the can-activate mark.
    private static JsonObject Cell() => Node("Item", [], [
        Node("ItemBtn", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(CellSize, CellSize) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], [
            Inactive(Sprite("Selected", "ui_qs_xuanzhong", CellSize + 10, CellSize + 10, 4)),
            Sprite("ItemFrame", "ui_gezikuang_lan", CellSize, CellSize, 5),
            Sprite("Icon", "icon_atronach_1", CellSize - 16, CellSize - 16, 6),
            Sprite("typeSprite", "ui_qs_xian", 30, 30, 7, x: -36, y: 36),
            Inactive(Sprite("canActiveSprite", "ui_qs_kejihuo", 22, 22, 8, x: 38, y: 38)),
        ], position: [0, 20, 0]),
        Text("nameLbl", "", 20, 190, 6, y: -48),
        Text("birthLbl", "", 18, 120, 6, y: -72),
    ]);
}
