using System.Numerics;
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The radar demonstration panel, the two practice figures side by side, and the radar texture: rings around the
/// centre for the clip figure, a colour running corner to corner for the stretched one.
/// </summary>
internal static class RadarPanel
{
    public const int Id = 799089;
    public const int TextureId = 250089;
    private const int TextureType = 6;
    private const int TextureSize = 64;
    private const string TexturePath = "Textures/PracticeRadar";

    public static JsonObject Document() => Panel("UIPanelDemoRadar",
        Sprite("Background", "frame", 900, 460, 1),
        Text("LabelClip", "Clip: the texture cut by the figure", 22, 400, 2, x: -220, y: 190),
        Text("LabelStretch", "Stretch: the texture drawn out to the rim", 22, 400, 2, x: 220, y: 190),
        Radar("ClipRadar", -220, 15),
        Radar("StretchRadar", 220, 1));

    // The clip figure's texture spans ten units around its centre, so it is drawn fifteen times larger.
    private static JsonObject Radar(string name, int x, int scale)
    {
        var node = Node(name, [
            new JsonObject { ["type"] = "UiMesh", ["width"] = 10, ["height"] = 10, ["depth"] = 3, ["texture"] = TexturePath + ".png" },
            new JsonObject { ["type"] = "RuBhvDrawPracticeMesh" },
        ], position: [x, -20, 0]);
        node["scale"] = Numbers(scale, scale, 1);
        return node;
    }

    public static IEnumerable<UiResource> WriteTexture(string content)
    {
        var painter = new Painter(TextureSize, TextureSize);
        var inner = new Color(255, 240, 160, 255);
        var outer = new Color(60, 120, 220, 255);
        var centre = new Vector2(TextureSize / 2f);
        for (int y = 0; y < TextureSize; y++)
            for (int x = 0; x < TextureSize; x++)
            {
                float along = (x + y) / (2f * TextureSize);
                float ring = Vector2.Distance(new Vector2(x, y), centre) / (TextureSize / 2f);
                var colour = Painter.Lerp(inner, outer, along);
                if ((int)(ring * 5) % 2 == 1) colour = Painter.Lerp(colour, new Color(255, 255, 255, 255), 0.35f);
                painter.Fill(new Rectangle(x, y, 1, 1), colour);
            }
        var path = Path.Combine(content, TexturePath + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        painter.Save(path);
        painter.Unload();
        yield return new UiResource(TextureId, TexturePath, TextureType);
    }
}
