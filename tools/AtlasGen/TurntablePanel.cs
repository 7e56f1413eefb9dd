using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The lucky-diamond turntable: the plate of eight amounts around the start button, the three spin effects, the
/// recent winners' list, the diamond count with its charge button and the reward popup.
/// </summary>
internal static class TurntablePanel
{
    public const int Id = 700192;
    private const int PlateRadius = 150, PlateSize = 192;
    private const string Plate = "ui_xyzs_pan";

    /// <summary>The pointer over the plate's top: a gold arrow pointing down at the amount it stops on.</summary>
    public const string PointerSprite = "ui_xyzs_zhizhen";

    /// <summary>The start button's ready and done looks.</summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("ui_xyzs_bj3", new(170, 110, 30, 255)), ("ui_xyzs_bj5", new(150, 150, 150, 255)),
    ];

    /// <summary>The plate: eight sectors of two purples, one round each amount, parted by gold spokes inside a gold rim.</summary>
    public static SpriteDrawing PlateDrawing() => new(Plate, PlateSize, PlateSize, 0, (p, r) =>
    {
        var centre = new System.Numerics.Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
        float rim = r.Width / 2f - 1, face = rim - 7;
        var gold = new Color(214, 170, 70, 255);
        p.Circle(centre, rim, new Color(120, 84, 30, 255));
        p.Circle(centre, rim - 2, gold);
        System.Numerics.Vector2 At(double degrees, float radius) =>
            centre + new System.Numerics.Vector2((float)Math.Cos(degrees * Math.PI / 180), -(float)Math.Sin(degrees * Math.PI / 180)) * radius;
        for (int k = 0; k < 8; k++)
        {
            // Slot k is centred k × 45° clockwise from the top, as the amounts stand.
            double from = 90 - k * 45 + 22.5, to = from - 45;
            var colour = k % 2 == 0 ? new Color(132, 70, 160, 255) : new Color(96, 48, 124, 255);
            for (double a = from; a > to; a -= 3) p.Triangle(centre, At(a, face), At(Math.Max(a - 3, to), face), colour);
        }
        for (int k = 0; k < 8; k++) p.Line(centre, At(90 - k * 45 + 22.5, face), 2f, gold);
        p.Ring(centre, face, new Color(120, 84, 30, 255), 1.5f);
    });

    public static JsonObject Document() => Panel("UIPanelTurntable", [
        Dim("Dim"),
        // As large as the window: a smaller frame's edges sliced the hub's captions and chat line under the shade.
        Sprite("Background", "frame", 1280, 720, 1),
        Text("LblTitle", "Lucky diamonds", 30, 400, 3, y: 245),
        Button("CloseBtn", 475, 255, 40, 40, "X"),
        Node("Pan", [], [
            Sprite("PanBg", Plate, 2 * PlateRadius + 60, 2 * PlateRadius + 60, 2),
            .. Enumerable.Range(0, 8).Select(Slot),
        ], position: [-180, -10, 0]),
        Sprite("Pointer", PointerSprite, 36, 40, 6, x: -180, y: PlateRadius + 36),
        Node("StartBtn", [
            Widget("UiSprite", "ui_xyzs_bj3", 120, 120, 5),
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(120, 120) },
        ], [
            Text("StartLabel", "Spin", 26, 110, 6, y: 20, color: "#ffffff"),
            // The price on a dark plate of its own: red for too few diamonds reads there, not on the button's brown.
            AsFill(Sprite("ConsumePlate", "white", 100, 28, 6, "#1c2430e0", y: -19)),
            Sprite("ConsumeIcon", "zui_icon_zuanshi01", 24, 24, 7, x: -42, y: -19),
            Text("Consume", "", 22, 80, 7, x: 5, y: -19, color: "#ffffff"),
        ], position: [-180, -10, 0]),
        .. Enumerable.Range(0, 3).Select(i => Inactive(Sprite("Particle0" + i, Fills.Backdrop, 2 * PlateRadius + 80 - 30 * i, 6, 7, color: "#ffe40080", x: -180, y: -10 + 40 * (i - 1)))),
        Text("NoticeTitle", "Recent winners", 24, 300, 3, x: 280, y: 190),
        Node("Notice", ServicePanels.VerticalScroll(3, 380, 320), [
            Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 380, ["cellHeight"] = 32, ["maxPerLine"] = 1, ["pivot"] = "Top" }], [], position: [0, 145, 0]),
            Inactive(Node("info", [], [Text("Label", "", 20, 370, 4, height: 30)])),
        ], position: [280, 0, 0]),
        Text("tips", "No winners yet", 22, 300, 4, x: 280, y: 0, color: "#5a6470"),
        Sprite("DiamondIcon", "zui_icon_zuanshi01", 32, 32, 4, x: 180, y: -215),
        Text("LabelValue", "", 24, 160, 4, x: 270, y: -215),
        Button("BtnValue", 410, -215, 120, 44, "Top up"),
        Inactive(Node("PanelGetAward", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 10 }], [
            Node("Mask", [
                new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = Fills.Backdrop, ["width"] = 1280, ["height"] = 720, ["color"] = PanelNodes.DimColour, ["depth"] = 0 },
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
            ]),
            Sprite("AwardBg", "frame", 420, 200, 1),
            Text("AwardTitle", "You won", 26, 300, 2, y: 50, color: "#ffe400"),
            Sprite("AwardIcon", "zui_icon_zuanshi01", 48, 48, 2, x: -60, y: -20),
            Text("LblDiamond", "", 32, 200, 2, x: 40, y: -20, color: "#ffffff"),
        ])),
    ]);

    // Slot k sits k × 45° on, clockwise from the pointer, so the plate turning back by that much brings it under it.
    private static JsonObject Slot(int k)
    {
        var angle = Math.PI / 2 - k * Math.PI / 4;
        return Text("reward" + k, "", 24, 80, 4, x: (int)Math.Round(Math.Cos(angle) * PlateRadius), y: (int)Math.Round(Math.Sin(angle) * PlateRadius), color: "#ffffff");
    }
}
