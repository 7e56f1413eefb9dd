using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The magic group frame: five tabs down the right edge (the first checked) with their locks and marks, and the key hints.</summary>
internal static class MagicPanels
{
    public const int GroupId = 700205;
    private const int TabGroup = 205;
    private const string Light = "#ffffff";

    private static readonly (string Stem, string Text)[] Tabs =
        [("Ride", "Mount"), ("Wing", "Wing"), ("MagicObj", "Treasure"), ("Weapon", "Weapon"), ("Cloth", "Looks")];

    public static JsonObject Group() => Panel("UIPanelMagicGroup",
        Node("Tabs", [], [.. Tabs.Select((t, i) => Tab(t.Stem, t.Text, 200 - 95 * i))], position: [570, 0, 0]),
        KeyHint("KeyPrevTab", 570, 265),
        KeyHint("KeyNextTab", 570, -265),
        KeyHint("KeyBack", -560, 300));

    private static JsonObject Tab(string stem, string text, int y) => Node("Tab" + stem, [
            Widget("UiSprite", "button_grey", 130, 80, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = "Tab" + stem + "On", ["value"] = stem == "Ride" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(130, 80) },
        ], [
            Node("Tab" + stem + "On", [Widget("UiSprite", "button", 130, 80, 5)], id: "Tab" + stem + "On"),
            Text("Label" + stem, text, 24, 120, 7),
            Inactive(Sprite(stem + "Bg", "white", 130, 80, 8, "#202838c0")),
            Inactive(Node("Lock" + stem, [Widget("UiSprite", "button_grey", 36, 36, 9), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(130, 80) }],
                [Text("Label" + stem + "Lock", "", 18, 120, 10, y: -22, color: Light)], position: [0, 12, 0])),
            Inactive(Sprite("Mark" + stem, "ui_main_mark", 18, 18, 11, x: 56, y: 32)),
        ], position: [0, y, 0]);

    /// <summary>A key's name in a small label, filled by the panel.</summary>
    private static JsonObject KeyHint(string name, int x, int y) =>
        Node(name, [Widget("UiSprite", "white", 110, 28, 12)], [Text("KeyHint", "", 16, 104, 13, height: 26)], position: [x, y, 0]);
}
