/*
 * Taps through the desktop account form and the server button, checking pages, labels, stored
 * preferences and the SDK's sign-in after each move. Preferences and any earlier sign-in are set
 * up before Show, because the panel reads them while it opens. Taps travel through the UI's event
 * system at the button's place on the screen, so a button has to be visible and uncovered to
 * answer. Where the server matters, the test signs in as a guest first, since that lets the panel
 * start choosing one.
 */
using Engine;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;
using Game.Platform;
using Game.Ui;
using Game.Ui.Login;
using Game.Ui.Tips;
using Game.Core.Login;

namespace Game.Tests.Login;

/// <summary>The login panel's own account form on the desktop, tapped as a player would, and the server button while the last server is asked for.</summary>
public sealed class LoginPanelFormTests : IDisposable
{
    private const string Entrance = "4\tS4\t127.0.0.1\t1\tLocal\t1\t-\t1\t1.0\t9.9\t0\t0\t1";
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test starts its own game
    /// here and Dispose ends it.
    /// </summary>
    private readonly LoginPanelWorld _world = new(Entrance);

    public void Dispose() => _world.Dispose();

    private RuUIPanelLogin Show() => _world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);

    private static GameObject Node(RuUIPanelLogin panel, string name) => LoginPanelWorld.Node(panel, name).GameObject;

    private static string Label(RuUIPanelLogin panel, string name) => Node(panel, name).GetComponent<UiLabel>()!.Text;

    private static bool Remembered(RuUIPanelLogin panel) => Node(panel, "CheckBox").GetComponent<UiToggle>()!.Value;

    /// <summary>
    /// The form has two pages and the tuple is read as new account first, last account second:
    /// (false, true) means the last-account page is open.
    /// </summary>
    private static (bool New, bool Last) Pages(RuUIPanelLogin panel) =>
        (Node(panel, "CreatNewAccountPanel").ActiveSelf, Node(panel, "LastAccountPanel").ActiveSelf);

    private void Tap(RuUIPanelLogin panel, string button)
    {
        // The frame before the tap lets changes from the previous action reach the screen, because
        // the tap is aimed at the button's current position.
        _world.Host.Step();
        _world.Tap(LoginPanelWorld.Node(panel, button));
    }

    [Fact]
    public void A_remembered_account_shows_on_the_last_account_page_with_the_switch_on()
    {
        KaPlayerSetting.SetString(RuDataLogin.LastAccountKey, "kept");
        KaPlayerSetting.SetString(RuLocalAccount.AutoLoginKey, "yes");
        var panel = Show();
        Assert.True(Remembered(panel));
        Assert.Equal(RuUITools.AddFontColor("kept", RuUIFontColor.BBlue), Label(panel, "LblSignInId"));
        Assert.Equal((false, true), Pages(panel));

        Tap(panel, "BtnChangeAccount");
        Assert.True(panel.IsAccountFormShown);
        // Going over to the new-account page also empties both inputs, so the remembered name is
        // not carried into a new account.
        Tap(panel, "BtnGoToCreatRoot");
        Assert.Equal((true, false), Pages(panel));
        Assert.Equal(("", ""), (panel.AccountInput!.Text, panel.PasswordInput!.Text));
        Tap(panel, "BtnCloseCreatInput");
        Assert.False(panel.IsAccountFormShown);
    }

    [Fact]
    public void Without_the_switch_the_form_opens_empty_and_a_sign_in_left_from_before_is_dropped()
    {
        // The leftover sign-in is set before the showing. With the switch at "no" the panel drops
        // it and opens the form by itself.
        PlatformSDK.Instance.SetSignIn(true);
        KaPlayerSetting.SetString(RuLocalAccount.AutoLoginKey, "no");
        var panel = Show();
        Assert.False(PlatformSDK.Instance.IsSignIn);
        Assert.True(panel.IsAccountFormShown);
        Assert.False(Remembered(panel));
        Assert.Equal("", Label(panel, "LblSignInId"));
        Assert.Equal((true, false), Pages(panel));

        // Both inputs are still empty here, so the button tips and leaves the form open instead of
        // signing in.
        Tap(panel, "BtnCreatID");
        Assert.Contains(RuUITools.GetLanguage(RuLocalAccount.EmptyInputTip), _world.TipsText());
        Assert.True(panel.IsAccountFormShown);

        panel.AccountInput!.Text = "hero";
        panel.PasswordInput!.Text = "secret";
        // Each tap flips the switch and stores it at once, without waiting for a sign-in: first
        // "yes", then "no" again. The sign-in that follows thus happens with the switch off.
        Tap(panel, "CheckBox");
        Assert.Equal("yes", KaPlayerSetting.GetString(RuLocalAccount.AutoLoginKey, ""));
        Tap(panel, "CheckBox");
        Assert.Equal("no", KaPlayerSetting.GetString(RuLocalAccount.AutoLoginKey, ""));
        Tap(panel, "BtnCreatID");
        Assert.True(PlatformSDK.Instance.IsSignIn);
        Assert.False(panel.IsAccountFormShown);
    }

    [Fact]
    public void The_guest_button_turns_the_switch_on_and_the_login_button_reopens_a_closed_form_while_signed_out()
    {
        var panel = Show();
        Tap(panel, "BtnCloseCreatInput");
        // Signed out and with the form closed, the login button opens the form again rather than
        // contacting a server.
        panel.OnClickBtnLogin();
        Assert.True(panel.IsAccountFormShown);

        Tap(panel, "BtnYouKe");
        Assert.True(PlatformSDK.Instance.IsSignIn);
        Assert.True(Remembered(panel));
        Assert.False(panel.IsAccountFormShown);
    }

    [Fact]
    public void While_the_last_server_is_asked_for_the_server_button_is_greyed_and_says_why()
    {
        var panel = Show();
        panel.OnClickGuest();
        // No server id is kept, so the panel asks the service for the last one and waits. During
        // the wait the state and the hint label are hidden, and a tap on the server button gives a
        // tip instead of the list.
        _world.StepUntil(() => panel.Choice!.IsWaiting);
        Assert.False(panel.IsServerStateShown);
        Assert.False(Node(panel, "LabelTips").ActiveSelf);

        Tap(panel, "BtnSelectServer");
        Assert.Contains(RuUITools.Shown("The server list is on its way"), _world.TipsText());
        Assert.False(_world.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelServerList));

        // Six seconds leave room for the panel's own wait of three seconds to run out.
        _world.StepUntil(() => !panel.Choice!.IsWaiting, 6);
        Assert.True(panel.IsServerStateShown);
        Assert.True(Node(panel, "LabelTips").ActiveSelf);
    }

    [Fact]
    public void A_reloaded_list_chooses_the_server_again_and_a_showing_ends_a_connecting_tip_left_over()
    {
        KaPlayerSetting.SetString(RuDataLogin.LastServerIdKey, "4");
        // The connecting tip is put up before the panel exists, to prove that the showing itself
        // takes it down.
        RuUITools.ShowTipsConnecting("left over");
        var panel = Show();
        var tips = (RuUIPanelTips)_world.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!;
        Assert.False(tips.IsConnectingShown);
        panel.OnClickGuest();
        // Counts how often a server was chosen from the kept id; the log line is written once per
        // choice.
        int Chosen() => _world.Log.Lines.Count(l => l.Text == "[Login] Load last server id from player setting.");
        _world.StepUntil(() => Chosen() == 1);

        panel.LoadServerListItem();
        _world.StepUntil(() => Chosen() == 2);
        // Extra frames would reveal a choice made over and over. Two loads must give two "set
        // login server:4" lines and no third.
        _world.Host.Step(10);
        Assert.Equal(2, _world.Log.Lines.Count(l => l.Text == "set login server:4"));
    }

    [Fact]
    public void The_login_server_and_notice_buttons_answer_a_tap()
    {
        var panel = Show();
        Tap(panel, "BtnCloseCreatInput");
        Tap(panel, "BtnLogin");
        Assert.True(panel.IsAccountFormShown);
        panel.OnClickGuest();
        // The server button is greyed while the panel waits for the last server, so the tap has to
        // come after the wait.
        _world.StepUntil(() => !panel.Choice!.IsWaiting && panel.Choice.IsHasSelectServer, 6);

        Tap(panel, "BtnSelectServer");
        _world.StepUntil(() => _world.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelServerList));
        // The server list is hidden and given two frames to go, so that it does not lie over the
        // notice button when that is tapped.
        _world.Game.UIManager.Hide((int)RuUIPanelType.UIPanelServerList);
        _world.Host.Step(2);
        Tap(panel, "BtnNotice");
        _world.StepUntil(() => _world.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelNotice));
    }
}
