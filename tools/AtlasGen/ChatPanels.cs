using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The chat views: the announcement banner with its town and battle layouts, the channel choice of an equipment share, and the sprites they share.</summary>
internal static class ChatPanels
{
    public const int AnnouncementId = 700087, ChannelSelectId = 700173;
    /// <summary>Where the banner's text starts scrolling, right of the screen's middle.</summary>
    public const int BannerStartX = 300;

    public static readonly (string, Color)[] Sprites =
    [
        ("ui_lt_bj", new(236, 232, 222, 255)), ("ui_lt_bj2", new(248, 226, 170, 255)), ("ui_lt_bj3", new(186, 222, 246, 255)),
        ("ui_lt_bj4", new(28, 34, 48, 200)), ("ui_liaotian_xitong", new(230, 120, 40, 255)), ("ui_liaotian_duiwu", new(70, 170, 90, 255)),
        ("ui_liaotian_bofang", new(90, 150, 230, 255)),
    ];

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
