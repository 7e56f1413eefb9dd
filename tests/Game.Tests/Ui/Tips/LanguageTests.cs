/*
 * Exercises the text lookups of RuUITools against the loaded language table, and the tips calls
 * that depend on them. Each test builds its own TipsFixture, whose constructor clears the log once
 * loading is over, so the warnings read afterwards come from the test's own calls. Lookups need
 * only the table, so those tests pass withTipsPanel: false; the failed reply test needs the panel,
 * because its text ends up as a toast there.
 */
using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Ui;
using Game.Ui.Tips;

namespace Game.Tests.Ui.Tips;

public sealed class LanguageTests
{
    private sealed class Reply : KaNetReply
    {
        public Reply(short code) : base(RuNetMsgType.SC_ModuleError) => ResultCode = code;
    }

    private static IEnumerable<string> Warnings(TipsFixture f) => f.Log.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text);

    [Fact]
    public void KeysHashAsTheTableDoesAndAMissingKeyStaysVisibleWithOneWarningPerLookup()
    {
        using var f = new TipsFixture(withTipsPanel: false);
        // The hash multiplies by 31 for each character: 97 * 961 + 98 * 31 + 99 = 93217 + 3038 +
        // 99 = 96354.
        Assert.Equal(96354, RuCfgLanguage.HashKey("abc"));
        Assert.Equal("OK", RuUITools.GetLanguage("UI_OK"));
        Assert.Equal("Invalid Dic NoSuchKey", RuUITools.GetLanguage("NoSuchKey"));
        Assert.Equal("Invalid Dic NoSuchKey", RuUITools.GetLanguage("NoSuchKey", 1, 2));
        Assert.Equal(["Not found language key NoSuchKey", "Not found language key NoSuchKey"], Warnings(f));
        f.Log.Clear();
        // With arguments, an empty or null key gives an empty text and no log line. Without
        // arguments, the empty key is looked up like any other and warns, as the last two
        // assertions show.
        Assert.Equal("", RuUITools.GetLanguage("", 1));
        Assert.Equal("", RuUITools.GetLanguage(null, 1));
        Assert.Empty(f.Log.Lines);
        Assert.Equal("Invalid Dic ", RuUITools.GetLanguage(""));
        Assert.Equal(["Not found language key "], Warnings(f));
    }

    /// <summary>
    /// The lookups are delegates because they must run after the test's fixture has loaded the
    /// table, not while the rows are built. In the row with marks, an extra bracket goes before
    /// "[ff0000]", so the sender's colour mark shows as text.
    /// </summary>
    public static TheoryData<string, Func<string>, string, bool> LackingKeys => new()
    {
        { "the client's own key", () => RuUITools.GetLanguage("NoSuchKey"), "Invalid Dic NoSuchKey", true },
        { "the client's own key, filled", () => RuUITools.GetLanguage("NoSuchKey", 1), "Invalid Dic NoSuchKey", true },
        { "a server's key", () => RuUITools.GetServerLanguage("NoSuchKey"), "Invalid Dic NoSuchKey", false },
        { "a server's key, filled", () => RuUITools.GetServerLanguage("NoSuchKey", 1), "Invalid Dic NoSuchKey", false },
        { "a server's key, marks and all", () => RuUITools.GetServerLanguage("[ff0000]No"), "Invalid Dic [[ff0000]No", false },
        { "a mail's template", () => Game.Features.Mail.RuDataEmail.ParseMailDetailInfo("#NoSuchKey#$5-0$"), "Invalid Dic NoSuchKey", false },
        { "an auction mail's template", () => Game.Features.Auction.RuAuctMailText.ParseMailDetailInfo("#NoSuchKey#"), "Invalid Dic NoSuchKey", false },
    };

    [Theory]
    [MemberData(nameof(LackingKeys))]
    public void OnlyAKeyTheClientNamesTellsTheTableDamagedWhenItLacksIt(string who, Func<string> lookUp, string shown, bool damaged)
    {
        using var f = new TipsFixture(withTipsPanel: false);
        var told = new List<string>();
        KaGameServices.Table<RuCfgLanguage>()!.Lacking += told.Add;

        Assert.Equal(shown, lookUp());

        Assert.True(damaged == (told.Count == 1), who);
        Assert.Single(Warnings(f), w => w.StartsWith("Not found language key ", StringComparison.Ordinal));
    }

    [Fact]
    public void ATextWithMorePlaceholdersThanArgumentsShowsUnformattedAndIsLoggedOnce()
    {
        using var f = new TipsFixture(withTipsPanel: false);
        // One argument for two placeholders gives back the raw pattern instead of throwing, and
        // the warning carries that pattern so the text can be found.
        Assert.Equal("{0} (max {1})", RuUITools.GetLanguage("AAT_FormatMax", "5"));
        var warning = Assert.Single(Warnings(f));
        Assert.Contains("{0} (max {1})", warning);
        Assert.Equal("5 (max 9)", RuUITools.GetLanguage("AAT_FormatMax", 5, 9));
    }

    [Fact]
    public void CommandsToTheTipsPanelBeforeItHasLoadedDoNothingSilently()
    {
        using var f = new TipsFixture(withTipsPanel: false);
        RuUITools.ShowHintTips("x");
        RuUITools.ShowHintTipsByKey("UI_OK");
        RuUITools.ShowDefaultAskTips(null, null, "x");
        RuUITools.ShowOneBtnAskTips(null, "x", "x");
        RuUITools.ShowFightPower(1, 2);
        RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Skill, 1);
        RuUITools.ShowTipsConnecting("x");
        RuUITools.HideSearchFamily();
        Assert.Null(RuUITools.AddTopbar(new GameObject("Host").Transform));
        // One frame is stepped so that anything the calls had put off would show up in the log or
        // the events.
        f.Host.Step();
        Assert.Empty(f.Log.Lines);
        Assert.Empty(f.Events);
    }

    [Theory]
    [InlineData((short)10006, "Your bag is full.")]
    [InlineData((short)10001, null)]
    [InlineData((short)12345, null)]
    public void AFailedReplyShowsItsCodesTextAsAToast(short code, string? toast)
    {
        using var f = new TipsFixture();
        new Reply(code).ProcessMsg();
        // A null toast expects an empty toast list, so such a code must not even show a
        // placeholder.
        Assert.Equal(toast is null ? [] : [toast], f.Tips.Toasts.Select(t => t.Tips));
    }
}
