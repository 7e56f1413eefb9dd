/*
 * Builds the JSON node tree of the fashion panel and, apart from that, reads the icon names the
 * fashion table mentions. Panel() is the root: it nests the results of the private builders, which
 * share no mutable state and create new nodes on each call. That freshness matters because a
 * JsonNode can have only one parent, so a cached node could not be placed twice. Layout is fixed
 * numbers relative to the parent node, and most labels start empty. Child names such as
 * FashionIcon, StarGrid and OneAttrDes recur under different parents, so a name identifies a node
 * only together with its parent.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The fashion panel of the bag group: the hero model with the two worn-fashion buttons, the selected fashion's
/// attribute box with its upgrade row and operation button, the drawer of all owned fashions' attributes, the weapon
/// and cloth tabs with their lists, and the star-up, success, purchase and new-fashion windows above them.
/// </summary>
internal static class FashionPanel
{
    public const int Id = 700122;
    /// <summary>
    /// Shared by the weapon and cloth tabs, which puts both toggles into one group.
    /// </summary>
    private const int TabGroup = 122;
    /// <summary>
    /// ItemAtlas is written straight into the icon nodes' "atlas" entry, because the Widget calls
    /// here name only a sprite, a size and a depth. Those icons start on "quality_white"; the list
    /// cell's icon instead starts on "white" from PanelNodes.Atlas.
    /// </summary>
    private const string Light = "#ffffff", ItemAtlas = "Ui/Atlas/Item.json";

    /// <summary>
    /// Each name is also used by a node below: the new-fashion banner, the dark and light star, and
    /// the max-star mark. A rename has to be made in both places.
    /// </summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("ui_sz_bj07_1", new(200, 150, 60, 255)), ("ui_sz_star_an", new(90, 80, 70, 255)), ("ui_sz_star_liang", new(255, 210, 50, 255)),
        ("ui_sz_maxstar", new(220, 90, 40, 255)),
    ];

    /// <summary>The fashions' icons of every profession, read from the fashion table's "icon" cells ("job_name;...").</summary>
    public static IEnumerable<string> Icons(string configFolder)
    {
        // As an iterator, this method opens the file only when the result is enumerated, and again
        // on each new enumeration, so a missing file throws there and not at the call. The first
        // line must exist, since it is read as the header.
        var lines = File.ReadAllLines(Path.Combine(configFolder, "Fashion.txt"));
        // The header cell must equal "icon" exactly, case included. Without it the index is -1 and
        // the check in the loop skips each row, so the result is empty rather than an error.
        int column = Array.IndexOf(lines[0].Split('\t'), "icon");
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split('\t');
            // Also passes over blank or short rows that end before the icon column.
            if (column < 0 || column >= cells.Length) continue;
            foreach (var entry in cells[column].Split(';', StringSplitOptions.RemoveEmptyEntries))
                if (entry.IndexOf('_') is var at and > 0) yield return entry[(at + 1)..];
        }
    }

    /// <summary>
    /// PanelNodes.Panel needs its qualifier because this method's own name hides the statically
    /// imported one. The drawer is parked at x 1000 with its tween disabled; at the tween's end, x
    /// 340, its 440 width covers 120 to 560, inside the backdrop's right edge at 580. Its depths of
    /// 20 and up keep it over the page's widgets. OperFashionLbl is a sibling of GetFashionBtn at
    /// the same coordinates, not its child, so the two have to be moved together.
    /// </summary>
    public static JsonObject Panel() => PanelNodes.Panel("UIPanelFashion",
        Sprite("Backdrop", "frame", 1160, 630, 1, x: 0, y: -25),
        Node("LeftContent", [], [
            MagicPanels.ModelView("TextureHero", -330, 60, 380),
            WornButton("WeaponBtn", "WeaponIcon", "WeaponStarGrid", -520, 170),
            WornButton("ClothBtn", "ClothIcon", "ClothStarGrid", -520, 40),
            Node("AttrDes", [], [
                AsFill(Sprite("AttrBgSprite", "white", 205, 170, 4, "#00000018")),
                Text("OneAttrDes", "", 22, 200, 6, y: 60, color: PowerGold),
                Text("TwoAttrDes", "", 18, 200, 6, y: 28),
                Text("ThreeAttrDes", "", 18, 200, 6, y: 2),
                Text("FourAttrDes", "", 18, 200, 6, y: -24),
                Inactive(Sprite("MaxStarSprite", "ui_sz_maxstar", 60, 30, 7, x: 70, y: 60)),
                MaterialRow(-80, 6),
            ], position: [-10, 10, 0]),
            Button("GetFashionBtn", -330, -260, 200, 56),
            Text("OperFashionLbl", "", 24, 180, 6, x: -330, y: -260, color: Light),
            Inactive(Text("CurrentMaterNum", "", 20, 200, 6, x: -330, y: -220)),
            Node("BtnDetail", [Widget("UiSprite", "ui_sz_xinxi", 56, 56, 22), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(56, 56) }],
                position: [90, 250, 0]),
            Text("DetailLblDes", "All attributes", 18, 140, 22, x: -10, y: 250),
            // The drawer takes the right half's place (its tabs and lists are put away while it is out), from the
            // page's top down to its foot, left of the bag group's tabs.
            Node("ArrtiContainer", [
                Widget("UiSprite", "frame", 440, 570, 20),
                new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(1000, -15, 0), ["to"] = Numbers(340, -15, 0), ["duration"] = 0.3, ["enabled"] = false },
            ], [
                Text("ArrtiTitle", "All fashions", 24, 400, 22, y: 250),
                Text("LabelSumFP", "", 22, 400, 22, y: 215, color: PowerGold),
                Inactive(Text("LabelNoFashion", "No fashion owned yet: exchange the pieces of one and its attributes add up here.", 20, 380, 22, y: 100, height: 90)),
                Node("ScrollView", ServicePanels.VerticalScroll(21, 420, 440), [
                    Node("AttrGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 420, ["cellHeight"] = 34, ["arrangement"] = "Vertical", ["pivot"] = "Top" }], position: [0, 200, 0]),
                    Inactive(Node("ItemTemplate", [], [
                        Stripe(420, 32, 22, "#00000020"),
                        // The green value stands in the plain one's place on the rows the arrow marks, and hides with the arrow.
                        Inactive(Node("Arrow", [Widget("UiSprite", "ui_dazhanli_shang", 20, 20, 23)],
                            [Text("LabelAttrValue1", "", 18, 160, 23, x: -80, height: 30, color: "#17800a")], position: [180, 0, 0])),
                        Text("LabelAttr", "", 18, 200, 23, x: -100, height: 30),
                        Text("LabelAttrValue", "", 18, 160, 23, x: 100, height: 30),
                    ])),
                ], position: [0, -30, 0]),
            ], position: [1000, -15, 0]),
        ]),
        Node("RightContent", [], [
            Tab("TabWeapon", "Weapons", "MartWeapon", 220),
            Tab("TabCloth", "Clothes", "MartCloth", 420),
            FashionList("WeaponScrollList"),
            FashionList("ClothScrollList"),
            Button("DesBtn", 540, 270, 56, 48, "?"),
        ]),
        StarUpWindow(),
        SuccessTips(),
        PurchaseWindow(),
        NewFashionPopup());

    /// <summary>
    /// The star grid hangs below the 100 px frame, whose lower edge is at -50. With the buttons at
    /// y 170 and 40, the weapon's stars span 100 to 116, between its own frame's foot at 120 and
    /// the cloth frame's top at 90. Moving the buttons closer together would run the stars into the
    /// lower one.
    /// </summary>
    private static JsonObject WornButton(string button, string icon, string grid, int x, int y) => Node(button, [
            Widget("UiSprite", "ui_gezikuang", 100, 100, 4), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(100, 100) },
        ], [
            Node(icon, [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 84, ["height"] = 84, ["depth"] = 5 }]),
            Node(grid, [StarGrid(18)], [], position: [-45, -62, 0]),
            Star(),
        ], position: [x, y, 0]);

    /// <summary>The upgrade row: the material's name and count, the get button and the upgrade button with its red tip.</summary>
    // The count's "+" beside the count, the upgrade button under both, clear of each other.
    private static JsonObject MaterialRow(int y, int depth) => Node("MaterailTran", [], [
        Text("Name", "", 18, 200, depth + 1, y: 24, height: 26),
        Text("Des", "", 18, 100, depth + 1, x: -20, height: 26),
        Button("Btn", 50, 0, 36, 30, "+"),
        MagicPanels.WithChild(Button("ButtonUpgrade", 0, -44, 120, 44, "Raise"), Inactive(Sprite("StarUpRedTips", "ui_main_mark", 16, 16, depth + 4, x: 56, y: 18))),
    ], position: [0, y, 0]);

    /// <summary>
    /// Three 140 px columns fill the 420 width, so the first cell's centre is at -140. The first
    /// row's centre is 470 / 2 - 156 / 2 = 157, which sets the row flush with the top. Changing the
    /// cell or view size means recomputing both. The weapon and cloth lists get the same position
    /// and neither starts inactive, so which one is seen is decided at run time, not here.
    /// </summary>
    private static JsonObject FashionList(string name) => Node(name, ServicePanels.VerticalScroll(4, 420, 470), [
        Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 140, ["cellHeight"] = 156, ["maxPerLine"] = 3, ["pivot"] = "TopLeft" }], position: [-140, 157, 0]),
        Inactive(Cell()),
        Inactive(Sprite("NonSprite", "white", 10, 10, 1, "#00000000")),
    ], position: [320, -40, 0]);

    /// <summary>
    /// The cell carries UiDragScrollView because its collider covers the list where a drag would
    /// begin. CanChange and EquippedState share one spot, so only one can be shown at a time.
    /// Selected is 4 px larger than the cell and one depth below its background, so only a 2 px rim
    /// shows around it. The state marks start hidden, leaving a fresh cell neutral.
    /// </summary>
    private static JsonObject Cell() => Node("FashionTemplate", [
        Widget("UiSprite", "ui_gezikuang", 130, 148, 5), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(130, 148) },
        new JsonObject { ["type"] = "UiDragScrollView" },
    ], [
        Node("FashionIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = PanelNodes.Atlas, ["sprite"] = "white", ["width"] = 84, ["height"] = 84, ["depth"] = 6 }], position: [0, 20, 0]),
        // Light plates under the name and the piece count, which the panel writes in dark and red on the dark cell.
        OnPlate(Text("FashionNameLbl", "", 17, 124, 7, y: -40, height: 26), 124, 24, "#f4ecd8"),
        OnPlate(Text("ClipNumLbl", "", 16, 120, 8, y: -6, height: 24), 64, 22, "#f4ecd8"),
        Node("StarGrid", [StarGrid(16)], [], position: [-40, -62, 0]),
        Star(),
        Inactive(Sprite("CanChange", LookStateBadges.Ready, 56, 22, 8, x: 34, y: 56)),
        Inactive(Sprite("EquippedState", LookStateBadges.InUse, 56, 22, 8, x: 34, y: 56)),
        Inactive(Sprite("LockSpr", "ui_main_lock", 26, 26, 8, x: -44, y: 52)),
        Inactive(AsFill(Sprite("Selected", "white", 134, 152, 4, "#ffd84a"))),
        Inactive(Sprite("RedMarkSprite", "ui_main_mark", 16, 16, 9, x: 56, y: 66)),
    ]);

    /// <summary>
    /// The "activeSprite" value must equal the id of the child node, for example "TabWeaponOn" for
    /// "TabWeapon", so both are made from the same name. The lit sprite lies at depth 5 over the
    /// grey one at 4, with the label above both at 7. Neither tab starts selected, as "value" is
    /// false.
    /// </summary>
    private static JsonObject Tab(string name, string text, string mark, int x) => Node(name, [
            Widget("UiSprite", "button_grey", 180, 56, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On", ["value"] = false },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 56) },
        ], [
            Node(name + "On", [Widget("UiSprite", "button", 180, 56, 5)], id: name + "On"),
            Text(name + "Label", text, 22, 170, 7),
            Inactive(Sprite(mark, "ui_main_mark", 18, 18, 8, x: 80, y: 22)),
        ], position: [x, 250, 0]);

    /// <summary>
    /// The cover's collider has the frame's size, so clicks on the window's empty parts do not fall
    /// to the list below. The sides, 260 wide at -160 and 160, leave a 60 px gap for the 36 px
    /// arrow. They end at y -85, and the material row at -125 has its name's top at -88, just under
    /// them; its button ends at -191, inside the frame's foot at -210.
    /// </summary>
    private static JsonObject StarUpWindow() => Inactive(Node("UpNewStarTran", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 10 }], [
        // Opaque: the window's edge stands across the fashion names of the list beneath.
        Dim("StarUpDim", 0),
        Sprite("StarUpBg", "frame", 640, 420, 1),
        Node("StarUpCover", [new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(640, 420) }]),
        Text("StarUpTitle", "Raise star", 26, 300, 3, y: 180),
        Button("BtnCloseOper", 290, 180, 44, 44, "X"),
        StarSide("LastPartnerTemp", -160),
        Sprite("StarUpArrow", "ui_dazhanli_shang", 36, 36, 3, y: 40),
        StarSide("CurrentPartnerTemp", 160),
        MaterialRow(-125, 3),
    ]));

    /// <summary>
    /// Both sides have identical children, so a star-up's before and after values can be filled in
    /// the same way, once the side's own node is found by name.
    /// </summary>
    private static JsonObject StarSide(string name, int x) => Node(name, [], [
        AsFill(Sprite("SideBg", "white", 260, 250, 2, "#00000018")),
        Node("FashionIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 72, ["height"] = 72, ["depth"] = 3 }], position: [0, 80, 0]),
        Node("StarGrid", [StarGrid(18)], [], position: [-45, 30, 0]),
        Star(),
        Text("OneAttrDes", "", 20, 240, 3, y: 0, color: PowerGold),
        Text("TwoAttrDes", "", 17, 240, 3, y: -28),
        Text("ThreeAttrDes", "", 17, 240, 3, y: -52),
        Text("FourAttrDes", "", 17, 240, 3, y: -76),
    ], position: [x, 40, 0]);

    /// <summary>
    /// Panel depth 11 puts this over the star-up window at 10, so it can appear while that one is
    /// still open. The attribute lines sit in their own AttrDes node, and its -30 offset adds to
    /// theirs: the last line, at -74, lands at -104.
    /// </summary>
    private static JsonObject SuccessTips() => Inactive(Node("StarUpSuccess", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 11 }], [
        Sprite("SuccessBg", "frame", 360, 320, 1),
        Text("SuccessTitle", "Star raised!", 26, 300, 3, y: 125, color: PowerGold),
        Node("FashionIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 72, ["height"] = 72, ["depth"] = 3 }], position: [0, 60, 0]),
        Button("CloseSuccessBtn", 155, 135, 40, 40, "X"),
        Node("StarGrid", [StarGrid(18)], [], position: [-45, 10, 0]),
        Star(),
        Node("AttrDes", [], [
            Text("OneAttrDes", "", 20, 300, 3, y: 0, color: PowerGold),
            Text("TwoAttrDes", "", 17, 300, 3, y: -26),
            Text("ThreeAttrDes", "", 17, 300, 3, y: -50),
            Text("FourAttrDes", "", 17, 300, 3, y: -74),
        ], position: [0, -30, 0]),
    ], position: [0, 0, 0]));

    /// <summary>
    /// UnAbleGet and BuyMaterial are alternative bodies for the same space and both start inactive.
    /// Opening the window must therefore also activate one of them, or only the frame and close
    /// button show. The close button lies outside both, so it serves either. ItemBtn has no picture
    /// of its own; its collider matches the 96 px item frame.
    /// </summary>
    private static JsonObject PurchaseWindow() => Inactive(Node("SubWindow", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 10 }], [
        Sprite("SubBg", "frame", 480, 320, 1),
        Node("SubCover", [new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(480, 320) }]),
        Button("BtnCloseOper", 210, 130, 44, 44, "X"),
        Inactive(Node("UnAbleGet", [], [Text("_unAbleGetLbl", "", 22, 420, 3, height: 120)])),
        Inactive(Node("BuyMaterial", [], [
            Text("GetTips", "", 22, 420, 3, y: 90),
            Node("ItemTemplate", [], [
                Sprite("ItemColor", "ui_gezikuang", 96, 96, 3),
                Node("ItemIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 90, ["height"] = 90, ["depth"] = 4 }]),
                Node("ItemBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(96, 96) }]),
                Text("ItemNum", "", 20, 80, 5, x: 20, y: -34),
            ], position: [0, 10, 0]),
            Text("MoneyLbl", "", 22, 200, 3, x: -80, y: -100),
            Button("SureBuy", 110, -100, 160, 52, "Buy"),
        ])),
    ]));

    /// <summary>
    /// Depth 12 is the highest of the windows here, and the mask's full-screen collider takes
    /// clicks meant for anything beneath until the popup is hidden.
    /// </summary>
    private static JsonObject NewFashionPopup() => Inactive(Node("GetFashionTran", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 12 }], [
        Node("GetFashionMask", [Widget("UiSprite", "white", 1280, 720, 1), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }]),
        Button("GetFashionBgBtn", 0, -200, 160, 48, "OK"),
        Sprite("Tips", "ui_sz_bj07_1", 360, 80, 3, y: 180),
        Node("FashionIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 96, ["height"] = 96, ["depth"] = 4 }], position: [0, 70, 0]),
        Text("FashionDes", "", 28, 400, 4, y: -20, color: Light),
        Text("GetAttrDes", "", 20, 560, 4, y: -80, color: Light),
    ]));

    /// <summary>
    /// One number sets both cell sides. The stars are 16 px wide, so 18 leaves a 2 px gap and 16
    /// makes them touch. The left pivot makes a row grow rightwards from the grid's position.
    /// </summary>
    private static JsonObject StarGrid(int width) =>
        new() { ["type"] = "UiGrid", ["cellWidth"] = width, ["cellHeight"] = width, ["pivot"] = "Left" };

    /// <summary>
    /// An inactive template placed beside a StarGrid, not inside it, so it takes up no cell there.
    /// The light star lies exactly over the dark one, one depth higher, so hiding LightStar alone
    /// turns the star dark.
    /// </summary>
    private static JsonObject Star() => Inactive(Node("ItemStar", [], [
        Sprite("DarkStar", "ui_sz_star_an", 16, 16, 9),
        Sprite("LightStar", "ui_sz_star_liang", 16, 16, 10),
    ]));
}
