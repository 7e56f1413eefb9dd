using System.Globalization;
using System.Numerics;

namespace Engine.Input;

/// <summary>
/// A recorded run of input by frame, one event a line: "FRAME key NAME down|up", "FRAME button 0|1|2 down|up",
/// "FRAME pointer X Y", "FRAME wheel NOTCHES", "FRAME second down|up" (the second finger of a pinch),
/// "FRAME text STRING" (typed into the focused input: everything after the one space that follows "text").
/// "Enter" names the Return key. Blank lines and lines starting with '#' are skipped.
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

    private static KeyCode? KeyNamed(string name)
    {
        if (name == "Enter") return KeyCode.Return;
        return char.IsLetter(name[0]) && Enum.TryParse<KeyCode>(name, out var key) && key is > KeyCode.None and < KeyCode.Count ? key : null;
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
