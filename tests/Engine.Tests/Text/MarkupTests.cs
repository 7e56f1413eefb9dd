/*
 * Parses marked-up text into styled characters and checks the visible text, colours, links and log
 * lines. The Parse helper fills a new StyledText per call, so results do not mix. Character
 * indexes in the tests count visible characters, since marks that are recognised leave none
 * behind. Text that is not a valid mark has to come through unchanged.
 */
using Engine.Rendering;
using Engine.Text;

namespace Engine.Tests.Text;

public sealed class MarkupTests
{
    private static StyledText Parse(string text)
    {
        var styled = new StyledText();
        Markup.Parse(text, Color.White, true, styled);
        return styled;
    }

    /// <summary>
    /// A colour needs six or eight hex digits, so [ff00] and [gg0000] stay as text. A doubled [[
    /// gives one literal bracket, and a surplus [-] vanishes without effect.
    /// </summary>
    [Theory]
    [InlineData("[ff0000]red[-] white", "red white")]
    [InlineData("[FF6E00FF]orange", "orange")]
    [InlineData("plain [086903]green[-][-] again", "plain green again")]
    [InlineData("[url=item:12]link[/url]", "link")]
    [InlineData("[s]gone[/s] [b]bold[/b]", "gone bold")]
    [InlineData("[ff00]short", "[ff00]short")]
    [InlineData("[gg0000]bad", "[gg0000]bad")]
    [InlineData("[ff0000 unclosed", "[ff0000 unclosed")]
    [InlineData("[[ff0000]", "[ff0000]")]
    [InlineData("a]b[c", "a]b[c")]
    [InlineData("中文[00ff00]汉字[-]English", "中文汉字English")]
    public void Marks_are_read_and_malformed_ones_show_as_text(string text, string visible)
    {
        Assert.Equal(visible, Parse(text).ToPlainString());
        // Strip must agree with the parser on what is visible.
        Assert.Equal(visible, Markup.Strip(text));
    }

    [Fact]
    public void Colours_nest_an_unclosed_colour_runs_to_the_end_and_alpha_comes_from_eight_digits()
    {
        // The visible text is "abcdef". The first [-] returns from green to red for d, the second
        // to the base white for e, and the last colour stays open through f, with alpha 0x80, or
        // 128 / 255.
        var s = Parse("a[ff0000]b[00ff00]c[-]d[-]e[0000ff80]f");
        Color At(int i) => s.Chars[i].Color;
        Assert.Equal(Color.White, At(0));
        Assert.Equal(new Color(1f, 0f, 0f), At(1));
        Assert.Equal(new Color(0f, 1f, 0f), At(2));
        Assert.Equal(new Color(1f, 0f, 0f), At(3));
        Assert.Equal(Color.White, At(4));
        Assert.Equal(0f, At(5).R);
        Assert.Equal(128 / 255f, At(5).A, 3);
    }

    [Fact]
    public void Escaped_player_text_cannot_inject_marks_but_surrounding_marks_work()
    {
        var name = "[ff0000]Evil[-]";
        var s = Parse("[00ff00]" + Markup.Escape(name) + "[-]");
        // The escaped name shows its brackets literally and stays green throughout: its [ff0000]
        // does not turn red and its [-] does not close the outer colour.
        Assert.Equal(name, s.ToPlainString());
        Assert.All(s.Chars, c => Assert.Equal(new Color(0f, 1f, 0f), c.Color));
    }

    [Fact]
    public void A_mistyped_colour_mark_is_logged_once_and_ordinary_brackets_are_not()
    {
        // The capture must exist before the first parse, as it collects just the lines written
        // while it lives.
        using var log = new Engine.Tests.Support.LogCapture();
        Parse("Gold [ffd70] x1");
        Parse("Gold [ffd70] x1");
        Parse("Level [Boss] and [a b]");
        // [ffd70] has five hex digits, close enough to a colour to be reported, and once although
        // it is parsed twice.
        Assert.Single(log.All, l => l.Contains("[ffd70]"));
        Assert.DoesNotContain(log.All, l => l.Contains("[Boss]") || l.Contains("[a b]"));
    }

    [Fact]
    public void Links_are_kept_per_character()
    {
        var s = Parse("go [url=map:3]here[/url] now");
        // "go " takes indexes 0 to 2, so index 3 is the h of "here". Url is an index into Urls,
        // with -1 for a character outside links.
        Assert.Equal("map:3", s.Urls[s.Chars[3].Url]);
        Assert.Equal(-1, s.Chars[0].Url);
        Assert.Equal(-1, s.Chars[^1].Url);
    }
}
