using System.Globalization;
using System.Numerics;

namespace Engine.Input;

/// <summary>
/// A recorded run of input by frame, one event a line: "FRAME key NAME down|up", "FRAME button 0|1|2 down|up",
/// "FRAME pointer X Y", "FRAME wheel NOTCHES", "FRAME second down|up" (the second finger of a pinch),
/// "FRAME text STRING" (typed into the focused input: everything after the one space that follows "text").
/// Keys go by the names a user writes (<see cref="KeyNames"/>). Blank lines and lines starting with '#' are skipped.
/// Frames never go back: the lines are played in their order.
/// </summary>
public static class InputScript
{
    public readonly record struct Event(int Frame, Action<ScriptedInput> Apply);

    /// <summary>The longest line a script takes (a script's own length is bounded as a document's).</summary>
    public const int MaxLineLength = 4096;

    /// <summary>The most notches one line turns the wheel by, either way: far more than a hand turns it in a frame.</summary>
    public const float MaxWheelNotches = 100f;

    /// <summary>
    /// The events in frame order; a line that is refused goes to <paramref name="badLine"/> with its number and the
    /// words that refuse it (the line repeated with its control characters escaped), and is skipped.
    /// </summary>
    public static List<Event> Parse(string text, Action<int, string> badLine)
    {
        var events = new List<Event>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
            if (Take(lines[i], events) is { } refusal) badLine(i + 1, refusal);
        return events;
    }

    private const string TextWord = "text";

    /// <summary>Adds the line's event, or answers why it is refused; null for an event, a blank line or a comment.</summary>
    private static string? Take(string raw, List<Event> events)
    {
        if (raw.Length > MaxLineLength) return Refused($"holds {raw.Length} characters, past the {MaxLineLength} a line may hold", raw);
        var line = raw.Trim();
        if (line.Length == 0 || line[0] == '#') return null;
        var w = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (w.Length < 3 || !int.TryParse(w[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1) return DoesNotParse(line);
        string? why = null;
        Action<ScriptedInput>? apply = (w[1], w.Length) switch
        {
            ("key", 4) when KeyNamed(w[2]) is { } key => Press(key, w[3]),
            (TextWord, _) => TypeRest(line, out why),
            ("button", 4) when w[2] is "0" or "1" or "2" => Press(KeyCode.Mouse0 + (w[2][0] - '0'), w[3]),
            ("second", 3) => Press(InputSystem.SecondFingerKey, w[2]),
            ("pointer", 4) when Number(w[2], out var x) && Number(w[3], out var y) => input => input.MoveMouse(new Vector2(x, y)),
            ("wheel", 3) when Number(w[2], out var notches) => Turn(notches, w[2], out why),
            _ => null,
        };
        if (apply is null) return why is null ? DoesNotParse(line) : Refused(why, line);
        if (events.Count > 0 && frame < events[^1].Frame) return Refused($"goes back to frame {frame} after frame {events[^1].Frame}", line);
        events.Add(new Event(frame, apply));
        return null;
    }

    private static string DoesNotParse(string line) => $"{Refused("does not parse", line)} (lines: {LineFormats}; {KeyNames})";

    private static string Refused(string why, string line) => $"{why}, skipped: {LogText.Escape(line)}";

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
    private static Action<ScriptedInput>? TypeRest(string line, out string? why)
    {
        var typed = line[(line.IndexOf(TextWord, StringComparison.Ordinal) + TextWord.Length + 1)..];
        why = typed.Any(char.IsControl) ? "types a control character" : null;
        return why is null ? input => input.Type(typed) : null;
    }

    private static Action<ScriptedInput>? Turn(float notches, string written, out string? why)
    {
        why = Math.Abs(notches) > MaxWheelNotches ? $"turns the wheel by {written} notches, past the {MaxWheelNotches} a line may turn it" : null;
        return why is null ? input => input.Scroll(notches) : null;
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
