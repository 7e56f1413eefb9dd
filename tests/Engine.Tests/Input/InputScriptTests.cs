/*
 * Checks the text format that scripts keyboard, pointer, wheel and typing by frame number.
 * `InputScript.Parse` turns lines into events and hands each refused line, with its number and a
 * reason, to a callback instead of throwing. `InputScriptSource` then writes the events into an
 * `InputSnapshot`, one frame per `Poll`, so the tests poll in a loop and record the state after
 * each call. Key names are checked on their own and against the documentation page.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Engine.Application;
using Engine.Input;

namespace Engine.Tests.Input;

public sealed class InputScriptTests
{
    [Fact]
    public void A_script_plays_its_events_at_their_frames_and_skips_lines_that_do_not_parse()
    {
        var bad = new List<int>();
        var events = InputScript.Parse("""
            # walk, then click
            3 key W down
            4 pointer 100.5 200
            4 button 0 down
            5 key W up
            6 wheel -1
            7 key Nope down
            x key W down
            8 button 3 down
            9 second sideways
            """, (line, _) => bad.Add(line));
        Assert.Equal([7, 8, 9, 10], bad);
        int? played = null;
        var source = new InputScriptSource(events, new ScreenState()) { Finished = n => played = n };
        var state = new InputSnapshot();
        var seen = new List<(bool W, bool Left, Vector2 Mouse, float Scroll)>();
        for (var frame = 1; frame <= 7; frame++)
        {
            // Scroll belongs to a single frame, so the loop clears it before each poll; keys and
            // pointer carry over.
            state.Scroll = 0f;
            source.Poll(state);
            seen.Add((state.Keys[(int)KeyCode.W], state.Keys[(int)KeyCode.Mouse0], state.MousePosition, state.Scroll));
        }
        // Entry 0 is frame 1: W goes down on frame 3, is still held on 4 and is up from 5.
        Assert.Equal([false, false, true, true, false, false, false], seen.Select(s => s.W));
        // Where the window's own pointer stands until the mouse first moves.
        Assert.Equal(new Vector2(640f, 360f), seen[2].Mouse);
        Assert.Equal(new Vector2(100.5f, 200f), seen[3].Mouse);
        Assert.True(seen[3].Left);
        Assert.Equal(-1f, seen[5].Scroll);
        // Five lines parsed, and `Finished` passes that count.
        Assert.Equal(5, played);
    }

    /// <summary>
    /// The wheel limit is inclusive: the script's last line turns it by 100 and is accepted. Going
    /// back in frames is refused, while several lines on one frame are fine.
    /// </summary>
    [Theory]
    [InlineData("5 wheel 2147483648", "turns the wheel by 2147483648 notches, past the 100 a line may turn it, skipped: 5 wheel 2147483648")]
    [InlineData("5 wheel -100.5", "turns the wheel by -100.5 notches")]
    [InlineData("4 key W up", "goes back to frame 4 after frame 5, skipped: 4 key W up")]
    [InlineData("5 text a\u0007b", "types a control character, skipped: 5 text a\\u0007b")]
    [InlineData("5 text tab\there", "types a control character, skipped: 5 text tab\\u0009here")]
    [InlineData("5 key W\u001b[2J down", "does not parse, skipped: 5 key W\\u001B[2J down (lines: ")]
    public void A_line_past_the_rules_is_refused_with_its_number_and_echoed_without_a_raw_control_character(string line, string refusal)
    {
        var refused = new List<(int Line, string Refusal)>();
        // The refused line sits between two good ones, which shows that parsing goes on after it.
        var events = InputScript.Parse($"5 key W down\n{line}\n6 wheel 100\n", (number, why) => refused.Add((number, why)));
        var (number, why) = Assert.Single(refused);
        Assert.Equal(2, number);
        Assert.StartsWith(refusal, why);
        Assert.DoesNotContain(why, char.IsControl);
        Assert.Equal([5, 6], events.Select(e => e.Frame));
    }

    [Fact]
    public void A_line_past_its_bound_is_refused_and_echoed_cut_short()
    {
        // The "5 text " prefix takes the line seven characters past the bound.
        var line = "5 text " + new string('x', InputScript.MaxLineLength);
        string? refusal = null;
        var events = InputScript.Parse($"{line}\n6 text ok", (_, why) => refusal = why);
        Assert.StartsWith($"holds {line.Length} characters, past the {InputScript.MaxLineLength} a line may hold, skipped: 5 text xxx", refusal);
        Assert.EndsWith($"… ({line.Length} characters)", refusal);
        Assert.True(refusal!.Length < 300);
        Assert.Equal([6], events.Select(e => e.Frame));
    }

    [Fact]
    public void Text_lines_type_the_rest_of_the_line_with_its_inner_spaces_and_Enter_is_the_return_key()
    {
        var bad = new List<int>();
        var events = InputScript.Parse("""
            2 text Kai  the Brave
            2 text 中文
            3 key Enter down
            4 text
            """, (line, _) => bad.Add(line));
        Assert.Equal([4], bad);
        var source = new InputScriptSource(events, new ScreenState());
        var state = new InputSnapshot();
        var typed = new List<string>();
        for (var frame = 1; frame <= 3; frame++)
        {
            // Typed text lasts one frame, so it is cleared before each poll. Both lines of frame 2
            // are joined in script order.
            state.Typed.Clear();
            source.Poll(state);
            typed.Add(state.Typed.ToString());
        }
        Assert.Equal(["", "Kai  the Brave中文", ""], typed);
        Assert.True(state.Keys[(int)KeyCode.Return]);
    }

    [Theory]
    [InlineData("1", KeyCode.Alpha1)]
    [InlineData("0", KeyCode.Alpha0)]
    [InlineData("Alpha1", KeyCode.Alpha1)]
    [InlineData("w", KeyCode.W)]
    [InlineData("W", KeyCode.W)]
    [InlineData("Esc", KeyCode.Escape)]
    [InlineData("escape", KeyCode.Escape)]
    [InlineData("Space", KeyCode.Space)]
    [InlineData("Shift", KeyCode.LeftShift)]
    [InlineData("Enter", KeyCode.Return)]
    [InlineData("PgUp", KeyCode.PageUp)]
    [InlineData("PgDn", KeyCode.PageDown)]
    [InlineData("upArrow", KeyCode.UpArrow)]
    public void Keys_go_by_the_names_a_user_writes(string name, KeyCode key) => Assert.Equal(key, InputScript.KeyNamed(name));

    /// <summary>
    /// "12" matters because enum parsing in .NET accepts digits as a raw value; a script must not
    /// reach a key that way.
    /// </summary>
    [Theory]
    [InlineData("12")]
    [InlineData("Nope")]
    [InlineData("None")]
    [InlineData("Count")]
    public void Names_of_no_key_are_refused(string name) => Assert.Null(InputScript.KeyNamed(name));

    [Fact]
    public void Every_key_name_the_keys_page_gives_scripts_is_taken()
    {
        var page = File.ReadAllText(Path.Combine(Directory.GetParent(ContentLocator.FindContentFolder())!.FullName, "docs", "keys.md"));
        // A missing heading gives index -1, and the slice then throws, so renaming the section
        // fails the test.
        var section = page[page.IndexOf("## Key names in input scripts", StringComparison.Ordinal)..];
        // Takes the first cell of each table row and every backquoted name in it, so one row may
        // list several spellings.
        var names = Regex.Matches(section, @"^\| (.+?) \|", RegexOptions.Multiline)
            .SelectMany(row => Regex.Matches(row.Groups[1].Value, "`([^`]+)`").Select(m => m.Groups[1].Value))
            .ToList();
        // Guards against a changed table layout: with no names found, the check below would pass
        // without testing anything.
        Assert.Contains("PgDn", names);
        var refused = names.Where(name => InputScript.KeyNamed(name) is null).ToList();
        Assert.Empty(refused);
    }
}
