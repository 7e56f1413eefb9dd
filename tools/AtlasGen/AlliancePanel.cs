/*
 * Builds the alliance panel as a tree of JSON nodes, and the lettered marks that a seat can show
 * as its reason. Document puts the steps side by side under one frame, all of them inactive, so
 * until one is switched on there is just the dim and the empty frame. Slot makes the seats for
 * both the invitation and the rank order, named Slot0 to Slot7 and Rank0 to Rank7, and FriendRow
 * makes the one inactive row that stands beside the friend grid. Names and ids tie the parts
 * together: a toggle finds its highlight through the id in activeSprite.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The sworn-alliance wizard: five step sub-panels (title, invitation with its eight slots and friend list, check
/// result, payment, rank order with its eight rank slots), one shown at a time.
/// </summary>
internal static class AlliancePanel
{
    public const int Id = 700175;
    /// <summary>
    /// Toggles with the same group number switch one another off, so one earlier title and one
    /// friend can be chosen at a time. The two numbers must differ, or choosing in one list would
    /// clear the choice in the other. The seats' toggles carry no group and stand outside both.
    /// </summary>
    private const int SuffixGroup = 1056, FriendGroup = 1057;
    /// <summary>
    /// Seats stand 10 apart: the step across is 160, which gives x of -240, -80, 80 and 240 for the
    /// four columns, and the rows at 70 and -70 are 140 apart for a height of 130. The eight
    /// together take 630 by 270. InviteClickMask covers them with 660 by 330 written out, so larger
    /// seats need a larger mask. Friend rows are 80 high on a step of 84.
    /// </summary>
    private const int SlotWidth = 150, SlotHeight = 130, RowWidth = 360, RowHeight = 80;
    private const string Light = "#f4ecd8";

    /// <summary>The marks of a seat whose invitation failed, each saying why in words.</summary>
    public static IEnumerable<SpriteDrawing> Plaques() =>
    [
        HudPanels.Plaque("ui_haoyou_jujue", "Declined", 100, 26, 15, new(176, 48, 48, 255)),
        HudPanels.Plaque("ui_haoyou_weixiangying", "No answer", 100, 26, 15, new(110, 110, 120, 255)),
        HudPanels.Plaque("ui_haoyou_buzaixian", "Offline", 100, 26, 15, new(80, 84, 120, 255)),
        HudPanels.Plaque("ui_haoyou_dengjibuzu", "Level too low", 100, 26, 15, new(176, 104, 24, 255)),
    ];

    /// <summary>
    /// Depths keep the invitation's layers in order: a seat's parts reach 13, InviteClickMask lies
    /// over them at 20 and 21, and OverInviteTips over both from 30 to 32. A new widget on a seat
    /// has to stay under 20, or it shows through the mask. LeftItems is shifted by -230, so the
    /// first seat's left edge is at -545, just inside the frame's -550, and the last column ends at
    /// 85, clear of the friend list that starts at 145. The friend grid starts at 146, so its first
    /// row tops out at 186, under the view's edge at 190.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelAlliance",
        Dim("Dim"),
        Sprite("Frame", "frame", 1100, 620, 1, y: -20),
        Inactive(Node("GetAllianceTitle", [], [
            Text("TitleCaption", "Choose the alliance's title", 28, 600, 3, y: 220),
            Text("CountDownTime_Title", "", 22, 160, 3, x: 420, y: 220),
            MailPanel.Input("InputTitle", 300, 52, 3, 100, -60),
            Button("BtnRandom", 170, 100, 140, 52, "Random"),
            Node("BtnLastTitle", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, 52) }], [
                Sprite("LastTitleBtnBg", "white", 220, 52, 3),
                Text("LastTitleLabel", "", 22, 160, 4, x: -20),
                Sprite("BtnTriangleBg", "ui_dazhanli_xia", 24, 24, 4, x: 90),
            ], position: [-60, 20, 0]),
            Inactive(Sprite("LastTitleBg", "white", 240, 200, 8, "#f0e8d8", x: -60, y: -110)),
            Inactive(Node("LastTitleGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 220, ["cellHeight"] = 44, ["maxPerLine"] = 1, ["pivot"] = "Top" }], [
                Inactive(Node("LastTitleItem", [], [
                    Node("ItemToggle", [
                        Widget("UiSprite", "white", 220, 40, 9),
                        new JsonObject { ["type"] = "UiToggle", ["group"] = SuffixGroup, ["activeSprite"] = "LastTitleItemOn" },
                        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, 40) },
                    ], [Node("LastTitleItemOn", [Widget("UiSprite", "ui_haoyou_xuanzhong", 220, 40, 10)], id: "LastTitleItemOn")]),
                    Text("LastTitle", "", 20, 200, 11),
                ])),
            ], position: [-60, -30, 0])),
            Button("BtnSureTitle", -110, -230, 180, 52, "Confirm"),
            Button("BtnTitleClose", 110, -230, 180, 52, "Leave"),
        ])),
        Inactive(Node("Invite", [], [
            Text("InviteCaption", "Invite friends", 28, 400, 3, x: -200, y: 250),
            Text("CountDownTime_Invite", "", 22, 160, 3, x: 420, y: 250),
            Node("LeftItems", [], [.. Enumerable.Range(0, 8).Select(i => Slot("Slot" + i, (i % 4 - 1.5) * (SlotWidth + 10), i < 4 ? 70 : -70))],
                position: [-230, 40, 0]),
            Node("ScrollViewLeft", ServicePanels.VerticalScroll(4, RowWidth + 10, 380), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = RowWidth, ["cellHeight"] = RowHeight + 4, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    position: [0, 146, 0]),
                Inactive(FriendRow()),
            ], position: [330, 20, 0]),
            Button("BtnInvite", -380, -240, 160, 52, "Invite"),
            Node("BtnInviteOver", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(160, 52) }], [
                Sprite("BtnInviteOverSprite", "ui_anniu03", 160, 52, 4),
                Text("BtnInviteOverLabel", "End", 24, 140, 5, color: "#ffffff"),
            ], position: [-200, -240, 0]),
            Button("BtnBack", -20, -240, 160, 52, "Back"),
            Inactive(Node("InviteClickMask", [Widget("UiSprite", "white", 660, 330, 20), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(660, 330) }], [
                Text("CountDownTime_InviteClickMask", "", 40, 120, 21, color: "#a02020"),
            ], position: [-230, 40, 0])),
            Inactive(Node("OverInviteTips", [], [
                Dim("OverInviteDim", 30),
                Sprite("OverInviteFrame", "frame", 480, 260, 31),
                Text("OverInviteText", "End the invitation with those who accepted?", 22, 420, 32, y: 50, height: 80),
                Button("BtnNoOverInvite", -100, -70, 160, 52, "Not yet"),
                Button("BtnSureOverInvite", 100, -70, 160, 52, "End"),
            ])),
        ])),
        Inactive(Node("CheckFriendResult", [], [
            Text("CheckCaption", "Friendship check", 28, 400, 3, y: 220),
            Text("CountDownTime_CheckFriend", "", 22, 160, 3, x: 420, y: 220),
            Text("CheckFriendShowInfo", "", 20, 800, 3, y: 130, height: 80),
            Text("CheckFriendShowInfoOthers", "", 20, 800, 3, y: -20, height: 200),
            Button("BtnOkCheckFriend", -220, -230, 180, 52, "OK"),
            Button("BtnCheckFriendResult", 0, -230, 180, 52, "Check again"),
            Button("BtnAutoFillClose", 220, -230, 180, 52, "Top up"),
        ])),
        Inactive(Node("PayMoney", [], [
            Text("PayCaption", "Payment", 28, 400, 3, y: 220),
            Text("CountDownTime_Pay", "", 22, 160, 3, x: 420, y: 220),
            Text("PayShowInfo", "", 22, 800, 3, y: 90, height: 120),
            Text("PayMoneyLabel", "", 30, 300, 3, y: -40),
            Button("BtnDoPay", -110, -230, 180, 52, "Pay"),
            Button("BtnNoPay", 110, -230, 180, 52, "Decline"),
        ])),
        Inactive(Node("Sort", [], [
            Text("SortCaption", "Rank order", 28, 400, 3, y: 250),
            Text("CountDownTime_Sort", "", 22, 160, 3, x: 420, y: 250),
            Node("SortItems", [], [.. Enumerable.Range(0, 8).Select(i => Slot("Rank" + i, (i % 4 - 1.5) * (SlotWidth + 10), i < 4 ? 70 : -70))],
                position: [0, 40, 0]),
            Button("BtnReset", -110, -240, 180, 52, "Reset"),
            Button("BtnSortOk", 110, -240, 180, 52, "Confirm"),
        ])));

    /// <summary>
    /// The name also makes the highlight's id, such as Slot3On, so it must be unique in the panel,
    /// or two toggles would point to the same id. The face at depth 8 hides the head, name and
    /// level at 7 while the seat is free. NoMask lies at 10 and 11 with a collider over the whole
    /// seat, and BtnDel at 12 stays above it. Reason starts with the Declined mark; the other
    /// Plaques have the same shape and fit the same place. The cast of x drops any fraction:
    /// today's steps give whole numbers, but a step of 155 would turn -232.5 into -232.
    /// </summary>
    private static JsonObject Slot(string name, double x, int y) => OnFace(Node(name, [], [
        Node("ItemToggle", [
            Widget("UiSprite", "frame", SlotWidth, SlotHeight, 4),
            new JsonObject { ["type"] = "UiToggle", ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(SlotWidth, SlotHeight) },
        // An empty seat's face lies on the seat's own button.
        ], [
            Node(name + "On", [Widget("UiSprite", "ui_haoyou_xuanzhong", SlotWidth, SlotHeight, 5)], id: name + "On"),
            MagicPanels.WithChild(Sprite("EmptyBg", "button_grey", SlotWidth - 8, SlotHeight - 8, 8),
                Text("EmptyLabel", "Free seat", 18, SlotWidth - 20, 9, height: 28)),
        ]),
        // The head stands above the seat's middle, where a tap takes the seat, under the strip a refused seat's reason takes.
        Sprite("IconTouXiang", "zui_chuanjianjuese_hou", 48, 48, 7, y: 20),
        Text("LabelName", "", 18, 140, 7, y: -18, height: 26),
        Text("LabelLevel", "", 16, 60, 7, x: -40, y: -42, height: 24),
        // A seat taken or waiting is greyed as a disabled button; its figures are dark enough to read on the grey.
        Text("LabelPeakLevel", "", 16, 24, 7, x: -12, y: -42, height: 24, color: "#8a3000"),
        // The VIP level beside its crown, not across it.
        Inactive(Sprite("SpriteVIP", "ui_liaotian_VIP0", 36, 20, 7, x: 40, y: 50)),
        Text("LabelVIP", "", 14, 18, 8, x: 66, y: 50, height: 20),
        // The power with the crossed swords that say what the figure is.
        Sprite("FightPowerIcon", "ui_jiazu_zhanli", 16, 16, 7, x: 6, y: -42),
        Text("LabelFightPower", "", 16, 60, 7, x: 42, y: -42, height: 24, color: PowerText),
        // The marks stand on the head, clear of the name and numbers.
        Inactive(Sprite("OKMask", "ui_magic_tick", 30, 30, 10, x: -50, y: 45)),
        Inactive(Node("NoMask", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(SlotWidth, SlotHeight) }], [
            // A refused seat is masked out of reach.
            AsShade(Sprite("NoMaskShade", "white", SlotWidth, SlotHeight, 10, "#00000060")),
            Sprite("Reason", "ui_haoyou_jujue", 88, 23, 11, y: 52),
        ])),
        Inactive(Node("BtnDel", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(40, 40) }], [
            Sprite("BtnDelBg", "ui_anniu01", 40, 40, 12),
            Text("BtnDelLabel", "X", 20, 30, 13, color: "#ffffff"),
        ], position: [55, 45, 0])),
        Node("BtnDelMask", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(20, 20) }], position: [-60, -50, 0]),
        Inactive(Sprite("Lock", "ui_main_lock", 30, 30, 10, x: -55, y: 50)),
    ], position: [(int)x, y, 0]));

    /// <summary>
    /// Taps land on ItemBtn, whose collider covers the whole row and which also passes drags on to
    /// the list; ItemToggle has no collider or highlight of its own and just holds the chosen state
    /// in FriendGroup. The texts stand on two lines, at 14 to 16 and at -16, with heights that keep
    /// them apart: the name reaches down to 0 and the level up to -3. On the lower line the power's
    /// box ends at 100 and the VIP crown begins at 106, so a wider power label would run into it.
    /// </summary>
    private static JsonObject FriendRow() => Node("ItemTemplate", [], [
        Node("ItemBtn", [
            Widget("UiSprite", "frame", RowWidth, RowHeight, 5), new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(RowWidth, RowHeight) }, new JsonObject { ["type"] = "UiDragScrollView" },
        ]),
        Node("ItemToggle", [new JsonObject { ["type"] = "UiToggle", ["group"] = FriendGroup }]),
        Sprite("IconTouXiang", "zui_chuanjianjuese_hou", 56, 56, 6, x: -140),
        Text("LabelName", "", 20, 160, 6, x: -30, y: 14, height: 28),
        Text("LabelLevel", "", 18, 80, 6, x: -70, y: -16, height: 26),
        Inactive(Text("LabelPeakLevel", "", 16, 40, 6, x: -10, y: -16, height: 24, color: "#b04010")),
        // Beside the power, clear of the intimacy over it, the VIP level beside its crown.
        Inactive(Sprite("SpriteVIP", "ui_liaotian_VIP0", 36, 20, 6, x: 124, y: -16)),
        Text("LabelVIP", "", 14, 18, 7, x: 150, y: -16, height: 20),
        Sprite("FightPowerIcon", "ui_jiazu_zhanli", 16, 16, 6, x: 10, y: -16),
        Text("LabelFightPower", "", 18, 100, 6, x: 50, y: -16, height: 26, color: PowerText),
        Text("LabelHaoYouDu", "", 16, 120, 6, x: 120, y: 16, height: 24, color: Light),
    ]);
}
