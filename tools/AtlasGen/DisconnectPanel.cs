/*
 * Builds the JSON tree of the connection-lost panel: Document nests the nodes, while Sprite and
 * Text return bare component objects that go into a node's component list.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The disconnect panel: a dimmed screen, a framed message and the leave button "BtnLeave".</summary>
internal static class DisconnectPanel
{
    private const string Atlas = "Ui/Atlas/Common.json";

    /// <summary>
    /// Depths step up from frame (1) to messages (2), button face (3) and its caption (4), which is
    /// why the caption overrides Text's default depth. The collider repeats the face's 220 by 60,
    /// so resize both together.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelDisconnect",
        Cover("Mask", 0.55),
        Node("Frame", [Sprite("frame", 600, 320, 1)]),
        Node("LabelTitle", [Text("Connection lost", 32, "#7a2a18")], position: [0, 100, 0]),
        Node("LabelMessage", [Text("The connection to the server was lost. Leave to sign in again.", 24, "#1c2832")], position: [0, 20, 0]),
        Node("BtnLeave", [
                Sprite("ui_anniu03", 220, 60, 3),
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, 60) },
            ],
            [Node("LabelLeave", [Text("Leave", 26, "#ffffff", 180, 4)])],
            position: [0, -90, 0]));

    private static JsonObject Sprite(string sprite, int width, int height, int depth) => new()
    {
        ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = sprite, ["spriteType"] = "Sliced",
        ["width"] = width, ["height"] = height, ["depth"] = depth,
    };

    /// <summary>
    /// Height follows the font size, so size 24 gives 40; the default width of 540 leaves 30 on
    /// either side within the 600-wide frame.
    /// </summary>
    private static JsonObject Text(string text, int size, string color, int width = 540, int depth = 2) => new()
    {
        ["type"] = "UiLabel", ["text"] = text, ["fontSize"] = size, ["width"] = width, ["height"] = size + 16, ["depth"] = depth,
        ["color"] = color,
    };
}
