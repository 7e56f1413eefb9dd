using System.Numerics;
using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>The full-length picture of each profession's hero that the information panel shows.</summary>
internal static class BodyPictures
{
    private const int TextureType = 6;
    private const int Width = 120, Height = 200;

    private static readonly (int Id, string Name, Color Robe, Color Trim)[] Bodies =
    [
        (800401, "BodyMonk", new(92, 100, 112, 255), new(47, 159, 166, 255)),
        (800402, "BodySoldier", new(130, 40, 40, 255), new(200, 170, 90, 255)),
        (800403, "BodyMage", new(50, 70, 150, 255), new(150, 110, 210, 255)),
        (800404, "BodyShooter", new(60, 110, 60, 255), new(190, 150, 90, 255)),
    ];

    public static IEnumerable<UiResource> Write(string content)
    {
        var skin = new Color(236, 200, 168, 255);
        foreach (var body in Bodies)
        {
            var painter = new Painter(Width, Height);
            painter.RoundBox(new Rectangle(30, 52, 60, 90), 12, body.Robe, Painter.Lerp(body.Robe, new Color(0, 0, 0, 255), 0.35f), body.Trim);
            painter.Fill(new Rectangle(36, 140, 18, 52), body.Trim);
            painter.Fill(new Rectangle(66, 140, 18, 52), body.Trim);
            painter.Fill(new Rectangle(14, 58, 14, 60), body.Robe);
            painter.Fill(new Rectangle(92, 58, 14, 60), body.Robe);
            painter.Circle(new Vector2(Width / 2f, 30), 22, skin);
            painter.Fill(new Rectangle(30, 96, 60, 6), body.Trim);
            var path = Path.Combine(content, "Textures", body.Name + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            painter.Save(path);
            painter.Unload();
            yield return new UiResource(body.Id, "Textures/" + body.Name, TextureType);
        }
    }
}
