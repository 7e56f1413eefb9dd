/*
 * Builds the settings window as one JSON tree. Document turns the two tables into two columns of
 * rows through Row, the left one with its own choices and the right one with Off and On for each
 * entry, then adds the slider, the hint and the buttons at fixed positions. It keeps no state and
 * marks no choice as current: each choice's Icon starts inactive, so whatever shows the window has
 * to turn on the right ones.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The settings panel: a row per switch with its two or three buttons and their icons, the people slider and the closing buttons.</summary>
internal static class SystemPanel
{
    public const int Id = 700008;

    /// <summary>
    /// Array order is the order on screen: row i stands at y = 220 - 62i, so the seven rows run
    /// from 220 down to -152. Group becomes the row's node name, and the number of Choices decides
    /// how many buttons Row makes.
    /// </summary>
    private static readonly (string Group, string Title, string[] Choices)[] Rows =
    [
        ("QualityGroup", "Quality", ["Low", "Medium", "High"]), ("SavePower", "Power saving", ["Off", "On"]),
        ("MusicGroup", "Music", ["Off", "On"]), ("SoundGroup", "Sound", ["Off", "On"]), ("SceneGroup", "Scene detail", ["Low", "High"]),
        ("Camera", "Camera effects", ["Off", "On"]), ("AssistAttack", "Assist attack", ["Off", "On"]),
    ];

    /// <summary>
    /// Four rows at the same 62 step end at y = 34, just above the people slider at -40. A fifth
    /// would land at -28, on top of it.
    /// </summary>
    private static readonly (string Group, string Title)[] ShowRows =
        [("Wing", "Others' wings"), ("Magic", "Others' treasures"), ("Title", "Titles"), ("Effect", "Effects")];

    // The settings are opened over the town's and every fight's HUD alike, whose texts stand all round the screen's
    // edges: the curtain puts them out of sight, so the window's edges cut none of them.
    public static JsonObject Document() => Panel("UIPanelSystem",
        Dim("Dim"),
        Sprite("Frame", "frame", 1000, 600, 1),
        Text("LblTitle", "Settings", 32, 400, 3, y: 265),
        Node("Left", [], [.. Rows.Select((r, i) => Row(r.Group, r.Title, r.Choices, 220 - i * 62))], position: [-250, 0, 0]),
        Node("ShowGroup", [], [.. ShowRows.Select((r, i) => Row(r.Group, r.Title, ["Off", "On"], 220 - i * 62))], position: [250, 0, 0]),
        Node("MaxPeopleGroup", [], [
            Text("MaxPeopleTitle", "People shown", 22, 200, 4, x: -150, color: DarkText),
            Node("UISlider", [
                Widget("UiSprite", "frame", 200, 20, 4),
                new JsonObject { ["type"] = "UiSlider", ["value"] = 0.2, ["foreground"] = "PeopleFill" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 30) },
            ], [Node("Fill", [new JsonObject
            {
                // The slider's foreground refers to this bar by the id PeopleFill, not by its node
                // name Fill, so both strings must change together.
                ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = Fills.Backdrop, ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                ["width"] = 196, ["height"] = 14, ["depth"] = 5, ["color"] = "#e6b34a",
            }], id: "PeopleFill")], position: [40, 0, 0]),
            Text("Label", "5", 22, 60, 4, x: 180),
        ], position: [250, -40, 0]),
        Inactive(Text("OptimizeHint", "This device shows fewer effects; the show switches are locked.", 18, 460, 4, x: 250, y: -100, color: "#a03018")),
        Button("BtnOK", 0, -250, 180, 50, "OK"),
        Button("BtnClose", 470, 270, 40, 40, "X"));

    /// <summary>
    /// Buttons are named Btn1, Btn2 and so on in every row, so a name is unique only below its
    /// group node. Button i is centred at x = -20 + 96i, giving -20, 76 and 172 for three choices,
    /// with a gap of 6 between the 90-wide buttons. Icon lies at depth 5, between Bg and Text, so
    /// turning it on recolours the button and leaves the caption readable.
    /// </summary>
    private static JsonObject Row(string group, string title, string[] choices, int y) =>
        Node(group, [], [
            Text(group + "Title", title, 22, 200, 4, x: -150, color: DarkText),
            .. choices.Select((choice, i) => Node("Btn" + (i + 1), [
                new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(90, 44) },
            ], [
                Sprite("Bg", "button_grey", 90, 44, 4),
                Inactive(Sprite("Icon", "button", 90, 44, 5)),
                Text("Text", choice, 18, 86, 6, color: "#ffffff"),
            ], position: [-20 + i * 96, 0, 0])),
        ], position: [0, y, 0]);
}
