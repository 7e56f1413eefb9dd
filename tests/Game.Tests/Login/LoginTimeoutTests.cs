/*
 * Presses the login button of a real login panel and checks when its waiting time ends. The
 * constructor adds the silent listener to the server table as server 4, stores that id as the last
 * one used and logs in as a guest, so every test begins with a login under way. The tests then let
 * frames pass, or first send the module event that stands for an answer.
 */
using System.Net;
using System.Net.Sockets;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Login;
using Game.Ui.Tips;
using Game.Core.Login;

namespace Game.Tests.Login;

/// <summary>The login button against a server that takes the connection and never answers.</summary>
public sealed class LoginTimeoutTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, known only after `Start`. The system completes
    /// incoming connections by itself, though nothing here accepts them.
    /// </summary>
    private readonly TcpListener _silent = new(IPAddress.Loopback, 0);
    private readonly LoginPanelWorld _world;
    private readonly RuUIPanelLogin _panel;

    public LoginTimeoutTests()
    {
        _silent.Start();
        int port = ((IPEndPoint)_silent.LocalEndpoint).Port;
        _world = new LoginPanelWorld($"4\tS4\t127.0.0.1\t{port}\tLocal\t1\t-\t1\t1.0\t9.9\t0\t0\t1");
        KaPlayerSetting.SetString(RuDataLogin.LastServerIdKey, "4");
        _panel = _world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        _panel.OnClickGuest();
        _world.StepUntil(() => _panel.Choice!.IsHasSelectServer);
        _panel.OnClickBtnLogin();
    }

    public void Dispose()
    {
        _world.Dispose();
        _silent.Stop();
    }

    private RuUIPanelTips Tips => (RuUIPanelTips)_world.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!;

    private bool TimedOut => _world.TipsText().Contains(RuUITools.Shown(RuLoginButton.TimeOutTip));

    [Fact]
    public void Eight_seconds_without_an_answer_tip_the_timeout_and_drop_the_login()
    {
        Assert.True(Tips.IsConnectingShown);
        // Thirty frames make a second: 210 frames are 7 seconds, short of the limit of 8, and the
        // 60 below bring it to 9, past it.
        _world.Host.Step(7 * 30);
        Assert.False(TimedOut);
        Assert.True(Tips.IsConnectingShown);
        Assert.NotEqual(RuDataLogin.EnumState.None, _world.Login.State);
        _world.Host.Step(2 * 30);
        Assert.True(TimedOut);
        Assert.False(Tips.IsConnectingShown);
        Assert.Equal(RuDataLogin.EnumState.None, _world.Login.State);
    }

    [Fact]
    public void An_answered_login_stops_the_clock_and_keeps_the_connecting_tip_for_the_role_list()
    {
        _world.Game.DataManager.SendDataEvent<RuDataLogin>(new RuDataLogin.EventLoginDone());
        // Ten seconds exceed the limit, so a clock still running would have tipped by now.
        _world.Host.Step(10 * 30);
        Assert.False(TimedOut);
        Assert.True(Tips.IsConnectingShown);
    }

    [Fact]
    public void A_queue_place_stops_the_clock_and_the_connecting_tip()
    {
        _world.Game.DataManager.SendDataEvent<RuDataLogin>(new RuDataLogin.EventWaitEnterServer { WaitCount = 2 });
        Assert.False(Tips.IsConnectingShown);
        _world.Host.Step(10 * 30);
        Assert.False(TimedOut);
    }
}
