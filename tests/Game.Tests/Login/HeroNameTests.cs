/*
 * Tests the check of a new hero's name, the filter for forbidden words it relies on, and the
 * drawing of guest accounts. The constructor fills the static word filter with two words before
 * each test case, so expected results depend on just "gm" and "坏人".
 */
using Game.Config;
using Game.Tests.Config.CombatA;
using Game.Tests.Ui.Words;
using Game.Ui.Login;
using Game.Ui.Words;

namespace Game.Tests.Login;

/// <summary>
/// The filter is static, and xUnit runs the tests of one collection one after another, so they
/// cannot swap its words under each other.
/// </summary>
[Collection(WordListCollection.Name)]
public sealed class HeroNameTests
{
    public HeroNameTests()
    {
        var words = new RuCfgBadWorlds();
        words.ParseDataFromCustomData(TableWorld.Text([["id", "world"], ["1", "gm"], ["2", "坏人"]]));
        RuWordsFilter.InitFilters(words);
    }

    /// <summary>
    /// A null key means the name passes. Two to six letters are accepted, "ABGMx" fails because
    /// case is ignored, and "g1m" passes because the name check does not look for spread letters.
    /// </summary>
    [Theory]
    [InlineData("ab", null)]
    [InlineData("abcdef", null)]
    [InlineData("英雄01", null)]
    [InlineData("", "UI_NameIsEmpty")]
    [InlineData("abcdefg", "UI_NameTooLong")]
    [InlineData("a", "UI_NameTooShort")]
    [InlineData("ab cd", "UI_NameIsInvalid")]
    [InlineData("ab_cd", "UI_NameIsInvalid")]
    [InlineData("ab!", "UI_NameIsInvalid")]
    [InlineData("ABGMx", "UI_NameIsSensitive")]
    [InlineData("大坏人", "UI_NameIsSensitive")]
    [InlineData("g1m", null)]
    public void ANameFailsItsFirstCheck(string name, string? key) => Assert.Equal(key, RuHeroNameCheck.FailureKey(name));

    /// <summary>
    /// The depth is how many characters may stand between two letters of a word: 2 in "g12m" match,
    /// 3 in "g123m" do not. Each character of the match, those between included, becomes one star,
    /// and the result is trimmed.
    /// </summary>
    [Theory]
    [InlineData(" xGmy ", 0, "x**y")]
    [InlineData("g12m", 2, "****")]
    [InlineData("g123m", 2, "g123m")]
    public void SpreadLettersMatchWithinTheDepthAndAreReplaced(string content, int depth, string expected)
    {
        bool found = RuWordsFilter.FilterWords(content, out var result, depth, false, true, "*");
        Assert.Equal(expected != content.Trim(), found);
        Assert.Equal(expected, result);
    }

    [Fact]
    public void CheckOnlyLeavesTheText()
    {
        Assert.True(RuWordsFilter.FilterWords("a gm", out var result, 0, true, false, "*"));
        Assert.Equal("a gm", result);
    }

    [Fact]
    public void GuestAccountAndPasswordAreDrawnApart()
    {
        var draws = Enumerable.Range(0, 8).Select(_ => RuGuestAccount.Draw()).ToList();
        foreach (var (account, password) in draws)
        {
            Assert.InRange(long.Parse(account), 0, int.MaxValue);
            Assert.InRange(long.Parse(password), 0, int.MaxValue);
        }
        Assert.Equal(8, draws.Select(d => d.Account).Distinct().Count());
        // One differing pair is enough, since a single draw could give equal numbers by chance.
        Assert.Contains(draws, d => d.Account != d.Password);
    }
}
