using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The chat views: the announcement banner with its town and battle layouts, the channel choice of an equipment share, and the sprites they share.</summary>
internal static class ChatPanels
{
    public const int ChatId = 700021, AnnouncementId = 700087, ChannelSelectId = 700173;
    /// <summary>Where the banner's text starts scrolling, right of the screen's middle.</summary>
    public const int BannerStartX = 300;

    public static readonly (string, Color)[] Sprites =
    [
        ("ui_lt_bj", new(236, 232, 222, 255)), ("ui_lt_bj2", new(248, 226, 170, 255)), ("ui_lt_bj3", new(186, 222, 246, 255)),
        ("ui_lt_bj4", new(28, 34, 48, 200)), ("ui_liaotian_xitong", new(230, 120, 40, 255)), ("ui_liaotian_duiwu", new(70, 170, 90, 255)),
        ("ui_liaotian_bofang", new(90, 150, 230, 255)), ("ui_liaotian_yuyin1", new(90, 150, 230, 255)),
        ("ui_liaotian_yuyin2", new(120, 180, 240, 255)), ("ui_liaotian_yuyin3", new(160, 210, 250, 255)),
    ];

    /// <summary>The chat window; for now the two line templates its pages copy.</summary>
    public static JsonObject Chat() => Panel("UIPanelChat",
        Node("ChatLeft", [], [Node("ChatContent", [], [Inactive(ChatLine("ChatTemplate", false)), Inactive(ChatLine("ChatSelfTemplate", true))])]));

    /// <summary>
    /// One chat line: the name row (flag, VIP mark, name, time) over a bubble holding the text or a voice icon with its
    /// length; the player's own lines stand on the right.
    /// </summary>
    private static JsonObject ChatLine(string name, bool own)
    {
        var side = own ? -1 : 1;
        var x = own ? 180 : -180;
        return Node(name, [], [
            Node("TableName", [new JsonObject { ["type"] = "UiTable", ["columns"] = 5, ["padding"] = Numbers(4, 0) }], [
                Inactive(Sprite("Flag", "ui_liaotian_xitong", 40, 22, 6)),
                Inactive(Node("VIP", [], [Sprite("VipBg", "ui_liaotian_VIP02", 40, 22, 6), Text("LabelVip", "", 16, 36, 7, color: "#ffffff")])),
                Node("LabelName", [LabelWidget(20, 220, 26, 6, own ? "Right" : "Left")]),
                Node("LabelTime", [LabelWidget(16, 80, 22, 6, own ? "Right" : "Left", "#8890a8")]),
            ], position: [x, 0, 0]),
            Node("BtnPlayer", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(220, 26) }],
                position: [x + side * 110, 0, 0]),
            Node("ChatBg", [Widget("UiSprite", own ? "ui_lt_bj3" : "ui_lt_bj", 420, 60, 4)], [
                Node("LabelChat", [
                    LabelWidget(22, 390, 40, 5, own ? "TopRight" : "TopLeft"),
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(390, 40) },
                ], position: [side * -195, 20, 0]),
                Inactive(Node("Anim", [
                    Widget("UiSprite", "ui_liaotian_bofang", 30, 30, 6),
                    new JsonObject { ["type"] = "UiSpriteAnimation", ["prefix"] = "ui_liaotian_yuyin", ["fps"] = 4, ["loop"] = true, ["enabled"] = false },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(30, 30) },
                ], position: [side * -180, 12, 0])),
                Node("LabelAudio", [LabelWidget(18, 80, 24, 6, own ? "Right" : "Left", "#1c2832")], position: [side * -120, 12, 0]),
            ], position: [x + side * 210, -46, 0]),
            Inactive(Node("BtnOpreate", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(90, 36) }],
                [Sprite("BtnOpreateBg", "ui_anniu03", 90, 36, 6), Text("LabelOpreate", "", 18, 84, 7, color: "#ffffff")],
                position: [own ? -250 : 250, -46, 0])),
        ]);
    }

    private static JsonObject LabelWidget(int size, int width, int height, int depth, string pivot, string color = DarkText) => new()
    {
        ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = size, ["width"] = width, ["height"] = height, ["depth"] = depth, ["marks"] = true,
        ["pivot"] = pivot, ["color"] = color, ["overflow"] = "ResizeHeight",
    };

    public static JsonObject Announcement() => Panel("UIPanelAnnouncement",
        Inactive(Banner("TownWidget", 250, 760)),
        Inactive(Banner("BattleWidget", 190, 640)));

    public static JsonObject ChannelSelect() => Panel("UIPanelShowChannelSel",
        Dim("Dim"),
        Sprite("Frame", "frame", 420, 300, 1),
        Text("LabelTitle", "Show it in", 26, 360, 3, y: 110),
        Button("BtnWorld", 0, 45, text: "World"),
        Button("BtnGuild", 0, -25, text: "Family"),
        Button("BtnTeam", 0, -95, text: "Team"),
        Button("BtnClose", 190, 130, 40, 40, "X"));

    // The label scrolls inside a clipped strip, so text that has gone past either end is not drawn.
    private static JsonObject Banner(string name, int y, int width) =>
        Node(name, [], [
            Inactive(Sprite("Bg", "ui_lt_bj4", width, 40, 1)),
            Node("Strip", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 2, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, width - 20, 40) }], [
                Node("LblContent", [
                    new JsonObject
                    {
                        ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 24, ["width"] = 1200, ["height"] = 36, ["depth"] = 3, ["marks"] = true,
                        ["pivot"] = "Left", ["color"] = "#ffe9a8",
                    },
                    new JsonObject
                    {
                        ["type"] = "TweenPosition", ["from"] = Numbers(BannerStartX, 0, 0), ["to"] = Numbers(-360, 0, 0), ["duration"] = 6, ["enabled"] = false,
                    },
                ], position: [BannerStartX, 0, 0]),
            ]),
        ], position: [0, y, 0]);
}
