using System.Text.Json;
using SkiaSharp;
using Tools.AtlasGen;

namespace Tools.Tests;

/// <summary>
/// The shipped atlases are drawn art, not flat tiles: few sprites hold four colours or fewer, none is mostly the
/// missing-sprite magenta, and the icon table names only pictures the icon subset holds.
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
        foreach (var (atlas, name, pixels) in Sprites(Path.Combine(ContentGen.GeneratedContentTests.FindContent(), "Ui", "Atlas")))
        {
            sprites++;
            if (pixels.Distinct().Count() <= FlatColours) flat.Add($"{atlas}/{name}");
            if (pixels.Count(IsMagenta) * 2 > pixels.Length) magenta.Add($"{atlas}/{name}");
        }
        Assert.True(flat.Count * 10 <= sprites, $"{flat.Count} of {sprites} sprites hold {FlatColours} colours or fewer: {string.Join(", ", flat.Take(40))}");
        Assert.Empty(magenta);
    }

    [Fact]
    public void Every_icon_the_table_names_is_in_the_icon_subset()
    {
        var missing = IconTable.Shipped.Icons.Where(icon => !IconBook.Shipped.Has(icon)).ToList();
        Assert.Empty(missing);
    }

    private static bool IsMagenta(SKColor c) => c.Alpha > 128 && c.Red > 200 && c.Blue > 150 && c.Green < 60;

    /// <summary>Each sprite of each atlas in <paramref name="folder"/> with its pixels.</summary>
    private static IEnumerable<(string Atlas, string Name, SKColor[] Pixels)> Sprites(string folder)
    {
        foreach (var json in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(json));
            using var picture = SKBitmap.Decode(Path.Combine(folder, doc.RootElement.GetProperty("image").GetString()!));
            Assert.NotNull(picture);
            foreach (var sprite in doc.RootElement.GetProperty("sprites").EnumerateArray())
            {
                int x = sprite.GetProperty("x").GetInt32(), y = sprite.GetProperty("y").GetInt32();
                int w = sprite.GetProperty("w").GetInt32(), h = sprite.GetProperty("h").GetInt32();
                var pixels = new SKColor[w * h];
                for (int j = 0; j < h; j++)
                    for (int i = 0; i < w; i++) pixels[j * w + i] = picture.GetPixel(x + i, y + j);
                yield return (Path.GetFileNameWithoutExtension(json), sprite.GetProperty("name").GetString()!, pixels);
            }
        }
    }
}
