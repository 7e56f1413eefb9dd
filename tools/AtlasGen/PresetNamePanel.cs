/*
 * Builds the JSON tree of a small dialog: a dimmed ground, a framed title, one text input and an
 * OK and a Cancel button.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The preset rename dialog: the name input and its two buttons.</summary>
internal static class PresetNamePanel
{
    public const int Id = 700135;

    /// <summary>
    /// The input's label setting finds its text node by the id PresetText, not by the node name
    /// Text, so setting and id must change together. Buttons stand at x 100 and -100, OK on the
    /// right.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelChangePresetName",
        Dim("Dim"),
        Sprite("Frame", "frame", 460, 260, 1),
        Text("LblTitle", "Preset name", 28, 300, 3, y: 95),
        Node("InputName", [
                Widget("UiSprite", FieldSprite, 300, 48, 3),
                new JsonObject { ["type"] = "UiBoxCollider" },
                new JsonObject { ["type"] = "UiInput", ["label"] = "PresetText", ["defaultText"] = "", ["defaultTextColor"] = FieldHintText, ["activeTextColor"] = DarkText },
            ],
            [Node("Text", [new JsonObject { ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 24, ["width"] = 280, ["height"] = 40, ["depth"] = 4, ["color"] = DarkText }],
                id: "PresetText")],
            position: [0, 15, 0]),
        Button("BtnOK", 100, -80, 160, 50, "OK"),
        Button("BtnCancel", -100, -80, 160, 50, "Cancel"));
}
