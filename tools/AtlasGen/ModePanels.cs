using System.Text.Json.Nodes;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The battle-mode HUDs: the timed maps' time and reward row, and the profession test's monster lines.</summary>
internal static class ModePanels
{
    private const int RightX = 470;
    private const int TopY = 300;

    public static JsonObject GuardingSouthGate() => Panel("UIPanelFightGuardingSouthGate", TimeBox(), RewardRow());

    public static JsonObject FightSpace() => Panel("UIPanelFightSpace", TimeBox(), RewardRow());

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

    private static JsonObject TimeBox() => Node("TimeBox", [], [
        Node("TimeBg", [SpriteOf("panel_bg", 220, 44, 1, BattleAtlas)]),
        Label("TimeTitle", "Time left", 18, 90, 2, -55, 0),
        Label("LeftTime", "00:00", 26, 110, 2, 45, 0),
    ], position: [RightX, TopY, 0]);

    private static JsonObject RewardRow() => Node("ShowItems", [], [
        Node("RewardBg", [SpriteOf("panel_bg", 300, 110, 1, BattleAtlas)]),
        Label("RewardTitle", "Rewards", 18, 120, 2, 0, 40),
        .. Enumerable.Range(0, 3).Select(i => Placed(CellTemplate("Item" + i), -90 + 90 * i, -8)),
    ], position: [RightX, TopY - 100, 0]);

    private static JsonObject Placed(JsonObject node, int x, int y)
    {
        node["position"] = Numbers(x, y, 0);
        return node;
    }
}
