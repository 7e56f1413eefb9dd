/*
 * Decodes the shipped atlas pictures and judges their sprites by pixel colour. Each atlas is a
 * JSON file that names its image and lists sprite rectangles; the Sprites helper cuts these into
 * pixel arrays, which the colour tests then count or average. The edge test reads the picture
 * itself, because it needs pixels just outside each rectangle. Most tests gather the offenders in
 * a list before asserting, so one failure names them together.
 */
using System.Text.Json;
using SkiaSharp;
using Tools.AtlasGen;

namespace Tools.Tests;

/// <summary>
/// The shipped atlases are drawn art, not flat tiles: few sprites hold four colours or fewer, none is mostly the
/// missing-sprite magenta, the quality frames keep their quality's colour, and the icon table names only pictures the
/// icon subset holds.
/// </summary>
public sealed class AtlasArtTests
{
    private const int FlatColours = 4;

    [Fact]
    public void At_most_a_tenth_of_the_sprites_are_flat_and_none_is_mostly_magenta()
    {
        int sprites = 0;
        var flat = new List<string>();
        var magenta = new List<string>();
        foreach (var (atlas, name, pixels, _) in Sprites(Path.Combine(ContentGen.GeneratedContentTests.FindContent(), "Ui", "Atlas")))
        {
            sprites++;
            // Distinct compares whole SKColor values, alpha included, so two strengths of one tint
            // count as two colours.
            if (pixels.Distinct().Count() <= FlatColours) flat.Add($"{atlas}/{name}");
            // Doubling the count keeps the test in whole numbers: of 100 pixels, 50 magenta ones
            // pass and 51 fail.
            if (pixels.Count(IsMagenta) * 2 > pixels.Length) magenta.Add($"{atlas}/{name}");
        }
        // A tenth is allowed, so 200 sprites may include 20 flat ones but not 21. The message
        // lists at most 40 names to stay readable.
        Assert.True(flat.Count * 10 <= sprites, $"{flat.Count} of {sprites} sprites hold {FlatColours} colours or fewer: {string.Join(", ", flat.Take(40))}");
        Assert.Empty(magenta);
    }

    [Fact]
    public void Every_sprite_runs_on_one_pixel_into_its_gap_so_drawn_larger_it_fades_into_nothing_at_its_edge()
    {
        var folder = Path.Combine(ContentGen.GeneratedContentTests.FindContent(), "Ui", "Atlas");
        var soft = new List<string>();
        foreach (var json in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(json));
            using var picture = SKBitmap.Decode(Path.Combine(folder, doc.RootElement.GetProperty("image").GetString()!));
            foreach (var sprite in doc.RootElement.GetProperty("sprites").EnumerateArray())
            {
                int x = sprite.GetProperty("x").GetInt32(), y = sprite.GetProperty("y").GetInt32();
                int w = sprite.GetProperty("w").GetInt32(), h = sprite.GetProperty("h").GetInt32();
                bool ringMatches = true;
                // Walks the rectangle grown by one pixel on each side, corners included, and stops
                // at the first mismatch so a sprite is reported once.
                for (int j = y - 1; j <= y + h && ringMatches; j++)
                    for (int i = x - 1; i <= x + w && ringMatches; i++)
                    {
                        // Skips the sprite's own pixels and any position outside the picture; a
                        // sprite at the picture's border has no gap to check on that side.
                        if (i >= x && i < x + w && j >= y && j < y + h || i < 0 || j < 0 || i >= picture.Width || j >= picture.Height) continue;
                        // Clamping finds the nearest pixel inside the sprite. With x = 10 and w =
                        // 4, column 9 must equal column 10 and column 14 must equal column 13; a
                        // corner of the ring is compared with the sprite's corner.
                        ringMatches = picture.GetPixel(i, j) == picture.GetPixel(Math.Clamp(i, x, x + w - 1), Math.Clamp(j, y, y + h - 1));
                    }
                if (!ringMatches) soft.Add($"{Path.GetFileNameWithoutExtension(json)}/{sprite.GetProperty("name").GetString()}");
            }
        }
        Assert.Empty(soft);
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Quality { White, Green, Blue, Purple, Orange }

    /// <summary>The frames item cells take by their quality, in every atlas that holds them.</summary>
    public static TheoryData<string, Quality> QualityFrames => new()
    {
        { "ui_gezikuang_bai", Quality.White }, { "ui_gezikuang_lv", Quality.Green }, { "ui_gezikuang_lan", Quality.Blue },
        { "ui_gezikuang_zi", Quality.Purple }, { "ui_gezikuang_cheng", Quality.Orange },
        { "quality_white", Quality.White }, { "quality_green", Quality.Green }, { "quality_blue", Quality.Blue },
        { "quality_purple", Quality.Purple }, { "quality_orange", Quality.Orange },
    };

