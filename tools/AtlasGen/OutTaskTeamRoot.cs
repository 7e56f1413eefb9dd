/*
 * Builds the JSON subtree for the team tab, which OutTaskPanel places inside its sliding strip.
 * "HaveTeam" and "HaveNoTeam" are the two alternative pages; the tab as a whole and the first page
 * start hidden, so opening the tab shows the page without a team until something switches them.
 * The member menus and the near-team list are hidden overlays on UiPanels of depth 100, which puts
 * them above the strip. Small helpers build the rows, masks and tinted widgets anew on each call.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The task strip's team tab: four member rows with the leader's or the member's bar and the two member menus, or,
/// without a team, team creation and the near-team list.
/// </summary>
internal static class OutTaskTeamRoot
{
    private const string Light = "#f4ecd8";
    private const int RowWidth = 250, RowHeight = 56;

    /// <summary>The offline head and the taken member slot of a near team.</summary>
    public static readonly string[] Sprites = ["ui_zd_biaoshi_diaoxian", "ui_zd_bg02"];

    /// <summary>
    /// "LeaderRoot" and "MemberRoot" share the bottom line, with "Follow" lying across the leader's
    /// two buttons, so show only one of them. The menu buttons are all given position 0, 0 because
    /// the UiGrid around them spaces them 46 apart. The near-team frame is centred at 496 - 30 -
    /// 300 = 166 on the screen and spans 16 to 316, which ends before the collapse button at 332.
    /// Its scroll view has depth 101, one above the list's own panel.
    /// </summary>
    public static JsonObject Document() => Inactive(Node("TeamRoot", [], [
        Inactive(Node("HaveTeam", [], [
            Node("TeamGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = RowHeight + 4, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                [MemberRow(0), MemberRow(1), MemberRow(2), MemberRow(3)], position: [0, 84, 0]),
            Node("LeaderRoot", [], [
                Node("BtnGather", Clickable(120, 40), [Sprite("BtnGatherBg", "ui_anniu03", 120, 40, 4), Text("LblGather", "Call team", 18, 110, 5, color: "#ffffff")],
                    position: [-64, -135, 0]),
                Button("BtnAddPlayer", 64, -135, 120, 40, "Invite"),
            ]),
            Node("MemberRoot", [], [Button("BtnFollow", 0, -135, 120, 40, "Follow")]),
        ])),
        Node("HaveNoTeam", [], [
            Text("LblNoTeam", "You are not in a team", 20, 240, 6, y: 60, color: Light),
            Button("BtnCreatTeam", 0, 0, 180, 48, "Create team"),
            Button("BtnNearTeams", 0, -60, 180, 48, "Nearby teams"),
        ]),
        Inactive(Node("ClickOwn", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 100 }], [
            MaskButton("ClickOwnMask"),
            Button("BtnQuitTeam", 0, 0, 140, 44, "Leave team"),
        ])),
        Inactive(Node("ClickOtherPlayer", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 100 }], [
            Node("UIViewPlayer", [], [
                MaskButton("Mask"),
                Node("Container", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 140, ["cellHeight"] = 46, ["maxPerLine"] = 1, ["pivot"] = "Top" }], [
                    Button("ButtonChangeLeader", 0, 0, 136, 42, "Make leader"),
                    Button("ButtonView", 0, 0, 136, 42, "View"),
                    Button("ButtonAddFriend", 0, 0, 136, 42, "Add friend"),
                    Button("ButtonTransfer", 0, 0, 136, 42, "Go to"),
                    Button("ButtonKickout", 0, 0, 136, 42, "Remove"),
                    Button("ButtonBlack", 0, 0, 136, 42, "Black list"),
                ]),
            ]),
        ])),
        // Left of the task bar's close button and under the hub's top buttons and announcement, so it covers none of them.
        Inactive(Node("NearTeamsList", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 100 }], [
            Sprite("NearFrame", "frame", 300, 340, 1, x: -300),
            Text("LblNearTitle", "Nearby teams", 22, 260, 2, x: -300, y: 145),
            Node("NearTeamScroll", ServicePanels.VerticalScroll(101, 290, 250), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 280, ["cellHeight"] = 84, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    position: [0, 82, 0]),
                Inactive(NearTeamRow()),
            ], position: [-300, -5, 0]),
            Inactive(Text("EmptyLblTips", "No team is near", 20, 260, 3, x: -300, y: 0, height: 160)),
            Button("BtnCloseOper", -170, 145, 36, 36, "X"),
        ], position: [-30, -130, 0])),
    ]));

    /// <summary>
    /// Carries no sprite, so the caller supplies the visible face and must pass the same size, or
    /// the press area will not match what is seen.
    /// </summary>
    private static JsonObject[] Clickable(int width, int height) =>
    [
        new JsonObject { ["type"] = "UiButton" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) },
    ];

    /// <summary>
    /// Changes the widget it is given and returns that same object, so it can be used inside a
    /// component list.
    /// </summary>
    private static JsonObject Tinted(JsonObject widget, string color)
    {
        widget["color"] = color;
        return widget;
    }

    private static JsonObject MaskButton(string name)
    {
        // Relies on Dim returning a node with a "components" array. The "!" checks nothing at run
        // time: without that array, the next line throws. The added button makes the whole shade
        // pressable.
        var mask = Dim(name);
        ((JsonArray)mask["components"]!).Add(new JsonObject { ["type"] = "UiButton" });
        return mask;
    }

    // The bare VIP number carries its caption under it, shown and hidden with it.
    private static JsonObject VipLevel()
    {
        var level = Text("PlayerVipLevel", "", 16, 30, 6, x: 110, y: 12, height: 24, color: "#ffd700");
        // Replaces the whole "children" entry, so further children belong in this same array. The
        // caption's y is relative to the number: 12 - 24 puts it at -12 in the row.
        level["children"] = new JsonArray(Text("PlayerVipCaption", "VIP", 12, 30, 6, y: -24, height: 16, color: "#ffd700"));
        return level;
    }

    /// <summary>
    /// The slot number, 0 to 3, goes into the row's name and into the id of its health fill, so
    /// each slider refers to its own bar and not to that of another row. "PlayerLevel" and
    /// "PeakLevelLbl" have the same place, and the second starts hidden; show one at a time. The
    /// leader badge at -118, 18 sits on the upper left corner of the head.
    /// </summary>
    private static JsonObject MemberRow(int slot) => Node("TeamItem" + slot, [], [
        Node("BtnItem", [Tinted(Widget("UiSprite", RowSprite, RowWidth, RowHeight, 3), "#ffffff30"), .. Clickable(RowWidth, RowHeight)]),
        Inactive(Sprite("Bg", "white", RowWidth, RowHeight, 4, "#ffe9a060")),
        Sprite("PlayerHead", "ui_zd_biaoshi_hou", 40, 40, 5, x: -98),
        Sprite("IsLeader", "ui_jiazu_zuzhang", 18, 18, 7, x: -118, y: 18),
        Text("PlayerName", "", 18, 110, 6, x: -20, y: 12, height: 24, color: "#ffe9a0"),
        Text("PlayerLevel", "", 16, 60, 6, x: 70, y: 12, height: 24, color: Light),
        Inactive(Text("PeakLevelLbl", "", 16, 60, 6, x: 70, y: 12, height: 24, color: "#ff9a40")),
        VipLevel(),
        Node("ProgressHp", [Tinted(Widget("UiSprite", "white", 150, 10, 5), "#303030ff"), new JsonObject { ["type"] = "UiSlider", ["value"] = 1, ["foreground"] = "HpFill" + slot }], [
            Node("Foreground", [new JsonObject
            {
                // Exactly as large as the dark background at depth 5, so a full bar hides it and
                // lost health uncovers it.
                ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                ["width"] = 150, ["height"] = 10, ["depth"] = 6, ["color"] = "#50c050",
            }], id: "HpFill" + slot),
        ], position: [0, -14, 0]),
    ]);

    /// <summary>
    /// The collider is on the row itself and has a drag component but no button: a drag anywhere
    /// scrolls the list, while joining goes through "BtnAgree". The level and the peak level share
    /// one spot, with the peak level hidden at first. The four member marks are 14 wide and 18
    /// apart, from -50 to 4. Rows are 80 high in cells of 84.
    /// </summary>
    private static JsonObject NearTeamRow() => Node("NearTeamItem", [
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(280, 80) },
        new JsonObject { ["type"] = "UiDragScrollView" },
    ], [
        Sprite("NearBg", "white", 280, 80, 0, "#f0e6d0ff"),
        Sprite("LeaderHead", "ui_zd_biaoshi_hou", 44, 44, 2, x: -110),
        Text("LblTeamName", "", 18, 130, 3, x: -20, y: 20, height: 24),
        // Captioned ("Lv 30", "Peak 4"), so the figure under the head says what it is.
        Text("LblLevel", "", 16, 64, 3, x: -110, y: -30, height: 22),
        Inactive(Text("LabelPeakLevel", "", 16, 64, 3, x: -110, y: -30, height: 22, color: "#b05010")),
        Text("LblTeamTarget", "", 16, 150, 3, x: -10, y: -4, height: 22),
        Sprite("DarkMemeber0", "white", 14, 14, 3, "#808080", x: -50, y: -28),
        Sprite("DarkMemeber1", "white", 14, 14, 3, "#808080", x: -32, y: -28),
        Sprite("DarkMemeber2", "white", 14, 14, 3, "#808080", x: -14, y: -28),
        Sprite("DarkMemeber3", "white", 14, 14, 3, "#808080", x: 4, y: -28),
        Button("BtnAgree", 95, 0, 70, 40, "Apply"),
    ]);
}
