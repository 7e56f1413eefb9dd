using System.Globalization;
using System.Numerics;

namespace Engine.Input;

/// <summary>
/// A recorded run of input by frame, one event a line: "FRAME key NAME down|up", "FRAME button 0|1|2 down|up",
/// "FRAME pointer X Y", "FRAME wheel NOTCHES", "FRAME second down|up" (the second finger of a pinch),
/// "FRAME text STRING" (typed into the focused input: everything after the one space that follows "text").
/// Keys go by the names a user writes (<see cref="KeyNames"/>). Blank lines and lines starting with '#' are skipped.
/// </summary>
public static class InputScript
{
    public readonly record struct Event(int Frame, Action<ScriptedInput> Apply);

    /// <summary>The events in frame order; a line that does not parse goes to <paramref name="badLine"/> with its number and is skipped.</summary>
    public static List<Event> Parse(string text, Action<int, string> badLine)
    {
        var events = new List<Event>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            if (TryParseLine(line, line.Split(' ', StringSplitOptions.RemoveEmptyEntries), out var e)) events.Add(e);
            else badLine(i + 1, line);
        }
        events.Sort(static (a, b) => a.Frame.CompareTo(b.Frame));
        return events;
    }

    private const string TextWord = "text";

    private static bool TryParseLine(string line, string[] w, out Event e)
    {
        e = default;
        if (w.Length < 3 || !int.TryParse(w[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1) return false;
        Action<ScriptedInput>? apply = (w[1], w.Length) switch
        {
            ("key", 4) when KeyNamed(w[2]) is { } key => Press(key, w[3]),
            (TextWord, _) => TypeRest(line),
            ("button", 4) when w[2] is "0" or "1" or "2" => Press(KeyCode.Mouse0 + (w[2][0] - '0'), w[3]),
            ("second", 3) => Press(InputSystem.SecondFingerKey, w[2]),
            ("pointer", 4) when Number(w[2], out var x) && Number(w[3], out var y) => input => input.MoveMouse(new Vector2(x, y)),
            ("wheel", 3) when Number(w[2], out var notches) => input => input.Scroll(notches),
            _ => null,
        };
        if (apply is null) return false;
        e = new Event(frame, apply);
        return true;
    }

    /// <summary>The lines a script takes.</summary>
    public const string LineFormats =
        "FRAME key NAME down|up, FRAME button 0|1|2 down|up, FRAME pointer X Y (pixels from the bottom left), FRAME wheel NOTCHES, " +
        "FRAME second down|up, FRAME text STRING";

    /// <summary>The key names a script takes, as a line that does not parse and the help say them.</summary>
    public const string KeyNames =
        "key names: the digits 1 to 0 (or Alpha1 to Alpha0), the letters A to Z in either case, Space, Enter, Esc or Escape, " +
        "Tab, Backspace, Shift (LeftShift, RightShift), Ctrl, Alt (LeftAlt), the arrows Up, Down, Left, Right (UpArrow ...), " +
        "PgUp, PgDn (PageUp, PageDown), Home, End, Insert, Delete, F1 to F12, Minus, Equals, Comma, Period, Slash, BackQuote";

    private static readonly Dictionary<string, KeyCode> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Enter"] = KeyCode.Return, ["Esc"] = KeyCode.Escape, ["Shift"] = KeyCode.LeftShift, ["Ctrl"] = KeyCode.LeftControl,
        ["Control"] = KeyCode.LeftControl, ["Alt"] = KeyCode.LeftAlt, ["PgUp"] = KeyCode.PageUp, ["PgDn"] = KeyCode.PageDown,
        ["Up"] = KeyCode.UpArrow, ["Down"] = KeyCode.DownArrow, ["Left"] = KeyCode.LeftArrow, ["Right"] = KeyCode.RightArrow,
    };

    /// <summary>The key a user's name gives: an alias, a digit, or a key's own name in any case; null for none.</summary>
    public static KeyCode? KeyNamed(string name)
    {
        if (Aliases.TryGetValue(name, out var alias)) return alias;
        if (name.Length == 1 && char.IsAsciiDigit(name[0])) return KeyCode.Alpha0 + (name[0] - '0');
        // A name must start with a letter: the enumeration would also read "7" as its seventh value.
        return char.IsAsciiLetter(name[0]) && Enum.TryParse<KeyCode>(name, ignoreCase: true, out var key) && key is > KeyCode.None and < KeyCode.Count ? key : null;
    }

    /// <summary>The frame number is digits only, so the first "text" in the line is the word itself.</summary>
    private static Action<ScriptedInput> TypeRest(string line)
    {
        var typed = line[(line.IndexOf(TextWord, StringComparison.Ordinal) + TextWord.Length + 1)..];
        return input => input.Type(typed);
    }

    private static Action<ScriptedInput>? Press(KeyCode key, string state) => state switch
    {
        "down" => input => input.Press(key),
        "up" => input => input.Release(key),
        _ => null,
    };

    private static bool Number(string s, out float value) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
