using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tools.AtlasGen;

/// <summary>
/// The Game Icons pictures the generator draws, read from the subset in Icons/game-icons.json (refreshed from the
/// icon package by Icons/refresh-icons.sh): each icon's SVG path on its square view box.
/// </summary>
internal sealed partial class IconBook
{
    private static readonly Lazy<IconBook> ShippedBook = new(() => Read(Path.Combine(AppContext.BaseDirectory, "Icons", "game-icons.json")));
    private readonly Dictionary<string, string> _bodies;
    private readonly Dictionary<string, SKPath> _paths = new(StringComparer.Ordinal);

    private IconBook(Dictionary<string, string> bodies, float viewBox)
    {
        _bodies = bodies;
        ViewBox = viewBox;
    }

    public static IconBook Shipped => ShippedBook.Value;

    /// <summary>The side of the square every path is drawn on.</summary>
    public float ViewBox { get; }

    public bool Has(string icon) => _bodies.ContainsKey(icon);

    public static IconBook Read(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        var bodies = root.GetProperty("icons").EnumerateObject().ToDictionary(i => i.Name, i => i.Value.GetProperty("body").GetString()!, StringComparer.Ordinal);
        return new IconBook(bodies, root.GetProperty("width").GetSingle());
    }

    /// <summary>The icon's outline, all its paths in one; an unknown icon or unreadable path data is an error of the table or the subset.</summary>
    public SKPath Outline(string icon)
    {
        if (_paths.TryGetValue(icon, out var known)) return known;
        if (!_bodies.TryGetValue(icon, out var body))
            throw new InvalidDataException($"Icon \"{icon}\" is not in the icon subset; run tools/AtlasGen/Icons/refresh-icons.sh.");
        var data = string.Join(' ', PathData().Matches(body).Select(d => d.Groups[1].Value));
        var path = data.Length > 0 ? SKPath.ParseSvgPathData(data) : null;
        return _paths[icon] = path ?? throw new InvalidDataException($"Icon \"{icon}\": its path data cannot be read.");
    }

    [GeneratedRegex(@"\bd=""([^""]*)""")]
    private static partial Regex PathData();
}
