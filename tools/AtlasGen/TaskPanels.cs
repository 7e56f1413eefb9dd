using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The task panels: the full task list with its daily and bounty tabs and a row template, the hand-in panel with a
/// row per stack, and the reward popup of a finished task.
/// </summary>
internal static class TaskPanels
{
    public const int TaskId = 700071, SubmitGoodsId = 700148, MissionRewardId = 700125;
    private const int TabGroup = 32;
    private const string Light = "#f4ecd8";
    // Counts and amounts in a deep red that reads on the frame's beige.
    private const string Amount = "#8a1c10";
    private const int RowWidth = 860, RowHeight = 118;

    // Each task kind's banner ending, its row word, its popup title and its colour.
    private static readonly (string Kind, string Row, string Title, Raylib_cs.Color Color)[] Kinds =
    [
        ("zhuxian", "Main", "Main quest", new(168, 112, 32, 255)), ("richang", "Daily", "Daily task", new(48, 120, 72, 255)),
        ("huodong", "Event", "", new(150, 60, 130, 255)), ("fumo", "", "Demon hunt", new(150, 60, 130, 255)),
        ("xuanshang", "", "Bounty", new(160, 60, 40, 255)), ("jiazu", "Family", "Family task", new(48, 96, 168, 255)),
        ("rihuan", "Loop", "Loop task", new(40, 128, 140, 255)), ("zhixian", "Side", "Side quest", new(110, 90, 60, 255)),
    ];

    /// <summary>
    /// The kind banners, words on a plate: small ones on the task rows with the rows' epic and recommended marks,
    /// large ones over the reward popup.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Banners()
    {
        foreach (var (kind, row, title, color) in Kinds)
        {
            if (row.Length > 0) yield return HudPanels.Plaque("ui_renwu_" + kind, row, 70, 28, 16, color);
            if (title.Length > 0) yield return HudPanels.Plaque("ui_text_" + kind, title, 240, 50, 26, color);
        }
        yield return HudPanels.Plaque("ui_renwu_shishi", "Epic", 64, 24, 14, new(130, 50, 160, 255));
        yield return HudPanels.Plaque("ui_renwu_tuijian", "Advised", 64, 24, 13, new(190, 90, 30, 255));
    }

    public static JsonObject Task() => Panel("UIPanelTask",
        Dim("Cover"),
        // As large as the window: a smaller frame's edges sliced the hub's keycaps, locks and chat line under the shade.
        Sprite("Frame", "frame", 1280, 720, 1),
        // Inside the frame's left edge, in line with the backdrop under them.
        Tab("TableDayTask", "Daily", -85),
        Tab("TableRewardTask", "Bounty", 95),
        Sprite("SpriteDayTask", Fills.Backdrop, 940, 440, 2, "#1c2430ff", y: -25),
        Inactive(Sprite("SpriteRewardTask", Fills.Backdrop, 940, 440, 2, "#2a2230ff", y: -25)),
        Node("DailyTaskScoll", ServicePanels.VerticalScroll(4, 920, 420), [
            Node("DailyGrid", [RowGrid()], position: [0, 145, 0]),
        ], position: [0, -25, 0]),
        Inactive(Node("RewardTaskScoll", ServicePanels.VerticalScroll(5, 920, 420), [
            Node("RewardGrid", [RowGrid()], position: [0, 145, 0]),
        ], position: [0, -25, 0])),
        Inactive(Text("LblRewardIsNone", "No bounty left today", 26, 600, 6, y: -25, color: Light)),
        Inactive(Text("LblDailyIsNone", "No daily task for now", 26, 600, 6, y: -25, color: Light)),
        // The bounty page's own: its count line, the line's mark and the auto switch, shown with that page only.
        Inactive(Node("RewardPageBar", [], [
            Text("LblDoubleDesc", "", 20, 420, 3, x: 180, y: 250),
            Text("LblDoubleNum", "", 20, 90, 3, x: 430, y: 250, color: Amount),
            // The red point the module buttons wear, before the line while double-reward bounties remain.
            Inactive(Sprite("RewardComplete", "ui_main_mark", 16, 16, 9, x: 60, y: 252)),
            Node("ToggleCheckAuto", [
                Widget("UiSprite", "button_grey", 30, 30, 3),
                new JsonObject { ["type"] = "UiToggle", ["activeSprite"] = "CheckAutoMark" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(30, 30) },
            ], [
                Node("Mark", [Widget("UiSprite", "button", 20, 20, 4)], id: "CheckAutoMark"),
                Text("Label", "Take the next bounty by itself", 18, 300, 3, x: 165),
            ], position: [-460, -280, 0]),
        ])),
        Button("BtnOpenDesc", 420, -280, 120, 40, "Rules"),
        Button("BtnReturn", 475, 285, 40, 40, "X"),
        Row());

