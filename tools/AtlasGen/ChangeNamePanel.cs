using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The rename panel: the name input, the title and explanation, the rename card's icon and count, confirm and close.</summary>
internal static class ChangeNamePanel
{
    public const int Id = 700217;
    private const string ItemAtlas = "Ui/Atlas/Item.json";

    // The window stands 15 px above the middle, so that over the hero's info its top edge clears the ID line whole and
    // its bottom edge passes between the last line and the row of buttons.
    public static JsonObject Document() => Panel("UIPanelChangeName",
        Dim("Dim"),
        Sprite("Frame", "frame", 560, 430, 1, y: 15),
        Text("LabelTitle", "", 30, 500, 3, y: 175),
        Text("LabelTips", "", 20, 480, 3, y: 110, height: 60),
        Input(),
        Node("CardIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "item_rename", ["width"] = 56, ["height"] = 56, ["depth"] = 4 }],
            position: [-170, -45, 0]),
        // The panel writes the line in dark blue with the count green or red: plain on the parchment, an outline
        // would smear it.
        Text("LabelName", "", 22, 300, 4, x: 10, y: -45, color: "#ffffff"),
        Button("BtnOK", 0, -130, text: "OK"),
        Button("BtnClose", 255, 190, 40, 40, "X"));

    private static JsonObject Input() => Node("InputName", [
            Widget("UiSprite", PanelNodes.FieldSprite, 400, 48, 3),
            new JsonObject { ["type"] = "UiBoxCollider" },
            new JsonObject { ["type"] = "UiInput", ["label"] = "NameText", ["defaultText"] = "", ["defaultTextColor"] = PanelNodes.FieldHintText, ["activeTextColor"] = DarkText },
        ],
        [Node("Text", [new JsonObject { ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 24, ["width"] = 380, ["height"] = 40, ["depth"] = 4, ["color"] = DarkText }],
            id: "NameText")],
        position: [0, 35, 0]);
}
