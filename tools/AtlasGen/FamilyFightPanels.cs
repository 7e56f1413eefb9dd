/*
 * Builds the node trees of three family fight panels as JSON objects and draws the two flag
 * sprites that one of them shows. Apply, Overview and Entry each assemble a whole panel from the
 * PanelNodes helpers and the private builders below, with fresh nodes on each call, because a JSON
 * node can have only one parent. The class holds constants and no other state, so the calls need
 * no order. Links between parts are plain text: Ground names the flags that Sprites draws, and a
 * share bar's slider names the id of its fill. Sub-windows, outcome plates and row templates start
 * inactive, and many labels start empty.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The family fight's pages: the application page (the day's windows, the pairing, the result and its two reward
/// lists), the battle overview (three grounds, the score and two rankings) and the family area's entry button.
/// </summary>
internal static class FamilyFightPanels
{
    /// <summary>
    /// The builders below do not read these ids: each passes Panel a name only, so changing a
    /// number here alters nothing in the trees they return.
    /// </summary>
    public const int ApplyId = 700182, MainId = 700183, EntryId = 700184;
    // Dark enough to read on the frame and on a ground's box.
    private const string Light = "#f4ecd8", Caption = "#4a3c28", Self = "#1a3f80", Rival = "#8a1010", Back = "#1a4d1c";
    /// <summary>
    /// Only the rank icon in Ranking names this atlas; the Sprite and Widget calls here pass a
    /// sprite name without one.
    /// </summary>
    private const string RankAtlas = "Ui/Atlas/Rank.json";
    /// <summary>
    /// The three tabs on the right of the overview share this toggle group, which makes them
    /// exclude one another, so another set of tabs on the same page needs a different number.
    /// </summary>
    private const int TabGroup = 44;

    /// <summary>The two flags of a ground, drawn into the common atlas.</summary>
    public static IEnumerable<SpriteDrawing> Sprites() => [Flag("ui_jiazuzhan_lanqi", new(50, 110, 220, 255)), Flag("ui_jiazuzhan_hongqi", new(210, 50, 50, 255))];

    // A pole with a swallow-tailed banner.
    private static SpriteDrawing Flag(string name, Color color) => new(name, 48, 56, 0, (p, r) =>
    {
        // The flag's outline is laid out as shares of the given rectangle, so it follows a change
        // of sprite size; only the pole's width of 4 and the border's 1 stay fixed.
        float x = r.X, y = r.Y, w = r.Width, h = r.Height;
        // Halves each channel with integer division and keeps the alpha: the blue banner's (50,
        // 110, 220) gives (25, 55, 110). The result of the division is an int, hence the casts
        // back to byte.
        var dark = color with { R = (byte)(color.R / 2), G = (byte)(color.G / 2), B = (byte)(color.B / 2) };
        p.Fill(new Rectangle(x + w * 0.14f, y + h * 0.04f, 4, h * 0.92f), new Color(90, 70, 50, 255));
        // The cloth's solid part runs from 0.22 to 0.72 of the width and from 0.08 to 0.54 of the
        // height. The two tails start at its right edge, so their corners must change together
        // with these shares.
        p.Fill(new Rectangle(x + w * 0.22f, y + h * 0.08f, w * 0.5f, h * 0.46f), color);
        // The tails meet at 0.31 of the height, the middle between 0.08 and 0.54, and reach out to
        // 0.98 of the width at the top and bottom corners. The gap left between them is the
        // swallow-tail notch. Both list their corners in the same turn, down the cloth's edge
        // first and then out to the tip.
        p.Triangle(new(x + w * 0.72f, y + h * 0.08f), new(x + w * 0.72f, y + h * 0.31f), new(x + w * 0.98f, y + h * 0.08f), color);
        p.Triangle(new(x + w * 0.72f, y + h * 0.31f), new(x + w * 0.72f, y + h * 0.54f), new(x + w * 0.98f, y + h * 0.54f), color);
        // Drawn last so that the fills do not cover it. It borders the solid part only, so the
        // tails have no dark edge of their own.
        p.Frame(new Rectangle(x + w * 0.22f, y + h * 0.08f, w * 0.5f, h * 0.46f), 1, dark);
    });

    /// <summary>
    /// Match, NoMatch and Result are three bodies over the same middle of the frame and all start
    /// inactive, as do the Gained button and the three sub-windows. Match and Result both hold a
    /// lblSelfName and a lblVSName, so a lookup has to start from the body and not from the panel.
    /// </summary>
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
            Text("VsText", "VS", 36, 100, 3, y: 60, color: Rival),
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

    /// <summary>
    /// Lays the result out as a table with the own family at x -220, the caption in the middle and
    /// the rival at 220. The Victory and Defeat plates stand on the same spot between the two names
    /// and both start inactive, so only one of them should be shown at a time.
    /// </summary>
    private static JsonObject Result()
    {
        var children = new List<JsonObject>
        {
            Text("lblSelfName", "", 26, 260, 3, x: -220, y: 160),
            Text("lblVSName", "", 26, 260, 3, x: 220, y: 160),
            Inactive(Stamp("VictorySprite", "Victory", 34, 200, "#2f7d32", y: 160)),
            Inactive(Stamp("FailSprite", "Defeat", 34, 200, "#db0d0d", y: 160)),
            Text("KillCaption", "Kills", 20, 160, 3, y: 110, color: Caption),
            Text("lblSelfKillNum", "", 22, 120, 3, x: -220, y: 110),
            Text("lblVsKillNum", "", 22, 120, 3, x: 220, y: 110),
            Text("OccupyCaption", "Grounds held", 20, 160, 3, y: 70, color: Caption),
            Text("lblSelfOccupyMapNum", "", 22, 120, 3, x: -220, y: 70),
            Text("lblVsOccupyMapNum", "", 22, 120, 3, x: 220, y: 70),
        };
        // Counts from 1 because the number goes into both the node names and the visible caption.
        // The rows land at 10, -30 and -70: 40 apart, with a wider step of 60 under the "Grounds
        // held" line at 70.
        for (int i = 1; i <= 3; i++)
        {
            children.Add(Text("GroundCaption" + i, "Ground " + i, 20, 160, 3, y: 50 - i * 40, color: Caption));
            children.Add(Text("lblSelfRatioGround" + i, "", 22, 120, 3, x: -220, y: 50 - i * 40));
            children.Add(Text("lblVsRatioGround" + i, "", 22, 120, 3, x: 220, y: 50 - i * 40));
        }
        return Node("Result", [], [.. children]);
    }

    // The fight's outcome: a plate in its colour that the page shows or hides, the word on it.
    private static JsonObject Stamp(string name, string word, int size, int width, string color, int x = 0, int y = 0)
    {
        // The plate is a white sprite tinted with the colour, 14 higher than the font size, so a
        // 34-point word gets a plate 48 high.
        var plate = AsFill(Sprite(name, "white", width, size + 14, 4, color, x, y));
        // The word is a child of the plate, so hiding the plate hides both. Its depth of 5 keeps
        // it above the plate's 4, and its width stays 6 short of the plate on either side.
        plate["children"] = new JsonArray(Text(name + "Label", word, size, width - 12, 5, color: "#ffffff"));
        return plate;
    }

    /// <summary>
    /// The frame's half size is 400 by 240, so the 40-wide close button at (370, 210) ends 10
    /// inside both edges. The frame at 21 and the content at 22 follow on from the window's own 20;
    /// content passed in should keep to that order.
    /// </summary>
    private static JsonObject SubWindow(string name, string back, JsonObject content) => SubPanel(name, 20,
        Dim(name + "Shade"), Sprite(name + "Bg", "frame", 800, 480, 21), Button(back, 370, 210, 40, 40, "X"), content);

    /// <summary>
    /// The inactive row is a template, and its five cells are named after it, from RewardItem1 to
    /// RewardItem5, at x -60, 35, 130, 225 and 320, clear of the info text that ends at -140. The
    /// grid's y of 145 is half the 400-high view less half a 110-high cell, so a first row centred
    /// there begins at the view's top edge.
    /// </summary>
    private static JsonObject RewardList(string scroll, string grid, string row, string info) => Node(scroll, ServicePanels.VerticalScroll(22, 760, 400), [
        Node(grid, [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 740, ["cellHeight"] = 110, ["maxPerLine"] = 1, ["pivot"] = "Top" }], position: [0, 145, 0]),
        Inactive(Node(row, [], [
            Sprite(row + "Bg", "white", 740, 104, 1, "#00000018"),
            Text(info, "", 18, 220, 2, x: -250, height: 90),
            .. Enumerable.Range(1, 5).Select(i => FamilyBossPanel.Scaled(ItemCellsPanel.Cell(row + i, -60 + (i - 1) * 95, 0, marks: false, name: false))),
        ])),
    ], position: [0, -20, 0]);

    /// <summary>
    /// The grounds stand 260 apart with boxes 240 wide, which leaves 20 between them; the third
    /// ends at x 160, before the right column's lists begin at 250. MainInfo starts active and the
    /// two rankings inactive, matching the one tab that is created as chosen. The captions and
    /// values of the information lines step down by 40, and the wait for the next entry takes the
    /// next step, at -120.
    /// </summary>
    public static JsonObject Overview() => Panel("UIPanelFamilyFightMain",
        Sprite("Frame", "frame", 1220, 580, 1, y: -40),
        Node("Top", [], [
            Text("lblSelfName", "", 26, 260, 3, x: -470, color: Self),
            Text("VsText", "VS", 30, 80, 3, x: -300, color: Rival),
            Text("lblVSName", "", 26, 260, 3, x: -130, color: Rival),
            Text("LeftTimeCaption", "Time left", 20, 140, 3, x: 80, color: Caption),
            Text("lblLeftTime", "00:00", 26, 120, 3, x: 190),
            Inactive(Stamp("VictorySprite", "Victory", 30, 160, "#2f7d32", x: 330)),
            Inactive(Stamp("FailSprite", "Defeat", 30, 160, "#db0d0d", x: 330)),
        ], position: [0, 210, 0]),
        Ground(1, -480), Ground(2, -220), Ground(3, 40),
        Node("Btns", [], [
            Node("BtnRefresh", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, 52) }],
                [Sprite("BtnRefreshBg", "ui_anniu03", 220, 52, 4), Text("Label", "", 20, 210, 5, color: "#ffffff")], position: [-220, -280, 0]),
            Button("BtnDesc", 0, -280, 52, 52, "?"),
        ]),
        Node("Right", [], [
            RightTab("MainInfo", "Battle", -120, true), RightTab("KillNum", "Kills", 0, false), RightTab("GetFlag", "Flags", 120, false),
            Node("MainInfo", [], [
                InfoLine("Grounds held", "lblOccupyMapNum", 120), InfoLine("Family kills", "lblKillNum", 80),
                InfoLine("Your kills", "lblselfKillNum", 40), InfoLine("Flags you took", "lblselfGetFlagNum", 0),
                InfoLine("Support", "lblSupportNum", -40), InfoLine("Entries", "lblLeftBattleNum", -80),
                // The wait for a spent entry, in the values' column under its caption, which shows and hides with it.
                Inactive(MagicPanels.WithChild(Text("lblResumeBattleNumTime", "", 20, 140, 3, x: 100, y: -120, color: Back),
                    Text("lblResumeBattleNumTimeCaption", "Next entry in", 20, 180, 3, x: -170, color: Caption))),
            ], position: [0, -40, 0]),
            Inactive(Ranking("KillNum")), Inactive(Ranking("GetFlag")),
        ], position: [420, -20, 0]),
        Inactive(SubWindow("Rule", "BtnRuleBack", Text("RuleText",
            "Three grounds are fought over. A family holds a ground once its share reaches 100%; a held ground takes no one in.\n" +
            "Each member has a few entries; a spent entry comes back after a while.",
            20, 680, 22, height: 200))));

    // A ground's box: the two flags on the enter button, the members on it, its bonus and both families' shares.
    private static JsonObject Ground(int number, int x) => Node("FightGround" + number, [], [
        AsFill(Sprite("GroundBg", "white", 240, 400, 2, "#00000018")),
        Text("GroundName", "Ground " + number, 22, 200, 3, y: 170),
        Node("BtnFlag", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(120, 120) }], [
            Sprite("BlueFlagSprite", "ui_jiazuzhan_lanqi", 96, 112, 4),
            Inactive(Sprite("RedFlagSprite", "ui_jiazuzhan_hongqi", 96, 112, 4)),
        ], position: [0, 80, 0]),
        Text("lblVsNum", "(0vs0)", 20, 200, 3, y: 0),
        Text("lblBuffDesc", "", 16, 220, 3, y: -45, height: 50),
        Text("lblSelfOccupyRatio", "0%", 18, 80, 3, x: -80, y: -95, color: Self),
        Bar("ProgressExpSelf", "Ground" + number + "SelfFill", "#3a7be0", 30, -95),
        Text("lblVsOccupyRatio", "0%", 18, 80, 3, x: -80, y: -135, color: Rival),
        Bar("ProgressExpVs", "Ground" + number + "VsFill", "#d04040", 30, -135),
    ], position: [x, -20, 0]);

    /// <summary>
    /// Builds a share bar: a dark back of 140 by 18 and a tinted fill of 136 by 14, which leaves a
    /// rim of 2 all round. At x 30 the bar starts at -40, just where the 80-wide percentage label
    /// beside it ends.
    /// </summary>
    private static JsonObject Bar(string name, string fill, string color, int x, int y)
    {
        var foreground = Widget("UiSprite", "white", 136, 14, 4);
        foreground["spriteType"] = "Filled";
        foreground["fillDirection"] = "Horizontal";
        foreground["color"] = color;
        var back = Widget("UiSprite", "white", 140, 18, 3);
        back["color"] = "#00000040";
        // The slider finds its fill through the id, so the same string goes to both. Each of the
        // six bars needs its own id, such as Ground1SelfFill, because the child's name is "Fill"
        // in all of them. The value of 0 starts the bar empty.
        return Node(name, [back, new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = fill }],
            [Node("Fill", [foreground], id: fill)], position: [x, y, 0]);
    }

    /// <summary>
    /// A tab carries two faces on the same spot, the plain one active and the bright "Mark" one
    /// inactive; the chosen flag sets only the toggle's starting value and not the faces. The
    /// caption is repeated on each face so that it goes with the face that is showing.
    /// </summary>
    private static JsonObject RightTab(string name, string caption, int x, bool chosen) => Node("Tab" + name, [
        Widget("UiSprite", "button_grey", 110, 44, 4),
        new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["value"] = chosen },
        new JsonObject { ["type"] = "UiButton" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(110, 44) },
    ], [
        Node("Sprite" + name, [Widget("UiSprite", "button_grey", 110, 44, 5)], [Text(name + "Caption", caption, 20, 100, 6, color: Light)]),
        Inactive(Node("Sprite" + name + "Mark", [Widget("UiSprite", "button", 110, 44, 5)], [Text(name + "MarkCaption", caption, 20, 100, 6, color: "#ffffff")])),
    ], position: [x, 200, 0]);

    /// <summary>
    /// Captions stand at x -70 and values at 100. The line for the next entry keeps to these
    /// columns by hand, with its value at 100 and a child caption 170 to the left, so moving a
    /// column here means moving that line too.
    /// </summary>
    private static JsonObject InfoLine(string caption, string name, int y) => Node(name + "Line", [], [
        Text(name + "Caption", caption, 20, 180, 3, x: -70, color: Caption),
        Text(name, "", 20, 140, 3, x: 100),
    ], position: [0, y, 0]);

    /// <summary>
    /// Called once for kills and once for flags. Both lists hold a Grid and a FightItem of the same
    /// names, so they are told apart only by the outer node and its scroll, such as KillNumScroll.
    /// FightItem is an inactive row template, 34 high in cells of 36.
    /// </summary>
    private static JsonObject Ranking(string name) => Node(name, [], [
        Node(name + "Scroll", ServicePanels.VerticalScroll(4, 340, 330), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 330, ["cellHeight"] = 36, ["maxPerLine"] = 1, ["pivot"] = "Top" }], position: [0, 150, 0]),
            Inactive(Node("FightItem", [], [
                Sprite("ItemBg", "white", 330, 34, 5, "#00000018"),
                Node("RankIcon", [BattlePanels.SpriteOf("ui_paihangbang_jl_di1", 30, 30, 6, RankAtlas)], position: [-140, 0, 0]),
                Text("RankLabel", "", 18, 40, 6, x: -140, height: 30),
                Text("lblName", "", 18, 200, 6, x: -10, height: 30),
                Text("lblNum", "", 18, 60, 6, x: 130, height: 30),
            ])),
        ], position: [0, -20, 0]),
    ]);

    /// <summary>
    /// The glow is 20 wider and higher than the button and lies one depth below its face, so only a
    /// rim of 10 shows around the edge. It starts inactive, and the label starts empty.
    /// </summary>
    public static JsonObject Entry() => Panel("UIPanelFamilyFightMainEntry",
        Node("BtnEntry", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 64) }], [
            Sprite("BtnEntryBg", "ui_anniu03", 200, 64, 4),
            Text("lblTips", "", 18, 190, 5, height: 56, color: "#ffffff"),
            Inactive(Sprite("ParticlePoint", "ui_qs_glow_o", 220, 84, 3)),
        ], position: [520, 120, 0]));
}
