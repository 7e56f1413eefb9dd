/*
 * Draws a banner and a figure plate for each entry of GroupColours, saves them as PNG files and
 * yields a resource record for each. WriteLimitPictures picks the colours and shapes, and Picture
 * does the drawing, saving and recording.
 */
using Raylib_cs;

namespace Tools.AtlasGen;

// The limited activity groups' pictures the event table names: a title background and a figure plate per group.
internal static partial class ActivityPanels
{
    /// <summary>
    /// Banner and figure are half the title block's 880 by 200 and 180 by 200 areas, so they keep
    /// its proportions when stretched. The two id ranges lie 100 apart, which bounds the number of
    /// groups.
    /// </summary>
    private const int BannerFirstId = 260001, FigureFirstId = 260101, BannerWidth = 440, BannerHeight = 100, FigureWidth = 90;
    private static readonly Color[] GroupColours = [new(200, 90, 50, 255), new(60, 130, 190, 255), new(120, 80, 170, 255)];

    /// <summary>
    /// Runs lazily: a file is written only as the caller asks for its record, so the result must be
    /// enumerated to the end.
    /// </summary>
    public static IEnumerable<UiResource> WriteLimitPictures(string content)
    {
        for (int g = 0; g < GroupColours.Length; g++)
        {
            // Light, so the title block's dark words and its green or red time read on it.
            var colour = GroupColours[g];
            var dark = Painter.Lerp(colour, new Color(20, 20, 30, 255), 0.6f);
            Color white = new(255, 255, 255, 255);
            yield return Picture(content, BannerFirstId + g, "Textures/LimitBanner" + (g + 1), BannerWidth, BannerHeight,
                p => p.RoundBox(new Rectangle(0, 0, BannerWidth, BannerHeight), 8, Painter.Lerp(colour, white, 0.8f), Painter.Lerp(colour, white, 0.6f), colour));
            string figure = "LimitFigure" + (g + 1);
            // A colour added to GroupColours also needs an emblem, LimitFigure4 for a fourth;
            // without one this throws after that group's banner is written.
            var emblem = IconTable.Shipped.ForSprite(figure) ?? throw new InvalidDataException($"The icon table names no emblem for {figure}.");
            yield return Picture(content, FigureFirstId + g, "Textures/" + figure, FigureWidth, BannerHeight, p =>
            {
                p.RoundBox(new Rectangle(4, 6, FigureWidth - 8, BannerHeight - 12), 12, Painter.Lerp(colour, white, 0.2f), dark, dark);
                IconArt.Picture(p, new Rectangle(10, 14, FigureWidth - 20, FigureWidth - 20), emblem);
            });
        }
    }

    /// <summary>
    /// The record keeps the path without its extension; only the file name gets ".png".
    /// </summary>
    private static UiResource Picture(string content, int id, string path, int width, int height, Action<Painter> draw)
    {
        var painter = new Painter(width, height);
        draw(painter);
        var file = Path.Combine(content, path + ".png");
        // The subfolder must exist before the save; an existing one is left as it is.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        painter.Save(file);
        painter.Unload();
        return new UiResource(id, path, TextureType);
    }
}
