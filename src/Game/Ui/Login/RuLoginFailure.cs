using Engine.Application;
using Game.Framework.Resources;
using Game.Platform;
using static Game.Core.Login.RuDataLogin;

namespace Game.Ui.Login;

/// <summary>What the login screen tells the player for each way a login can fail: a dialog, a tip, or nothing.</summary>
public static class RuLoginFailure
{
    /// <summary>The dialog's text key and what its button does, or the tip; both null where nothing is shown.</summary>
    public sealed record Reaction(string? DialogKey, Action? OnOk, string? Tip);

    public static Reaction For(EnumLoginFailed failed) => failed switch
    {
        EnumLoginFailed.None => new("UILogin_FailedHint", null, null),
        EnumLoginFailed.HotUpdate => new("UILogin_HotUpdateHint", static () => PlatformSDK.Instance.DoReStart(500), null),
        EnumLoginFailed.ReDownload => new("UILogin_ReDownloadHint", OpenDownload, null),
        EnumLoginFailed.GateServerFailed => new(null, null, "登录网关失败"),
        EnumLoginFailed.ServerIdIsInavlid => new(null, null, "服务器ID无效"),
        EnumLoginFailed.UnknownError => new(null, null, "登录失败"),
        _ => new(null, null, null),
    };

    public static void Show(EnumLoginFailed failed)
    {
        var reaction = For(failed);
        if (reaction.Tip != null) RuUITools.ShowHintTips(reaction.Tip);
        if (reaction.DialogKey == null) return;
        var onOk = reaction.OnOk;
        RuUITools.ShowOneBtnAskTips(() => onOk?.Invoke(), RuUITools.GetLanguage("UI_OK"), RuUITools.GetLanguage(reaction.DialogKey));
    }

    private static void OpenDownload()
    {
        var url = KaVersionManager.Instance.DownLoadURL;
        if (!string.IsNullOrEmpty(url)) App.OpenUrl(url);
    }
}
