/*
 * Builds the JSON node tree for the gold exchange window. GoldExchange lists the nodes from top to
 * bottom and calls SourceToggle for the three currencies. Parts that act on one another are tied
 * by id strings, so an id and the property that names it must change together.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The gold exchange: three source toggles, the source and result rows with the typed count between them, and the flying reward.</summary>
internal static class ExchangePanels
{
    public const int GoldExchangeId = 700140;
    private const int SourceGroup = 43;

    /// <summary>
    /// The input writes into the label whose id is ExchangeCountText, which starts as "1". Its
    /// limit of 10 characters allows 9999999999, more than a 32-bit int holds, so whoever reads the
    /// count must allow for that. GoldPos and SilverPos are empty nodes that only mark places.
    /// </summary>
    public static JsonObject GoldExchange() => Panel("UIPanelGoldExchange", [
        Dim("Dim"),
        Sprite("Background", "frame", 620, 460, 1),
        Text("LabelTitle", "", 30, 400, 3, y: 195),
        Button("BtnClose", 285, 205, 40, 40, "X"),
        SourceToggle("CheckDm", "Diamonds", -190),
        SourceToggle("CheckDmB", "Bound", 0),
        SourceToggle("CheckGold", "Gold", 190),
        Text("LabelSrc", "", 22, 200, 3, x: -170, y: 70),
        Sprite("SrcIcon", "zui_icon_zuanshi01", 32, 32, 4, x: -40, y: 70),
        Text("LabelSrcNum", "", 22, 200, 3, x: 90, y: 70),
        Node("InputPlace", [
                Widget("UiSprite", PanelNodes.FieldSprite, 220, 48, 3),
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, 48) },
                new JsonObject
                {
                    ["type"] = "UiInput", ["label"] = "ExchangeCountText", ["defaultText"] = "", ["characterLimit"] = 10, ["validation"] = "Integer",
                    ["activeTextColor"] = DarkText,
                },
            ],
            [Node("Text", [new JsonObject { ["type"] = "UiLabel", ["text"] = "1", ["fontSize"] = 26, ["width"] = 200, ["height"] = 40, ["depth"] = 4, ["color"] = DarkText }],
                id: "ExchangeCountText")],
            position: [0, 10, 0]),
        Text("LabelRateNum", "", 20, 500, 3, y: -40, color: "#3c4450"),
        Text("LabelDec", "", 22, 200, 3, x: -170, y: -90),
        Sprite("DecIcon", "zui_icon_jinbi", 32, 32, 4, x: -40, y: -90),
        Text("LabelDecNum", "", 22, 200, 3, x: 90, y: -90),
        Button("BtnOK", 0, -170, 200, 56, "Exchange"),
        Node("GoldPos", [], position: [140, 320, 0]),
        Node("SilverPos", [], position: [-60, 320, 0]),
        Inactive(Node("RewardContent", [], [
            Sprite("RewardIcon", "zui_icon_jinbi", 48, 48, 20, x: -40),
            Text("LabelReward", "", 28, 200, 20, x: 70, color: "#ffe400"),
        ], position: [-78, -34, 0])),
    ]);

    /// <summary>
    /// The lit plate's id is built from the name, CheckDmOn for CheckDm, and activeSprite must
    /// match it. The caption has depth 7 to stay readable over both plates, at 4 and 5. No start
    /// value is written, so the first choice is not settled here.
    /// </summary>
    private static JsonObject SourceToggle(string name, string caption, int x) => Node(name, [
            Widget("UiSprite", "button_grey", 170, 48, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = SourceGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(170, 48) },
        ],
        [Node(name + "On", [Widget("UiSprite", "button", 170, 48, 5)], id: name + "On"), Text(name + "Label", caption, 22, 160, 7, color: "#ffffff")],
        position: [x, 135, 0]);
}
