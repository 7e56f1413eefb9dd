/*
 * Builds the JSON layouts of four battle HUDs as trees of nodes. The two timed maps consist only
 * of the shared time box and reward row, the profession test adds monster lines and a hint below
 * them, and the arena has a layout of its own with two fighter cards and its start and end cues.
 * The shared pieces are methods and not stored nodes because a JsonNode can have only one parent,
 * so each panel needs a fresh copy.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The battle-mode HUDs: the timed maps' time and reward row, and the profession test's monster lines.</summary>
internal static class ModePanels
{
    private const int RightX = 470;
    /// <summary>
    /// Moves the time box and, through TopY - 100, the reward row together; the monster list and
    /// the hint have fixed heights and stay behind.
    /// </summary>
    private const int TopY = 300;

    public static JsonObject GuardingSouthGate() => Panel("UIPanelFightGuardingSouthGate", TimeBox(), RewardRow());

    public static JsonObject FightSpace() => Panel("UIPanelFightSpace", TimeBox(), RewardRow());

    /// <summary>
    /// The five lines start hidden and step down 28 units each from y = 28, so they stand at 28, 0,
    /// -28, -56 and -84 within the list.
    /// </summary>
    public static JsonObject ProfessionTest() => Panel("UIPanelFightProfessionTest",
    [
        TimeBox(), RewardRow(),
        Node("MonsterList", [], [
            Node("StateBg", [SpriteOf("panel_bg", 300, 60, 1, BattleAtlas)]),
            .. Enumerable.Range(0, 5).Select(i => Inactive(Label("LabelInfo" + i, "", 20, 280, 3, 0, 28 - 28 * i))),
        ], position: [RightX, 60, 0]),
        Node("HintInfo", [], [
            Node("HintBg", [SpriteOf("panel_bg", 300, 36, 1, BattleAtlas)]),
            Label("HintLabel", "Strike a sleeping trial to wake it", 18, 290, 2),
        ], position: [RightX, -40, 0]),
    ]);

    /// <summary>
    /// The figures 1 to 5 and the cues start hidden. The cards reach from 210 to 510 on either
    /// side, which leaves the middle free for the countdown and the "Up" text.
    /// </summary>
    public static JsonObject FightArena() => Panel("UIPanelFightArena",
    [
        FighterCard("LeftPlayer", -360), FighterCard("RightPlayer", 360),
        Node("StartCount", [], [.. Enumerable.Range(1, 5).Select(n => Inactive(WorldPvpPanels.CountFigure(n, 20)))]),
        Inactive(Node("GameStart", [new JsonObject
        {
            ["type"] = "TweenScale", ["from"] = new JsonArray(2.0, 2.0, 1.0), ["to"] = new JsonArray(1.0, 1.0, 1.0), ["duration"] = 0.4,
            ["ignoreTimeScale"] = false,
        }], [Node("StartBg", [SpriteOf("ui_js_zhenwang01", 300, 56, 10, BattleAtlas)]), Label("StartText", "Fight!", 40, 280, 11)],
            position: [0, 80, 0])),
        Inactive(Node("CountDown", [], [
            Node("CountBg", [SpriteOf("panel_bg", 150, 40, 1, BattleAtlas)]), Label("TimeCount", "", 26, 140, 2),
        ], position: [0, 330, 0])),
        Inactive(Node("Up", [], [Label("UpText", "The duel is on", 20, 200, 2)], position: [0, 290, 0])),
    ]);

    /// <summary>
    /// The slider finds its fill by id, so the id carries the card's name ("LeftPlayerBlood",
    /// "RightPlayerBlood"); a fixed id would be shared by both cards.
    /// </summary>
    private static JsonObject FighterCard(string name, int x) => Node(name, [], [
        Node("CardBg", [SpriteOf("panel_bg", 300, 90, 1, BattleAtlas)]),
        Node("HeadIcon", [SpriteOf("zui_zhujue_hou", 70, 70, 3, "Ui/Atlas/Common.json")], position: [-110, 0, 0]),
        Label("Name", "", 22, 180, 3, 30, 24), Label("LevelTitle", "Lv", 18, 40, 3, -58, -26), Label("Level", "", 18, 60, 3, -22, -26),
        Node("Vip", [], [Node("VipSp", [SpriteOf("star_on", 20, 20, 3, BattleAtlas)]), Label("VipLabel", "", 16, 40, 4)], position: [100, 24, 0]),
        Node("BloodSlider", [SpriteOf("bar_bg", 200, 18, 3, BattleAtlas), new JsonObject { ["type"] = "UiSlider", ["value"] = 1, ["foreground"] = name + "Blood" }],
            [Node("Fill", [FilledOf("bar_hp", 196, 14, 4)], id: name + "Blood")], position: [30, -4, 0]),
    ], position: [x, 300, 0]);

    private static JsonObject TimeBox() => Node("TimeBox", [], [
        Node("TimeBg", [SpriteOf("panel_bg", 220, 44, 1, BattleAtlas)]),
        Label("TimeTitle", "Time left", 18, 90, 2, -55, 0),
        Label("LeftTime", "00:00", 26, 110, 2, 45, 0),
    ], position: [RightX, TopY, 0]);

    /// <summary>
    /// The three cells stand at x = -90, 0 and 90.
    /// </summary>
    private static JsonObject RewardRow() => Node("ShowItems", [], [
        // The title above the cells, clear of their frames.
        Node("RewardBg", [SpriteOf("panel_bg", 300, 130, 1, BattleAtlas)]),
        Label("RewardTitle", "Rewards", 18, 120, 2, 0, 44),
        .. Enumerable.Range(0, 3).Select(i => Placed(CellTemplate("Item" + i), -90 + 90 * i, -16)),
    ], position: [RightX, TopY - 100, 0]);

    private static JsonObject Placed(JsonObject node, int x, int y)
    {
        // Overwrites any position the template came with, and changes the node itself instead of a
        // copy.
        node["position"] = Numbers(x, y, 0);
        return node;
    }
}
