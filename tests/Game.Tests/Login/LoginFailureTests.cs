/*
 * Checks, one failure type per row, that RuLoginFailure.For answers with the expected dialog key
 * or tip; no row expects both, and three expect neither.
 */
using Game.Ui.Login;
using static Game.Core.Login.RuDataLogin;

namespace Game.Tests.Login;

public sealed class LoginFailureTests
{
    [Theory]
    [InlineData(EnumLoginFailed.None, "UILogin_FailedHint", null)]
    [InlineData(EnumLoginFailed.HotUpdate, "UILogin_HotUpdateHint", null)]
    [InlineData(EnumLoginFailed.ReDownload, "UILogin_ReDownloadHint", null)]
    [InlineData(EnumLoginFailed.SessionInvalid, null, null)]
    [InlineData(EnumLoginFailed.GateServerFailed, null, "登录网关失败")]
    [InlineData(EnumLoginFailed.ServerIdIsInavlid, null, "服务器ID无效")]
    [InlineData(EnumLoginFailed.AccountInvalid, null, null)]
    [InlineData(EnumLoginFailed.WaitingQueueFail, null, null)]
    [InlineData(EnumLoginFailed.UnknownError, null, "登录失败")]
    public void EachFailureHasItsDialogOrTip(EnumLoginFailed failed, string? dialogKey, string? tip)
    {
        var reaction = RuLoginFailure.For(failed);
        Assert.Equal((dialogKey, tip), (reaction.DialogKey, reaction.Tip));
        // HotUpdate and ReDownload are the two types whose OK button has an action. None opens a
        // dialog as well, yet its OnOk must be null.
        Assert.Equal(failed is EnumLoginFailed.HotUpdate or EnumLoginFailed.ReDownload, reaction.OnOk != null);
    }
}
