using System.Text.RegularExpressions;
using Engine.Application;

namespace Game.Tests.Content;

/// <summary>
/// Every help window a page opens names a title and a text that the packaged language table holds, so a "?" or rules
/// button never shows the player its language keys.
/// </summary>
public sealed partial class HelpTextLanguageTests
{
    private static readonly string Content = ContentLocator.FindContentFolder();

    [GeneratedRegex("""\b(?:TitleKey|ContentsKey)\s*=\s*"([^"]+)"|\("(UI[A-Za-z_]*Rule[A-Za-z]*)", "(UI[A-Za-z_]*Rule[A-Za-z]*)"\)""")]
    private static partial Regex HelpKey();

    [Fact]
    public void Every_help_window_a_page_opens_has_its_title_and_text_in_the_language_table()
    {
        var source = Path.GetFullPath(Path.Combine(Content, "..", "src", "Game"));
        var keys = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(f => HelpKey().Matches(File.ReadAllText(f)).SelectMany(m => m.Groups.Values.Skip(1).Where(g => g.Success))
                .Select(g => (File: Path.GetFileName(f), Key: g.Value)))
            .ToList();
        var rows = File.ReadAllLines(Path.Combine(Content, "Config", "Language.txt")).Select(l => l.Split('\t')[0]).ToHashSet();

        Assert.Contains(keys, k => k.Key == "UILottery_Info");
        Assert.Contains(keys, k => k.Key == "UIRefine_RuleContentXL");
        Assert.Empty(keys.Where(k => !rows.Contains(k.Key)).Select(k => $"{k.File}: {k.Key}"));
    }
}
