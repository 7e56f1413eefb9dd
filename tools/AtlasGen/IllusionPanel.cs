using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The illusion panel under the magic group frame: ride and wing tabs with their key hints, the list of looks, the
/// two model views, the selected look's attributes with its activate and equip buttons, the sliding drawer of all
/// active looks' attributes, the activation window and the pop-up of a gained look.
/// </summary>
internal static class IllusionPanel
{
    public const int Id = 700206;
    private const int TabGroup = 206;
    private const string Light = "#ffffff", ItemAtlas = "Ui/Atlas/Item.json";
    private const int SubWindowX = -65, SubWindowWidth = 420, SubWindowHeight = 400;

    private static JsonObject WithPosition(JsonObject node, int x, int y)
    {
        node["position"] = Numbers(x, y, 0);
        return node;
    }

    /// <summary>The looks' icons of the packaged table, the drawer button's two faces and the pop-up's banners.</summary>
    public static readonly string[] Sprites = ["illusion_11", "illusion_12", "illusion_21", "illusion_22", "ui_sz_xinxi", "ui_sz_xinxi01", "ui_huodeyuyi", "ui_huodezuoqi", "ui_magic_tick"];

    public static JsonObject Panel() => PanelNodes.Panel("UIPanelIllusion",
        Sprite("Backdrop", "frame", 1120, 620, 1, x: -70, y: -20),
        Inactive(Dim("BgBoxcollider", 18)),
        Tab("TabRide", "Ride looks", "MarkRide", -520, true),
        Tab("TabWing", "Wing looks", "MarkWing", -330, false),
        Node("IllusionScroll", [
            new JsonObject { ["type"] = "UiPanel", ["depth"] = 4, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, 300, 480) },
            new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical", ["disableDragIfFits"] = true },
        ], [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 290, ["cellHeight"] = 96, ["arrangement"] = "Vertical", ["pivot"] = "Top" }], position: [0, 150, 0]),
            Inactive(LookRow()),
            Inactive(Sprite("NonSprite", "white", 10, 10, 1, "#00000000")),
        ], position: [-430, -40, 0]),
        Inactive(AsFill(Sprite("SelectedSprite", "white", 292, 96, 4, "#ffd84a"))),
        MagicPanels.ModelView("RideHero", -60, 40, 380),
        Inactive(MagicPanels.ModelView("TextureHero", -60, 40, 380)),
        Node("AttrContent", [Widget("UiSprite", "frame", 300, 150, 4)], [
            Text("OneAttrDes", "", 22, 280, 6, y: 45, color: PowerGold),
            Text("TwoAttrDes", "", 20, 280, 6),
            Text("ThreeAttrDes", "", 20, 280, 6, y: -45),
        ], position: [300, 120, 0]),
        MagicPanels.WithChild(Button("BtnActive", 300, -160, 200, 56, "Activate"), Inactive(Sprite("BtnActiveTips", "ui_main_mark", 18, 18, 8, x: 95, y: 22))),
        Inactive(MagicPanels.WithChild(Button("BtnEquiped", 300, -160, 200, 56, ""),
            Text("RideDesLbl", "", 22, 160, 7, color: Light), Inactive(Sprite("SpriteTrue", "ui_magic_tick", 30, 30, 8, x: -80)))),
        Node("BtnDetail", [Widget("UiSprite", "ui_sz_xinxi", 56, 56, 22), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(56, 56) }],
            position: [300, 240, 0]),
        Text("DetailLblDes", "", 18, 120, 22, x: 200, y: 240),
        Node("ArrtiContainer", [
            Widget("UiSprite", "frame", 360, 520, 20),
            new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(900, 0, 0), ["to"] = Numbers(300, 0, 0), ["duration"] = 0.3, ["enabled"] = false },
        ], [
            Text("ArrtiTitle", "All looks", 24, 320, 22, y: 230),
            Text("LabelSumFP", "", 22, 320, 22, y: 195, color: PowerGold),
            Node("ScrollView", [
                new JsonObject { ["type"] = "UiPanel", ["depth"] = 21, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, 340, 380) },
                new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical", ["disableDragIfFits"] = true },
            ], [
                Node("AttrGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 340, ["cellHeight"] = 34, ["arrangement"] = "Vertical", ["pivot"] = "Top" }], position: [0, 160, 0]),
                Inactive(Node("ItemTemplate", [], [
                    Stripe(340, 32, 22, "#00000020"),
                    Text("LabelAttr", "", 18, 160, 23, x: -80, height: 30),
                    Text("LabelAttrValue", "", 18, 140, 23, x: 90, height: 30),
                ])),
            ], position: [0, -20, 0]),
        ], position: [900, 0, 0]),
        // The activation window, in a panel of its own above the page's lists, over the model view: its shade puts
        // the page out of reach, and it holds none of the page's texts cut (the looks' list left of it, the
        // attributes right of it).
        Inactive(Node("SubWindow", [
            new JsonObject { ["type"] = "UiPanel", ["depth"] = 30 },
            Widget("UiSprite", "frame", SubWindowWidth, SubWindowHeight, 1), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(SubWindowWidth, SubWindowHeight) },
        ], [
            WithPosition(Dim("SubWindowShade", 0), -SubWindowX, 0),
            Text("LabelTitle", "", 26, 380, 3, y: 140),
            Node("MaterailTran", [], [
                Text("Name", "", 20, 200, 3, x: -70),
                Text("Des", "", 20, 100, 3, x: 70),
                Button("Btn", 150, 0, 60, 36, "+"),
            ], position: [0, 30, 0]),
            Inactive(Sprite("canStarUpTips", "ui_main_mark", 18, 18, 6, x: 95, y: -90)),
            Button("ActiveBtn", 0, -110, 200, 52, "Activate"),
            Button("BtnCloseOper", 165, 155, 40, 40, "X"),
        ], position: [SubWindowX, 0, 0])),
        Inactive(Node("GetFashionTran", [], [
            Node("GetFashionMask", [Widget("UiSprite", "white", 1280, 720, 40), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }]),
            Button("GetFashionBgBtn", 0, -200, 160, 48, "OK"),
            Sprite("Tips", "ui_huodezuoqi", 360, 80, 42, y: 180),
            Node("FashionIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 96, ["height"] = 96, ["depth"] = 43 }], position: [0, 70, 0]),
            Text("FashionDes", "", 28, 400, 43, y: -20, color: Light),
            Text("GetAttrDes", "", 20, 500, 43, y: -80, color: Light),
        ])));

    // A light row: the panel writes the look's name and its pieces in dark colours.
    private static JsonObject LookRow() => Node("FashionTemplate", [
        Widget("UiSprite", "frame", 280, 88, 5), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(280, 88) },
    ], [
        Sprite("FashionIcon", "illusion_11", 72, 72, 6, x: -95),
        Text("FashionNameLbl", "", 20, 170, 7, x: 30, y: 18),
        // The caption is the count's child, so a look without pieces to gather shows neither.
        MagicPanels.WithChild(Text("ClipNumLbl", "", 18, 60, 7, x: 30, y: -18), Text("ClipCaption", "Pieces", 16, 70, 7, x: -58)),
        Inactive(Sprite("CanChange", LookStateBadges.Ready, 60, 24, 8, x: 100, y: -26)),
        Inactive(Sprite("EquippedState", LookStateBadges.InUse, 60, 24, 8, x: 100, y: -26)),
        Inactive(Sprite("LockSpr", "ui_main_lock", 24, 24, 8, x: -70, y: -24)),
        Inactive(Sprite("RedMarkSprite", "ui_main_mark", 16, 16, 9, x: 130, y: 38)),
    ]);

    private static JsonObject Tab(string name, string text, string mark, int x, bool on) => Node(name, [
            Widget("UiSprite", "button_grey", 180, 56, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On", ["value"] = on },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 56) },
        ], [
            Node(name + "On", [Widget("UiSprite", "button", 180, 56, 5)], id: name + "On"),
            // The key hint rides inside the tab, before its caption, clear of the list under the tabs.
            Text(name + "Label", text, 20, 130, 7, x: 14),
            Inactive(Sprite(mark, "ui_main_mark", 18, 18, 8, x: 80, y: 22)),
            KeyCaps.Cap("KeyHintBox", "KeyHint", "", 30, 8, -66, 0),
        ], position: [x, 255, 0]);
}
