using System.Text;
using System.Text.RegularExpressions;
using Engine.Application;

namespace Game.Tests.Content;

/// <summary>
/// Every text the code hands a toast, a question dialog, the connecting note or a language lookup as it stands in the
/// source is a key of the packaged language table, so what the player reads is always the table's row and never a
/// word fixed in code. A text made at run time (interpolated) cannot be a key, so it may not stand there at all. It is
/// what lets the game take a key its table lacks for a damaged file (<see cref="Game.States.RuLanguageWatch"/>).
/// </summary>
public sealed partial class ShownKeyLanguageTests
{
    private static readonly string Content = ContentLocator.FindContentFolder();
    private static readonly string GameSource = Path.GetFullPath(Path.Combine(Content, "..", "src", "Game"));

    /// <summary>The lookups whose first argument is the key and the rest fill its placeholders.</summary>
    private static readonly string[] KeyCalls = ["ShowHintTipsByKey", "GetLanguage", "TellByKey", "EventHint"];

    /// <summary>The calls whose every text argument is shown (through the table where it is a key).</summary>
    [GeneratedRegex(@"\b(?:ShowHintTips|ShowTipsConnecting|ShowDefaultAskTips|ShowTwoBtnAskTips|ShowOneBtnAskTips|Shown|EventHintText|EventAsk|Tell)\s*\(")]
    private static partial Regex TextCall();

    /// <summary>
    /// A method whose first parameter is a string that its body hands to a lookup as the key: a caller's literal there
    /// is a key as surely as one handed to the lookup itself.
    /// </summary>
    [GeneratedRegex(@"\b(?<access>public|internal|protected|private)\b[^;={}()\n]*?\b(?<name>[A-Z]\w*)\s*\(\s*string\??\s+(?<key>\w+)\b")]
    private static partial Regex FirstStringParameter();

    /// <summary>How far into a method a lookup of its parameter is looked for.</summary>
    private const int WrapperBody = 300;

    private static Regex Calls(IEnumerable<string> names) => new($@"\b(?:{string.Join("|", names.Distinct())})\s*\(");

    /// <summary>
    /// Each (line, literal, interpolated, named) standing as a whole text argument of a text call, or as the key of a
    /// lookup; a named key is the name of what holds it.
    /// </summary>
    internal static IEnumerable<(string Where, string Text, bool Interpolated, bool Named)> CallLiterals(string source, IEnumerable<string>? keyWrappers = null) =>
        Literals(source, Calls(KeyCalls.Concat(keyWrappers ?? [])), firstOnly: true).Concat(Literals(source, TextCall(), firstOnly: false))
            .OrderBy(l => l.Line).Select(l => (l.Line.ToString(System.Globalization.CultureInfo.InvariantCulture), l.Text, l.Interpolated, l.Named));

    [GeneratedRegex(@"\bconst\s+string\s+(?<name>\w+)\s*=\s*""(?<value>[^""\\]*)""\s*;")]
    private static partial Regex StringConstant();

    /// <summary>The key wrappers a source declares, each with whether other classes may call it.</summary>
    internal static IEnumerable<(string Name, bool Shared)> KeyWrappers(string source) =>
        from Match m in FirstStringParameter().Matches(source)
        let body = source.Substring(m.Index + m.Length, Math.Min(WrapperBody, source.Length - m.Index - m.Length))
        where Regex.IsMatch(body, $@"\b(?:{string.Join("|", KeyCalls)})\s*\(\s*{m.Groups["key"].Value}\b")
        select (m.Groups["name"].Value, m.Groups["access"].Value != "private");

    private static IEnumerable<(int Line, string Text, bool Interpolated, bool Named)> Literals(string source, Regex calls, bool firstOnly)
    {
        foreach (Match call in calls.Matches(source))
        {
            int lineStart = source.LastIndexOf('\n', call.Index) + 1;
            if (source.AsSpan(lineStart, call.Index - lineStart).TrimStart().StartsWith("//")) continue;
            int line = source.AsSpan(0, call.Index).Count('\n') + 1;
            foreach (var (text, interpolated, argument, named) in WholeArguments(source, call.Index + call.Length))
                if (firstOnly ? argument == 0 : !named) yield return (line, text, interpolated, named);
        }
    }

