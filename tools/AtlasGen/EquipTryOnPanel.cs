/*
 * Builds the JSON node tree for the try-on tab. Document places the hero side, made of Slot nodes,
 * beside a scroll list that holds inactive templates from Group, Recommendation and
 * ItemCellsPanel. A recommendation nests a scroll area of its own, filled by Section. The list is
 * therefore empty as built: its rows appear once templates are put to use, and the fight power and
 * passive count are blank until set.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The try-on tab of the bag group: ten slots around the hero model with the fight power and passive count on the left;
/// the catalogue's tabs and its scroll list of part groups, set groups and recommendations on the right.
/// </summary>
internal static class EquipTryOnPanel
{
    public const int Id = 700157;
    /// <summary>
    /// Shared by the three catalogue tabs; the set activity's tabs use 62, so the two panels'
    /// groups stay apart.
    /// </summary>
    private const int TabGroup = 63;
    /// <summary>
    /// Named on the nodes that show an item or skill icon, where quality_white only fills the place
    /// until a real sprite is set.
    /// </summary>
    private const string ItemAtlas = "Ui/Atlas/Item.json";

    /// <summary>
    /// The order matters twice: the index picks the word from SlotWords, and it decides the place,
    /// with the first five on the left and the rest on the right. Keep both arrays equally long and
    /// in step; a name without a word would throw an index error while the tree is built.
    /// </summary>
    private static readonly string[] Slots =
        ["SpriteHead", "SpriteShoulder", "SpriteCloth", "SpriteNeckLace", "SpriteRing1", "SpriteRing2", "SpriteHands", "SpriteShoes", "SpriteWeaponR", "SpriteWeaponL"];

    /// <summary>What each slot holds, said in an empty slot.</summary>
    private static readonly string[] SlotWords = ["Head", "Shoulders", "Body", "Necklace", "Left ring", "Right ring", "Gloves", "Boots", "Main weapon", "Off-hand"];

    /// <summary>
    /// BagList is 570 high around y -33, so it reaches from 252 down to -318, inside the 660 high
    /// frame. The effect ring and SkillTips start inactive. TipsMask comes first in SkillTips and
    /// is a 1280 by 720 button with no sprite, so a click beside the small tips box has something
    /// to land on.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelEquipmentTryOn",
        Node("LeftContent", [], [
            Sprite("LeftBgEvent", "frame", 600, 600, 0),
            Node("TextureHero", [new JsonObject { ["type"] = "UiTexture", ["width"] = 300, ["height"] = 400, ["depth"] = 2 }], position: [0, 40, 0]),
            Node("Equips", [], [.. Slots.Select(Slot)]),
            Text("LabelPowerTitle", "Fight power", 18, 120, 3, x: -80, y: -210),
            Text("LabelPower", "", 24, 140, 3, x: 50, y: -210, color: "#9e541d"),
            Button("ReturnStart", -170, -260, 150, 44, "Back to worn"),
            Button("BtnEquipPassive", 115, -260, 160, 44, "Passives"),
            Text("LabelPassiveNum", "", 20, 30, 6, x: 215, y: -260),
            Text("LabelPassiveCaption", "in use", 18, 70, 6, x: 260, y: -260),
        ], position: [-310, 0, 0]),
        Node("RightContent", [], [
            Sprite("RightBg", "frame", 520, 660, 1),
            Node("BagTab", [], [
                WorldMapPanel.Tab("TabRecommend", "Builds", -160, 270, true, TabGroup, 4),
                WorldMapPanel.Tab("TabParts", "Parts", 0, 270, false, TabGroup, 4),
                WorldMapPanel.Tab("TabSet", "Sets", 160, 270, false, TabGroup, 4),
            ]),
            Node("BagList", ServicePanels.VerticalScroll(3, 484, 570), [
                Inactive(ItemCellsPanel.Blank(ItemCellsPanel.Cell("ItemBagTemplate", 0, 0, marks: true, name: false))),
                Inactive(Group("Part")),
                Inactive(Group("SetPart")),
                Inactive(Recommendation()),
                // The icon is the button's face, so it lies inside the button rather than over it.
                Inactive(Node("SkillItem", [], [
                    Node("BackGround", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(100, 100) }], [
                        Sprite("SkillBg", CellSprites.Ground, 100, 100, 5),
                        Node("SkillIcon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 90, ["height"] = 90, ["depth"] = 6 }]),
                    ]),
                ])),
            ], position: [0, -33, 0]),
        ], position: [310, 0, 0]),
        Inactive(Node("Effect_Boom", [], [Sprite("BoomRing", "white", 110, 110, 12, "#ffe08080")])),
        Inactive(SubPanel("SkillTips", 40,
            Node("TipsMask", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }]),
            Sprite("TipsBg", "frame", 360, 200, 1),
            Text("LabelName", "", 22, 320, 3, y: 60),
            Text("LabelDesc", "", 18, 320, 3, y: -10, height: 120))));

    // Five slots down each side of the model.
    private static JsonObject Slot(string name, int index)
    {
        // Select passes the index from 0, so 7 (SpriteShoes) gives x 240 and y 230 - 100 * 2 = 30.
        int x = index < 5 ? -240 : 240, y = 230 - 100 * (index % 5);
        // A slot is built in its empty state: ground and word show, while IconBg, Icon and
        // IconMark are inactive. The child names are the same in every slot, so look them up under
        // the slot's own node. The mark and the refine label have depth 6 to stay above the icon
        // at 4.
        return Node(name, [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(88, 88) }], [
            Sprite("SlotBg", CellSprites.Ground, 88, 88, 2),
            Text("LabelEmpty", SlotWords[index], 14, 80, 3, height: 40, color: "#aab0c0"),
            Inactive(Sprite("IconBg", "ui_gezikuang", 88, 88, 3)),
            Inactive(Node("Icon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = ItemAtlas, ["sprite"] = "quality_white", ["width"] = 76, ["height"] = 76, ["depth"] = 4 }])),
            Inactive(Sprite("IconMark", "ui_hongdian", 14, 14, 6, x: 36, y: 36)),
            Text("LabelRefinePart", "", 16, 60, 6, x: 20, y: -34, height: 24, color: "#ffe060"),
        ], position: [x, y, 0]);
    }

    // A part or set group: its title first, its cell grid second.
    private static JsonObject Group(string name) => Node(name, [], [
        Text("PartName", "", 20, 420, 5, y: 232),
        Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 114, ["cellHeight"] = 114, ["maxPerLine"] = 4, ["pivot"] = "TopLeft" }], position: [-171, 160, 0]),
    ]);

    /// <summary>
    /// BtnShow has no sprite; RecommendBg is its face, so the two must keep the same size and
    /// place. Mask carries a cell template of its own, separate from the one in BagList. The tween
    /// is disabled and runs from zero to zero, so it moves nothing until its ends are set. The
    /// three sections get no position and thus start on top of one another, to be spread out once
    /// their heights are known.
    /// </summary>
    private static JsonObject Recommendation() => Node("RecommendPart", [], [
        Sprite("RecommendBg", "button_grey", 470, 50, 4, y: 225),
        Text("PartName", "", 22, 360, 5, x: -40, y: 225, color: "#ffffff"),
        Node("BtnShow", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(470, 50) }], position: [0, 225, 0]),
        Sprite("ShowIcon", "ui_shangjiantou01", 24, 24, 6, x: 210, y: 225),
        Node("Mask", [
            new JsonObject { ["type"] = "UiPanel", ["depth"] = 5, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, -38, 478, 514), ["clipSoftness"] = Numbers(4, 4) },
            new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Vertical", ["disableDragIfFits"] = true },
        ], [
            Inactive(ItemCellsPanel.Blank(ItemCellsPanel.Cell("ItemBagTemplate", 0, 0, marks: true, name: false))),
            Node("ShowInfoPanel", [new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(0, 0, 0), ["to"] = Numbers(0, 0, 0), ["duration"] = 0.3, ["enabled"] = false }], [
                Section("EquipPart", "EquipGrid"), Section("EquipPartDP", "EquipGrid"), Section("SkillPart", "SkillGrid"),
            ]),
        ], position: [0, 0, 0]),
    ]);

    /// <summary>
    /// The grid's name is a parameter because skills use SkillGrid and equipment EquipGrid. Its x
    /// is minus one and a half cells: 108 * 1.5 = 162, which puts four columns at -162, -54, 54 and
    /// 162, centred on zero. Group does the same with 114 and -171.
    /// </summary>
    private static JsonObject Section(string name, string grid) => Node(name, [], [
        Text("Label", "", 18, 200, 6, x: -130, y: 180),
        Node(grid, [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 108, ["cellHeight"] = 108, ["maxPerLine"] = 4, ["pivot"] = "TopLeft" }], position: [-162, 115, 0]),
    ]);
}
