/*
 * Builds the JSON node tree for the equipment set activity. Document lays out the whole and calls
 * Slot for the piece buttons, SetBlock for the first tab's page and Scaled for the reward cells.
 * Node shapes come from PanelNodes through the static import, while tabs and item cells come from
 * WorldMapPanel and ItemCellsPanel. Empty labels and nodes wrapped in Inactive are places to be
 * filled or switched on after the tree is built.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The equipment set activity: six piece slots around the hero model and the reward area on the left; the set block and the
/// attribute preview as two tabs on the right.
/// </summary>
internal static class EquipSetActivityPanel
{
    public const int Id = 700179;
    /// <summary>
    /// Given to both tabs, so that they belong to one group.
    /// </summary>
    private const int TabGroup = 62;

    /// <summary>
    /// The two tab pages share one place: SetInfo starts shown and Attr inactive, matching the true
    /// given to TabSet and the false to TabAttr, so change them together. Reward cells are named
    /// from 0 and stand at x -215, -125 and -35, clear of the button, whose left edge is 85 - 60 =
    /// 25. Attribute rows are named from 1.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelEquipSetActivity",
        Dim("Shade"),
        Node("LeftContent", [], [
            Sprite("LeftBg", "frame", 600, 600, 1),
            Node("TextureHero", [new JsonObject { ["type"] = "UiTexture", ["width"] = 300, ["height"] = 380, ["depth"] = 2 }], position: [0, 70, 0]),
            Node("Equips", [], [.. Enumerable.Range(1, 6).Select(Slot)]),
            // Its own layer, so its ground lies under the reward cells' grounds.
            Node("Reward", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 1 }], [
                AsFill(Sprite("RewardBg", "white", 560, 170, 0, "#fffaf060")),
                Text("LabelRewardTitle", "Set reward", 18, 140, 3, x: -200, y: 60),
                Text("LblTiShi", "", 20, 100, 3, x: -90, y: 60),
                .. Enumerable.Range(0, 3).Select(i => Scaled(ItemCellsPanel.Blank(ItemCellsPanel.Cell("ItemTemplate" + i, -215 + 90 * i, -10, marks: false, name: false)))),
                Node("BtnGetReward", [
                    new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(120, 46) },
                ], [Sprite("BtnGetRewardBg", "ui_anniu03", 120, 46, 4), Text("LabelGetReward", "", 20, 110, 5, color: "#ffffff")], position: [85, -10, 0]),
                Text("LabelTimeTitle", "Time reward", 16, 120, 3, x: 210, y: 60),
                Scaled(ItemCellsPanel.Cell("ItemLimitTime", 210, -10, marks: false, name: false)),
                Text("LableLimitTime", "", 16, 180, 3, x: 210, y: -65),
            ], position: [0, -205, 0]),
        ], position: [-310, 0, 0]),
        Node("RightContent", [], [
            Sprite("RightBg", "frame", 520, 600, 1),
            WorldMapPanel.Tab("TabSet", "Set", -90, 265, true, TabGroup, 4),
            WorldMapPanel.Tab("TabAttr", "Attributes", 90, 265, false, TabGroup, 4),
            Node("SetInfo", [], SetBlock(), position: [0, -20, 0]),
            Inactive(Node("Attr", [], [
                Text("LabelFightTitle", "Fight power", 22, 160, 3, x: -90, y: 200),
                Text("LabelFight", "", 24, 160, 3, x: 80, y: 200, color: "#9e541d"),
                Text("LabelBasicTitle", "Base attributes", 20, 400, 3, y: 160),
                .. Enumerable.Range(1, 6).Select(n => Text("LabelBasicAttri" + n, "", 18, 440, 3, y: 160 - 30 * n)),
                Text("LabelMainTitle", "Main attributes", 20, 400, 3, y: -60),
                .. Enumerable.Range(1, 4).Select(n => Text("LabelMainAttri" + n, "", 18, 440, 3, y: -60 - 30 * n)),
                Text("LabelSubAttri1", "", 18, 440, 3, y: -210),
            ], position: [0, -20, 0])),
        ], position: [320, 0, 0]),
        // In the pages' place while the state is asked for, or refused.
        Inactive(Node("StateNote", [], [
            Sprite("StateBg", "frame", 640, 240, 1),
            Text("LblState", "", 24, 560, 3, height: 150),
        ])));

    // Three slots down each side of the model; a slot's sprites live under its button so hiding the button empties the slot.
    private static JsonObject Slot(int n)
    {
        // The remainder restarts the rows on the right side: n = 5 gives x 230 and y 200 - 120 * 1
        // = 80, level with slot 2. Counting must start at 1, since 0 would give a remainder of -1
        // and a place above the first row.
        int x = n <= 3 ? -230 : 230, y = 200 - 120 * ((n - 1) % 3);
        return Node("Sprite" + n, [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(96, 96) }], [
            Sprite("IconBg" + n, "ui_gezikuang", 96, 96, 3),
            Node("Icon" + n, [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Item.json", ["sprite"] = "quality_white", ["width"] = 84, ["height"] = 84, ["depth"] = 4 }]),
            Inactive(Sprite("IconMark" + n, "ui_yizhuangbei", 56, 22, 6, x: 0, y: -36)),
        ], position: [x, y, 0]);
    }

    private static JsonObject Scaled(JsonObject cell)
    {
        // Changes the cell it was given and returns that same object, so it can wrap a call in
        // place. The array is made anew because a JsonNode can have only one parent.
        cell["scale"] = new JsonArray(0.8, 0.8, 1);
        return cell;
    }

    private static JsonObject[] SetBlock()
    {
        var nodes = new List<JsonObject> { Text("LabelSetName", "", 22, 440, 3, y: 230) };
        for (int n = 1; n <= 6; n++)
        {
            // Rows are 34 apart, from 190 down to 20, which keeps them above the first LabelSet
            // block at -40.
            int y = 190 - 34 * (n - 1);
            nodes.Add(Text("LabelEquip" + n, "", 18, 190, 3, x: -130, y: y));
            nodes.Add(Text("LabelEquipPart" + n, "", 16, 120, 3, x: 20, y: y));
            // Starts inactive because it lies at the same place as LabelSource; showing both would
            // put the mark over the words.
            nodes.Add(Inactive(Sprite("SpriteIsGeted" + n, "ui_yizhuangbei", 56, 22, 4, x: 120, y: y)));
            nodes.Add(Text("LabelSource" + n, "", 14, 110, 3, x: 120, y: y));
            nodes.Add(Button("BtnSource" + n, 210, y, 60, 28, "Get"));
        }
        for (int n = 1; n <= 3; n++)
        {
            // Blocks stand at -40, -120 and -200, with the description 30 lower, so the last line
            // is at -230.
            int y = -40 - 80 * (n - 1);
            nodes.Add(Text("LabelSet" + n, "", 18, 180, 3, x: -140, y: y));
            nodes.Add(Text("LabelSetFP" + n, "", 16, 200, 3, x: 110, y: y));
            nodes.Add(Text("LabelSetDesc" + n, "", 16, 460, 3, y: y - 30));
        }
        return [.. nodes];
    }
}