    /// <summary>
    /// The string literals, and the plain names (a constant's, a field's), that stand as a whole argument, or as a
    /// whole branch of a choice, of the argument list starting at <paramref name="at"/>, with the argument's position;
    /// one inside a nested call, a lambda body, an index or joined to other text is not one.
    /// </summary>
    private static List<(string Text, bool Interpolated, int Argument, bool Named)> WholeArguments(string source, int at)
    {
        var found = new List<(string, bool, int, bool)>();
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
                    found.Add((text, interpolated, argument, false));
                before = 'x';
                continue;
            }
            if (char.IsLetter(c) || c == '_')
            {
                int start = at;
                while (at < source.Length && (char.IsLetterOrDigit(source[at]) || source[at] is '_' or '.')) at++;
                var name = source[start..at].Split('.')[^1];
                if (depth == 0 && before is ',' or '?' or ':' && NextNonSpace(source, at) is ',' or ')' or ':')
                    found.Add((name, false, argument, true));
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

    /// <summary>
    /// Every literal of the game's sources at a text call, a lookup or a key wrapper, and every key a lookup takes from
    /// a constant (one declared once under its name): a shared wrapper counts in every file, a private one in the
    /// files of its own class (one folder, one name before the first dot).
    /// </summary>
    private static IEnumerable<(string Where, string Text, bool Interpolated)> GameLiterals()
    {
        var files = Directory.EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories)
            .Select(file => (Relative: Path.GetRelativePath(GameSource, file).Replace('\\', '/'), Source: File.ReadAllText(file)))
            .Where(f => !f.Relative.StartsWith("obj/") && !f.Relative.StartsWith("bin/")).ToList();
        string ClassOf(string relative) => Path.GetDirectoryName(relative) + "/" + Path.GetFileName(relative).Split('.')[0];
        var wrappers = files.SelectMany(f => KeyWrappers(f.Source).Select(w => (w.Name, w.Shared, Class: ClassOf(f.Relative)))).ToList();
        var constants = files.SelectMany(f => StringConstant().Matches(f.Source)).GroupBy(m => m.Groups["name"].Value)
            .Where(g => g.Count() == 1).ToDictionary(g => g.Key, g => g.Single().Groups["value"].Value);
        foreach (var (relative, source) in files)
        {
            var mine = wrappers.Where(w => w.Shared || w.Class == ClassOf(relative)).Select(w => w.Name);
            foreach (var (where, text, interpolated, named) in CallLiterals(source, mine))
            {
                if (!named) yield return ($"{relative}:{where}", text, interpolated);
                else if (constants.TryGetValue(text, out var key)) yield return ($"{relative}:{where} {text}", key, false);
            }
        }
    }

    private static HashSet<string> LanguageKeys() =>
        File.ReadAllLines(Path.Combine(Content, "Config", "Language.txt")).Skip(1).Select(l => l.Split('\t')[0]).ToHashSet();

    [Fact]
    public void Every_text_a_toast_dialog_or_lookup_names_in_code_is_a_language_key()
    {
        var keys = LanguageKeys();
        var literals = GameLiterals().ToList();
        Assert.Contains(literals, l => l.Text == "UI_Cancel");
        Assert.Contains(literals, l => l.Text == "您已经加入家族");
        Assert.Contains(literals, l => l.Text == "UIAuctSale_Success");
        Assert.Contains(literals, l => l.Text == "UIPartner_MaterialNotFull");
        Assert.Contains(literals, l => l.Text == "BATTLE_TIPS_BossLeave");
        Assert.Contains(literals, l => l.Where.EndsWith(" EmptyInputTip"));

        var missing = literals.Where(l => l.Interpolated || !keys.Contains(l.Text)).Select(l => $"{l.Where} \"{l.Text}\"").ToList();
        Assert.True(missing.Count == 0, "Not language keys:\n" + string.Join("\n", missing));
    }

    /// <summary>A label given a word as it stands in code; marks, numbers and signs around a looked-up text are not words.</summary>
    [GeneratedRegex(@"\.Text\s*=\s*(?:[^;()""]*[?:]\s*)?""(?<word>[^""\[\]{}]*\p{L}{2,}[^""]*)""\s*[;:]")]
    private static partial Regex WordLabel();

    /// <summary>The demonstrations type what a player would into their inputs.</summary>
    private const string Demonstrations = "Ui/Demos/";

    [Fact]
    public void No_label_is_given_a_word_fixed_in_code()
    {
        var words = from file in Directory.EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories)
            let relative = Path.GetRelativePath(GameSource, file).Replace('\\', '/')
            where !relative.StartsWith("obj/") && !relative.StartsWith("bin/") && !relative.StartsWith(Demonstrations)
            from line in File.ReadLines(file).Select((text, index) => (Text: text, Number: index + 1))
            from Match m in WordLabel().Matches(line.Text)
            select $"{relative}:{line.Number} \"{m.Groups["word"].Value}\"";

        Assert.Empty(words);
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
    [InlineData("""private void Stop(string hintKey)\n{\n    RuUITools.ShowHintTipsByKey(hintKey);\n}\nvoid Go() => Stop("UI_Full");""", "=hintKey|UI_Full")]
    [InlineData("""private void Name(string key) => _names[key] = 1;\nvoid Go() => Name("Player");""", "")]
    [InlineData("""ShowHintTipsByKey(Tips.EmptyInput); ShowHintTipsByKey(Key(1)); ShowHintTips(Text);""", "=EmptyInput")]
    public void The_scan_finds_the_whole_arguments_that_are_literals(string source, string expected)
    {
        source = source.Replace("\\n", "\n");
        var found = CallLiterals(source, KeyWrappers(source).Select(w => w.Name)).Select(l => (l.Interpolated ? "$" : l.Named ? "=" : "") + l.Text);
        Assert.Equal(expected, string.Join("|", found));
    }
}
