using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Text taken from a file or a script and repeated in a log line: control characters escaped, so none reaches a
/// console raw (an ESC would drive the terminal), and a long text cut with its length told.
/// </summary>
public static class LogText
{
    /// <summary>How much of a text a line repeats unless it says otherwise.</summary>
    public const int ShownLength = 120;

    public static string Escape(ReadOnlySpan<char> text, int shownLength = ShownLength)
    {
        var shown = new StringBuilder();
        foreach (var c in text[..Math.Min(text.Length, shownLength)])
            if (char.IsControl(c)) shown.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
            else shown.Append(c);
        if (text.Length > shownLength) shown.Append(CultureInfo.InvariantCulture, $"… ({text.Length} characters)");
        return shown.ToString();
    }
}
