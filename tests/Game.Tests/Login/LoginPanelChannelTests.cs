/*
 * Drives the login panel where a platform channel, a test build or a failed server list changes
 * its path. A test builds a LoginPanelWorld with one server row, installs a recording platform
 * side if it needs a channel, and then shows the panel, because the showing itself already calls
 * the channel's login. Clicks and taps move the panel on, and the results are read from the panel,
 * the tips panel, the recorded platform calls and the log. PlatformSDK.Instance and
 * KaPlayerSetting are reached statically, so a value has to be set there before the step that
 * reads it.
 */
using Game.Config;
using Game.Framework;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.Platform;
using Game.Tests.Platform;
using Game.Ui;
using Game.Ui.Login;
using Game.Ui.Tips;
using Game.Core.Login;

namespace Game.Tests.Login;

/// <summary>The login panel on a channel build and on the paths the desktop rarely takes: the channel's sign-in, account switches, test builds and a failed list.</summary>
public sealed class LoginPanelChannelTests
{
    /// <summary>
    /// One tab-separated row of the server table: id 4, state 1 (open), lowest version 1.0 and, in
    /// the last column, 1 for the entrance server. The column order must match the title row that
    /// LoginPanelWorld writes above it.
    /// </summary>
    private const string Entrance = "4\tS4\t127.0.0.1\t1\tLocal\t1\tClosed today\t1\t1.0\t9.9\t0\t0\t1";
    /// <summary>
    /// Same server in state 4, maintenance, which makes the login button open a dialog instead of
    /// connecting.
    /// </summary>
    private const string Maintained = "4\tS4\t127.0.0.1\t1\tLocal\t1\tBack soon\t4\t1.0\t9.9\t0\t0\t1";

    private static readonly string[] ChannelMethods = ["_GetChannel", "_Login", "_Logout", "_OnSwitchUser", "_SetServer"];

    /// <summary>
    /// Installs a platform side that records its calls. Call it before the panel is shown: the
    /// showing triggers `_Login`, which would otherwise miss this recorder. The method list is
    /// copied into the new side, so a test that changes it leaves the shared array alone.
    /// </summary>
    private static RecordingPlatformSide Channel(ChannelType channel, bool testBuild = false)
    {
        var side = new RecordingPlatformSide { Channel = (int)channel, Methods = [.. ChannelMethods] };
        if (testBuild) side.Answers["IsTestAPK"] = 1;
        PlatformSDK.Create(side);
        return side;
    }

    private static int Calls(RecordingPlatformSide side, string method) => side.CalledMethods.Count(m => m == method);

    /// <summary>
    /// The log line serves as the sign that a server list was fetched and stored. Comparing counts
    /// tells a second fetch from the first, which the panel's step alone can't do.
    /// </summary>
    private static int Saves(LoginPanelWorld world) => world.Log.Lines.Count(l => l.Text == "[Login] Save server group data.");

    /// <summary>
    /// The world loads the tips panel as a resident one, so it is there before any tip has been
    /// shown.
    /// </summary>
    private static RuUIPanelTips Tips(LoginPanelWorld world) => (RuUIPanelTips)world.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!;

    /// <summary>
    /// The first two rows differ in the sign-in alone, the last two in the channel alone: YSDK
    /// hides the button until signed in, and HuaWei keeps it hidden even then.
    /// </summary>
    [Theory]
    [InlineData(ChannelType.YSDK, false, false)]
    [InlineData(ChannelType.YSDK, true, true)]
    [InlineData(ChannelType.Leshi, true, true)]
    [InlineData(ChannelType.HuaWei, true, false)]
    public void The_change_account_button_shows_once_signed_in_on_the_channels_that_switch_accounts(ChannelType channel, bool signedIn, bool shown)
    {
        using var world = new LoginPanelWorld(Entrance);
        var side = Channel(channel);
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        Assert.Equal(1, Calls(side, "_Login"));
        Assert.False(panel.IsAccountFormShown);

        PlatformSDK.Instance.SetSignIn(signedIn);
        // The sign-in is set on the SDK and not through the panel, so a frame has to pass before
        // the button is read.
        world.Host.Step();
        Assert.Equal(shown, panel.IsChangeAccountShown);
    }

