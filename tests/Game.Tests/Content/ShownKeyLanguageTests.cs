using System.Text;
using System.Text.RegularExpressions;
using Engine.Application;

namespace Game.Tests.Content;

/// <summary>
/// Every text the code hands a toast, a question dialog, the connecting note or a language lookup as it stands in the
/// source is a key of the packaged language table, so what the player reads is always the table's row and never a
/// word fixed in code. A text made at run time (interpolated) cannot be a key, so it may not stand there at all.
/// </summary>
public sealed partial class ShownKeyLanguageTests
{
    private static readonly string Content = ContentLocator.FindContentFolder();
    private static readonly string GameSource = Path.GetFullPath(Path.Combine(Content, "..", "src", "Game"));

    /// <summary>The lookups whose first argument is the key and the rest fill its placeholders.</summary>
    [GeneratedRegex(@"\b(?:ShowHintTipsByKey|GetLanguage)\s*\(")]
    private static partial Regex KeyCall();

    /// <summary>The calls whose every text argument is shown (through the table where it is a key).</summary>
    [GeneratedRegex(@"\b(?:ShowHintTips|ShowTipsConnecting|ShowDefaultAskTips|ShowTwoBtnAskTips|ShowOneBtnAskTips|Shown)\s*\(")]
    private static partial Regex TextCall();

    /// <summary>Each (line, literal, interpolated) standing as a whole text argument of a text call.</summary>
    internal static IEnumerable<(string Where, string Text, bool Interpolated)> CallLiterals(string source) =>
        Literals(source, KeyCall(), firstOnly: true).Concat(Literals(source, TextCall(), firstOnly: false)).OrderBy(l => l.Line)
            .Select(l => (l.Line.ToString(System.Globalization.CultureInfo.InvariantCulture), l.Text, l.Interpolated));

    private static IEnumerable<(int Line, string Text, bool Interpolated)> Literals(string source, Regex calls, bool firstOnly)
    {
        foreach (Match call in calls.Matches(source))
        {
            int lineStart = source.LastIndexOf('\n', call.Index) + 1;
            if (source.AsSpan(lineStart, call.Index - lineStart).TrimStart().StartsWith("//")) continue;
            int line = source.AsSpan(0, call.Index).Count('\n') + 1;
            foreach (var (text, interpolated, argument) in WholeLiteralArguments(source, call.Index + call.Length))
                if (!firstOnly || argument == 0) yield return (line, text, interpolated);
        }
    }

    /// <summary>
    /// The string literals that stand as a whole argument, or as a whole branch of a choice, of the argument list
    /// starting at <paramref name="at"/>, with the argument's position; a literal inside a nested call, a lambda body,
    /// an index or joined to other text is not one.
    /// </summary>
    private static List<(string Text, bool Interpolated, int Argument)> WholeLiteralArguments(string source, int at)
    {
        var found = new List<(string, bool, int)>();
        int depth = 0, argument = 0;
        char before = ',';
        while (at < source.Length)
        {
            char c = source[at];
            if (char.IsWhiteSpace(c))
            {
                at++;
                continue;
            }
            if (c == '\'')
            {
                at = SkipQuoted(source, at + 1, '\'', out _);
                before = 'x';
                continue;
            }
            bool verbatim = c == '@' && at + 1 < source.Length && source[at + 1] == '"';
            bool interpolated = c == '$' && at + 1 < source.Length && source[at + 1] == '"';
            if (c == '"' || verbatim || interpolated)
            {
                int open = c == '"' ? at : at + 1;
                at = SkipQuoted(source, open + 1, '"', out string text);
                char after = NextNonSpace(source, at);
                if (depth == 0 && !verbatim && text.Length > 0 && before is ',' or '?' or ':' && after is ',' or ')' or ':')
                    found.Add((text, interpolated, argument));
                before = 'x';
                continue;
            }
            if (c is '(' or '[' or '{') depth++;
            else if (c is ')' or ']' or '}' && --depth < 0) break;
            else if (c == ',' && depth == 0) argument++;
            before = c;
            at++;
        }
        return found;
    }

    private static char NextNonSpace(string source, int at)
    {
        while (at < source.Length && char.IsWhiteSpace(source[at])) at++;
        return at < source.Length ? source[at] : ')';
    }

    private static int SkipQuoted(string source, int at, char quote, out string text)
    {
        var sb = new StringBuilder();
        while (at < source.Length && source[at] != quote)
        {
            if (source[at] == '\\' && at + 1 < source.Length) sb.Append(source[at++]);
            sb.Append(source[at++]);
        }
        text = sb.ToString();
        return at + 1;
    }

    private static IEnumerable<(string Where, string Text, bool Interpolated)> GameLiterals() =>
        from file in Directory.EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories)
        let relative = Path.GetRelativePath(GameSource, file).Replace('\\', '/')
        where !relative.StartsWith("obj/") && !relative.StartsWith("bin/")
        from literal in CallLiterals(File.ReadAllText(file))
        select ($"{relative}:{literal.Where}", literal.Text, literal.Interpolated);

    private static HashSet<string> LanguageKeys() =>
        File.ReadAllLines(Path.Combine(Content, "Config", "Language.txt")).Skip(1).Select(l => l.Split('\t')[0]).ToHashSet();

    [Fact]
    public void Every_text_a_toast_dialog_or_lookup_names_in_code_is_a_language_key()
    {
        var keys = LanguageKeys();
        var literals = GameLiterals().ToList();
        Assert.Contains(literals, l => l.Text == "UI_Cancel");
        Assert.Contains(literals, l => l.Text == "您已经加入家族");

        var missing = literals.Where(l => l.Interpolated || !keys.Contains(l.Text)).Select(l => $"{l.Where} \"{l.Text}\"").ToList();
        Assert.True(missing.Count == 0, "Not language keys:\n" + string.Join("\n", missing));
    }

    [Theory]
    [InlineData("""RuUITools.ShowHintTips("Not Friend!");""", "Not Friend!")]
    [InlineData("""ShowHintTips(data.IsFriend(g) ? "Is Friend" : "Is Apply");""", "Is Friend|Is Apply")]
    [InlineData("""ShowTwoBtnAskTips(null, () => Use(row, "inner"), "UI_Cancel",\n    "UI_OK", text);""", "UI_Cancel|UI_OK")]
    [InlineData("""GetLanguage("UIEquip_NeedLevel", Level("x"), 'a', ')');""", "UIEquip_NeedLevel")]
    [InlineData("""ShowHintTips($"Level {n}");""", "$Level {n}")]
    [InlineData("""GetLanguage("UIMain_Preset" + n, "", "+");""", "")]
    [InlineData("""ShowHintTipsByKey("UI_Sold", "gold", n);""", "UI_Sold")]
    [InlineData("""// ShowHintTips("commented");""", "")]
    public void The_scan_finds_the_whole_arguments_that_are_literals(string source, string expected)
    {
        var found = CallLiterals(source.Replace("\\n", "\n")).Select(l => (l.Interpolated ? "$" : "") + l.Text);
        Assert.Equal(expected, string.Join("|", found));
    }
}
