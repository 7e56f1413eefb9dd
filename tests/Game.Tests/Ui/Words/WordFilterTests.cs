/*
 * Tests two ways of masking listed words: RuWordsFilter, set up through the static InitFilters,
 * and RuWorldsReplace, an instance built from a word table. Table makes the word list for both by
 * parsing generated text. InitFilters sets state shared across tests, so each test using that
 * filter initialises it first, and the class sits in a collection whose tests do not run in
 * parallel.
 */
using Engine;
using Game.Config;
using Game.Tests.Config.CombatA;
using Game.Tests.Framework;
using Game.Ui.Words;

namespace Game.Tests.Ui.Words;

[Collection(WordListCollection.Name)]
public sealed class WordFilterTests : IDisposable
{
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    /// <summary>
    /// Ids count from 1 in argument order: Table("ab", "坏蛋") gives "ab" id 1 and "坏蛋" id 2.
    /// </summary>
    private static RuCfgBadWorlds Table(params string[] words)
    {
        var table = new RuCfgBadWorlds();
        table.ParseDataFromCustomData(TableWorld.Text([["id", "world"], .. words.Select((w, i) => new[] { (i + 1).ToString(), w })]));
        return table;
    }

    /// <summary>
    /// "  xAbyab  " is trimmed and matched without case, and each character of both spans is
    /// masked: "x**y**". With depth 0 "a-b" passes; depth 1 allows the one character in between and
    /// masks it too, giving "***". With checkOnly the hit is reported but the text stays as it was.
    /// </summary>
    [Theory]
    [InlineData("  xAbyab  ", 0, false, true, "x**y**")]
    [InlineData("a-b", 0, false, false, "a-b")]
    [InlineData("a-b", 1, false, true, "***")]
    [InlineData("a xab", 0, false, true, "a x**")]
    [InlineData("xab", 0, true, true, "xab")]
    [InlineData("", 0, false, false, "")]
    public void FilterWords_masks_the_spans_of_ab(string content, int depth, bool checkOnly, bool found, string result)
    {
        RuWordsFilter.InitFilters(Table("ab"));
        Assert.Equal(found, RuWordsFilter.FilterWords(content, out var text, depth, checkOnly, true, "*"));
        Assert.Equal(result, text);
    }

    [Fact]
    public void A_listed_word_holding_the_mask_is_searched_without_it_and_a_mask_spelling_a_word_ends()
    {
        RuWordsFilter.InitFilters(Table("a*b"));
        Assert.True(RuWordsFilter.FilterWords("zab", out var masked, 0, false, true, "*"));
        Assert.Equal("z**", masked);
        RuWordsFilter.InitFilters(Table("ab"));
        // The mask is written once per character, so "ab" becomes "baba", which again holds "ab"
        // in its middle. The result is not searched again, so the call ends.
        Assert.True(RuWordsFilter.FilterWords("ab", out var spelled, 0, false, true, "ba"));
        Assert.Equal("baba", spelled);
    }

    /// <summary>
    /// Spaces and ideographs end a Latin word, but a comma or an emoji does not: "ab坏蛋cd" hits both
    /// words, while "ab, cd" hits none. With the one-character words listed, "坏" is replaced before
    /// the longer "坏蛋" can match, giving "好*蛋", whereas a single "a" is left alone.
    /// </summary>
    [Theory]
    [InlineData("ab cd", false, true, "** cd")]
    [InlineData("AB cd", false, true, "** cd")]
    [InlineData("ab, cd", false, false, "ab, cd")]
    [InlineData("ab坏蛋cd", false, true, "****cd")]
    [InlineData("好坏蛋", false, true, "好**")]
    [InlineData("a", false, false, "a")]
    [InlineData("\U0001F600ab cd", false, false, "\U0001F600ab cd")]
    [InlineData("好坏蛋", true, true, "好*蛋")]
    [InlineData("坏", true, true, "*")]
    [InlineData("a", true, false, "a")]
    public void RuWorldsReplace_replaces_whole_latin_words_and_ideograph_substrings(string text, bool oneUnitWords, bool found, string result)
    {
        var replace = new RuWorldsReplace(oneUnitWords ? Table("ab", "坏蛋", "坏", "a") : Table("ab", "坏蛋"));
        Assert.Equal(result, replace.ReplaceBadWord(text, out var hit));
        Assert.Equal(found, hit);
        Assert.DoesNotContain(_log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_lone_surrogate_is_logged_and_the_text_processed_all_the_same()
    {
        var replace = new RuWorldsReplace(Table("ab", "坏蛋"));
        Assert.Equal("** \uD800", replace.ReplaceBadWord("ab \uD800"));
        Assert.Single(_log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void The_ideograph_range_ends_at_9EAE()
    {
        // U+9EAE still counts as an ideograph and is found as a substring after "x". U+9EAF, one
        // higher, does not, so "x" and the two characters form one longer word that is not listed.
        var replace = new RuWorldsReplace(Table("\u9EAE\u9EAE", "\u9EAF\u9EAF"));
        Assert.True(replace.IsHaveBadWorld("x\u9EAE\u9EAE"));
        Assert.False(replace.IsHaveBadWorld("x\u9EAF\u9EAF"));
    }
}
