/*
 * Builds the bag panel, its side tabs and its pop-ups as JSON node trees, and the banner drawings
 * that the reward window shows. Each public panel method is an entry point that returns a new
 * tree; CellList serves the three panels that list item cells, while the bag's page is filled from
 * the tables of slots, tabs and attribute names. The trees hold only the starting state: templates
 * and locks are inactive and many labels are empty. Positions are often worked out from a table
 * index, so marks placed by hand have to follow when a table changes.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The bag's pop-ups: the ways to get an item, the reward lists, the drop list and the batch resolve.</summary>
internal static class BagPanels
{
    public const int GetWayId = 700069;
    public const int ItemDetailId = 700019;
    public const int BagId = 700013, BagGroupId = 700136;
    public const int RewardPreviewId = 700079, RewardsGetId = 700066, CommonDropId = 700169, BatchResolveId = 700016;
    private const string ItemAtlas = "Ui/Atlas/Item.json";
    private const string IconAtlas = "Ui/Atlas/Icon.json";
    private const string Light = "#ffffff";

    /// <summary>The reward titles by award type, banners with their words, drawn into the common atlas.</summary>
    public static IEnumerable<SpriteDrawing> Titles() =>
    [
        HudPanels.Plaque("ui_lingquchenggong", "Rewards received", 240, 44, 24, new(168, 112, 32, 255)),
        HudPanels.Plaque("ui_chongshnegchenggong", "Reset complete", 240, 44, 24, new(48, 104, 168, 255)),
        HudPanels.Plaque("ui_huodewupin", "Items found", 240, 44, 24, new(160, 80, 40, 255)),
    ];

    /// <summary>
    /// Rows 76 high stand in steps of 84, leaving 8 between them. The grid's 140 lies about half a
    /// step under the view's top edge at 180, so the first row shows whole.
    /// </summary>
    public static JsonObject GetWay() => Panel("UIPanelItemGetWay",
        Dim("Mask"),
        Sprite("Frame", "frame", 520, 480, 1),
        Text("LabelTitle", "Ways to get", 28, 400, 2, y: 205),
        Node("WayList", ServicePanels.VerticalScroll(3, 480, 360), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 470, ["cellHeight"] = 84, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                position: [0, 140, 0]),
            Inactive(WayItem()),
        ], position: [0, -20, 0]),
        Button("BtnClose", 235, 215, 40, 40, "X"));

    /// <summary>
    /// The template for one way. Its ground has a collider and the drag component but no button, so
    /// a drag on it scrolls the list and only BtnGo is there to be pressed.
    /// </summary>
    private static JsonObject WayItem() => Node("WayItem", [
        Widget("UiSprite", RowSprite, 460, 76, 4),
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(460, 76) },
        new JsonObject { ["type"] = "UiDragScrollView" },
    ], [
        Node("Icon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = IconAtlas, ["sprite"] = "icon_default", ["width"] = 60, ["height"] = 60, ["depth"] = 5 }],
            position: [-185, 0, 0]),
        Text("LabelName", "", 24, 240, 5, x: -20),
        Button("BtnGo", 165, 0, 110, 50, "Go"),
    ]);

    /// <summary>
    /// The clip is 420 wide, so its left edge is at -210 in its own space. UseContent waits at x
    /// -440 and is 400 wide, spanning -640 to -240, so it is wholly hidden; at x 0 it would span
    /// -200 to 200 and show in full. The item part is on a panel of depth 4, above the 2 of the
    /// count part, which therefore passes behind it. Both parts have a LabelCost and an IconMoney,
    /// so a search by name has to start from UseContent or ItemContent.
    /// </summary>
    public static JsonObject ItemDetail() => Panel("UIPanelItemDetail",
        Dim("Mask"),
        // The count part slides out from behind the item part; the clip hides it while it waits on the left.
        Node("UseArea", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 2, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 40, 420, 520) }], [
            Node("UseContent", [], [
                Sprite("UseBg", "frame", 400, 480, 1),
                Text("LabelCount", "Count", 24, 300, 2, y: 150),
                Button("BtnReduce", -120, 80, 60, 56, "-"),
                Text("LabelNum", "1", 28, 120, 2, y: 80),
                Button("BtnAdd", 120, 80, 60, 56, "+"),
                Button("BtnMax", 0, 10, 160, 50, "Max"),
                Sprite("IconMoney", "zui_icon_zuanshi02", 32, 32, 3, x: -80, y: -60),
                Text("LabelCost", "", 22, 200, 3, x: 40, y: -60),
                Button("BtnUse", 0, -150, 200, 56, "Use"),
                Button("BtnCloseUse2", 175, 215, 40, 40, "X"),
            ], position: [-440, 40, 0]),
        ], position: [205, 0, 0]),
        SubPanel("ItemArea", 4, Node("ItemContent", [], [
            Sprite("ItemBg", "frame", 400, 480, 1),
            Node("ItemIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 84, ["height"] = 84, ["depth"] = 3 }],
                position: [-130, 165, 0]),
            Sprite("IconColor", "ui_gezikuang", 92, 92, 2, x: -130, y: 165),
            Text("LabelItemName", "", 26, 240, 3, x: 50, y: 185),
            Text("LabelBind", "", 20, 240, 3, x: 50, y: 150, color: PowerGold),
            Text("LabelNum", "", 20, 120, 4, x: -110, y: 130),
            Node("LabelDesc", [new JsonObject
            {
                // A long description is shrunk to fit the 350 by 200 box instead of running over
                // the lines under it. With the pivot at the top, the text hangs from y 90 down to
                // -110 at most.
                ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 21, ["width"] = 350, ["height"] = 200, ["depth"] = 3, ["marks"] = true,
                ["overflow"] = "ShrinkContent", ["pivot"] = "Top", ["color"] = DarkText,
            }], position: [0, 90, 0]),
            Text("LabelReward", "", 20, 350, 3, y: -130),
            Text("LabelTime", "", 22, 350, 3, y: -100),
            Sprite("IconMoney", "zui_icon_zuanshi02", 32, 32, 3, x: -80, y: -140),
            Text("LabelCost", "", 22, 200, 3, x: 40, y: -140),
            Node("BtnUse", [
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 56) },
            ], [Sprite("BtnUseBg", "ui_anniu03", 200, 56, 4), Text("LabelUse", "Use", 24, 180, 5, color: Light)], position: [0, -195, 0]),
            Button("BtnCloseUse", 175, 215, 40, 40, "X"),
        ], position: [0, 40, 0])));

    /// <summary>A list of item cells from the template "ItemTemplate", in rows of <paramref name="perLine"/>.</summary>
    // With names, each cell's name stands under it in a smaller size, so a line is taller and its cells further apart.
    private static JsonObject CellList(string name, int depth, int width, int height, int perLine, int y, bool names = false)
    {
        // The step decides how wide a list has to be: five cells need 580 without names and 640
        // with them, which is just what the callers pass. A narrower list would cut off the last
        // column.
        int step = names ? 128 : 116;
        var cell = ItemCellsPanel.Cell("ItemTemplate", 0, 0, marks: false, name: names);
        // The search runs only when names are asked for. First throws if the cell then has no
        // LabelName, and the label has to be its first component; if that is no object, the sizes
        // are left as they came. The width of 124 keeps neighbouring names 4 apart.
        if (names && cell["children"]!.AsArray().OfType<JsonObject>().First(part => (string?)part["name"] == "LabelName")["components"]![0] is JsonObject label)
            (label["fontSize"], label["width"]) = (15, step - 4);
        // The grid starts half a step inside the left edge: for 580 and 116 that is -290 + 58 =
        // -232, and the fifth column ends at 290, the right edge. The first row's centre lies 60
        // below the top, half of the 120 step used without names.
        return Node(name, ServicePanels.VerticalScroll(depth, width, height), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = step, ["cellHeight"] = names ? 150 : 120, ["maxPerLine"] = perLine, ["pivot"] = "TopLeft" }],
                position: [-width / 2 + step / 2, height / 2 - 60, 0]),
            Inactive(cell),
        ], position: [0, y, 0]);
    }

    /// <summary>
    /// The title and the message start empty, so the same window can serve different rewards. The
    /// list shows two rows of 120 in its 240 before it has to scroll.
    /// </summary>
    public static JsonObject RewardPreview() => Panel("UIPanelRewardPreview",
        Node("Mask", [
            new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["spriteType"] = "Sliced", ["width"] = 1280, ["height"] = 720, ["color"] = PanelNodes.DimColour },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ]),
        Sprite("Frame", "frame", 640, 440, 1),
        Text("Title", "", 28, 500, 2, y: 185),
        CellList("ItemList", 3, 580, 240, 5, 30),
        Text("CommonMsg", "", 22, 560, 2, y: -120),
        Button("ButtonOK", 180, -180, 180, 52, "OK"),
        Button("BtnReturn", 295, 195, 40, 40, "X"));

    /// <summary>
    /// Title_01 is 12 wider and 8 higher than Title and lies one depth under it, which leaves a rim
    /// of 6 at the sides and 4 above and below. The banner set here is the first of those in
    /// Titles; a change of banner has to reach both sprites.
    /// </summary>
    public static JsonObject RewardsGet() => Panel("UIPanelRewardsGet",
        Dim("Mask"),
        Sprite("Frame", "frame", 680, 420, 1),
        // Both titles show the award type's banner; the big one only rims the small one, so its word is not read twice.
        Sprite("Title_01", "ui_lingquchenggong", 252, 52, 2, "#ffffff80", y: 190),
        Sprite("Title", "ui_lingquchenggong", 240, 44, 3, y: 190),
        CellList("RewardList", 4, 640, 300, 5, -15, names: true),
        Button("ButtonOK", 0, -165, 180, 52, "OK"));

    public static JsonObject CommonDrop() => Panel("UIPanelCommonDrop",
        Dim("Mask"),
        Sprite("Frame", "frame", 640, 400, 1),
        Text("LabelTitle", "Possible drops", 28, 400, 2, y: 165),
        CellList("DropListScroll", 3, 580, 260, 5, -15),
        Button("BtnClose", 295, 175, 40, 40, "X"));

    /// <summary>
    /// The boxes stand 55 apart and have no group, so any mix of them can be ticked at once.
    /// </summary>
    public static JsonObject BatchResolve() => Panel("UIPanelBagBatchResolve",
        Dim("Mask"),
        Sprite("Frame", "frame", 480, 360, 1),
        Text("LabelTitle", "Dismantle in bulk", 28, 400, 2, y: 145),
        CheckBox("CheckBoxGreen", "Green and below", 70),
        CheckBox("CheckBoxBlue", "Blue", 15),
        CheckBox("CheckKeepLevel", "Keep pieces above my level", -40),
        Button("BtnResolve", 0, -125, 180, 52, "Dismantle"),
        Button("BtnClose", 215, 155, 40, 40, "X"));

    /// <summary>
    /// The mark's node is called "Mark" in each box, so the toggle finds it by the id made from the
    /// box's name. Inside this class the plain name CheckBox means this method, not the type whose
    /// sprites the auction panels use.
    /// </summary>
    private static JsonObject CheckBox(string name, string text, int y) => Node(name, [
        Widget("UiSprite", "button_grey", 36, 36, 3),
        new JsonObject { ["type"] = "UiToggle", ["activeSprite"] = name + "Mark" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(36, 36) },
    ], [
        Node("Mark", [Widget("UiSprite", "button", 24, 24, 4)], id: name + "Mark"),
        Text("Label", text, 22, 320, 3, x: 185),
    ], position: [-170, y, 0]);

    /// <summary>
    /// Two columns of five at x -250 and 250, each from 170 down to -190 in steps of 90, which
    /// leaves 10 between slots of 80. The right column is not listed from top to bottom, so the
    /// place of a slot comes from its numbers and not from its order here.
    /// </summary>
    private static readonly (string Name, int X, int Y)[] EquipSlots =
    [
        ("SpriteHead", -250, 170), ("SpriteShoulder", -250, 80), ("SpriteCloth", -250, -10), ("SpriteNeckLace", -250, -100), ("SpriteRing1", -250, -190),
        ("SpriteRing2", 250, -190), ("SpriteHands", 250, 170), ("SpriteShoes", 250, 80), ("SpriteWeaponR", 250, -10), ("SpriteWeaponL", 250, -100),
    ];

    /// <summary>
    /// Node names and shown words are separate: TabMaterial reads "Worn", TabStone reads
    /// "Materials" and TabConsume reads "Items". The order here is the order on screen.
    /// </summary>
    private static readonly (string Name, string Text)[] BagTabs = [("TabEquip", "Equip"), ("TabMaterial", "Worn"), ("TabStone", "Materials"), ("TabConsume", "Items")];

    /// <summary>
    /// Two halves around x -290 and 290. Tabs stand at -210 + 126 * i, so the last one is at 168,
    /// and MarkConsume at 210 lies on its corner; another tab or another order means moving the
    /// mark by hand. The bag grid starts at -174, one and a half steps of 116 left of centre, for
    /// four columns. The attribute sheet's panel has depth 6, above the list's 5, and its own
    /// scroll view has 7, so the sheet covers the list and its lines cover the sheet.
    /// </summary>
    public static JsonObject Bag() => Panel("UIPanelBag",
        Node("LeftContent", [], [
            Sprite("LeftBg", "frame", 600, 600, -1),
            // The touch that closes the attribute sheet: a faint wash over the page, raised over the whole left half
            // while the sheet is out, where it puts the slots out of play on purpose.
            Node("LeftBgEvent", [
                new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["width"] = 600, ["height"] = 600, ["depth"] = 0, ["color"] = "#ffffff10", ["shade"] = true },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(600, 600) },
            ]),
            Node("TextureHero", [new JsonObject { ["type"] = "UiTexture", ["width"] = 320, ["height"] = 420, ["depth"] = 2 }], position: [0, 0, 0]),
            Node("Equips", [], [.. EquipSlots.Select(EquipSlot)]),
            Text("LabelPower", "", 26, 200, 3, y: -250, color: PowerGold),
            Text("LabelDamage", "", 18, 260, 3, x: -150, y: -280),
            Text("LabelTough", "", 18, 260, 3, x: 150, y: -280),
            Node("BtnEquipPassive", [
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(120, 40) },
            ], [Sprite("PassiveBg", "ui_anniu03", 120, 40, 3), Text("LabelPassiveNum", "0", 20, 100, 4, color: Light)], position: [-220, 250, 0]),
            // The preset bar stands at the top right of this half: the details button keeps clear of it.
            Button("BtnDetail", -60, 250, 120, 40, "Details"),
        ], position: [-290, -10, 0]),
        Node("RightContent", [], [
            Sprite("RightBg", "frame", 560, 600, 0),
            Node("BagList", ServicePanels.VerticalScroll(5, 480, 440), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 116, ["cellHeight"] = 110, ["maxPerLine"] = 4, ["pivot"] = "TopLeft" }],
                    position: [-174, 165, 0]),
                Inactive(ItemCellsPanel.Cell(RuBagCell, 0, 0, marks: true, name: false)),
            ], position: [0, -10, 0]),
            Node("BagTab", [], [
                .. BagTabs.Select((t, i) => Tab(t.Name, t.Text, -210 + i * 126)),
                Sprite("MarkConsume", "ui_huoban_hongdian", 18, 18, 6, x: 210, y: 282),
                Node("BtnSort", [
                    new JsonObject { ["type"] = "UiButton" },
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(140, 46) },
                ], [Sprite("SortBg", "ui_anniu03", 140, 46, 3), Text("LabelSort", "Sort", 20, 130, 4, color: Light)], position: [180, -265, 0]),
                Button("BtnDismantle", 20, -265, 140, 46, "Dismantle"),
                Text("LabelBagNum", "", 20, 120, 3, x: -180, y: -265),
            ]),
            // On a panel of its own above the bag list's, so the sheet slides in over the list; it stands under the
            // tab row, which its title takes while it is out, so the close button stays clear of it.
            Node("AttriTab", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 6 }], [
                Text("LabelAttriTitle", "Attributes", 22, 300, 7, y: 270),
                Sprite("AttriBg", "frame", 540, 530, 6, y: -25),
                Node("AttriScrollView", ServicePanels.VerticalScroll(7, 520, 510), [
                    Node("Lines", [], [.. AttriColumn()], position: [-250, 240, 0]),
                ], position: [0, -25, 0]),
            ]),
        ], position: [290, -10, 0]),
        Button("BtnClose", 545, 260, 44, 44, "X"),
        Inactive(Sprite("Effect_Boom", "white", 90, 90, 9, "#fff3a0c0")));

    private const string RuBagCell = "ItemBagTemplate";

    /// <summary>
    /// The order here is the order on the sheet. The entries are node names, so their spelling has
    /// to stay exactly as it is for code that finds a label by name.
    /// </summary>
    private static readonly string[] AttriLines =
    [
        "LabelStr", "LabelDex", "LabelInt", "LabelVit", "LabelAtk",
        "LabelPhyiscDamageBonus", "LabelColdDamageBonus", "LabelFireDamageBonus", "LabelLightningDamageBonus", "LabelPoisonDamageBonus",
        "LabelFofaDamageBonus", "LabelDaofaDamageBonus", "LabelHundunDamageBonus", "LabelHunpoDamageBonus", "LabelEliteDamageAdd",
        "LabelTimesPreSec", "LabelAtkSpeedAdd", "LabelCDReduce", "LabelHit", "LabelCritChance",
        "LabelCritDamage", "LabelArm", "LabelPhyiscResi", "LabelColdResi", "LabelFireResi",
        "LabelLightningResi", "LabelPoisonResi", "LabelFofaResi", "LabelDaofaResi", "LabelHundunResi",
        "LabelHunpoResi", "LabelEliteDamageReduce", "LabelDodge", "LabelBlockChance", "LabelBlockDamage",
        "LabelCritResist", "LabelCritDamageReduce", "LabelHp", "LabelHpHit", "LabelHpKill",
        "LabelHpPS", "LabelMp", "LabelMpPS", "LabelCostMpReduce", "LabelGFBonus",
        "LabelExpBonus",
    ];


    /// <summary>
    /// Takes the whole table entry, so it can be passed straight to Select. The layers run from the
    /// frame at 3 through the ground, the picture and the refine text to the mark at 7, which
    /// starts inactive; a new layer needs a depth that fits this order.
    /// </summary>
    private static JsonObject EquipSlot((string Name, int X, int Y) s) => Node(s.Name, [
        Widget("UiSprite", "ui_gezikuang", 80, 80, 3), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(80, 80) },
    ], [
        Node("IconBg", [Widget("UiSprite", "ui_gezikuang_bai", 80, 80, 4)]),
        Node("Icon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 68, ["height"] = 68, ["depth"] = 5 }]),
        Text("LabelRefinePart", "", 16, 70, 6, y: -28, height: 20, color: "#7cff6a"),
        Inactive(Sprite("IconMark", "ui_huoban_hongdian", 16, 16, 7, x: 32, y: 32)),
    ], position: [s.X, s.Y, 0]);

    /// <summary>
    /// Group 13 ties the four tabs together and differs from the 14 of the side tabs. The lit face
    /// is called "On" in each tab, so the toggle reaches it through the id, for example TabEquipOn.
    /// </summary>
    private static JsonObject Tab(string name, string text, int x) => Node(name, [
        Widget("UiSprite", "button_grey", 124, 46, 3),
        new JsonObject { ["type"] = "UiToggle", ["group"] = 13, ["activeSprite"] = name + "On" },
        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(124, 46) },
    ], [
        Node("On", [Widget("UiSprite", "button", 124, 46, 4)], id: name + "On"),
        Text("Label", text, 20, 120, 5, color: Light),
    ], position: [x, 270, 0]);

    /// <summary>
    /// Each entry lists the node names one side tab needs, then its word. They follow no single
    /// pattern, as TabCloth goes with LockFashion and FashionBg, so they are written out and not
    /// built from the toggle's name.
    /// </summary>
    private static readonly (string Toggle, string Caption, string Lock, string Bg, string Reason, string Text)[] GroupTabs =
    [
        ("TabBag", "LabelBag", "LockBag", "BagBg", "LabelBagLock", "Bag"), ("TabCloth", "LabelCloth", "LockFashion", "FashionBg", "LabelFashionLock", "Fashion"),
        ("TabXilian", "LabelXilian", "LockXilian", "XilianBg", "LabelXilianLock", "Refine"),
        ("TabTuJian", "LabelTujian", "LockTuJian", "TuJianBg", "LabelTuJianLock", "Try on"), ("TabStone", "LabelStone", "LockStone", "StoneBg", "LabelStoneLock", "Gems"),
    ];

    /// <summary>
    /// Tabs run down from 190 in steps of 90: 190, 100, 10, -80, -170. The two red marks are placed
    /// by hand, MarkCloth at 125 on the second tab and MarkStone at -155 on the fifth, so they do
    /// not follow if the table's order or the step changes.
    /// </summary>
    public static JsonObject BagGroup() => Panel("UIPanelBagGroup",
        [.. GroupTabs.Select((t, i) => GroupTab(t, 190 - i * 90)),
        Inactive(Sprite("MarkCloth", "ui_huoban_hongdian", 18, 18, 8, x: 628, y: 125)),
        Inactive(Sprite("MarkStone", "ui_huoban_hongdian", 18, 18, 8, x: 628, y: -155))]);

    /// <summary>
    /// Used twice with opposite signs in GroupTab: it raises the lock's picture and lowers the
    /// lock's collider by the same amount.
    /// </summary>
    private const int LockY = 24;

    /// <summary>
    /// The lock's collider is as large as the tab and is moved back by LockY, so it is centred on
    /// the tab and not on the raised picture; while the lock is active, it can take a press
    /// anywhere on the tab. The caption, the lock and the reason are siblings of the toggle under
    /// the Root node, which alone carries the position, so the whole tab moves as one.
    /// </summary>
    private static JsonObject GroupTab((string Toggle, string Caption, string Lock, string Bg, string Reason, string Text) t, int y) => Node(t.Toggle + "Root", [], [
        Node(t.Toggle, [
            Widget("UiSprite", "button_grey", 64, 84, 3),
            new JsonObject { ["type"] = "UiToggle", ["group"] = 14, ["activeSprite"] = t.Toggle + "On" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(64, 84) },
        ], [Node("On", [Widget("UiSprite", "frame", 64, 84, 4)], id: t.Toggle + "On")]),
        // A locked tab is washed out under its caption, which stays dark on it, the lock above the caption and the
        // opening level below it.
        Inactive(AsFill(Sprite(t.Bg, "white", 64, 84, 4, "#f4ecdcb0"))),
        Text(t.Caption, t.Text, 16, 64, 5, height: 24),
        Inactive(Node(t.Lock, [
            Widget("UiSprite", "ui_huoban_suo", 24, 24, 7),
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(64, 84), ["center"] = Numbers(0, -LockY) },
        ], position: [0, LockY, 0])),
        Text(t.Reason, "", 14, 64, 7, y: -26, height: 20),
    ], position: [606, y, 0]);

    /// <summary>The sheet's lines top to bottom: experience, the explanations, every attribute, then the remedy pairs.</summary>
    private static IEnumerable<JsonObject> AttriColumn()
    {
        string[] head = ["LabelExp", "LabelStrInfo", "LabelDexInfo", "LabelIntInfo", "LabelVitInfo"];
        // Gives six names in pairs, LabelRemedy0, LabelRemedyInfo0, LabelRemedy1 and so on, so
        // that each remedy stands right above its explanation.
        string[] remedies = [.. Enumerable.Range(0, 3).SelectMany(i => new[] { "LabelRemedy" + i, "LabelRemedyInfo" + i })];
        int y = 0;
        // The nodes are built while the caller reads the sequence, and each reading makes new
        // ones, so they can always be added to a parent.
        foreach (var name in head.Concat(AttriLines).Concat(remedies))
        {
            yield return Text(name, "", 18, 500, 8, x: 250, y: y, height: 26);
            y -= 28;
        }
    }
}