    [Theory]
    [MemberData(nameof(QualityFrames))]
    public void A_quality_frame_is_drawn_in_its_quality_colour(string sprite, Quality quality)
    {
        // The same frame name may occur in several atlases, and each copy is checked. The NotEmpty
        // assertion keeps a renamed or lost sprite from passing with nothing tested.
        var found = Sprites(Path.Combine(ContentGen.GeneratedContentTests.FindContent(), "Ui", "Atlas")).Where(s => s.Name == sprite).ToList();
        Assert.NotEmpty(found);
        foreach (var (atlas, _, pixels, width) in found)
        {
            // The rim: the opaque pixels of the outer band, not the dark well inside.
            int height = pixels.Length / width, band = Math.Max(2, width / 10);
            // The inner Min calls give the distance to the nearest side. A frame 60 wide has a
            // band of 6 pixels, one 12 wide still gets 2. Nearly clear pixels are left out, since
            // their colour hardly shows; a rim with no opaque pixel makes Average throw, which
            // fails the test too.
            var rim = pixels.Where((c, i) => c.Alpha > 200 && Math.Min(Math.Min(i % width, width - 1 - i % width), Math.Min(i / width, height - 1 - i / width)) < band).ToList();
            float r = (float)rim.Average(c => c.Red), g = (float)rim.Average(c => c.Green), b = (float)rim.Average(c => c.Blue);
            // White means channels close together and bright: (200, 190, 180) has a spread of 20
            // and a mean of 190, so it passes. The other colours are told apart only by the order
            // of their channels; the last arm is Orange, with red over green over blue.
            bool right = quality switch
            {
                Quality.White => Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) < 40 && (r + g + b) / 3 > 110,
                Quality.Green => g > r && g > b,
                Quality.Blue => b > g && g > r,
                Quality.Purple => r > g && b > g,
                _ => r > g && g > b,
            };
            Assert.True(right, $"{atlas}/{sprite} averages ({r:0}, {g:0}, {b:0}), not {quality}");
        }
    }

    /// <summary>A lettered badge is a ball, its corners clear, with its letter or digit in white at its middle.</summary>
    [Theory]
    [InlineData("ui_zi_s")]
    [InlineData("ui_huoban_chuzhan1")]
    [InlineData("ui_huoban_chuzhan3")]
    public void A_lettered_badge_is_a_ball_with_its_mark_in_white(string sprite)
    {
        var found = Sprites(Path.Combine(ContentGen.GeneratedContentTests.FindContent(), "Ui", "Atlas")).Where(s => s.Name == sprite).ToList();
        Assert.NotEmpty(found);
        foreach (var (atlas, _, pixels, width) in found)
        {
            int height = pixels.Length / width;
            // The first and last pixels are the top left and bottom right corners.
            Assert.True(pixels[0].Alpha < 60 && pixels[^1].Alpha < 60, $"{atlas}/{sprite} fills its corners: a tile, not a ball");
            // Counts near-white opaque pixels in the middle half of each axis. For a width of 40
            // the test is |i - 20| < 10, which takes columns 11 to 29.
            int white = Enumerable.Range(0, pixels.Length)
                .Count(i => Math.Abs(i % width - width / 2) < width / 4 && Math.Abs(i / width - height / 2) < height / 4
                    && pixels[i] is { Alpha: > 200, Red: > 220, Green: > 220, Blue: > 220 });
            // The mark must cover more than a hundredth of the whole sprite: over 16 pixels in one
            // of 40 by 40.
            Assert.True(white * 100 > width * height, $"{atlas}/{sprite} has {white} white pixels at its middle: no mark on it");
        }
    }

    [Fact]
    public void Every_icon_the_table_names_is_in_the_icon_subset()
    {
        var missing = IconTable.Shipped.Icons.Where(icon => !IconBook.Shipped.Has(icon)).ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// The alpha test keeps see-through pixels from counting, whatever colour they store.
    /// </summary>
    private static bool IsMagenta(SKColor c) => c.Alpha > 128 && c.Red > 200 && c.Blue > 150 && c.Green < 60;

    /// <summary>Each sprite of each atlas in <paramref name="folder"/> with its pixels, row by row, and its width.</summary>
    private static IEnumerable<(string Atlas, string Name, SKColor[] Pixels, int Width)> Sprites(string folder)
    {
        // Ordinal order makes the sprites, and so the failure messages, come out alike on every
        // machine.
        foreach (var json in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(json));
            using var picture = SKBitmap.Decode(Path.Combine(folder, doc.RootElement.GetProperty("image").GetString()!));
            Assert.NotNull(picture);
            foreach (var sprite in doc.RootElement.GetProperty("sprites").EnumerateArray())
            {
                int x = sprite.GetProperty("x").GetInt32(), y = sprite.GetProperty("y").GetInt32();
                int w = sprite.GetProperty("w").GetInt32(), h = sprite.GetProperty("h").GetInt32();
                // Copied out row by row, so the array stays valid after the iterator moves on and
                // disposes the picture. Pixel (i, j) sits at j * w + i, which lets callers recover
                // the column as index % width and the row as index / width.
                var pixels = new SKColor[w * h];
                for (int j = 0; j < h; j++)
                    for (int i = 0; i < w; i++) pixels[j * w + i] = picture.GetPixel(x + i, y + j);
                yield return (Path.GetFileNameWithoutExtension(json), sprite.GetProperty("name").GetString()!, pixels, w);
            }
        }
    }
}
