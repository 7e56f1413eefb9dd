/*
 * Draws one picture per row of a fixed table, saves it as a PNG under Textures and reports it as a
 * UI resource. Write is an iterator, so each picture is drawn and saved only when the caller asks
 * for the next entry; a result nobody enumerates writes no files. A row's name does three jobs: it
 * finds the figure in the icon table, names the file and forms the resource path, which carries no
 * extension.
 */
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
        foreach (var body in Bodies)
        {
            // A card in the robe's colours with the profession's figure over it, edged in its trim.
            var painter = new Painter(Width, Height);
            painter.RoundBox(new Rectangle(0, 0, Width, Height), 14, Painter.Lerp(body.Robe, new Color(255, 255, 255, 255), 0.25f),
                Painter.Lerp(body.Robe, new Color(0, 0, 0, 255), 0.45f), body.Trim);
            // The figure fills a square of 120 - 12 = 108 px, centred in height: (200 - 120 + 12)
            // / 2 leaves 46 px above and below.
            if (IconTable.Shipped.ForSprite(body.Name) is { } figure) IconArt.Picture(painter, new Rectangle(6, (Height - Width + 12) / 2f, Width - 12, Width - 12), figure);
            else throw new InvalidDataException($"The icon table names no figure for {body.Name}.");
            var path = Path.Combine(content, "Textures", body.Name + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            painter.Save(path);
            painter.Unload();
            yield return new UiResource(body.Id, "Textures/" + body.Name, TextureType);
        }
    }
}
