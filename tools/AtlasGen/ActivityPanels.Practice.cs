using System.Numerics;
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

// The practice screen: six parts around the two radar figures, the floor block, the advance button and its confirm window; and the floor frames.
internal static partial class ActivityPanels
{
    public const int PracticeId = 700144;
    public const int FloorFrameFirstId = 270001, FloorFrames = 5, WebId = 270006, FigureId = 270007;
    private const int TextureType = 6, FrameSize = 64, RadarScale = 50;
    private const string FramePath = "Textures/PracticeFloor", WebPath = "Textures/PracticeWeb", FigurePath = "Textures/PracticeFigure";
    // The radar's full reach: a part at its cap stands 2.8 units out, drawn at the radar's scale.
    private const int WebRadius = 140, WebSize = 300;
    // The next floor's bonuses in a green deep enough for the frame's beige.
    private const string NextGreen = "#0b5e05";

    /// <summary>The part drawn at each radar corner, corners counter-clockwise from the right.</summary>
    private static readonly int[] CornerParts = [3, 1, 0, 2, 4, 5];

    private static readonly Color[] FloorColours = [new(220, 70, 70, 255), new(70, 190, 90, 255), new(70, 120, 220, 255), new(160, 80, 210, 255), new(240, 150, 40, 255)];

    public static JsonObject Practice() => Panel("UIPanelPractice",
        Dim("Mask"),
        Sprite("Frame", "frame", 1180, 620, 1, y: -20),
        Node("CenterParent", [], [
            Node("RadarWeb", [new JsonObject { ["type"] = "UiTexture", ["width"] = WebSize, ["height"] = WebSize, ["depth"] = 1, ["texture"] = WebPath + ".png" }]),
            Radar("MeshBgDraw1", 2, "Textures/PracticeRadar.png"),
            // The levels' figure lets the web's rings show through it, as a chart reads its reach.
            Radar("MeshBgDraw", 3, FigurePath + ".png"),
            .. Enumerable.Range(0, 6).Select(PartNode),
            Text("FloorLbl", "", 28, 300, 6, y: 255),
            Text("TotalFightPowerCaption", "Power", 22, 100, 6, x: 300, y: 255),
            Text("TotalFightPowerLbl", "", 22, 120, 6, x: 400, y: 255, color: "#8a1c10"),
            Node("FloorParent", [], [
                // The floor's bonuses on a card of their own, level with the figure at its right.
                AsFill(Sprite("FloorCard", "white", 290, 150, 2, "#e6dccb", y: 20)),
                Text("FloorTitleDes", "", 20, 270, 6, y: 60),
                Text("OneFeatureNameDes", "", 18, 140, 6, x: -80, y: 20),
                Text("OneFeatureCurrDes", "", 18, 80, 6, x: 20, y: 20),
                Text("OneFeatureNextDes", "", 18, 80, 6, x: 100, y: 20, color: NextGreen),
                Text("TwoFeatureNameDes", "", 18, 140, 6, x: -80, y: -10),
                Text("TwoFeatureCurrDes", "", 18, 80, 6, x: 20, y: -10),
                Text("TwoFeatureNextDes", "", 18, 80, 6, x: 100, y: -10, color: NextGreen),
            ], position: [550, -20, 0]),
        ], position: [-120, -10, 0]),
        Node("FloorUpBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 52) }], [
            Sprite("FloorUpSprite", "button_grey", 180, 52, 6),
            Text("FloorUpLabel", "Next floor", 22, 160, 7, color: "#ffffff"),
        ], position: [350, -250, 0]),
        // The floor's mark and burst are loaded into it in the floor's colour.
        Node("EffectWidget", [], position: [350, -250, 0]),
        Inactive(Node("OperFloorPanel", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 20 }], [
            Dim("OperMask"),
            Sprite("OperFrame", "frame", 520, 300, 1),
            Text("OperTitle", "Advance to the next floor for", 22, 440, 2, y: 90),
            Text("MaterialDes", "", 22, 360, 2, y: 30),
            Button("AddBtn", 200, 30, 40, 40, "+"),
            Button("SureBtn", -100, -90, 160, 50, "Advance"),
            Button("CancelBtn", 100, -90, 160, 50, "Cancel"),
            Button("BtnClose", 240, 130, 40, 40, "X"),
        ])));

    private static JsonObject Radar(string name, int depth, string texture)
    {
        var node = Node(name, [
            new JsonObject { ["type"] = "UiMesh", ["width"] = 10, ["height"] = 10, ["depth"] = depth, ["texture"] = texture },
            new JsonObject { ["type"] = "RuBhvDrawPracticeMesh" },
        ]);
        node["scale"] = Numbers(RadarScale, RadarScale, 1);
        return node;
    }

    private static JsonObject PartNode(int i)
    {
        double angle = Math.PI / 3 * Array.IndexOf(CornerParts, i);
        int x = (int)(Math.Cos(angle) * 250), y = (int)(Math.Sin(angle) * 200);
        return Node("SpriteTran" + i, [], [
            Node("PartBtn" + i, [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 90) }], [
                // A page of its own, its top rim in the floor's colour.
                Sprite("PartBg" + i, "frame", 200, 90, 3),
                Sprite("PartSprite" + i, "white", 192, 4, 4, y: 42),
                Node("SelectBg" + i, []),
                // Dark words, read on every floor's colour.
                Text("NameDesLbl" + i, "", 20, 180, 6, y: 27),
                Text("AttrLevelDes" + i, "", 16, 190, 6, y: 8),
                Text("CurrDes" + i, "", 16, 80, 6, x: -45, y: -14),
                Text("NextDes" + i, "", 16, 80, 6, x: 45, y: -14, color: "#0a3d8f"),
                Sprite("NextArrow" + i, "ui_shangjiantou01", 14, 14, 6, y: -14),
                Text("MaterialDes" + i, "", 14, 170, 6, x: -10, y: -34),
            ]),
            // Inside the page's corner, clear of its rim.
            Button("Btn" + i, 82, -28, 26, 26, "+"),
        ], position: [x, y, 0]);
    }

    // The radar's web: a shaded hexagon, four rings and the six spokes, so the figures read against their reach.
    private static void DrawWeb(Painter p)
    {
        var centre = new Vector2(WebSize / 2f);
        Vector2 Corner(int k, float r) => centre + new Vector2(MathF.Cos(MathF.PI / 3 * k), MathF.Sin(MathF.PI / 3 * k)) * r;
        var shade = new Color(120, 96, 60, 40);
        for (int k = 0; k < 6; k++) p.Triangle(centre, Corner(k, WebRadius), Corner(k + 1, WebRadius), shade);
        var ink = new Color(120, 96, 60, 150);
        for (int ring = 1; ring <= 4; ring++)
            for (int k = 0; k < 6; k++) p.Line(Corner(k, WebRadius * ring / 4f), Corner(k + 1, WebRadius * ring / 4f), ring == 4 ? 2f : 1f, ink);
        for (int k = 0; k < 6; k++) p.Line(centre, Corner(k, WebRadius), 1f, ink);
    }

    public static IEnumerable<UiResource> WriteFloorFrames(string content)
    {
        yield return Picture(content, WebId, WebPath, WebSize, WebSize, DrawWeb);
        yield return Picture(content, FigureId, FigurePath, FrameSize, FrameSize, p => p.Fill(new Rectangle(0, 0, FrameSize, FrameSize), new Color(255, 255, 255, 150)));
        var centre = new Vector2(FrameSize / 2f);
        for (int f = 0; f < FloorFrames; f++)
        {
            var floor = FloorColours[f];
            yield return Picture(content, FloorFrameFirstId + f, FramePath + (f + 1), FrameSize, FrameSize, painter =>
            {
                for (int y = 0; y < FrameSize; y++)
                    for (int x = 0; x < FrameSize; x++)
                    {
                        float ring = Vector2.Distance(new Vector2(x, y), centre) / (FrameSize / 2f);
                        painter.Fill(new Rectangle(x, y, 1, 1), Painter.Lerp(new Color(250, 245, 230, 255), floor, Math.Min(1f, ring)));
                    }
            });
        }
    }
}
