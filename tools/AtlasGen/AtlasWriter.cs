using Engine.Ui;
using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// Packs sprites row by row into one picture, paints them and writes the picture with its sprite list beside it.
/// A gap around every sprite keeps filtering from bleeding one into the next, each sprite's edge copied one pixel into it. A sprite the icon table names whose
/// paint does not draw the icon gets the picture laid over it.
/// </summary>
internal static class AtlasWriter
{
    private const int Gap = 2;

    /// <summary>
    /// Writes "name.png" and "name.json" into <paramref name="folder"/>; the picture is at most <paramref name="maxWidth"/>
    /// wide and as high as the sprites need, or exactly <paramref name="fixedHeight"/>. False (reported) when they do not fit.
    /// </summary>
    public static bool Write(string folder, string name, IReadOnlyList<SpriteDrawing> sprites, int maxWidth, int? fixedHeight = null)
    {
        if (!TryLayout(sprites, maxWidth, out var places, out int width, out int height, out var misfit))
        {
            Console.Error.WriteLine($"Atlas {name}: sprite {misfit} does not fit in {maxWidth} pixels.");
            return false;
        }
        if (fixedHeight is { } h)
        {
            if (height > h)
            {
                Console.Error.WriteLine($"Atlas {name} is full: its sprites need {height} pixels of {h}.");
                return false;
            }
            (width, height) = (maxWidth, h);
        }
        Directory.CreateDirectory(folder);
        var png = Path.Combine(folder, name + ".png");
        var atlas = new UiAtlas(name, new UiImage(name, width, height, png));
        var painter = new Painter(width, height);
        for (int i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            var r = places[i];
            sprite.Paint(painter, r);
            if (!sprite.DrawsIcon && IsSquarish(sprite) && IconTable.Shipped.ForSprite(sprite.Name) is { } icon)
                IconArt.Picture(painter, IconArt.Inset(r, sprite.Width * 0.18f), icon);
            int b = sprite.Border;
            atlas.Add(new UiSpriteData(sprite.Name, (int)r.X, (int)r.Y, sprite.Width, sprite.Height, b, b, b, b, Role: sprite.Role));
        }
        painter.Save(png, places);
        painter.Unload();
        File.WriteAllText(Path.Combine(folder, name + ".json"), atlas.ToJson() + "\n");
        Console.WriteLine($"Wrote atlas {name}: {atlas.Sprites.Count} sprites, {width}x{height}.");
        return true;
    }

    /// <summary>Only a roughly square sprite (a button, a badge) takes its icon over what it paints; a banner keeps its own face.</summary>
    private static bool IsSquarish(SpriteDrawing sprite) => sprite.Width * 4 >= sprite.Height * 3 && sprite.Height * 4 >= sprite.Width * 3;

    private static bool TryLayout(IReadOnlyList<SpriteDrawing> sprites, int maxWidth, out Rectangle[] places,
        out int width, out int height, out string misfit)
    {
        places = new Rectangle[sprites.Count];
        int x = Gap, y = Gap, row = 0;
        width = 0;
        height = 0;
        misfit = "";
        for (int i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            if (sprite.Width + 2 * Gap > maxWidth)
            {
                misfit = sprite.Name;
                return false;
            }
            if (x + sprite.Width + Gap > maxWidth)
            {
                x = Gap;
                y += row + Gap;
                row = 0;
            }
            places[i] = new Rectangle(x, y, sprite.Width, sprite.Height);
            x += sprite.Width + Gap;
            row = Math.Max(row, sprite.Height);
            width = Math.Max(width, x);
            height = y + row + Gap;
        }
        return true;
    }
}