    [Fact]
    public void A_channel_player_not_signed_in_is_sent_to_the_channel_again_and_nothing_goes_to_the_server()
    {
        using var world = new LoginPanelWorld(Entrance);
        var side = Channel(ChannelType.HuaWei);
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        // The list check reaches Done without a sign-in, but the choice of a server does not
        // happen yet. The click below therefore meets a ready list and a signed-out player.
        world.Host.Step(3);
        Assert.Equal(RuUIPanelLogin.CheckServerStep.Done, panel.Step);
        Assert.False(panel.Choice!.IsHasSelectServer);

        panel.OnClickBtnLogin();
        // One call came from the showing and the second from the click. The desktop's account form
        // must stay closed, and no connecting tip may appear.
        Assert.Equal(2, Calls(side, "_Login"));
        Assert.False(panel.IsAccountFormShown);
        Assert.False(Tips(world).IsConnectingShown);
    }

    [Fact]
    public void An_account_switch_skips_the_channel_login_at_the_next_showing()
    {
        using var world = new LoginPanelWorld(Entrance);
        var side = Channel(ChannelType.HuaWei);
        // The flag has to be up before the showing, which uses it once: no `_Login` is recorded
        // and the flag is down again afterwards, so it does not carry over to a later showing.
        PlatformSDK.Instance.IsSkipLogin = true;
        world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        Assert.Equal(0, Calls(side, "_Login"));
        Assert.False(PlatformSDK.Instance.IsSkipLogin);
    }

