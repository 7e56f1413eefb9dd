using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The frame over every battle: leave, the auto-fight switch, the layout switch, power saving, the combo counter
/// with its three animator states, the auto hints and the battle-guide parts.
/// </summary>
internal static class FightPanel
{
    public const int Id = 700011;

    public static JsonObject Document() => Panel("UIPanelFight",
        Node("GuideGroup", [], [
            Inactive(Node("GuideMask", [
                new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["width"] = 1280, ["height"] = 720, ["depth"] = 40, ["color"] = "#00000080", ["shade"] = true },
            ])),
            Inactive(Node("GuideEffect", [], [
                Node("Outline", [Widget("UiSprite", "frame", 120, 120, 42)]),
                Inactive(Node("ArrowsLeft", [Widget("UiSprite", "ui_main_scroll", 40, 40, 43)],
                    [Text("GuideTips", "", 20, 240, 44, x: -160, color: "#ffffff")], position: [-90, 0, 0])),
                Inactive(Node("ArrowsRight", [Widget("UiSprite", "ui_main_scroll", 40, 40, 43)],
                    [Text("GuideTips", "", 20, 240, 44, x: 160, color: "#ffffff")], position: [90, 0, 0])),
            ])),
        ]),
        Inactive(Node("ComboGroup", [
            new JsonObject
            {
                ["type"] = "Animator", ["default"] = "ComboNormal",
                ["states"] = new JsonArray(State("ComboMissing"), State("ComboNormal"), State("ComboChange")),
            },
        ], [
            Text("LabelCombo", "", 44, 160, 6, color: "#ffd24a"),
            Text("LabelComboHits", "Hits", 20, 100, 6, y: -34, color: "#ffffff"),
        // At the left edge over the joystick: the fight and its plates keep to the middle of the screen, the mode HUDs to the right.
        ], position: [-540, -20, 0])),
        // Over the Auto button, where the panel keeps it, on a strip of its own: the fight around the hero never stands on it.
        Inactive(Node("AutoFightHint", [], [
            Node("AutoFightHintBg", [BattlePanels.SpriteOf("panel_bg", 170, 34, 5, BattlePanels.BattleAtlas)]),
            Text("AutoFightHintLabel", "Auto fighting", 20, 160, 6, color: "#ffffff"),
        ], position: [560, -242, 0])),
        Inactive(Node("AutoNavHint", [], [Text("AutoNavHintLabel", "Walking to the NPC", 22, 260, 6, color: "#ffffff")], position: [0, -230, 0])),
        Node("LeftBottomGroup", [], [Node("GuideJoystick", [], position: [0, 0, 0])], position: [-500, -230, 0]),
        Inactive(KeyButton("BtnLeave", 588, 190, "Leave", "L")),
        Inactive(Node("BtnAuto", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(72, 72) }], [
            Sprite("SpriteAutoClose", "button_grey", 72, 72, 4),
            Inactive(Sprite("SpriteAutoOpen", "button", 72, 72, 4)),
            Text("BtnAutoLabel", "Auto", 18, 70, 5, color: "#ffffff"),
            KeyHint("T"),
        ], position: [560, -300, 0])),
        Inactive(Node("BtnChange", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(64, 64) }], [
            Sprite("BtnChangeBg", "button", 64, 64, 4),
            Text("BtnChangeLabel", "Menu", 16, 60, 5, color: "#ffffff"),
            Inactive(Sprite("MarkChange", "ui_main_mark", 16, 16, 6, x: 24, y: 24)),
        ], position: [590, -200, 0])),
        Inactive(Button("BtnPowerSaving", -560, 120, 120, 44, "Save power")));

    private static JsonObject State(string name) => new() { ["name"] = name };

    private static JsonObject KeyButton(string name, int x, int y, string text, string key) =>
        Node(name, [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(96, 48) }], [
            Sprite(name + "Bg", "ui_anniu03", 96, 48, 4),
            Text(name + "Label", text, 20, 90, 5, color: "#ffffff"),
            KeyHint(key),
        ], position: [x, y, 0]);

    private static JsonObject KeyHint(string key) => KeyCaps.Cap("KeyHint", "KeyHintLabel", key, 22, 8, -36, 20);
}
