using System.Collections.Concurrent;
using Engine.Raylib.Ui;
using Engine.Text;

namespace Game.Headless;

/// <summary>
/// The font files as the window's font engine reads them, one reader a file for every world of the process: a
/// reader holds the file and answers the same for any world, while each world's fonts keep glyph atlases of their own.
/// </summary>
public static class DesktopFonts
{
    private static readonly ConcurrentDictionary<string, Lazy<RaylibGlyphRasterizer>> Readers = new(StringComparer.Ordinal);

    public static RaylibGlyphRasterizer Of(TrueTypeFile font) => Readers.GetOrAdd(font.Path, _ => new(() => new RaylibGlyphRasterizer(font))).Value;
}
