/*
 * Builds the JSON node trees of the hero's own panels: the info window with its gift code entry,
 * the head block, the title and level-up notices, the passive list and the offline experience
 * claim. Each public builder returns a complete panel and shares no mutable state with the others,
 * so they can be called in any order. Small private helpers adjust a widget or cell in place and
 * hand it back, so that calls nest inside the tree. Blank labels and hidden nodes are left for the
 * running panel to fill and show. Components refer to other nodes by id, as the gift input and the
 * experience slider do, so such an id must change on both sides at once.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The hero's own panels: the offline experience claim and the passive description.</summary>
internal static class PlayerPanels
{
    /// <summary>
    /// These ids pair by name with the builders below, such as OutLineExpId with OutLineExp(). No
    /// builder writes its id into the tree, so the caller has to keep each pair together.
    /// </summary>
    public const int OutLineExpId = 700201;
    public const int PassiveDesId = 700167;
    public const int LevelUpId = 700126;
    public const int LevelUpLevelId = 700159;
    public const int LevelUpPeekId = 700160;
    public const int GetTitleId = 700155;
    public const int PlayerInfoId = 700162;
    public const int HeadId = 700022;

    /// <summary>
    /// The order here is the order on screen: PlayerInfo() puts entry i at y 200 - 48 * i, from 200
    /// for the first down to -88 for the last. The Rename button is fixed at y 152, the row of
    /// entry 1, so LabelRoleName has to stay second.
    /// </summary>
    private static readonly string[] InfoLines = ["LabelRoleID", "LabelRoleName", "LabelRoleLevel", "LabelRoleFP", "LabelRoleVIP", "LabelRoleGuild", "LabelRoleExp"];

    /// <summary>
    /// InfoContent and PanelGift are siblings, and the gift window starts hidden. Both hold a
    /// BtnClose, so a lookup by name has to go through the parent. The input writes into the label
    /// whose id is "GiftText", and that id must match the input's "label" value. The gift shade
    /// lies at depth 9, so anything added to the info window has to stay below that or it will show
    /// through the gift window.
    /// </summary>
    public static JsonObject PlayerInfo() => Panel("UIPanelPlayerInfo",
        Dim("Dim"),
        Node("InfoContent", [], [
            Sprite("Frame", "frame", 860, 540, 1),
            Node("RoleTex", [new JsonObject { ["type"] = "UiTexture", ["width"] = 240, ["height"] = 400, ["depth"] = 2, ["color"] = "#ffffff" }], position: [-270, 10, 0]),
            .. InfoLines.Select((name, i) => Text(name, "", 22, 380, 3, x: 90, y: 200 - 48 * i)),
            Button("BtnChangeName", 330, 152, 110, 40, "Rename"),
            Button("BtnSetting", -300, -220, 130, 48, "Settings"),
            Button("BtnAnnounce", -150, -220, 130, 48, "Notices"),
            Button("BtnGift", 0, -220, 130, 48, "Gift code"),
            Button("BtnRepickHero", 150, -220, 130, 48, "Heroes"),
            Button("BtnBackLogin", 300, -220, 130, 48, "Log out"),
            Button("BtnClose", 405, 245, 40, 40, "X"),
        ]),
        // The gift code window lies over the info window: its shade, frame, field and buttons all stand above the info's widgets.
        Inactive(Node("PanelGift", [], [
            Dim("GiftDim", 9),
            Sprite("GiftFrame", "frame", 480, 240, 10),
            Text("GiftTitle", "Gift code", 26, 400, 12, y: 80),
            Node("Input", [
                    Widget("UiSprite", FieldSprite, 360, 48, 12),
                    new JsonObject { ["type"] = "UiBoxCollider" },
                    new JsonObject { ["type"] = "UiInput", ["label"] = "GiftText", ["defaultText"] = "", ["activeTextColor"] = DarkText },
                ],
                [Node("Text", [new JsonObject { ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 24, ["width"] = 340, ["height"] = 40, ["depth"] = 13, ["color"] = DarkText }], id: "GiftText")],
                position: [0, 10, 0]),
            ItemCellsPanel.Raised(Button("BtnOK", 0, -70, 160, 48, "OK"), 10),
            ItemCellsPanel.Raised(Button("BtnClose", 215, 95, 40, 40, "X"), 10),
        ])));

    /// <summary>The mark of a title that lasts a limited time, and the head block's stars, level plates and leader flag.</summary>
    public static readonly (string, Raylib_cs.Color)[] Sprites =
    [
        ("ui_tishi_jihuo_xianshi", new(230, 120, 40, 255)), ("zui_cwtx_xx", new(250, 210, 60, 255)), ("zui_cwtx_xxk", new(90, 80, 60, 255)),
        ("zui_touxiang_dengji", new(70, 90, 130, 255)), ("zui_touxiang_dianfeng", new(150, 70, 170, 255)), ("zui_duizhang", new(230, 170, 40, 255)),
        ("zui_touxiang_exp", new(120, 220, 90, 255)), ("zui_touxiang_cd", new(20, 20, 20, 170)),
    ];

    /// <summary>
    /// CommonSprite() writes this path over the widget's atlas, so a sprite name passed to it has
    /// to exist in this atlas.
    /// </summary>
    private const string Common = "Ui/Atlas/Common.json";

    /// <summary>
    /// Makes a widget drawn from the common atlas, optionally as a filled sprite. A JSON node can
    /// have only one parent, so call this again for each place instead of keeping a result and
    /// adding it twice.
    /// </summary>
    private static JsonObject CommonSprite(string sprite, int width, int height, int depth, string? type = null)
    {
        var widget = Widget("UiSprite", sprite, width, height, depth);
        widget["atlas"] = Common;
        if (type is not null)
        {
            // Despite its name, the type argument is the fill direction: "Horizontal" for the
            // experience bar, "Radial360" for the partner's DeadCD shade. With null both keys are
            // left out and the sprite stays a plain one.
            widget["spriteType"] = "Filled";
            widget["fillDirection"] = type;
        }
        return widget;
    }

    /// <summary>
    /// Changes the widget it is given and returns that same object, so the call can sit inside a
    /// component list. The head block uses it to turn a white sprite into the dark track behind the
    /// experience bar.
    /// </summary>
    private static JsonObject Tinted(JsonObject widget, string color)
    {
        widget["color"] = color;
        return widget;
    }

    /// <summary>A head picture that is its own button.</summary>
    private static JsonObject HeadButton(string sprite, int size, int depth)
    {
        // Picture, button and collider sit on one node and share one size, so the area that takes
        // the click is exactly the picture.
        return Node("BtnHead", [CommonSprite(sprite, size, size, depth), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(size, size) }]);
    }

    /// <summary>The hero's block under the mini map: head, name, level, fight power, experience, VIP, pings, and the partner beside it.</summary>
    public static JsonObject Head() => Panel("UIPanelHead",
        Node("PlayerHead", [], [
            Node("Head", [], [
                Sprite("Frame", "frame", 260, 104, 1, "#1c2832c0"),
                Node("Portrait", [], [HeadButton("zui_zhujue_hou", 76, 3)], position: [-82, 4, 0]),
                Node("LevelBg", [CommonSprite("zui_touxiang_dengji", 30, 22, 4)], [Text("LabelLevel", "", 16, 30, 5, color: "#ffffff", height: 22)],
                    position: [-108, -30, 0]),
                Inactive(Node("PeakLevelBg", [CommonSprite("zui_touxiang_dianfeng", 30, 22, 4)],
                    [Text("LabelPeakLevel", "", 16, 30, 5, color: "#ffffff", height: 22)], position: [-108, -30, 0])),
                Text("LabelName", "", 20, 150, 4, x: 40, y: 30, height: 26, color: "#ffffff"),
                // The fight power after its caption, so the figure reads as what it is.
                Text("LabelFPCaption", "Power", 16, 60, 4, x: 2, y: 6, height: 24, color: "#c8c0ac"),
                LeftAligned(Text("LabelFP", "", 18, 84, 4, x: 30, y: 6, height: 24, color: "#ffd84a")),
                Node("ProgressExp", [Tinted(CommonSprite("white", 150, 10, 3), "#0c1218"), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "HeadExpFill" }],
                    [Node("Fill", [CommonSprite("zui_touxiang_exp", 148, 8, 4, "Horizontal")], id: "HeadExpFill")], position: [40, -16, 0]),
                Inactive(Node("G_effect_ProgressExp", [CommonSprite("white", 160, 16, 5)], position: [40, -16, 0])),
                Node("SpriteVip", [CommonSprite("zui_touxiang_VIP01", 40, 22, 4), new JsonObject { ["type"] = "UiEventListener" },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(40, 22) }],
                    [Text("LabelVip", "", 14, 20, 5, x: 10, height: 20, color: "#ffffff")], position: [108, 30, 0]),
                Inactive(Node("FlagIcon", [CommonSprite("zui_duizhang", 22, 22, 4)], position: [-40, 40, 0])),
                Text("LabelPing", "", 14, 80, 4, x: 0, y: -38, height: 20),
                Text("LabelPingCS", "", 14, 80, 4, x: 80, y: -38, height: 20),
            ]),
            Inactive(Node("ServantHead", [], [
                Node("HeadBg", [CommonSprite("frame", 64, 64, 2)]),
                Node("SpritePhoto", [CommonSprite("head_partner_1001", 56, 56, 3)]),
                // A bare hit area over the photo: a clear tile there is tinted white while pressed or hovered.
                Node("BtnHead", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(64, 64) }]),
                Inactive(Node("DeadCD", [CommonSprite("zui_touxiang_cd", 56, 56, 4, "Radial360")])),
                Text("LabelCD", "", 20, 50, 5, color: "#ffffff", height: 26),
                .. Enumerable.Range(1, 7).Select(i => Node("Star0" + i, [CommonSprite("zui_cwtx_xx", 10, 10, 5)], position: [-27 + 9 * (i - 1), -38, 0])),
            ], position: [168, -4, 0])),
        ], position: [-505, 95, 0]));

    /// <summary>
    /// The panel's one child starts hidden, so nothing shows until UITitleTips is activated. The
    /// icon comes from the icon atlas and starts on its default sprite. The spriteTiShi tile has a
    /// colour with zero alpha, so it stays invisible for as long as that colour is kept, whatever
    /// sprite it carries.
    /// </summary>
    public static JsonObject GetTitle() => Panel("UIPanelGetTitle",
        Inactive(Node("UITitleTips", [], [
            Sprite("Glow", "white", 420, 120, 1, "#f8e8b080"),
            Node("titleSprite", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Icon.json", ["sprite"] = "icon_default", ["width"] = 96, ["height"] = 96, ["depth"] = 3 }]),
            Sprite("spriteTiShi", "white", 48, 24, 4, "#00000000", x: 90, y: 40),
        ], position: [0, 160, 0])));

    /// <summary>
    /// Passes a name and no children, so the tree holds nothing to fill or show. The visible
    /// banners belong to LevelUpLevel() and LevelUpPeek().
    /// </summary>
    public static JsonObject LevelUp() => Panel("UIPanelLevelUp");

    /// <summary>
    /// The texts are placed relative to the LevelUp node at y 120, so the heading at 45 stands at
    /// 165 on the panel. Moving that node moves banner and texts together. The level and power
    /// labels start blank.
    /// </summary>
    public static JsonObject LevelUpLevel() => Panel("UIPanelLevelUpLevel",
        Cover("Mask", 0.15),
        Node("LevelUp", [], [
            Sprite("Banner", "frame", 520, 160, 1, "#f0d890"),
            Text("LabelHead", "Level up!", 34, 400, 3, y: 45, color: "#7a3b12"),
            Text("LabelLevel_1", "", 40, 200, 3, y: -5),
            Text("LabelPower", "", 26, 300, 3, y: -50),
        ], position: [0, 120, 0]));

    /// <summary>
    /// Laid out like LevelUpLevel() but without a power line, so the banner is 140 high instead of
    /// 160 and its two texts stand at 30 and -25.
    /// </summary>
    public static JsonObject LevelUpPeek() => Panel("UIPanelLevelUpPeek",
        Cover("Mask", 0.15),
        Node("PeakLevelUp", [], [
            Sprite("Banner", "frame", 520, 140, 1, "#e0c8f0"),
            Text("LabelHead", "Peak level up!", 34, 400, 3, y: 30, color: "#5a2b82"),
            Text("LabelPeak", "", 40, 200, 3, y: -25),
        ], position: [0, 120, 0]));

    // The window stands over the right-hand list of the skill and bag pages, from under their tabs to their foot, and
    // covers it whole: its left edge falls between the slots' column and the list, past the bag's power line. The
    // panel moves it further right over the try-on page (RuUIPanelPassiveDes).
    private const int PassiveX = 180, PassiveY = -50, PassiveRow = 720;

    /// <summary>
    /// Everything but the mask is placed from PassiveX and PassiveY, so the window moves as a
    /// whole. The close button's centre comes to (535, 180), which leaves 15 between it and the
    /// frame's right and top edges. The table starts at -PassiveRow / 2 = -360, so the sections'
    /// left edge is their zero and the rows come out centred in the scroll view, which is 20 wider
    /// than a row. LabelEmpty starts hidden in the middle of the window, for when no section has
    /// anything to list.
    /// </summary>
    public static JsonObject PassiveDes() => Panel("UIPanelPassiveDes",
        Cover("Mask", 0.35),
        Sprite("Container", "frame", 780, 530, 1, x: PassiveX, y: PassiveY),
        Text("Title", "", 28, 500, 3, x: PassiveX, y: PassiveY + 230),
        Button("BtnClose", PassiveX + 355, PassiveY + 230, 40, 40, "X"),
        Node("DesContent", ServicePanels.VerticalScroll(2, PassiveRow + 20, 430), [
            Node("Table", [new JsonObject { ["type"] = "UiTable", ["columns"] = 1 }], [.. Enumerable.Range(1, 4).Select(Section)],
                position: [-PassiveRow / 2, 210, 0]),
        ], position: [PassiveX, PassiveY - 25, 0]),
        Inactive(Text("LabelEmpty", "No passive effect applies: equip passive skills on the Passive tab, or wear gear that grants one.", 22, 600, 3,
            x: PassiveX, y: PassiveY, height: 60)));

    /// <summary>
    /// Content hangs from the section's top left corner, so a row is centred at x PassiveRow / 2 =
    /// 360 and at minus half its height. The 40-high heading covers y 0 to -40, and the inner table
    /// begins at -45, 5 below it. ItemTemplate is the hidden pattern for that table's rows: 56
    /// high, with a line at -55 that closes its lower edge. A taller row needs DescBg, LabelDesc
    /// and Line moved together.
    /// </summary>
    private static JsonObject Section(int n) => Node("Item" + n, [], [
        Sprite("ItemBg", RowSprite, PassiveRow, 40, 3, x: PassiveRow / 2, y: -20),
        Text("LabelItem", "", 22, PassiveRow - 20, 5, x: PassiveRow / 2, y: -20, color: "#7a3b12"),
        Node("Table", [new JsonObject { ["type"] = "UiTable", ["columns"] = 1 }], position: [0, -45, 0]),
        Inactive(Node("ItemTemplate", [], [
            Sprite("DescBg", RowSprite, PassiveRow, 56, 3, x: PassiveRow / 2, y: -28),
            Text("LabelDesc", "", 18, PassiveRow - 20, 5, x: PassiveRow / 2, y: -28, height: 52),
            Sprite("Line", "white", PassiveRow - 20, 2, 4, "#b8a888", x: PassiveRow / 2, y: -55),
        ])),
    ]);

    /// <summary>
    /// These cells keep their document's count style (they are filled as task cells), so the count is written as other
    /// cells write it: light and outlined in the lower right corner, clear of the icon's middle.
    /// </summary>
    private static JsonObject CountInCorner(JsonObject cell)
    {
        // Single() throws if the cell has no child named ItemNum or has more than one, so a change
        // to the cell's structure stops the build here instead of leaving a count unstyled.
        var count = cell["children"]!.AsArray().Single(child => (string?)child!["name"] == "ItemNum")!;
        count["position"] = Numbers(6, -32, 0);
        // Relies on the label being the first component of the count node. Anything put before it
        // would receive the colour and alignment instead.
        var label = count["components"]![0]!;
        label["color"] = "#ffffff";
        label["alignment"] = "Right";
        // The result is not used, so this counts on Outlined() changing the node it is given.
        Outlined(count.AsObject());
        return cell;
    }

    /// <summary>
    /// The cells stand at x -402 + 115 * i, from -402 to 403, so 108-wide frames keep 7 between
    /// them and end within the 980-wide window. A ninth would stand at 518, outside it, so more
    /// cells need a smaller step or a second row. The paired labels at x -170 and 170 are 320 wide,
    /// which leaves 20 between them. Claim gives no size and takes the defaults of Button().
    /// </summary>
    public static JsonObject OutLineExp() => Panel("UIPanelOutLineExp",
        Dim("Dim"),
        Sprite("Frame", "frame", 980, 520, 1),
        Text("LabelTitle", "Offline experience", 30, 500, 3, y: 225),
        Text("LblLevel", "", 22, 320, 3, x: -170, y: 170),
        Text("LblCurExp", "", 22, 320, 3, x: 170, y: 170),
        Text("LblLastOutLineTime", "", 22, 320, 3, x: -170, y: 120),
        Text("LblUseOutLineTime", "", 22, 320, 3, x: 170, y: 120),
        Text("LblCurExpearnings", "", 22, 660, 3, y: 70),
        Text("LblAllExpCanGet", "", 24, 660, 3, y: 25, color: "#7a3b12"),
        // A cell's frame is 108 wide: eight of them side by side, clear of each other.
        Node("Items", [], [.. Enumerable.Range(0, 8).Select(i => CountInCorner(ItemCellsPanel.Cell("ItemTemplate" + i, -402 + 115 * i, -70, marks: false, name: false)))]),
        Button("BtnGetReward", 0, -195, text: "Claim"),
        Button("BtnClose", 460, 230, 40, 40, "X"));
}
