using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The family fight's application page: the day's windows, the pairing, the result and its two reward lists.</summary>
internal static class FamilyFightPanels
{
    public const int ApplyId = 700182;
    private const string Light = "#f4ecd8";

    public static JsonObject Apply() => Panel("UIPanelFamilyFightApply",
        Dim("ApplyShade"),
        Sprite("Frame", "frame", 900, 560, 1),
        Text("Title", "Family Fight", 28, 400, 2, y: 245),
        Node("Btns", [], [
            Button("BtnClose", 420, 250, 40, 40, "X"),
            Button("BtnRule", -400, 250, 40, 40, "?"),
            Button("BtnAward", -330, -220, 160, 52, "Rewards"),
            Inactive(Button("BtnGet", 330, -220, 160, 52, "Gained")),
        ]),
        Node("BtnOperate", [
            new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, 60) },
        ], [Sprite("BtnOperateBg", "ui_anniu03", 220, 60, 4), Text("lblOperate", "", 24, 200, 5, color: "#ffffff")], position: [0, -200, 0]),
        Text("lblTimeTips", "", 20, 600, 3, y: -250),
        Inactive(Node("Match", [], [
            Text("lblSelfName", "", 28, 300, 3, x: -220, y: 60),
            Text("VsText", "VS", 36, 100, 3, y: 60, color: "#db0d0d"),
            Text("lblVSName", "", 28, 300, 3, x: 220, y: 60),
            Text("lblPrepare", "", 24, 500, 3, y: -40),
        ])),
        Inactive(Node("NoMatch", [], [Text("NoMatchText", "No family was drawn against yours today.\nThe fight's rewards are yours all the same.", 24, 640, 3, height: 80)])),
        Inactive(Result()),
        Inactive(SubWindow("Rule", "BtnRuleBack", Text("RuleText",
            "Chiefs and elders apply in the application window. Paired families fight over three grounds in the battle time;\nthe family that holds more of them when it ends wins.",
            20, 680, 22, height: 200))),
        Inactive(SubWindow("Reward", "BtnRewardBack", RewardList("RewardScroll", "RewardGrid", "RewardItem", "RewardInfo"))),
        Inactive(SubWindow("Get", "BtnGetBack", RewardList("GetScroll", "GetGrid", "GetItem", "GetInfo"))));

    private static JsonObject Result()
    {
        var children = new List<JsonObject>
        {
            Text("lblSelfName", "", 26, 260, 3, x: -220, y: 160),
            Text("lblVSName", "", 26, 260, 3, x: 220, y: 160),
            Inactive(Text("VictorySprite", "Victory", 34, 200, 4, y: 160, color: "#2f7d32")),
            Inactive(Text("FailSprite", "Defeat", 34, 200, 4, y: 160, color: "#db0d0d")),
            Text("KillCaption", "Kills", 20, 160, 3, y: 110, color: Light),
            Text("lblSelfKillNum", "", 22, 120, 3, x: -220, y: 110),
            Text("lblVsKillNum", "", 22, 120, 3, x: 220, y: 110),
            Text("OccupyCaption", "Grounds held", 20, 160, 3, y: 70, color: Light),
            Text("lblSelfOccupyMapNum", "", 22, 120, 3, x: -220, y: 70),
            Text("lblVsOccupyMapNum", "", 22, 120, 3, x: 220, y: 70),
        };
        for (int i = 1; i <= 3; i++)
        {
            children.Add(Text("GroundCaption" + i, "Ground " + i, 20, 160, 3, y: 50 - i * 40, color: Light));
            children.Add(Text("lblSelfRatioGround" + i, "", 22, 120, 3, x: -220, y: 50 - i * 40));
            children.Add(Text("lblVsRatioGround" + i, "", 22, 120, 3, x: 220, y: 50 - i * 40));
        }
        return Node("Result", [], [.. children]);
    }

    private static JsonObject SubWindow(string name, string back, JsonObject content) => SubPanel(name, 20,
        Dim(name + "Shade"), Sprite(name + "Bg", "frame", 800, 480, 21), Button(back, 370, 210, 40, 40, "X"), content);

    private static JsonObject RewardList(string scroll, string grid, string row, string info) => Node(scroll, ServicePanels.VerticalScroll(22, 760, 400), [
        Node(grid, [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 740, ["cellHeight"] = 110, ["maxPerLine"] = 1, ["pivot"] = "Top" }], position: [0, 145, 0]),
        Inactive(Node(row, [], [
            Sprite(row + "Bg", "white", 740, 104, 1, "#00000018"),
            Text(info, "", 18, 220, 2, x: -250, height: 90),
            .. Enumerable.Range(1, 5).Select(i => FamilyBossPanel.Scaled(ItemCellsPanel.Cell(row + i, -60 + (i - 1) * 95, 0, marks: false, name: false))),
        ])),
    ], position: [0, -20, 0]);
}