    /// <summary>
    /// Three ways out of an account: YSDK calls `_Logout` and opens the Tencent panel, Leshi calls
    /// `_OnSwitchUser`, and HuaWei calls neither. The SDK ends up signed out in all three cases.
    /// </summary>
    [Theory]
    [InlineData(ChannelType.YSDK, 1, 0, true)]
    [InlineData(ChannelType.Leshi, 0, 1, false)]
    [InlineData(ChannelType.HuaWei, 0, 0, false)]
    public void Changing_the_account_signs_out_the_channel_s_own_way(ChannelType channel, int logouts, int switches, bool tencentPanel)
    {
        using var world = new LoginPanelWorld(Entrance);
        var side = Channel(channel);
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        PlatformSDK.Instance.SetSignIn(true);
        PlatformSDK.Instance.Account = "kept";
        world.Host.Step();

        panel.OnClickBtnChangeID();
        // The Tencent panel is waited for because it needs frames to open. The other channels get
        // three frames in which a wrongly opened panel could show up.
        if (tencentPanel) world.StepUntil(() => world.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTencentLogin));
        else world.Host.Step(3);
        Assert.False(PlatformSDK.Instance.IsSignIn);
        Assert.Equal((logouts, switches), (Calls(side, "_Logout"), Calls(side, "_OnSwitchUser")));
        // HuaWei keeps the account name through the sign-out, while the other two channels clear
        // it.
        Assert.Equal(channel == ChannelType.HuaWei ? "kept" : "", PlatformSDK.Instance.Account);
        Assert.Equal(tencentPanel, world.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTencentLogin));
        Assert.False(panel.IsAccountFormShown);
    }

    [Fact]
    public void On_the_desktop_changing_the_account_opens_the_form_on_the_page_of_the_sign_in()
    {
        using var world = new LoginPanelWorld(Entrance);
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        var newPage = LoginPanelWorld.Node(panel, "CreatNewAccountPanel").GameObject;
        var lastPage = LoginPanelWorld.Node(panel, "LastAccountPanel").GameObject;
        panel.AccountInput!.Text = "hero";
        panel.PasswordInput!.Text = "secret";
        // Signing in through the form also writes the account name to the label of the
        // last-account page, which the next opening of the form shows.
        panel.OnClickSignIn();
        Assert.Equal("hero", LoginPanelWorld.Node(panel, "LblSignInId").GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text);

        panel.OnClickBtnChangeID();
        Assert.True(panel.IsAccountFormShown);
        // Unlike on the channels, changing the account here opens the form and leaves the player
        // signed in. That sign-in picks the page: last account when signed in, new account when
        // signed out, as the second click shows.
        Assert.True(PlatformSDK.Instance.IsSignIn);
        Assert.Equal((false, true), (newPage.ActiveSelf, lastPage.ActiveSelf));

        PlatformSDK.Instance.SetSignIn(false);
        panel.OnClickBtnChangeID();
        Assert.Equal((true, false), (newPage.ActiveSelf, lastPage.ActiveSelf));

        world.Tap(LoginPanelWorld.Node(panel, "BtnCloseInput"));
        Assert.False(panel.IsAccountFormShown);
    }

    /// <summary>
    /// Server and channel are the same in both rows, so the test-build answer alone decides whether
    /// the login goes out or the maintenance dialog opens.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Only_a_test_build_logs_in_to_a_server_in_maintenance_and_says_it_is_one(bool testBuild, bool sent)
    {
        using var world = new LoginPanelWorld(Maintained);
        var side = Channel(ChannelType.HuaWei, testBuild);
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        Assert.Equal(testBuild, LoginPanelWorld.Node(panel, "TestAPKHint").GameObject.ActiveInHierarchy);
        // Writing the kept id after the showing is still early enough, because the server is
        // chosen once the player is signed in. The choice then finds "4" and reports it to the
        // channel through `_SetServer`.
        KaPlayerSetting.SetString(RuDataLogin.LastServerIdKey, "4");
        PlatformSDK.Instance.SetSignIn(true);
        world.StepUntil(() => panel.Choice!.IsHasSelectServer);

        Assert.Contains(side.Calls, c => c.Method == "_SetServer" && c.Args.SequenceEqual(["4"]));
        Assert.True(panel.IsServerStateShown);
        panel.OnClickBtnLogin();
        // A connecting tip stands for a login under way and an ask dialog for a refused one. The
        // two assertions demand exactly one of them for either kind of build.
        Assert.Equal(sent, Tips(world).IsConnectingShown);
        Assert.Equal(!sent, Tips(world).IsAskShown);
    }

    [Fact]
    public void The_maintenance_dialog_s_button_fetches_the_server_list_again()
    {
        using var world = new LoginPanelWorld(Maintained);
        KaPlayerSetting.SetString(RuDataLogin.LastServerIdKey, "4");
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        panel.OnClickGuest();
        world.StepUntil(() => panel.Choice!.IsHasSelectServer);
        panel.OnClickBtnLogin();
        Assert.True(Tips(world).IsAskShown);
        Assert.Contains(RuUITools.Shown("UI_OK"), world.TipsText());

        // The count is taken before the tap because the first list has already been saved by then;
        // one more save proves that the button fetched a new one.
        int saves = Saves(world);
        world.Host.Step();
        world.Tap(LoginPanelWorld.Node(Tips(world), "ButtonCenter"));
        world.StepUntil(() => Saves(world) == saves + 1);
    }

    [Fact]
    public void A_failed_list_download_tips_asks_and_the_login_button_fetches_it_again()
    {
        using var world = new LoginPanelWorld(Entrance);
        var starter = world.Game.Behaviour;
        // With this station type the list check ends in Failed, which gives the test its broken
        // download without a network.
        starter.StationType = (RuServerStationType)77;
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        panel.OnClickGuest();
        Assert.Equal(RuUIPanelLogin.CheckServerStep.Failed, panel.Step);
        Assert.Contains(RuUITools.Shown(RuUIPanelLogin.ListFailedTip), world.TipsText());
        Assert.Contains(RuUITools.Shown("是否重新获取服务器列表"), world.TipsText());
        Assert.Contains(RuUITools.Shown("重新获取"), world.TipsText());
        Assert.Contains(RuUITools.Shown("取消"), world.TipsText());
        Assert.False(LoginPanelWorld.Node(panel, "Connecting").GameObject.ActiveSelf);
        // Ten idle frames show that a failed list is not fetched again by itself and that no
        // server gets chosen, although the guest is signed in.
        world.Host.Step(10);
        Assert.Equal(RuUIPanelLogin.CheckServerStep.Failed, panel.Step);
        Assert.False(panel.Choice!.IsHasSelectServer);

        starter.StationType = RuServerStationType.None;
        // After a failure the login button restarts the fetch instead of logging in: the panel's
        // own Connecting node comes on, while the tips panel shows no connecting tip.
        panel.OnClickBtnLogin();
        Assert.Equal(RuUIPanelLogin.CheckServerStep.Succeed, panel.Step);
        Assert.True(LoginPanelWorld.Node(panel, "Connecting").GameObject.ActiveSelf);
        Assert.False(Tips(world).IsConnectingShown);
        // The count goes from zero to one, so the failed attempt saved nothing. The five frames
        // afterwards make sure that the retry saves once and does not repeat.
        world.StepUntil(() => Saves(world) == 1);
        Assert.False(LoginPanelWorld.Node(panel, "Connecting").GameObject.ActiveSelf);
        world.Host.Step(5);
        Assert.Equal(1, Saves(world));
    }

    [Fact]
    public void The_retry_button_of_a_failed_list_fetches_it_again()
    {
        using var world = new LoginPanelWorld(Entrance);
        var starter = world.Game.Behaviour;
        starter.StationType = (RuServerStationType)77;
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        // The station type is put right before the tap, since the retry starts a fresh fetch and
        // would fail again otherwise. ButtonLeft is the retry side of the dialog. No one is signed
        // in here, and the check still reaches Done.
        starter.StationType = RuServerStationType.None;
        world.Tap(LoginPanelWorld.Node(Tips(world), "ButtonLeft"));
        world.StepUntil(() => Saves(world) == 1);
        Assert.Equal(RuUIPanelLogin.CheckServerStep.Done, panel.Step);
    }

    [Fact]
    public void Cancelling_the_queue_tells_the_server_and_brings_the_main_group_back()
    {
        using var world = new LoginPanelWorld(Entrance);
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        var main = LoginPanelWorld.Node(panel, "Main").GameObject;
        panel.OnClickGuest();
        // The event is raised by hand in place of a server's queue notice. The place in the queue
        // appears in blue, and the main group, with its login controls, is hidden meanwhile.
        world.Game.DataManager.SendDataEvent<RuDataLogin>(new RuDataLogin.EventWaitEnterServer { WaitCount = 3 });
        Assert.Equal(RuUITools.AddFontColor("3", RuUIFontColor.BBlue), panel.WaitCountText);
        Assert.False(main.ActiveSelf);

        world.Host.Step();
        world.Tap(LoginPanelWorld.Node(panel, "BtnCancelWait"));
        Assert.False(panel.IsQueueShown);
        Assert.True(main.ActiveSelf);
        // A disconnect that follows a cancelled queue must stay silent. While the queue is still
        // showing, the same event brings up the disconnected tip.
        world.Game.DataManager.SendDataEvent<RuDataLogin>(new RuDataLogin.EventOnNetDisConnnect());
        Assert.DoesNotContain(RuUITools.Shown(RuUIPanelLogin.DisconnectedTip), world.TipsText());
    }

    [Fact]
    public void The_version_label_names_the_version_and_its_revision()
    {
        using var world = new LoginPanelWorld(Entrance);
        var panel = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        var version = KaVersionManager.Instance;
        Assert.Equal($"{version.GetNewVersion()} (R{version.Revision()})", panel.VersionText);
        // The edition group follows the config constant, with zero meaning hidden, so the test
        // holds for either setting in the packaged tables.
        Assert.Equal(RuCfgConst.GetConstValue(RuConstsType.ShowEditionInfo) != 0, LoginPanelWorld.Node(panel, "EditionInfoGroup").GameObject.ActiveSelf);
        Assert.False(panel.IsQueueShown);
    }
}
