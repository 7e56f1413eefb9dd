using System.Text.RegularExpressions;
using Engine.Application;

namespace Game.Tests.Content;

/// <summary>
/// Every Chinese text the client's code can put before the player has an English row in the packaged language
/// table keyed by that text, so a toast, mask, label or dialog never shows the system's own text untranslated.
/// </summary>
public sealed partial class ShownTextLanguageTests
{
    private static readonly string Content = ContentLocator.FindContentFolder();
    private static readonly string GameSource = Path.GetFullPath(Path.Combine(Content, "..", "src", "Game"));

    /// <summary>Files whose Chinese texts go to the platform, the pay page or the log, never to the screen.</summary>
    private static readonly string[] NotShownFiles =
    [
        "Platform/RoleReport.cs", "Platform/PlatformSDK.PayResults.cs", "Platform/PlatformSDK.RoleReports.cs",
        "Core/Player/RuDataPlayer.FightPower.cs",
    ];

    /// <summary>Reasons handed to the pay page for its records.</summary>
    private static readonly string[] NotShownTexts = ["货币栏", "提示vip", "主界面充值", "结义", "竞技场", "商店", "购买商品", "充值返利", "礼包", "首充", "强化", "宠物", "时装", "历练", "轮盘", "金币兑换", "抽奖"];

    [GeneratedRegex("""(?<!@)"((?:[^"\\\n]|\\.)*\p{IsCJKUnifiedIdeographs}(?:[^"\\\n]|\\.)*)"(?!u8)""")]
    private static partial Regex ChineseLiteral();

    [GeneratedRegex(@"\bKaDebug\.Log|\bEngineLog\.")]
    private static partial Regex LogCall();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    private static IEnumerable<(string Where, string Text)> ShownLiterals()
    {
        foreach (var file in Directory.EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(GameSource, file).Replace('\\', '/');
            if (relative.StartsWith("obj/") || relative.StartsWith("bin/") || NotShownFiles.Contains(relative)) continue;
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                var line = lines[i].TrimStart();
                if (line.StartsWith("//") || LogCall().IsMatch(line)) continue;
                foreach (Match m in ChineseLiteral().Matches(line))
                    if (!NotShownTexts.Contains(m.Groups[1].Value)) yield return ($"{relative}:{i + 1}", m.Groups[1].Value);
            }
        }
    }

    private static Dictionary<string, string> LanguageRows() =>
        File.ReadAllLines(Path.Combine(Content, "Config", "Language.txt")).Skip(1)
            .Select(l => l.Split('\t')).Where(c => c.Length >= 2)
            .GroupBy(c => c[0]).ToDictionary(g => g.Key, g => g.First()[1]);

    [Fact]
    public void Every_shown_chinese_literal_has_an_english_row()
    {
        var rows = LanguageRows();
        var literals = ShownLiterals().ToList();
        Assert.Contains(literals, l => l.Text == "登录超时");

        var missing = literals.Where(l => !rows.TryGetValue(l.Text, out var english) || Chinese().IsMatch(english))
            .Select(l => $"{l.Where} \"{l.Text}\"");

        Assert.Empty(missing);
    }
}
