namespace Tools.Crawler;

/// <summary>
/// The drawn UI of a frame as a table of widgets: each drawn widget's path with what it drew (its kind, text or
/// picture, place, size and colour, rounded), and which of them stand in a shown panel rather than over the world (a
/// name plate). Two prints differ where a widget came, went or drew otherwise; widgets that change by themselves (a
/// clock, a walking figure's plate) are found by comparing two prints of a screen left alone, and are left out of
/// every comparison on that screen.
/// </summary>
internal sealed class PicturePrint
{
    private readonly Dictionary<string, string> _widgets;
    private readonly HashSet<string> _inPanels;

    public PicturePrint(IReadOnlyDictionary<string, string> widgets, IEnumerable<string>? inPanels = null)
    {
        _widgets = new(widgets, StringComparer.Ordinal);
        _inPanels = new(inPanels ?? widgets.Keys, StringComparer.Ordinal);
    }

    public IReadOnlyDictionary<string, string> Widgets => _widgets;

    /// <summary>A digest of what the shown panels draw, by which two frames whose panels drew alike are known as one.</summary>
    public string Digest
    {
        get
        {
            using var hash = System.Security.Cryptography.IncrementalHash.CreateHash(System.Security.Cryptography.HashAlgorithmName.SHA256);
            foreach (var (path, drawn) in _widgets.Where(w => _inPanels.Contains(w.Key)).OrderBy(static w => w.Key, StringComparer.Ordinal))
            {
                hash.AppendData(System.Text.Encoding.UTF8.GetBytes(path));
                hash.AppendData(System.Text.Encoding.UTF8.GetBytes(drawn));
            }
            return Convert.ToHexString(hash.GetCurrentHash());
        }
    }

    /// <summary>The widgets that came, went or drew otherwise between the two prints.</summary>
    public IReadOnlySet<string> Differences(PicturePrint other)
    {
        var differ = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (path, drawn) in _widgets)
            if (!other._widgets.TryGetValue(path, out var then) || then != drawn) differ.Add(path);
        foreach (var path in other._widgets.Keys)
            if (!_widgets.ContainsKey(path)) differ.Add(path);
        return differ;
    }

    /// <summary>Whether anything but the <paramref name="live"/> widgets differs; of the shown panels' widgets alone when <paramref name="panelsOnly"/>.</summary>
    public bool DiffersFrom(PicturePrint other, IReadOnlySet<string> live, bool panelsOnly = false) =>
        Differences(other).Any(path => !live.Contains(path) && (!panelsOnly || _inPanels.Contains(path) || other._inPanels.Contains(path)));
}
