/*
 * Tests how failed logins are shown to the player. RuLoginFailure.Show opens a question on the
 * tips panel for some failures and none for others. The tests read the panel's text, tap its
 * button and look at the calls the platform side recorded.
 */
using Game.Ui.Login;
using static Game.Core.Login.RuDataLogin;

namespace Game.Tests.Login;

public sealed class LoginFailureDialogTests
{
    [Theory]
    [InlineData(EnumLoginFailed.None, "UILogin_FailedHint", false)]
    [InlineData(EnumLoginFailed.HotUpdate, "UILogin_HotUpdateHint", true)]
    [InlineData(EnumLoginFailed.ReDownload, "UILogin_ReDownloadHint", false)]
    public void A_failure_dialog_says_its_text_and_only_the_hot_update_restarts_on_ok(EnumLoginFailed failed, string key, bool restarts)
    {
        using var world = new LoginPanelWorld();
        var side = new Game.Tests.Platform.RecordingPlatformSide();
        // Installs the recording side before the failure is shown, so a restart asked for by the
        // button lands in its list.
        Game.Platform.PlatformSDK.Create(side);
        var tips = (Game.Ui.Tips.RuUIPanelTips)world.Game.UIManager.GetPanel((int)Game.Framework.Ui.RuUIPanelType.UIPanelTips)!;

        RuLoginFailure.Show(failed);
        Assert.True(tips.IsAskShown);
        Assert.Contains(Game.Ui.RuUITools.GetLanguage(key), world.TipsText());
        Assert.Contains(Game.Ui.RuUITools.GetLanguage("UI_OK"), world.TipsText());
        world.Host.Step();
        world.Tap(LoginPanelWorld.Node(tips, "ButtonCenter"));
        Assert.False(tips.IsAskShown);
        // Equals compares boxed values, so the argument must be an int of 500; the same number as
        // a long would not match.
        Assert.Equal(restarts, side.Calls.Any(c => c.Method == "DoRestart" && Equals(c.Args[0], 500)));
    }

    [Theory]
    [InlineData(EnumLoginFailed.GateServerFailed)]
    [InlineData(EnumLoginFailed.SessionInvalid)]
    public void A_failure_without_a_dialog_asks_nothing(EnumLoginFailed failed)
    {
        using var world = new LoginPanelWorld();
        var tips = (Game.Ui.Tips.RuUIPanelTips)world.Game.UIManager.GetPanel((int)Game.Framework.Ui.RuUIPanelType.UIPanelTips)!;
        RuLoginFailure.Show(failed);
        Assert.False(tips.IsAskShown);
        // The gate failure must put its tip on screen. For the invalid session the left side must
        // be false, so no tip of its own may be showing.
        Assert.Equal(RuLoginFailure.For(failed).Tip is { } tip && world.TipsText().Contains(Game.Ui.RuUITools.Shown(tip)), failed == EnumLoginFailed.GateServerFailed);
    }
}
