/*
 * Builds the JSON documents of the two team windows and lists the flat sprites they draw with.
 * ActiveTeam lays the goal list, the HasTeam and NonTeam views and four inactive pop-ups over one
 * frame; SubTeams holds two views that both start inactive, so its opener has to turn one on.
 * Lists follow one pattern: a scroll node holds a layout and, beside it, an inactive row template
 * to copy. Widget and Sprite declared here hide the PanelNodes methods of the same names and pick
 * the atlas from Squares, while Text, Dim and Button still come from PanelNodes.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The team windows: the active-team panel (goal list, in-team and no-team views, and its application, match,
/// member-action and recruitment pop-ups) and the sub-teams pop-up (invitations and adding members).
/// </summary>
internal static class TeamPanels
{
    public const int SubTeamsId = 700145, ActiveTeamId = 700146;
    /// <summary>
    /// Goes into AtlasResource together with the atlas path.
    /// </summary>
    public const int AtlasId = 800271;
    /// <summary>
    /// The path of AtlasResource with ".json" added. The two are written separately, so moving the
    /// atlas means changing both.
    /// </summary>
    private const string TeamAtlas = "Ui/Atlas/Team.json";

    /// <summary>The answer flags of a start request, and the frames and marks of the team rows.</summary>
    private static readonly (string Name, Color Color)[] Squares =
    [
        ("ui_zd_bg17", new(70, 190, 90, 255)), ("ui_zd_bg18", new(210, 70, 60, 255)), ("ui_zd_bg19", new(200, 180, 80, 255)),
        ("ui_zd_row", new(226, 218, 198, 255)), ("ui_zd_sele", new(250, 200, 80, 255)), ("ui_zd_match", new(60, 150, 230, 255)),
        ("ui_zd_dark", new(60, 60, 70, 255)), ("ui_zd_arrow", new(90, 80, 60, 255)),
    ];

    /// <summary>
    /// Creates a new UiResource on each read, so compare its contents rather than the reference.
    /// </summary>
    public static UiResource AtlasResource => new(AtlasId, "Ui/Atlas/Team", UiContent.AtlasType);

    /// <summary>
    /// Draws from the same table that Widget searches, so an entry added to Squares gets both its
    /// drawing and the team atlas on its widgets.
    /// </summary>
    public static List<SpriteDrawing> Sprites() => FlatSprites.Squares(Squares, 32);

    /// <summary>A sprite widget on the team atlas for the team's own sprites, on the common atlas otherwise (buttons, heads).</summary>
    private static JsonObject Widget(string type, string sprite, int width, int height, int depth)
    {
        // The PanelNodes prefix is needed: a bare Widget call would mean this method and recurse
        // without end.
        var widget = PanelNodes.Widget(type, sprite, width, height, depth);
        // The match is exact and case-sensitive. "ui_zd_bg17" is in Squares and moves to the team
        // atlas; "ui_zd_bg14" and "ui_zd_biaoshi_hou" look alike but are not, and keep the atlas
        // PanelNodes gave them. A misspelt name raises no error here, it just stays on that other
        // atlas.
        if (Array.Exists(Squares, s => s.Name == sprite)) widget["atlas"] = TeamAtlas;
        return widget;
    }

    /// <summary>
    /// Bare Sprite calls in this class land here and not in PanelNodes, because a class's own
    /// members win over a static using. That holds inside the pop-ups too, so a frame or a button
    /// plate also passes through the atlas choice.
    /// </summary>
    private static JsonObject Sprite(string name, string sprite, int width, int height, int depth, string? color = null, int x = 0, int y = 0)
    {
        var widget = Widget("UiSprite", sprite, width, height, depth);
        // Without a colour the widget keeps whatever PanelNodes.Widget put there; no null is
        // written into the document.
        if (color is not null) widget["color"] = color;
        return Node(name, [widget], position: [x, y, 0]);
    }

    /// <summary>
    /// Returns a new object for each call, as Drag does. A JsonNode can have only one parent, so
    /// one shared instance would throw when added to a second node.
    /// </summary>
    private static JsonObject Collider(int width, int height) => new() { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) };

    /// <summary>
    /// Goes on list parts that have a collider of their own. A collider without it would take the
    /// pointer, and a drag begun there would not move the list.
    /// </summary>
    private static JsonObject Drag() => new() { ["type"] = "UiDragScrollView" };

    /// <summary>A button in a scroll list: its drags and wheel move the list.</summary>
    private static JsonObject RowButton(string name, string text, int x, int depth, int width = 120, int height = 44) =>
        Node(name, [new JsonObject { ["type"] = "UiButton" }, Collider(width, height), Drag()],
            [Sprite(name + "Bg", "ui_anniu03", width, height, depth), Text(name + "Label", text, 18, width - 10, depth + 1, color: "#ffffff")], position: [x, 0, 0]);

    /// <summary>
    /// The collider spans the whole row, so a drag can begin on its empty parts as well. Buttons
    /// lying over it bring their own Drag through RowButton.
    /// </summary>
    private static JsonObject RowBg(string name, int width, int height, int depth) =>
        Node(name, [Widget("UiSprite", "ui_zd_row", width, height, depth), Collider(width, height), Drag()]);

    /// <summary>
    /// The template is a sibling of the layout and not its child, so it takes up no cell. Inactive
    /// is applied here: callers pass the bare template and should not wrap it themselves.
    /// </summary>
    private static JsonObject Scroll(string name, int depth, int width, int height, int x, int y, JsonObject layout, JsonObject template) =>
        Node(name, ServicePanels.VerticalScroll(depth, width, height), [layout, Inactive(template)], position: [x, y, 0]);

    /// <summary>
    /// Places the grid at the centre of its first cell, so that the first row touches the top of
    /// the view. With height 360 and cellHeight 96, y is 180 - 48 = 132 and the row's cell spans
    /// 180 down to 84. The height must equal that of the scroll around it, and it comes after
    /// cellHeight: swapping the two compiles but shifts the list.
    /// </summary>
    private static JsonObject VerticalGrid(string name, int width, int cellHeight, int height) =>
        Node(name, [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = width, ["cellHeight"] = cellHeight, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
            position: [0, height / 2 - cellHeight / 2, 0]);

    /// <summary>
    /// Starts inactive and prefixes its own parts with the pop-up's name. The title stands 30 below
    /// the top edge, at 230 for a height of 520, and callers put their close button at that same y.
    /// The depths passed in this class rise from 20 to 50 in tens, and a list inside takes one more
    /// than its pop-up, so keep a new one clear of those ranges.
    /// </summary>
    private static JsonObject PopUp(string name, int depth, int width, int height, string title, params JsonObject[] children) => Inactive(SubPanel(name, depth,
    [
        Dim(name + "Dim"),
        Sprite(name + "Frame", "frame", width, height, 1),
        Text(name + "Title", title, 26, 400, 2, y: height / 2 - 30),
        .. children,
    ]));

    /// <summary>
    /// The main window, two of its pop-ups and both sub-team views share this node name. A search
    /// for it therefore has to start from the right parent. Propaganda has its own, BtnCloseProp.
    /// </summary>
    private static JsonObject Close(int x, int y) => Button("BtnCloseOper", x, y, 44, 44, "X");

    // The active-team panel.

    public static JsonObject ActiveTeam() => Panel("UIPanelActiveTeam",
        Dim("Dim"),
        Sprite("Frame", "frame", 1220, 640, 1, y: -20),
        Close(580, 270),
        Text("Title", "Team", 30, 300, 3, y: 270),
        Text("GoalLbl", "", 22, 300, 3, x: 170, y: 220),
        Text("NeedMemNumLbl", "", 20, 300, 3, x: 440, y: 220),
        Node("NonGoalBtn", [new JsonObject { ["type"] = "UiButton" }, Collider(260, 56)], [
            Sprite("NonGoalBg", "ui_zd_row", 260, 56, 3),
            Inactive(Sprite("SeleSprite", "ui_zd_sele", 260, 56, 4)),
            Text("NonGoalLabel", "No goal", 22, 240, 5),
        ], position: [-460, 200, 0]),
        Scroll("LeftContentPanel", 2, 280, 440, -460, -60,
            Node("Table", [new JsonObject { ["type"] = "UiTable", ["columns"] = 1, ["padding"] = Numbers(0, 4) }], position: [-130, 215, 0]),
            ToggleItem()),
        HasTeam(),
        NonTeam(),
        ApplyPopUp(),
        MatchPopUp(),
        ViewPlayer(),
        Propaganda());

    /// <summary>
    /// One goal category with its sub-goals. The marks hide the plain caption by depth: mark 5 lies
    /// over caption 4 and carries its own text at 6, so both captions need the same wording set.
    /// The arrow at 7 stays visible over either state. GridSub sits 62 lower, which leaves 6
    /// between the 56-high buttons, and SubItem inside it is a second inactive template.
    /// </summary>
    private static JsonObject ToggleItem() => Node("ToggleItem", [], [
        // The selection mark lies over the plain caption and carries its own, so one caption shows at a time.
        Node("ParentItem", [new JsonObject { ["type"] = "UiButton" }, Collider(260, 56), Drag()], [
            Sprite("ParentBg", "ui_zd_row", 260, 56, 3),
            Text("UnSeleDesTop", "", 22, 200, 4),
            Inactive(Node("SeleSpriteTop", [Widget("UiSprite", "ui_zd_sele", 260, 56, 5)], [Text("SeleDesTop", "", 22, 200, 6, color: "#7a3a00")])),
            Sprite("Arrow", "ui_zd_arrow", 18, 18, 7, x: 110),
        ]),
        Inactive(Sprite("InMatchingBig", "ui_zd_match", 14, 14, 6, x: -115)),
        Node("GridSub", [], [Inactive(Node("SubItem", [new JsonObject { ["type"] = "UiButton" }, Collider(230, 56), Drag()], [
            Sprite("SubBg", "ui_zd_row", 230, 56, 3),
            Text("UnSeleDes", "", 20, 190, 4),
            Inactive(Node("SeleSprite", [Widget("UiSprite", "ui_zd_sele", 230, 56, 5)], [Text("SeleDes", "", 20, 190, 6, color: "#7a3a00")])),
            Inactive(Sprite("InMatchingSmall", "ui_zd_match", 12, 12, 6, x: -100)),
        ]))], position: [10, -62, 0]),
    ]);

    /// <summary>
    /// Four member cards fit the view: cells 212 wide starting at x = -318 centre them at -318,
    /// -106, 106 and 318, within the 860 width. BegionActiveBtn and WorldTalkBtn get no caption,
    /// since theirs are the separate labels CancelGoalDes and WorldTalkDes at the same positions;
    /// moving a button means moving its label too. This view and NonTeam's both start active over
    /// the same area, so one has to be hidden when the window is shown.
    /// </summary>
    private static JsonObject HasTeam() => Node("HasTeamTran", [], [
        Node("RightPanelTeam", ServicePanels.VerticalScroll(2, 860, 330), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 212, ["cellHeight"] = 320, ["maxPerLine"] = 0 }], position: [-318, 0, 0]),
            Inactive(MemberItem()),
        ], position: [140, 20, 0]),
        Node("AutoAgreeApplyBtn", [new JsonObject { ["type"] = "UiButton" }, Collider(200, 48)], [
            Sprite("AutoAgreeBg", "ui_zd_row", 200, 48, 3),
            Sprite("CheckBox", Fills.Backdrop, 26, 26, 4, x: -80),
            Inactive(Sprite("SelectSprite", "ui_zd_sele", 20, 20, 5, x: -80)),
        ], position: [-180, -190, 0]),
        Text("AutoAgreeApplyLbl", "Auto-accept", 18, 150, 6, x: -160, y: -190),
        Button("ApplyListBtn", 40, -190, 180, 48, "Applications"),
        Inactive(Sprite("ApplyListMark", "ui_zd_bg18", 16, 16, 6, x: 125, y: -170)),
        Button("QuitTeamBtn", 240, -190, 160, 48, "Leave"),
        Button("BegionActiveBtn", 440, -190, 180, 48),
        Text("CancelGoalDes", "", 20, 170, 6, x: 440, y: -190, color: "#ffffff"),
        Button("ChangeGoalBtn", 440, -250, 180, 48, "Change goal"),
        Button("CancelGoalBtn", 240, -250, 160, 48, "Cancel goal"),
        Button("WorldTalkBtn", 40, -250, 180, 48),
        Text("WorldTalkDes", "Recruit", 20, 170, 6, x: 40, y: -250, color: "#ffffff"),
    ]);

    /// <summary>
    /// LabelLevel and LabelPeakLevel share one position, with the peak one inactive, so showing one
    /// requires hiding the other. AddMemberBtn works as a cover: its plate at depth 8 lies above
    /// the card's parts, which end at 6, and its collider is as large as the card. The card
    /// measures 200 by 310 inside a 212 by 320 cell, which leaves the gaps between neighbours.
    /// </summary>
    private static JsonObject MemberItem() => Node("TeamMemberItem", [], [
        Sprite("MemberBg", "ui_zd_row", 200, 310, 3),
        Node("IconTouXiang", [Widget("UiSprite", "ui_zd_bg14", 120, 120, 4), new JsonObject { ["type"] = "UiButton" }, Collider(120, 120), Drag()], position: [0, 70, 0]),
        Inactive(Sprite("ItemFlag", "ui_zd_bg17", 30, 30, 6, x: 70, y: 130)),
        Inactive(Sprite("IsLeaderSprite", "ui_zd_sele", 40, 20, 6, x: -70, y: 130)),
        Text("LabelName", "", 20, 190, 5, y: -10),
        Text("LabelLevel", "", 18, 90, 5, x: -45, y: -45),
        Inactive(Text("LabelPeakLevel", "", 18, 90, 5, x: -45, y: -45, color: "#a05000")),
        Inactive(Text("LabelVIP", "", 18, 80, 5, x: 50, y: -45, color: "#b07000")),
        Text("LabelFightPower", "", 18, 190, 5, y: -80),
        // An empty place's add card masks the card beneath it whole.
        Inactive(Node("AddMemberBtn", [new JsonObject { ["type"] = "UiButton" }, Collider(200, 310), Drag()], [
            AsShade(Sprite("AddMemberBg", "ui_zd_row", 200, 310, 8)),
            Text("AddMemberLabel", "+ Add", 26, 180, 9),
        ])),
    ]);

    /// <summary>
    /// MatchTeamBtn is put together by hand because its caption is the sibling label LblMatchDes,
    /// placed at the same x and y. EffectBtn is a strip 8 high just under that button, whose lower
    /// edge is at -244, and unlike the two marks here it starts active. EmptyTipSprite shares the
    /// list's centre, 140 and 10, so it stands in the middle of an empty list.
    /// </summary>
    private static JsonObject NonTeam() => Node("NonTeamTran", [], [
        Scroll("RightPanel", 2, 860, 360, 140, 10, VerticalGrid("Grid", 860, 96, 360), TeamRow()),
        Inactive(Sprite("EmptyTipSprite", "ui_zd_dark", 300, 60, 3, x: 140, y: 10)),
        Button("BeInviteBtn", -160, -220, 180, 48, "Invitations"),
        Inactive(Sprite("BeInvitedMark", "ui_zd_bg18", 16, 16, 6, x: -75, y: -200)),
        Button("CreateTeamBtn", 60, -220, 180, 48, "Create team"),
        Node("MatchTeamBtn", [new JsonObject { ["type"] = "UiButton" }, Collider(220, 48)], [Sprite("MatchTeamBg", "ui_anniu03", 220, 48, 4)], position: [300, -220, 0]),
        Sprite("EffectBtn", "ui_zd_match", 230, 8, 5, x: 300, y: -250),
        Text("LblMatchDes", "", 20, 210, 6, x: 300, y: -220, color: "#ffffff"),
    ]);

    /// <summary>
    /// The four squares stand at x = 170, 196, 222 and 248, which ends them at 258, clear of the
    /// button that begins at 300. They are named DarkMemeber0 to DarkMemeber3, and InvitationRow
    /// uses the same spelling, so a lookup has to use it too. The button is called InviteBtn
    /// although it reads Join.
    /// </summary>
    private static JsonObject TeamRow() => Node("ItemTemplate", [], [
        RowBg("RowBg", 840, 88, 3),
        Sprite("TouXiangBg", "ui_zd_biaoshi_hou", 64, 64, 4, x: -370),
        Text("LabelLevel", "", 18, 80, 5, x: -300),
        Inactive(Text("LabelPeakLevel", "", 18, 80, 5, x: -300, color: "#a05000")),
        Text("LabelName", "", 22, 200, 5, x: -170),
        Text("GoalLblDes", "", 18, 220, 5, x: 50),
        Node("DarkMember", [], [.. Enumerable.Range(0, 4).Select(i => Sprite("DarkMemeber" + i, "ui_zd_dark", 20, 20, 5, x: i * 26))], position: [170, 0, 0]),
        RowButton("InviteBtn", "Join", 360, 6),
    ]);

    /// <summary>
    /// The "LblName" argument does two jobs in PlayerRow: it names the label and, by comparison,
    /// makes the button read Accept; another name gives Invite. Row depths start at 22, one above
    /// the scroll's 21. The 360 appears twice, as view height and as grid height, and must stay the
    /// same in both.
    /// </summary>
    private static JsonObject ApplyPopUp() => PopUp("UIApplyPanel", 20, 760, 520, "Applications",
        Close(350, 230),
        Scroll("ApplyScrollView", 21, 700, 360, 0, 0, VerticalGrid("Grid", 700, 90, 360), PlayerRow("LblName", 22)),
        Inactive(Text("EmptyLblTips", "Nobody has applied.", 22, 400, 3)),
        Button("BtnRefuseAll", 0, -220, 200, 48, "Refuse all"));

    /// <summary>An applicant or an invitable player; the two panels name the player's label differently.</summary>
    private static JsonObject PlayerRow(string nameLabel, int depth) => Node("ItemTemplate", [], [
        RowBg("RowBg", 680, 82, depth),
        Sprite("IconTouXiang", "ui_zd_biaoshi_hou", 60, 60, depth + 1, x: -300),
        Text(nameLabel, "", 22, 200, depth + 2, x: -160),
        Text("LabelLevel", "", 18, 80, depth + 2, x: -20),
        Inactive(Text("LabelPeakLevel", "", 18, 80, depth + 2, x: -20, color: "#a05000")),
        Inactive(Text("LabelVIP", "", 18, 60, depth + 2, x: 50)),
        Text("LabelFightPower", "", 18, 120, depth + 2, x: 120),
        RowButton("InviteBtn", nameLabel == "LblName" ? "Accept" : "Invite", 270, depth + 3),
    ]);

    /// <summary>
    /// Rows are 62 high in cells of 70, and the first is centred at 190 - 35 = 155 in the 380-high
    /// view. The caption of BtnSelectAll is the separate label SelectAllDes, so its text can change
    /// without touching the button; keep their positions equal.
    /// </summary>
    private static JsonObject MatchPopUp() => PopUp("UIMatchPanel", 30, 700, 560, "Match",
        Close(320, 250),
        Scroll("MatchScrollView", 31, 640, 380, 0, 10, VerticalGrid("Grid", 640, 70, 380), MatchRow()),
        Inactive(Text("EmptyLblTips", "No goal is open.", 22, 400, 3)),
        Node("BtnSelectAll", [new JsonObject { ["type"] = "UiButton" }, Collider(200, 48)], [Sprite("SelectAllBg", "ui_anniu03", 200, 48, 4)], position: [-120, -235, 0]),
        Text("SelectAllDes", "", 20, 190, 5, x: -120, y: -235, color: "#ffffff"),
        Button("BtnBegionMatch", 120, -235, 200, 48, "Start matching"));

    /// <summary>
    /// The toggle finds its tick through activeSprite, which has to match the id Check. Its
    /// collider covers a part of RowBg, so it carries its own Drag, or dragging from the box would
    /// not scroll the list.
    /// </summary>
    private static JsonObject MatchRow() => Node("ItemTemplate", [], [
        RowBg("RowBg", 620, 62, 32),
        Text("ActivityName", "", 22, 260, 33, x: -150),
        Text("TimesLbl", "", 18, 200, 33, x: 90),
        Node("SelectToggle", [Widget("UiSprite", Fills.Backdrop, 36, 36, 33), new JsonObject { ["type"] = "UiToggle", ["activeSprite"] = "Check" }, Collider(36, 36), Drag()],
            [Node("Check", [Widget("UiSprite", "ui_zd_bg17", 26, 26, 34)], id: "Check")], position: [260, 0, 0]),
    ]);

    /// <summary>
    /// Order here is the order in the menu. With cells of 52 from y = 160, the seven buttons end at
    /// -152 and fit the 380-high view, whose lower edge is at -190; an eighth would be centred at
    /// -204, below it.
    /// </summary>
    private static readonly (string Name, string Text)[] Actions =
    [
        ("ButtonView", "View"), ("ButtonFriend", "Befriend"), ("ButtonBlack", "Block"), ("ButtonTransforPost", "Make leader"),
        ("ButtonFollowPartner", "Follow"), ("ButtonKickOut", "Remove"), ("ButtonQuitTeam", "Leave"),
    ];

    /// <summary>
    /// Uses SubPanel directly, since PopUp would add a frame, a title and its own shade. The mask's
    /// colour has alpha 0x40, about a quarter, and its full-window collider catches taps made
    /// beside the menu. The grid is filled here with fixed buttons from Actions, so this list has
    /// no template to copy; an action that does not apply has to be hidden by node name.
    /// </summary>
    private static JsonObject ViewPlayer() => Inactive(SubPanel("UIViewPlayer", 40,
    [
        Node("Mask", [
            new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = Fills.Backdrop, ["spriteType"] = "Sliced", ["width"] = 1280, ["height"] = 720, ["color"] = "#00000040" },
            Collider(1280, 720),
        ]),
        Node("UIViewParent", ServicePanels.VerticalScroll(41, 170, 380), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 160, ["cellHeight"] = 52, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                [.. Actions.Select(a => Node(a.Name, [new JsonObject { ["type"] = "UiButton" }, Collider(150, 46)],
                    [Sprite(a.Name + "Bg", "ui_anniu03", 150, 46, 42), Text(a.Name + "Label", a.Text, 18, 140, 43, color: "#ffffff")]))],
                position: [0, 160, 0]),
        ]),
    ]));

    /// <summary>
    /// UiInput writes to the label whose id is RecruitText, while that node's name is Text, so
    /// renaming the node leaves the link intact and changing the id breaks it. "0/17" is only a
    /// starting text: editing it does not change how much the field accepts.
    /// </summary>
    private static JsonObject Propaganda() => PopUp("UIPropaganda", 50, 560, 320, "Recruit",
        Node("BtnCloseProp", [new JsonObject { ["type"] = "UiButton" }, Collider(44, 44)],
            [Sprite("ClosePropBg", "ui_anniu03", 44, 44, 4), Text("ClosePropLabel", "X", 22, 40, 5, color: "#ffffff")], position: [250, 130, 0]),
        Text("LabelActivityName", "", 22, 400, 3, y: 80),
        Node("InputContent", [
            Widget("UiSprite", PanelNodes.FieldSprite, 460, 48, 3),
            Collider(460, 48),
            new JsonObject { ["type"] = "UiInput", ["label"] = "RecruitText", ["defaultText"] = "", ["defaultTextColor"] = PanelNodes.FieldHintText, ["activeTextColor"] = DarkText },
        ], [Node("Text", [new JsonObject { ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 22, ["width"] = 440, ["height"] = 40, ["depth"] = 4, ["color"] = DarkText }],
            id: "RecruitText")], position: [0, 10, 0]),
        Text("LabelCharNum", "0/17", 18, 100, 3, x: 200, y: -30),
        Button("BtnSend", 0, -100, 180, 48, "Send (Enter)"));

    // The sub-teams panel.

    public static JsonObject SubTeams() => Panel("UIPanelSubTeam",
        Inactive(Node("UISubBeInvite", [], [
            Dim("BeInviteDim"),
            Sprite("BeInviteFrame", "frame", 900, 560, 1),
            Text("BeInviteTitle", "Invitations", 26, 400, 2, y: 250),
            Close(420, 250),
            Node("ApplyScrollView", ServicePanels.VerticalScroll(2, 860, 400), [
                VerticalGrid("Grid", 860, 96, 400),
                Inactive(InvitationRow("ContainerMasterPlate", dark: true)),
                Inactive(InvitationRow("ContainerMasterPlateAlliance", dark: false)),
            ], position: [0, 0, 0]),
            Inactive(Text("EmptyLblTips", "No invitation.", 22, 400, 3)),
            Button("BtnRefuseAll", 0, -240, 200, 48, "Refuse all"),
        ])),
        Inactive(Node("UIAddTeamMember", [], [
            Dim("AddDim"),
            // Tall enough to hide the team window's title whole, not leave a sliver of it over its top edge.
            Sprite("AddFrame", "frame", 820, 600, 1),
            Text("AddTitle", "Add a member", 26, 400, 2, y: 250),
            Close(380, 250),
            Tab("TabFriend", "Friends", -240),
            Tab("TabNear", "Nearby", 0),
            Tab("TabFamily", "Family", 240),
            Node("AddMemberScroll", ServicePanels.VerticalScroll(2, 720, 360), [VerticalGrid("Grid", 720, 90, 360), Inactive(PlayerRow("LabelName", 3))],
                position: [0, -60, 0]),
            Inactive(Text("LabelNoApply", "", 22, 500, 3, y: -40)),
        ])));

    /// <summary>
    /// One number for the three tabs makes them exclusive: turning one on turns the others off.
    /// TaskPanels uses 32 for its own tabs, which keeps the two sets apart.
    /// </summary>
    private const int TabGroup = 31;

    /// <summary>
    /// The name with "On" added serves as activeSprite, node name and id, and the first must equal
    /// the last for the highlight to follow the toggle. The highlight at depth 4 covers the plate
    /// at 3 and leaves the label at 5 readable. No starting value is set, so the document itself
    /// selects no tab. At 220 wide and 240 apart, neighbours keep a gap of 20.
    /// </summary>
    private static JsonObject Tab(string name, string text, int x) => Node(name, [
        Widget("UiSprite", "ui_zd_row", 220, 48, 3),
        new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On" },
        Collider(220, 48),
    ], [Node(name + "On", [Widget("UiSprite", "ui_zd_sele", 220, 48, 4)], id: name + "On"), Text(name + "Label", text, 22, 200, 5)], position: [x, 180, 0]);

    /// <summary>
    /// With dark true the goal text starts empty and the four member squares are added; with false
    /// the text reads "Sworn alliance" and the spread adds nothing. Array.Empty has to name its
    /// type, because the bracketed branch has none of its own and takes it from there. The name
    /// label is LblName here but LabelName in TeamRow, so code filling one row kind cannot be
    /// reused unchanged for the other.
    /// </summary>
    private static JsonObject InvitationRow(string name, bool dark) => Node(name, [], [
        RowBg("RowBg", 840, 88, 3),
        Sprite("TouXiangBg", "ui_zd_biaoshi_hou", 64, 64, 4, x: -370),
        Text("LabelLevel", "", 18, 80, 5, x: -300),
        Inactive(Text("LabelPeakLevel", "", 18, 80, 5, x: -300, color: "#a05000")),
        Text("LblName", "", 22, 200, 5, x: -170),
        Text("GoalLblDes", dark ? "" : "Sworn alliance", 18, 220, 5, x: 50),
        .. dark ? [Node("DarkMember", [], [.. Enumerable.Range(0, 4).Select(i => Sprite("DarkMemeber" + i, "ui_zd_dark", 20, 20, 5, x: i * 26))], position: [170, 0, 0])] : Array.Empty<JsonObject>(),
        RowButton("BtnPass", "Accept", 360, 6),
    ]);
}
