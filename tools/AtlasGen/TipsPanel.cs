using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The tips panel: toast template, question dialog, player menu, fight-power counter, roll banner, connecting
/// notice, team question template, family search popup and the templates other panels copy.
/// </summary>
internal static class TipsPanel
{
    public static JsonObject Document() => PanelNodes.Panel("UIPanelTips", [
        AskTips(), ViewPlayer(), FightPower(), RollTips(), Connecting(), TeamTips(), SearchFamily(), HintTip(),
        Inactive(TipsTemplates.Document()),
        Inactive(PresetTemplate()),
        Inactive(SubPanel("UIMask", 0, Dim("Mask"))),
        .. TipsTemplates.Glows()]);

    /// <summary>The preset bar's arrow, which turns as its list opens and closes.</summary>
    public const string PresetArrow = "ui_preset_arrow";

    /// <summary>The preset bar: the current preset's button with its arrow, the rename button, the fight power and a clipped list of three.</summary>
    private static JsonObject PresetTemplate() => Node("UIPreset", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 0 }], [
        // The open list stands on a curtain of its own over the whole window, under the list and over what carries the
        // bar: the hub's buttons and captions the list hangs across are put out of sight, so its edges cut none, and a
        // tap on it folds the list.
        Inactive(SubPanel("PresetBackdrop", 0, Dim("PresetShade"))),
        Node("Preset", [], [
            Button("PresetBtn", 0, 0, 170, 44),
            Text("Name", "", 20, 150, 6, x: -10),
            Sprite("Arrow", PresetArrow, 16, 16, 6, x: 70),
            Button("BtnChange", 105, 0, 36, 36, "..."),
            // The preset's fight power, captioned, on a plate of its own: it reads alike over light pages and dark
            // stone, where an outline smeared the small figure.
            Node("PresetInfo", [], [
                Sprite("PowerPlate", "white", 170, 24, 2, "#1c2430c8"),
                Text("PowerCaption", "Power", 16, 70, 3, x: -38, color: "#e8dcc0"),
                Text("FightPower", "", 18, 90, 3, x: 30, color: "#ffd84a"),
            ], position: [0, 34, 0]),
            Node("PanelItem", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 0, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, -90, 170, 150), ["clipSoftness"] = Numbers(2, 2) }], [
                Node("PresetItem", [], [PresetEntry("Item1", 0), PresetEntry("Item2", 44), PresetEntry("Item3", 88)], position: [0, 50, 0]),
            ]),
        ]),
    ]);

    private static JsonObject PresetEntry(string name, int y) => Node(name, [
        Widget("UiSprite", "button", 170, 42, 2), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(170, 42) },
    ], [Text("Label", "", 18, 150, 3)], position: [0, y, 0]);

    /// <summary>A toast rises over whatever is open and fades as it goes: its plate and text are a passing layer.</summary>
    private static JsonObject HintTip() => Inactive(SubPanel("UIHintTip", 40,
        Passing(Sprite("Bg", "frame", 460, 44, 1)),
        Passing(Text("Label", "", 24, 440, 2))));

    private static JsonObject Passing(JsonObject node)
    {
        node["components"]![0]!["passing"] = true;
        return node;
    }

    // The question is asked over the buying and exchange windows: 240 px tall, its top edge passes under their goods'
    // name and source row and its bottom edge over their buy and exchange buttons, between their lines.
    private static JsonObject AskTips() => Inactive(SubPanel("UIAskTips", 10,
        Dim("Dim"),
        Sprite("Bg", "frame", 560, 240, 1),
        Text("AskInfo", "", 26, 500, 3, y: 40, height: 100),
        Button("ButtonLeft", -130, -65), Button("ButtonCenter", 0, -65), Button("ButtonRight", 130, -65)));

    private static JsonObject ViewPlayer() => Inactive(SubPanel("UIViewPlayer", 20,
        Node("Mask", [new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }]),
        Node("BtnContent", [Widget("UiSprite", "frame", 220, 300, 1)], [
            Text("LabelName", "", 24, 200, 3, y: 110),
            Node("Container", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 200, ["cellHeight"] = 55, ["maxPerLine"] = 1, ["pivot"] = "Top" }], [
                MenuButton("ButtonView", "View"), MenuButton("ButtonMail", "Mail"), MenuButton("ButtonPrivate", "Chat"),
                MenuButton("ButtonBlack", "Block"), MenuButton("ButtonFriend", "", "LabelFriend"), MenuButton("ButtonInvite", "Invite"),
                MenuButton("ButtonApplyJointTeam", "Join team"), MenuButton("ButtonOperFamilyMem", "Manage"), MenuButton("KickOutMem", "Kick out"),
            ], position: [0, 70, 0]),
        ])));

    private static JsonObject MenuButton(string name, string text, string? labelName = null) =>
        Node(name, [
                new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "ui_anniu03", ["spriteType"] = "Sliced", ["width"] = 180, ["height"] = 46, ["depth"] = 4 },
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 46) },
            ],
            [Text(labelName ?? name + "Label", text, 22, 170, 5, color: "#ffffff")]);

    // The named node moves while it counts; its parent holds the place on the screen.
    private static JsonObject FightPower() => Node("FightPowerRoot", [], [Inactive(SubPanel("UIFightPower", 30,
        Sprite("Bg", UiContent.DarkPlate, 300, 56, 1),
        Text("LabelTitle", "Power", 22, 100, 2, x: -90, color: "#ffe400"),
        Text("LabelPower", "", 32, 120, 2, x: 20, color: "#ffffff"),
        Sprite("Change", "ui_dazhanli_shang", 28, 28, 2, x: 110),
        Sprite("UIFightPower_effect_UP", "white", 300, 4, 3, "#3cc850", y: -30),
        Sprite("UIFightPower_effect_Down", "white", 300, 4, 3, "#dc3c3c", y: -30)))], position: [0, -250, 0]);

    private static JsonObject RollTips() => Inactive(Node("UIRollTips", [], [
        Node("PanelRoll", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 25, ["clipping"] = "Hard", ["clipRegion"] = Numbers(0, 0, 340, 140) }], [
            Sprite("Bg", "frame", 340, 140, 1),
            Text("LabelTitle", "", 24, 220, 2, x: 40, y: 40),
            Node("Achievement", [], [Text("LabelAchi", "", 20, 220, 2, x: 40, y: -20), Icon("IconAchi", "Ui/Atlas/Icon.json", "icon_default")]),
            Node("Skill", [], [Text("LabelSkill", "", 20, 220, 2, x: 40, y: -20), Icon("IconSkill", "Ui/Atlas/Item.json", "quality_white")]),
        ]),
        SubPanel("PanelAxis", 26, Sprite("LeftAxis", "ui_anniu01", 12, 150, 1, x: -176)),
        SubPanel("RightAxis", 27, Sprite("Axis", "ui_anniu01", 12, 150, 1)),
    ], position: [0, 200, 0]));

    private static JsonObject Icon(string name, string atlas, string sprite) =>
        Node(name, [new JsonObject { ["type"] = "UiSprite", ["atlas"] = atlas, ["sprite"] = sprite, ["width"] = 80, ["height"] = 80, ["depth"] = 2 }], position: [-110, 0, 0]);

    private static JsonObject Connecting() => Inactive(SubPanel("UITipsConnecting", 35,
        Sprite("Bg", "white", 420, 60, 1, "#1c2832cc"), Text("Label", "", 24, 400, 2, color: "#ffffff")));

    private static JsonObject TeamTips() => Inactive(SubPanel("UIPanelTeamTips", 15,
        Sprite("Bg", "frame", 480, 220, 1),
        Text("Content", "", 24, 440, 2, y: 40, height: 90),
        Button("BtnLeft", -110, -60, 180), Button("BtnRight", 110, -60, 180), Button("Close", 215, 85, 40, 40, "X")));

    private static JsonObject SearchFamily() => Inactive(SubPanel("SearchFamilyPanel", 12,
        Sprite("Bg", "frame", 460, 320, 1),
        Text("FamilyID", "", 22, 400, 2, y: 110), Text("FamilyName", "", 22, 400, 2, y: 75), Text("FamilyLevel", "", 22, 400, 2, y: 40),
        Text("FamilyFightPower", "", 22, 400, 2, y: 5), Text("MemberNum", "", 22, 400, 2, y: -30),
        Button("BtnJoin", 0, -110), Button("BtnClose", 205, 135, 40, 40, "X"), Text("HasJoin", "Joined", 24, 200, 2, y: -110)));
}
