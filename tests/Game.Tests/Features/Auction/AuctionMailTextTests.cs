/*
 * Checks how RuAuctMailText turns raw mail content into shown text, resolves a single argument,
 * words the deletion countdown and labels pages. The fixture loads the item table and the language
 * file, and xUnit builds a new instance for each case, so every case starts from a fresh fixture
 * that Dispose tears down. Expected texts are either literals or read back through RuUITools from
 * the same loaded language table.
 */
using Game.Config;
using Game.Features.Auction;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Auction;

/// <summary>Auction mail texts against the packaged item and language tables, with two test rows.</summary>
public sealed class AuctionMailTextTests : IDisposable
{
    /// <summary>
    /// The two rows are appended to the packaged text instead of replacing it, so packaged keys
    /// such as UIMail_DeleteDay still resolve next to K and Two.
    /// </summary>
    private readonly TipsFixture _f = new(withTipsPanel: false, tables: [RuCfgItem.Id], files:
    [
        ("Config/Language.txt", File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "Language.txt"))
            + "K\tbought {0} for {1}\r\nTwo\t{0} and {1}\r\n"),
    ]);

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData("Plain notice", "Plain notice")]
    [InlineData("A#K#B", "A" + "bought {0} for {1}" + "B")]
    [InlineData("You #K# now$1001-1_7-0$!", "You bought Monk Staff for 7 now!")]
    [InlineData("#K#$7-5_9$", "bought 7-5 for 9")]
    [InlineData("#K#$x_y$ tail", "bought x for y tail")]
    public void A_mail_content_shows_its_language_text_with_its_arguments(string content, string shown)
    {
        // A key between # signs becomes its language text, and the $ block supplies arguments
        // split at the underscore, then disappears. In the third case 1001-1 fills {0} with Monk
        // Staff and 7-0 fills {1} with 7. Without a block the placeholders stay as they are.
        Assert.Equal(shown, RuAuctMailText.ParseMailDetailInfo(content));
    }

    [Fact]
    public void A_text_with_more_placeholders_than_arguments_shows_unformatted_with_one_log_line()
    {
        // One argument for two placeholders cannot be formatted, so the raw text is expected.
        Assert.Equal("{0} and {1}", RuAuctMailText.ParseMailDetailInfo("#Two#$5-0$"));
        Assert.Equal(Engine.LogLevel.Warning, Assert.Single(_f.Log.Lines).Level);
    }

    /// <summary>
    /// The suffix picks the kind: -1 looks the number up as an item and falls back to the whole
    /// argument for an unknown id, -0 gives the bare number, and other forms pass through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("1001-1", "Monk Staff")]
    [InlineData("999999-1", "999999-1")]
    [InlineData("7-0", "7")]
    [InlineData("7-5", "7-5")]
    [InlineData("7", "7")]
    public void Arguments_resolve_by_kind(string arg, string shown) => Assert.Equal(shown, RuAuctMailText.ChangeArgsToStr(arg));

    /// <summary>
    /// Only the largest unit counts, plus one: 2 days 3 hours gives 3 and 90 seconds gives 2. Below
    /// a minute, negative spans included, the text takes no number.
    /// </summary>
    [Theory]
    [InlineData(2 * 86400 + 3 * 3600, "UIMail_DeleteDay", 3)]
    [InlineData(5 * 3600 + 10, "UIMail_DeleteHour", 6)]
    [InlineData(90, "UIMail_DeleteMin", 2)]
    [InlineData(30, "UIMail_DeleteOneMin", null)]
    [InlineData(-600, "UIMail_DeleteOneMin", null)]
    public void The_countdown_shows_its_largest_whole_part_plus_one(int seconds, string key, int? value)
    {
        string expected = value is { } v ? RuUITools.GetLanguage(key, v) : RuUITools.GetLanguage(key);
        Assert.Equal(expected, RuAuctMailText.DeleteTimeText(TimeSpan.FromSeconds(seconds)));
    }

    /// <summary>
    /// Pages round up, so row 21 opens a second page; with no rows the label is 0/0 although page 1
    /// is passed.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "0/0")]
    [InlineData(20, 1, "1/1")]
    [InlineData(21, 1, "1/2")]
    [InlineData(41, 2, "2/3")]
    public void Pages_hold_twenty_rows(int rows, int page, string label) => Assert.Equal(label, RuAuctMailText.PageLabel(page, rows));
}
