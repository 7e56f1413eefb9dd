/*
 * Builds the node trees of three family panels as JSON objects: List for a hero without a family,
 * Group for the tabbed frame, and MainPage for the family's own page. Each public method puts its
 * panel together from the PanelNodes helpers and the private builders below, and returns new nodes
 * on each call, since a JSON node can have only one parent. MainPage carries its sub-windows as
 * inactive parts of the same tree, the later ones mostly built around a dimmed shade and a frame.
 * Many names, such as BtnCloseOper, LblName, Des and Count, occur in several windows, so a part is
 * identified by its parent as well as its name. Positions are relative to the parent, and several
 * builders depend on one another's columns.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The family list of a hero without a family (rows, search, refresh and the founding window) and the family's own
/// page with its sub-windows.
/// </summary>
internal static class FamilyPanels
{
    /// <summary>
    /// The builders below do not read these ids; each passes Panel a name only.
    /// </summary>
    public const int ListId = 700092, MainId = 700103, GroupId = 700204;
    // Captions read dark on the frames; the level plates carry white numbers.
    private const string Light = "#4a3c28", Gold = "#b07000", OnPlate = "#ffffff";

    /// <summary>
    /// The member rows' backgrounds (the hero's own row and the others) and the parts a row greys for an offline
    /// member, drawn in their own colours since showing them again sets them white.
    /// </summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("ui_wojineng_bj02", new(214, 196, 150, 255)), ("ui_jineng_bj02", new(196, 188, 170, 255)),
        ("ui_jiazu_touxiangkuang", new(90, 74, 58, 255)), ("ui_jiazu_dengjidi", new(120, 108, 92, 255)), ("ui_jiazu_zhanli", new(184, 134, 11, 255)),
    ];

    /// <summary>
    /// The order sets the place: Group puts entry i at y 190 - i * 90, so the tabs stand at 190,
    /// 100, 10 and -80. The red dot and the lock in Group are placed by fixed numbers over the
    /// fourth tab, so they must be moved by hand when an entry is added or the order changes.
    /// </summary>
    private static readonly (string Name, string Text)[] GroupTabs = [("TableInfo", "Family"), ("TableSkill", "Skill"), ("TableShop", "Shop"), ("TableActivity", "Events")];

    /// <summary>The frame above the family pages, its tabs down the right edge; its currency bar is added at run time.</summary>
    public static JsonObject Group() => Panel("UIPanelFamilyGroup",
        [.. GroupTabs.Select((t, i) => GroupTab(t.Name, t.Text, 190 - i * 90)),
        Inactive(Sprite("BossRedTips", "ui_huoban_hongdian", 18, 18, 8, x: 626, y: -55)),
        Inactive(Sprite("ActivityLockSprite", "ui_huoban_suo", 28, 28, 8, x: 598, y: -56))]);

    /// <summary>
    /// The toggle's activeSprite refers to the id of the bright face, which carries the tab's name
    /// because the node itself is called "On" in each tab. The bright face lies at depth 4 over the
    /// grey one at 3, and the label at 5 stays readable on both. Tabs 84 high at a step of 90 leave
    /// 6 between them.
    /// </summary>
    private static JsonObject GroupTab(string name, string text, int y) => Node(name, [
        Widget("UiSprite", "button_grey", 64, 84, 3),
        new JsonObject { ["type"] = "UiToggle", ["group"] = 112, ["activeSprite"] = name + "On" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(64, 84) },
    ], [Node("On", [Widget("UiSprite", "button", 64, 84, 4)], id: name + "On"), Text(name + "Label", text, 18, 64, 5)], position: [598, y, 0]);

    /// <summary>
    /// The member grid's y of 190 is half the 460-high view less half an 80-high cell, so a first
    /// row centred there begins at the view's top. The dissolving notice and the forced exit window
    /// stand outside GuildInfoContaion, so hiding that node does not hide them. The forced exit's
    /// 40 is the highest number given to a sub-panel on this page, above the 25 to 35 of the
    /// others.
    /// </summary>
    public static JsonObject MainPage() => Panel("UIPanelFamilyMain",
        Sprite("Frame", "frame", 1240, 620, 1, y: -40),
        Node("GuildInfoContaion", [], [
            Facts(),
            Node("MemberInfo", [], [
                AsFill(Sprite("MemberBg", "white", 580, 470, 2, "#00000018")),
                Node("SVMemberLst", ServicePanels.VerticalScroll(3, 570, 460), [
                    Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 560, ["cellHeight"] = 80, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                        position: [0, 190, 0]),
                    Inactive(MemberRow()),
                ]),
                Inactive(MemberManage()),
            ], position: [-20, 0, 0]),
            Announcement(),
            Button("BtnCloseRule", -580, 235, 40, 40, "?"),
            PageButtons(),
            Inactive(ApplyList()),
            Inactive(LevelWindow()),
            Inactive(MailWindow()),
            Inactive(SubWindow()),
            Inactive(Donation()),
        ]),
        Inactive(Text("DismissTips", "The family is being dissolved", 20, 400, 6, x: -20, y: 255, color: "#db0d0d")),
        Inactive(SubPanel("ForceQuitFamily", 40,
            Dim("ForceShade"), Sprite("ForceBg", "frame", 460, 220, 1),
            Text("ForceText", "You are no longer in this family.", 22, 400, 2, y: 30), Button("BtnCloseOper", 0, -60, 160, 52, "OK"))));

    /// <summary>
    /// Builds the left column of facts. Each pair holds a visible caption and the name of its value
    /// label, and its position in the array gives its height, 38 apart: the first stands at 200 and
    /// the ninth at -104.
    /// </summary>
    private static JsonObject Facts()
    {
        (string Caption, string Name)[] lines =
        [
            ("Family", "LabelGuildName"), ("ID", "LabelGuildId"), ("Level", "LabelGuildLevel"), ("Members", "LabelGuildMemberCount"),
            ("Power", "LabelGuildAttackPower"), ("Funds", "LabelGuildTotalMoney"), ("Post", "LabelGuildPost"), ("Family gold", "LabelGuildGoldMoney"),
            ("Contribution", "LabelGuildContribute"),
        ];
        // Each fact becomes two nodes side by side, a filled caption named "Caption" plus the
        // value's name, and an empty value label. ToList is needed because more nodes are added to
        // the result below.
        var children = lines.SelectMany((l, i) => new[]
        {
            Text("Caption" + l.Name, l.Caption, 18, 130, 3, x: -70, y: 200 - i * 38, color: Light),
            Text(l.Name, "", 18, 150, 3, x: 70, y: 200 - i * 38),
        }).ToList();
        // The fight standing hides with its caption until family fights open.
        children.Add(Captioned("LabelRankDes", "Ranking", "LabelRanking", 200 - 9 * 38));
        // The factors 9 and 10 carry on from the nine facts numbered 0 to 8, giving -142 and -180.
        // They do not follow the array's length, so a tenth fact would land on the ranking line
        // unless both factors and the rename button move down.
        children.Add(Captioned("VectoryRateDes", "Victory rate", "LabelVectoryRate", 200 - 10 * 38));
        // Under the facts, inside their ground, where it reaches neither the frame's edge nor the help button.
        children.Add(Inactive(Button("BtnChangeName", 0, -214, 90, 36, "Rename")));
        // The ground comes first in the child list, at depth 2 under the texts at 3. It is 470
        // high, so its lower edge is at -235 and the rename button, which reaches down to -232,
        // just fits inside.
        return Node("LabelGuildDesCon", [], [AsFill(Sprite("FactsBg", "white", 300, 470, 2, "#00000018")), .. children], position: [-450, 0, 0]);
    }

    /// <summary>
    /// Makes a fact whose value is a child of its caption, unlike the pairs in Facts, where the two
    /// are siblings. Hiding the caption node therefore hides the value with it.
    /// </summary>
    private static JsonObject Captioned(string caption, string text, string value, int y)
    {
        var node = Text(caption, text, 18, 130, 3, x: -70, y: y, color: Light);
        // A child's position counts from its parent, so 140 from a caption at -70 puts the value
        // at 70, in the same column as the other facts' values.
        node["children"] = new JsonArray(Text(value, "", 18, 150, 3, x: 140));
        return node;
    }

    /// <summary>
    /// The template for a member's row, kept inactive in the scroll view, 74 high in cells of 80.
    /// Several parts share a spot as alternatives: the VIP sprite and its two labels at (-20, 16),
    /// all inactive at first, and the normal and grey power at (100, -18), where only the grey one
    /// starts inactive. ItemBgBtn has a collider as large as the row and no picture of its own, so
    /// the whole row takes the click.
    /// </summary>
    private static JsonObject MemberRow() => Node("ContainerMasterPlate", [], [
        Sprite("SpriteItemBg", "ui_jineng_bj02", 550, 74, 4),
        Node("ItemBgBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(550, 74) }]),
        Sprite("SpriteFrameBg", "ui_jiazu_touxiangkuang", 62, 62, 5, x: -236),
        Sprite("SpriteHeadIcon", "zui_chuanjianjuese_hou", 56, 56, 6, x: -236),
        Text("LblName", "", 20, 170, 6, x: -110, y: 16, height: 28),
        Sprite("LevelBg", "zui_touxiang_dengji", 60, 24, 5, x: -160, y: -18),
        // The row marks the level, the power caption and the grey power of a member offline in its own colours.
        Outlined(Text("LblLevel", "", 16, 60, 6, x: -160, y: -18, height: 24, color: OnPlate)),
        PeakLevel(),
        Inactive(Sprite("VipLeftSprite", "ui_liaotian_VIP0", 40, 22, 6, x: -20, y: 16)),
        Inactive(Text("VIPLabel", "", 16, 40, 7, x: -20, y: 16, height: 22)),
        Inactive(Text("VIPGrayLabel", "", 16, 40, 7, x: -20, y: 16, height: 22)),
        Text("OnLineDes", "", 16, 140, 6, x: 60, y: 16, height: 26),
        Text("FamilyAttriDes", "Power", 16, 60, 6, x: 10, y: -18, height: 24),
        Sprite("SpriteAttack", "ui_huoban_zhanli", 16, 16, 6, x: 48, y: -18),
        Text("LblAttack", "", 16, 90, 6, x: 100, y: -18, height: 24, color: PowerText),
        Inactive(Text("LblAttackGray", "", 16, 90, 6, x: 100, y: -18, height: 24, color: "#323232")),
        Sprite("LblJob", "ui_jiazu_zuren", 60, 26, 6, x: 200, y: 16),
        Text("DonateCaption", "Gave", 16, 50, 6, x: 165, y: -18, height: 24, color: Light),
        Text("LblDonate", "", 16, 70, 6, x: 225, y: -18, height: 24),
    ]);

    // The peak level's plate stands under its label, so a member without one shows neither.
    private static JsonObject PeakLevel()
    {
        // The label at depth 6 is the parent and the plate at 5 its child, so the digits are still
        // drawn over the plate. The plate has no offset and stays centred under the label.
        var label = Text("LabelPeakLevel", "", 16, 60, 6, x: -95, y: -18, height: 24, color: OnPlate);
        label["children"] = new JsonArray(Sprite("PeakLevelBg", "zui_touxiang_dianfeng", 60, 24, 5));
        return label;
    }

    /// <summary>
    /// One window holds three cards: the member's card, which is active, and the hand-over and
    /// final checks, which start inactive. Each card has its own BtnCloseOper, and LblName and
    /// LblJob also occur in the member rows, so look them up from the card. In EndCheck the Remove
    /// and Hand over buttons lie on the same spot, so only one of them can be in use at a time.
    /// </summary>
    private static JsonObject MemberManage() => SubPanel("MemberManage", 30,
        Dim("ManageShade"),
        Node("MemberParent", [], [
            Sprite("CardBg", "frame", 480, 360, 1),
            Close(220, 160),
            Sprite("SpriteMemIcon", "zui_chuanjianjuese_hou", 72, 72, 2, x: -170, y: 90),
            Text("LblName", "", 22, 200, 2, x: -20, y: 110),
            Text("LblLevel", "", 18, 80, 2, x: -80, y: 75),
            Inactive(Text("VIPLabel", "", 18, 40, 2, x: 10, y: 75)),
            Text("LabelPeakLevel", "", 18, 60, 2, x: 60, y: 75),
            Sprite("LblJob", "ui_jiazu_zuren", 60, 26, 2, x: 160, y: 110),
            Text("LblDonate", "", 18, 120, 2, x: -60, y: 35),
            Text("LblAttack", "", 18, 120, 2, x: 90, y: 35, color: "#b8860b"),
            FacedButton("BtnTransfor", "TransforSprite", -147, -60, "Make chief"),
            FacedButton("BtnAppintOrRecall", null, 0, -60, "", "LblAppintOrRecall"),
            FacedButton("BtnRemove", "RemoveSprite", 147, -134, "Remove"),
        ]),
        Inactive(Node("TransfroCheck", [], [
            Sprite("CheckBg", "frame", 480, 300, 1),
            Close(220, 130),
            Text("CheckText", "Type YES to hand over the chief post", 20, 420, 2, y: 80),
            MailPanel.Input("LabelYES", 240, 48, 8, 20),
            Inactive(Text("LblErroTips", "That is not YES", 18, 300, 2, y: -30, color: "#db0d0d")),
            Button("BtnSureOne", 0, -90, 160, 52, "Confirm"),
        ])),
        Inactive(Node("EndCheck", [], [
            Sprite("EndBg", "frame", 480, 300, 1),
            Close(220, 130),
            Text("LblTips", "", 20, 420, 2, y: 70, height: 60),
            Text("LblKickOutDes", "", 18, 420, 2, y: 10),
            Button("SureRemoveBtn", 0, -90, 160, 52, "Remove"),
            Button("SureTransChiefBtn", 0, -90, 160, 52, "Hand over"),
        ])));

    /// <summary>A button whose face sprite stands in its own node, so the face can be greyed by name.</summary>
    private static JsonObject FacedButton(string name, string? face, int x, int y, string text, string? label = null, int width = 140) =>
        Node(name, [
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, 52) },
            ],
            [Sprite(face ?? name + "Bg", "ui_anniu01", width, 52, 4), Text(label ?? name + "Label", text, 20, width - 10, 5, color: "#ffffff")],
            position: [x, y, 0]);

    /// <summary>
    /// The windows on the family's page share this one name for their close button, and the forced
    /// exit window gives it to its OK button too. A handler must therefore be bound per window or
    /// card. Callers pass a point 20 to 30 in from the frame's corner.
    /// </summary>
    private static JsonObject Close(int x, int y) => Button("BtnCloseOper", x, y, 40, 40, "X");

    // The right column ends short of the family frame's tabs.
    private static JsonObject Announcement() => Node("AnnouncementCon", [], [
        AsFill(Sprite("AnnounceBg", "white", 264, 200, 2, "#00000018")),
        Text("AnnounceCaption", "Announcement", 20, 170, 3, x: -40, y: 80, color: Light),
        Text("LblContent", "", 18, 240, 3, y: -10, height: 130),
        Inactive(Button("BtnAlter", 90, 80, 70, 32, "Edit")),
        Inactive(SubPanel("ChangeAnnounce", 25,
            Dim("AnnounceShade"), Sprite("ChangeBg", "frame", 520, 300, 1),
            Text("ChangeCaption", "New announcement", 22, 400, 2, y: 110, color: Light),
            MailPanel.Input("InputFrame", 460, 120, 30, 20),
            Inactive(Text("LblTips", "", 18, 100, 2, x: 180, y: -60)),
            Button("BtnChange", -90, -110, 150, 52, "Post"),
            Button("BtnChangeCancel", 90, -110, 150, 52, "Cancel"))),
    ], position: [412, 130, 0]);

    /// <summary>
    /// Two columns of buttons centred on the announcement's x of 412. The recall button lies
    /// exactly on the mail button's place and starts inactive, so showing it calls for hiding the
    /// other. Dissolve and recall are made by FacedButton because their label needs a name of its
    /// own, and their text starts empty. The glows are 8 wider and higher than the button and one
    /// depth below its face, so 4 shows on each side.
    /// </summary>
    private static JsonObject PageButtons() => Node("BtnContaion", [], [
        // While the family area holds an event the button glows round its edge, yellow or, for a fight, red.
        PageButton("BtnManor", "Family area", -PageX, 60,
            Inactive(AsFill(Sprite("jiazu_effect_loop", "white", PageWidth + 8, 60, 3, "#ffe400a0"))),
            Inactive(AsFill(Sprite("jiazu_effect_fight", "white", PageWidth + 8, 60, 3, "#db0d0da0")))),
        PageButton("BtnDonate", "Donate", PageX, 60),
        PageButton("BtnApplyList", "Applications", -PageX, -5, Inactive(Sprite("ApplyTips", "ui_youjian_hongdian", 16, 16, 6, x: 56, y: 20))),
        PageButton("BtnGuildLevel", "Family level", PageX, -5),
        PageButton("BtnMail", "Family mail", -PageX, -75, Inactive(Text("AdTimeLbl", "", 15, 200, 6, y: -36, height: 22))),
        FacedButton("BtnDissolve", null, PageX, -75, "", "LblDissBtn", PageWidth),
        Inactive(FacedButton("BtnRecall", null, -PageX, -75, "", "LblRecallBtn", PageWidth)),
        Inactive(PageButton("BtnQuitFamily", "Leave", PageX, -140)),
    ], position: [412, -140, 0]);

    /// <summary>
    /// Buttons 128 wide at 66 to either side of the centre leave 4 between the columns. The outer
    /// edges fall at 130 from the centre, so around x 412 they span 282 to 542, short of the tabs
    /// that begin at 566. Change both numbers together.
    /// </summary>
    private const int PageWidth = 128, PageX = 66;

    /// <summary>
    /// The extra nodes become children of the button, so they move and hide with it and their
    /// positions count from its centre. With none given, the button has just its face and label.
    /// </summary>
    private static JsonObject PageButton(string name, string text, int x, int y, params JsonObject[] extra) =>
        Node(name, [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(PageWidth, 52) }], [
            Sprite(name + "Bg", "ui_anniu03", PageWidth, 52, 4), Text(name + "Label", text, 20, PageWidth - 10, 5, color: "#ffffff"), .. extra,
        ], position: [x, y, 0]);

    /// <summary>
    /// The scroll view takes 31, one above the window's 30, and the rows inside go on from 32. The
    /// automatic acceptance is a plain button of 220 by 40 that covers both the box and its
    /// caption; the tick is a separate sprite that starts inactive.
    /// </summary>
    private static JsonObject ApplyList() => SubPanel("ApplyLstInfo", 30,
        Dim("ApplyShade"), Sprite("ApplyBg", "frame", 640, 520, 1),
        Text("ApplyCaption", "Applications", 24, 300, 2, y: 230, color: Light),
        Close(290, 230),
        Node("ApplyScrollView", ServicePanels.VerticalScroll(31, 600, 360), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 580, ["cellHeight"] = 76, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, 150, 0]),
            Inactive(ApplicantRow()),
        ], position: [0, 20, 0]),
        Node("AutoAgreeApplyBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, 40) }], [
            Sprite("AutoBox", "white", 30, 30, 2, "#ffffff", x: -90), Inactive(Sprite("SelectSprite", "white", 20, 20, 3, "#0e8e08", x: -90)),
            Text("AutoCaption", "Accept by itself", 18, 170, 2, x: 20, color: Light),
        ], position: [-180, -205, 0]),
        Button("BtnPassAll", 80, -205, 150, 52, "Accept all"),
        Button("BtnRefuseAll", 240, -205, 150, 52, "Refuse all"));

    /// <summary>
    /// This template has the same name as the member row's, ContainerMasterPlate, so it must be
    /// reached through ApplyScrollView. Here the click areas are the head and the two buttons, and
    /// not the whole row as in MemberRow. It is 70 high in cells of 76.
    /// </summary>
    private static JsonObject ApplicantRow() => Node("ContainerMasterPlate", [], [
        Sprite("ApplicantBg", "ui_jineng_bj02", 570, 70, 32),
        Node("SpriteHeadBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(60, 60) }],
            [Sprite("SpriteHeadIcon", "zui_chuanjianjuese_hou", 56, 56, 33)], position: [-245, 0, 0]),
        Text("LblName", "", 20, 170, 33, x: -120, y: 14, height: 28),
        Text("LblLevel", "", 16, 60, 33, x: -160, y: -18, height: 24),
        Text("LabelPeakLevel", "", 16, 60, 33, x: -95, y: -18, height: 24),
        Inactive(Text("VIPLabel", "", 16, 40, 33, x: -30, y: 14, height: 24)),
        Text("LblAttack", "", 16, 100, 33, x: 20, y: 0, height: 24, color: "#b8860b"),
        Button("BtnPass", 150, 0, 100, 44, "Accept"),
        Button("BtnRefuse", 250, 0, 100, 44, "Refuse"),
    ]);

    // The code places the columns and their fact lines (left column at (-167.9, 168.1), facts at (-75.9, -109.9) in it):
    // the columns stand at that height and the arrows follow the fact lines' pitch.
    private const int ColumnY = 168, FactsX = -76, FactsY = -110, FactPitch = 30;

    // An 18-point line of the UI font, and how far below a line's top an arrow's centre sits beside it.
    private const int LineHeight = 23, ArrowDrop = 9;

    /// <summary>
    /// The arrows stand in the window's own coordinates, so the column's height is added to that of
    /// the facts: 168 - 110 - 9 puts the first at 49, and steps of 30 take the seventh to -131,
    /// just above the cost line at -150. They depend on the constants above, so a change to the
    /// facts' pitch moves them as well.
    /// </summary>
    private static JsonObject LevelWindow() => SubPanel("FamilyLevelUpPanel", 30,
        Dim("LevelShade"),
        Node("MainLevelCon", [], [
            Sprite("LevelBg", "frame", 700, 500, 1),
            Close(320, 220),
            LevelColumn("Left", -168, true),
            LevelColumn("Right", 168, false),
            Node("ArrowParent", [], [.. Enumerable.Range(0, 7).Select(i => Sprite("Sprite" + i, "ui_dazhanli_shang", 20, 20, 3, y: ColumnY + FactsY - ArrowDrop - i * FactPitch))], position: [0, 0, 0]),
            Text("CostCaption", "Funds needed", 20, 160, 2, x: -120, y: -150, color: Light),
            Text("CostFamilyMoney", "", 20, 140, 2, x: 30, y: -150),
            Button("AddFamilyMoneyBtn", 160, -150, 120, 44, "Add funds"),
            Button("BtnLevelUp", 0, -205, 180, 52, "Level up"),
        ]));

    /// <summary>
    /// Builds one side of the level comparison. Both columns use the same child names, so
    /// CurrentLevel and LblFamilyDesOne have to be looked up under Left or Right.
    /// </summary>
    private static JsonObject LevelColumn(string name, int x, bool withValues)
    {
        JsonObject[] children =
        [
            Sprite("FamilyIcon", "white", 64, 64, 2, "#b8860b", y: -20),
            Text("CurrentLevel", "", 24, 80, 2, y: -70, color: Gold),
            FactLines("LblFamilyDesOne", FactsX),
        ];
        // At the top level the code moves this column to the centre and its facts to (-98.6, -109.9): the values stand to their right.
        if (withValues) children = [.. children, Inactive(FactLines("RightValueDes", 50))];
        // The column's x comes from the caller and its height from ColumnY, which the arrows in
        // LevelWindow also use. Giving a column another height here would pull its facts away from
        // the arrows.
        return Node(name, [], children, position: [x, ColumnY, 0]);
    }

    /// <summary>
    /// One label holds the whole block of facts as lines of text, instead of one node for each
    /// line. Its pivot is the top left corner, so the text grows to the right and downwards from
    /// (x, FactsY), and a longer text does not shift the first line.
    /// </summary>
    private static JsonObject FactLines(string name, int x) => Node(name, [new JsonObject
    {
        // The height of 220 has room for seven lines at the pitch of 30, as many as there are
        // arrows.
        ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 18, ["width"] = 200, ["height"] = 220, ["depth"] = 2, ["marks"] = true,
        ["pivot"] = "TopLeft", ["spacingY"] = FactPitch - LineHeight, ["color"] = Light,
    }], position: [x, FactsY, 0]);

    /// <summary>
    /// The send button has the same name, BtnMail, as the button in PageButtons, and both are in
    /// the page's tree, so the lookup must start from FamilyMail. The Tips label starts inactive
    /// with empty text.
    /// </summary>
    private static JsonObject MailWindow() => SubPanel("FamilyMail", 30,
        Dim("MailShade"), Sprite("MailBg", "frame", 640, 460, 1),
        Text("MailCaption", "Mail to the family", 24, 300, 2, y: 200, color: Light),
        Close(290, 200),
        MailPanel.Input("HeadInput", 560, 48, 20, 130),
        MailPanel.Input("ContentInput", 560, 200, 60, -20),
        Inactive(Text("Tips", "", 18, 120, 2, x: 220, y: -140)),
        Button("BtnMail", 0, -180, 180, 52, "Send"));

    /// <summary>
    /// A single frame with a title and five bodies, all inactive, so until one body is switched on
    /// only the frame, the empty title and the close button show. Des, SendName and Count recur in
    /// several bodies and must be looked up under the chosen one. RecallLeaderParent and
    /// FollowViewParent place the same three texts alike; only the first adds the Agree and Refuse
    /// buttons.
    /// </summary>
    private static JsonObject SubWindow() => SubPanel("SubWindow", 35,
        Dim("SubShade"), Sprite("SubBg", "frame", 560, 340, 1),
        Text("LabelTitle", "", 24, 400, 2, y: 140, color: Light),
        Close(250, 140),
        Inactive(Node("DissmissFamilyParent", [], [
            Text("Des", "", 20, 480, 2, y: 40, height: 120),
            Node("BtnSureDissmiss", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 52) }],
                [Sprite("BtnSureDissmissBg", "ui_anniu03", 200, 52, 4), Text("BtnLabel", "", 20, 190, 5, color: "#ffffff")], position: [0, -110, 0]),
        ])),
        Inactive(Node("QuitFamilyParent", [], [Text("Des", "", 20, 480, 2, y: 40, height: 120), Button("BtnSureQuitFamily", 0, -110, 200, 52, "Leave")])),
        Inactive(Node("RecallLeaderParent", [], [
            Text("Des", "", 18, 480, 2, y: 60, height: 100), Text("SendName", "", 18, 300, 2, x: -80, y: -30), Text("Count", "", 18, 100, 2, x: 180, y: -30),
            Button("BtnSureRecall", -100, -110, 160, 52, "Agree"), Button("BtnRefuseRecall", 100, -110, 160, 52, "Refuse"),
        ])),
        Inactive(Node("SendViewParent", [], [Text("Count", "", 20, 480, 2, y: 30), Text("Time", "", 20, 480, 2, y: -30)])),
        Inactive(Node("FollowViewParent", [], [
            Text("Des", "", 18, 480, 2, y: 60, height: 100), Text("SendName", "", 18, 300, 2, x: -80, y: -30), Text("Count", "", 18, 100, 2, x: 180, y: -30),
        ])));

    /// <summary>
    /// The three lists are siblings of DonateCon and not its children, so the choice of kind can be
    /// hidden while a list stays open. Their 32 puts them above this window's 30. Button, timer and
    /// list of a kind are linked only by their names, as with BtnGold, GoldTimer and GoldDonateCon.
    /// </summary>
    private static JsonObject Donation() => SubPanel("FamilyDonate", 30,
        Dim("DonateShade"),
        Node("DonateCon", [], [
            Sprite("DonateBg", "frame", 700, 360, 1),
            Text("DonateCaption", "Donate to the family", 24, 300, 2, y: 150, color: Light),
            Close(320, 150),
            DonateKind("BtnGold", "GoldTimer", "Gold", -220),
            DonateKind("BtnSycee", "SyceeTimer", "Diamonds", 0),
            DonateKind("BtnMaterial", "MaterialTimer", "Materials", 220),
        ]),
        Inactive(DonateList("GoldDonateCon", "Gold")),
        Inactive(DonateList("SyceeDonateCon", "Diamonds")),
        Inactive(DonateList("MaterialDonateCon", "Materials")));

    /// <summary>
    /// The holder carries the position, so the button and its timer move together. The timer's
    /// centre is at -90, which is 30 below the lower edge of the 120-high button.
    /// </summary>
    private static JsonObject DonateKind(string button, string timer, string text, int x) => Node(button + "Holder", [], [
        Button(button, 0, 0, 180, 120, text),
        Text(timer, "", 18, 200, 3, y: -90, color: Light),
    ], position: [x, 10, 0]);

    /// <summary>
    /// The same window for each kind of donation, with only the name and the caption differing. The
    /// scroll view is named after the window with a 1 added, such as GoldDonateCon1, so renaming
    /// the window renames it too. Count and CountTwo leave room for two amounts side by side; the
    /// single Item in the grid's view is an inactive template.
    /// </summary>
    private static JsonObject DonateList(string name, string caption) => SubPanel(name, 32,
        Sprite(name + "Bg", "frame", 760, 520, 1),
        Text("TitleLbl", caption, 24, 300, 2, y: 230, color: Light),
        Close(350, 230),
        Text("LeftCaption", "Left today", 18, 120, 2, x: -300, y: 190, color: Light),
        Text("DonateTimer", "", 18, 60, 2, x: -210, y: 190),
        Text("Count", "", 18, 140, 2, x: 150, y: 190),
        Text("CountTwo", "", 18, 140, 2, x: 290, y: 190),
        Node(name + "1", ServicePanels.VerticalScroll(33, 720, 380), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 700, ["cellHeight"] = 90, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, 150, 0]),
            Inactive(DonateRow()),
        ], position: [0, -30, 0]));

    /// <summary>
    /// Changes the given node and returns that same node, so the call can stand inside a child
    /// list. The whole position is replaced: y and z become 0 whatever they were before.
    /// </summary>
    private static JsonObject Moved(JsonObject node, int x)
    {
        node["position"] = Numbers(x, 0, 0);
        return node;
    }

    /// <summary>
    /// The plain Icon and the item cell share the spot at x -300, and the cell starts inactive, so
    /// a row can show either kind of picture. The reward has two lines, 16 above and below the
    /// middle. The depths run from 34 to 36, after the scroll view's 33, and the row is 84 high in
    /// cells of 90.
    /// </summary>
    private static JsonObject DonateRow() => Node("Item", [], [
        Sprite("ItemBg", "ui_jineng_bj02", 690, 84, 34),
        Sprite("Icon", "white", 60, 60, 35, x: -300),
        Text("ItemName", "", 18, 160, 35, x: -180, y: 18),
        Inactive(Moved(MailPanel.RewardCell("ItemTemplate"), -300)),
        Text("DonateRewardDes", "", 18, 300, 35, x: -20, y: 16),
        Text("DonateRewardDesTwo", "", 18, 300, 35, x: -20, y: -16),
        Node("BtnDonate", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 52) }],
            [Sprite("BtnDonateBg", "ui_anniu03", 180, 52, 35), Text("BtnDes", "", 18, 170, 36, color: "#ffffff")], position: [240, 0, 0]),
    ]);

    /// <summary>
    /// The list has eight fixed rows instead of a scroll view with a template, so it can show at
    /// most eight families at once. The refresh button's mask has the button's size and lies over
    /// it, with the countdown label one depth higher; both start inactive. The founding frame, 410
    /// high around y -15, ends at -220, between the seventh row's lower edge at -217 and the eighth
    /// row's upper edge at -223, so changing the row step means fitting the frame again.
    /// </summary>
    public static JsonObject List() => Panel("UIPanelFamilyList",
        Sprite("Frame", "frame", 1240, 620, 1, y: -40),
        Text("CaptionName", "Family", 20, 200, 3, x: -420, y: 225),
        Text("CaptionLevel", "Level", 20, 120, 3, x: -230, y: 225),
        Text("CaptionMembers", "Members", 20, 140, 3, x: -90, y: 225),
        Text("CaptionPower", "Power", 20, 140, 3, x: 60, y: 225),
        Node("FamilyRows", [], [.. Enumerable.Range(0, 8).Select(ListRow)]),
        Inactive(Text("LblEmptyList", "No family is listed yet: the families show here once the game server answers.", 24, 520, 3, x: -160, height: 110)),
        MailPanel.Input("SearchId", 300, 48, 20, 225, 420, "Family name or ID"),
        Button("BtnSearchFamily", 420, 160, 200, 52, "Search"),
        Node("RefreshHolder", [], [
            Button("BtnRefreshList", 0, 0, 200, 52, "Refresh"),
            Inactive(Sprite("SpriteMask", "white", 200, 52, 6, "#00000080")),
            Inactive(Text("LabelCD", "", 22, 80, 7, color: Gold)),
        ], position: [420, 60, 0]),
        Button("BtnCreateFamily", 420, -40, 200, 52, "Found a family"),
        // The founding window's edges pass between the list's columns and rows: its top under the captions, its bottom
        // between the seventh and eighth rows, its sides between the name and level columns and past the join buttons.
        // The empty list's line, which it would cut, is hidden while it is open.
        Inactive(SubPanel("CreateFamilyPanel", 20,
            Dim("CreateShade"),
            Sprite("CreateBg", "frame", 560, 410, 1, y: -15),
            Text("CreateCaption", "Found a family", 26, 400, 2, y: 150, color: Light),
            MailPanel.Input("FamilyName", 360, 48, 8, 80),
            Text("Tip1", "2 to 8 letters, digits or Chinese characters", 18, 480, 2, y: 30, color: Light),
            Text("Tip2", "", 18, 480, 2, y: -10, color: Light),
            Text("CoinCaption", "Gold", 20, 100, 2, x: -150, y: -60, color: Light),
            Text("CoinCount", "", 20, 140, 2, x: -50, y: -60),
            Text("DiamondCaption", "Diamonds", 20, 120, 2, x: 70, y: -60, color: Light),
            Text("DiamondCount", "", 20, 140, 2, x: 180, y: -60),
            Button("BtnCreate", 0, -150, 200, 52, "Found"),
            Button("BtnClose", 250, 160, 40, 40, "X"))));

    /// <summary>
    /// The row number from 0 to 7 goes into the name and the height: rows of 54 at a step of 60
    /// stand from 170 down to -250. The row is shifted by -120, so its columns at -300, -110, 30
    /// and 180 fall under List's captions at -420, -230, -90 and 60; move them as pairs. HasJoin
    /// lies on the Join button's spot and starts inactive, so it can take the button's place.
    /// </summary>
    private static JsonObject ListRow(int i) => Node("FamilyInfo" + i, [], [
        AsFill(Sprite("RowBg", "white", 820, 54, 2, "#00000018")),
        Text("FamilyName", "", 20, 200, 3, x: -300),
        Text("FamilyLevel", "", 20, 120, 3, x: -110),
        Text("MemberNum", "", 20, 140, 3, x: 30),
        Text("FamilyFightPower", "", 20, 140, 3, x: 180),
        Button("BtnJoin", 330, 0, 120, 44, "Join"),
        Inactive(Text("HasJoin", "Applied", 20, 120, 3, x: 330, color: "#1a4d1c")),
    ], position: [-120, 170 - i * 60, 0]);
}