    private static JsonObject Tab(string name, string text, int x) => Node(name, [
            Widget("UiSprite", "button_grey", 170, 48, 3),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On", ["value"] = name == "TableDayTask" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(170, 48) },
        ],
        [Node(name + "On", [Widget("UiSprite", "button", 170, 48, 4)], id: name + "On"), Text(name + "Label", text, 24, 160, 5, color: "#ffffff")],
        position: [x - 300, 250, 0]);

    private static JsonObject RowGrid() =>
        new() { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = RowHeight + 6, ["maxPerLine"] = 1, ["pivot"] = "Top" };

    // The row every task row is copied from: icon, name, kind banner, marks, description, progress, three award
    // cells, the go-to button and, for a bounty, the refresh button with its cost.
    private static JsonObject Row() => Node("ContainerMasterPlate", [
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(RowWidth, RowHeight) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], [
            Sprite("SpriteItemBg", Fills.Backdrop, RowWidth, RowHeight, 0, "#f0e6d0ff"),
            Sprite("SpriteTaskIconMask", Fills.Backdrop, 88, 88, 6, "#3a3020ff", x: -375),
            Sprite("SpriteTaskIcon", "icon_task_main", 80, 80, 7, x: -375),
            Sprite("SpriteTaskTitle", "ui_renwu_zhuxian", 70, 28, 8, x: -290, y: 36),
            Text("LblTaskName", "", 22, 300, 8, x: -95, y: 36, height: 30),
            Inactive(Sprite("SpriteShiShi", "ui_renwu_shishi", 64, 24, 8, x: 90, y: 36)),
            Inactive(Sprite("SpriteTuiJian", "ui_renwu_tuijian", 64, 24, 8, x: 90, y: 36)),
            Text("LblTaskSpecification", "", 18, 400, 8, x: -120, y: 8, height: 28),
            Text("LblTaskProgress", "", 18, 100, 8, x: 140, y: 8, height: 28, color: "#2f7a20"),
            Text("LblTaskAward", "Rewards", 18, 90, 8, x: -290, y: -28, height: 28),
            Node("Table", [new JsonObject { ["type"] = "UiTable", ["columns"] = 3, ["padding"] = Numbers(4, 0) }], [
                Cell("ItemTemplate0"), Cell("ItemTemplate1"), Cell("ItemTemplate2"),
            ], position: [-255, 2, 0]),
            Node("BtnGetAward", [
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(140, 50) },
            ], [Sprite("BtnGetAwardBg", "ui_anniu03", 140, 50, 8), Text("LblGetOrGoTo", "", 22, 120, 9, color: "#ffffff")], position: [350, 20, 0]),
            Inactive(Node("BtnRefresh", [
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(140, 40) },
            ], [
                Sprite("BtnRefreshBg", "ui_anniu01", 140, 40, 8),
                Text("LblRefresh", "Refresh", 18, 70, 9, x: -30, color: "#ffffff"),
                Sprite("SpriteDiamond", "zui_icon_zuanshi01", 22, 22, 9, x: 22),
                Text("LblCurrencyNum", "", 18, 40, 9, x: 50, color: "#ffffff"),
            ], position: [350, -35, 0])),
        ], position: [0, -1000, 0]);

    // A task reward cell, scaled down to fit a row's lower line; its count stands beside it in the row's own type,
    // dark on the pale row, since inside a cell this small it could not be read.
    private static JsonObject Cell(string name)
    {
        var cell = ItemCellsPanel.Shrunk(ItemCellsPanel.Cell(name, 0, 0, marks: false, name: false), 0.52);
        foreach (var label in Descendants(cell).Where(n => (string?)n["name"] == "ItemNum"))
        {
            label["position"] = Numbers(58, 0, 0);
            foreach (var component in label["components"]!.AsArray().OfType<JsonObject>().Where(c => (string?)c["type"] == "UiLabel"))
            {
                (component["fontSize"], component["width"], component["height"], component["pivot"], component["color"]) = (34, 110, 40, "Left", DarkText);
                component.Remove("effect");
                component.Remove("effectColor");
            }
        }
        return Inactive(cell);
    }

    private static IEnumerable<JsonObject> Descendants(JsonObject node) =>
        (node["children"] as JsonArray ?? []).OfType<JsonObject>().SelectMany(child => Descendants(child).Prepend(child));

    public static JsonObject SubmitGoods() => Panel("UIPanelTaskSubmitGoods",
        Dim("Mask"),
        Sprite("Frame", "frame", 560, 460, 1),
        Text("LblTitle", "Hand in", 28, 400, 2, y: 195),
        Text("LblTiShi", "", 20, 480, 2, y: 150),
        Node("GoodsScroll", ServicePanels.VerticalScroll(3, 500, 240), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 480, ["cellHeight"] = 116, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, 58, 0]),
            Inactive(Node("GoodsItem", [
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(480, 110) },
                new JsonObject { ["type"] = "UiDragScrollView" },
            ], [
                Sprite("ItemBg", Fills.Backdrop, 480, 110, 0, "#f0e6d0ff"),
                ItemCellsPanel.Cell("ItemTemplate", -170, 0, marks: false, name: false),
                Text("LabelName", "", 22, 220, 6, x: 20),
                Node("ToggleSubmit", [
                    Widget("UiSprite", "button_grey", 40, 40, 6),
                    new JsonObject { ["type"] = "UiToggle", ["activeSprite"] = "SubmitMark" },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(40, 40) },
                ], [Node("Mark", [Widget("UiSprite", "button", 28, 28, 7)], id: "SubmitMark")], position: [190, 0, 0]),
            ])),
        ], position: [0, 10, 0]),
        Node("BtnSureSubmit", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 56) },
        ], [Sprite("BtnSureBg", "ui_anniu03", 200, 56, 4), Text("LblSure", "", 24, 180, 5, color: "#ffffff")], position: [0, -180, 0]),
        Button("BtnClose", 255, 205, 40, 40, "X"));

    public static JsonObject MissionReward() => Panel("UIPanelGetMissionReward",
        TapAway(Dim("Mask")),
        Sprite("Frame", "frame", 640, 440, 1),
        Sprite("TitleSpt", "ui_text_zhuxian", 240, 50, 3, y: 185),
        Reward("Exp", "EXP", -200),
        Reward("Gold", "Gold", 0),
        Reward("Diamond", "Diamonds", 200),
        Node("RewardScroll", ServicePanels.VerticalScroll(4, 580, 200), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 116, ["cellHeight"] = 150, ["maxPerLine"] = 5, ["pivot"] = "TopLeft" }],
                position: [-232, 40, 0]),
            Inactive(ItemCellsPanel.Cell("ItemTemplate", 0, 0, marks: false, name: true)),
        ], position: [0, -20, 0]),
        Button("BtnOK", 0, -175, 240, 52, "OK"));

    private static JsonObject Reward(string name, string caption, int x) => Node(name + "Line", [], [
        Text(name + "Caption", caption, 20, 100, 3, x: -40),
        Text("Lbl" + name, "", 22, 100, 3, x: 55, color: Amount),
    ], position: [x, 120, 0]);

    // A tap on the shade steps on, as OK does.
    private static JsonObject TapAway(JsonObject shade)
    {
        shade["components"]!.AsArray().Add(new JsonObject { ["type"] = "UiButton" });
        return shade;
    }
}
