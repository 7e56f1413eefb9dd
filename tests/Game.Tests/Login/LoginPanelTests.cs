/*
 * Follows the desktop login from the account form to a chosen server, a login attempt and its
 * failures. A test writes its server rows and kept id first, because the server is chosen during
 * ShowSignedIn, which signs in and waits until the choice has been made. Server events are raised
 * straight through the DataManager, except in the refused-connection test, which really connects.
 * Outcomes are read from the panel, the login module's state, the tips text and the log.
 */
using Engine;
using Game.Framework.Ui;
using Game.Framework;
using Game.Platform;
using Game.Ui;
using Game.Ui.Login;
using Game.Core.Login;

namespace Game.Tests.Login;

/// <summary>The shipped login panel over the login scene: the server-list check, the entrance server, the login button and the events it hears.</summary>
public sealed class LoginPanelTests
{
    private static string Shown(string text) => RuUITools.Shown(text);

    /// <summary>
    /// Builds a server row whose defaults are an open server that is not the entrance one. Row(7,
    /// state: 2, entrance: 1) gives id 7, name S7, state 2, versions 1.0 to 9.9 and 1 in the last
    /// column.
    /// </summary>
    private static string Row(int id, int state = 1, int entrance = 0, string min = "1.0") =>
        $"{id}\tS{id}\t127.0.0.1\t1\tLocal\t1\tClosed today\t{state}\t{min}\t9.9\t0\t0\t{entrance}";

    /// <summary>
    /// Needs the remember switch to be off, since a remembered account signs in by itself and the
    /// first assertion would find the form closed.
    /// </summary>
    private static RuUIPanelLogin ShowSignedIn(LoginPanelWorld world)
    {
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        Assert.True(panel.IsAccountFormShown);
        panel.AccountInput!.Text = "hero";
        panel.PasswordInput!.Text = "secret";
        panel.OnClickSignIn();
        Assert.False(panel.IsAccountFormShown);
        // IsHasSelectServer says that the choosing has begun or ended, not that a server was
        // found: this wait also ends while the service is still being asked, and when no row is
        // valid.
        world.StepUntil(() => panel.Step == RuUIPanelLogin.CheckServerStep.Done && panel.Choice!.IsHasSelectServer);
        return panel;
    }

    [Fact]
    public void A_kept_server_that_left_the_table_is_dropped_and_the_entrance_server_shown_without_asking()
    {
        using var world = new LoginPanelWorld(Row(4), Row(7, state: 2, entrance: 1));
        // Id 99 is in neither row. The panel deletes the kept key and takes server 7 for its
        // entrance mark, though server 4 comes first in the table. Having had a kept id, it
        // doesn't ask the service.
        KaPlayerSetting.SetString(RuDataLogin.LastServerIdKey, "99");
        var panel = ShowSignedIn(world);

        Assert.False(KaPlayerSetting.HasKey(RuDataLogin.LastServerIdKey));
        Assert.Equal(7, world.Login.GetServerId());
        Assert.Equal("S7", panel.ServerName);
        Assert.Equal("Action RPG", panel.LogoText);
        Assert.Equal("ui_deng_cheng", panel.ServerStateSprite);
        Assert.False(panel.Choice!.IsWaiting);
        Assert.DoesNotContain(world.Log.Lines, l => l.Text == "[Login] Load last server id from backstage.");
    }

    [Fact]
    public void Without_any_valid_server_the_label_asks_for_one_and_the_button_only_tips()
    {
        // The kept server is in the table, but its lowest version of 8.0 rules it out. No other
        // row is left, so the label asks the player to choose and the button repeats that as a tip
        // without connecting.
        using var world = new LoginPanelWorld(Row(4, min: "8.0"));
        KaPlayerSetting.SetString(RuDataLogin.LastServerIdKey, "4");
        var panel = ShowSignedIn(world);

        Assert.Equal(Shown("请选择服务器"), panel.ServerName);
        Assert.False(panel.IsServerStateShown);
        panel.OnClickBtnLogin();
        Assert.Contains(Shown("请选择服务器"), world.TipsText());
        Assert.DoesNotContain(Shown(RuLoginButton.ConnectingTip), world.TipsText());
    }

