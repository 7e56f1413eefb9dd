/*
 * Runs mail texts through RuDataEmail and compares what comes out. A template is a language key
 * between two # marks, followed by arguments joined by _ and each written as value-kind: kind 0
 * goes in as it stands, kind 1 is an item id that becomes the item's name. The item table has to
 * be loaded in the fixture for those names to resolve.
 */
using Game.Config;
using Game.Features.Mail;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Mail;

/// <summary>Mail templates: a language key with arguments of the kinds the server writes.</summary>
public sealed class MailTemplateTests : IDisposable
{
    private readonly TipsFixture _f = new(false, [RuCfgItem.Id]);

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// In 3-0_35-1 the first argument fills {0} with 3 and the second fills {1} with the name of
    /// item 35. With 3-0 alone nothing is left for {1}, so the unformatted text is expected.
    /// </summary>
    [Theory]
    [InlineData("plain text stays", "Welcome back", "Welcome back")]
    [InlineData("a single mark gives nothing", "half#way", "")]
    [InlineData("a key alone gives its text", "#UIMail_TitleEmpty#", "Give the mail a title.")]
    [InlineData("an empty argument block gives the key's text", "x#UIMail_TitleEmpty##tail", "Give the mail a title.")]
    [InlineData("values and item names fill the places", "#UIMail_ArenaContent#$3-0_35-1$", "You finished the arena season in place 3. Your reward: Secret Stone I.")]
    [InlineData("an unknown item stays as received", "#UIMail_ArenaContent#3-0_999999-1", "You finished the arena season in place 3. Your reward: 999999-1.")]
    [InlineData("an unknown kind stays as received", "#UIMail_ArenaContent#3-7_35-1", "You finished the arena season in place 3-7. Your reward: Secret Stone I.")]
    [InlineData("a text asking for more than it gets shows unformatted", "#UIMail_ArenaContent#3-0", "You finished the arena season in place {0}. Your reward: {1}.")]
    public void A_template_becomes_its_display_text(string what, string text, string shown) =>
        Assert.True(RuDataEmail.ParseMailDetailInfo(text) == shown, $"{what}: {RuDataEmail.ParseMailDetailInfo(text)}");

    [Theory]
    [InlineData("1-2-0", "parse mail param  error ,param = 1-2-0")]
    [InlineData("5", "parse mail param  error ,param = 5")]
    [InlineData("5-x", "parse mail param type error ,paramType = x")]
    public void An_argument_that_cannot_be_read_stays_and_is_logged(string arg, string logged)
    {
        // ChangeArgsToStr works on the list it is handed, so the same list is checked afterwards
        // for the unreadable argument.
        var args = new List<string> { arg };
        RuDataEmail.ChangeArgsToStr(args);
        Assert.Equal([arg], args);
        Assert.Contains(logged, _f.Log.Errors);
    }
}
