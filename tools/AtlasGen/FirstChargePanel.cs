using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The first-charge window: two gift toggles, each gift's caption root, its items, the showpiece view and the two buttons.</summary>
internal static class FirstChargePanel
{
    public const int Id = 700124;
    private const int TabGroup = 78;
    private const string RebateWord = "ui_shouchong_fanli";
    private const int RebateWidth = 80, RebateHeight = 28;
    private const int StageX = -225, StageY = -45, StageWidth = 370, StageHeight = 260;

    /// <summary>The lettered "Rebate" word beside the gift's caption.</summary>
    public static SpriteDrawing RebateSprite() => HudPanels.Plaque(RebateWord, "Rebate", RebateWidth, RebateHeight, 16, new(196, 40, 32, 255));

    public static JsonObject Document() => Panel("UIPanelFirstCharge", [
        Dim("FirstChargeShade"),
        Sprite("Frame", "frame", 960, 440, 1),
        Text("Title", "First charge", 32, 400, 2, y: 185),
        Button("BtnClose", 450, 190, 44, 44, "X"),
        // The gift tabs head the left half and the showpiece's stage fills the rest of it, so no half of the window stands empty.
        GiftToggle("ToggleSix", "Big gift", -320, 125, true),
        GiftToggle("ToggleOne", "Small gift", -130, 125, false),
        // The showpiece turns on a dark stage, so the weapon stands out from the page; the view fits the piece to it.
        Sprite("ModelStage", "ui_jindutiao_di", StageWidth, StageHeight, 2, x: StageX, y: StageY),
        Node("TextureModel", [new JsonObject { ["type"] = "UiTexture", ["width"] = StageHeight, ["height"] = StageHeight, ["depth"] = 3 }], position: [StageX, StageY, 0]),
        Inactive(Node("SixRoot", [], [Text("SixCaption", "Charge 6 or more: a legendary weapon", 21, 390, 3, color: "#3a2a10")], position: [205, 120, 0])),
        Inactive(Node("OneRoot", [], [Text("OneCaption", "Any first charge: potions and stones", 21, 390, 3, color: "#3a2a10")], position: [205, 120, 0])),
        // Says that charging also earns the rebate; the panel hides it where the rebate is off.
        Sprite("TextChargeReturn", RebateWord, RebateWidth, RebateHeight, 3, x: 424, y: 120),
        // Hidden until a gift fills them.
        .. Enumerable.Range(0, 6).Select(i => Inactive(ItemCellsPanel.Cell("ItemTemplate" + i, 160 + 120 * (i % 3), 30 - 110 * (i / 3), marks: false, name: false))),
        Node("BtnGetReward", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, 60) }],
            [Sprite("BtnGetRewardBg", "ui_anniu03", 220, 60, 4), Text("LblState", "", 24, 200, 5, color: "#ffffff")], position: [220, -160, 0]),
        Button("BtnGoCharge", 220, -160, 220, 60, "Charge"),
    ]);

    private static JsonObject GiftToggle(string name, string caption, int x, int y, bool on) => Node(name, [
        Widget("UiSprite", "button_grey", 180, 60, 3),
        new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On", ["value"] = on },
        new JsonObject { ["type"] = "UiButton" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 60) },
    ], [Node(name + "On", [Widget("UiSprite", "ui_anniu03", 180, 60, 4)], id: name + "On"), Text(name + "Label", caption, 22, 170, 5, color: "#ffffff")],
        position: [x, y, 0]);
}