    [Fact]
    public void Without_a_kept_server_the_service_is_waited_for_three_seconds_then_the_default_is_taken()
    {
        using var world = new LoginPanelWorld(Row(4, entrance: 1), Row(7));
        var panel = ShowSignedIn(world);
        // With nothing kept, the panel waits for the service and locks the server button. No
        // answer comes in this test, so after the wait it falls back to the entrance server,
        // number 4.
        Assert.True(panel.Choice!.IsWaiting);
        Assert.Equal(Shown(RuUIPanelLogin.AskingServerText), panel.ServerName);
        Assert.False(panel.IsSelectServerEnabled);

        world.StepUntil(() => !panel.Choice.IsWaiting, 6);
        Assert.Equal("S4", panel.ServerName);
        Assert.True(panel.IsSelectServerEnabled);
        // An answer that arrives after the fallback must be ignored: the late "7" is a valid
        // server, yet the id stays 4 and the player's server does not change under them.
        panel.Choice.OnGetLastServerIDCallback(true, "7");
        Assert.Equal(4, world.Login.GetServerId());
    }

    [Fact]
    public void Picking_a_server_in_the_list_changes_the_login_panels_label()
    {
        using var world = new LoginPanelWorld(Row(4, entrance: 1), Row(7, state: 3));
        KaPlayerSetting.SetString(RuDataLogin.LastServerIdKey, "4");
        var login = ShowSignedIn(world);
        var list = world.Show<RuUIPanelServerList>(RuUIPanelType.UIPanelServerList);

        // The list names its entries by the id padded to four digits, and the button to tap sits
        // inside the entry. The login panel behind the list takes over the name and the lamp for
        // state 3, and the list closes itself.
        world.Tap(LoginPanelWorld.Node(LoginPanelWorld.Node(list, "0007"), "BtnServer"));
        Assert.Equal(7, world.Login.GetServerId());
        Assert.Equal("S7", login.ServerName);
        Assert.Equal("ui_deng_hong", login.ServerStateSprite);
        Assert.False(world.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelServerList));
    }

    [Fact]
    public void A_server_in_maintenance_shows_its_hint_and_sends_nothing()
    {
        using var world = new LoginPanelWorld(Row(4, state: 4, entrance: 1));
        KaPlayerSetting.SetString(RuDataLogin.LastServerIdKey, "4");
        var panel = ShowSignedIn(world);

        panel.OnClickBtnLogin();
        world.Host.Step(2);
        // The hint is the text from the server's own row. The missing connecting tip shows that
        // the login stopped before any connection was tried.
        Assert.Contains("Closed today", world.TipsText());
        Assert.DoesNotContain(Shown(RuLoginButton.ConnectingTip), world.TipsText());
    }

    [Fact]
    public void A_queue_notice_shows_the_place_and_hides_the_main_group_until_the_connection_drops()
    {
        using var world = new LoginPanelWorld(Row(4, entrance: 1));
        // No sign-in is needed here, as the queue notice and the disconnect reach the panel as
        // events of the login module.
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);

        world.Game.DataManager.SendDataEvent<RuDataLogin>(new RuDataLogin.EventWaitEnterServer { WaitCount = 12 });
        Assert.True(panel.IsQueueShown);
        Assert.Contains("12", panel.WaitCountText);
        world.Game.DataManager.SendDataEvent<RuDataLogin>(new RuDataLogin.EventOnNetDisConnnect());
        Assert.False(panel.IsQueueShown);
        Assert.Contains(Shown(RuUIPanelLogin.DisconnectedTip), world.TipsText());
    }

    [Fact]
    public void The_remember_switch_signs_the_account_in_at_the_next_showing_with_the_password_from_the_store()
    {
        using var world = new LoginPanelWorld(Row(4, entrance: 1));
        // The three values come from different places and must all be there before the showing:
        // account and switch from the player settings, the password from the credential store.
        // With them the panel signs in without opening the form.
        KaPlayerSetting.SetString(RuDataLogin.LastAccountKey, "kept");
        Engine.Preferences.Credentials.Set(RuDataLogin.LastPasswordEntry, "hidden");
        KaPlayerSetting.SetString(RuLocalAccount.AutoLoginKey, "yes");

        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        Assert.False(panel.IsAccountFormShown);
        Assert.True(PlatformSDK.Instance.IsSignIn);
        Assert.Equal(("kept", "hidden"), (panel.AccountInput!.Text, panel.PasswordInput!.Text));
        Assert.True(panel.IsChangeAccountShown);
    }

    [Fact]
    public void A_refused_connection_fails_the_sign_in_at_once_in_english_with_no_stack_trace_in_the_log()
    {
        using var world = new LoginPanelWorld(Row(4, entrance: 1));
        KaPlayerSetting.SetString(RuDataLogin.LastServerIdKey, "4");
        // Leaving the login state and entering it again runs its entry before the panel is shown,
        // so that the attempt is handled by the login state.
        world.Game.FsmManager.ChangeState(KaFsmStateType.System);
        world.Game.FsmManager.ChangeState(KaFsmStateType.Login);
        var panel = ShowSignedIn(world);
        panel.OnClickBtnLogin();

        // The row points at port 1 on the local machine, where the connection is refused. A
        // quarter of the login time as limit proves that the refusal ends the attempt and not the
        // timeout.
        world.StepUntil(() => world.TipsText().Contains(Shown(RuLoginFailure.For(RuDataLogin.EnumLoginFailed.UnknownError).Tip!)), RuLoginButton.LoginSeconds / 4);
        Assert.DoesNotContain(Shown(RuLoginButton.ConnectingTip), world.TipsText());
        // The tips' source texts are Chinese, so a single such character left on the screen means
        // that a text went out untranslated.
        Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}", world.TipsText());
        Assert.Equal(RuDataLogin.EnumState.None, world.Login.State);
        Assert.Contains(world.Log.Lines, l => l.Text.StartsWith("Connect failed SocketException: 127.0.0.1:1 ", StringComparison.Ordinal));
        // .NET starts each frame of a stack trace with "   at ", so this catches an exception
        // logged in full instead of as the one line above.
        Assert.DoesNotContain(world.Log.Lines, l => l.Text.Contains("   at ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_login_shows_its_tip_and_stops_waiting()
    {
        using var world = new LoginPanelWorld(Row(4, entrance: 1));
        KaPlayerSetting.SetString(RuDataLogin.LastServerIdKey, "4");
        var panel = ShowSignedIn(world);
        panel.OnClickBtnLogin();
        // The connecting tip must be up first, otherwise its absence after the failure would prove
        // nothing.
        Assert.Contains(Shown(RuLoginButton.ConnectingTip), world.TipsText());

        world.Game.DataManager.SendDataEvent<RuDataLogin>(new RuDataLogin.EventLoginFailed { FailedType = RuDataLogin.EnumLoginFailed.GateServerFailed });
        world.Host.Step(2);
        Assert.Contains(Shown("登录网关失败"), world.TipsText());
        Assert.DoesNotContain(Shown(RuLoginButton.ConnectingTip), world.TipsText());
    }

    [Fact]
    public void The_guest_button_signs_a_fresh_account_in_and_remembers_the_switch()
    {
        using var world = new LoginPanelWorld(Row(4, entrance: 1));
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        panel.OnClickGuest();
        Assert.True(PlatformSDK.Instance.IsSignIn);
        Assert.False(panel.IsAccountFormShown);
        // The fallback "no" makes a missing key fail the test, so the switch must really have been
        // stored.
        Assert.Equal("yes", KaPlayerSetting.GetString(RuLocalAccount.AutoLoginKey, "no"));
        // The guest's account and password are generated and put into the inputs. They have to
        // differ, and the account must be the one that the SDK holds.
        Assert.NotEqual(panel.AccountInput!.Text, panel.PasswordInput!.Text);
        Assert.Equal(panel.AccountInput.Text, PlatformSDK.Instance.Account);
    }

    [Fact]
    public void The_title_logo_is_rendered_far_from_the_world_into_a_texture_of_its_own_while_the_panel_lives()
    {
        using var world = new LoginPanelWorld(Row(4, entrance: 1));
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        world.Host.Step();
        var logo = LoginPanelWorld.Node(panel, "TitleLogo").GameObject.GetComponent<RuBhvTitleLogoTexture>()!;
        var camera = logo.LogoCamera!;
        Assert.Equal(RuBhvTitleLogoTexture.CameraPlace, camera.Transform.Position);
        Assert.True(camera.ActiveInHierarchy);
        // Camera and widget must share one texture object: what the camera draws far from the
        // scene is what the title shows.
        Assert.Same(logo.Texture, camera.GetComponent<Engine.Rendering.Camera>()!.TargetTexture);
        Assert.Same(logo.Texture, logo.GameObject.GetComponent<Engine.Ui.UiTexture>()!.MainTexture);
        // The texture is held in a local, as the camera is above, because both are checked after
        // the panel is gone. Hiding the panel must destroy the camera and release the texture
        // within two frames, or each showing would leave a pair behind.
        var texture = logo.Texture!;

        world.Game.UIManager.Hide((int)RuUIPanelType.UIPanelLogin);
        world.Host.Step(2);
        Assert.False(camera.IsAlive());
        Assert.True(texture.IsReleased);
    }
}
