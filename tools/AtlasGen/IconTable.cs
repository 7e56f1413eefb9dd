using System.Globalization;
using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// Which icon stands for what, read from Icons/IconTable.txt: sprites by name or name pattern, items by a word of
/// their name or by their species. A designer changes a picture there without touching a panel.
/// </summary>
internal sealed class IconTable
{
    private const string ItemKey = "item:";
    private const string SpeciesKey = "species:";
    private static readonly Color DefaultInk = new(240, 232, 214, 255);
    private static readonly Lazy<IconTable> ShippedTable = new(() => Read(Path.Combine(AppContext.BaseDirectory, "Icons", "IconTable.txt")));

    private readonly Dictionary<string, IconChoice> _sprites = new(StringComparer.Ordinal);
    private readonly List<(string Pattern, IconChoice Choice)> _patterns = [];
    private readonly List<(string Word, IconChoice Choice)> _itemWords = [];
    private readonly Dictionary<int, IconChoice> _species = [];

    /// <summary>The table shipped beside the generator.</summary>
    public static IconTable Shipped => ShippedTable.Value;

    /// <summary>Every icon name the table uses, so the icon subset can be checked against it.</summary>
    public IEnumerable<string> Icons =>
        _sprites.Values.Concat(_patterns.Select(p => p.Choice)).Concat(_itemWords.Select(w => w.Choice)).Concat(_species.Values).Select(c => c.Icon).Distinct();

    public static IconTable Read(string path)
    {
        var lines = File.ReadAllLines(path);
        var table = new IconTable();
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var cells = line.Split('\t');
            if (cells.Length < 2 || cells[0].Length == 0 || cells[1].Length == 0)
                throw new InvalidDataException($"{path} line {i + 1}: expected what, icon, and optionally the ink colour and \"bare\".");
            var choice = new IconChoice(cells[1], cells.Length > 2 && cells[2].Length > 0 ? Ink(cells[2], path, i + 1) : DefaultInk, cells.Length > 3 && cells[3] == "bare");
            table.Add(cells[0], choice, path, i + 1);
        }
        return table;
    }

    private void Add(string what, IconChoice choice, string path, int line)
    {
        if (what.StartsWith(ItemKey, StringComparison.Ordinal)) _itemWords.Add((what[ItemKey.Length..], choice));
        else if (what.StartsWith(SpeciesKey, StringComparison.Ordinal))
        {
            if (!int.TryParse(what[SpeciesKey.Length..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var species))
                throw new InvalidDataException($"{path} line {line}: species \"{what}\" is not a number.");
            _species[species] = choice;
        }
        else if (what.Contains('*')) _patterns.Add((what, choice));
        else if (!_sprites.TryAdd(what, choice)) throw new InvalidDataException($"{path} line {line}: {what} is named twice.");
    }

    /// <summary>
    /// The picture of a sprite: its own row, else the first pattern it matches; a rune ("rune_mage_201_2") takes
    /// its skill's ("skill_mage_201"). Null for a sprite the table leaves to the skin.
    /// </summary>
    public IconChoice? ForSprite(string sprite)
    {
        if (_sprites.TryGetValue(sprite, out var own)) return own;
        foreach (var (pattern, choice) in _patterns)
            if (Matches(sprite, pattern)) return choice;
        if (sprite.StartsWith("rune_", StringComparison.Ordinal) && sprite.LastIndexOf('_') is var cut and > 5)
            return ForSprite("skill_" + sprite[5..cut]);
        return null;
    }

    /// <summary>The picture of an item: the first word row its name holds, else its species' row, else null.</summary>
    public IconChoice? ForItem(string name, int species)
    {
        foreach (var (word, choice) in _itemWords)
            if (name.Contains(word, StringComparison.Ordinal)) return choice;
        return _species.TryGetValue(species, out var bySpecies) ? bySpecies : null;
    }

    /// <summary>A name against a pattern whose "*" stands for any run of characters.</summary>
    private static bool Matches(string name, string pattern)
    {
        var parts = pattern.Split('*');
        if (!name.StartsWith(parts[0], StringComparison.Ordinal) || !name.EndsWith(parts[^1], StringComparison.Ordinal)
            || name.Length < parts[0].Length + parts[^1].Length) return false;
        int at = parts[0].Length, end = name.Length - parts[^1].Length;
        for (int i = 1; i < parts.Length - 1; i++)
        {
            int found = name.IndexOf(parts[i], at, end - at, StringComparison.Ordinal);
            if (found < 0) return false;
            at = found + parts[i].Length;
        }
        return true;
    }

    private static Color Ink(string hex, string path, int line)
    {
        if (hex.Length != 7 || hex[0] != '#' || !uint.TryParse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb))
            throw new InvalidDataException($"{path} line {line}: ink \"{hex}\" is not #rrggbb.");
        return new Color((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, (byte)255);
    }
}
