/*
 * Builds the JSON layouts of four windows: the friend page, the wine gift, the black list and the
 * alliance rules. The friend page keeps one scroll list outside its five page groups, so the tabs
 * share the list while each group brings its own counters and buttons. Small private builders
 * supply the repeated pieces: List wraps a hidden row template, RowToggle makes the row
 * selectable, PlayerParts fills it, and Window stacks a dimmed dialog at a given depth. Page
 * groups, action buttons and dialogs start hidden, so the code driving the panel must show them by
 * name. Nothing is cached, and a call yields new nodes.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The friend window (five page tabs over one player list, the model and action grid on the right, and the sworn
/// alliance windows), the give-wine and black-list dialogs and the alliance rules.
/// </summary>
internal static class FriendPanels
{
    /// <summary>
    /// Numbers for the four public builders in their order below. The layouts themselves carry a
    /// name and not these numbers, so the caller has to keep number and builder together.
    /// </summary>
    public const int FriendId = 700050, GiveWineId = 700178, BlackListId = 700181, AllianceRuleId = 700202;
    /// <summary>
    /// Toggles with the same group number form one choice. Page tabs, friend rows, vote rows and
    /// black-list rows need separate numbers, or picking a row would clear the chosen tab.
    /// VoteGroup serves the rows of all three vote dialogs.
    /// </summary>
    private const int TabGroup = 1050, RowGroup = 1051, VoteGroup = 1052, BlackGroup = 1053;
    /// <summary>
    /// RowWidth and RowHeight size the row's sprite, its highlight, its collider and the grid cell
    /// together. The parts on a row use fixed offsets, though: the head, 60 wide at -180, reaches
    /// -210 of the row's -220 edge, so a narrower row needs them moved too. ListX is the centre of
    /// the list column, and the page's buttons and the black list are placed from it.
    /// </summary>
    private const int RowWidth = 440, RowHeight = 84, ListX = -190;
    /// <summary>
    /// ItemAtlas is where the wine's picture comes from; the gift dialog names it explicitly
    /// because its other sprites lie in a different atlas.
    /// </summary>
    private const string Light = "#f4ecd8", ItemAtlas = "Ui/Atlas/Item.json";

    /// <summary>
    /// Name and colour pairs in the shape FlatSprites.Squares takes. Square checks the name for
    /// badges and known icons before it falls back to a plain tile, so a colour given here need not
    /// be the one that shows. The names must match those used in the layouts below, such as
    /// "ui_haoyou_xuanzhong" for a chosen row.
    /// </summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("ui_haoyou_miyou", new(230, 90, 120, 255)), ("ui_haoyou_ui_haoyou_qinmidu", new(240, 150, 170, 255)),
        ("ui_haoyou_chou", new(150, 30, 30, 255)), ("ui_haoyou_lingqu", new(240, 190, 60, 255)), ("ui_haoyou_zengsong", new(90, 170, 90, 255)),
        ("ui_haoyou_hongdian", new(230, 40, 40, 255)), ("ui_haoyou_xuanzhong", new(255, 220, 120, 255)),
    ];

    /// <summary>
    /// Depths are handed out in bands: the page stays in single digits and the dialogs start at 30,
    /// 40, 50, 60 and 70, so a dialog covers the page and its parts have ten depths to themselves.
    /// Node names repeat on purpose of place, not of identity: "BtnBack" occurs in four dialogs and
    /// "BtnGoAlliance" in both the friends group and the rule dialog, so look them up beneath their
    /// parent. The action grid holds eleven hidden buttons in rows of four; its columns centre on
    /// 165, 277, 389 and 501, which fits the hero's backdrop from 100 to 560.
    /// </summary>
    public static JsonObject Friend() => Panel("UIPanelFriend",
        Sprite("Frame", "frame", 1240, 620, 1, y: -40),
        Node("LeftContent", [], [
            Node("PanelLeft", [], [
                Tab("TabFriend", "Friends", 200, "SpriteFriendTip"),
                Tab("TabChoice", "Add", 130, "SpriteChoiceTip"),
                Tab("TabApply", "Requests", 60, "SpriteApplyTip"),
                Tab("TabEnemy", "Enemies", -10, "SpriteEnemyTip"),
                Tab("TabAlliance", "Sworn", -80, "SpriteAllianceTip"),
                Inactive(Sprite("SpriteGoAwayTip", "ui_haoyou_hongdian", 14, 14, 8, x: -480, y: -110)),
                Inactive(Sprite("SpriteMemberTip", "ui_haoyou_hongdian", 14, 14, 8, x: -460, y: -110)),
                Button("BtnCloseRule", -540, -170, 120, 44, "Rules"),
                Button("BtnBlackList", -540, -230, 120, 44, "Black list"),
                PageGroup("FriendGo",
                    Text("LabelFriendNum", "", 20, 200, 5, x: ListX - 110, y: 235),
                    Text("LabelCloseNum", "", 20, 200, 5, x: ListX + 110, y: 235),
                    Button("BtnGiveGift", ListX - 110, -285, 180, 48, "Give wine"),
                    Node("BtnGoAlliance", ButtonParts(180, 48), [
                        Sprite("BtnGoAllianceBg", "ui_anniu03", 180, 48, 4),
                        Text("BtnGoAllianceLabel", "", 22, 160, 5, color: "#ffffff"),
                    ], position: [ListX + 110, -285, 0])),
                PageGroup("ChoiceGo",
                    MailPanel.Input("InputSearchName", 260, 44, 12, 235, ListX - 70, "Player name"),
                    Button("BtnSearch", ListX + 150, 235, 120, 44, "Search"),
                    Text("LabelRefreshCD", "", 18, 200, 5, x: ListX - 110, y: -250),
                    Text("LabelSearchCD", "", 18, 200, 5, x: ListX + 110, y: -250),
                    Button("BtnRefresh", ListX - 110, -290, 160, 44, "Refresh"),
                    Button("BtnApplyAll", ListX + 110, -290, 160, 44, "Ask all")),
                PageGroup("ApplyGo",
                    Text("LabelApplyNum", "", 20, 300, 5, x: ListX, y: 235),
                    Button("BtnAgreeAll", ListX - 110, -285, 180, 48, "Accept all"),
                    Button("BtnRefuseAll", ListX + 110, -285, 180, 48, "Refuse all")),
                PageGroup("EnemyGo",
                    Text("LabelEnemyNum", "", 20, 300, 5, x: ListX, y: 235),
                    Button("BtnClearAll", ListX, -285, 180, 48, "Clear all")),
                PageGroup("AllianceGo",
                    Text("LabelAllianceNum", "", 20, 300, 5, x: ListX, y: 235),
                    Button("BtnNewMember", ListX - 150, -285, 140, 48, "New member"),
                    Button("BtnGoAway", ListX, -285, 140, 48, "Remove"),
                    Button("BtnLeave", ListX + 150, -285, 140, 48, "Leave")),
            ]),
            Sprite("ListBg", Fills.Backdrop, RowWidth + 20, 440, 2, "#00000018", x: ListX, y: -20),
            List("ScrollViewLeft", 3, 420, FriendRow(), ListX, -20),
            Inactive(Text("LabelNoApply", "", 22, 420, 6, x: ListX, y: -20, height: 120)),
        ]),
        Node("RightContent", [], [
            Sprite("HeroBg", Fills.Backdrop, 460, 500, 2, "#00000018", x: 330, y: -20),
            Node("TextureHero", [new JsonObject { ["type"] = "UiTexture", ["width"] = 320, ["height"] = 360, ["depth"] = 3 }], position: [330, 60, 0]),
            Inactive(Text("LabelNoPlayer", "Choose a player in the list to see him here", 22, 400, 4, x: 330, y: 60, height: 60)),
            Node("BtnGrids", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 112, ["cellHeight"] = 46, ["maxPerLine"] = 4, ["pivot"] = "TopLeft" }], [
                Action("BtnInviteTeam", "Team up"), Action("BtnAllianceRank", "Re-rank"), Action("BtnDelAlliance", "Expel"),
                Action("BtnDetail", "Detail"), Action("BtnDelete", "Delete"), Action("BtnApply", "Add"), Action("BtnAgree", "Accept"),
                Action("BtnRefuse", "Refuse"), Action("BtnMail", "Mail"), Action("BtnDelEnemy", "Forgive"), Action("BtnBlack", "", "LabelBlack"),
            ], position: [165, -150, 0]),
            Inactive(Node("SilverContent", [], [
                Text("SilverTotalCaption", "Silver total", 18, 140, 5, x: -60, y: 20),
                Text("LabelSilverTotal", "", 18, 100, 5, x: 60, y: 20),
                Text("SilverWeekCaption", "This week", 18, 140, 5, x: -60, y: -10),
                Text("LabelSilverWeek", "", 18, 100, 5, x: 60, y: -10),
                Button("BtnGetSilver", 170, 5, 100, 40, "Collect"),
            ], position: [300, 200, 0])),
        ]),
        ShortWindow("AllianceRule", 30,
            Text("RuleText", "Swear an alliance with up to seven friends: choose a title, invite them, and pay the cost together.", 22, 440, 33,
                y: 40, height: 120),
            Button("BtnGoAlliance", -110, -100, 180, 52, "Go"),
            Button("BtnNotGoAlliance", 110, -100, 180, 52, "Not now")),
        Window("AllianceAddNewList", 40, VoteList(40), Button("BtnBack", -110, -220, 180, 52, "Back"), Button("BtnAgreeAddNew", 110, -220, 180, 52, "Agree")),
        Window("AllianceDelList", 50, VoteList(50), Button("BtnBack", -110, -220, 180, 52, "Back"), Button("BtnAgreeDel", 110, -220, 180, 52, "Agree")),
        ShortWindow("AllianceStartDel", 60,
            Text("StartDelText", "Propose to remove this member?", 22, 440, 63, y: 120),
            Moved(VoteRow(60, "StartDelRowOn"), 0, 20),
            Button("BtnBack", -110, -100, 180, 52, "Back"),
            Button("BtnStartDel", 110, -100, 180, 52, "Propose")),
        ShortWindow("AllianceLeave", 70,
            Text("LeaveText", "Leave the sworn alliance?", 22, 440, 73, y: 40),
            Button("BtnBack", -110, -100, 180, 52, "Back"),
            Button("BtnAllianceLeave", 110, -100, 180, 52, "Leave")));

    /// <summary>
    /// The icon's 84 pixels sit in a 96-pixel frame, leaving six around it, and the owned count at
    /// depth 5 lies over the icon's lower right corner. Reduce and add stand at -150 and 150 on
    /// either side of the number field. The labels start empty, so the name, count and description
    /// must be written when the dialog opens.
    /// </summary>
    public static JsonObject GiveWine() => Panel("UIPanelGiveWine",
        Dim("Dim"),
        Sprite("Frame", "frame", 560, 420, 1),
        Text("LabelItemName", "", 26, 300, 3, x: 40, y: 150),
        Sprite("IconColor", "ui_gezikuang", 96, 96, 3, x: -180, y: 110),
        Node("ItemIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "item_900", ["width"] = 84, ["height"] = 84, ["depth"] = 4 }],
            position: [-180, 110, 0]),
        Text("LabelOwnNum", "", 20, 80, 5, x: -150, y: 70),
        Text("LabelItemDesc", "", 18, 300, 3, x: 40, y: 100, height: 60),
        Button("BtnReduce", -150, 0, 56, 48, "-"),
        MailPanel.Input("InputNum", 160, 48, 3, 0),
        Button("BtnAdd", 150, 0, 56, 48, "+"),
        Text("LabelAdd", "", 20, 440, 3, y: -60),
        Button("BtnUse", 0, -150, 200, 52, "Give"),
        Button("BtnClose", 255, 185, 40, 40, "X"));

    // The black list stands over the friends page's list column, from its top row to its bottom buttons, and covers it
    // whole: its edges fall between the tabs and the list and between the list and the hero beside it.
    private const int BlackX = ListX, BlackY = -25;

    /// <summary>
    /// With BlackX at -190 and a width of 520, the frame runs from -450 to 70. The friend page's
    /// tabs end at -480 and its list backdrop starts at -420, while that backdrop ends at 40 and
    /// the hero's begins at 100, so both edges fall into the gaps. Moving either page column means
    /// checking these sums again. The parts are placed relative to BlackX and BlackY and follow
    /// when those change.
    /// </summary>
    public static JsonObject BlackList() => Panel("UIPanelBlackList",
        Dim("Dim"),
        Sprite("Frame", "frame", 520, 610, 1, x: BlackX, y: BlackY),
        Text("LabelBlackListNum", "", 22, 400, 3, x: BlackX, y: BlackY + 265),
        List("ScrollViewLeft", 3, 440, BlackRow(), BlackX, BlackY + 15),
        Inactive(Text("LabelNoBlack", "Nobody is on your black list", 22, 400, 6, x: BlackX, y: BlackY + 15)),
        Button("BtnDelBlack", BlackX - 110, BlackY - 250, 180, 52, "Remove"),
        Button("BtnClearBlack", BlackX + 110, BlackY - 250, 180, 52, "Clear all"),
        Button("BtnClose", BlackX + 230, BlackY + 275, 40, 40, "X"));

    /// <summary>
    /// Same node and button names as the rule dialog inside the friend page, but this one is a
    /// window of its own and its "AllianceRule" node starts visible. The two texts are separate
    /// strings, so a change to the rules has to be made in both.
    /// </summary>
    public static JsonObject AllianceRule() => Panel("UIPanelAllianceRule",
        Dim("Dim"),
        Node("AllianceRule", [], [
            Sprite("Frame", "frame", 560, 380, 1),
            Text("RuleTitle", "Sworn alliance", 28, 400, 3, y: 140),
            Text("RuleText", "Up to eight friends who know each other well swear an alliance: the starter chooses a title, invites friends at the "
                + "alliance hall, everyone checks their intimacy, pays the cost and takes a rank.", 20, 480, 3, y: 30, height: 140),
            Button("BtnGoAlliance", -110, -120, 180, 52, "Go"),
            Button("BtnNotGoAlliance", 110, -120, 180, 52, "Not now"),
        ]));

    /// <summary>
    /// The parts that make a node clickable; the caller adds the picture as a child and must give
    /// it the same size, or the touch area and the drawing part ways. New objects are built per
    /// call because a JsonNode can have one parent, so a shared array could not be attached twice.
    /// </summary>
    private static JsonObject[] ButtonParts(int width, int height) =>
        [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) }];

    /// <summary>
    /// The checked picture is a child whose id, the tab's name plus "On", is what the toggle's
    /// activeSprite refers to; "TabFriend" gives "TabFriendOn". It lies at depth 5 over the grey
    /// tile at 4, and the caption at 7 stays readable in either state. The red dot takes its name
    /// from the caller and starts hidden. At 56 high and 70 apart, the tabs leave a gap of 14.
    /// </summary>
    private static JsonObject Tab(string name, string text, int y, string redPoint) => Node(name, [
            Widget("UiSprite", "button_grey", 120, 56, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(120, 56) },
        ],
        [
            Node(name + "On", [Widget("UiSprite", "button", 120, 56, 5)], id: name + "On"),
            Text(name + "Label", text, 22, 110, 7, color: "#ffffff"),
            Inactive(Sprite(redPoint, "ui_haoyou_hongdian", 16, 16, 8, x: 52, y: 22)),
        ],
        position: [-540, y, 0]);

    /// <summary>
    /// Hidden at first, so the chosen tab's group has to be switched on and the others off. The
    /// group has no position of its own, which lets its children use the window's coordinates.
    /// </summary>
    private static JsonObject PageGroup(string name, params JsonObject[] children) => Inactive(Node(name, [], children));

    /// <summary>
    /// No position is given because the surrounding grid places the buttons: cells of 112 by 46
    /// around buttons of 106 by 40 leave six pixels between them. The label is called name +
    /// "Label" unless the caller says otherwise, as "BtnBlack" does with "LabelBlack", whose text
    /// starts empty and is set later.
    /// </summary>
    private static JsonObject Action(string name, string text, string? labelName = null) => Inactive(Node(name, ButtonParts(106, 40), [
        Sprite(name + "Bg", "ui_anniu03", 106, 40, 4),
        Text(labelName ?? name + "Label", text, 18, 100, 5, color: "#ffffff"),
    ]));

    /// <summary>
    /// The tall form, for dialogs with a list. A list 380 high centred at 30 ends at -160, and
    /// buttons 52 high at -220 begin at -194, so the two stay clear of each other. The integer
    /// height in the call selects the four-parameter overload, so this does not call itself.
    /// </summary>
    private static JsonObject Window(string name, int depth, params JsonObject[] children) => Window(name, depth, 560, children);

    // A window of a few lines and two buttons is short, so it stands inside the page's frame and none of its edges
    // runs along the frame's rim.
    private static JsonObject ShortWindow(string name, int depth, params JsonObject[] children) => Window(name, depth, 380, children);

    /// <summary>
    /// Shade at the given depth, frame one above it, so children need depth + 2 or more to be seen.
    /// Both names are prefixed with the dialog's, which keeps them distinct within the page. The
    /// shade is part of the hidden sub-panel and therefore comes and goes with the dialog.
    /// </summary>
    private static JsonObject Window(string name, int depth, int height, JsonObject[] children) => Inactive(SubPanel(name, depth,
        [Dim(name + "Dim", depth), Sprite(name + "Frame", "frame", 560, height, depth + 1), .. children]));

    /// <summary>
    /// The grid's origin is the centre of the first row, lowered by four so the row does not touch
    /// the view's edge: for a height of 420 that is 210 - 42 - 4 = 164. Cells are four taller than
    /// a row, which makes the gap between rows. The template stays hidden beside the grid, as a
    /// pattern to copy and not a row itself, and the node passed in must not already have a parent.
    /// </summary>
    private static JsonObject List(string name, int depth, int height, JsonObject template, int x, int y) =>
        Node(name, ServicePanels.VerticalScroll(depth, RowWidth + 10, height), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = RowHeight + 4, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, height / 2 - RowHeight / 2 - 4, 0]),
            Inactive(template),
        ], position: [x, y, 0]);

    /// <summary>
    /// The scroll view takes depth + 2 to clear the dialog's shade and frame: 42 for the dialog at
    /// 40. The depth also ends the highlight's id, giving "VoteRowOn40" and "VoteRowOn50", so the
    /// add and remove lists do not refer to each other's sprite. The list is raised by 30 to leave
    /// room for the buttons.
    /// </summary>
    private static JsonObject VoteList(int depth) => Moved(List("ScrollViewLeft", depth + 2, 380, VoteRow(depth + 2, "VoteRowOn" + depth), 0, 0), 0, 30);

    /// <summary>
    /// Lets a node whose builder fixes or omits the position be placed afterwards, as with the
    /// single vote row in the removal dialog.
    /// </summary>
    private static JsonObject Moved(JsonObject node, int x, int y)
    {
        // The indexer adds the property or replaces it, so the offset is absolute and not added to
        // the old one: VoteList's (0, 0) simply becomes (0, 30).
        node["position"] = Numbers(x, y, 0);
        // This is the node that was passed in, not a copy, so it can be attached to one parent
        // only.
        return node;
    }

    // The row's parts lie on its toggle, so that what the row shows is part of what it is.
    private static JsonObject RowToggle(int group, int depth, string onId, IEnumerable<JsonObject> parts) => Node("ItemToggle", [
            Widget("UiSprite", Fills.Backdrop, RowWidth, RowHeight, depth),
            new JsonObject { ["type"] = "UiToggle", ["group"] = group, ["activeSprite"] = onId },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(RowWidth, RowHeight) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ],
        [Node(onId, [Widget("UiSprite", "ui_haoyou_xuanzhong", RowWidth, RowHeight, depth + 1)], id: onId), .. parts]);

    /// <summary>The parts every player row shares: head, name, levels, VIP and fight power.</summary>
    private static List<JsonObject> PlayerParts(int depth) =>
    [
        Sprite("IconTouXiang", "zui_chuanjianjuese_hou", 60, 60, depth + 2, x: -180),
        Text("LabelName", "", 20, 170, depth + 2, x: -60, y: 16, height: 28),
        Text("LabelLevel", "", 18, 90, depth + 2, x: -100, y: -16, height: 26),
        Inactive(Text("LabelPeakLevel", "", 18, 50, depth + 2, x: -30, y: -16, height: 26, color: "#b04010")),
        Inactive(Sprite("SpriteVIP", "ui_liaotian_VIP0", 44, 24, depth + 2, x: 60, y: 16)),
        Text("LabelVIP", "", 16, 40, depth + 3, x: 60, y: 16, height: 24, color: "#ffffff"),
        Text("LabelFightPower", "", 18, 90, depth + 2, x: 55, y: -16, height: 26, color: PowerText),
    ];

    /// <summary>
    /// Friends and enemies share this template, so two pairs overlap: the intimacy icon and number
    /// stand at the same places, 120 and 156, as the hate icon and number, and the driver has to
    /// show the pair that suits the tab. The two gift pictures overlap likewise. The gift button
    /// brings its own collider, which would swallow a drag begun on it, hence its UiDragScrollView.
    /// </summary>
    private static JsonObject FriendRow() => Node("ItemTemplate", [], [RowToggle(RowGroup, 4, "FriendRowOn", [
        .. PlayerParts(4),
        // The gift button keeps the right end; the silver it gave stands under it.
        Text("LabelOnline", "", 16, 130, 6, x: 95, y: 20, height: 24, color: "#4a6a48"),
        Inactive(Sprite("SpriteXin", "ui_haoyou_ui_haoyou_qinmidu", 22, 22, 6, x: 120, y: -16)),
        Text("LabelQinmi", "", 16, 40, 6, x: 156, y: -16, height: 24),
        Inactive(Text("LabelSilver", "", 16, 36, 6, x: 196, y: -16, height: 24, color: "#4a4a4a")),
        Inactive(Sprite("SpriteChou", "ui_haoyou_chou", 22, 22, 6, x: 120, y: -16)),
        Inactive(Text("LabelHate", "", 16, 40, 6, x: 156, y: -16, height: 24, color: "#a02020")),
        Inactive(Node("FriendGift", [.. ButtonParts(40, 40), new JsonObject { ["type"] = "UiDragScrollView" }], [
            Inactive(Sprite("GiftPP", "ui_haoyou_lingqu", 36, 36, 7)),
            Inactive(Sprite("GiftGive", "ui_haoyou_zengsong", 36, 36, 7)),
        ], position: [196, 20, 0])),
    ])]);

    /// <summary>
    /// Depths climb from the argument: with 42 the row's tile is at 43, its highlight at 44, the
    /// parts and both vote labels at 45 and the VIP text at 46. PlayerParts must get the same depth
    /// + 1 as RowToggle, or the highlight would cover the parts. The removal dialog shows this node
    /// directly as one row, while VoteList hides it as a template.
    /// </summary>
    private static JsonObject VoteRow(int depth, string onId) => Node("ItemTemplate", [], [RowToggle(VoteGroup, depth + 1, onId, [
        .. PlayerParts(depth + 1),
        Text("LabelHaoYouDu", "", 16, 140, depth + 3, x: 150, y: 16, height: 24),
        Text("LabelAgreeNum", "", 16, 140, depth + 3, x: 150, y: -16, height: 24),
    ])]);

    /// <summary>
    /// Shows the shared player parts and nothing more, so a part added to PlayerParts appears here
    /// as well as in the friend and vote rows.
    /// </summary>
    private static JsonObject BlackRow() => Node("ItemTemplate", [], [RowToggle(BlackGroup, 4, "BlackRowOn", PlayerParts(4))]);
}
