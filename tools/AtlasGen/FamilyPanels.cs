using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The family list of a hero without a family (rows, search, refresh and the founding window) and the family's own
/// page with its sub-windows.
/// </summary>
internal static class FamilyPanels
{
    public const int ListId = 700092, MainId = 700103;
    private const string Light = "#f4ecd8", Gold = "#ffe400";

    public static JsonObject List() => Panel("UIPanelFamilyList",
        Sprite("Frame", "frame", 1240, 620, 1, y: -40),
        Text("CaptionName", "Family", 20, 200, 3, x: -420, y: 225),
        Text("CaptionLevel", "Level", 20, 120, 3, x: -230, y: 225),
        Text("CaptionMembers", "Members", 20, 140, 3, x: -90, y: 225),
        Text("CaptionPower", "Power", 20, 140, 3, x: 60, y: 225),
        Node("FamilyRows", [], [.. Enumerable.Range(0, 8).Select(ListRow)]),
        Inactive(Text("LblEmptyList", "No family is listed yet", 24, 500, 3, x: -160)),
        MailPanel.Input("SearchId", 300, 48, 20, 225, 420),
        Button("BtnSearchFamily", 420, 160, 200, 52, "Search"),
        Node("RefreshHolder", [], [
            Button("BtnRefreshList", 0, 0, 200, 52, "Refresh"),
            Inactive(Sprite("SpriteMask", "white", 200, 52, 6, "#00000080")),
            Inactive(Text("LabelCD", "", 22, 80, 7, color: Gold)),
        ], position: [420, 60, 0]),
        Button("BtnCreateFamily", 420, -40, 200, 52, "Found a family"),
        Inactive(SubPanel("CreateFamilyPanel", 20,
            Dim("CreateShade"),
            Sprite("CreateBg", "frame", 560, 380, 1),
            Text("CreateCaption", "Found a family", 26, 400, 2, y: 150, color: Light),
            MailPanel.Input("FamilyName", 360, 48, 8, 80),
            Text("Tip1", "2 to 8 letters, digits or Chinese characters", 18, 480, 2, y: 30, color: Light),
            Text("Tip2", "", 18, 480, 2, y: -10, color: Light),
            Text("CoinCaption", "Gold", 20, 100, 2, x: -150, y: -60, color: Light),
            Text("CoinCount", "", 20, 140, 2, x: -50, y: -60),
            Text("DiamondCaption", "Diamonds", 20, 120, 2, x: 70, y: -60, color: Light),
            Text("DiamondCount", "", 20, 140, 2, x: 180, y: -60),
            Button("BtnCreate", 0, -130, 200, 52, "Found"),
            Button("BtnClose", 250, 160, 40, 40, "X"))));

    private static JsonObject ListRow(int i) => Node("FamilyInfo" + i, [], [
        Sprite("RowBg", "white", 820, 54, 2, "#00000018"),
        Text("FamilyName", "", 20, 200, 3, x: -300),
        Text("FamilyLevel", "", 20, 120, 3, x: -110),
        Text("MemberNum", "", 20, 140, 3, x: 30),
        Text("FamilyFightPower", "", 20, 140, 3, x: 180),
        Button("BtnJoin", 330, 0, 120, 44, "Join"),
        Inactive(Text("HasJoin", "Applied", 20, 120, 3, x: 330, color: "#0e8e08")),
    ], position: [-120, 170 - i * 60, 0]);
}
