/*
 * Clicks through the question that ShopCharge.AskToCharge shows and checks the order and extent of
 * its effects. TipsFixture supplies the dialog and its buttons, ShowRecorder keeps the panels
 * shown and hidden, and RecordingPlatformSide keeps the platform calls. The constructor must open
 * the Pay module and install the platform side before a test asks.
 */
using Game.Config;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Platform;
using Game.Tests.Platform;
using Game.Tests.Ui.Main;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Core.Player;

/// <summary>The shared "not enough diamonds" question, over a UI that records what it shows and hides.</summary>
public sealed class ShopChargeTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgGameModule.Id], ui: () => new MainFixture.ShowRecorder());
    private readonly RecordingPlatformSide _side = new() { Methods = ["_OnPayPage"] };

    public ShopChargeTests()
    {
        _f.Add(new RuDataPlayer { Level = 60 }).SetGameModuleState(RuGameModule.Pay, RuDataPlayer.GameModuleOpenState.Open);
        PlatformSDK.Create(_side);
    }

    public void Dispose() => _f.Dispose();

    private MainFixture.ShowRecorder Ui => (MainFixture.ShowRecorder)_f.Game.UIManager;

    /// <summary>
    /// Evaluated anew on each read, so counting it inside a callback gives the number of calls made
    /// up to that moment.
    /// </summary>
    private IEnumerable<string[]> PayPages => _side.Calls.Where(c => c.Method == "_OnPayPage").Select(c => c.Args.Select(a => a?.ToString() ?? "").ToArray());

    [Theory]
    [InlineData(null, null)]
    [InlineData("结义", RuUIPanelType.UIPanelSnatch)]
    public void Its_charge_button_runs_the_first_step_then_reports_the_pay_page_opens_the_charge_panel_and_hides_the_asker(string? reason,
        RuUIPanelType? asker)
    {
        // Starts as null so that the later comparison with 0 proves two things: the callback ran,
        // and no pay page had been reported by then.
        int? payPagesFirst = null;
        ShopCharge.AskToCharge(reason, asker, () => payPagesFirst = PayPages.Count());
        Assert.True(_f.Tips.IsAskShown);

        _f.Click("ButtonRight");

        Assert.Equal(0, payPagesFirst);
        // Without a reason no pay page is reported, yet the charge panel still opens.
        Assert.Equal(reason is null ? [] : [[reason]], PayPages);
        Assert.Contains(((int)RuUIPanelType.UIPanelCharge, null), Ui.Shows);
        Assert.Equal(asker is { } panel ? [(int)panel] : [], Ui.Hides);
    }

    [Fact]
    public void Its_cancel_button_does_nothing()
    {
        var ran = false;
        ShopCharge.AskToCharge("结义", RuUIPanelType.UIPanelSnatch, () => ran = true);
        _f.Click("ButtonLeft");
        Assert.False(ran);
        Assert.Empty(PayPages);
        Assert.DoesNotContain(Ui.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge);
        Assert.Empty(Ui.Hides);
    }
}
