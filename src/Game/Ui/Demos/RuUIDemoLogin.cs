using System.Collections;
using Game.Ui.Login;

namespace Game.Ui.Demos;

/// <summary>The login panel on the packaged server list, signed in with a typed account so the entrance server shows.</summary>
[RuUIDemo("Login", 70)]
public sealed class RuUIDemoLogin : RuUIDemoLoginScreen
{
    public override string Description => "the login panel: the entrance server of the packaged list, signed in";

    // The logo fades in for a second and a half and the last server is looked up after it.
    public override int Frame => 200;

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelLogin;

    protected override IEnumerator Play(KaUIPanel panel)
    {
        var login = (RuUIPanelLogin)panel;
        login.AccountInput?.Text = "wanderer";
        login.PasswordInput?.Text = "demo";
        login.OnClickSignIn();
        while (login.Choice is { IsHasSelectServer: false } || login.Choice is { IsWaiting: true }) yield return null;
    }
}
