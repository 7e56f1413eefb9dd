using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The forging pop-ups: the reward of a forge, one named item cell over a shade.</summary>
internal static class ForgePanels
{
    public const int RewardId = 700070;

    public static JsonObject Reward() => Panel("UIPanelForgeReward",
        Node("Mask", [
            new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["spriteType"] = "Sliced", ["width"] = 1280, ["height"] = 720, ["color"] = "#10141cb0" },
            new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ]),
        Sprite("RewardBg", "frame", 420, 320, 1),
        Text("LabelTitle", "Forged", 26, 300, 3, y: 120),
        ItemCellsPanel.Cell("Item", 0, 20, marks: false, name: true),
        Button("ButtonOK", 0, -110, 180, 52, "OK"));
}
